using System.Globalization;

namespace Yunji.Game;

public partial class GameManager
{
    const int VersionCheckGap = 300;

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
            if (update is { forceFlag: true })
            {
                // The time of asking is not stored, or starting the game again would get around the update.
                Block(RichText.Literal(update.versionDesc), OpenUpdatePrompt, "更新", Platform.Current.GameStore.HasUpdatePage);
                return;
            }
            Util.SetStore("checkVersionTime", asked);
            if (update is not null) ShowDialog(RichText.Literal(update.versionDesc), OpenUpdatePrompt, null, "更新", "取消");
        });
    }

    void OpenUpdatePrompt()
    {
        if (!Platform.Current.GameStore.OpenUpdatePrompt()) ShowMsg("尚未设置更新链接");
    }
}
