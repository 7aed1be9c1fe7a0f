namespace Yunji.Game;

/// <summary>The server's answer to a redeemed code.</summary>
public class GiftCode : BaseEntity
{
    public string? code;

    /// <summary>The JSON text of the entries won.</summary>
    public string? awards;
}
