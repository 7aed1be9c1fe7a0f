namespace Yunji.Game;

/// <summary>The chain, in order: a tour of the game, then from <see cref="Upgrade"/> on a cycle whose targets grow with each lap.</summary>
public enum QuestType
{
    First, Recruit10, Upgrade10, BattleArray5, Stage1, Mining, Woodcutting, Crafting, EnhancementEquipment, WearEquipment,
    Herbalism, AlchemyAttack, UseElixir, UpgradeAll30, Stage10, Library10, WearBook, MoneyTree20, Travel1, Contribute,
    ContributeAttr, Advance31, HeroBuilder, Wish, CatchPet, PushPet,
    Upgrade, Stage, Recruit, Library, Travel, MoneyTree, Tower, Arena, Challenge,
}
