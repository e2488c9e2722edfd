using Assets.Scripts.Api;
using Assets.Scripts.Models.MP.MyPlayer;
using ZorEngine20.Models.Game.Legacy;

namespace ZorEngine20.Online;

/// <summary>
/// Answers a date through the game's own server, which the online mode is already connected to: the request
/// holds the cleaned, length-capped message and what the answer may read of the couple, and nothing of it is
/// logged. A failed call or an answer without success is no answer.
/// </summary>
public sealed class ServerDateReplier : ILegacyDateReplier
{
    private readonly TambriApi _api;
    private readonly string _gamerTag;

    public ServerDateReplier(TambriApi api, string? gamerTag)
    {
        _api = api ?? throw new ArgumentNullException(nameof(api));
        _gamerTag = gamerTag ?? string.Empty;
    }

    public async Task<MpMyPlayerLegacyReply?> ReplyAsync(LegacyDateRequest request, CancellationToken cancellationToken)
    {
        ArgumentNullException.ThrowIfNull(request);
        var partner = request.Partner;
        var response = await _api.SendFpLegacyPlayerMessage(_gamerTag, request.PlayerName, partner.GetFirstName() ?? string.Empty,
            (partner.ListLegacyTraits ?? []).Select(trait => trait.ToString()), partner.JobTitle ?? string.Empty,
            (int)partner.Relationship, request.City, request.Message).ConfigureAwait(false);
        return response is { success: true, Reply: { } reply } ? reply : null;
    }

    /// <summary>The talk's own API base answers its ping; an empty answer is no connection, a transport failure faults.</summary>
    public async Task<bool> IsReachableAsync(CancellationToken cancellationToken) => await _api.PingKjq().ConfigureAwait(false) is not null;
}
