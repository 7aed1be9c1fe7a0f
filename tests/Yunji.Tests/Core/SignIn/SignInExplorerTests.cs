namespace Yunji.Tests;

public sealed class SignInExplorerTests(ITestOutputHelper output)
{
    /// <summary>A few walks; <c>./dev explore</c> takes more, and another seed walks other ways.</summary>
    [Fact]
    public async Task WalksOverComputersBuildsMovesAndOldAddressesKeepEveryPlayersSectsTheirOwn()
    {
        var seed = int.TryParse(Environment.GetEnvironmentVariable("YUNJI_EXPLORE_SEED"), out var given) ? given : 23;
        var log = new StringWriter();
        var faults = await SignInExplorer.Explore(seed, 40, log);
        output.WriteLine(log.ToString());
        Assert.True(faults.Count == 0, log.ToString());
    }
}
