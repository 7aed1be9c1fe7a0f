using System.Diagnostics;
using SDL;
using Yunji.Engine;
using static SDL.SDL3;
using static SDL.SDL_EventType;

namespace Yunji.Desktop;

/// <summary>Events, a frame, and a picture if anything changed. Frames go on while the window is away: battles need them.</summary>
public sealed unsafe class GameLoop(GameWindow window, Stage stage)
{
    /// <summary>Logged, with the scene's name, when a scene first reaches the screen.</summary>
    public const string ShownNotice = "Showing ";

    // After the computer has slept, timed steps go on from where they were; what counts real time asks the clock.
    const double LongestFrame = 1.0 / 3;
    const double FocusedFrame = 1.0 / 60, BackgroundFrame = 1.0 / 30, BackgroundPicture = 1.0 / 12;

    // The game stays open for hours, mostly with nothing but ornaments moving, and those need few frames.
    const double CalmFrame = 1.0 / 20, CalmBackgroundFrame = 1.0 / 10, CalmUnseenFrame = 1.0 / 4, SecondsAlertAfterInput = 1;

    readonly Stopwatch watch = Stopwatch.StartNew();
    readonly Controls controls = new(window, stage);
    double lastFrame, lastInput, lastPicture = double.MinValue;
    bool focused, paused, exposed;
    string? shownScene;

    /// <summary>Told when the window is minimised or hidden, and when it is back.</summary>
    public Action<bool>? PutAway { get; init; }

    double Now => watch.Elapsed.TotalSeconds;

    double FrameLength
    {
        get
        {
            var wanted = Now - lastInput < SecondsAlertAfterInput ? 0 : stage.SecondsToNextStep;
            if (focused && !paused) return Math.Clamp(wanted, FocusedFrame, CalmFrame);
            return Math.Clamp(wanted, BackgroundFrame, window.Seen ? CalmBackgroundFrame : CalmUnseenFrame);
        }
    }

    public void Run()
    {
        while (!window.QuitAsked)
        {
            TakeEventsUntilFrameIsDue();
            GiveNotices();
            (var before, lastFrame) = (lastFrame, Now);
            stage.Tick(Math.Min(lastFrame - before, LongestFrame));
            if (stage.NeedsDraw && window.Seen && (focused || Now - lastPicture >= BackgroundPicture)) Draw();
        }
    }

    void TakeEventsUntilFrameIsDue()
    {
        SDL_Event happened;
        while (SDL_WaitEventTimeout(&happened, (int)Math.Max(0, (lastFrame + FrameLength - Now) * 1000)))
        {
            lastInput = Now;
            var type = happened.Type;
            if (type is SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED) window.Quit();
            else if (type is SDL_EVENT_WINDOW_EXPOSED or SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED) stage.NeedsDraw = exposed = true;
            else if (type is SDL_EVENT_WINDOW_MOVED or SDL_EVENT_WINDOW_RESIZED) window.FollowPlace();
            else controls.Take(happened);
            // What a click asks for, such as another scene, takes effect before the next click lands.
            if (type is SDL_EVENT_MOUSE_BUTTON_UP or SDL_EVENT_KEY_DOWN) return;
        }
    }

    void GiveNotices()
    {
        window.AnswerCall();
        if (focused != window.Focused)
        {
            focused = !focused;
            if (!focused) stage.Pointer.Cancel();
            stage.FocusChanged.Raise(focused);
        }
        if (paused == window.PutAway) return;
        paused = !paused;
        if (paused) stage.Paused.Raise();
        PutAway?.Invoke(paused);
    }

    void Draw()
    {
        lastPicture = Now;
        window.Show(stage, whole: exposed);
        exposed = false;
        if (shownScene != stage.SceneName) stage.Log(ShownNotice + (shownScene = stage.SceneName));
    }
}
