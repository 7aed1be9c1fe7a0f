namespace Yunji.Game;

/// <summary>A place in a ranking: a medal for the first three, a number for the rest.</summary>
public static class RankMedal
{
    const int Medals = 3;

    public static string Sprite(int place) => "Icons/Rank/" + place;

    public static Node Build(float size) => Stack(Title("Rank", size: Math.Max(12, size / 2)), Icon("Medal", null, size)).Sized(size);

    public static void Show(Node row, int place)
    {
        var honoured = place <= Medals;
        row.SetText("Rank", $"{place}");
        row.SetSprite("Medal", honoured ? Sprite(place) : null);
        row["Rank"].Active = !honoured;
    }
}
