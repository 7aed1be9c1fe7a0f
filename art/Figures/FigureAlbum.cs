/*
 * Assembles the layers of a figure from anatomy, faces, hair and outfits, and hands them to a
 * CutoutIndex, which yields itself and the pictures. Cutouts names the layers by list position,
 * and the Layers overloads split a face, hairstyle or outfit into its parts. Drawings are in
 * figure space, except arm parts, which OnLeftArm and OnRightArm move to the shoulders.
 */
using static Yunji.Art.Cel;

namespace Yunji.Art;

/// <summary>The layered disciple. Skin, hair, cloth and trousers are pale, for the game to tint; trim keeps its colours.</summary>
public sealed class FigureAlbum : IAlbum
{
    const string Skin = "#fff0e2";

    public IEnumerable<Work> Works() => new CutoutIndex("Figures/Layers", Cutouts()).WithPictures();

    /// <summary>
    /// Empty drawings must go: Cutout.Bounds finds no paint in them and would return a width of 0 -
    /// 440 + 3 = -437. Order matters too, since the first of several equal drawings owns the file.
    /// </summary>
    static List<Cutout> Cutouts() =>
    [
        .. Anatomy()
            .Concat(Faces.Male.SelectMany((face, i) => Layers($"Face/Male/{i}", face)))
            .Concat(Faces.Female.SelectMany((face, i) => Layers($"Face/Female/{i}", face)))
            .Concat(Hairstyles.Male.SelectMany((hair, i) => Layers($"Figures/MaleHair{i}", hair)))
            .Concat(Hairstyles.Female.SelectMany((hair, i) => Layers($"Figures/FemaleHair{i}", hair)))
            .Concat(Wardrobe.Male.SelectMany((outfit, i) => Layers($"Figures/MaleClothes{i}", outfit)))
            .Concat(Wardrobe.Female.SelectMany((outfit, i) => Layers($"Figures/FemaleClothes{i}", outfit)))
            .Where(cutout => cutout.Drawing != ""),
    ];

    static Cutout[] Anatomy() =>
    [
        new("Figures/Shadow", Glow(0, -2, 46, 9, "#000000", 0.55)),
        new("Figures/Seal", Rect(-11.5, -11.5, 23, 23, Cinnabar, Gold, 1.1, 5)),
        new("Figures/Head", Head()),
        new("Figures/RightLeg", Place(-10, 0, Leg("#f4f4f4"))),
        new("Figures/LeftLeg", Place(9, 0, Leg("#dcdcdc"))),
        new("Figures/RightHand", OnRightArm(Hand())),
        new("Figures/LeftHand", OnLeftArm(Hand())),
    ];

    static Cutout[] Layers(string path, Face face) => [new(path, face.Draw(shut: false)), new(path + "_close", face.Draw(shut: true))];

    static Cutout[] Layers(string path, Hairstyle hair) =>
        [new(path + "/Back", hair.Back), new(path + "/Front", hair.Front), new(path + "/Trim", hair.Trim)];

    /// <summary>
    /// One sleeve drawing serves both arms. Only the Cloth entry carries the dye.
    /// </summary>
    static Cutout[] Layers(string path, Outfit outfit) =>
    [
        new(path + "/Back", outfit.Back),
        new(path + "/Cloth", outfit.Cloth, Dye: outfit.Dye),
        new(path + "/Trim", outfit.Trim),
        new(path + "/RightSleeve", OnRightArm(outfit.Sleeve.Cloth)),
        new(path + "/RightCuff", OnRightArm(outfit.Sleeve.Trim)),
        new(path + "/LeftSleeve", OnLeftArm(outfit.Sleeve.Cloth)),
        new(path + "/LeftCuff", OnLeftArm(outfit.Sleeve.Trim)),
    ];

    // An arm is drawn hanging straight down from its shoulder, and rests a little away from the body.
    static string OnLeftArm(string drawing) => Place(16, -65, drawing, turn: -27);

    static string OnRightArm(string drawing) => Place(-16, -65, drawing, turn: 27, flip: true);

    /// <summary>
    /// Starts at y 26 below the shoulder and must meet the sleeves there. On the left arm its tip,
    /// (0, 38), lands near (33, -31).
    /// </summary>
    static string Hand() => Small("M-5 26H5Q8 34 4 38Q0 40-4 37Q-9 34-5 26Z", Skin);

    /// <summary>
    /// The boot is painted later and begins at -16, covering the trouser end at -14.
    /// </summary>
    static string Leg(string cloth) =>
        Solid("M-8-38H8Q11-22 6-14H-6Q-11-22-8-38Z", cloth, depth: 2)
        + Flat("M-6.5-16H6.5L6-9Q14-9 14-3Q14 0 10 0H-5Q-8 0-7-6Z", "#45424c", 1.8)
        + Line("M-5.5-2H12", "#ffffff", 1.6) + Line("M-5-14H5", "#b8b8b8", 1.6);

    /// <summary>
    /// The ears come first so that the skull hides their inner halves. The paler oval leaves a
    /// darker rim, and the outline goes last to cover the clipped edge.
    /// </summary>
    static string Head()
    {
        const string Skull = "M-39-116C-43-86-26-71 3-71C30-71 44-86 40-116C36-156-35-156-39-116Z";
        return Small(Egg(-40, -98, 6, 8), Skin, Line("M-42-101q3 0 3 6", "#dba590", 1.3)) + Small(Egg(40, -98, 4.5, 7.5), Skin)
            + Shape(Skull, "#f5cdb8") + Clipped(Skull, Oval(4, -104, 41, 31, Skin)) + Line(Skull, Outline, 2);
    }
}
