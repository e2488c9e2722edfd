namespace ZorEngine20.Models.Game;

/// <summary>A resource-text lookup that answers the empty text: the engine reads its texts through the string provider.</summary>
public static class Context
{
    public static string getString(int res) => string.Empty;

    public static string getString(int res, params object?[] args) => string.Empty;
}
