using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Sim;

/// <summary>
/// Soccer's part of the Sim: whole league matches between fresh clubs and their box-score figures (see
/// <see cref="SoccerMatchStatistics"/>); its season is a league of twenty clubs of one country played N years
/// through the facade with the coach's club run like a computer club (see <see cref="SoccerYears"/>); a slot's
/// records agree when every listed game day is stored, the standings count exactly the games the played days hold
/// and nobody is on two rosters.
/// </summary>
internal sealed class SoccerSimSport : LeagueSimSport<SoccerSeason>
{
    public SoccerSimSport()
        : base(Sports.Of(GameType.Soccer))
    {
    }

    // A year is 40 league days and four knockout days.
    protected override int MaxDays => 60;

    public override string SeasonUsage => "usage: Sim season --sport soccer --save-root DIR [--seed S] [--seasons N]";

    public override SportsTeam NewClub(string city, string name, string colour, List<string> lastNames) =>
        SoccerMatchRunner.NewClub(EngineSession.Current, city, name, colour, lastNames);

    public override MatchTally NewMatchTally() => new Games();

    public override SportsTeam DrawUserTeam(TeamData teamData)
    {
        var city = Country(teamData).ListCities.Sample();
        return new SoccerTeam(city.name, "Sim United", city.color) { Conference = city.conference };
    }

    protected override SoccerSeason Generate(EngineSession session, SportsTeam userTeam) =>
        SoccerGenerator.CreateNewSeason(session, (SoccerTeam)userTeam, Country(session.Data.GetTeamData()), new SeasonConfig());

    protected override int GamesOn(SoccerSeason season, int day) => season.GetGameDay(day)!.listGameScores.Count;

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) =>
        own.Length > 0 ? null : (engine, options) =>
        {
            var session = EngineSession.Current;
            return LeagueYears.Play(session, CreateLeague(engine, session), options.SaveRoot, options.Seasons, new SoccerYears());
        };

    public override Season? OpenSeason(EngineSession session) => session.Soccer.GetSeason();

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId)
    {
        var league = (SoccerSeason)season;
        var broken = SoccerLeagueInvariants.Always(league);
        CheckPlayedDays(league, broken);
        return broken;
    }

    // The coach's club is run like a computer club: its line-up is set before each day.
    protected override void BeforeDay(SoccerSeason season) => season.ListTeams[0].OrganizePositions();

    protected override IEnumerable<GameScore>? StoredScores(SoccerSeason season, string gameDayId) => season.GetGameDayById(gameDayId)?.listGameScores;

    protected override bool IsPlayed(GameScore score) => score is SoccerGameScore played && played.HasBeenPlayed();

    // A league of draws: the shared check counts wins and losses only, which a tie leaves alone.
    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) => SoccerLeagueInvariants.AtSeasonEnd((SoccerSeason)season);

    // The Sim's league is always of the first country the team data knows.
    private static SoccerCountry Country(TeamData teamData) =>
        (teamData as SoccerTeamData)?.ListCountries.FirstOrDefault() ?? throw new InvalidOperationException("The soccer team data names no country.");

    /// <summary>Whole league matches, each between two fresh clubs.</summary>
    private sealed class Games : MatchTally
    {
        private readonly SoccerMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(SoccerMatchRunner.PlayWholeGame(EngineSession.Current, (SoccerTeam)home, (SoccerTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
