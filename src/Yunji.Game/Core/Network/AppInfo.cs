namespace Yunji.Game;

/// <summary>The newest release, as the server announces it.</summary>
public sealed class AppInfo
{
    public int id;
    public int versionCode;
    public string versionName = "";
    public string versionDesc = "";
    public bool forceFlag;
}
