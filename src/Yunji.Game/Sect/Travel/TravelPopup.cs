/*
 * Draws the stored trips and passes the player's actions to TravelSystem, which owns the rules and
 * the saving. UpdateView reloads the trips and rebuilds both the list and the road; CountDown then
 * refreshes times and buttons every second from that snapshot. Dispatching, claiming and hastening
 * end in AnnounceChange, whose event brings control back to UpdateView.
 */
namespace Yunji.Game;

/// <summary>Sends disciples and pets on trips, shows them on their way, and hands out what they bring.</summary>
public sealed partial class TravelPopup : View
{
    /// <summary>The travellers fly in file: the gap between two, and how far the file advances in the course of a trip.</summary>
    const float FileGap = 52, Journey = 56;

    /// <summary>
    /// The time at which this popup was created; Dispatch starts no trip if the clock reads earlier
    /// than this.
    /// </summary>
    readonly long now = Util.UnixNow;
    List<TravelTask> tasks = [];
    bool isPet;

    protected override void Start()
    {
        UpdateView();
        Every(1, CountDown);
        Listen(gm.refreshEvent, UpdateView);
    }

    /// <summary>
    /// The tab decides whom the picker offers and the button's caption; the list keeps showing
    /// disciples and pets together.
    /// </summary>
    void ChooseKind(int tab)
    {
        isPet = tab == 1;
        UpdateView();
    }

    /// <summary>
    /// Rows and riders are made from the same list in the same order, since ShowProgress pairs them
    /// by index. CountDown must come last, when both exist.
    /// </summary>
    void UpdateView()
    {
        tasks = TravelSystem.Trips;
        wrapper.ShowRows(tasks, ShowTrip);
        road.ShowRows(tasks, (rider, trip) => rider.Get<HeroFigure>().hero = TravelSystem.Traveller(trip));
        addBtn.Caption = (isPet ? "选择宠物" : "选择弟子") + $"({tasks.Count}/{TravelSystem.maxNum})";
        CountDown();
    }

    static void ShowTrip(Node row, TravelTask trip)
    {
        var traveller = TravelSystem.Traveller(trip);
        row.Name = trip.id;
        row.Get<InventoryItemPrefab>("Traveller").Show(traveller);
        row.SetText("Name", traveller?.GetHeroName(0));
        row["Award"].ShowItems(trip.awardList);
    }

    void CountDown()
    {
        supTime.Text = $"今日剩余游历次数：<color=green>{TravelSystem.TimesLeft}</color>";
        var anyBack = tasks.Exists(TravelSystem.IsFinished);
        receiveBtn.Ready(anyBack);
        addBtn.Ready(TravelSystem.TimesLeft > 0 && TravelSystem.FreePlaces > 0, anyBack ? Tone.Jade : Tone.Gold);
        // TrueForAll is true for an empty list, so the button is also disabled when nobody
        // travels.
        adBtn.Ready(!tasks.TrueForAll(TravelSystem.IsFinished), Tone.Dark);
        foreach (var (index, trip) in tasks.Index()) ShowProgress(trip, index);
    }

    void ShowProgress(TravelTask trip, int index)
    {
        var (row, rider) = (wrapper.Children[index], road.Children[index]);
        var finished = TravelSystem.IsFinished(trip);
        // The clamp holds the figure on its stretch of road if a changed clock puts SecondsLeft
        // outside 0 to TripSeconds. With 75 of 300 seconds left, done is 0.75.
        var done = finished ? 1 : Math.Clamp(1 - (float)trip.SecondsLeft / TravelSystem.TripSeconds, 0, 1);
        // The first trip leads the file on the right. Halfway through its trip it stands at 12 + 4
        // * 52 + 56 * 0.5 = 248. Odd places fly higher.
        rider.Position = new Vector2(12 + (TravelSystem.maxNum - 1 - index) * FileGap + Journey * done, index % 2 == 0 ? 18 : 64);
        // Asking for the idle state keeps the next tick from restarting a figure that is already
        // cheering.
        if (finished && rider.Get<Puppet>() is { State: "Idle" } figure) figure.Play("Success");
        // Until the clock is known, the row's bar and remaining time are left alone.
        if (gm.now == 0) return;
        row.Skin = finished ? Skins.ChosenCard : Skins.Card;
        row.Get<Bar>("Way").Value = done;
        row.SetText("Income", finished ? "<color=#00A400>游历结束了</color>" : "游历中 " + Durations.Exactly(trip.SecondsLeft));
    }

    void PickTravellers()
    {
        if (TravelSystem.TimesLeft < 1) gm.ShowMsg("今日游历次数已用完");
        else if (TravelSystem.FreePlaces < 1) gm.ShowMsg($"最多{TravelSystem.maxNum}个弟子/宠物同时游历");
        else OpenPicker();
    }

    /// <summary>
    /// Both limits are at least 1 here, as PickTravellers has checked. With 3 trips left today and
    /// 2 free places, two can be chosen. Travellers whose award is unclaimed are filtered out as
    /// well, because their trip is still in the list.
    /// </summary>
    void OpenPicker()
    {
        var picker = new HeroPopup
        {
            isPet = isPet,
            maxNum = Math.Min(TravelSystem.TimesLeft, TravelSystem.FreePlaces),
            filter = hero => !tasks.Exists(trip => trip.heroId == hero.id),
            sort = (a, b) => b.power.CompareTo(a.power),
        }.Open();
        picker.submitAction = chosen =>
        {
            TravelSystem.Dispatch(chosen, notBefore: now);
            picker.Close();
            AnnounceChange();
        };
    }

    void HandleReceive()
    {
        if (TravelSystem.Claim() is not { Count: > 0 } claimed)
        {
            gm.ShowMsg("暂无可领取奖励");
            return;
        }
        gm.ShowAward(claimed);
        AnnounceChange();
    }

    void Hasten() => gm.adSystem.Exec(() =>
    {
        TravelSystem.FinishAll();
        adBtn.Active = false;
        AnnounceChange();
    });

    // Through the hub, since a video's reward may find this popup closed and another one open.
    static void AnnounceChange()
    {
        gm.refreshEvent.Raise();
        gm.redPointSystem.Check(RedPointType.Travel);
    }
}
