namespace Yunji.Game;

/// <summary>A disciple or pet standing in a line-up, over a tag with its role, element and name.</summary>
public static class LineUpMember
{
    public const float Height = 72;

    /// <summary>
    /// How far the tag reaches up over the soles. It hangs from there, so that a second line of the name grows down, off the figure.
    /// </summary>
    const float Soles = 3;

    public static Node Figure(string name) => Stack(name,
        HeroFigure.Figure("Figure", out _, Height).At(Anchor.Bottom),
        Row("Top", Icon("HeroType", null, 14), Label("FiveElement", size: 12), Label("HeroName", size: 12))
            .Spaced(2).Pad(5, 0).Skinned(Skins.Pill).At(Anchor.Top, 0, Soles - Height)).Sized(64, Height);

    public static void Show(Node place, HeroInfo? member)
    {
        var figure = place.Get<HeroFigure>();
        place["Top"].Active = member is not null;
        place.Find("Caption")?.Active = member is null;
        if (figure.hero != member)
        {
            figure.hero = member;
            figure.Node.PopIn();
        }
        if (member is null) return;
        place["HeroType"].Active = !member.isPet;
        place.SetSprite("HeroType", "Icons/Panel/" + member.type);
        place.SetText("FiveElement", member.GetExt());
        ShowName(place.Get<Label>("HeroName"), member.GetHeroName());
    }

    /// <summary>
    /// A name wider than six characters takes two lines, so that its tag stays under its stand and on the screen. The longest that a
    /// rename allows, with its stars, takes no third.
    /// </summary>
    static void ShowName(Label name, string text)
    {
        const float Room = 6 * Engine.Label.LegibleSize;
        (name.Text, name.Wraps, name.Width) = (text, false, Length.Auto);
        if (name.Measure(float.PositiveInfinity).X > Room) (name.Wraps, name.Width) = (true, Room);
    }
}
