namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>The signed-in role's cloud copy as the store holds it now, with the store's tag of it; none where it holds none.</summary>
    public RoleSave? CloudCopy()
    {
        var (role, read, failed) = (Util.GetUserInfo(), (RoleSave?)null, false);
        var done = false;
        Do(() => Hub.syncData.GetUserData(role.area, role.id, role.username, copy => (read, done) = (copy, true), () => done = true,
            () => (failed, done) = (true, true)));
        WaitUntil(() => done, 5);
        return failed ? throw new DriverException($"The cloud copy cannot be read.\n{Describe()}") : read;
    }

    /// <summary>The cloud copy that the signed-in role's save was last in step with, or was sending; none for a save never in step.</summary>
    public CloudTag? CloudTag => Game.Enter() is { } game && game.Hub is not null ? Yunji.Game.CloudTag.Of(Util.GetUserInfo().id) : null;
}
