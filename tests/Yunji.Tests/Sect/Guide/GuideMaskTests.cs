/*
 * Drives the guide mask, which rings one target at a time from a list of names and moves on when
 * that target is tapped. Follow does one such step by tapping the middle of the current target.
 * The tests cover a full run, the taps that break a sequence off, a target hidden by a popup, and
 * a ring that has to fit the screen.
 */
using SkiaSharp;

namespace Yunji.Tests;

public sealed class GuideMaskTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASequenceCrossesScenesAndPansTheMapToItsTarget()
    {
        game.Do(() => gm.gameProgress.questIndex = (int)QuestType.Recruit10);
        game.Load("Trial");
        game.Do(() => gm.guideHandler.Mask("Home", "ShopBtn"));
        Follow();
        Follow();
        Assert.True(game.Has("ShopPopup") && !game.Has("Guide"));
    }

    [Fact]
    public void ATapOnAnotherButtonActsAndEndsTheSequence()
    {
        game.Do(() => gm.guideHandler.Mask("Home", "RecruitBtn", "BatchDeleteBtn"));
        // The mail popup holds a BatchDeleteBtn, the last name in the list, yet the guide must not
        // pick up there after this detour.
        game.TapAt(Sight.Middle(game.Find("EmailBtn")));
        game.Wait(0.5);
        Assert.True(game.Has("EmailPopup") && !game.Has("Guide"));
    }

    [Fact]
    public void TheMaskWaitsWhileAPopupCoversItsTarget()
    {
        game.Do(() => gm.liveSkillTask.AddTask(new() { heroId = gm.myHero.Leader!.id, liveSkillType = LiveSkillType.Mining }));
        // An hour of mining while away brings up the offline income popup, which covers the
        // guide's target at the start.
        game.Restart(TimeSpan.FromHours(1));
        game.WaitFor("离线收益", 5);
        game.Wait(0.5);
        Assert.Null(game.Pointed);

        game.Escape();
        game.Wait(0.5);
        Assert.Equal(["CurrentQuest"], game.FollowGuide());
        Assert.Equal(1, gm.gameProgress.questIndex);
    }

    [Fact]
    public void AStrayTapEndsTheSequenceAndLeavesThePopupOpen()
    {
        game.Do(() => gm.guideHandler.Mask("RecruitBtn", "BatchRecruit"));
        Follow();
        game.TapAt(new(2, 2));
        game.Wait(0.5);
        Assert.True(game.Has("RecruitPopup") && !game.Has("Guide"));
    }

    [Theory]
    [InlineData("MyInventory")]
    [InlineData("Follower")]
    [InlineData("EmailBtn")]
    public void TheRingAroundATargetAtTheEdgeStaysOnTheScreen(string target)
    {
        game.Do(() => gm.guideHandler.Mask(target));
        game.Wait(0.5);
        var hole = game.Find<Guide>().Hole;
        Assert.True(Guide.Within.Contains(hole), $"The ring {hole} leaves the screen.");
        // The ring must enclose its target, except where the target itself reaches beyond the
        // allowed area and the ring has to be cut short.
        Assert.True(hole.Contains(SKRectI.Round(game.Find(target).Bounds)) || !Guide.Within.Contains(game.Find(target).Bounds));
    }

    void Follow()
    {
        game.TapAt(Sight.Middle(game.Find<Guide>().target));
        game.Wait(0.5);
    }
}
