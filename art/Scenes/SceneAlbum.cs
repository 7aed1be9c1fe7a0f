using static Yunji.Art.Climate;
using static Yunji.Art.Scenery;

namespace Yunji.Art;

/// <summary>Every backdrop and scene sprite, with the light it is painted in.</summary>
public sealed class SceneAlbum : IAlbum
{
    static readonly Box Screen = new(0, 0, 750, 1334), Panorama = Screen with { Width = 1500 };

    public IEnumerable<Work> Works() =>
    [
        Backdrop<SectScenes>("Scenes/Home", Panorama, Morning, scene => scene.Home()),
        Backdrop<SectScenes>("Scenes/Login", Screen, Morning, scene => scene.Login()),
        Backdrop<SectScenes>("Scenes/Intro", Screen, Night, scene => scene.Intro()),

        Sprite<SceneProps>("Scenes/Props/Cloud", new(-90, -50, 220, 80), 110, prop => prop.DriftingCloud()),
        Sprite<SceneProps>("Scenes/Props/Crane", new(-44, -48, 96, 64), 48, prop => prop.FlyingCrane()),
        Sprite<SceneProps>("Scenes/Props/Petal", Box.Centred(20, 14), 10, prop => prop.Petal()),
        Sprite<SceneProps>("Scenes/Props/MoneyTree", new(-170, -310, 340, 340), 200, prop => prop.MoneyTree()),
        Sprite<SceneProps>("Scenes/Props/Furnace", new(-72, -160, 144, 180), 120, prop => prop.SmithsFurnace()),
        Sprite<SceneProps>("Scenes/Props/Cauldron", new(-68, -118, 136, 136), 120, prop => prop.AlchemistsCauldron()),
        Sprite<SceneProps>("Scenes/Props/RecruitCircle", Box.Centred(240, 240), 220, prop => prop.RecruitCircle()),
    ];
}
