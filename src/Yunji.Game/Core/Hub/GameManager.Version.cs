using System.Globalization;

namespace Yunji.Game;

public partial class GameManager
{
    const int VersionCheckGap = 300;

    /// <summary>Where a new version comes from when the settings name no page for it: the game came from somewhere, and a server
    /// that is not the game's own has someone who runs it.</summary>
    const string UpdateElsewhere = "请向服务器的管理者索取新版本，\n或到获得本游戏的地方下载。";

    /// <summary>Compares number by number; a version that cannot be read is never newer.</summary>
    public static bool IsNewer(string offered, string installed)
    {
        if (GetVersion(offered) is not { } theirs || GetVersion(installed) is not { } ours) return false;
        return Enumerable.Range(0, theirs.Length)
            .Select(place => theirs[place].CompareTo(ours.ElementAtOrDefault(place)))
            .FirstOrDefault(order => order != 0) > 0;
    }

    static int[]? GetVersion(string version)
    {
        int[] numbers = [.. version.Split('.').Select(part => int.TryParse(part, NumberStyles.None, null, out var number) ? number : -1)];
        return numbers.Contains(-1) ? null : numbers;
    }

    void CheckVersion()
    {
        var asked = Util.UnixNow;
        if (asked < Util.GetStore<long>("checkVersionTime") + VersionCheckGap) return;
        HttpUtil.Get<AppInfo>(this, "/appInfo/last", latest =>
        {
            var update = latest is not null && IsNewer(latest.versionName, Common.Current.version) ? latest : null;
            // The time of asking is not stored for a forced update, or starting the game again would get around it.
            if (update is not { forceFlag: true }) Util.SetStore("checkVersionTime", asked);
            if (update is not null) Offer(update);
        });
    }

    /// <summary>
    /// Shows what is new. With no page named for the update, it says where the new version comes from instead: a forced update then
    /// closes the game, and an optional one draws its button dark.
    /// </summary>
    void Offer(AppInfo update)
    {
        var hasPage = Platform.Current.GameStore.HasUpdatePage;
        var content = RichText.Literal(update.versionDesc) + (hasPage ? "" : "\n\n" + UpdateElsewhere);
        if (update.forceFlag) Block(content, hasPage ? OpenUpdatePrompt : Stage.Host.Quit, hasPage ? "更新" : "退出游戏");
        else new Dialog { content = content, submitAction = OpenUpdatePrompt, submitText = "更新", submitReady = hasPage }.Open();
    }

    void OpenUpdatePrompt()
    {
        if (!Platform.Current.GameStore.OpenUpdatePrompt()) Refuse("尚未设置更新链接");
    }
}
