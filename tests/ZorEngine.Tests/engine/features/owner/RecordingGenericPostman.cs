/*
 * Stands in for the inbox in the owner tests by keeping each generic mail, in sending order and
 * with its arguments unchanged, so a test can read exactly what the engine sent.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Features.Owner;

/// <summary>An inbox that keeps the mails written whole by their senders.</summary>
public sealed class RecordingGenericPostman : IGenericPostman
{
    public List<(string Sender, string Subject, string Message, string? Tag, bool IsNews)> Mails { get; } = [];

    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public void SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews) =>
        Mails.Add((sender, subject, message, tag, isNews));
}
