using System.Globalization;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using ZorEngine20.Narrative;

namespace ZorEngine20;

/// <summary>
/// The stadium side of a football game day: every home game's stadium day with both teams' stadium bonus, the
/// awards and the legends-contest money on their days, the jersey sales of the league days; and the stadiums'
/// season end at the roll-over. The stadiums are saved with the day's other records, by the facade's save.
/// </summary>
public sealed class FootballStadiumDay : IStadiumDay
{
    private const int LegendsContestMoneyDay = 3;
    private const double LegendsContestMoney = 100;
    private const int FirstSeason = 1;

    private readonly EngineSession _session;

    /// <summary>The stadium day of the given session's stadiums, registry and engines.</summary>
    public FootballStadiumDay(EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        _session = session;
    }

    private StadiumEngine Engine => _session.Stadiums;

    public void ManageStadiums(Season season, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(season);
        ManageStadiums(season as FootballSeason ?? throw new ArgumentException("The football stadium day plays football seasons.", nameof(season)), analyticsSender);
    }

    private void ManageStadiums(FootballSeason season, IAnalyticsSender analyticsSender)
    {
        var registry = _session.Data;
        var profile = registry.GetPlayer();
        var stadiums = Engine.StadiumContainer.GetListStadiums();
        if (stadiums == null || stadiums.Count == 0)
        {
            return;
        }

        var coachTeamId = registry.getPlayerTeamId();
        var feed = registry.GetPersonaEngine();
        var news = registry.GetPellamEngine();
        var inbox = registry.GetPostmanEngine();
        foreach (var game in season.GetCurrentGameDay()?.GetListGameScores() ?? [])
        {
            PlayHomeGame(season, game, coachTeamId, feed, inbox, analyticsSender);
        }

        if (season.CurrentDay == FootballGameConsts.STADIUM_AWARDS_DAY)
        {
            Engine.GiveAwards(season, coachTeamId, feed, news, inbox);
        }

        if (season.CurrentDay == LegendsContestMoneyDay)
        {
            var host = season.ListTeams.FirstOrDefault(team => team.City == season.LegendsContestCity);
            Engine.GiveMoneyForLegendsContest(host, LegendsContestMoney);
            (inbox as IStadiumPostman)?.SendLegendsContestCityMessage(season.LegendsContestCity);
        }

        if (!season.IsInPlayoffs && !season.IsPreseason)
        {
            Engine.ManageJerseySales(season.ListTeams);
        }

        if (season.CurrentDay == LegendsContestMoneyDay && profile?.SeasonsCount == FirstSeason && !season.IsCollegeMode
            && season.SeasonConfig?.IsMyFranchisePlayerMode != true
            && coachTeamId != null && season.getTeamById(coachTeamId) is { } coachTeam
            && Engine.StadiumContainer.GetNullableStadiumByTeamId(coachTeamId) is { } coachStadium)
        {
            (inbox as IStadiumPostman)?.SendStadiumBeginningMessage(coachTeam, coachStadium);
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

        var inbox = _session.Data.GetPostmanEngine();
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
    internal static int ReadStreak(string? streak)
    {
        if (string.IsNullOrEmpty(streak))
        {
            return 0;
        }

        var run = streak.Contains('W', StringComparison.Ordinal) ? streak.Replace("W", string.Empty, StringComparison.Ordinal) : streak.Replace("L", string.Empty, StringComparison.Ordinal);
        return int.TryParse(run, NumberStyles.Integer, CultureInfo.InvariantCulture, out var length) ? length : 0;
    }

    private void PlayHomeGame(FootballSeason season, GameScore game, string? coachTeamId, IPersonaEngine? feed, IPostmanEngine? inbox, IAnalyticsSender analyticsSender)
    {
        var home = game.homeTeamId == null ? null : season.getTeamById(game.homeTeamId);
        var visitor = game.visitorTeamId == null ? null : season.getTeamById(game.visitorTeamId);
        if (home == null || visitor == null || season.IsPreseason || Engine.StadiumContainer.GetNullableStadiumByTeamId(home.Id) is not { } stadium)
        {
            return;
        }

        var earned = Engine.OnGameEnded(
            stadium,
            season.CurrentDay,
            home.Popularity,
            visitor.Popularity,
            ReadStreak(home.Streak),
            home.Id != coachTeamId,
            season.GetCurrentGameDay()?.id,
            game.id,
            home.RivalTeamId == visitor.Id,
            visitor.Conference,
            feed,
            inbox);
        home.ApplyStadiumBonus(stadium.Size + 1);
        visitor.ApplyStadiumBonus(stadium.Size + 1);
        if (home.Id == coachTeamId)
        {
            analyticsSender.OnStadiumMoneyEarned((float)earned);
        }
    }
}
