using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A player's line of one season; each sport derives it with its own statistics after these fields.</summary>
public abstract partial class AbstractPlayerHistory
{
    /// <summary>Not written: a line is saved under its player's id, which gives it back on load (a record written before still holds it).</summary>
    [Key(0)]
    [MessagePackFormatter(typeof(UnsavedTextFormatter))]
    public string? PlayerId;

    [Key(1)]
    public string? TeamId;

    [Key(2)]
    public int SeasonGames;

    protected AbstractPlayerHistory()
    {
    }

    protected AbstractPlayerHistory(SportsPlayer player, string? teamId)
    {
        ArgumentNullException.ThrowIfNull(player);
        PlayerId = player.Id;
        TeamId = teamId;
        SeasonGames = player.SeasonGames;
    }
}
