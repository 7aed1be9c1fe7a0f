namespace Yunji.Game;

/// <summary>The gate of the ten-realm trial: the level, its award, and the start of the first wave.</summary>
public sealed class ChallengePopup : View
{
    const string Rules = "1. 连续挑战<color=green>10</color>波敌人\n2. 每波结束可选择一个状态带入下一场战斗\n3. 击败所有敌人将获得胜利\n";

    AvatarController heroLeft = null!, heroRight = null!;

    static bool AllCleared => gm.gameProgress.challengeIndex >= ChallengeDesign.maxIndex;

    protected override Node Template() => PopupFrame("十境试炼",
        Vignette("Scenes/Popup/Challenge", 200,
            AvatarController.Figure("HeroLeft", out heroLeft, 84).At(Anchor.Bottom, -44, 36),
            AvatarController.Figure("HeroRight", out heroRight, 84).At(Anchor.Bottom, 44, 36),
            Title("Progress", AllCleared ? "已通关" : $"第{gm.gameProgress.challengeIndex + 1}关", 20)
                .Pad(46, 2).Skinned(Skins.Ribbon).At(Anchor.Top, 0, -8)),
        Row("Waves", Enumerable.Range(1, ChallengeDesign.Waves).SelectMany(Realm).Skip(1)).Spaced(4).Pad(16, 4).Skinned(Skins.Ribbon),
        Note("连破十境方可通关，每破一境可择一机缘", 12),
        Heading("通关奖励"),
        Row("ResultBox", ChallengeDesign.GetChallengeInfo().awardList.Select(award => ItemCell(award))).Spaced(12),
        Actions(Button("SubmitBtn", "挑战", Submit).Large().ReadyToFight(!AllCleared)).Inset(top: 8)).WithHelp("十境试炼说明", Rules);

    protected override void Start()
    {
        heroRight.FacesLeft = true;
        foreach (var duellist in new[] { heroLeft, heroRight })
        {
            duellist.avatar = AvatarBuilder.GetAvatar(Gender.Male, "");
            duellist.Play("Battle");
        }
    }

    // The ten realms are the waves of one run, broken one after another: a line of words, none of them chosen, none to tap.
    static Node[] Realm(int wave) =>
        [Text("›", 12, Palette.Muted), Title("", wave == ChallengeDesign.Waves ? "十" : Util.GetChineseNum(wave), 14)];

    static void Submit() => LadderFight.Begin(BattleType.Challenge, AllCleared, () => ChallengeDesign.GetBattleArray(0));
}
