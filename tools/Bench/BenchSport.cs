using ZorEngine20.Tools;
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
    private static readonly SportChoice<BenchSport> Choice = new(sport => sport.Module);

    protected BenchSport(SportModule module) => Module = module;

    public SportModule Module { get; }

    /// <summary>The sport's name on the command line.</summary>
    public string Name => SportChoice<BenchSport>.NameOf(Module);

    /// <summary>The sports given a part here, as the usage lines list them.</summary>
    public static string Names => Choice.Names;

    /// <summary>Makes the sport choosable by its module's name; the host registers each sport once, beside its module.</summary>
    public static void Register(BenchSport sport) => Choice.Register(sport);

    /// <summary>The sport "--sport" names (football when absent), with the arguments left; see <see cref="SportChoice{TPart}.TryResolve"/>.</summary>
    public static bool TryResolve(string[] args, out BenchSport sport, out string[] rest) => Choice.TryResolve(args, out sport, out rest);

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

    /// <summary>A new league's team count and its week's trade search (the offers it makes), for "trades"; null when the sport's computer teams make no weekly offers.</summary>
    public virtual Func<EngineSession, (int Teams, Func<int> Search)>? NewTradeSearch => null;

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
