namespace ZorEngine20;

/// <summary>A text resource that is missing or cannot be read as the record asked for.</summary>
public sealed class ResourceException(string resourcePath, string reason, Exception? inner = null)
    : Exception($"The resource \"{resourcePath}\" cannot be read: {reason}", inner)
{
    public string ResourcePath { get; } = resourcePath;
}
