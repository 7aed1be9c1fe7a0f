namespace Yunji.Game;

/// <summary>May shrug off a stun, a seal or confusion and hurt its source.</summary>
public class RemoveAndBounce : Talent
{
    public EncryptFloat ratio = 0.25f;
    public EncryptFloat damageRatio = 0.4f;

    public override int power => ToPower(Exact(ratio) + Exact(damageRatio) + 0.2m);

    public static Talent Builder(HeroBuilderConfig config) => new RemoveAndBounce
    {
        name = "破缚诀",
        ratio = config.Draw(0.2f, 0.4f),
        damageRatio = config.Draw(0.3f, 0.8f),
    };

    public override string GetDesc() =>
        $"受到控制时，<color=#00A400>{Util.Percent(ratio)}</color>概率立即解除控制，并反弹攻击力<color=#00A400>{Util.Percent(damageRatio)}</color>的真实伤害";
}
