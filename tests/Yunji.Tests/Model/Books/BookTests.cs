/*
 * Checks how books (skills, states and talents) are scored through `power` and how skills and
 * running states are put into words. The scoring tests build books by hand and compare `power`
 * with fixed integers, covering ordinary values, decimals prone to float error, and values too
 * large or not a number. The text tests compare whole strings, so a change in wording, colour tag
 * or order fails them. A last test covers the fallback for an effect name that is not known.
 */
namespace Yunji.Tests;

public class BookTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each one runs after a fresh `TestGame`;
    /// the instance is dropped because only what its construction sets up matters here.
    /// </summary>
    public BookTests() => _ = new TestGame();

    /// <summary>
    /// The first two books differ only in `star`, so three stars account for 6000 of the 7440. The
    /// state weighs value by stacks and probability: 0.1 × 2 × 0.5 = 0.1, scored as 800.
    /// </summary>
    [Fact]
    public void Scores()
    {
        Book[] books =
        [
            new Skill(SkillType.Attack, ScopeUnit.All) { value = 2f, cooldown = 2 },
            new Skill(SkillType.Attack, ScopeUnit.All) { value = 2f, cooldown = 2, star = 3 },
            new State(StateType.Hit, ScopeUnit.Single) { value = 0.1f, maxAddTimes = 2, probability = 0.5f },
            new Invincible { attack = 0.2f, round = 2 },
            new Rage { healthRatio = 0.3f, criticalStrike = 0.3f, criticalDamage = 0.3f },
        ];

        Assert.Equal([1440, 7440, 800, 2400, 2400], books.Select(book => book.power));
    }

    /// <summary>
    /// Most of these decimals have no exact float, so a product can land a hair under the whole
    /// number and lose a point when cut. For example, lowering `value` from 0.3 to 0.205 must take
    /// exactly 190 from 1600.
    /// </summary>
    [Fact]
    public void AScoreThatIsWholeOnPaperIsWhole()
    {
        // Reused below to show that `AddStateTalent` scores the same 165 as the state it carries.
        var share = new State(StateType.Defense, ScopeUnit.FrontRow) { value = 0.15f, probability = 0.055f };
        (Book book, int power)[] cases =
        [
            (new NormalAttackAddition { value = 0.3f, hit = 0.7f, penetrate = 0.8f }, 1600),
            (new NormalAttackAddition { value = 0.205f, hit = 0.7f, penetrate = 0.8f }, 1410),
            (new Revive { healthRatio = 0.301f }, 2002),
            (new LockHealth { healthRatio = 0.253f }, 3094),
            (new Invincible { attack = 0.116f, round = 1 }, 2232),
            (new Rage { healthRatio = 0.225f, criticalStrike = 0.225f, criticalDamage = 0.225f }, 1950),
            (new ShareDamage { damageRatio = 0.3f, reductionRatio = 0.112f, scopeUnit = ScopeUnit.All }, 2024),
            (new RemoveAndBounce { ratio = 0.3f, damageRatio = 0.304f }, 1608),
            (new NormalAttackTalent { scope = new(ScopeUnit.All) { value = 0.807f } }, 2614),
            (new SelfDestruct { scope = new(ScopeUnit.FrontRow) { value = 2.008f } }, 1804),
            (share, 165),
            (new AddStateTalent { state = share }, 165),
            (new Skill(SkillType.Attack, ScopeUnit.All) { value = 2f, cooldown = 2 }, 1440),
            (new Skill(SkillType.Restore, ScopeUnit.Random)
            {
                value = 2.24f, cooldown = 3, states = [share, share], arcaneValue = 1.25f, arcaneStates = [new(StateType.Shield, ScopeUnit.All)],
            }, 2298),
        ];
        Assert.Equal(cases.Select(one => one.power), cases.Select(one => one.book.power));
    }

    [Fact]
    public void ABookBeyondAllPlayHasTheLargestPower()
    {
        // Value, stacks and probability multiply to 1,000,000 before any weight is applied, which
        // takes the score past the int range; it must stop at the maximum instead of wrapping to a
        // negative number.
        var state = new State(StateType.Attack, ScopeUnit.All) { value = 100f, maxAddTimes = 100, probability = 100f };
        Assert.Equal(int.MaxValue, state.power);
        // A damaged save or a hostile rival may hold what no decimal can.
        Assert.Equal(int.MaxValue, new NormalAttackAddition { hit = float.MaxValue }.power);
        // One NaN term brings the whole score to 0, even though the two 0.5 terms are valid.
        Assert.Equal(0, new NormalAttackAddition { value = 0.5f, hit = float.NaN, penetrate = 0.5f }.power);
    }

    [Fact]
    public void ASkillReadsAsItsEffectItsStatesAndItsArcaneArt()
    {
        var skill = new Skill(SkillType.Attack, ScopeUnit.Random)
        {
            name = "落雷",
            scopeTarget = BaseScope.EnemySide,
            randomNum = 3,
            value = 2.5f,
            star = 1,
            cooldown = 3,
            states =
            [
                new(StateType.Stun, ScopeUnit.All) { probability = 0.2f, isBuff = false, scopeTarget = BaseScope.EnemySide },
                new(StateType.Attack, ScopeUnit.Single)
                {
                    singleType = SingleType.Default, value = 0.05f, maxAddTimes = 3, sustainRound = 15,
                },
            ],
            arcaneStateType = StateType.Stun,
            arcaneValue = 1.25f,
            arcaneStates = [new(StateType.Shield, ScopeUnit.FrontRow)],
        };
        // The arcane line shows 25% because the stun's 20% is multiplied by `arcaneValue`, 0.2 ×
        // 1.25. A `sustainRound` of 15 is worded as lasting until the battle ends, while the stun,
        // which sets none, reads as one round.
        Assert.Equal(
            "对敌方随机3个目标造成攻击力<color=#00A400>250%+500额外</color>的伤害" +
            "；并且<color=#00A400>20%</color>概率对敌方全体目标附加眩晕状态，持续<color=#00A400>1</color>回合" +
            "；另外提升自身<color=#00A400>5%</color>攻击力，最多叠加<color=#00A400>3</color>层，持续到战斗结束。技能冷却3回合\n" +
            "<color=#FF5557>【秘法·落雷】\n眩晕概率提升至<color=#00A400>25%</color></color>\n" +
            "<size=11.5><color=#aaa>触发条件(3选2):\n·友方优先前排所有目标携带护盾增益状态\n</color></size>\n",
            skill.GetDesc());
    }

    /// <summary>
    /// The type picks the number shown: Defense prints `value` as a percentage, Bleed prints
    /// `surplusValue` as health lost per round, and Stun prints neither.
    /// </summary>
    [Theory]
    [InlineData(StateType.Defense, "防御降低<color=red>12.5%</color>，持续2回合，当前第1回合")]
    [InlineData(StateType.Bleed, "流失：每回合流失<color=red>12345</color>生命，持续2回合，当前第1回合")]
    [InlineData(StateType.Stun, "眩晕，持续2回合，当前第1回合")]
    public void ARunningStateTellsWhatIsLeft(StateType type, string text) => Assert.Equal(
        text, StateUtil.BuildExistDesc(new State { type = type, isBuff = false, value = 0.125f, surplusValue = 12345, sustainRound = 2 }));

    [Fact]
    public void AnUnknownEffectStillPlaysOneHit() => Assert.True(SkillAssetUtil.Get("?") is { hitTimes: 1, assetPrefabPath: null });
}
