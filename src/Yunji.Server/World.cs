/*
 * Builds the server's parts over one database and one secret key, and exposes them to callers as
 * properties. The constructor works in dependency order: settings are checked before the data
 * folder is made, then come the key, the database and the parts that use them. The season keeper
 * gets EndSeason as its callback, through which the arena, the bosses and the chat act together.
 * Disposal stops the seasons before the database closes.
 */
namespace Yunji.Server;

/// <summary>Everything that one server keeps, wired together.</summary>
sealed class World : IAsyncDisposable
{
    readonly Database db;
    readonly Founding founding;

    public World(ServerSettings settings, TimeProvider clock, TimeProvider realClock, ILogger log)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(settings.Areas, 1);
        Founding.Checked(settings.NewAccountsPerHour);
        var pace = PaceOf(settings);
        var zone = settings.TimeZone is { } name ? TimeZoneInfo.FindSystemTimeZoneById(name) : clock.LocalTimeZone;
        Addresses = new Addresses(settings.Addresses);
        var gifts = settings.GiftCodes.ToDictionary(gift => gift.Key, gift => Goods.ToJson(gift.Value));
        PrivateFile.Folder(settings.DataFolder);
        var (keyFile, dbFile) = (Path.Combine(settings.DataFolder, "server.key"), Path.Combine(settings.DataFolder, "server.db"));
        // Under a new key every player would silently be given a new account.
        if (File.Exists(dbFile) && !File.Exists(keyFile))
            throw new InvalidDataException($"{keyFile} is missing: restore it from a backup.");
        // Makes the key file when there is none, so the check above must run first. A first start,
        // with neither file, passes it.
        var key = new ServerKey(keyFile);
        db = new Database(dbFile);

        Settings = settings;
        Clock = clock;
        Sessions = new Sessions(db, key);
        Chat = new ChatRoom(Sessions, clock);
        founding = new Founding(db, clock, settings.NewAccountsPerHour);
        Accounts = new Accounts(db, key, Sessions, clock, settings.Areas, founding, Addresses);
        Mailbox = new Mailbox(db, clock);
        GiftCodes = new GiftCodes(db, gifts);
        LineUps = new LineUps(db);
        Wishes = new Wishes(db);
        Arena = new Arena(db, clock, zone);
        Bosses = new Bosses(db, Mailbox, clock);
        Cloud = settings.ObjectStore is { } outside
            ? new OutsideStore(outside, Accounts, log)
            : new OwnStore(Path.Combine(settings.DataFolder, "saves"), key, Accounts, realClock, pace);
        // Built last, because EndSeason uses Arena, Bosses and Chat, which must be set before it
        // can be called.
        Seasons = new Seasons(db, clock, zone, log, EndSeason);
    }

    public ServerSettings Settings { get; }
    public TimeProvider Clock { get; }
    public Sessions Sessions { get; }
    public Addresses Addresses { get; }
    public ChatRoom Chat { get; }
    public Accounts Accounts { get; }
    public Mailbox Mailbox { get; }
    public GiftCodes GiftCodes { get; }
    public LineUps LineUps { get; }
    public Wishes Wishes { get; }
    public Arena Arena { get; }
    public Bosses Bosses { get; }
    public ICloudStore Cloud { get; }
    public Seasons Seasons { get; }

    /// <summary>
    /// Both settings must be at least 1, so 0 is refused too, and the message names the key as the
    /// settings spell it.
    /// </summary>
    static CopyPace PaceOf(ServerSettings settings)
    {
        if (settings.CloudCopyMinBytesPerSecond < 1) throw new ArgumentException("\"cloudCopyMinBytesPerSecond\" must be 1 or more.");
        if (settings.CloudCopyMaxSeconds < 1) throw new ArgumentException("\"cloudCopyMaxSeconds\" must be 1 or more.");
        return new(settings.CloudCopyMinBytesPerSecond, TimeSpan.FromSeconds(settings.CloudCopyMaxSeconds));
    }

    /// <summary>
    /// Settle yields the roles to tell of new mail, and the chat tells them one by one.
    /// </summary>
    void EndSeason()
    {
        Arena.ResetPoints();
        foreach (var role in Bosses.Settle())
            Chat.AnnounceMail(role);
    }

    /// <summary>
    /// EndSeason works on the database, so the seasons are stopped and awaited before it is closed.
    /// </summary>
    public async ValueTask DisposeAsync()
    {
        await Seasons.DisposeAsync();
        db.Dispose();
    }
}
