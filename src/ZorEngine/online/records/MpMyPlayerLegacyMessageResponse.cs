using Assets.Scripts.Models.MP;

namespace Assets.Scripts.Models.MP.MyPlayer;

/// <summary>The reply of the legacy talk service.</summary>
public sealed class MpMyPlayerLegacyMessageResponse : MpApiResponse
{
    public MpMyPlayerLegacyReply? Reply;
}
