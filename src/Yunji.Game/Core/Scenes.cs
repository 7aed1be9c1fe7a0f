/*
 * Registers a builder for each scene name with the stage. Login has its own builder; the scenes in
 * the table share one that checks Ensure before it makes the view, and turns to Login when that
 * fails.
 */
namespace Yunji.Game;

/// <summary>Every scene of the game, by name.</summary>
public static class Scenes
{
    public const string First = "Home";

    /// <summary>
    /// Holds factories, so each load gets a new view. Home may yield a Detour, which loads Roles or
    /// Intro instead.
    /// </summary>
    static readonly Dictionary<string, Func<View>> SignedIn = new()
    {
        ["Home"] = () => Detour.BeforeHome() ?? new Home(),
        ["Roles"] = () => new Roles(),
        ["Intro"] = () => new GuideView(),
        ["Trial"] = () => new Trial(),
        ["Tower"] = () => new Tower(),
        ["Arena"] = () => new Arena(),
        ["ResourceArea"] = () => new ResourceArea(),
        ["MyPetList"] = () => new MyPetList(),
        ["Follower"] = () => new Follower(),
        ["HeroBuilder"] = () => new HeroBuilderView(),
        ["HeroPanel"] = () => new HeroPanel(),
        ["BattleArray"] = () => new BattleArray(),
        ["Adventure"] = () => new Adventure(),
        ["Combat"] = () => new CombatSystem(),
    };

    public static void Define(Stage stage)
    {
        stage.Pointer.ButtonClicked.Add(_ => Sfx.Play("Click"));
        stage.DefineScene("Login", BuildLogin);
        foreach (var (name, view) in SignedIn) stage.DefineScene(name, () => BuildSignedIn(stage, view));
    }

    static Node BuildLogin()
    {
        // A hub left from an earlier sign-in goes before the login screen is built.
        if (hubFlag) gm.Destroy();
        return new Login().Build();
    }

    static Node BuildSignedIn(Stage stage, Func<View> view)
    {
        if (Ensure()) return view().Build();
        stage.LoadScene("Login");
        // The builder must still return a root, so an empty one stands while Login loads.
        return new Node();
    }
}
