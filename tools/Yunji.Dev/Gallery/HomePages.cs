/*
 * Lists pictures of the home screen, its popups and some widgets, each in its own new game that
 * has played the opening. A page either taps buttons as a player would or opens a popup directly
 * through game.Do. Talk and Post fill the chat and the mailbox and return the driver, so that a
 * tap can follow in the same expression. They must run before the screen is opened, as the pages
 * with empty chat and mail use the same taps without them.
 */
using static Yunji.Game.Kit;

namespace Yunji.Dev;

/// <summary>The sect's map, and what opens from its bars.</summary>
sealed class HomePages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("home/middle", _ => { }),
        Page.InGame("home/west", game => game.Tap("WestBtn")),
        Page.InGame("home/east", game =>
        {
            // Long numbers, seven and eight digits, to show how the amounts fit on the screen.
            game.Grant("Jade", 1234567);
            game.Grant("FairyStone", 98765432);
            Talk(game);
            game.Tap("EastBtn");
        }),
        Page.InGame("home/settings", game => game.Tap("AvatarBtn")),
        Page.InGame("home/gift-code", game => game.Do(() => new GiftCodePopup().Open())),
        Page.InGame("home/interlude", game =>
        {
            game.Do(() => new Interlude(() => { }).Open());
            game.Wait(3);
        }),
        Page.InGame("home/chat-empty", game => game.Tap("ChatBtn")),
        Page.InGame("home/chat", game => Talk(game).Tap("ChatBtn")),
        Page.InGame("home/mail-empty", game => game.Tap("EmailBtn")),
        Page.InGame("home/mail", game => Post(game).Tap("EmailBtn")),
        Page.InGame("home/mail-detail", game =>
        {
            Post(game).Tap("EmailBtn");
            game.Tap("Wrapper/Email[0]");
        }),
        Page.InGame("widgets/cards", game => game.Do(() => game.Stage.Canvas.Add(Cards()))),
        Page.InGame("widgets/attributes", game => game.Do(() => new AttrPanel { attr = HeroBuilder.RandomHero().GetPanelAttr() }.Open())),
        Page.InGame("widgets/rename", game => game.Do(() => new ChangeNamePopup().Open())),
        Tip("pill", () => new EnergyElixir(2)),
        Tip("book", StarredBook),
        Tip("equipment", Piece),
    ];

    /// <summary>
    /// Builds a new config at each reading, so a builder that changes its config does not affect
    /// the next one.
    /// </summary>
    static HeroBuilderConfig Best() => new() { valueMode = ValueMode.Max, level = 120, star = 6 };

    static Skill StarredBook()
    {
        var book = SkillBuilder.RandomSkill(Best());
        book.star = 3;
        return book;
    }

    static Equipment Piece()
    {
        var wearer = HeroBuilder.RandomHero(Best());
        EnemyBuilder.Equip(wearer, 120, 6, ValueMode.Max);
        // Takes the first slot, so it relies on Equip having filled that slot.
        return wearer.equipments[0]!;
    }

    /// <summary>
    /// The detail comes as a function because it has to be made inside game.Do, when the page's own
    /// game is running, and not while the pages are being listed.
    /// </summary>
    static Page Tip(string name, Func<InventoryItemDetail> detail) => Page.InGame("widgets/tip-" + name, game => game.Do(() =>
    {
        gm.myInventory.Add(detail(), 1);
        // The tip shows the first entry of the bag, which is the added item only as long as the
        // bag of a new game holds nothing before it.
        new DescTip { item = gm.myInventory.list[0], showOpt = true }.Open();
    }));

    static Node Cards()
    {
        // Six random disciples and one beast make seven entries: rows of 4 and 3 in the card grid,
        // and of 6 and 1 in the cell grid.
        var heroes = Enumerable.Range(0, 6).Select(_ => HeroBuilder.RandomHero())
            .Append(PetSummoning.Beast(HeroBuilder.RandomHero(Best()))).ToList();
        (heroes[0].isLeader, heroes[0].star, heroes[0].name) = (true, 12, "名字足足有十个字之长");
        return PopupFrame("弟子",
            Grid("Cards", 4, heroes.Select(hero =>
                HeroCard(hero, 76).With(card => card.Get<HeroItem>().inTeam = hero.quality > 2 || hero.isLeader))),
            Grid("Cells", 6, heroes.Select(hero => ItemCell(gm.myInventory.BuildItem(hero, 1), 48))));
    }

    static Driver Talk(Driver game)
    {
        string[] lines = ["道友，同去秘境否？", "刚招到一位红色弟子！", "请教各位前辈：通天塔第三十层总是过不去，是该先升星，还是先把装备都强化一遍？"];
        // Twelve messages from five user ids, with the three lines by turns: index 7 is user 2
        // with the second line. The speaker is random each time, so one id appears under several
        // names.
        game.Do(() => gm.chat.msgList.AddRange(Enumerable.Range(0, 12).Select(index =>
        {
            var speaker = HeroBuilder.RandomHero();
            // The chat item carries its avatar as JSON text, not as an object.
            var face = Util.ToJson(speaker.avatar);
            return new ChatItem { userId = index % 5, nickName = speaker.name, avatar = face, msg = lines[index % 3] };
        })));
        return game;
    }

    static Driver Post(Driver game)
    {
        game.Do(() =>
        {
            // The one mail here that is marked as read; the half day in its age keeps it off a
            // whole number of days.
            gm.email.Add(new EmailItem { title = "山门初开", content = "愿仙友道途坦荡。", createTime = Util.Now.AddDays(-14.5), readFlag = true });
            gm.email.Add(gm.myInventory.BuildItem(Piece(), 1), MyInventory.OverflowTitle, "");
            // This mail carries two stacks, the one before it a single piece of equipment.
            gm.email.Add([gm.myInventory.BuildItem(new Jade(), 500), gm.myInventory.BuildItem(new RecruitTicket(4), 5)],
                "竞技场赛季奖励", "恭喜仙友在本赛季名列第3名。些许薄礼，还望笑纳，下个赛季再会！");
        });
        return game;
    }
}
