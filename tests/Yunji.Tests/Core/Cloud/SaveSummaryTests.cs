/*
 * Compares two small save summaries both ways, checking that Beyond words what one copy has and
 * the other lacks or has less of.
 */
namespace Yunji.Tests;

public class SaveSummaryTests
{
    [Fact]
    public void WhatOnlyOneCopyHoldsNamesEachDiscipleApartFromTheWordsAroundIt()
    {
        _ = new TestGame();
        var (kept, renamed, grown) = (Hero("a", "云中客", 10), Hero("b", "清风", 10), Hero("c", "明月", 10));
        var theirs = new SaveSummary { disciples = [kept, renamed, grown], jade = 100 };
        var mine = new SaveSummary
        {
            disciples = [kept, Hero("b", "小石头", 10), Hero("c", "明月", 12), Hero("d", "叶青竹", 1)],
            pets = 2,
            jade = 150,
        };
        // "云中客" is the same on both sides and goes unmentioned, while jade gives the whole 150,
        // not the 50 more.
        Assert.Equal(["弟子名“小石头”", "“明月”12级", "弟子“叶青竹”", "灵宠2只", "仙玉150"], mine.Beyond(theirs));
        Assert.Equal(["弟子名“清风”"], theirs.Beyond(mine));
    }

    static HeroInfo Hero(string id, string name, int level) => new() { id = id, name = name, level = level };
}
