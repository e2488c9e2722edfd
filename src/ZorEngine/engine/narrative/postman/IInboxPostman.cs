namespace ZorEngine20.Narrative;

/// <summary>
/// The inbox engine's mail list and its one open send path: any module that writes its own text mails it
/// here (owner, trade, story and chat mails), and the inbox and news screens list, mark and delete mails.
/// </summary>
public interface IInboxPostman : IPostmanEngine
{
    /// <summary>
    /// Stores a new unread mail (a news item when <paramref name="isNews"/>) after the procedural pass of its
    /// body, drops the oldest mail above 200 and saves the list; returns the stored mail.
    /// </summary>
    /// <param name="sender">Plain text: names typed by the user are escaped by the caller where they enter markup.</param>
    /// <param name="message">The body, rich text; its word-list tokens, "{a|b}" groups and synonyms are resolved here.</param>
    /// <param name="tag">One of the tag texts of <see cref="BasePostmanEngine"/>, or none.</param>
    PostmanMessage SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews);

    /// <summary>The stored list itself, oldest first; loaded from the slot on first use.</summary>
    List<PostmanMessage> GetListAllMessages();

    /// <summary>A new list of the inbox mails (or of the 16 newest news items), newest first.</summary>
    List<PostmanMessage> GetListMessagesForInbox(bool isNews);

    /// <summary>Removes the mail (by identity) and saves, also when it was not stored.</summary>
    void DeleteMessage(PostmanMessage message);

    /// <summary>Removes every inbox mail; news items stay in their order. Saves.</summary>
    void DeleteAllMessages();

    void MarkAsRead(PostmanMessage message, bool shouldSave);

    /// <summary>Marks every news item read; saves only when one was unread.</summary>
    void MarkNewsAsRead();

    bool HasUnreadMessages(bool isNews);

    /// <summary>Removes the management mails that mean nothing to a user who plays one player's career.</summary>
    void CleanInboxForMyPlayerMode(bool doesNotWantToManageStadium);
}
