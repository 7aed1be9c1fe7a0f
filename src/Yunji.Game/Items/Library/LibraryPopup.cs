/*
 * Spends library tickets on random skill or talent books. Choose sets type and quality, and
 * UpdateView draws from them. Both draw buttons go through Draw, which checks tickets and room,
 * starts a short pause and lets Realize make the books, either directly or through
 * TicketDraws.Batch.
 */
namespace Yunji.Game;

/// <summary>The library: one ticket gives one book, of the band that the ticket's grade sets.</summary>
public sealed partial class LibraryPopup : View
{
    const float PauseSeconds = 0.5f;

    Type type = typeof(Skill);

    /// <summary>The grade of the tickets that are spent.</summary>
    int quality = Qualities.Plain;

    /// <summary>
    /// True for PauseSeconds from the start of a draw; until then neither another draw nor a change
    /// of kind or grade is accepted.
    /// </summary>
    bool loading;

    protected override void Start() => UpdateView();

    static string GetBtnText(InventoryItem ticket, int times) => $"领悟{EnoughText(times, ticket.count >= times)}次";

    /// <summary>
    /// Builds the entry from the held count, so there is a ticket to show even when the count is 0.
    /// </summary>
    InventoryItem GetLibraryTicket()
    {
        var ticket = new LibraryTicket(quality);
        return gm.myInventory.BuildItem(ticket, gm.myInventory.Count(ticket.id));
    }

    void Choose(Type kind, int grade)
    {
        if (!loading) (type, quality) = (kind, grade);
        UpdateView();
    }

    void HandleRealize() => Draw(1, () => [Realize(quality)]);

    void HandleBatchRealize() => Draw(TicketDraws.batchNum, () => TicketDraws.Batch(quality, Realize));

    void Draw(int times, Func<List<InventoryItem>> realize)
    {
        if (loading || !Valid(times)) return;
        loading = true;
        After(PauseSeconds, () => loading = false);
        // The books are made here, so the redraw and the badge check below already see the reduced
        // ticket count.
        gm.ShowAward(realize());
        UpdateView();
        gm.redPointSystem.Check(RedPointType.Library);
    }

    bool Valid(int times)
    {
        if (GetLibraryTicket().count < times) return gm.Refuse("藏书券不足");
        // Room is needed for the whole draw before any ticket goes: with 95 books and a capacity
        // of 100, a draw of 10 is refused.
        return gm.myInventory.BookCount + times <= gm.myInventory.maxCapacity || gm.Refuse("包裹空间不足，请前往【归虚石】分解绝学");
    }

    /// <summary>
    /// bookQuality only sets the band of the book. The ticket spent is that of the selected
    /// quality, so a batch can ask for a better book at the same price.
    /// </summary>
    InventoryItem Realize(int bookQuality)
    {
        var config = new HeroBuilderConfig();
        TicketDraws.SetBand(config, bookQuality);
        var entry = type == typeof(Skill) ? RealizeSkill(config) : RealizeTalent(config);
        gm.gameProgress.realizeTimes++;
        gm.myInventory.Remove(GetLibraryTicket().id, 1);
        gm.myInventory.Add(entry);
        return entry;
    }

    static InventoryItem RealizeSkill(HeroBuilderConfig config) => Awards.Entry(SkillBuilder.RandomSkill(config));

    static InventoryItem RealizeTalent(HeroBuilderConfig config) => Awards.Entry(TalentBuilder.RandomTalent(config));

    void UpdateView()
    {
        var ticket = GetLibraryTicket();
        ticketCell.item = ticket;
        Node.SetText("TicketName", ticket.detail.name);
        Node.SetText("Promise", Grades.First(grade => grade.Quality == quality).Promise);
        realizeBtn.ShowSpending(GetBtnText(ticket, 1), ticket.count >= 1);
        batchRealizeBtn.ShowSpending(GetBtnText(ticket, TicketDraws.batchNum), ticket.count >= TicketDraws.batchNum);
        qualityTabs.Selected = Array.FindIndex(Grades, grade => grade.Quality == quality);
        ShowKind(skillBtn, typeof(Skill));
        ShowKind(talentBtn, typeof(Talent));
    }

    void ShowKind(Button button, Type kind)
    {
        // The type's class name is part of the path. With Skill chosen, the cards use "Skill" and
        // "TalentBg".
        button.SetSprite("Icon", $"Icons/Common/{kind.Name}{(kind == type ? "" : "Bg")}");
        button.Skin = kind == type ? Skins.ChosenCard : Skins.Card;
        button.Get<Label>().Color = kind == type ? Palette.GoldLight : Palette.Muted;
    }
}
