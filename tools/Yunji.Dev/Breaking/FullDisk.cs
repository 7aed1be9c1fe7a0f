using System.Diagnostics;

namespace Yunji.Dev;

/// <summary>A small disk in memory, under the saves, the log, the secrets and the server, which fills up while the game is played.</summary>
public sealed class FullDisk : IDisposable
{
    const string Warning = "存档写入失败";

    readonly ScratchFolder folder;

    FullDisk(ScratchFolder folder) => this.folder = folder;

    string Data => folder["data"];

    /// <summary>None where this user may not mount.</summary>
    public static FullDisk? Mount()
    {
        var folder = new ScratchFolder();
        if (OperatingSystem.IsLinux() && Succeeds("mount", "-t", "tmpfs", "-o", "size=16m", "tmpfs", folder.Path)) return new(folder);
        folder.Dispose();
        return null;
    }

    public static int Run(TextWriter output)
    {
        int[] kilobytesLeft = [0, 4, 16, 40, 100, 200];
        foreach (var left in kilobytesLeft)
        {
            using var disk = Mount() ?? throw new DriverException("A disk cannot be mounted: run this as root.");
            disk.Play(left);
            output.WriteLine($"survived_with_kb_left {left}");
        }
        return 0;
    }

    public void Play(int kilobytesLeft)
    {
        var saved = Session(game => game.PlayOpening().GrowMiddling());
        saved = Session(game =>
        {
            Fill(kilobytesLeft);
            PlayUntilWarned(game);
            SaveTrials.TourAll(new Monkey(game, seed: 1) { Draws = false });
            game.Pause();
            // Room is made: nothing of what was played meanwhile is lost.
            File.Delete(folder["filler"]);
        }, least: saved);
        Session(_ => Fill(kilobytesLeft), least: saved);
        Session(PlayUntilWarned, least: saved);
        File.Delete(folder["filler"]);
        Session(game => new Monkey(game, seed: 2) { Draws = false }.Walk(Tour.Walks["roles"]), least: saved);
        Session(_ => { }, least: saved);
    }

    public void Dispose()
    {
        Succeeds("umount", "--lazy", folder.Path);
        folder.Dispose();
    }

    static void PlayUntilWarned(Driver game)
    {
        for (var trades = 0; trades < 100 && !game.Sees(Warning); trades++)
        {
            game.Do(Victim.Trade);
            Util.FlushStore();
            game.Wait(1);
        }
        game.Expect(Warning);
    }

    /// <summary>One run of the game and its server, which must find so many trades saved. Gives the number of its own last one.</summary>
    int Session(Action<Driver> play, int least = 0)
    {
        using var world = Victim.OpenWorld(Data);
        var game = Victim.Install(world, Data, seed: least).Start();
        if (least > 0 && game.Game.Hub is null) game.SignIn();
        if (least > 0 && (Victim.Trades < least || !Victim.IsConsistent())) throw new DriverException("Something that was saved is lost.");
        play(game);
        game.Do(Victim.Trade);
        var trades = Victim.Trades;
        game.Quit();
        return trades;
    }

    void Fill(int kilobytesLeft) => File.WriteAllBytes(folder["filler"], new byte[new DriveInfo(folder.Path).AvailableFreeSpace - kilobytesLeft * 1024]);

    static bool Succeeds(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
