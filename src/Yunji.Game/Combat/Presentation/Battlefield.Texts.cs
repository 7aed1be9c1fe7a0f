/*
 * Turns what the rules decided into what floats over a fighter: damage numbers, dodges, blocks,
 * states and failed captures. Nothing here changes health; the callers have settled the numbers.
 * The texts, whichever method words them, end in the private ShowText, which drops them while
 * Muted holds and otherwise passes them to the fighter's Texts. Poses, sounds and effects are
 * started beside the text, not by it.
 */
namespace Yunji.Game;

// What fighters suffer, and the words and numbers that float over them.
public sealed partial class Battlefield
{
    public static readonly Color Cyan = 0xFF5CF2F2;

    const float TextSize = 15, CriticalSize = 19, LowSize = 12;

    /// <summary>Without a colour a text is gold. With <paramref name="lowFlag"/> it is small, as befits a remark.</summary>
    public void ShowText(string val, Hero hero, Color? color = null, bool lowFlag = false) =>
        ShowText(val, hero, color, lowFlag ? LowSize : TextSize);

    /// <summary>A skill of several blows shows its damage in as many parts.</summary>
    public void PlayHitAni(Hero attacker, Hero defender, Skill? skill, float damage, bool isCriticalStrike)
    {
        if (Muted) return;
        var asset = skill is null ? new SkillAsset() : SkillAssetUtil.Get(skill.assetId);
        var sound = asset.soundEffect ?? (CombatSystem.IsSingleClose(attacker) ? "NormalAttackClose" : "NormalAttackRemote");
        fighters[defender].Run(Blows());

        IEnumerable<Wait> Blows()
        {
            for (var blow = 1; blow <= asset.hitTimes; blow++)
            {
                // Each part is cut to a whole number, so the parts can add up to less than the
                // damage: 10 over three blows shows 3, 3, 3. The last part is at least 1, so 2
                // over three blows shows 0, 0, 1.
                var amount = Math.Max((int)(damage / asset.hitTimes), blow == asset.hitTimes ? 1 : 0);
                if (isCriticalStrike) ShowText($"暴击-{amount}", defender, null, CriticalSize);
                else ShowText($"-{amount}", defender, Palette.White);
                PlaySoundEffect(sound);
                BuildHitObj(defender);
                yield return asset.hitInterval;
            }
        }
    }

    public void BuildHitObj(Hero hero)
    {
        if (Muted) return;
        fighters[hero].Play("Hit");
        PlayAt(Effects.Hit(), fighters[hero].Node.Position);
    }

    public void ShowDodge(Hero hero) => ShowDefence(hero, "Dodge", "闪避");

    public void ShowBlock(Hero hero) => ShowDefence(hero, "Block", "格挡");

    public void ShowState(Hero holder, State state)
    {
        if (Muted) return;
        var (name, percent) = (EnumUtil.GetName(state.type), Util.Percent(state.value));
        var afflicts = StateUtil.IsOnlyDebuff(state.type);
        if (afflicts) fighters[holder].ShowHead(MonsterHead.Afflicted);
        // The order of the arms matters. Restore and Shield are caught first and show their name
        // alone; then come pure debuffs, also by name. What is left carries its percentage, signed
        // by isBuff.
        var text = state switch
        {
            { type: StateType.Restore or StateType.Shield } => Util.Colored(name, "green"),
            _ when afflicts => Util.Colored(name, "red"),
            { isBuff: true } => $"<color=green>+{percent}{name}</color>",
            _ => $"<color=red>-{percent}{name}</color>",
        };
        ShowText(text, holder, Palette.White, lowFlag: true);
    }

    public void ShowEnraged(Hero monster)
    {
        ShowText("捕捉失败", monster, Palette.Bad);
        fighters[monster].ShowHead(MonsterHead.Enraged);
    }

    void ShowText(string val, Hero hero, Color? color, float size)
    {
        // A hero with no view on the field is passed over here, whereas indexing fighters directly
        // throws for one.
        if (Muted || !fighters.TryGetValue(hero, out var fighter)) return;
        fighter.Texts.Show(() => color is null ? Title("DynamicNum", val, size) : Label("DynamicNum", val, size, color));
    }

    void ShowDefence(Hero hero, string move, string text)
    {
        if (Muted) return;
        fighters[hero].Play(move);
        PlaySoundEffect(move);
        ShowText(text, hero);
    }
}
