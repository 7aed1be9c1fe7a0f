namespace Yunji.Game;

/// <summary>One disciple or monster, to look at: power, attributes, books, innate states and equipment.</summary>
public sealed partial class HeroDetailPopup : View
{
    public required HeroInfo heroInfo;

    /// <summary>Another player's line-up and sect arts, which count towards the numbers shown.</summary>
    public HeroInfo?[]? team;
    public Attr? addAttr;

    public bool showLock;

    Attr PanelAttr => heroInfo.GetPanelAttr(addAttr, team);

    protected override void Start()
    {
        var attr = PanelAttr;
        Node.SetText("Info/HeroName", Util.GradedName(heroInfo));
        Node.SetText("Power", "战力 " + Util.FormatNum(heroInfo.GetPower(addAttr, team)));
        foreach (var type in BaseAttrs) Node.SetText($"Attr/{type}", $"{Attr.GetName(type)} <b>{Util.FormatNum(attr[type])}</b>");
        ShowLock();
        Fill<Book>("SkillBox", [.. heroInfo.skills, .. heroInfo.talents], ShowBook);
        Fill("TalentStateBox", heroInfo.talentStates, ShowState);
        Fill<Equipment>("EquipmentBox", [.. heroInfo.equipments.OfType<Equipment>()],
            (cell, piece) => cell.Get<InventoryItemPrefab>().Show(piece));
    }

    static void ShowBook(Node cell, Book book)
    {
        var (color, kind) = book is Skill ? (ActiveBook, "主动") : (PassiveBook, "被动");
        cell.SetSprite("Icon", book.cover);
        cell["Type"].Skin = Skins.Filling(color);
        cell.SetText("Type/Val", kind);
        cell.SetText("Name", Util.GradedName(book));
        cell.OnClick = () => new DescTip { item = gm.myInventory.BuildItem(book, 1, copyFlag: false), showLock = false }.Open();
    }

    static void ShowState(Node button, State state)
    {
        var name = EnumUtil.GetName(state.type);
        button.SetText("Val", name);
        button.OnClick = () => new HelpBox(state.GetInnateDesc(), name).Open();
    }

    void Fill<T>(string section, List<T> entries, Action<Node, T> show)
    {
        Node[section]["Box"].ShowRows(entries, show);
        Node[section]["Note"].Active = entries.Count == 0;
    }

    void ShowAttrs() => new AttrPanel { attr = PanelAttr }.Open();

    void ToggleLock()
    {
        heroInfo.lockFlag = !heroInfo.lockFlag;
        gm.myHero.Store();
        ShowLock();
    }

    void ShowLock() => (Node["LockBtn/Lock"].Active, Node["LockBtn/Unlock"].Active) = (heroInfo.lockFlag, !heroInfo.lockFlag);
}
