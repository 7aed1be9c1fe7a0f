/*
 * Paints the popup headers, one public method to a picture, from back to front. Open-air scenes
 * begin with Vista or their own Sky and indoor ones with Room, since a background painted later
 * would cover what is already there. Symmetry comes from placing things at Middle and from Pair.
 * Petals, motes or a vignette, where a scene has them, come last.
 */
namespace Yunji.Art;

/// <summary>The pictures at the head of popups, 660 by 400 points.</summary>
public sealed class PopupScenes : Scenery
{
    /// <summary>
    /// Half the 660 width of SceneAlbum's Header box. If that box changes, this must follow or the
    /// scenes sit off centre.
    /// </summary>
    const double Middle = 330;

    public void Recruit()
    {
        Vista();
        Paving(265, "#b9b8a8");
        Put(Middle, 275, Balustrade(336));
        Put(Middle, 280, Archway(RedTiles), 1.75);
        // No banners at the sides: the popups that use this picture put their own buttons there.
        Put(Middle, 300, Dais(150) + Place(0, 0, Lying(RuneCircle("#38b8f0")), 1.3) + LightShaft(100, 230, "#a8e8ff"));
        Flurry(16, "#f7b9c2");
    }

    public void Library()
    {
        Room(290, "#5a3c2a", "#f0c070");
        Pair(235, 325, Bookcase(77, 6), 1);
        Put(Middle, 365, Desk(80), 1.5);
        Put(Middle, 300, LightShaft(70, 230, "#ffe08a"));
        Put(Middle, 262, OpenBook(), 1.5);
        Pair(125, 30, Lantern(0, 0), 3.2);
        Vignette(0.6);
    }

    public void Gate()
    {
        Vista();
        Ground(315, 2, 5, "#94795c");
        // Painted before the rampart, which then hides the feet of the poles.
        Pair(200, 255, Banner(Vermilion), 1.1);
        Pair(285, 255, Banner(Vermilion), 1.1);
        Put(Middle, 330, Rampart(340, 72));
        Put(Middle, 342, Gatehouse(90, SlateTiles), 1.85);
        Pair(200, 380, Brazier("#ff8a2c"), 1.5);
        Motes(14, "#ff8a3c");
    }

    public void Market()
    {
        Vista();
        Paving(270, "#b9ad94");
        Pair(225, 280, Hall(56, 2, SlateTiles), 1.15);
        Put(Middle, 282, Hall(60, 2, RedTiles), 1.35);
        Festoon(30, 56, 9);
        // Size goes with the ground line to give depth: the front stalls at y 368 are drawn at
        // 1.9, the back ones at y 335 at 1.25.
        Put(95, 368, Stall(Vermilion), 1.9);
        Put(565, 368, Stall(TealTiles), 1.9);
        Put(235, 335, Stall(GoldTiles), 1.25);
        Put(425, 335, Stall(PurpleTiles), 1.25);
        Pair(150, 385, Jar(Timber), 1.4);
    }

    public void Forge()
    {
        Room(270, "#43302c", "#e8702c");
        Add(Glow(Middle, 290, 280, 170, "#ff8a2c", 0.55));
        // A rack of two posts and two rails. Its four swords hang 34 apart at x -51, -17, 17 and
        // 51, so the row is centred between the posts at -72 and 72.
        Put(115, 320, Line("M-72 0V-96M72 0V-96M-80-84H80M-80-20H80", Timber, 7) + Repeat(4, i => Place(i * 34 - 51, -4, Sword(), 1)));
        Put(545, 365, Anvil(), 2.3);
        Put(610, 300, Logs(), 1.1);
        Put(60, 385, Crystal("#ff8a4c"), 1);
        Motes(36, "#ff9a3c");
        Vignette(0.7);
    }

    public void Alchemy()
    {
        Room(270, "#27453f", "#8fd8b8");
        Pair(245, 310, HerbCabinet(), 1.25);
        Put(Middle, 345, Lying(RuneCircle("#4fd8a8")), 1.6);
        Put(85, 375, Jar(TealTiles), 1.8);
        Put(140, 385, Jar(Marble), 1.2);
        Put(570, 380, Mushrooms("#d9543c"), 1.4);
        Pair(110, 290, Smoke("#d6fff0"), 1.6);
        Motes(22, "#8fffd0");
        Vignette(0.6);
    }

    public void Wish()
    {
        Sky(300);
        Stars(240);
        Moon(530, 90, 44);
        Ranges(190, 200);
        CloudSea(320, 40);
        Put(Middle, 335, Dais(140));
        Put(Middle, 335, WishingTree(), 1.15);
        Pair(120, 350, StoneLantern(), 1.1);
        // The lanterns keep to x 120 and less or 540 and more, which leaves the tree in view, and
        // each gets its own size between 1.6 and 2.6.
        foreach (var (x, y) in new[] { (60, 120), (120, 60), (110, 200), (590, 190), (540, 240) }) Put(x, y, Lantern(0, 0), Any(1.6, 2.6));
        Flurry(22, "#f7b9c2");
    }

    public void SectHall()
    {
        Vista();
        Paving(310, "#cfc6ae");
        Put(Middle, 322, Balustrade(336));
        Put(70, 335, Pine(), 1.9, flip: true);
        Put(580, 335, Blossom(), 2);
        Put(Middle, 350, Hall(96, 3, GoldTiles), 1.7);
        Pair(230, 385, StoneLantern(), 1.3);
    }

    public void Travel()
    {
        Vista();
        CloudSea(260, 36);
        Terrace(70, 240, 70, 220);
        Put(70, 240, Pavilion(RedTiles), 0.85);
        FloatingIsle(590, 190, 44);
        Put(590, 190, Hall(36, 5, TealTiles), 0.42);
        Put(350, 300, Junk(), 2);
        CloudSea(345);
        Put(190, 110, Crane(), 0.9);
        Put(480, 80, Crane(), 0.6);
    }

    public void Boss()
    {
        Sky(280);
        Lightning(100, 0, 230);
        Lightning(570, 0, 210);
        Horns(170, 200, "#3c3056");
        Ground(290, 2, 8, "#544a6c");
        Put(Middle, 305, Portal("#a860f0"), 2);
        Put(Middle, 335, Lying(RuneCircle("#d080ff")), 1.6);
        Pair(215, 350, Crystal("#c060f0"), 1.5);
        Pair(285, 320, DeadTree(), 1.7);
        Vignette(0.6);
    }

    public void Challenge()
    {
        Sky(300);
        Stars(200);
        Ranges(150, 220);
        CloudSea(270, 40);
        // Not wrapped in Lying as the circle in Alchemy is, so it stands upright behind the
        // steles.
        Put(Middle, 140, Faded(0.6, RuneCircle("#ffcf5a")), 1.15);
        Put(Middle, 290, SteleRing("#ffcf5a"), 2.2);
        CloudSea(385);
    }

    public void MoneyTree()
    {
        Vista();
        Sunbeams(Middle, -80, 480, "#fff6d0", 0.5);
        Meadow(290, 2);
        Put(Middle, 350, Dais(130));
        Pair(255, 310, Pavilion(GoldTiles), 1);
        // Coin i gets a spread of 56 - 2i and is raised by 1.2i: the first has 56 and 0, the last
        // 6 and 30, which heaps them into a cone. The ingot is joined on last and so lies in
        // front.
        Pair(215, 375, Repeat(26, i => Place(About(56 - i * 2), -i * 1.2, Coin(), 0.9)) + Place(0, 12, Ingot()), 1.1);
        Put(110, 90, Cloud(), 0.7);
        Put(560, 120, Cloud(), 0.6, flip: true);
    }

    void Vista()
    {
        Sky(240);
        Sun(520, 90, 36);
        Ranges(100, 220);
    }

    /// <summary>
    /// Stands one thing at both sides of Middle, the left one mirrored. The distance is measured
    /// from Middle, so 200 gives x 130 and 530. The drawing arrives finished, so both sides show
    /// the same one even where its maker uses chance.
    /// </summary>
    void Pair(double apart, double y, string thing, double scale)
    {
        Put(Middle - apart, y, thing, scale, flip: true);
        Put(Middle + apart, y, thing, scale);
    }
}
