namespace Yunji.Tests;

/// <summary>A new game with one red warrior, who is on the disciple screen after <see cref="Open"/>.</summary>
public abstract class DiscipleScenario : IDisposable
{
    protected readonly Driver game = Driver.NewGame(seed: 1);

    readonly string? pupilId;

    protected DiscipleScenario() => pupilId = Recruit("叶青竹").id;

    /// <summary>Looked up afresh, so that after a restart it is what was stored.</summary>
    protected HeroInfo Pupil => gm.myHero.Get(pupilId)!;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static string PillId(ElixirType type, int grade) => ElixirBuilder.RandomElixir(type, grade).id!;

    protected static HeroInfo Recruit(string name, HeroType type = HeroType.Warrior, ValueMode mode = ValueMode.Max)
    {
        var hero = HeroBuilder.RandomHero(new HeroBuilderConfig(type) { valueMode = mode, fiveElement = FiveElement.Jin });
        hero.name = name;
        gm.myHero.Add(hero);
        return hero;
    }

    protected static T Bagged<T>(T thing) where T : InventoryItemDetail
    {
        gm.myInventory.Add(thing, 1);
        return thing;
    }

    protected static Equipment Ring(string name, int attack, FiveElement element = FiveElement.Mu, int level = 1)
    {
        var ring = EquipmentBuilder.RandomEquipment(EquipmentType.Ring, level, ValueMode.Min);
        (ring.name, ring.fiveElement, ring.attr) = (name, element, new Attr { [StateType.Attack] = attack });
        return ring;
    }

    protected static Skill Art(SkillType type, int quality = 1) =>
        new(type, ScopeUnit.All) { name = $"{type}{quality}", quality = quality };

    protected void Open(string name = "叶青竹")
    {
        if (game.Scene == "HeroPanel") game.Tap("BackBtn");
        else game.Tap("Nav/Follower");
        game.Tap("Wrapper/" + name);
    }

    protected void TapAndRead(string target, string answer)
    {
        game.Tap(target);
        game.Expect(answer);
    }

    protected void Restart() => game.Restart(TimeSpan.Zero);

    /// <summary>Whether the button is drawn as one that a tap would carry out.</summary>
    protected bool LooksReady(string target) => ((Button)game.Find(target)).LooksReady();

    /// <summary>Taps a thing in the open chooser.</summary>
    protected void Choose(InventoryItemDetail thing) =>
        game.Tap(game.FindAll("InventoryPopup/InventoryItem").First(cell => cell.Get<InventoryItemPrefab>().item?.id == thing.id));
}
