using Assets.Scripts.Platform;
using Game.Tests.UI.Home;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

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

    /// <summary>Opens the screen over the home and lays it out on the whole canvas; returns its root widget.</summary>
    public static Widget OpenLaidOut(HomeRig rig, string key)
    {
        rig.PushHome();
        rig.OnLoop(() => rig.Manager.LoadScreen(key, null, false));
        rig.Clock.Advance(20);
        var root = rig.Manager.CurrentScreen!.Widget!;
        root.Arrange(new Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));
        return root;
    }

    /// <summary>The widgets drawn inside this one: a scroll viewer's content, or a container's children.</summary>
    public static IEnumerable<Widget> Inner(Widget widget) => widget switch
    {
        ScrollViewer { Content: { } content } => [content],
        Container container => container.GetChildren(),
        _ => [],
    };
}
