/*
 * Lets the player pick a ticket grade and locks, draws one disciple or a batch, and shows them in
 * a RecruitResult. The choices live in rules, which also checks, pays and adds the disciples. Both
 * draw handlers go from Valid to Present, which opens or reuses the result window and refreshes
 * this one. HandleRefresh swaps the latest batch for a new one without tickets, once gm.adSystem
 * calls back.
 */
namespace Yunji.Game;

/// <summary>The circle at which tickets call new disciples to the sect.</summary>
public sealed partial class RecruitPopup : View
{
    static readonly string[] dialogue =
    [
        "又一位天骄即将现世", "风云再起啦", "哇！升仙啦", "青云直上，高人出山。", "是强者的气息", "天神下凡啦", "有点意思", "天命所归啊",
        "还有高手？", "经验+3", "何方神圣？", "没有灵根真的不能修仙吗？", "满灵根才是众望所归！",
    ];

    readonly Recruitment rules = new();
    /// <summary>
    /// The latest batch. HandleRefresh compares it by reference to notice that a newer batch has
    /// taken its place; single draws leave it alone.
    /// </summary>
    List<HeroInfo> currentList = [];
    RecruitResult? result;
    /// <summary>
    /// True for DealSeconds after each draw. It holds back further draws and grade changes while
    /// the cards are about to be dealt.
    /// </summary>
    bool loading;

    protected override void Start() => UpdateView();

    static string GetBtnText(InventoryItem held, int draws) => $"招募{EnoughText(draws, held.count >= draws)}次";

    void ChooseGrade(int tab)
    {
        // While loading, the tap is ignored, and UpdateView sets the tab back to the grade still
        // in force.
        if (!loading) rules.quality = Grades[tab].Quality;
        UpdateView();
    }

    void SetLock<T>(List<T> locked, T value, bool on)
    {
        if (on) locked.Add(value);
        else locked.Remove(value);
        UpdateView();
    }

    void HandleRecruit()
    {
        if (rules.Valid(1) && !loading) Present([rules.RecruitOne()], rerollable: false);
    }

    void HandleBatchRecruit()
    {
        if (rules.Valid(TicketDraws.batchNum) && !loading) Present(currentList = rules.DoBatchRecruit(useTicket: true), rerollable: true);
    }

    void HandleRefresh()
    {
        // Copied before the wait, because both fields may point to a newer batch or window by the
        // time the callback runs.
        var (batch, window) = (currentList, result);
        gm.adSystem.Exec(() =>
        {
            // Once the window is closed the grade can be changed, and the disciples put to work.
            if (batch != currentList || window is not { Destroyed: false }) return;
            // The old batch leaves first, which makes the room for the new one: DoBatchRecruit
            // does not check capacity itself.
            batch.ForEach(gm.myHero.Remove);
            // Not rerollable, so a paid batch can be swapped only once.
            Present(currentList = rules.DoBatchRecruit(useTicket: false), rerollable: false);
        });
    }

    void Present(List<HeroInfo> heroes, bool rerollable)
    {
        loading = true;
        After(RecruitResult.DealSeconds, () => loading = false);
        BuildModal(batchFlag: heroes.Count > 1).Show(heroes, rerollable);
        UpdateView();
        gm.redPointSystem.Check(RedPointType.Recruite);
    }

    /// <summary>
    /// A window still open is reused and keeps the batchFlag and handlers it was built with; the
    /// arguments matter only for a new one.
    /// </summary>
    RecruitResult BuildModal(bool batchFlag) => result is { Destroyed: false }
        ? result
        : result = new RecruitResult(batchFlag, batchFlag ? HandleBatchRecruit : HandleRecruit, HandleRefresh).Open();

    void UpdateView()
    {
        var held = ticket.item = rules.GetRecruitTicket();
        // Gives -1 if the quality is not among Grades, so each quality that rules can take needs
        // an entry there.
        types.Selected = Array.FindIndex(Grades, grade => grade.Quality == rules.quality);
        Node.SetSprite("Offering/Icon", held.detail.icon);
        Node["Offering/Glow"].Skin = new GlowSkin(Palette.Quality(rules.quality));
        Node.SetText("Pledge/Val", Pledge(rules.quality));
        Node.SetText("WishVal", $"灵愿值：<color=#00A400>{gm.myAsset.wishVal}</color>");
        // The ten draws' glow calls to them only while the tickets are there.
        batchRecruitBtn.Parent!["Glow"].Active = held.count >= TicketDraws.batchNum;
        foreach (var (button, draws) in new[] { (recruitBtn, 1), (batchRecruitBtn, TicketDraws.batchNum) })
        {
            button.ShowSpending(GetBtnText(held, draws), held.count >= draws);
            // GetTimes is 1 plus 1 for each kind of lock in use, so a single draw with only an
            // element locked shows 2 tickets.
            button.SetText("Num", $"消耗{rules.GetTimes() * draws}张券");
        }
    }
}
