/*
 * Draws effects as rows of still moments on a sheet that covers the stage. AllStrips joins the
 * skill effects from the asset list with the fixed ones in Others, and each page shows six of
 * these strips. For every moment Show makes the effect anew, puts it on the stage and lets Freeze
 * run it to that moment and stop it. This works only one effect at a time, because the clock that
 * Freeze moves is the whole stage's.
 */
using SkiaSharp;

namespace Yunji.Dev;

/// <summary>Each effect as a strip of moments, around a box of a fighter's size, on light and dark ground by turns.</summary>
sealed class EffectPages : IGalleryPages
{
    /// <summary>
    /// Seven pages of six strips have room for 42, so the page count in Pages has to grow when
    /// there are more effects than that.
    /// </summary>
    const int Strips = 6;
    const float CloseZoom = 0.47f, FieldZoom = 0.28f;

    /// <summary>
    /// Seconds since the effect was made. Each array has five moments, so the rows are equally
    /// wide.
    /// </summary>
    static readonly double[] Long = [0.2, 0.38, 0.56, 0.74, 0.95], Short = [0.04, 0.12, 0.2, 0.28, 0.4];
    static readonly SKColor[] Grounds = [0xFF5E8570, 0xFF25333F, 0xFFCFC7A6];

    static readonly Strip[] Others =
    [
        new("Conjure", Effects.Conjure, Short),
        new("Hit", Effects.Hit, Short),
        new("Capture", () => Effects.Capture().At(Anchor.Center, y: 60), Short),
        new("FallingCoin", Effects.FallingCoin, Short),
        new("Shield", Effects.Shield, Long),
        new("Invincible", Effects.Invincible, Long),
        new("FurnaceFire", Effects.FurnaceFire, Long),
        new("Flare", () => Effects.FurnaceFire().With(fire => fire.Flare()), Long),
        new("LevelUp", Effects.LevelUp, Long),
        new("Breakthrough", Effects.Breakthrough, Long),
    ];

    public IEnumerable<Page> Pages() => Enumerable.Range(0, 7).Select(page =>
        new Page($"effects/{page + 1}", game => Show(game, AllStrips(game).Skip(page * Strips).Take(Strips))));

    static IEnumerable<Strip> AllStrips(Driver game)
    {
        // Runs at the call itself, before Show adds its sheet; only the strips behind it are made
        // lazily.
        game.Game.Enter();
        return SkillAssetUtil.GetSkillAssets()
            .Select(asset => new Strip(asset.name!, () => Effects.Skill(asset.id!, () => { })!, Long,
                asset.oneByOneFlag ? CloseZoom : FieldZoom))
            .Concat(Others);
    }

    static void Show(Driver game, IEnumerable<Strip> strips)
    {
        var sheet = game.Stage.Keep(new Node("Effects") { Flow = Flow.Column, Background = SKColors.Black, Z = int.MaxValue }.Cover());
        foreach (var (index, strip) in strips.Index())
        {
            var row = sheet.Add(new Node { Flow = Flow.Row, Gap = 1 }.Inset(bottom: 1));
            foreach (var moment in strip.Moments)
            {
                // A new effect for each moment, since a frozen one cannot be run further.
                var effect = strip.Make();
                var scene = new Node("", new Node { Background = 0x80808890 }.Sized(36, 76), effect) { Zoom = strip.Zoom };
                // The scene has to hang in the sheet before Freeze, because a tick of the stage
                // reaches only what is on it.
                row.Add(new Node("", scene.At(Anchor.Center, 4, -12))
                {
                    Clips = true,
                    Background = Grounds[index % Grounds.Length]
                }.Sized(74, 110));
                Freeze(game.Stage, effect, moment);
            }
            // Outlined, as some grounds are light.
            row.Add(Kit.Label("", strip.Name).Outlined().At(Anchor.TopLeft));
        }
    }

    static void Freeze(Stage stage, Node effect, double moment)
    {
        // Ticks the whole stage, but the effects made earlier have lost their steps and stand
        // still. The newest one starts at zero, so it is exactly this old afterwards: after a tick
        // of 0.2 the next effect gets a full 0.38, not the difference.
        stage.Tick(moment);
        // The effect itself is appended, as its own steps have to stop along with those of its
        // descendants.
        foreach (var node in effect.Descendants().Append(effect)) node.StopSteps();
    }

    sealed record Strip(string Name, Func<Node> Make, double[] Moments, float Zoom = CloseZoom);
}
