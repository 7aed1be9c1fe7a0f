/*
 * Lays out the line-up scene: the field with its five slots and the pet's place above, the bench
 * of candidates below. Building it also fills the fields that the rest of the class works with,
 * such as handles, wrapper, petWrapper, power and filterBar, so nothing may use them earlier.
 * isInvade is read throughout and must be set before the template is built. It drops the presets
 * and the bonus button, and turns the back button into the one that starts the fight.
 */
namespace Yunji.Game;

public partial class BattleArray
{
    const float FieldHeight = 318, CandidateSize = 56, CandidateHeight = CandidateSize + 2 + 12 * Engine.Label.LineHeight;

    /// <summary>With no presets above them, an invasion's candidates show in whole rows, and the field takes what they leave.</summary>
    const int InvasionRows = 3;

    /// <summary>
    /// The front row faces the enemy on the right; the back row stands behind it. One under another, each stands a figure and a name
    /// of two lines below the last, so that no name plate hides the head under it.
    /// </summary>
    static readonly Vector2[] positionList = [new(122, 51), new(98, -51), new(24, 112), new(-6, 11), new(-36, -90)];

    /// <summary>
    /// In slot order, because UpdateView pairs them with myTeam by position. Every DragItem holds
    /// this same list, so the first handle also finds those added after it.
    /// </summary>
    readonly List<DragItem> handles = [];
    Node wrapper = null!, petWrapper = null!;
    Label power = null!;
    HeroFilterBar filterBar = null!;

    protected override Node Template() => Scene("BattleArray",
        Backdrop(isInvade ? "Map/Invade" : "Map/Stage").With(picture => picture.Y = 90),
        Column(
            Stack("Field",
                Stack("Position", positionList.Select(Slot)).Cover(),
                PetPlace().At(Anchor.Center, -128, 0),
                Row(Icon("", "Icons/Menu/Power", 22), Title("Power", size: 16).As(out power))
                    .Pad(12, 2).Skinned(Skins.Pill).At(Anchor.TopLeft, 8, -18),
                isInvade ? null : MenuButton("DescBtn", "阵容加成", "Icons/Element/All", () => new BattleArrayDesc().Open())
                    .At(Anchor.TopRight, -8, -8),
                Pill("Hint", "点击头像上阵，拖动换位", 12).At(Anchor.BottomRight, -6, 5))
                .FillWidth().High(isInvade ? Length.Fill : FieldHeight),
            Panel("Bench",
                isInvade ? null : InitBattleArrayList(),
                Candidates(),
                Row(
                    new HeroFilterBar(new HeroFilter(), SetHeroList).Build(out filterBar),
                    Spacer(),
                    Button("Back", isInvade ? "出战" : "完成", HandleBack)).High(42)).High(isInvade ? Length.Auto : Length.Fill)
                .Pad(12, 14, 12, 10).Spaced(5))
            .Fill().Spaced(0).Pad(0, TopRailHeight, 0, 0),
        isInvade ? TitleRail("调整阵容", back: null) : new MyAssetPrefab().Build()).With(root => root.Blocks = true);

    /// <summary>
    /// An invasion's bench takes its height from its content, so the list needs a height of its
    /// own; otherwise the bench fills what the field leaves.
    /// </summary>
    ScrollList Candidates()
    {
        var list = Scroll(Grid("Wrapper", 5, Candidate).As(out wrapper), empty: "没有符合条件的弟子");
        return isInvade ? list.WholeRows(InvasionRows, CandidateHeight) : list;
    }

    /// <summary>
    /// Each cell carries the seal, and BuildHeroItem shows it only for the dead.
    /// </summary>
    static Node Candidate() => HeroCell(CandidateSize).Holding(Seal("DeadFlag", "阵亡", 12).At(Anchor.Center, 0, 8));

    /// <summary>
    /// The ring is flattened to 0.38 of its height, about 32 of 84, so that it lies on the ground
    /// like a disc seen from the side.
    /// </summary>
    static Node Stand(string caption) => Stack("Stand",
        Glow(Palette.Ink.Faded(0.85f), 124, 52).At(Anchor.Center),
        Icon("Ring", "Scenes/Props/RecruitCircle", 84).At(Anchor.Center).With(ring => ring.Scale = new(1, 0.38f)),
        Pill("Caption", caption, 12).Pad(6, 1).At(Anchor.Center, 0, 0)).Sized(76, 28).At(Anchor.Bottom, 0, -12);

    /// <summary>
    /// Slots count from 0 in myTeam and from 1 in names and captions. The handle's parent is this
    /// stack, which UpdateView fills and DragItem raises while dragging, so the handle must stay
    /// its direct child.
    /// </summary>
    Node Slot(Vector2 place, int slot)
    {
        var handle = new DragItem { currentIndex = slot, fellows = handles, onChange = target => Swap(slot, target) };
        handles.Add(handle);
        var row = slot < CombatSystem.FrontSlots ? "前排" : "后排";
        return Stack($"{slot + 1}", Stand($"{row}{slot + 1}"), LineUpMember.Figure("Handle").With(handle))
            .At(Anchor.Center, place.X, place.Y);
    }

    /// <summary>
    /// The pet has no DragItem, so it can't be swapped with a disciple; a tap or the button opens
    /// the chooser instead.
    /// </summary>
    Node PetPlace() => Stack("PetWrapper",
        Stand("空位"),
        LineUpMember.Figure("Pet").Tapped(ChoosePet),
        Button("PetBtn", "灵宠", ChoosePet, Tone.Jade).Small().At(Anchor.Bottom, 0, -60)).Sized(64, LineUpMember.Height).As(out petWrapper);
}
