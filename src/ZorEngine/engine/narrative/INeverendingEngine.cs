using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The story engine of the long game and the rivalry.</summary>
public interface INeverendingEngine
{
    /// <summary>Keeps the authored story mails; called at every start-up.</summary>
    void Init(NeverendingData data);

    /// <summary>Whether the antagonist's chapter has begun (the rivalry screen opens from then).</summary>
    bool HasStartedVorthalChapter(PlayerProfile player);

    /// <summary>Switches the rivalry off; the rival team gets an ordinary coach.</summary>
    void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam);
}
