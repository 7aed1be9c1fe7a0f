namespace Yunji.Game;

/// <summary>The card of a disciple or pet. Its root is a button, and its height follows its width.</summary>
public sealed class HeroItem(float width = HeroItem.CardWidth) : View
{
    public const float CardWidth = 80, CardHeight = 110;

    Image frame = null!, role = null!;
    Label name = null!, level = null!, element = null!;
    Node leader = null!, teamMark = null!;
    HeroFigure figure = null!;

    public HeroInfo? heroInfo
    {
        get;
        set
        {
            field = value;
            Init();
        }
    }

    public bool inTeam { set => teamMark.Active = value; }

    public void Init()
    {
        figure.hero = heroInfo;
        leader.Active = heroInfo is { isLeader: true };
        frame.Sprite = "UI/bg_handbook_card_" + Math.Clamp(heroInfo?.quality ?? 0, 0, Qualities.Red);
        role.Sprite = heroInfo is not null && Enum.IsDefined(heroInfo.type) ? "Icons/Panel/" + heroInfo.type : null;
        name.Text = heroInfo is null ? "" : RichText.Literal(heroInfo.name) + (heroInfo.star > 0 ? $"+{heroInfo.star}" : "");
        level.Text = heroInfo?.GetLevel();
        element.Text = heroInfo?.GetExt();
        element.Active = heroInfo is not null;
    }

    protected override Node Template()
    {
        var unit = width / CardWidth;
        var (small, smaller) = (Math.Max(12, 10 * unit), Math.Max(12, 10 * unit - 1));
        return new Button("HeroItem",
            Image("Frame", "UI/bg_handbook_card_0").Cover().As(out frame),
            HeroFigure.Figure("Figure", out figure, 76 * unit).At(Anchor.Bottom, 0, 23 * unit),
            Icon("HeroType", null, 19 * unit).At(Anchor.TopLeft, 3, -3).As(out role),
            Label("FiveElement", "", small).Sized(small + 7).Skinned(Skins.Pill).At(Anchor.TopRight, -4, -4).As(out element),
            // Side by side, as two upright seals one over the other reach down over the level. Each is no taller than its letters,
            // and the level stands close over the name, so that a level lifted by a name of two lines stays clear of the seals.
            Seal("Leader", Upright("掌门"), smaller).Pad(2, 0).At(Anchor.TopLeft, 4, -25 * unit).Hidden().As(out leader),
            Seal("InTeam", Upright("上阵"), smaller).Pad(2, 0).Skinned(Skins.JadeSeal).At(Anchor.TopRight, -4, -25 * unit).Hidden()
                .As(out teamMark),
            // A long name takes a second line and lifts the level with it, so that no two names look alike.
            Column("Foot",
                    Label("Level", "", small).Outlined().FillWidth().Left().Pad(2, 0).As(out level),
                    Label("Name", "", Math.Max(12, 12 * unit)).Outlined().With(label => (label.Wraps, label.Balances) = (true, true))
                        .As(out name))
                .Wide(width - 4).Spaced(2).At(Anchor.Bottom, 0, 4 * unit))
            .Sized(width, CardHeight * unit);
    }
}
