using Yunji.Server;

namespace Yunji.Dev;

/// <summary>
/// Random walks over the sign-in world: two players on their own computers, on copies of them and on new ones given their own
/// secret or another's; a server that starts as one of an earlier build and is updated, and moves up to three times; old addresses
/// that vouch, fail once, fall silent or swallow connections; games of earlier builds; and the player's taps. After every step it
/// checks what must always hold, and says what did not. A seed always walks the same way, though the servers run by the real time.
/// </summary>
public sealed partial class SignInExplorer : IAsyncDisposable
{
    const int MostMoves = 3, Areas = 2;

    /// <summary>An old address is given a few seconds at sign-in; a sign-in may take these in all.</summary>
    const double LongestSignIn = 6;

    readonly Random random;
    readonly ScratchFolder scratch = new();
    readonly List<string> addresses = [];
    readonly List<Player> players = [new(0), new(1)];
    readonly List<Computer> computers = [];
    readonly Dictionary<int, Player> owners = [];
    GameServer? server;
    EarlierServer? earlier;
    bool earlierBuild, everEarlier;
    int step;

    SignInExplorer(int seed) => random = new Random(seed);

    /// <summary>What went wrong, each with the step at which it was seen.</summary>
    public List<string> Faults { get; } = [];

    /// <summary>For <c>./dev explore</c>: the status is 1 when a walk found a fault.</summary>
    public static int Run(int seed, int steps) => Explore(seed, steps, Console.Out).GetAwaiter().GetResult().Count == 0 ? 0 : 1;

    /// <summary>Walks of a few steps each until the steps are spent.</summary>
    public static async Task<List<string>> Explore(int seed, int steps, TextWriter log)
    {
        log.WriteLine($"seed {seed}");
        List<string> faults = [];
        for (var walk = 0; steps > 0; walk++)
        {
            var length = Math.Min(steps, 10 + walk % 9);
            await using var explorer = new SignInExplorer(seed * 7919 + walk);
            await explorer.Walk(length);
            steps -= length;
            faults.AddRange(explorer.Faults.Select(fault => $"walk {walk}: {fault}"));
            foreach (var fault in explorer.Faults) log.WriteLine($"walk {walk}: {fault}");
            if (explorer.Faults.Count > 0) explorer.trace.ForEach(log.WriteLine);
        }
        log.WriteLine($"faults {faults.Count}");
        return faults;
    }

    async Task Walk(int steps)
    {
        earlierBuild = everEarlier = random.Next(4) == 0;
        addresses.Add(NewAddress());
        Trace($"a server{(earlierBuild ? " of an earlier build" : "")} at {Newest}");
        await Serve();
        for (step = 0; step < steps && Faults.Count == 0; step++)
        {
            // A move comes early in most walks, so that the sign-ins after it have a sect at the old address to find.
            switch (random.Next(addresses.Count == 1 && step > 1 ? 4 : 10))
            {
                case 0 when earlierBuild:
                    Trace("the server of an earlier build is updated");
                    earlierBuild = false;
                    await Serve();
                    break;
                case 0 when addresses.Count <= MostMoves:
                    addresses.Add(NewAddress());
                    Trace($"the server moves to {Newest}");
                    await Serve();
                    break;
                case 1:
                    OlderGameSignsIn();
                    break;
                default:
                    SignIn(last = PickComputer());
                    break;
            }
            CheckCloudCopies();
        }
        if (Faults.Count > 0) return;
        step = steps;
        if (earlierBuild)
        {
            earlierBuild = false;
            await Serve();
        }
        foreach (var player in players.Where(player => player.Built.Count > 0)) FindsEverySect(player);
    }

    static string NewAddress() => $"http://127.0.0.1:{LoopbackPorts.Free()}";

    string Newest => addresses[^1];

    /// <summary>
    /// Today's server listens at every address that it had and lists them, the newest first, once it has moved. A server of an
    /// earlier build stands in front of today's at the only address, as its update leaves the data as it was.
    /// </summary>
    async Task Serve()
    {
        if (earlier is not null) await earlier.DisposeAsync();
        if (server is not null) await server.DisposeAsync();
        (earlier, server) = (null, null);
        var behind = earlierBuild ? NewAddress() : null;
        server = await GameServer.StartAsync(new ServerSettings
        {
            DataFolder = scratch["server"],
            Urls = behind ?? string.Join(';', addresses),
            Addresses = behind is null && addresses.Count > 1 ? [.. Enumerable.Reverse(addresses)] : [],
            Areas = Areas,
            NewAccountsPerHour = null,
        }, TimeProvider.System);
        if (behind is not null) earlier = await EarlierServer.StartAsync(Newest, behind);
    }

    Computer PickComputer()
    {
        // A player mostly goes on at the computer played last, where faults that take several sign-ins build up.
        if (last is not null && random.Next(2) == 0) return last;
        var pick = random.Next(computers.Count + 3);
        if (pick < computers.Count) return computers[pick];
        var player = players[random.Next(players.Count)];
        // A folder that has never signed in with its own secret would make one at its next start, and so be another player's.
        var theirs = computers.Where(computer => computer.Home == player && computer.OwnSecretMade).ToList();
        Computer made = pick switch
        {
            // A player's first computer makes the secret; those that come after are copies of one, or are given the secret.
            _ when theirs.Count == 0 && player.Secret is null => new(scratch[$"computer{computers.Count}"], player, null),
            _ when theirs.Count == 0 => new(scratch[$"computer{computers.Count}"], null, player),
            _ when pick < computers.Count + 2 => Copied(theirs[random.Next(theirs.Count)]),
            // A new computer given a secret: its own player's, or now and then another's.
            _ => new(scratch[$"computer{computers.Count}"], null, players[random.Next(4) == 0 ? 1 - player.Index : player.Index]),
        };
        computers.Add(made);
        return made;
    }

    Computer Copied(Computer from)
    {
        var copy = new Computer(scratch[$"computer{computers.Count}"], from.Home, from.Named)
        {
            LastRole = from.LastRole,
            OwnSecretMade = from.OwnSecretMade,
        };
        if (Directory.Exists(from.Data)) ScratchFolder.Copy(from.Data, copy.Data);
        return copy;
    }

    Computer? last;

    void Fault(string what) => Faults.Add($"step {step}: {what}");

    /// <summary>What the walk did, step by step, to be read beside a fault.</summary>
    readonly List<string> trace = [];

    void Trace(string what) => trace.Add($"  step {step}: {what}");

    public async ValueTask DisposeAsync()
    {
        if (earlier is not null) await earlier.DisposeAsync();
        if (server is not null) await server.DisposeAsync();
        scratch.Dispose();
    }

    sealed record Player(int Index)
    {
        /// <summary>None until the player's first computer has signed in.</summary>
        public string? Secret { get; set; }

        /// <summary>The roles that the player made: by a first sign-in, by starting afresh or in another area.</summary>
        public HashSet<int> Built { get; } = [];

        /// <summary>The roles made with the secret itself, by games of earlier builds.</summary>
        public bool MadeWithTheSecret { get; set; }

        public override string ToString() => $"player {Index}";
    }

    /// <param name="Home">The player whose secret the computer made; none for a new computer that is always given one.</param>
    /// <param name="Named">The player whose secret the settings always name.</param>
    sealed record Computer(string Data, Player? Home, Player? Named)
    {
        public int LastRole { get; set; }

        /// <summary>Whether the folder has signed in with a secret of its own, which it keeps.</summary>
        public bool OwnSecretMade { get; set; }
    }
}
