namespace Yunji.Game;

/// <summary>
/// A small arrow and character for each kind of state on a fighter, and a seal on its brow for a control. The marks keep to two
/// rows, so that they never reach the fighter above: past that, the newest show, and a count of the rest.
/// </summary>
public sealed class StateMarks(Hero hero) : View
{
    const int Columns = 3;

    const int MostMarks = 2 * Columns;

    State[] shown = [];
    Node stateWrapper = null!;
    Label control = null!;

    protected override Node Template() => Stack(
            Seal("State", size: 15).At(Anchor.Bottom, 0, -44).Hidden().As(out control),
            Grid("Marks", Columns, () => Label("Mark", size: 12).High(16).FillWidth().Skinned(Skins.Tab))
                .Wide(88).Spaced(1).Justified(Justify.Center).As(out stateWrapper));

    protected override void Update(float seconds)
    {
        if (!hero.states.SequenceEqual(shown)) UpdateStateView();
    }

    void UpdateStateView()
    {
        shown = [.. hero.states];
        stateWrapper.ShowRows(Marks(), (row, mark) => (row.Get<Label>().Text, row.Get<Label>().Color) = mark);
        var controlling = Array.FindLast(shown, state => CombatSystem.IsControl(state.type));
        control.Active = controlling is not null;
        if (controlling is not null) control.Text = EnumUtil.GetShortName(controlling.type);
    }

    /// <summary>Each kind once, as it first came; the kinds that came last when they are too many.</summary>
    List<(string Text, Color Color)> Marks()
    {
        var kinds = shown.DistinctBy(state => EnumUtil.GetShortName(state.type)).ToList();
        var hidden = kinds.Count > MostMarks ? kinds.Count - MostMarks + 1 : 0;
        return [.. kinds.Skip(hidden).Select(Mark), .. hidden > 0 ? [($"+{hidden}", Palette.Paper)] : Array.Empty<(string, Color)>()];
    }

    static (string, Color) Mark(State state) =>
        ($"{(state.isBuff ? "↑" : "↓")}{EnumUtil.GetShortName(state.type)}", state.isBuff ? Palette.Good : Palette.Bad);
}
