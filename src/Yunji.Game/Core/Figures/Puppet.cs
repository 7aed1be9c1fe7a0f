using SkiaSharp;

namespace Yunji.Game;

/// <summary>What disciples and monsters have in common: a jointed figure that plays named states, or a still portrait.</summary>
public abstract class Puppet : Component
{
    protected const float SpaceWidth = 144, SpaceHeight = 180;

    Node? body;
    Animator? animator;

    /// <summary>Falls and stays down, deaf to <see cref="Play"/>, until this is cleared.</summary>
    public bool IsDead
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            animator?.Play(value ? Moves.Dead : Moves.Idle);
            OnDeathOrRevival();
        }
    }

    /// <summary>Turns the figure round. Unlike mirroring its node, this leaves the name seal readable.</summary>
    public bool FacesLeft
    {
        get;
        set
        {
            field = value;
            (body ?? Node).Scale = new Vector2(value ? -1 : 1, 1);
        }
    }

    public string? State => animator?.State;

    public bool toStaticImage => body is null;

    /// <summary>Whether a portrait is cut to a disc.</summary>
    protected bool Round { get; private set; }

    /// <summary>Plays a state from its beginning. A portrait, the dead, and a figure that has no such state stay as they are.</summary>
    public virtual void Play(string state)
    {
        if (!IsDead && animator?.Has(state) == true) animator.Play(state);
    }

    /// <summary>Redraws the figure.</summary>
    public abstract void Init();

    protected abstract void OnDeathOrRevival();

    // Each begins to breathe at a moment of its own, so that a team does not bob as one.
    protected override void Start()
    {
        if (!toStaticImage) After(Stage.Cosmetic.NextDouble(), Breathe);
    }

    protected Node AsFigure(string name, float height, IEnumerable<Clip> clips)
    {
        body = new Node().Cover();
        animator = body.Attach(new Animator(clips));
        var space = new Node("", body).Sized(SpaceWidth, SpaceHeight).At(Anchor.Bottom);
        (space.Pivot, space.Zoom) = (new Vector2(0.5f, 0), height / SpaceHeight);
        return Drawn(new Node(name, space).Sized(height * SpaceWidth / SpaceHeight, height));
    }

    protected Node AsPortrait(string name, float size, bool round)
    {
        Round = round;
        return Drawn(new Node(name).Sized(size));
    }

    /// <summary>Puts a part beside the figure, where it neither moves nor turns with it.</summary>
    protected Node Beside(Node part) => body!.Parent!.Add(part);

    /// <summary>Replaces the figure's parts; it goes on with the state that it was in.</summary>
    protected void Assemble(params IEnumerable<Node> parts)
    {
        var state = State ?? (Started ? Moves.Idle : null);
        animator!.Stop();
        body!.DestroyChildren();
        body.Holding(Piece(Collage.Of(Collage.Plain("Figures/Shadow"))), Joint(Moves.Whole, new(0, -60), parts));
        if (state is not null) animator.Play(state);
    }

    /// <summary>A point for effects to start from. What is put under it keeps the size that it has on the screen.</summary>
    protected Node EffectAnchor(string name, SKPoint at) =>
        new Node(name) { Zoom = 1 / body!.Parent!.Zoom }.Sized(0).At(Anchor.Bottom, at.X, -at.Y);

    protected static Node Joint(string name, SKPoint pivot, params IEnumerable<Node> parts) =>
        new Node(name, parts) { Pivot = new Vector2(0.5f + pivot.X / SpaceWidth, -pivot.Y / SpaceHeight) }.Cover();

    private protected static Node Piece(Collage? collage) => Show(new Node(), collage);

    private protected static Node Show(Node piece, Collage? collage)
    {
        var window = collage?.Window ?? default;
        piece.Skin = collage;
        return piece.Sized(window.Width, window.Height).At(Anchor.Bottom, window.MidX, -window.Bottom);
    }

    void Breathe()
    {
        if (State is null) Play(Moves.Idle);
    }

    Node Drawn(Node node)
    {
        node.Attach(this);
        Init();
        return node;
    }
}
