namespace Yunji.Game;

/// <summary>A fighter on the field. Its figure, bar and marks follow the <see cref="Hero"/>; a tap lists its states.</summary>
/// <remarks>
/// Its bar and marks stand in a layer over the skills' effects, so that no effect hides them, and stay over its place while it
/// rushes to strike, so that they never meet the marks of those it passes.
/// </remarks>
public sealed class FighterView(Hero hero, bool onLeft, Vector2 home, float zoom, Node plates, Node textWrapper) : View
{
    const float Height = 88, FallenAlpha = 0.55f, PlateGap = 2;

    HeroFigure figure = null!;
    Node body = null!, shield = null!, invincible = null!, plate = null!, spotlight = null!;
    StatePopup? popup;
    Step? moving;

    /// <summary>The marks of its states.</summary>
    public Node Marks => plate["Marks"];

    public FloatingTexts Texts => field ??= new FloatingTexts(Node, textWrapper);

    /// <summary>It is this fighter's turn.</summary>
    public bool Acting { set => spotlight.Active = value; }

    public bool OnLeft => onLeft;

    public Vector2 startPostion => home;

    public float HalfWidth => 0.25f * Height * zoom;

    public float HalfHeight => 0.5f * Height * zoom;

    public Vector2 Feet => home - new Vector2(0, HalfHeight);

    int Depth => (int)(Stage.Height / 2 - home.Y);

    public void Play(string state) => figure.Play(state);

    public void ShowHead(MonsterHead head) => figure.ShowHead(head);

    /// <summary>Where its spells and projectiles start.</summary>
    public Node Limb(bool leg) => figure.Node[hero.heroInfo.isMonster ? "Head" : leg ? "LeftLegEffect" : "LeftArmEffect"];

    public float MoveTo(Vector2 destination, float speed, string pose, Action? then = null)
    {
        var from = Node.Position;
        var seconds = Vector2.Distance(from, destination) / speed;
        if (seconds > 0) Play(hero.heroInfo.isMonster ? "Run" : pose);
        moving?.Stop();
        moving = Tween(seconds, t => Node.Position = Vector2.Lerp(from, destination, t), then);
        return seconds;
    }

    /// <summary>Turns to a foe, or to a friend it strikes in confusion, until it is home again.</summary>
    public void Face(bool left) => figure.FacesLeft = left;

    public void GoBack(float speed)
    {
        if (Node.Position != home || moving is { Running: true }) MoveTo(home, speed, "Back", Rested);
    }

    /// <summary>Comes before all the others, or returns to its own depth among them.</summary>
    public void SetHeroSort(bool foremost) => Node.Z = foremost ? Battlefield.ActorLayer : Depth;

    protected override Node Template() => new Node(hero.heroInfo.id,
            Stack("Body",
                Effects.Spotlight().Hidden().As(out spotlight),
                HeroFigure.Figure("Hero", out figure, Height),
                Effects.Shield().Hidden().As(out shield),
                Effects.Invincible().Hidden().As(out invincible)).With(body => body.Zoom = zoom).As(out body))
    { Z = Depth, OnClick = HeroEvent }
        .Sized(0.8f * Height * zoom, Height * zoom).At(Anchor.Center, home.X, home.Y);

    protected override void OnCreated()
    {
        (figure.FacesLeft, figure.hero) = (!onLeft, hero.heroInfo);
        plate = plates.Add(Plate());
    }

    protected override void OnDestroyed()
    {
        popup?.Close();
        plate.Destroy();
    }

    protected override void Update(float seconds)
    {
        if (figure.IsDead != hero.isDead) ShowHead(MonsterHead.Calm);
        figure.IsDead = hero.isDead;
        figure.Node.Active = !hero.seized;
        figure.Node.Alpha = Approach(figure.Node.Alpha, hero.isDead ? FallenAlpha : 1, seconds);
        plate.Alpha = Approach(plate.Alpha, hero.isDead ? 0 : 1, seconds);
        shield.Active = !hero.isDead && hero.states.Exists(state => state is { type: StateType.Shield, surplusValue: > 0 });
        invincible.Active = !hero.isDead && hero.IsInvincible;
        KeepOnScreen();
    }

    /// <summary>
    /// One at the edge who is thrown back, spins or falls is held in by as much as it would leave the screen. At rest, or away
    /// from the edges, none can leave it, and the cost of measuring is spared.
    /// </summary>
    void KeepOnScreen()
    {
        var swinging = figure.Shown?.State is not (null or Moves.Idle) && Math.Abs(Node.X) + Height * zoom > Stage.Width / 2;
        var (left, right) = (Stage.Width, 0f);
        foreach (var piece in swinging ? figure.Node.Descendants().Where(piece => piece is { Skin: not null, Active: true }) : [])
            (left, right) = (Math.Min(left, piece.Bounds.Left - body.X), Math.Max(right, piece.Bounds.Right - body.X));
        body.X = Math.Max(0, -left) - Math.Max(0, right - Stage.Width);
    }

    static float Approach(float value, float goal, float step) => value + Math.Clamp(goal - value, -step, step);

    void HeroEvent() => popup = new StatePopup(hero).Open();

    void Rested()
    {
        Face(!onLeft);
        SetHeroSort(foremost: false);
    }

    /// <summary>Its marks over its bar, just above its head.</summary>
    Node Plate() => Column("Plate", new StateMarks(hero).Build(), hero.heroInfo.isPet ? null : Vitals())
        .Spaced(3).At(Anchor.Bottom, home.X, home.Y + HalfHeight + PlateGap + Stage.Height / 2);

    Node Vitals()
    {
        var element = Enum.IsDefined(hero.heroInfo.fiveElement) ? $"Icons/Element/{hero.heroInfo.fiveElement}" : null;
        return new HealthBar(hero, onLeft, 52 * zoom).Build().Holding(Icon("FiveElement", element, 16).At(Anchor.Left, -12));
    }
}
