/*
 * Drives the settings popup in a running game: volumes, the manual cloud save and gift codes. The
 * constructor starts a new game and opens the popup, so each test begins inside it; after a
 * restart it has to be opened again. The gift tests compare jade and tickets with the amounts
 * before, to prove that a code pays once however its reply arrives.
 */
namespace Yunji.Tests;

public sealed class SettingsTests : IDisposable
{
    readonly World world = new(new Server.ServerSettings { GiftCodes = { ["WELCOME"] = [new("Jade", 500), new("RecruitTicket_4", 2)] } });
    readonly Driver game;

    public SettingsTests()
    {
        game = world.NewGame();
        game.Tap("AvatarBtn");
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void BothVolumesHoldAfterARestart()
    {
        // Nothing is stored at first, so the values after the restart must come from the two
        // drags.
        Assert.Null(game.Stored("settingData"));
        // Both drags go past the slider's end, so the values stop at 100% and 0%.
        game.Drag("Music/Slider", 200, 0);
        game.Drag("SoundEffect/Slider", -150, 0);
        game.Restart();
        game.Tap("AvatarBtn");
        Assert.Equal(("100%", "0%", 1f), (game.TextOf("Music/Val"), game.TextOf("SoundEffect/Val"), game.Stage.Sound.MusicVolume));
    }

    [Fact]
    public void OnlyASuccessfulCloudSaveStartsThePause()
    {
        // The failure comes first: if it started the pause as well, the next tap would say that
        // the save was already synced.
        game.Network.ServerDown = true;
        game.Tap("SyncBtn");
        game.Expect("保存失败");
        game.Network.Mend();
        game.Tap("SyncBtn");
        game.Expect("保存成功");
        game.Tap("SyncBtn");
        game.Expect("已经同步过了");
    }

    [Fact]
    public void AGiftCodePaysOnceEvenIfItsPopupIsClosedMeanwhile()
    {
        var jade = gm.myAsset.jade;
        // Holds the reply back for a second, so that the popup is closed while the request is
        // still under way.
        game.Network.Delay("/giftCode/convert", 1);
        Redeem();
        game.Tap("GiftCodePopup/CancelBtn");
        game.WaitFor("恭喜您获得", 3);
        game.Escape();
        // The code is spent by now, so this must leave the popup open and add nothing to the 500
        // jade.
        Redeem();
        game.Wait(2);
        Assert.True(game.Has("GiftCodePopup"));
        Assert.Equal((jade + 500, 2), (gm.myAsset.jade, gm.myInventory.Count("RecruitTicket_4")));
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("quit and typed again")]
    [InlineData("spent before")]
    public void ARedemptionWhoseReplyIsLostPaysOnceAtTheNextStart(string how)
    {
        var jade = gm.myAsset.jade;
        if (how == "spent before")
        {
            Redeem();
            game.Escape();
            game.Tap("AvatarBtn");
        }
        // The restart comes long before these 60 seconds are over, so this run never sees the
        // reply.
        game.Network.Delay("/giftCode/convert", 60);
        Redeem();
        game.Network.Mend();
        game.Restart();
        if (how == "quit and typed again")
        {
            game.Tap("AvatarBtn");
            Redeem();
        }
        game.Wait(3);
        // A second start shows that the redemption was settled by the first and is not paid again.
        game.Restart();
        game.Wait(3);
        Assert.Equal((jade + 500, 2), (gm.myAsset.jade, gm.myInventory.Count("RecruitTicket_4")));
        // An empty list means that no redemption is left waiting to be asked about.
        Assert.Equal("[]", game.Stored("giftCodeRedeeming"));
    }

    void Redeem()
    {
        game.Tap("GiftCodeBtn");
        game.Type("GiftCodePopup/Input", "WELCOME");
        game.Tap("GiftCodePopup/SubmitBtn");
    }
}
