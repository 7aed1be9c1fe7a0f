namespace Yunji.Game;

/// <summary>Redeems a gift code. The request runs on the hub: a spent code must pay out even if the popup has been closed.</summary>
public sealed class GiftCodePopup : View
{
    TextField input = null!;
    bool loading;

    protected override Node Template() => PopupFrame("礼包码",
        Stack(Glow(Palette.Gold.Faded(0.45f), 190, 110).At(Anchor.Center), Icon("", "Icons/Menu/Gift", 68)).Pad(0, 6),
        Field("Input", "在此输入礼包码").As(out input),
        Note("每个礼包码，每位角色只可兑换一次"),
        Actions(Button("CancelBtn", "取消", Close, Tone.Dark), Button("SubmitBtn", "兑换", HandleSubmit))).Narrow();

    protected override void Start() => input.OnSubmit = HandleSubmit;

    void HandleSubmit()
    {
        if (input.Text == "")
        {
            gm.ShowMsg("请输入礼包码");
            return;
        }
        if (loading) return;
        loading = true;
        var body = new Dictionary<string, string> { ["code"] = input.Text };
        HttpUtil.Post<GiftCode>(gm, "/giftCode/convert", body, Grant, _ => loading = false);
    }

    void Grant(GiftCode? gift)
    {
        Close();
        var awards = InventoryItem.ReadList(gift?.awards);
        if (awards.Count == 0)
        {
            gm.ShowMsg("兑换失败");
            return;
        }
        Awards.Grant(awards);
    }
}
