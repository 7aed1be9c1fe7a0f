namespace Yunji.Engine;

/// <summary>
/// Something painted once for each size and then kept as pixels. Skins are records: equal skins share their pixels,
/// so all that a skin paints must follow from its fields. It may be painted on any thread.
/// </summary>
public abstract record Skin
{
    /// <summary>How many units the paint may reach beyond the area, for shadows and glows.</summary>
    public virtual float Bleed => 0;

    /// <summary>Paints the area, which starts at (0, 0) with y downward.</summary>
    public abstract void Paint(SKCanvas canvas, SKRect area);
}
