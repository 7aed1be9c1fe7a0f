/*
 * Draws today's gifts as a grid and hands each claim to gm.adSystem as a callback. The gifts and
 * their claimed flags come from WelfareSystem; UpdateView reads them afresh and redraws rows and
 * tally. A successful Claim raises gm.refreshEvent, to which UpdateView listens, so Claim touches
 * no row itself.
 */
namespace Yunji.Game;

/// <summary>The day's gifts, each for one video.</summary>
public sealed class WelfarePopup : View
{
    Node welfareBox = null!;
    Label tally = null!;

    protected override Node Template() => PopupFrame("每日福利",
        Vignette("Scenes/Popup/Hall", 140,
            Glow(Palette.GoldLight.Faded(0.85f), 190, 150).At(Anchor.Bottom, 0, -22),
            Icon("", "Icons/Menu/Gift", 50).At(Anchor.Bottom, -58, 3),
            Icon("", "Icons/Menu/Welfare", 50).At(Anchor.Bottom, 58, 3),
            Icon("", "UI/ChestOpen", 84).At(Anchor.Bottom, 0, 2),
            Pill("Tally", "", 12).At(Anchor.TopLeft, 5, -5).As(out tally)),
        Grid("WelfareBox", 2, Gift).With(box => box.MinSize = new(0, 290)).As(out welfareBox),
        Note("福利每日0点刷新"));

    /// <summary>
    /// The gifts go by the day, so nothing is read or drawn until the time is known.
    /// </summary>
    protected override void Start() => gm.WhenTimeKnown(this, () =>
    {
        UpdateView();
        Listen(gm.refreshEvent, UpdateView);
    });

    static Node Gift() => Card("Gift",
        ItemCell(size: 56),
        Column(
            Label("Name").FillWidth(),
            Stack(Button("Btn", "领取").Small().WithVideo(), Stamp("Sellout", "已领取", 13)).High(28))
            .FillWidth().Spaced(7)).Pad(6).Spaced(4);

    void UpdateView()
    {
        var list = WelfareSystem.GetWelfareList();
        welfareBox.ShowRows(list.Index(), (row, entry) => ShowGift(row, entry.Item, entry.Index));
        tally.Text = $"今日已领 <color=green>{list.Count(gift => gift.receiveFlag)}</color>/{list.Count}";
    }

    static void ShowGift(Node row, WelfareGoods gift, int index)
    {
        row.Get<InventoryItemPrefab>().Show(gift.detail, gift.count);
        row.SetText("Name", Util.GradedName(gift.detail));
        (row["Sellout"].Active, row["Btn"].Active) = (gift.receiveFlag, !gift.receiveFlag);
        // Passes the place, not the gift: Claim looks it up again in the list of the day it runs
        // on, even if midnight passed meanwhile.
        row["Btn"].OnClick = () => gm.adSystem.Exec(() => Claim(index));
    }

    static void Claim(int index)
    {
        // False for a claimed gift or a place outside the list; then nothing is announced or
        // redrawn.
        if (!WelfareSystem.Claim(index)) return;
        gm.refreshEvent.Raise();
        gm.ShowMsg("领取成功");
        Sfx.Play("Coin");
        gm.redPointSystem.Check(RedPointType.WelfareGoods);
    }
}
