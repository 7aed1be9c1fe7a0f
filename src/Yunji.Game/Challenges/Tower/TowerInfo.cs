/*
 * Adds encrypted amounts to a ladder record; TowerDesign turns fairyStone into an award.
 */
namespace Yunji.Game;

public class TowerInfo : LadderInfo
{
    public EncryptInt exp = 100;
    public EncryptInt fairyStone = 1000;
    public EncryptInt enhancementStone = 10;
}
