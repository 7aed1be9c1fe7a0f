/*
 * Lays out the home scene: the scrolling map, the two menus, the quest bar, the assets, the
 * navigation bar and the chat. Template builds the whole tree and takes the map's content from
 * Landscape, whose buildings lead to popups or other scenes. The buttons call the handlers in
 * Home, some of which first ask whether the clock is known.
 */
namespace Yunji.Game;

public partial class Home
{
    /// <summary>
    /// The ticker, the chat button and the chat panel share this one instance, so it must not be
    /// made anew for each.
    /// </summary>
    readonly ChatPopup chatPopup = new();

    /// <summary>
    /// onlineFlag is read while the tree is built; offline, the ranking and chat entries are null.
    /// The quest bar stands 6 above the navigation bar, and higher by ChatPopup.BarHeight when the
    /// ticker needs that room.
    /// </summary>
    protected override Node Template() => Scene("Home",
        new MapMovement("BgWrapper", Landscape()).WithArrows(),
        Row("Menus",
                MenuButton("WelfareBtn", "福利", "Icons/Menu/Welfare", ShowDaily<WelfarePopup>),
                MenuButton("AchievementBtn", "成就", "Icons/Menu/Achievement", Show<AchievementPopup>),
                MenuButton("QqBtn", "社区", "Icons/Menu/Community", OpenCommunity))
            .At(Anchor.TopLeft, 66, -51),
        Row("Menus",
                MenuButton("EmailBtn", "邮件", "Icons/Menu/Email", Show<EmailPopup>),
                onlineFlag ? MenuButton("RankBtn", "排行", "Icons/Menu/Rank", Show<RankPopup>) : null,
                onlineFlag ? MenuButton("ChatBtn", "聊天", "Icons/Menu/Chat", chatPopup.ShowChatBox) : null)
            .At(Anchor.TopRight, -8, -51),
        Label("Version", Common.Current.version, 12, Palette.Paper).Outlined().At(Anchor.TopLeft, 18, -61),
        onlineFlag ? chatPopup.Ticker() : null,
        new QuestSystem().Build().At(Anchor.Bottom, 0, NavHeight + (onlineFlag ? ChatPopup.BarHeight : 0) + 6),
        new MyAssetPrefab().Build(),
        new Nav().Build(),
        onlineFlag ? chatPopup.Build() : null);

    /// <summary>
    /// The buildings' coordinates belong to this 750 by 667 picture, so resizing it means moving
    /// them and the scenery in Life. The hall and the shop open only once the clock is known.
    /// Alchemy and crafting open the same popup with a different skill type.
    /// </summary>
    Node Landscape() => Image("Map", "Scenes/Home").Sized(MapWidth, 667).With(new Discovery()).Holding(
        Life(),
        Place("HallBtn", "门派大厅", (315, 155, 120, 100), (303, 148), ShowHall),
        Place("AlchemyBtn", "炼丹房", (215, 302, 102, 75), (207, 290), () => ShowCrafting(LiveSkillType.Alchemy)),
        Place("LibraryBtn", "藏书阁", (462, 243, 68, 128), (450, 282), Show<LibraryPopup>),
        Place("RecruitBtn", "聚仙阵", (222, 422, 126, 90), (208, 420), Show<RecruitPopup>),
        Place("CraftingBtn", "炼器坊", (412, 432, 122, 74), (544, 420), () => ShowCrafting(LiveSkillType.Crafting)),
        Place("WishBtn", "祈福台", (45, 138, 100, 112), (156, 162), Show<WishPopup>),
        Place("PetBtn", "灵宠园", (18, 310, 124, 72), (152, 296), () => Stage.LoadScene("MyPetList")),
        Place("InvadeBtn", "城门", (28, 430, 116, 82), (157, 436), Show<InvadePopup>),
        Place("HeroBuilderBtn", "云笈阁", (610, 142, 90, 98), (598, 156), () => Stage.LoadScene("HeroBuilder")),
        Place("ShopBtn", "坊市", (608, 312, 115, 74), (597, 306), ShowDaily<ShopPopup>),
        Place("ResolveBtn", "归虚石", (608, 434, 118, 76), (596, 430), Show<ResolvePopup>));
}
