namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>The intro types a character in this time, so longer frames would gain nothing.</summary>
    static readonly TimeSpan TypingFrame = TimeSpan.FromMilliseconds(100);

    /// <summary>Taps through sign-in and the intro to the home screen, with no guide mask left showing.</summary>
    public Driver PlayOpening()
    {
        SignIn();
        ReadPrologue();
        Tap("SubmitBtn");
        WaitUntil(() => Scene == "Home" && Hub.now > 0, 10);
        DismissGuide();
        return this;
    }

    /// <summary>Taps the sign-in button, and accepts the agreement if it is shown.</summary>
    public void SignIn()
    {
        Settle();
        Tap("LoginBtn");
        if (Has("AgreeBtn")) Tap("AgreeBtn");
    }

    /// <summary>Goes from the home screen through the settings to the role list.</summary>
    public void OpenRoles()
    {
        Tap("AvatarBtn");
        Tap("ChangeAccountBtn");
    }

    /// <summary>Enters the role in a row of the list, where the present one comes first.</summary>
    public void ChooseRole(int row = 0)
    {
        Tap($"UserWrapper/Role[{row}]/Btn");
        WaitUntil(() => Scene != "Roles", 2);
    }

    /// <summary>Sits through the intro's tale and taps it away, which uncovers the figure editor.</summary>
    public void ReadPrologue()
    {
        var prologue = Find<Prologue>();
        for (var frames = 0; !prologue.closeable && frames < MostFramesInAWait; frames++) Frame(TypingFrame);
        Tap("TextWrapper");
        WaitUntil(() => prologue.Destroyed, 1);
    }
}
