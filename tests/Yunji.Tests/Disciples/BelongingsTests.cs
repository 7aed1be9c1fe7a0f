/*
 * Plays random lists of moves on a generated sect and compares the belongings before and after
 * each move. Sect builds the disciples and fills the bag, Play turns a move and two numbers into
 * one action on the game, and Belongings lists the ids of what is worn, bagged or waiting in mail.
 * The game's state is reached through the shared gm, so the samples run on a single thread.
 */
using CsCheck;

namespace Yunji.Tests;

/// <summary>Whatever the player does, every piece and every removable book is in exactly one place.</summary>
public sealed class BelongingsTests
{
    /// <summary>
    /// A move that finds nothing to act on is played as an ordinary frame, so no generated list has
    /// to be thrown away.
    /// </summary>
    enum Move { Wear, Unwear, Learn, Unlearn, WearBest, SavePreset, UsePreset, Rebirth, Inherit, Dismiss, ClaimMail, Restart }

    [Theory]
    [InlineData(12)]
    [InlineData(150)]
    public void NothingIsLostOrDoubled(int bagged) =>
        Gen.Select(Gen.Enum<Move>(), Gen.Int[0, 999], Gen.Int[0, 999]).List[20, 80].Sample(moves =>
        {
            var game = Sect(bagged);
            var owned = Belongings();
            foreach (var (move, who, what) in moves)
            {
                Play(game, move, who, what);
                Assert.Equal(owned, Belongings());
            }
            // A last restart compares what was saved, even when the list held no restart of its
            // own.
            Play(game, Move.Restart, 0, 0);
            Assert.Equal(owned, Belongings());
        }, iter: 40, threads: 1);

    static TestGame Sect(int bagged)
    {
        var game = new TestGame();
        for (var i = 0; i < 8; i++) gm.myHero.Add(HeroBuilder.RandomHero(new HeroBuilderConfig { level = 60 }));
        foreach (var hero in gm.myHero.list)
        {
            // The bag is filled up again for each disciple, as the one before has put on the best
            // of it.
            Stock(bagged);
            new Loadout(hero).WearBest();
        }
        Stock(bagged);
        return game;
    }

    static void Stock(int bagged)
    {
        // These loops top up to a count and do not add a fixed number: if 4 of 12 pieces have been
        // put on, 4 new ones are added.
        var bag = gm.myInventory;
        while (bag.EquipmentCount < bagged) bag.Add(EquipmentBuilder.RandomEquipment(1), 1);
        while (bag.BookCount < bagged) bag.Add(Util.IsHit(0.5f) ? SkillBuilder.RandomSkill(new()) : TalentBuilder.RandomTalent(new()), 1);
    }

    static void Play(TestGame game, Move move, int who, int what)
    {
        // Both numbers choose from the same list, so hero and other can be the same disciple.
        // Inherit is guarded against that.
        var (hero, other) = (Pick(gm.myHero.list, who)!, Pick(gm.myHero.list, what)!);
        var (gear, preset) = (new Loadout(hero), what % 2);
        // The bag is copied into a list of its own, so the choice does not rest on a list that the
        // move changes.
        var bag = gm.myInventory.list.Select(entry => entry.detail).ToList();
        // The guards pick the target before anything is changed, and a guard that fails falls
        // through to the plain frame at the end.
        Action act = move switch
        {
            Move.Wear when Pick(bag.OfType<Equipment>(), what) is { } piece => () => gear.SetEquipment(piece.type, piece),
            Move.Unwear => () => gear.SetEquipment((EquipmentType)(what % HeroInfo.EquipmentSlots), null),
            Move.Learn when Pick(bag.OfType<Book>(), what) is { } book =>
                () => gear.SetBook(book, book is Skill ? typeof(Skill) : typeof(Talent)),
            Move.Unlearn => () => gear.SetBook(null, what % 2 == 0 ? typeof(Skill) : typeof(Talent)),
            Move.WearBest => () => gear.WearBest(),
            Move.SavePreset => () => Presets.Save(preset, [.. gm.myHero.list.Skip(who % 3).Take(MyHero.PetSlot)]),
            Move.UsePreset when Presets.GetBattleArrayItems()[preset] is { } saved => () => Presets.Apply(saved),
            Move.Rebirth => () => Rebirth.Undergo(hero),
            Move.Inherit when hero != other => () => Rebirth.Bequeath(hero, other),
            Move.Dismiss when gm.myHero.list.Count > 2 => () => ResolvePopup.Dismiss(hero),
            Move.ClaimMail when Pick(gm.email.list, what) is { } mail => () => gm.email.Receive([mail]),
            Move.Restart => game.RestartHub,
            _ => game.NextFrame,
        };
        act();
        game.NextFrame();
    }

    /// <summary>
    /// The remainder keeps any number within the list: 999 with 8 choices picks index 7. An empty
    /// list gives null.
    /// </summary>
    static T? Pick<T>(IEnumerable<T> choices, int number) where T : class =>
        choices.ToList() is { Count: > 0 } list ? list[number % list.Count] : null;

    /// <summary>
    /// Ids are sorted but not made distinct, so a doubled piece shows as well as a lost one. Mail
    /// counts only while claimable, since its goods are in the bag afterwards. Empty slots and
    /// books that cannot be removed are left out.
    /// </summary>
    static List<string?> Belongings()
    {
        var worn = gm.myHero.list.SelectMany(hero => (InventoryItemDetail?[])[.. hero.equipments, .. hero.skills, .. hero.talents]);
        var kept = gm.myInventory.list.Concat(gm.email.list.Where(mail => mail.Claimable).SelectMany(mail => mail.extList));
        var all = worn.Concat(kept.Select(entry => entry.detail));
        return [.. all.Where(thing => thing is Equipment or Book { removable: true }).Select(thing => thing!.id).Order()];
    }
}
