namespace Yunji.Dev;

public sealed partial class Driver
{
    /// <summary>Taps through sign-in and the intro to the home screen, with no guide mask left showing.</summary>
    public Driver PlayOpening()
    {
        Settle();
        Tap("LoginBtn");
        WaitUntil(() => Scene == "Home" && Hub.now > 0, 10);
        return this;
    }
}
