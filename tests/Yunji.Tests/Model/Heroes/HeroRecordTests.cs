/*
 * Checks that a `HeroInfo` survives storing, copying and reading from odd JSON. `Veterans`
 * supplies richly filled fighters, `Describe` turns a record into text by calling its naming,
 * description and power methods, and `Parts` walks the object graph. Comparing descriptions as
 * well as JSON catches derived values that the stored text does not show. Records with missing,
 * null or extreme values must still load and be describable, while those naming an unknown enum
 * value are refused as a whole.
 */
namespace Yunji.Tests;

public class HeroRecordTests
{
    public HeroRecordTests() => _ = new TestGame();

    [Fact]
    public void GeneratedRecordsSurviveTheStore()
    {
        foreach (var hero in Veterans().Append(PetBuilder.RandomPet(new HeroBuilderConfig { level = 99 })))
        {
            Util.SetStore("hero", hero);
            var stored = Util.GetStore<HeroInfo>("hero")!;
            Assert.Equal(hero.ToString(), stored.ToString());
            Assert.Equal(Describe(hero), Describe(stored));
            // Asserted apart from the text so that a lost or reordered entry is reported by
            // itself.
            Assert.Equal(hero.additions, stored.additions);
        }
    }

    [Fact]
    public void ADeepCopyIsEqualAndSharesNothing()
    {
        foreach (var hero in Veterans())
        {
            var copy = hero.DeepCopy();
            Assert.Equal(hero.ToString(), copy.ToString());
            // Compares by reference, so an equal but separate object passes. `Parts` leaves out
            // strings and value types, since sharing those does no harm, and follows public
            // instance fields only. It keeps no list of visited objects, so a cycle in the record
            // would make it recurse without end.
            Assert.Empty(Parts(hero).Intersect(Parts(copy), ReferenceEqualityComparer.Instance));
        }
    }

    /// <summary>
    /// The rows cover absent fields, explicit nulls, null list entries, numbers at the int limits,
    /// too few or too many equipment slots, and talents whose inner state or scope is null.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"name":null,"initAttr":null,"skills":null,"talents":[null],"equipments":null,"avatar":null,"additions":null}""")]
    [InlineData("""{"quality":-9,"level":"2147483647","star":"2147483647","initAttr":{"health":"3e38"}}""")]
    [InlineData("""{"level":"-5","star":"-1","elixirUses":[null,{},{"level":-2147483648}],"equipments":[]}""")]
    [InlineData("""{"equipments":[{"attr":null,"quality":77},{},null,{},{},{}]}""")]
    [InlineData("""{"talentStates":[null,{}],"additions":[{"Item1":1,"Item2":2147483647}]}""")]
    [InlineData("""{"skills":[null,{"value":"1","states":[{},{},{},{},null],"arcaneStates":[null,{}]}]}""")]
    [InlineData("""{"talents":[{},{"$type":"AddStateTalent, Yunji","state":null},{"$type":"SelfDestruct, Yunji","scope":null}]}""")]
    public void AnotherPlayersOddRecordCanBeDescribedAndRated(string json)
    {
        var hero = Util.FromJson<HeroInfo>(json)!;
        // Arrays that arrive null, empty or too long must all end up at the fixed slot count,
        // because other code indexes the slots directly.
        Assert.Equal(HeroInfo.EquipmentSlots, hero.equipments.Length);
        // Describing the copy exercises `DeepCopy`, the text methods and the power formulas on the
        // same odd data; an exception in any of them fails the test.
        Assert.NotEmpty(Describe(hero.DeepCopy()));
    }

    /// <summary>
    /// An unknown number cannot be mapped to a sensible default as a missing field can. One bad
    /// enum, even in a state nested inside a skill, makes the whole record null.
    /// </summary>
    [Theory]
    [InlineData("""{"type":77}""")]
    [InlineData("""{"skills":[{"states":[{"type":-1}]}]}""")]
    [InlineData("""{"additions":[{"Item1":777}]}""")]
    public void ARecordOfAnUnknownKindIsRefused(string json) => Assert.Null(Util.FromJsonOrDefault<HeroInfo>(json));

    /// <summary>Enough fully trained fighters for every kind of talent and an arcane art to turn up.</summary>
    static IEnumerable<HeroInfo> Veterans() => Enumerable.Range(0, 60).Select(_ =>
    {
        // The sequence is lazy, so each enumeration generates sixty new fighters and nothing is
        // shared between tests.
        var hero = EnemyBuilder.Elite(new HeroBuilderConfig { level = 240, star = 9, valueMode = ValueMode.Max });
        // Guarantees a non-empty `additions` list, without which the checks on storing and copying
        // it could pass on nothing.
        hero.additions.Add((StateType.Dodge, 3));
        return hero;
    });

    static List<string> Describe(HeroInfo hero)
    {
        // Empty equipment slots put nulls in this array; `OfType` drops them below before any
        // method is called.
        InventoryItemDetail?[] details = [hero, .. hero.skills, .. hero.talents, .. hero.talentStates, .. hero.equipments];
        return
        [
            $"{hero.GetHeroName()} {LevelConfig.GetSetpFullName(hero.level)} {hero.GetPanelAttr(null, [hero, hero, hero])}",
            $"{hero.GetPower(null, [hero, null, null, null, null, hero]) > 0}",
            .. details.OfType<InventoryItemDetail>().Select(detail =>
                $"{detail.GetName()} {detail.GetDesc()} {detail.GetCategory()} {detail.GetExt()} {detail.GetLevel()} {detail.power}"),
        ];
    }

    /// <summary>Every mutable object that can be reached from a record.</summary>
    static IEnumerable<object> Parts(object? record) => record switch
    {
        null or string or ValueType => [],
        System.Collections.IEnumerable list => [list, .. list.Cast<object?>().SelectMany(Parts)],
        _ => record.GetType().GetFields().Where(member => !member.IsStatic)
            .SelectMany(member => Parts(member.GetValue(record))).Append(record),
    };
}
