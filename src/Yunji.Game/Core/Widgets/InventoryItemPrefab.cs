namespace Yunji.Game;

/// <summary>The item cell of every list, picker and award panel. A tap or a long press opens the entry's details.</summary>
public sealed partial class InventoryItemPrefab(float size = Kit.CellSize) : View
{
    bool tips = true, longPress;

    public bool showCount = true, showOpt, showLock = true;

    /// <summary>A tap opens the details. So does a press held still, which the finger that reads an item expects.</summary>
    public bool showTips
    {
        get => tips;
        set
        {
            tips = value;
            OpenOnHold();
        }
    }

    /// <summary>The item's name stands next to the cell, so the side text need not repeat it.</summary>
    public bool captioned;

    /// <summary>Where the level is written in place of its corner, beneath a cell too small to carry every corner.</summary>
    public Label? levelBelow;

    /// <summary>Fills the "Compare" corner, also of an empty cell.</summary>
    public Func<InventoryItem?, string>? compareFunc;

    /// <summary>Replaces the item's own side text.</summary>
    public Func<InventoryItem, string>? extFunc;

    /// <summary>The owner's answer to a tap, besides the details that <see cref="showTips"/> opens.</summary>
    public Action? onClick;

    /// <summary>The picture of a cell without an entry.</summary>
    public string? emptyIcon;

    public InventoryItem? item
    {
        get;
        set
        {
            field = value;
            Init();
        }
    }

    /// <summary>A press held still opens the details, even where a tap does something else.</summary>
    public bool longPressable
    {
        set
        {
            longPress = value;
            OpenOnHold();
        }
    }

    public bool selected { set => selection.Active = value; }

    /// <summary>Shows a detail that lies in no bag entry, or nothing.</summary>
    public void Show(InventoryItemDetail? detail, int count = 1) =>
        item = detail is null ? null : gm.myInventory.BuildItem(detail, count, copyFlag: false);

    public void Init()
    {
        var detail = item?.detail;
        frame.Sprite = "UI/bg_bag_icon_" + Math.Clamp(detail?.quality ?? 0, 0, Qualities.Red);
        icon.Sprite = detail switch { null => emptyIcon, HeroInfo => null, _ => detail.icon };
        detailIcon.Sprite = detail switch
        {
            GoodsPackage package => package.detail.icon,
            GoodsFragment piece => piece.detail.icon,
            Book book => book.cover,
            _ => null,
        };
        count.Text = item is { detail.addFlag: true } && showCount ? Util.FormatNum(item.count) : "";
        ext.Text = item is null ? "" : extFunc?.Invoke(item) ?? SideText(item.detail);
        level.Text = levelBelow is null ? detail?.GetLevel() : "";
        levelBelow?.Text = detail?.GetLevel();
        info.Text = detail?.GetInfo();
        alias.Text = RichText.Literal(detail?.alias);
        if (compareFunc is not null) compare.Text = compareFunc(item);
        ShowFigure(detail as HeroInfo);
    }

    public void BuildDetailPopup()
    {
        if (item?.detail is HeroInfo { CountsAsPet: false } hero) BuildHeroDetailPopup(hero);
        else if (item?.detail is HeroInfo pet) BuildPetDetailPopup(pet);
        else if (item is not null) BuildDescTip(item);
    }

    static void BuildHeroDetailPopup(HeroInfo hero) => new HeroDetailPopup { heroInfo = hero }.Open();

    static void BuildPetDetailPopup(HeroInfo pet) => new PetDetailPopup { pet = pet }.Open();

    void BuildDescTip(InventoryItem entry) => new DescTip { item = entry, showOpt = showOpt, showLock = showLock }.Open();

    string SideText(InventoryItemDetail detail) => detail switch
    {
        Book when captioned => "",
        // These pills share a name and a picture whichever attribute they raise.
        Elixir { type: ElixirType.Addition or ElixirType.Resist, stateType: not StateType.Health } pill when captioned =>
            EnumUtil.GetName(pill.stateType),
        _ => detail.GetExt(),
    };

    void OpenOnHold() => Node.OnHold = tips || longPress ? BuildDetailPopup : null;

    void HandleClick()
    {
        if (tips) BuildDetailPopup();
        onClick?.Invoke();
    }

    void ShowFigure(HeroInfo? hero)
    {
        mask.Active = hero is not null;
        figure.hero = hero;
    }
}
