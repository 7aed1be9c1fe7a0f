namespace Yunji.Game;

/// <summary>The sect: a map of buildings, each the way into a feature.</summary>
public sealed partial class Home : View
{
    HallSystem? hall;

    protected override void Start()
    {
        gm.fromScene = "Home";
        if (!Util.guideFlag) new FullInfoPopup { nickName = gm.myHero.Leader?.name, avatar = gm.myHero.Leader?.avatar }.Open();
        gm.redPointSystem.Init();
    }

    static void ShowCrafting(LiveSkillType type) => new CraftingPopup { liveSkillType = type }.Open();

    void ShowHall()
    {
        if (gm.CheckTime()) (hall ??= new HallSystem().Open()).Node.Active = true;
    }

    static void ShowLibrary() => new LibraryPopup().Open();

    static void ShowRecruit() => new RecruitPopup().Open();

    static void ShowWish() => new WishPopup().Open();

    static void ShowInvade() => new InvadePopup().Open();

    static void ShowShop()
    {
        if (gm.CheckTime()) new ShopPopup().Open();
    }

    static void ShowResolve() => new ResolvePopup().Open();

    static void ShowWelfare()
    {
        if (gm.CheckTime()) new WelfarePopup().Open();
    }

    static void ShowAchievements() => new AchievementPopup().Open();

    static void ShowEmail() => new EmailPopup().Open();

    static void ShowRank() => new RankPopup().Open();

    void ShowChat() => chatPopup.ShowChatBox();

    static void OpenCommunity()
    {
        if (!Platform.Current.GameStore.OpenCommunity()) gm.ShowMsg("尚未设置社区链接");
    }
}
