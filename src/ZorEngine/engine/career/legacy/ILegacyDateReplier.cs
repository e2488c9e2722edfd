using Assets.Scripts.Models.MP.MyPlayer;

namespace ZorEngine20.Models.Game.Legacy;

/// <summary>Answers the user's date message in the partner's name; null when no answer came.</summary>
public interface ILegacyDateReplier
{
    Task<MpMyPlayerLegacyReply?> ReplyAsync(LegacyDateRequest request, CancellationToken cancellationToken);

    /// <summary>Whether the answering side can be reached now; asked before a date starts, so that a date never begins without it.</summary>
    Task<bool> IsReachableAsync(CancellationToken cancellationToken);
}
