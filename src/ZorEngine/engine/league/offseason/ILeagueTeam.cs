using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>What a conference league's year asks of its teams: the roster list, and how the team ages, keeps, retires and refills its players.</summary>
public interface ILeagueTeam<TPlayer>
    where TPlayer : SportsPlayer
{
    /// <summary>The roster, in its order.</summary>
    List<TPlayer> ListPlayers { get; }

    /// <summary>The roster list replaced by another.</summary>
    void SetListPlayers(List<TPlayer> listPlayers);

    /// <summary>The players age and the rating resets; a computer team may change its strategy.</summary>
    void UpgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool shouldChangeStrategy, bool isPreseason);

    /// <summary>Extensions to the players the team wants to keep.</summary>
    void OffersExtensionToBestPlayers();

    /// <summary>The old players leave the roster; the list of those who did.</summary>
    List<TPlayer> RetireOldPlayers(bool isPlayerTeam);

    /// <summary>Generated players take the empty roster spots.</summary>
    void FillEmptyPlayerSpots(List<string> listLastNames);
}
