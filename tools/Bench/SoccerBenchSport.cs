/*
 * Plugs soccer into the bench's shared runners, which reach it through the BenchSport members
 * overridden here. Whole games go through ClubPair, which keeps two clubs as templates and plays
 * copies of them. Seasons supplies league generation and the unsaved day step, and serves both
 * PlaySeasons and the trade search. The work happens against the engine session, so the engine has
 * to be started first.
 */
using System.Globalization;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Bench;

/// <summary>Soccer's part of the Bench: whole games of two generated clubs, and a bid day's transfer search over a new league. Its seasons are not timed yet.</summary>
internal sealed class SoccerBenchSport : BenchSport
{
    public SoccerBenchSport()
        : base(Sports.Of(GameType.Soccer))
    {
    }

    public override int DefaultBatch => 2000;

    public override MatchPair NewMatchPair()
    {
        // Both clubs draw on the same list of last names, which is read once per pair.
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var home = SoccerMatchRunner.NewClub(EngineSession.Current, "Harbor Point", "Gulls", "Navy", lastNames);
        var visitor = SoccerMatchRunner.NewClub(EngineSession.Current, "Cedar Falls", "Foxes", "Amber", lastNames);
        return new ClubPair(home, visitor);
    }

    public override string MatchLine(double minMilliseconds, double medianMilliseconds, double kibPerMatch) =>
        string.Create(CultureInfo.InvariantCulture, $"one soccer match: min {minMilliseconds:F4} ms, median {medianMilliseconds:F4} ms; allocated {kibPerMatch:F1} KiB per match");

    public override void PlaySeasons(string root, string[] args) => LeagueSeasonRun.Play(this, new Seasons(), root, args);

    public override bool HasLeague(EngineSession session) => session.Soccer.GetSeason() != null;

    /// <summary>
    /// The league is made when the outer function is called, not when the property is read, so a
    /// caller can start and seed the engine first and keep generation out of its timing. The inner
    /// function searches the same clubs at each call and returns only the number of offers.
    /// </summary>
    public override Func<EngineSession, (int Teams, Func<int> Search)> NewTradeSearch => session =>
    {
        var (season, coachId) = new Seasons().NewLeague(session);
        var clubs = ((SoccerSeason)season).ListTeams;
        return (clubs.Count, () => SoccerTradeRules.Trader.GenerateTradeOffersBetweenTeams(clubs, coachId).Count);
    };

    private sealed class Seasons : LeagueSeasons
    {
        public override string Sport => "soccer";

        /// <summary>
        /// Null means that the session holds no soccer season; HasLeague makes the same test.
        /// </summary>
        public override Season? Current(EngineSession session) => session.Soccer.GetSeason();

        // The day step alone, on the caller's thread as the facade runs it, with the stadiums and nothing saved.
        public override Task PlayDayUnsaved(EngineSession session, Season season, string coachId)
        {
            var analytics = new AnalyticsSender(session.Data, new AnalyticsOptions { Enabled = false });
            session.Sport.StadiumDay(session).ManageStadiums(season, analytics);
            ((SoccerSeason)season).FinishCurrentGameDay(new SoccerDay(session, coachId, analytics));
            // Both steps have finished by now, so the task is already complete. An exception from
            // them reaches the caller directly, not through the task.
            return Task.CompletedTask;
        }

        // The league is one country's: the coach's club takes its first city.
        protected override (Season Season, SportsTeam UserTeam) Generate(EngineSession session, City city)
        {
            var country = session.Soccer.GetSoccerTeamData()!.ListCountries[0];
            var home = country.ListCities[0];
            // The given city goes unused. The club takes its name, colour and conference from the
            // country's first city, and the same team object is returned beside the season.
            var userTeam = new SoccerTeam(home.name, "Benchers", home.color) { Conference = home.conference };
            return (SoccerGenerator.CreateNewSeason(session, userTeam, country, new SeasonConfig()), userTeam);
        }
    }

    private sealed class ClubPair(SoccerTeam home, SoccerTeam visitor) : MatchPair
    {
        public override Action NewCopy()
        {
            // Copying here rather than inside the action keeps its cost out of the game's own
            // time. Each call starts from the two template clubs, but running one action twice
            // plays the same copies again, with whatever the first game left in them.
            var (h, v) = (JsonConverter.DeepCopy(home), JsonConverter.DeepCopy(visitor));
            var session = EngineSession.Current;
            return () => SoccerMatchRunner.PlayWholeGame(session, h, v);
        }
    }
}
