/*
 * Checks how a fight looks: what stays on the screen, what overlaps and what an effect hides.
 * Watch plays a seeded fight frame by frame and hands each frame's fighter views to a check. The
 * checks either compare the bounds of visible nodes, gathered by Drawn and Marks, or draw the
 * scene twice, with and without one node, and compare pixels through Same. One further test needs
 * no such fight and reads the marks of a small duel.
 */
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
        // One list per fighter, in the order of fighters, which the Zip below relies on.
        var marks = fighters.ConvertAll(Marks);
        foreach (var (fighter, mine) in fighters.Zip(marks))
        {
            var texts = Drawn(fighter.Texts.Shown);
            // The figure is held to the sides of the screen only, while texts and marks must lie
            // wholly inside it.
            foreach (var (_, piece) in Drawn(Pieces(fighter.Node["Body/Hero"])))
                Assert.True(piece.Left > -Noise && piece.Right < Stage.Width + Noise, $"{fighter.Node.Name} leaves the screen at {piece}.");
            foreach (var shown in texts.Concat(mine))
                Assert.True(Screen.Contains(shown.Box), $"\"{shown.Text}\" leaves the screen at {shown.Box}.");
            // A state's share is stored to a thousandth, so its percent has one decimal at most.
            foreach (var shown in texts) Assert.DoesNotMatch(@"\.\d{2,}%", shown.Text);
            foreach (var (text, other) in Pairs(texts))
                Assert.False(text.Box.IntersectsWith(other.Box), $"\"{text.Text}\" covers \"{other.Text}\" at {text.Box} and {other.Box}.");
        }
        // Only marks of different fighters are compared here; those of one fighter are not checked
        // against each other.
        foreach (var (mine, theirs) in Pairs(marks))
        {
            foreach (var (mark, other) in mine.SelectMany(_ => theirs, (mark, other) => (mark, other)))
                Assert.False(mark.Box.IntersectsWith(other.Box), $"The marks \"{mark.Text}\" and \"{other.Text}\" of two fighters meet.");
        }
    });

    /// <summary>Where an effect passes over a fighter's marks, they look as they do without it; and the fighter shows through.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void NoEffectHidesAFighterOrItsMarks(int seed)
    {
        using SKSurface shown = Driver.NewSurface(), bare = Driver.NewSurface();
        Watch(seed, (game, fighters) =>
        {
            // Only the images among the effects count as covers, and a cover is its whole box,
            // transparent parts included. That merely picks what to examine; the pixels decide.
            var effects = game.Find<Battlefield>().Node["Effects"];
            var covers = Drawn(effects.Descendants().OfType<Image>()).ConvertAll(effect => effect.Box);
            bool Covered(SKRect box) => covers.Exists(cover => cover.IntersectsWith(box));
            var marks = fighters.SelectMany(Marks).Where(mark => Covered(mark.Box)).ToList();
            // The areas lie 3 units inside the marks, so pixels along a mark's edge are left out
            // of the comparison.
            var areas = marks.ConvertAll(mark => InPixels(SKRect.Inflate(mark.Box, -3, -3)));
            if (areas.Count > 0)
            {
                Draw(game, shown, areas);
                Draw(game, bare, areas, without: effects);
                foreach (var ((text, box), area) in marks.Zip(areas))
                    Assert.True(Same(shown, bare, area), $"An effect covers the mark \"{text}\" at {box}.");
            }
            // The list pattern matches only when Drawn keeps the body, so invisible fighters drop
            // out here.
            var bodies = fighters.Select(fighter => fighter.Node["Body"]).Where(body => Drawn([body]) is [var (_, box)] && Covered(box));
            foreach (var body in bodies)
            {
                var area = InPixels(body.Bounds);
                Draw(game, shown, [area]);
                // This time the body itself is left out, not the effects. If the picture stays the
                // same without it, nothing of the body was showing, so here equal pixels are the
                // failure.
                Draw(game, bare, [area], without: body);
                Assert.False(Same(shown, bare, area), $"An effect hides {body.Parent!.Name} whole at {body.Bounds}.");
            }
        });
    }

    [Theory]
    [InlineData(6, "↑命 ↑攻 ↑防 ↑速 ↑暴 ↑闪")]
    [InlineData(7, "↑防 ↑速 ↑暴 ↑闪 ↑连 +2")]
    public void TooManyMarksLeaveTheNewestAndACountOfTheRest(int kinds, string shown)
    {
        using var battle = new TestBattle();
        var (fighter, _) = battle.Duel(TestBattle.Fighter(), TestBattle.Fighter());
        StateType[] types = [StateType.Hit, StateType.Attack, StateType.Defense, StateType.Speed, StateType.CriticalStrike,
            StateType.Dodge, StateType.Combo];
        // The states are listed from oldest to newest. Six fit as they are; with seven, the count
        // takes one of the six places, so the five newest stay and "+2" stands for Hit and Attack.
        fighter.states.AddRange(types[..kinds].Select(type => TestBattle.State(type, 0.1f)));
        // The states were put in directly, so the view gets a frame to show them before it is
        // read.
        battle.Tick(0.05);
        var view = battle.Screen.Descendants().SelectMany(node => node.Components).OfType<FighterView>().First(view => view.OnLeft);
        Assert.Equal(shown, string.Join(' ', Sight.TextsUnder(view.Marks).Select(mark => mark.Text)));
    }

    static void Watch(int seed, Action<Driver, List<FighterView>> check)
    {
        using var game = Driver.NewGame(seed);
        var combat = game.StartTopFight();
        while (combat.currentRound <= Rounds && !combat.completeFlag)
        {
            game.Frame();
            // The views are gathered anew in each frame, so a check sees only fighters that are in
            // the scene at that moment.
            check(game, [.. game.Sight.Nodes.SelectMany(node => node.Components).OfType<FighterView>()]);
        }
    }

    static List<(string Text, SKRect Box)> Marks(FighterView fighter) => Drawn(Sight.TextsUnder(fighter.Marks).Select(shown => shown.Node));

    /// <summary>
    /// A node counts as drawn only if all of its lineage is active and has an alpha above zero.
    /// Nodes that are not labels get an empty text.
    /// </summary>
    static List<(string Text, SKRect Box)> Drawn(IEnumerable<Node> nodes) =>
        [.. nodes.Where(node => node.Lineage().All(up => up.Active && up.Alpha > 0))
            .Select(node => ((node as Label)?.PlainText ?? "", node.Bounds))];

    /// <summary>
    /// Walks the whole figure, children first, and keeps the nodes that have a skin, since a node
    /// without one only groups others.
    /// </summary>
    static IEnumerable<Node> Pieces(Node figure) => figure.Children.SelectMany(Pieces).Concat(figure.Skin is null ? [] : [figure]);

    /// <summary>
    /// Yields each pair once and no item with itself: a, b, c give (a, b), (a, c), (b, c). Fewer
    /// than two items give nothing.
    /// </summary>
    static IEnumerable<(T, T)> Pairs<T>(List<T> all) => all.SelectMany((one, index) => all[(index + 1)..], (one, other) => (one, other));

    static SKRectI InPixels(SKRect box) => SKRectI.Round(Pixels.MapRect(box));

    /// <summary>
    /// The right and bottom edges are exclusive, and an empty area counts as the same. The area
    /// must be one that Draw has just painted on both surfaces.
    /// </summary>
    static bool Same(SKSurface one, SKSurface other, SKRectI area)
    {
        using SKPixmap first = one.PeekPixels(), second = other.PeekPixels();
        for (var y = area.Top; y < area.Bottom; y++)
        {
            for (var x = area.Left; x < area.Right; x++)
            {
                if (first.GetPixelColor(x, y) != second.GetPixelColor(x, y)) return false;
            }
        }
        return true;
    }

    static void Draw(Driver game, SKSurface surface, List<SKRectI> areas, Node? without = null)
    {
        var canvas = surface.Canvas;
        canvas.Save();
        using var clip = new SKRegion();
        // The clip limits the drawing to the joined areas, which saves time; pixels outside them
        // still hold earlier frames.
        foreach (var area in areas) clip.Op(area, SKRegionOperation.Union);
        canvas.ClipRegion(clip);
        without?.Active = false;
        game.Draw(canvas);
        // The node must be active on entry, as it is left active whatever it was before. Without
        // this line it would be missing from the frames that follow.
        without?.Active = true;
        canvas.Restore();
    }
}
