using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>What the league asks of a farm team: its payrolls, its game and its players.</summary>
public interface IMinorTeam : ITeam
{
    double GetCurrentPayroll();

    double GetNextYearPayroll();

    /// <summary>The farm game; the clinics given, when any, add to the coach's extra work after a win.</summary>
    bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics)
        where T : SportsTeam;

    List<T> GetListPlayers<T>()
        where T : SportsPlayer;

    T? GetPlayerById<T>(string playerId)
        where T : SportsPlayer;
}
