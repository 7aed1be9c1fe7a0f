using System.Xml.Linq;

namespace Yunji.Art;

/// <summary>Every icon. Each is drawn about the origin within ±44, lit from the upper left, then outlined and shadowed.</summary>
public sealed partial class IconAlbum : IAlbum
{
    const double IconUnits = 56, RoomForOutline = 0.95;

    static readonly Box Square = Box.Centred(100, 100);

    public IEnumerable<Work> Works() =>
    [
        .. Frames(), .. Ornaments(), .. Navigation(), .. Menu(), .. Emblems(), .. LifeSkills(), .. Skills(), .. Projectiles(),
        .. Currencies(), .. Goods(), .. Elixirs(), .. RawMaterials(), .. EmptySlots(),
        .. Numbered("Icons/Equipment/Necklace/", Necklaces()), .. Numbered("Icons/Equipment/Ring/", Rings()),
        .. Numbered("Icons/Equipment/Accessory/", Accessories()), .. Numbered("Icons/Equipment/Shoes/", Shoes()),
    ];

    static Picture Icon(string path, Func<string> draw, double units = IconUnits) =>
        new(path, Square, units, () => Place(0, -0.5, Outlined(draw()), RoomForOutline));

    static IEnumerable<Work> Named(string folder, params (string Name, Func<string> Draw)[] icons) =>
        icons.Select(icon => Icon(folder + icon.Name, icon.Draw));

    static IEnumerable<Work> Numbered(string prefix, Func<string>[] icons, int first = 0) =>
        icons.Select((draw, index) => Icon(prefix + (first + index), draw));

    /// <summary>Sets a drawing on its soft shadow and a thick dark outline that follows its silhouette.</summary>
    static string Outlined(string drawing)
    {
        var filter = Define("filter", """
            filterUnits="userSpaceOnUse" x="-60" y="-60" width="120" height="120" color-interpolation-filters="sRGB"
            """, """
            <feGaussianBlur in="SourceAlpha" stdDeviation="0.9"/>
            <feColorMatrix values="0 0 0 0 0  0 0 0 0 0  0 0 0 0 0  0 0 0 7 0" result="outline"/>
            <feGaussianBlur stdDeviation="1.2"/><feOffset dx="1" dy="2.2"/>
            <feColorMatrix values="0 0 0 0 0  0 0 0 0 0  0 0 0 0 0  0 0 0 .5 0" result="shadow"/>
            <feMerge><feMergeNode in="shadow"/><feMergeNode in="outline"/></feMerge>
            """);
        return $"<g filter=\"{filter}\">{Silhouette(drawing)}</g>{drawing}";
    }

    /// <summary>The drawing without its clipped markings: the renderer ignores clips in a filter's source, so they would spill.</summary>
    static string Silhouette(string drawing)
    {
        var group = XElement.Parse($"<g>{drawing}</g>");
        group.Descendants().Where(part => part.Attribute("clip-path") is not null).Remove();
        return group.ToString(SaveOptions.DisableFormatting);
    }
}
