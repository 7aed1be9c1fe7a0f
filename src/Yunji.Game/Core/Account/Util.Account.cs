namespace Yunji.Game;

public static partial class Util
{
    /// <summary>Set from a sign-out until a role is chosen. Meanwhile the local save may be stale, so nothing is uploaded.</summary>
    public static bool logoutFlag { get => GetStore<bool>("logoutFlag"); set => SetStore("logoutFlag", value); }

    /// <summary>Set once the player has a name and a figure.</summary>
    public static bool guideFlag { get => GetStore<bool>("guideFlag"); set => SetStore("guideFlag", value); }

    /// <summary>The caller's own copy of the stored account, or a fresh one that is not stored.</summary>
    public static UserInfo GetUserInfo() =>
        Store.Account is { } stored ? AccountSecrets.Join(stored) : new UserInfo { deviceId = RandomID() };

    public static void SetUserInfo(UserInfo userInfo) => SetStore(LocalStore.AccountKey, AccountSecrets.Split(userInfo), scopeFlag: false);

    /// <summary>Ends the session and returns to the sign-in scene. The role's id and its save stay.</summary>
    /// <param name="reason">Shown once that scene is there, since a toast leaves with the scene it was opened in.</param>
    public static void Logout(string? reason = null)
    {
        logoutFlag = true;
        var userInfo = GetUserInfo();
        userInfo.username = userInfo.password = userInfo.token = "";
        SetUserInfo(userInfo);
        var stage = RunningGame.Current.Stage;
        if (stage.SceneName == "Login") return;
        stage.LoadScene("Login");
        if (!string.IsNullOrEmpty(reason)) stage.Post(() => new Msg(RichText.Literal(reason)).Open());
    }
}
