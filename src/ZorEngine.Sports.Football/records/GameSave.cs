using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace ZorEngine20.Models;

/// <summary>
/// The snapshot of a football save that the bug report carries: the profile, the season with every stored
/// game day, the farm team, the match in progress, the hall of fame and, in career-player mode, the career
/// player. It is written as JSON and never kept in the save store.
/// </summary>
// The draft class, the stadiums, the universities, the owner and the inbox join the snapshot with their
// subsystems' records; until then the slot holds none of them.
public sealed class GameSave
{
    public GameSave()
    {
    }

    /// <summary>Reads the session's slot records through its store; a record that cannot be read fails the snapshot.</summary>
    public GameSave(EngineSession session, PlayerProfile playerProfile, FootballSeason season)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(playerProfile);
        ArgumentNullException.ThrowIfNull(season);
        var registry = session.Data;
        PlayerProfile = playerProfile;
        Season = season;
        listGameDays = StoredGameDays(registry, season);
        minorTeam = registry.GetMinorTeam<FootballMinorTeam>();
        currentGame = session.Football.GetCurrentGame();
        mapHallOfFamePlayers = season.MapHallOfFame?.ToDictionary(
            entry => entry.Key,
            entry => entry.Value.Select(player => player as FootballPlayer).ToList());
        if (season.SeasonConfig?.IsMyFranchisePlayerMode == true)
        {
            MyFranchisePlayer = session.CareerPlayer.GetPlayer();
        }
    }

    public PlayerProfile? PlayerProfile { get; set; }

    public FootballSeason? Season { get; set; }

    public List<FootballGameDay> listGameDays { get; set; } = [];

    public FootballMinorTeam? minorTeam { get; set; }

    public FootballGame? currentGame { get; set; }

    /// <summary>The hall of fame by team id; an entry that is not a football player is null.</summary>
    public Dictionary<string, List<FootballPlayer?>>? mapHallOfFamePlayers { get; set; }

    /// <summary>The career player in career-player mode; else null.</summary>
    public MyFranchisePlayer? MyFranchisePlayer { get; set; }

    public string ToJson() => JsonConverter.ToJson(this);

    // In the season's order; an id with no stored day is skipped.
    private static List<FootballGameDay> StoredGameDays(DataContainer registry, FootballSeason season)
    {
        var days = new List<FootballGameDay>();
        foreach (var id in season.ListGamedaysIds)
        {
            if (registry.GetGameDay<FootballGameDay>(id) is { } day)
            {
                day.PrepareForSave();
                days.Add(day);
            }
        }

        return days;
    }
}
