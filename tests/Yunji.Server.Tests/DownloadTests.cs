using System.Net;
using Amazon.S3;

namespace Yunji.Server.Tests;

/// <summary>A download is over when its reader has taken it, not when the line's buffers have: until then it keeps its turn and its pace.</summary>
public class DownloadTests
{
    /// <summary>
    /// Readers of one role from one address that each take a part of a 1 MB copy and stop: the line's buffers hold the rest, but
    /// the first keeps the turn and the others are asked to come again, until the first is cut for its pace.
    /// </summary>
    [Fact]
    public async Task ReadersThatStallKeepTheTurnOfTheirRoleUntilCut()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var bucket = await Bucket.Of(player);
        var copy = new string('存', 1024 * 1024 / 3);
        await bucket.Put(player.ObjectName, copy);

        var stalled = new List<Line>();
        var statuses = new List<string>();
        foreach (var _ in Enumerable.Range(0, 8))
        {
            var line = await (await Line.Open(host.Address, 2, receiveBuffer: 64 * 1024)).Send("GET", bucket.Link(player.ObjectName));
            stalled.Add(line);
            statuses.Add(await line.Status());
            if (statuses[^1].EndsWith("200 OK")) Assert.True(await line.Read(100 * 1024));
            await Task.Delay(300);
        }
        Assert.Equal(["HTTP/1.1 200 OK", .. Enumerable.Repeat("HTTP/1.1 503 Service Unavailable", 7)], statuses);

        // A minute at the pace is more than the part taken and all that the reader's buffers hold.
        host.RealClock.Advance(TimeSpan.FromSeconds(60));
        Assert.NotNull(await stalled[0].Reply(TimeSpan.FromSeconds(20)));
        Assert.Equal(copy, await bucket.Read(player.ObjectName));
        stalled.ForEach(line => line.Dispose());
    }

    /// <summary>A reader within the pace, of a copy that the line's buffers take at once, is cut once the copy has taken the most time.</summary>
    [Theory]
    [InlineData(512 * 1024, 5000)]
    [InlineData(1024 * 1024, 5000)]
    public async Task ASlowReaderIsCutAtTheMostTime(int length, int bytesPerSecond)
    {
        await using var host = new Host();
        host.Settings = host.Settings with { CloudCopyMaxSeconds = 30 };
        await host.Restart();
        var player = await host.SignIn("甲");
        var bucket = await Bucket.Of(player);
        await bucket.Put(player.ObjectName, new string('存', length / 3));

        using var line = await (await Line.Open(host.Address, 2)).Send("GET", bucket.Link(player.ObjectName));
        Assert.True(await line.Take(bytesPerSecond, host.RealClock, TimeSpan.FromSeconds(40)));
        using var sameAddress = Line.Client(2);
        Assert.Equal(HttpStatusCode.OK, (await sameAddress.GetAsync(bucket.Link(player.ObjectName))).StatusCode);
    }
}
