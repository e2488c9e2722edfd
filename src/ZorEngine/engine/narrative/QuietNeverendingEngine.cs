using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>A story engine that tells nothing, for the engines' tests that leave the story out.</summary>
public sealed class QuietNeverendingEngine : INeverendingEngine
{
    public void Init(NeverendingData data)
    {
    }

    public bool HasStartedVorthalChapter(PlayerProfile player) => false;

    public void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam)
    {
    }
}
