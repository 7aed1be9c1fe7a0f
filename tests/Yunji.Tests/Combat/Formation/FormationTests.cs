/*
 * Turns lists of element names into heroes and compares the bonuses that BattleArrayAddition.Get
 * grants them, written out as text, so that their order counts too.
 */
namespace Yunji.Tests;

public class FormationTests
{
    [Theory]
    [InlineData("", "")]
    [InlineData("Jin Jin Jin", "Hit 0.1, Penetrate 0.1")]
    [InlineData("Jin All Jin All Jin", "Hit 0.22, Penetrate 0.22")]
    [InlineData("All All All", "")]
    [InlineData("Shui Mu All Mu Shui", "Dodge 0.1, Block 0.1, Throns 0.1, CounterAttack 0.1")]
    [InlineData("Jin Mu Shui Huo All", "Hit 0.1, Throns 0.1, Dodge 0.1, CriticalStrike 0.1, ResistCriticalStrike 0.1")]
    [InlineData("Huo Huo Huo Huo Huo Huo", "CriticalStrike 0.22, CriticalDamage 0.22")]
    public void ElementsMakeFormations(string elements, string bonus)
    {
        // The game is built only for what its construction sets up.
        _ = new TestGame();
        var members = elements.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(element => new HeroInfo { fiveElement = Enum.Parse<FiveElement>(element) });
        // The leading null stands for an empty place, which must be passed over; with no elements
        // it is the whole team.
        Assert.Equal(bonus, string.Join(", ", BattleArrayAddition.Get([null, .. members]).Select(state => $"{state.type} {state.value}")));
    }
}
