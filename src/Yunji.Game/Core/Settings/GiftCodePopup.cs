namespace Yunji.Game;

/// <summary>Asks for a gift code. The redemption runs on the hub: a spent code must pay out even if the popup has been closed.</summary>
public sealed class GiftCodePopup : View
{
    TextField input = null!;
    bool loading;

    protected override Node Template() => PopupFrame("礼包码",
        Stack(Glow(Palette.Gold.Faded(0.45f), 190, 110).At(Anchor.Center), Icon("", "Icons/Menu/Gift", 68)).Pad(0, 6),
        Field("Input", "在此输入礼包码").As(out input),
        Note("每个礼包码，每位角色只可兑换一次"),
        Actions(Button("CancelBtn", "取消", Close, Tone.Dark), Button("SubmitBtn", "兑换", HandleSubmit))).Narrow();

    protected override void Start()
    {
        input.OnSubmit = HandleSubmit;
        input.OnChanged = text => Node.Get<Button>("SubmitBtn").Ready(text != "");
        Node.Get<Button>("SubmitBtn").Ready(false);
    }

    void HandleSubmit()
    {
        if (input.Text == "")
        {
            gm.ShowMsg("请输入礼包码");
            return;
        }
        if (loading) return;
        loading = true;
        GiftCodes.Redeem(input.Text, Close, () => loading = false);
    }
}
