/*
 * Lets the player choose things on one of four tabs and trade them for materials. The current Kind
 * supplies the words, the list and the way to give a thing up, so the rest of the code is the same
 * for all tabs. Taps and quality buttons edit selectedList, UpdateView previews its yield, and
 * DoResolve grants that yield, removes the things and rebuilds the list.
 */
namespace Yunji.Game;

/// <summary>The stone of return: dismisses disciples, releases pets, and breaks equipment and books down into materials.</summary>
public sealed partial class ResolvePopup : View
{
    /// <summary>
    /// The order matters: tabs pass an index into this array, and the first entry is the tab shown
    /// on opening.
    /// </summary>
    static readonly Kind[] Kinds =
    [
        new("HeroInfo", "遣散", "弟子", () => Unprotected(gm.myHero.list), thing => Dismiss((HeroInfo)thing)),
        new("Equipment", "分解", "装备", Unlocked<Equipment>, TakeFromBag),
        new("Book", "分解", "绝学", Unlocked<Book>, TakeFromBag),
        new("Pet", "放生", "宠物", () => Unprotected(gm.myPet.list), thing => gm.myPet.Remove(thing.id)),
    ];

    /// <summary>The quality buttons that are switched on.</summary>
    readonly HashSet<int> qualitys = [];
    /// <summary>
    /// Holds entries taken from resolveList, so it is emptied whenever that list is rebuilt.
    /// </summary>
    readonly List<InventoryItem> selectedList = [];
    List<InventoryItem> resolveList = [];
    Kind type = Kinds[0];

    protected override void Start()
    {
        ShowTab();

        // A long press opens details in which a chosen pet can be fed, or a book renamed.
        Listen(gm.refreshEvent, UpdateView);
        Listen(gm.myAssetEvent, UpdateView);
    }

    static IEnumerable<InventoryItem> Unprotected(List<HeroInfo> heroes) =>
        Protection.Unprotected(heroes).Select(InventoryItem.Showing);

    /// <summary>
    /// The pattern picks the kind and the unlocked state in one test.
    /// </summary>
    static IEnumerable<InventoryItem> Unlocked<T>() where T : InventoryItemDetail =>
        gm.myInventory.list.Where(entry => entry.detail is T { lockFlag: false });

    /// <summary>
    /// Removes the whole stack, not one piece.
    /// </summary>
    static void TakeFromBag(InventoryItemDetail thing) => gm.myInventory.Remove(thing.id, gm.myInventory.Count(thing.id));

    /// <summary>What the disciple was lent goes back to the bag.</summary>
    public static void Dismiss(HeroInfo hero)
    {
        // Lent things are returned before the disciple who carries them is removed.
        foreach (var piece in hero.equipments) gm.myInventory.Add(piece, 1);
        // Find gives null when no skill is removable, so Add has to accept null, here and for the
        // talent.
        gm.myInventory.Add(hero.skills.Find(skill => skill.removable), 1);
        gm.myInventory.Add(hero.talents.Find(talent => talent.removable), 1);
        gm.myHero.Remove(hero);
    }

    void ChangeType(Kind kind)
    {
        // Tapping the open tab again keeps the selection.
        if (kind == type) return;
        type = kind;
        qualitys.Clear();
        ShowTab();
    }

    void SetTitle()
    {
        title.Text = type.Verb + type.Noun;
        resolveBtn.SetText("Text", type.Verb);
        scroll.SetText("Empty", $"没有可{type.Verb}的{type.Noun}");
    }

    void ShowTab()
    {
        SetTitle();
        SetResolveList();
        UpdateView();
        scroll.ScrollToTop();
    }

    void SetResolveList()
    {
        // Sorted with the lowest quality first and, within a quality, the weakest first.
        selectedList.Clear();
        resolveList = [.. type.Offered().OrderBy(entry => entry.detail.quality).ThenBy(entry => entry.detail.power)];
    }

    void SwitchQuality(int quality)
    {
        // Taken out first in both cases: switching on then adds no entry twice if some were
        // already chosen by hand, and switching off needs nothing more.
        selectedList.RemoveAll(entry => entry.detail.quality == quality);
        if (qualitys.Add(quality)) selectedList.AddRange(resolveList.Where(entry => entry.detail.quality == quality));
        else qualitys.Remove(quality);
        UpdateView();
    }

    void SwitchEntry(InventoryItem entry)
    {
        // Remove tells whether the entry was chosen, so one call both tests and deselects.
        if (!selectedList.Remove(entry)) selectedList.Add(entry);
        UpdateView();
    }

    List<InventoryItem> GetResolveResult() => ResolveYield.Of(selectedList.Select(entry => entry.detail));

    void HandleResolve()
    {
        if (selectedList.Count == 0) return;
        // The list was filtered when it was built, so this catches a lock set since. One question
        // at most is asked, and the lock goes before red quality.
        if (selectedList.Any(entry => entry.detail.lockFlag)) gm.ShowDialog($"所选包含锁定的{type.Noun}，是否继续？", DoResolve);
        else if (selectedList.Any(entry => entry.detail.quality >= Qualities.Red)) gm.ShowDialog("所选包含红色品质，是否继续？", DoResolve);
        else DoResolve();
    }

    void DoResolve()
    {
        // Worked out before anything is given up, since SetResolveList empties the selection it is
        // based on. The same result is granted and then shown.
        var result = GetResolveResult();
        foreach (var entry in result) gm.myInventory.Add(entry);
        foreach (var entry in selectedList) type.GiveUp(entry.detail);
        SetResolveList();
        UpdateView();
        gm.ShowAward(result);
    }

    void UpdateView()
    {
        // Children count from 0 and qualities from 1, so the button at index 2 stands for quality
        // 3.
        foreach (var (index, button) in qualityBox.Children.Index()) button["Selected"].Active = qualitys.Contains(index + 1);
        wrapper.ShowRows(resolveList, ShowEntry);
        // The preview uses the same calculation as DoResolve, so the two agree for the same
        // selection.
        resultBox.ShowRows(GetResolveResult(), (row, entry) => row.ShowNamedItem(entry));
        Node["Hint"].Active = selectedList.Count == 0;
        resolveBtn.Ready(selectedList.Count > 0, Tone.Red);
        Node.SetText("Chosen", $"已选 <color=green>{selectedList.Count}</color>/{resolveList.Count}");
    }

    void ShowEntry(Node row, InventoryItem entry)
    {
        // A tap selects instead of opening tips, and details remain reachable by a long press.
        // Rows are filled anew on each update, so the handler is set again for the entry now
        // shown.
        var cell = row.Get<InventoryItemPrefab>();
        (cell.showTips, cell.longPressable, cell.onClick) = (false, true, () => SwitchEntry(entry));
        cell.selected = selectedList.Contains(entry);
        row.ShowNamedItem(entry);
    }

    /// <summary>One tab: its words, what it lists, and how one of those leaves the player.</summary>
    sealed record Kind(string Name, string Verb, string Noun, Func<IEnumerable<InventoryItem>> Offered, Action<InventoryItemDetail> GiveUp);
}
