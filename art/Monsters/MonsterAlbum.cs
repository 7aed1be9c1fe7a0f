/*
 * Turns a table of monsters into separate cut-out layers, so that limbs can swing and faces change
 * while the trunk stays as it is. Works starts the chain: Kinds builds the monsters, Layers splits
 * each into cut-outs under its own folder, and Cutouts drops those with an empty drawing before
 * CutoutIndex receives the list. An optional part therefore needs no special handling: left unset,
 * it becomes an empty cut-out and is filtered away.
 */
namespace Yunji.Art;

public enum Mood { Calm, Enraged, Afflicted, Fallen }

/// <summary>A part that swings about a point of the body. It is drawn about that point.</summary>
public sealed record Limb(double X, double Y, string Drawing);

/// <summary>A monster facing right. Its head is drawn about its own centre, which lies at <paramref name="HeadAt"/>.</summary>
public sealed record Monster(string Body, (double X, double Y) HeadAt, Func<Mood, string> Head)
{
    public Limb? Tail { get; init; }
    public Limb? FarWing { get; init; }
    public Limb? NearWing { get; init; }
    public Limb? Paw { get; init; }
    public Limb? Weapon { get; init; }
    public string FarLegs { get; init; } = "";
    public string NearLegs { get; init; } = "";
}

public sealed class MonsterAlbum : IAlbum
{
    /// <summary>
    /// The first item becomes the folder in the resource path, so renaming it moves the assets:
    /// "Bear" yields Monsters/Bear/Trunk.
    /// </summary>
    static (string Kind, Monster Monster)[] Kinds =>
    [
        ("Bat", Fliers.Bat()), ("Porcupine", Beasts.Porcupine()), ("EvilEye", Fliers.EvilEye()), ("MohawkBat", Fliers.MohawkBat()),
        ("LittleBunny", Bipeds.Bunny()), ("Bear", Bipeds.Bear()), ("BlackWolf", Hounds.Wolf()), ("Cerberus", Hounds.TwoHeaded()),
        ("Husky", Hounds.Husky()), ("Nightmare", Beasts.Nightmare()), ("PossessedWatchdog", Hounds.Watchdog()),
        ("Panther", Beasts.Panther()), ("CaveCaterpillar", Crawlers.Caterpillar()), ("PurpleScarab", Crawlers.Scarab()),
        ("WinterBoar", Beasts.Boar()), ("CrystalLizard", Crawlers.Lizard()), ("FlyingDemon", Fliers.Demon()), ("Ghost", Fliers.Ghost()),
        ("BullyRooster", Bipeds.Rooster()), ("Monkey", Bipeds.Monkey()),
    ];

    public IEnumerable<Work> Works() => new CutoutIndex("Monsters/Layers", Cutouts()).WithPictures();

    static List<Cutout> Cutouts() =>
        [.. Kinds.SelectMany(kind => Layers($"Monsters/{kind.Kind}/", kind.Monster)).Where(cutout => cutout.Drawing != "")];

    /// <summary>
    /// Tail and wings come before the trunk, and head, paw and weapon after it. Each mood adds one
    /// head whose path ends in the enum name, such as HeadCalm, so renaming a mood renames assets
    /// too.
    /// </summary>
    static Cutout[] Layers(string folder, Monster monster) =>
    [
        Jointed(folder + "Tail", monster.Tail),
        Jointed(folder + "FarWing", monster.FarWing),
        Jointed(folder + "NearWing", monster.NearWing),
        new(folder + "FarLegs", monster.FarLegs),
        new(folder + "Trunk", monster.Body),
        new(folder + "NearLegs", monster.NearLegs),
        .. Enum.GetValues<Mood>().Select(mood =>
            Jointed($"{folder}Head{mood}", new(monster.HeadAt.X, monster.HeadAt.Y, monster.Head(mood) + Features.Temper(mood)))),
        Jointed(folder + "Paw", monster.Paw),
        Jointed(folder + "Weapon", monster.Weapon),
    ];

    /// <summary>
    /// The joint is used twice: Place moves the drawing there, and the cut-out keeps the same point
    /// as its pivot.
    /// </summary>
    static Cutout Jointed(string path, Limb? limb) =>
        limb is null ? new(path, "") : new(path, Place(limb.X, limb.Y, limb.Drawing), (limb.X, limb.Y));
}
