using System.Text.Json.Serialization;
using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>
/// A club whose roster is one list of its sport's players: the lookups, the name, the morale and energy bonuses
/// that read the list the same way in every such sport. Its key follows the shared ones; the sport's own come after.
/// </summary>
public abstract partial class RosterTeam<TPlayer> : SportsTeam
    where TPlayer : SportsPlayer
{
    protected RosterTeam()
    {
    }

    /// <summary>A named club of the city; its roster and tactics are the sport's to make.</summary>
    protected RosterTeam(string city, string teamName, string? color)
    {
        City = city;
        Name = teamName;
        Color = color;
    }

    /// <summary>The roster, in the sport's own order.</summary>
    [Key(41)]
    public List<TPlayer> ListPlayers { get; set; } = [];

    [IgnoreMember]
    [JsonIgnore]
    public override string teamCompleteName => getTeamCompleteName(false);

    public override string getTeamCompleteName(bool startsWithLowerCase) => TeamCompleteName.Compose(City, Name, startsWithLowerCase);

    public override SportsPlayer? getPlayerById(string id) => PlayerById(id);

    /// <summary>The roster's player with the id; none when nobody has it.</summary>
    public TPlayer? PlayerById(string? id)
    {
        foreach (var player in ListPlayers)
        {
            if (player.Id == id)
            {
                return player;
            }
        }

        return null;
    }

    public override SportsPlayer? getPlayerByName(string playerName) => ListPlayers.FirstOrDefault(player => player.Name == playerName);

    /// <summary>The highest rated, the first in roster order among equals; null for an empty roster.</summary>
    public override SportsPlayer? GetBestPlayer()
    {
        TPlayer? best = null;
        var bestRating = int.MinValue;
        foreach (var player in ListPlayers)
        {
            var rating = player.GetPlayerRating();
            if (rating > bestRating)
            {
                best = player;
                bestRating = rating;
            }
        }

        return best;
    }

    public override List<SportsPlayer> GetListAllPlayers() => [.. ListPlayers];

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
    {
        ArgumentNullException.ThrowIfNull(listFreeAgentPlayers);
        ListPlayers.RemoveAll(player => listFreeAgentPlayers.Contains(player as T ?? default!));
    }

    public void SetListPlayers(List<TPlayer> listPlayers) => ListPlayers = listPlayers ?? throw new ArgumentNullException(nameof(listPlayers));

    /// <summary>Morale and energy both, as a home game's stadium gives them.</summary>
    public void ApplyStadiumBonus(int bonus)
    {
        ApplyMoraleBonus(bonus);
        ApplyEnergyBonus(bonus);
    }

    public override void ApplyMoraleBonus(int bonus) => ListPlayers.ForEach(player => player.addOrRemoveMorale(bonus));

    public override void ApplyEnergyBonus(int bonus) => ListPlayers.ForEach(player => player.addOrRemoveEnergy(bonus));

    /// <summary>The roster's mean rating, truncated; 0 for an empty roster.</summary>
    public int GetProjectedWins() => ListPlayers.Count == 0 ? 0 : ListPlayers.Sum(player => player.GetPlayerRating()) / ListPlayers.Count;

    /// <summary>Each player's season change (or only his evolution, when the records are kept), then the rating back at its start.</summary>
    protected void TurnOverPlayers(bool reinitStatsForNewSeason, bool isPreseason)
    {
        foreach (var player in ListPlayers)
        {
            if (reinitStatsForNewSeason)
            {
                player.UpdatePlayerAfterSeason(isPreseason);
            }
            else
            {
                player.EvolvePlayerIfNeeded();
            }
        }

        reinitElo();
    }
}
