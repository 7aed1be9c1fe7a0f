using System.Net;
using System.Net.Sockets;
using System.Text;
using System.Text.Json.Nodes;
using Amazon.S3;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Yunji.Server.Tests;

public class CloudTests
{
    [Fact]
    public async Task ARoleWritesItsOwnCopyAndReadsItsAccounts()
    {
        await using var host = await Host.Start();
        var (role, sibling, other) = (await host.SignIn("甲"), await host.SignIn("甲", area: 2), await host.SignIn("乙"));
        var (own, siblings, others) = (await Bucket.Of(role), await Bucket.Of(sibling), await Bucket.Of(other));
        Assert.Equal(HttpStatusCode.NotFound, await Status(own.Link(role.ObjectName)));
        var save = new string('存', 1_500_000);
        await own.Put(role.ObjectName, save);
        Assert.Equal(save, await siblings.Read(role.ObjectName));

        var forged = await Bucket.Of(other, token => token.Replace($".{other.Id}.", $".{role.Id}."));
        foreach (var intruder in new[] { siblings, others, forged })
            await Refused(HttpStatusCode.Forbidden, intruder.Put(role.ObjectName, "x"));
        await Refused(HttpStatusCode.BadRequest, own.Put("1/..server.key", "x"));
        string[] links =
        [
            others.Link(role.ObjectName),
            forged.Link(role.ObjectName),
            own.Link(sibling.ObjectName).Replace(sibling.ObjectName, role.ObjectName),
            own.Link(role.ObjectName).Split('?')[0],
        ];
        Assert.All(await Task.WhenAll(links.Select(Status)), status => Assert.Equal(HttpStatusCode.Forbidden, status));

        var elsewhere = await Bucket.Of(await host.SignIn("甲"));
        await Refused(HttpStatusCode.Forbidden, own.Put(role.ObjectName, "stale"));
        Assert.Equal(save, await elsewhere.Read(role.ObjectName));
    }

    [Fact]
    public async Task LinksAndCredentialsRunOutByTheRealClock()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var expiration = (DateTimeOffset)(await player.Get("/oss/sts")).Data["Expiration"]!;
        Assert.Equal(host.RealClock.GetUtcNow().AddHours(12), expiration, TimeSpan.FromSeconds(1));
        var bucket = await Bucket.Of(player);
        host.Clock.Advance(TimeSpan.FromDays(100));
        await bucket.Put(player.ObjectName, "save");

        host.RealClock.Advance(TimeSpan.FromMinutes(12));
        Assert.Equal(HttpStatusCode.Forbidden, await Status(bucket.Link(player.ObjectName)));

        host.RealClock.AdjustTime(DateTimeOffset.UtcNow.AddHours(-12));
        var stale = await Bucket.Of(player);
        host.RealClock.AdjustTime(DateTimeOffset.UtcNow);
        await Refused(HttpStatusCode.BadRequest, stale.Put(player.ObjectName, "late"));
    }

    [Fact]
    public async Task ABrokenUploadLeavesTheOldCopyWhole()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var bucket = await Bucket.Of(player);
        await bucket.Put(player.ObjectName, "old");

        await Refused(HttpStatusCode.BadRequest, (await Bucket.Of(player, garbling: true)).Put(player.ObjectName, "new"));
        var link = new Uri(bucket.Link(player.ObjectName, HttpVerb.PUT));
        using var cut = new TcpClient(link.Host, link.Port);
        var stream = cut.GetStream();
        var halfARequest = $"PUT {link.PathAndQuery} HTTP/1.1\r\nHost: {link.Authority}\r\nContent-Length: 8\r\n\r\nhalf";
        stream.Write(Encoding.ASCII.GetBytes(halfARequest));
        cut.Client.Shutdown(SocketShutdown.Send);
        await Record.ExceptionAsync(() => stream.CopyToAsync(Stream.Null));

        Assert.Equal("old", await bucket.Read(player.ObjectName));
    }

    [Fact]
    public async Task AnOutsideServiceIsAskedForCredentialsLimitedTheSameWay()
    {
        IFormCollection? asked = null;
        var builder = WebApplication.CreateEmptyBuilder(new());
        builder.WebHost.UseKestrelCore().UseUrls(ServerSettings.AnyLoopbackPort);
        await using var service = builder.Build();
        service.Run(async http =>
        {
            asked = await http.Request.ReadFormAsync();
            await http.Response.WriteAsync("""
                <AssumeRoleResponse><AssumeRoleResult><Credentials><AccessKeyId>id</AccessKeyId><SecretAccessKey>secret</SecretAccessKey>
                <SessionToken>token</SessionToken><Expiration>2030-01-01T00:00:00Z</Expiration></Credentials></AssumeRoleResult>
                </AssumeRoleResponse>
                """);
        });
        await service.StartAsync();
        await using var host = new Host();
        host.Settings = host.Settings with
        {
            ObjectStore = new() { StsEndpoint = service.Urls.First(), RoleArn = "arn:player", AccessKeyId = "a", SecretAccessKey = "b" },
        };
        await host.Restart();
        var (sibling, role) = (await host.SignIn("甲", area: 2), await host.SignIn("甲"));

        Assert.Equal("""{"AccessKeyId":"id","AccessKeySecret":"secret","SecurityToken":"token","Expiration":"2030-01-01T00:00:00Z"}""",
            (await role.Get("/oss/sts")).Data.ToJsonString());
        Assert.Equal("43200", asked!["DurationSeconds"]);
        var (own, siblings) = ($"arn:aws:s3:::saves/{role.ObjectName}", $"arn:aws:s3:::saves/{sibling.ObjectName}");
        var rules = JsonNode.Parse(asked["Policy"]!)!["Statement"]!.AsArray();
        Assert.Equal([$"s3:PutObject {own}", $"s3:GetObject {own} {siblings}", "s3:ListBucket arn:aws:s3:::saves"],
            rules.Select(rule => $"{rule!["Action"]} {string.Join(' ', rule["Resource"]!.AsArray())}"));
        var listable = rules[2]!["Condition"]!["StringEquals"]!["s3:prefix"]!.AsArray();
        Assert.Equal([role.ObjectName, sibling.ObjectName], listable.GetValues<string>());

        await service.StopAsync();
        Assert.Equal(502, (await role.Get("/oss/sts")).Status);
    }

    [Fact]
    public async Task ACrowdOfLargeCopiesNeitherSwellsTheServerNorHoldsUpOthers()
    {
        const long Megabyte = 1024 * 1024;
        await using var host = new Host();
        await using var server = await ServerProcess.Start(host.Folder);
        var player = await new Player(() => server.Address).SignIn("甲");
        var bucket = await Bucket.Of(player);
        var before = server.Memory("VmRSS");
        var copy = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 3_000_000).Select(line => $"{line,9}\n")));

        var link = bucket.Link(player.ObjectName, HttpVerb.PUT);
        var uploads = Enumerable.Range(0, 20).Select(_ => Upload(link, copy)).ToList();
        Assert.Equal(200, (await player.Get("/public/now")).Status);
        var statuses = await Task.WhenAll(uploads);

        Assert.Contains(HttpStatusCode.OK, statuses);
        Assert.All(statuses, status => Assert.True(status is HttpStatusCode.OK or HttpStatusCode.ServiceUnavailable or null, $"{status}"));
        Assert.InRange(server.Memory("VmHWM") - before, 0, 400 * Megabyte);
        Assert.Equal(copy, await Player.Http.GetByteArrayAsync(bucket.Link(player.ObjectName)));
    }

    /// <summary>A copy that the server turns away may find the line closed before it is all sent.</summary>
    static async Task<HttpStatusCode?> Upload(string link, byte[] copy)
    {
        try
        {
            using var reply = await Player.Http.PutAsync(link, new ByteArrayContent(copy));
            return reply.StatusCode;
        }
        catch (HttpRequestException)
        {
            return null;
        }
    }

    static async Task<HttpStatusCode> Status(string link) => (await Player.Http.GetAsync(link)).StatusCode;

    static async Task Refused(HttpStatusCode status, Task upload) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<AmazonS3Exception>(() => upload)).StatusCode);
}
