/*
 * Draws a working disciple with a tool and animates both at irregular intervals. Crew prepares an
 * empty row and ShowCrew fills it with one figure for each worker, while every figure runs its own
 * endless Work loop from Start.
 */
namespace Yunji.Game;

/// <summary>A posted disciple, swinging the tool of the trade now and then.</summary>
public sealed class Gatherer(float height) : View
{
    const float SwingSeconds = 0.5f, SwingDegrees = 50;

    HeroFigure figure = null!;
    Image tool = null!;

    /// <summary>A line of gatherers, for <see cref="ShowCrew"/>.</summary>
    public static Node Crew(float height) =>
        Row("Crew").Of(() => new Gatherer(height).Build()).Spaced(0).Justified(Justify.Center);

    public static void ShowCrew(Node crew, IEnumerable<(LiveSkillTaskItem task, HeroInfo hero)> workers) =>
        crew.ShowRows(workers, (Gatherer gatherer, (LiveSkillTaskItem task, HeroInfo hero) worker) =>
        {
            gatherer.figure.hero = worker.hero;
            gatherer.tool.Sprite = SkillMeter.Emblem(worker.task.liveSkillType);
        });

    protected override Node Template() => Stack(
        HeroFigure.Figure("Figure", out figure, height),
        Icon("Tool", null, height * 0.38f).At(Anchor.BottomRight, height * 0.06f, height * 0.12f).As(out tool));

    protected override void Start() => Run(Work());

    IEnumerable<Wait> Work()
    {
        while (true)
        {
            // NextDouble lies from 0 up to but not including 1, so the wait runs from 1 to just
            // under 3. It is drawn anew each round, which keeps a crew from swinging in step.
            yield return 1 + 2 * Stage.Cosmetic.NextDouble();
            figure.Play("Attack");
            Tween(SwingSeconds, t => tool.Rotation = -SwingDegrees * Ease.Arc(t));
        }
    }
}
