/*
 * Checks the drawn figures and their moves: that looks differ, pictures exist, bad avatar data
 * falls back to the default, and states end where they should. The picture tests compare the Skin
 * that PortraitOf returns for an avatar. The state tests keep a figure on the test game's stage
 * and let its time run with Wait before reading the state.
 */
namespace Yunji.Tests;

public class FigureTests
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no figure or clock carries over.
    /// </summary>
    readonly TestGame game = new();

    [Theory]
    [InlineData(Gender.Male, 10, 7, 10)]
    [InlineData(Gender.Female, 7, 4, 6)]
    public void EveryFaceHairAndSuitHasPicturesOfItsOwn(Gender gender, int faces, int hairs, int clothes)
    {
        // Counts the different portraits among the first few avatars. Two options that draw alike
        // merge in Distinct, and the count falls short.
        int Distinct(int count, Func<int, Avatar> avatar) =>
            Enumerable.Range(0, count).Select(avatar).Select(PortraitOf).Distinct().Count();

        Assert.Equal(faces, Distinct(faces, i => new(gender) { face = $"Face/{gender}/{i}" }));
        Assert.Equal(hairs, Distinct(hairs, i => new(gender) { hair = $"{i}" }));
        Assert.Equal(clothes, Distinct(clothes, i => new(gender) { clothes = $"{gender}Clothes{i}" }));
    }

    [Fact]
    public void EveryLayerIsShippedAndEveryMonsterHasItsHeads()
    {
        Assert.All(Cutout.All.Values, cutout => Assert.NotNull(cutout.Picture()));
        // "Fallen" has a picture but is no member of the enum, so it is added by hand.
        var heads = Enum.GetNames<MonsterHead>().Append("Fallen");
        Assert.All(Enum.GetValues<MonsterType>().SelectMany(kind => heads.Select(head => $"Monsters/{kind}/Head{head}")),
            path => Assert.True(TestGame.Assets.Has(path), path));
    }

    [Fact]
    public void AStrangersNonsenseDrawsTheDefaultFigure()
    {
        // Spoils each field in its own way, such as a path to a picture that is no face, a null,
        // or a colour that is not hexadecimal, as data from another player might.
        var nonsense = new Avatar
        {
            gender = (Gender)7,
            face = "Icons/Common/Jade",
            hair = null!,
            clothes = "../x",
            skinColor = "#GG",
            hairColor = null!,
            clothesColor = "",
        };

        Assert.Equal(PortraitOf(null), PortraitOf(nonsense));
    }

    [Fact]
    public void TheSealShowsOneWholeCharacterOfTheName()
    {
        AvatarController.Figure("Hero", out var figure);
        Assert.Equal("", figure.heroName!.Text);

        // This character lies outside the basic plane and takes two chars, so cutting at the first
        // char would leave half a character.
        figure.avatar = new Avatar { heroName = "𠮷𠮷" };
        Assert.Equal("𠮷", figure.heroName.Text);
    }

    [Fact]
    public void NoTwoStatesOfAFigureMoveAlike()
    {
        foreach (var clips in new[] { DiscipleMoves.All, MonsterMoves.All })
        {
            // Writes a clip's tracks out as one text, so two clips that move alike have equal
            // texts and fall into one group below.
            var moves = clips.Select(clip => (clip.Name, Moves: string.Join(";", clip.Tracks.Select(track =>
                $"{track.Target} {track.Channel} {string.Join(",", track.Keys)}"))));
            // A plain attack is the punch of a normal hand attack by another name.
            foreach (var alike in moves.GroupBy(clip => clip.Moves).Select(group => string.Join(" and ", group.Select(clip => clip.Name))))
                Assert.True(alike is "Attack and NormalAttackHand" || !alike.Contains(" and "), $"{alike} move alike");
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StatesEndInIdleAndTheDeadStayDown(bool isMonster)
    {
        game.Stage.Keep(HeroFigure.Figure("Hero", out var figure));
        figure.hero = new HeroInfo { isMonster = isMonster };
        // Two seconds must be enough for any of these to run out and return to Idle.
        foreach (var state in new[] { "Run", "Rush", "Back", "Attack", "Hit", "Dodge", "Block", "Conjure_2", "Hail" })
        {
            figure.Play(state);
            game.Wait(2);
            Assert.Equal("Idle", figure.Shown!.State);
        }

        figure.IsDead = true;
        // A hit on a dead figure must not bring it back to its feet.
        figure.Play("Hit");
        game.Wait(2);
        Assert.Equal("Dead", figure.Shown!.State);

        // Read without a wait, because revival takes effect at once.
        figure.IsDead = false;
        Assert.Equal("Idle", figure.Shown.State);
        Assert.NotNull(figure.Node.Find("Head"));
    }

    [Fact]
    public void ANewAvatarKeepsThePose()
    {
        game.Stage.Keep(AvatarController.Figure("Guard", out var figure));
        figure.Play("OnGuard");
        // Set in the middle of the pose: dressing the figure anew must not reset its state.
        figure.avatar = new Avatar(Gender.Female);
        game.Wait(3);

        Assert.Equal("OnGuard", figure.State);
    }

    /// <summary>
    /// Passing null leaves the avatar unset, which gives the default portrait that the nonsense
    /// test compares with.
    /// </summary>
    static Skin? PortraitOf(Avatar? avatar) => AvatarController.Portrait("", out var figure).With(_ => figure.avatar = avatar).Skin;
}
