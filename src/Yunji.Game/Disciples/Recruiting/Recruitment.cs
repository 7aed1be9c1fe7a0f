namespace Yunji.Game;

/// <summary>The rules of recruiting, for one choice of ticket grade and locks.</summary>
public sealed class Recruitment
{
    public readonly List<FiveElement> selectedFiveElement = [];
    public readonly List<HeroType> selectedHeroType = [];

    /// <summary>The grade of the tickets spent.</summary>
    public int quality;

    /// <summary>Tickets for each draw: one, and one more for each kind of lock.</summary>
    public int GetTimes() => 1 + Math.Sign(selectedFiveElement.Count) + Math.Sign(selectedHeroType.Count);

    public InventoryItem GetRecruitTicket()
    {
        var ticket = new RecruitTicket(quality);
        return gm.myInventory.Get(ticket.id) ?? gm.myInventory.BuildItem(ticket, 0);
    }

    /// <summary>Whether so many draws can be made. It tells the player when not.</summary>
    public bool Valid(int num)
    {
        if (GetRecruitTicket().count < num * GetTimes()) return gm.Refuse("招募券不足");
        return gm.myHero.list.Count + num <= gm.myHero.maxCapacity || gm.Refuse("弟子已满员，请前往【归虚石】遣散弟子");
    }

    public HeroInfo RecruitOne() => Recruit(quality, useTicket: true);

    /// <param name="useTicket">Off for the free second try.</param>
    public List<HeroInfo> DoBatchRecruit(bool useTicket) => TicketDraws.Batch(quality, grade => Recruit(grade, useTicket));

    HeroInfo Recruit(int grade, bool useTicket)
    {
        var config = selectedHeroType.Count > 0 ? new HeroBuilderConfig(Util.RandomItem(selectedHeroType)) : new HeroBuilderConfig();
        if (selectedFiveElement.Count > 0) config.fiveElement = Util.RandomItem(selectedFiveElement);
        TicketDraws.SetBand(config, grade);
        if (useTicket) Pay();
        var hero = HeroBuilder.RandomHero(config);
        gm.myHero.Add(hero);
        return hero;
    }

    void Pay()
    {
        gm.myInventory.Remove(GetRecruitTicket().id, GetTimes());
        gm.gameProgress.recruitTimes++;
        gm.myAsset.wishVal += GetTimes() * Math.Max(quality, 1);
    }
}
