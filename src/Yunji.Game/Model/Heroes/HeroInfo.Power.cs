namespace Yunji.Game;

public partial class HeroInfo
{
    /// <summary>The power of the record alone, which orders lists.</summary>
    public override int power
    {
        get
        {
            var attr = GetAttr();
            SetEquipmentAttr(attr);
            return (int)Math.Clamp(attr.power + PowerOf(skills) + PowerOf(talents) + PowerOf(talentStates), int.MinValue, int.MaxValue);
        }
    }

    /// <summary>The power with a bonus record and in a line-up.</summary>
    public long GetPower(Attr? addition, HeroInfo?[]? team) =>
        GetPanelAttr(addition, team).power
        + PowerOf(skills)
        + PowerOf(talents)
        + PowerOf(talentStates.Where(state => IsOffPanel(state.type)))
        + GetEightTrigramsState().Where(bonus => IsOffPanel(bonus.type)).Sum(bonus => (long)(bonus.value * PowerConfig.per));

    /// <summary>The power in the player's own sect: with the sect arts, and with the saved line-up if the disciple stands in it.</summary>
    public long GetPower()
    {
        var lineUp = gm.myHero.GetBattleArray();
        return GetPower(HallSystem.GetAddition(), lineUp.Any(member => member?.id == id) ? lineUp : null);
    }

    /// <summary>The effects that are worth power although no attribute shows them.</summary>
    static bool IsOffPanel(StateType type) => type is StateType.ResistantAbnormal or StateType.Restore;

    static long PowerOf(IEnumerable<Book> books) => books.Sum(book => (long)book.power);
}
