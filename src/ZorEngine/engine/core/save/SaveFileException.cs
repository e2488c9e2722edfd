namespace ZorEngine20;

/// <summary>A stored record that cannot be read back: empty, cut short, damaged or of another type.</summary>
public sealed class SaveFileException : Exception
{
    public SaveFileException(string key, string folderName, string reason, Exception? inner = null)
        : base($"The record \"{key}\" of {DescribeFolder(folderName)} cannot be read: {reason}", inner)
    {
        Key = key;
        FolderName = folderName;
    }

    public string Key { get; }

    /// <summary>"Save" for the global records, else the slot's folder name.</summary>
    public string FolderName { get; }

    private static string DescribeFolder(string folderName) =>
        folderName == DataSaver.GlobalFolderName ? "the global saves" : $"save slot folder \"{folderName}\"";
}
