/*
 * Lays buttons out in a row as tabs, the first chosen at the start without a call to onChanged;
 * each tab needs a Label, which Selected recolours.
 */
namespace Yunji.Game;

public sealed class TabBar : Node
{
    public TabBar(string name, IEnumerable<Button> tabs, Action<int> onChanged) : base(name, tabs)
    {
        (Flow, Gap, Selected) = (Flow.Row, 5, 0);
        foreach (var (index, tab) in Children.Index())
        {
            tab.OnClick = () =>
            {
                // Set before the call, so that onChanged finds the new tab chosen; tapping the
                // chosen tab calls it again.
                Selected = index;
                onChanged(index);
            };
        }
    }

    /// <summary>Setting it only changes the look; a tap also tells the owner.</summary>
    public int Selected
    {
        get;
        set
        {
            field = value;
            foreach (var (index, tab) in Children.Index())
            {
                (tab.Skin, tab.Get<Label>().Color) = index == value ? (Skins.ChosenTab, Palette.OnGold) : (Skins.Tab, Palette.Muted);
            }
        }
    }
}
