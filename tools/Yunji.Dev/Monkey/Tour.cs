/*
 * Holds the walks as plain text, together with the names that stand for kinds of item in the bag.
 * Monkey.Act picks the walk tried least, with a random fraction to break ties, and Monkey.Walk
 * first goes home, which is why each walk starts from there. Follow then splits the text at spaces
 * and hands each step to Monkey.Take, which looks names up in Items before it looks for a target
 * on the screen.
 */
namespace Yunji.Dev;

/// <summary>
/// Walks from the home screen that between them use every feature. A step is a target to tap, <c>field=text</c>, <c>+seconds</c> to wait,
/// <c>fight</c> to see a battle through, <c>esc</c> or one of the <see cref="Items"/> to tap.
/// One that cannot be done is passed over, so a walk suits any save.
/// </summary>
public static class Tour
{
    /// <summary>
    /// How each piece ends decides how it joins what follows. Trial ends in a slash, so Trial +
    /// "Tower BatchSweep" gives the steps Nav/Trial, Main/Tower and BatchSweep. Panel ends in a
    /// space, so the next word is a step of its own.
    /// </summary>
    const string Trial = "Nav/Trial Main/", Panel = "Nav/Follower HeroItem ", Choose = "HeroPopup/InventoryItem SubmitBtn";

    /// <summary>
    /// TapItem taps the first cell whose item passes the test. A cell without an item hands in
    /// null, which each test must refuse, as a type pattern does. A key is matched as a whole step,
    /// so it may hold no space or equals sign, nor begin with a plus.
    /// </summary>
    public static readonly Dictionary<string, Predicate<InventoryItemDetail?>> Items = new()
    {
        ["primer"] = item => item is SkillExpBook,
        ["starred-book"] = item => item is Skill book && book.star > 0,
        ["energy-pill"] = item => item is EnergyElixir,
        ["pet-ticket"] = item => item is PetTicket,
    };

    /// <summary>
    /// The monkey counts its tries by a walk's text and not by its key, so an edited walk is still
    /// told apart from the rest. A typed text, the gift code included, may hold no space, which
    /// would end the step, and no equals sign, which would split it into three parts that Take
    /// ignores. A fight step waits only if the steps before it have led into the Combat scene.
    /// </summary>
    public static readonly Dictionary<string, string> Walks = new()
    {
        ["quest"] = "CurrentQuest +0.3",
        ["hall"] = "HallBtn ContributeBtn +0.2 esc HallBtn AttrType HallSystem/Btn QuestType QuestCompleteBtn",
        ["welfare"] = "WelfareBtn WelfareBox/Gift/Btn +6",
        ["achievements"] = "AchievementBtn ReceiveBtn +0.2",
        ["mail"] = "EmailBtn Wrapper/Email Receive +0.2 esc esc BatchReceiveBtn +0.2",
        ["chat"] = "ChatBtn Input=你好 SendBtn",
        ["settings"] = $"AvatarBtn Slider SyncBtn GiftCodeBtn Input={Driver.GiftCode} SubmitBtn +0.2",
        ["ranking"] = "RankBtn UserWrapper/User[1] BattleBtn fight",
        ["recruiting"] = "RecruitBtn BatchRecruit +2",
        ["library"] = "LibraryBtn BatchRealize +2",
        ["market"] = "ShopBtn ShopPopup/Btn RefreshBtn",
        ["forge"] = "CraftingBtn BuildBtn +2",
        ["alchemy"] = "AlchemyBtn BuildBtn +2",
        ["resolving"] = "ResolveBtn Mesh",
        ["bag"] = "Nav/MyInventory Wrapper/InventoryItem EnhancementBtn SubmitEnhancement",
        ["books"] = "Nav/MyInventory BookTab +0.3 starred-book ExtendBtn",
        ["goods"] = "Nav/MyInventory ItemTab +0.3 primer SkillExpBtn UseBtn",
        ["using"] = "Nav/MyInventory ItemTab +0.3 energy-pill UseBtn +0.2 esc Nav/MyInventory ItemTab pet-ticket PetTicketBtn +0.5",
        ["wishing"] = $"WishBtn WishHero {Choose} ReceiveBtn",
        ["designer"] = "HeroBuilderBtn EditAttrBtn esc SkillBox/Book esc RankBtn RankWrapper/User BattleBtn fight",
        ["wish-upload"] = "HeroBuilderBtn UploadBtn Input=云中队 SubmitBtn",
        ["disciple"] = Panel + "Upgrade Types/Skill Types/Elixir NextBtn Types/Star StarBtn +3",
        ["inheriting"] = Panel + "ExtendBtn",
        ["line-up"] = "Nav/Follower BattleArrayBtn Page1 UpdateBtn",
        ["pets"] = "Nav/MyPetList PetWrapper/HeroItem UpgradeBtn",
        ["adventure"] = "Nav/Adventure Offline +0.2 esc Award ReceiveBtn +0.2 esc esc Combat StageDetailPopup/SubmitBtn fight",
        ["sweeping"] = "Nav/Adventure Combat ChangeStageBtn StageListPopup/SubmitBtn",
        ["tower"] = Trial + "Tower BatchSweep +0.2 esc AwardBtn esc CombatBtn SubmitBtn fight",
        ["realms"] = Trial + "Challenge ChallengePopup/SubmitBtn fight +1 ChallengeAdditionPopup/Item",
        ["boss"] = Trial + "BossChallenge ChallengeBtn TimeScaleBtn fight",
        ["arena"] = Trial + "Arena RankBtn esc RecordBtn esc Marker AddTimesBtn esc Btn fight",
        ["travel"] = Trial + $"Travel AddHero {Choose}",
        ["gathering"] = Trial + "ResourceArea MiningBtn AddAllBtn AdBtn",
        ["money-tree"] = "MyAsset/FairyStone MoneyBtn Auto",
        ["invasion"] = "InvadeBtn CombatBtn fight +1 NextBtn",
        ["roles"] = "AvatarBtn ChangeAccountBtn LogoutBtn LoginBtn +0.5 Roles/Btn +1",
    };
}
