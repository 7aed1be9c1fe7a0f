namespace Yunji.Game;

public partial class RedPointSystem
{
    static RedPoint[] Kinds() => [];
}
