namespace ZorEngine20.Online.Play;

/// <summary>The rows a board or the history loaded, or the text key to toast before the screen closes.</summary>
public sealed record MpBoardResult<T>(IReadOnlyList<T> Rows, string? ErrorKey)
{
    public bool Failed => ErrorKey != null;
}
