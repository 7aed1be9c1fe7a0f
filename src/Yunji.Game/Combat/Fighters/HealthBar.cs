/*
 * Two stacked bars start at the hero's health ratio and each frame close a share of the gap to it,
 * the trail more slowly than the slider.
 */
namespace Yunji.Game;

/// <summary>Eases towards a fighter's health. What was just lost shows pale behind it for a moment.</summary>
public sealed class HealthBar(Hero hero, bool mine, float width) : View
{
    const float Pace = 5, TrailPace = 2, Settled = 0.003f;

    Bar slider = null!, trail = null!;

    protected override Node Template() => Stack(
            new Bar("Trail", Skins.Filling(Palette.GoldLight)) { Value = hero.HealthRatio }.Cover().As(out trail),
            new Bar("Slider", Skins.Filling(mine ? Palette.Good : Palette.Bad)) { Value = hero.HealthRatio }.Cover().As(out slider))
        .Sized(width, 8).Skinned(Skins.Pill);

    protected override void Update(float seconds)
    {
        Follow(slider, seconds * Pace);
        Follow(trail, seconds * TrailPace);
    }

    void Follow(Bar bar, float share)
    {
        var gap = hero.HealthRatio - bar.Value;
        // In a frame of 0.1 s the slider closes 0.25 of a gap of 0.5. Min stops a long frame from
        // overshooting, and a gap under 0.003 closes whole, since shares alone would only creep
        // towards the goal.
        bar.Value += Math.Abs(gap) < Settled ? gap : gap * Math.Min(1, share);
    }
}
