/*
 * Replaces the inbox for both the award votes and the injury step, which is why it implements two
 * interfaces. Award mails become text lines, while injury reports keep the team and player objects
 * themselves so that tests can check for the same instance.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>An inbox engine that keeps the award and injury mails, as "kind:subject" lines.</summary>
internal sealed class RecordingAwardsPostman : IAwardsPostman, IInjuryPostman
{
    public List<string> Mails { get; } = [];

    public List<(SportsTeam Team, SportsPlayer Player)> InjuryReports { get; } = [];

    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    /// <summary>
    /// A null article id adds nothing after the colon, so the line is then just "legends:".
    /// </summary>
    public void SendLegendsContestMessage(string? articleId) => Mails.Add("legends:" + articleId);

    public void SendTeamYearMessage(string? articleId, bool isOffense) => Mails.Add((isOffense ? "offense:" : "defense:") + articleId);

    public void SendPositionPlayersOfYearMessage(string? articleId) => Mails.Add("positions:" + articleId);

    public void SendCoachOfTheYearAwardMessage(SportsTeam team) => Mails.Add("coach:" + team.Id);

    public void SendInjuryReport(SportsTeam team, SportsPlayer player) => InjuryReports.Add((team, player));
}
