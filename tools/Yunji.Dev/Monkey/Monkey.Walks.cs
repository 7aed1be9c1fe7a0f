namespace Yunji.Dev;

// Going somewhere on purpose, since chance alone seldom gets far.
public sealed partial class Monkey
{
    const int MostStepsHome = 400, StraightSteps = 12, MostWaitsInAFight = 60, TapsApart = 10;
    static readonly string[] WaysOut =
    [
        "SkipBtn", "Local/Btn", "Roles/Btn", "BackBtn", "Back", "CloseBtn", "FailBtn", "Nav/Home",
        "AgreeBtn", "LoginBtn", "TextWrapper", "SubmitBtn",
    ];

    bool AtHome => game.Scene == "Home" && game.CanTap("Nav/Home");

    /// <summary>No screen is a dead end: with the network in order, closing, going back and waiting always lead home. There, all
    /// that the game holds must survive being read again.</summary>
    public void GoHome()
    {
        game.Network.Mend();
        for (var step = 0; !AtHome; step++)
        {
            Require(step < MostStepsHome, "There is no way home from here.");
            if (game.Host.QuitAsked) Note("restart", () => game.Restart());
            game.DismissGuide();
            if (!game.Has("AgreeBtn") && !game.Has("Local/Btn")) game.Escape();
            if (AtHome) break;
            var way = step < StraightSteps || random.Next(2) == 0 ? WaysOut.FirstOrDefault(game.CanTap) : null;
            if (way is not null) Note($"leave by {way}", () => game.Tap(way));
            else Touch("tap", Tap);
            if (step > 2) game.Wait(0.5);
            Look();
        }
        CheckRecordsSurviveReading();
        CheckChoiceKept();
    }

    /// <summary>Goes home, and from there along one of the <see cref="Tour"/>'s walks.</summary>
    public void Walk(string walk)
    {
        tried[walk] = tried.GetValueOrDefault(walk) + 1;
        GoHome();
        Follow(walk);
    }

    /// <param name="until">Ends the walk early.</param>
    public void Follow(string walk, Func<bool>? until = null)
    {
        foreach (var step in walk.Split(' ').TakeWhile(_ => until?.Invoke() != true))
        {
            Note($"walk {step}", () => Take(step));
            Look();
        }
    }

    /// <summary>So many taps, and nothing else.</summary>
    public void Fidget(int taps)
    {
        for (var tap = 0; tap < taps; tap++)
        {
            Touch("tap", Tap);
            Look();
        }
    }

    void TapItem(Predicate<InventoryItemDetail?> wanted)
    {
        var cell = game.Sight.Nodes.SelectMany(node => node.Components).OfType<InventoryItemPrefab>()
            .FirstOrDefault(cell => wanted(cell.item?.detail));
        if (cell is not null && game.Sight.Reach(cell.Node) is { } point) Tap(cell.Node, point);
    }

    /// <summary>
    /// Plays on without the network and quits, then plays on another computer, so that each holds play which the other lacks
    /// and the player must choose between them.
    /// </summary>
    public void PlayElsewhere()
    {
        GoHome();
        game.Network.ServerDown = true;
        Fidget(TapsApart);
        var here = Marks(game.Hub);
        game.Quit();
        var other = game.World.Launch(random.Next(), settings => settings with { OpenId = game.Settings.OpenId });
        var there = new Monkey(other, random.Next()) { Draws = false };
        there.GoHome();
        there.Fidget(TapsApart);
        copies = (here, Marks(other.Hub));
        other.Quit();
        game.Network.Mend();
        game.Start().Wait(5);
        Follow("LoginBtn +0.5 Roles/Btn");
        if (!Choosing) copies = null;
    }

    void Fight()
    {
        var combat = game.Find<CombatSystem>();
        for (var waits = 0; waits < MostWaitsInAFight && !combat.completeFlag && !combat.Destroyed; waits++)
        {
            game.Wait(0.5);
            if (game.CanTap("SkipBtn")) game.Tap("SkipBtn");
            else if (game.Has("Modal") && !combat.completeFlag) game.Escape();
        }
        game.Wait(0.5);
    }

    void Take(string step)
    {
        switch (step.Split('='))
        {
            case ["esc"]: game.Escape(); break;
            case ["fight"] when game.Scene == "Combat": Fight(); break;
            case [['+', .. var seconds]]: game.Wait(double.Parse(seconds)); break;
            case [var field, var text] when game.CanTap(field): game.Type(field, text); break;
            case [var item] when Tour.Items.TryGetValue(item, out var wanted): TapItem(wanted); break;
            case [var target] when game.Sight.Reach(target) is { } reached: Tap(reached.Node, reached.Point); break;
        }
    }
}
