/*
 * Fills the popup for one hero and lets its lock be switched. Start writes everything once;
 * afterwards only ToggleLock changes anything shown here.
 */
namespace Yunji.Game;

/// <summary>One disciple or monster, to look at: power, attributes, books, innate states and equipment.</summary>
public sealed partial class HeroDetailPopup : View
{
    public required HeroInfo heroInfo;

    /// <summary>Another player's line-up and sect arts, which count towards the numbers shown.</summary>
    public HeroInfo?[]? team;
    public Attr? addAttr;

    public bool showLock;

    /// <summary>
    /// Worked out anew at each read, so the attribute panel gets the values of the moment it is
    /// opened.
    /// </summary>
    Attr PanelAttr => heroInfo.GetPanelAttr(addAttr, team);

    protected override void Start()
    {
        var attr = PanelAttr;
        Node.SetText("Info/HeroName", Util.GradedName(heroInfo));
        Node.SetText("Power", Util.PowerText(heroInfo.GetPower(addAttr, team)));
        Node.ShowBaseAttrs(attr);
        Node["LockBtn"].Active = showLock;
        ShowLock();
        // Skills and talents share this section, skills first, so its note appears only when both
        // are empty.
        Fill<Book>("SkillBox", [.. heroInfo.skills, .. heroInfo.talents], (cell, book) => cell.ShowBook(book));
        Fill("TalentStateBox", heroInfo.talentStates, (chip, state) => chip.ShowInnateState(state));
        // OfType drops empty slots, so a hero wearing nothing gets the note and no blank cells.
        Fill<Equipment>("EquipmentBox", [.. heroInfo.equipments.OfType<Equipment>()],
            (cell, piece) => cell.Get<InventoryItemPrefab>().Show(piece));
    }

    void Fill<T>(string section, List<T> entries, Action<Node, T> show)
    {
        Node[section]["Box"].ShowRows(entries, show);
        Node[section]["Note"].Active = entries.Count == 0;
    }

    void ShowAttrs() => new AttrPanel { attr = PanelAttr }.Open();

    /// <summary>
    /// The new state is stored at once, and only the lock button is redrawn.
    /// </summary>
    void ToggleLock()
    {
        heroInfo.lockFlag = !heroInfo.lockFlag;
        gm.myHero.Store();
        ShowLock();
    }

    void ShowLock() => Node["LockBtn"].ShowLocked(heroInfo.lockFlag);
}
