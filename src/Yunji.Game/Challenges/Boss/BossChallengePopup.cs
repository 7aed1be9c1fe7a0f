/*
 * Runs the popup around one chosen element. Start and Select draw that element's boss, show its
 * ranking and fetch the ranking if it has not come yet, while a timer refreshes the attempts left
 * each second. A challenge spends an attempt and sends the very boss on show into battle.
 */
namespace Yunji.Game;

/// <summary>The illusion realm: a boss for each element, and a ranking of the damage dealt to it.</summary>
public sealed partial class BossChallengePopup : View
{
    const int FirstStageIndex = 120;
    const string NotFetched = "尚未取得排名";

    static readonly Dictionary<FiveElement, string> descList = new()
    {
        [FiveElement.Jin] = "回血、流失",
        [FiveElement.Mu] = "反伤",
        [FiveElement.Shui] = "连击、反击",
        [FiveElement.Huo] = "控制、暴击",
        [FiveElement.Tu] = "格挡",
    };

    /// <summary>
    /// Rankings already fetched. A missing key means not fetched, while an empty list means that
    /// nobody is ranked; SetRankList words the two differently.
    /// </summary>
    readonly Dictionary<FiveElement, List<BossDamageRank>> topList = [];
    FiveElement fiveElement = FiveElement.Jin;
    /// <summary>
    /// Replaced by a fresh draw whenever ShowBoss runs, and handed to the battle as it stands.
    /// </summary>
    HeroInfo boss = null!;
    /// <summary>
    /// Lets one ranking request out at a time; both success and failure must clear it, or no
    /// further ranking could be fetched.
    /// </summary>
    bool loading;

    protected override void Start()
    {
        ShowBoss();
        ShowTimes();
        Every(1, ShowTimes);
        GetRankList(fiveElement);
    }

    void Select(FiveElement element)
    {
        if (element == fiveElement) return;
        fiveElement = element;
        ShowBoss();
        SetRankList();
        // A ranking fetched once is reused for as long as this view lives.
        if (!topList.ContainsKey(element)) GetRankList(element);
    }

    void ShowBoss()
    {
        boss = BuildBoss(fiveElement);
        (figure.monsterType, figure.Head) = (boss.monsterType, MonsterHead.Enraged);
        figure.Node.PopIn();
        aura.Skin = new GlowSkin(Palette.Element(fiveElement).Faded(0.4f));
        bossName.Text = Upright(boss.name);
        descText.Text = descList[fiveElement];
        foreach (var (element, tab) in FiveElementReact.Five.Zip(tabs.Children)) tab["Selected"].Active = element == fiveElement;
    }

    static bool Reached => gm.gameProgress.stageIndex >= FirstStageIndex;

    /// <summary>
    /// Names the stage before the threshold: Reached needs index 120, so the stage to pass is index
    /// 119.
    /// </summary>
    static string Opening => $"通过【{StageDesign.GetStageName(FirstStageIndex - 1)}】后开启挑战";

    void ShowTimes()
    {
        times.Text = $"剩余挑战次数：{gm.myAsset.bossChallengeTimes}";
        (opening.Text, opening.Active) = (Opening, !Reached);
        Node.Get<Button>("ChallengeBtn").Ready(Reached && gm.myAsset.bossChallengeTimes > 0);
    }

    void GetRankList(FiveElement element)
    {
        if (loading) return;
        loading = true;
        HttpUtil.GetList<BossDamageRank>(this, $"/bossDamageRank/listTop?fiveElement={(int)element}", ranking =>
        {
            loading = false;
            // Filed under the element that was asked for, not the one now chosen. SetRankList then
            // draws the chosen one, so a late answer cannot show under the wrong tab.
            topList[element] = ranking;
            SetRankList();
        }, _ => loading = false);
    }

    void SetRankList()
    {
        var ranking = topList.GetValueOrDefault(fiveElement);
        Node.SetText("Empty/Note", ranking is null ? NotFetched : "暂无排名");
        rankList.ShowRows((ranking ?? []).Index(), (row, entry) =>
        {
            // Index counts from 0 and places from 1.
            RankMedal.Show(row, entry.Index + 1);
            row.SetText("Value", $"<color=#00A400>{Util.FormatNum(entry.Item.damage)}</color> {Util.ShownName(entry.Item.nickName)}");
        });
    }

    void ShowAttrDetail() => new AttrPanel { attr = BuildBoss(fiveElement).GetPanelAttr(null, null, GetBossState()) }.Open();

    /// <summary>
    /// Checks again what the button's state already shows, and tells the player which condition
    /// fails.
    /// </summary>
    void HandleChallenge()
    {
        if (!gm.CheckTime()) return;
        if (!Reached) gm.Refuse(Opening);
        else if (gm.myAsset.bossChallengeTimes <= 0) gm.Refuse("没有挑战次数了，请稍后再来");
        else StartAttempt();
    }

    void StartAttempt()
    {
        gm.myAsset.bossChallengeTimes--;
        // A time already stored is left alone, so a second attempt does not move it forward.
        if (Util.GetStore<long?>(MyAssetTask.BossTimeKey) is null) Util.SetStore(MyAssetTask.BossTimeKey, Util.UnixNow);
        gm.StartBattleAgainst(BattleType.Boss, boss);
    }
}
