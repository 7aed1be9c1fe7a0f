namespace Yunji.Tests;

public sealed class SignInExplorerTests(ITestOutputHelper output)
{
    /// <summary>
    /// A few walks; <c>./dev explore</c> takes more, and another seed walks other ways. The short walk of seed 2 meets copies of a
    /// folder that both upload early, where an upload that names no copy would replace the other's play.
    /// </summary>
    [Theory]
    [InlineData(23, 40)]
    [InlineData(2, 12)]
    public async Task WalksOverComputersBuildsMovesAndOldAddressesKeepEveryPlayersSectsTheirOwn(int seed, int steps)
    {
        if (int.TryParse(Environment.GetEnvironmentVariable("YUNJI_EXPLORE_SEED"), out var given)) seed += given;
        var log = new StringWriter();
        var faults = await SignInExplorer.Explore(seed, steps, log);
        output.WriteLine(log.ToString());
        Assert.True(faults.Count == 0, log.ToString());
    }
}
