namespace Yunji.Game;

/// <summary>The ranges from which the four base attributes are drawn.</summary>
public record BaseAttrRanges((int min, int max) health, (int min, int max) attack, (int min, int max) defense, (int min, int max) speed)
{
    public Attr Draw(ValueMode mode) =>
        new(Util.RandomNum(health, mode), Util.RandomNum(attack, mode), Util.RandomNum(defense, mode), Util.RandomNum(speed, mode));
}
