/*
 * Lists pictures of the home screen and of what its buttons open: settings, gift code, chat and
 * mail. Pages that need no preparation are plain taps, while the others first change the game's
 * state inside game.Do. Talk, Post and Crowd do that for the chat and the mailbox and return the
 * driver, so that the tap that opens the screen comes after the content is there.
 */
namespace Yunji.Dev;

/// <summary>The sect's map, and what opens from its bars.</summary>
sealed class HomePages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("home/middle", _ => { }),
        Page.Tapped("home/west", "WestBtn"),
        Page.InGame("home/east", game =>
        {
            game.Grant("Jade", 1234567);
            game.Grant("FairyStone", 98765432);
            Talk(game);
            game.Tap("EastBtn");
        }),
        Page.Tapped("home/settings", "AvatarBtn"),
        Page.InGame("home/gift-code", game => game.Do(() => new GiftCodePopup().Open())),
        Page.InGame("home/interlude", game =>
        {
            game.Do(() => new Interlude(() => { }).Open());
            // Lets three seconds of the interlude pass, so the picture is not of its first moment.
            game.Wait(3);
        }),
        Page.Tapped("home/chat-empty", "ChatBtn"),
        Page.InGame("home/chat", game => Talk(game).Tap("ChatBtn")),
        Page.Tapped("home/mail-empty", "EmailBtn"),
        Page.InGame("home/mail", game => Post(game).Tap("EmailBtn")),
        Page.InGame("home/mail-detail", game =>
        {
            Post(game).Tap("EmailBtn");
            game.Tap("Wrapper/Email[0]");
        }),
        Page.InGame("home/mail-pet-returned", game =>
        {
            Crowd(game).Tap("EmailBtn");
            // Finds the mail by its title and then receives its goods, while the pet list is still
            // full.
            game.Taps("赠礼", "EmailDetail/Receive");
        }),
    ];

    /// <summary>A full mailbox and a full pet list, and a mail that brings one more pet.</summary>
    static Driver Crowd(Driver game)
    {
        // Both loops end only because each Add brings its list closer to full. The mailbox is
        // filled to one short of its capacity, such as 49 of 50, so that the gift becomes the last
        // mail that fits.
        game.Do(() =>
        {
            while (!gm.myPet.IsFull) gm.myPet.Add(PetBuilder.RandomPet(new HeroBuilderConfig()));
            while (gm.email.list.Count < gm.email.maxCapacity - 1) gm.email.Add([], "山门初开", "愿仙友道途坦荡。");
            // Wrapped as goods for the mail and not added to gm.myPet, which is already full.
            var pet = gm.myInventory.BuildItem(PetBuilder.RandomPet(new HeroBuilderConfig()), 1);
            gm.email.Add([pet, gm.myInventory.BuildItem(new Jade(), 500)], "赠礼", "灵宠一只，仙玉若干。");
        });
        return game;
    }

    static Driver Talk(Driver game)
    {
        string[] lines = ["道友，同去秘境否？", "刚招到一位红色弟子！", "请教各位前辈：通天塔第三十层总是过不去，是该先升星，还是先把装备都强化一遍？"];
        game.Do(() => gm.chat.msgList.AddRange(Enumerable.Range(0, 12).Select(index =>
        {
            // Read inside game.Do, so it is the user of the game that is being played.
            var me = Util.GetUserInfo();
            // Every fifth line is the player's own, which wears the frame of one's own lines; the others are strangers'.
            if (index % 5 == 4) return new ChatItem { userId = me.id, nickName = me.nickName, avatar = me.avatar, msg = lines[index % 3] };
            var speaker = HeroBuilder.RandomHero();
            var face = Util.ToJson(speaker.avatar);
            // Counts on from the player's id, so a stranger never shares it. The remainder 4 is
            // taken by the player's own lines, which leaves +1 to +4: index 7 gives the player's
            // id + 3 and the second line.
            return new ChatItem { userId = me.id + 1 + index % 5, nickName = speaker.name, avatar = face, msg = lines[index % 3] };
        })));
        return game;
    }

    static Driver Post(Driver game)
    {
        game.Do(() =>
        {
            // The one mail marked as read, so the list shows both looks.
            gm.email.Add(new EmailItem { title = "山门初开", content = "愿仙友道途坦荡。", createTime = Util.Now.AddDays(-14.5), readFlag = true });
            gm.email.Add(gm.myInventory.BuildItem(WidgetPages.Piece(), 1), MyInventory.OverflowTitle, "");
            // A mail with two stacks of goods and a longer text, where the one before it has a
            // single piece and no text.
            gm.email.Add([gm.myInventory.BuildItem(new Jade(), 500), gm.myInventory.BuildItem(new RecruitTicket(4), 5)],
                "竞技场赛季奖励", "恭喜仙友在本赛季名列第3名。些许薄礼，还望笑纳，下个赛季再会！");
        });
        return game;
    }
}
