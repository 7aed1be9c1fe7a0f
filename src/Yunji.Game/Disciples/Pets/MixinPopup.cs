/*
 * Lets the player seat three pets and fuses them into one. Pick fills petList, and UpdateView
 * draws the slots, the ghost of the result, the forecast and the button from it. HandleMixin
 * checks the choice once more, fuses, empties the slots and starts the rite.
 */
namespace Yunji.Game;

/// <summary>The fusion altar with its three slots.</summary>
public sealed partial class MixinPopup : View
{
    const float GhostAlpha = 0.75f;

    readonly HeroInfo?[] petList = new HeroInfo?[3];

    /// <summary>
    /// A new list on each call, without the empty slots but still in slot order.
    /// </summary>
    List<HeroInfo> Chosen => [.. petList.OfType<HeroInfo>()];

    protected override void Start() => UpdateView();

    void UpdateView()
    {
        foreach (var (slot, pet) in box.Children.Zip(petList)) slot.ShowSeated(pet);
        ShowShape(petList[0], GhostAlpha);
        Node.Get<Button>("MixinBtn").Ready(Chosen.Count == petList.Length);
        forecast.Text = Chosen.Count == petList.Length ? Forecast(Chosen) : "放入3只灵宠，融合成一只新的灵宠\n新的灵宠将继承1号位的外形";
    }

    static string Forecast(List<HeroInfo> sources)
    {
        // Below red, the forecast also names the next quality up as a chance; from red on that
        // part is left out.
        var least = PetFusion.Quality(sources);
        var chance = least < Qualities.Red ? "，有机率提升为" + Qualities.Name(least + 1) : "";
        return $"将获得{PetFusion.Level(sources)}级{Qualities.Name(least)}灵宠{chance}\n融合后选择的3只灵宠将消失";
    }

    void Pick(int slot)
    {
        // Pets in the other slots are held back, while this slot's own pet stays on offer. With A
        // and B seated, picking for A's slot leaves out just B.
        var offered = Protection.Unprotected(gm.myPet.list).Except(Chosen.Where(pet => pet != petList[slot])).ToHashSet();
        HeroPopup.ChoosePet(petList[slot], offered.Contains, pet =>
        {
            petList[slot] = pet;
            UpdateView();
        });
    }

    void HandleMixin()
    {
        // A pet can be locked from its details while it waits in a slot.
        var sources = Protection.Unprotected(Chosen);
        if (sources.Count < petList.Length)
        {
            foreach (var lost in Chosen.Except(sources)) petList[Array.IndexOf(petList, lost)] = null;
            UpdateView();
            gm.ShowMsg("请选择3只灵宠");
            return;
        }
        var born = PetFusion.Fuse(sources);
        // Clearing petList leaves sources intact, as that is a list of its own, and PlayRite still
        // needs it.
        Array.Clear(petList);
        UpdateView();
        PlayRite(sources, born);
        // The award waits for RevealSeconds, the length of the rite, so that it does not cover the
        // animation.
        gm.After(RevealSeconds, () => gm.ShowAward([gm.myInventory.BuildItem(born, 1)]));
        gm.refreshEvent.Raise();
    }
}
