/*
 * Pins down the arithmetic and text helpers that the game's rules rest on: masked numbers,
 * rounding, number formats, random draws and stop words. The tests call static helpers directly,
 * and the constructor makes a TestGame first to set up the state they share. Random helpers are
 * checked over many draws, the others by exact values.
 */
namespace Yunji.Tests;

public class UtilTests
{
    public UtilTests() => _ = new TestGame();

    [Fact]
    public void MaskedNumbersReadBackUnderEveryKey()
    {
        // Many rounds are needed because the masking key varies between conversions; the ratios
        // run from -5 to 14.999.
        for (var i = 0; i < 20000; i++)
        {
            var ratio = (i - 5000) / 1000f;
            Assert.Equal(ratio, ((EncryptFloat)ratio).GetValue());
            Assert.Equal(int.MinValue, ((EncryptInt)int.MinValue).GetValue());
            Assert.Equal(long.MaxValue, ((EncryptLong)long.MaxValue).GetValue());
        }

        Assert.Equal("""["3","0.05","12345.68","1.5E+07"]""", Util.ToJson<EncryptFloat[]>([3, 0.05f, 12345.678f, 15000000]));
        Assert.Equal(15000000f, Util.Clone<EncryptFloat>(15000000).GetValue());
    }

    /// <summary>
    /// 0.125 and 0.375 are exact ties and go to the even digit. 2.675f is really stored slightly
    /// below 2.675, so it rounds down without being a tie.
    /// </summary>
    [Theory]
    [InlineData(0.125f, 2, 0.12f)]
    [InlineData(0.375f, 2, 0.38f)]
    [InlineData(2.675f, 2, 2.67f)]
    [InlineData(2.5f, 0, 2f)]
    public void RoundingTiesToEven(float value, int digits, float rounded) => Assert.Equal(rounded, Util.Round(value, digits));

    /// <summary>
    /// Units begin at 10000 and digits are cut, not rounded: 19999 is 1.9999万 and shows 1.9万.
    /// Negative amounts get no unit, and a tiny negative share loses its sign.
    /// </summary>
    [Theory]
    [InlineData(9999f, false, "9999")]
    [InlineData(10000f, false, "1万")]
    [InlineData(19999f, false, "1.9万")]
    [InlineData(123456789f, false, "1.2亿")]
    [InlineData(-20000f, false, "-20000")]
    [InlineData(0.1234f, true, "12.3%")]
    [InlineData(0.15f, true, "15%")]
    [InlineData(-0.0001f, true, "0%")]
    public void NumbersAreWrittenWithUnits(float value, bool percent, string text) => Assert.Equal(text, Util.FormatNum(value, percent));

    [Fact]
    public void DrawsKeepToTheirBandsAndChances()
    {
        var modes = Enumerable.Range(0, 40000).Select(_ => Util.GetValueMode()).ToList();
        // Each mode owns a quarter of the range, so mode 2 draws between 1.5 and 1.75.
        Assert.All(modes, mode => Assert.InRange(Util.RandomNum(1f, 2f, mode), 1 + (int)mode / 4f, 1.25f + (int)mode / 4f));
        double[] chances = [0.5985, 0.2565, 0.095, 0.05];
        // With 40000 draws the tolerance of 0.01 is about four standard deviations for the
        // likeliest mode, so chance alone seldom fails this.
        Assert.All(modes.CountBy(mode => mode), drawn => Assert.Equal(chances[(int)drawn.Key], drawn.Value / 40000.0, tolerance: 0.01));

        Assert.Equal(4, Util.RandomNum(4, 5, ValueMode.Lower));
        Assert.Equal([0, 2, 4, 6, 8], Util.GetSteps(0, 10));
        // Below the range gives 0; inside it each quarter adds one, so 24.9 is still 1 and 25 is
        // already 2.
        Assert.Equal([0, 1, 1, 2, 4], new[] { -1, 0, 24.9f, 25, 100 }.Select(value => Util.GetQuality(0, 100, value)));
        Assert.Equal(HeroType.Mage, Util.RandomValue([HeroType.Tank], include: [HeroType.Tank, HeroType.Mage]));
        // Excluding both values still yields Male rather than an error.
        Assert.Equal(Gender.Male, Util.RandomValue(excludes: [Gender.Male, Gender.Female]));
    }

    [Fact]
    public void StopWordsRefuseTheirPiecesButNoGeneratedName()
    {
        // Empty text is refused too, and so is a single character of a longer stop word. Case
        // counts: QQ is refused, qq is not.
        Assert.All(["", "专业代练", "代", "加QQ", "纳粹", "色情"], text => Assert.True(Validate.HasStopWord(text), text));
        Assert.False(Validate.HasStopWord("加qq"));

        var names = Surnames.names.SelectMany(surname => GivenNames.maleNames.Concat(GivenNames.femaleNames), string.Concat);
        Assert.DoesNotContain(names, Validate.HasStopWord);
    }
}
