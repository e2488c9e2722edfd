/*
 * Supplies the storage and the game results that the abstract cup needs, while the pairings and
 * the steps stay in the base class. Teams are generated first, then the cup is started, which
 * Started does in that order. PlayDay decides the current day's games, writes them into the team
 * stats and only then asks the base class for the next step. Group days and later playoff rounds
 * share one list, with new rounds added at the end.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

/// <summary>
/// The smallest cup type: six test teams, days that list their games, and games decided by a coin with no
/// draws; the group games count in the standings, the playoff games in the playoff columns.
/// </summary>
internal sealed class SmallCup : WorldCup
{
    private readonly List<TestTeam> _teams = [];
    private readonly List<CupDay> _days = [];

    public override void GenerateTeams<T>(Season season)
    {
        _teams.Clear();
        for (var i = 0; i < TeamsCount; i++)
        {
            _teams.Add(new TestTeam("City" + i, "Team" + i));
        }
    }

    public override List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam) => [.. Enumerable.Range(0, TeamsCount)];

    public override List<string> GetListTeamIds() => [.. _teams.Select(t => t.Id)];

    /// <summary>
    /// OfType leaves out teams of another type, so asking for the wrong type gives an empty list
    /// and not a cast error.
    /// </summary>
    public override List<T> GetListTeams<T>() => [.. _teams.OfType<T>()];

    public override void AddGamescoreToGameDay(GameDay gameDay, GameScore gameScore) => ((CupDay)gameDay).Games.Add((CupGame)gameScore);

    public override void GenerateCurrentDayGames()
    {
        // A finished cup has no current day, so playing on throws here instead of quietly doing
        // nothing.
        var day = GetCurrentGameDay<CupDay>() ?? throw new InvalidOperationException("No day to play.");
        // Any step other than the group stage counts as playoffs, so semi-finals and final go into
        // the same columns.
        var isPlayoffs = CurrentStep != WorldCupStep.CHAMPIONSHIP;
        foreach (var game in day.Games)
        {
            // The coin must be set before the winner is asked for, because both team ids are null
            // while the game is undecided.
            game.HomeWon = RandomExtension.GetRandomBool();
            var winner = GetTeamStatsById(game.GetWinnerTeamId()!)!;
            var loser = GetTeamStatsById(game.GetLoserTeamId()!)!;
            if (isPlayoffs)
            {
                winner.PlayoffsWins++;
                loser.PlayoffsLoses++;
            }
            else
            {
                winner.Wins++;
                loser.Loses++;
            }
        }
    }

    public override List<T> GetListGameDays<T>() => [.. _days.OfType<T>()];

    public override void StartPlayoffs() => _days.Add(GenerateFirstPlayoffsRound<CupDay, CupGame>());

    public override void StartPlayoffsFinale() => _days.Add(GenerateFinalePlayoffsRound<CupDay, CupGame>());

    /// <summary>
    /// The base class builds the days; this keeps its own copy for GetListGameDays. Clearing first
    /// means that a new schedule drops the days and playoff rounds of the previous one.
    /// </summary>
    public override List<T> GenerateGameDays<T, V>()
    {
        var days = base.GenerateGameDays<T, V>();
        _days.Clear();
        _days.AddRange(days.OfType<CupDay>());
        return days;
    }

    /// <summary>Builds the teams and starts the cup, as the cup engine does.</summary>
    public static SmallCup Started()
    {
        var cup = new SmallCup();
        // GetListTeamIds is empty until the teams exist, so they must be made before the cup
        // starts.
        cup.GenerateTeams<TestTeam>(new TestSeason(new SeasonConfig()));
        cup.StartCup<CupDay, CupGame>();
        return cup;
    }

    /// <summary>Plays the current day and moves on, as the cup screen does.</summary>
    public void PlayDay(IPersonaEngine? persona = null, IPostmanEngine? postman = null)
    {
        GenerateCurrentDayGames();
        // The step comes after the games, since the next round is drawn from the wins just
        // recorded.
        StartNextStep<TestTeam>(new TestSeason(new SeasonConfig()), persona, postman);
    }

    internal sealed class CupDay : GameDay
    {
        public List<CupGame> Games { get; } = [];

        public override void PrepareForSave()
        {
        }
    }

    internal sealed class CupGame : GameScore
    {
        /// <summary>
        /// Null means not played yet: there is no winner or loser and the score is 0-0. Once
        /// decided, the winner has 1 and the loser 0.
        /// </summary>
        public bool? HomeWon { get; set; }

        public override int GetGameScoreForPitcher(SportsTeam pitcherTeam) => 0;

        public override string? GetWinnerTeamId() => HomeWon switch { true => homeTeamId, false => visitorTeamId, null => null };

        public override string? GetLoserTeamId() => HomeWon switch { true => visitorTeamId, false => homeTeamId, null => null };

        public override int GetHomeTeamScore() => HomeWon == true ? 1 : 0;

        public override int GetVisitorTeamScore() => HomeWon == false ? 1 : 0;
    }
}
