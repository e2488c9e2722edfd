/*
 * Gives the bench hockey's games, seasons and trade search. For matches, NewMatchPair generates
 * two clubs and ClubPair hands out delegates that each play a fresh copy of them. Seasons supplies
 * the hockey steps that LeagueSeasonRun drives, and NewTradeSearch uses the same class to make its
 * league, so both start from a league saved in a new slot.
 */
using System.Globalization;
using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Bench;

/// <summary>Hockey's part of the Bench: whole games of two generated clubs, and its seasons (see <see cref="LeagueSeasonRun"/>).</summary>
internal sealed class HockeyBenchSport : BenchSport
{
    public HockeyBenchSport()
        : base(Sports.Of(GameType.Hockey))
    {
    }

    public override int DefaultBatch => 2000;

    public override MatchPair NewMatchPair()
    {
        var lastNames = JsonConverter.FromResFile<List<string>>("Data/lastnames");
        var home = HockeyMatchRunner.NewClub("Harbor Point", "Gulls", "Navy", lastNames);
        var visitor = HockeyMatchRunner.NewClub("Cedar Falls", "Foxes", "Amber", lastNames);
        return new ClubPair(home, visitor);
    }

    public override string MatchLine(double minMilliseconds, double medianMilliseconds, double kibPerMatch) =>
        string.Create(CultureInfo.InvariantCulture, $"one hockey game: min {minMilliseconds:F4} ms, median {medianMilliseconds:F4} ms; allocated {kibPerMatch:F1} KiB per game");

    public override void PlaySeasons(string root, string[] args) => LeagueSeasonRun.Play(this, new Seasons(), root, args);

    /// <summary>
    /// The league is made once, when the outer function is called, and stays out of the returned
    /// delegate. Each Search call then runs over the same team list and returns the number of
    /// offers generated.
    /// </summary>
    public override Func<EngineSession, (int Teams, Func<int> Search)> NewTradeSearch => session =>
    {
        var (season, coachId) = new Seasons().NewLeague(session);
        var teams = ((HockeySeason)season).ListTeams;
        return (teams.Count, () => HockeyTradeRules.Trader.GenerateTradeOffersBetweenTeams(teams, coachId).Count);
    };

    public override bool HasLeague(EngineSession session) => session.Hockey.GetSeason() != null;

    private sealed class Seasons : LeagueSeasons
    {
        public override string Sport => "hockey";

        public override Season? Current(EngineSession session) => session.Hockey.GetSeason();

        /// <summary>
        /// Calls the season's own day step, bypassing ZorEngine.FinishGameDay, so that
        /// LeagueSeasonRun can set this time against that of the saved days.
        /// </summary>
        public override Task PlayDayUnsaved(EngineSession session, Season season, string coachId) => ((HockeySeason)season).FinishCurrentGameDay(session, coachId);

        /// <summary>
        /// NewLeague calls this inside its save unit, after adding the slot. The team returned must
        /// be the one the season was built around, because its Id goes into the player profile and
        /// comes back as the coach id.
        /// </summary>
        protected override (Season Season, SportsTeam UserTeam) Generate(EngineSession session, City city)
        {
            var userTeam = new HockeyTeam(city.name, "Benchers", city.color) { Conference = city.conference };
            return (HockeyGenerator.CreateNewSeason(session, userTeam, new SeasonConfig()), userTeam);
        }
    }

    private sealed class ClubPair(HockeyTeam home, HockeyTeam visitor) : MatchPair
    {
        public override Action NewCopy()
        {
            // Both clubs are copied before the delegate exists, so only the game itself is timed.
            var (h, v) = (JsonConverter.DeepCopy(home), JsonConverter.DeepCopy(visitor));
            return () => HockeyMatchRunner.PlayWholeGame(h, v);
        }
    }
}
