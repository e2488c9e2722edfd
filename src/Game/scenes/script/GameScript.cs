using System.Globalization;

namespace Assets.Scripts.Scenes.Script;

/// <summary>
/// A test script that drives the real game through its input, one command a line: "click ID", "key Escape",
/// "wait FRAMES", "waitfor ID", "shot NAME", "expect-toast KEY" (or "KEY|KEY": any of them), "type ID TEXT", "click-until ID OTHER_ID", "keys ID TEXT", "bounds ID", "press ID", "fail TEXT", "scrollto ID", "click-if-shown ID" (a click only when the widget is on show), "waitfor-any ID ID...", and
/// blocks "if-shown ID" ... "end" whose steps run only when the widget is on show (blocks may nest). Widgets are
/// found by their Myra id. Blank lines and lines starting with "#" are skipped.
/// </summary>
public static class GameScript
{
    public const string BackKeyName = "Escape";

    private static readonly Dictionary<string, ScriptCommand> Commands = new(StringComparer.Ordinal)
    {
        ["click"] = ScriptCommand.Click,
        ["key"] = ScriptCommand.Key,
        ["wait"] = ScriptCommand.Wait,
        ["waitfor"] = ScriptCommand.WaitFor,
        ["shot"] = ScriptCommand.Shot,
        ["expect-toast"] = ScriptCommand.ExpectToast,
        ["type"] = ScriptCommand.Type,
        ["click-until"] = ScriptCommand.ClickUntil,
        ["scrollto"] = ScriptCommand.ScrollTo,
        ["fail"] = ScriptCommand.Fail,
        ["keys"] = ScriptCommand.Keys,
        ["bounds"] = ScriptCommand.Bounds,
        ["press"] = ScriptCommand.Press,
        ["click-if-shown"] = ScriptCommand.ClickIfShown,
        ["if-shown"] = ScriptCommand.IfShown,
        ["end"] = ScriptCommand.End,
        ["waitfor-any"] = ScriptCommand.WaitForAny,
    };

    public static string NameOf(ScriptCommand command) => Commands.First(pair => pair.Value == command).Key;

    /// <exception cref="FormatException">A line is not a command the script knows; the message names the line.</exception>
    public static IReadOnlyList<ScriptStep> Parse(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Trim();
            if (line.Length > 0 && !line.StartsWith('#'))
            {
                steps.Add(ParseLine(i + 1, line));
            }
        }

        _ = BlockEnds(steps);
        return steps;
    }

    /// <summary>
    /// For each "if-shown" step, the index of the step after its "end": where a block not taken goes on.
    /// </summary>
    /// <exception cref="FormatException">An "end" closes no block, or a block is never closed.</exception>
    public static IReadOnlyDictionary<int, int> BlockEnds(IReadOnlyList<ScriptStep> steps)
    {
        ArgumentNullException.ThrowIfNull(steps);
        var ends = new Dictionary<int, int>();
        var open = new Stack<int>();
        for (var i = 0; i < steps.Count; i++)
        {
            if (steps[i].Command == ScriptCommand.IfShown)
            {
                open.Push(i);
            }
            else if (steps[i].Command == ScriptCommand.End)
            {
                if (open.Count == 0)
                {
                    throw new FormatException($"Script line {steps[i].Line}: 'end' closes no 'if-shown' block.");
                }

                ends[open.Pop()] = i + 1;
            }
        }

        if (open.Count > 0)
        {
            throw new FormatException($"Script line {steps[open.Peek()].Line}: the 'if-shown' block has no 'end'.");
        }

        return ends;
    }

    /// <summary>The ids a waitfor-any step waits for.</summary>
    internal static string[] IdsOf(ScriptStep step) => step.Argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static ScriptStep ParseLine(int number, string line)
    {
        var space = line.IndexOf(' ', StringComparison.Ordinal);
        var name = space < 0 ? line : line[..space];
        var argument = space < 0 ? string.Empty : line[(space + 1)..].Trim();
        if (!Commands.TryGetValue(name, out var command))
        {
            throw new FormatException($"Script line {number}: unknown command '{name}'; the commands are {string.Join(", ", Commands.Keys)}.");
        }

        if (command == ScriptCommand.End)
        {
            return argument.Length == 0 ? new ScriptStep(number, command, string.Empty)
                : throw new FormatException($"Script line {number}: 'end' takes no argument, not '{argument}'.");
        }

        if (argument.Length == 0)
        {
            throw new FormatException($"Script line {number}: '{name}' needs an argument.");
        }

        Check(number, command, argument);
        return new ScriptStep(number, command, argument);
    }

    private static void Check(int number, ScriptCommand command, string argument)
    {
        if (command == ScriptCommand.Wait && !int.TryParse(argument, NumberStyles.None, CultureInfo.InvariantCulture, out _))
        {
            throw new FormatException($"Script line {number}: 'wait' wants a whole number of frames, not '{argument}'.");
        }

        if (command is ScriptCommand.Type or ScriptCommand.Keys && !argument.Contains(' ', StringComparison.Ordinal))
        {
            throw new FormatException($"Script line {number}: '{NameOf(command)}' wants an id and a text, not '{argument}'.");
        }

        if (command == ScriptCommand.ClickUntil && argument.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length != 2)
        {
            throw new FormatException($"Script line {number}: 'click-until' wants the id to click and the id to wait for, not '{argument}'.");
        }

        if (command is ScriptCommand.IfShown && argument.Contains(' ', StringComparison.Ordinal))
        {
            throw new FormatException($"Script line {number}: 'if-shown' wants one id, not '{argument}'.");
        }

        if (command is ScriptCommand.WaitForAny && argument.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length < 2)
        {
            throw new FormatException($"Script line {number}: 'waitfor-any' wants two ids or more, not '{argument}'.");
        }

        if (command == ScriptCommand.Key && argument != BackKeyName)
        {
            throw new FormatException($"Script line {number}: only the back key, {BackKeyName}, can be scripted, not '{argument}'.");
        }

        if (command == ScriptCommand.Shot && (argument.IndexOfAny(Path.GetInvalidFileNameChars()) >= 0 || argument.Contains("..", StringComparison.Ordinal)))
        {
            throw new FormatException($"Script line {number}: '{argument}' is not a file name for a shot.");
        }
    }

    /// <summary>Frames a wait stands for; the parse has checked the number.</summary>
    internal static int FramesOf(ScriptStep step) => int.Parse(step.Argument, NumberStyles.None, CultureInfo.InvariantCulture);

    /// <summary>The id to click and the id to wait for of a click-until step.</summary>
    internal static (string Click, string Until) ClickUntilOf(ScriptStep step)
    {
        var parts = step.Argument.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        return (parts[0], parts[1]);
    }

    /// <summary>The id and the characters of a keys step, a written "\b" read as a backspace.</summary>
    internal static (string Id, string Text) KeysOf(ScriptStep step)
    {
        var (id, text) = TypingOf(step);
        return (id, text.Replace("\\b", "\b", StringComparison.Ordinal));
    }

    /// <summary>The id and the text of a type step; the parse has checked that both are there.</summary>
    internal static (string Id, string Text) TypingOf(ScriptStep step)
    {
        var space = step.Argument.IndexOf(' ', StringComparison.Ordinal);
        return (step.Argument[..space], step.Argument[(space + 1)..]);
    }
}
