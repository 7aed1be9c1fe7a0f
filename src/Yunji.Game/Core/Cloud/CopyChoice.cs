namespace Yunji.Game;

/// <summary>Going on with a role from this computer's save or from its cloud copy: whichever holds the newer play.</summary>
public static class CopyChoice
{
    enum Way { KeepLocal, TakeCloud, Ask }

    /// <summary>Goes on with either, asking when each holds play that the other lacks. The copy is noted as seen where this save is
    /// kept, and by its restore where it is taken.</summary>
    public static void Weigh(RoleSave local, RoleSave copy, Action keepLocal, Action takeCloud)
    {
        var kept = CloudTag.Of(local.RoleId);
        void Keep()
        {
            // A copy that this save does not hold in full is written over only at the player's word, and any later one asks again.
            var seen = kept is not null && kept.Knows(copy) ? kept.Meeting(copy) : CloudTag.Seen(copy, NotInStep);
            seen.Keep(local.RoleId);
            keepLocal();
        }

        switch (Judge(local, copy, kept))
        {
            case Way.KeepLocal:
                Keep();
                break;
            case Way.TakeCloud:
                takeCloud();
                break;
            default:
                new SaveChoicePopup(SaveSummary.Of(local), SaveSummary.Of(copy), Keep, takeCloud).Open();
                break;
        }
    }

    /// <summary>Play that no stamp can reach, so that the save is never taken to be in step with the copy.</summary>
    const long NotInStep = -1;

    static Way Judge(RoleSave local, RoleSave copy, CloudTag? kept)
    {
        if (kept is not null && kept.Knows(copy)) return Way.KeepLocal;
        if (!local.HasProgress) return Way.TakeCloud;
        if (!copy.HasProgress) return Way.KeepLocal;
        // The copy is another's: this save's play since it was last in step is all that could be lost. The copy that it was sending
        // when it last quit may have gone up, and the other have been written over it, as the stamps then show.
        if (kept is { unseen: false })
        {
            var played = local.Stamp.Played();
            var sentAll = kept.sending != "" && played == kept.sendingPlayed && copy.Stamp.Includes(local.Stamp);
            return played == kept.played || sentAll ? Way.TakeCloud : Way.Ask;
        }
        // A save that has never been in step, as one of an earlier build: only the stamps can tell.
        if (local.Stamp.Includes(copy.Stamp)) return Way.KeepLocal;
        if (local.Stamp.steps.Count > 0 && copy.Stamp.Includes(local.Stamp)) return Way.TakeCloud;
        return Way.Ask;
    }
}
