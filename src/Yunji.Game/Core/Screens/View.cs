namespace Yunji.Game;

/// <summary>A scene, popup or widget: a template, and the behaviour on its root. Fill its fields, then open or build it.</summary>
public abstract class View : Component
{
    /// <summary>Makes the template's nodes. The root is named after the class unless the template names it.</summary>
    public Node Build()
    {
        var root = Template();
        if (root.Name == "") root.Name = GetType().Name;
        return root.With(this);
    }

    public void Close() => Node.Destroy();

    protected abstract Node Template();
}

public static class Views
{
    /// <summary>Shows the view on top of the current scene. It starts before its first frame.</summary>
    public static T Open<T>(this T view) where T : View
    {
        view.Stage.Canvas.Add(view.Build());
        return view;
    }

    /// <summary>Builds the view as part of another template, and keeps it in a field.</summary>
    public static Node Build<T>(this T view, out T field) where T : View => (field = view).Build();
}
