using Assets.Scripts.Models.MP.MyPlayer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;

namespace ZorEngine20.Game;

// The date itself and the children's names: what the legacy screens ask of the family.
public sealed partial class LegacyEngine
{
    private const int MinChildNameLength = 2;

    /// <summary>
    /// The partner's answer to the user's message: the message is cleaned and cut, sent to the given server or,
    /// without one, answered on this machine. An answer that fails the word check is not shown and counts as an
    /// unfit date. Null without a partner, for an empty message, or when the server gave no answer.
    /// </summary>
    // The message is never logged: it is the user's own text.
    public async Task<MpMyPlayerLegacyReply?> AskDateReplyAsync(
        string playerName, string city, string message, ILegacyDateReplier? server, CancellationToken cancellationToken)
    {
        var text = LegacyDateWords.Clean(message);
        if (GetData().CurrentPartnerNpc is not { } partner || text.Length == 0)
        {
            return null;
        }

        var replier = server ?? new OfflineDateReplier(() => Metadatas);
        var reply = await replier.ReplyAsync(new LegacyDateRequest(playerName, partner, city, text), cancellationToken).ConfigureAwait(false);
        if (reply != null && !LegacyDateWords.IsFit(reply.Message))
        {
            reply.Message = string.Empty;
            reply.IsNsfw = true;
        }

        return reply;
    }

    /// <summary>
    /// The date's end by its answer: a poor or unfit one keeps a partner who is ready to propose (she waits longer)
    /// and ends any earlier relationship; a good one moves the relationship on. Saved.
    /// </summary>
    public LegacyDateOutcome FinishDate(MpMyPlayerLegacyReply reply)
    {
        ArgumentNullException.ThrowIfNull(reply);
        if (GetData().CurrentPartnerNpc is not { } partner)
        {
            return LegacyDateOutcome.None;
        }

        if (!reply.IsPositiveReaction || reply.IsNsfw)
        {
            if (partner.Relationship == RelationshipState.ReadyToPropose)
            {
                Logger.Log("Disappointing date");
                OnNeutralDate();
                return LegacyDateOutcome.Disappointing;
            }

            BreakUp();
            return LegacyDateOutcome.BrokeUp;
        }

        var before = partner.Relationship;
        OnSuccessfulDate();
        return (before, partner.Relationship) switch
        {
            (RelationshipState.ReadyToPropose, RelationshipState.Married) => LegacyDateOutcome.Married,
            (RelationshipState.AfterSecondDate, RelationshipState.MovedTogether) => LegacyDateOutcome.MovedTogether,
            _ => LegacyDateOutcome.Success,
        };
    }

    /// <summary>A new first name for the child, cleaned; refused (false) when fewer than two characters are left. Saved.</summary>
    public bool RenameChild(LegacyChildNpc child, string? name)
    {
        ArgumentNullException.ThrowIfNull(child);
        var cleaned = Strings.CleanInput(name);
        if (cleaned.Length < MinChildNameLength)
        {
            return false;
        }

        child.FirstName = cleaned;
        SaveData();
        return true;
    }
}
