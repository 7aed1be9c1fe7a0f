/*
 * Puts together a random figure for a gender. The part counts in nums bound the random indexes
 * that go into the asset names, so they have to agree with the art that exists. Skin comes from
 * the fixed palette, while hair and trousers get free random colours.
 */
namespace Yunji.Game;

public static class AvatarBuilder
{
    /// <summary>How many of each figure part are drawn for a gender.</summary>
    public static readonly Dictionary<Gender, (int faces, int hairs, int clothes)> nums = new()
    {
        [Gender.Male] = (10, 7, 10),
        [Gender.Female] = (7, 4, 6),
    };

    public static readonly string[] skinColors = ["#FFF", "#FFDFC4", "#F0D5BE", "#D2B48C", "#B8A38F", "#8B5A2B"];

    /// <summary>The colours offered to the player. Generated figures may have any.</summary>
    public static readonly string[] hairColors =
    [
        "#FFF", "#2E2C36", "#55423A", "#8A5A3C", "#D9B56A", "#C8553D", "#8E2F3F",
        "#E8A0B4", "#7B5EA7", "#34507F", "#7FB5D6", "#4F8A72", "#A9AFBA",
    ];

    public static Avatar GetAvatar(Gender gender, string? heroName)
    {
        // A gender without an entry in nums throws here.
        var (faces, hairs, clothes) = nums[gender];
        // Clothes are tinted in about four cases out of ten and otherwise keep #FFF. The hair
        // value is a bare index, whereas face and clothes carry the gender in their names.
        return new Avatar(gender)
        {
            face = $"Face/{gender}/{Util.RandomRange(0, faces)}",
            hair = $"{Util.RandomRange(0, hairs)}",
            clothes = $"{gender}Clothes{Util.RandomRange(0, clothes)}",
            clothesColor = Util.IsHit(0.4f) ? Util.RandomColor() : "#FFF",
            skinColor = Util.RandomItem(skinColors),
            hairColor = Util.RandomColor(),
            pantsColor = Util.RandomColor(),
            heroName = heroName,
        };
    }
}
