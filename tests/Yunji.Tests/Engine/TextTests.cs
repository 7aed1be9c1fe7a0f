using CsCheck;

namespace Yunji.Tests;

public class TextTests : StageFixture
{
    [Theory]
    [InlineData("一二三四五，六七", "一二三四|五，六七")]
    [InlineData("一二三四（五六）", "一二三四|（五六）")]
    [InlineData("一二三四12.5%", "一二三四|12.5%")]
    [InlineData("一<color=red>二三四</color>五六", "一二三四五|六")]
    public void LinesBreakByTheRulesOfChinese(string text, string lines) =>
        Assert.Equal(lines, string.Join('|', Show(new Label { Text = text, FontSize = 10 }.Wide(52)).Lines));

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
        Gen.Int[0, pieces.Length - 1].Array[0, 12].Select(picks => string.Concat(picks.Select(pick => pieces[pick])))
            .Sample(text =>
            {
                stage.Enter();
                label.Text = text;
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
        Assert.Equal(("", "ni hao"), (field.Text, field.Composition));

        keys.Type("你好😀");
        keys.Press(Key.Backspace);
        keys.Press(Key.Left, shift: true);
        keys.Press(Key.Cut);
        keys.Press(Key.Home);
        keys.Press(Key.Paste);
        keys.Type("一\n二三四五");
        Assert.Equal("好一二三你", field.Text);

        field.Destroy();
        stage.Tick(0);
        Assert.False(((NoHost)stage.Host).TextInput);
    }
}
