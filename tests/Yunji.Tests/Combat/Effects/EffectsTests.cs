/*
 * Plays combat effects on a bare stage and advances its clock by hand, so that no real time
 * passes. One test plays each skill's effect three times over and holds its hits, sound and end to
 * account; the other sets looping effects beside passing ones and sees which remain. Both use
 * AssertShipped to look up the images in the stage's resources.
 */
namespace Yunji.Tests;

public class EffectsTests
{
    readonly Stage stage = new TestGame().Stage;

    [Theory]
    [InlineData(1 / 60.0)]
    [InlineData(5.0)]
    public void EverySkillHasASoundAndAnEffectThatHitsOnceInOrderAndEnds(double frameSeconds)
    {
        Assert.NotEmpty(SkillAssetUtil.GetSkillAssets());
        foreach (var asset in SkillAssetUtil.GetSkillAssets())
        {
            List<int> hits = [];
            var effects = Enumerable.Range(0, 3).Select(index => stage.Canvas.Add(Effects.Skill(asset.id!, () => hits.Add(index))!))
                .ToList();
            Assert.Empty(hits);
            AssertShipped(effects[0]);
            Assert.True(stage.Resources.Has("SoundEffect/" + asset.soundEffect), asset.soundEffect);

            // With frames of 5.0 the loop ticks once, so a single long frame must still deliver
            // the hit and the end.
            for (var time = 0.0; time < 2; time += frameSeconds) stage.Tick(frameSeconds);

            Assert.Equal([0, 1, 2], hits);
            Assert.All(effects, effect => Assert.True(effect.Destroyed, asset.name));
        }
        Assert.Null(Effects.Skill("0", () => { }));
    }

    [Fact]
    public void OnlyTheLoopingEffectsStay()
    {
        var fire = Effects.FurnaceFire();
        fire.Flare();
        Node[] looping = [Effects.Shield(), Effects.Invincible(), fire];
        Node[] passing =
            [Effects.Conjure(), Effects.Hit(), Effects.Capture(), Effects.FallingCoin(), Effects.LevelUp(), Effects.Breakthrough()];
        var holder = stage.Canvas.Add(new Node("Holder", [.. looping, .. passing]));
        AssertShipped(holder);

        stage.Tick(2);

        // The comparison also holds the looping effects to the order in which they were added.
        Assert.Equal(looping, holder.Children);
    }

    void AssertShipped(Node effect) =>
        Assert.All(effect.Descendants().OfType<Image>(), image => Assert.True(stage.Resources.Has(image.Sprite), image.Sprite));
}
