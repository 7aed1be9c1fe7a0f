/*
 * Opens the team designer, its forms, the team ranking and the wish platform. Design is the usual
 * way in: it designs a team of one Support and taps on from there, and Wish, PickTalent and
 * ShowRanking build on it. FillTeam uses the whole FullTeam instead.
 */
namespace Yunji.Dev;

/// <summary>The designer with its forms, and the wish platform.</summary>
sealed class WishPages : IGalleryPages
{
    /// <summary>
    /// Order matters here, because ShowRanking cuts members from the front.
    /// </summary>
    static readonly HeroType[] FullTeam = [HeroType.Support, HeroType.Tank, HeroType.Warrior, HeroType.Mage, HeroType.Tank];

    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("wish/designer-empty", game => game.DesignTeam()),
        Page.InGame("wish/designer", game => Design(game)),
        Page.InGame("wish/designer-full", FillTeam),
        Page.InGame("wish/designer-help", game => Design(game, "HelpBtn")),
        Page.InGame("wish/form-disciple", game => Design(game, "EditAttrBtn")),
        Page.InGame("wish/form-equipment", game => Design(game, "EquipmentBox/InventoryItem")),
        Page.InGame("wish/book-tip", game => Design(game, "SkillBox/Book")),
        Page.InGame("wish/form-skill", game => Design(game, "SkillBox/Book", "Opt/Btn")),
        Page.InGame("wish/form-skill-menu", game => Design(game, "SkillBox/Book[1]", "SkillState2/Dropdown")),
        Page.InGame("wish/form-talent", game => PickTalent(game, 2)),
        Page.InGame("wish/form-talent-plain", game => PickTalent(game, 0)),
        Page.InGame("wish/form-elixir", game =>
            Design(game, "ElixirUseBtn", "LevelWrapper/4", "ElixirWrapper/Item[6]/InventoryItem", "SubmitBtn")),
        Page.InGame("wish/ranking-empty", game => Design(game, "RankBtn")),
        Page.InGame("wish/ranking", ShowRanking),
        Page.InGame("wish/ranking-team", game =>
        {
            ShowRanking(game);
            game.Tap("RankWrapper/User");
        }),
        Page.InGame("wish/upload", game => Design(game, "UploadBtn")),
        Page.Tapped("wish/platform-empty", "WishBtn"),
        Page.InGame("wish/platform", game => Wish(game, 2360)),
        Page.InGame("wish/received", game => Wish(game, WishPlatform.Step).Tap("ReceiveBtn")),
    ];

    static Driver Wish(Driver game, int wishVal)
    {
        // Leaves the designer first, since "WishBtn" is tapped outside it. The wish value is set
        // before the platform opens, and the hero is chosen there last.
        Design(game, "BackBtn");
        game.Do(() => gm.myAsset.wishVal = wishVal);
        game.Tap("WishBtn");
        game.ChooseWishHero();
        return game;
    }

    static void Design(Driver game, params string[] taps)
    {
        game.DesignTeam(HeroType.Support);
        game.Taps(taps);
    }

    static void PickTalent(Driver game, int kind)
    {
        // Opens the fourth book, whose form holds the talent dropdown; kind is the option to pick.
        Design(game, "SkillBox/Book[3]");
        game.Pick("TalentType/Dropdown", kind);
    }

    static void FillTeam(Driver game)
    {
        game.DesignTeam(FullTeam);
        // Each slot's form is submitted before the next slot is tapped.
        for (var slot = 0; slot < HeroInfo.EquipmentSlots; slot++)
        {
            game.Tap($"EquipmentBox/InventoryItem[{slot}]");
            game.Tap("SubmitBtn");
        }
        // Loading the designer again shows the finished team on a newly built screen.
        game.Load("HeroBuilder");
    }

    static void ShowRanking(Driver game)
    {
        string[] names = ["九天十地唯我独尊之阵", "五行轮转", "三才剑阵", "不动如山", "一剑霜寒"];
        foreach (var (index, name) in names.Index())
        {
            // Each author plays in a separate game of the same world, with seeds 2 to 6.
            var author = game.World.NewGame(index + 2);
            // The slice drops one member per author, giving teams of 5, 4, 3, 2 and 1. A sixth
            // name would leave an empty team.
            author.DesignTeam(FullTeam[index..]);
            author.UploadWishTeam(name);
        }
        // The ranking is opened only after the uploads, so it has all five teams to list.
        Design(game, "RankBtn");
    }
}
