namespace Yunji.Game;

// The server hands a mail out until the game names it as stored, so a reply lost on the way loses nothing.
public partial class GameManager
{
    /// <summary>The ids of the mails last handed out, which the next fetch names: they are stored, whatever has become of them since.</summary>
    const string HeldMailKey = "emailHeld";

    bool mailUnderWay, mailAgain;
    Action? mailArrived;

    /// <summary>A restore may still replace the save, and with it the mailbox and the record of what has been handed out.</summary>
    bool MayReceive => onlineFlag && Stage.SceneName != "Roles" && !Util.logoutFlag;

    /// <summary>Takes the mail, and the awards of redemptions and arena fights that an earlier run did not hear the end of.</summary>
    public void ReceiveWaiting()
    {
        GetEmailList();
        if (!MayReceive) return;
        GiftCodes.Resume();
        ArenaReports.Resume();
    }

    /// <summary>
    /// Fetches new mail. The action runs only when some has come. One fetch is under way at a time, so that two replies never both
    /// find a mail new; one asked for meanwhile follows it.
    /// </summary>
    public void GetEmailList(Action? action = null)
    {
        if (!MayReceive) return;
        mailArrived += action;
        if (mailUnderWay)
        {
            mailAgain = true;
            return;
        }
        mailUnderWay = true;
        var held = string.Join(',', HeldMail);
        HttpUtil.GetList<EmailItem>(this, "/email/list?held=" + Uri.EscapeDataString(held), TakeMail, _ => FetchedMail(arrived: false));
    }

    static List<string?> HeldMail => Util.GetStore<List<string?>>(HeldMailKey) ?? [];

    /// <summary>Stores the mails that are new, and what was handed out, in the same frame: one is never kept without the other.</summary>
    void TakeMail(List<EmailItem> reply)
    {
        var held = HeldMail;
        var known = email.list.Select(mail => mail.id).Concat(held).ToHashSet();
        var mails = reply.DistinctBy(mail => mail.id).Where(mail => !known.Contains(mail.id)).OrderByDescending(mail => mail.createTime).ToList();
        if (reply.Count > 0 || held.Count > 0) Util.SetStore(HeldMailKey, reply.Select(mail => mail.id).Distinct().ToList());
        if (mails.Count > 0)
        {
            foreach (var mail in mails) mail.extList = InventoryItem.ReadList(mail.ext);
            email.list.InsertRange(0, mails);
            email.Store();
            redPointSystem.Check(RedPointType.Email);
        }
        FetchedMail(arrived: mails.Count > 0);
    }

    /// <summary>The actions wait for the fetch that follows when this one brought nothing.</summary>
    void FetchedMail(bool arrived)
    {
        var (actions, again) = (mailArrived, mailAgain);
        (mailUnderWay, mailAgain) = (false, false);
        if (arrived || !again) mailArrived = null;
        if (arrived) actions?.Invoke();
        if (again) GetEmailList();
    }
}
