namespace Yunji.Dev;

/// <summary>What a kill leaves of the cloud copy: the one before the write under way or the one it wrote, and the save says which.</summary>
public static class CloudCheck
{
    /// <summary>Why the cloud copy and the save's tag of it do not agree, or null when they do. The game has just started again.</summary>
    public static string? Fault(Driver game)
    {
        // One computer alone never has two plays to choose between.
        if (game.Has("SaveChoicePopup")) return "the save did not know the cloud copy and asked which to keep";
        if (game.Game.Hub is null || game.CloudCopy() is not { } copy) return null;
        return game.CloudTag is { } kept && kept.Knows(copy) ? null : "the save's tag names neither the cloud copy nor the one it was sending";
    }

    /// <summary>Puts the save up now and then, so that kills come in the middle of writes too.</summary>
    public static void Upload(Driver game, int trade)
    {
        if (trade % 3 == 0 && game.Game.Hub is not null) game.Pause();
    }
}
