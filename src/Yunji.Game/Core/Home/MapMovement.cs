namespace Yunji.Game;

/// <summary>A map larger than the screen. It starts centred and follows the finger, with no inertia.</summary>
public sealed class MapMovement : ScrollList
{
    const float GlideSeconds = 0.35f, ArrowHeight = 68;

    public MapMovement(string name, Node map) : base(name, map, Scrolling.Both)
    {
        Inertia = false;
        Attach(new Centring());
    }

    /// <summary>The map between two arrows, each showing while there is more to see on its side.</summary>
    public Node WithArrows() => Stack(this.Cover(), Arrow("WestBtn", -1), Arrow("EastBtn", 1)).Cover();

    Node Arrow(string name, int way)
    {
        var arrow = SignButton(name, SignSkin.Left, () => Glide(way), 26).At(way < 0 ? Anchor.Left : Anchor.Right, -3 * way, ArrowHeight);
        arrow["Sign"].Scale = new Vector2(-way, 1);
        Loop(_ => arrow.Active = way < 0 ? Offset.X > 1 : Offset.X < Range.X - 1);
        return arrow;
    }

    void Glide(int way)
    {
        var start = Offset;
        Tween(GlideSeconds, t => Offset = start with { X = start.X + way * Range.X / 2 * Ease.InOut(t) });
    }

    sealed class Centring : Component
    {
        protected override void Start()
        {
            var map = (MapMovement)Node;
            map.Offset = map.Range / 2;
        }
    }
}
