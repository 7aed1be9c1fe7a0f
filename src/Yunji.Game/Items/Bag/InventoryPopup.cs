namespace Yunji.Game;

/// <summary>The bag as a grid of cells: for browsing, or as a picker once the opener has set its hooks. Set them before opening.</summary>
public sealed partial class InventoryPopup : View
{
    public string title = "包裹";

    /// <summary>A remark under the grid.</summary>
    public string tipBottom = "";

    /// <summary>The kind shown, with those that derive from it. None shows everything.</summary>
    public Type? type = typeof(Equipment);

    public Func<InventoryItem, bool>? filter;
    public Comparison<InventoryItem>? sort;
    public Func<InventoryItem, string>? compareFunc, extFunc;
    public bool showTips, showOpt, longPressable, showType = true;
    public Action<InventoryItem>? clickAction;

    /// <summary>With this set, taps select entries and a button hands them over. The popup stays open.</summary>
    public Action<List<InventoryItem>>? submitAction;
    public string submitText = "确定";
    public int maxSelectNum = 1;

    /// <summary>A low popup, for a choice among a handful.</summary>
    public bool compact;

    public readonly List<InventoryItem> selectedList = [];

    readonly BagFilter choices = new();

    /// <summary>The player's own filter: that of the filter popup submitted last.</summary>
    Func<InventoryItem, bool>? filter2;

    /// <summary>A line about the selection, above the button. Set it once the popup is open.</summary>
    public string tip { set => tipLabel.Text = value; }

    bool Selecting => submitAction is not null;

    /// <summary>Equipment and books have limited room, and a filter popup each.</summary>
    bool ShowsPieces => type == typeof(Equipment) || typeof(Book).IsAssignableFrom(type);

    public void UpdateInventory()
    {
        var offered = gm.myInventory.list.FindAll(IsOffered);
        var shown = offered.FindAll(entry => filter2?.Invoke(entry) != false);
        if (sort is not null) shown = [.. shown.Order(Comparer<InventoryItem>.Create(sort))];
        grid.ShowRows(shown, ShowEntry);
        num.Active = ShowsPieces || Selecting;
        // The bag's own mark goes with its room; what is chosen reads as on the disciple picker.
        num.Text = Selecting ? $"已选 {selectedList.Count}/{maxSelectNum}" : $"{shown.Count}/{gm.myInventory.maxCapacity}";
        filterBtn.Toned(shown.Count < offered.Count ? Tone.Gold : Tone.Jade).Active = ShowsPieces;
        footer.Active = num.Active;
        // Without the footer the grid would run on into the frame's corners.
        scroll.Inset(bottom: footer.Active ? 0 : 10);
    }

    protected override void Start()
    {
        Listen(gm.liveSkillEvent, _ => UpdateInventory());
        Listen(gm.refreshEvent, HandleRefresh);
        UpdateInventory();
    }

    bool IsOffered(InventoryItem entry) => type?.IsInstanceOfType(entry.detail) != false && filter?.Invoke(entry) != false;

    void ShowEntry(Node row, InventoryItem entry)
    {
        var cell = row.Get<InventoryItemPrefab>();
        (cell.showTips, cell.showOpt, cell.longPressable, cell.extFunc) = (showTips, showOpt, longPressable, extFunc);
        cell.compareFunc = compareFunc is null ? null : _ => compareFunc(entry);
        cell.selected = selectedList.Contains(entry);
        cell.onClick = () => HandleClick(entry);
        row.ShowNamedItem(entry);
    }

    void HandleClick(InventoryItem entry)
    {
        if (Selecting) Select(entry);
        clickAction?.Invoke(entry);
    }

    void Select(InventoryItem entry)
    {
        if (!selectedList.Remove(entry)) selectedList.Add(entry);
        if (selectedList.Count > maxSelectNum) selectedList.RemoveAt(0);
        UpdateInventory();
    }

    void HandleChangeType(Type? kind)
    {
        if (kind == type) return;
        type = kind;
        UpdateInventory();
        scroll.ScrollToTop();
    }

    void HandleRefresh()
    {
        gm.myInventory.Store();
        UpdateInventory();
    }

    void ShowFilterPopup()
    {
        if (type == typeof(Equipment)) new EquipmentFilterPopup(choices) { submit = () => Apply(choices.PassesAsEquipment) }.Open();
        else new BookFilterPopup(choices) { submit = () => Apply(choices.PassesAsBook) }.Open();
    }

    void Apply(Func<InventoryItem, bool> chosen)
    {
        filter2 = chosen;
        UpdateInventory();
        scroll.ScrollToTop();
    }
}
