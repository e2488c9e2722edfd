using System.Reflection;
using System.Text.RegularExpressions;
using ZorEngine20;
using ZorEngine20.Features;

namespace Game.Tests.Content;

/// <summary>
/// Code is handed the engine session it works in; only the views, the random front, the log sink and the scenes
/// may reach it through a static. The files that still do are listed in "session-readers.txt" beside this test:
/// the list may only shrink. A file that starts reading the session through a static fails here, and so does a
/// listed file that no longer does, so that the list always says what is left. A static read is the ambient
/// session itself, an old view of one of its parts, or any static field or property whose type is one of the
/// session's parts, whatever its name: such a member is a holder of session state, and its file and every file
/// naming it count.
/// </summary>
public sealed partial class SessionReadersLintTests
{
    private const string ListFile = "tests/Game.Tests/content/session-readers.txt";

    // The views and the readers left with no session at hand stay below this many files.
    private const int MostOldViewFiles = 10;

    // The files under src/ that read the session through a static, at most.
    private const int MostSessionReaderFiles = 6;

    private static readonly Assembly[] SessionAssemblies =
        [typeof(EngineSession).Assembly, typeof(FootballSeason).Assembly, typeof(ZorEngine20.Models.Baseball.BaseballSeason).Assembly];

    private static readonly Lazy<Regex> StaticSessionRead = new(BuildStaticSessionRead);

    [Fact]
    public void Only_the_listed_files_reach_the_session_through_a_static()
    {
        var listed = File.ReadAllLines(Path.Combine(ShippedContent.RepositoryRoot, ListFile))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet(StringComparer.Ordinal);
        var reading = ReadingFiles();

        Assert.Empty(reading.Except(listed).Order(StringComparer.Ordinal));
        Assert.Empty(listed.Except(reading).Order(StringComparer.Ordinal));
        Assert.True(reading.Count <= MostSessionReaderFiles, $"{reading.Count} files read the session through a static:\n" + string.Join("\n", reading.Order(StringComparer.Ordinal)));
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

    /// <summary>A static holder of a session part is found by its type, so that a new one cannot hide behind a new name.</summary>
    [Fact]
    public void A_static_member_of_a_session_part_type_counts_as_a_reader()
    {
        Assert.Contains(typeof(ZorEngine20.Game.ScoutingEngine), SessionPartTypes());
        Assert.Contains(typeof(IScoutingEngine), SessionPartTypes());
        Assert.Matches(StaticSessionRead.Value, "    public static IScoutingEngine? Scouting => session.Wiring.Scouting;");
        Assert.Matches(StaticSessionRead.Value, "    internal static readonly ChallengesEngine Held = new();");
        Assert.DoesNotMatch(StaticSessionRead.Value, "    private readonly ChallengesEngine _challenges;");
    }

    private static HashSet<string> ReadingFiles() =>
        ShippedContent.Sources
            .Where(file => file.Lines.Any(line => StaticSessionRead.Value.IsMatch(line)))
            .Select(file => file.Path)
            .ToHashSet(StringComparer.Ordinal);

    // The ambient session, the old views, and every static member typed as a session part: its declaration, or a
    // read of it through its type's name.
    private static Regex BuildStaticSessionRead()
    {
        var types = SessionPartTypes();
        var typeNames = string.Join('|', types.Select(type => Regex.Escape(type.Name)).Distinct().Order(StringComparer.Ordinal));
        var holders = StaticHolders(types).Select(member => Regex.Escape(member.DeclaringType!.Name) + @"\." + Regex.Escape(member.Name)).Distinct().Order(StringComparer.Ordinal);
        var declaration = $@"\bstatic\s+(?:readonly\s+)?(?:{typeNames})\??\s+\w+\s*(?:=>|=|\{{|;)";
        var pattern = string.Join('|', new[] { OldViewRead().ToString(), @"\bEngineSession\.(?:Current|EnteredOrNone)\b", declaration }
            .Concat(holders.Select(holder => $@"\b{holder}\b")));
        return new Regex(pattern, RegexOptions.CultureInvariant);
    }

    // The session itself, its engines, its seams and the sports' parts: what EngineSession and its wiring hand out,
    // and what a SessionPart holds.
    private static HashSet<Type> SessionPartTypes()
    {
        var types = new HashSet<Type> { typeof(EngineSession), typeof(SessionWiring) };
        foreach (var type in new[] { typeof(EngineSession), typeof(SessionWiring) })
        {
            types.UnionWith(type.GetProperties(BindingFlags.Public | BindingFlags.Instance).Select(property => property.PropertyType));
        }

        types.UnionWith(SessionAssemblies.SelectMany(LoadableTypes)
            .SelectMany(type => type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            .Select(field => field.FieldType)
            .Where(type => type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SessionPart<>))
            .Select(type => type.GetGenericArguments()[0]));

        // The sport modules are shared by every session, registered once per process.
        types.RemoveWhere(type => !SessionAssemblies.Contains(type.Assembly) || typeof(SportModule).IsAssignableFrom(type));
        return types;
    }

    private static IEnumerable<MemberInfo> StaticHolders(HashSet<Type> types)
    {
        const BindingFlags statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        foreach (var type in SessionAssemblies.SelectMany(LoadableTypes).Where(type => !type.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute))))
        {
            foreach (var field in type.GetFields(statics).Where(field => types.Contains(field.FieldType) && !field.Name.Contains('<', StringComparison.Ordinal)))
            {
                yield return field;
            }

            foreach (var property in type.GetProperties(statics).Where(property => types.Contains(property.PropertyType)))
            {
                yield return property;
            }
        }
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            return e.Types.OfType<Type>();
        }
    }

    [GeneratedRegex(@"\b(?:Football)?DataContainer\.Instance\b|\bGetInstance\(\)")]
    private static partial Regex OldViewRead();
}
