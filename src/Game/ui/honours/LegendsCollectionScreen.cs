using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The legends of the league's catalogue by position, those the user has collected shown by name. Legends on
/// the coached team count as collected: opening the screen adds any that the profile missed, and saves it.
/// </summary>
public sealed class LegendsCollectionScreen : AbstractPlayerScreen
{
    public const string ScreenKey = "Clubhouse/LegendsCollection";
    public const string AnalyticsName = "SCREEN_LEGENDS_COLLECTION";
    public const string CatalogueKey = "Free Agents";
    public const int LastPosition = 16;

    /// <summary>Position codes the football rosters never use.</summary>
    private static readonly HashSet<int> UnusedPositions = [8, 9];

    public SceneObject? Content { get; set; }

    public Label? TotalCountLabel { get; set; }

    public Func<SceneObject, CollectionSectionLegendCell>? CreateSectionCell { get; set; }

    public Func<SceneObject, CollectionLegendCell>? CreateLegendCell { get; set; }

    /// <summary>The positions shown with their catalogue players, in order.</summary>
    public List<(int Position, List<FootballPlayer> Players)> MapPositionAndPlayers { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (fromBack || playerProfile is null)
        {
            return;
        }

        var (profile, team) = (playerProfile, coachTeam);
        var catalogue = Session.Football.getExistingPlayers().GetValueOrDefault(CatalogueKey) ?? [];
        MapPositionAndPlayers.Clear();
        MapPositionAndPlayers.AddRange(ByPosition(catalogue));

        // Drawn as the profile will be once the command has added the team's legends it missed.
        UpdateUi([.. (profile.ListLegendaryPlayersCollected ?? []).Union(TeamLegends(team))]);
        UpdateProfile(Session.Commands.UpdateProfile("legends collected", collected => FillMissingLegends(collected, team)));
    }

    public void OnBackClick() => Finish(true);

    /// <summary>Gives the profile its list and adds the coached team's legends it misses; true when the profile changed.</summary>
    public static bool FillMissingLegends(PlayerProfile profile, FootballTeam? team)
    {
        ArgumentNullException.ThrowIfNull(profile);
        var changed = profile.ListLegendaryPlayersCollected is null;
        var collected = profile.ListLegendaryPlayersCollected ??= [];
        foreach (var legend in TeamLegends(team))
        {
            if (!collected.Contains(legend))
            {
                collected.Add(legend);
                changed = true;
            }
        }

        return changed;
    }

    private static IEnumerable<string> TeamLegends(FootballTeam? team) =>
        team?.ListPlayers.Where(player => player.IsLegendary()).Select(player => player.UniqueId!) ?? [];

    /// <summary>The catalogue's players of each position 0 to 16 but the unused ones, positions without a player left out.</summary>
    public static IEnumerable<(int Position, List<FootballPlayer> Players)> ByPosition(IReadOnlyList<FootballPlayer> catalogue)
    {
        ArgumentNullException.ThrowIfNull(catalogue);
        return Enumerable.Range(0, LastPosition + 1)
            .Where(position => !UnusedPositions.Contains(position))
            .Select(position => (position, catalogue.Where(player => player.playerPosition == position).ToList()))
            .Where(group => group.Item2.Count > 0);
    }

    private void UpdateUi(List<string> collected)
    {
        var labels = GetStringArray("player_positions");
        HonoursLists.Clear(Content);
        var collectedCount = 0;
        var total = 0;
        foreach (var (position, players) in MapPositionAndPlayers)
        {
            var unlocked = players.Count(player => collected.Contains(player.UniqueId ?? string.Empty));
            collectedCount += unlocked;
            total += players.Count;
            if (Content is null)
            {
                continue;
            }

            var label = position < labels.Length ? labels[position] : string.Empty;
            (CreateSectionCell ?? (host => CollectionSectionLegendCell.Build(host, Theme.Require())))(Content).SetInfo(label, players.Count, unlocked);
            foreach (var player in players)
            {
                (CreateLegendCell ?? (host => CollectionLegendCell.Build(host, Theme.Require())))(Content)
                    .SetPlayer(player, false, collected.Contains(player.UniqueId ?? string.Empty));
            }
        }

        if (TotalCountLabel is not null)
        {
            Theme.Require().SetText(TotalCountLabel, collectedCount.ToString(CultureInfo.CurrentCulture) + "/" + total.ToString(CultureInfo.CurrentCulture));
        }
    }
}
