/*
 * Answers which element another one generates or controls, and what bonus a pair of elements earns
 * from that. Both cycles are maps from source to target, and the two bonus methods compare their
 * target with what the map gives for the source. All on either side earns the bonus without regard
 * to the cycle.
 */
using static Yunji.Game.FiveElement;

namespace Yunji.Game;

/// <summary>The two cycles of the five elements.</summary>
public static class FiveElementReact
{
    public const float addition = 0.2f;

    /// <summary>The five themselves, without <see cref="All"/>.</summary>
    public static readonly FiveElement[] Five = [Jin, Mu, Shui, Huo, Tu];

    static readonly Dictionary<FiveElement, FiveElement> generatingCycle = new()
    {
        [Jin] = Shui,
        [Shui] = Mu,
        [Mu] = Huo,
        [Huo] = Tu,
        [Tu] = Jin,
    };

    static readonly Dictionary<FiveElement, FiveElement> controllingCycle = new()
    {
        [Jin] = Mu,
        [Mu] = Tu,
        [Tu] = Shui,
        [Shui] = Huo,
        [Huo] = Jin,
    };

    /// <summary>
    /// All has no entry in the map, so it comes back as All.
    /// </summary>
    public static FiveElement GetGeneration(FiveElement fiveElement) => generatingCycle.GetValueOrDefault(fiveElement, All);

    public static FiveElement GetControlling(FiveElement fiveElement) => controllingCycle.GetValueOrDefault(fiveElement, All);

    /// <summary>
    /// Direction counts: Jin to Shui earns 0.2, but Shui to Jin earns 0, because Shui generates Mu.
    /// </summary>
    public static float GetGenerationAddition(FiveElement source, FiveElement target) =>
        source == All || target == All || target == GetGeneration(source) ? addition : 0;

    public static float GetControllingAddition(FiveElement source, FiveElement target) =>
        source == All || target == All || target == GetControlling(source) ? addition : 0;

    /// <summary>One of the five. Chance never gives all elements at once.</summary>
    public static FiveElement RandomElement() => Util.RandomValue<FiveElement>(excludes: [All]);

    public static string GetColoredName(FiveElement fiveElement) =>
        $"<color={Util.GetFiveElementColor(fiveElement)}>{EnumUtil.GetName(fiveElement)}</color>";
}
