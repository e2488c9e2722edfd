using Assets.Scripts.Models.MP.MyPlayer;

namespace ZorEngine20.Models.Game.Legacy;

/// <summary>
/// Answers a date on this machine: nothing leaves it. A message that fails the word check is unfit and ends the
/// date badly; otherwise a roll judges it, kinder to a longer message and to one about the partner, and
/// harder as the relationship grows. The answer is one of the stage's texts.
/// </summary>
public sealed class OfflineDateReplier : ILegacyDateReplier
{
    private const int BaseChance = 50;
    private const int MaxLengthBonus = 30;
    private const int CharactersPerPoint = 4;
    private const int PartnerBonus = 10;
    private const int PickinessPerStage = 5;
    private const int MinChance = 10;
    private const int MaxChance = 95;

    private readonly Func<LegacyMetadatas> _metadatas;

    public OfflineDateReplier(Func<LegacyMetadatas> metadatas)
    {
        _metadatas = metadatas;
    }

    /// <summary>This machine is always there.</summary>
    public Task<bool> IsReachableAsync(CancellationToken cancellationToken) => Task.FromResult(true);

    /// <summary>The chance, in per cent, that the message pleases at this stage.</summary>
    public static int Chance(string message, RelationshipState state)
    {
        ArgumentNullException.ThrowIfNull(message);
        var chance = BaseChance + Math.Min(MaxLengthBonus, message.Length / CharactersPerPoint)
            + (IsAboutThePartner(message) ? PartnerBonus : 0)
            - (PickinessPerStage * (int)state);
        return Math.Clamp(chance, MinChance, MaxChance);
    }

    // The cleaned text has lost its question marks; a message that speaks to the partner is asking about her.
    private static bool IsAboutThePartner(string message) =>
        message.Split([' ', ',', '.', ';', ':'], StringSplitOptions.RemoveEmptyEntries)
            .Any(word => word.Equals("you", StringComparison.OrdinalIgnoreCase) || word.Equals("your", StringComparison.OrdinalIgnoreCase));

    public Task<MpMyPlayerLegacyReply?> ReplyAsync(LegacyDateRequest request, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(request);
        var state = request.Partner.Relationship;
        var message = LegacyDateWords.Clean(request.Message);
        var isFit = LegacyDateWords.IsFit(message);
        var isPositive = isFit && RandomExtension.RollD100() <= Chance(message, state);
        var replies = _metadatas().ListOfflineDateReplies.FirstOrDefault(entry => entry.State == state);
        var texts = (isPositive ? replies?.Positive : replies?.Negative) ?? [];
        var text = texts.Count == 0 ? string.Empty : texts[RandomExtension.NextInt(0, texts.Count - 1)];
        return Task.FromResult<MpMyPlayerLegacyReply?>(new MpMyPlayerLegacyReply
        {
            Message = text.Replace("PLAYER", request.PlayerName, StringComparison.Ordinal),
            IsNsfw = !isFit,
            IsPositiveReaction = isPositive,
        });
    }
}
