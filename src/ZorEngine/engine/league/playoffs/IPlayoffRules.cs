using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>What a sport tells the playoff bracket: its rounds, its game days, its step counter and its champion.</summary>
public interface IPlayoffRules
{
    /// <summary>The round being played, from the sport's own step; null before the playoffs and once they are over.</summary>
    PlayoffRound? CurrentRound { get; }

    /// <summary>The team's playoff wins in the current round; 0 without a record.</summary>
    int PlayoffWinsOf(string teamId);

    /// <summary>Clears the team's playoff record once its round is over.</summary>
    void ResetPlayoffRecord(string teamId);

    /// <summary>A new empty day of the sport's schedule.</summary>
    GameDay NewDay();

    /// <summary>Adds one game to a day the bracket made.</summary>
    void AddGame(GameDay day, string homeTeamId, string visitorTeamId);

    /// <summary>Appends the day to the season's schedule.</summary>
    void AddDay(GameDay day);

    /// <summary>Moves the sport's step on by one round.</summary>
    void StartNextRound();

    /// <summary>Names the champion once the final is decided.</summary>
    void Finish();
}
