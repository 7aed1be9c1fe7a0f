/*
 * Paints the wide home panorama and the login and intro screens. Home sets the private building
 * methods on its canvas in three tiers, near y 470, 740 and 1000, and closes with Foreground;
 * Login and Intro place their pieces directly. Each building method takes the middle of its ground
 * line and hangs everything on it by offsets, so a whole building moves by changing one call.
 * Painting runs from far to near, and the fog has to stay between the tiers to set the rear ones
 * back.
 */
namespace Yunji.Art;

/// <summary>The sect's mountain, and the views of it that open the game.</summary>
public sealed class SectScenes : Scenery
{
    public void Home()
    {
        Sky(430);
        Sun(905, 262, 62);
        Wisps(925, 305, 130);
        Ranges(270, 320);
        Put(980, 318, Cloud(), 0.62);
        Put(470, 215, Cloud(), 0.5, flip: true);
        WishPlatform(190, 470);
        DesignersPavilion(1310, 460);
        SectHall(750, 495);
        Fog(760);
        // Bridges come before the terraces they join, whose edges then cover the bridge ends.
        // Painted later, the ends would lie on top.
        Footbridge((260, 748), (430, 738), 22);
        Footbridge((1070, 728), (1220, 752), 20);
        PetGarden(165, 742);
        Market(1325, 750);
        AlchemyHouse(520, 732);
        Library(990, 725);
        Put(735, 712, Cloud(), 0.7);
        // Steps across the whole canvas: at a width of 1500 it gives six wisps, at x 100, 360 and
        // so on to 1400.
        for (var x = 100; x < Width; x += 260) Wisps(x, 862, 170);
        Fog(925, 100);
        Footbridge((280, 1012), (470, 1000), 20);
        Footbridge((1050, 995), (1220, 1008), 20);
        Gate(170, 1008);
        PartingYard(1325, 1005);
        Forge(945, 990);
        RecruitingTerrace(570, 995);
        // Halfway between the recruiting terrace at 570 and the forge at 945 (757.5), and painted
        // after both so that it rests on their edges. Moving either one means moving this too.
        Put(757, 995, Bridge(72));
        Foreground();
    }

    public void Login()
    {
        Sky(700);
        Sun(375, 560, 150);
        Ranges(610, 340);
        FloatingIsle(110, 590, 52);
        Put(110, 590, Pavilion(TealTiles), 0.55);
        FloatingIsle(650, 540, 44);
        Put(650, 540, Hall(36, 5, BlueTiles), 0.42);
        Terrace(375, 745, 150, 400);
        Put(250, 745, Pine(), 1, flip: true);
        Put(495, 745, Blossom(), 1.05);
        Put(375, 748, Hall(82, 3, GoldTiles), 1.12);
        Stairs(375, 755, 30);
        // Falls 210 from y 762 to 972, just short of the cloud sea at 990 that receives it.
        Waterfall(470, 762, 10, 210);
        CloudSea(990);
        Peak(10, 850, 150, 460, Dark(Air.Stone, 0.4));
        Peak(750, 900, 160, 440, Dark(Air.Stone, 0.4));
        Put(20, 880, Pine(), 1.6);
        Put(735, 925, Blossom(), 1.5, flip: true);
        CloudSea(1130, 60);
        CloudSea(1260, 72);
        Put(590, 690, Cloud(), 0.7);
        Put(170, 470, Crane(), 0.9, flip: true);
        Put(95, 430, Crane(), 0.6, flip: true);
        Flurry(30, "#f7b9c2");
    }

    public void Intro()
    {
        Sky(640);
        Stars(560);
        Moon(500, 330, 105);
        Put(590, 410, Cloud(), 0.9);
        Ranges(500, 340);
        Terrace(440, 560, 78, 380);
        Put(440, 560, Hall(70, 3, GoldTiles), 0.62);
        Stairs(440, 568, 42);
        CloudSea(850);
        Peak(60, 690, 170, 440);
        Peak(720, 760, 150, 400);
        Meadow(1020, 3);
        // Starts at y 1380, below the 1334 edge, so that the road runs out of the picture, and
        // ends at 1050, just behind the archway's foot at 1065.
        Road("#8fa3a3", (300, 1380), (420, 1200), (385, 1050));
        Put(385, 1065, Archway(TealTiles), 1.45);
        Put(255, 1190, StoneLantern(), 1.4);
        Put(550, 1190, StoneLantern(), 1.4);
        Put(40, 1170, Pine(), 2.5);
        Put(700, 1150, Bamboo(), 1.7);
        Scatter(12, 1180, 1340, 1, Bush, Boulder);
        Motes(40, "#ffe08a");
        Vignette(0.6);
    }

    void SectHall(double x, double y)
    {
        Terrace(x, y, 135, 380);
        Put(x - 108, y, Pine(), 0.85, flip: true);
        Put(x + 110, y, Blossom(), 0.9);
        Put(x, y + 2, Hall(78, 3, GoldTiles), 1.1);
        Stairs(x, y + 7, 24);
        Wisps(x - 140, y + 150, 150);
        Wisps(x + 110, y + 185, 140);
    }

    void WishPlatform(double x, double y)
    {
        FloatingIsle(x, y, 105);
        Put(x, y - 12, Dais(68));
        Put(x, y - 12, WishingTree(), 0.66);
        Put(x - 80, y + 8, StoneLantern(), 0.65);
        Put(x + 80, y + 8, StoneLantern(), 0.65);
        Put(x + 80, y + 72, Cloud(), 0.55);
    }

    void DesignersPavilion(double x, double y)
    {
        FloatingIsle(x, y, 100);
        // Centred 92 above the floor and painted before the pavilion, so that it shows as a halo
        // behind it.
        Put(x, y - 92, RuneCircle("#b98aff"), 0.82);
        Put(x + 62, y, Blossom("#b99af0"), 0.8);
        Put(x, y + 4, Pavilion(PurpleTiles), 1.25);
        Put(x - 76, y + 6, Crystal("#b98aff"), 0.6);
        Put(x - 70, y + 72, Cloud(), 0.55, flip: true);
    }

    void PetGarden(double x, double y)
    {
        Terrace(x, y, 122);
        Put(x - 78, y - 8, Tree(), 1.2);
        Put(x + 70, y - 8, Blossom(), 1);
        Put(x - 5, y - 8, Hut(), 1.2);
        Put(x + 62, y + 8, Deer(), 0.95);
        Put(x - 12, y + 14, Rabbit(), 0.9, flip: true);
        Put(x - 68, y + 16, Fence(35), 0.9);
    }

    void Market(double x, double y)
    {
        Terrace(x, y, 125);
        Put(x, y - 8, Hall(52, 2, RedTiles), 0.95);
        Put(x + 100, y - 4, Banner(GoldTiles), 0.9);
        Put(x - 72, y + 12, Stall(Vermilion));
        Put(x + 70, y + 14, Stall(TealTiles));
        Put(x - 26, y + 18, Jar(Timber), 0.7);
    }

    void AlchemyHouse(double x, double y)
    {
        Terrace(x, y, 108);
        Put(x - 82, y, Blossom(), 0.8, flip: true);
        Put(x - 6, y, Hall(52, 2, GreenTiles));
        // Smoke first, then the cauldron at the same x, which hides where the smoke begins.
        Put(x + 72, y - 50, Smoke("#d6fff0"), 0.8);
        Put(x + 72, y + 14, Cauldron(), 0.62);
        Waterfall(x + 20, y + 20, 11, 150);
    }

    void Library(double x, double y)
    {
        Terrace(x, y, 92);
        Put(x + 62, y, Pine(), 0.7);
        Put(x - 66, y + 2, Bamboo(), 0.5);
        Put(x, y + 2, Hall(38, 5, TealTiles));
    }

    void Gate(double x, double y)
    {
        Terrace(x, y, 128);
        Put(x - 86, y - 52, Banner(Vermilion), 0.7, flip: true);
        Put(x + 86, y - 52, Banner(Vermilion), 0.7);
        Put(x, y + 4, Gatehouse(100, SlateTiles), 0.95);
        Stairs(x, y + 6, 18);
    }

    void PartingYard(double x, double y)
    {
        Terrace(x, y, 122);
        Put(x + 62, y - 22, Willow(), 1.25);
        Put(x - 42, y - 22, Hall(36, 1, SlateTiles), 1.1);
        // Painted after the willow and the hall and 30 points lower, y + 8 against y - 22, so both
        // stand behind the gate.
        Put(x, y + 8, MoonGate(92), 0.92);
        Put(x - 96, y + 16, Brazier("#6fc8ff"), 0.7);
    }

    void Forge(double x, double y)
    {
        Terrace(x, y, 122);
        Put(x - 26, y, Hall(56, 1, BlueTiles), 1.1);
        Put(x + 74, y - 100, Smoke("#6f7478"), 0.7);
        Put(x + 74, y + 8, Furnace(), 0.82);
        Put(x - 72, y + 18, Anvil(), 0.75);
        Put(x + 22, y + 18, Sword(), 0.4);
    }

    void RecruitingTerrace(double x, double y)
    {
        Terrace(x, y, 120);
        Put(x, y - 22, Archway(RedTiles), 0.92);
        Put(x - 96, y + 2, Banner(GoldTiles), 0.85, flip: true);
        Put(x + 96, y + 2, Banner(GoldTiles), 0.85);
        // Joined into one drawing and painted in the order written: the platform, the circle flat
        // on it, then the light above. All three move together with this one position.
        Put(x, y - 14, Dais(72) + Place(0, 0, Lying(RuneCircle("#38b8f0")), 0.62) + LightShaft(44, 90, "#a8e8ff"));
    }

    void Foreground()
    {
        CloudSea(1190);
        // These peaks stand between two cloud seas: the one at 1190 lies behind them, the one at
        // 1290 covers their feet. Pines right of the middle, x 750, are mirrored, here those at
        // 1135 and 1500.
        foreach (var (x, y) in new[] { (0, 1090), (370, 1130), (1135, 1140), (1500, 1100) })
        {
            Peak(x, y, 120, 380, Dark(Air.Stone, 0.45));
            Put(x, y + 24, Pine(), 0.95, flip: x > Width / 2);
        }
        CloudSea(1290, 60);
        Put(560, 1120, Cloud(), 0.7);
        Put(980, 1110, Cloud(), 0.75, flip: true);
    }
}
