/*
 * Gives the filter popups their common frame, tick boxes and buttons. A subclass lists its
 * sections in Groups, and each call to Group registers the list behind it, so that Clear can empty
 * them all. Ticking edits those lists directly, then calls OnTicked; the submit callback is what
 * makes the opener apply them.
 */
using System.Collections;

namespace Yunji.Game;

/// <summary>Groups of options to tick. Each tick changes the bag's own lists at once; submitting puts them to use.</summary>
public abstract class FilterPopup(string title) : View
{
    public required Action submit;

    /// <summary>
    /// Untyped, because the sections hold lists of different element types that Clear must empty
    /// alike.
    /// </summary>
    readonly List<IList> lists = [];

    protected abstract IEnumerable<Node> Groups();

    protected override Node Template() => PopupFrame(title,
    [
        .. Groups(),
        Actions(Button("ClearBtn", "清空", Clear, Tone.Dark), Button("SubmitBtn", "确定", Submit)).Inset(top: 4),
    ]).Narrow(335);

    protected Node LockGroup(BagFilter choices) => Group("Lock", "锁定状态", choices.lockList, [(true, "锁定"), (false, "未锁定")]);

    protected Node Group<T>(string name, string heading, List<T> ticked, IEnumerable<(T Value, string Caption)> options, int columns = 4)
    {
        lists.Add(ticked);
        var boxes = options.Select(option => Option(ticked, option.Value, option.Caption));
        return Column(name + "Box", Heading(heading), Grid(name + "Wrapper", columns, boxes).Spaced(2).Pad(4, 0)).FillWidth().Spaced(3);
    }

    protected virtual void OnTicked() { }

    Toggle Option<T>(List<T> ticked, T value, string caption)
    {
        // The box starts from the list's present content, so ticks made at an earlier opening show
        // again.
        return CheckBox("Option", caption, Tick).FillWidth().With(box => box.IsOn = ticked.Contains(value));

        void Tick(bool on)
        {
            if (on) ticked.Add(value);
            else ticked.Remove(value);
            OnTicked();
        }
    }

    void Clear()
    {
        // Clearing also submits and closes, so the boxes need no redrawing.
        lists.ForEach(list => list.Clear());
        Submit();
    }

    void Submit()
    {
        Close();
        submit();
    }
}
