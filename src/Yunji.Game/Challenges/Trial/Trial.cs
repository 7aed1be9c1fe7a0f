namespace Yunji.Game;

/// <summary>The trial grounds: the way to every challenge beside the adventure, to travel and to the resource area.</summary>
public sealed class Trial : View
{
    /// <summary>Kept for the visit, so that closing and opening it draws no new boss.</summary>
    BossChallengePopup? bossChallengePopup;

    protected override Node Template() => Scene("Trial",
        Stack("Main",
            // Offline there is no arena, nor its terrace in the picture.
            Backdrop(onlineFlag ? "Scenes/Trial" : "Scenes/TrialOffline"),
            Sky.Cloud(84).Drifting(30, 84, speed: 3, Stage.Width),
            Sky.Cranes().Drifting(150, 98, speed: -11, Stage.Width),
            Entrance("BossChallenge", "须弥幻境", (40, 150, 100, 95), (152, 156), ShowBossChallenge),
            Entrance("Tower", "镇妖塔", (240, 105, 80, 160), (226, 160)),
            Entrance("Challenge", "十境试炼", (30, 318, 130, 80), (172, 312), ShowChallenge),
            onlineFlag ? Entrance("Arena", "斗神坛", (210, 345, 135, 80), (354, 315)) : null,
            Entrance("ResourceArea", "资源区", (28, 462, 135, 78), (175, 465)),
            Entrance("Travel", "游历", (215, 470, 140, 85), (352, 458), ShowTravel)).Cover(),
        new MyAssetPrefab().Build(),
        new Nav().Build());

    protected override void Start() => gm.redPointSystem.Init();

    static void ShowChallenge() => new ChallengePopup().Open();

    void ShowBossChallenge() => (bossChallengePopup ??= new BossChallengePopup().Open()).Node.Active = true;

    static void ShowTravel()
    {
        // The day's commissions are drawn first, so that these trips count for them.
        Commissions.GetEntrustList();
        new TravelPopup().Open();
    }

    /// <summary>A place that needs a trusted clock. Without a popup to open, it loads the scene of its name.</summary>
    Button Entrance(string name, string caption, (float, float, float, float) area, (float, float) tag, Action? open = null) =>
        Place(name, caption, area, tag, () =>
        {
            if (!gm.CheckTime()) return;
            if (open is null) Stage.LoadScene(name);
            else open();
        });
}
