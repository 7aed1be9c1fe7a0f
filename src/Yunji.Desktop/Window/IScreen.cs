using Yunji.Engine;

namespace Yunji.Desktop;

/// <summary>A way to get a picture into the window.</summary>
interface IScreen : IDisposable
{
    /// <param name="whole">The window has lost what it showed.</param>
    void Show(Stage stage, Viewport viewport, bool whole);
}
