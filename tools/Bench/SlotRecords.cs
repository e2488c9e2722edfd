using System.Globalization;

namespace ZorEngine20.Bench;

/// <summary>
/// The files of a slot folder grouped by record family: a game day's id, a year and a backup's suffix are folded
/// into the family's name, so that "PREFS_GAMEDAY*" is every game day and "PREFS_SEASON_STATS_HISTORY_#" every year.
/// </summary>
internal static class SlotRecords
{
    public static Dictionary<string, (int Files, long Bytes)> Measure(string slotFolder)
    {
        var families = new Dictionary<string, (int Files, long Bytes)>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(slotFolder))
        {
            var family = FamilyOf(Path.GetFileName(file));
            var (files, bytes) = families.GetValueOrDefault(family);
            families[family] = (files + 1, bytes + new FileInfo(file).Length);
        }

        return families;
    }

    /// <summary>Prints each family's size in the last year and what it gained per year since the first, largest gain first.</summary>
    public static void PrintGrowth(Dictionary<string, (int Files, long Bytes)> first, Dictionary<string, (int Files, long Bytes)> last, int years)
    {
        var span = Math.Max(1, years - 1);
        Console.WriteLine("records (last year, and per year since year 1):");
        foreach (var family in first.Keys.Union(last.Keys).OrderByDescending(f => last.GetValueOrDefault(f).Bytes - first.GetValueOrDefault(f).Bytes).ThenBy(f => f, StringComparer.Ordinal))
        {
            var (files, bytes) = last.GetValueOrDefault(family);
            var (firstFiles, firstBytes) = first.GetValueOrDefault(family);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"  {family,-40} {files,5} files {bytes / 1024.0,9:F1} KiB   {(files - firstFiles) / (double)span,6:F1} files {(bytes - firstBytes) / 1024.0 / span,8:F1} KiB per year"));
        }
    }

    private static string FamilyOf(string fileName) => SaveCounters.FamilyOf(fileName);
}
