/*
 * Exercises the game's widgets as a player meets them: long presses, toasts, draw buttons, speech
 * bubbles, item tips, renaming, charms and the map. Each test gets its own Driver, disposed
 * afterwards, and finds widgets by slash-separated paths from the scene. The item tests go through
 * OpenTip, which adds an item and opens the tip of the first one in the inventory, and Rename,
 * which needs the name popup to be open already. Checks read widget state, bounds, drawn pixels or
 * the inventory itself.
 */
using SkiaSharp;

namespace Yunji.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Driver game = Driver.NewGame();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The way is a list of taps separated by spaces that leads to the screen holding the target.
    /// </summary>
    [Theory]
    [InlineData("Nav/MyInventory AllTab", "Wrapper/Item[0]/InventoryItem", "DescTip")]
    [InlineData("Nav/Adventure Main/Combat", "StageDetailPopup/ResultBox/InventoryItem", "DescTip")]
    [InlineData("RecruitBtn Recruit", "RecruitResult/HeroItem", "HeroDetailPopup")]
    public void APressHeldStillOpensWhatATapWouldOnceAndBeforeItLifts(string way, string target, string opened)
    {
        game.ArrangeLineUp();
        game.Grant("RecruitTicket_0", 1);
        game.Taps(way.Split(' '));
        game.Wait(1);
        // Checked both during the hold and after it: the popup must come before the finger lifts,
        // and the lift must not count as a tap that opens a second one.
        game.Hold(target, whileHeld: () => Assert.Single(game.FindAll(opened)));
        Assert.Single(game.FindAll(opened));
    }

    [Theory]
    [InlineData("Msg")]
    [InlineData("DynamicNum")]
    public void AToastOverAListIsEdgedInGoldAllRound(string kind)
    {
        game.Tap("ShopBtn");
        game.Do(() =>
        {
            if (kind == "Msg") gm.ShowMsg("购买成功");
            else gm.ShowText("炼化成功", 0);
        });
        var toast = game.Find(kind).Bounds;
        using var surface = Driver.NewSurface();
        game.Draw(surface.Canvas);
        using var screen = surface.Snapshot();
        using var pixels = SKBitmap.FromImage(screen);
        // Bounds are in stage units and the picture in pixels, so positions must be scaled before
        // sampling.
        var scale = pixels.Width / Stage.Width;
        foreach (var (x, y) in new[] { (toast.Left, toast.MidY), (toast.Right, toast.MidY), (toast.MidX, toast.Top), (toast.MidX, toast.Bottom) })
        {
            // The middle of each side is sampled, pulled 0.6 units inward so that the point falls
            // on the border and not on the list behind it.
            var edge = pixels.GetPixel((int)(Math.Clamp(x, toast.Left + 0.6f, toast.Right - 0.6f) * scale),
                (int)(Math.Clamp(y, toast.Top + 0.6f, toast.Bottom - 0.6f) * scale));
            // Gold is taken to be strong red that exceeds blue by more than 50, which leaves room
            // for blending at the edge.
            Assert.True(edge.Red > 160 && edge.Red - edge.Blue > 50, $"The toast's edge at ({x}, {y}) is {edge}.");
        }
    }

    [Theory]
    [InlineData("宠物栏已满，宠物已暂存在邮件中，请及时清理宠物栏")]
    [InlineData("包裹已满，物品已暂存在邮件中，请及时清理包裹；宠物栏已满，宠物已暂存在邮件中，请及时清理宠物栏")]
    public void AToastTooLongForOneLineSharesItEvenlyBetweenItsLines(string message)
    {
        game.Do(() => gm.ShowMsg(message));
        var lines = game.Find("Msg").Get<Label>("Text").Lines.Select(line => line.Length).ToList();
        // A plain wrap would fill the first line and leave a short remainder; here the longest and
        // shortest lines may differ by two letters at most.
        Assert.True(lines.Count > 1 && lines.Max() - lines.Min() <= 2, $"The toast's lines hold {string.Join(", ", lines)} letters.");
    }

    [Theory]
    [InlineData("RecruitBtn", "RecruitTicket_0", "Recruit", "BatchRecruit")]
    [InlineData("LibraryBtn", "LibraryTicket_0", "AttrBtn", "BatchRealize")]
    public void ADrawButtonIsGoldAndPlainWhileTheTicketsSufficeAndDarkWithItsShortfallInRed(string screen, string ticket,
        string single, string batch)
    {
        // Emptied first, so that the five tickets granted next are the only ones counted.
        game.Do(gm.myInventory.list.Clear);
        game.Grant(ticket, 5);
        game.Tap(screen);
        // Five tickets cover the single draw but not the batch of ten, so only the batch button
        // turns dark and shows its 10 in red.
        foreach (var (button, enough) in new[] { (single, true), (batch, false) })
        {
            var (plaque, caption) = ((Button)game.Find(button), game.Find(button).Get<Label>("Text").Text);
            Assert.Equal(enough, plaque.Skin == Skins.GoldPlaque);
            // Removing the markup changes nothing in a plain caption, so equality means that it
            // has no colouring.
            Assert.Equal(enough, caption == RichText.Plain(caption));
            Assert.Equal(!enough, caption.Contains(Util.Colored(10, "red"), StringComparison.Ordinal));
        }
    }

    [Theory]
    [InlineData("LibraryBtn")]
    [InlineData("RecruitBtn")]
    public void FlavourBubblesStandWhollyInTheirPictureApartAndNeverSayALineTwiceAtOnce(string screen)
    {
        game.Tap(screen);
        var picture = game.Find("Vignette");
        HashSet<string> said = [];
        // 120 looks half a second apart cover a minute, enough for bubbles to come and go in many
        // combinations.
        for (var moment = 0; moment < 120; moment++)
        {
            game.Wait(0.5);
            var bubbles = picture.Descendants().OfType<Label>().Where(label => label.Name == "Bubble" && label.Visible).ToList();
            Assert.Equal(bubbles.Count, bubbles.Select(bubble => bubble.Text).Distinct().Count());
            Assert.All(bubbles, bubble => Assert.True(picture.Bounds.Contains(bubble.Bounds), $"{bubble.Text} at {bubble.Bounds} is cut."));
            foreach (var (one, other) in bubbles.SelectMany(one => bubbles.Where(other => other != one).Select(other => (one, other))))
            {
                // Widened only upwards and downwards: bubbles that share a column must be at least
                // 4 units apart, while those side by side need only not overlap.
                var apart = SKRect.Inflate(one.Bounds, 0, 4);
                Assert.False(apart.IntersectsWith(other.Bounds), $"{one.Text} at {one.Bounds} crowds {other.Text} at {other.Bounds}.");
            }
            said.UnionWith(bubbles.Select(bubble => bubble.Text));
        }
        // Without this the test would pass on a picture that never shows a bubble.
        Assert.True(said.Count > 5);
    }

    [Fact]
    public void TheStaminaOnTheTopBarStandsClearOfItsPlusSign()
    {
        var (sum, plus) = (game.Find("MyAsset/Energy").Get<Label>("Val"), game.Find("MyAsset/Energy")["Sign"].Parent!.Bounds);
        // The label's box can be wider than its text, so the right end of the number is worked out
        // from the centre plus half the measured width.
        var right = sum.Bounds.MidX + sum.Measure(float.PositiveInfinity).X / 2;
        Assert.True(plus.Left - right >= 3, $"{sum.PlainText} ends at {right}, its plus begins at {plus.Left}.");
    }

    [Fact]
    public void EnergyPillsAreUsedFromTheTopBarAndFromTheirTip()
    {
        game.Tap("MyAsset/Energy");
        game.Expect("体力丹不足");
        OpenTip(new EnergyElixir(2), 3);
        game.Tap("DescTip/UseBtn");
        // One of the three is used, and the tip stays open with the new count because some are
        // left.
        game.Expect("拥有 2");
        game.Escape();
        game.Tap("MyAsset/Energy");
        OpenTip(new EnergyElixir(1));
        game.Tap("DescTip/UseBtn");
        Assert.False(game.Has("DescTip"));
        Assert.Equal("450", game.TextOf("MyAsset/Energy"));
    }

    [Fact]
    public void ABooksLockAndNewNameHoldAfterARestart()
    {
        OpenTip(SkillBuilder.RandomSkill(new HeroBuilderConfig()));
        game.Tap("LockBtn");
        game.Tap("DescTip/Edit");
        string name = gm.myInventory.list[0].detail.name!;
        // Submitting the untouched name must close the popup and change nothing.
        game.Tap("ChangeNamePopup/SubmitBtn");
        Assert.False(game.Has("ChangeNamePopup"));
        Assert.Equal(name, gm.myInventory.list[0].detail.name);
        OpenFirstTip();
        game.Tap("DescTip/Edit");
        // A refused name leaves the popup open, which is why the next Rename can type into it
        // directly.
        Rename("纳粹");
        game.Expect("包含敏感字符，请重新输入");
        Rename("天外飞仙");
        // The restart makes the name and the lock come from the store rather than from memory.
        game.Restart();
        Assert.True(gm.myInventory.list[0].detail is { name: "天外飞仙", lockFlag: true });
    }

    /// <summary>
    /// Every case looks blank to the player, though several contain characters that an ordinary
    /// trim for white space would keep.
    /// </summary>
    [Theory]
    [InlineData("   ")]
    [InlineData("\u3000\u3000")] // full-width spaces, as a Chinese input method types them
    [InlineData(" \t\u3000")]
    [InlineData("\u3164\uffa0")] // Hangul fillers
    [InlineData("\u2800 \u20dd")] // a blank braille cell, and a ring with no letter inside
    public void ABookKeepsItsNameWhenGivenOneOfSpaces(string blank)
    {
        var name = RenameANewBook(blank);
        game.Restart();
        Assert.Equal(name, gm.myInventory.list[0].detail.name);
    }

    [Fact]
    public void ANameTakesOnlyWhatCanBeSeenSoNoStopWordHidesInIt()
    {
        // A zero-width space splits the stop word. It has to be removed before the check, or the
        // two halves would pass as harmless.
        RenameANewBook("纳\u200b粹");
        game.Expect("包含敏感字符，请重新输入");
        // Direction marks, joiners, control characters, line separators and private-use characters
        // are all dropped, leaving the four visible letters.
        Rename("\u202e天外\u200d飞\u0007仙\u2029\uE000\U000F0000");
        game.Restart();
        Assert.Equal("天外飞仙", gm.myInventory.list[0].detail.name);
    }

    [Fact]
    public void ATipLeadsToItsItemsOwnScreens()
    {
        var book = SkillBuilder.RandomSkill(new HeroBuilderConfig());
        book.star = 1;
        foreach (var (detail, button, screen) in new (InventoryItemDetail, string, string)[]
        {
            (book, "EnhancementBtn", "BookUpgradePopup"),
            (book, "ExtendBtn", "SkillExtendPopup"),
            (new SkillExpBook(), "SkillExpBtn", "LiveSkillExpPopup"),
        })
        {
            // OpenTip shows the first inventory entry, so this relies on the newly added item
            // standing there even while earlier ones remain.
            OpenTip(detail);
            game.Tap(button);
            Assert.True(game.Has(screen) && !game.Has("DescTip"), screen);
            game.Escape();
        }
    }

    [Fact]
    public void ACharmIsKeptWhileTheLineUpIsEmpty()
    {
        game.Put(MyHero.BattleArrayKey, "[]");
        OpenTip(new PetTicket());
        game.Tap("PetTicketBtn");
        game.Expect("请先设置战斗阵容");
        // The charm must not be spent when no battle can begin; the guide then points to where a
        // line-up is set.
        Assert.Equal(1, gm.myInventory.Count<PetTicket>());
        game.TapAt(Sight.Middle(game.Find("Nav/Follower")));
        game.Wait(0.5);
        Assert.Equal("BattleArrayBtn", game.Find<Guide>().target.Name);
    }

    [Fact]
    public void ACharmSummonsABeastToMatchTheStrongestMember()
    {
        var member = HeroBuilder.RandomHero(new HeroBuilderConfig { level = 100, valueMode = ValueMode.Max });
        game.Do(() => gm.myHero.Add(member));
        // The line-up is stored as a JSON list of hero ids, so the hero has to be in the list
        // before its id is written here.
        game.Put(MyHero.BattleArrayKey, $"[\"{member.id}\"]");
        // Writing the line-up straight to the store tells no widget, so the event is raised by
        // hand to have the power worked out anew.
        game.Do(gm.myAssetEvent.Raise);
        game.Expect("战力 +");
        OpenTip(new PetTicket());
        game.Tap("PetTicketBtn");
        Assert.Equal(("Combat", BattleType.Pet, 0), (game.Scene, gm.battleType, gm.myInventory.Count<PetTicket>()));
        // The beast stands alone in the fourth of five places, and its level lies between the
        // member's 100 and one and a half times that.
        Assert.True(gm.enemyTeam is [null, null, null, { isMonster: true, seizable: true }, null]);
        Assert.InRange<int>(gm.enemyTeam[3]!.level, 100, 150);
    }

    [Fact]
    public void TheArrowsLeadToBothEndsOfTheMap()
    {
        var map = game.Find<MapMovement>();
        // The map is 375 units from end to end and a tap moves half of that. Going west at the
        // start stays at 0, and the east arrow disappears on arrival.
        foreach (var (arrow, end) in new[] { ("WestBtn", 0), ("EastBtn", 187.5f), ("EastBtn", 375) })
        {
            game.Tap(arrow);
            game.Wait(0.5);
            Assert.Equal(end, map.Offset.X, 1f);
        }
        Assert.False(game.Has("EastBtn"));
    }

    void OpenTip(InventoryItemDetail detail, int count = 1)
    {
        game.Do(() => gm.myInventory.Add(detail, count));
        OpenFirstTip();
    }

    /// <summary>Gives a new book another name; returns the name that it came with.</summary>
    string RenameANewBook(string name)
    {
        var book = SkillBuilder.RandomSkill(new HeroBuilderConfig());
        var first = book.name!;
        OpenTip(book);
        game.Tap("DescTip/Edit");
        Rename(name);
        return first;
    }

    void Rename(string name)
    {
        game.Type("ChangeNamePopup/Input", name);
        game.Tap("ChangeNamePopup/SubmitBtn");
    }

    void OpenFirstTip() => game.Do(() => new DescTip { item = gm.myInventory.list[0], showOpt = true }.Open());
}
