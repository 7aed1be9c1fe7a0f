namespace Yunji.Game;

/// <summary>A passive martial art. The records only describe themselves; battle gives them their effect.</summary>
public class Talent : Book
{
    /// <summary>The moment of a battle at which the talent acts.</summary>
    public TalentEmitType emitType = TalentEmitType.Health;

    public Talent()
    {
        addFlag = false;
        icon = "Icons/Common/Talent";
        cover = RandomCover();
    }

    public override int power => PowerConfig.per;

    public override string GetDesc() => "";

    public override string GetCategory() => "心法（被动技能）";

    public override string GetExt() => RichText.Literal(name);

    public override string GetPowerVal() => ScoreText();

    public virtual void SetQuality(ValueMode mode) => quality = (int)mode + 1;

    public override Talent DeepCopy() => (Talent)Clone();
}
