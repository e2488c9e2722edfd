using System.Text.Json;

namespace ZorEngine20;

/// <summary>The local event file under the save root: one JSON object per line, appended.</summary>
internal static class AnalyticsEventFile
{
    public const string FolderName = "Analytics";
    public const string FileName = "events.jsonl";

    // Every sender of the process appends to its root's file, from the main thread and from worker tasks.
    private static readonly Lock AppendGate = new();

    public static string FilePath(string baseSavePath) => baseSavePath + FolderName + "/" + FileName;

    public static void Append(string baseSavePath, AnalyticsRecord record)
    {
        var line = JsonSerializer.Serialize(record, JsonConverter.Options) + "\n";
        var path = FilePath(baseSavePath);
        lock (AppendGate)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, line);
        }
    }
}
