/*
 * Paints the chapters set in woods, valleys, caves and on open ground. The usual course is sky,
 * distant shapes, ground and path, then the landmark, then strewn growth, and last the light,
 * weather or darkened edges that lie over everything. Clearings have to be set before the strewing
 * they should affect. Things passed as functions are drawn anew when they are called, so random
 * colours and heights vary between copies.
 */
namespace Yunji.Art;

public sealed partial class ChapterMaps
{
    public void ForestOfBeasts()
    {
        Horizon();
        Row(16, 440, 0.9, Tree, Fir);
        Meadow(450);
        Way();
        Landmark(GreatTree("#3f9455"), 1.35);
        // The deer are painted before the woods and would be covered by them without a clearing.
        // Scatter tests the foot of a thing and also a point higher up by its bulk, so a tree
        // standing lower whose crown would reach a deer is refused too.
        foreach (var (x, y) in new[] { (330, 640), (420, 790), (330, 905), (560, 1090) })
        {
            Put(x, y, Deer(), Nearness(y) * 1.15, flip: x < 400);
            KeepClear(x, y, 90);
        }
        Woods(84, 1.35, Tree, Tree, Tree, Fir, Bush);
        Put(330, 1060, Rabbit(), 1.1);
        Sunbeams(120, -100, 1000, "#fffbd0", 0.2);
    }

    public void MapleWoods()
    {
        // Draws its mix between red and gold at each call, so the trees differ in colour.
        string Maple() => Tree(Mix("#cf3a26", "#f0a030", Any(0, 1)));
        Sky(430);
        Sun(170, 230, 52);
        Ranges(230, 280);
        Row(15, 445, 0.8, Maple);
        Meadow(450);
        Way("#f0e0bc");
        // Fallen leaves, 400 of them in one shape. They are twice as wide as high, so that they
        // seem to lie flat, and they go over the path but under the gate and trees.
        Add(Shape(Repeat(400, _ => Dab(Any(0, Width), Any(480, Height), 3.5, 1.8)), "#d1602c"));
        Put(510, 455, Hall(32, 5, SlateTiles), 0.95);
        Landmark(Archway(SlateTiles), 0.95);
        Crags(Maple, (30, 780), (725, 900));
        Woods(60, 1.35, Maple, Maple, Maple, Maple, StoneLantern);
        Flurry(60, "#e0502c");
    }

    public void ValleyOfChants()
    {
        Horizon(190);
        Peak(375, 100, 380, 500);
        Ground(460);
        Flanks(270, 380);
        Way("#f4e8c8");
        Landmark(SeatedSage("#dcae50"), 1.25, 490);
        Crags(Stupa, (40, 900), (720, 820), (700, 1260));
        Woods(40, 1.15, Stupa, Stupa, () => Tree("#e8b830"), Bush);
        Put(190, 400, Cloud(), 0.8, flip: true);
        Put(570, 370, Cloud(), 0.8);
        Motes(30, "#fff6d0");
    }

    public void NetherCave()
    {
        Sky(460);
        Horns(290, 240, "#222844");
        Ground(460);
        River(40, "#2fb8a0", (-30, 560), (120, 620), (80, 860), (60, 1100), (200, 1380));
        Way("#5f6480");
        Add(Glow(375, 400, 240, 200, "#40f0c0", 0.5));
        Landmark(Archway("#3a3058"), 1.45);
        Woods(36, 1.2, Stalagmites, Stalagmites, () => Brazier("#40f0c0"), () => Stele("#40f0c0"));
        // The two rock frames come after the cave's contents, so that they close in around them.
        // The second is larger and darker and lies over the first; only the motes float in front.
        CaveMouth(375, 760, 450, 640, "#15162c");
        CaveMouth(375, 740, 520, 720, "#0a0b18");
        Motes(44, "#40f0c0");
    }

    public void GoldAndSilverHills()
    {
        Sky(430);
        Sun(375, 220, 44, "#fff6d0");
        Horns(290, 240, "#c9a878");
        Horn(200, 160, 250, 400, "#b9803c", "#ffdc60");
        Horn(560, 190, 240, 370, "#8a93a3", "#f4f8ff");
        Add(Repeat(16, _ => Spark(Any(110, 650), Any(200, 380), Any(0.6, 1.5))));
        Ground(465, color: "#c49a5c");
        Way("#efdcae");
        Landmark(Gatehouse(70, GoldTiles), 1);
        Crags(() => Crystal("#ffc830"), (50, 760), (690, 1230));
        Crags(() => Crystal("#c8d8e8"), (715, 800), (20, 1290));
        Woods(34, 1.1, () => Crystal("#ffc830"), () => Crystal("#c8d8e8"), () => Boulder("#b08850"), () => Boulder("#e8bc48"), Ingot);
    }

    public void FlamingMountain()
    {
        Sky(430);
        Horns(310, 220, "#4a2224");
        // The foot of the volcano reaches y 510, below the ground line at 480, so the ground
        // painted next covers it.
        Volcano(375, 220, 340, 290);
        Ground(480);
        // A lava stream on either side. It starts at 60 percent of the way from the middle to its
        // side, at x 216 for 110 and 546 for 660, then winds down past y 1120. The wide glow goes
        // on first and lies under it.
        foreach (var side in new[] { 110, 660 })
        {
            Add(Glow(side, 900, 170, 520, "#ff5a1e", 0.4));
            River(38, Air.Water, (375 + (side - 375) * 0.6, 480), (side, 600), (side + 30, 740),
                (side - 40, 900), (side, 1120), (side - 30, 1380));
        }
        Add(Line(Repeat(40, _ => $"M{Any(0, Width)} {Any(520, Height)}l14 {About(7)}l12 {About(7)}l16 {About(7)}"), "#e8581e", 1.6));
        Way("#94705c");
        Crags(DeadTree, (0, 800), (750, 1000), (0, 1380));
        Woods(34, 1.1, () => Boulder("#3a2a2c"), DeadTree, () => Flame("#ff8a2c"));
        Motes(70, "#ff9a3c");
        Vignette(0.5);
    }

    public void BlackRockMountain()
    {
        Sky(430);
        Lightning(590, 40, 330);
        Lightning(130, 60, 300);
        Horns(290, 240, "#454a60");
        Horn(375, 150, 260, 400, "#2a2d3c");
        // The row stands at the ground line and is painted before the ground, which hides the
        // uneven feet.
        Row(11, 470, 1.15, BasaltColumns);
        Ground(470);
        Way("#a3a3ac");
        Landmark(Gatehouse(80, "#33384a"), 1.05, 490);
        Crags(DeadTree, (40, 800), (720, 900));
        Woods(38, 1.1, BasaltColumns, BasaltColumns, () => Boulder("#33384a"), DeadTree);
        // Rain: 170 strokes, 32 long and leaning 9 to the left, in one faint line. It covers the
        // whole scene, and only the vignette comes after it.
        Add(Faded(0.25, Line(Repeat(170, _ => $"M{Any(0, Width)} {Any(0, Height)}l-9 32"), "#dfe4ff")));
        Vignette(0.5);
    }

    public void FrozenValley()
    {
        Sky(460);
        Stars(300);
        Aurora(150, "#6fffc8");
        Aurora(90, "#b09aff");
        Horns(310, 220, "#8fc0e4", "#f4fbff");
        Ground(465);
        Horn(20, 200, 190, 480, "#6fb8e8", "#eaf8ff");
        Horn(735, 230, 190, 460, "#6fb8e8", "#eaf8ff");
        Way("#8fcdf0");
        Pond(630, 1070, 140, "#9fdcf8");
        Landmark(Crystal("#7fd4ff"), 3.4, 485);
        Horn(30, 800, 130, 330, "#6fb8e8", "#eaf8ff");
        Horn(720, 690, 120, 290, "#6fb8e8", "#eaf8ff");
        Scatter(32, 560, 1400, 1.4, () => Crystal("#7fd4ff"), () => Crystal("#b8e8ff"), () => Boulder("#dceefa"));
        Flurry(130, "#ffffff");
    }

    public void MistyForest()
    {
        Sky(430);
        // Three rows of trunks, of 9, 7 and 5, with a mixing share of 0.2, 0.42 and 0.64. Fog
        // follows each row, so the farthest ends up under three layers and the nearest under one.
        for (var depth = 0; depth < 3; depth++)
        {
            var shade = Mix(Air.Haze, Air.Stone, 0.2 + depth * 0.22);
            // The trunks are 640 high. Even at the smallest scale, 0.75, and the lowest foot, 478,
            // the top is at -2, so they leave the picture at its upper edge.
            Row(9 - depth * 2, 470, 1, () => Shape("M-22 0Q-9-20-9-120L-6-640H6L9-120Q9-20 22 0Z", shade)
                + Line($"M0 {-Any(180, 300)}q30-16 56-70M0 {-Any(220, 340)}q-30-16-50-60", shade, 5));
            Fog(440, 160, 0.6);
        }
        Row(9, 70, 2.6, () => Foliage(0, 0, 34, 30, Air.Leaf));
        Meadow(465);
        Way("#b9bca4");
        Landmark(Stele("#b0ffe0"), 2);
        // Five bands, from y 500 to 1220. The fog of a band covers the trees of the bands before
        // it but not its own, which gives the depth; one Scatter over the full height could not
        // have fog between its trees. Listing Fir twice makes it two picks in three.
        for (var y = 500; y < 1400; y += 180)
        {
            Fog(y, 110, 0.55);
            Scatter(11, y, y + 180, 1.5, Fir, Fir, Bush);
            Wisps(Any(100, 650), y + 90, 300);
        }
        Motes(26, "#f0ffc0");
    }

    public void DragonGrotto()
    {
        Sky(460);
        Sunbeams(375, -40, 620, "#ffe8a8", 0.35);
        Row(12, 470, 1.9, Stalagmites);
        Ground(465);
        Way("#b08f60");
        Pond(620, 1080, 150);
        Pond(110, 620, 100);
        Crags(() => Crystal("#4fe0b0"), (50, 960), (700, 830));
        Woods(36, 1.15, Stalagmites, () => Crystal("#4fe0b0"), () => Crystal("#ffb040"), Boulder);
        CaveMouth(375, 720, 460, 650, "#2c1e18");
        CaveMouth(375, 720, 530, 730, "#170f0c");
        // Painted after the cave mouths, so that the dragon flies in front of the rock frame.
        Put(385, 360, Dragon("#2fae8c"), 1.05);
        Motes(36, "#ffd98a");
    }
}
