namespace Yunji.Game;

public partial class GameManager
{
    /// <summary>The server hands out each mail once, so none is asked for while a restore may still replace the mailbox.</summary>
    bool MayFetchMail => onlineFlag && Stage.SceneName != "Roles" && !Util.logoutFlag;

    /// <summary>Fetches new mail. The action runs only when some has come.</summary>
    public void GetEmailList(Action? action = null)
    {
        if (!MayFetchMail) return;
        HttpUtil.GetList<EmailItem>(this, "/email/list", reply =>
        {
            var mails = reply.OrderByDescending(mail => mail.createTime).ToList();
            if (mails.Count == 0) return;
            foreach (var mail in mails) mail.extList = InventoryItem.ReadList(mail.ext);
            email.list.InsertRange(0, mails);
            email.Store();
            redPointSystem.Check(RedPointType.Email);
            action?.Invoke();
        });
    }
}
