namespace Yunji.Game;

// When the secrets are lost, or the server has forgotten the account, signing in makes a new role. The old one's sect is still here.
public partial class Login
{
    /// <summary>Whether a role that was never played has come from another account than the one played here before.</summary>
    static bool LeavesBehind(UserInfo before, UserInfo now) =>
        now.avatar == "" && now.id != before.id && (!now.existFlag || now.openId != before.openId || now.area == before.area);

    void Admit(UserInfo account)
    {
        var before = Util.GetUserInfo();
        var sect = LeavesBehind(before, account) ? RoleSave.OnThisComputer(before.id) : null;
        if (sect is not { HasProgress: true } || RoleSave.OnThisComputer(account.id).HasProgress)
        {
            ToNext(account);
            return;
        }
        new Dialog
        {
            content = $"当前登录的是一个新账号，而本机留有掌门「{RichText.Literal(before.nickName)}」的进度。\n是否由新账号继承？",
            submitText = "继承进度",
            submitAction = () => ToNext(account, inherited: sect),
            cancelText = "重新开始",
            cancelAction = () => ToNext(account),
        }.Open();
    }
}
