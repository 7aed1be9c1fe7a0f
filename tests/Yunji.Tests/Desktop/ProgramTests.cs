/*
 * Checks what surrounds the game on the desktop: settings, the data folder and its lock, the
 * refusal box, the log, the stored open id and the music mixer. Most tests call one class directly
 * and keep their files in a ScratchFolder that is deleted after each test. The open id test
 * launches a whole game through Driver instead, because the id has to outlive a restart. Refusals
 * are checked by their wording as well as their type, since the player reads them.
 */
using System.Numerics;
using Yunji.Desktop;

namespace Yunji.Tests;

public sealed class ProgramTests : IDisposable
{
    readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void TheCommandLineOverridesTheFileInTheDataFolder()
    {
        // The server is given in both places, so the command line has to win, while offline and
        // bucket can only come from the file. The trailing comma must be accepted, and the slash
        // that ends the server's address is dropped.
        File.WriteAllText(folder[Settings.FileName], """{ "server": "http://a.example", "offline": true, "bucket": "b", }""");
        var settings = Settings.Load(["--server", "https://b.example/", "--data", folder.Path]);
        Assert.Equal(("https://b.example", true, "b"), (settings.Server, settings.Offline, settings.Bucket));
    }

    /// <summary>
    /// The cases are a misspelt option, an option without its value, a link with the file scheme,
    /// text that is not JSON, and JSON that is a list instead of an object. The last two pass a
    /// good option, so only the file can cause the refusal.
    /// </summary>
    [Theory]
    [InlineData("--sever x", "{}")]
    [InlineData("--server", "{}")]
    [InlineData("--update-link file:///bin/sh", "{}")]
    [InlineData("--offline", "{ broken")]
    [InlineData("--offline", "[]")]
    public void BadSettingsAreRefusedInOneLine(string arguments, string file)
    {
        File.WriteAllText(folder[Settings.FileName], file);
        // --data stands first so that a lone "--server" is the last argument and really has no
        // value after it.
        var refusal = Assert.Throws<CannotStartException>(() => Settings.Load(["--data", folder.Path, .. arguments.Split(' ')]));
        Assert.DoesNotContain('\n', refusal.Message);
        Assert.Matches(@"\p{IsCJKUnifiedIdeographs}", refusal.Message);
    }

    [Fact]
    public void AFileInPlaceOfTheDataFolderIsRefusedInTheGamesOwnWords()
    {
        var file = folder["saves"];
        File.WriteAllText(file, "");
        var refusal = Assert.Throws<CannotStartException>(() => new DataFolder(file));
        Assert.Contains("不是文件夹", refusal.Message);
        // The system's own words, in English, are for the terminal alone.
        Assert.DoesNotMatch("[A-Za-z]", refusal.Message.Replace(file, "").Replace("--data", ""));
        Assert.NotNull(refusal.Detail);
    }

    [Theory]
    [InlineData(150)]
    [InlineData(230)]
    [InlineData(352)]
    public void TheRefusalBoxBreaksWordsAndMarksOnlyWhereTheyMay(float width)
    {
        const string message = "数据文件夹 /home/player/already/there/Yunji 用不了：那里是一个文件，不是文件夹。请用 --data 另选一个文件夹。";
        var lines = Typesetting.Lines(message, 16, width);
        // Spaces are taken out on both sides because a line break may swallow one. Any other
        // character lost, doubled or moved fails here.
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // Zipping the lines with themselves shifted by one gives each line and its successor, and
        // the last line, which has none, drops out.
        foreach (var (line, next) in lines.Zip(lines.Skip(1)))
        {
            Assert.False(char.IsAsciiLetterOrDigit(line[^1]) && char.IsAsciiLetterOrDigit(next[0]), $"\"{line}\" runs on into \"{next}\"");
            Assert.DoesNotContain(next[0], "，。：");
        }
    }

    /// <summary>Data folders as long as a home folder's documents make them (a hundred characters and more), with Chinese folder names.</summary>
    [Theory]
    [InlineData("/home/zhangsan-the-long-named-player/Documents/我的存档文件/云笈册/第二个存档/备份/2026年十二月/yunji-data-of-this-sect")]
    [InlineData("/home/zhangsan-the-long-named-player/Documents/我的存档文件/云笈册/第二个存档/备份/2026年十二月/yunji-data-of-this-sect/another-long-folder/最后的文件夹/data")]
    [InlineData("/srv/games/一个名字很长很长很长很长很长很长很长很长很长很长很长很长的文件夹/data")]
    public void TheRefusalBoxBreaksAPathOnlyAtItsSeparatorsAndGrowsToHoldItsLines(string folder)
    {
        var message = new AlreadyRunningException(folder).Message;
        var lines = RefusalLayout.Lines(message);
        Assert.Equal(message.Replace(" ", ""), string.Concat(lines).Replace(" ", ""));
        // The leading slash gives an empty name, which is left out. Names of twenty characters or
        // more may be broken, since a line need not be wide enough for them.
        foreach (var name in folder.Split('/').Where(name => name != "" && name.Length < 20))
            Assert.True(lines.Any(line => line.Contains(name)), $"{name} is split in\n{string.Join('\n', lines)}");
        foreach (var line in lines.Skip(1)) Assert.DoesNotContain(line[0], "，。：");
        // The last line's descenders stand clear of the button, which stands half a margin above the foot.
        var lastFoot = RefusalLayout.Margin + RefusalLayout.TextSize * 1.3f + (lines.Count - 1) * RefusalLayout.LineStep;
        var buttonTop = RefusalLayout.Height(lines.Count) - RefusalLayout.Margin / 2f - RefusalLayout.ButtonHeight;
        Assert.True(lastFoot + 8 <= buttonTop, $"{lines.Count} lines reach {lastFoot}, the button begins at {buttonTop}");
    }

    [Fact]
    public void ASecondCopyIsRefusedUntilTheFirstEnds()
    {
        // The outer DataFolder is held until the statement ends, so the inner one meets a folder
        // in use. The next line succeeds only if disposing released it.
        using (new DataFolder(folder.Path))
            Assert.Contains("云笈册已经在用数据文件夹", Assert.Throws<AlreadyRunningException>(() => new DataFolder(folder.Path)).Message);
        new DataFolder(folder.Path).Dispose();
    }

    [Fact]
    public void TheLogStaysBoundedAndKeepsItsNewestLines()
    {
        // The 500 lines come to at least 4,390 bytes with their line ends, well over the limit of
        // 1,000. The sizes of the files in the folder are added up, so parts moved into a second
        // file count too.
        var log = new LogFile(folder["log"], TimeProvider.System, limit: 1000);
        for (var i = 0; i < 500; i++) log.Write($"line {i}");
        Assert.InRange(Directory.GetFiles(folder.Path).Sum(file => new FileInfo(file).Length), 1000, 2100);
        Assert.EndsWith("line 499\n", File.ReadAllText(folder["log"]));
    }

    [Fact]
    public void TheOpenIdIsMadeOnceAndKeptFromOtherUsers()
    {
        // Without an open id in the settings the game has to make one itself and find it again
        // after the restart.
        using var game = Driver.Launch(settings: settings => settings with { OpenId = null });
        var first = SignIn();
        game.Restart();
        Assert.Equal(first, SignIn());
        Assert.Matches("^[0-9a-f]{32}$", first.OpenId);
        Assert.StartsWith("手机用户", first.Name);
        // Unix file modes do not exist on Windows, so the check for owner-only access ends here.
        if (OperatingSystem.IsWindows()) return;
        var mode = File.GetUnixFileMode(Path.Combine(game.Settings.Data, "secrets.json"));
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, mode);

        StoreProfile SignIn()
        {
            StoreProfile? profile = null;
            game.Do(() => Platform.Current.GameStore.Login(signedIn => profile = signedIn, error => throw error));
            return profile!;
        }
    }

    [Fact]
    public void MusicLoopsAtItsVolumeAndABrokenSoundIsOnlyReported()
    {
        var mixer = new Mixer { Heard = true };
        var failures = 0;
        mixer.Failed += _ => failures++;
        mixer.PlayMusic(Path.Combine(AssetFolder.Find(), "SoundEffect/Click.ogg"));
        // This stretch is thrown away, so that full is measured on music already under way. Each
        // call takes a further two seconds from the mixer.
        Loudest();
        var full = Loudest();
        Assert.InRange(full, 0.01f, 1);
        mixer.MusicVolume = 0.5f;
        Assert.Equal(full / 2, Loudest(), tolerance: 0.01f);

        File.WriteAllText(folder["broken.ogg"], "not a sound");
        mixer.PlayMusic(folder["broken.ogg"]);
        // The tuple is evaluated from left to right, so failures is read after both fills. A
        // broken file must give silence and a single report, not one for each fill.
        Assert.Equal((0, 0, 1), (Loudest(), Loudest(), failures));

        float Loudest()
        {
            // Rate frames make one second, so this is two seconds of sound, and its peak is taken
            // from the X channel.
            var mix = new Vector2[Mixer.Rate * 2];
            mixer.Fill(mix);
            return mix.Max(frame => Math.Abs(frame.X));
        }
    }
}
