/*
 * Lists the stored mails and opens, claims or deletes them through gm.email. Start draws what is
 * already stored and then asks the server, whose answer redraws the list only if it brought new
 * mail. Actions change the mailbox first and call UpdateView afterwards, and EmailDetail gets the
 * same method as its callback.
 */
namespace Yunji.Game;

/// <summary>The mailbox screen.</summary>
public sealed class EmailPopup : View
{
    Node wrapper = null!;
    Label count = null!;

    public static string ExpiryText(long secondsLeft) => Durations.Roughly(secondsLeft) + "后过期";

    protected override Node Template() => PopupFrame("邮件",
        Row(Note("邮件保留15天，请及时领取附件"), Spacer(), Pill("Count").As(out count)).High(22),
        Scroll(Rows("Wrapper", Letter).As(out wrapper), empty: "暂无邮件"),
        Actions(
            Button("BatchDeleteBtn", "删除已读", HandleBatchDelete, Tone.Dark),
            Button("BatchReceiveBtn", "一键领取", HandleBatchReceive))).Tall(540);

    protected override void Start()
    {
        UpdateView();
        gm.GetEmailList(UpdateView);
    }

    static Node Letter() => CardButton("Email",
        Icon("Image", null, 44),
        Column(
            Label("Title", "", 14).FillWidth().Left(),
            Row(Label("From", "", 12, Palette.Muted).FillWidth().Left(), Label("Expire", "", 12, Palette.Muted))).FillWidth().Spaced(3),
        Icon("Ext", "Icons/Menu/Gift", 30)).Badged();

    void UpdateView()
    {
        // Checked even if the screen has closed in the meantime, since a late reply may have
        // brought mail. The steps after the Destroyed test touch nodes and need the screen to
        // exist.
        gm.redPointSystem.Check(RedPointType.Email);
        if (Destroyed) return;
        wrapper.ShowRows(gm.email.list, ShowMail);
        // The mailbox takes in mail beyond its capacity, so this can read 101/100.
        count.Text = $"{gm.email.list.Count}/{gm.email.maxCapacity}";
        Node.Get<Button>("BatchReceiveBtn").Ready(Email.CanReceive(gm.email.list));
    }

    void ShowMail(Node row, EmailItem mail)
    {
        row.SetText("Title", RichText.Literal(mail.title));
        row.SetText("From", RichText.Literal(mail.fromUserName));
        row.SetText("Expire", ExpiryText(mail.createTime.ToUnixTimeSeconds() + Email.KeepSeconds - Util.UnixNow));
        row.SetSprite("Image", mail.Waiting ? "Icons/Panel/email" : "Icons/Panel/email_read");
        row.Get<Label>("Title").Color = mail.Waiting ? Palette.GoldLight : Palette.Muted;
        row["Ext"].Active = mail.Claimable;
        row["RedPoint"].Active = mail.Waiting;
        row.OnClick = () => ShowDetailPopup(mail);
    }

    void ShowDetailPopup(EmailItem mail)
    {
        // Reading alone does not settle a mail: with an unclaimed attachment it is still Waiting
        // and keeps its red point.
        mail.readFlag = true;
        gm.email.Store();
        UpdateView();
        new EmailDetail(mail, changed: UpdateView).Open();
    }

    void HandleBatchReceive()
    {
        // The whole list can be passed, as Receive picks out the claimable mails itself. It grants
        // all of them or none.
        gm.email.Receive(gm.email.list);
        UpdateView();
    }

    void HandleBatchDelete()
    {
        // Goes by Waiting, so a read mail whose attachment is unclaimed is kept.
        gm.email.RemoveFinished();
        UpdateView();
    }
}
