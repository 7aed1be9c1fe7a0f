/*
 * Builds the one set of clips that AvatarController hands to its figures, whose Play then picks a
 * clip by name. A clip has a length in seconds and tracks, each taking one joint through a list of
 * keys. Keys carry no times and lists in a clip may differ in length, so adding a key changes when
 * the others in its list fall. The helpers at the end move joints that belong together.
 */
using static Yunji.Game.Moves;

namespace Yunji.Game;

/// <summary>The disciple's animation states. A missile leaves 0.3 seconds into an attack, when the limb is at full reach.</summary>
static class DiscipleMoves
{
    /// <summary>
    /// AvatarController.Play shuts the eyes for this long on "Fail", so the clip and the closed
    /// eyes end together.
    /// </summary>
    public const float SulkSeconds = 1.3f;

    /// <summary>
    /// Clips made with Once finish at rest, on 0, a scale of 1 or a full turn of 360, so the figure
    /// is not left askew. Loops finish on the keys they began with, or they would jerk at each
    /// repeat. Dead alone stays where it ends.
    /// </summary>
    public static readonly Clip[] All = [.. AtEase(), .. Travelling(), .. Attacking(), .. Defending(), .. Sparring()];

    static Clip[] AtEase() =>
    [
        // Nothing turns here: upright pictures are by far the cheapest to draw, and most figures are idle most of the time.
        Loop(Idle, 1.8f, Bow(0, -3, 0), Lift(Trunk, 0, -1.2f, 0), Lift(Pack, 0, -2, 0), Lift(LeftArm, 0, -2, 0), Lift(RightArm, 0, -2, 0)),
        Once("Hello", 1.4f, Reach(0, 98, 62, 98, 62, 98, 62, 0), Tilt(0, 8, 6, 8, 0), Turn(Whole, 0, 3, 3, 0)),
        Once("Jump", 0.9f, Lift(Whole, 0, -7, 30, 40, 26, -6, 0), Stretch(1, 0.88f, 1.08f, 1, 1.03f, 0.9f, 1),
            Spread(0, -12, 70, 90, 60, 0, 0), Straddle(0, 0, 10, 26, 10, 0, 0)),
        Once("Fly", 2.8f, Lift(Whole, 0, 24, 32, 24, 32, 24, 0), Turn(Whole, 0, -9, -12, -9, -12, -9, 0), Spread(0, 50, 64, 48, 64, 50, 0),
            Turn(LeftLeg, 0, -14, -22, -14, 0), Turn(RightLeg, 0, -34, -26, -34, 0), Tilt(0, 7, 7, 7, 0)),
        Once("Success", 1.2f, Lift(Whole, 0, -4, 22, 0, 16, 0, 0), Reach(0, 20, 100, 78, 100, 90, 0),
            Turn(RightArm, 0, 20, -30, 10, -30, 10, 0), Tilt(0, -3, 9, 4, 9, 6, 0), Turn(RightLeg, 0, 0, -40, 0, -40, 0, 0)),
        Once("Hail", 1.6f, Lift(Whole, 0, 18, 0, 18, 0, 18, 0), Spread(0, 96, 55, 96, 55, 96, 0), Tilt(0, 6, 0, -6, 0, 6, 0),
            Straddle(0, 16, 0, 16, 0, 16, 0)),
        Once("Fail", SulkSeconds, Bow(0, -9, -9, -9, -9, 0), Tilt(0, -14, -8, -15, -9, 0), Spread(0, -22, -22, -22, -22, 0),
            Lift(Trunk, 0, -4, -4, -4, -4, 0), Turn(Whole, 0, -5, -5, -5, -5, 0)),
    ];

    // Each lasts about as long as a crossing of the battlefield, and ends by itself.
    static Clip[] Travelling() =>
    [
        Once("Run", 0.6f, Lift(Whole, 0, 7, 0, 7, 0, 7, 0), Turn(Whole, -9, -9, -9, 0), Turn(LeftLeg, 45, -45, 45, 0),
            Turn(RightLeg, -45, 45, -45, 0),
            Reach(-55, 35, -55, 0), Turn(RightArm, 60, -35, 60, 0)),
        Once("Rush", 0.6f, Lift(Whole, 4, 10, 10, 8, 0), Turn(Whole, -16, -26, -26, -26, 0), Tilt(8, 14, 14, 14, 0),
            Turn(LeftLeg, 30, 55, 55, 50, 0), Turn(RightLeg, -20, -45, -45, -40, 0), Reach(50, 75, 75, 75, 0),
            Turn(RightArm, -20, -45, -45, -40, 0)),
        Once("Back", 0.5f, Lift(Whole, 4, 20, 16, -3, 0), Turn(Whole, 8, 16, 14, -5, 0), Tilt(-4, -9, -9, 0, 0),
            Turn(LeftLeg, 14, 32, 28, 0, 0),
            Turn(RightLeg, 6, 14, 10, -10, 0), Spread(20, 50, 50, 14, 0)),
    ];

    /// <summary>
    /// Conjure_2 spins the body past a full circle to 385 and settles on 360, which is upright
    /// again. Ending on 0 would unwind the whole somersault.
    /// </summary>
    static Clip[] Attacking() =>
    [
        Punch("Attack"),
        Punch("NormalAttackHand"),
        Once("NormalAttackLeg", 0.6f, Shift(Whole, 0, -5, 14, 18, 16, 6, 0), Lift(Whole, 0, -2, 14, 18, 12, 2, 0),
            Turn(Whole, 0, -8, 24, 32, 26, 6, 0), Turn(LeftLeg, 0, -30, 62, 72, 62, 14, 0), Shift(LeftLeg, 0, 0, 12, 16, 12, 0, 0),
            Turn(RightLeg, 0, 8, -24, -32, -24, 0, 0), Spread(0, 10, 50, 55, 45, 10, 0), Tilt(0, 0, -14, -18, -14, 0, 0)),
        Once("NormalAttackRemote", 0.6f, Shift(Whole, 0, -6, -6, 9, 9, 4, 0), Turn(Whole, 0, 7, 9, -8, -8, -3, 0),
            Reach(0, 90, 102, 68, 68, 40, 0), Turn(RightArm, 0, 30, 40, -45, -45, -20, 0), Turn(RightLeg, 0, 0, 0, -20, -20, -8, 0)),
        // A hand raised to heaven; both palms driven forward; a somersault into a kick.
        Once("Conjure_0", 1.1f, Lift(Whole, 0, 14, 20, 22, 20, 0), Reach(0, 96, 102, 102, 66, 0), Turn(RightArm, 0, 85, 85, 85, 85, 0),
            Tilt(0, 10, 12, 12, -4, 0), Turn(RightLeg, 0, -28, -28, -28, -28, 0)),
        Once("Conjure_1", 1.1f, Shift(Whole, 0, -8, -10, 12, 12, 0), Turn(Whole, 0, 8, 10, -10, -10, 0), Reach(0, 85, 95, 72, 72, 0),
            Turn(RightArm, 0, -80, -95, 116, 116, 0), Straddle(0, 18, 18, 24, 24, 0)),
        Once("Conjure_2", 1.1f, Lift(Whole, 0, 30, 34, 20, 16, 0), Turn(Whole, 0, 30, 375, 385, 380, 360),
            Turn(LeftLeg, 0, 60, 70, 70, 66, 0),
            Shift(LeftLeg, 0, 10, 14, 14, 14, 0), Turn(RightLeg, 0, -10, -26, -26, -26, 0), Spread(0, 50, 60, 60, 50, 0)),
    ];

    /// <summary>
    /// Hit throws the figure back by 16 units and Dodge by up to 44, then both return it to its
    /// place. The last keys of Dead are the pose in which the body lies, turned by 80.
    /// </summary>
    static Clip[] Defending() =>
    [
        Once("Hit", 0.42f, Shift(Whole, 0, -16, -12, -5, 0), Turn(Whole, 0, 14, 8, -3, 0), Tilt(0, 12, 10, -5, 0), Spread(0, 50, 36, 8, 0),
            Turn(LeftLeg, 0, 24, 14, 0, 0)),
        Once("Dodge", 0.5f, Shift(Whole, 0, -38, -44, -26, 0), Lift(Whole, 0, 14, 4, 0, 0), Turn(Whole, 0, 20, 14, -4, 0),
            Spread(0, 45, 45, 15, 0), Turn(LeftLeg, 0, 32, 20, 0, 0)),
        Once("Block", 0.6f, Shift(Whole, 0, -7, -10, -8, -6, 0), Reach(0, 100, 104, 100, 100, 0), Turn(RightArm, 0, 114, 118, 114, 114, 0),
            Bow(0, -5, -5, -5, -5, 0), Tilt(0, -7, -7, -7, -7, 0), Straddle(0, 18, 18, 18, 18, 0)),
        Hold(Dead, 0.7f, Turn(Whole, 0, 30, 84, 76, 80), Shift(Whole, 0, -4, 14, 18, 20), Lift(Whole, 0, 12, -26, -18, -26),
            Spread(0, 70, 40, 20, 4), Turn(LeftLeg, 0, 30, 45, 20, 6), Turn(RightLeg, 0, 10, 30, 10, -4)),
    ];

    /// <summary>
    /// All lists in Battle have eleven keys, so those in the same position make one pose: the third
    /// is a blow with the left arm at 78, the ninth a kick with the left leg at 72 and the body
    /// raised by 18. Add or drop a key in every list at once, or the poses come apart.
    /// </summary>
    static Clip[] Sparring() =>
    [
        Loop("OnGuard", 1.6f, Reach(70, 76, 70), Turn(RightArm, 84, 90, 84), Straddle(16), Lift(Whole, -2), Bow(0, -3, 0),
            Lift(Trunk, 0, -1.5f, 0)),
        Loop("Battle", 2.2f, Shift(Whole, 0, -4, 20, 0, 18, 0, -12, 0, 20, 4, 0), Lift(Whole, 0, 0, 0, 0, 0, 0, 6, 0, 18, 0, 0),
            Turn(Whole, 0, 5, -12, 0, -12, 0, 12, -6, 28, 0, 0), Reach(50, 0, 78, 40, -10, 60, 112, 40, 50, 50, 50),
            Turn(RightArm, 70, 70, -40, 0, 126, 70, 128, 20, -50, 40, 70), Turn(LeftLeg, 14, 10, 30, 14, 30, 14, 20, -20, 72, 14, 14),
            Turn(RightLeg, -14, -14, -22, -14, -22, -14, -10, 0, -28, -14, -14)),
    ];

    /// <summary>
    /// The second key draws the body back by 7 and the arm to -30; the third and fourth are equal,
    /// which holds the blow at full reach.
    /// </summary>
    static Clip Punch(string name) => Once(name, 0.5f, Shift(Whole, 0, -7, 22, 22, 10, 0), Turn(Whole, 0, 8, -14, -14, -5, 0),
        Reach(0, -30, 78, 78, 35, 0), Turn(RightArm, 0, 50, -45, -45, -15, 0),
        Turn(LeftLeg, 0, 0, 34, 34, 12, 0), Turn(RightLeg, 0, 0, -24, -24, -8, 0), Tilt(0, -4, 9, 9, 3, 0));

    // The hair behind the body is a joint of its own, which follows the head.
    static Track[] Tilt(params float[] keys) => [.. Turn(Neck, keys), .. Turn(Nape, keys)];

    static Track[] Bow(params float[] keys) => [.. Lift(Neck, keys), .. Lift(Nape, keys)];

    /// <summary>
    /// Only the left arm gets its clearance here. A clip that turns the right arm by itself gives
    /// it no slide.
    /// </summary>
    static Track[] Reach(params float[] keys) => [.. Turn(LeftArm, keys), .. Shift(LeftArm, Clearance(keys))];

    /// <summary>
    /// Keys 0, 96, 55 slide the left arm by 0, 10, 2, while the right arm turns by 0, -96, -55 and
    /// slides by 0, -10, -2. The clearance is worked out before the signs are reversed, since
    /// negative turns would clamp to 0.
    /// </summary>
    static Track[] Spread(params float[] keys) =>
        [.. Reach(keys), .. Turn(RightArm, Opposite(keys)), .. Shift(RightArm, Opposite(Clearance(keys)))];

    /// <summary>A raised arm slides outward, or it would lie across the cheek of so large a head.</summary>
    static float[] Clearance(float[] turns) => [.. turns.Select(turn => Math.Clamp((turn - 45) / 5, 0, 10))];

    static Track[] Straddle(params float[] keys) => [.. Turn(LeftLeg, keys), .. Turn(RightLeg, Opposite(keys))];
}
