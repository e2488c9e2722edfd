namespace Assets.Scripts.Services;

/// <summary>Where a shared text went: the clipboard, or the file it was written to.</summary>
public sealed record ShareResult(bool IsOnClipboard, string? FilePath);
