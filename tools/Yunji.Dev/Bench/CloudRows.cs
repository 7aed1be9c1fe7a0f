namespace Yunji.Dev;

/// <summary>Putting a late save in the cloud, as the game does every ten minutes and on quitting, through the server in the game.</summary>
sealed class CloudRows : IBenchRows
{
    const int Uploads = 40;

    public IEnumerable<BenchRow> Rows() => [new("cloud_upload_ms", Uploading)];

    static double Uploading()
    {
        using var game = Driver.NewGame().GrowLate();
        Upload(game);
        return Enumerable.Range(0, Uploads).Select(jade =>
        {
            game.Grant("Jade", jade + 1);
            return Bench.Milliseconds(() => Upload(game));
        }).Percentile(50);
    }

    static void Upload(Driver game)
    {
        bool? uploaded = null;
        game.Do(() => gm.syncData.Sync(done => uploaded = done));
        game.WaitUntil(() => uploaded is not null, 30);
        if (uploaded is false) throw new DriverException("The upload failed.");
    }
}
