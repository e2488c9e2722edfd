using ZorEngine20.League;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using Step = ZorEngine20.Models.Basketball.BasketballSeason.PlayoffsStep;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The basketball playoffs on the shared bracket: the best eight of each conference, paired at random inside it;
/// a first round to three wins, then three rounds to four, the winners reshuffled after each round.
/// </summary>
internal sealed class BasketballPlayoffs(BasketballSeason season) : IPlayoffRules
{
    public const int TeamsPerConference = 8;
    public const int FirstRoundWins = 3;
    public const int LaterRoundWins = 4;

    private PlayoffBracket Bracket => new(this);

    public PlayoffRound? CurrentRound => season.CurrentPlayoffsStep switch
    {
        Step.Wildcard => new PlayoffRound(season.ListPlayoffsWildcardTeamIds, FirstRoundWins) { NextRoundTeamIds = season.ListPlayoffsFirstRoundTeamIds, Advancing = 8 },
        Step.FirstRound => new PlayoffRound(season.ListPlayoffsFirstRoundTeamIds, LaterRoundWins) { NextRoundTeamIds = season.ListPlayoffsSecondRoundTeamIds, Advancing = 4 },
        Step.SecondRound => new PlayoffRound(season.ListPlayoffsSecondRoundTeamIds, LaterRoundWins) { NextRoundTeamIds = season.ListPlayoffsFinaleTeamIds, Advancing = 2 },
        Step.Finale => new PlayoffRound(season.ListPlayoffsFinaleTeamIds, LaterRoundWins),
        _ => null,
    };

    /// <summary>The draft order from the standings, the switch to the playoffs, the field seeded and its first day scheduled.</summary>
    public void Start()
    {
        season.SetDraftOrder();
        PlayoffStart.Begin(season);
        season.CurrentPlayoffsStep = Step.Wildcard;
        var standings = new StandingsCalculator<BasketballTeam>(season.ListTeams, season.ListTeamsStats, BasketballTeam.LeagueTable);
        var field = ConferenceSeeding.Seed(standings, TeamsPerConference, SportsTeam.CONFERENCE_WEST, SportsTeam.CONFERENCE_EAST);
        season.ListPlayoffsTeamIds.Clear();
        season.ListPlayoffsTeamIds.AddRange(field);
        season.ListPlayoffsWildcardTeamIds.Clear();
        season.ListPlayoffsWildcardTeamIds.AddRange(field);
        Bracket.Open();
    }

    /// <summary>After a playoff day: the next day of the open series, or the round closed and the next one scheduled.</summary>
    public void CheckIfPlayoffsDayIsNeeded() => Bracket.ScheduleNextDay();

    public int PlayoffWinsOf(string teamId) => season.getTeamStatsById(teamId)?.PlayoffsWins ?? 0;

    public void ResetPlayoffRecord(string teamId) => season.getTeamStatsById(teamId)?.ReinitPlayoffsStats();

    public GameDay NewDay() => new BasketballGameDay();

    public void AddGame(GameDay day, string homeTeamId, string visitorTeamId) =>
        ((BasketballGameDay)day).AddGameScore(new BasketballGameScore { homeTeamId = homeTeamId, visitorTeamId = visitorTeamId });

    public void AddDay(GameDay day) => season.AddNewGameDay(day);

    public void StartNextRound()
    {
        season.CurrentPlayoffsStep++;
        season.currentPlayoffsStep++;
    }

    /// <summary>The finalist with more wins is champion, the second one when they are level.</summary>
    public void Finish()
    {
        Logger.Log("Finishing playoffs");
        var finalists = season.ListPlayoffsFinaleTeamIds;
        if (finalists.Count >= 2)
        {
            season.PlayoffsChampionTeamId = PlayoffWinsOf(finalists[0]) > PlayoffWinsOf(finalists[1]) ? finalists[0] : finalists[1];
        }

        season.arePlayoffsFinished = true;
    }
}
