/*
 * Lists the attributes of the Attr that the opener supplies, dealt in turn to two columns. Start
 * fills them once through SetAttrVal; after a later change to attr or filterZero it must be called
 * again, and only once Template has set both columns.
 */
namespace Yunji.Game;

/// <summary>The popup that lists every attribute of a fighter, in two columns.</summary>
public sealed class AttrPanel : View
{
    public Attr attr = new();
    public bool filterZero;

    Node left = null!, right = null!;

    public void SetAttrVal()
    {
        // Filters before numbering, so hidden zeros leave no gaps: five shown attributes give
        // three rows left and two right.
        var shown = Attr.Fields.Where(type => !filterZero || attr[type] != 0).ToList();
        left.ShowRows(shown.Where((_, index) => index % 2 == 0), ShowAttr);
        right.ShowRows(shown.Where((_, index) => index % 2 == 1), ShowAttr);
    }

    protected override Node Template() => PopupFrame("详细属性",
        Row(Side("Left").As(out left), Side("Right").As(out right)).Aligned(Align.Start));

    protected override void Start() => SetAttrVal();

    static Node Side(string name) => Rows(name, AttrCard).Spaced(4);

    void ShowAttr(Node row, StateType type)
    {
        row.ShowAttr(type, AttrUtil.FormatShort(type, attr[type]));
        row["Icon"].Active = AttrUtil.IsBaseAttr(type);
        row.Get<Label>("Val").Color = attr[type] == 0 ? Palette.Muted.Faded(0.6f) : Palette.Accent;
    }
}
