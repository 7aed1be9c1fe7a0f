namespace Yunji.Game;

/// <summary>A redemption as it is sent, and the server's answer to it.</summary>
public class GiftCode : BaseEntity
{
    public string? code;

    /// <summary>The JSON text of the entries won.</summary>
    public string? awards;

    /// <summary>Made once for each redemption, so that the server can tell it sent again from a second one.</summary>
    public string? attempt;

    /// <summary>The server had spent the code for this attempt before, and answers with the same awards.</summary>
    public bool repeatFlag;
}
