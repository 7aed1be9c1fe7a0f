namespace Yunji.Game;

public static partial class Util
{
    /// <summary>The caller's own copy of the stored account, or a fresh one that is not stored.</summary>
    public static UserInfo GetUserInfo() => Store.Account?.Copy() ?? new UserInfo { deviceId = RandomID() };

    public static void SetUserInfo(UserInfo userInfo) => SetStore(LocalStore.AccountKey, userInfo, scopeFlag: false);
}
