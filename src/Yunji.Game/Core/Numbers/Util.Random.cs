/*
 * Makes the game's random draws and the range arithmetic around them. Rule draws go through the
 * RandomRange overloads to the current game's Random, so a game must have been entered on this
 * thread. RandomNum cuts a range into quarters with GetSteps, picks one by mode, draws in it and
 * rounds; GetQuality counts the same points to grade a value. Ids and masking keys come from other
 * sources.
 */
namespace Yunji.Game;

public static partial class Util
{
    const string IdSymbols = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789";
    /// <summary>
    /// The draw is a whole number from 0 to this one, divided by it, which is how both 0 and 1 can
    /// come out.
    /// </summary>
    const int FloatSteps = 1 << 24;

    /// <summary>
    /// Indexed by the number of digits, so Round takes 0 to 7 digits.
    /// </summary>
    static readonly double[] powersOfTen = [1, 10, 100, 1e3, 1e4, 1e5, 1e6, 1e7];

    /// <summary>A uniform draw; both ends can come out.</summary>
    public static float RandomRange(float min, float max) =>
        (float)(min + ((double)max - min) * RunningGame.Current.Random.Next(FloatSteps + 1) / FloatSteps);

    /// <summary>A uniform draw; the upper end never comes out.</summary>
    public static int RandomRange(int min, int max) => max <= min ? min : RunningGame.Current.Random.Next(min, max);

    /// <summary>
    /// The list must not be empty: the draw then gives index 0, which the indexer rejects.
    /// </summary>
    public static T RandomItem<T>(IReadOnlyList<T> items) => items[RandomRange(0, items.Count)];

    public static bool IsHit(float hit = 0.5f) => RandomRange(0f, 1f) <= hit;

    /// <summary>
    /// Each test is a fresh draw made only if those before it missed, so the odds are about 5% Max,
    /// 9.5% Upper (0.95 × 0.1), 25.7% Lower and 59.9% Min.
    /// </summary>
    public static ValueMode GetValueMode()
    {
        if (IsHit(0.05f)) return ValueMode.Max;
        if (IsHit(0.1f)) return ValueMode.Upper;
        return IsHit(0.3f) ? ValueMode.Lower : ValueMode.Min;
    }

    /// <summary>A draw from one quarter of the range.</summary>
    public static float RandomNum((float min, float max) val, ValueMode mode = ValueMode.Default, int digits = 3)
    {
        if (mode == ValueMode.Default) mode = GetValueMode();
        // Five points bound the four quarters: 0 to 100 gives 0, 25, 50, 75 and 100, so Lower
        // draws from 25 to 50.
        var steps = GetSteps(val.min, val.max);
        var (low, high) = mode switch
        {
            ValueMode.Min => (val.min, steps[1]),
            ValueMode.Lower => (steps[1], steps[2]),
            ValueMode.Upper => (steps[2], steps[3]),
            ValueMode.Max => (steps[3], val.max),
            _ => val,
        };
        return Round(RandomRange(low, high), digits);
    }

    public static float RandomNum(float min, float max, ValueMode mode = ValueMode.Default, int digits = 3) =>
        RandomNum((min, max), mode, digits);

    /// <summary>
    /// The digits argument selects the float overload, so this does not call itself. Unlike
    /// RandomRange for ints, max can come out: 1 to 10 in Max mode draws from 7.75 to 10 and rounds
    /// to 8, 9 or 10.
    /// </summary>
    public static int RandomNum(int min, int max, ValueMode mode = ValueMode.Default) => (int)RandomNum(min, max, mode, digits: 0);

    public static int RandomNum((int min, int max) val, ValueMode mode = ValueMode.Default) => RandomNum(val.min, val.max, mode);

    public static List<float> GetSteps(float min, float max, int step = 4) =>
        [.. Enumerable.Range(0, step + 1).Select(i => (max - min) / step * i + min)];

    /// <summary>
    /// The division is between integers and comes first: 0 to 10 in 4 steps gives 0, 2, 4, 6, 8.
    /// Zero steps would divide by zero, hence the separate case.
    /// </summary>
    public static List<int> GetSteps(int min, int max, int step = 4) =>
        step == 0 ? [min] : [.. Enumerable.Range(0, step + 1).Select(i => (max - min) / step * i + min)];

    /// <summary>The grade, 0 to 4, of a value within its range: the inverse of <c>RandomNum</c>.</summary>
    public static int GetQuality(float min, float max, float value) => Math.Min(4, GetSteps(min, max).Count(point => point <= value));

    /// <summary>Rounds in double precision, ties to even.</summary>
    public static float Round(float val, int digits = 3) =>
        Math.Abs(val) >= 1e16 ? val : (float)(Math.Round(val * powersOfTen[digits]) / powersOfTen[digits]);

    public static T RandomValue<T>(IEnumerable<T>? excludes = null, IEnumerable<T>? include = null) where T : struct, Enum
    {
        // Except also drops duplicates, so repeating a value in include does not make it likelier.
        // With no candidate left, the result is the enum's zero value.
        var candidates = (include ?? Enum.GetValues<T>()).Except(excludes ?? []).ToList();
        return candidates.Count == 0 ? default : RandomItem(candidates);
    }

    public static string RandomColor()
    {
        return $"#{Channel():X2}{Channel():X2}{Channel():X2}";

        static int Channel() => (int)MathF.Round(RandomRange(0f, 1f) * 255);
    }

    /// <summary>
    /// GiftCodes matches a waiting redemption by such an id, so ids must be long enough not to
    /// repeat.
    /// </summary>
    public static string RandomID(int idLength = 10) => RunningGame.Unseeded.GetString(IdSymbols, idLength);

    /// <summary>
    /// Gives 100000 to 999999. As the key is never 0, the stored number always differs from the
    /// plain one. Drawing from Cosmetic leaves the sequence of Random untouched.
    /// </summary>
    public static int RandomKey() => RunningGame.Cosmetic.Next(100000, 1000000);
}
