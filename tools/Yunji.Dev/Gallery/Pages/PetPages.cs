/*
 * Prepares the pet screens by stocking a garden and then tapping through it. Garden is the common
 * base: Detail opens a pet from it, FillAltar goes on to the fusion altar, and Fusing starts the
 * rite there and stops at a chosen moment. Steps inside Do change the save directly, and the taps
 * that follow work on the screens opened afterwards.
 */
namespace Yunji.Dev;

/// <summary>The pet garden, a pet's pages and the fusion altar.</summary>
sealed class PetPages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.Tapped("pets/garden-empty", "Nav/MyPetList"),
        Page.InGame("pets/garden", game => Garden(game)),
        Page.InGame("pets/garden-late", game => game.GrowLate().Tap("Nav/MyPetList")),
        Page.InGame("pets/garden-help", game => Garden(game).Tap("TipBtn")),
        Detail("level", "Attr"),
        Detail("loyalty", "Loyalty"),
        Detail("points", "Point"),
        Detail("talents", "Talent"),
        Detail("talent-tip", "Talent", "TalentBox/Top"),
        Detail("inherit-empty", "Extend"),
        Detail("inherit", "Extend", "TargetBtn", "HeroPopup/InventoryItem", "SubmitBtn"),
        Page.InGame("pets/young", game => Garden(game).Tap("PetWrapper/HeroItem[13]")),
        Page.InGame("pets/read-only", game => game.Do(() => new PetDetailPopup { pet = Champion(), showOpt = false }.Open())),
        Page.InGame("pets/fusion-empty", game => Garden(game).Tap("MixinBtn")),
        Page.InGame("pets/fusion", game => FillAltar(game)),
        Fusing("fusion-rite", 0),
        Fusing("fusion-burst", 0.7),
        Fusing("fusion-award", 2),
    ];

    /// <summary>
    /// The remainders wrap the index round the monster types and the first four value modes, so a
    /// large index stays in range. Index 5 gives value mode 1 and level 46.
    /// </summary>
    public static HeroInfo NewPet(int index) => PetBuilder.RandomPet(new HeroBuilderConfig
    {
        monsterType = Enum.GetValues<MonsterType>()[index % Enum.GetValues<MonsterType>().Length],
        valueMode = (ValueMode)(index % 4),
        level = 1 + index * 9,
    });

    /// <summary>
    /// The tab is tapped before the extra taps, whose targets belong to that tab's content.
    /// </summary>
    static Page Detail(string name, string tab, params string[] taps) => Page.InGame("pets/" + name, game =>
    {
        Garden(game).Tap("PetWrapper/HeroItem[0]");
        game.Taps(["Types/" + tab, .. taps]);
    });

    /// <summary>
    /// The wait decides which part of the rite is seen: 0, 0.7 or 2 seconds after the button.
    /// </summary>
    static Page Fusing(string name, double seconds) => Page.InGame("pets/" + name, game =>
    {
        FillAltar(game).Tap("MixinPopup/MixinBtn");
        game.Wait(seconds);
    });

    static HeroInfo Champion()
    {
        var pet = PetBuilder.RandomPet(new HeroBuilderConfig { valueMode = ValueMode.Max, level = 420, fiveElement = FiveElement.Tu });
        (pet.name, pet.loyaltyLevel, pet.loyaltyExp, pet.exp) = ("九天十地吞云吐雾神兽", 3, 3200, 1234567);
        pet.skills.Add(SkillBuilder.RandomSkill(new HeroBuilderConfig()));
        // Talent levels count down from 5 to 1 and start over, so the sixth talent is at 5 again.
        pet.additions = [.. PetTalents.Choices(pet).Skip(1).Select((talent, index) => (talent, 5 - index % 5))];
        return pet;
    }

    static Driver Garden(Driver game)
    {
        game.Do(() =>
        {
            var (hub, champion) = (game.Hub, Champion());
            foreach (var pet in Enumerable.Range(0, 13).Select(NewPet).Append(champion)) hub.myPet.Add(pet);
            // The champion is already in myPet here; it takes the sixth place and the five before
            // it stay empty.
            MyHero.StoreBattleArray(null, null, null, null, null, champion);
            foreach (var goods in ExpPills.Grades.Concat<InventoryItemDetail>([new Essence(), new DaLouElixir(), new ExtendStone()]))
            {
                hub.myInventory.Add(goods, 3600);
            }
        });
        game.Tap("Nav/MyPetList");
        return game;
    }

    static Driver FillAltar(Driver game)
    {
        // Garden must run first, since the pickers below choose from the pets it adds.
        Garden(game).Tap("MixinBtn");
        for (var slot = 0; slot < 3; slot++)
        {
            game.Tap($"Box/Slot[{slot}]");
            // Index 5 is the sixth entry of the picker, and each choice is submitted before the
            // next slot is opened.
            game.Tap("HeroPopup/InventoryItem[5]");
            game.Tap("SubmitBtn");
        }
        return game;
    }
}
