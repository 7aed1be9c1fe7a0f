using Yunji.Game;

namespace Yunji.Dev;

// What a player must tell apart at a glance: a badge that is a dot, and names that read whole.
public sealed partial class Sight
{
    /// <summary>
    /// Each shown badge that is not round. A count of several digits may draw its disc out sideways, never upward.
    /// </summary>
    public IEnumerable<string> MisshapenBadges() =>
        from badge in Nodes
        where badge.Name == "RedPoint" && badge.Skin == Skins.Dot
        let size = badge.Size
        let digits = badge.Find("Count") is Label { Active: true } count ? count.PlainText.Length : 0
        where size.Y > size.X + 0.5f || (digits < 2 && size.X > size.Y + 0.5f)
        select $"{badge.Path}, {size.X:0.#} × {size.Y:0.#}";
}
