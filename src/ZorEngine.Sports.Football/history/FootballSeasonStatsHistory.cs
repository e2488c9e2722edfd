using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Football.History;

/// <summary>The season line of every player of one finished year, by player id; saved under its year's key.</summary>
[MessagePackObject]
public sealed partial class FootballSeasonStatsHistory : IMessagePackSerializationCallbackReceiver
{
    [SerializationConstructor]
    public FootballSeasonStatsHistory()
    {
    }

    /// <summary>
    /// A line for every league player under the first team that lists him, then for the user's farm-team
    /// players (as <paramref name="registry"/> holds them) under the user's team.
    /// </summary>
    public FootballSeasonStatsHistory(FootballSeason season, int year, string? playerId, DataContainer registry)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(registry);
        Year = year;
        foreach (var team in season.ListTeams)
        {
            AddLines(team.ListPlayers, team.Id);
        }

        if (playerId != null && season.getTeamById(playerId) != null)
        {
            AddLines(FarmTeamPlayers(registry), playerId);
        }
    }

    [Key(0)]
    public int Year { get; set; }

    [Key(1)]
    [MessagePackFormatter(typeof(FootballStatsLinesFormatter))]
    public Dictionary<string, FootballPlayerHistory> MapPlayerIdAndHistory { get; set; } = [];

    void IMessagePackSerializationCallbackReceiver.OnBeforeSerialize()
    {
    }

    // A line does not store its player's id twice: its key in the map is that id.
    void IMessagePackSerializationCallbackReceiver.OnAfterDeserialize()
    {
        foreach (var (playerId, line) in MapPlayerIdAndHistory)
        {
            line.PlayerId ??= playerId;
        }
    }

    private void AddLines(IEnumerable<FootballPlayer> players, string teamId)
    {
        foreach (var player in players)
        {
            if (!MapPlayerIdAndHistory.ContainsKey(player.Id))
            {
                MapPlayerIdAndHistory[player.Id] = new FootballPlayerHistory(player, teamId);
            }
        }
    }

    // Only a slot whose store is set has a farm team to read.
    private static IEnumerable<FootballPlayer> FarmTeamPlayers(DataContainer registry) =>
        registry.DataSaver == null ? [] : registry.GetMinorTeam<FootballMinorTeam>().ListPlayers;
}
