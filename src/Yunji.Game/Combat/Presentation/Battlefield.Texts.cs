namespace Yunji.Game;

// What fighters suffer, and the words and numbers that float over them.
public sealed partial class Battlefield
{
    public static readonly Color Cyan = 0xFF5CF2F2;

    const float TextGap = 0.15f, TextSeconds = 0.8f, TextRise = 64, TextSize = 17, CriticalSize = 23, LowSize = 13;

    /// <summary>Texts over one fighter queue up, so that each can be read. Without a colour they are gold.</summary>
    public void ShowText(string val, Hero hero, Color? color = null, float size = TextSize)
    {
        if (Muted || !fighters.TryGetValue(hero, out var fighter)) return;
        var delay = Math.Max(0, fighter.nextTextTime - Stage.Time);
        fighter.nextTextTime = Stage.Time + delay + TextGap;
        if (delay == 0) Float();
        else fighter.After(delay, Float);

        void Float()
        {
            var label = color is null ? Title("DynamicNum", val, size) : Label("DynamicNum", val, size, color).Outlined();
            FloatUp(texts.Add(label.At(Anchor.Center)), fighter.Node.Position + new Vector2(0, size == LowSize ? -20 : 0));
        }
    }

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
                var amount = Math.Max((int)(damage / asset.hitTimes), blow == asset.hitTimes ? 1 : 0);
                if (isCriticalStrike) ShowText($"暴击-{amount}", defender, size: CriticalSize);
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
        var (name, percent) = (EnumUtil.GetName(state.type), Util.FloatText(state.value * 100));
        var afflicts = StateUtil.IsOnlyDebuff(state.type);
        if (afflicts) fighters[holder].ShowHead(MonsterHead.Afflicted);
        var text = state switch
        {
            { type: StateType.Restore or StateType.Shield } => Util.Colored(name, "green"),
            _ when afflicts => Util.Colored(name, "red"),
            { isBuff: true } => $"<color=green>+{percent}%{name}</color>",
            _ => $"<color=red>-{percent}%{name}</color>",
        };
        ShowText(text, holder, Palette.White, LowSize);
    }

    public void ShowEnraged(Hero monster)
    {
        ShowText("捕捉失败", monster, Palette.Bad);
        fighters[monster].ShowHead(MonsterHead.Enraged);
    }

    static void FloatUp(Label label, Vector2 from)
    {
        var room = Math.Max(0, (Stage.Width - label.Size.X) / 2 - 2);
        label.X = Math.Clamp(from.X, -room, room);
        label.Tween(TextSeconds, t =>
        {
            label.Y = from.Y + TextRise * t * (1.9f - 0.5f * t);
            label.Scale = new Vector2(float.Lerp(1.35f, 1, Ease.Phase(t, 0, 0.12f)));
            label.Alpha = 1 - Ease.Phase(t, 0.7f, 1);
        }, label.Destroy);
    }

    void ShowDefence(Hero hero, string move, string text)
    {
        if (Muted) return;
        fighters[hero].Play(move);
        PlaySoundEffect(move);
        ShowText(text, hero);
    }
}
