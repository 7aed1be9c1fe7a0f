/*
 * Views a disciple's elixirUses for one grade. The uses, cap and fullness are read from HeroInfo
 * on each call, so an instance holds only the disciple and the grade, and a button handler may
 * keep it without it going stale. Refine and Reset change the list and the bag together, then
 * store the disciple. They test neither the cap nor the bag, so callers must ask first.
 */
namespace Yunji.Game;

/// <summary>The attribute elixirs of one grade that a disciple has taken for good.</summary>
public sealed class Refining(HeroInfo hero, int grade)
{
    public int Grade => grade;

    public string GradeName => Elixir.GradeName(grade);

    public List<ElixirUse> Uses => hero.elixirUses.FindAll(use => use.level == grade);

    public int Cap => hero.CanUseElixirNum(grade);

    public bool IsFull => Uses.Count >= Cap;

    public bool Takes(InventoryItem entry) => entry.detail is Elixir { type: not ElixirType.Exp } elixir && elixir.level == grade;

    /// <summary>What taking the elixir would add.</summary>
    public static string Promise(Elixir elixir) => "炼化后 " + GainText(elixir.stateType, elixir.GetValue());

    public void ShowUses()
    {
        var lines = Uses.ConvertAll(use =>
            $"{GradeName}{EnumUtil.GetName(use.type)} <color=green>{GainText(use.stateType, use.GetValue())}</color>");
        new HelpBox(lines.Count > 0 ? string.Join('\n', lines) : "暂未炼化该品阶丹药", $"已炼化{GradeName}丹药").Open();
    }

    public void Refine(Elixir elixir)
    {
        // The use takes this object's grade, not elixir.level. The two agree for elixirs that
        // Takes let through, which is why the picker filters by it.
        hero.elixirUses.Add(new ElixirUse { type = elixir.type, stateType = elixir.stateType, level = grade });
        gm.myInventory.Remove(elixir.id, 1);
        hero.Store();
    }

    /// <summary>Spends a marrow-washing pill. The elixirs are not given back.</summary>
    public void Reset()
    {
        gm.myInventory.Remove(nameof(ElixirReset), 1);
        hero.elixirUses.RemoveAll(use => use.level == grade);
        hero.Store();
    }

    static string GainText(StateType type, float value) => $"{EnumUtil.GetName(type)}+{AttrUtil.Format(type, value)}";
}
