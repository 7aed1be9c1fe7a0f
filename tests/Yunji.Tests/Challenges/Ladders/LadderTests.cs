/*
 * Checks the enemies and awards of the stage, tower and trial ladders by calling their design
 * classes directly, without tapping through screens. xUnit builds the class anew for each case, so
 * each one starts on its own TestGame. A test picks its rung through an argument or
 * gm.gameProgress, and CheckTeam then compares level, quality, stars and roles. Listed turns
 * awards into one line of text, so that order and counts are compared together.
 */
namespace Yunji.Tests;

public class LadderTests
{
    readonly TestGame game = new();

    /// <summary>
    /// The index counts from zero while levels count from one: index 139 gives enemies of level
    /// 140, and where a piece level is expected it equals that same number.
    /// </summary>
    [Theory]
    [InlineData(0, ValueMode.Min, 0, 0, 0)]
    [InlineData(19, ValueMode.Lower, 0, 0, 0)]
    [InlineData(79, ValueMode.Upper, 0, 0, 0)]
    [InlineData(99, ValueMode.Max, 1, 0, 0)]
    [InlineData(120, ValueMode.Lower, 0, 0, 0)]
    [InlineData(139, ValueMode.Max, 5, 140, 0)]
    [InlineData(241, ValueMode.Upper, 6, 240, 240)]
    [InlineData(259, ValueMode.Max, 8, 260, 260)]
    [InlineData(598, ValueMode.Max, 11, 599, 599)]
    public void StageEnemiesGrowAlongTheLadder(int index, ValueMode mode, int star, int pieceLevel, int pieceStar)
    {
        var team = StageDesign.GetBattleArray(index, newFlag: true, isMonster: true);
        CheckTeam(team, index + 1, mode, star);
        Assert.All(team, enemy =>
        {
            // Leans on the order of ValueMode: Upper and Max bring a second skill, the modes below
            // them only one.
            Assert.Equal(mode >= ValueMode.Upper ? 2 : 1, enemy.skills.Count);
            // An empty slot 3 reads as level 0 and star 0, so the rows with zeros also cover
            // enemies that lack the piece.
            Assert.Equal<(int, int)>((pieceLevel, pieceStar), (enemy.equipments[3]?.level ?? 0, enemy.equipments[3]?.star ?? 0));
            // Passes on an empty list, so only the rows with 8 or more stars really test it;
            // CheckTeam expects 80 elixirs from there on and none below.
            Assert.All(enemy.elixirUses, use => Assert.Equal(enemy.type == HeroType.Tank, use.type == ElixirType.Defense));
        });
    }

    [Theory]
    [InlineData(119, ValueMode.Lower, 0)]
    [InlineData(120, ValueMode.Upper, 4)]
    [InlineData(240, ValueMode.Max, 8)]
    [InlineData(479, ValueMode.Max, 12)]
    public void TowerEnemiesGrowAndAreRemembered(int floor, ValueMode mode, int star)
    {
        gm.gameProgress.towerIndex = floor;
        var team = TowerDesign.GetBattleArray();
        CheckTeam(team, floor + 1, mode, star);
        Assert.Equal("FairyStone 1000, LibraryTicket_0 1, EnhancementStone 5", Listed(TowerDesign.GetTowerInfo().awardList));
        // A second call must return the same team, although the enemies are built with random
        // parts.
        Assert.Equal(Util.ToJson(team), Util.ToJson(TowerDesign.GetBattleArray()));
    }

    /// <summary>
    /// Ten waves make a trial, so the level is trial * 10 + wave + 1: trial 5, wave 3 gives 54, and
    /// trial 47, wave 9 gives 480.
    /// </summary>
    [Theory]
    [InlineData(0, 9, ValueMode.Lower, 10, 3)]
    [InlineData(3, 1, ValueMode.Upper, 32, 0)]
    [InlineData(5, 0, ValueMode.Lower, 51, 1)]
    [InlineData(5, 3, ValueMode.Max, 54, 2)]
    [InlineData(47, 9, ValueMode.Max, 480, 12)]
    public void TrialEnemiesGrowByLevelAndWave(int trial, int wave, ValueMode mode, int level, int star)
    {
        gm.gameProgress.challengeIndex = trial;
        var team = ChallengeDesign.GetBattleArray(wave);
        CheckTeam(team, level, mode, star);
        Assert.DoesNotContain(team, enemy => enemy.isMonster || enemy.seizable || enemy.equipments.Contains(null));
    }

    [Fact]
    public void TheFrontiersTeamAndAwardStayFixedThroughPreviewsReplaysAndRestarts()
    {
        gm.gameProgress.stageIndex = 119;
        string team = Util.ToJson(StageDesign.GetBattleArray());
        string award = Listed(StageDesign.GetStageInfo().awardList);
        Assert.StartsWith("DirectExp 100, FairyStone 500, RecruitTicket_0 1", award);

        // Building another stage's team and looking at the award of a past stage must not replace
        // what is remembered for the frontier.
        StageDesign.GetBattleArray(3, newFlag: true, isMonster: true);
        Assert.Equal("FairyStone 100", Listed(StageDesign.GetStageInfo(119, prevFlag: true).awardList));
        game.RestartHub();

        Assert.Equal((team, award), (Util.ToJson(StageDesign.GetBattleArray()), Listed(StageDesign.GetStageInfo().awardList)));
        // Twenty stages make a chapter: index 119 is 5 * 20 + 19, the twentieth stage of chapter
        // 6.
        Assert.Equal("幽冥洞6-20", StageDesign.GetStageName());
    }

    [Fact]
    public void TheCaptureQuestAlwaysOffersAMonster()
    {
        gm.gameProgress.questIndex = 24;
        Assert.All(StageDesign.GetBattleArray(), monster => Assert.True(monster.seizable));
    }

    [Fact]
    public void LateEnemiesGetABonus()
    {
        Assert.Equal(0, StageDesign.GetAddition(239).power);
        var bonus = StageDesign.GetAddition(240);
        Assert.Equal<float>(
            [72000, 4800, 720, 0.048f, 0.096f], [bonus.health, bonus.defense, bonus.speed, bonus.damageAddition, bonus.hit]);
    }

    [Fact]
    public void MilestonesRememberWhichWereClaimed()
    {
        TowerDesign.ReceiveTowerStepAward(new TowerInfo { index = 19 });
        Assert.Equal(24, TowerDesign.GetTowerStepAward().Count(row => !row.receiveFlag));

        // These rows are fetched before the claim; the list is fetched again afterwards to show
        // that exactly one row, index 39, is marked.
        var rows = StageDesign.GetStageCompleteAward();
        StageDesign.ReceiveStageCompleteAward(rows[1]);
        Assert.Equal(39, Assert.Single(StageDesign.GetStageCompleteAward(), row => row.receiveFlag).index);
        Assert.Equal("Jade 1000, RecruitTicket_4 10, AdvanceElixir_2 10", Listed(rows[2].awardList));
        Assert.Equal((599, "AdvanceElixir_7"), (rows[^1].index, rows[^1].awardList[2].id));
    }

    [Fact]
    public void TrialBoonsHelpThePlayer()
    {
        // The offers are random, so a hundred of them are pooled to make all three types turn up.
        // Boons without a state are dropped by OfType before the texts and values are checked.
        var boons = Enumerable.Range(0, 100).SelectMany(_ => ChallengeDesign.GetChallengeAddition()).ToList();
        Assert.Equal(3, boons.DistinctBy(boon => boon.type).Count());
        Assert.All(boons.Select(boon => boon.state).OfType<State>(), state =>
        {
            Assert.Matches("^(提升友方|给友方|降低敌方)全体.*，持续到战斗结束$", state.GetDesc());
            Assert.InRange<float>(state.value, 0.05f, 0.12f);
        });
    }

    /// <summary>
    /// Holds for all three ladders: slots 0 and 1 stand in front as Tank or Warrior, slot 4 is
    /// Support, quality is one above the number of the mode, and 80 elixirs come with the eighth
    /// star.
    /// </summary>
    static void CheckTeam(HeroInfo[] team, int level, ValueMode mode, int star)
    {
        Assert.Equal(HeroType.Support, team[4].type);
        Assert.All(team[..2], enemy => Assert.True(enemy.type is HeroType.Tank or HeroType.Warrior));
        Assert.All(team, enemy => Assert.Equal<(int, int, int, int)>(
            (level, (int)mode + 1, star, star >= 8 ? 80 : 0), (enemy.level, enemy.quality, enemy.star, enemy.elixirUses.Count)));
    }

    static string Listed(List<InventoryItem> awards) => string.Join(", ", awards.Select(award => $"{award.id} {award.count}"));
}
