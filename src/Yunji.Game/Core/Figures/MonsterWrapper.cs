/*
 * Draws a monster from cut-out layers, either as a jointed figure that plays the states of
 * MonsterMoves or as a still portrait. Figure and Portrait hand a new component to Puppet, which
 * attaches it and calls Init; setting monsterType runs Init again with that monster's pictures.
 * Each limb's joint bears its layer's name, and that name is how the tracks find it. A new
 * expression, a death or a revival swaps just the head piece of a figure, but redraws a portrait
 * whole.
 */
using SkiaSharp;
using static Yunji.Game.MonsterMoves;

namespace Yunji.Game;

/// <summary>A monster's numbered head pictures.</summary>
public enum MonsterHead { Calm, Enraged, Afflicted }

/// <summary>The figure of one kind of monster or spirit pet.</summary>
public sealed class MonsterWrapper : Puppet
{
    const float PortraitSide = 124;

    /// <summary>
    /// Listed from back to front; the head goes between the two lists.
    /// </summary>
    static readonly string[] UnderHead = [Tail, FarWing, NearWing, FarLegs, Moves.Trunk, NearLegs], OverHead = [Paw, Weapon];

    Node? head;

    MonsterWrapper() { }

    public MonsterType monsterType
    {
        get;
        set
        {
            field = value;
            // Reset before Init, which reads Head through HeadLayer, so a new kind does not
            // inherit the last one's expression.
            Head = MonsterHead.Calm;
            Init();
        }
    }

    public MonsterHead Head
    {
        get;
        set
        {
            field = value;
            ShowExpression();
        }
    }

    /// <summary>
    /// Death overrides the expression in a figure, while a portrait goes on showing, say,
    /// HeadEnraged.
    /// </summary>
    string HeadLayer => IsDead && !toStaticImage ? "HeadFallen" : $"Head{Head}";

    /// <summary>A whole monster facing right. It stands in the box of a disciple's figure, which wings and tails may overhang.</summary>
    public static Node Figure(string name, out MonsterWrapper figure, float height = 90) =>
        (figure = new MonsterWrapper()).AsFigure(name, height, All);

    /// <summary>A still square about the head.</summary>
    public static Node Portrait(string name, out MonsterWrapper figure, float size = 48, bool round = false) =>
        (figure = new MonsterWrapper()).AsPortrait(name, size, round);

    public override void Init()
    {
        // Without a NearLegs layer the skeleton hangs from an extra Hover joint, whose tracks then
        // carry the whole monster.
        if (toStaticImage) ShowExpression();
        else Assemble(Has(NearLegs) ? Skeleton() : [Joint(Hover, new(0, -80), Skeleton())]);
    }

    /// <summary>
    /// IsDead has already changed here, so this assignment redraws with HeadFallen on death and
    /// HeadCalm on revival.
    /// </summary>
    protected override void OnDeathOrRevival() => Head = MonsterHead.Calm;

    void ShowExpression()
    {
        if (toStaticImage) Node.Skin = Layers([.. UnderHead, HeadLayer, .. OverHead])?.Through(AboutHead(), Round);
        else if (head is not null) Show(head, Layers(HeadLayer));
    }

    Node[] Skeleton()
    {
        var centre = PivotOf(HeadLayer);
        return
        [
            .. UnderHead.Where(Has).Select(Limb),
            Joint(Moves.Neck, centre + new SKPoint(-4, 22), head = Piece(Layers(HeadLayer)), EffectAnchor("Head", centre)),
            .. OverHead.Where(Has).Select(Limb),
        ];
    }

    SKRect AboutHead()
    {
        var centre = PivotOf(HeadLayer);
        // The square reaches about 60.8 left of the head's pivot and 65.7 above it, which leaves
        // 63.2 to the right and 58.3 below.
        return SKRect.Create(centre.X - PortraitSide * 0.49f, centre.Y - PortraitSide * 0.53f, PortraitSide, PortraitSide);
    }

    Node Limb(string layer) => Joint(layer, PivotOf(layer), Piece(Layers(layer)));

    Collage? Layers(params string[] layers) => Collage.Of(layers.Select(layer => Collage.Plain(PathOf(layer))));

    bool Has(string layer) => Cutout.Find(PathOf(layer)) is not null;

    /// <summary>
    /// A layer without a picture gets the origin as its pivot.
    /// </summary>
    SKPoint PivotOf(string layer) => Cutout.Find(PathOf(layer))?.Pivot ?? default;

    string PathOf(string layer) => $"Monsters/{monsterType}/{layer}";
}
