namespace Yunji.Desktop;

public static class AssetFolder
{
    /// <summary>Beside the program once it is published; until then in the repository that it was built in.</summary>
    public static string Find()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var assets = Path.Combine(folder.FullName, "assets");
            if (Directory.Exists(assets)) return assets;
        }
        throw new CannotStartException($"{AppContext.BaseDirectory} 中缺少游戏的资源文件夹 assets，请重新安装游戏。");
    }
}
