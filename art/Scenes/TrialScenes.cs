/*
 * Paints the trial hub, a resource valley, a tower and an arena. Each public method lays sky and
 * distance first and then comes nearer, because later drawing covers earlier. Hub calls Ring and
 * Homestead, and ResourceArea calls the methods for its mine, woodyard, hunting ground, herb beds
 * and pond. These take a ground point and place everything by offsets from it; small objects are
 * joined from shapes in one string around their own origin.
 */
namespace Yunji.Art;

/// <summary>The trial grounds, and the places that they lead to.</summary>
public sealed class TrialScenes : Scenery
{
    /// <param name="arena">Without the server there is no arena, and its terrace is left to the clouds.</param>
    public void Hub(bool arena = true)
    {
        Sky(460);
        Sun(370, 300, 56, "#ffe9b0");
        Ranges(300, 330);
        Fog(440, 200, 0.45);
        FloatingIsle(180, 470, 100);
        Put(100, 474, Crystal("#b06aff"), 0.8);
        Put(180, 474, Portal("#a860f0"), 1.15);
        Put(262, 480, Crystal("#b06aff"), 0.6, flip: true);
        Terrace(560, 520, 98);
        Put(635, 520, Pine(), 0.75);
        Put(560, 524, Hall(42, 7, PurpleTiles), 0.92);
        Put(640, 370, Cloud(), 0.55);
        Wisps(540, 670, 200);
        Fog(730);
        // Leads to the arena terrace and so is left out with it. It comes before both terraces,
        // which cover its ends at x 300 and 440.
        if (arena) Footbridge((300, 782), (440, 830), 20);
        Terrace(190, 775, 128);
        Put(190, 752, SteleRing("#ffcf5a"));
        if (arena)
        {
            Terrace(555, 825, 132);
            Ring(555, 800);
        }
        else Put(560, 830, Cloud(), 1.1);
        Wisps(170, 920, 180);
        Wisps(560, 960, 180);
        Fog(1000);
        Homestead(190, 1055);
        Terrace(680, 1100, 80);
        CloudSea(1170);
        Footbridge((560, 1098), (640, 1100), 0);
        Put(670, 1100, Pavilion(RedTiles), 0.8);
        Put(520, 1075, Junk(), 1.2);
        Put(490, 1108, Cloud(), 0.75);
        CloudSea(1270, 60);
    }

    public void ResourceArea()
    {
        Sky(330);
        Sun(150, 200, 44);
        Ranges(170, 280);
        Meadow(400, 7);
        Peak(390, 240, 130, 230, flat: 0.2);
        // Runs from the foot of the waterfall, near (390, 432), under the bridge at (412, 700) and
        // into the pond at (400, 1050). Moving one of these means changing the points here. All
        // three are painted afterwards and so cover the joins.
        River(34, Air.Water, (392, 420), (350, 520), (420, 660), (375, 820), (410, 1000));
        Waterfall(390, 242, 13, 190);
        Peak(600, 230, 190, 420, flat: 0.1, detail: 1.8);
        Put(600, 234, Pine(), 0.7);
        Peak(730, 330, 110, 300);
        Mine(570, 525);
        Woodyard(180, 550);
        Put(412, 700, Bridge(62));
        HuntingGround(585, 790);
        HerbBeds(180, 770);
        FishingPond(400, 1050);
        // The two bands, 600 to 650 and 910 to 1340, leave the ground between them to the herb
        // beds and the hunters.
        Scatter(9, 600, 650, 0.8, Bush, () => Flowers("#fff"));
        Scatter(44, 910, 1340, 0.9, Bush, Bush, Boulder, () => Flowers("#fff"), () => Flowers("#f58aa8"));
        Put(20, 1200, Willow(), 1.9);
        Put(735, 1230, Blossom(), 2, flip: true);
    }

    public void Tower()
    {
        Sky(900);
        Stars(500);
        Moon(640, 230, 52);
        Ranges(680, 420);
        CloudSea(900);
        FloatingIsle(70, 560, 46);
        Put(70, 560, Pine(), 0.6);
        FloatingIsle(690, 760, 42);
        Put(690, 760, Crystal("#8fd8ff"), 0.7);
        Add(Glow(375, 600, 330, 700, "#ffd9a0", 0.35));
        Terrace(375, 1140, 230);
        // Built from the ground up, so each storey covers the top of the roof below. The step of
        // 150 fits the parts: 44 of wall and 19 of roof at scale 2.4 make about 151. The eighth
        // storey stands at y 80, so its roof passes the upper edge and the tower seems to go on.
        for (var storey = 0; storey < 8; storey++)
        {
            var w = 66 - storey * 2;
            Put(375, 1130 - storey * 150, Storey(w, 44, true) + Place(0, 0, Balustrade(w * 3 + 16), 0.34)
                + Place(0, -44, Roof(w + 20, 19, w - 2, TealTiles)), 2.4);
        }
        foreach (var (x, y) in new[] { (110, 330), (650, 520), (100, 810), (660, 980) }) Put(x, y, Cloud(), 0.95, flip: x > 375);
        Wisps(375, 70, 380);
        CloudSea(1240, 60);
    }

    public void Arena()
    {
        Sky(380);
        Sun(600, 190, 50);
        Ranges(190);
        Paving(440, "#b9ad94");
        Put(225, 410, Blossom(), 1.2);
        Put(525, 410, Blossom(), 1.2);
        Put(375, 450, Rampart(390, 44));
        Put(110, 410, Hall(50, 1, RedTiles));
        Put(640, 410, Hall(50, 1, RedTiles));
        Put(375, 465, Hall(90, 2, GoldTiles), 1.3);
        Put(375, 800, Dais(300, "#cfc6ae") + Lying(Circle(0, 0, 250, "#9a3428", Gold, 6) + Place(0, 0, RuneCircle(Gold), 2.2)));
        foreach (var (x, y, size) in new[] { (200, 560, 1.1), (110, 650, 1.4), (40, 760, 1.8) })
        {
            Put(x, y, Banner(BlueTiles), size);
            Put(Width - x, y, Banner(Vermilion), size, flip: true);
        }
        Put(80, 1130, Drum(), 2.2);
        Put(670, 1130, Drum(), 2.2);
        // Reaches 400 to either side of x 375, past both edges of the screen, so the railing shows
        // no ends.
        Put(375, 1300, Balustrade(200), 2);
        Flurry(24, "#f7b9c2");
        Vignette(0.3);
    }

    void Ring(double x, double y)
    {
        Put(x - 78, y - 6, Banner(BlueTiles), 0.9, flip: true);
        Put(x + 78, y - 6, Banner(Vermilion), 0.9);
        Put(x, y - 14, Balustrade(90), 0.7);
        Put(x, y, Dais(88) + Oval(0, 0, 68, 18, Cinnabar, Gold, 2));
        Add(Place(x - 26, y + 2, Sword(), 0.78, 28) + Place(x + 26, y + 2, Sword(), 0.78, -28));
        Put(x - 108, y + 36, Drum(), 0.65);
        Put(x + 108, y + 36, Drum(), 0.65);
    }

    void Homestead(double x, double y)
    {
        Terrace(x, y, 130);
        Peak(x + 55, y - 130, 70, 190);
        Put(x - 92, y - 4, Fir(), 1);
        Put(x - 52, y - 10, Tree(), 1.05);
        Put(x + 10, y, Hut(), 1);
        Put(x + 88, y + 10, Crystal("#5fe0c8"), 0.75);
        Put(x - 62, y + 16, Logs(), 0.65);
    }

    void Woodyard(double x, double y)
    {
        // Two rows of seven, the back row first. The front row is 20 to the right and 36 lower, so
        // its trees stand in the gaps: i = 9 is column 2 of row 1, at x - 68 and about y - 59.
        for (var i = 0; i < 14; i++) Put(x - 180 + i % 7 * 46 + i / 7 * 20, y - 95 + i / 7 * 36 + About(10),
            i % 3 == 0 ? Tree() : Fir(), Any(0.9, 1.15));
        Put(x - 80, y - 6, Hut(), 1.05);
        Put(x + 10, y + 8, Logs(), 1.1);
        Put(x + 90, y + 14, Shadow(26) + Shape("M-20 0L-15-22H15L20 0Z", Rounded(Timber), Bark) + Oval(0, -22, 15, 5, "#e6c48a", Bark)
            + Line("M0-32L28-58", Timber, 4) + Shape("M-4-42L10-30L4-20Q-10-22-14-32Z", Shaded("#b9c6cf"), Ink));
    }

    void Mine(double x, double y)
    {
        Peak(x, y - 140, 135, 230, Dark(Air.Stone, 0.1), flat: 0.25, detail: 2);
        Lawn(x, y + 14, 130, "#b9a880");
        // Props, lamps and rails are drawn for one side and mirrored. The lintel follows them
        // because it has to cover the tops of the props. Rails and sleepers widen towards the
        // viewer, the sleepers from 28 to 46.
        Put(x, y, Shape("M-36 0V-72H36V0Z", Vertical((0, Ink), (1, "#3a2c20"))) + Glow(0, -22, 30, 30, "#ffb060", 0.6)
            + Mirrored(Rect(32, -76, 10, 78, Rounded(Timber), Bark) + Line("M8-6L22 42", "#4a4f55", 3) + Lantern(52, -74))
            + Rect(-56, -84, 112, 12, Shaded(Timber), Bark) + Line("M-14 4h28M-18 16h36M-23 30h46", Timber, 3.5));
        Put(x - 92, y + 10, Crystal("#5fc8f0"), 0.85);
        Put(x + 100, y + 16, Crystal("#c08aff"), 1);
        Put(x + 4, y + 34, Place(0, -24, Boulder("#e0b84c"), 0.6) + Shape("M-26-28H26L20-6H-20Z", Shaded("#6b5a50"), Ink, 1.4)
            + Mirrored(Circle(13, -4, 6, "#4a4f55", Ink)));
    }

    void HuntingGround(double x, double y)
    {
        // The test for 40 picks out the orange tree by its place in this list, so the two numbers
        // have to change together.
        foreach (var across in new[] { 130, -60, 40 }) Put(x + across, y - 60 + About(10), Tree(across == 40 ? "#d98a3c" : Air.Leaf), 1.15);
        Put(x + 85, y + 6, Shadow(56) + Line("M-30 0L-24-50M30 0L24-50M-28-8L24-44M28-8L-24-44", Timber, 4.5)
            + Place(0, -50, Hut(), 0.85) + Place(0, -46, Fence(42), 0.85));
        // Rings of radius 21, 15.5, 10 and 4.5, pale and red in turn. The largest has to come
        // first or it would hide the others. The arrow ends in their centre, (0, -42).
        Put(x - 100, y - 6, Line("M-14 0L0-40L14 0", Bark, 3)
            + Repeat(4, i => Circle(0, -42, 21 - i * 5.5, i % 2 == 0 ? "#f1e2bc" : Vermilion, Bark, 0.6))
            + Line("M0-42L26-54m-5 2l3-7m-3 7l7 3", Bark, 1.8));
        Put(x - 20, y + 18, Deer(), 1.25);
        Put(x + 40, y + 32, Rabbit());
    }

    void HerbBeds(double x, double y)
    {
        // Kept as functions so that each of the six places in a bed calls for its own plant. The
        // order counts: the size 0.7 below goes to bed 1, the mushrooms.
        Func<string>[] crops = [() => Flowers("#b98aff"), () => Mushrooms("#d9543c"), () => Flowers("#ffd95e")];
        Put(x - 130, y - 16, Bamboo(), 0.75);
        Put(x, y - 22, Fence(112));
        foreach (var (bed, crop) in crops.Index())
        {
            // Nearer beds are longer: bed 0 spans x - 120 to x + 120, bed 2 spans x - 136 to x +
            // 128, and each lies 38 below the last.
            Add(Rect(x - 120 - bed * 8, y - 14 + bed * 38, 240 + bed * 12, 28, Shaded("#7a5a3c"), Bark, 1.2, 13));
            for (var i = 0; i < 6; i++) Put(x - 98 + i * 39, y + 4 + bed * 38, crop(), bed == 1 ? 0.7 : 1);
        }
    }

    void FishingPond(double x, double y)
    {
        Pond(x, y, 240);
        // For the pond in ResourceArea this falls at about (406, 976), near the river's last point
        // (410, 1000), so the two waters blend at the mouth.
        Add(Glow(x + 6, y - 74, 46, 22, Air.Water, 1) + Glow(x + 6, y - 72, 40, 14, "#ffffff", 0.7));
        Footbridge((x - 230, y - 4), (x - 110, y - 4), 0);
        Put(x - 190, y - 8, Pavilion(GreenTiles), 0.9);
        Put(x + 50, y, Skiff(), 1.6);
        Put(x + 150, y + 30, Lotus());
        Put(x - 80, y + 46, LilyPads());
        Put(x + 200, y - 20, Reeds(), 1.2);
        Put(x - 20, y + 30, Shape("M-16 0Q-2-12 12-2L22-9L19 0L22 7L12 2Q-2 9-16 0Z", Shaded("#f0783c"), "#8a3418")
            + Circle(-10, -1, 1.2, Ink));
    }
}
