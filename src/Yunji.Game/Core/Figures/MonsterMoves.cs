using static Yunji.Game.Moves;

namespace Yunji.Game;

/// <summary>The animation states of all monsters. Each has only some of the joints; tracks of the others are passed over.</summary>
static class MonsterMoves
{
    public const string Tail = "Tail", FarWing = "FarWing", NearWing = "NearWing", FarLegs = "FarLegs", NearLegs = "NearLegs";

    /// <summary>A weapon is brought down from above; a bare paw or wing swipes upward.</summary>
    public const string Weapon = "Weapon", Paw = "Paw";

    /// <summary>The joint that carries the whole of a monster without legs.</summary>
    public const string Hover = "Hover";

    public static readonly Clip[] All =
    [
        Loop(Idle, 1.6f, Lift(Neck, 0, -3.5f, 0), Lift(Trunk, 0, -1.5f, 0), Lift(Weapon, 0, -2.5f, 0), Lift(Paw, 0, -2.5f, 0),
            Turn(Tail, 0, 10, 0), Lift(Hover, 0, 8, 0),
            Flap(0, 22, -6, 22, 0)),
        Once("Run", 0.6f, Lift(Whole, 0, 12, 0, 12, 0), Turn(Whole, 6, -8, 6, -8, 0), Shift(NearLegs, 7, -6, 7, -6, 0),
            Shift(FarLegs, -8, 5, -8, 5, 0),
            Turn(Tail, 12, 28, 12, 28, 0), Turn(Neck, -4, 4, -4, 4, 0), Swing(-14, 14, -14, 14, 0), Turn(Hover, -12, -12, -12, 0),
            Flap(-16, 34, -16, 34, 0)),
        Once("Attack", 0.6f, Shift(Whole, 0, -12, -12, 32, 26, 8, 0), Lift(Whole, 0, 2, 12, 4, 0, 0, 0),
            Turn(Whole, 0, 10, 16, -12, -8, 0, 0),
            Turn(Neck, 0, 8, 14, -12, -8, 0, 0), Shift(Neck, 0, -2, -3, 7, 5, 0, 0), Swing(0, 18, 26, -70, -58, -15, 0),
            Turn(Tail, 0, -14, -18, 24, 16, 0, 0), Flap(0, 30, 40, -24, -12, 10, 0)),
        Once("Hit", 0.42f, Shift(Whole, 0, -18, -12, -4, 0), Turn(Whole, 0, 10, 5, -3, 0), Stretch(1, 1.1f, 0.94f, 1.02f, 1),
            Turn(Neck, 0, 16, 8, -4, 0), Turn(Tail, 0, -22, 10, 0, 0), Flap(0, 40, 10, 0, 0)),
        Once("Dodge", 0.5f, Shift(Whole, 0, -38, -44, -24, 0), Lift(Whole, 0, 18, 4, 0, 0), Turn(Whole, 0, 14, 8, -3, 0),
            Flap(0, -24, 30, -10, 0)),
        Once("Block", 0.55f, Shift(Whole, 0, -8, -9, -6, 0), Lift(Whole, 0, -6, -6, -6, 0), Stretch(1, 0.9f, 0.9f, 0.9f, 1),
            Turn(Neck, 0, -16, -16, -16, 0), Lift(Neck, 0, -7, -7, -7, 0), Flap(0, 50, 50, 50, 0)),
        // Won: one leap, and it rears up with its weapon or paw raised high, as a victor does, where a hail bounces for joy.
        Once("Success", 1.2f, Lift(Whole, 0, -6, 26, 12, 12, 0), Turn(Whole, 0, -4, 10, 12, 8, 0), Stretch(1, 0.9f, 1.08f, 1.04f, 1.04f, 1),
            Turn(Neck, 0, -6, 20, 22, 14, 0), Lift(Neck, 0, -2, 5, 5, 3, 0), Turn(Tail, 0, -10, 40, 36, 30, 0),
            Swing(0, 10, 48, 52, 40, 0), Lift(Hover, 0, -6, 18, 14, 12, 0), Flap(0, -12, 56, 52, 44, 0)),
        Cheer("Hail"),
        Hold(Dead, 0.7f, Lift(Whole, 0, 14, -22, -16, -20), Turn(Whole, 0, 16, -5, 0, -3), Stretch(1, 1.06f, 0.78f, 0.88f, 0.84f),
            Lift(NearLegs, 0, 0, 12, 12, 12), Lift(FarLegs, 0, 0, 12, 12, 12), Turn(Neck, 0, 18, -34, -26, -30),
                Lift(Neck, 0, 0, -18, -14, -16),
            Shift(Neck, 0, 0, 8, 8, 8), Turn(Tail, 0, -20, 55, 45, 50), Turn(Weapon, 0, 20, -44, -34, -40),
                Lift(Hover, 0, 0, -20, -16, -20),
            Flap(0, 40, -34, -22, -30)),
    ];

    static Clip Cheer(string name) => Once(name, 1.2f, Lift(Whole, 0, 20, 0, 20, 0), Turn(Whole, 0, 9, 0, 9, 0),
        Turn(Neck, 0, 10, 0, 10, 0),
        Turn(Tail, 0, 22, -10, 22, -10, 22, 0), Swing(0, -30, 0, -30, 0), Flap(0, 34, -10, 34, -10, 34, 0));

    static Track[] Swing(params float[] keys) => [.. Turn(Weapon, keys), .. Turn(Paw, [.. keys.Select(key => -1.4f * key)])];

    static Track[] Flap(params float[] keys) => [.. Turn(FarWing, keys), .. Turn(NearWing, Opposite(keys))];
}
