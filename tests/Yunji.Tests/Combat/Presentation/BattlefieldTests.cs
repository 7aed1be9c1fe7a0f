using SkiaSharp;

namespace Yunji.Tests;

/// <summary>Crowded late fights, watched frame by frame as a player sees them.</summary>
public sealed class BattlefieldTests
{
    const int Rounds = 4;

    /// <summary>What a sum of turned and scaled boxes may be off by.</summary>
    const float Noise = 0.01f;

    static readonly SKRect Screen = SKRect.Create(Stage.Width, Stage.Height);

    static readonly SKMatrix Pixels = SKMatrix.CreateScale(Driver.UsualScale, Driver.UsualScale);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void WhatFloatsOverAFighterAndItsMarksStayItsOwnAndOnTheScreen(int seed) => Watch(seed, (game, fighters) =>
    {
        var marks = fighters.ConvertAll(Marks);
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
    });

    /// <summary>Wherever an effect passes over a fighter's marks, they look the same as without it.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoEffectHidesAFightersMarks(int seed)
    {
        using SKSurface shown = Driver.NewSurface(), bare = Driver.NewSurface();
        Watch(seed, (game, fighters) =>
        {
            var effects = game.Find<Battlefield>().Node["Effects"];
            var covers = Drawn(effects.Descendants().OfType<Image>()).ConvertAll(effect => effect.Box);
            var covered = fighters.SelectMany(Marks).Where(mark => covers.Exists(cover => cover.IntersectsWith(mark.Box))).ToList();
            if (covered.Count == 0) return;
            var areas = covered.ConvertAll(mark => SKRectI.Round(Pixels.MapRect(SKRect.Inflate(mark.Box, -3, -3))));
            Draw(game, shown, areas);
            Draw(game, bare, areas, without: effects);
            using SKPixmap withEffects = shown.PeekPixels(), withoutEffects = bare.PeekPixels();
            foreach (var ((text, box), area) in covered.Zip(areas))
            {
                for (var y = area.Top; y < area.Bottom; y++)
                {
                    for (var x = area.Left; x < area.Right; x++)
                        Assert.True(withEffects.GetPixelColor(x, y) == withoutEffects.GetPixelColor(x, y), $"An effect covers the mark \"{text}\" at {box}.");
                }
            }
        });
    }

    static void Watch(int seed, Action<Driver, List<FighterView>> check)
    {
        using var game = Driver.NewGame(seed);
        var combat = game.StartTopFight();
        while (combat.currentRound <= Rounds && !combat.completeFlag)
        {
            game.Frame();
            check(game, [.. game.Sight.Nodes.SelectMany(node => node.Components).OfType<FighterView>()]);
        }
    }

    static List<(string Text, SKRect Box)> Marks(FighterView fighter) => Drawn(Sight.TextsUnder(fighter.Marks).Select(shown => shown.Node));

    static List<(string Text, SKRect Box)> Drawn(IEnumerable<Node> nodes) =>
        [.. nodes.Where(node => node.Lineage().All(up => up.Active && up.Alpha > 0))
            .Select(node => ((node as Label)?.PlainText ?? "", node.Bounds))];

    static IEnumerable<Node> Pieces(Node figure) => figure.Children.SelectMany(Pieces).Concat(figure.Skin is null ? [] : [figure]);

    static IEnumerable<(T, T)> Pairs<T>(List<T> all) => all.SelectMany((one, index) => all[(index + 1)..], (one, other) => (one, other));

    static void Draw(Driver game, SKSurface surface, List<SKRectI> areas, Node? without = null)
    {
        var canvas = surface.Canvas;
        canvas.Save();
        using var clip = new SKRegion();
        foreach (var area in areas) clip.Op(area, SKRegionOperation.Union);
        canvas.ClipRegion(clip);
        without?.Active = false;
        game.Draw(canvas);
        without?.Active = true;
        canvas.Restore();
    }
}
