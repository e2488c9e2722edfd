/*
 * Takes the place of the inbox for code that writes its mails whole. SendGenericMessage is the one
 * call that leaves a trace; the inbox side answers as if it were empty, whatever was sent. Tests
 * must read Mails, not the message lists.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Tests.Features.Owner;

/// <summary>An inbox that keeps the mails written whole by their senders, in the order they were sent.</summary>
public sealed class RecordingGenericPostman : IInboxPostman
{
    public List<(string Sender, string Subject, string Message, string? Tag, bool IsNews)> Mails { get; } = [];

    public void Init()
    {
    }

    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
    }

    public PostmanMessage SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews)
    {
        Mails.Add((sender, subject, message, tag, isNews));
        // The sender gets a real message with a generated id and the texts it passed, so code that
        // uses the result keeps working. The message is not stored.
        return new PostmanMessage(RandomExtension.GenerateId(), sender, subject, message, tag, null, null, isNews);
    }

    public List<PostmanMessage> GetListAllMessages() => [];

    public List<PostmanMessage> GetListMessagesForInbox(bool isNews) => [];

    public void DeleteMessage(PostmanMessage message)
    {
    }

    public void DeleteAllMessages()
    {
    }

    public void MarkAsRead(PostmanMessage message, bool shouldSave)
    {
    }

    public void MarkNewsAsRead()
    {
    }

    public bool HasUnreadMessages(bool isNews) => false;

    public void CleanInboxForMyPlayerMode(bool doesNotWantToManageStadium)
    {
    }
}
