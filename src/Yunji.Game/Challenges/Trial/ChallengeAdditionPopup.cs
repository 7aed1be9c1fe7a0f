namespace Yunji.Game;

/// <summary>The choice of a boon between two waves. It cannot be dismissed: the battle closes it once it has applied the pick.</summary>
public sealed class ChallengeAdditionPopup : View
{
    public List<ChallengeAddition> list = [];
    public Action<ChallengeAddition>? submit;

    Node options = null!;

    protected override Node Template() => PopupFrame("境中机缘",
            Vignette("Scenes/Popup/Challenge", 130, Pill("Hint", "选择一项，带入下一场战斗").At(Anchor.Bottom, 0, 6)),
            Rows("Wrapper", Option).Spaced(8).As(out options))
        .With(frame => frame.Popup.closeable = false);

    protected override void Start() => options.ShowRows(list, ShowOption);

    static Node Option() => CardButton("Item",
            Stack(Glow(Palette.Gold.Faded(0.5f), 74, 74).At(Anchor.Center), Icon("Icon", null, 48)),
            Prose("Desc"),
            Sign(SignSkin.Arrow))
        .Pad(12, 10).Spaced(12).Skinned(Skins.ChosenCard);

    void ShowOption(Node row, ChallengeAddition option)
    {
        row.SetSprite("Icon", option.icon);
        row.SetText("Desc", option.state?.GetDesc() ?? option.desc);
        row.OnClick = () => submit?.Invoke(option);
    }
}
