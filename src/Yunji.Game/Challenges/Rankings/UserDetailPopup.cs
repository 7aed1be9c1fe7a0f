namespace Yunji.Game;

/// <summary>A published line-up on its field, with the offer of a friendly fight.</summary>
public sealed partial class UserDetailPopup : View
{
    public required UserBattleArray userBattleArray;

    HeroInfo?[] Team => userBattleArray.heroList;

    protected override void Start()
    {
        portrait.avatar = userBattleArray.GetAvatar();
        foreach (var (slot, stand) in position.Children.Index()) ShowMember(stand, Team.ElementAtOrDefault(slot), ShowDisciple);
        ShowMember(petWrapper, Team.ElementAtOrDefault(MyHero.PetSlot), pet => new PetDetailPopup { pet = pet, showOpt = false }.Open());
    }

    static void ShowMember(Node stand, HeroInfo? member, Action<HeroInfo> showDetail)
    {
        stand.Active = member is not null;
        if (member is null) return;
        LineUpMember.Show(stand, member);
        stand["Tap"].OnClick = () => showDetail(member);
    }

    // Without a bonus of its own, the page would reckon with the player's sect arts.
    void ShowDisciple(HeroInfo disciple) =>
        new HeroDetailPopup { heroInfo = disciple, addAttr = userBattleArray.addAttr ?? new Attr(), team = Team }.Open();

    void Fight()
    {
        if (userBattleArray.HasLineUp) userBattleArray.Challenge(BattleType.Fight);
        else gm.ShowMsg(LineUpFetch.Unreadable);
    }
}
