using System.Globalization;

namespace Yunji.Game;

/// <summary>One opened mail. It can be deleted once nothing is left to claim.</summary>
public sealed class EmailDetail(EmailItem mail, Action changed) : View
{
    // From the letter's lower edge to the middle of a toast of one line.
    const float ToastGap = 22;

    Node extList = null!;

    string Date => Util.ToLocal(mail.createTime).ToString("yyyy年M月d日 HH:mm:ss", CultureInfo.InvariantCulture);

    protected override Node Template() => PopupFrame("来信",
        Column("Letter",
                Prose("Title", RichText.Literal(mail.title), 17, Palette.CinnabarDeep).Aligned(Align.Center),
                Divider(),
                Scroll(Prose("Content", RichText.Literal(mail.content), 14, Palette.Ink).Pad(0, 14)).UpTo(190),
                Label("From", RichText.Literal(mail.fromUserName), 13, Palette.Ink),
                Label("Date", Date, 12, Palette.Bronze))
            .FillWidth().Aligned(Align.End).Pad(14, 12).Spaced(4).Skinned(Skins.Speech),
        mail.extList.Count > 0 ? Heading("附件") : null,
        Scroll(Grid("ExtList", 5, mail.extList.Select(Attachment)).Justified(Justify.Center).As(out extList)).UpTo(170),
        Actions(Button("Receive", "领取", HandleReceive), Button("Delete", "删除", HandleDelete, Tone.Red))).Narrow(325);

    protected override void Start() => UpdateView();

    static Node Attachment(InventoryItem item)
    {
        var node = NamedItemCell(48);
        node.Get<InventoryItemPrefab>().showLock = false;
        node.ShowNamedItem(item);
        node.Get<InventoryItemPrefab>().Node.Add(Stack("ReceiveFlag", Sign(SignSkin.Tick, 26, Palette.Good))
            .Cover().With(shade => shade.Background = Palette.Veil));
        return node;
    }

    void UpdateView()
    {
        Node.Get<Button>("Receive").Ready(Email.CanReceive([mail])).Active = mail.Claimable;
        Node["Delete"].Active = !mail.Claimable;
        foreach (var cell in extList.Children) cell["ReceiveFlag"].Active = mail.receiveFlag;
    }

    // The usual place of a toast is on the letter's title; a letter that reaches the foot of the screen has one on its foot.
    float BelowTheLetter => Math.Max(ToastGap - Stage.Height / 2, Stage.Height / 2 - Node.Get<Frame>().Body.Bounds.Bottom - ToastGap);

    void HandleReceive()
    {
        gm.email.Receive([mail], BelowTheLetter);
        UpdateView();
        changed();
    }

    void HandleDelete()
    {
        gm.email.Remove(mail);
        Close();
        changed();
    }
}
