/*
 * Opens the editors for a hero and merges an accepted result inside Change, so that the team is
 * stored and redrawn. The builder forms go through OpenForm, which also closes them after the
 * merge, while the outline and elixir popups set callbacks of their own. Books and equipment reach
 * their form by way of ShowSlot, which puts a tip in between when the slot is filled.
 */
namespace Yunji.Game;

// Opening the forms, and merging what they hand back.
public partial class HeroBuilderView
{
    /// <summary>An empty slot goes straight to its form; a filled one first shows what it holds.</summary>
    static void ShowSlot(InventoryItemDetail? held, Action edit)
    {
        if (held is null)
        {
            edit();
            return;
        }
        var tip = new DescTip { item = InventoryItem.Showing(held), showLock = false }.Open();
        // The combined delegate runs in order, so the tip closes before the form opens.
        tip.Node["Opt"].Add(Button("Btn", "修改", tip.Close + edit));
    }

    void OpenForm<T>(DesignForm<T> form, Action<T> merge) where T : class
    {
        form.submitAction = design =>
        {
            Change(() => merge(design));
            form.Close();
        };
        form.Open();
    }

    void AddHero() => ShowHeroBuilderPopup(HeroBuilder.RandomHero(WishTeam.TopBand(HeroType.Tank)));

    void ShowHeroBuilderPopup(HeroInfo hero) => OpenForm(new HeroBuilderPopup { heroInfo = hero }, design =>
    {
        // A hero from AddHero is not in the list yet, so IndexOf gives -1 and the design is
        // appended; an edited hero is replaced where it stands, which keeps its battle position.
        if (list.IndexOf(hero) is var place and >= 0)
        {
            list[place] = design;
            return;
        }
        list.Add(design);
        // Change redraws only after this merge returns, so the new hero has no row yet and the
        // reveal must wait a frame.
        NextFrame(() => heroWrapper.Children.LastOrDefault(row => row.Active)?.Reveal());
    });

    void ShowSkillBuilderPopup(HeroInfo hero, int slot)
    {
        var skill = hero.skills.ElementAtOrDefault(slot) ?? SkillBuilder.RandomSkill(WishTeam.TopBand(hero.type));
        // The first skill with another id, which the form's Refusal compares kinds with; null when
        // the hero carries no other.
        var exist = hero.skills.Find(other => other.id != skill.id);
        var form = new SkillBuilderPopup { skill = skill, exist = exist, config = WishTeam.TopBand(hero.type) };
        OpenForm(form, design => WishTeam.PutBook(hero.skills, design, slot));
    }

    void ShowTalentBuilderPopup(HeroInfo hero, int slot)
    {
        var talent = hero.talents.ElementAtOrDefault(slot) ?? TalentBuilder.RandomTalent(WishTeam.TopBand(hero.type));
        var exist = hero.talents.Find(other => other.id != talent.id);
        var form = new TalentBuilderPopup { talent = talent, exist = exist, config = WishTeam.TopBand(hero.type) };
        OpenForm(form, design => WishTeam.PutBook(hero.talents, design, slot));
    }

    void ShowEquipmentDetail(HeroInfo hero, EquipmentType slot)
    {
        var worn = hero.equipments[(int)slot];
        // The blank piece already carries its slot's type, because the merge files the design by
        // its own type.
        ShowSlot(worn, () => ShowEquipmentlBuilderPopup(hero, worn ?? new Equipment { type = slot }));
    }

    void ShowEquipmentlBuilderPopup(HeroInfo hero, Equipment equipment) =>
        OpenForm(new EquipmentBuilderPopup { equipment = equipment }, design => hero.equipments[(int)design.type] = design);

    void ShowOutlinePopup(HeroInfo hero)
    {
        var popup = new FullInfoPopup { title = "弟子形象", nickName = hero.name, avatar = hero.avatar };
        popup.submitAction = (name, avatar) =>
        {
            Change(() => (hero.name, hero.avatar) = (name, avatar));
            popup.Close();
        };
        popup.Open();
    }

    void ShowElixirPopup(HeroInfo hero) => new ElixirPopup { heroInfo = hero, submitAction = elixir => TakeElixir(hero, elixir) }.Open();

    void TakeElixir(HeroInfo hero, Elixir elixir)
    {
        // The limit is checked for the grade of this elixir, so one full grade does not stop the
        // others.
        if (new Refining(hero, elixir.level).Uses.Count >= Elixir.MostPerGrade)
        {
            gm.ShowMsg("已达到炼化上限");
            return;
        }
        Change(() => hero.elixirUses.Add(new ElixirUse { type = elixir.type, stateType = elixir.stateType, level = elixir.level }));
        gm.ShowText("炼化成功", 0);
    }
}
