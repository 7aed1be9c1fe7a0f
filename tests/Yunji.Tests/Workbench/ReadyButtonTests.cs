using System.Collections.Concurrent;

namespace Yunji.Tests;

public class ReadyButtonTests
{
    const double ResultSeconds = 1.5;

    /// <summary>Actions that are taken, but whose outcome a page cannot show in a moment.</summary>
    static readonly HashSet<string> Patient =
    [
        // The fight hurries on, and a beast that can be caught waits for the player at its end.
        "combat/capture: SkipBtn",
        // The server stays away from this page, however often it is asked again.
        "signin/roles-failed: RetryBtn",
    ];

    /// <summary>
    /// Each plaque, menu medal and seal that a page draws ready is pressed: it must do something, that is, change what is stored or
    /// what the screen shows besides a toast, and it must not be refused. A press that is refused, or that changes nothing, should
    /// have found the button drawn dark.
    /// </summary>
    [Fact]
    public void EveryButtonDrawnReadyIsTaken()
    {
        var faults = new ConcurrentBag<string>();
        // The kit's own pages show its pieces, with no actions behind them.
        var screens = Gallery.Pages.Where(page => !page.Name.StartsWith("kit/", StringComparison.Ordinal));
        Parallel.ForEach(screens, new ParallelOptions { MaxDegreeOfParallelism = 4 }, page =>
        {
            var game = Open(page);
            try
            {
                // A page that holds time still cannot show what a tap brings.
                if (game.Stage.TimeScale < 1) return;
                var count = ReadyButtons(game).Count;
                for (var index = 0; index < count; index++)
                {
                    if (ReadyButtons(game) is not { } buttons || index >= buttons.Count) break;
                    var button = buttons[index];
                    var (caption, path) = (button.First<Label>()?.PlainText, button.Path);
                    var (saved, shown) = (Saved(game), Shown(game));
                    if (Patient.Contains($"{page.Name}: {button.Name}") || !game.Sight.Reach(button).HasValue) continue;
                    var (opened, before) = (Opened(game), Toasting(game).ToList());
                    game.Tap(button);
                    var refusals = Refusals(game, before);
                    if (refusals != "") faults.Add($"{page.Name}: {path} \"{caption}\" is drawn ready, and a tap is refused{refusals}");
                    if (Saved(game) == saved && Shown(game) == shown && Answered(game, saved, opened) is var toasts and not null)
                    {
                        if (refusals == "") faults.Add($"{page.Name}: {path} \"{caption}\" is drawn ready, and a tap changes nothing{toasts}");
                        game.Do(() => Toasting(game).ToList().ForEach(toast => toast.Destroy()));
                        continue;
                    }
                    game.Dispose();
                    game = Open(page);
                }
            }
            finally
            {
                game.Dispose();
            }
        });
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    }

    /// <summary>With nobody in the line-up, a tap on a fight's button only sends the player to arrange one: each is drawn dark.</summary>
    [Theory]
    [InlineData("adventure/new", "Combat")]
    [InlineData("trial/ten-realms", "SubmitBtn")]
    [InlineData("trial/tower", "CombatBtn")]
    [InlineData("trial/tower-floor", "SubmitBtn")]
    public void AFightWithNobodyInTheLineUpIsDrawnDark(string page, string button)
    {
        using var game = Gallery.Open(Gallery.Pages.Single(candidate => candidate.Name == page));
        Assert.False(game.Hub.myHero.HasLineUp);
        Assert.False(((Button)game.Find(button)).LooksReady());
    }

    /// <summary>
    /// The toasts that a tap brought, or null when something came of it after a moment, such as a forge's fire or a video that was
    /// waived: those end in something stored or opened. Closing the game is something too.
    /// </summary>
    static string? Answered(Driver game, string saved, string opened)
    {
        var toasts = Toasts(game);
        game.Wait(ResultSeconds);
        return Saved(game) == saved && Opened(game) == opened && !game.Host.QuitAsked ? toasts : null;
    }

    /// <summary>The scene and what lies open on it, leaving out what comes and goes by itself: toasts, floating numbers, the guide.</summary>
    static string Opened(Driver game) => string.Join('\n', game.Stage.Canvas.Children
        .Where(node => node.Active && !IsToast(node) && node.Name is not ("DynamicNum" or "Guide")).Select(node => node.Name).Prepend(game.Scene));

    /// <summary>The page, once what it does by itself in its first moments (first writes, the guide) is done.</summary>
    static Driver Open(Page page)
    {
        var game = Gallery.Open(page);
        game.Wait(ResultSeconds);
        return game;
    }

    static List<Button> ReadyButtons(Driver game) =>
        [.. game.Sight.Nodes.OfType<Button>().Where(button => button.LooksReady() && !IsToast(button))];

    static IEnumerable<Node> Toasting(Driver game) => game.Stage.Canvas.Children.Where(node => node.Components is [Msg]);

    static bool IsToast(Node node) => node.Lineage().Any(around => around.Components is [Msg]);

    /// <summary>The toasts of refusal that came after those shown before a tap, such as a full bag's: the screen around them may
    /// still change, as a list that is drawn again shows the time gone by.</summary>
    static string Refusals(Driver game, List<Node> before) => string.Concat(Toasting(game)
        .Where(toast => !before.Contains(toast) && toast.Get<Msg>().Refusal).Select(toast => $": \"{toast.First<Label>()?.PlainText}\""));

    static string Toasts(Driver game) =>
        string.Concat(Toasting(game).Select(toast => $": \"{toast.First<Label>()?.PlainText}\""));

    static string Shown(Driver game) => string.Join('\n',
        game.Sight.Texts.Where(shown => !IsToast(shown.Node)).Select(shown => $"{shown.Node.Path}: {shown.Text}").Prepend(game.Scene));

    static string Saved(Driver game)
    {
        var store = game.Game.Store;
        var keys = game.Stored(LocalStore.KeyListKey) is { } list ? System.Text.Json.JsonSerializer.Deserialize<List<string>>(list)! : [];
        return string.Join('\n', keys.Prepend(LocalStore.AccountKey).Select(key => $"{key}: {Util.Decode(store.GetText(key))}"));
    }
}
