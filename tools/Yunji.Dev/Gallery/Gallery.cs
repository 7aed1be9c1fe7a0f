/*
 * Plays a fresh game to each page whose name starts with a prefix, saves a picture per page and
 * tiles the pictures into contact sheets. Run takes the pages from the discovered IGalleryPages
 * classes and shoots them through TryShoot, which gets a posed game from Open. The sheets come
 * after the parallel loop, because they are made from the files it saves. A page that throws is
 * left off the sheets and turns the exit code to 1, while the other pages go on.
 */
using System.Collections.Concurrent;
using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>A feature's pictures. Every class that implements this is found by itself.</summary>
public interface IGalleryPages
{
    IEnumerable<Page> Pages();
}

public static class Gallery
{
    /// <summary>
    /// The most pictures one sheet holds: 20 screens make sheets of 8, 8 and 4.
    /// </summary>
    const int ScreensOnASheet = 8, AssetsOnASheet = 120;

    /// <summary>
    /// Lazy, so each reading builds the pages anew; Run fixes them in one list and works with that.
    /// </summary>
    public static IEnumerable<Page> Pages => Discovered.All<IGalleryPages>().SelectMany(feature => feature.Pages());

    /// <summary>Writes the pages whose names start with the prefix. The sheets of the asset folders are named "assets/…".</summary>
    public static int Run(string folder, string prefix, float scale = Driver.UsualScale)
    {
        var pages = Pages.Where(page => page.Name.StartsWith(prefix, StringComparison.Ordinal)).ToList();
        // Up to four threads add to it at once, which a plain list does not allow.
        var failed = new ConcurrentBag<Page>();
        // The slash in a name becomes a folder, so "home/west" is saved as home/west.png under the
        // output folder.
        string FileOf(Page page) => Path.Combine(folder, page.Name + ".png");
        Parallel.ForEach(pages, new ParallelOptions { MaxDegreeOfParallelism = 4 }, page =>
        {
            if (!TryShoot(page, FileOf(page), scale)) failed.Add(page);
        });
        foreach (var feature in pages.Except(failed).GroupBy(page => page.Name.Split('/')[0]))
            WriteSheets(folder, feature.Key, feature.Select(FileOf), ScreensOnASheet);
        foreach (var assets in AssetGroups().Where(group => group.Key.StartsWith(prefix, StringComparison.Ordinal)))
            WriteSheets(folder, assets.Key, assets, AssetsOnASheet);
        Console.WriteLine($"{pages.Count - failed.Count} pages in {folder}, {failed.Count} failed");
        return failed.IsEmpty ? 0 : 1;
    }

    /// <summary>A game played to the page, and at rest as its picture shows it.</summary>
    public static Driver Open(Page page)
    {
        var game = Driver.Launch();
        try
        {
            page.Reach(game);
            game.Pose();
            return game;
        }
        catch
        {
            // The caller owns the returned game, but gets none when Reach or Pose throws, so it is
            // disposed here.
            game.Dispose();
            throw;
        }
    }

    static bool TryShoot(Page page, string file, float scale)
    {
        try
        {
            using var game = Open(page);
            game.Shot(file, afterSeconds: 0, scale: scale);
            return true;
        }
        catch (Exception error)
        {
            // A DriverException is told by its message alone; other errors are printed whole, with
            // their stack trace.
            Console.Error.WriteLine($"{page.Name}: {(error is DriverException ? error.Message : error)}");
            return false;
        }
    }

    /// <summary>The shipped pictures, by the first two folders of their paths.</summary>
    static IEnumerable<IGrouping<string, string>> AssetGroups()
    {
        var assets = AssetFolder.Find();
        // A picture at ui/icons/big/a.png falls into the group "assets/ui/icons", and one directly
        // in the root into "assets".
        return Directory.EnumerateFiles(assets, "*", SearchOption.AllDirectories)
            .Where(file => Path.GetExtension(file) is ".png" or ".webp" or ".jpg")
            .Order(StringComparer.Ordinal)
            .GroupBy(file => string.Join('/', ["assets", .. Path.GetRelativePath(assets, file).Split('/', '\\').SkipLast(1).Take(2)]));
    }

    static void WriteSheets(string folder, string name, IEnumerable<string> files, int onASheet)
    {
        var sheets = Directory.CreateDirectory(Path.Combine(folder, "sheets")).FullName;
        // Chunk yields nothing for an empty group, so no sheet is written for it.
        foreach (var (index, some) in files.Chunk(onASheet).Index())
        {
            var sheet = Path.Combine(sheets, $"{name.Replace('/', '-')}-{index + 1}.png");
            Art.ContactSheet.Write(sheet, some);
            Console.WriteLine(sheet);
        }
    }
}
