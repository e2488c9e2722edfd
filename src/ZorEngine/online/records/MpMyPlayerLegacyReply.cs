namespace Assets.Scripts.Models.MP.MyPlayer;

/// <summary>The partner's answer in the career's legacy talk.</summary>
public sealed class MpMyPlayerLegacyReply
{
    public string? Message;
    public bool IsNsfw;
    public bool IsPositiveReaction;
}
