/*
 * Holds what book forms have in common: the preview of a book, the check of a state against its
 * side, and the drafting of one state. A subclass places Preview in its template, and ShowPreview
 * fills it by path on every redraft. The shared config is both read for the allowed states and
 * written to when a state is drafted.
 */
namespace Yunji.Game;

/// <summary>What the forms for a skill and for a talent share: the open book, and the states that a book adds.</summary>
public abstract class BookForm<TBook> : DesignForm<TBook> where TBook : Book
{
    protected static readonly BuffType[] Sides = Enum.GetValues<BuffType>();

    public required HeroBuilderConfig config;

    /// <summary>The disciple's other book of this kind.</summary>
    public TBook? exist;

    protected bool IsSupport => config.heroType == HeroType.Support;

    protected StateType[] AllowedStates => [.. Enum.GetValues<StateType>().Except(config.excludeStates)];

    protected static Node Preview(float textHeight) => Column("Preview",
        Vignette("Scenes/Popup/Library", 92,
            Dimmer(),
            Glow(Palette.GoldLight.Faded(0.8f), 130, 110),
            Icon("Cover", null, 60).At(Anchor.Center, 0, 9),
            Pill("Name", size: 13).At(Anchor.Bottom, 0, 4),
            Pill("Score", size: 12).At(Anchor.BottomRight, -5, 5)),
        Scroll(Prose("Desc", size: 12).Pad(6, 4)).High(textHeight).Skinned(Skins.Well)).FillWidth().Spaced(4);

    protected static BuffType SideOf(State state) => state.isBuff ? BuffType.Yes : BuffType.No;

    /// <summary>
    /// Returns the refusal text when a state that works only as a buff is put on the debuff side or
    /// the reverse, and null when the pair fits.
    /// </summary>
    protected static string? WrongSide(StateType type, BuffType side) => side switch
    {
        BuffType.No when StateUtil.IsOnlyBuff(type) => $"状态【{EnumUtil.GetName(type)}】只能对友方增益",
        BuffType.Yes when StateUtil.IsOnlyDebuff(type) => $"状态【{EnumUtil.GetName(type)}】只能对敌方减益",
        _ => null,
    };

    protected State DraftState(StateType type, BuffType side, ScopeUnit scope)
    {
        // Set before the draw because the builder is handed this config; the value stays there
        // afterwards.
        config.scopeUnit = scope;
        // Forces the random draw to one type by excluding the other allowed ones: with A, B and C
        // allowed and B wanted, A and C are excluded.
        var state = StateBuilder.RandomState(config, excludes: AllowedStates.Except([type]));
        // Side and target are overwritten after the draw, so the player's choice decides them, and
        // the target always follows the side.
        state.isBuff = side == BuffType.Yes;
        state.scopeTarget = state.isBuff ? BaseScope.OwnSide : BaseScope.EnemySide;
        return state;
    }

    protected override void ShowPreview(TBook design)
    {
        Node.SetSprite("Preview/Cover", design.cover);
        Node.SetText("Preview/Name", Util.GradedName(design));
        Node.SetText("Preview/Score", design.GetPowerVal());
        Node.SetText("Preview/Desc", design.GetDesc().TrimEnd());
    }
}
