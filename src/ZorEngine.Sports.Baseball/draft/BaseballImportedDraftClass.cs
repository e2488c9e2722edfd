using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Baseball.BaseballCustomRoster;

namespace ZorEngine20.Models.Baseball;

/// <summary>A user-made draft class of custom-roster players, batters and pitchers, that can become real prospects.</summary>
// Stored as the custom rosters are, in their text form.
public sealed partial class BaseballImportedDraftClass : ImportedDraftClass
{
    public List<BaseballCustomRosterPlayer> ListBatters { get; set; } = [];

    public List<BaseballCustomRosterPlayer> ListPitchers { get; set; } = [];

    public override int GetPlayersCount() => ListBatters.Count + ListPitchers.Count;

    /// <summary>The batters, then the pitchers.</summary>
    public override List<ICustomRosterPlayer> GetListPlayers() => GetListPlayers<ICustomRosterPlayer>();

    /// <summary>The batters, then the pitchers, as the asked type (those that are not left out).</summary>
    public List<T> GetListPlayers<T>()
        where T : class, ICustomRosterPlayer => ListBatters.Concat(ListPitchers).OfType<T>().ToList();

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
    public override void AddNewPlayer(ICustomRosterPlayer player)
    {
        var baseball = Baseball(player);
        (baseball.IsPitcher ? ListPitchers : ListBatters).Add(baseball);
    }

    public override void RemovePlayer(ICustomRosterPlayer player)
    {
        var baseball = Baseball(player);
        (baseball.IsPitcher ? ListPitchers : ListBatters).Remove(baseball);
    }

    public override void DeleteAllPlayers()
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

    private static BaseballCustomRosterPlayer Baseball(ICustomRosterPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player as BaseballCustomRosterPlayer ?? throw new ArgumentException("A baseball class holds baseball roster players only.", nameof(player));
    }
}
