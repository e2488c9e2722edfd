using System.Reflection;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.Services;

/// <summary>
/// Gives the text fields the clipboard the game copies to. Left alone, the widget library pastes through a tool of
/// its own (on Linux a command that reads the mouse selection, not the clipboard, and is often not installed), so a
/// gamer tag the game copied could never be pasted back into a field.
/// </summary>
public static class TextFieldClipboard
{
    private const string ReaderField = "getFunc";
    private const string WriterField = "setAction";

    // What a field copied when the system had no clipboard to take it, so a paste in the game still finds it.
    private static string kept = string.Empty;

    /// <summary>Routes the fields' copy and paste through <see cref="OsTaskHelper"/>'s clipboard; false when the library offers no way in.</summary>
    public static bool Install()
    {
        var library = typeof(TextCopy.Clipboard);
        var reader = library.GetField(ReaderField, BindingFlags.NonPublic | BindingFlags.Static);
        var writer = library.GetField(WriterField, BindingFlags.NonPublic | BindingFlags.Static);
        if (reader?.FieldType != typeof(Func<string>) || writer?.FieldType != typeof(Action<string>))
        {
            Logger.LogWarning("The text fields keep their own clipboard: a copied text may not paste into them.");
            return false;
        }

        TextCopy.Clipboard.UseLocalClipboard = false;
        reader.SetValue(null, (Func<string>)Read);
        writer.SetValue(null, (Action<string>)Write);
        return true;
    }

    private static string Read() => OsTaskHelper.PasteFromClipboard() ?? kept;

    private static void Write(string text)
    {
        kept = text ?? string.Empty;
        _ = OsTaskHelper.CopyToClipboard(kept);
    }
}
