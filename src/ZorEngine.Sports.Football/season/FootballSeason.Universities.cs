using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// The colleges' days of the season: their yearly ranking after the draft, and a reminder to visit them.
public sealed partial class FootballSeason
{
    private const int UniversitiesRankingDay = 12;
    private const int UniversitiesNudgeDay = 13;

    /// <summary>Day 12 ranks the session's colleges for the year; day 13 reminds the user of them.</summary>
    public void ManageUniversities(EngineSession session, int day, FootballTeam? coachTeam, IPostmanEngine? postmanEngine)
    {
        if (day == UniversitiesNudgeDay)
        {
            (postmanEngine as BasePostmanEngine)?.SendUniversitiesNudgeMessage();
        }

        if (day == UniversitiesRankingDay)
        {
            ArgumentNullException.ThrowIfNull(session);
            session.Universities.GenerateUniversitiesRanking(coachTeam, session.Data.GetListLastNames(), postmanEngine, false);
        }
    }
}
