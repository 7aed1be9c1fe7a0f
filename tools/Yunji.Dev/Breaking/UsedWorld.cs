using Yunji.Desktop;

namespace Yunji.Dev;

/// <summary>The files of a server, and of a player who has used every feature. Each trial plays on a copy of them.</summary>
public sealed class UsedWorld : IDisposable
{
    /// <summary>What is played beside the tour's walks: a newcomer's first run, and the first seconds of any later one.</summary>
    public const string Opening = "opening", Starting = "starting";

    const string OpenId = "0123456789abcdef0123456789abcdef";

    readonly ScratchFolder files = new();
    readonly DateTimeOffset end;

    public UsedWorld()
    {
        using var world = Open(files, World.Beginning);
        var game = Install(world, files, seed: 1).Start().PlayOpening().GrowMiddling().Populate();
        Note(Opening, game, from: 0);
        Replies.RemoveAll(reply => !reply.Path.StartsWith("/ys/user/"));
        var earlier = game.Network.Replies.Count;
        // By then videos are no longer waived, and are counted.
        game.Restart(TimeSpan.FromDays(8));
        game.Wait(5);
        var monkey = new Monkey(game, seed: 1) { Draws = false };
        Note(Starting, game, earlier);
        foreach (var (name, walk) in Tour.Walks)
        {
            var replies = game.Network.Replies.Count;
            monkey.Walk(walk);
            Note(name, game, replies);
        }
        monkey.GoHome();
        game.Do(Driver.CallInvaders);
        game.Do(() => gm.email.Add(gm.myInventory.BuildItem(EquipmentBuilder.RandomEquipment(1), 1), "远方来信", "一点心意。"));
        // Only a wrong clock and an offline game store these.
        game.Put("cheatCount", "1");
        game.Do(() => Util.SetStore("guestId", 100_000, scopeFlag: false));
        game.Pause();
        Entries = Util.GetUserGameData().Keys.Union([game.Game.Store.AccountScoped(LocalStore.KeyListKey), "agreeFlag"])
            .Select(key => (key, Util.Decode(game.Game.Store.GetText(key)))).ToList();
        end = world.Clock.GetUtcNow();
    }

    /// <summary>All that the player has stored, as plain JSON.</summary>
    public List<(string Key, string Json)> Entries { get; }

    /// <summary>What the server answered, and on which walk.</summary>
    public List<(string Walk, string Path, string Body)> Replies { get; } = [];

    /// <summary>Hands over the player of a fresh copy, who has not started the game yet.</summary>
    public void Visit(int seed, Action<Driver> play)
    {
        using var copy = new ScratchFolder();
        ScratchFolder.Copy(files.Path, copy.Path);
        using var world = Open(copy, end);
        play(Install(world, copy, seed));
    }

    public void Dispose() => files.Dispose();

    static World Open(ScratchFolder folder, DateTimeOffset time) => new(Driver.GenerousServer with { DataFolder = folder["server"] }, time);

    static Driver Install(World world, ScratchFolder folder, int seed) =>
        world.Install(seed, _ => new Settings { Data = folder["player"], OpenId = OpenId });

    void Note(string walk, Driver game, int from) =>
        Replies.AddRange(game.Network.Replies.Skip(from).Select(reply => (walk, new Uri(reply.Url).AbsolutePath, reply.Body)));
}
