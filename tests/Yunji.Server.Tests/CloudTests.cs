/*
 * Exercises the cloud copies of saves over HTTP: who may write or read them, when credentials and
 * links run out, and what becomes of slow, oversized, broken or damaged copies. A test starts a
 * Host, signs players in and turns each into a Bucket, whose uploads report S3 errors and whose
 * signed links can be used by themselves. Where the exact bytes, pace or source address of a
 * request matter, a raw connection takes the Bucket's place. Credentials, links and transfer times
 * follow Host.RealClock, which is moved apart from Host.Clock.
 */
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;
using Amazon.S3;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Yunji.Server.Tests;

public class CloudTests
{
    /// <summary>
    /// Reading is granted to the account and writing to the single role: 甲's role in area 2 reads
    /// what the other role stored, but its upload to that name gets 403, just as 乙's does.
    /// </summary>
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

        // The token carries a role's id between two dots. Only the id is swapped here and the rest
        // stays as issued to 乙, so a server that took the id unchecked would let this upload
        // through.
        var forged = await Bucket.Of(other, token => token.Replace($".{other.Id}.", $".{role.Id}."));
        foreach (var intruder in new[] { siblings, others, forged })
            await Refused(HttpStatusCode.Forbidden, intruder.Put(role.ObjectName, "x"));
        await Refused(HttpStatusCode.BadRequest, own.Put("1/..server.key", "x"));
        // Signed with another account's credentials, signed with the forged token, signed for the
        // sibling's name and then pointed at this one, and stripped of its signature. The third
        // shows that a signature is bound to the name it was made for.
        string[] links =
        [
            others.Link(role.ObjectName),
            forged.Link(role.ObjectName),
            own.Link(sibling.ObjectName).Replace(sibling.ObjectName, role.ObjectName),
            own.Link(role.ObjectName).Split('?')[0],
        ];
        Assert.All(await Task.WhenAll(links.Select(Status)), status => Assert.Equal(HttpStatusCode.Forbidden, status));

        // A new sign-in to the same role ends the earlier one's right to write, so a game left
        // open elsewhere can't overwrite newer progress.
        var elsewhere = await Bucket.Of(await host.SignIn("甲"));
        await Refused(HttpStatusCode.Forbidden, own.Put(role.ObjectName, "stale"));
        Assert.Equal(save, await elsewhere.Read(role.ObjectName));
    }

    /// <summary>
    /// PutOver names the tag of the copy it means to replace, and an empty tag claims that there is
    /// none yet. A mismatch gives 412 and changes nothing; a match returns the new copy's tag,
    /// which the next write has to name.
    /// </summary>
    [Fact]
    public async Task AWriteThatNamesACopyReplacesOnlyThatOne()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var (bucket, name) = (await Bucket.Of(player), player.ObjectName);
        Assert.True((await player.Get("/oss/sts")).Data["IfMatch"]!.GetValue<bool>());
        var first = await bucket.PutOver(name, "一", over: "");
        await Refused(HttpStatusCode.PreconditionFailed, bucket.PutOver(name, "二", over: ""));
        var second = await bucket.PutOver(name, "二", first);
        foreach (var stale in new[] { first, "\"0\"", "" })
            await Refused(HttpStatusCode.PreconditionFailed, bucket.PutOver(name, "三", stale));
        Assert.Equal("二", await bucket.Read(name));

        // The games of earlier builds name no copy, and replace any as they always did.
        await bucket.Put(name, "旧");
        Assert.Equal("旧", await bucket.Read(name));
        Assert.NotEqual(second, await bucket.PutOver(name, "四", TagOf("旧")));

        // A copy that a server of before the pieces sealed whole is known by the same tag.
        File.Delete(Path.Combine(host.Folder, "saves", $"{player.Id}.copy"));
        File.WriteAllBytes(Path.Combine(host.Folder, "saves", $"{player.Id}.save"), SealedWhole(host, name, "五"));
        await Refused(HttpStatusCode.PreconditionFailed, bucket.PutOver(name, "六", second));
        await bucket.PutOver(name, "六", TagOf("五"));
        Assert.Equal("六", await bucket.Read(name));
    }

    [Fact]
    public async Task LinksAndCredentialsRunOutByTheRealClock()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var expiration = (DateTimeOffset)(await player.Get("/oss/sts")).Data["Expiration"]!;
        Assert.Equal(host.RealClock.GetUtcNow().AddHours(12), expiration, TimeSpan.FromSeconds(1));
        var bucket = await Bucket.Of(player);
        // The credentials outlast this jump of 100 days, since their twelve hours are counted on
        // the other clock.
        host.Clock.Advance(TimeSpan.FromDays(100));
        await bucket.Put(player.ObjectName, "save");

        host.RealClock.Advance(TimeSpan.FromMinutes(12));
        Assert.Equal(HttpStatusCode.Forbidden, await Status(bucket.Link(player.ObjectName)));

        // The credentials are issued as of twelve hours ago and so run out at about the present.
        // Once the clock is put right they have just expired, and the upload gets 400, where the
        // expired link above got 403.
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
        // The header promises 8 bytes and the body holds 4, so the server meets the end of the
        // stream too early. It is written by hand because HttpClient won't send less than it
        // declared.
        var halfARequest = $"PUT {link.PathAndQuery} HTTP/1.1\r\nHost: {link.Authority}\r\nContent-Length: 8\r\n\r\nhalf";
        stream.Write(Encoding.ASCII.GetBytes(halfARequest));
        cut.Client.Shutdown(SocketShutdown.Send);
        // Waits for the server to end the connection, so that the broken upload is over before the
        // copy is read. A reset will do as well as a close, hence the exception is dropped.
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

        Assert.Equal("""{"AccessKeyId":"id","AccessKeySecret":"secret","SecurityToken":"token","Expiration":"2030-01-01T00:00:00Z","IfMatch":false}""",
            (await role.Get("/oss/sts")).Data.ToJsonString());
        Assert.Equal("43200", asked!["DurationSeconds"]);
        // The sibling signed in first, yet the role that asks stands first in the lists and alone
        // in the rule for writing.
        var (own, siblings) = ($"arn:aws:s3:::saves/{role.ObjectName}", $"arn:aws:s3:::saves/{sibling.ObjectName}");
        var rules = JsonNode.Parse(asked["Policy"]!)!["Statement"]!.AsArray();
        Assert.Equal([$"s3:PutObject {own}", $"s3:GetObject {own} {siblings}", "s3:ListBucket arn:aws:s3:::saves"],
            rules.Select(rule => $"{rule!["Action"]} {string.Join(' ', rule["Resource"]!.AsArray())}"));
        var listable = rules[2]!["Condition"]!["StringEquals"]!["s3:prefix"]!.AsArray();
        Assert.Equal([role.ObjectName, sibling.ObjectName], listable.GetValues<string>());

        // With the service gone the request fails, so the credentials it gave before aren't handed
        // out a second time.
        await service.StopAsync();
        Assert.Equal(502, (await role.Get("/oss/sts")).Status);
    }

    [Fact]
    public async Task ACrowdOfLargeCopiesNeitherSwellsTheServerNorWaitsOnEachOther()
    {
        const long Megabyte = 1024 * 1024;
        await using var host = new Host();
        File.WriteAllText(Path.Combine(host.Folder, "settings.json"), """{ "newAccountsPerHour": null }""");
        // A process of its own lets the server's memory be measured apart from the test's, which
        // holds the copy and twenty clients.
        await using var server = await ServerProcess.Start(host.Folder);
        var players = await Task.WhenAll(Enumerable.Range(0, 20).Select(i => new Player(() => server.Address).SignIn($"甲{i}")));
        var buckets = await Task.WhenAll(players.Select(player => Bucket.Of(player)));
        // 3,000,000 lines of ten bytes make 30,000,000 bytes, just under the 32 MiB a copy may
        // have. Every line holds its own number, so a piece lost, repeated or out of place shows
        // in the comparison.
        var copy = Encoding.UTF8.GetBytes(string.Concat(Enumerable.Range(0, 3_000_000).Select(line => $"{line,9}\n")));
        var before = server.Memory("VmRSS");

        await Task.WhenAll(players.Select(async (player, i) =>
        {
            // Each player comes from an address of its own, because a second transfer from a busy
            // address is turned away.
            using var http = Line.Client(10 + i);
            using (var put = await http.PutAsync(buckets[i].Link(player.ObjectName, HttpVerb.PUT), new ByteArrayContent(copy)))
                Assert.Equal(HttpStatusCode.OK, put.StatusCode);
            await using var read = await http.GetStreamAsync(buckets[i].Link(player.ObjectName));
            await Same(copy, read);
        }));
        // VmHWM is the peak of resident memory, VmRSS what was held before the transfers. Twenty
        // copies held whole would take 600 MB, so staying within 100 MiB shows that they pass
        // through in parts.
        Assert.InRange(server.Memory("VmHWM") - before, 0, 100 * Megabyte);
    }

    [Fact]
    public async Task SlowCopiesOfOneRoleKeepBackThatRoleAlone()
    {
        await using var host = await Host.Start();
        var (slow, neighbour) = (await host.SignIn("慢"), await host.SignIn("邻"));
        Player[] others = [await host.SignIn("乙"), await host.SignIn("丙")];
        var link = (await Bucket.Of(slow)).Link(slow.ObjectName, HttpVerb.PUT);
        // Each declares a copy as large as may be, and sends 300 bytes a second of it.
        using var first = await (await Line.Open(host.Address, 2)).Send("PUT", link, 32 * 1024 * 1024, 300);
        // Gives the first upload time to take its turn; otherwise one of the next could take it
        // and the first be refused.
        await Task.Delay(300);
        // One shares both role and address with the upload under way, the other the role alone,
        // while sameAddress shares the address alone. Any of these is enough for a 503.
        Line[] again = [await Line.Open(host.Address, 2), await Line.Open(host.Address, 3)];
        using var sameAddress = await Line.Open(host.Address, 2);
        foreach (var line in again) await line.Send("PUT", link, 32 * 1024 * 1024, 300);
        await sameAddress.Send("PUT", (await Bucket.Of(neighbour)).Link(neighbour.ObjectName, HttpVerb.PUT), 10, 300);

        Assert.All(await Task.WhenAll([.. again.Select(line => line.Status()), sameAddress.Status()]),
            status => Assert.Equal("HTTP/1.1 503 Service Unavailable", status));
        foreach (var round in Enumerable.Range(0, 3))
        {
            await Task.WhenAll(others.Select(async (player, i) =>
            {
                var bucket = await Bucket.Of(player, address: 10 + i);
                await bucket.Put(player.ObjectName, $"第{round}回");
                Assert.Equal($"第{round}回", await bucket.Read(player.ObjectName));
            }));
        }
        Assert.Null(await first.Reply(TimeSpan.FromMilliseconds(100)));
        Array.ForEach(again, line => line.Dispose());
    }

    /// <summary>
    /// 300 bytes a second is under the pace of 1000, so the clock needn't move. 20,000 is over it,
    /// but 8 MiB would take some 419 seconds where 60 are allowed. The download is never read and
    /// meets the same limit.
    /// </summary>
    [Theory]
    [InlineData("PUT", 300, 0)]
    [InlineData("PUT", 20_000, 61)]
    [InlineData("GET", 0, 61)]
    public async Task ACopyThatTakesTooLongIsCutOff(string method, int bytesPerSecond, int secondsLater)
    {
        await using var host = new Host();
        host.Settings = host.Settings with { CloudCopyMinBytesPerSecond = 1000, CloudCopyMaxSeconds = 60 };
        await host.Restart();
        var player = await host.SignIn("甲");
        var bucket = await Bucket.Of(player);
        const int Length = 8 * 1024 * 1024;
        // 2,796,202 characters of three bytes make 8,388,606 bytes, two less than Length. A whole
        // download with its headers is therefore longer than Length - 1, and the range below tells
        // it from one cut short.
        var copy = new string('存', Length / 3);
        await bucket.Put(player.ObjectName, copy);

        var link = bucket.Link(player.ObjectName, Enum.Parse<HttpVerb>(method));
        using var line = await (await Line.Open(host.Address, 2)).Send(method, link, method == "PUT" ? Length : 0, bytesPerSecond);
        await Task.Delay(500);
        host.RealClock.Advance(TimeSpan.FromSeconds(secondsLater));
        // A download that is never read lies in the line's buffers, and no more of it comes once the line is cut.
        var reply = await line.Reply(TimeSpan.FromSeconds(20));
        Assert.NotNull(reply);
        Assert.InRange(reply.Length, 0, Length - 1);
        Assert.Equal(copy, await bucket.Read(player.ObjectName));
    }

    /// <summary>
    /// A reader slower than the pace of 4096 bytes a second is cut off, though the line's buffers took much of the copy at once, and
    /// the next copy from its address goes through; one faster than the pace goes on, and keeps its turn. Half the pace is cut once
    /// what the reader's own buffers took at first, some 128 KB on loopback, is made up by the time it has taken: after a minute.
    /// </summary>
    [Theory]
    [InlineData(2048, HttpStatusCode.OK)]
    [InlineData(8192, HttpStatusCode.ServiceUnavailable)]
    public async Task AReaderSlowerThanThePaceIsCutOff(int bytesPerSecond, HttpStatusCode next)
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var bucket = await Bucket.Of(player);
        var copy = new string('存', 8 * 1024 * 1024 / 3);
        await bucket.Put(player.ObjectName, copy);

        using var line = await (await Line.Open(host.Address, 2)).Send("GET", bucket.Link(player.ObjectName));
        // Take tells whether the line was cut within 90 seconds. At 2048 bytes a second the
        // 131,072 bytes buffered at first are used up when 131,072 + 2048t = 4096t, so at 64
        // seconds. At 8192, 90 seconds bring some 737,000 bytes of 8 MiB, so the copy is still
        // under way and the address stays busy.
        Assert.Equal(next == HttpStatusCode.OK, await line.Take(bytesPerSecond, host.RealClock, TimeSpan.FromSeconds(90)));
        using var sameAddress = Line.Client(2);
        Assert.Equal(next, (await sameAddress.GetAsync(bucket.Link(player.ObjectName))).StatusCode);
    }

    [Fact]
    public async Task ABodyLargerThanACopyMayBeIsTurnedAwayBeforeItComes()
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var link = (await Bucket.Of(player)).Link(player.ObjectName, HttpVerb.PUT);
        using var line = await (await Line.Open(host.Address, 2)).Send("PUT", link, 3_000_000_000);
        Assert.Equal("HTTP/1.1 413 Payload Too Large", await line.Status());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(65_519)]
    [InlineData(65_520)]
    [InlineData(65_521)]
    [InlineData(131_040)]
    [InlineData(200_000)]
    public async Task ACopySealedWholeByAnOlderServerIsReadAndTheNextReplacesIt(int length)
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var bucket = await Bucket.Of(player);
        // ASCII letters take one byte each, so length is also the number of bytes sealed, and the
        // running alphabet would betray a stretch out of place.
        var older = string.Concat(Enumerable.Range(0, length).Select(i => (char)('a' + i % 26)));
        Directory.CreateDirectory(Path.Combine(host.Folder, "saves"));
        File.WriteAllBytes(Path.Combine(host.Folder, "saves", $"{player.Id}.save"), SealedWhole(host, player.ObjectName, older));

        Assert.Equal(older, await bucket.Read(player.ObjectName));
        Assert.Equal(older, await bucket.Read(player.ObjectName));
        await bucket.Put(player.ObjectName, older + "新");
        // After a restart the text has to come from what is stored, and it must be the new one
        // although the older file was there first.
        await host.Restart();
        Assert.Equal(older + "新", await (await Bucket.Of(player)).Read(player.ObjectName));
    }

    /// <summary>A damage in the first piece is found before anything is sent, and one further on while the copy is under way.</summary>
    [Theory]
    [InlineData(100, true)]
    [InlineData(150_000, false)]
    public async Task ADamagedCopyIsNeverHandedOutAsWhole(int at, bool foundFirst)
    {
        await using var host = await Host.Start();
        var player = await host.SignIn("甲");
        var bucket = await Bucket.Of(player);
        await bucket.Put(player.ObjectName, new string('存', 100_000));
        var file = Directory.GetFiles(Path.Combine(host.Folder, "saves")).Single();
        var copy = File.ReadAllBytes(file);
        copy[at] ^= 1;
        File.WriteAllBytes(file, copy);

        if (!foundFirst)
        {
            // The status and headers are already sent when this damage is found, so the body
            // breaks off and the client sees a failed transfer instead of an error status.
            await Assert.ThrowsAsync<HttpRequestException>(() => bucket.Read(player.ObjectName));
            return;
        }
        using var reply = await Player.Http.GetAsync(bucket.Link(player.ObjectName));
        var body = await reply.Content.ReadAsByteArrayAsync();
        // The length declared, if any, must be that of the error's own body and not the copy's.
        Assert.Equal((HttpStatusCode.InternalServerError, body.Length), (reply.StatusCode, reply.Content.Headers.ContentLength ?? body.Length));
        Assert.Null(reply.Headers.ETag);
    }

    /// <summary>A copy as servers sealed them before pieces: a nonce, a tag and the whole copy, under one key for each name.</summary>
    static byte[] SealedWhole(Host host, string name, string copy)
    {
        var serverKey = File.ReadAllBytes(Path.Combine(host.Folder, "server.key"));
        var plain = Encoding.UTF8.GetBytes(copy);
        // Bytes 0 to 11 hold the nonce, 12 to 27 the tag and the rest the sealed text, so a copy
        // of 5 bytes makes a box of 33 and an empty one 28. Encrypt takes the text's place before
        // the tag's, hence the order of the ranges below.
        var box = new byte[12 + 16 + plain.Length];
        RandomNumberGenerator.Fill(box.AsSpan(0, 12));
        using var cipher = new AesGcm(HMACSHA256.HashData(serverKey, Encoding.UTF8.GetBytes($"seal:{name}")), 16);
        cipher.Encrypt(box.AsSpan(0, 12), plain, box.AsSpan(28), box.AsSpan(12, 16));
        return box;
    }

    /// <summary>Compares a download with what it should be, without holding the download.</summary>
    static async Task Same(byte[] expected, Stream actual)
    {
        var buffer = new byte[64 * 1024];
        var at = 0;
        // A download that is too long fails in AsSpan, which refuses a range past the end, and one
        // that is too short fails in the check after the loop.
        for (int read; (read = await actual.ReadAsync(buffer)) > 0; at += read)
            Assert.True(buffer.AsSpan(0, read).SequenceEqual(expected.AsSpan(at, read)), $"The download differs after {at} bytes.");
        Assert.Equal(expected.Length, at);
    }

    /// <summary>A copy's tag as S3 gives it: the MD5 of what it holds.</summary>
    static string TagOf(string copy) => $"\"{Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(copy)))}\"";

    static async Task<HttpStatusCode> Status(string link) => (await Player.Http.GetAsync(link)).StatusCode;

    /// <summary>
    /// The upload is already running when it is passed in. One that succeeds, or fails with another
    /// type of exception, fails the test.
    /// </summary>
    static async Task Refused(HttpStatusCode status, Task upload) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<AmazonS3Exception>(() => upload)).StatusCode);
}
