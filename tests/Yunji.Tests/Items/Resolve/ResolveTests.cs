/*
 * Breaks down equipment, books, disciples and pets, and checks what they yield, what is spared and
 * what is asked first. One test calls ResolveYield directly; the others stock the game through
 * Stock, choose a tab and qualities in the popup, and compare what is left with what was there
 * before. The constructor empties the bag, so material counts start at zero. ResolveAll starts a
 * breakdown but answers no dialog and closes no award, so the caller has to do that before going
 * on.
 */
namespace Yunji.Tests;

public sealed class ResolveTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public ResolveTests() => game.Do(gm.myInventory.list.Clear);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Equipment yields its level / 30 in whole numbers, 5 per quality and 10 per star: 45 / 30
    /// gives 1, then 15 and 20 make 36. A skill of quality 0 yields nothing, which the join turns
    /// into an empty string.
    /// </summary>
    [Fact]
    public void YieldsAreExact()
    {
        (InventoryItemDetail Thing, string Yield)[] cases =
        [
            (new Equipment { level = 45, quality = 3, star = 2 }, "EnhancementStone 36"),
            (new Skill { quality = 2 }, "BookFragment 10"),
            (new Skill { quality = 0 }, ""),
            (new HeroInfo { quality = 4 }, "StarStone 12, Spirit 6"),
            (new HeroInfo { quality = 1, star = 2 }, "StarStone 227, Spirit 76"),
            (new HeroInfo { isPet = true, quality = 4, loyaltyLevel = 2, loyaltyExp = 999 }, "Essence 130"),
        ];
        foreach (var (thing, yield) in cases)
            Assert.Equal(yield, string.Join(", ", ResolveYield.Of([thing]).Select(entry => $"{entry.id} {entry.count}")));
    }

    [Fact]
    public void TheListRestsOnWholeRowsWithWholeNames()
    {
        game.Do(() => Stock.Pieces(32));
        game.Tap("ResolveBtn");
        game.Tap("Mesh/Equipment");
        var list = game.Find<ResolvePopup>().Node.Descendants().OfType<ScrollList>().Single(scroll => scroll.Content.Name == "Wrapper");
        HashSet<float> rests = [];
        // Zero checks the list as it opens, without a drag. The wait lets the list come to rest
        // before its cells are measured.
        foreach (var drag in new[] { 0f, -40, -130, -200, 75 })
        {
            if (drag != 0) game.Drag("Wrapper/Item", 0, drag);
            game.Wait(2);
            var view = list.Bounds;
            // A cell counts as cut when it overlaps the view without lying wholly inside it; cells
            // entirely outside are fine.
            var cut = list.Content.Children.Where(cell => cell.Active && cell.Bounds.IntersectsWith(view))
                .Where(cell => !view.Contains(cell.Bounds)).Select(cell => cell.Get<Label>("ResolveName").PlainText);
            Assert.True(!cut.Any(), $"After a drag of {drag}, {string.Join(" ", cut)} lie across the edge of the list.");
            rests.Add(list.Offset.Y);
        }
        // More than two resting places prove that the drags moved the list, and that it does not
        // merely snap to its two ends.
        Assert.True(rests.Count > 2, $"The list rested at {string.Join(" ", rests)} only.");
    }

    [Fact]
    public void SelectingEverythingSparesTheProtectedAndReturnsWhatWasWorn()
    {
        game.Do(() => Stock.Followers(5));
        var (heroes, pets) = (gm.myHero.list.TakeLast(5).ToList(), gm.myPet.list.TakeLast(5).ToList());
        var (ring, book) = (EquipmentBuilder.RandomEquipment(1), SkillBuilder.RandomSkill(new HeroBuilderConfig()));
        // Each of the first four disciples has one reason to be spared: locked, in the battle
        // array, travelling or mining. The first three pets are covered the same way by the first
        // three reasons. That leaves heroes[4] and the last two pets to go.
        heroes[0].lockFlag = pets[0].lockFlag = true;
        MyHero.StoreBattleArray(heroes[1], null, null, null, null, pets[1]);
        Util.SetStore(TravelTask.StoreKey, new List<TravelTask> { new() { heroId = heroes[2].id }, new() { heroId = pets[2].id } });
        gm.liveSkillTask.AddTask(new LiveSkillTaskItem { heroId = heroes[3].id, liveSkillType = LiveSkillType.Mining });
        heroes[4].equipments[(int)ring.type] = ring;
        heroes[4].skills.Add(book);

        game.Tap("ResolveBtn");
        ResolveAll("HeroInfo");
        CloseAward();
        ResolveAll("Pet");
        game.Tap("Dialog/确定");

        game.Restart();
        Assert.Equal(heroes.Take(4).Select(hero => hero.id).Prepend(gm.myHero.Leader!.id), gm.myHero.list.Select(hero => hero.id));
        Assert.Equal(pets.Take(3).Select(pet => pet.id), gm.myPet.list.Select(pet => pet.id));
        // Leaving out entries with addFlag set removes the materials gained, so only the returned
        // book and ring remain.
        Assert.Equal([book.id, ring.id], gm.myInventory.list.Where(entry => !entry.detail.addFlag).Select(entry => entry.id));
        Assert.Equal(7, gm.myInventory.Count<Essence>());
    }

    [Fact]
    public void RedAndNewlyLockedPiecesGoOnlyAfterAYes()
    {
        game.Do(() => Stock.Pieces(4));
        var books = gm.myInventory.list.Select(entry => entry.detail).OfType<Book>().OrderBy(book => book.quality).ToList();
        books[0].lockFlag = true;
        game.Tap("ResolveBtn");
        ResolveAll("Book");
        game.Expect("所选包含红色品质，是否继续？");
        game.Tap("Dialog/取消");
        Assert.Equal(4, gm.myInventory.BookCount);

        // Locked after it was selected, so it is still in the selection and needs its own
        // question. The second tap on box 3 deselects that quality. Qualities 2 and 4 then go for
        // 10 + 20 = 30 fragments, and the book locked beforehand stays with the deselected one.
        books[1].lockFlag = true;
        game.Tap("QualityBox/3");
        game.Tap("ResolvePopup/ResolveBtn");
        game.Expect("所选包含锁定的绝学，是否继续？");
        game.Tap("Dialog/确定");
        game.Restart();
        Assert.Equal((2, 30), (gm.myInventory.BookCount, gm.myInventory.Count<BookFragment>()));
    }

    [Fact]
    public void BreakingEquipmentDownMakesRoomInAFullBagAndSparesTheLocked()
    {
        game.Do(() => Stock.Pieces(150));
        var pieces = gm.myInventory.EquipmentList;
        var locked = pieces.First(piece => piece.quality == 1);
        locked.lockFlag = true;
        var blue = pieces.FindAll(piece => piece.quality == 1 && !piece.lockFlag);
        game.Taps("ResolveBtn", "Mesh/Equipment", "QualityBox/1", "ResolvePopup/ResolveBtn");
        game.Restart();
        Assert.Equal(pieces.Except(blue).Select(piece => piece.id), gm.myInventory.EquipmentList.Select(piece => piece.id));
        // An unstarred quality 1 piece of level 45 gives 45 / 30 + 5 = 6 stones, and each star
        // adds 10.
        Assert.Equal(blue.Sum(piece => piece.level / 30 + 5 + 10 * piece.star), gm.myInventory.Count<EnhancementStone>());
    }

    [Fact]
    public void WhatADismissedDiscipleWoreIsMailedWhenTheBagIsFull()
    {
        // 150 pieces fill the bag, so the ring cannot return there and its id must turn up in the
        // stored mail.
        game.Do(() => Stock.Pieces(150));
        game.Do(() => Stock.Followers(1));
        var ring = EquipmentBuilder.RandomEquipment(1);
        gm.myHero.list[^1].equipments[(int)ring.type] = ring;
        game.Tap("ResolveBtn");
        ResolveAll("HeroInfo");
        game.Restart();
        Assert.Single(gm.myHero.list);
        Assert.Contains(ring.id, game.Stored("emailList"));
    }

    /// <summary>
    /// A tap toggles a quality box, so this expects the tab to start with none of the four
    /// selected. Quality 0 is left alone.
    /// </summary>
    void ResolveAll(string tab)
    {
        game.Tap("Mesh/" + tab);
        for (var quality = 1; quality <= 4; quality++) game.Tap($"QualityBox/{quality}");
        game.Tap("ResolvePopup/ResolveBtn");
    }

    /// <summary>
    /// Waits for the award before Escape, so that the key closes the award and the resolve popup
    /// stays open for the next tab.
    /// </summary>
    void CloseAward()
    {
        game.WaitFor("恭喜您获得", 1);
        game.Escape();
    }
}
