namespace Yunji.Game;

/// <summary>The library: one ticket gives one book, of the band that the ticket's grade sets.</summary>
public sealed partial class LibraryPopup : View
{
    const int BatchNum = 10, Plain = 0, Gold = 3, Red = 4;
    const float RedChance = 0.3f, PauseSeconds = 0.5f;

    Type type = typeof(Skill);

    /// <summary>The grade of the tickets that are spent.</summary>
    int quality = Plain;

    bool loading;

    protected override void Start() => UpdateView();

    static string GetBtnText(InventoryItem ticket, int times) =>
        $"领悟{Util.Colored(times, ticket.count < times ? "red" : "#00A400")}次";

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

    void HandleBatchRealize() => Draw(BatchNum, RealizeBatch);

    void Draw(int times, Func<List<InventoryItem>> realize)
    {
        if (loading || !Valid(times)) return;
        loading = true;
        After(PauseSeconds, () => loading = false);
        gm.ShowAward(realize());
        UpdateView();
        gm.redPointSystem.Check(RedPointType.Library);
    }

    bool Valid(int times)
    {
        if (GetLibraryTicket().count < times) return gm.Refuse("藏书券不足");
        return gm.myInventory.BookCount + times <= gm.myInventory.maxCapacity || gm.Refuse("包裹空间不足，请前往【归虚石】分解绝学");
    }

    /// <summary>A batch of plain tickets has one draw that is sure to be red: the last, unless luck brings it sooner.</summary>
    List<InventoryItem> RealizeBatch()
    {
        List<InventoryItem> books = [];
        var redOwed = quality == Plain;
        for (var i = 1; i <= BatchNum; i++)
        {
            var red = redOwed && (Util.IsHit(RedChance) || i == BatchNum);
            books.Add(Realize(red ? Red : quality));
            redOwed &= !red;
        }
        return books;
    }

    InventoryItem Realize(int bookQuality)
    {
        var config = new HeroBuilderConfig();
        config.valueMode = bookQuality switch { Gold => ValueMode.Upper, Red => ValueMode.Max, _ => config.valueMode };
        Book book = type == typeof(Skill) ? SkillBuilder.RandomSkill(config) : TalentBuilder.RandomTalent(config);
        var entry = gm.myInventory.BuildItem(book, 1);
        gm.gameProgress.realizeTimes++;
        gm.myInventory.Remove(GetLibraryTicket().id, 1);
        gm.myInventory.Add(entry);
        return entry;
    }

    void UpdateView()
    {
        var ticket = GetLibraryTicket();
        ticketCell.item = ticket;
        Node.SetText("TicketName", ticket.detail.name);
        Node.SetText("Promise", Grades.First(grade => grade.Quality == quality).Promise);
        realizeBtn.SetText("Text", GetBtnText(ticket, 1));
        batchRealizeBtn.SetText("Text", GetBtnText(ticket, BatchNum));
        qualityTabs.Selected = Array.FindIndex(Grades, grade => grade.Quality == quality);
        ShowKind(skillBtn, typeof(Skill));
        ShowKind(talentBtn, typeof(Talent));
    }

    void ShowKind(Button button, Type kind)
    {
        button.SetSprite("Icon", $"Icons/Common/{kind.Name}{(kind == type ? "" : "Bg")}");
        button.Skin = kind == type ? Skins.ChosenCard : Skins.Card;
        button.Get<Label>().Color = kind == type ? Palette.GoldLight : Palette.Muted;
    }
}
