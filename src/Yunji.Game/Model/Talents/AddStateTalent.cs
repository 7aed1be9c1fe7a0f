/*
 * Pairs a randomly drawn state with a random moment, and takes its power and its effect text from
 * that state.
 */
namespace Yunji.Game;

/// <summary>Applies a state whenever its moment comes.</summary>
public class AddStateTalent : Talent
{
    public State state = new();

    public override int power => state.power;

    public static Talent Builder(HeroBuilderConfig config)
    {
        // Raised before RandomState receives the same config.
        config.talentStateFlag = true;
        return new AddStateTalent
        {
            name = "龙吟诀",
            emitType = Util.RandomValue<TalentEmitType>(excludes: [TalentEmitType.Health]),
            state = StateBuilder.RandomState(config),
        };
    }

    public override string GetDesc() => $"{EnumUtil.GetName(emitType)}时触发，{StateUtil.BuildDesc(state)}";

    public override Talent DeepCopy()
    {
        var copy = (AddStateTalent)Clone();
        // A copy of its own, so that changing the clone's state leaves this talent's alone.
        copy.state = state.DeepCopy();
        return copy;
    }
}
