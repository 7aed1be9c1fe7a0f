/*
 * Adds to a ladder entry the experience and fairy stones awarded for a first clear.
 */
namespace Yunji.Game;

public class StageInfo : LadderInfo
{
    public EncryptInt exp = 100;
    public EncryptInt fairyStone = 500;
}
