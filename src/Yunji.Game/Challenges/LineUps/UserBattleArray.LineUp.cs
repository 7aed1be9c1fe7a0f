namespace Yunji.Game;

public partial class UserBattleArray
{
    public bool HasLineUp => heroList.Any(hero => hero is not null);

    public bool IsMine => userId == Util.GetUserInfo().id;

    /// <summary>The owner's figure, or a default one.</summary>
    public Avatar GetAvatar() => Util.FromJsonOrDefault<Avatar>(avatar) ?? new Avatar();

    /// <summary>Starts a battle against this line-up.</summary>
    public void Challenge(BattleType battleType)
    {
        gm.enemyBattleArray = this;
        gm.StartBattle(battleType, heroList);
    }

    /// <summary>Fills <see cref="heroList"/> and <see cref="addAttr"/> from their texts. An unsound line-up leaves both empty.</summary>
    public void ReadLineUp()
    {
        var team = Util.FromJsonOrDefault<HeroInfo?[]>(battleArray);
        var bonus = HallSystem.GetAddition(Util.FromJsonOrDefault<Attr>(addition) ?? new Attr());
        if (team is null || !LineUpCheck.IsSound(team, bonus))
        {
            (heroList, addAttr) = (new HeroInfo?[MyHero.PetSlot], null);
            return;
        }
        foreach (var hero in team.OfType<HeroInfo>()) LineUpCheck.Tidy(hero);
        (heroList, addAttr) = (team, bonus);
    }
}
