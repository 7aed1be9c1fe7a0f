namespace Yunji.Game;

/// <summary>The sect: a map of buildings, each the way into a feature.</summary>
public sealed partial class Home : View
{
    HallSystem? hallPopup;

    protected override void Start()
    {
        gm.fromScene = "Home";
        if (!Util.guideFlag) new FullInfoPopup { nickName = gm.myHero.Leader?.name, avatar = gm.myHero.Leader?.avatar }.Open();
        Node.Get<Button>("QqBtn").Ready(Platform.Current.GameStore.HasCommunity);
        gm.redPointSystem.Init();
    }

    static void Show<T>() where T : View, new() => new T().Open();

    /// <summary>For what counts by the day, and so needs a trusted clock.</summary>
    static void ShowDaily<T>() where T : View, new()
    {
        if (gm.CheckTime()) Show<T>();
    }

    static void ShowCrafting(LiveSkillType type) => new CraftingPopup { liveSkillType = type }.Open();

    void ShowHall()
    {
        if (gm.CheckTime()) (hallPopup ??= new HallSystem().Open()).Node.Active = true;
    }

    static void OpenCommunity()
    {
        if (!Platform.Current.GameStore.OpenCommunity()) gm.Refuse("尚未设置社区链接");
    }
}
