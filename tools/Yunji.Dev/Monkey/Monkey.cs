using SkiaSharp;

namespace Yunji.Dev;

/// <summary>A player who does anything at all, and prefers what has been tried least.</summary>
public sealed partial class Monkey(Driver game, int seed)
{
    const int StepsBetweenWalksHome = 400, StepsRemembered = 25;

    static readonly string[] Words =
        ["", " ", "云中客", "<color=red>红</color>", "<size=999>", "0", "-1", "99999999999", "😀'\"\\", new('长', 300)];

    readonly Random random = new(seed);
    readonly Dictionary<string, int> tried = [];
    readonly Queue<string> lastSteps = [];

    /// <summary>What this computer's copy and the other computer's held when the player last left each, and, once the player has
    /// chosen between them, the copy kept and the other.</summary>
    (Dictionary<string, string>, Dictionary<string, string>)? copies, choice;
    Stage? heard;

    /// <summary>Ids that a spoilt save held twice from the start, and the line of the log from which on an unreadable entry is a
    /// fault.</summary>
    HashSet<string>? spoiltTwice;
    int trustedLog;

    /// <summary>The scenes, popups and widgets that have been on the screen.</summary>
    public HashSet<Type> Seen { get; } = [];

    /// <summary>Stands in for the plain tap, so that it can be timed.</summary>
    public Action<SKPoint>? Tapper { get; set; }

    /// <summary>Whether each view is drawn when it is first seen, which takes far longer than all else.</summary>
    public bool Draws { get; init; } = true;

    /// <summary>All that can be seen. A detour leaves before its first frame.</summary>
    public static IEnumerable<Type> AllViews => typeof(View).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(View)) && !type.IsAbstract && type != typeof(Detour));

    /// <summary>A digest of all that was done, which is the same whenever a seed is played again.</summary>
    public int Trail { get; private set; }

    public string LastSteps => string.Join("\n  ", lastSteps);

    public void Play(int steps)
    {
        for (var step = 1; step <= steps; step++)
        {
            try
            {
                Act();
                Look(always: random.Next(40) == 0);
                CheckChoiceKept();
                if (step % StepsBetweenWalksHome == 0) GoHome();
            }
            catch (DriverException error)
            {
                throw new DriverException($"Seed {seed}, step {step}, after:\n  {LastSteps}\n{error.Message}", error);
            }
        }
    }

    void Act()
    {
        switch (game.Host.QuitAsked ? 0 : random.Next(1000))
        {
            case < 1: Note("restart", () => game.Restart(TimeSpan.FromHours(random.Next(3) * random.Next(30)))); break;
            case < 2: Note("long wait", () => game.Wait(random.Next(100, 4000))); break;
            case < 4: Note("pause", game.Pause); break;
            case < 6: Note("spoil the network", SpoilNetwork); break;
            case < 14: Note("mend the network", game.Network.Mend); break;
            case < 15 when game.Game.Hub is not null: Note("invaders", () => game.Do(Driver.CallInvaders)); break;
            case < 16 when game.Settings is { Offline: false, OpenId: not null }: Note("play elsewhere", PlayElsewhere); break;
            case < 24: Walk(Tour.Walks.Values.MinBy(walk => tried.GetValueOrDefault(walk) + random.NextDouble())!); break;
            case < 70: Note("wait", () => game.Wait(random.NextDouble() * 3)); break;
            case < 90: Note("escape", game.Escape); break;
            case < 130: Note("tap anywhere", () => game.TapAt(AnyPoint())); break;
            case < 180: Touch("drag", (_, point) => game.Drag(point, AnyPoint())); break;
            case < 200: Touch("hold", (_, point) => game.HoldAt(point)); break;
            default: Touch("tap", Tap); break;
        }
    }

    void SpoilNetwork()
    {
        if (random.Next(3) == 0) game.Network.ServerDown = true;
        else game.Network.Delay("", random.NextDouble() * 5);
    }

    void Tap(Node node, SKPoint point)
    {
        (Tapper ?? game.TapAt)(point);
        if (node is TextField) game.Do(() => game.Stage.Keyboard.Type(Words[random.Next(Words.Length)]));
    }

    void Touch(string verb, Action<Node, SKPoint> act)
    {
        // Rows of one list are of one kind, so a long list counts as one thing to try.
        var kinds = Touchables().GroupBy(KindOf).OrderBy(kind => (1 + Math.Sqrt(tried.GetValueOrDefault(kind.Key))) * Luck());
        foreach (var node in kinds.Select(kind => kind.ElementAt(random.Next(kind.Count()))))
        {
            if (game.Sight.Reach(node) is not { } point) continue;
            tried[KindOf(node)] = tried.GetValueOrDefault(KindOf(node)) + 1;
            Note($"{verb} {KindOf(node)}", () => act(node, point));
            return;
        }
        Note("wait", () => game.Wait(0.5));
    }

    /// <summary>What can be touched, leaving out what lies beneath the topmost popup.</summary>
    IEnumerable<Node> Touchables()
    {
        var layer = game.Stage.Pointer.HitsAt(new SKPoint(0.5f, Stage.Height / 2)) is [{ IsBackdrop: true, Children: [] } cover, ..]
            ? cover.Parent!
            : game.Stage.Canvas;
        return layer.Descendants().Where(node => node is { Visible: true, Touchable: true } && (node is Button || !node.Blocks));
    }

    /// <summary>Checks what must always hold, and draws what is new.</summary>
    void Look(bool always = false)
    {
        CheckCounts();
        HearChoice();
        var news = game.Sight.Nodes.SelectMany(node => node.Components).OfType<View>().Count(view => Seen.Add(view.GetType()));
        if (!Draws || (news == 0 && !always)) return;
        using var surface = Driver.NewSurface();
        game.Draw(surface.Canvas);
    }

    void Note(string step, Action act)
    {
        Trail = step.Aggregate(Trail, (digest, letter) => digest * 31 + letter);
        lastSteps.Enqueue(step);
        if (lastSteps.Count > StepsRemembered) lastSteps.Dequeue();
        act();
    }

    /// <summary>A node's path without the ids of records.</summary>
    static string KindOf(Node node) => string.Join('/', node.Lineage().Reverse().Skip(2).Select(around => around.Name.Split('_')[0]));

    double Luck() => -Math.Log(1 - random.NextDouble());

    SKPoint AnyPoint() => new(random.NextSingle() * Stage.Width, random.NextSingle() * Stage.Height);
}
