namespace Yunji.Game;

// Reading the cloud copy and weighing it against this save, at a start and when the store refuses a write.
public sealed partial class SyncData
{
    const int MissingStatus = 404, MostRefusals = 2;

    bool weighing, checkAtStart;
    int refusals;

    /// <summary>Reads the role's cloud copy and goes on with it or with this save, asking when each holds play that the other lacks.</summary>
    void WeighCopy(UserInfo role, Action keepLocal, Action failed)
    {
        if (weighing || client is null) return;
        weighing = true;
        gm.ShowLoading();
        void Done(Action then)
        {
            gm.HideLoading();
            weighing = false;
            then();
        }
        Read(role.area, role.id, role.username, copy =>
        {
            // A save rescued from its backup has sent the player to the role list, which weighs the copy itself.
            if (Util.logoutFlag)
            {
                Done(() => { });
                return;
            }
            gm.HideLoading();
            Stamp();
            CopyChoice.Weigh(RoleSave.OnThisComputer(role.id), copy, () => Done(keepLocal), () => TakeCopy(copy));
        }, () => Done(() =>
        {
            // With no copy there is nothing to lose: the first write makes one.
            new CloudTag().Keep(role.id);
            keepLocal();
        }), _ => Done(failed));
    }

    /// <summary>Goes on with the cloud copy in place of this save, from the home screen.</summary>
    static void TakeCopy(RoleSave copy)
    {
        var stage = Stage.Current;
        var swap = stage.Keep(new Node("TakingCopy"));
        // After the frame's updates and just before the scene changes, so that no screen of the hub's outlives it. The hub ends
        // first, so that nothing it still holds is written over the copy.
        swap.NextFrame(() =>
        {
            swap.Destroy();
            if (hubFlag) gm.Destroy();
            copy.Restore();
            stage.LoadScene("Home");
        });
    }

    /// <summary>The role's copy, with the store's tag of it.</summary>
    void Read(int area, int userId, string username, Action<RoleSave> found, Action? missing, Action<string> failed)
    {
        var link = client!.Link(Common.Current.bucketName, ObjectName(area, userId, username), LinkLife);
        Platform.Current.Http.Send(new HttpCall(HttpMethod.Get, link), reply =>
        {
            if (Destroyed) return;
            if (reply.Status == MissingStatus && missing is not null) missing();
            else if (reply.Succeeded && Util.FromJsonOrDefault<ResData<Dictionary<string, string?>>>(reply.Body) is { } answer)
                found(new RoleSave(userId, answer.data ?? []) { Tag = reply.ETag, Digest = CloudTag.DigestOf(reply.Body) });
            else failed(reply.Error == "" ? $"HTTP {reply.Status}" : reply.Error);
        });
    }
}
