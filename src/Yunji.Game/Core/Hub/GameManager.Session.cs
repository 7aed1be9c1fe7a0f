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
    Dialog? blocker;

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
        now = Util.GetStore<long>("now");
        Check();
        Node.Attach(redPointSystem);
        Node.Attach(guideHandler);
        Node.Attach(syncData);
        Node.Attach(adSystem);
        Node.Attach(chat);
        Stage.Sound.MusicVolume = Setting.Load().musicVolume;
        PlayCalmMusic();
        Listen(Stage.SceneLoaded, OnSceneLoaded);
        Listen(Stage.FocusChanged, OnApplicationFocus);
        Listen(Stage.Paused, () => syncData.Sync());
        Listen(Stage.Quitting, OnApplicationQuit);
        CheckVersion();
        if (onlineFlag) Run(FirstSteps());
    }

    IEnumerable<Wait> FirstSteps()
    {
        yield return 2;
        ReceiveWaiting();
        yield return 2;
        SyncData();
    }

    void OnSceneLoaded(string scene)
    {
        if (blocker is { Destroyed: true }) Block(blocker.content, blocker.submitAction, blocker.submitText);
        if (scene == "Combat") Stage.Sound.PlayMusic(CombatMusic);
        else if (Stage.Sound.Music == CombatMusic) PlayCalmMusic();
    }

    /// <summary>Stops play behind a dialog that cannot be closed, and that follows the player into any other scene.</summary>
    void Block(string content, Action? action = null, string caption = "确定")
    {
        blocker?.Close();
        blocker = new Dialog { content = content, submitAction = action, submitText = caption, closeable = false }.Open();
    }

    void PlayCalmMusic() => Stage.Sound.PlayMusic("SoundEffect/Bg" + Stage.Cosmetic.Next(1, 4));

    void OnApplicationFocus(bool focused)
    {
        Stage.Log("OnApplicationFocus：" + focused);
        Stage.Host.KeepScreenAwake(focused);
        if (focused && initFlag) Check();
        initFlag = true;
    }

    void OnApplicationQuit()
    {
        Util.FlushStore();
        Stage.Log("OnApplicationQuit");
    }
}
