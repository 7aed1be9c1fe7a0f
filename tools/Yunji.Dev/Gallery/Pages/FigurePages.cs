/*
 * Shows disciples and monsters in grids, at rest or partway through an animation. Sheet makes such
 * a page: it lays the figures out with Spread, runs the game for three seconds and stops the
 * clock. Posed counts on those three seconds, since it delays the start of each animation so that
 * it has come just as far as wanted when they are over. These pages play no opening, as they need
 * only the stage.
 */
namespace Yunji.Dev;

/// <summary>Disciples in random colours, every monster, and each animation state as a strip of moments.</summary>
sealed class FigurePages : IGalleryPages
{
    const int StripsOnAPage = 7;

    /// <summary>
    /// Shares of a clip's length, not seconds. There is one column for each.
    /// </summary>
    static readonly float[] Moments = [0.2f, 0.35f, 0.5f, 0.7f, 0.95f];
    static readonly MonsterType[] Kinds = Enum.GetValues<MonsterType>();

    /// <summary>
    /// On the pose pages each row is one clip, and the rows alternate between the two genders. The
    /// monster pages show one clip for every kind, halfway through, except death, which is shown
    /// finished.
    /// </summary>
    public IEnumerable<Page> Pages() =>
    [
        Sheet("men", 4, () => Enumerable.Range(0, 20).Select(_ => Disciple(Gender.Male, 112))),
        Sheet("women", 4, () => Enumerable.Range(0, 20).Select(_ => Disciple(Gender.Female, 112))),
        Sheet("portraits", 6, () => Enumerable.Range(0, 22).Select(DisciplePortrait).Concat(Kinds.Select(MonsterPortrait))),
        .. Enum.GetValues<MonsterHead>().Select(head => Sheet($"monsters-{head}", 4, () => Kinds.Select(kind => Monster(kind, 92, head)))),
        .. DiscipleMoves.All.Chunk(StripsOnAPage).Select((clips, page) =>
            Sheet($"poses-{page + 1}", Moments.Length, () => clips.SelectMany((clip, row) => Strip(clip,
                () => Disciple((Gender)(row % 2), 70))))),
        .. MonsterMoves.All.Select(clip =>
            Sheet($"monster-pose-{clip.Name}", 4, () => Kinds.Select(kind => Posed(Monster(kind, 80), clip,
                clip.Name == Moves.Dead ? 1 : 0.5f)))),
    ];

    /// <summary>
    /// Figure hands out the controller together with its node, so the avatar can be set on the one
    /// while the other is returned.
    /// </summary>
    public static Node Disciple(Gender gender, float height) =>
        AvatarController.Figure("", out var figure, height).With(_ => figure.avatar = RandomAvatar(gender));

    public static Node Monster(MonsterType kind, float height, MonsterHead head = MonsterHead.Calm) =>
        MonsterWrapper.Figure("", out var figure, height).With(_ => (figure.monsterType, figure.Head) = (kind, head));

    /// <summary>Covers the screen with a grid of the figures.</summary>
    public static void Spread(int columns, IEnumerable<Node> figures)
    {
        var cells = figures.Select(figure => new Node("", figure)).ToList();
        // Rounds up, so that a last row that is not full still counts: 22 cells in 6 columns give
        // 27 / 6 = 4 rows.
        var rows = (cells.Count + columns - 1) / columns;
        // The rows share the stage's height less the padding of 10 above and below.
        cells.ForEach(cell => cell.High((Stage.Height - 20) / rows));
        Stage.Current.Keep(new Node("Figures", cells)
        {
            Flow = Flow.Grid,
            Columns = columns,
            Background = 0xFF3C5A62,
            Z = 9999
        }.Cover().Pad(10));
    }

    /// <summary>
    /// The figures come as a function, because they may only be made once the page's game and its
    /// stage are there.
    /// </summary>
    static Page Sheet(string name, int columns, Func<IEnumerable<Node>> figures) => new("figures/" + name, game =>
    {
        Spread(columns, figures());
        // 180 frames of 1/60 second are the three seconds that Posed reckons with; change both
        // together.
        for (var frame = 0; frame < 180; frame++) game.Frame(TimeSpan.FromSeconds(1.0 / 60));
        // Holds the figures still while the picture is taken.
        Stage.Current.TimeScale = 0;
    });

    /// <summary>
    /// Six square portraits and six round ones follow by turns: 0 to 5 are square, 6 to 11 round.
    /// On the sheet of six columns each row is thus of one shape.
    /// </summary>
    public static Node DisciplePortrait(int index) =>
        AvatarController.Portrait("", out var figure, 54,
            round: index % 12 >= 6).With(_ => figure.avatar = RandomAvatar((Gender)(index % 2)));

    static Avatar RandomAvatar(Gender gender) => AvatarBuilder.GetAvatar(gender, "云中客");

    static Node MonsterPortrait(MonsterType kind) => MonsterWrapper.Portrait("", out var figure, 54).With(_ => figure.monsterType = kind);

    /// <summary>
    /// Only the first figure of a strip carries the clip's name; the others get an empty label.
    /// </summary>
    static IEnumerable<Node> Strip(Clip clip, Func<Node> figure) => Moments.Select(moment => Posed(figure(), clip, moment)
        .Holding(new Label { Text = moment == Moments[0] ? clip.Name : "", FontSize = 12, Wraps = false }.At(Anchor.BottomLeft, 0, -12)));

    /// <summary>Starts the state so that it has come this far when the picture is taken, three seconds on.</summary>
    static Node Posed(Node figure, Clip clip, float progress)
    {
        var puppet = figure.Get<Puppet>();
        // A clip of 2 seconds at 0.5 starts after 3 - 2 * 0.5 = 2 seconds and has run for 1 when
        // the picture is taken. Death is set as a state and not played by name.
        puppet.After(3 - clip.Seconds * progress, clip.Name == Moves.Dead ? () => puppet.IsDead = true : () => puppet.Play(clip.Name));
        return figure;
    }
}
