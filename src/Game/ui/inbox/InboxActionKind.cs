namespace Assets.Scripts.UI.Screens;

/// <summary>What the inbox's action button does for a mail.</summary>
public enum InboxActionKind
{
    None,
    OpenDraft,
    FreeAgents,
    Article,
    MinorTeam,
    Stadium,
    Rings,
    Owner,
    RateApp,
    ReofferContract,
}
