/*
 * Composes the sword, seal and talisman skills. The constructor sets hit, calls one of these
 * methods through Templates and only then starts the timeline, so a method just adds sprites with
 * start times in seconds and plays nothing itself. Later blows come a Beat apart, and SwordRain
 * takes its times and places from Volley.
 */
namespace Yunji.Game;

sealed partial class SkillEffect
{
    void FlyingSword()
    {
        Vector2 from = new(-115, 42), through = new(46, -17);
        Show("Array", 0, hit, 0.5f).Tinted(Aura.Steel).At(from).Spin(200).Grow(0.2f, 1, over: 0.2f);
        // Counts down so that the faint echoes are added first and lie under the leading sword:
        // echo 2 starts 0.05 s late at 0.3 opacity, echo 0 at once and at full.
        for (var echo = 2; echo >= 0; echo--)
        {
            Show("Sword", echo * 0.025f, hit + 0.2f).Fly(from, through, hit + 0.05f).Fading(0.12f, 0.14f, 1 - echo * 0.35f);
        }
        Impact("Steel", hit, size: 1.1f);
        Scatter(Bits.Sparks(Aura.Steel), hit, 7);
    }

    void CrossSlash()
    {
        Show("Star", 0, hit, 2.4f).Tinted(Aura.Steel).At(-34, 36).Spin(400).Grow(0, 1, Ease.Arc);
        foreach (var (blow, slant) in new[] { -48, 48 }.Index())
        {
            var time = hit + blow * Beat;
            // The second slash starts a Beat later but lasts a Beat less, so both end together at
            // hit + 0.55.
            Show("Slash", time - 0.05f, 0.6f - blow * Beat).Turned(slant)
                .Stretch(new Vector2(0.2f, 0.5f), new Vector2(1.1f, 0.8f), over: 0.12f);
            Impact("Steel", time, size: 0.75f);
            Scatter(Bits.Sparks(Aura.Steel), time, 4);
        }
    }

    void SwordRain()
    {
        var sky = new Vector2(-60, 130);
        Show("Array", 0, hit + 3 * Beat, 1.5f).Tinted(Aura.Steel).At(-30, 160).Flat().Spin(120).Grow(0.2f, 1, over: 0.3f);
        foreach (var (time, place) in Volley(3))
        {
            var point = place + new Vector2(Vary(-20, 20), Vary(-8, 8));
            Show("Sword", time - 0.3f, 0.55f, 0.75f).Fly(point + sky, point, 0.3f).Fading(0.12f, 0.15f);
            Impact("Steel", time, point + new Vector2(10, -22), 0.55f);
        }
    }

    void GiantSword()
    {
        Circle(Aura.Gold, hit + 0.2f);
        Show("Crack", hit, 0.7f).At(Ground).Fading(0.01f, 0.35f);
        Shockwave(Aura.Gold, hit, size: 1.6f);
        // The seventh power holds the sword aloft, then drops it: halfway to the hit it has
        // covered under 1% of the way.
        Show("GoldSword", 0, hit + 0.5f).Move(new Vector2(0, 125), new Vector2(0, 34), t => MathF.Pow(t, 7), hit).Fading(0.25f, 0.25f);
        Gather(Bits.Sparks(Aura.Gold), hit - 0.15f, 7, new Vector2(0, 100));
        Impact("Gold", hit, Ground / 2, 1.3f);
        Scatter(new Bits("Rock", 0.16f), hit, 6, Ground / 2);
    }

    void TaijiSeal()
    {
        Gather(Bits.Sparks(Aura.Gold), hit - 0.1f, 8, reach: 75);
        Show("Taiji", 0, hit, 1.15f).Spin(-520).Grow(1, 0.6f, t => MathF.Pow(t, 5)).Fading(0.35f, 0.01f, 0.75f);
        Show("Ring", hit, 0.35f, 1.5f).Tinted(Aura.Gold).Grow(0.5f, 1).Fading(0.01f, 0.3f);
        Impact("Gold", hit, size: 1.5f);
        Show("Taiji", hit, 0.55f, 0.72f).Fading(0.01f, 0.3f);
    }

    void Talismans()
    {
        const int Count = 5;
        Circle(Aura.Fire, hit + 0.4f);
        for (var i = 0; i < Count; i++)
        {
            var turn = (float)i / Count;
            // The ring keeps 98% of its reach at t = 0.5 and closes on the centre at t = 1, which
            // is the hit.
            Show("Talisman", 0, hit, 0.8f).Follow(t => Heading(turn + t * 0.7f) * new Vector2(52, 30) * (1 - MathF.Pow(t, 6)))
                .Fading(0.15f, 0.02f);
        }
        Impact("Red", hit, size: 1.3f);
        Show("Talisman", hit, 0.55f, 1.4f).Grow(1.5f, 1, over: 0.1f).Fading(0.01f, 0.25f);
        Scatter(new Bits("Flame", 0.25f), hit, 6, sink: -20);
    }
}
