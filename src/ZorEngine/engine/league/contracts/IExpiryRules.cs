using ZorEngine20.Models.Game;

namespace ZorEngine20.League;

/// <summary>A sport's side of the contracts running out, for <see cref="ContractExpiry"/>.</summary>
public interface IExpiryRules<TPlayer>
    where TPlayer : SportsPlayer
{
    /// <summary>Whether a player still under contract leaves all the same (a college player past the age limit).</summary>
    bool LeavesUnderContract(TPlayer player);

    /// <summary>Whether a player who leaves his team joins the free-agent pool rather than leave the game.</summary>
    bool JoinsPool(TPlayer player);

    /// <summary>What the sport tells of a new free agent, as soon as he is one: before the next player's year turns.</summary>
    void OnJoiningPool(TPlayer player);

    /// <summary>Puts the new free agents in the pool, in their order; the sport says whether the pool is sorted now.</summary>
    void JoinPool(List<TPlayer> freeAgents);
}
