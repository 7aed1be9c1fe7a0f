/*
 * Builds the help text of the boss popup: the fixed rules, then one reward table for each of the
 * five elements, in the order of FiveElementReact.Five.
 */
namespace Yunji.Game;

// The server settles the rank rewards; the game only describes them.
public partial class BossChallengePopup
{
    const int JadePerRewardItem = 100;

    /// <summary>
    /// These figures are plain text. The opening stage is enforced through FirstStageIndex, so a
    /// change there must be repeated here by hand.
    /// </summary>
    const string Rules =
        "1. 每次挑战幻境Boss可获得仙玉和灵石奖励，通关<color=green>冒险6-20</color>后开启\n" +
        "2. 每小时恢复一次挑战次数，最多储存<color=green>10次</color>挑战次数\n" +
        "3. 排行榜分成金木水火土五个榜单，每个榜单独计算排名\n" +
        "4. 每<color=green>7</color>天为一个赛季，<color=green>每周星期天21:00</color>结算伤害排名奖励\n";

    /// <summary>
    /// The count serves twice, for the items and for the jade at 100 an item: first place reads 25
    /// items and 2500 jade.
    /// </summary>
    static readonly (string Places, int Count)[] RankRewards = [("第1名", 25), ("第2名", 20), ("第3名", 15), ("第10至4名", 10), ("第50至11名", 5)];

    static string HelpText() => Rules + string.Concat(FiveElementReact.Five.Select(RewardTable));

    static string RewardTable(FiveElement element)
    {
        var item = RewardItem(element).name;
        var lines = RankRewards.Select(reward =>
            $"   {reward.Places}：<color=green>{reward.Count}个{item}+{reward.Count * JadePerRewardItem}仙玉</color>\n");
        return $"   {EnumUtil.GetName(element)}榜\n" + string.Concat(lines);
    }

    /// <summary>
    /// The last arm serves Tu, the one element not named above it.
    /// </summary>
    static InventoryItemDetail RewardItem(FiveElement element) => element switch
    {
        FiveElement.Jin => gm.liveSkillTask.GetRawMaterial(RawMaterialType.Alchemy1),
        FiveElement.Mu => gm.liveSkillTask.GetRawMaterial(RawMaterialType.Alchemy2),
        FiveElement.Shui => new RecruitTicket(Qualities.Red),
        FiveElement.Huo => new LibraryTicket(Qualities.Red),
        _ => new EnergyElixir(2),
    };
}
