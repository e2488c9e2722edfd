using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Narrative;

/// <summary>The inbox engine, with the mails of the draft scouts (tag "Scouts") and the in-season scouts ("Int. Scouts").</summary>
public interface IScoutPostman : IPostmanEngine
{
    /// <summary>The scout has counted enough prospects to be trained to his next level.</summary>
    void SendScoutLevelUpMessage(Scout scout);

    /// <summary>A draft scout leaves the staff at the season end (SCOUT, AGE).</summary>
    void SendScoutRetiringMessage(string name, int age);

    /// <summary>A scout of the staff was named scout of the year (SCOUT, TEAM, COACH).</summary>
    void SendScoutOfYearMessage(SportsTeam coachTeam, DraftScout scout);

    /// <summary>The head of scouting's verdict on his reports of the drafted players (REPORTRATING, COACH, SCOUT, RATING).</summary>
    void SendPostDraftScoutingReport(SportsTeam coachTeam, string author, bool positive, int averageRating, int averageReportRating);
}
