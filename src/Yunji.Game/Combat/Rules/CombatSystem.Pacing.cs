namespace Yunji.Game;

// The moves of one action overlap: blows land, runners return and counterattacks start, each at its own time.
// They are all cues of the fight's one timed step, so none outlives its action.
public sealed partial class CombatSystem
{
    const float TurnPause = 1.5f;

    /// <summary>By time, and at one time in the order given.</summary>
    readonly List<(float time, Action move)> cues = [];

    float cueTime, nextActionTime;

    /// <summary>Makes a move after some seconds, or at once in a skipped fight.</summary>
    void Cue(float second, Action move)
    {
        var time = cueTime + second;
        if (skipFlag) move();
        else cues.Insert(cues.Count(cue => cue.time <= time), (time, move));
    }

    /// <summary>Sets when the next action starts. The last call decides.</summary>
    void ExecAction(float second) => nextActionTime = cueTime + second;

    /// <summary>Plays the cues out, and waits until the next action is due.</summary>
    IEnumerable<Wait> NextAction()
    {
        while (cues is [var (time, move), ..])
        {
            cues.RemoveAt(0);
            if (time > cueTime) yield return time - cueTime;
            cueTime = time;
            move();
        }
        if (nextActionTime > cueTime) yield return nextActionTime - cueTime;
        cueTime = nextActionTime = 0;
    }

    /// <summary>Stops the fight, with all that it had still to do.</summary>
    void PauseAction()
    {
        action?.Stop();
        cues.Clear();
        cueTime = nextActionTime = 0;
    }
}
