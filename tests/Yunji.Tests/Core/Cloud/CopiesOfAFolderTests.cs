using Yunji.Server;

namespace Yunji.Tests;

/// <summary>Copies of one data folder, played in turn or at once, never replace in the cloud play that they have not seen.</summary>
public sealed class CopiesOfAFolderTests : IDisposable
{
    const string NewName = "甲名";

    readonly World world = new();
    readonly ScratchFolder scratch = new();

    public void Dispose()
    {
        world.Dispose();
        scratch.Dispose();
    }

    static int Jade => (int)gm.myAsset.jade;

    /// <summary>How each case makes the second copy, which is then played while the first stands still.</summary>
    public static TheoryData<string> Copies => ["copied folder", "backup put back", "earlier build's folder", "cloned machine"];

    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopyThatHasNotPlayedSinceTakesTheOthersPlayUnasked(string copies)
    {
        var first = world.NewGame();
        var jade = Jade;
        var (other, back) = Second(first, copies);
        other.Start();
        Home(other);
        RenameAndGain(other, 150);
        other.Quit();

        back();
        first.Start();
        Home(first);
        Assert.False(first.Has("SaveChoicePopup"));
        first.Quit();
        Assert.Equal((NewName, jade + 150), Restored(first));
    }

    /// <summary>Two copies run at once; the other uploads first. The first, whose upload follows, may have played meanwhile.</summary>
    [Theory]
    [InlineData(0, null)]
    [InlineData(20, "Cloud")]
    [InlineData(20, "Local")]
    public void TwoCopiesAtOnceLoseNeitherPlayUnlessThePlayerChooses(int played, string? choice)
    {
        var first = world.NewGame();
        var (jade, leader) = (Jade, gm.myHero.list[0].name);
        first.Quit();
        var other = world.CopyOf(first, 2);
        first.Start();
        other.Start();
        Home(first);
        Home(other);
        RenameAndGain(other, 150);
        other.Pause();
        if (played > 0) Gain(first, played);

        first.Pause();
        Assert.Equal(choice is not null, first.Has("SaveChoicePopup"));
        if (choice is not null) first.Tap($"SaveChoicePopup/{choice}/Btn");
        first.WaitUntil(() => first.Scene == "Home" && !first.Has("SaveChoicePopup"), 3);
        var kept = choice == "Local" ? (leader, jade + played) : (NewName, jade + 150);
        Assert.Equal(kept.Item2, Jade);
        first.Quit();
        other.Quit();
        Assert.Equal(kept, Restored(first));
    }

    [Fact]
    public void AnEarlierBuildsFolderCopiedAndPlayedOnBothSidesAsksAtTheSignIn()
    {
        var first = world.NewGame();
        var (other, _) = Second(first, "earlier build's folder");
        first.Start();
        other.Start();
        Home(first);
        Home(other);
        Gain(first, 20);
        RenameAndGain(other, 150);
        other.Quit();

        first.Do(() => Util.Logout());
        first.SignIn();
        first.Tap("Role/Btn");
        Assert.Contains($"弟子名“{NewName}”", first.TextOf("SaveChoicePopup/Cloud/Beyond"));
    }

    /// <summary>The second copy of the first's folder, which has quit, and what puts the first one's files back where they were.</summary>
    (Driver Other, Action Back) Second(Driver first, string copies)
    {
        switch (copies)
        {
            case "copied folder":
                first.Quit();
                return (world.CopyOf(first, 2), () => { });
            case "earlier build's folder":
                // As the save of an earlier build holds it: the computer's id, and no place or tag of the cloud copy.
                first.Do(() =>
                {
                    first.Game.Store.SetText("computerPlace", "");
                    first.Game.Store.SetText(Util.GetStoreKey("cloudTag"), "");
                });
                first.Quit();
                return (world.CopyOf(first, 2), () => { });
            case "backup put back":
                {
                    first.Quit();
                    var backup = scratch["backup"];
                    ScratchFolder.Copy(first.Settings.Data, backup);
                    // The folder is played on; then the backup is copied back where it was.
                    first.Start();
                    Home(first);
                    first.Quit();
                    return (first, () => Replace(first.Settings.Data, backup));
                }
            case "cloned machine":
                {
                    // The same host name and the same path: the clone's files are the first machine's, as the clone was made.
                    first.Quit();
                    var firstMachine = scratch["first machine"];
                    ScratchFolder.Copy(first.Settings.Data, firstMachine);
                    var clone = world.Install(2, _ => first.Settings);
                    return (clone, () => Replace(first.Settings.Data, firstMachine));
                }
            default:
                throw new ArgumentException(copies);
        }
    }

    static void Replace(string folder, string with)
    {
        Directory.Delete(folder, recursive: true);
        ScratchFolder.Copy(with, folder);
    }

    static void Home(Driver game) => game.WaitUntil(() => game.Scene == "Home", 3);

    static void Gain(Driver game, int jade)
    {
        game.Tap("EmailBtn");
        game.Escape();
        game.Grant("Jade", jade);
    }

    static void RenameAndGain(Driver game, int jade)
    {
        game.Taps("Nav/Follower", "Wrapper/" + gm.myHero.list[0].name, "EditNameBtn");
        game.Type("Input", NewName);
        game.Tap("SubmitBtn");
        game.Escape();
        game.Grant("Jade", jade);
    }

    /// <summary>What a third computer finds in the cloud when it signs in with the same open id.</summary>
    (string Leader, int Jade) Restored(Driver home)
    {
        var third = world.Launch(3, settings => settings with { OpenId = home.Settings.OpenId });
        third.SignIn();
        third.ChooseRole();
        var found = (gm.myHero.list[0].name, Jade);
        third.Quit();
        return found;
    }
}
