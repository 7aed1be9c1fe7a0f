/*
 * Builds one run of the game and takes it down again in order. The constructor wires the stage,
 * logging, network, saves and secrets into a RunningGame and defines the scenes; Start then opens
 * the first scene, and Dispose ends the run. What depends on the host, such as the clock, the
 * random sources and the errands, comes in through Surroundings. The fields are kept because
 * Dispose has to flush, wait for or close them.
 */
using Yunji.Engine;
using Yunji.Game;

namespace Yunji.Desktop;

/// <summary>What differs between the game in its window and the game under the workbench's driver.</summary>
public sealed record Surroundings(
    TimeProvider Clock, Random Rules, Random Cosmetic, Route Route, IHost Host, IAudio? Audio, Func<Stage, IErrands> Errands);

/// <summary>One run of the game, from start to quit, put together from its real parts.</summary>
public sealed class GameSession : IDisposable
{
    /// <summary>
    /// A limit, not a delay: quitting goes on as soon as the errands finish, or after four seconds
    /// if some are still running.
    /// </summary>
    static readonly TimeSpan UploadPatience = TimeSpan.FromSeconds(4);

    readonly SqlitePreferences preferences;
    readonly SecretsFile secrets;
    readonly IErrands errands;
    readonly Http http;
    readonly Sockets sockets;

    public GameSession(Settings settings, DataFolder data, Surroundings around)
    {
        var stage = new Stage(new Resources(AssetFolder.Find()), around.Cosmetic, around.Host, around.Audio);
        // Attached first, because the two handlers below reach the log file only through
        // stage.Log.
        stage.Logged += new LogFile(data[LogFile.Name], around.Clock).Write;
        stage.Failed += error => stage.Log($"{error}");
        stage.Resources.Missing += path => stage.Log($"Missing resource: {path}");
        errands = around.Errands(stage);
        http = new Http(around.Route, errands);
        sockets = new Sockets(around.Route, errands);
        // The lookup of saves elsewhere is passed only when a server address is set and the game
        // is online; otherwise it is null.
        preferences = new SqlitePreferences(
            SaveLocation.Of(settings.Data, settings.Server is { } url ? new(url) : null, settings.Offline),
            settings.Server is null || settings.Offline ? null : address => SaveLocation.Elsewhere(settings.Data, address));
        secrets = new SecretsFile(data["secrets.json"]);
        var objectStore = new S3ObjectStore(around.Route, errands, settings.StorageRegion, data["data.txt"]);
        var gameStore = new LocalGameStore(settings, secrets, errands, around.Host.OpenLink, around.Route.ServerUrl);
        Game = new RunningGame
        {
            Stage = stage,
            Clock = around.Clock,
            Random = around.Rules,
            Online = !settings.Offline,
            Preferences = new AgreedOnThisComputer(preferences, secrets),
            Platform = new Platform(Configuration(settings, around.Route), http, sockets, objectStore, secrets, gameStore),
        }.Enter();
        Scenes.Define(stage);
    }

    public RunningGame Game { get; }

    public Stage Stage => Game.Stage;

    /// <summary>Opens the first scene.</summary>
    public void Start()
    {
        Stage.LoadScene(Scenes.First);
        Stage.Tick(0);
    }

    /// <summary>Quits: a pause, the quit notice, then everything into storage and a short wait for the cloud copy.</summary>
    public void Dispose()
    {
        Game.Enter();
        Stage.Paused.Raise();
        Stage.Quitting.Raise();
        Stage.Guard(Stage.Dispose);
        Stage.Guard(Game.Store.Flush);
        secrets.Flush();
        // Waits after the flushes, so that errands they start are included, and before the sockets
        // and the HTTP client are disposed, since errands may still need them.
        errands.Finish(UploadPatience);
        sockets.Dispose();
        http.Dispose();
        preferences.Dispose();
    }

    static Common Configuration(Settings settings, Route route) => new()
    {
        remoteUrl = route.ServerUrl,
        storeClientId = settings.StoreClientId,
        platform = settings.Platform,
        openId = settings.OpenId,
        endPoint = settings.Storage ?? route.ServerUrl,
        bucketName = settings.Bucket,
        version = typeof(GameSession).Assembly.GetName().Version!.ToString(3),
    };
}
