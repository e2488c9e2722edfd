using System.Diagnostics;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>
/// One sport's part of the Bench's timed commands: the two clubs a batch of matches plays over and how its line
/// reads, the years "seasons" plays and times, and whether a slot holds its league. The sport is chosen by
/// "--sport" (football when absent) and resolved through the module the host registered for it.
/// </summary>
internal abstract class BenchSport
{
    private static readonly List<BenchSport> Registered = [];

    protected BenchSport(SportModule module) => Module = module;

    public SportModule Module { get; }

    /// <summary>The sport's name on the command line.</summary>
    public string Name => Module.GameType.ToString().ToLowerInvariant();

    /// <summary>The sports given a part here, as the usage lines list them.</summary>
    public static string Names => string.Join("|", Registered.Select(sport => sport.Name));

    /// <summary>Makes the sport choosable by its module's name; the host registers each sport once, beside its module.</summary>
    public static void Register(BenchSport sport) => Registered.Add(sport);

    /// <summary>
    /// The sport "--sport" names (football when absent) with the arguments left once it is taken out; false when
    /// the name is no game type, or names one whose module has no part here (a sport not built yet).
    /// </summary>
    public static bool TryResolve(string[] args, out BenchSport sport, out string[] rest)
    {
        var at = Array.IndexOf(args, "--sport");
        var name = at < 0 ? nameof(GameType.Football) : at + 1 < args.Length ? args[at + 1] : string.Empty;
        rest = at < 0 ? args : [.. args.Take(at), .. args.Skip(at + 2)];
        var gameType = Enum.GetValues<GameType>().Where(type => type.ToString().Equals(name, StringComparison.OrdinalIgnoreCase)).Cast<GameType?>().FirstOrDefault();
        var module = gameType is { } type ? Sports.Of(type) : null;
        sport = Registered.FirstOrDefault(candidate => ReferenceEquals(candidate.Module, module))!;
        if (sport == null)
        {
            return false;
        }

        // The run plays in the process's session, whose sport is fixed when it is made: one of the sport named.
        EngineSession.Open(sport.Module);
        return true;
    }

    /// <summary>The matches of one batch unless "--batch" says otherwise.</summary>
    public abstract int DefaultBatch { get; }

    /// <summary>Two generated clubs, after the seed is set; what a match reads on first use is read before anything is timed.</summary>
    public abstract MatchPair NewMatchPair();

    /// <summary>The line "matches" prints: the min and median milliseconds of one match and the KiB it allocates.</summary>
    public abstract string MatchLine(double minMilliseconds, double medianMilliseconds, double kibPerMatch);

    /// <summary>The sport's years as "seasons" plays and times them, in a save root of their own that is removed afterwards.</summary>
    public abstract void PlaySeasons(string root, string[] args);

    /// <summary>Whether the slot just opened holds the sport's league.</summary>
    public abstract bool HasLeague(EngineSession session);

    /// <summary>The engine wired for the sport on the save root, with the seconds its assets and its init took.</summary>
    public (ZorEngine Engine, double AssetsSeconds, double InitSeconds) StartEngine(string root)
    {
        var clock = Stopwatch.StartNew();
        var engine = new ZorEngine { DataSaver = new DataSaver(root) };
        var session = EngineSession.Current;
        engine.LoadAssets(session, new JsonGameAssets());
        var assets = clock.Elapsed.TotalSeconds;
        engine.Init(session, Module);
        return (engine, assets, clock.Elapsed.TotalSeconds - assets);
    }
}
