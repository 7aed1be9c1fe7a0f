namespace Yunji.Game;

/// <summary>The layered figure of a disciple or the player, drawn from an <see cref="Avatar"/>.</summary>
public sealed partial class AvatarController : Puppet
{
    const float BlinkSeconds = 0.3f;

    /// <summary>
    /// The seal's character is drawn no smaller than a phone can show. Below this height a figure carries none, since a seal
    /// that large would crowd it.
    /// </summary>
    const float SealedHeight = 80, SealCharacter = 17;

    static readonly string[] RandomActions = ["Idle", "Hello", "Jump", "Fly", "Success"];

    /// <summary>Whether the figure plays a random action every few seconds.</summary>
    public bool actionFlag;

    /// <summary>The one character of the name on the seal at the figure's feet. A portrait has none.</summary>
    public Label? heroName;

    Node? seal;
    Step? blink;

    AvatarController() { }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public Avatar avatar
    {
        get;
        set
        {
            field = value ?? new Avatar();
            Init();
        }
    } = new();

    /// <summary>A whole figure facing right, 0.8 of its height wide, with its feet at the bottom edge.</summary>
    public static Node Figure(string name, out AvatarController figure, float height = 90, bool actionFlag = false) =>
        (figure = new AvatarController { actionFlag = actionFlag }).AsFigure(name, height, DiscipleMoves.All);

    /// <summary>A still square of the head and shoulders.</summary>
    public static Node Portrait(string name, out AvatarController figure, float size = 48, bool round = false) =>
        (figure = new AvatarController()).AsPortrait(name, size, round);

    public override void Init()
    {
        look = new Appearance(avatar);
        if (toStaticImage) Node.Skin = Bust();
        else Assemble(Skeleton());
        UpdateHeroName();
    }

    public void UpdateHeroName()
    {
        if (toStaticImage) return;
        var characters = (avatar.heroName ?? "").EnumerateRunes().ToList();
        seal ??= Beside(Seal(out heroName));
        var zoom = seal.Parent!.Zoom;
        seal.Zoom = Math.Max(1, Engine.Label.LegibleSize / (SealCharacter * zoom));
        seal.Active = characters.Count > 0 && zoom * SpaceHeight >= SealedHeight;
        heroName!.Text = seal.Active ? characters[Stage.Cosmetic.Next(characters.Count)].ToString() : "";
    }

    public override void Play(string state)
    {
        base.Play(state);
        if (State is "Hit") ShutEyes(BlinkSeconds);
        if (State is "Fail") ShutEyes(DiscipleMoves.SulkSeconds);
    }

    protected override void Start()
    {
        base.Start();
        if (toStaticImage) return;
        if (actionFlag) Run(NowAndThen(() => Play(RandomActions[Stage.Cosmetic.Next(RandomActions.Length)])));
        Run(NowAndThen(() => ShutEyes(BlinkSeconds)));
    }

    protected override void OnDeathOrRevival()
    {
        seal?.Alpha = IsDead ? 0 : 1;
        ShowExpression();
    }

    void ShowExpression()
    {
        if (head is not null) Show(head, Head());
    }

    IEnumerable<Wait> NowAndThen(Action act)
    {
        while (true)
        {
            yield return Stage.Cosmetic.Next(5, 10);
            act();
        }
    }

    void ShutEyes(float seconds)
    {
        blink?.Stop();
        blink = After(seconds, OpenEyes);
        ShowExpression();
    }

    void OpenEyes()
    {
        blink = null;
        ShowExpression();
    }
}
