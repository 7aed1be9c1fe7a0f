/*
 * Draws books from the library through the game's own buttons, paying with granted tickets. The
 * constructor empties the bag, so Books and the counts reflect only what a test draws.
 */
namespace Yunji.Tests;

public sealed class LibraryTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public LibraryTests() => game.Do(gm.myInventory.list.Clear);

    static List<Book> Books => [.. gm.myInventory.list.Select(entry => entry.detail).OfType<Book>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryPlainBatchHoldsARedBookAndTheBagsRoomIsKept()
    {
        game.Grant("LibraryTicket_0", 200);
        game.Tap("LibraryBtn");
        for (var batch = 0; batch < 14; batch++)
        {
            Draw("BatchRealize");
            Assert.Contains(Books.Take(10), book => book is Skill { quality: 4 });
        }

        // Fourteen batches and this single draw make 141 books and leave 59 of the 200 tickets.
        // Ten more would make 151, more than the bag holds, so the next batch is refused and
        // spends nothing.
        Draw("AttrBtn");
        game.Tap("BatchRealize");
        game.Expect("包裹空间不足，请前往【归虚石】分解绝学");
        game.Restart();
        Assert.Equal((141, 59, 141), (Books.Count, gm.myInventory.Count("LibraryTicket_0"), gm.gameProgress.realizeTimes));
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    public void AGradedTicketGivesItsOwnGrade(int grade)
    {
        game.Grant($"LibraryTicket_{grade}", 10);
        game.Taps("LibraryBtn", "TalentBtn", "AttrBtn");
        game.Expect("藏书券不足");
        game.Tap($"Quality/{grade}");
        Draw("BatchRealize");
        Assert.Equal(Enumerable.Repeat(grade, 10), Books.OfType<Talent>().Select(book => book.quality));
    }

    void Draw(string button)
    {
        game.Tap(button);
        game.Wait(0.6);
        game.Escape();
    }
}
