/*
 * Fills the top bar from the player's info, wallet and line-up, and answers taps on the avatar and
 * the currencies. Start draws once, then has UpdateView run again on gm.myAssetEvent. Each drawing
 * ends in ShowPower, which compares the new power with the one kept from the drawing before.
 */
namespace Yunji.Game;

/// <summary>The top bar: who the player is, what they own, and how strong their line-up is.</summary>
public sealed partial class MyAssetPrefab : View
{
    const int EnergyPerPillLevel = 50;
    const float PowerChangeHeight = 200;

    /// <summary>The line-up's power as last shown; none before the first drawing.</summary>
    long? power;

    public void UpdateView()
    {
        var user = Util.GetUserInfo();
        var wallet = gm.myAsset;
        username.Text = Util.NameAndLevel(user.nickName, wallet.level);
        figure.avatar = user.GetAvatar();
        Node.SetText("Jade/Val", Util.FormatNum(wallet.jade));
        Node.SetText("FairyStone/Val", Util.FormatNum(wallet.fairyStone));
        Node.SetText("Energy/Val", Util.Colored(wallet.energy, wallet.energy >= gm.myAssetTask.maxEnergy ? "green" : "white"));
        ShowPower(gm.myHero.GetBattleArrayPower());
    }

    protected override void Start()
    {
        UpdateView();
        Listen(gm.myAssetEvent, UpdateView);
    }

    void ShowPower(long current)
    {
        // Subtracting a null power gives null, so the first drawing announces nothing. Later, 1200
        // after 1000 shows +200, and an equal value shows nothing.
        if (current - power is { } change and not 0)
        {
            var (color, sign) = change > 0 ? ("green", "+") : ("red", "-");
            gm.ShowText($"<color={color}><size=20>战力 {sign}{Util.FormatNum(Math.Abs(change))}</size></color>", PowerChangeHeight);
        }
        // Stored only after the comparison, or the change would come out as zero.
        power = current;
        powerText.Text = Util.PowerText(current);
    }

    static void ShowSettings() => new SettingPopup().Open();

    static void ShowMoneyTree() => new MoneyTreePopup().Open();

    static void UseEnergyElixir()
    {
        // Takes the first energy elixir in list order, whatever its level.
        if (gm.myInventory.list.Select(entry => entry.detail).OfType<EnergyElixir>().FirstOrDefault() is not { } pill)
        {
            gm.ShowMsg("体力丹不足");
            return;
        }
        gm.myInventory.Remove(pill.id, 1);
        // A level 2 pill adds 100.
        gm.myAsset.energy += pill.level * EnergyPerPillLevel;
        gm.redPointSystem.Check(RedPointType.Energy);
    }
}
