/*
 * Turns away the leader from both rebirth and inheritance, level 1 from the first and disciples
 * below red from the second, and leaves the change itself to Rebirth and ExtendPopup.
 */
namespace Yunji.Game;

// Rebirth and inheritance.
public partial class HeroPanel
{
    void HandleRebirth()
    {
        if (heroInfo.isLeader) gm.ShowMsg("掌门不能重生");
        else if (heroInfo.level <= 1) gm.ShowMsg("1级无法重生");
        else gm.ShowDialog("重生后将变成1级，并返回全部修为，是否继续？", BeReborn);
    }

    void BeReborn()
    {
        var pills = Rebirth.Undergo(heroInfo);
        UpdateView();
        gm.ShowAward(pills, "重生成功");
    }

    void HandleExtend()
    {
        if (heroInfo.isLeader) gm.ShowMsg("掌门不能继承");
        else if (!IsRed(heroInfo)) gm.ShowMsg("品质为红色的弟子方可继承");
        else new ExtendPopup { origial = heroInfo, success = UpdateView }.Open();
    }
}
