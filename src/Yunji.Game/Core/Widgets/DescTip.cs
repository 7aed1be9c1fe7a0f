/*
 * Shows one inventory item and lets the player act on it. Start fills the nodes built by Template
 * and picks the buttons by the detail's type. Most actions close the tip and open another screen,
 * while using an elixir or toggling the lock works in place. Changes to the lock or name go
 * through StoreChange, which saves and then raises the refresh event.
 */
namespace Yunji.Game;

/// <summary>An item's description, with what the player can do with it.</summary>
public sealed partial class DescTip : View
{
    public required InventoryItem item;

    /// <summary>Shows the action buttons.</summary>
    public bool showOpt;

    /// <summary>Shows the lock and the rename button, for the kinds that have them.</summary>
    public bool showLock = true;

    InventoryItemDetail Detail => item.detail;

    long Owned => gm.myInventory.Held(Detail);

    protected override void Start()
    {
        // A book can be renamed by the player, so its name is shown literally, without acting on
        // tags.
        title.Text = Detail is Book ? RichText.Literal(Detail.GetName()) : Detail.GetName();
        desc.Text = string.Join('\n', new[] { Detail.GetPowerVal(), Detail.GetDesc() }.Where(part => !Validate.IsEmpty(part))).TrimEnd();
        // Hides the scrolling well around the text too, which would otherwise stand empty.
        desc.Parent!.Active = desc.Text != "";
        count.Text = "拥有 " + Util.FormatNum(Owned);
        count.Active = Detail.addFlag;
        category.Text = Detail.GetCategory();
        // Count and category never show together: addFlag picks the count, and its absence the
        // category, if there is one.
        category.Active = !Detail.addFlag && category.Text != "";
        editBtn.Active = showLock && Detail is Book;
        lockBtn.Active = showLock && Detail is (Equipment or Book);
        ShowLock();
        if (showOpt) opt.Holding(ActionButtons());
        // Without showOpt, or for a kind with no action, the row is empty and gives up its place.
        opt.Active = opt.Children.Count > 0;
    }

    IEnumerable<Node> ActionButtons() => Detail switch
    {
        EnergyElixir pill => [Button("UseBtn", "使用", () => UsePill(pill))],
        Equipment piece => [Opener("EnhancementBtn", "强化", () => new EnhancementPopup { equipment = piece })],
        Skill book => BookButtons(book),
        SkillExpBook => [Opener("SkillExpBtn", "去使用", () => new LiveSkillExpPopup())],
        PetTicket => [Button("PetTicketBtn", "使用", () => PetSummoning.Begin(item.id))],
        _ => [],
    };

    IEnumerable<Node> BookButtons(Skill book)
    {
        yield return Opener("EnhancementBtn", "强化", () => new BookUpgradePopup { skill = book });
        // Only a book with at least one star offers inheritance.
        if (book.star > 0) yield return Opener("ExtendBtn", "继承", () => new SkillExtendPopup { origial = book }).Toned(Tone.Jade);
    }

    /// <summary>A button that puts another screen in the tip's place.</summary>
    Button Opener(string name, string caption, Func<View> screen) => Button(name, caption, () =>
    {
        Close();
        screen().Open();
    });

    void UsePill(EnergyElixir pill)
    {
        // Checks the stock at each press, because the tip stays open between uses. From two pills,
        // the first press leaves one and the second leaves none and closes the tip.
        if (Owned > 0)
        {
            gm.myInventory.Remove(item.id, 1);
            gm.myAsset.energy += pill.value;
        }
        count.Text = $"拥有 {Owned}";
        if (Owned == 0) Close();
        gm.refreshEvent.Raise();
        gm.redPointSystem.Check(RedPointType.Energy);
    }

    void ShowLock() => lockBtn.ShowLocked(Detail.lockFlag);

    void ToggleLock()
    {
        Detail.lockFlag = !Detail.lockFlag;
        ShowLock();
        StoreChange();
    }

    void Rename()
    {
        Close();
        new ChangeNamePopup
        {
            submitAction = name =>
            {
                // The popup hands on an empty text as well, which here keeps the old name and
                // stores nothing.
                if (Validate.IsEmpty(name)) return;
                Detail.name = name;
                StoreChange();
            },
        }.Open();
    }

    // A piece or a book lies in the bag, or is worn by a disciple.
    static void StoreChange()
    {
        // Saves both places, since the tip does not know which of them holds the item, and
        // refreshes only after that.
        gm.myInventory.Store();
        gm.myHero.Store();
        gm.refreshEvent.Raise();
    }
}
