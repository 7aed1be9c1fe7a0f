namespace Yunji.Game;

/// <summary>The disciples that the player has designed, in battle order.</summary>
public static class WishTeam
{
    public const int maxCapacity = 5, BooksPerKind = 2;

    /// <summary>All that is designed is red.</summary>
    public const int Quality = Qualities.Red;

    const string StoreKey = "wishHeroList";

    public static List<HeroInfo> Load() => Util.GetStoreList<HeroInfo>(StoreKey);

    public static void Store(List<HeroInfo> team) => Util.SetStore(StoreKey, team);

    public static HeroBuilderConfig TopBand(HeroType type) => new(type) { valueMode = ValueMode.Max };

    /// <summary>The first book of each kind is innate: the one that a wished-for disciple arrives with.</summary>
    public static void PutBook<T>(List<T> books, T book, int slot) where T : Book
    {
        book.removable = slot > 0;
        if (slot < books.Count) books[slot] = book;
        else books.Add(book);
    }
}
