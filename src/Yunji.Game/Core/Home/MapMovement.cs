namespace Yunji.Game;

/// <summary>A map larger than the screen. It starts centred and follows the finger, with no inertia.</summary>
public sealed class MapMovement : ScrollList
{
    public MapMovement(string name, Node map) : base(name, map, Scrolling.Both)
    {
        Inertia = false;
        Attach(new Centring());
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
