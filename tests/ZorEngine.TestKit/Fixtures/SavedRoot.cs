namespace ZorEngine20.Tests.Fixtures;

/// <summary>Every file of a save root with its bytes, read once, to lay the same records into other roots.</summary>
public sealed class SavedRoot
{
    private readonly (string RelativePath, byte[] Bytes)[] _files;

    private SavedRoot((string RelativePath, byte[] Bytes)[] files) => _files = files;

    /// <summary>The files of the root as they are now; the session that wrote them must have finished its writes.</summary>
    public static SavedRoot Of(string root) =>
        new(Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .Select(path => (Path.GetRelativePath(root, path), File.ReadAllBytes(path)))
            .ToArray());

    public void CopyTo(string root)
    {
        foreach (var (relativePath, bytes) in _files)
        {
            var path = Path.Combine(root, relativePath);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, bytes);
        }
    }
}
