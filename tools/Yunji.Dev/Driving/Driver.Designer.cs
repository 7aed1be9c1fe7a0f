namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>Walks from the home screen into the designer, and adds a disciple of each of these roles.</summary>
    public void DesignTeam(params HeroType[] roles)
    {
        Tap("HeroBuilderBtn");
        foreach (var role in roles)
        {
            Tap("AddBtn");
            Pick("HeroBuilderPopup/HeroType/Dropdown", (int)role);
            Tap("SubmitBtn");
        }
    }

    public void UploadWishTeam(string name)
    {
        Tap("UploadBtn");
        Type("Input", name);
        Tap("SubmitBtn");
    }

    /// <summary>On the wish platform, chooses the first designed disciple.</summary>
    public void ChooseWishHero()
    {
        Tap("WishHero");
        Tap("HeroPopup/InventoryItem");
        Tap("SubmitBtn");
    }
}
