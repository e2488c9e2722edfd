namespace Assets.Scripts.Scenes.Script;

/// <summary>What one line of a test script does.</summary>
public enum ScriptCommand
{
    /// <summary>Moves the pointer onto the widget of the id, once it can take the click, then presses and releases.</summary>
    Click,

    /// <summary>Presses and releases a key; only Escape, the back key.</summary>
    Key,

    /// <summary>Lets this many frames pass.</summary>
    Wait,

    /// <summary>Waits until the widget of the id is on show.</summary>
    WaitFor,

    /// <summary>Saves the next drawn frame as NAME.png beside the script.</summary>
    Shot,

    /// <summary>Waits until a toast shows the translation of the string key.</summary>
    ExpectToast,

    /// <summary>Clicks the widget of the first id again and again until the widget of the second id is on show.</summary>
    ClickUntil,

    /// <summary>"type ID TEXT": gives the text box of the id the keyboard focus and types the text into it, a character at a time.</summary>
    Type,

    /// <summary>Scrolls the list that holds the widget of the id until the widget is in view, as the wheel would.</summary>
    ScrollTo,

    /// <summary>
    /// "keys ID TEXT": focuses the text box of the id and presses the keys of the text through the window's
    /// keyboard, one key every 60 ms, each let go within the frame it went down in; "\b" in the text is a backspace.
    /// </summary>
    Keys,

    /// <summary>"press ID": presses and releases the pointer on the widget of the id even when it is disabled, as a user may.</summary>
    Press,

    /// <summary>
    /// "bounds ID": writes where the widget of the id is on the canvas, as "script: bounds ID x y width height wanted":
    /// its top-left corner, the size of its content and the height its content asks for at that width.
    /// </summary>
    Bounds,

    /// <summary>"fail TEXT": a callback of the frame loop throws with the text, as a failing screen's handler would.</summary>
    Fail,

    /// <summary>
    /// "click-if-shown ID": clicks the widget of the id when it is on show as the step begins, else goes on at once;
    /// for what a run may or may not meet (a random event, an extra playoff round).
    /// </summary>
    ClickIfShown,

    /// <summary>
    /// "if-shown ID": the steps up to its "end" run when the widget of the id is on show, where a click reaches it,
    /// as the step begins; else they are passed over. For a stretch a run may or may not meet (a playoff round).
    /// </summary>
    IfShown,

    /// <summary>"end": closes the block the last open "if-shown" began.</summary>
    End,

    /// <summary>"waitfor-any ID ID...": waits until one of the widgets of the ids is on show.</summary>
    WaitForAny,
}
