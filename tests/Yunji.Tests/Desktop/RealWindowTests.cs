/*
 * Runs the game as a separate process on a virtual X display and works it from outside with real
 * clicks, keys and window commands. WindowDriver starts the process and finds targets by name, and
 * WindowProbe.InputScene replaces the game's screens with a small scene that writes down what
 * reaches it. The window and the process change in their own time, so results are awaited, here
 * through Eventually, instead of being read once. The tests are skipped anywhere but on Linux.
 */
using System.Diagnostics;
using Yunji.Desktop;

namespace Yunji.Tests;

public class RealWindowTests
{
    /// <summary>
    /// The longest wait for a condition or for a process to exit. A test that succeeds does not use
    /// it up, as the waits end as soon as the thing happens.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    /// <summary>
    /// The test attributes look this property up by name, so it has to stay public and static and
    /// return a bool.
    /// </summary>
    public static bool OnLinux => OperatingSystem.IsLinux();

    [Theory(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    [InlineData("cpu")]
    [InlineData("gl")]
    public void ClicksAndTypingReachTheGame(string renderer)
    {
        using var window = new WindowDriver(WindowProbe.InputScene, "--renderer", renderer);
        window.Click("Field");
        window.Type("你好a");
        window.Expect("你好a");
        // BackSpace takes away the "a", which is why the scene reports 你好 from here on.
        window.Press("BackSpace");
        window.Click("Corner");
        window.Expect("[你好][corner]");

        // The window changes size before the same target is clicked again, so the click only lands
        // if the scene and its input follow the new size.
        window.Resize(700, 500);
        window.Click("Corner");
        window.Press("Escape");
        // The point lies near the left edge, away from the named targets. Escape and this click
        // account for the two [backdrop] entries.
        window.ClickAt(5, 250);
        window.Expect("[你好][corner][corner][backdrop][backdrop]");
        window.Wheel("List", 1);
        Assert.Equal("90", window.Ask("scrolled", "List"));

        // A hidden window pauses the scene but must not stop the process, hence both words are
        // expected.
        window.Hide();
        window.Expect("[paused][still running]");
        window.Close();
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void ANewPlayerClicksFromSignInToAWonFirstStage()
    {
        using var window = new WindowDriver();
        window.Click("LoginBtn");
        window.Click("AgreeBtn");
        window.Expect("点击任意处继续");
        window.Click("TextWrapper");
        window.Click("FemaleBtn");
        window.Click("SubmitBtn");
        window.ExpectScene("Home");
        window.Click("CurrentQuest");
        window.Expect("恭喜您获得");
        window.Press("Escape");

        // The elixir has to be in the bag before the training clicks begin, because Upgrade is
        // among them.
        window.Grant("Elixir_Exp_Health_4");
        // The order matters: each target is clicked on the screen that the clicks before it have
        // opened, and the fight follows the training.
        string[] training = ["Nav/Follower", "HeroItem", "Upgrade", "BackBtn", "BattleArrayBtn", "Wrapper/InventoryItem", "Back"];
        string[] fight = ["Nav/Adventure", "Main/Combat", "StageDetailPopup/SubmitBtn", "SkipBtn"];
        foreach (var target in training.Concat(fight)) window.Click(target);
        window.Expect("战斗胜利");
        window.Click("ResultWrapper/SubmitBtn");
        window.Expect("仙灵岛1-2");
        window.Close();
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void ASecondStartBringsTheMinimisedGameToTheFront()
    {
        // Minimising is a request to a window manager, so this display needs one.
        using var window = new WindowDriver(windowManager: true, sound: false, WindowProbe.InputScene);
        window.Display.Xdotool("windowminimize", "--sync", window.Window);
        window.Expect("[paused]");
        using var second = window.StartAnother();
        // The second process must end by itself with code 0, having handed over to the first,
        // whose window then goes back to the Normal state.
        Assert.True(second.WaitForExit(Patience));
        Assert.Equal(0, second.ExitCode);
        Eventually(() => window.Display.Run("xprop", "-id", window.Window, "WM_STATE")?.Contains("Normal") == true ? "shown" : null);
        window.Close();
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void ASecondStartThatFindsNoGameToCallSaysSoInAWindow()
    {
        using var display = new VirtualDisplay();
        using var scratch = new ScratchFolder();
        // As deep as a home folder's documents lie, with Chinese names: the box grows to hold every line above its button.
        var folder = Directory.CreateDirectory(Path.Combine(scratch.Path, "Documents", "我的存档文件", "云笈册", "第二个存档", "备份", "2026年十二月"));
        // The test itself holds the data folder without running a game, so the second start finds
        // the folder in use and nobody to bring to the front.
        using var held = new DataFolder(folder.FullName);
        using var second = display.Start("dotnet", [typeof(WindowProbe).Assembly.Location, "window", "--data", folder.FullName]);
        // This looks through the visible top-level windows for one of the dialog type. While there
        // is none the result is null, and Eventually looks again.
        var box = Eventually(() => display.Run("xdotool", "search", "--onlyvisible", "--maxdepth", "1", "--class", "")?.Split('\n')
            .FirstOrDefault(found => display.Run("xprop", "-id", found, "_NET_WM_WINDOW_TYPE")?.EndsWith("_DIALOG") == true));
        // The game draws the box itself, in its own typeface, as the X server's fonts seldom hold Chinese.
        Assert.Equal("WM_CLASS(STRING) = \"yunji\", \"yunji\"", display.Run("xprop", "-id", box, "WM_CLASS"));
        var lines = RefusalLayout.Lines(new AlreadyRunningException(folder.FullName).Message);
        // The message must really need more than three lines, or the height check below would
        // prove nothing about a box that grows.
        Assert.True(lines.Count > 3, string.Join('\n', lines));
        // The geometry is printed as width, "x" and height, so the leading "x" ties the number to
        // the height.
        Assert.Contains($"x{RefusalLayout.Height(lines.Count)}", display.Xdotool("getwindowgeometry", box));
        // The key goes to the window with the focus, so the box has to have it before Return can
        // close it.
        display.Xdotool("windowfocus", "--sync", box);
        display.Xdotool("key", "Return");
        Assert.True(second.WaitForExit(Patience));
        // Code 1 tells this refusal from the 0 of a start that found a game to call.
        Assert.Equal(1, second.ExitCode);
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void EscTakesTheScreensWayBackAndThenLeavesFullScreen()
    {
        using var window = new WindowDriver(windowManager: true, sound: false);
        // This is the size that leaving full screen has to give back at the end.
        window.Resize(500, 800);
        window.Press("F11");
        window.Ask("size", $"{VirtualDisplay.Width} {VirtualDisplay.Height}");
        window.Click("LoginBtn");
        window.Click("AgreeBtn");
        window.Expect("点击任意处继续");
        window.Click("TextWrapper");
        window.Click("SubmitBtn");
        window.ExpectScene("Home");
        window.Click("CurrentQuest");
        window.Expect("恭喜您获得");
        window.Press("Escape");
        window.Click("Nav/Follower");
        window.Click("HeroItem");
        window.ExpectScene("HeroPanel");
        // The first Escape goes back from HeroPanel to Follower and leaves the window filling the
        // screen. The second finds no way back, so it restores 500 by 800 and the scene stays
        // Follower.
        window.Press("Escape");
        window.ExpectScene("Follower");
        window.Ask("size", $"{VirtualDisplay.Width} {VirtualDisplay.Height}");
        window.Press("Escape");
        window.Ask("size", "500 800");
        window.ExpectScene("Follower");
        window.Close();
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void WithoutSoundTheLogSaysWhyOnce()
    {
        using var window = new WindowDriver(WindowProbe.InputScene);
        // The log is read after the process has closed, so a second message written on the way out
        // would be counted too.
        window.Close();
        var told = File.ReadAllLines(window.Data[LogFile.Name]).Where(line => line.Contains("sound:", StringComparison.Ordinal));
        // Single fails on no line as well as on two. Which of the two reasons appears depends on
        // the machine, so either is accepted.
        Assert.Matches("sound: off: (no sound card, and no sound server answers|no sound system starts) \\(.+\\)$", Assert.Single(told));
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void TheWindowIsCalledYunjiAndItsTitleReadsInEveryPart()
    {
        using var window = new WindowDriver(WindowProbe.InputScene);
        // The properties are printed one to a line in the order they are asked for, which the
        // comparison relies on.
        var properties = window.Display.Run("xprop", "-id", window.Window, "WM_CLASS", "WM_NAME", "_NET_WM_NAME", "WM_ICON_NAME");
        Assert.Equal(
            ["WM_CLASS(STRING) = \"yunji\", \"yunji\"", "WM_NAME(UTF8_STRING) = \"云笈册\"", "_NET_WM_NAME(UTF8_STRING) = \"云笈册\"",
                "WM_ICON_NAME(UTF8_STRING) = \"云笈册\""],
            properties!.Split('\n'));
        window.Close();
    }

    /// <summary>
    /// A left edge of 3000 is beyond the virtual screen, so that window has to open elsewhere,
    /// while 100, 40 must be kept exactly.
    /// </summary>
    [Theory(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    [InlineData(100, 40, true)]
    [InlineData(3000, 40, false)]
    public void TheWindowOpensWhereItWasLeftOnAScreenThatStillShowsIt(int x, int y, bool kept)
    {
        using var window = new WindowDriver(WindowProbe.InputScene);
        window.Resize(500, 800);
        window.Display.Xdotool("windowmove", "--sync", window.Window, $"{x}", $"{y}");
        window.Restart();
        var (left, top, width, height) = window.Geometry();
        Assert.Equal((500, 800), (width, height));
        // Both cases are tested in one comparison: the position must match when kept is true and
        // must differ when it is false.
        Assert.Equal(kept, (left, top) == (x, y));
        Assert.True(left >= 0 && top >= 0 && left + width <= VirtualDisplay.Width && top + height <= VirtualDisplay.Height);
        window.Close();
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void UnderAWindowManagerItOpensMaximisedAsLeftAndF11AndAltEnterFillTheScreen()
    {
        using var window = new WindowDriver(windowManager: true, sound: false, WindowProbe.InputScene);
        window.Resize(500, 800);
        window.Display.Run("wmctrl", "-i", "-r", window.Window, "-b", "add,maximized_vert,maximized_horz");
        // The window was 500 wide, so more than 1000 shows that the window manager has maximised
        // it.
        Eventually(() => window.Geometry().Width > 1000 ? "maximised" : null);
        window.Restart();
        Eventually(() => window.Geometry().Width > 1000 ? "maximised" : null);
        window.Display.Run("wmctrl", "-i", "-r", window.Window, "-b", "remove,maximized_vert,maximized_horz");
        // Removing the maximised state must give back 500 by 800, so the ordinary size has to
        // survive the restart alongside the maximised state.
        window.Ask("size", "500 800");
        // Either key works as a switch: the first press fills the screen and the second brings the
        // old size back.
        foreach (var key in new[] { "F11", "alt+Return" })
        {
            window.Press(key);
            window.Ask("size", $"{VirtualDisplay.Width} {VirtualDisplay.Height}");
            window.Press(key);
            window.Ask("size", "500 800");
        }
        window.Close();
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void MusicRestsWhileTheWindowIsPutAwayAndGoesOnWhenItIsBack()
    {
        using var window = new WindowDriver(windowManager: false, sound: true);
        window.ExpectScene("Login");
        Eventually(() => Sounding(window.SoundFile) ? "music" : null);
        window.Hide();
        // What the sound card was given before stays in its buffer for a moment.
        Eventually(() => Sounding(window.SoundFile) ? null : "rest");
        // The length is taken once the sound has died away. Everything written in the following
        // two seconds is then examined, which the usual look at the last half second would not
        // cover.
        var rested = new FileInfo(window.SoundFile).Length;
        Thread.Sleep(2000);
        Assert.False(Sounding(window.SoundFile, since: rested));
        window.Show();
        Eventually(() => Sounding(window.SoundFile) ? "music" : null);
        window.Close();
    }

    /// <summary>Whether the last half second written, or all written since a length, holds a sound.</summary>
    static bool Sounding(string file, long? since = null)
    {
        var sound = File.ReadAllBytes(file);
        // A frame is two floats, or 8 bytes, so half a second is Rate * 4 bytes. Max keeps the
        // start at 0 for a shorter file.
        var from = (int)(since ?? Math.Max(0, sound.Length - Mixer.Rate * 2 * sizeof(float) / 2));
        // Rounding down to a multiple of 8 starts the samples on a whole frame, so 1003 becomes
        // 1000. From an odd offset the bytes would be read as unrelated numbers.
        var samples = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, float>(sound.AsSpan(from & ~7));
        foreach (var sample in samples)
        {
            // Samples within 0.001 of zero count as silence.
            if (Math.Abs(sample) > 0.001f) return true;
        }
        return false;
    }

    /// <summary>
    /// Calls look about every 100 milliseconds and returns its first result that is not null. It
    /// looks before it checks the time, so look runs at least once, and throws when Patience has
    /// run out.
    /// </summary>
    static string Eventually(Func<string?> look)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(100))
        {
            if (look() is { } seen) return seen;
            if (waited.Elapsed > Patience) throw new DriverException("It did not happen.");
        }
    }
}
