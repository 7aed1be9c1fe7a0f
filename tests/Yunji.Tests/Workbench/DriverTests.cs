/*
 * Tests the driver, its script language, its network and its clock on a small scene built for the
 * purpose. The constructor loads the scene that Screen lays out, whose handlers write to heard, so
 * a test can compare what the nodes received with the steps it gave. Play runs a script against
 * the game and returns what the script printed.
 */
namespace Yunji.Tests;

public sealed class DriverTests : IDisposable
{
    readonly Driver game = Driver.Launch();
    readonly List<string> heard = [];

    public DriverTests() => game.Do(() =>
    {
        game.Stage.DefineScene("Trial run", Screen);
        game.Stage.LoadScene("Trial run");
    });

    public void Dispose() => game.Dispose();

    [Fact]
    public void AScriptReachesItsTargetsAsAFingerDoes()
    {
        // A # begins a comment only outside quotes, so the typed name and the stored colour must
        // come through whole.
        var output = Play("""
            tap List/Row[40]   # far below the edge of the list
            tap "第3行"
            hold Row[0]
            type Name "云 #1"
            drag Handle Name
            expect "云 #1"
            put note {"colour": "#fff"}
            restart 3600
            store note
            """);
        Assert.Equal(["tap 40", "tap 3", "hold 0", "dropped"], heard);
        Assert.Equal("""{"colour": "#fff"}""", output.Trim());
        // The restart accounts for 3600 seconds, and the remaining steps together may take no more
        // than five.
        Assert.InRange(game.Clock.GetUtcNow() - World.Beginning, TimeSpan.FromHours(1), TimeSpan.FromSeconds(3605));
    }

    [Theory]
    [InlineData("tap Hidden", "There is no Hidden")]
    [InlineData("tap Covered", "meets Canvas/Lid")]
    [InlineData("tap Outside", "meets nothing")]
    [InlineData("expect \"无\"", "第0行")]
    [InlineData("tap Broken", "out of order")]
    [InlineData("tap Wanting", "No/Such")]
    [InlineData("dance", "no such step")]
    public void AStepThatCannotBeDoneNamesItsLineAndWhy(string step, string reason)
    {
        var failure = Assert.Throws<DriverException>(() => Play($"wait 1\n{step}"));
        Assert.StartsWith("line 2", failure.Message);
        Assert.Contains(reason, failure.Message);
        // A step that fails must not have set off any node's handler on the way.
        Assert.Empty(heard);
    }

    [Fact]
    public void RepliesArriveInOrderUnlessTheNetworkIsSpoilt()
    {
        game.Network.Delay("late", seconds: 5);
        game.Network.Refuse("lost");
        game.Network.Answer("odd", 502, "<html>");
        game.Do(() => Array.ForEach(["late", "first", "second", "lost", "odd"], Ask));
        // The delayed reply is still missing here while the four others keep the order they were
        // asked in. A refused request is answered too, with status 0.
        Assert.Equal(["first 200", "second 200", "lost 0", "odd 502"], heard);
        game.Wait(TimeSpan.FromHours(5));
        Assert.Equal("late 200", heard[^1]);

        void Ask(string name) => Platform.Current.Http.Send(
            new(HttpMethod.Get, $"{Common.Current.remoteUrl}/ys/public/now?{name}"), reply => heard.Add($"{name} {reply.Status}"));
    }

    [Fact]
    public void PlayersOfOneWorldShareTheClockAndNothingElse()
    {
        var other = game.World.Launch();
        other.Clock.Skew = TimeSpan.FromMinutes(2);
        other.Put("note", "1");
        game.Wait(60);
        Assert.Null(game.Stored("note"));
        // The 60 seconds waited in one game also pass in the other, whose skew adds two minutes:
        // three in all.
        Assert.Equal(World.Beginning.AddMinutes(3), other.Clock.GetUtcNow());
    }

    string Play(string script)
    {
        var output = new StringWriter();
        new Script(game, output).Play(new StringReader(script));
        return output.ToString();
    }

    Node Screen()
    {
        var field = new TextField("Name").Sized(100, 30).At(Anchor.Bottom);
        // Fifty rows of 30 need 1500 in a list 200 high, so row 40 can be tapped only after
        // scrolling. Lid comes after Covered and is larger, so it takes the tap meant for it, and
        // Outside is moved to where a tap meets nothing.
        return new Node("",
            new ScrollList("List", new Node("", Enumerable.Range(0, 50).Select(Row)) { Flow = Flow.Column }).Sized(100, 200),
            field,
            new Node("Handle") { OnDrag = _ => { }, OnDragEnd = drag => heard.Add(field.Contains(drag.Point) ? "dropped" : "") }
                .Sized(20).At(Anchor.Left),
            Tappable("Hidden", Anchor.Top).Hidden(),
            Tappable("Outside", Anchor.Top).With(node => node.Y = 100),
            Tappable("Covered", Anchor.TopLeft),
            new Node("Lid") { Blocks = true }.Sized(40).At(Anchor.TopLeft),
            Tappable("Broken", Anchor.Right).Tapped(() => throw new InvalidOperationException("out of order")),
            Tappable("Wanting", Anchor.TopRight).Tapped(() => game.Stage.Resources.Text("No/Such"))).Fill();
    }

    Button Tappable(string name, Anchor anchor) => new Button(name).Sized(20).At(anchor).Tapped(() => heard.Add(name));

    /// <summary>
    /// The tags split the text, so a script that taps "第3行" finds its row only if targets are
    /// matched without markup.
    /// </summary>
    Node Row(int index) => new Button("Row", new Label { Text = $"<b>第{index}</b>行" })
    {
        OnClick = () => heard.Add($"tap {index}"),
        OnHold = () => heard.Add($"hold {index}"),
    }.Sized(100, 30);
}
