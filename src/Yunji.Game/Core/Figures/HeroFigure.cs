/*
 * Holds at most one puppet, made only when a hero is set, and swaps it when the hero is of the
 * other kind. The hero setter goes through Use, which keeps or replaces the puppet, and then hands
 * it the new looks. Before that, Play and ShowHead do nothing.
 */
namespace Yunji.Game;

/// <summary>Shows any <see cref="HeroInfo"/>: a disciple by its avatar, a pet or monster by its kind, and nothing for none.</summary>
public sealed class HeroFigure : Component
{
    /// <summary>
    /// These carry the size and style given to Figure or Portrait until a hero shows which kind is
    /// needed.
    /// </summary>
    readonly Func<Node> newDisciple, newMonster;

    HeroFigure(Func<Node> newDisciple, Func<Node> newMonster) => (this.newDisciple, this.newMonster) = (newDisciple, newMonster);

    public HeroInfo? hero
    {
        get;
        set
        {
            field = value;
            if (value is null) Clear();
            else if (value.isMonster) Use<MonsterWrapper>(newMonster).monsterType = value.monsterType;
            else Use<AvatarController>(newDisciple).avatar = value.avatar;
        }
    }

    /// <summary>The <see cref="AvatarController"/> or <see cref="MonsterWrapper"/> now shown.</summary>
    public Puppet? Shown { get; private set; }

    /// <summary>
    /// Not remembered here: setting it with no puppet is lost, and each new hero starts alive.
    /// </summary>
    public bool IsDead { get => Shown?.IsDead ?? false; set => Shown?.IsDead = value; }

    /// <summary>
    /// Remembered here, unlike IsDead, so that a puppet made later faces the same way.
    /// </summary>
    public bool FacesLeft
    {
        get;
        set
        {
            field = value;
            Shown?.FacesLeft = value;
        }
    }

    public static Node Figure(string name, out HeroFigure figure, float height = 90, bool actionFlag = false)
    {
        figure = new(() => AvatarController.Figure("", out _, height, actionFlag), () => MonsterWrapper.Figure("", out _, height));
        return new Node(name).Sized(height * 0.8f, height).With(figure);
    }

    public static Node Portrait(string name, out HeroFigure figure, float size = 48, bool round = false)
    {
        figure = new(() => AvatarController.Portrait("", out _, size, round), () => MonsterWrapper.Portrait("", out _, size, round));
        return new Node(name).Sized(size).With(figure);
    }

    public void Play(string state) => Shown?.Play(state);

    /// <summary>Changes a monster's head. A disciple has only the one.</summary>
    public void ShowHead(MonsterHead head) => (Shown as MonsterWrapper)?.Head = head;

    /// <summary>
    /// A puppet of the right kind is used again; otherwise the old one goes first, and the new one
    /// is put before the node's other children.
    /// </summary>
    T Use<T>(Func<Node> make) where T : Puppet
    {
        if (Shown is not T)
        {
            Clear();
            Shown = Node.Insert(0, make()).Get<T>();
        }
        (Shown.FacesLeft, Shown.IsDead) = (FacesLeft, false);
        return (T)Shown;
    }

    void Clear()
    {
        Shown?.Node.Destroy();
        Shown = null;
    }
}
