/*
 * Runs the guide mask through a sequence that starts in another scene, and through one that a tap
 * elsewhere breaks off.
 */
namespace Yunji.Tests;

public sealed class GuideMaskTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASequenceCrossesScenesAndPansTheMapToItsTarget()
    {
        game.Do(() => gm.gameProgress.questIndex = (int)QuestType.Recruit10);
        game.Load("Trial");
        game.Do(() => gm.guideHandler.Mask("Home", "ShopBtn"));
        // The first step leaves Trial for Home, and the second presses ShopBtn, which opens the
        // popup and uses up the list.
        Follow();
        Follow();
        Assert.True(game.Has("ShopPopup") && !game.Has("Guide"));
    }

    [Fact]
    public void ATapOnAnotherButtonActsAndEndsTheSequence()
    {
        game.Do(() => gm.guideHandler.Mask("Home", "RecruitBtn", "BatchDeleteBtn"));
        game.TapAt(Sight.Middle(game.Find("EmailBtn")));
        game.Wait(0.5);
        Assert.True(game.Has("EmailPopup") && !game.Has("Guide"));
    }

    void Follow()
    {
        game.TapAt(Sight.Middle(game.Find<Guide>().target));
        game.Wait(0.5);
    }
}
