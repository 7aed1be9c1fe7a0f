/*
 * Plays steps in order and stops at the first that fails. Each line loses its comment, is split
 * into words, and is matched by its first word and its word count to one action, which then runs.
 * The expected kinds of failure are rethrown with the line's number and text; others pass through
 * as they are.
 */
using System.Text.RegularExpressions;

namespace Yunji.Dev;

/// <summary>Plays a script: one step a line, with # starting a comment.</summary>
public sealed partial class Script(Driver game, TextWriter output)
{
    public void Play(TextReader script)
    {
        for (var number = 1; script.ReadLine() is { } line; number++)
        {
            try
            {
                Do(WithoutComment().Match(line).Value.Trim());
            }
            catch (Exception error) when (error is DriverException or FormatException or OverflowException or IOException)
            {
                throw new DriverException($"line {number}: {line.Trim()}\n{error.Message}", error);
            }
        }
    }

    void Do(string line)
    {
        if (line == "") return;
        var words = Word().Matches(line);
        // The raw rest of the line from a word on, so inner spaces survive: in put k {"a": 1},
        // From(2) gives {"a": 1}.
        string From(int word) => line[words[word].Index..];
        Action step = words.Select(word => word.Value).ToArray() switch
        {
            ["newgame"] => () => game.PlayOpening(),
            ["tap", var target] => () => game.Tap(target),
            ["hold", var target] => () => game.Hold(target),
            ["drag", var source, var target] => () => game.Drag(source, target),
            ["type", var field, _, ..] => () => game.Type(field, Unquoted(From(2))),
            ["pick", var dropdown, var option] => () => game.Pick(dropdown, int.Parse(option)),
            ["esc"] => game.Escape,
            ["wait", var seconds] => () => game.Wait(Seconds(seconds)),
            ["restart"] => () => game.Restart(),
            ["restart", var seconds] => () => game.Restart(Seconds(seconds)),
            ["grant", var id, var count] => () => game.Grant(id, int.Parse(count)),
            ["lineup", var level] => () => game.ArrangeLineUp(int.Parse(level)),
            ["put", var key, _, ..] => () => game.Put(key, From(2)),
            ["store", var key] => () => output.WriteLine(game.Stored(key) ?? "null"),
            ["expect", _, ..] => () => game.Expect(Unquoted(From(1))),
            ["texts"] => () => output.WriteLine(game.Describe()),
            ["shot", _, ..] => () => game.Shot(Unquoted(From(1))),
            _ => throw new FormatException("There is no such step."),
        };
        step();
    }

    /// <summary>
    /// Zero passes; NaN fails the comparison and is refused like a negative number.
    /// </summary>
    static TimeSpan Seconds(string text) =>
        double.Parse(text) is >= 0 and var seconds ? TimeSpan.FromSeconds(seconds) : throw new FormatException("Time only runs forward.");

    /// <summary>
    /// Strips one outer pair and leaves escapes inside as written; a lone quote mark stays.
    /// </summary>
    static string Unquoted(string text) => text is ['"', .. var inner, '"'] ? inner : text;

    /// <summary>
    /// A # within closed quotes is kept: expect "a # b" # note becomes expect "a # b". After an
    /// unclosed quote, # still starts a comment.
    /// </summary>
    [GeneratedRegex("""^("(\\.|[^"\\])*"|[^#])*""")]
    private static partial Regex WithoutComment();

    /// <summary>
    /// Spaces within quotes do not split, and the quotes stay in the word: tap "a b" is two words.
    /// </summary>
    [GeneratedRegex("""("[^"]*"|\S)+""")]
    private static partial Regex Word();
}
