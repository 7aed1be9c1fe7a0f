namespace Yunji.Game;

/// <summary>Stands in for the home screen while the player has something to do first, and sends them there.</summary>
public sealed class Detour(string scene) : View
{
    public static View? BeforeHome() =>
        Util.logoutFlag ? new Detour("Roles")
        : !Util.guideFlag && gm.myHero.Leader is null ? new Detour("Intro")
        : null;

    protected override Node Template() => new();

    protected override void Start() => Stage.LoadScene(scene);
}
