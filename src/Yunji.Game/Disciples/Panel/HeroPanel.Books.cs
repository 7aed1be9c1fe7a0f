/*
 * Fills the tabs for books and innate states from heroInfo. Skills are listed before talents, and
 * BuildSkillItem hides the row parts that don't apply to a book.
 */
namespace Yunji.Game;

// The tabs that tell what the disciple knows and was born with.
public partial class HeroPanel
{
    void InitSkill() => skillRows.ShowRows<Book>([.. heroInfo.skills, .. heroInfo.talents], BuildSkillItem);

    void BuildSkillItem(Node row, Book book)
    {
        var name = Util.GradedName(book);
        row.SetSprite("Icon", book.cover);
        row.SetText("Name", $"{name} {book.GetLevel()}".TrimEnd());
        row.SetText("Type", book.GetCategory());
        // TrimEnd can't reach a line break that stands before the closing tags, so that one is
        // taken out first.
        row.SetText("Desc", book.GetDesc().Replace("\n</color></size>", "</color></size>").TrimEnd());
        row["Innate"].Active = !book.removable;
        row["Sort"].Active = book is Skill && heroInfo.skills.Count > 1;
        row["Upgrade"].Active = book is Skill;
        if (book is Skill skill) row["Upgrade"].OnClick = () => new BookUpgradePopup { skill = skill }.Open();
    }

    void SwapSkills()
    {
        // Swaps the first two skills in the list itself. Reverse throws with fewer than two, which
        // is why the sort button shows only above one skill.
        heroInfo.skills.Reverse(0, 2);
        HandleRefresh();
    }

    void InitState() => stateRows.ShowRows(heroInfo.talentStates, (row, state) =>
    {
        row.SetSprite("Icon", "Icons/Skill/" + (Attr.Has(state.type) ? $"{(int)state.type}" : "Restore"));
        row.SetText("Name", EnumUtil.GetName(state.type));
        row.SetText("Desc", state.GetInnateDesc());
    });
}
