namespace Yunji.Game;

/// <summary>The season's fights as a bar with a chest at each award. A tap claims a chest that is due, or shows its jade.</summary>
public sealed class TimesAwardTrack : View
{
    /// <summary>The jade of a chest shows just above it, low enough to leave the buttons over the bar uncovered.</summary>
    const float Length = 304, ChestSize = 29, PreviewSize = 32;

    ArenaSeason? season;
    Node markers = null!;
    Bar slider = null!;

    public void Show(ArenaSeason current)
    {
        season = current;
        UpdateTimesAward();
    }

    protected override Node Template() => Stack(
            Bar("TimesSlider", height: 8).At(Anchor.Top, 0, -13).As(out slider),
            Stack("TimesAward").Cover().Of(Marker).As(out markers))
        .Sized(Length, 41).Inset(right: 12);

    protected override void Start() => UpdateTimesAward();

    static Node Marker() => new Button("Marker",
        Glow(Palette.Gold, 40, 40).Named("CanReceive").At(Anchor.Top, 0, 6)
            .Holding(Badge().At(Anchor.Center, 10, 14).With(dot => dot.Active = true)),
        Icon("Close", "UI/Chest", ChestSize).At(Anchor.Top),
        Icon("Open", "UI/ChestOpen", ChestSize).At(Anchor.Top),
        Label("Times", size: 12).At(Anchor.Bottom),
        Stack("Preview", ItemCell(size: PreviewSize)).Pad(2).Skinned(Skins.Speech).At(Anchor.Top, 0, PreviewSize + 2).Hidden())
        .Sized(ChestSize, 41);

    // Until the server has named the season, the chests are only to be looked at.
    void UpdateTimesAward()
    {
        var awards = season?.GetTimesAwards() ?? ArenaSeason.NewAwards();
        float most = Math.Max(1, awards[^1].times);
        slider.Value = Math.Min(1, (season?.GetTotalTimes() ?? 0) / most);
        markers.ShowRows(awards, (marker, award) =>
        {
            marker.At(Anchor.Left, Length * award.times / most - ChestSize / 2).Tapped(() => HandleClick(marker, award));
            marker.SetText("Times", $"{award.times}");
            (marker["Close"].Active, marker["Open"].Active) = (!award.receiveFlag, award.receiveFlag);
            marker["CanReceive"].Active = season?.CanReceive(award) == true;
            marker.Get<InventoryItemPrefab>().Show(new Jade(), award.jadeNum);
        });
    }

    void HandleClick(Node marker, TimesAward award)
    {
        if (season?.CanReceive(award) != true)
        {
            foreach (var other in markers.Children) other["Preview"].Active = other == marker && !other["Preview"].Active;
            return;
        }
        season.ReceiveTimesAwards(award);
        gm.ShowAward([Awards.Entry(new Jade(), award.jadeNum)]);
        UpdateTimesAward();
    }
}
