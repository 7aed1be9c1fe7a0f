/*
 * Opens pages of the gallery and measures whether their pieces overlap, stick out or crowd each
 * other. Each key of Checks is a page and becomes a test case through Pages; its check returns a
 * sentence per fault, and an empty result passes. The checks compare node bounds through Apart,
 * Within, WholeInView and NamesApart, with Ink in place of the bounds where only the letters of a
 * label matter.
 */
using SkiaSharp;

namespace Yunji.Tests;

/// <summary>Pieces of the full-size pages that must stand clear of each other, each on a page where they once ran together.</summary>
public class ClearancePageTests
{
    /// <summary>The least room between two names side by side that keeps them apart: a character.</summary>
    const float NameGap = 12;

    /// <summary>
    /// A key must be the name of exactly one gallery page, or Single throws. The lambdas run only
    /// once a page is open, so they may use Screen although that field is initialised after this
    /// one.
    /// </summary>
    static readonly Dictionary<string, Func<Driver, IEnumerable<string>>> Checks = new()
    {
        ["rivals/arena"] = game => Apart(game.Find("AddTimesBtn/Video").Bounds, Ink(game.Find("AddTimesBtn/Text"))),
        ["combat/invasion-line-up"] = game => WholeInView(game.Find("Bench/Scroll")),
        ["pets/talents"] = game => new[] { "Skill", "Skill2" }.SelectMany(skill => Apart(game.Find($"{skill}/InventoryItem").Bounds,
            Ink(game.Find($"{skill}/Name"))).Concat(Apart(game.Find(skill).Bounds, game.Find("PetName").Parent!.Bounds))),
        ["wish/designer-full"] = game => Within(game.Find("HeroWrapper/Hero").Bounds, game.Find("HeroBuilder/Scroll").Bounds),
        ["roster/late"] = game => game.Sight.Nodes.Where(node => node.Name == "Leader")
            .SelectMany(leader => Apart(leader.Bounds, Ink(leader.Parent!.Get<Label>("Foot/Level")))),
        ["home/east"] = game => Apart(Ink(game.Find("FairyStone/Val")), Grown(game.Find("FairyStone/Sign").Parent!.Bounds, 2)),
        ["combat/strip-late-1"] = game => game.FindAll("Shield").SelectMany(shield => shield.Descendants())
            .Where(picture => picture.Visible && picture.Size.X > 0).SelectMany(picture => Within(picture.Bounds, Screen)),
        ["disciples/reborn"] = game => NamesApart(game.Find("AwardPanel").Descendants()),
        ["disciples/elixir-picker"] = game => NamesApart(game.Find("InventoryPopup").Descendants()),
        ["items/bag-goods"] = game => game.Sight.Nodes.OfType<Label>()
            .Where(side => side.Name == "Ext" && side.Text.Contains("<color", StringComparison.Ordinal)).Select(side => $"{side.Text} is coloured"),
        ["sect/hall-arts"] = game => Apart(game.Find("AttrWrapper").Bounds, Grown(((ScrollList)game.Find("AttrWrapper").Parent!).ThumbTrack, 1)),
        ["effects/1"] = game => game.Find("Effects").Descendants().OfType<Label>().Where(name => name.Outline == default)
            .Select(name => $"{name.PlainText} has no outline"),
    };

    static readonly SKRect Screen = SKRect.Create(Stage.Width, Stage.Height);

    public static TheoryData<string> Pages => [.. Checks.Keys];

    [Theory]
    [MemberData(nameof(Pages))]
    public void ThePiecesOfThePageStandClear(string page)
    {
        using var game = Gallery.Open(Gallery.Pages.Single(candidate => candidate.Name == page));
        // The checks are lazy, so ToList makes them measure now, while the game is open.
        var faults = Checks[page](game).ToList();
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>Where a label's letters stand: its lines, less the room between lines, placed as it draws them.</summary>
    static SKRect Ink(Node node)
    {
        var label = (Label)node;
        var room = label.Size - label.Padding.Total;
        // A label's own box can be larger than its text, so a bare label with the same text, font
        // size and wrapping is measured in the room inside the padding.
        var text = new Label { Text = label.Text, FontSize = label.FontSize, Wraps = label.Wraps }.Measure(room.X);
        // Align counts as 0, 1 or 2 halves of the spare width: text 60 wide in a room of 100
        // starts at 0, 20 or 40. Vertically the text is centred.
        var (left, top) = (label.Bounds.Left + label.Padding.Left + (room.X - text.X) * (int)label.Align / 2f,
            label.Bounds.Top + label.Padding.Top + (room.Y - text.Y) / 2);
        // Half of a line's extra height lies above the first line and half below the last. At a
        // size of 12 and a line height of 1.5, that would take 3 off each end.
        var leading = label.ShownSize * (Label.LineHeight - 1) / 2;
        return new SKRect(left, top + leading, left + text.X, top + text.Y - leading);
    }

    static SKRect Grown(SKRect box, float by) => SKRect.Inflate(box, by, by);

    static IEnumerable<string> Apart(SKRect one, SKRect other)
    {
        // Boxes meet only if they overlap by more than 0.01 both ways, so shared edges and
        // rounding are not faults.
        if (SKRect.Intersect(one, other) is { Width: > 0.01f, Height: > 0.01f }) yield return $"{one} and {other} meet";
    }

    static IEnumerable<string> Within(SKRect inner, SKRect outer)
    {
        // The overlap equals inner only when inner lies wholly inside outer. There is no tolerance
        // here, unlike in Apart.
        if (SKRect.Intersect(inner, outer) != inner) yield return $"{inner} runs out of {outer}";
    }

    /// <summary>
    /// Rows scrolled right out of the list are left out; a row that the list's edge cuts through is
    /// a fault.
    /// </summary>
    static IEnumerable<string> WholeInView(Node list) =>
        ((ScrollList)list).Content.Children.Where(row => row.Active && row.Bounds.IntersectsWith(list.Bounds))
            .SelectMany(row => Within(row.Bounds, list.Bounds));

    /// <summary>Names on one line, each a character clear of the next.</summary>
    static IEnumerable<string> NamesApart(IEnumerable<Node> nodes)
    {
        var names = nodes.Where(node => node is Label { Name: "Name", Visible: true }).Select(Ink).ToList();
        // With fewer than two names there is no pair to compare, and the check would pass without
        // having tested anything.
        Assert.True(names.Count > 1, "There are no names side by side.");
        // Compares each name with those that start further right and share some of its height. A
        // name ending at 50 and one starting at 60 are 10 apart and reported, while a start at 62
        // passes; overlapping names give a negative distance.
        return names.SelectMany(name => names
            .Where(next => next.Left > name.Left && next.Top < name.Bottom && name.Top < next.Bottom && next.Left - name.Right < NameGap)
            .Select(next => $"The names at {name} and {next} are {next.Left - name.Right:0.#} apart"));
    }
}
