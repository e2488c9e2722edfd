namespace Game.Tests.Content;

/// <summary>One source file of the repository: its path from the root, with forward slashes, and its lines.</summary>
internal sealed record SourceFile(string Path, string[] Lines);
