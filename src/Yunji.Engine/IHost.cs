namespace Yunji.Engine;

/// <summary>What the engine asks of the program around it.</summary>
public interface IHost
{
    string Clipboard { get; set; }

    /// <summary>Turns the input method on, with its candidates beside the caret (canvas units, from the top left).</summary>
    void StartTextInput(SKRect field, float caretX);

    void StopTextInput();

    void KeepScreenAwake(bool awake);

    void OpenLink(string url);

    void Quit();
}

/// <summary>The host of a stage that has no window. It remembers what it was asked.</summary>
public sealed class NoHost : IHost
{
    public string Clipboard { get; set; } = "";

    public bool TextInput { get; private set; }

    public bool ScreenAwake { get; private set; }

    public string? OpenedLink { get; private set; }

    public bool QuitAsked { get; private set; }

    public void StartTextInput(SKRect field, float caretX) => TextInput = true;

    public void StopTextInput() => TextInput = false;

    public void KeepScreenAwake(bool awake) => ScreenAwake = awake;

    public void OpenLink(string url) => OpenedLink = url;

    public void Quit() => QuitAsked = true;
}
