using SkiaSharp;

namespace Yunji.Dev;

// Targets are written as Sight describes. Each touch goes through hit-testing, after scrolling to its target.
public sealed partial class Driver
{
    /// <summary>How long a finger waits for its target to slide in or to be uncovered.</summary>
    const double TouchPatience = 1;
    const int DragFrames = 8;

    public bool CanTap(string target) => Sight.Reach(target) is not null;

    public void Tap(string target) => TapAt(Reach(target).Point);

    public void Taps(params string[] targets) => Array.ForEach(targets, Tap);

    public void Tap(Node node) => TapAt(Reach(node));

    /// <summary>Taps whatever lies on top at a point of the canvas, such as a mask that passes the tap on.</summary>
    public void TapAt(SKPoint point) => Do(() =>
    {
        Stage.Pointer.Down(point);
        Frame();
        Stage.Pointer.Up(point);
    });

    /// <param name="whileHeld">Looks at the screen before the finger lifts.</param>
    public void Hold(string target, double seconds = 0.6, Action? whileHeld = null) => HoldAt(Reach(target).Point, seconds, whileHeld);

    public void HoldAt(SKPoint point, double seconds = 0.6, Action? whileHeld = null) => Do(() =>
    {
        Stage.Pointer.Down(point);
        Wait(seconds);
        whileHeld?.Invoke();
        Stage.Pointer.Up(point);
    });

    public void Drag(string source, string target) => Drag(Reach(source).Point, Sight.Middle(Find(target)));

    /// <summary>Drags by so many units, x to the right and y downward.</summary>
    public void Drag(string source, float x, float y)
    {
        var from = Reach(source).Point;
        Drag(from, from + new SKPoint(x, y));
    }

    public void Drag(SKPoint from, SKPoint to) => Do(() =>
    {
        Stage.Pointer.Down(from);
        for (var i = 1; i <= DragFrames; i++)
        {
            Frame();
            Stage.Pointer.Move(Vector2.Lerp(from, to, (float)i / DragFrames));
        }
        // The finger rests before it lifts, so that a list does not glide on.
        Wait(0.15);
        Stage.Pointer.Up(to);
    });

    /// <summary>Replaces the text of a field, which keeps the keyboard.</summary>
    public void Type(string field, string text) => Do(() =>
    {
        Tap(Reach(field).Node.First<TextField>() ?? throw new DriverException($"{field} is not a text field."));
        Stage.Keyboard.Press(Key.SelectAll);
        Stage.Keyboard.Type(text);
    });

    /// <summary>Chooses an option of a drop-down, counted from 0.</summary>
    public void Pick(string dropdown, int option)
    {
        Tap(dropdown);
        Tap($"DropdownMenu/Option{option}");
    }

    public void Press(Key key) => Do(() => Stage.Keyboard.Press(key));

    public void Escape() => Press(Key.Escape);

    (Node Node, SKPoint Point) Reach(string target)
    {
        if (Pointed is not null && !CanTap(target)) DismissGuide();
        (Node, SKPoint)? reached = null;
        TryWaitUntil(() => (reached = Sight.Reach(target)) is not null, TouchPatience);
        return reached ?? throw new DriverException(Sight.WhyUnreachable(target));
    }

    SKPoint Reach(Node node)
    {
        if (Pointed is not null && Sight.Reach(node) is null) DismissGuide();
        SKPoint? point = null;
        TryWaitUntil(() => (point = Sight.Reach(node)) is not null, TouchPatience);
        return point ?? throw new DriverException(Sight.WhyUnreachable(node));
    }
}
