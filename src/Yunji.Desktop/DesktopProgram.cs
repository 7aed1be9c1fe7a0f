using System.Runtime.InteropServices;
using System.Text.Json;
using SDL;
using Yunji.Engine;
using Yunji.Game;
using Yunji.Server;
using static SDL.SDL3;

namespace Yunji.Desktop;

public static unsafe class DesktopProgram
{
    /// <summary>Plays until the window is closed, and returns the exit status.</summary>
    /// <param name="prepare">Lets the workbench look in before the first scene opens.</param>
    public static int Run(string[] arguments, Action<GameSession, GameWindow>? prepare = null)
    {
        try
        {
            Play(Settings.Load(arguments), prepare);
            return 0;
        }
        catch (AlreadyRunningException running) when (Summons.Call(running.Folder))
        {
            // The game that plays there comes to the front, which is what the player started this one for.
            return 0;
        }
        catch (CannotStartException refusal)
        {
            Console.Error.WriteLine(refusal.Detail is null ? refusal.Message : $"{refusal.Message}\n{refusal.Detail}");
            // Started from a menu, the game has no terminal to write to.
            RefusalBox.Show(refusal.Message);
            return 1;
        }
    }

    static void Play(Settings settings, Action<GameSession, GameWindow>? prepare)
    {
        GameJson.WarmUp();
        var clock = TimeProvider.System;
        using var data = new DataFolder(settings.Data);
        using var server = settings.Server is null ? Embed(data, clock) : null;
        if (!Fonts.HasChinese) throw new CannotStartException("No Chinese font is installed. On Debian: apt-get install fonts-lxgw-wenkai");
        using var window = new GameWindow(settings.Renderer, data[WindowPlace.FileName]);
        using var summons = new Summons(data.Path, window.CallForward);
        using var interrupt = QuitOn(PosixSignal.SIGINT, window);
        using var terminate = QuitOn(PosixSignal.SIGTERM, window);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, window);
        var mixer = new Mixer();
        using var speaker = new Speaker(mixer);
        var route = server?.Route ?? new Route(settings.Server!);
        var around = new Surroundings(clock, new Random(), new Random(), route, window, mixer, stage => new BackgroundErrands(stage.Post));
        using var session = new GameSession(settings, data, around);
        mixer.Failed += error => session.Stage.Log($"A sound cannot be played: {error.Message}");
        session.Stage.Log($"Started; renderer: {window.Renderer}, sound: {speaker.State}");
        prepare?.Invoke(session, window);
        session.Start();
        new GameLoop(window, session.Stage) { PutAway = speaker.Pause }.Run();
        window.Hide();
    }

    /// <summary>Ctrl-C, a closed terminal and logging out quit as closing the window does. A second signal ends it at once.</summary>
    static PosixSignalRegistration QuitOn(PosixSignal signal, GameWindow window) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !window.QuitAsked;
        window.Quit();
    });

    static EmbeddedServer Embed(DataFolder data, TimeProvider clock)
    {
        try
        {
            var settings = ServerSettings.Read(data[EmbeddedServer.Folder]) with { Urls = ServerSettings.AnyLoopbackPort };
            return new EmbeddedServer(settings, clock, new LogFile(data[LogFile.Name], clock).Write);
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new CannotStartException($"{data[EmbeddedServer.Folder]} 中的服务器设置读不出来，请检查它的写法。", error);
        }
    }
}
