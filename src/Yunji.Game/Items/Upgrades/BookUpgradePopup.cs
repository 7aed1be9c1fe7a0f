/*
 * Fits a skill into the star upgrade flow of StarUpgradePopup, which checks the cost, raises the
 * star and then calls ShowPreview again. What is added here is the book itself, the fragment price
 * of a step and a preview that sets two descriptions side by side.
 */
namespace Yunji.Game;

/// <summary>Enhances a skill book, whose effect grows with its star.</summary>
public sealed class BookUpgradePopup() : StarUpgradePopup("武学强化", new BookFragment(), needBookFragmentNum)
{
    const int needBookFragmentNum = 20;

    public required Skill skill;

    protected override InventoryItemDetail Item => skill;

    protected override int Star { get => skill.star; set => skill.star = value; }

    protected override Node Preview() => Well("Preview",
        Row("Star", Label("Current", "", 15).FillWidth(), Sign(SignSkin.Arrow), Label("Next", "", 15, Palette.Good).FillWidth()),
        Divider(),
        Scroll(Row("Values", Prose("Current", "", 12), Prose("Next", "", 12)).Spaced(18).Aligned(Align.Start)).UpTo(210));

    protected override void ShowPreview()
    {
        // The next star is tried on a deep copy, because GetDesc works from the book itself;
        // raising it on skill would change the held record merely by showing the popup.
        var next = skill.DeepCopy();
        next.star += 1;
        Node.SetText("Star/Current", $"强化 +{Star}");
        Node.SetText("Star/Next", $"强化 +{Star + 1}");
        Node.SetText("Values/Current", skill.GetDesc());
        Node.SetText("Values/Next", next.GetDesc());
    }
}
