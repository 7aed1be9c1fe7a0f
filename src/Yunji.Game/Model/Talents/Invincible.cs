namespace Yunji.Game;

/// <summary>Survives a killing blow and cannot fall for a round or two, once a battle.</summary>
public class Invincible : Talent
{
    public float health = 1;
    public int round = 2;
    public EncryptFloat attack;
    public bool useFlag;

    public override int power => ToPower(Exact(attack) + round / 10 + 1);

    public static Talent Builder(HeroBuilderConfig config) => new Invincible
    {
        name = "天罡霸体",
        round = config.DrawWhole(1, 2),
        attack = config.Draw(0.1f, 0.3f),
    };

    public override string GetDesc() =>
        $"受到致命伤害时，将保留一滴血并免疫所有伤害（无法受到治疗），并且提高攻击力<color=#00A400>{Util.Percent(attack)}" +
        $"</color>，持续<color=#00A400>{round}</color>回合，战斗内只生效一次";
}
