/*
 * Checks the timing rules of the engine: when components, scenes, waits, tweens, clips and posted
 * work take effect, and what happens when a handler throws. The tests drive the stage by hand with
 * Tick or Wait, so no real time passes and each expected moment can be counted in frames. Diary is
 * a component that writes down its own life, which lets a whole order of events be compared as one
 * string.
 */
namespace Yunji.Tests;

public class LifecycleTests : StageFixture
{
    [Fact]
    public void AComponentLivesThroughItsStagesInOrderAndHearsSignalsOnlyWhileEnabled()
    {
        var (signal, diary) = (new Signal(), new Diary());
        var node = Show(new Node().With(diary));
        diary.Listen(signal, () => diary.Lines.Add("heard"));
        // Written between Show and the first Tick: created and enabled come before it and started
        // after it, so a caller can still fill in a component once it is shown.
        diary.Lines.Add("filled");
        stage.Tick(0.02);
        signal.Raise();
        node.Active = false;
        signal.Raise();
        stage.Tick(0.02);
        node.Active = true;
        node.Destroy();
        signal.Raise();

        Assert.Equal("created enabled filled started frame heard disabled enabled disabled destroyed", string.Join(' ', diary.Lines));
    }

    [Fact]
    public void ASceneChangesAtTheEndOfTheFrameAndTakesItsStepsWithItButNotThoseOfKeptNodes()
    {
        var done = new List<string>();
        stage.DefineScene("Next", () => new Node("Next"));
        Show(new Node()).After(1, () => done.Add("scene"));
        stage.Keep(new Node()).After(1, () => done.Add("kept"));

        stage.LoadScene("Next");
        // LoadScene only asks for the change; the old scene stays until the frame ends.
        Assert.Null(stage.Canvas.Find("Next"));
        Wait(2);

        Assert.Equal("Next", stage.SceneName);
        // Both steps were due after 1 second, within the 2 waited. The one on the old scene's node
        // went with it.
        Assert.Equal(["kept"], done);
    }

    [Fact]
    public void WaitsRunInScaledGameTime()
    {
        var done = false;
        stage.TimeScale = 1.25f;
        // At a scale of 1.25, 2.5 game seconds take 2 seconds of ticks: 1.9 gives 2.375, and the
        // last 0.1 completes it.
        Show(new Node()).After(2.5, () => done = true);
        Wait(1.9);
        Assert.False(done);
        Wait(0.1);
        Assert.True(done);
    }

    [Fact]
    public void AHandlerThatThrowsIsReportedAndTheRestGoesOn()
    {
        var (node, ticks) = (Show(new Button().Sized(50)), 0);
        node.OnClick = () => throw new InvalidOperationException();
        node.After(0, () => throw new InvalidOperationException());
        node.Every(1, () => ticks++);
        Tap(node);
        Wait(2);

        Assert.Equal((2, 2), (failures.Count, ticks));
        // Dispose asserts that this list is empty, so the two failures provoked here have to be
        // cleared.
        failures.Clear();
    }

    [Fact]
    public void ATweenAsksForEveryFrameAWaitForItsEndAndAnOrnamentForNone()
    {
        var node = Show(new Node());
        node.Loop(seconds => node.X = seconds);
        node.After(3, () => { });
        node.Tween(0.5, t => node.Y = t);
        // The running tween wants the very next frame, hence 0, although the wait has 3 seconds to
        // go.
        Assert.Equal(0, stage.SecondsToNextStep);

        stage.Tick(1);
        // The tween of 0.5 is over and 3 - 1 = 2 seconds of the wait remain. The endless Loop does
        // not count, or this would still be 0.
        Assert.Equal(2, stage.SecondsToNextStep);
    }

    [Fact]
    public void WorkFromAnotherThreadRunsOnTheMainLoop()
    {
        var ranOn = 0;
        var other = new Thread(() => stage.Post(() => ranOn = Environment.CurrentManagedThreadId));
        other.Start();
        // Joining first makes sure that the work is queued before the Tick that should run it.
        other.Join();
        stage.Tick(0);
        Assert.Equal(Environment.CurrentManagedThreadId, ranOn);
    }

    [Theory]
    [InlineData(0.02)]
    [InlineData(5)]
    public void AClipRaisesItsEventOnceAtAnyFrameRateAndLeavesTheRestPose(double frame)
    {
        // A frame of 5 seconds jumps over the whole clip and its event at 0.5, yet the event must
        // be raised, and just once. Idle has no track for the arm, so X must return from the
        // track's 30 to its own 7.
        var strike = new Clip("Strike", 1, new Track("Arm", Channel.X, 0, 30)) { Next = "Idle", Events = [(0.5f, "hit")] };
        var (animator, arm, hits) = (new Animator(strike, new Clip("Idle", 1) { Loops = true }), new Node("Arm") { X = 7 }, 0);
        Show(new Node("Figure", arm).With(animator));
        animator.Raised += _ => hits++;
        animator.Play("Strike");
        for (var i = 0; i < 100; i++) stage.Tick(frame);

        Assert.Equal((1, "Idle", 7f), (hits, animator.State, arm.X));
    }

    [Fact]
    public void APathFromOutsideNeverReachesTheFileSystemAndIsReportedOnce()
    {
        var (resources, reported) = (new Resources(Desktop.AssetFolder.Find()), 0);
        resources.Missing += _ => reported++;
        Assert.Null(resources.Text("../README"));
        Assert.Null(resources.Picture("../README"));
        // Text and Picture ask for the same path, and the second request adds no report.
        Assert.Equal(1, reported);
    }

    sealed class Diary : Component
    {
        public List<string> Lines { get; } = [];

        protected override void OnCreated() => Lines.Add("created");

        protected override void OnEnabled() => Lines.Add("enabled");

        protected override void Start() => Lines.Add("started");

        protected override void Update(float seconds) => Lines.Add("frame");

        protected override void OnDisabled() => Lines.Add("disabled");

        protected override void OnDestroyed() => Lines.Add("destroyed");
    }
}
