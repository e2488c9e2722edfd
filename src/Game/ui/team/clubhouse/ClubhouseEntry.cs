namespace Assets.Scripts.UI.Screens;

/// <summary>The entries of the clubhouse hub, in the order the hub lists them.</summary>
public enum ClubhouseEntry
{
    Roster,
    FreeAgents,
    Trades,
    Draft,
    Schedule,
    Transactions,
    FrontOffice,
    Owner,
    Rivalry,
    MinorTeam,
    Stadium,
    Awards,
    HallOfFame,
    History,
    Search,
    PlayerRankings,
    TeamRankings,
    DailyBonus,
}
