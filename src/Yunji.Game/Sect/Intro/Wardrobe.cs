/*
 * Describes the parts of a figure's look as data, so that GuideView can list, preview and apply
 * them with the same code. Each part joins its options to a reader and a writer for one Avatar
 * field. Options for face, hair and clothes depend on gender; the colours do not.
 */
namespace Yunji.Game;

/// <summary>One thing that the player can choose about a figure: its options, and where an avatar keeps the choice.</summary>
sealed record Wardrobe(string Name, Func<Gender, IEnumerable<string>> Options, Func<Avatar, string> Worn, Action<Avatar, string> Wear)
{
    public static readonly Wardrobe
        SkinColor = new("SkinColor", _ => AvatarBuilder.skinColors, look => look.skinColor, (look, value) => look.skinColor = value),
        HairColor = new("HairColor", _ => AvatarBuilder.hairColors, look => look.hairColor, (look, value) => look.hairColor = value),
        Face = new("Face", gender => Numbered($"Face/{gender}/", AvatarBuilder.nums[gender].faces),
            look => look.face, (look, value) => look.face = value),
        Hair = new("Hair", gender => Numbered("", AvatarBuilder.nums[gender].hairs), look => look.hair, (look, value) => look.hair = value),
        Clothes = new("Clothes", gender => Numbered($"{gender}Clothes", AvatarBuilder.nums[gender].clothes),
            look => look.clothes, (look, value) => look.clothes = value);

    /// <summary>
    /// Must stay below the parts: static fields are set in the order they are written, and above
    /// them the array would hold nulls.
    /// </summary>
    public static readonly Wardrobe[] All = [SkinColor, Face, Hair, HairColor, Clothes];

    /// <summary>How the figure would look with this option.</summary>
    public Avatar TryOn(Avatar look, string option)
    {
        // The option goes onto a copy, so a preview does not change what the player wears.
        var copy = look.DeepCopy();
        copy.heroName = null;
        Wear(copy, option);
        return copy;
    }

    /// <summary>
    /// Counts from 0: the prefix "Face/Male/" with a count of 3 gives "Face/Male/0" to
    /// "Face/Male/2", and a count of 0 gives no options.
    /// </summary>
    static IEnumerable<string> Numbered(string prefix, int count) => Enumerable.Range(0, count).Select(number => prefix + number);
}
