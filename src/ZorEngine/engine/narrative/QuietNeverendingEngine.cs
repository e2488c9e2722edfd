using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>A story engine that tells nothing, for the engines' tests that leave the story out.</summary>
public sealed class QuietNeverendingEngine : INeverendingEngine
{
    public void Init(EngineAsset<NeverendingData> data)
    {
    }

    public bool HasStartedVorthalChapter(PlayerProfile player) => false;

    public void SendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postmanEngine)
    {
    }

    public void OnSeasonFinished(PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postmanEngine)
    {
    }

    public void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam)
    {
    }
}
