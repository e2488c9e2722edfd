using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Sim;

/// <summary>
/// Hockey's part of the Sim: whole games between fresh clubs and their box-score figures (see
/// <see cref="HockeyMatchStatistics"/>); its season is a 32-team league played N years through the facade with the
/// coach's team run like a computer team (see <see cref="HockeyYears"/>); a slot's records agree when every listed
/// game day is stored, the standings count exactly the games the played days hold and nobody is on two rosters.
/// </summary>
internal sealed class HockeySimSport : LeagueSimSport<HockeySeason>
{
    public HockeySimSport()
        : base(Sports.Of(GameType.Hockey))
    {
    }

    protected override int MaxDays => 130;

    public override string SeasonUsage => "usage: Sim season --sport hockey --save-root DIR [--seed S] [--seasons N]";

    public override MatchTally NewMatchTally() => new Games();

    public override SportsTeam DrawUserTeam(TeamData teamData)
    {
        var city = teamData.listCities.Where(city => city.conference is SportsTeam.CONFERENCE_WEST or SportsTeam.CONFERENCE_EAST).ToList().Sample();
        var name = teamData.getListTeamNames().Sample();
        return new HockeyTeam(city.name, name, city.color) { Conference = city.conference, Logo = teamData.getLogoFromTeamName(name) };
    }

    protected override HockeySeason Generate(EngineSession session, SportsTeam userTeam) => HockeyGenerator.CreateNewSeason(session, (HockeyTeam)userTeam, new SeasonConfig());

    protected override int GamesOn(HockeySeason season, int day) => season.GetGameDay(day)!.listGameScores.Count;

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) =>
        own.Length > 0 ? null : (engine, options) =>
        {
            var session = EngineSession.Current;
            return LeagueYears.Play(session, CreateLeague(engine, session), options.SaveRoot, options.Seasons, new HockeyYears());
        };

    public override Season? OpenSeason(EngineSession session) => session.Hockey.GetSeason();

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId)
    {
        var league = (HockeySeason)season;
        var broken = HockeyLeagueInvariants.Always(league);
        if (league.IsOffseason)
        {
            return broken;
        }

        CheckPlayedDays(league, broken);
        return broken;
    }

    // The coach's team is run like a computer team: its lines are set before each day.
    protected override void BeforeDay(HockeySeason season) => season.ListTeams[0].OrganizePositions(true, false);

    protected override IEnumerable<GameScore>? StoredScores(HockeySeason season, string gameDayId) => season.GetGameDayById(gameDayId)?.listGameScores;

    protected override bool IsPlayed(GameScore score) => score is HockeyGameScore played && (played.HasBeenPlayed() || !string.IsNullOrEmpty(played.Summary));

    // Preseason games count in no standings.
    protected override bool CountsStandings(HockeySeason season) => !season.IsPreseason;

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) => HockeyLeagueInvariants.AtSeasonEnd((HockeySeason)season);

    /// <summary>Whole games, each between two fresh clubs.</summary>
    private sealed class Games : MatchTally
    {
        private readonly HockeyMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(HockeyMatchRunner.PlayWholeGame((HockeyTeam)home, (HockeyTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
