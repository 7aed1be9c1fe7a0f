/*
 * Builds the moving scenery of the home map, placed in map units from the picture's top left
 * corner.
 */
namespace Yunji.Game;

// What moves on the map. None of it takes a touch.
public partial class Home
{
    /// <summary>
    /// Also the span of each drift: with Sky's margin of 120 a lap is 870, so speed 3 takes 290
    /// seconds.
    /// </summary>
    const float MapWidth = 750;

    static readonly (float X, float Y)[] Blossoms = [(70, 175), (105, 165), (120, 185), (135, 340), (222, 345), (436, 222), (440, 226)];

    static Node Life() => Stack("Life",
    [
        Sky.Cloud(74).Drifting(230, 112, speed: 3, MapWidth),
        Sky.Cloud(58).Drifting(640, 104, speed: 2, MapWidth),
        Sky.Cloud(104).Drifting(120, 522, speed: 5, MapWidth),
        Sky.Cloud(90).Drifting(560, 540, speed: 4, MapWidth),
        Sky.Cranes().Drifting(420, 104, speed: -13, MapWidth),
        Sky.SwordRider(50).Named("Master").At(Anchor.TopLeft, 358, -378).Bobbing(4, 3.2f),
        .. Blossoms.Select(tree => Sky.Petal(tree.X, tree.Y)),
    ]).Cover();
}
