using System.Text.RegularExpressions;
using Assets.Scripts.Services;

namespace Game.Tests.Content;

/// <summary>
/// What the content lint reads: the shipped string table as the game loads it, and the source files of the
/// game and the engine, found from the test's folder up to the repository root.
/// </summary>
internal static partial class ShippedContent
{
    public const string SolutionFile = "ZorGame.slnx";

    private static readonly Lazy<StringTable> LazyStrings = new(() => StringTable.Parse(ShippedStrings.ReadStrings(), ShippedStrings.ReadArrays()));

    private static readonly Lazy<string> LazyRoot = new(FindRoot);

    private static readonly Lazy<IReadOnlyList<SourceFile>> LazySources = new(ReadSources);

    /// <summary>The string table the game ships.</summary>
    public static StringTable Strings => LazyStrings.Value;

    public static string RepositoryRoot => LazyRoot.Value;

    /// <summary>Every C# file under src/, with its path from the repository root.</summary>
    public static IReadOnlyList<SourceFile> Sources => LazySources.Value;

    /// <summary>Each snake_case text in double quotes ("season_tab_stats"), with where it stands.</summary>
    public static IEnumerable<(string Literal, string Where)> SnakeCaseLiterals() =>
        from source in Sources
        from line in source.Lines.Select((text, index) => (text, number: index + 1))
        from Match match in SnakeCaseLiteral().Matches(line.text)
        select (match.Groups[1].Value, $"{source.Path}:{line.number}");

    public static bool IsKey(string key) => Strings.ContainsString(key) || Strings.ContainsArray(key);

    [GeneratedRegex("\"([a-z][a-z0-9]*(?:_[a-z0-9]+)+)\"")]
    private static partial Regex SnakeCaseLiteral();

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, SolutionFile)))
            {
                return folder.FullName;
            }
        }

        throw new InvalidOperationException($"No {SolutionFile} above {AppContext.BaseDirectory}: the lint reads the sources of the repository it was built from.");
    }

    private static IReadOnlyList<SourceFile> ReadSources()
    {
        var src = Path.Combine(RepositoryRoot, "src");
        var separator = Path.DirectorySeparatorChar;
        return Directory.EnumerateFiles(src, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{separator}bin{separator}", StringComparison.Ordinal) && !path.Contains($"{separator}obj{separator}", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(path => new SourceFile(Path.GetRelativePath(RepositoryRoot, path).Replace('\\', '/'), File.ReadAllLines(path)))
            .ToList();
    }
}
