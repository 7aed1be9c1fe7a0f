namespace Yunji.Art;

/// <summary>Every icon. Each is drawn about the origin within ±44, lit from the upper left, and then given its outline and shadow.</summary>
public sealed partial class IconAlbum : IAlbum
{
    const double IconUnits = 56;

    static readonly Box Square = Box.Centred(100, 100);

    public IEnumerable<Work> Works() =>
    [
        .. Frames(), .. Ornaments(), .. Navigation(), .. Menu(), .. Currencies(),
    ];

    static Picture Icon(string path, Func<string> draw, double units = IconUnits) => new(path, Square, units, () => Outlined(draw()));

    static IEnumerable<Work> Named(string folder, params (string Name, Func<string> Draw)[] icons) =>
        icons.Select(icon => Icon(folder + icon.Name, icon.Draw));

    /// <summary>Sets a drawing on its soft shadow and a thick dark outline that follows its silhouette.</summary>
    static string Outlined(string drawing)
    {
        var filter = Define("filter", """
            filterUnits="userSpaceOnUse" x="-60" y="-60" width="120" height="120" color-interpolation-filters="sRGB"
            """, """
            <feGaussianBlur in="SourceAlpha" stdDeviation="1.3"/>
            <feColorMatrix values="0 0 0 0 .05  0 0 0 0 .05  0 0 0 0 .06  0 0 0 9 -.5" result="outline"/>
            <feGaussianBlur stdDeviation="1.2"/><feOffset dx="1" dy="2.2"/>
            <feColorMatrix values="0 0 0 0 0  0 0 0 0 0  0 0 0 0 0  0 0 0 .5 0" result="shadow"/>
            <feMerge><feMergeNode in="shadow"/><feMergeNode in="outline"/></feMerge>
            """);
        return $"<g filter=\"{filter}\">{drawing}</g>{drawing}";
    }
}
