using System.Globalization;
using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Basketball's part of the Sim: whole games between fresh clubs and their box-score figures (see
/// <see cref="BasketballMatchStatistics"/>); its season is a 30-team league played N years through the facade with
/// the coach's team run like a computer team (see <see cref="BasketballYears"/>); a slot's records agree when every
/// listed game day is stored, the standings count exactly the games the played days hold and nobody is on two rosters.
/// </summary>
internal sealed class BasketballSimSport : LeagueSimSport<BasketballSeason>
{
    public BasketballSimSport()
        : base(Sports.Of(GameType.Basketball))
    {
    }

    protected override int MaxDays => 130;

    public override string SeasonUsage => "usage: Sim season --sport basketball --save-root DIR [--seed S] [--seasons N]";

    public override MatchTally NewMatchTally() => new Games();

    public override SportsTeam DrawUserTeam(TeamData teamData)
    {
        var city = teamData.listCities.Where(city => city.conference is SportsTeam.CONFERENCE_WEST or SportsTeam.CONFERENCE_EAST).ToList().Sample();
        var name = teamData.getListTeamNames().Sample();
        return new BasketballTeam(city.name, name, city.color) { Conference = city.conference, Logo = teamData.getLogoFromTeamName(name) };
    }

    protected override BasketballSeason Generate(EngineSession session, SportsTeam userTeam) => BasketballGenerator.CreateNewSeason(session, (BasketballTeam)userTeam, new SeasonConfig());

    protected override int GamesOn(BasketballSeason season, int day) => season.GetGameDay(day)!.listGameScores.Count;

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) =>
        own.Length > 0 ? null : (engine, options) =>
        {
            var session = EngineSession.Current;
            return LeagueYears.Play(session, CreateLeague(engine, session), options.SaveRoot, options.Seasons, new BasketballYears());
        };

    public override Season? OpenSeason(EngineSession session) => session.Basketball.GetSeason();

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId)
    {
        var league = (BasketballSeason)season;
        var broken = BasketballLeagueInvariants.Always(league);
        if (league.IsOffseason)
        {
            return broken;
        }

        CheckPlayedDays(league, broken);
        return broken;
    }

    // The coach's team is run like a computer team: its line-up is set before each day.
    protected override void BeforeDay(BasketballSeason season) => season.ListTeams[0].OrganizePositions();

    protected override IEnumerable<GameScore>? StoredScores(BasketballSeason season, string gameDayId) => season.GetGameDayById(gameDayId)?.listGameScores;

    protected override bool IsPlayed(GameScore score) => score is BasketballGameScore played && (played.HasBeenPlayed() || !string.IsNullOrEmpty(played.Summary));

    // Preseason games count in no standings.
    protected override bool CountsStandings(BasketballSeason season) => !season.IsPreseason;

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) => BasketballLeagueInvariants.AtSeasonEnd((BasketballSeason)season);

    /// <summary>Whole games, each between two fresh clubs, with the authored play book.</summary>
    private sealed class Games : MatchTally
    {
        private readonly BasketballMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(BasketballMatchRunner.PlayWholeGame((BasketballTeam)home, (BasketballTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
