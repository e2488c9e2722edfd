using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>One all-time record line: who holds it, for which team, the value and its kind.</summary>
[MessagePackObject]
public sealed partial class HistoryRecord
{
    [Key(0)]
    public string? PlayerId;

    /// <summary>The holder's family name.</summary>
    [Key(1)]
    public string? PlayerName;

    [Key(2)]
    public string? TeamId;

    [Key(3)]
    public double RecordValue;

    [Key(4)]
    public SportsSeasonHistory.HistoryType Type;

    [SerializationConstructor]
    public HistoryRecord()
    {
    }

    public HistoryRecord(SportsPlayer player, string? teamId, double recordValue, SportsSeasonHistory.HistoryType type)
    {
        ArgumentNullException.ThrowIfNull(player);
        PlayerId = player.Id;
        PlayerName = player.Name;
        TeamId = teamId;
        RecordValue = recordValue;
        Type = type;
    }
}
