/*
 * Plays the line-up scene through a Driver that taps, drags and restarts like a player, then reads
 * the outcome from gm, from MyHero or from the screen. WithDisciples gives most tests a game with
 * at least six disciples, whose ids double as the names of the nodes to tap. Where a test is about
 * what lasts, it restarts the game before it looks, so only stored data can satisfy it.
 */
using SkiaSharp;

namespace Yunji.Tests;

public class LineUpTests
{
    [Fact]
    public void TapsDragsAndThePetPickerMakeALineUpThatLasts()
    {
        using var game = WithDisciples(out var ids);
        gm.myPet.Add(PetBuilder.RandomPet(new HeroBuilderConfig()));
        var pet = gm.myPet.list[0].id;
        game.Load("BattleArray");
        // There are five places before the pet's, so the first five disciples fill positions 1 to
        // 5 and the sixth finds none.
        foreach (var id in ids) game.Tap(id);
        // By index into ids, the places go from 0 1 2 3 4 to 3 1 2 0 4 by this swap. The tap on a
        // placed disciple takes it out, giving 3 _ 2 0 4. Dragging the empty position 2 changes
        // nothing, and dragging 5 onto 2 moves a disciple into the gap: 3 4 2 0 _.
        game.Drag("Position/1/Handle", "Position/4");
        game.Tap(ids[1]);
        game.Drag("Position/2/Handle", "Position/1");
        game.Drag("Position/5/Handle", "Position/2");
        foreach (var target in new[] { "PetBtn", pet, "SubmitBtn", "Back" }) game.Tap(target);
        Assert.Equal("Follower", game.Scene);
        game.Restart();
        Assert.Equal([ids[3], ids[4], ids[2], ids[0], null, pet], MyHero.GetBattleArrayIds());
    }

    [Fact]
    public void APresetFetchesItsThingsBackAndDestroysNone()
    {
        using var game = WithDisciples(out var ids);
        var (member, other) = (gm.myHero.Get(ids[1])!, gm.myHero.Get(ids[2])!);
        var (own, spare, skill) = (Piece(), Piece(), SkillBuilder.RandomSkill(new HeroBuilderConfig()));
        member.equipments[0] = own;
        member.skills.Add(skill);
        game.Load("BattleArray");
        // The first UpdateBtn stores the line-up on page 2; the second finds a preset there and
        // asks before overwriting, which Escape declines.
        foreach (var target in new[] { ids[1], ids[3], "Page2", "UpdateBtn", "UpdateBtn" }) game.Tap(target);
        game.Expect("确定要覆盖更新【阵容2】吗");
        game.Escape();

        // From here on, everything that the preset remembers is put out of place: the line-up
        // changes, the necklace goes to another disciple, the skill goes to the inventory and one
        // member leaves for good.
        game.Tap(ids[1]);
        game.Tap(ids[4]);
        (member.equipments[0], other.equipments[0]) = (spare, own);
        member.skills.Remove(skill);
        gm.myInventory.Add(skill, 1);
        gm.myHero.Remove(ids[3]);
        game.Tap("UseBtn");

        // The restart loads the disciples anew, so both must be fetched again; the old references
        // would show the state from before.
        game.Restart();
        (member, other) = (gm.myHero.Get(ids[1])!, gm.myHero.Get(ids[2])!);
        Assert.Equal([ids[1], null, null, null, null, null], MyHero.GetBattleArrayIds());
        Assert.Equal((own.id, skill.id, null), (member.equipments[0]?.id, member.skills[^1].id, other.equipments[0]));
        // The spare necklace, pushed out by the returning one, must land in the inventory, and the
        // skill must have left it.
        Assert.Equal((1, 0), (gm.myInventory.Count(spare.id), gm.myInventory.Count(skill.id)));
    }

    [Theory]
    [InlineData("7")]
    [InlineData("""[{"heroItems":null}]""")]
    [InlineData("""[{"heroItems":[{"heroId":"gone","equipmentIds":[]}]}]""")]
    public void DamagedPresetsCanBeUsedAndSavedOver(string stored)
    {
        using var game = Driver.NewGame();
        game.Put("BattleArrayItems", stored);
        game.Load("BattleArray");
        game.Tap("Page1");
        // A damaged preset may be shown as an empty page without UseBtn; if the button is there,
        // using it must not throw.
        if (game.Has("UseBtn")) game.Tap("UseBtn");
        game.Tap("Page5");
        game.Tap("UpdateBtn");
        Assert.True(game.Has("UseBtn"));
    }

    [Fact]
    public void APetGrownFromAPresetCountsInThePowerAtOnce()
    {
        using var game = WithDisciples(out var ids);
        gm.myPet.Add(PetBuilder.RandomPet(new HeroBuilderConfig()));
        game.Grant(ExpPills.Grades.Last().id, 1);
        game.Load("BattleArray");
        game.Taps(ids[0], "PetBtn", gm.myPet.list[0].id, "SubmitBtn", "Page1", "UpdateBtn");
        var before = game.TextOf("Field/Power");
        // The pet is upgraded from inside the preset's preview, and the power is read again
        // without leaving the scene.
        game.Taps("PreviewList/InventoryItem[1]", "UpgradeBtn", "PetDetailPopup/CloseBtn");
        Assert.NotEqual(before, game.TextOf("Field/Power"));
    }

    [Fact]
    public void AnInvasionsLineUpNeedsALivingDiscipleAndIsNotStored()
    {
        using var game = WithDisciples(out var ids);
        HeroInfo?[]? handed = null;
        // Here checkDead declares one disciple dead. Tapping it must not place it, so Back finds
        // an empty team, warns and stays; after a living one is placed, Back hands the team to
        // submitAction.
        game.Do(() =>
            new BattleArray { isInvade = true, checkDead = hero => hero.id == ids[1], submitAction = team => handed = team }.Open());
        game.Tap(ids[1]);
        game.Tap("Back");
        game.Expect("至少需要上阵一个弟子");
        game.Tap(ids[2]);
        game.Tap("Back");
        Assert.Equal(ids[2], handed?[0]?.id);
        Assert.Empty(MyHero.GetBattleArrayIds());
    }

    static Equipment Piece() => EquipmentBuilder.RandomEquipment(EquipmentType.Necklace, 1, ValueMode.Default);

    [Fact]
    public void TheTickOfAChosenDiscipleStandsClearOfTheLineOfItsLevel()
    {
        using var game = Driver.NewGame();
        // Levels of one, two and three digits give labels of different widths.
        foreach (var level in new[] { 9, 99, 240 }) gm.myHero.Add(HeroBuilder.RandomHero(new HeroBuilderConfig { level = level, star = 12 }));
        game.Load("BattleArray");
        foreach (var hero in gm.myHero.list) game.Tap(hero.id);
        Assert.All(gm.myHero.list, hero =>
        {
            // However wide the level is drawn, the tick is off its line.
            var (tick, level) = (game.Find(hero.id)["Chosen"].Bounds, game.Find(hero.id)["Level"].Bounds);
            // The tick's box grows by 2 on each side, so a mere absence of overlap is not enough.
            var room = SKRect.Inflate(tick, 2, 2);
            Assert.False(room.IntersectsWith(level), $"The tick {tick} crowds the level {level}.");
        });
    }

    static Driver WithDisciples(out List<string> ids)
    {
        // The caller owns the game and must dispose of it. Disciples are only added up to six, so
        // those that a new game brings along keep their places at the front of ids.
        var game = Driver.NewGame();
        while (gm.myHero.list.Count < 6) gm.myHero.Add(HeroBuilder.RandomHero());
        ids = gm.myHero.list.ConvertAll(hero => hero.id);
        return game;
    }
}
