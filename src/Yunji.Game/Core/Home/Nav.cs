/*
 * Builds the navigation bar from Entries, one button for each, with the current scene's button
 * enlarged and lit. A tap goes to Go, which opens the bag as a popup over the scene or loads the
 * scene of that name.
 */
namespace Yunji.Game;

/// <summary>The bar at the foot of every main scene. Each button is named after the scene it loads, but for the bag's.</summary>
public sealed class Nav : View
{
    /// <summary>
    /// Name serves as button name, icon file and scene to load, so renaming one means changing all
    /// of these.
    /// </summary>
    static readonly (string Name, string Caption)[] Entries =
        [("Home", "宗门"), ("Follower", "弟子"), ("MyPetList", "灵宠"), ("Adventure", "冒险"), ("Trial", "试炼"), ("MyInventory", "包裹")];

    public static IEnumerable<string> navList => Entries.Select(entry => entry.Name);

    public static void ShowMyInventory() => new InventoryPopup { showTips = true, showOpt = true }.Open();

    protected override Node Template() => Stack(Row("Wrapper", Entries.Select(Entry)).Fill().Spaced(0)).AsBottomRail();

    Node Entry((string Name, string Caption) entry)
    {
        var here = entry.Name == Stage.SceneName;
        // The icon takes 0.72 of the medal: 36 in the current scene, about 29.5 elsewhere.
        var size = here ? 50 : 41;
        return new Button(entry.Name,
            Glow(Palette.Gold.Faded(0.6f), 84, 84).Named("Selected").At(Anchor.Bottom, 0, 4).With(glow => glow.Active = here),
            Stack(Icon("Icon", "Icons/Nav/" + entry.Name, size * 0.72f))
                .Sized(size).Skinned(here ? Skins.RedMedal : Skins.Medal).At(Anchor.Bottom, 0, 21),
            Label("Text", entry.Caption, 14, here ? Palette.GoldLight : Palette.Muted).Outlined().At(Anchor.Bottom, 0, 2),
            Badge().At(Anchor.Top, 17, -5)).Fill().Tapped(() => Go(entry.Name));
    }

    void Go(string name)
    {
        // The bag comes first because it is no scene and needs no clock. CheckTime comes last
        // because it shows a message when it refuses, and a tap on the current scene should do
        // nothing.
        if (name == "MyInventory") ShowMyInventory();
        else if (name != Stage.SceneName && gm.CheckTime()) Stage.LoadScene(name);
    }
}
