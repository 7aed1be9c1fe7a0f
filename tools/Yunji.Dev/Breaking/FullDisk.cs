using System.Diagnostics;

namespace Yunji.Dev;

/// <summary>A small disk in memory, under the saves, the log, the secrets and the server, which fills up during play.</summary>
public sealed class FullDisk : IDisposable
{
    const string Warning = "存档写入失败";

    readonly ScratchFolder folder, elsewhere = new();

    FullDisk(ScratchFolder folder) => this.folder = folder;

    /// <summary>Whether the server has a disk of its own, and so goes on handing out logins and credentials.</summary>
    public bool ServerElsewhere { get; set; }

    string Filler => folder["filler"];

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
        foreach (var (left, elsewhere) in kilobytesLeft.SelectMany(left => new[] { (left, false), (left, true) }))
        {
            using var disk = Mount() ?? throw new DriverException("A disk cannot be mounted: run this as root.");
            disk.ServerElsewhere = elsewhere;
            disk.Play(left);
            output.WriteLine($"survived_with_kb_left {left}{(elsewhere ? ", server elsewhere" : "")}");
        }
        return 0;
    }

    public void Play(int kilobytesLeft)
    {
        var saved = Session(game => game.PlayOpening().GrowMiddling());
        // Room is made before the game ends, so nothing of what was played meanwhile is lost.
        saved = Session(game =>
        {
            FillDuringPlay(kilobytesLeft);
            PlayUntilWarned(game);
            SaveTrials.TourAll(MonkeyOf(game));
            File.Delete(Filler);
        }, saved);
        // From here on the disk is full when the game ends, and when it starts.
        Session(_ => FillDuringPlay(kilobytesLeft), saved);
        Fill(kilobytesLeft);
        Session(game =>
        {
            PlayUntilWarned(game);
            SignInAgain(game, kilobytesLeft);
        }, saved);
        File.Delete(Filler);
        Session(game => MonkeyOf(game).Walk(Tour.Walks["roles"]), saved);
        Session(_ => { }, saved);
    }

    public void Dispose()
    {
        Succeeds("umount", "--lazy", folder.Path);
        folder.Dispose();
        elsewhere.Dispose();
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
        using var world = Victim.OpenWorld(ServerElsewhere ? elsewhere.Path : Data, log: _ => { });
        var game = Victim.Install(world, Data, seed: least).Start();
        if (least > 0 && game.Game.Hub is null) game.SignIn();
        if (least > 0 && (Victim.Trades < least || !Victim.IsConsistent())) throw new DriverException("Something that was saved is lost.");
        play(game);
        if (hubFlag) game.Do(Victim.Trade);
        var trades = Victim.Trades;
        game.Quit();
        return trades;
    }

    /// <summary>A new login has to go into the secrets.</summary>
    void SignInAgain(Driver game, int kilobytesLeft)
    {
        FillDuringPlay(kilobytesLeft);
        game.Do(() => Util.Logout());
        game.SignIn();
        game.Wait(1);
    }

    /// <summary>A commit under way would take or free room after it was counted, so it is waited for.</summary>
    void FillDuringPlay(int kilobytesLeft)
    {
        Util.FlushStore();
        Fill(kilobytesLeft);
    }

    void Fill(int kilobytesLeft) =>
        File.AppendAllBytes(Filler, new byte[Math.Max(0, new DriveInfo(folder.Path).AvailableFreeSpace - kilobytesLeft * 1024)]);

    static Monkey MonkeyOf(Driver game) => new(game, seed: 1) { Draws = false };

    static bool Succeeds(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
