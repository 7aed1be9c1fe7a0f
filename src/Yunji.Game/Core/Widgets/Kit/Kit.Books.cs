namespace Yunji.Game;

// The cells that show books and innate states.
public static partial class Kit
{
    static readonly Color ActiveBook = 0xFFCC4040, PassiveBook = 0xFF40CC40;

    /// <summary>
    /// A book's cover over its kind and name. A renamed book's long name takes a second line, so a row of these cells stands
    /// on a common top, to keep the covers in line.
    /// </summary>
    public static Node BookCell(float size) => new Button("Book",
        Icon("Icon", null, size),
        Stack("Add", Sign(SignSkin.Plus, size * 0.4f)).Sized(size).Skinned(Skins.Medal).Hidden(),
        Stack("Type", Label("Val", size: 12).Outlined()).Pad(5, 1),
        Label("Name", size: 12, color: Palette.Muted).Wide(size + 14).Inset(top: 9).With(name => name.Wraps = true))
    { Flow = Flow.Column, Gap = -7 };

    /// <summary>A tap shows what the book does.</summary>
    public static void ShowBook(this Node cell, Book book)
    {
        cell.ShowBookSlot(book, book is Skill);
        cell.OnClick = () => new DescTip { item = InventoryItem.Showing(book), showLock = false }.Open();
    }

    public static void ShowBookSlot(this Node cell, Book? book, bool forSkill)
    {
        var (color, kind) = forSkill ? (ActiveBook, "主动") : (PassiveBook, "被动");
        (cell["Icon"].Active, cell["Add"].Active) = (book is not null, book is null);
        cell.SetSprite("Icon", book?.cover);
        cell["Type"].Skin = Skins.Filling(color);
        cell.SetText("Type/Val", kind);
        cell.SetText("Name", book is null ? "待参悟" : Util.GradedName(book));
    }

    public static Node InnateStateChip() => new Button("State", Label("Val", size: 12)).High(28).Pad(12, 0).Skinned(Skins.JadePlaque);

    public static void ShowInnateState(this Node chip, State state)
    {
        var name = EnumUtil.GetName(state.type);
        chip.SetText("Val", name);
        chip.OnClick = () => new HelpBox(state.GetInnateDesc(), name).Open();
    }
}
