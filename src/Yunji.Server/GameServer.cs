using System.Net;
using Microsoft.AspNetCore.HttpOverrides;

namespace Yunji.Server;

/// <summary>A running server. It leaves the console and the process's signals alone, so the game can carry one inside itself.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly WebApplication app;
    readonly World world;
    bool stopped;

    GameServer(WebApplication app, World world)
    {
        this.app = app;
        this.world = world;
    }

    /// <summary>Where it listens, such as http://127.0.0.1:40123/. The API is under "ys", the cloud copies under "saves".</summary>
    public Uri Address => new(app.Urls.First());

    /// <param name="clock">The game's time. It may be simulated, and may jump.</param>
    /// <param name="logging">Where warnings go; nowhere when not given.</param>
    /// <param name="realClock">The time of storage signatures, which S3 clients always take from the system.</param>
    public static Task<GameServer> StartAsync(
        ServerSettings settings, TimeProvider clock, Action<ILoggingBuilder>? logging = null, TimeProvider? realClock = null) =>
        Task.Run(async () =>
        {
            var app = Host(settings.Urls, logging);
            World? world = null;
            try
            {
                world = new World(settings, clock, realClock ?? TimeProvider.System, app.Logger);
                app.UseForwardedHeaders(Forwarding(settings.TrustedProxies));
                app.UseWebSockets();
                app.Run(new Api(world, app.Logger).Handle);
                await app.StartAsync();
                return new GameServer(app, world);
            }
            catch
            {
                await app.DisposeAsync();
                await (world?.DisposeAsync() ?? default);
                throw;
            }
        });

    /// <summary>Behind a trusted proxy, the player is whom the proxy names. Going back along X-Forwarded-For, the player is the first
    /// address that is not a trusted proxy itself, so a chain of them names the player too, and nobody can forge one.</summary>
    static ForwardedHeadersOptions Forwarding(string[] trusted)
    {
        var options = new ForwardedHeadersOptions { ForwardedHeaders = ForwardedHeaders.XForwardedFor, ForwardLimit = null };
        options.KnownIPNetworks.Clear();
        options.KnownProxies.Clear();
        foreach (var proxy in trusted)
        {
            if (IPAddress.TryParse(proxy, out var address)) options.KnownProxies.Add(address);
            else if (System.Net.IPNetwork.TryParse(proxy, out var network)) options.KnownIPNetworks.Add(network);
            else throw new ArgumentException($"trustedProxies holds \"{proxy}\": give addresses or networks, such as 10.0.0.0/8.");
        }
        return options;
    }

    // The empty builder reads no configuration and watches no files: the game waits for this start.
    static WebApplication Host(string urls, Action<ILoggingBuilder>? logging)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(urls).ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        logging?.Invoke(builder.Logging);
        return builder.Build();
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, true)) return;
        await Task.Run(async () =>
        {
            world.Chat.Close();
            await app.StopAsync();
            await world.DisposeAsync();
            await app.DisposeAsync();
        }).ConfigureAwait(false);
    }

    /// <summary>Stands in for the console lifetime, which would take Ctrl-C away from whoever owns the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
