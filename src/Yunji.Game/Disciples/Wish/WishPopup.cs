/*
 * Shows how far the wish value has come and carries out the three actions: choosing a disciple,
 * praying and receiving. WishPlatform holds the rules and changes the stored values; the handlers
 * here check, call it and then run UpdateView, which reads everything afresh. UpdateView must
 * therefore follow each change, or the bar and buttons would show old values.
 */
namespace Yunji.Game;

/// <summary>The wishing tree, under which the wished-for disciple waits.</summary>
public sealed partial class WishPopup : View
{
    public void UpdateView()
    {
        var (hero, held, step) = (WishPlatform.GetWishHero(), gm.myAsset.wishVal, WishPlatform.Step);
        ShowHero(hero);
        Node.SetText("WishVal", $"灵愿值：<color=#00A400>{held}</color>");
        // The cast avoids whole-number division: 1500 of 2000 gives 0.75, where integers would
        // give 0.
        Node.Get<Bar>("Slider").EaseTo(held / (float)step);
        // The text stops at the price while the value itself may exceed it: 2500 held against 2000
        // reads 2000/2000.
        Node.SetText("Exp", $"{Math.Min(held, step)}/{step}");
        // Gold goes to what can be done now: the disciple once the wish is full, else the day's prayer.
        var ready = hero is not null && held >= step;
        if (WishPlatform.CanPray) wishBtn.Toned(ready ? Tone.Jade : Tone.Gold).Caption = "祈福";
        else wishBtn.Stated("已祈福");
        receiveBtn.Ready(ready);
    }

    protected override void Start()
    {
        (cell.showTips, cell.onClick) = (false, ChooseHero);
        UpdateView();
    }

    static string Hint(HeroInfo? hero)
    {
        if (hero is not null) return $"{EnumUtil.GetName(hero.type)} · 灵愿圆满，即入山门";
        return WishTeam.Load().Count > 0 ? "选一位云笈阁弟子，许下心愿" : "请先去云笈阁添加一位弟子";
    }

    void ShowHero(HeroInfo? hero)
    {
        cell.Show(hero);
        figure.hero = hero;
        Node["Chosen/Add"].Active = hero is null;
        Node["HeroName2"].Active = hero is not null;
        // Star 0 matches what Receive hands over, whatever star the designed disciple has.
        Node.SetText("HeroName2", hero?.GetHeroName(newStar: 0));
        Node.SetText("Hint", Hint(hero));
        Node.SetText("ChooseBtn", hero is null ? "选择" : "更换");
    }

    void ChooseHero()
    {
        var picker = new HeroPopup { isWish = true };
        picker.submitAction = chosen =>
        {
            // The picker lets a choice be tapped away again, so the list may be empty; it then
            // stays open and the stored wish is kept.
            if (chosen.Count == 0) return;
            WishPlatform.Choose(chosen[0]);
            UpdateView();
            picker.Close();
            figure.Play("Hello");
        };
        picker.Open();
    }

    void Pray()
    {
        if (!WishPlatform.CanPray) return;
        // The call inside the message adds the value and uses up the day's prayer, so the view is
        // refreshed after it.
        gm.ShowMsg("祈福成功，灵愿值+" + WishPlatform.Pray());
        UpdateView();
        picture.Add(Effects.LevelUp().At(Anchor.Bottom, 0, 56));
        figure.Play("Hail");
        Sfx.Play("Restore");
    }

    void HandleReceive()
    {
        // Receive checks neither the price nor the choice, so both are settled here before it
        // deducts anything.
        if (gm.myAsset.wishVal < WishPlatform.Step)
        {
            gm.ShowMsg("灵愿值不足");
            return;
        }
        if (WishPlatform.GetWishHero() is not { } designed)
        {
            gm.ShowMsg("请先选择心愿弟子");
            return;
        }
        gm.ShowAward([gm.myInventory.BuildItem(WishPlatform.Receive(designed), 1)]);
        UpdateView();
    }
}
