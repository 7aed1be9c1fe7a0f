/*
 * Paints the chapters of lakes, seas, marshes and streams. Water and far shores go down first,
 * then the landmark and the stops, and after them plants, boats and mist. Crossing receives two
 * painters, one for a stop with its width and one for the link between two points, and this is
 * where the maps choose between isles, platforms, bridges and stepping stones. As painting order
 * alone decides what is in front, surf, reflections and reeds have to keep their place in the
 * sequence.
 */
namespace Yunji.Art;

public sealed partial class ChapterMaps
{
    public void FairyIsle()
    {
        Sky(400);
        Sun(590, 230, 50);
        Ranges(320, 130);
        Lake(400);
        Peak(270, 220, 110, 320);
        Peak(470, 265, 100, 260);
        Islet(375, 455, 190);
        Put(255, 455, Blossom(), 1.2, flip: true);
        Put(500, 455, Blossom(), 1.1);
        Landmark(Hall(56, 2, GreenTiles), 1.15, 462);
        Crossing((x, y, w) => Islet(x, y, w), Planks);
        BesideStops(1.2, Blossom, Pine);
        Put(110, 610, Junk(), 0.6);
        Put(640, 1060, Skiff(), 1.1);
        Put(130, 250, Crane(), 0.9, flip: true);
        Crags(Blossom, (730, 800), (10, 1310));
        Flurry(26, "#f7b9c2");
    }

    public void JadePool()
    {
        Horizon(130);
        Lake(440);
        Peak(375, 200, 380, 360, flat: 0.55, detail: 1.6);
        // Trees along the flat top of the cliff, which lies at 200. An even x gives a pine, here
        // 290 and 570, and an odd one a broad tree, so changing a position by one can change the
        // kind.
        foreach (var x in new[] { 185, 255, 290, 465, 505, 570 }) Put(x, 206, x % 2 == 0 ? Pine() : Tree(), 0.6);
        Waterfall(375, 202, 62, 300);
        Waterfall(215, 204, 14, 270);
        Waterfall(540, 204, 18, 280);
        Flanks(190, 500);
        Crossing((x, y, w) => Islet(x, y, w * 0.9), (from, to) => SteppingStones(from, to, Dais(17, "#a9b8a8", 1)));
        Crags(Pine, (20, 760), (740, 860), (0, 1330));
        Scatter(26, 640, 1340, 1.1, LilyPads, LilyPads, Reeds);
        BesideStops(1.2, Willow, Bush);
    }

    public void PhantomSwamp()
    {
        Sky(430);
        Moon(560, 220, 56, "#d6e8b0");
        Ranges(310, 180);
        Row(12, 450, 1.3, DeadTree);
        Meadow(450);
        Way("#8a8a68");
        // The ponds are painted after the path and cover it where they meet.
        foreach (var (x, y, w) in new[] { (140, 590, 130), (660, 770, 120), (90, 890, 130), (620, 1080, 170), (120, 1220, 150) }) Pond(x,
            y, w, "#5a5a94");
        Landmark(Portal("#7fe0b0"), 1.3);
        Woods(70, 1.3, DeadTree, Reeds, Reeds, () => Mushrooms("#b070f0"), () => Mushrooms("#50d8c0"));
        // Six wisps, at y 500 to 1250, laid over the woods at random places across the picture.
        for (var y = 500; y < 1300; y += 150) Wisps(Any(0, Width), y, 260);
        Motes(44, "#a0ffc0");
        Vignette(0.6);
    }

    public void SpiritSprings()
    {
        Horizon(170);
        Meadow(460);
        Flanks(230, 430);
        Way();
        foreach (var (x, y) in new[] { (130, 560), (640, 1000) })
        {
            // Builds the basins from the lowest and widest upwards, with radii 116, 94 and 72 at
            // 84, 42 and 0 below y, so that an upper one covers the back of the one beneath. Water
            // leaves the front rim and falls 30: from the top basin it runs from about y + 16 to y
            // + 46, into the middle one.
            for (var tier = 2; tier >= 0; tier--)
            {
                var r = 72 + tier * 22;
                Put(x, y + tier * 42, Dais(r, "#efe4c4", 1) + Oval(0, 0, r * 0.92, r * 0.23, Shaded("#4fd8e0")));
                Waterfall(x + About(30), y + tier * 42 + r * 0.22, 12, 30);
            }
            // Centred on the basins rather than on their top. Because of the stretched heights it
            // spans about 94 up and down, from y - 44 to y + 144.
            KeepClear(x, y + 50, 150);
        }
        Pond(375, 470, 130, "#4fd8e0");
        Landmark(LightShaft(46, 300, "#c0fbff") + Crystal("#6fe0f0"), 1.3, 472);
        Pond(660, 740, 80, "#4fd8e0");
        Crags(Pine, (20, 980), (730, 1370));
        Woods(60, 1, Bush, Tree, Boulder, () => Flowers("#8fd0ff"));
        Motes(30, "#c0fbff");
    }

    public void LakeOfBliss()
    {
        Sky(420);
        Sun(375, 300, 130, "#ffb0a0");
        Ranges(330, 130);
        Lake(410);
        Glitter(375, 430, "#fff0e0");
        // The giant lotus goes on before the pavilion, which then appears to stand in the flower.
        Put(375, 492, Lotus(), 5.4);
        Landmark(Pavilion(GoldTiles), 1.3, 440);
        Crossing((x, y, w) => Put(x, y, Dais(w * 0.8)), (from, to) => Footbridge(from, to, -14, Marble));
        Scatter(44, 480, 1340, 1.35, Lotus, LilyPads);
        Motes(20, "#fff0c0");
    }

    public void TigerLeapGorge()
    {
        Horizon(180);
        Lake(430);
        // Four pairs of walls, from far to near. The left reach shrinks from 280 to 94 while the
        // right grows from 470 to 656, so the gap widens from 190 to 562 as the gorge comes
        // closer. The share of haze falls from 0.5 to 0.02. Surf is painted before its walls, so
        // that the rock covers its ends.
        for (var i = 0; i < 4; i++)
        {
            var color = Mix("#a8683c", Air.Haze, 0.5 - i * 0.16);
            Surf(520 + i * 200, 0.6 + i * 0.2);
            Surf(620 + i * 200, 0.7 + i * 0.2);
            CanyonWall(0, 280 - i * 62, 190 + i * 190, 370 + i * 60, color);
            CanyonWall(Width, 470 + i * 62, 160 + i * 200, 400 + i * 60, color);
        }
        // The ends at x 280 and 470 are the reaches of the first, farthest pair of walls. Change
        // them together, or the bridge loses its footing.
        Footbridge((280, 215), (470, 190), 30);
        Put(200, 172, Pine(), 0.8);
        Put(560, 146, Pavilion(RedTiles), 0.55);
        Crossing((x, y, w) => Islet(x, y, w * 0.85), Planks);
    }

    public void AzureBay()
    {
        Sky(420);
        Sun(330, 350, 80);
        Lake(400);
        Glitter(330, 420, "#ffe0b0");
        Terrace(640, 330, 80, 260);
        Put(640, 332, Hall(32, 5, RedTiles), 0.75);
        Peak(50, 320, 70, 170);
        Put(190, 480, Junk(), 1.1);
        // Eight lines of surf, at y 580 to 1385, larger the nearer they are. The islands come
        // after them and stand in front of the waves.
        for (var y = 580; y < 1400; y += 115) Surf(y, Nearness(y) * 1.25);
        Crossing((x, y, w) => Islet(x, y, w, "#ecd49a"), Planks);
        BesideStops(1.2, Palm);
        Put(470, 190, Crane(), 0.6);
        Put(130, 210, Cloud(), 0.8);
    }

    public void GoldenScaleShore()
    {
        Sky(380);
        Sun(180, 230, 54, "#fff6d0");
        Lake(330);
        Glitter(180, 350, "#ffe08a");
        Surf(420, 0.7);
        Put(130, 400, Carp(), 1.4, flip: true);
        Put(610, 385, Carp(), 1.9);
        // The dunes follow the sea and its carp, so the sand lies in front of the water. The path,
        // ponds and gate must come later, or the sand would cover them.
        Dunes(480);
        Way("#f8e8bc");
        Landmark(Archway(GoldTiles), 1.15, 495);
        Pond(630, 1060, 140);
        Put(600, 1055, Carp(), 1.2);
        Pond(100, 880, 100);
        Woods(18, 1.25, Palm, Palm, Boulder, () => Coral("#f0785c"));
    }

    public void DreamMarsh()
    {
        Sky(420);
        Sun(520, 320, 60, "#ffd0b0");
        Ranges(350, 110);
        Lake(410);
        Rainbow(330, 480, 330);
        Row(22, 445, 0.7, Reeds, Reeds, Willow);
        Islet(375, 465, 150);
        Put(465, 462, Willow(), 1.3);
        Landmark(Hut(), 1.3, 468);
        Crossing((x, y, w) => Islet(x, y, w), (from, to) => Footbridge(from, to, 0));
        Put(120, 640, Skiff(), 1.1);
        // Keeps the reeds off the skiff, which is already painted and would otherwise disappear
        // behind them.
        KeepClear(120, 640, 90);
        // One clump is a green patch with two separately drawn bunches of reeds, the second
        // smaller and set to the right.
        Scatter(60, 520, 1380, 1.2, () => Glow(0, 0, 50, 9, Air.Leaf, 0.8) + Reeds() + Place(18, 3, Reeds(), 0.8));
        // Five cranes in a bent line, at heights 226, 200, 226, 252 and 278. The second flies
        // highest, and the others trail off to its sides.
        for (var i = 0; i < 5; i++) Put(120 + i * 52, 200 + Math.Abs(i - 1) * 26, Crane(), 0.6);
        // The step of 170 is half of 340, so the wisps change sides each time: y 560 gives 660 on
        // the right, 730 gives 80 on the left.
        for (var y = 560; y < 1300; y += 170) Wisps(y % 340 < 170 ? 80 : 660, y, 220);
    }

    public void SevenStarSea()
    {
        (double X, double Y)[] dipper = [(150, 250), (250, 195), (330, 215), (420, 245), (450, 330), (580, 325), (605, 225)];
        Sky(440);
        Stars(430);
        // The line visits the seven stars and returns to the fourth, which closes the bowl; the
        // first four form the handle. It is painted before the stars, so that they sit on top of
        // it.
        Add(Faded(0.6, Line(Through([.. dipper, dipper[3]]), "#bfe0ff", 1.5)));
        foreach (var (x, y) in dipper) Add(Glow(x, y, 34, 34, "#bfe0ff", 0.7) + Spark(x, y, 2.2));
        Lake(420);
        Glitter(560, 440, "#bfe0ff");
        Put(130, 520, Junk(), 0.8);
        // A stop is a platform, a rune circle laid flat and scaled by its width, so 135 gives full
        // size, and a shaft of light on top.
        Crossing((x, y, w) => Put(x, y, Dais(w * 0.85, "#6f8ab8") + Place(0, 0, Lying(RuneCircle("#8fd0ff")), w / 135)
            + LightShaft(w * 0.5, 110, "#8fd0ff")),
            (from, to) => SteppingStones(from, to, Glow(0, 0, 26, 12, "#8fd0ff", 0.8) + Spark(0, 0, 1.2)));
        Scatter(12, 520, 1200, 0.9, () => Glow(0, -8, 40, 30, "#ffc46a", 0.6) + Lotus());
        Surf(1310, 1.5);
    }

    public void TortoiseAbyss()
    {
        Horizon(240);
        Sunbeams(375, -120, 900, "#b0f4ff");
        Ground(470);
        Flanks(160, 560);
        Way("#6fa0a0");
        Landmark(GreatTortoise(), 1.15, 490);
        Crags(() => Coral("#f0788c"), (30, 930), (730, 830), (700, 1300));
        Woods(56, 1.15, Kelp, Kelp, () => Coral("#f0788c"), () => Coral("#f0b05c"), () => Column("#6f9aa0", Any(40, 100)));
        // Fifty bubbles over the whole picture and a shoal of 18 small fish, within 90 sideways
        // and 44 up or down of (560, 210). Fading them as one group keeps them pale against the
        // scene.
        Add(Faded(0.5, Repeat(50, _ => Circle(Any(0, Width), Any(0, Height), Any(2, 7), "none", "#d0f8ff"))
            + Repeat(18, _ => Place(560 + About(90), 210 + About(44), Shape("M-10 0Q0-6 8-1L13-5V5L8 1Q0 6-10 0Z", "#d0f8ff")))));
        Vignette(0.7);
    }

    public void BambooBrook()
    {
        Horizon(180);
        Meadow(450);
        Peak(130, 230, 170, 330, flat: 0.2);
        Waterfall(130, 234, 13, 250);
        // The stream begins at (130, 480), just above where the waterfall ends at 484, so the two
        // join. The bridge at (372, 718) belongs to the bend at (370, 700); move them together.
        River(46, "#5fc0c0", (130, 480), (150, 600), (370, 700), (650, 770), (690, 930), (600, 1120), (700, 1380));
        Way();
        Put(372, 718, Bridge(58));
        Row(7, 455, 0.8, Bamboo);
        Landmark(Hut(), 1.4);
        // Bamboo is tall, so a clump standing below a stop could hide it. The clearing therefore
        // lies 130 lower than the stop and spans about y + 36 to y + 224. It has to be set before
        // the woods are strewn.
        foreach (var (x, y) in Stops) KeepClear(x, y + 130, 150);
        Woods(36, 1.05, Bamboo, Bamboo, Bamboo, Boulder);
        Sunbeams(640, -100, 900, "#fffbd0", 0.22);
        Flurry(24, "#a9cf6a");
    }
}
