/*
 * Animates the moves of a fight and tells the rules how long to wait. Rush, RunToCenter and Throw
 * return seconds, while LoadSkill returns the number of effects started, each of which later
 * raises gm.skillEvent with its target index. While Muted is set these return zero and draw
 * nothing, so the rules have nothing to wait for.
 */
namespace Yunji.Game;

// Rushing, throwing and casting. Whatever the rules must wait for returns its seconds.
public sealed partial class Battlefield
{
    /// <summary>Units a second, for fighters and projectiles alike.</summary>
    const float moveSpeed = 1000;

    const float Reach = 20, DimSeconds = 0.9f, SkillBannerSeconds = 1.2f;

    /// <summary>
    /// Measured between the places where the two started, not where they stand now: 500 units take
    /// half a second.
    /// </summary>
    public float TravelSeconds(Hero from, Hero to) => Vector2.Distance(fighters[from].startPostion, fighters[to].startPostion) / moveSpeed;

    public float Rush(Hero attacker, Hero defender)
    {
        if (Muted) return 0;
        var (runner, target) = (fighters[attacker], fighters[defender]);
        // It strikes from the side towards the middle, so that one who turns on a friend at the edge stays on the screen.
        var fromRight = target.startPostion.X < 0;
        // Half of each body plus Reach keeps the figures from overlapping. With halves of 40 the
        // runner stops 100 units from the target, and its own half height brings both onto one
        // ground line.
        var gap = runner.HalfWidth + Reach + target.HalfWidth;
        runner.Face(left: fromRight);
        return Advance(runner, target.Feet + new Vector2(fromRight ? gap : -gap, runner.HalfHeight));
    }

    public float RunToCenter(Hero pet) => Muted ? 0 : Advance(fighters[pet], Center);

    public void GoBack(Hero hero) => fighters[hero].GoBack(moveSpeed);

    public void PlayNormalAttackAni(Hero hero)
    {
        if (Muted) return;
        // The coin is tossed only for a single close attacker; other close attackers kick. It
        // decides the pose and nothing else.
        var punches = CombatSystem.IsSingleClose(hero) && Stage.Cosmetic.Next(2) == 0;
        var pose = CombatSystem.IsRemote(hero) ? "NormalAttackRemote" : punches ? "NormalAttackHand" : "NormalAttackLeg";
        fighters[hero].Play(hero.heroInfo.isMonster ? "Attack" : pose);
    }

    public float Throw(Hero attacker, Hero defender)
    {
        if (Muted) return 0;
        // A remote attacker throws from the hand and others from the leg. The aim is the
        // defender's starting place, so the flight does not follow a moving target.
        var (from, aim) = (fighters[attacker].Limb(leg: !CombatSystem.IsRemote(attacker)).WorldPosition, fighters[defender].startPostion);
        var seconds = Vector2.Distance(from, aim) / moveSpeed;
        // A type outside the enum borrows the default type's picture, so that the icon's path
        // stays a known one.
        var kind = Enum.IsDefined(attacker.heroInfo.type) ? attacker.heroInfo.type : default;
        var projectile = effects.Add(Icon("Projectile", $"Icons/Common/NormalAttack_{kind}", 38).At(Anchor.Center));
        // From (0, 0) to (300, 400) the projectile flies 500 units in half a second, turned by
        // about 53 degrees.
        projectile.Rotation = float.RadiansToDegrees(MathF.Atan2(aim.Y - from.Y, aim.X - from.X));
        projectile.Tween(seconds, t => projectile.Position = Vector2.Lerp(from, aim, t), projectile.Destroy);
        return seconds;
    }

    /// <summary>The field darkens around the caster, and the skill's name sweeps across it.</summary>
    public void ShowConjureAction(Hero caster, Skill skill)
    {
        if (Muted) return;
        var (fighter, pose) = (fighters[caster], Stage.Cosmetic.Next(3));
        fighter.Play(caster.heroInfo.isMonster ? "Attack" : $"Conjure_{pose}");
        fighter.Limb(leg: pose == 2).Add(Effects.Conjure());
        fighter.SetHeroSort(foremost: true);
        // The dark comes in over the first 15% of the time, holds at 0.85 and lifts from 70% on,
        // so it is gone when the caster drops back in the order.
        modal.Tween(DimSeconds, t => modal.Alpha = 0.85f * (Ease.Phase(t, 0, 0.15f) - Ease.Phase(t, 0.7f, 1)));
        fighter.After(DimSeconds, () => fighter.SetHeroSort(foremost: false));
        ShowSkillBanner(caster, (combat.IsArcaneSkill(caster, skill) ? "秘法·" : "") + RichText.Literal(skill.name), fighter.OnLeft);
        PlaySoundEffect("SkillConjure");
    }

    /// <summary>Plays the skill's effects, and says how many there are. Each raises the hub's skill event once, in order.</summary>
    public int LoadSkill(Hero caster, Skill skill, List<Hero> targets)
    {
        // Zero means that no skill event will come, so a caller must not wait for one.
        if (Muted || targets.Count == 0) return 0;
        var places = targets.ConvertAll(target => fighters[target].startPostion);
        // The first target's side stands for all of them when a shared effect is placed.
        var center = Mirrored(SideCenter, fighters[targets[0]].OnLeft);
        if (!SkillAssetUtil.Get(skill.assetId).oneByOneFlag)
            return BuildSkillItem(caster, skill, 0, center, places.Select(place => place - center)) ? 1 : 0;
        // Count runs the builder once per target, in order. Three targets give 3 and the events 0,
        // 1 and 2; an effect that could not be built is left out of the count.
        return places.Index().Count(target => BuildSkillItem(caster, skill, target.Index, target.Item));
    }

    public void ShowSeize(Hero monster)
    {
        PlaySoundEffect("Seize");
        PlayAt(Effects.Capture(), fighters[monster].Feet + new Vector2(0, 100));
    }

    static float Advance(FighterView runner, Vector2 destination)
    {
        runner.SetHeroSort(foremost: true);
        return runner.MoveTo(destination, moveSpeed, "Rush");
    }

    bool BuildSkillItem(Hero caster, Skill skill, int targetIndex, Vector2 place, IEnumerable<Vector2>? targets = null)
    {
        // Without an effect there is nothing to call SkillHandler, and false keeps it out of
        // LoadSkill's count.
        if (Effects.Skill(skill.assetId, SkillHandler, mirrored: !fighters[caster].OnLeft, targets) is not { } effect) return false;
        PlayAt(effect, place);
        return true;

        void SkillHandler()
        {
            // Every hit of an attack shakes the field, but other skills sound only for the first
            // target, so that the sound is not stacked.
            if (skill.type == SkillType.Attack) shake.Shake();
            else if (targetIndex == 0) Sfx.Play(SkillAssetUtil.Get(skill.assetId).soundEffect ?? "Restore");
            gm.skillEvent.Raise(targetIndex);
        }
    }

    void PlayAt(Node effect, Vector2 place) => effects.Add(effect.At(Anchor.Center, place.X, place.Y));

    void ShowSkillBanner(Hero caster, string skillName, bool onLeft)
    {
        var content = Row(TeamHead.Medal(out var portrait, 40), Title("SkillName", skillName, 24)).Spaced(10);
        portrait.hero = caster.heroInfo;
        var band = Stack("SkillBanner", content).Sized(Stage.Width, 38).Skinned(onLeft ? Skins.Ribbon : Skins.RedRibbon);
        Sweep(texts.Add(band.At(Anchor.Top, 0, -106)), content, SkillBannerSeconds, onLeft);
    }
}
