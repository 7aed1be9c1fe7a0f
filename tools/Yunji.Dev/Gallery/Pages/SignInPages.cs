/*
 * Leads the gallery through signing in, the character editor, the role list, the save choice and
 * the update notice. Server replies are planted with Answer, or refused, before the screen that
 * asks for them is loaded.
 */
namespace Yunji.Dev;

/// <summary>
/// Entries made with new begin at the login screen and sign in themselves where they need to; those
/// made with InGame begin in a running game.
/// </summary>
sealed class SignInPages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        new("signin/login", _ => { }),
        new("signin/agreement", game => game.Tap("LoginBtn")),
        new("signin/areas", ShowAreas),
        new("signin/prologue", game =>
        {
            game.SignIn();
            game.WaitFor("点击任意处继续");
        }),
        Editor("skin", "SkinColor"),
        Editor("face", "FemaleBtn", "Types/Face", "FaceWrapper/Option[2]"),
        Editor("hair", "Hair", "HairWrapper/Option[3]", "HairColorWrapper/Option[9]"),
        Editor("clothes", "Clothes", "ClothesWrapper/Option[4]"),
        Page.InGame("signin/profile", game => game.Do(() => new FullInfoPopup().Open())),
        Page.InGame("signin/role", game => game.Load("Roles")),
        Page.InGame("signin/roles", ShowRoles),
        Page.InGame("signin/roles-failed", game =>
        {
            game.Network.Refuse("getLinkUserList");
            game.Load("Roles");
        }),
        Page.InGame("signin/save-choice", ShowSaveChoice),
        Page.InGame("signin/update", game =>
        {
            var update = new AppInfo { versionName = "99.0", versionDesc = "新版本已发布\n新增秘境与灵宠，修复若干问题。", forceFlag = true };
            Answer(game, "appInfo", update);
            // The planted version reply must be in place before this restart, which also moves the
            // clock on by an hour.
            game.Restart(TimeSpan.FromHours(1));
        }),
    ];

    /// <summary>
    /// The prologue stands between signing in and the editor, so it is read through before any tap.
    /// </summary>
    static Page Editor(string name, params string[] taps) => new("signin/editor-" + name, game =>
    {
        game.SignIn();
        game.ReadPrologue();
        game.Taps(taps);
    });

    static void ShowAreas(Driver game)
    {
        // The reply is planted before Login is loaded again, so the area comes from it.
        Answer(game, "getLastArea", 23);
        game.Load("Login");
        game.Tap("AreaBtn");
    }

    static void ShowRoles(Driver game)
    {
        string[] names = ["云中客", "东方不语长风万里", "苏清婉", "玄机子"];
        // The first role carries the signed-in user's own id. Halving the index gives two roles of
        // each gender, areas are 1, 12, 23 and 34, levels 12, 109, 206 and 303, and power climbs
        // from 8,600 to 37,045,634.
        Answer(game, "getLinkUserList", names.Select((name, index) => new UserBattleArray
        {
            userId = Util.GetUserInfo().id + index,
            nickName = name,
            avatar = Util.ToJson(AvatarBuilder.GetAvatar((Gender)(index / 2), name)),
            area = 1 + 11 * index,
            level = 12 + 97 * index,
            power = 8_600 + 12_345_678L * index,
        }).ToList());
        game.Load("Roles");
    }

    static void ShowSaveChoice(Driver game)
    {
        game.Load("Roles");
        var pupil = new HeroInfo { id = "pupil", name = "叶青竹", level = 60 };
        var local = new SaveSummary { time = Util.Now.AddDays(-2), level = 86, stageIndex = 41, jade = 5_200, disciples = [pupil] };
        // The cloud save is newer and further on but has less jade, so neither side leads
        // everywhere. "pupil" is in both under different names, while "new" is only here.
        var cloud = new SaveSummary
        {
            time = Util.Now.AddMinutes(-3),
            level = 112,
            stageIndex = 58,
            jade = 4_800,
            pets = 3,
            disciples = [new HeroInfo { id = "pupil", name = "青竹仙子", level = 60 }, new HeroInfo { id = "new", name = "小石头" }],
        };
        // The two callbacks are empty, so choosing a save here changes nothing.
        game.Do(() => new SaveChoicePopup(local, cloud, () => { }, () => { }).Open());
    }

    /// <summary>
    /// Wraps the data in the ResData envelope and plants it as a status 200 reply for requests
    /// matched by urlPart.
    /// </summary>
    static void Answer<T>(Driver game, string urlPart, T data) =>
        game.Network.Answer(urlPart, 200, Util.ToJson(new ResData<T> { data = data }));
}
