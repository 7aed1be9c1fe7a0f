namespace Yunji.Game;

/// <summary>The pieces that the pet screens share.</summary>
public static class PetLawn
{
    static readonly string[] Antics = ["Success", "Hail", "Attack", "Dodge"];

    /// <summary>A window on the garden, with its lawn at the foot.</summary>
    public static Node Framed(params IEnumerable<Node?> children) =>
        Vignette("Scenes/PetGarden", 200, children).With(lawn => lawn["Picture"].High(578).At(Anchor.Bottom, 0, -280));

    /// <summary>A pet on its shadow. It plays by itself now and then, and when it is stroked.</summary>
    public static Node Pet(string name, out MonsterWrapper figure, float height)
    {
        var body = MonsterWrapper.Figure("Body", out var pet, height);
        figure = pet;
        void Play() => pet.Play(Antics[body.Stage.Cosmetic.Next(Antics.Length)]);
        body.Every(5 + 4 * body.Stage.Cosmetic.NextDouble(), Play);
        return Stack(name, Glow(Palette.Ink.Faded(0.6f), height, height * 0.22f).At(Anchor.Bottom, 0, -height * 0.09f), body).Tapped(Play);
    }
}
