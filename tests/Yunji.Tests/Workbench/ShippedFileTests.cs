/*
 * Holds the shipped assets against what asks for them. One test reads the paths written in the
 * sources with a regular expression, another builds the paths that records, counts and enum names
 * lead to, and the last compares the files' contents by hash.
 */
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Yunji.Desktop;

namespace Yunji.Tests;

/// <summary>Every path that the game can ask for has a file. The driver also fails any run that misses one.</summary>
public partial class ShippedFileTests
{
    static readonly Resources Assets = TestGame.Assets;

    [Fact]
    public void EveryPathWrittenInTheCodeNamesAFileOrTheBeginningOfOne()
    {
        var code = Directory.EnumerateFiles(Path.Combine(AssetFolder.Find(), "..", "src"), "*.cs", SearchOption.AllDirectories);
        // A path that goes on at run time needs only one shipped path that starts with it, while a
        // whole one must exist itself. Names given to Sfx.Play lack their folder, so it is put in
        // front.
        var lacking =
            from file in code
            from match in WrittenPath().Matches(File.ReadAllText(file))
            let path = (match.Groups["sound"].Success ? "SoundEffect/" : "") + match.Groups["path"].Value
            where !(match.Groups["goesOn"].Success ? Assets.Paths.Any(shipped => shipped.StartsWith(path)) : Assets.Has(path))
            select path;
        Assert.Empty(lacking);
    }

    [Fact]
    public void EveryPathMadeFromARecordNamesAFile()
    {
        // Made only for what its construction sets up, as the game itself is not used.
        _ = new TestGame();
        // Skills are drawn at random, so 500 of them are a sample and not a full list. Skip(1)
        // leaves out number 0, so Bg1 to Bg3 are checked.
        string[] paths =
        [
            .. Catalogue.All.Select(goods => goods.icon),
            .. EquipmentBuilder.iconCount.SelectMany(kind => Numbered($"Icons/Equipment/{kind.Key}/", kind.Value)),
            .. AvatarBuilder.nums.SelectMany(kind => Numbered($"Face/{kind.Key}/", kind.Value.faces))
                .SelectMany(face => new[] { face, face + "_close" }),
            .. Enumerable.Range(0, 500).Select(_ => SkillBuilder.RandomSkill(new HeroBuilderConfig()))
                .SelectMany(skill => new[] { skill.icon, skill.cover! }),
            .. Named<HeroType>("Icons/Panel/"), .. Named<HeroType>("Icons/Common/NormalAttack_"), .. Named<FiveElement>("Icons/Element/"),
            .. Named<EquipmentType>("Icons/Common/"), .. Named<LiveSkillType>("Icons/LiveSkill/"),
            .. Numbered("Map/", 30), .. Numbered("UI/bg_bag_icon_", 5), .. Numbered("UI/bg_handbook_card_", 5),
            .. Numbered("SoundEffect/Bg", 4).Skip(1),
        ];
        Assert.Empty(paths.Where(path => !Assets.Has(path)).Distinct());
    }

    [Fact]
    public void NoTwoFilesAreTheSame() =>
        Assert.DoesNotContain(Assets.Paths.GroupBy(path => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Assets.FileOf(path)!)))),
            same => same.Count() > 1);

    /// <summary>
    /// Counts from 0: "Map/" with 30 gives Map/0 to Map/29.
    /// </summary>
    static IEnumerable<string> Numbered(string start, int count) => Enumerable.Range(0, count).Select(number => start + number);

    static IEnumerable<string> Named<T>(string start) where T : struct, Enum => Enum.GetNames<T>().Select(name => start + name);

    /// <summary>
    /// A path goes on when a brace or a joining plus follows it, or when it ends in a slash or
    /// underscore: "Map/{n}" yields the beginning Map/.
    /// </summary>
    [GeneratedRegex("""((?<sound>Sfx\.Play\()"(?<path>\w+)|"(?<path>(Icons|UI|Map|Face|Scenes|SoundEffect|Effects|Data)/[\w/]*))"""
        + """((?<goesOn>\{|" \+|(?<=[/_])")|")""")]
    private static partial Regex WrittenPath();
}
