/*
 * Checks that the SQLite save keeps committed changes and survives deletion, damage, refused
 * writes and a lock held by another connection. Save runs a full open, write and close, after
 * which a test changes the file behind the game's back and opens it again through
 * SqlitePreferences. Stored and Sql read the file over a connection of their own, so they show
 * what is on disk and not what the preferences hold in memory.
 */
using Microsoft.Data.Sqlite;
using Yunji.Desktop;

namespace Yunji.Tests;

public sealed class SqlitePreferencesTests : IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("yunji-save");

    string SavePath => SaveLocation.Of(folder.FullName, server: null, offline: false);

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void OnlyCommittedChangesAreKeptAndOnlyTheOwnerReadsThem()
    {
        Save("gone", "1");
        using (var preferences = new SqlitePreferences(SavePath))
        {
            preferences.DeleteAll();
            preferences.Set("kept", "仙玉'");
            preferences.Commit();
            // This change comes after the commit and is never committed itself, so it has to be
            // missing when the file is opened again. A missing key reads as an empty string.
            preferences.Set("half", "1");
        }

        using var reopened = new SqlitePreferences(SavePath);
        Assert.Equal(["", "仙玉'", ""], new[] { "gone", "kept", "half" }.Select(reopened.Get));
        Assert.Null(reopened.TakeTrouble());
        // The search covers subfolders too, so files kept beside the save are held to the same
        // access as the save.
        foreach (var file in folder.EnumerateFiles("*", SearchOption.AllDirectories))
        {
            if (!OperatingSystem.IsWindows()) Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, file.UnixFileMode);
        }
    }

    [Fact]
    public void AFileDeletedDuringPlayIsWrittenAnewWhole()
    {
        Save("hero", "1");
        using (var preferences = new SqlitePreferences(SavePath))
        {
            // The file goes while the preferences are open. Flush must then write hero, which did
            // not change, as well as jade.
            File.Delete(SavePath);
            preferences.Set("jade", "2");
            preferences.Flush();
        }

        using var reopened = new SqlitePreferences(SavePath);
        Assert.Equal(["1", "2"], new[] { "hero", "jade" }.Select(reopened.Get));
    }

    [Fact]
    public void ARefusedCommitIsToldOnceAndTriedAgain()
    {
        Save("jade", "1");
        using var preferences = new SqlitePreferences(SavePath);
        // RAISE(FAIL) stops the insert but does not undo what the transaction wrote before it.
        // Finding jade=1 afterwards therefore shows that the change to jade was rolled back with
        // it.
        Sql("CREATE TRIGGER refuse BEFORE INSERT ON entries WHEN new.key = 'hero' BEGIN SELECT RAISE(FAIL, 'full'); END");
        preferences.Set("jade", "0");
        preferences.Set("hero", "1");
        // Two flushes fail, yet the trouble may be handed out only once, so the second TakeTrouble
        // gives null.
        preferences.Flush();
        preferences.Flush();

        Assert.Equal([StorageTrouble.CommitFailed, null], new[] { preferences.TakeTrouble(), preferences.TakeTrouble() });
        Assert.Equal("jade=1", Stored());

        Sql("DROP TRIGGER refuse");
        // Nothing calls Flush again, so the pending changes have to be written by a retry that the
        // preferences make themselves.
        Assert.True(SpinWait.SpinUntil(() => Stored() == "hero=1,jade=0", TimeSpan.FromSeconds(30)));
    }

    [Theory]
    [InlineData("overwritten")]
    [InlineData("cut short")]
    [InlineData("emptied")]
    public void ADamagedFileIsSetAsideAndTheCopyTakesOver(string damage)
    {
        // The second save leaves the first one's state in the copy, which is why 1 and not 2 comes
        // back.
        Save("jade", "1");
        Save("jade", "2");
        var whole = File.ReadAllBytes(SavePath);
        byte[] damaged = damage switch { "overwritten" => [.. whole.Select(_ => (byte)'x')], "cut short" => whole[..5000], _ => [] };
        File.WriteAllBytes(SavePath, damaged);

        using var preferences = new SqlitePreferences(SavePath);

        Assert.Equal(("1", StorageTrouble.RestoredFromCopy), (preferences.Get("jade"), preferences.TakeTrouble()));
        Assert.Equal("jade=1", Stored());
        // The damaged bytes must be set aside exactly as they were, even when there are none.
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged-1"));
    }

    [Fact]
    public void WithoutACopyTheGameStartsEmptyAndEarlierWrecksStay()
    {
        Save("jade", "1");
        // A single save leaves no copy to restore, so both starts come up empty. The second wreck
        // must not take the place of the first under .damaged-1.
        foreach (var wreck in new[] { "first wreck", "second wreck" })
        {
            File.WriteAllText(SavePath, wreck);
            using var preferences = new SqlitePreferences(SavePath);
            Assert.Equal(StorageTrouble.StartedEmpty, preferences.TakeTrouble());
        }

        Assert.Equal("first wreck", File.ReadAllText(SavePath + ".damaged-1"));
    }

    [Fact]
    public void ASaveThatIsOutOfReachStopsTheStartAndStaysAsItIs()
    {
        Save("jade", "1");
        // Without pooling, disposing really closes the connection and frees the lock, so that
        // Stored can read the file afterwards.
        using (var other = new SqliteConnection($"Data Source={SavePath};Pooling=false"))
        {
            other.Open();
            new SqliteCommand("BEGIN EXCLUSIVE", other).ExecuteNonQuery();
            Assert.Throws<CannotStartException>(() => new SqlitePreferences(SavePath));
        }

        Assert.Equal("jade=1", Stored());
    }

    [Fact]
    public void ServersDoNotShareASave()
    {
        string?[] servers =
            [null, "http://a.example", "http://a.example/", "http://a.example:81", "http://a-example", "http://a.example/b"];
        var paths = servers.Select(server => SaveLocation.Of("data", server is null ? null : new Uri(server), offline: false));
        Assert.Equal(6, paths.Append(SaveLocation.Of("data", null, offline: true)).Distinct().Count());
    }

    void Save(string key, string value)
    {
        using var preferences = new SqlitePreferences(SavePath);
        preferences.Set(key, value);
        preferences.Flush();
    }

    /// <summary>
    /// Sorting by key gives one fixed text, such as hero=1,jade=0. With no entries the result is
    /// null.
    /// </summary>
    string? Stored() => (string?)Sql("SELECT group_concat(key || '=' || value ORDER BY key) FROM entries");

    object? Sql(string sql)
    {
        using var connection = new SqliteConnection($"Data Source={SavePath};Pooling=false");
        connection.Open();
        return new SqliteCommand(sql, connection).ExecuteScalar();
    }
}
