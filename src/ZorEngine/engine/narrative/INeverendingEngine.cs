using ZorEngine20.Models.Game;

namespace ZorEngine20.Narrative;

/// <summary>The story engine of the long game and the rivalry.</summary>
public interface INeverendingEngine
{
    /// <summary>Keeps the authored story mails, to read on first use; called at every start-up.</summary>
    void Init(EngineAsset<NeverendingData> data);

    /// <summary>The ballpark sponsor's mail of the first season; no engine tells it (the story has no sponsor), so it does nothing.</summary>
    void SendBallparkSponsorMessage(SportsTeam team, IPostmanEngine postmanEngine);

    /// <summary>A finished year: the chapter moves on with the coach team's titles, and the antagonist's year ends.</summary>
    void OnSeasonFinished(PlayerProfile profile, SportsTeam coachTeam, SportsTeam? rivalTeam, bool hasWonCup, IPostmanEngine postmanEngine);

    /// <summary>Whether the antagonist's chapter has begun (the rivalry screen opens from then).</summary>
    bool HasStartedVorthalChapter(PlayerProfile player);

    /// <summary>Switches the rivalry off; the rival team gets an ordinary coach.</summary>
    void DisableRivalry(PlayerProfile player, SportsTeam rivalTeam);
}
