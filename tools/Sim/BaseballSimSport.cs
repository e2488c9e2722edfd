using System.Globalization;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Baseball's part of the Sim. Its matches add the innings a game and the share of extra-inning games; its season is
/// a 30-club league played N years with the coach's club run like a computer club, one line per year (see
/// <see cref="BaseballYears"/>); a slot's records agree when every listed game day is stored, the standings count
/// exactly the games the played days hold, nobody retired twice and nobody is on two rosters.
/// </summary>
internal sealed class BaseballSimSport : LeagueSimSport<BaseballSeason>
{
    public BaseballSimSport()
        : base(Sports.Of(GameType.Baseball))
    {
    }

    protected override int MaxDays => 200;

    public override string SeasonUsage => "usage: Sim season --sport baseball --save-root DIR [--seed S] [--seasons N]";

    public override MatchTally NewMatchTally() => new Games(Module);

    public override SportsTeam DrawUserTeam(TeamData teamData)
    {
        var city = teamData.listCities.Sample();
        var name = teamData.getListTeamNames().Sample();
        return new BaseballTeam(city.name, name, city.color) { Conference = city.conference, Logo = teamData.getLogoFromTeamName(name) };
    }

    // The owner and the skills are on, and the coach runs the high school, so that a run reaches their steps.
    protected override BaseballSeason Generate(EngineSession session, SportsTeam userTeam)
    {
        var season = BaseballGenerator.CreateNewSeason(session, (BaseballTeam)userTeam, new BaseballSeasonConfig { IsOwnerEngineEnabled = true, AreSkillsForcedEnabled = true });
        session.HighSchool.CreateSeason(season);
        return season;
    }

    protected override int GamesOn(BaseballSeason season, int day) => season.GetGameDay(day)!.listGameScores.Count;

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) =>
        own.Length > 0 ? null : (engine, options) =>
        {
            var session = EngineSession.Current;
            var season = CreateLeague(engine, session);
            return LeagueYears.Play(session, season, options.SaveRoot, options.Seasons, new BaseballYears(session));
        };

    public override Season? OpenSeason(EngineSession session) => session.Baseball.GetSeason();

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId)
    {
        var league = (BaseballSeason)season;
        var broken = BaseballLeagueInvariants.Always(league, session.Data.GetMinorTeam<BaseballMinorTeam>());
        var retired = session.Data.GetListRetiredPlayers();
        broken.AddRange(retired.GroupBy(player => player.Id).Where(group => group.Count() > 1).Select(group => $"{group.First().Name} retired {group.Count()} times"));
        if (league.IsOffseason)
        {
            return broken;
        }

        CheckPlayedDays(league, broken);
        return broken;
    }

    protected override IEnumerable<GameScore>? StoredScores(BaseballSeason season, string gameDayId) => season.GetNullableGameDayById(gameDayId)?.listGameScores;

    protected override bool IsPlayed(GameScore score) => score is BaseballGameScore played && (played.HasBeenPlayed() || !string.IsNullOrEmpty(played.summary));

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) =>
        BaseballLeagueInvariants.AtSeasonEnd((BaseballSeason)season, session.Data.GetMinorTeam<BaseballMinorTeam>());

    /// <summary>Whole games through the module, each between two fresh clubs.</summary>
    private sealed class Games(SportModule module) : MatchTally
    {
        private readonly BaseballMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add((BaseballTeam)home, (BaseballTeam)visitor, (BaseballGameScore)module.PlayGame(home, visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
