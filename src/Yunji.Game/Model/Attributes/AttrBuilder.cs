/*
 * Draws a role's starting attributes from its ranges in AttrTuple; a role without an entry there
 * throws KeyNotFoundException.
 */
namespace Yunji.Game;

public static class AttrBuilder
{
    public static Attr GetAttr(HeroType type, ValueMode mode) => AttrTuple.attrs[type].Draw(mode);
}
