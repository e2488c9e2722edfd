using System.Text.RegularExpressions;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Utils;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.Scenes.Script;

/// <summary>
/// Plays a test script against the running game, one step a drawn frame, through the same input the user
/// gives: a pointer that Myra reads in place of the mouse, and the back key. It writes its progress and the
/// scenes it sees as lines starting with "script: ". A step that cannot be done within its frame budget fails
/// the script, and the frame it failed on is saved beside the script.
/// </summary>
public sealed class ScriptDriver
{
    public const string Prefix = "script: ";
    public const string PassedLine = Prefix + "passed";
    public const string FailedLine = Prefix + "FAILED ";
    public const string SceneLine = Prefix + "scene ";
    public const string BoundsLine = Prefix + "bounds ";

    /// <summary>
    /// How long a step may wait for its widget or toast: thirty seconds at sixty frames a second. The game waits on
    /// the clock in places (a round of the draft's computer picks takes about eleven seconds), and a window that
    /// draws at its full rate runs out of a budget counted in frames sooner than a slow one did.
    /// </summary>
    public const int StepFrameBudget = 1800;

    private const float ShownOpacity = 0.99f;
    private const int WantedHeightLimit = 100_000;

    // "keys" presses one key every 60 ms: the pace of a quick typist, and faster than most frames let a key stay down.
    private const double KeyIntervalSeconds = 0.06;
    private const double FrameSeconds = 1.0 / 60.0;

    private static readonly Dictionary<char, Microsoft.Xna.Framework.Input.Keys> SpecialKeys = new()
    {
        [' '] = Microsoft.Xna.Framework.Input.Keys.Space,
        ['\b'] = Microsoft.Xna.Framework.Input.Keys.Back,
        ['-'] = Microsoft.Xna.Framework.Input.Keys.OemMinus,
    };

    private readonly IReadOnlyList<ScriptStep> _steps;
    private readonly IReadOnlyDictionary<int, int> _blockEnds;
    private readonly Desktop _desktop;
    private readonly FrameLoop _loop;
    private readonly string _shotFolder;
    private readonly TextWriter _log;
    private readonly KeyboardFeed? _keyboard;
    private int _index;
    private int _framesInStep;
    private int _phase;
    private string? _shotRequest;
    private bool _ending;

    /// <param name="keyboard">The window's keyboard, which "keys" types through; without it "keys" fails.</param>
    public ScriptDriver(IReadOnlyList<ScriptStep> steps, Desktop desktop, FrameLoop loop, string shotFolder, TextWriter log, KeyboardFeed? keyboard = null)
    {
        _keyboard = keyboard;
        ArgumentNullException.ThrowIfNull(steps);
        ArgumentNullException.ThrowIfNull(desktop);
        ArgumentNullException.ThrowIfNull(loop);
        ArgumentNullException.ThrowIfNull(log);
        _steps = steps;
        _blockEnds = GameScript.BlockEnds(steps);
        _desktop = desktop;
        _loop = loop;
        _shotFolder = shotFolder;
        _log = log;
        _loop.Scenes.SceneLoaded += name => Write(SceneLine + name);
    }

    /// <summary>True once every step ran, or one failed and its frame was saved.</summary>
    public bool IsFinished { get; private set; }

    public bool Failed { get; private set; }

    /// <summary>The back key as the script holds it this frame.</summary>
    public bool BackKeyDown { get; private set; }

    /// <summary>The pointer in the desktop's drawn units, as Myra reads it while the script runs.</summary>
    public MouseInfo Mouse { get; private set; }

    /// <summary>The shot to save once this frame is drawn, handed out once.</summary>
    public string? TakeShotRequest()
    {
        var path = _shotRequest;
        _shotRequest = null;
        return path;
    }

    /// <summary>One drawn frame; call before the desktop renders it.</summary>
    public void Advance()
    {
        if (IsFinished)
        {
            return;
        }

        if (_ending || _index >= _steps.Count)
        {
            End();
            return;
        }

        var step = _steps[_index];
        if (step.Command == ScriptCommand.IfShown)
        {
            EnterOrPass(step);
        }
        else if (Run(step))
        {
            Write(Prefix + "done " + step);
            _index++;
            _framesInStep = 0;
            _phase = 0;
        }
        else if (++_framesInStep > StepFrameBudget)
        {
            Fail(step, "nothing happened within " + StepFrameBudget + " frames");
        }
    }

    // Decided in the frame the block begins, as a user glancing at the screen would: taken or passed over whole.
    private void EnterOrPass(ScriptStep step)
    {
        var taken = FindShown(step.Argument) is { } shown && ClickPoint(shown) is not null;
        Write(Prefix + (taken ? "entered " : "passed over ") + step);
        _index = taken ? _index + 1 : _blockEnds[_index];
        _framesInStep = 0;
        _phase = 0;
    }

    private bool Run(ScriptStep step) => step.Command switch
    {
        ScriptCommand.Click => Click(step.Argument),
        ScriptCommand.Key => PressBack(),
        ScriptCommand.Wait => _framesInStep + 1 >= GameScript.FramesOf(step),
        ScriptCommand.WaitFor => FindShown(step.Argument) is not null,
        ScriptCommand.Shot => RequestShot(step.Argument),
        ScriptCommand.ExpectToast => ShowsToast(step.Argument),
        ScriptCommand.Type => Type(GameScript.TypingOf(step)),
        ScriptCommand.ClickUntil => ClickUntil(GameScript.ClickUntilOf(step)),
        ScriptCommand.ScrollTo => ScrollTo(step.Argument),
        ScriptCommand.Fail => PostFailure(step.Argument),
        ScriptCommand.Keys => PressKeys(GameScript.KeysOf(step)),
        ScriptCommand.Bounds => WriteBounds(step.Argument),
        ScriptCommand.Press => Press(step.Argument),
        ScriptCommand.ClickIfShown => ClickIfShown(step.Argument),
        ScriptCommand.End => true,
        ScriptCommand.WaitForAny => GameScript.IdsOf(step).Any(id => FindShown(id) is not null),
        _ => throw new InvalidOperationException("Unknown script command " + step.Command),
    };

    // Three frames: the pointer comes over the widget (its hover state shows), goes down, comes up (the click).
    private bool Click(string id)
    {
        if (_phase == 2)
        {
            Mouse = new MouseInfo { Position = Mouse.Position, IsLeftButtonDown = false };
            return true;
        }

        if (FindShown(id) is not { } target || ClickPoint(target) is not { } point)
        {
            _phase = 0;
            return false;
        }

        Mouse = new MouseInfo { Position = point, IsLeftButtonDown = _phase == 1 };
        _phase++;
        return false;
    }

    // As a click, on a widget that may be disabled: a user presses what he sees, whether it takes the press or not.
    private bool Press(string id)
    {
        if (_phase == 2)
        {
            Mouse = new MouseInfo { Position = Mouse.Position, IsLeftButtonDown = false };
            return true;
        }

        if (FindShown(id, mustBeEnabled: false) is not { } target)
        {
            _phase = 0;
            return false;
        }

        // The middle of what is drawn: the content box sits inside the widget's margin and padding.
        Mouse = new MouseInfo { Position = target.ToGlobal(target.ActualBounds.Center), IsLeftButtonDown = _phase == 1 };
        _phase++;
        return false;
    }

    // Looked for once, as the step begins: a widget not on show then is not waited for.
    private bool ClickIfShown(string id) => (_phase == 0 && FindShown(id) is null) || Click(id);

    // Each finished click is progress: the step's frame budget starts again, so a long run of clicks may go on.
    private bool ClickUntil((string Click, string Until) ids)
    {
        if (_phase == 0 && FindShown(ids.Until) is not null)
        {
            return true;
        }

        if (Click(ids.Click))
        {
            _phase = 0;
            _framesInStep = 0;
        }

        return false;
    }

    // The characters go through the desktop as the keyboard's would, so the box's own editing and events run.
    private bool Type((string Id, string Text) typing)
    {
        if (FindShown(typing.Id) is not TextBox box)
        {
            return false;
        }

        _desktop.FocusedKeyboardWidget = box;
        for (var i = 0; i < typing.Text.Length; i++)
        {
            // A character beyond the first plane (an emoji) is two halves the text box cannot take one at a time:
            // it goes in whole at the cursor, as a paste would.
            if (char.IsHighSurrogate(typing.Text[i]) && i + 1 < typing.Text.Length)
            {
                var at = box.CursorPosition;
                box.Text = (box.Text ?? string.Empty).Insert(at, typing.Text.Substring(i, 2));
                box.CursorPosition = at + 2;
                i++;
                continue;
            }

            _desktop.OnChar(typing.Text[i]);
        }

        return true;
    }

    // The nearest scroll viewer above the widget moves so that the widget's top edge sits in its view.
    private bool ScrollTo(string id)
    {
        if (FindShown(id) is not { } target)
        {
            return false;
        }

        for (var item = target.Parent; item is not null; item = item.Parent)
        {
            if (item is ScrollViewer scroll)
            {
                var offset = CanvasPlace.TopLeft(target).Y - CanvasPlace.TopLeft(scroll).Y;
                var wanted = Math.Clamp(scroll.ScrollPosition.Y + offset - (scroll.ActualBounds.Height / 4), 0, Math.Max(0, scroll.ScrollMaximum.Y));
                scroll.ScrollPosition = new Point(scroll.ScrollPosition.X, wanted);
                return true;
            }
        }

        return true;
    }

    // The failure goes where a screen's own would: through the frame loop, which logs it and carries on.
    private bool PostFailure(string text)
    {
        _loop.Context.Post(_ => throw new InvalidOperationException(text), null);
        return true;
    }

    // _phase counts the keys pressed so far; each key goes down and comes up within one frame, as a quick
    // typist's key does between two looks at the keyboard.
    private bool PressKeys((string Id, string Text) typing)
    {
        if (_keyboard is null)
        {
            throw new InvalidOperationException("The script has no keyboard to type through.");
        }

        if (_phase == 0)
        {
            if (FindShown(typing.Id) is not TextBox box)
            {
                return false;
            }

            _desktop.FocusedKeyboardWidget = box;
            _framesInStep = 0;
        }

        var due = (int)Math.Floor((_framesInStep * FrameSeconds / KeyIntervalSeconds) + 1);
        for (; _phase < Math.Min(due, typing.Text.Length); _phase++)
        {
            var character = typing.Text[_phase];
            _keyboard.OnKeyDown(KeyOf(character));
            _keyboard.OnTextInput(character);
        }

        return _phase >= typing.Text.Length;
    }

    private static Microsoft.Xna.Framework.Input.Keys KeyOf(char character) =>
        char.IsAsciiLetter(character) ? Microsoft.Xna.Framework.Input.Keys.A + (char.ToUpperInvariant(character) - 'A')
        : SpecialKeys.GetValueOrDefault(character, Microsoft.Xna.Framework.Input.Keys.None);

    // Every widget of the id on show, one line each, in the order they are drawn: where it is, the size of its
    // content, and the height it asks for at that width (more than its content's height: it is cut).
    private bool WriteBounds(string id)
    {
        var shown = _desktop.Widgets.ToList()
            .SelectMany(top => top.Id == id ? [top] : top.GetChildren(true, widget => widget.Id == id))
            .Where(IsShown)
            .ToList();
        foreach (var widget in shown)
        {
            var origin = CanvasPlace.TopLeft(widget);
            var size = widget.ActualBounds.Size;
            var wanted = widget.Measure(new Point(widget.Bounds.Width + widget.Margin.Left + widget.Margin.Right, WantedHeightLimit)).Y - widget.Padding.Top - widget.Padding.Bottom - widget.Margin.Top - widget.Margin.Bottom;
            Write(FormattableString.Invariant($"{BoundsLine}{id} {origin.X} {origin.Y} {size.X} {size.Y} {wanted}"));
        }

        return shown.Count > 0;
    }

    /// <summary>
    /// The game closes on the user's confirm: a script whose last step asked for it has passed; one that still had
    /// steps to go has failed.
    /// </summary>
    public void EndOnQuit()
    {
        if (IsFinished)
        {
            return;
        }

        if (_index < _steps.Count)
        {
            Failed = true;
            Write(FailedLine + _steps[_index] + ": the game closed before the script ended");
        }
        else
        {
            Write(PassedLine);
        }

        IsFinished = true;
    }

    private bool PressBack()
    {
        BackKeyDown = _phase == 0;
        _phase++;
        return !BackKeyDown;
    }

    private bool RequestShot(string name)
    {
        _shotRequest = Path.Combine(_shotFolder, name + ".png");
        return true;
    }

    // A text with places to fill ("{0}") matches the toast whatever fills them.
    // "KEY|KEY": any of the texts, for a step whose toast depends on how the game went.
    private bool ShowsToast(string keys) => keys.Split('|').Any(ShowsToastOf);

    private bool ShowsToastOf(string key)
    {
        var expected = TranslationService.Find(_loop)?.GetString(key);
        var shown = ToastService.Find(_loop)?.CurrentToast?.Text;
        if (string.IsNullOrEmpty(expected) || shown == null)
        {
            return false;
        }

        var pattern = "^" + Regex.Replace(Regex.Escape(expected), @"\\\{\d+}", ".+") + "$";
        return shown == expected || Regex.IsMatch(shown, pattern, RegexOptions.None, TimeSpan.FromSeconds(1));
    }

    /// <summary>The first widget of the id that is on show: visible, opaque and enabled up to the desktop.</summary>
    private Widget? FindShown(string id, bool mustBeEnabled = true)
    {
        foreach (var top in _desktop.Widgets.ToList())
        {
            var candidates = top.Id == id ? [top] : top.GetChildren(true, widget => widget.Id == id);
            if (candidates.FirstOrDefault(widget => IsShown(widget, mustBeEnabled)) is { } shown)
            {
                return shown;
            }
        }

        return null;
    }

    private bool IsShown(Widget widget) => IsShown(widget, true);

    private bool IsShown(Widget widget, bool mustBeEnabled)
    {
        var opacity = 1f;
        Widget? item = widget;
        for (; item is not null; item = item.Parent)
        {
            if (!item.Visible || (mustBeEnabled && !item.Enabled))
            {
                return false;
            }

            opacity *= item.Opacity;
            if (item.Parent is null && !_desktop.Widgets.Contains(item))
            {
                return false;
            }
        }

        return opacity >= ShownOpacity;
    }

    /// <summary>The widget's centre, when a click there reaches the widget and not something above it.</summary>
    private Point? ClickPoint(Widget target)
    {
        var size = target.ActualBounds.Size;
        var centre = target.ToGlobal(new Point(size.X / 2, size.Y / 2));
        if (!target.ContainsGlobalPoint(centre))
        {
            centre = target.ToGlobal(target.ActualBounds.Center);
        }

        return target.ContainsGlobalPoint(centre) && IsWithin(TopHit(centre), target) ? centre : null;
    }

    // What Myra sends a press at the point to: the top-most hit, and only inside the top modal widget when there is one.
    private Widget? TopHit(Point point)
    {
        var layers = _desktop.Widgets.Where(widget => widget.Visible).ToList();
        var modal = layers.FindLastIndex(widget => widget.IsModal);
        for (var i = layers.Count - 1; i >= Math.Max(0, modal); i--)
        {
            if (layers[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static bool IsWithin(Widget? hit, Widget target)
    {
        for (var item = hit; item is not null; item = item.Parent)
        {
            if (item == target)
            {
                return true;
            }
        }

        return false;
    }

    private void Fail(ScriptStep step, string reason)
    {
        Failed = true;
        Write(FailedLine + step + ": " + reason);
        _shotRequest = Path.Combine(_shotFolder, $"fail-line-{step.Line}.png");
        _ending = true;
    }

    private void End()
    {
        if (!Failed)
        {
            Write(PassedLine);
        }

        IsFinished = true;
    }

    private void Write(string line)
    {
        _log.WriteLine(line);
        _log.Flush();
    }
}
