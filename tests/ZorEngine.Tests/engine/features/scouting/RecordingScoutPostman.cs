/*
 * Stands in for the inbox in scouting tests by storing the arguments of each scout and draft mail
 * in a list, so a test can count the mails and read what they would have said.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Features.Scouting;

/// <summary>An inbox that keeps the scouting mails it is asked to send.</summary>
public sealed class RecordingScoutPostman : IScoutPostman
{
    public List<Scout> LevelUps { get; } = [];

    public List<(string Name, int Age)> Retirements { get; } = [];

    public List<(SportsTeam Team, DraftScout Scout)> ScoutsOfYear { get; } = [];

    /// <summary>
    /// The team is left out of the tuple, so a test can check the author and the averages but not
    /// the recipient.
    /// </summary>
    public List<(string Author, bool Positive, int Average, int ReportAverage)> PostDraftReports { get; } = [];

    /// <summary>
    /// Required by the interface; a call leaves no trace in the lists.
    /// </summary>
    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public void SendScoutLevelUpMessage(Scout scout) => LevelUps.Add(scout);

    public void SendScoutRetiringMessage(string name, int age) => Retirements.Add((name, age));

    public void SendScoutOfYearMessage(SportsTeam coachTeam, DraftScout scout) => ScoutsOfYear.Add((coachTeam, scout));

    public void SendPostDraftScoutingReport(SportsTeam coachTeam, string author, bool positive, int averageRating, int averageReportRating) =>
        PostDraftReports.Add((author, positive, averageRating, averageReportRating));
}
