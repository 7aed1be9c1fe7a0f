/*
 * Paints the mountain and sky chapters, one public method to a map. A method works broadly from
 * far to near: sky and distant peaks, the landmark, the way or the crossings between stops, then
 * clouds or motes in front. Nothing is sorted between calls, so a later call covers an earlier one
 * and moving a line changes what hides what. Random values come from one sequence per scene, so an
 * added or removed draw shifts those after it.
 */
namespace Yunji.Art;

public sealed partial class ChapterMaps
{
    public void EmeraldCloudPeak()
    {
        Horizon(260);
        Terrace(375, 330, 76, 360);
        Put(320, 330, Pine(), 0.75, flip: true);
        Put(385, 332, Hall(32, 5, GreenTiles), 0.75);
        Stairs(375, 338, 24);
        CloudSea(560);
        Flanks(470, 420);
        Summits();
        BesideStops(1.1, Pine);
        CloudSea(1280, 60);
        Put(580, 300, Cloud(), 0.8);
        Put(160, 250, Crane(), 0.8, flip: true);
    }

    public void JadeDragonPeak()
    {
        Sky(430);
        Sun(600, 190, 36, "#fff6e0");
        Horns(270, 280, "#8fb0d0", "#ffffff");
        Horn(190, 220, 190, 330, "#5f88b0", "#ffffff");
        Horn(560, 240, 190, 310, "#5f88b0", "#ffffff");
        Horn(375, 130, 250, 420, "#4f7aa8", "#ffffff");
        Ground(470, roll: 36);
        Way("#b9c4cc");
        Landmark(Hall(48, 2, "#cfe0ea"), 1, 490);
        // The clearing must be registered before the woods are strewn, because Scatter tests only
        // the clearings it finds. Its centre lies 120 below the peak's y, and IsFree stretches
        // heights by 1.6, so a radius of 170 reaches 170 sideways but only about 106 up and down:
        // for (40, 520), from y 534 to 746.
        foreach (var (x, y) in new[] { (40, 520), (720, 620), (10, 860) })
        {
            Horn(x, y, 150, 280, "#5f88b0", "#ffffff");
            KeepClear(x, y + 120, 170);
        }
        Woods(52, 1.15, () => Fir("#ffffff"), () => Fir("#ffffff"), () => Boulder("#b0c4d6"));
        Flurry(70, "#ffffff");
    }

    public void CloudLadderCave()
    {
        Horizon(200);
        Peak(375, 130, 520, 1500, flat: 0.18, detail: 2.6);
        // Six pairs of crags, at y 330 to 1180, the right one 80 lower than the left so that they
        // do not line up. Going downwards lets a nearer pair cover the feet of the one behind.
        for (var y = 330; y < 1200; y += 170)
        {
            Peak(Any(20, 130), y, 120, 380);
            Peak(Any(620, 730), y + 80, 120, 380);
        }
        Put(300, 138, Pine(), 0.7, flip: true);
        Landmark(Shape("M-100 0L-92-80L-56-140L6-164L64-134L96-70L102 0Z", Vertical((0, Ink), (1, Dark(Air.Stone, 0.55))), Air.Moss, 5)
            + Glow(0, -40, 90, 80, "#ffb060", 0.7) + Place(0, 0, Archway(RedTiles), 0.8), 1.1, 505);
        // The braces are drawn around the origin and moved by Put together with the platform,
        // which comes after them and hides their upper ends. For a stop of width 50 they run from
        // x 35 at y 10 inwards to x 10 at y 74.
        Crossing((x, y, w) => Put(x, y, Mirrored(Line($"M{w * 0.7} 10L{w * 0.2} 74", Bark, 6)) + Dais(w, "#b98d58", 1)), (from, to) =>
            Footbridge(from, to, 0));
        BesideStops(1, () => Banner(Vermilion), Pine);
        foreach (var (x, y) in new[] { (110, 480), (660, 780), (90, 910), (640, 330), (620, 1080) }) Put(x,
            y, Cloud(), 1.05, flip: x > 375);
        CloudSea(1270, 60);
    }

    public void DragonVeinPeak()
    {
        Sky(430);
        Horns(340, 240, "#7a6a88");
        Put(385, 270, Dragon("#e8b040"), 1.05);
        Put(560, 320, Cloud(), 0.9);
        Put(330, 345, Cloud(), 0.7, flip: true);
        // Six ridges, at y 440 to 1190, with a mixing share that rises from 0.29 to 0.79. The
        // divisor has to stay 1500.0, since whole-number division would give 0 for all of them.
        for (var y = 440; y < 1250; y += 150)
        {
            Horns(y, 330, Mix("#8a6a70", Air.Stone, y / 1500.0));
        }
        // The glowing vein runs through the stops and one further knot at the bottom. It goes on
        // before the crossing, so that towers and bridges stand on top of it.
        Add(Faded(0.4, Line(Through(Winding([.. Stops, (470, 1190)])), "#ffd060", 26)));
        Crossing(Watchtower, (from, to) => Footbridge(from, to, 18, "#f0d080"));
        BesideStops(0.9, () => Banner(GoldTiles));
        CloudSea(1270, 60);
        Motes(30, "#ffd060");
    }

    public void VaultOfHeaven()
    {
        Sky(900);
        Stars(760);
        Moon(620, 200, 40);
        Put(375, 300, RuneCircle("#8fd0ff"), 1.45);
        Horns(900, 300, "#4f6f9c", "#dcecff");
        CloudSea(1080, 54);
        CloudSea(1220, 66);
        // The crystal is sized to its isle: widths 44, 36 and 30 give scales of 0.73, 0.6 and 0.5.
        foreach (var (x, y, w) in new[] { (90, 560, 44), (680, 470, 36), (680, 780, 30) })
        {
            FloatingIsle(x, y, w);
            Put(x, y, Crystal("#8fd0ff"), w / 60.0);
        }
        FloatingIsle(375, 440, 110);
        Landmark(Pavilion(BlueTiles), 1.2, 444);
        Crossing(FloatingIsle, (from, to) => SteppingStones(from, to, Glow(0, 8, 30, 16, "#8fd0ff", 0.6) + Dais(16, "#a9c0dc", 1)));
        BesideStops(1, () => Column("#c0d0e4", Any(50, 90)));
    }

    public void JadePurityMountain()
    {
        Horizon(200);
        Put(375, 270, Faded(0.8, RuneCircle("#e0fff0")), 1.4);
        Terrace(375, 440, 210, 420);
        Waterfall(200, 462, 12, 240);
        // The side halls stand at 436 and are painted before the main hall at 450, which may then
        // overlap them.
        Put(220, 436, Hall(36, 1, GreenTiles), 0.9);
        Put(530, 436, Hall(36, 1, GreenTiles), 0.9);
        Landmark(Hall(72, 3, GreenTiles), 1.05, 450);
        CloudSea(720);
        Crags(() => Place(0, 20, Sword(), 2.2), (50, 960), (700, 900), (680, 1290));
        Crossing(JadeSummit, (from, to) => Footbridge(from, to, -16, Marble));
        BesideStops(0.9, StoneLantern);
        CloudSea(1280, 60);
        Put(610, 250, Crane(), 0.8);
        Put(130, 330, Cloud(), 0.8);
    }

    public void PurpleCloudLodge()
    {
        // A local function gives the tinted blossom a name that can be called directly and also
        // passed as a thing to draw.
        string Wisteria() => Blossom("#b98af0");
        Sky(430);
        Stars(260);
        Moon(200, 230, 70, "#ffeaf6");
        Ranges(320, 220);
        // Seven layers of cloud, at y 470 to 1370, whose second argument grows from about 42 to 72
        // as they come nearer. The isle and lodge follow, so no layer covers them.
        for (var y = 470; y < 1400; y += 150) CloudSea(y, 26 + y / 30.0);
        FloatingIsle(390, 450, 180);
        Put(520, 445, GreatTree("#a878e8"), 0.7);
        Put(255, 450, Wisteria(), 1.1, flip: true);
        Landmark(Hall(60, 2, PurpleTiles), 1.15, 456);
        Crossing(FloatingIsle, (from, to) => Footbridge(from, to, -18, Marble));
        BesideStops(1.4, Wisteria, Wisteria, StoneLantern);
        // The lantern is drawn at the origin because Scatter moves it. Twelve is an upper limit:
        // Scatter stops after 240 tries even if fewer spots were found.
        Scatter(12, 560, 1250, 2, () => Lantern(0, 0));
        Flurry(40, "#e8d0ff");
    }

    public void SkyPalace()
    {
        Sky(430);
        Sun(375, 280, 150, "#fff6d0");
        Sunbeams(375, 60, 900, "#ffffff", 0.4);
        Put(130, 440, Hall(34, 5, GoldTiles), 0.8);
        Put(620, 440, Hall(34, 5, GoldTiles), 0.8);
        // This cloud lies over the side halls but under the dais and the main hall, which are
        // painted next.
        CloudSea(410, 36);
        Put(375, 440, Dais(210));
        Landmark(Hall(104, 3, GoldTiles), 1.15, 450);
        for (var y = 560; y < 1400; y += 150) CloudSea(y, 26 + y / 30.0);
        Crossing((x, y, w) => Put(x, y, Dais(w * 0.85) + Oval(0, 0, w * 0.6, w * 0.16, "none", Gold, 3)), (from, to) =>
            Footbridge(from, to, -10, "#fff0c8"));
        // The roof's -152 goes with the 150 given to Column, so change the two together. Pillars
        // right of the middle are flipped, and Nearness makes the lower ones larger.
        foreach (var (x, y) in new[] { (80, 690), (680, 800), (60, 1000), (670, 1130) })
        {
            Put(x, y, Column("#f0d080", 150) + Place(0, -152, Roof(20, 16, 2, RedTiles))
                + Place(-8, 2, Cloud(), 0.7), Nearness(y), flip: x > 375);
        }
        Put(590, 190, Crane(), 0.8);
        Put(150, 170, Crane(), 0.6, flip: true);
    }

    /// <summary>
    /// Paints one stop of the dragon vein, with (x, y) at the middle of its platform. The rock
    /// starts 56 below and the rampart stands 66 below, so the platform must come last to cover
    /// their tops. A width of 50 gives 75 for the rock, 36 for the rampart and 42.5 for the
    /// platform.
    /// </summary>
    void Watchtower(double x, double y, double w)
    {
        Peak(x, y + 56, w * 1.5, 210, flat: 0.5);
        Put(x, y + 66, Rampart(w * 0.72, 52, "#c9a888"));
        Put(x, y, Dais(w * 0.85, "#e0c8a0", 1));
    }

    void JadeSummit(double x, double y, double w)
    {
        Peak(x, y + 6, w * 1.5, 250, flat: 0.55, detail: 1.8);
        Put(x, y, Dais(w * 0.85, "#bfe6d4"));
    }

    /// <summary>
    /// Gives Crossing a painter for the stops and one for the links. The mist goes on before the
    /// terrace, so that it stays behind the rock.
    /// </summary>
    void Summits() => Crossing((x, y, w) =>
    {
        Wisps(x, y + 20, 260);
        Terrace(x, y, w, 260);
    }, Planks);
}
