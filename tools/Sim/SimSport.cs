using ZorEngine20.Tools;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// One sport's part of the Sim's commands: how a fresh pair of clubs plays a match and what its figures are, how a
/// new league is made, how its years are played and checked, and what a slot must agree on. The commands parse
/// their common options and run the shared steps; the sport is chosen by "--sport" (football when absent) and
/// resolved through the module the host registered for it.
/// </summary>
internal abstract class SimSport
{
    private static readonly SportChoice<SimSport> Choice = new(sport => sport.Module);

    protected SimSport(SportModule module) => Module = module;

    public SportModule Module { get; }

    /// <summary>The sport's name on the command line.</summary>
    public string Name => SportChoice<SimSport>.NameOf(Module);

    /// <summary>The sports given a part here, as the usage lines list them.</summary>
    public static string Names => Choice.Names;

    /// <summary>Makes the sport choosable by its module's name; the host registers each sport once, beside its module.</summary>
    public static void Register(SimSport sport) => Choice.Register(sport);

    /// <summary>The sport "--sport" names (football when absent), with the arguments left; see <see cref="SportChoice{TPart}.TryResolve"/>.</summary>
    public static bool TryResolve(string[] args, out SimSport sport, out string[] rest) => Choice.TryResolve(args, out sport, out rest);

    /// <summary>The default sport, whose usage a command prints when the sport named is not one it plays.</summary>
    public static SimSport Default => Choice.Default;

    /// <summary>A generated club of the sport, as a match between fresh clubs plays it.</summary>
    public abstract SportsTeam NewClub(string city, string name, string colour, List<string> lastNames);

    /// <summary>The figures of the matches about to be played, which also plays each of them.</summary>
    public abstract MatchTally NewMatchTally();

    /// <summary>The save store opened on the root as the team-creation screen finds it.</summary>
    public abstract void OpenStore(EngineSession session, string saveRoot);

    /// <summary>A user club as the team-creation screen would offer it: a listed city and a free team name.</summary>
    public abstract SportsTeam DrawUserTeam(TeamData teamData);

    /// <summary>The new league of the user's club, saved with its game days.</summary>
    public abstract Season CreateLeague(EngineSession session, SportsTeam userTeam);

    /// <summary>What "new-league" prints of the league made.</summary>
    public abstract object DescribeNewLeague(string slotId, Season season, SportsTeam userTeam);

    /// <summary>The switches of the sport's season that stand alone, without a value.</summary>
    public virtual IReadOnlyCollection<string> SeasonSwitches => [];

    /// <summary>The usage of "season" for the sport, its own options included.</summary>
    public abstract string SeasonUsage { get; }

    /// <summary>
    /// The years of the sport as its own options (what the common ones leave) set them: the play from a started
    /// engine to the report printed; none when one of those options is wrong.
    /// </summary>
    public abstract Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own);

    /// <summary>The league of the slot just selected, or none when the slot holds none.</summary>
    public abstract Season? OpenSeason(EngineSession session);

    /// <summary>Where the season stands, as "continue" reports the slot it found.</summary>
    public abstract string FoundAt(Season season);

    /// <summary>What the slot's records must agree on, each disagreement one line.</summary>
    public abstract IEnumerable<string> Agreement(EngineSession session, Season season, string slotId);

    /// <summary>Plays on from where the season stands (the roll-over, the offseason and spring first when it stands there) to its end.</summary>
    public abstract void PlayToSeasonEnd(EngineSession session, Season season);

    /// <summary>The league's rules that must hold at the end of a season, each broken one a line.</summary>
    public abstract IEnumerable<string> SeasonEndRules(EngineSession session, Season season);

    /// <summary>Wires the engine for the sport on the save root, finishing or dropping what a stopped run left there.</summary>
    public ZorEngine StartEngine(string saveRoot)
    {
        var engine = new ZorEngine { DataSaver = new DataSaver(saveRoot) };
        var session = EngineSession.Current;
        engine.LoadAssets(session, new JsonGameAssets());
        engine.Init(session, Module);
        return engine;
    }
}
