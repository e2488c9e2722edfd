using System.Globalization;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The stadium side of a league's game day, the same frame in every sport: every home game's stadium day with
/// both teams' stadium bonus, the stadium awards and the legends-contest money on the sport's days, the jersey
/// sales of the league days, the stadium welcome mail of a save's first season; and the stadiums' season end at
/// the roll-over. The stadiums are saved with the day's other records, by the facade's save. A sport gives its
/// calendar and how its season's teams and games are read.
/// </summary>
public abstract class LeagueStadiumDay : IStadiumDay
{
    private const double LegendsContestMoney = 100;
    private const int WelcomeMailDay = 3;
    private const int FirstSeason = 1;

    private readonly EngineSession _session;

    /// <summary>The stadium day of the given session's stadiums, registry and engines.</summary>
    protected LeagueStadiumDay(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        _session = session;
    }

    /// <summary>The sport's days and rules of the stadium day.</summary>
    protected abstract StadiumCalendar Calendar { get; }

    /// <summary>
    /// Whether the stadium day tells its crowds, awards and season end through the session's engines. Its texts
    /// draw from the season's own source among the crowds' draws, so a league whose texts came later keeps them
    /// silent here: its seeded seasons stay the seasons they were.
    /// </summary>
    protected virtual bool TellsStadiumDay => true;

    private StadiumEngine Engine => _session.Stadiums;

    public void ManageStadiums(Season season, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(season);
        CheckSport(season);
        var registry = _session.Data;
        var profile = registry.GetPlayer();
        var stadiums = Engine.StadiumContainer.GetListStadiums();
        if (stadiums == null || stadiums.Count == 0)
        {
            return;
        }

        var calendar = Calendar;
        var coachTeamId = registry.getPlayerTeamId();
        var feed = TellsStadiumDay ? registry.GetPersonaEngine() : null;
        var news = TellsStadiumDay ? registry.GetPellamEngine() : null;
        var inbox = TellsStadiumDay ? registry.GetPostmanEngine() : null;
        foreach (var game in GamesOfToday(season))
        {
            PlayHomeGame(season, game, coachTeamId, feed, inbox, analyticsSender);
        }

        if (season.CurrentDay == calendar.AwardsDay)
        {
            Engine.GiveAwards(season, coachTeamId, feed, news, inbox);
        }

        if (season.CurrentDay == calendar.LegendsContestDay && (calendar.LegendsContestInCollege || !season.IsCollegeMode))
        {
            var host = Teams(season).FirstOrDefault(team => team.City == season.LegendsContestCity);
            Engine.GiveMoneyForLegendsContest(host, LegendsContestMoney);
            (inbox as IStadiumPostman)?.SendLegendsContestCityMessage(season.LegendsContestCity);
        }

        if (calendar.HasJerseySales && !season.IsInPlayoffs && !season.IsPreseason)
        {
            Engine.ManageJerseySales(Teams(season));
        }

        if (season.CurrentDay == WelcomeMailDay && profile?.SeasonsCount == FirstSeason && !season.IsCollegeMode
            && season.SeasonConfig?.IsMyFranchisePlayerMode != true
            && coachTeamId != null && TeamOf(season, coachTeamId) is { } coachTeam
            && Engine.StadiumContainer.GetNullableStadiumByTeamId(coachTeamId) is { } coachStadium)
        {
            (inbox as IStadiumPostman)?.SendStadiumBeginningMessage(coachTeam, coachStadium);
        }

        if (calendar.HasCookingShow && !season.IsCollegeMode && profile != null)
        {
            Engine.ManageChefChallenge(season, profile);
        }
    }

    /// <summary>The stadiums' season end, saved; the coach is told when his stadium can afford its next extension.</summary>
    public void OnSeasonEnded(Season season, PlayerProfile player)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(player);
        var container = Engine.StadiumContainer;
        if (container.GetListStadiums() is not { } stadiums)
        {
            return;
        }

        var inbox = TellsStadiumDay ? _session.Data.GetPostmanEngine() : null;
        Engine.OnSeasonEnded(stadiums, player.TeamId, inbox);
        container.SaveListStadiums();
        if (container.GetNullableStadiumByTeamId(player.TeamId) is { } stadium
            && stadium.Money > stadium.GetExtensionPrice() && stadium.CanBuildExtension() && !season.IsCollegeMode)
        {
            (inbox as IStadiumPostman)?.SendStadiumExtensionsMessage(stadium);
        }
    }

    /// <summary>
    /// The length of the home team's run from its "W3" or "L3" text, before any game 0. A losing run gives the same
    /// number as a winning run of that length: the home crowd reads the run, not its sign.
    /// </summary>
    public static int ReadStreak(string? streak)
    {
        if (string.IsNullOrEmpty(streak))
        {
            return 0;
        }

        var run = streak.Contains('W', StringComparison.Ordinal) ? streak.Replace("W", string.Empty, StringComparison.Ordinal) : streak.Replace("L", string.Empty, StringComparison.Ordinal);
        return int.TryParse(run, NumberStyles.Integer, CultureInfo.InvariantCulture, out var length) ? length : 0;
    }

    /// <summary>The home team's run as its crowd reads it; by default its length, won or lost.</summary>
    protected virtual int StreakOf(SportsTeam home) => ReadStreak(home.Streak);

    /// <summary>Throws when the season is not of the sport's own kind.</summary>
    protected abstract void CheckSport(Season season);

    /// <summary>The games of the day being finished; none without a game day.</summary>
    protected abstract IEnumerable<GameScore> GamesOfToday(Season season);

    /// <summary>The id of the day being finished; none without a game day.</summary>
    protected abstract string? TodayId(Season season);

    /// <summary>The league's team of the id; none when it has no such team.</summary>
    protected abstract SportsTeam? TeamOf(Season season, string teamId);

    /// <summary>The league's teams in their order.</summary>
    protected abstract IEnumerable<SportsTeam> Teams(Season season);

    /// <summary>What a stadium's crowd does to a team that played in it.</summary>
    protected abstract void ApplyStadiumBonus(SportsTeam team, int bonus);

    private void PlayHomeGame(Season season, GameScore game, string? coachTeamId, IPersonaEngine? feed, IPostmanEngine? inbox, IAnalyticsSender analyticsSender)
    {
        var home = game.homeTeamId == null ? null : TeamOf(season, game.homeTeamId);
        var visitor = game.visitorTeamId == null ? null : TeamOf(season, game.visitorTeamId);
        if (home == null || visitor == null || season.IsPreseason || Engine.StadiumContainer.GetNullableStadiumByTeamId(home.Id) is not { } stadium)
        {
            return;
        }

        var earned = Engine.OnGameEnded(
            stadium,
            season.CurrentDay,
            home.Popularity,
            visitor.Popularity,
            StreakOf(home),
            home.Id != coachTeamId,
            TodayId(season),
            game.id,
            home.RivalTeamId == visitor.Id || (Calendar.PlayoffGamesAreRivalries && season.IsInPlayoffs),
            visitor.Conference,
            feed,
            inbox,
            season.DaysInSeason);
        ApplyStadiumBonus(home, stadium.Size + 1);
        ApplyStadiumBonus(visitor, stadium.Size + 1);
        if (home.Id == coachTeamId)
        {
            analyticsSender.OnStadiumMoneyEarned((float)earned);
        }
    }
}
