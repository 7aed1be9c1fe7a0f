namespace Yunji.Game;

public static partial class Kit
{
    /// <summary>The padlock "LockBtn", which keeps something from being broken down or sent away.</summary>
    public static Button LockButton(Action onClick, float size) =>
        new Button("LockBtn", Icon("Lock", "Icons/Menu/Lock", size), Icon("Unlock", "Icons/Menu/Unlock", size)).Tapped(onClick);

    public static void ShowLocked(this Node lockBtn, bool locked) => (lockBtn["Lock"].Active, lockBtn["Unlock"].Active) = (locked, !locked);
}
