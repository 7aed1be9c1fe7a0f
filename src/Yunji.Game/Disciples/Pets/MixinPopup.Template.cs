/*
 * Builds the fusion altar and plays its animation. Template seats three slots around a circle
 * whose middle holds either a taiji sign or the preview of a pet, and ShowShape switches between
 * the two. PlayRite runs after a fusion, when the slots are already empty: it sends the three pets
 * spiralling inward and then puts the new one in the middle.
 */
namespace Yunji.Game;

public partial class MixinPopup
{
    const float SlotSize = 62, GatherSeconds = 0.7f, BurstDelay = 0.2f, RevealSeconds = 1.7f;

    const string Help =
        "1. <color=green>3只</color>灵宠可以合成一只新的灵宠，有概率提升品质\n" +
        "2. 新的灵宠将继承<color=green>1号位</color>灵宠的外形\n" +
        "3. 融合出金色及以上品质灵宠有机率出现<color=green>变异</color>，增加一个技能\n" +
        "4. 融合后选择的3只灵宠将消失\n";

    /// <summary>
    /// The index is the slot's number less one and also its place in petList. Entry 0, at the top,
    /// is the slot whose shape the preview shows.
    /// </summary>
    static readonly Vector2[] SlotPlaces = [new(0, 112), new(-108, -84), new(108, -84)];

    Node altar = null!, box = null!, taiji = null!, preview = null!;
    Image circle = null!;
    MonsterWrapper figure = null!;
    Label forecast = null!;

    protected override Node Template() => PopupFrame("灵宠融合",
        Vignette("Scenes/Dais", 320,
            Glow(Palette.Spirit.Faded(0.5f), 320, 320).At(Anchor.Center, 0, -10),
            Icon("Circle", "Scenes/Props/RecruitCircle", 240).At(Anchor.Center, 0, -10).As(out circle),
            Icon("Taiji", "UI/Taiji", 76).At(Anchor.Center, 0, -10).As(out taiji),
            PetLawn.Pet("Preview", out figure, 112).At(Anchor.Center, 0, 2).As(out preview),
            Stack("Box", SlotPlaces.Select(Slot)).Cover().As(out box)).As(out altar),
        Well("Hint", Label("Forecast", "", 13).As(out forecast)).High(54).Justified(Justify.Center),
        Actions(Button("MixinBtn", "融合", HandleMixin).Large())).WithHelp("融合说明", Help);

    Node Slot(Vector2 place, int index) =>
        SeatCell(SlotSize, () => Pick(index)).Named("Slot").At(Anchor.Center, place.X, place.Y)
            .Holding(Seal("Number", $"{index + 1}号位").At(Anchor.Bottom, 0, -16));

    /// <summary>The three spiral into the circle, and the new pet bursts from it.</summary>
    void PlayRite(IReadOnlyList<HeroInfo> sources, HeroInfo born)
    {
        // This node covers the popup and blocks input until the rite is over, so that no slot can
        // be filled in the middle of it.
        Node.Add(new Node("Rite") { Blocks = true }.Cover().Lasting(RevealSeconds));
        Sfx.Play("Recruit");
        circle.Tween(RevealSeconds, t => circle.Rotation = -360 * Ease.InOut(t));
        foreach (var (source, place) in sources.Zip(SlotPlaces)) SpiralIn(source, place);
        After(BurstDelay, () => altar.Add(Effects.Breakthrough().With(effect => effect.Zoom = 1.4f)));
        // Timed to the end of the spirals, which last GatherSeconds as well, so the new pet
        // appears as the three vanish.
        After(GatherSeconds, () => ShowShape(born, alpha: 1).PopIn());
    }

    void SpiralIn(HeroInfo source, Vector2 from)
    {
        var spirit = altar.Add(MonsterWrapper.Figure("Spirit", out var shape, 70).At(Anchor.Center));
        shape.monsterType = source.monsterType;
        spirit.Tween(GatherSeconds, t =>
        {
            // The start point turns by half a circle while it shrinks towards the middle. From (0,
            // 112), halfway through, the turn alone gives (112, 0), which is then scaled by 1 -
            // Ease.In(0.5).
            spirit.Position = Vector2.Transform(from, System.Numerics.Matrix3x2.CreateRotation(-MathF.PI * t)) * (1 - Ease.In(t));
            spirit.Zoom = 1 - 0.7f * Ease.In(t);
        }, spirit.Destroy);
    }

    /// <summary>
    /// With null the taiji sign takes the middle and the figure keeps its last shape unseen. The
    /// preview is returned so that PlayRite can let it pop in.
    /// </summary>
    Node ShowShape(HeroInfo? pet, float alpha)
    {
        (preview.Active, taiji.Active, preview.Alpha) = (pet is not null, pet is null, alpha);
        if (pet is not null) figure.monsterType = pet.monsterType;
        return preview;
    }
}
