/*
 * Composes battle backdrops, one to each public method, out of brushes inherited from Scenery. A
 * method works from far to near: it opens with Sky or Room, lays the ground, sets buildings and
 * props on it, and closes with Vignette. Large props near the lower edge frame the picture, while
 * the middle holds only flat ornament and faint litter. Litter and Inlay are the shared helpers
 * for that middle ground.
 */
namespace Yunji.Art;

/// <summary>Scenery keeps to the top and the very bottom, so that fighters and numbers stand on calm ground.</summary>
public sealed class Battlefields : Scenery
{
    public void Stage()
    {
        Sky(270);
        Sun(540, 160, 42);
        Ranges(120, 240);
        Meadow(335, 4);
        Add(Glow(375, 800, 520, 420, "#c9b884", 0.75));
        Row(20, 340, 0.6, Tree, Fir, Tree, Bush);
        Litter(Air.Leaf);
        Put(30, 375, Pine(), 1.7);
        Put(715, 375, Blossom(), 1.6, flip: true);
        Put(560, 352, Pavilion(TealTiles), 0.62);
        Row(9, 1325, 1.9, Bush, Bush, Boulder);
        Vignette(0.5);
    }

    public void Challenge()
    {
        Sky(320);
        Stars(240);
        Ranges(190, 220);
        foreach (var (x, y) in new[] { (110, 170), (630, 150) })
        {
            // Isle and crystal share one point, so they must move together.
            FloatingIsle(x, y, 44);
            Put(x, y, Crystal("#ffcf5a"), 0.6);
        }
        CloudSea(320, 36);
        Paving(360, "#6f6c96");
        // Ten steles stand 75 apart and shrink from the middle outwards: the scale is 1.44 at i =
        // 4 and 5 but 0.96 at i = 0 and 9.
        for (var i = 0; i < 10; i++) Put(37 + i * 75, 368, Stele("#ffcf5a"), 1.5 - Math.Abs(i - 4.5) * 0.12);
        Inlay("#ffd98a");
        CloudSea(1290);
        Vignette(0.6);
    }

    public void Tower()
    {
        Room(350, "#4a3a44", "#6f9cc9");
        Put(375, 200, Circle(0, 0, 106, Lacquer, Gilt, 6) + RuneCircle("#6fc8ff"), 1.1);
        Put(150, 385, Brazier("#6fc8ff"), 1.4);
        Put(600, 385, Brazier("#6fc8ff"), 1.4);
        Inlay("#8fd0ff");
        // Balustrade takes a half-width, so 200 at scale 2 reaches 400 to each side of x = 375 and
        // runs from -25 to 775.
        Put(375, 1345, Balustrade(200, "#8a4a3c"), 2);
        Vignette(0.7);
    }

    public void Arena()
    {
        Sky(260);
        Ranges(110, 220);
        Paving(340, "#a89c84");
        Put(375, 318, Hall(96, 2, GoldTiles), 1.1);
        Put(375, 356, Balustrade(384));
        foreach (var x in new[] { 30, 110, 190 })
        {
            // Each x serves both sides: blue banners stand on the left, and red ones, flipped, at
            // the mirrored place on the right.
            Put(x, 356, Banner(BlueTiles), 1.3);
            Put(Width - x, 356, Banner(Vermilion), 1.3, flip: true);
        }
        Put(75, 380, Drum());
        Put(675, 380, Drum());
        Inlay("#8a2a20");
        Put(375, 1345, Balustrade(200), 2);
        Vignette(0.55);
    }

    public void Invade()
    {
        Sky(260);
        Sun(130, 150, 46, "#e8452f");
        Ranges(110, 230);
        Ground(340, 4, 8, "#94795c");
        Litter("#4a3a2c");
        foreach (var x in new[] { 70, 200, 560, 690 }) Put(x, 280, Smoke("#3a3038"), Any(1.2, 1.9));
        // Here the left-hand banners are flipped, the reverse of Arena.
        foreach (var x in new[] { 50, 160, 590, 700 }) Put(x, 290, Banner(Vermilion), 0.9, flip: x < 375);
        Put(375, 352, Rampart(390, 60, "#948a80"));
        Put(375, 360, Gatehouse(90, SlateTiles), 1.4);
        Put(210, 375, Brazier("#ff8a2c"), 1.2);
        Put(540, 375, Brazier("#ff8a2c"), 1.2);
        Row(4, 1330, 1.7, Boulder);
        // A palisade of stakes 16 wide, set 44 apart. Each gets its own scale and lean, so that
        // the row looks rough.
        for (var x = 10; x < Width; x += 44) Add(Place(x, 1350, Shape("M-8 0V-80L0-104L8-80V0Z", Rounded(Timber), Bark, 1.5),
            Any(0.8, 1.1), About(18)));
        Motes(18, "#ff8a3c");
        Vignette(0.65);
    }

    public void Boss()
    {
        Sky(300);
        Moon(375, 200, 92, "#f0607a");
        Lightning(150, 0, 260);
        Horns(210, 220, "#3c3056");
        Ground(345, 4, 10, "#544a6c");
        Litter("#2c2440");
        // The lambda delays Any(50, 110) until it is called, so columns can differ in height. A
        // finished string would repeat one column.
        Row(5, 355, 1.2, DeadTree, () => Column("#77708a", Any(50, 110)));
        Row(6, 372, 0.8, () => Crystal("#c060f0"));
        Inlay("#d080ff");
        Row(7, 1335, 1.7, () => Crystal("#a050e0"), Boulder);
        Motes(18, "#d080ff");
        Vignette(0.7);
    }

    /// <summary>Faint cracks and pebbles, so that bare earth has a grain.</summary>
    void Litter(string color)
    {
        // A crack runs 50 to the right in three strokes of random slope, then steps back 20 to add
        // a short spur. Starting at x = -20 lets some cracks enter from the left edge.
        var cracks = Repeat(34, _ => $"M{Any(-20, Width)} {Any(420, Height)}l18 {About(6)}l12 {About(8)}l20 {About(6)}m-20 0l8 10");
        Add(Faded(0.25, Line(cracks, color, 1.2)));
        Scatter(30, 420, 1300, 0.2, () => Faded(0.55, Boulder()));
    }

    /// <summary>
    /// The circle is drawn at opacity 0.2, so that it marks the floor without competing with what
    /// stands on it.
    /// </summary>
    void Inlay(string color) => Put(375, 790, Faded(0.2, Lying(RuneCircle(color), 0.7)), 3.3);
}
