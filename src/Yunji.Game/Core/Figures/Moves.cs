namespace Yunji.Game;

/// <summary>
/// The words that animation states are written in. Keys are spread evenly over a state; lengths are in the puppets' space, y upward, and
/// a positive turn is anticlockwise: it swings a hanging limb forward and leans a body back.
/// </summary>
static class Moves
{
    public const string Idle = "Idle", Dead = "Dead";

    public const string Whole = "Whole", Trunk = "Trunk", Neck = "Neck", Nape = "Nape", Pack = "Pack";
    public const string LeftArm = "LeftArm", RightArm = "RightArm", LeftLeg = "LeftLeg", RightLeg = "RightLeg";

    public static Clip Once(string name, float seconds, params Track[][] moves) => Hold(name, seconds, moves) with { Next = Idle };

    public static Clip Loop(string name, float seconds, params Track[][] moves) => Hold(name, seconds, moves) with { Loops = true };

    public static Clip Hold(string name, float seconds, params Track[][] moves) => new(name, seconds, [.. moves.SelectMany(move => move)]);

    public static Track[] Turn(string joint, params float[] keys) => [new(joint, Channel.Rotation, keys)];

    public static Track[] Shift(string joint, params float[] keys) => [new(joint, Channel.X, keys)];

    public static Track[] Lift(string joint, params float[] keys) => [new(joint, Channel.Y, keys)];

    public static float[] Opposite(float[] keys) => [.. keys.Select(key => -key)];

    /// <summary>Taller and thinner above 1, squatter below.</summary>
    public static Track[] Stretch(params float[] keys) =>
        [new(Whole, Channel.ScaleY, keys), new(Whole, Channel.ScaleX, [.. keys.Select(key => 1 / key)])];
}
