namespace Yunji.Tests;

/// <summary>Checks on what the generators draw.</summary>
public static class Generated
{
    public static readonly TheoryData<ValueMode> Bands = [ValueMode.Min, ValueMode.Lower, ValueMode.Upper, ValueMode.Max];

    /// <summary>Enough settings of one band for the rare branches to be taken.</summary>
    public static IEnumerable<HeroBuilderConfig> Settings(ValueMode mode) =>
        Enumerable.Range(0, 600).Select(_ => new HeroBuilderConfig { valueMode = mode });

    /// <summary>The value lies in the mode's quarter of the range, give or take its rounding.</summary>
    public static void InBand(float value, (float min, float max) range, ValueMode mode, float rounding = 0.001f)
    {
        float quarter = (range.max - range.min) / 4;
        Assert.InRange(value, range.min + quarter * (int)mode - rounding, range.min + quarter * ((int)mode + 1) + rounding);
    }

    public static void InBand(Attr attr, BaseAttrRanges ranges, ValueMode mode)
    {
        foreach (var (type, range) in AttrUtil.baseAttr.Zip([ranges.health, ranges.attack, ranges.defense, ranges.speed]))
        {
            Assert.True(float.IsInteger(attr[type]));
            InBand(attr[type], range, mode, rounding: 0.5f);
        }
    }
}
