namespace Yunji.Game;

/// <summary>A small arrow and character for each kind of state on a fighter, and a seal on its brow for a control.</summary>
public sealed class StateMarks(Hero hero) : View
{
    const int Columns = 3;

    State[] shown = [];
    Node stateWrapper = null!;
    Label control = null!;

    protected override Node Template() => Stack(
            Seal("State", size: 15).At(Anchor.Bottom, 0, -44).Hidden().As(out control),
            Grid("Marks", Columns, () => Label("Mark", size: 11).High(16).FillWidth().Skinned(Skins.Tab))
                .Wide(88).Spaced(1).Justified(Justify.Center).As(out stateWrapper));

    protected override void Update(float seconds)
    {
        if (!hero.states.SequenceEqual(shown)) UpdateStateView();
    }

    void UpdateStateView()
    {
        shown = [.. hero.states];
        stateWrapper.ShowRows(shown.DistinctBy(state => EnumUtil.GetShortName(state.type)), (row, state) =>
        {
            var mark = row.Get<Label>();
            mark.Text = $"<size=8>{(state.isBuff ? "↑" : "↓")}</size>{EnumUtil.GetShortName(state.type)}";
            mark.Color = state.isBuff ? Palette.Good : Palette.Bad;
        });
        var controlling = Array.FindLast(shown, state => CombatSystem.IsControl(state.type));
        control.Active = controlling is not null;
        if (controlling is not null) control.Text = EnumUtil.GetShortName(controlling.type);
    }
}
