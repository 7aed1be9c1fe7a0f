namespace Yunji.Game;

/// <summary>The server's record of a player's published line-up. Each message fills only the fields that it needs.</summary>
public partial class UserBattleArray : BaseEntity
{
    /// <summary>0 for a generated opponent.</summary>
    public int userId;

    // Only the list of an account's own roles carries a login.
    public string? username;
    public string? password;

    public string? nickName;

    /// <summary>The JSON text of the owner's <see cref="Avatar"/>.</summary>
    public string? avatar;
    public EncryptLong power;

    /// <summary>Arena points.</summary>
    public EncryptInt integral = 1000;
    public EncryptInt level = 1;

    /// <summary>The JSON text of the line-up by position; empty in a ranking row until it is fetched.</summary>
    public string? battleArray;

    /// <summary>The JSON text of the owner's sect-art levels.</summary>
    public string? addition;

    /// <summary>The bonus worked out from <see cref="addition"/>.</summary>
    public Attr? addAttr;

    /// <summary>The line-up read from <see cref="battleArray"/>.</summary>
    public HeroInfo?[] heroList = new HeroInfo?[5];

    /// <summary>In the player's own arena record: 0 once the season is over.</summary>
    public int state;
    public DateTimeOffset endTime;

    /// <summary>In the player's own arena record: when the server's day ends, in its zone. Arena fights count by this day.</summary>
    public DateTimeOffset? dayEndTime;

    /// <summary>In the player's own arena record: the fights that the server has counted for its day.</summary>
    public int battleTimes;
    public int area;
    public string? teamName;
}
