/*
 * Checks the fusion of three pets into one. The odds are measured on PetFusion.Breed itself over
 * many births, while the other tests go through the altar on the screen, to see where the newborn
 * ends up and which pets may be used.
 */
namespace Yunji.Tests;

public class PetFusionTests
{
    /// <summary>
    /// The least quality is the average rounded down: 4, 4 and 3 give 11 / 3, so 3. Three red pets
    /// cannot be promoted any further.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 1, 1 }, 1, 0.3, 0)]
    [InlineData(new[] { 4, 4, 3 }, 3, 0.3, 0.05)]
    [InlineData(new[] { 4, 4, 4 }, 4, 0, 0.05)]
    public void PromotionsAndMutationsComeAtTheirOdds(int[] qualities, int least, double promoted, double mutated)
    {
        using var game = Driver.NewGame();
        var sources = Array.ConvertAll(qualities, NewPet);
        var born = Enumerable.Range(0, 2000).Select(_ => PetFusion.Breed(sources)).ToList();
        double Share(Func<HeroInfo, bool> trait) => (double)born.Count(trait) / born.Count;

        Assert.All(born, pet => Assert.InRange(pet.quality, least, Math.Min(least + 1, Qualities.Red)));
        // With 2000 births the share's standard deviation is about 0.01 at odds of 0.3, so 0.04
        // rarely fails by chance.
        Assert.Equal(promoted, Share(pet => pet.quality > least), tolerance: 0.04);
        // A second skill marks a mutation. Where none is expected the tolerance is 0 too, so a
        // single one fails the test.
        Assert.Equal(mutated, Share(pet => pet.skills.Count == 2), tolerance: mutated / 3);
        Assert.DoesNotContain(born.SelectMany(pet => pet.skills), skill => skill.removable);
    }

    [Fact]
    public void WithAFullGardenTheNewPetWaitsInTheMailAlsoWhenTheGameEndsDuringTheRite()
    {
        using var game = AtTheFilledAltar(pets: 100);
        game.Tap("MixinPopup/MixinBtn");
        game.Expect("宠物栏已满");

        // Restarts without waiting for the rite to end; the sources are gone by then and the
        // newborn must already be stored.
        game.Restart();
        var born = Assert.Single(gm.email.list.SelectMany(mail => mail.extList), entry => entry.detail is HeroInfo);
        Assert.Equal(97, gm.myPet.list.Count);
        gm.myInventory.Add(born);
        // Claiming the mail entry puts the pet at the end of the garden, behind the 97 that
        // remain.
        Assert.Equal(born.id, gm.myPet.list[97].id);
    }

    [Fact]
    public void APetLockedWhileItWaitsOnTheAltarIsSpared()
    {
        using var game = AtTheFilledAltar(pets: 3);
        game.Tap("Box/Slot[0]");
        game.Hold("HeroPopup/InventoryItem");
        game.Taps("LockBtn", "PetDetailPopup/CloseBtn", "HeroPopup/SubmitBtn", "MixinPopup/MixinBtn");
        // The lock takes the pet off the altar, so two are left and nothing is consumed.
        game.Expect("请选择3只灵宠");
        Assert.Equal(3, gm.myPet.list.Count);
    }

    /// <summary>
    /// Qualities count from 1 and ValueMode from 0, hence the shift.
    /// </summary>
    static HeroInfo NewPet(int quality) => PetBuilder.RandomPet(new HeroBuilderConfig { valueMode = (ValueMode)(quality - 1) });

    /// <summary>
    /// The caller owns the returned game and must dispose of it.
    /// </summary>
    static Driver AtTheFilledAltar(int pets)
    {
        var game = Driver.NewGame();
        while (gm.myPet.list.Count < pets) gm.myPet.Add(NewPet(1));
        game.Taps("Nav/MyPetList", "MixinBtn");
        for (var slot = 0; slot < 3; slot++) game.Taps($"Box/Slot[{slot}]", "HeroPopup/InventoryItem", "HeroPopup/SubmitBtn");
        return game;
    }
}
