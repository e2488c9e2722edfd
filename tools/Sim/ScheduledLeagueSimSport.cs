using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// The Sim's part of a two-conference league with a day-by-day schedule: the user's team drawn from a city of
/// either conference, the games a day holds, a slot's agreement (the league's own rules, then every listed day
/// stored and the standings matching the played days, preseason games left out) and the season-end rules. The
/// sport names its team, its games, its rules and its years.
/// </summary>
internal abstract class ScheduledLeagueSimSport<TSeason, TTeam, TGameDay>(SportModule module) : LeagueSimSport<TSeason>(module)
    where TSeason : ScheduledLeagueSeason<TTeam, TGameDay>
    where TTeam : SportsTeam
    where TGameDay : GameDay, new()
{
    protected override int MaxDays => 130;

    public override string SeasonUsage => "usage: Sim season --sport " + Module.Word + " --save-root DIR [--seed S] [--seasons N]";

    public override SportsTeam DrawUserTeam(TeamData teamData)
    {
        var city = teamData.listCities.Where(city => city.conference is SportsTeam.CONFERENCE_WEST or SportsTeam.CONFERENCE_EAST).ToList().Sample();
        var name = teamData.getListTeamNames().Sample();
        var team = NewTeam(city.name, name, city.color);
        team.Conference = city.conference;
        team.Logo = teamData.getLogoFromTeamName(name);
        return team;
    }

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) =>
        own.Length > 0 ? null : (engine, options) =>
        {
            var session = EngineSession.Current;
            return LeagueYears.Play(session, CreateLeague(engine, session), options.SaveRoot, options.Seasons, NewYears());
        };

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId)
    {
        var league = (TSeason)season;
        var broken = AlwaysRules(league);
        if (league.IsOffseason)
        {
            return broken;
        }

        CheckPlayedDays(league, broken);
        return broken;
    }

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) => SeasonEndRules((TSeason)season);

    protected override int GamesOn(TSeason season, int day) => ScoresOf(season.GetGameDay(day)!).Count;

    protected override IEnumerable<GameScore>? StoredScores(TSeason season, string gameDayId) => season.GetGameDayById(gameDayId) is { } day ? ScoresOf(day) : null;

    // Preseason games count in no standings.
    protected override bool CountsStandings(TSeason season) => !season.IsPreseason;

    /// <summary>A team of the sport with no players yet.</summary>
    protected abstract TTeam NewTeam(string city, string name, string colour);

    /// <summary>The games the day holds, in its order.</summary>
    protected abstract IReadOnlyList<GameScore> ScoresOf(TGameDay day);

    /// <summary>The rules the league keeps at any time, each broken one a line.</summary>
    protected abstract List<string> AlwaysRules(TSeason season);

    /// <summary>The rules the league keeps once its season is over.</summary>
    protected abstract IEnumerable<string> SeasonEndRules(TSeason season);

    /// <summary>The sport's watch over the years of a season run.</summary>
    protected abstract YearsAdapter<TSeason, Dictionary<string, double>> NewYears();
}
