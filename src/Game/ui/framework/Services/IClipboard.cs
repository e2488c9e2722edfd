namespace Assets.Scripts.Services;

/// <summary>The system clipboard.</summary>
public interface IClipboard
{
    /// <summary>Puts the text on the clipboard; false when the system has no clipboard to give.</summary>
    bool TrySetText(string text);

    /// <summary>The clipboard's text; null when the system has no clipboard to read.</summary>
    string? TryGetText();
}
