/*
 * Paints three full-screen backdrops, each method building its picture from the far sky to the
 * nearest plants and lights. Calls paint in turn, so a later one covers an earlier, and moving a
 * line changes what stands in front. Positions are points on the 750 by 1334 canvas that
 * SceneAlbum assigns, with x 375 as the middle.
 */
namespace Yunji.Art;

/// <summary>Where disciples and pets are shown: quiet backdrops that leave the eye to the figures.</summary>
public sealed class GardenScenes : Scenery
{
    public void Courtyard()
    {
        Sky(420);
        Stars(300);
        Moon(580, 190, 44, "#cfdcc8");
        Ranges(230);
        Paving(520, "#34494e");
        Put(130, 470, Hall(60, 2, SlateTiles), 1.2);
        Put(640, 500, Blossom("#a8788a"), 2.2, flip: true);
        Put(375, 530, MoonGate(200), 2);
        Put(30, 620, Bamboo(), 1.9);
        Put(250, 590, StoneLantern(), 1.3);
        Put(500, 590, StoneLantern(), 1.3);
        Put(720, 1260, Boulder(), 3);
        Put(20, 1290, Bush(), 3);
        // A veil over everything painted so far: the zenith colour at 0.1 on top, 0.6 at 35% of
        // the height (about y 467) and 0.5 at the bottom. The motes come after it and so stay
        // bright.
        Add(Rect(0, 0, Width, Height, Vertical((0, Air.Zenith, 0.1), (0.35, Air.Zenith, 0.6), (1, Air.Zenith, 0.5))));
        Motes(16, "#c9b060");
        Vignette(0.7);
    }

    public void DiscipleDais()
    {
        Sky(480);
        Stars(300);
        Add(Glow(375, 360, 300, 300, "#bfe6e0", 0.65));
        Put(375, 330, Faded(0.3, RuneCircle("#bfe6e0")), 1.9);
        Ranges(530, 200);
        Peak(10, 330, 130, 420);
        Peak(750, 290, 130, 440);
        Put(20, 365, Pine(), 1.2);
        Put(730, 330, Pine(), 1.1, flip: true);
        CloudSea(560);
        Terrace(375, 585, 215, 520);
        Put(375, 540, Dais(150, "#b9c4c0") + Place(0, 0, Lying(Faded(0.6, RuneCircle("#6fd0e0"))), 1.2));
        Put(185, 580, StoneLantern(), 1.2);
        Put(565, 580, StoneLantern(), 1.2);
        CloudSea(900, 60);
        CloudSea(1100, 70);
        // Darkens the cloud seas from nothing at y 620 to 0.9 at the bottom edge, and leaves the
        // dais above it as it is.
        Add(Rect(0, 620, Width, Height - 620, Vertical((0, Air.Zenith, 0), (1, Air.Zenith, 0.9))));
        Motes(24, "#bfe6e0");
    }

    public void PetGarden()
    {
        Sky(360);
        Rainbow(470, 420, 290);
        Ranges(200, 280);
        Peak(660, 210, 160, 340, flat: 0.2);
        Waterfall(655, 216, 15, 240);
        Meadow(430);
        Pond(650, 475, 120);
        Put(300, 455, Fence(210));
        Put(90, 480, GreatTree("#5fa562"), 0.95);
        Put(220, 490, Hut(), 1.1);
        Put(500, 460, Blossom(), 1.3);
        Put(630, 480, Lotus(), 0.8);
        // Marks y 600, 700, 800, 900 and 1000 down the middle as clear. This has to come before
        // Scatter, or bushes could land there.
        for (var y = 600; y < 1100; y += 100) KeepClear(375, y, 270);
        Scatter(80, 540, 1340, 1, Bush, Bush, Bush, Boulder, () => Flowers("#fff"), () => Flowers("#f58aa8"), () => Flowers("#ffd95e"));
        Put(375, 580, Glow(0, 0, 190, 56, Air.Horizon, 0.6));
        Put(-10, 1150, Blossom(), 2.2);
        Put(745, 1200, Bamboo(), 1.8);
        Flurry(26, "#f7b9c2");
    }
}
