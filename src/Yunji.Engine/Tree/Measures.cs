namespace Yunji.Engine;

/// <summary>A width or height: so many units, as much as the content needs (the default), or a share of the room left.</summary>
public readonly record struct Length(float? Units, float Share)
{
    public static readonly Length Auto = default, Fill = new(null, 1);

    public bool Fills => Share > 0;

    public static implicit operator Length(float units) => new(units, 0);
}

public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public Vector2 Start => new(Left, Top);

    public static implicit operator Edges(float all) => new(all, all);
}

/// <summary>How a node places its children.</summary>
public enum Flow
{
    /// <summary>Each child at its own anchor, later ones on top.</summary>
    Stack,
    Row,
    Column,

    /// <summary>Equal columns across the full width.</summary>
    Grid,
}

public enum Align { Start, Center, End }

public enum Justify { Start, Center, End, Between, Evenly }

/// <summary>A point of the parent, which the same point of the child is laid on.</summary>
public enum Anchor { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }

static class Measures
{
    public static Vector2 Fraction(this Anchor anchor) => new((int)anchor % 3 / 2f, (int)anchor / 3 / 2f);

    public static float Fraction(this Align align) => (int)align / 2f;
}
