using SkiaSharp;

namespace Yunji.Tests;

/// <summary>Crowded late fights, watched frame by frame as a player sees them.</summary>
public sealed class BattlefieldTests
{
    const int Rounds = 4;

    /// <summary>What a sum of turned and scaled boxes may be off by.</summary>
    const float Noise = 0.01f;

    static readonly SKRect Screen = SKRect.Create(Stage.Width, Stage.Height);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatFloatsOverAFighterAndItsMarksStayItsOwnAndOnTheScreen(int seed)
    {
        using var game = Driver.NewGame(seed);
        var combat = game.StartTopFight();
        while (combat.currentRound <= Rounds && !combat.completeFlag)
        {
            game.Frame();
            var fighters = game.Sight.Nodes.SelectMany(node => node.Components).OfType<FighterView>().ToList();
            var marks = fighters.ConvertAll(fighter => Drawn(Sight.TextsUnder(fighter.Marks).Select(shown => shown.Node)));
            foreach (var (fighter, mine) in fighters.Zip(marks))
            {
                var texts = Drawn(fighter.Texts.Shown);
                foreach (var piece in Drawn(Pieces(fighter.Node["Body/Hero"])))
                    Assert.True(piece.Box.Left > -Noise && piece.Box.Right < Stage.Width + Noise, $"{fighter.Node.Name} leaves the screen at {piece.Box}.");
                foreach (var shown in texts.Concat(mine))
                    Assert.True(Screen.Contains(shown.Box), $"\"{shown.Text}\" leaves the screen at {shown.Box}.");
                foreach (var (text, other) in Pairs(texts))
                    Assert.False(text.Box.IntersectsWith(other.Box), $"\"{text.Text}\" covers \"{other.Text}\" at {text.Box} and {other.Box}.");
            }
            foreach (var (mine, theirs) in Pairs(marks))
            {
                foreach (var (mark, other) in mine.SelectMany(_ => theirs, (mark, other) => (mark, other)))
                    Assert.False(mark.Box.IntersectsWith(other.Box), $"The marks \"{mark.Text}\" and \"{other.Text}\" of two fighters meet.");
            }
        }
    }

    static List<(string Text, SKRect Box)> Drawn(IEnumerable<Node> nodes) =>
        [.. nodes.Where(node => node.Lineage().All(up => up.Active && up.Alpha > 0))
            .Select(node => ((node as Label)?.PlainText ?? "", node.Bounds))];

    static IEnumerable<Node> Pieces(Node figure) =>
        figure.Children.SelectMany(Pieces).Concat(figure.Skin is null ? [] : [figure]);

    static IEnumerable<(T, T)> Pairs<T>(List<T> all) => all.SelectMany((one, index) => all[(index + 1)..], (one, other) => (one, other));
}
