/*
 * Supplies the Bench with baseball matches to time and baseball leagues to play. For matches, two
 * clubs are generated once and wrapped in a ClubPair, which hands out an action per game over its
 * own copies. For seasons, LeagueSeasonRun drives the nested Seasons, which creates the league,
 * finds the current one in the session and plays its days.
 */
using System.Globalization;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>Baseball's part of the Bench: whole games of two generated clubs, and its seasons (see <see cref="LeagueSeasonRun"/>).</summary>
internal sealed class BaseballBenchSport : BenchSport
{
    public BaseballBenchSport()
        : base(Sports.Of(GameType.Baseball))
    {
    }

    public override int DefaultBatch => 500;

    public override MatchPair NewMatchPair()
    {
        var (home, visitor) = Clubs();
        return new ClubPair(home, visitor);
    }

    /// <summary>
    /// The invariant culture keeps the decimal point the same on every machine, so 1.5 never prints
    /// as 1,5.
    /// </summary>
    public override string MatchLine(double minMilliseconds, double medianMilliseconds, double kibPerMatch) =>
        string.Create(CultureInfo.InvariantCulture, $"one baseball game: min {minMilliseconds:F4} ms, median {medianMilliseconds:F4} ms; allocated {kibPerMatch:F1} KiB per game");

    public override void PlaySeasons(string root, string[] args) => LeagueSeasonRun.Play(this, new Seasons(), root, args);

    public override bool HasLeague(EngineSession session) => session.Baseball.GetSeason() != null;

    /// <summary>The two generated clubs every timed game plays a copy of.</summary>
    internal static (BaseballTeam Home, BaseballTeam Visitor) Clubs()
    {
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var home = new BaseballTeam("Harbor Point", "Gulls", "Navy");
        home.GenerateTeam(lastNames, null, null, true, null);
        var visitor = new BaseballTeam("Cedar Falls", "Foxes", "Amber");
        visitor.GenerateTeam(lastNames, null, null, true, null);
        return (home, visitor);
    }

    private sealed class Seasons : LeagueSeasons
    {
        public override string Sport => "baseball";

        public override Season? Current(EngineSession session) => session.Baseball.GetSeason();

        public override void PrintRecords(Season season) => RecordBreakdown.PrintSeason((BaseballSeason)season);

        /// <summary>
        /// The cast requires a season of this sport, such as Generate returns; another sport's
        /// season would throw. The task is handed back unawaited, so the caller must wait for it
        /// before playing the next day.
        /// </summary>
        public override Task PlayDayUnsaved(EngineSession session, Season season, string coachId) => ((BaseballSeason)season).FinishCurrentGameDay(session, coachId);

        /// <summary>
        /// The user's club takes its name, colour and conference from the city, and is returned
        /// beside the season so that the caller can tell it from the generated clubs.
        /// </summary>
        protected override (Season Season, SportsTeam UserTeam) Generate(EngineSession session, City city)
        {
            var userTeam = new BaseballTeam(city.name, "Benchers", city.color) { Conference = city.conference };
            return (BaseballGenerator.CreateNewSeason(session, userTeam, new BaseballSeasonConfig()), userTeam);
        }
    }

    private sealed class ClubPair(BaseballTeam home, BaseballTeam visitor) : MatchPair
    {
        public override Action NewCopy()
        {
            // Both copies are made now, outside the returned action, so timing the action leaves
            // the copying out. Run each action once: a game changes its players, and a second run
            // would start from the changed clubs.
            var (h, v) = (JsonConverter.DeepCopy(home), JsonConverter.DeepCopy(visitor));
            return () => BaseballMatchRunner.PlayWholeGame(h, v);
        }
    }
}
