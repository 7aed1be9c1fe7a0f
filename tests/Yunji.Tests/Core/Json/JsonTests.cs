/*
 * Holds the game's JSON to its rules: records come back from the store as the classes they were,
 * class tags appear where the class could not be told otherwise, and odd or foreign input is
 * tolerated or refused. Most tests write or read short texts through Util; one calls the
 * serializer directly with GameJson.Reading to see its exception.
 */
using System.Text.Json;

namespace Yunji.Tests;

public class JsonTests
{
    /// <summary>
    /// Sets up the static game state, such as gm.myInventory, that the tests build their records
    /// from.
    /// </summary>
    public JsonTests() => _ = new TestGame();

    [Fact]
    public void EveryKindOfRecordSurvivesTheStore()
    {
        // Makes one blank instance of each concrete class, so a new record class is covered
        // without a change here, provided it has a constructor without parameters.
        var blanks = RecordClasses.All.Where(type => !type.IsAbstract).Select(type => (IRecord)Activator.CreateInstance(type)!);
        List<IRecord> records = [.. blanks, new RecruitTicket(4), new AdvanceElixir(3), GoodsBuilder.GetFairyStonePackage(2)];
        // Fifty random heroes, since blank records leave most values at their defaults.
        records.AddRange(Enumerable.Range(0, 50).Select(_ => gm.myInventory.BuildItem(HeroBuilder.RandomHero(), 1)));

        Util.SetStore("records", records);
        var read = Util.GetStore<List<IRecord>>("records")!;

        // Types are compared besides the JSON, because a record read back as its base class could
        // still write similar text.
        Assert.Equal(records.Select(record => record.GetType()), read.Select(record => record.GetType()));
        Assert.Equal(records.Select(Util.ToJson), read.Select(Util.ToJson));
    }

    [Fact]
    public void OnlyDerivedMembersCarryTheirClass()
    {
        var json = Util.ToJson(gm.myInventory.BuildItem(new Jade(), 12));

        // The detail is declared as the base class but holds a Jade, so it needs the tag to be
        // read back.
        Assert.Contains("""{"$type":"Jade, Yunji",""", json);
        Assert.Contains("\"count\":\"12\"", json);
        // The outermost object gets no tag even when passed as its base class, and neither does a
        // detail that is of exactly the declared class.
        Assert.DoesNotContain("$type", Util.ToJson<InventoryItemDetail>(new Jade()) + Util.ToJson(new InventoryItem()));
        Assert.DoesNotContain("Claimable", Util.ToJson(new EmailItem()));
        Assert.Equal("""{"musicVolume":1.0,"soundEffectVolume":0.5}""", Util.ToJson(new Setting { musicVolume = 1 }));
    }

    /// <summary>
    /// The cases cover a count as number, text or null, a tag that follows other members, unknown
    /// members, and a missing or null detail, which becomes a blank one.
    /// </summary>
    [Theory]
    [InlineData("""{"count":7,"detail":{"$type":"StarStone, Yunji"},"unknown":[1]}""", 7, typeof(StarStone))]
    [InlineData("""{"count":"7","detail":{"name":"x","$type":"Jade, Yunji"}}""", 7, typeof(Jade))]
    [InlineData("""{"$type":"InventoryItem, Yunji","detail":{"$type":"InventoryItemDetail, Yunji"}}""", 0, typeof(InventoryItemDetail))]
    [InlineData("""{"count":null,"detail":null}""", 0, typeof(InventoryItemDetail))]
    public void ReadingIsTolerant(string json, int count, Type detail)
    {
        var item = Util.FromJson<InventoryItem>(json)!;
        Assert.Equal((count, detail), (item.count.GetValue(), item.detail.GetType()));
    }

    [Fact]
    public void EveryRecordClassAdmitsItsOwnNameAndRefusesAForeignOne() =>
        Assert.All([.. RecordClasses.All.Where(type => !type.IsAbstract), typeof(Setting), typeof(AccountSecrets)], type =>
        {
            // Puts an unknown member ahead of the tag, so the tag is also found when it does not
            // come first.
            object? Read(string tag) => JsonSerializer.Deserialize($$"""{"unknown":1,"$type":"{{tag}}"}""", type, GameJson.Reading);

            Assert.IsType(type, Read(RecordClasses.Tag(type)));
            Assert.Throws<JsonException>(() => Read("Process, System"));
        });

    [Fact]
    public void ListsLoseTheirNullEntriesButALineUpKeepsItsEmptySlots()
    {
        Assert.Single(Util.FromJson<MyAsset>("""{"liveSkills":[null,{},null]}""")!.liveSkills);
        Assert.Empty(Util.FromJson<EmailItem>("""{"extList":[null]}""")!.extList);
        Assert.Empty(Util.FromJson<StageInfo>("""{"awardList":[null]}""")!.awardList);
        // The position in a line-up is the slot in battle, so dropping a null would move the
        // heroes after it.
        Assert.Equal(3, Util.FromJson<UserBattleArray>("""{"heroList":[null,{},null]}""")!.heroList.Length);
    }

    [Fact]
    public void PeriodDataHoldsARecordOrAListOfThem()
    {
        Assert.IsType<Jade>(Util.Clone(new RefreshData { data = new Jade() }).data);
        // A list carries its element class through the round trip, so the Spirit comes back as a
        // Spirit and not as plain Goods.
        var goods = Assert.IsType<List<Goods>>(Util.Clone(new RefreshData { data = new List<Goods> { new Spirit() } }).data);
        Assert.IsType<Spirit>(Assert.Single(goods));
    }

    /// <summary>
    /// A foreign class, an array as class, a tag that is a number, an object without a tag and a
    /// bare list: each makes the whole record unreadable, and the default, null, comes back.
    /// </summary>
    [Theory]
    [InlineData("""{"$type":"System.Diagnostics.Process, System"}""")]
    [InlineData("""{"$type":"LocalStore[], Yunji","$values":[{}]}""")]
    [InlineData("""{"$type":7,"$values":[]}""")]
    [InlineData("""{"name":"no class"}""")]
    [InlineData("[1]")]
    public void PeriodDataAdmitsNothingElse(string data) => Assert.Null(Util.FromJsonOrDefault<RefreshData>($$"""{"data":{{data}}}"""));
}
