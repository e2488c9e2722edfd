namespace Game.Tests.UI;

/// <summary>The screens a league opens without arguments, for the checks that walk every shown widget.</summary>
internal static class LeagueScreenKeys
{
    public static readonly string[] All =
    [
        "Clubhouse/AwardsScreen", "Clubhouse/FrontOfficeScreen", "Clubhouse/History", "Clubhouse/LeagueRecords", "Clubhouse/MinorTeamScreen",
        "Clubhouse/Owner", "Clubhouse/Rivalry", "Clubhouse/TradesScreen", "Clubhouse/TrainingScreen", "Clubhouse/EpicMode", "LineupScreen",
        "NextGameScreen", "SeasonScreen", "Stadium/StadiumMainScreen", "Stadium/StadiumEventsScreen", "Stadium/StadiumShopsScreen",
        "Stadium/StadiumFoodScreen", "Stadium/StadiumReportScreen", "Stadium/StadiumTouristsScreen", "More/Settings", "InboxScreen",
        "InboxNewsScreen", "Challenges", "Scouting/DraftScouts", "StrategiesDashboardScreen", "Lineup/CreateStrategy",
        "Clubhouse/MinorTeamCoachDetailsScreen", "Clubhouse/MinorTeamCoachesScreen", "Clubhouse/MinorTeamCoachSkillsScreen",
        "Scouting/DraftAvailableScouts", "More/Help", "Clubhouse/UniversitiesList", "Clubhouse/Search", "Stadium/StadiumRankings",
        "Clubhouse/HofScreen", "Clubhouse/LegendsCollection", "Clubhouse/CollectableRings", "Clubhouse/RankingsScreen",
        "Clubhouse/TeamRankingsScreen", "More/About", "More/Newsletter",
    ];

    public static TheoryData<string> Keys() => new(All);
}
