/*
 * Plays whole games against a simulated World, with its own server and clock, and checks which
 * save survives when computers, accounts, uploads or files get out of step. A test usually lets
 * one copy fall behind, by a pause before some play or a server that is down, then signs in and
 * picks a role or answers the choice between the copies. Jade is the marker: amounts such as 50
 * and 7 differ so that the total tells which copy won. Elsewhere supplies the second computer on
 * the same account, and Play the gain that counts as play.
 */
using Yunji.Desktop;
using Yunji.Server;

namespace Yunji.Tests;

/// <summary>The ways by which newer play could be overwritten, or be left where the player cannot reach it.</summary>
public sealed class SaveSafetyTests : IDisposable
{
    /// <summary>
    /// Two areas, because one test leaves its role in area 2 and signs in again through area 1.
    /// </summary>
    readonly World world = new(new ServerSettings { Areas = 2 });

    /// <summary>
    /// Reads the game's static state, not a given driver, so read it right after acting on the
    /// computer that is meant.
    /// </summary>
    static int Jade => (int)gm.myAsset.jade;

    public void Dispose() => world.Dispose();

    [Fact]
    public void ASignInElsewhereSignsOutAtOnceAndCostsNoPlay()
    {
        var home = world.NewGame();
        // Uploads a copy that lacks the 50 jade granted next, so at the sign-in elsewhere the
        // cloud is behind this computer.
        home.Pause();
        home.Grant("Jade", 50);
        Elsewhere(home);
        home.AwaitPush();
        Assert.Equal("Login", home.Scene);
        home.Expect("登录已失效");

        home.SignIn();
        home.ChooseRole();
        Assert.Equal(50, Jade);
    }

    [Fact]
    public void TwoComputersTakeTurnsWithoutAQuestion()
    {
        var home = world.NewGame();
        home.Quit();
        var away = Elsewhere(home);
        away.ChooseRole();
        // Each turn adds 10 to what the other computer left, hence 10, 20 and 30. A computer that
        // went on from its own last save would show less.
        foreach (var (leaving, coming, jade) in new[] { (away, home, 10), (home, away, 20), (away, home, 30) })
        {
            Play(leaving, 10);
            leaving.Quit();
            // The other computer's sign-in has ended this one's, so the start falls back to the
            // login scene.
            coming.Start().WaitUntil(() => coming.Scene == "Login", 3);
            coming.SignIn();
            coming.ChooseRole();
            Assert.Equal(jade, Jade);
        }
    }

    [Theory]
    [InlineData("Local", 50)]
    [InlineData("Cloud", 7)]
    public void WhenBothSidesWentOnThePlayerChooses(string choice, int jade)
    {
        var home = world.NewGame();
        home.Pause();
        home.Grant("Jade", 50);
        // Keeps the 50 jade on this computer, as the upload at quitting fails. The other computer
        // then starts from the paused copy without them and gains 7, so the choices are 50 or 7,
        // and never the sum.
        home.Network.ServerDown = true;
        home.Quit();
        home.Network.Mend();
        var away = Elsewhere(home);
        away.ChooseRole();
        Play(away, 7);
        away.Quit();
        // Its sign-in has ended, so what this start uploads must not replace the other computer's copy.
        home.Start().Pause();
        home.WaitUntil(() => home.Scene == "Login", 3);

        home.SignIn();
        home.Tap("Role/Btn");
        home.Tap($"SaveChoicePopup/{choice}/Btn");
        home.WaitUntil(() => home.Scene == "Home", 2);
        Assert.Equal(jade, Jade);
    }

    [Fact]
    public void TwoCopiesOfOneDataFolderCountTheirPlayApartAndTheSignInAsks()
    {
        var home = world.NewGame();
        // As the save of an earlier build holds it: the computer's id, and no place.
        home.Do(() => home.Game.Store.SetText("computerPlace", ""));
        home.Restart();
        home.Quit();
        var copy = world.CopyOf(home, 2).Start();
        Play(copy, 7);
        var copied = Computers(copy).ToList();
        // The id that came with the folder, and one that the copy took for itself.
        Assert.Equal(2, copied.Count);
        // Where the folder lies is of this computer alone, and stays out of the cloud copy.
        Assert.DoesNotContain("computerPlace", Util.GetUserGameData().Keys);
        home.Start();
        copy.Quit();

        Play(home, 50);
        var jade = Jade;
        // Signing in again compares this save with the one the copy uploaded at its quit. Both
        // went on from the same folder, so the popup must appear.
        home.Do(() => Util.Logout());
        home.SignIn();
        home.Tap("Role/Btn");
        home.Tap("SaveChoicePopup/Local/Btn");
        home.WaitUntil(() => home.Scene == "Home", 2);
        Assert.Equal(jade, Jade);
        // Neither copy can tell that it stayed where the folder was made, so each counts its play under an id of its own.
        Assert.Equal(2, Computers(home).Count);
        // Each side has the shared id and one of its own: 2 + 2 less the shared one makes 3. Had
        // both kept counting under one id, their play could not be told apart.
        Assert.Equal(3, Computers(home).Union(copied).Count());
    }

    [Fact]
    public void OnlyPlayMovesTheStampNotAStartAPauseOrAFailedUpload()
    {
        var home = world.NewGame();
        home.Restart(TimeSpan.FromHours(3));
        home.Wait(30);
        // Taken after a start three hours later and half a minute of idling; whatever follows up
        // to the comparison must leave it as it is.
        var stamp = home.Stored(SaveStamp.StoreKey);
        // Set directly and not by a tap, so that energy can come back with time. The 102 below
        // proves that the data did change while the stamp stood still.
        home.Do(() => gm.myAsset.energy = 100);
        home.Tap("MyAsset/Energy");
        home.Escape();
        home.Pause();
        home.Network.ServerDown = true;
        home.Wait(700); // two points of energy come back meanwhile
        Assert.Equal(102, gm.myAsset.energy);
        home.Pause();
        home.Network.Mend();
        Assert.Equal(stamp, home.Stored(SaveStamp.StoreKey));

        // Claiming an award is play, so the stamp has to move, which also shows that the check
        // above could have failed.
        home.Tap("领奖");
        home.Wait(1);
        Assert.NotEqual(stamp, home.Stored(SaveStamp.StoreKey));
    }

    [Fact]
    public void TheCopiesToChooseFromDifferOnScreenInWhatEachAloneHolds()
    {
        var home = world.NewGame();
        // Noted before the copies part, since the leader is renamed on the other computer.
        var (leader, jade) = (gm.myHero.list[0].name, Jade);
        home.Pause();
        home.Network.ServerDown = true;
        Play(home, 50);
        home.Quit();
        home.Network.Mend();
        var away = Elsewhere(home);
        away.ChooseRole();
        // Sets the two saves apart in time, so that the popup's time labels can differ.
        away.Wait(120);
        away.Taps("Nav/Follower", "Wrapper/" + leader, "EditNameBtn");
        away.Type("Input", "云游子");
        away.Tap("SubmitBtn");
        away.Quit();

        home.Start().WaitUntil(() => home.Scene == "Login", 3);
        home.SignIn();
        home.Tap("Role/Btn");
        // A changed name shows on both sides, each with its own version, but jade shows only on
        // the side that has more of it.
        Assert.Equal($"独有：弟子名“{leader}” 仙玉{jade + 50}", home.TextOf("SaveChoicePopup/Local/Beyond"));
        Assert.Equal("独有：弟子名“云游子”", home.TextOf("SaveChoicePopup/Cloud/Beyond"));
        Assert.NotEqual(home.TextOf("SaveChoicePopup/Local/Time"), home.TextOf("SaveChoicePopup/Cloud/Time"));
    }

    [Fact]
    public void PlayOfTheFirstSecondsIsNotReplacedUnasked()
    {
        var home = world.NewGame();
        home.Restart();
        home.Tap("领奖"); // a first quest's award, within the first ten seconds
        // Counted before the other computer signs in, to be compared with what is left after the
        // choice.
        var tickets = gm.myInventory.Count(new RecruitTicket().id!);
        var away = Elsewhere(home);
        home.AwaitPush();
        away.ChooseRole();
        // Gives the cloud copy play of its own, so that neither side simply continues the other.
        Play(away, 7);
        away.Quit();

        home.SignIn();
        home.Tap("Role/Btn");
        home.Tap("SaveChoicePopup/Local/Btn");
        home.WaitUntil(() => home.Scene == "Home", 2);
        // The first 10 proves that the award had arrived before the sign-in elsewhere, the second
        // that it outlived the choice.
        Assert.Equal((10, 10), (tickets, gm.myInventory.Count(new RecruitTicket().id!)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARoleThatWasLeftWithoutAnUploadIsFoundAsItWas(bool hasOlderCopy)
    {
        var game = world.NewGame();
        // The older cloud copy lacks the 50 jade, so taking it would show in the total; without it
        // the cloud has nothing to offer.
        if (hasOlderCopy) game.Pause();
        game.Grant("Jade", 50);
        game.Do(() => Util.Logout());
        game.Tap("AreaBtn");
        // Signs in through another area than the role's own. The 2 asserted below shows that
        // picking the role leads back to its area.
        game.Tap("仙灵岛1区");
        game.SignIn();
        game.ChooseRole(1);
        Assert.Equal((2, 50), (Util.GetUserInfo().area, Jade));
    }

    [Fact]
    public void AStoreThatRefusesTheCopyDoesNotLockThePlayerOut()
    {
        var game = world.NewGame();
        game.Grant("Jade", 50);
        game.Do(() => Util.Logout());
        game.SignIn();
        // The saves lie in the store under names ending in .txt, so it is the copy that is refused
        // while the game server still answers.
        game.Network.Answer(".txt", 403, "<Error><Code>AccessDenied</Code></Error>");
        game.Tap("Role/Btn");
        game.Tap("LocalBtn");
        game.Tap("Dialog/SubmitBtn");
        Assert.Equal(("Home", 50), (game.Scene, Jade));
    }

    [Fact]
    public void ADamagedSaveTakesTheNewerCloudCopyOverItsOlderBackup()
    {
        var game = world.NewGame();
        game.Restart();
        Play(game, 50);
        game.Quit();
        // Written after the quit, when the game has closed its database, so that the next start
        // meets a file it cannot open.
        File.WriteAllText(SaveLocation.Of(game.Settings.Data, null, offline: false), "This is no database at all.");
        game.Start().WaitFor("存档已损坏", 2);
        game.Tap("Dialog/SubmitBtn");
        game.ChooseRole();
        // A backup from before the play would give 0, so 50 can only come from the copy uploaded
        // at the quit.
        Assert.Equal(50, Jade);
    }

    [Fact]
    public void AfterTheSecretsAreLostANewAccountInheritsTheSect()
    {
        // With an OpenId in the settings, the sign-in would lead back to the same account; without
        // one, losing secrets.json makes a new account.
        var game = world.NewGame(settings: settings => settings with { OpenId = null });
        var (id, name) = (Util.GetUserInfo().id, Util.GetUserInfo().nickName);
        game.Grant("Jade", 50);
        game.Quit();
        File.Delete(Path.Combine(game.Settings.Data, "secrets.json"));
        game.Start().SignIn();
        game.Restart();

        game.SignIn();
        game.Tap("继承进度");
        game.ChooseRole();
        game.Tap("FullInfoPopup/SubmitBtn");
        game.Restart();
        // The id has to differ, or the test would have gone on with the old account and shown
        // nothing about inheriting.
        Assert.NotEqual(id, Util.GetUserInfo().id);
        Assert.Equal(("Home", name, 50), (game.Scene, Util.GetUserInfo().nickName, Jade));
    }

    [Theory]
    [InlineData("server.db")]
    [InlineData("server.key")]
    public void TheSectOutlivesTheDataOfTheServerInsideTheGame(string damaged)
    {
        using var scratch = new ScratchFolder();
        var server = new ServerSettings { DataFolder = scratch["server"] };
        // Both worlds use this player folder and the server folder above, so the second is the
        // same computer an hour later.
        Settings SameComputer(Settings settings) => settings with { Data = scratch["player"] };
        // The first world is disposed before the file is spoilt, so that its server no longer uses
        // it.
        using (var before = new World(server)) before.NewGame(settings: SameComputer).Grant("Jade", 50);
        File.WriteAllText(Path.Combine(server.DataFolder, damaged), "Nothing that a server could read, however hard it tried.");

        using var after = new World(server, World.Beginning.AddHours(1));
        var game = after.Launch(settings: SameComputer);
        game.WaitUntil(() => game.Scene == "Login", 3);
        game.SignIn();
        // The server no longer knows the player and asks for a profile; the jade must then come
        // from the player's own folder.
        game.Tap("FullInfoPopup/SubmitBtn");
        Assert.Equal(("Home", 50), (game.Scene, Jade));
    }

    [Fact]
    public void AnOpenIdInTheSettingsCountsAlsoWhereAnotherAccountWasPlayed()
    {
        var home = world.NewGame();
        home.Grant("Jade", 50);
        home.Quit();
        var away = world.NewGame(2);
        // The folder still holds the second account's save. The changed settings take effect at
        // the restart, and the id in them must win over the account played here.
        away.Settings = away.Settings with { OpenId = home.Settings.OpenId };
        away.Restart();
        away.SignIn();
        away.ChooseRole();
        Assert.Equal(50, Jade);
    }

    [Fact]
    public void TheOfflineGuestOutlivesItsAccountRecord()
    {
        var game = world.NewGame(settings: settings => settings with { Offline = true });
        game.Grant("Jade", 50);
        // Empties the stored list of accounts, so the guest has to be found again without its
        // record; the sign-in then goes straight to Home.
        game.Put("userInfo", "[]");
        game.Restart();
        game.SignIn();
        Assert.Equal(("Home", 50), (game.Scene, Jade));
    }

    /// <summary>Plays as a player does, from a first tap, and gains jade by it.</summary>
    static void Play(Driver game, int jade)
    {
        game.Tap("EmailBtn");
        game.Escape();
        game.Grant("Jade", jade);
    }

    /// <summary>The computers that the save has been played on.</summary>
    static ICollection<string> Computers(Driver game) => Util.FromJson<SaveStamp>(game.Stored(SaveStamp.StoreKey)!)!.steps.Keys;

    /// <summary>Signs in to the same account on a second computer.</summary>
    Driver Elsewhere(Driver home)
    {
        // The same OpenId makes it the same account, and signing in there ends the sign-in on the
        // first computer.
        var away = world.Launch(2, settings => settings with { OpenId = home.Settings.OpenId });
        away.SignIn();
        return away;
    }
}
