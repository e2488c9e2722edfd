/*
 * Supplies the Bench with basketball games to time, leagues to play and a trade search to measure.
 * Games run over copies of two clubs made by BasketballMatchRunner, while seasons go through
 * LeagueSeasonRun with the nested Seasons. The trade search builds its league through that same
 * Seasons class, so both commands start from leagues generated alike.
 */
using System.Globalization;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Bench;

/// <summary>Basketball's part of the Bench: whole games of two generated clubs, and its seasons (see <see cref="LeagueSeasonRun"/>).</summary>
internal sealed class BasketballBenchSport : BenchSport
{
    public BasketballBenchSport()
        : base(Sports.Of(GameType.Basketball))
    {
    }

    public override int DefaultBatch => 2000;

    public override MatchPair NewMatchPair()
    {
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var home = BasketballMatchRunner.NewClub("Harbor Point", "Gulls", "Navy", lastNames);
        var visitor = BasketballMatchRunner.NewClub("Cedar Falls", "Foxes", "Amber", lastNames);

        // The play book is read on first use: read it before anything is timed.
        _ = BasketballMatchRunner.PlayBook;
        return new ClubPair(home, visitor);
    }

    public override string MatchLine(double minMilliseconds, double medianMilliseconds, double kibPerMatch) =>
        string.Create(CultureInfo.InvariantCulture, $"one basketball game: min {minMilliseconds:F4} ms, median {medianMilliseconds:F4} ms; allocated {kibPerMatch:F1} KiB per game");

    public override void PlaySeasons(string root, string[] args) => LeagueSeasonRun.Play(this, new Seasons(), root, args);

    /// <summary>
    /// Calling the outer function creates the league; only the inner one searches, so the league's
    /// creation can be kept out of the search's time. The inner function returns the number of
    /// offers, and each call searches the same list of teams again.
    /// </summary>
    public override Func<EngineSession, (int Teams, Func<int> Search)> NewTradeSearch => session =>
    {
        var (season, coachId) = new Seasons().NewLeague(session);
        var teams = ((BasketballSeason)season).ListTeams;
        return (teams.Count, () => BasketballTradeRules.Trader.GenerateTradeOffersBetweenTeams(teams, coachId).Count);
    };

    /// <summary>
    /// Looks only for a basketball season in the session, so a slot holding another sport's league
    /// answers false.
    /// </summary>
    public override bool HasLeague(EngineSession session) => session.Basketball.GetSeason() != null;

    private sealed class Seasons : LeagueSeasons
    {
        public override string Sport => "basketball";

        public override Season? Current(EngineSession session) => session.Basketball.GetSeason();

        /// <summary>
        /// Season must be a basketball season, or the cast throws. The day is over only when the
        /// returned task completes.
        /// </summary>
        public override Task PlayDayUnsaved(EngineSession session, Season season, string coachId) => ((BasketballSeason)season).FinishCurrentGameDay(session, coachId);

        /// <summary>
        /// Uses a SeasonConfig as constructed, with no setting changed here, and places the user's
        /// club in the conference of its city.
        /// </summary>
        protected override (Season Season, SportsTeam UserTeam) Generate(EngineSession session, City city)
        {
            var userTeam = new BasketballTeam(city.name, "Benchers", city.color) { Conference = city.conference };
            return (BasketballGenerator.CreateNewSeason(session, userTeam, new SeasonConfig()), userTeam);
        }
    }

    private sealed class ClubPair(BasketballTeam home, BasketballTeam visitor) : MatchPair
    {
        public override Action NewCopy()
        {
            // Copying happens here and play happens in the returned action, so the two can be
            // timed apart. The closure holds its own pair of clubs, which leaves the originals
            // unchanged for the next copy.
            var (h, v) = (JsonConverter.DeepCopy(home), JsonConverter.DeepCopy(visitor));
            return () => BasketballMatchRunner.PlayWholeGame(h, v);
        }
    }
}
