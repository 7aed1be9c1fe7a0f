/*
 * Lets the player dress and name a working copy of the sect master, then saves it. Start prepares
 * the copy; taps on a gender or an option change it and go through UpdateAvatar, which redraws the
 * figure and the choices. HandleSubmit sends a snapshot to the server, and only success leads to
 * ToHome, which writes to gm.myHero and loads the home scene. Until then the saved leader stays
 * untouched.
 */
namespace Yunji.Game;

/// <summary>The first run: a short tale, then the player dresses and names the sect master.</summary>
public sealed partial class GuideView : View
{
    const string StoreNamePrefix = "手机用户";

    HeroInfo leader = null!;
    string type = "SkinColor";
    /// <summary>
    /// Set while a save is under way, so that another tap or a submit from the name field does not
    /// send a second one.
    /// </summary>
    bool loading;

    protected override void Start()
    {
        leader = gm.myHero.Leader?.DeepCopy() ?? DefaultLeader.Build();
        var nickName = Util.GetUserInfo().nickName;
        // The account's name replaces the leader's own unless it is empty or starts with the
        // prefix. A leader still without a name gets a random one below.
        if (nickName != "" && !nickName.StartsWith(StoreNamePrefix, StringComparison.Ordinal)) leader.name = nickName;
        input.OnChanged = UpdateHeroName;
        input.OnSubmit = HandleSubmit;
        UpdateAvatar();
        if (leader.name == "") RandomName();
        else UpdateHeroName(input.Text = leader.name);
        UpdateView();
    }

    void ChangeGender(Gender gender)
    {
        // Tapping the gender already chosen must not reach ResetAvatar, which throws the outfit
        // away. A real change needs a new avatar because the faces, hair and clothes on offer
        // depend on gender, and RandomName then gives that avatar a name.
        if (gender == leader.gender) return;
        ResetAvatar(gender);
        UpdateAvatar();
        RandomName();
        heroObj.Play("Hello");
    }

    void ResetAvatar(Gender gender) => (leader.avatar, leader.gender) = (new Avatar(gender), gender);

    void UpdateAvatar()
    {
        heroObj.avatar = leader.avatar;
        Profile.ShowGender(Node, leader.gender);
        InitOutline();
    }

    void RandomName() => UpdateHeroName(input.Text = HeroBuilder.BuildHeroName(leader.gender));

    void UpdateHeroName(string name)
    {
        leader.name = leader.avatar.heroName = name;
        heroObj.UpdateHeroName();
    }

    void InitOutline()
    {
        foreach (var part in Wardrobe.All)
        {
            Node[part.Name + "Wrapper"].ShowRows(part.Options(leader.gender), (row, option) =>
            {
                ShowOption(row, part, option);
                row["Selected"].Active = option == part.Worn(leader.avatar);
                row.OnClick = () =>
                {
                    part.Wear(leader.avatar, option);
                    // Redraws the choices as well as the figure: each picture tries its option on
                    // the current look, so a change of hair shows in the pictures of faces too.
                    UpdateAvatar();
                };
            });
        }
    }

    void ShowOption(Node row, Wardrobe part, string option)
    {
        if (part == Wardrobe.HairColor) row["Image"].Skin = new MedalSkin(Palette.Of(option), Palette.Of(option));
        else row.Get<AvatarController>().avatar = part.TryOn(leader.avatar, option);
    }

    void ChooseTab(int index)
    {
        type = Types[index].Name;
        UpdateView();
    }

    void UpdateView()
    {
        foreach (var (name, _) in Types) Node[name + "Box"].Active = name == type;
        Node["HairColorBox"].Active = type == "Hair";
    }

    void HandleSubmit()
    {
        if (loading || !Profile.Accepts(input)) return;
        (submitBtn.Caption, loading) = ("进入中", true);
        UpdateHeroName(input.Text);
        // The player may go on dressing the figure while the server answers.
        var chosen = leader.DeepCopy();
        Profile.Save(this, chosen.name, chosen.avatar, () => ToHome(chosen), error =>
        {
            // The flag stays set for another 0.3 seconds, so taps in that time are still ignored.
            After(0.3, () => (submitBtn.Caption, loading) = (StartCaption, false));
            // The client has shown the server's own words, when there were any.
            HttpUtil.TellIfUnreachable(error);
        });
    }

    void ToHome(HeroInfo chosen)
    {
        // A leader already saved takes over only look, name and gender, and so keeps its level,
        // skills and other progress. With none, the chosen hero itself joins the list.
        if (gm.myHero.Leader is { } old) (old.avatar, old.name, old.gender) = (chosen.avatar, chosen.name, chosen.gender);
        else gm.myHero.list.Add(chosen);
        gm.myHero.Store();
        Stage.LoadScene("Home");
    }
}
