/*
 * Deals the drawn disciples as cards that fly out from the centre and then turn over in order.
 * Show clears what an earlier draw left and schedules ShowHeroCard for each hero; that places the
 * card and schedules FlipHeroCard, which ends in Shine. Drawing is left to the two actions handed
 * in, and their owner calls Show again with the new heroes. batchFlag fixes the card layout and
 * the draw-again button for as long as the window lives.
 */
namespace Yunji.Game;

/// <summary>The window in which the drawn disciples lie face down on the circle, and turn over one by one.</summary>
public sealed class RecruitResult(bool batchFlag, Action drawAgain, Action reroll) : View
{
    /// <summary>
    /// Public because RecruitPopup blocks further draws for the same time.
    /// </summary>
    public const float DealSeconds = 0.1f;

    const float FlipInterval = 0.2f, TurnSeconds = 0.3f, SpinSeconds = 2.6f;

    /// <summary>A batch lies in rows of three, four and three.</summary>
    static readonly Vector2[] BatchPlaces =
    [
        new(-88, 122), new(0, 122), new(88, 122),
        new(-132, 0), new(-44, 0), new(44, 0), new(132, 0),
        new(-88, -122), new(0, -122), new(88, -122),
    ];

    /// <summary>
    /// The lights have a node of their own, placed before wrapper in Template. Both nodes share the
    /// same anchor and offset, so a card's position can be used unchanged for its lights.
    /// </summary>
    Node wrapper = null!, lights = null!, circle = null!;
    Step? spin;

    public void Show(List<HeroInfo> heroes, bool rerollable)
    {
        Sfx.Play("Recruit");
        Node["Refresh"].Active = rerollable;
        // Without this, the spin of an earlier draw would go on writing the circle's rotation and
        // alpha alongside the new one.
        spin?.Stop();
        spin = Tween(SpinSeconds, t => (circle.Rotation, circle.Alpha) = (-360 * Ease.Out(t), float.Lerp(1, 0.45f, t)));
        // Deals still waiting are steps of wrapper. They must be stopped, or cards of the previous
        // draw would turn up among the new ones.
        wrapper.StopSteps();
        wrapper.DestroyChildren();
        lights.DestroyChildren();
        // All cards are dealt at the same moment; they come one by one only in turning over.
        foreach (var (index, hero) in heroes.Index()) wrapper.After(DealSeconds, () => ShowHeroCard(hero, index));
    }

    protected override Node Template() => Overlay(
        Backdrop("Scenes/Intro").With(night => night.Tint = Palette.Lacquer.Mix(Palette.White, 0.3f)),
        Glow(Palette.Spirit.Faded(0.45f), 520, 560).At(Anchor.Center, 0, 20),
        Icon("Circle", "Scenes/Props/RecruitCircle", 370).At(Anchor.Center, 0, 20).As(out circle),
        // Closing forfeits the free re-roll, so a tap that just misses a card or a button does nothing.
        new Node("Table") { Blocks = true }.Cover().Inset(left: 6, right: 6),
        TitlePlaque("仙缘已至").At(Anchor.Top, 0, -62),
        new Node("Lights").At(Anchor.Center, 0, 20).As(out lights),
        new Node("Wrapper").At(Anchor.Center, 0, 20).As(out wrapper),
        Actions(
            Button("Refresh", "免费重抽", reroll, Tone.Jade).WithVideo(),
            batchFlag ? Button("BatchRecruit", "再招十次", drawAgain).Large() : Button("Recruit", "再招一次", drawAgain).Large())
            .At(Anchor.Bottom, 0, 72),
        Button("CloseBtn", "收下", Close, Tone.Dark).At(Anchor.Bottom, 0, 24));

    void FlipHeroCard(Node card, HeroInfo hero) => card.Tween(TurnSeconds, t =>
    {
        // The width runs from 1 down to nothing at t = 0.5 and back to 1, which looks like a turn.
        // The floor of 0.02 keeps the scale from reaching zero, and the cover is switched off at
        // the narrowest point.
        card["Wrapper"].Scale = new Vector2(Math.Max(Math.Abs(1 - 2 * t), 0.02f), 1 + 0.12f * Ease.Arc(t));
        card["Cover"].Active = t < 0.5f;
    }, then: () => Shine(card, hero.quality));

    void Shine(Node card, int quality)
    {
        // Lower qualities turn over without rays, glow or pulse.
        if (quality < Qualities.Gold) return;
        var (color, side) = (Palette.Quality(quality), card.Size.Y * 1.9f);
        var rays = lights.Add(Icon("Rays", "UI/Rays", side).At(Anchor.Center, card.X, card.Y).With(image => image.Tint = color));
        lights.Add(Glow(color, side * 0.85f, side).At(Anchor.Center, card.X, card.Y));
        rays.Tween(1.2, t => (rays.Rotation, rays.Scale) = (-90 * Ease.Out(t), new Vector2(1 + 0.5f * Ease.Arc(Ease.Out(t)))));
        card["Wrapper"].Pulse();
        if (quality == Qualities.Red) Sfx.Play("LevelUp", channel: "recruit");
    }

    void ShowHeroCard(HeroInfo hero, int index)
    {
        // In a batch, index picks the place, so a batch may hold at most the ten that BatchPlaces
        // lists. A single card stays in the centre and is larger.
        var (place, width) = batchFlag ? (BatchPlaces[index], HeroItem.CardWidth) : (Vector2.Zero, 150);
        void Read() => new HeroDetailPopup { heroInfo = hero, showLock = true }.Open();
        var face = HeroCard(hero, width).Tapped(Read).With(card => card.OnHold = Read);
        var back = Stack("Cover", Image("", "UI/bg_handbook_card_0").Cover(), Icon("", "UI/Taiji", width * 0.62f)).Cover();
        // The back is stacked after the face and hides it until FlipHeroCard switches Cover off.
        var card = wrapper.Add(Stack("Card", Stack("Wrapper", face, back)).At(Anchor.Center));
        card.Tween(FlipInterval, t => card.Position = place * Ease.Out(t));
        // The first card turns after 0.2 seconds, just as its flight ends. The tenth starts at 2.0
        // and is done at 2.3, while the circle is still spinning.
        card.After((index + 1) * FlipInterval, () => FlipHeroCard(card, hero));
    }
}
