namespace Yunji.Game;

/// <summary>The stored mark of one milestone.</summary>
public class ReceiveItem
{
    public int index;
    public bool receiveFlag;
}
