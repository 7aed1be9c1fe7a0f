namespace Yunji.Game;

/// <summary>The award of a cleared trial level.</summary>
public class ChallengeInfo
{
    public EncryptInt fairyStone = 20000;
    public List<InventoryItem> awardList = [];
}
