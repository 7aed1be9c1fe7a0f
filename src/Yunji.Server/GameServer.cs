namespace Yunji.Server;

/// <summary>A running server. It leaves the console and the process's signals alone, so the game can carry one inside itself.</summary>
public sealed class GameServer : IAsyncDisposable
{
    readonly WebApplication app;

    GameServer(WebApplication app) => this.app = app;

    /// <summary>Where it listens, such as http://127.0.0.1:40123/. The API is under "ys", the bucket of cloud copies under "saves".</summary>
    public Uri Address => new(app.Urls.First());

    public static async Task<GameServer> StartAsync(ServerSettings settings, TimeProvider clock)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().UseUrls(settings.Urls);
        builder.Services.AddSingleton<IHostLifetime, OwnedLifetime>();
        var app = builder.Build();
        app.Run(context =>
        {
            if (context.Request.Path == "/ys/public/now")
                return context.Response.WriteAsJsonAsync(new { type = 0, code = 200, data = clock.GetUtcNow().ToUnixTimeSeconds() });
            context.Response.StatusCode = 404;
            return Task.CompletedTask;
        });
        await app.StartAsync().ConfigureAwait(false);
        return new GameServer(app);
    }

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync().ConfigureAwait(false);
        await app.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>Stands in for the console lifetime, which would take Ctrl-C away from whoever owns the server.</summary>
    sealed class OwnedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
