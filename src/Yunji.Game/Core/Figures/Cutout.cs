using System.Runtime.CompilerServices;
using System.Text.Json;
using SkiaSharp;

namespace Yunji.Game;

/// <summary>
/// One cropped layer of a puppet, with its place in the space that all are drawn in: the feet at the origin, y downward, 180 to a figure.
/// </summary>
/// <param name="Dye">The colour of a garment whose wearer chose none.</param>
/// <param name="SameAs">The cutout whose picture this one shares.</param>
sealed record Cutout(string Path, float X, float Y, float Width, float Height, float PivotX, float PivotY, string? Dye, string? SameAs)
{
    static readonly string[] Indexes = ["Figures/Layers", "Monsters/Layers"];
    static readonly ConditionalWeakTable<Resources, Dictionary<string, Cutout>> Shipped = [];

    public static IReadOnlyDictionary<string, Cutout> All => Shipped.GetValue(Stage.Current.Resources, Read);

    public SKRect Area => SKRect.Create(X, Y, Width, Height);

    public SKPoint Pivot => new(PivotX, PivotY);

    public PictureFile? Picture() => Stage.Current.Resources.Picture(SameAs ?? Path);

    public static Cutout? Find(string? path) => All.GetValueOrDefault(path ?? "");

    static Dictionary<string, Cutout> Read(Resources resources) =>
        Indexes.SelectMany(index => JsonSerializer.Deserialize<Cutout[]>(resources.Text(index) ?? "[]", JsonSerializerOptions.Web)!)
            .ToDictionary(cutout => cutout.Path);
}
