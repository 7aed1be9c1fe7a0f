namespace Yunji.Tests;

public class RealWindowTests
{
    public static bool OnLinux => OperatingSystem.IsLinux();

    [Theory(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    [InlineData("cpu")]
    [InlineData("gl")]
    public void ClicksAndTypingReachTheGame(string renderer)
    {
        using var window = new WindowDriver(WindowProbe.InputScene, "--renderer", renderer);
        window.Click("Field");
        window.Type("你好a");
        window.Expect("你好a");
        window.Press("BackSpace");
        window.Click("Corner");
        window.Expect("[你好][corner]");

        window.Resize(700, 500);
        window.Click("Corner");
        window.Press("Escape");
        window.Expect("[你好][corner][corner][backdrop]");

        window.Hide();
        window.Expect("[paused][still running]");
        window.Close();
    }

    [Fact(SkipUnless = nameof(OnLinux), Skip = "Xvfb is Linux's.")]
    public void ANewPlayerClicksFromSignInToAWonFirstStage()
    {
        using var window = new WindowDriver();
        window.Click("LoginBtn");
        window.Click("AgreeBtn");
        window.Expect("点击任意处继续");
        window.Click("TextWrapper");
        window.Click("FemaleBtn");
        window.Click("SubmitBtn");
        window.ExpectScene("Home");
        window.Click("CurrentQuest");
        window.Expect("恭喜您获得");
        window.Press("Escape");

        window.Grant("Elixir_Exp_Health_4");
        string[] training = ["Nav/Follower", "HeroItem", "Upgrade", "BackBtn", "BattleArrayBtn", "Wrapper/InventoryItem", "Back"];
        string[] fight = ["Nav/Adventure", "Main/Combat", "StageDetailPopup/SubmitBtn", "SkipBtn"];
        foreach (var target in training.Concat(fight)) window.Click(target);
        window.Expect("战斗胜利");
        window.Click("ResultWrapper/SubmitBtn");
        window.Expect("仙灵岛1-2");
        window.Close();
    }
}
