namespace Yunji.Game;

/// <summary>A designer popup made of drop-downs. Each pick draws a new draft, and the draft on show is what a submit hands over.</summary>
public abstract class DesignForm<TDesign> : View where TDesign : class
{
    protected static readonly ScopeUnit[] Scopes = Enum.GetValues<ScopeUnit>();

    /// <summary>The opener closes the popup when it has the design.</summary>
    public Action<TDesign>? submitAction;

    TDesign draft = null!;

    /// <summary>A drop-down after its caption.</summary>
    protected static Node FormRow(string name, string caption) =>
        Row(name, Text(caption, 13, Palette.Muted).Wide(54).Left(), Dropdown("Dropdown").FillWidth()).FillWidth().Spaced(4);

    /// <summary>A drop-down that the heading above it explains.</summary>
    protected static Node FormCell(string name, float share = 1) => Row(name, Dropdown("Dropdown").FillWidth()).FillWidth(share);

    /// <summary>A choice made under another role may no longer be on offer.</summary>
    protected static T Offered<T>(T choice, IReadOnlyList<T> options) => options.Contains(choice) ? choice : options[0];

    protected static bool HasRepeats(StateType[] types) => types.Distinct().Count() < types.Length;

    /// <summary>The form's last lines: what is wrong with the choices, and the button.</summary>
    protected Node Footer() => Column(Label("Remark", size: 12).High(14), Button("SubmitBtn", "确定", HandleSubmit).Large()).Spaced(5);

    protected sealed override void Start()
    {
        ReadChoices();
        Init();
        Redraft();
    }

    protected abstract void ReadChoices();

    /// <summary>Builds the drop-downs from the choices.</summary>
    protected abstract void Init();

    protected abstract TDesign Draft();

    protected abstract void ShowPreview(TDesign design);

    /// <summary>Why the choices cannot be submitted; none when they can.</summary>
    protected abstract string? Refusal();

    protected void BuildDrowdown<T>(IReadOnlyList<T> options, string wrapper, Action<T> pick, T chosen) where T : struct, Enum =>
        BuildDrowdown(options, wrapper, pick, options.ToList().IndexOf(chosen), option => EnumUtil.GetName(option));

    protected void BuildDrowdown<T>(IReadOnlyList<T> options, string wrapper, Action<T> pick, int chosen, Func<T, string> label)
    {
        var dropdown = Node.Get<Dropdown>(wrapper);
        dropdown.Options = [.. options.Select(label)];
        dropdown.Value = chosen;
        dropdown.OnChanged = index =>
        {
            pick(options[index]);
            Redraft();
        };
    }

    /// <summary>One drop-down for each entry of <paramref name="choices"/>, in wrappers numbered from 1.</summary>
    protected void BuildDrowdowns<T>(IReadOnlyList<T> options, string wrapper, T[] choices) where T : struct, Enum
    {
        foreach (var (index, chosen) in choices.Index())
            BuildDrowdown(options, wrapper + (index + 1), pick => choices[index] = pick, chosen);
    }

    void Redraft()
    {
        ShowPreview(draft = Draft());
        var (remark, refusal) = (Node.Get<Label>("Remark"), Refusal());
        (remark.Text, remark.Color) = refusal is null ? ("每次调整都会重新推演数值", Palette.Muted) : (refusal, Palette.Bad);
        Node.Get<Button>("SubmitBtn").Ready(refusal is null);
    }

    void HandleSubmit()
    {
        if (Refusal() is { } reason) gm.ShowMsg(reason);
        else submitAction?.Invoke(draft);
    }
}
