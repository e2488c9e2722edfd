using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Screens;

/// <summary>One line of a friend's conversation, in a talk bubble signed by the career player or by the friend.</summary>
public static class MyPlayerInboxMessageCell
{
    /// <summary>The text is markup as stored (the names typed by the user were escaped when it was written); the author is escaped here.</summary>
    public static void SetMessage(PlayerTalkCell cell, string text, MyPlayerFriend friend, FootballPlayer player, bool isFromPlayer)
    {
        ArgumentNullException.ThrowIfNull(cell);
        ArgumentNullException.ThrowIfNull(friend);
        ArgumentNullException.ThrowIfNull(player);
        cell.SetMessage(text, RichMarkup.Escape(isFromPlayer ? player.Name : friend.Name));
    }
}
