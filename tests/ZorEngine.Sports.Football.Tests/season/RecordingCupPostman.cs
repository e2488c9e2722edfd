/*
 * Records the team and player of cup MVP mails in call order, so a test can read them back; the
 * other inbox calls do nothing.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>An inbox engine that keeps the cup MVP mails.</summary>
internal sealed class RecordingCupPostman : IFootballSeasonPostman
{
    public List<(SportsTeam Team, SportsPlayer Player)> CupMvpMails { get; } = [];

    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public void AddCupMvpMessage(SportsTeam winnerTeam, SportsPlayer player) => CupMvpMails.Add((winnerTeam, player));
}
