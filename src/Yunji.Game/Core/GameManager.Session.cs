/*
 * Creates the hub on a node that the stage keeps, and runs it until Destroy. Ensure makes it once
 * for a signed-in player and calls Init, which checks the clock, attaches the services, starts the
 * music and subscribes to scene, focus and quit events. Those handlers then choose the music,
 * check the clock again and flush the store.
 */
namespace Yunji.Game;

// A hub's life in the game proper: made by the first scene after sign-in, ended by the sign-in scene.
public partial class GameManager
{
    const string CombatMusic = "SoundEffect/Combat";

    public readonly RedPointSystem redPointSystem = new();
    public readonly GuideHandler guideHandler = new();
    public readonly AdSystem adSystem = new();
    public readonly ChatSystem chat = new();

    bool initFlag;

    /// <summary>Makes the hub unless there is one. False when nobody is signed in.</summary>
    public static bool Ensure()
    {
        if (Util.GetUserInfo().token == "") return false;
        if (!hubFlag) Stage.Current.Keep(new Node("GameManager")).Attach(new GameManager()).Init();
        return true;
    }

    public void Destroy()
    {
        Stage.Sound.StopMusic();
        Node.Destroy();
    }

    void Init()
    {
        // Must come before Check, which skips asking the server if this saved time is within 120
        // seconds of the device's and on the same day.
        now = Util.GetStore<long>("now");
        Check();
        Node.Attach(redPointSystem);
        Node.Attach(guideHandler);
        Node.Attach(adSystem);
        Node.Attach(chat);
        Stage.Sound.MusicVolume = Setting.Load().musicVolume;
        PlayCalmMusic();
        Listen(Stage.SceneLoaded, OnSceneLoaded);
        Listen(Stage.FocusChanged, OnApplicationFocus);
        Listen(Stage.Quitting, OnApplicationQuit);
    }

    void OnSceneLoaded(string scene)
    {
        // Calm music restarts only after combat, so a tune plays on through changes between other
        // scenes.
        if (scene == "Combat") Stage.Sound.PlayMusic(CombatMusic);
        else if (Stage.Sound.Music == CombatMusic) PlayCalmMusic();
    }

    /// <summary>
    /// The upper bound is exclusive: Bg1, Bg2 or Bg3.
    /// </summary>
    void PlayCalmMusic() => Stage.Sound.PlayMusic("SoundEffect/Bg" + Stage.Cosmetic.Next(1, 4));

    void OnApplicationFocus(bool focused)
    {
        Stage.Log("OnApplicationFocus：" + focused);
        Stage.Host.KeepScreenAwake(focused);
        // The first focus event only sets the flag, as Init has already checked the clock.
        if (focused && initFlag) Check();
        initFlag = true;
    }

    void OnApplicationQuit()
    {
        Util.FlushStore();
        Stage.Log("OnApplicationQuit");
    }
}
