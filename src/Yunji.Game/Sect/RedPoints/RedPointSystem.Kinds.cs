/*
 * Builds the table of badges that RedPointSystem evaluates and shows. StartInit calls Kinds once
 * per full pass, runs the rules, then lights the places; Check later reruns a single entry. A rule
 * returns whether its kind wants attention, and the Chat rule also stores the number of unread
 * messages on its point. Places are found by node name, and a path without a matching node is
 * skipped silently, so a renamed node loses its dot without an error.
 */
using Kind = Yunji.Game.RedPointType;

namespace Yunji.Game;

public partial class RedPointSystem
{
    /// <summary>
    /// The first segment names the scene and is dropped in the lookup: "Home.Nav.Trial" becomes
    /// "Nav/Trial", whose child "RedPoint" is the dot. Placed first in an entry, a tab shows a dot
    /// but is given no count.
    /// </summary>
    const string HomeTab = "Home.Nav.Home", TrialTab = "Home.Nav.Trial", AdventureTab = "Home.Nav.Adventure";

    /// <summary>Every kind with its rule and its places.</summary>
    static RedPoint[] Kinds() =>
    [
        new(Kind.WelfareGoods, _ => WelfareSystem.Remind(), HomeTab, "Home.Home.WelfareBtn"),
        new(Kind.Chat, point => (point.unreadCount = gm.chat.unreadCount) > 0, HomeTab, "Home.Home.ChatBtn"),
        new(Kind.Email, _ => gm.email.list.Exists(mail => mail.Waiting), HomeTab, "Home.Home.EmailBtn"),
        new(Kind.Crafting, _ => CanMake<EquipmentType>(FormulaUtil.GetFormula, tiers: 7), HomeTab, "Home.Home.CraftingBtn.Tag"),
        new(Kind.Alchemy, _ => CanMake<ElixirType>(FormulaUtil.GetFormula, tiers: 3), HomeTab, "Home.Home.AlchemyBtn.Tag"),
        new(Kind.Recruite, _ => Holds<RecruitTicket>(), HomeTab, "Home.Home.RecruitBtn.Tag"),
        new(Kind.Library, _ => Holds<LibraryTicket>(), HomeTab, "Home.Home.LibraryBtn.Tag"),
        new(Kind.Shop, _ => ShopPopup.GetRefreshData().HasTimesLeft, HomeTab, "Home.Home.ShopBtn.Tag"),
        new(Kind.Hall, _ => HallHasWork(), HomeTab, "Home.Home.HallBtn.Tag"),
        new(Kind.Invade, _ => gm.invadeSystem.invadeInfo is not null, HomeTab, "Home.Home.InvadeBtn.Tag"),
        new(Kind.Achievement, _ => AchievementSystem.Remind(), HomeTab, "Home.Home.AchievementBtn"),
        new(Kind.Wish, _ => WishPlatform.CanPray, HomeTab, "Home.Home.WishBtn.Tag"),
        Gathering(Kind.Woodcutting, LiveSkillType.Woodcutting),
        Gathering(Kind.Hunting, LiveSkillType.Hunting),
        Gathering(Kind.Mining, LiveSkillType.Mining),
        Gathering(Kind.Fishing, LiveSkillType.Fishing),
        Gathering(Kind.Herbalism, LiveSkillType.Herbalism),
        new(Kind.Arena, _ => onlineFlag && Arena.BattleTimes.HasTimesLeft, TrialTab, "Trial.Main.Arena.Tag"),
        new(Kind.Travel, _ => TravelSystem.Remind(), TrialTab, "Trial.Main.Travel.Tag"),
        new(Kind.Tower, _ => HasMilestone(TowerDesign.GetTowerStepAward(), gm.gameProgress.towerIndex),
            TrialTab, "Trial.Main.Tower.Tag", "Tower.Main.AwardBtn"),
        new(Kind.TowerSweep, _ => Tower.Sweeps().HasTimesLeft, TrialTab, "Trial.Main.Tower.Tag", "Tower.Main.BatchSweep"),
        new(Kind.BossChallenge, _ => gm.myAsset.bossChallengeTimes > 0, TrialTab, "Trial.Main.BossChallenge.Tag"),
        new(Kind.BattleArray, _ => LineUpHasRoom(), "Home.Nav.Follower", "Follower.Main.BattleArrayBtn"),
        new(Kind.Stage, _ => HasMilestone(StageDesign.GetStageCompleteAward(), gm.gameProgress.stageIndex),
            AdventureTab, "Adventure.Main.Award"),
        new(Kind.StageSweep, _ => gm.myAsset.energy >= OfflineIncome.SweepEnergy, AdventureTab, "Adventure.Main.Batch"),
        new(Kind.Energy, _ => Holds<EnergyElixir>(), "Home.MyAsset.Energy"),
        new(Kind.FairyStone, _ => MoneyTree.HasTiredShakesLeft, "Home.MyAsset.FairyStone"),
    ];

    /// <summary>
    /// The skill's enum name becomes part of the path, so Mining looks for "MiningBtn/Tag" once the
    /// scene is dropped. Renaming a LiveSkillType member must go with renaming its button. The
    /// ResourceArea tag is shared and goes dark when none of the gathering kinds is lit.
    /// </summary>
    static RedPoint Gathering(Kind kind, LiveSkillType skill) =>
        new(kind, _ => CanGatherMore(skill), TrialTab, "Trial.Main.ResourceArea.Tag", $"ResourceArea.{skill}Btn.Tag");
}
