namespace Yunji.Game;

/// <summary>What recruiting and the library have in common: a ticket's grade is the least quality of what it draws.</summary>
public static class TicketDraws
{
    public const int batchNum = 10;

    const float EarlyRedChance = 0.3f;

    /// <summary>With plain tickets one draw of a batch is sure to be red: the last, unless luck brings it sooner.</summary>
    public static List<T> Batch<T>(int grade, Func<int, T> draw)
    {
        List<T> batch = [];
        var redOwed = grade == Qualities.Plain;
        for (var number = 1; number <= batchNum; number++)
        {
            var red = redOwed && (Util.IsHit(EarlyRedChance) || number == batchNum);
            redOwed &= !red;
            batch.Add(draw(red ? Qualities.Red : grade));
        }
        return batch;
    }

    /// <summary>A plain ticket leaves the band that chance has given the setting.</summary>
    public static void SetBand(HeroBuilderConfig config, int grade) =>
        config.valueMode = grade switch { Qualities.Gold => ValueMode.Upper, Qualities.Red => ValueMode.Max, _ => config.valueMode };
}
