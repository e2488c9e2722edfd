/*
 * Implements the offseason inbox for tests by appending the called method's own name to one list,
 * in call order, and dropping the arguments. A test hands it to the code that sends mails and then
 * checks the list, or asks Count how often one name occurs. Names come from nameof, so a renamed
 * method changes the recorded text too.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>An inbox engine that keeps the names of the year-end and offseason mails it was asked to send.</summary>
internal sealed class RecordingOffseasonPostman : IOffseasonPostman
{
    public List<string> Mails { get; } = [];

    public int Count(string mail) => Mails.Count(sent => sent == mail);

    public void Init()
    {
    }

    /// <summary>
    /// Records nothing, so a Count for this mail stays 0 however often it is requested.
    /// </summary>
    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public void SendDravelAwardMessage(SportsTeam coachTeam) => Mails.Add(nameof(SendDravelAwardMessage));

    public void SendJoskarAwardMessage(SportsTeam coachTeam) => Mails.Add(nameof(SendJoskarAwardMessage));

    public void SendRetiringPlayersMessage(SportsTeam team, List<SportsPlayer> retirees) => Mails.Add(nameof(SendRetiringPlayersMessage));

    public void SendNewFreeAgentsMessage(SportsTeam coachTeam, List<SportsPlayer> newFreeAgents) => Mails.Add(nameof(SendNewFreeAgentsMessage));

    public void SendFreeAgencyOpeningMessage(List<SportsPlayer> players) => Mails.Add(nameof(SendFreeAgencyOpeningMessage));

    public void SendSpringTrainingBeginningMessage() => Mails.Add(nameof(SendSpringTrainingBeginningMessage));

    public void SendSpringTrainingEndMessage() => Mails.Add(nameof(SendSpringTrainingEndMessage));
}
