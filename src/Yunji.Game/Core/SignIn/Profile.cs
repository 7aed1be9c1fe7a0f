namespace Yunji.Game;

/// <summary>The player's name and figure, as both the intro and the profile popup take them.</summary>
static class Profile
{
    public const int LongestName = 8;

    /// <summary>Whether the field holds a name that may be used. If not, the player is told why.</summary>
    public static bool Accepts(TextField input)
    {
        input.Text = Printable.Visible(input.Text).Trim();
        if (input.Text == "") return gm.Refuse("请输入昵称");
        if (!Validate.HasStopWord(input.Text)) return true;
        input.Text = "";
        return gm.Refuse("昵称包敏感字符，请重新输入");
    }

    /// <summary>Puts the name and figure on the account, which ends the first run. Online, the server must take them first.</summary>
    public static void Save(StepOwner owner, string name, Avatar avatar, Action saved, Action<string> failed)
    {
        var record = Util.GetUserInfo();
        avatar.heroName = name;
        (record.nickName, record.avatar) = (name, Util.ToJson(avatar));
        if (onlineFlag) HttpUtil.Post<UserInfo>(owner, "/user/updateById", record, _ => Store(), failed);
        else Store();

        void Store()
        {
            Util.SetUserInfo(record);
            Util.guideFlag = true;
            saved();
        }
    }

    /// <summary>A medal for one gender, with the halo "Selected".</summary>
    public static Button GenderButton(Gender gender, Action<Gender> choose) =>
        new Button($"{gender}Btn",
                Stack("Selected", Glow(Palette.Gold, 92, 92), new Node().Sized(58).Skinned(Skins.GoldMedal))
                    .Sized(92).At(Anchor.Center).Hidden(),
                RoundPortrait("", out var figure, 50),
                Seal("Gender", gender == Gender.Male ? "男" : "女", 12).At(Anchor.Bottom, 0, -8))
            .Tapped(() => choose(gender))
            .With(_ => figure.avatar = new Avatar(gender) { hairColor = gender == Gender.Male ? "#7FB5D6" : "#E8A0B4" });

    public static void ShowGender(Node screen, Gender chosen)
    {
        foreach (var gender in Enum.GetValues<Gender>())
        {
            var button = screen[$"{gender}Btn"];
            (button["Selected"].Active, button.Alpha) = (gender == chosen, gender == chosen ? 1 : 0.8f);
        }
    }
}
