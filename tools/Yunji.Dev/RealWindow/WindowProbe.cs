/*
 * Runs the desktop program with a question-and-answer channel on the console. Run starts the
 * program and, in its setup callback, counts faults, may swap the first scene, and starts Listen
 * on its own thread. Listen only reads lines; it posts each question to the stage, where Ask looks
 * at the scene and window and writes one line of JSON back.
 */
using System.Text.Json;
using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>
/// The real program in its real window, which also answers a <see cref="WindowDriver"/>'s questions: one a line on standard input.
/// It quits when that input ends.
/// </summary>
public sealed class WindowProbe(Stage stage, GameWindow window)
{
    /// <summary>Shows, in place of the game, a scene that reports the input and the notices it gets, with a list of rows 30 high.</summary>
    public const string InputScene = "--input-scene";

    readonly Sight sight = new(stage);

    /// <summary>
    /// Text is filled in whatever the outcome, so read Found first: a "text" question that succeeds
    /// still carries the "No text holds" wording.
    /// </summary>
    public sealed record Answer(bool Found, string Text);

    public static int Run(string[] arguments)
    {
        // Any fault turns the exit code into 1, even when the program itself returns 0.
        var faults = 0;
        var status = DesktopProgram.Run([.. arguments.Where(argument => argument != InputScene)], (session, window) =>
        {
            session.Stage.Failed += _ => faults++;
            session.Stage.Resources.Missing += _ => faults++;
            if (arguments.Contains(InputScene)) session.Stage.DefineScene(Scenes.First, () => InputReport(session.Stage));
            // A background thread, because a ReadLine still waiting for input would otherwise keep
            // the process alive after the window closes.
            new Thread(new WindowProbe(session.Stage, window).Listen) { IsBackground = true }.Start();
        });
        return faults > 0 ? 1 : status;
    }

    void Listen()
    {
        // Splits at the first space only, so "text Hello world" asks "text" about "Hello world". A
        // line without a space fails the pattern and ends the loop just as end of input does, so
        // "field" needs a trailing space.
        while (Console.ReadLine()?.Split(' ', 2) is [var question, var subject])
            stage.Post(() => Console.WriteLine(JsonSerializer.Serialize(Ask(question, subject))));
        stage.Post(window.Quit);
    }

    Answer Ask(string question, string subject) => question switch
    {
        "point" => PointOf(subject),
        "text" => new(sight.Sees(subject), $"No text holds \"{subject}\".\n{sight.Describe()}"),
        "scene" => new(stage.SceneName == subject, $"The scene is not {subject}.\n{sight.Describe()}"),
        "size" => new($"{window.Viewport.Pixels.Width} {window.Viewport.Pixels.Height}" == subject, $"It is {window.Viewport.Pixels}."),
        "field" => new(stage.Keyboard.Focus is not null, stage.Keyboard.Focus?.Text ?? "No field has the keyboard."),
        "grant" => Grant(subject),
        "scrolled" => sight.FindAll(subject) is [ScrollList list, ..]
            ? new(list.Offset.Y > 0, $"{list.Offset.Y}")
            : new(false, $"There is no list {subject}.\n{sight.Describe()}"),
        _ => new(false, $"There is no question \"{question}\"."),
    };

    Answer PointOf(string target)
    {
        // Reach works in stage coordinates; the answer is converted to window coordinates and
        // written as "x y".
        if (sight.Reach(target) is not var (_, point)) return new(false, sight.WhyUnreachable(target));
        var inWindow = window.Viewport.ToWindow(point.X, point.Y);
        return new(true, $"{inWindow.X} {inWindow.Y}");
    }

    static Answer Grant(string id)
    {
        gm.myInventory.Add(Catalogue.Find(id), 1);
        return new(true, id);
    }

    /// <summary>
    /// Notes are appended to one label, so its text keeps their order and shows repeats.
    /// </summary>
    static Node InputReport(Stage stage)
    {
        var report = new Label("Report").At(Anchor.Center);
        void Note(string what) => report.Text += $"[{what}]";
        stage.Paused.Add(() => Note("paused"));
        // The delay hangs on the label, so "[still running]" appears only if its timer keeps
        // advancing after the pause notice.
        stage.Paused.Add(() => report.After(0.2, () => Note("still running")));
        // Thirty rows of 30 come to 900 in a list 200 high, which leaves it room to scroll.
        return new Node("Backdrop",
            report,
            new Button("Corner").Sized(12, 12).At(Anchor.BottomRight).Tapped(() => Note("corner")),
            new TextField("Field") { OnEndEdit = Note }.Sized(200, 30).At(Anchor.Top, y: -100),
            new ScrollList("List", new Node("Rows", Enumerable.Range(0, 30).Select(row => new Node($"Row{row}").Sized(80, 30)))
            {
                Flow = Flow.Column,
            }).Sized(80, 200).At(Anchor.Left, x: 20))
        { IsBackdrop = true }.Fill().Tapped(() => Note("backdrop"));
    }
}
