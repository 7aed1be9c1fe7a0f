/*
 * Turns an enumeration value into the word the player reads, using the EnumName marks that
 * reflection gathers once for each enumeration and keeps.
 */
using System.Reflection;

namespace Yunji.Game;

public static class EnumUtil
{
    public static string GetName<T>(T value, bool shortFlag = false) where T : struct, Enum
    {
        // Falls back to the C# name for an unmarked field and for a number that no field declares.
        if (Marks<T>.ByValue.GetValueOrDefault(value) is not { } mark) return value.ToString();
        return shortFlag ? mark.shortName : mark.name;
    }

    public static string GetShortName<T>(T value) where T : struct, Enum => GetName(value, shortFlag: true);

    static class Marks<T> where T : struct, Enum
    {
        /// <summary>
        /// Two names for one number would repeat a key and make ToDictionary throw, hence Distinct.
        /// </summary>
        public static readonly Dictionary<T, EnumNameAttribute?> ByValue = Enum.GetValues<T>().Distinct()
            .ToDictionary(value => value, value => typeof(T).GetField(value.ToString())!.GetCustomAttribute<EnumNameAttribute>());
    }
}
