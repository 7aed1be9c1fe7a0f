/*
 * Shows a portrait beside a name and, on request, a change of points. Template assigns the
 * portrait, so the node must be built before a Show method is called. Player and rival arrive as
 * avatars, which the private overload wraps in a HeroInfo for the public one.
 */
namespace Yunji.Game;

/// <summary>A side's portrait and name.</summary>
public sealed class TeamHead(bool onLeft) : View
{
    HeroFigure portrait = null!;

    /// <summary>A portrait in a gold frame.</summary>
    public static Node Medal(out HeroFigure figure, float size) =>
        Stack("Mask", HeroFigure.Portrait("Hero", out figure, size - 4)).Sized(size).Skinned(Skins.ChosenCard);

    public void ShowPlayer() => UpdateTeamInfo(Util.GetUserInfo().nickName, Util.GetUserInfo().GetAvatar());

    public void ShowRival() => UpdateTeamInfo(gm.enemyBattleArray?.nickName, Util.FromJsonOrDefault<Avatar>(gm.enemyBattleArray?.avatar));

    public void UpdateTeamInfo(string? teamName, HeroInfo? heroInfo)
    {
        // The right-hand head looks left, so that the two sides face each other.
        ShowName(teamName);
        (portrait.FacesLeft, portrait.hero) = (!onLeft, heroInfo);
    }

    public void ShowName(string? teamName) => Node.SetText("TeamName", Util.ShownName(teamName));

    /// <summary>
    /// A gain of 18 reads "+18" in green. A loss brings its own minus sign and is red, as is zero.
    /// </summary>
    public void ShowIntegral(int change) => Node.Get<Label>("Integral").With(label =>
        (label.Active, label.Text) = (true, "积分" + (change > 0 ? Util.Colored($"+{change}", "green") : Util.Colored(change, "red"))));

    protected override Node Template()
    {
        // The right side mirrors the left: words first, aligned to the end, with the medal
        // outermost.
        var side = onLeft ? Align.Start : Align.End;
        var medal = Medal(out portrait, 48);
        var words = Column(Label("TeamName", size: 14).FillWidth().Aligned(side), Label("Integral").FillWidth().Aligned(side).Hidden())
            .FillWidth().Spaced(2);
        return (onLeft ? Row("Left", medal, words) : Row("Right", words, medal)).Wide(150);
    }

    void UpdateTeamInfo(string? teamName, Avatar? avatar) => UpdateTeamInfo(teamName, new HeroInfo { avatar = avatar ?? new Avatar() });
}
