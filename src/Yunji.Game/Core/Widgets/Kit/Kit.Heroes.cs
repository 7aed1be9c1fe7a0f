namespace Yunji.Game;

// The cards, cells and portraits that show people and pets.
public static partial class Kit
{
    /// <summary>A disciple's or pet's card, named "HeroItem".</summary>
    public static Node HeroCard(out HeroItem card, float width = HeroItem.CardWidth) => new HeroItem(width).Build(out card);

    public static Node HeroCard(HeroInfo? hero = null, float width = HeroItem.CardWidth) =>
        HeroCard(out var card, width).With(_ => card.heroInfo = hero);

    /// <summary>A player's face on a gold-rimmed medal.</summary>
    public static Node RoundPortrait(string name, out AvatarController figure, float size) =>
        Stack(name, AvatarController.Portrait("Face", out figure, size * 0.8f)).Sized(size).Skinned(Skins.Medal);

    /// <summary>
    /// A fighter to choose: a portrait with its name below. A long press opens its details. The tick of a chosen one stands
    /// on the right edge, clear of the corners that hold the level, the element and the stars. The name may reach into the
    /// gaps beside the cell, room for five characters below the smallest cell; a longer one takes two lines.
    /// </summary>
    public static Node HeroCell(float size) => Column(
        ItemCell(out var cell, size).With(_ => (cell.showTips, cell.longPressable) = (false, true))
            .Holding(GoldSign(SignSkin.Tick, 11, 18).Named("Chosen").At(Anchor.Right, 6)),
        Label("Name", size: 12).Wide(size + 8).With(name => name.Wraps = true)).Spaced(2);

    /// <summary>Fills a <see cref="HeroCell"/> and names it with the fighter's id.</summary>
    public static void ShowHero(this Node cell, HeroInfo hero, Action onClick)
    {
        var (portrait, name) = (cell.Get<InventoryItemPrefab>(), cell.Get<Label>("Name"));
        cell.Name = hero.id;
        portrait.Show(hero);
        cell.OnClick = portrait.onClick = onClick;
        cell.OnHold = portrait.BuildDetailPopup;
        (name.Text, name.Color) = (RichText.Literal(hero.name), Palette.Quality(hero.quality));
    }

    /// <summary>A cell that shows a plus sign until a fighter is chosen for it.</summary>
    public static Node SeatCell(float size, Action? choose) =>
        ItemCell(out var cell, size).Holding(Sign(SignSkin.Plus, size * 0.36f).Named("Plus"))
            .With(_ => (cell.showTips, cell.onClick) = (choose is null, choose));

    public static void ShowSeated(this Node seat, HeroInfo? hero)
    {
        seat.Get<InventoryItemPrefab>().Show(hero);
        seat["Plus"].Active = hero is null;
    }

    public static void MarkChosen(this Node cell, bool chosen) => cell.Get<InventoryItemPrefab>().selected = cell["Chosen"].Active = chosen;
}
