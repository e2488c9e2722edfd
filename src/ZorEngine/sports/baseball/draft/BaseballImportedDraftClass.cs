using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Baseball.BaseballCustomRoster;

namespace ZorEngine20.Models.Baseball;

/// <summary>A user-made draft class of custom-roster players, batters and pitchers, that can become real prospects.</summary>
// The shared record of imported classes (its id, name and version) is not in the engine yet: they are kept here.
// Stored as the custom rosters are, in their text form.
public sealed partial class BaseballImportedDraftClass
{
    public string Id { get; set; } = RandomExtension.GenerateId();

    public string? Name { get; set; }

    public double Version { get; set; }

    public List<BaseballCustomRosterPlayer> ListBatters { get; set; } = [];

    public List<BaseballCustomRosterPlayer> ListPitchers { get; set; } = [];

    public int GetPlayersCount() => ListBatters.Count + ListPitchers.Count;

    /// <summary>The batters, then the pitchers.</summary>
    public List<BaseballCustomRosterPlayer> GetListPlayers() => [.. ListBatters, .. ListPitchers];

    /// <summary>Real batters made from the class's batters, without avatars.</summary>
    public List<BaseballBatter> GetTransformedListBatters(DataContainer data)
    {
        var batters = new List<BaseballBatter>();
        TransformRosterBattersToBatters(ListBatters, false, batters, data);
        return batters;
    }

    /// <summary>Real pitchers made from the class's pitchers, without avatars.</summary>
    public List<BaseballPitcher> GetTransformedListPitchers(DataContainer data)
    {
        var pitchers = new List<BaseballPitcher>();
        TransformRosterPitchersToPitchers(ListPitchers, false, pitchers, data);
        return pitchers;
    }

    /// <summary>Adds the player to the list of his side.</summary>
    public void AddNewPlayer(BaseballCustomRosterPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        (player.IsPitcher ? ListPitchers : ListBatters).Add(player);
    }

    public void RemovePlayer(BaseballCustomRosterPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        (player.IsPitcher ? ListPitchers : ListBatters).Remove(player);
    }

    public void DeleteAllPlayers()
    {
        ListBatters.Clear();
        ListPitchers.Clear();
    }

    /// <summary>Moves a pitcher to the end of the batters.</summary>
    public void ConvertPitcherToBatter(BaseballCustomRosterPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (ListPitchers.Remove(player))
        {
            player.IsPitcher = false;
            ListBatters.Add(player);
        }
    }

    /// <summary>Moves a batter to the end of the pitchers.</summary>
    public void ConvertBatterToPitcher(BaseballCustomRosterPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (ListBatters.Remove(player))
        {
            player.IsPitcher = true;
            ListPitchers.Add(player);
        }
    }
}
