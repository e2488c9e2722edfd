/*
 * Shows the season's inducted players, one block per club, and leads on to player cards, the
 * coaches' hall and the legends. A forward arrival first rebuilds _mapHallOfFame from the season,
 * then builds the cells from it and adds up their height. Each cell receives OnPlayerClick, so a
 * tapped row comes back here with its club and player.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Navigation;
using ZorEngine20;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The players' hall of fame: one block per club, its inductees in the order they went in; a row opens the player's card.</summary>
public sealed class HofScreen : AbstractScreen
{
    public const string ScreenKey = "Clubhouse/HofScreen";
    public const string AnalyticsName = "SCREEN_HOF";

    private readonly List<(FootballTeam Team, List<FootballPlayer> Players)> _mapHallOfFame = [];

    public SceneObject? Content { get; set; }

    public SceneObject? TeamsContainer { get; set; }

    public SceneObject? EmptyView { get; set; }

    public Func<SceneObject, HofTeamCell>? CreateCell { get; set; }

    /// <summary>The teams shown with their inductees, in order.</summary>
    public IReadOnlyList<(FootballTeam Team, List<FootballPlayer> Players)> MapHallOfFame => _mapHallOfFame;

    /// <summary>The height the blocks add up to, with their spacing.</summary>
    public int TotalHeight { get; private set; }

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        if (fromBack || Session.Football.GetSeason() is not { } season)
        {
            return;
        }

        _mapHallOfFame.Clear();
        foreach (var (teamId, players) in (season.MapHallOfFame ?? []).OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            if (season.getTeamById(teamId) is { } team)
            {
                // Clubs come in ordinal id order, and an id the season can't resolve is left out.
                // Entries that aren't football players are filtered away, but the club keeps its
                // block even if none remain.
                _mapHallOfFame.Add((team, players.OfType<FootballPlayer>().ToList()));
            }
        }

        HonoursLists.Clear(TeamsContainer);
        TotalHeight = 0;
        foreach (var (team, players) in _mapHallOfFame)
        {
            if (TeamsContainer is null)
            {
                break;
            }

            var cell = (CreateCell ?? (host => HofTeamCell.Build(host, Theme.Require())))(TeamsContainer);
            cell.SetTeamAndPlayers(team, players, OnPlayerClick);
            // The spacing is added after the last block too: blocks of 200 and 300 give 200 + 32 +
            // 300 + 32 = 564.
            TotalHeight += cell.CellHeight + HonoursLists.BlockSpacing;
        }

        EmptyView?.SetActive(_mapHallOfFame.Count == 0);
    }

    public void OnPlayerClick(SportsTeam team, FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        // The last argument is true for a player reached through a hall of fame;
        // LeagueRecordsScreen passes it the same way for an inducted record holder.
        NavigateToScreen(PlayerDetailsScreenKey, new PlayerDetailsArgs(team.Id, player.Id, false, false, true));
    }

    public void OnCoachHofClick() => NavigateToScreen(CoachHofScreen.ScreenKey);

    public void OnLegendsClick() => NavigateToScreen(LegendsCollectionScreen.ScreenKey);

    public void OnBackClick() => Finish(true);
}
