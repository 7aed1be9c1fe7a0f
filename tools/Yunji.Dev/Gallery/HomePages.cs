namespace Yunji.Dev;

sealed class HomePages : IGalleryPages
{
    public IEnumerable<Page> Pages() =>
    [
        Page.InGame("home/middle", _ => { }),
        Page.InGame("home/west", game => game.Drag("BgWrapper", 180, 0)),
        Page.InGame("home/east", game => game.Drag("BgWrapper", -180, 0)),
    ];
}
