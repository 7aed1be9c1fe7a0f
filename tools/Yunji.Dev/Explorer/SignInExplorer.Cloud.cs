namespace Yunji.Dev;

// Play on a computer that goes up to the cloud, the player's answer when asked which copy to keep, and what the cloud holds.
public sealed partial class SignInExplorer
{
    const string Choice = "SaveChoicePopup";

    /// <summary>For each role, a link by which the cloud copy can be read, made with the credentials of the last game signed in to it.</summary>
    readonly Dictionary<int, string> readers = [];

    /// <summary>For each role, the play of every copy that the cloud has held, with the step at which it was first seen there.</summary>
    readonly Dictionary<int, List<(SaveStamp Stamp, int Step)>> reached = [];

    /// <summary>The role of the row that the player chose last in the list of roles, whose copy the choice may be about.</summary>
    int rowChosen;

    /// <summary>
    /// Once the game has settled, the player answers the choice of copies if it asks, and now and then plays on: opens the mail and
    /// gains jade. Then the game may upload, as it does every ten minutes and before it goes to the background.
    /// </summary>
    void PlayOn(Driver game)
    {
        for (var waited = 0; waited < 8 && (game.Has("Loading") || waited < 2); waited++) game.Wait(0.25);
        Answer(game);
        NoteReader(game);
        if (game.Scene == "Home") game.DismissGuide();
        if (game.Scene == "Home" && !Util.logoutFlag && game.CanTap("EmailBtn") && random.Next(3) > 0)
        {
            game.Tap("EmailBtn");
            game.Escape();
            // A copy taken unasked at the start brings the home screen back with a new hub.
            for (var waited = 0; waited < 12 && (game.Game.Hub is null || game.Has("Loading")); waited++) game.Wait(0.25);
            if (game.Game.Hub is null) return;
            rowChosen = 0;
            var jade = 10 * random.Next(1, 10);
            Trace($"  plays on role {Record(game).Id}, gaining {jade} jade");
            game.Grant("Jade", jade);
            if (random.Next(2) == 0) Upload(game);
        }
        rowChosen = 0;
    }

    void Upload(Driver game)
    {
        Trace("  uploads its copy");
        game.Pause();
        for (var waited = 0; waited < 12 && game.CloudTag is { sending.Length: > 0 } && !game.Has(Choice); waited++) game.Wait(0.25);
        Answer(game);
        CheckCloudCopies();
    }

    /// <summary>
    /// Now and then another computer of the player that was last on the same role is open at the same time, as two copies of a folder
    /// may be, and both play on.
    /// </summary>
    void OpenAtOnce(World world, Computer computer, Driver game)
    {
        if (game.Scene != "Home" || computer.LastRole == 0 || random.Next(2) > 0) return;
        var twins = computers.Where(twin => twin != computer && twin.Home == computer.Home && twin.LastRole == computer.LastRole).ToList();
        // Or the folder is copied as it stands, and the copy opened beside it.
        if (twins.Count == 0 || random.Next(3) == 0)
        {
            game.Quit();
            computers.Add(Copied(computer));
            twins = [computers[^1]];
            Trace($"  quits, and its folder is copied to {Path.GetFileName(computers[^1].Data)}");
            game.Start();
        }
        var twin = twins[random.Next(twins.Count)];
        if (game.Scene != "Home") return;
        Trace($"  {Path.GetFileName(twin.Data)} is open at the same time");
        var other = world.Install(settings: settings => settings with { Data = twin.Data, OpenId = twin.Named?.Secret });
        other.Start();
        PlayOn(game);
        PlayOn(other);
        if (random.Next(2) == 0) Upload(game);
        if (random.Next(3) > 0) other.Quit();
    }

    /// <summary>Taps either copy when asked. Keeping this computer's lets go of what the cloud copy holds that this save lacks.</summary>
    void Answer(Driver game)
    {
        if (!game.Has(Choice)) return;
        var role = game.Scene == "Roles" && rowChosen != 0 ? rowChosen : Record(game).Id;
        var local = random.Next(2) == 0;
        Trace($"  is asked which copy of role {role} to keep, and taps {(local ? "this computer's" : "the cloud's")}");
        if (local)
        {
            var kept = new SaveStamp();
            game.Do(() => kept = RoleSave.OnThisComputer(role).Stamp);
            reached.GetValueOrDefault(role)?.RemoveAll(copy => !kept.Includes(copy.Stamp));
        }
        game.Tap($"{Choice}/{(local ? "Local" : "Cloud")}/Btn");
        for (var waited = 0; waited < 8 && (game.Has(Choice) || game.Has("Loading")); waited++) game.Wait(0.25);
    }

    /// <summary>Keeps a link to the signed-in role's cloud copy, made as the game makes its own, to read it after the game has quit.</summary>
    void NoteReader(Driver game)
    {
        var (role, link) = (0, (string?)null);
        game.Do(() =>
        {
            var account = Util.GetUserInfo();
            if (Util.logoutFlag || account.id == 0 || Util.FromJsonOrDefault<KeptSts>(Platform.Current.Secrets["stsData"]) is not
                { sts.IsWhole: true } kept || kept.token != account.token) return;
            var client = Platform.Current.ObjectStore.Connect(Common.Current.endPoint, kept.sts.AccessKeyId, kept.sts.AccessKeySecret,
                kept.sts.SecurityToken);
            (role, link) = (account.id, client.Link(Common.Current.bucketName, $"{account.area}/{account.id}_{account.username}.txt",
                TimeSpan.FromHours(1)));
        });
        if (link is not null) readers[role] = link;
    }

    /// <summary>The role's cloud copy now: none while it has none, or while the link has lapsed with a later sign-in.</summary>
    static RoleSave? CloudCopy(int role, string link, out bool lapsed)
    {
        using var client = new HttpClient { Timeout = TimeSpan.FromSeconds(10) };
        using var reply = client.GetAsync(link).GetAwaiter().GetResult();
        lapsed = !reply.IsSuccessStatusCode && (int)reply.StatusCode != 404;
        if (!reply.IsSuccessStatusCode) return null;
        var body = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
        return Util.FromJsonOrDefault<ResData<Dictionary<string, string?>>>(body)?.data is { } data ? new RoleSave(role, data) : null;
    }
}
