/*
 * Holds the account's records and the services that work on them, and reports trouble with the
 * save store. LoadRecords fills the records before it attaches the services, then polls the store
 * every second. Trouble ends in a dialog, or in a return to the role list when an online player's
 * save was restored from a copy.
 */
namespace Yunji.Game;

public partial class GameManager
{
    const float TroublePollSeconds = 1;

    public readonly MyHero myHero = new();
    public readonly MyPet myPet = new();
    public readonly MyInventory myInventory = new();
    public readonly Email email = new();
    public readonly LiveSkillTask liveSkillTask = new();
    public readonly MyAssetTask myAssetTask = new();
    public readonly InvadeSystem invadeSystem = new();
    public MyAsset myAsset = new();
    public GameProgress gameProgress = new();

    /// <summary>Reads the signed-in account's records, and starts the services that keep them.</summary>
    void LoadRecords()
    {
        // These two are replaced by the loaded objects, not filled in place, so a reference taken
        // earlier would point at the blank ones.
        myAsset = MyAsset.Init();
        gameProgress = GameProgress.Init();
        myInventory.Init();
        myHero.Init();
        myPet.Init();
        email.Init();
        liveSkillTask.Init();
        Node.Attach(liveSkillTask);
        Node.Attach(myAssetTask);
        Node.Attach(invadeSystem);
        // The first look waits only a frame, so trouble met while loading is told without waiting
        // for the poll.
        NextFrame(ReportStorageTrouble);
        Every(TroublePollSeconds, ReportStorageTrouble);
    }

    void ReportStorageTrouble()
    {
        if (RunningGame.Current.Store.TakeTrouble() is not { } trouble) return;
        // Offline there is no cloud copy to weigh, so even a restored save gets only the dialog.
        if (trouble != StorageTrouble.RestoredFromCopy || !onlineFlag)
        {
            ShowDialog(Describe(trouble));
            return;
        }
        // The cloud copy may be newer than what was rescued, so nothing is uploaded until the role list has weighed the two.
        Util.logoutFlag = true;
        Stage.LoadScene("Roles");
        // Posted, since a dialog opened before the scene changes would go with the old scene.
        Stage.Post(() => ShowDialog(Describe(trouble) + "\n云端若有更新的进度，进入角色时会自动取回。"));
    }

    static string Describe(StorageTrouble trouble) => trouble switch
    {
        StorageTrouble.CommitFailed => "存档写入失败，请检查磁盘空间。\n游戏会自动重试，在此之前请勿退出。",
        StorageTrouble.EntrySetAside => "部分存档内容已损坏，无法读取。\n损坏的内容已另行保留。",
        StorageTrouble.RestoredFromCopy => "存档已损坏，已恢复到上次启动时的进度。\n损坏的文件已另行保留。",
        _ => "存档已损坏，且本机没有可用的备份。\n损坏的文件已另行保留。",
    };
}
