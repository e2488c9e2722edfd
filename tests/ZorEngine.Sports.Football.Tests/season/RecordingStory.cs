/*
 * Stands in for the story engine in tests by writing down rival requests and passed days in call
 * order. The remaining calls do nothing or answer false, so no story state builds up between days.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Football;

/// <summary>A story engine that keeps the rivals it was asked to make and the days it was told of.</summary>
internal sealed class RecordingStory : IFootballStoryEngine
{
    public List<(string CoachTeamId, string RivalTeamId)> Rivals { get; } = [];

    public List<int> DaysPassed { get; } = [];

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

    /// <summary>
    /// Keeps the two team ids, coach first, instead of the team objects, so tests can compare plain
    /// values.
    /// </summary>
    public void CreateNewRival(PlayerProfile player, SportsTeam coachTeam, SportsTeam rivalTeam, IPostmanEngine postmanEngine) =>
        Rivals.Add((coachTeam.Id, rivalTeam.Id));

    public bool OnSeasonDayPassed(PlayerProfile player, SportsTeam coachTeam, SportsTeam? rivalTeam, int day, bool isInPlayoffs, IPostmanEngine postmanEngine)
    {
        // The day is recorded before the constant false is returned, so repeated calls for one day
        // show up as duplicates.
        DaysPassed.Add(day);
        return false;
    }
}
