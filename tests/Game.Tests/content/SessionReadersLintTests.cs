using System.Text.RegularExpressions;

namespace Game.Tests.Content;

/// <summary>
/// Code is handed the engine session it works in; only the accessors, the facade's entry points and the scenes may
/// reach it through a static. The files that still do are listed in "session-readers.txt" beside this test: the
/// list may only shrink. A file that starts reading the session through a static fails here, and so does a listed
/// file that no longer does, so that the list always says what is left.
/// </summary>
public sealed partial class SessionReadersLintTests
{
    private const string ListFile = "tests/Game.Tests/content/session-readers.txt";

    // The views and the readers left with no session at hand stay below this many files.
    private const int MostOldViewFiles = 10;

    [Fact]
    public void Only_the_listed_files_reach_the_session_through_a_static()
    {
        var listed = File.ReadAllLines(Path.Combine(ShippedContent.RepositoryRoot, ListFile))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);
        var reading = ShippedContent.Sources
            .Where(file => file.Lines.Any(line => StaticSessionRead().IsMatch(line)))
            .Select(file => file.Path)
            .ToHashSet(StringComparer.Ordinal);

        Assert.Empty(reading.Except(listed).Order(StringComparer.Ordinal));
        Assert.Empty(listed.Except(reading).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The old names of the session's parts (the registry's and the football container's Instance, an engine's
    /// GetInstance()) are left to a handful of files: the views themselves and the few readers with no session
    /// at hand. Ten files naming them fail here, whatever the list says.
    /// </summary>
    [Fact]
    public void Fewer_than_ten_files_name_the_old_views()
    {
        var naming = ShippedContent.Sources
            .Where(file => file.Lines.Any(line => OldViewRead().IsMatch(line)))
            .Select(file => file.Path)
            .Order(StringComparer.Ordinal)
            .ToList();

        Assert.True(naming.Count < MostOldViewFiles, $"{naming.Count} files name the old views:\n" + string.Join("\n", naming));
    }

    [GeneratedRegex(@"\b(?:Football)?DataContainer\.Instance\b|\bGetInstance\(\)|\bEngineSession\.Current\b")]
    private static partial Regex StaticSessionRead();

    [GeneratedRegex(@"\b(?:Football)?DataContainer\.Instance\b|\bGetInstance\(\)")]
    private static partial Regex OldViewRead();
}
