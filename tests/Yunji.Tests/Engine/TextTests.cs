/*
 * Checks text from markup to glyph lines, and typing into a field. Most cases show a Label and
 * join its Lines with a bar, so an expected string shows where the breaks fall. RichText is tested
 * on its own for which tags it strips, and together with a Label on random jumbles of tags.
 */
using CsCheck;

namespace Yunji.Tests;

public class TextTests : StageFixture
{
    /// <summary>
    /// Five characters of 12 fit in 62. The breaks also keep a comma from starting a line, an
    /// opening bracket from ending one, numbers whole, and a paragraph from ending in a lone
    /// character: 一二三四五六 splits 4 and 2, not 5 and 1. Tags take no room.
    /// </summary>
    [Theory]
    [InlineData("一二三四五，六七", "一二三四|五，六七")]
    [InlineData("一二三四（五六）", "一二三四|（五六）")]
    [InlineData("一二三四12.5%", "一二三四|12.5%")]
    [InlineData("一<color=red>二三四</color>五六", "一二三四|五六")]
    [InlineData("一二三四五六。", "一二三四|五六。")]
    [InlineData("一二三四五六\n七", "一二三四|五六\n|七")]
    [InlineData("一二三 命中+10%", "一二三 |命中+10%")]
    [InlineData("一 二三四五六七", "一 二三四|五六七")]
    public void LinesBreakByTheRulesOfChinese(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Show(new Label { Text = text, FontSize = 12 }.Wide(62)).Lines));

    // Ten characters at 18 take 180 units.
    [Theory]
    [InlineData("九天十地吞云吐雾神兽", 18, 200, 18, "九天十地吞云吐雾神兽")]
    [InlineData("九天十地吞云吐雾神兽", 18, 150, 15, "九天十地吞云吐雾神兽")]
    [InlineData("九天十地吞云吐雾神兽", 18, 100, 12, "九天十地吞云吐…")]
    [InlineData("青云门下第一剑修士+12", 14, 90, 12, "青云门下第一…")]
    [InlineData("<size=8>↑</size>攻击", 10, 60, 12, "↑攻击")]
    [InlineData("上品\n灵石堆成山", 13, 50, 12, "上品|灵石堆…")]
    public void AOneLineTextShrinksToFitButNotBelowTheLegibleSizeAndThenEndsInAnEllipsis(
        string text, float size, float width, float shown, string lines)
    {
        // Ten characters in 150 shrink to 15. In 100 they would need 10, so they stop at 12, where
        // seven and the ellipsis take 96. A size of 10 is raised to 12, and a written line break
        // still counts without wrapping.
        var label = Show(new Label { Text = text, FontSize = size, Wraps = false }.Wide(width));
        Assert.Equal((shown, lines), (MathF.Round(label.ShownSize, 1), string.Join('|', label.Lines.Select(line => line.TrimEnd('\n')))));
    }

    /// <summary>
    /// Known tags go even when unclosed or unopened; a size without a value and an unknown tag stay
    /// as text.
    /// </summary>
    [Theory]
    [InlineData("<color=#fff>甲<size=20><b>乙</b></size></color>丙", "甲乙丙")]
    [InlineData("</color>甲<color=green>乙", "甲乙")]
    [InlineData("1<2 <size=> <i>甲", "1<2 <size=> <i>甲")]
    public void TagsAreDroppedAndAllElseIsKept(string text, string plain) => Assert.Equal(plain, RichText.Plain(text));

    [Fact]
    public void AnyJumbleOfTagsDrawsAndShowsLiterallyWhenAskedTo()
    {
        var label = Show(new Label().Wide(80));
        string[] pieces =
            ["<", ">", "/", "<b>", "</b>", "<size=", "<color=", "</color>", "</size>", "1e99", "999999", "#", "red", "云", "\n", "😀"];
        // Joins 0 to 12 pieces at random. The samples share one label and stage, hence the single
        // thread.
        Gen.Int[0, pieces.Length - 1].Array[0, 12].Select(picks => string.Concat(picks.Select(pick => pieces[pick])))
            .Sample(text =>
            {
                stage.Enter();
                label.Text = text;
                // Nothing is compared here; it is enough that drawing does not throw.
                PixelAt(0, 0);
                Assert.Equal(text, RichText.Plain($"<color=red>{RichText.Literal(text)}</color>"));
            }, threads: 1);
    }

    [Fact]
    public void AFieldComposesSelectsPastesAndKeepsToItsLength()
    {
        var (field, keys) = (Show(new TextField("Name") { MaxLength = 5 }.Sized(200, 30)), stage.Keyboard);
        Tap(field);
        keys.Compose("ni hao");
        keys.Press(Key.Backspace);
        // While a composition is open, Backspace leaves both it and the field's text alone.
        Assert.Equal(("", "ni hao"), (field.Text, field.Composition));

        keys.Type("你好😀");
        keys.Press(Key.Backspace);
        keys.Press(Key.Left, shift: true);
        keys.Press(Key.Cut);
        keys.Press(Key.Home);
        keys.Press(Key.Paste);
        keys.Type("一\n二三四五");
        // Backspace removes the emoji whole, though it is two chars. 好 is then cut and pasted in
        // front of 你; the line break is dropped, and three more characters reach the limit of 5.
        Assert.Equal("好一二三你", field.Text);

        field.Destroy();
        stage.Tick(0);
        Assert.False(((NoHost)stage.Host).TextInput);
    }
}
