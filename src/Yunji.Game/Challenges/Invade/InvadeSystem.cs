namespace Yunji.Game;

/// <summary>The hub's service that now and then starts an invasion, and keeps the pending one.</summary>
public sealed partial class InvadeSystem : Component
{
    /// <summary>Nobody attacks a sect that has cleared fewer stages.</summary>
    public const int FirstStageIndex = 80;

    const string StoreKey = "invadeInfo", CountKey = "invadeRefreshData";
    const int CheckSeconds = 600, MostInADay = 5;
    const float Chance = 0.3f;

    public InvadeInfo? invadeInfo;

    /// <summary>How many invasions today has brought, and may bring.</summary>
    public static RefreshData Today => RefreshData.Get(CountKey, MostInADay);

    /// <summary>Makes this the pending invasion; none ends it.</summary>
    public void SetInvadeInfo(InvadeInfo? invasion) => Util.SetStore(StoreKey, invadeInfo = invasion);

    /// <summary>Sends waiting enemies into the empty slots and into those of the fallen, for as long as any wait.</summary>
    public void ResetTeam(IReadOnlyCollection<string>? fallenIds = null)
    {
        if (invadeInfo is not { } invasion) return;
        for (var slot = 0; slot < invasion.team.Length && invasion.heroList is [var next, ..]; slot++)
        {
            if (invasion.team[slot] is { } enemy && fallenIds?.Contains(enemy.id) != true) continue;
            invasion.team[slot] = next;
            invasion.heroList.RemoveAt(0);
            invasion.actionList.Add(next);
        }
    }

    /// <summary>Calls every enemy back, so that the siege starts afresh.</summary>
    public void Reset()
    {
        if (invadeInfo is not { } invasion) return;
        invasion.heroList.InsertRange(0, invasion.actionList);
        invasion.actionList.Clear();
        invasion.team = new HeroInfo?[InvadeInfo.TeamSize];
    }

    /// <summary>One chance for an invasion to start.</summary>
    public void CheckInvade()
    {
        if (gm.gameProgress.stageIndex < FirstStageIndex) return;
        if (!Today.HasTimesLeft || invadeInfo is not null || !Util.IsHit(Chance)) return;
        SetInvadeInfo(GetInvadeInfo());
        RefreshData.Use(CountKey, MostInADay);
        new Marquee("敌人入侵啦，请掌门前往城门应战。").Open();
    }

    protected override void OnCreated()
    {
        invadeInfo = Util.GetStore<InvadeInfo>(StoreKey);
        Every(CheckSeconds, CheckInvade);
    }
}
