namespace Yunji.Game;

/// <summary>The hub: carries the player's collections and the shared services from scene to scene.</summary>
public partial class GameManager : Component
{
    /// <summary>The hub of the running game. There is none in the sign-in scene: ask <see cref="hubFlag"/> where that can be.</summary>
    public static GameManager gm => RunningGame.Current.Hub ?? throw new InvalidOperationException("Nobody is signed in.");

    public static bool hubFlag => RunningGame.Current.Hub is not null;

    public static bool onlineFlag => RunningGame.Current.Online;

    protected override void OnCreated()
    {
        RunningGame.Current.Hub = this;
        LoadRecords();
    }

    protected override void OnDestroyed()
    {
        RunningGame.Current.Store.FinishDeferred();
        if (RunningGame.Current.Hub == this) RunningGame.Current.Hub = null;
    }
}
