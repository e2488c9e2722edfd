namespace ZorEngine20.Models;

/// <summary>A set of help pages: the general help, or the online mode's.</summary>
public sealed class HelpMessages
{
    /// <summary>The general help's asset name among the data assets.</summary>
    public const string AssetName = "HelpMessages";

    /// <summary>The online mode's help.</summary>
    public const string MpAssetName = "MpHelpMessages";

    public List<HelpMessage> ListMessages { get; set; } = [];
}
