namespace Yunji.Game;

/// <summary>Saves hold these by number: add new kinds at the end.</summary>
public enum AchievementType
{
    HeroLevel, HeroStar, HeroPower, BattleArrayPower, JadeOwn, JadeTotal, FairyStoneOwn, FairyStoneTotal,
    EquipmentPower, EquipmentEnhancement, RecruitTimes, RealizeTimes, MoneyTreeTimes,
    Woodcutting, Hunting, Mining, Fishing, Herbalism, Crafting, Alchemy, Challenge, Stage, Tower, Travel, Invade, Arena, Pet,
}
