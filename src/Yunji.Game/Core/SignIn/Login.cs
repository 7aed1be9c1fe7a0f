namespace Yunji.Game;

/// <summary>The sign-in scene.</summary>
public sealed class Login : View
{
    protected override Node Template() => Scene("Login",
        Backdrop("Scenes/Login"),
        Title("Logo", "云笈册", 56).At(Anchor.Top, 0, -80),
        Button("LoginBtn", "进入游戏", SignIn).Large().At(Anchor.Bottom, 0, 110));

    void SignIn()
    {
        var account = Util.GetUserInfo();
        Platform.Current.GameStore.Login(profile =>
        {
            (account.openId, account.nickName) = (profile.OpenId, profile.Name);
            HttpUtil.Post<UserInfo>(this, "/user/login?code=&area=", account, Enter);
        }, _ => { });
    }

    void Enter(UserInfo? account)
    {
        if (account is null) return;
        Util.SetUserInfo(account);
        Ensure();
        var leader = HeroBuilder.RandomHero(new HeroBuilderConfig());
        leader.isLeader = true;
        gm.myHero.Add(leader);
        Stage.LoadScene("Home");
    }
}
