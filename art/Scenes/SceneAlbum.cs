/*
 * Lists the pictures to be made and ties each to the code that paints it. A Backdrop entry names a
 * scenery class, an output name, the box that is its canvas, a climate and the method to call; a
 * Sprite entry has a box, a number and a method, but no climate. The scenery classes work largely
 * with fixed coordinates, so the box given here has to suit the method it is paired with.
 */
using static Yunji.Art.Climate;
using static Yunji.Art.Scenery;

namespace Yunji.Art;

/// <summary>Every backdrop and scene sprite, with the light it is painted in.</summary>
public sealed class SceneAlbum : IAlbum
{
    /// <summary>
    /// The portrait canvas, 750 by 1334 from the top left corner. Scenes that use it are laid out
    /// in these points, so a new size here would leave their fixed positions behind.
    /// </summary>
    public static readonly Box Screen = new(0, 0, 750, 1334);
    /// <summary>
    /// Panorama copies Screen and doubles its width for Home. Static fields are set in the order
    /// they are written, so Screen has to stay above this line, or the copy would be taken before
    /// it has its value.
    /// </summary>
    static readonly Box Panorama = Screen with { Width = 1500 }, Header = new(0, 0, 660, 400);

    /// <summary>
    /// The output name need not match the method: Scenes/Popup/Hall is painted by SectHall, and
    /// Scenes/TrialOffline is Hub called with arena false. Sprite boxes reach into negative
    /// coordinates because props are drawn around the origin: the crane's runs from -44 to 52
    /// across and from -48 to 16 down.
    /// </summary>
    public IEnumerable<Work> Works() =>
    [
        Backdrop<SectScenes>("Scenes/Home", Panorama, Morning, scene => scene.Home()),
        Backdrop<SectScenes>("Scenes/Login", Screen, Morning, scene => scene.Login()),
        Backdrop<SectScenes>("Scenes/Intro", Screen, Night, scene => scene.Intro()),
        Backdrop<TrialScenes>("Scenes/Trial", Screen, Sunset, scene => scene.Hub()),
        Backdrop<TrialScenes>("Scenes/TrialOffline", Screen, Sunset, scene => scene.Hub(arena: false)),
        Backdrop<TrialScenes>("Scenes/ResourceArea", Screen, Clear, scene => scene.ResourceArea()),
        Backdrop<TrialScenes>("Scenes/Tower", Screen, Violet, scene => scene.Tower()),
        Backdrop<TrialScenes>("Scenes/Arena", Screen, Morning, scene => scene.Arena()),
        Backdrop<GardenScenes>("Scenes/Courtyard", Screen, Dusk, scene => scene.Courtyard()),
        Backdrop<GardenScenes>("Scenes/Dais", Screen, Night, scene => scene.DiscipleDais()),
        Backdrop<GardenScenes>("Scenes/PetGarden", Screen, Jade, scene => scene.PetGarden()),

        Backdrop<Battlefields>("Map/Stage", Screen, Morning, scene => scene.Stage()),
        Backdrop<Battlefields>("Map/Challenge", Screen, Violet, scene => scene.Challenge()),
        Backdrop<Battlefields>("Map/Tower", Screen, Night, scene => scene.Tower()),
        Backdrop<Battlefields>("Map/Arena", Screen, Clear, scene => scene.Arena()),
        Backdrop<Battlefields>("Map/Invade", Screen, Sunset, scene => scene.Invade()),
        Backdrop<Battlefields>("Map/Boss", Screen, Storm, scene => scene.Boss()),

        Backdrop<PopupScenes>("Scenes/Popup/Recruit", Header, Clear, scene => scene.Recruit()),
        Backdrop<PopupScenes>("Scenes/Popup/Library", Header, Cavern, scene => scene.Library()),
        Backdrop<PopupScenes>("Scenes/Popup/Gate", Header, Sunset, scene => scene.Gate()),
        Backdrop<PopupScenes>("Scenes/Popup/Market", Header, Autumn, scene => scene.Market()),
        Backdrop<PopupScenes>("Scenes/Popup/Forge", Header, Ember, scene => scene.Forge()),
        Backdrop<PopupScenes>("Scenes/Popup/Alchemy", Header, Dusk, scene => scene.Alchemy()),
        Backdrop<PopupScenes>("Scenes/Popup/Wish", Header, Night, scene => scene.Wish()),
        Backdrop<PopupScenes>("Scenes/Popup/Hall", Header, Morning, scene => scene.SectHall()),
        Backdrop<PopupScenes>("Scenes/Popup/Travel", Header, Blush, scene => scene.Travel()),
        Backdrop<PopupScenes>("Scenes/Popup/Boss", Header, Storm, scene => scene.Boss()),
        Backdrop<PopupScenes>("Scenes/Popup/Challenge", Header, Violet, scene => scene.Challenge()),
        Backdrop<PopupScenes>("Scenes/Popup/MoneyTree", Header, Golden, scene => scene.MoneyTree()),

        Sprite<SceneProps>("Scenes/Props/Cloud", new(-90, -50, 220, 80), 110, prop => prop.DriftingCloud()),
        Sprite<SceneProps>("Scenes/Props/Crane", new(-44, -48, 96, 64), 48, prop => prop.FlyingCrane()),
        Sprite<SceneProps>("Scenes/Props/Petal", Box.Centred(20, 14), 10, prop => prop.Petal()),
        Sprite<SceneProps>("Scenes/Props/MoneyTree", new(-170, -310, 340, 340), 200, prop => prop.MoneyTree()),
        Sprite<SceneProps>("Scenes/Props/Furnace", new(-72, -160, 144, 180), 120, prop => prop.SmithsFurnace()),
        Sprite<SceneProps>("Scenes/Props/Cauldron", new(-68, -118, 136, 136), 120, prop => prop.AlchemistsCauldron()),
        Sprite<SceneProps>("Scenes/Props/RecruitCircle", Box.Centred(240, 240), 220, prop => prop.RecruitCircle()),
    ];
}
