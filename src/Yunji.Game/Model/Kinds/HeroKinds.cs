/*
 * Names the roles, elements and monster kinds that fighter records carry, with their Chinese
 * labels.
 */
namespace Yunji.Game;

// Saves hold these values as numbers: add new ones at the end.

public enum HeroType
{
    [EnumName("力士")] Tank,
    [EnumName("游侠")] Warrior,
    [EnumName("法师")] Mage,
    [EnumName("符咒师")] Support,
}

/// <summary>
/// All is a sixth value after the five elements, so a draw over the whole enum would include it.
/// </summary>
public enum FiveElement
{
    [EnumName("金")] Jin,
    [EnumName("木")] Mu,
    [EnumName("水")] Shui,
    [EnumName("火")] Huo,
    [EnumName("土")] Tu,
    [EnumName("满")] All,
}

/// <summary>
/// PetBuilder takes a new pet's name from the label here.
/// </summary>
public enum MonsterType
{
    [EnumName("翼影")] Bat,
    [EnumName("豪芒")] Porcupine,
    [EnumName("邪瞳")] EvilEye,
    [EnumName("魔髻翼君")] MohawkBat,
    [EnumName("仙跃")] LittleBunny,
    [EnumName("巨灵")] Bear,
    [EnumName("玄狼")] BlackWolf,
    [EnumName("双头狱犬")] Cerberus,
    [EnumName("雪灵犬")] Husky,
    [EnumName("幽梦魇")] Nightmare,
    [EnumName("邪灵卫")] PossessedWatchdog,
    [EnumName("黑灵豹")] Panther,
    [EnumName("蛊洞蠹")] CaveCaterpillar,
    [EnumName("紫幽甲")] PurpleScarab,
    [EnumName("野猪精")] WinterBoar,
    [EnumName("晶蜥")] CrystalLizard,
    [EnumName("飞天邪魔")] FlyingDemon,
    [EnumName("幽冥魄")] Ghost,
    [EnumName("太美")] BullyRooster,
    [EnumName("灵猴")] Monkey,
}
