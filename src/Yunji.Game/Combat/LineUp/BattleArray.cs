/*
 * Holds the team in myTeam, the pet in its last slot, and changes it by taps on candidates, drags
 * between slots, the pet chooser or a preset. Each change ends in UpdateView, which redraws the
 * slots, the power and the back button. Outside an invasion UpdateView also stores the team, so
 * leaving needs no save. In an invasion nothing is stored, and HandleBack passes the team to
 * submitAction once it has a disciple.
 */
namespace Yunji.Game;

/// <summary>The line-up: five positions and a pet. The scene stores every change; in an invasion it hands the team back.</summary>
public sealed partial class BattleArray : View
{
    public bool isInvade;
    public Func<List<HeroInfo>, List<HeroInfo>>? sort;
    public Func<HeroInfo, bool>? checkDead;
    public Action<HeroInfo?[]>? submitAction;

    public HeroInfo?[] myTeam { get; set; } = new HeroInfo?[MyHero.PetSlot + 1];

    string?[] TeamIds => Array.ConvertAll(myTeam, member => member?.id);

    protected override void Start()
    {
        // Loaded before the list is built, since the ranking and the chosen marks read TeamIds. An
        // invasion keeps the team set by its opener.
        if (!isInvade) myTeam = gm.myHero.GetBattleArray();
        SetHeroList();
        UpdateView();
        Listen(gm.refreshEvent, UpdateView);
    }

    List<HeroInfo> SortHeroList()
    {
        var matches = filterBar.Filter.Matches(gm.myHero.list);
        // The built-in ranking also steps in when sort returns null.
        return sort?.Invoke(matches) ?? HeroFilter.Ranked(matches, TeamIds);
    }

    void SetHeroList() => wrapper.ShowRowsInBatches(SortHeroList(), BuildHeroItem);

    void BuildHeroItem(Node cell, HeroInfo hero)
    {
        cell.ShowHero(hero, () => Toggle(hero, cell));
        cell.MarkChosen(TeamIds.Contains(hero.id));
        cell["DeadFlag"].Active = IsDead(hero);
        cell["Mask"].Alpha = IsDead(hero) ? 0.35f : 1;
    }

    bool IsDead(HeroInfo hero) => checkDead?.Invoke(hero) ?? false;

    void Toggle(HeroInfo hero, Node cell)
    {
        if (IsDead(hero)) return;
        // A second tap takes the member out. Otherwise the first free position is filled; if only
        // the pet's slot is empty, IndexOf gives PetSlot, which the range refuses just as it does
        // -1.
        if (Array.IndexOf(TeamIds, hero.id) is >= 0 and var own) myTeam[own] = null;
        else if (Array.IndexOf(myTeam, null) is >= 0 and < MyHero.PetSlot and var free) myTeam[free] = hero;
        else return;
        cell.MarkChosen(myTeam.Contains(hero));
        UpdateView();
    }

    /// <summary>
    /// The target may be empty: its null then moves to the old slot, and the member simply changes
    /// place.
    /// </summary>
    void Swap(int slot, int target)
    {
        (myTeam[slot], myTeam[target]) = (myTeam[target], myTeam[slot]);
        UpdateView();
    }

    void ChoosePet() => HeroPopup.ChoosePet(myTeam[MyHero.PetSlot], filter: null, SetPet);

    void SetPet(HeroInfo? pet)
    {
        myTeam[MyHero.PetSlot] = pet;
        UpdateView();
    }

    void UpdateView()
    {
        // Zip ends with the five handles, so the pet's slot is left for the separate call below.
        foreach (var (handle, member) in handles.Zip(myTeam))
        {
            handle.dragable = member is not null;
            LineUpMember.Show(handle.Node.Parent!, member);
        }
        LineUpMember.Show(petWrapper, myTeam[MyHero.PetSlot]);
        // Stored before the power is shown, because GetBattleArrayPower is asked of myHero and is
        // passed no team.
        if (!isInvade) MyHero.StoreBattleArray(myTeam);
        power.Text = Util.PowerText(TeamPower());
        Node.Get<Button>("Back").Ready(!isInvade || myTeam.Take(MyHero.PetSlot).Any(member => member is not null));
        // Raising refreshEvent here instead would call UpdateView again without end, as Start
        // listens to it.
        if (!isInvade) gm.myAssetEvent.Raise();
    }

    long TeamPower() => isInvade
        ? myTeam.OfType<HeroInfo>().Sum(member => member.GetPower(HallSystem.GetAddition(), myTeam))
        : gm.myHero.GetBattleArrayPower();

    void HandleBack()
    {
        if (!isInvade) Stage.LoadScene("Follower");
        else if (myTeam.Take(MyHero.PetSlot).All(member => member is null)) gm.ShowMsg("至少需要上阵一个弟子");
        else HandOver();
    }

    /// <summary>
    /// The receiver gets the array itself, not a copy.
    /// </summary>
    void HandOver()
    {
        Close();
        submitAction?.Invoke(myTeam);
    }
}
