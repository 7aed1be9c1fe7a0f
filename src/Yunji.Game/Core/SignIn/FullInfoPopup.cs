namespace Yunji.Game;

/// <summary>Asks for a name and a figure: the player's own, or those of whoever the opener is editing.</summary>
public sealed class FullInfoPopup : View
{
    public string title = "仙友尊姓大名";
    public string? nickName;
    public Avatar? avatar;

    /// <summary>Takes over from the popup, which it must also close.</summary>
    public Action<string, Avatar>? submitAction;

    Gender gender;
    bool loading;
    TextField input = null!;
    AvatarController figure = null!;

    protected override Node Template() => PopupFrame(title,
        Vignette("Scenes/Popup/Recruit", 196,
            AvatarController.Figure("AvatarRound", out figure, 138, actionFlag: true).At(Anchor.Bottom, 0, 40),
            Column(Profile.GenderButton(Gender.Male, ChangeGender), Profile.GenderButton(Gender.Female, ChangeGender))
                .Spaced(22).At(Anchor.Left, 18, 4),
            MenuButton("RefreshBtn", "换形象", "Icons/Menu/Refresh", ResetAvatar, 46).At(Anchor.Right, -18)),
        Row(Field("Input", "请输入昵称", Profile.LongestName).As(out input), Button("RandomBtn", "随机", RandomName, Tone.Jade).Small())
            .Pad(20, 4),
        Button("SubmitBtn", "确定", HandleSubmit).Large());

    protected override void Start()
    {
        input.OnChanged = ShowName;
        input.OnSubmit = HandleSubmit;
        if (string.IsNullOrEmpty(nickName))
        {
            RandomName();
            ResetAvatar();
        }
        else
        {
            // A copy, so that closing the popup leaves the opener's figure as it was.
            figure.avatar = avatar?.DeepCopy();
            (input.Text, gender) = (nickName, figure.avatar.gender);
        }
        Profile.ShowGender(Node, gender);
    }

    void ChangeGender(Gender chosen)
    {
        if (chosen == gender) return;
        Profile.ShowGender(Node, gender = chosen);
        RandomName();
        ResetAvatar();
    }

    void ResetAvatar() => figure.avatar = AvatarBuilder.GetAvatar(gender, input.Text);

    void RandomName() => ShowName(input.Text = HeroBuilder.BuildHeroName(gender));

    void ShowName(string name)
    {
        figure.avatar.heroName = name;
        figure.UpdateHeroName();
    }

    void HandleSubmit()
    {
        if (loading || !Profile.Accepts(input)) return;
        figure.avatar.heroName = input.Text;
        if (submitAction is not null)
        {
            submitAction(input.Text, figure.avatar);
            return;
        }
        loading = true;
        gm.ShowLoading();
        // On the hub, so that the overlay goes even if this popup has.
        Profile.Save(gm, input.Text, figure.avatar, Saved, _ =>
        {
            loading = false;
            gm.HideLoading();
        });
    }

    void Saved()
    {
        gm.HideLoading();
        gm.myAssetEvent.Raise();
        Close();
        gm.guideHandler.Mask("Home", "CurrentQuest");
    }
}
