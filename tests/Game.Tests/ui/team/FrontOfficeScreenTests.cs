/*
 * Covers the front office in two ways: rule methods called directly with numbers, and the real
 * screen opened over a generated league. Open pushes home, loads the office and advances the
 * clock, so season and team settings that shape the layout are set before it. Handlers that save
 * or wait run on the loop, and their tasks are pumped before results are read from the team, the
 * saved season or the screen.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The front office over a league made by the real engine, driven headless: the next pick, the coaching styles, the fans card and the watch list.</summary>
public sealed class FrontOfficeScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 549);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The order counts from zero, so 0 reads "1st" and 4 reads "5th". On the draft day itself
    /// nothing is shown, and a negative order gives nothing either.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 10, "1st")]
    [InlineData(4, 9, 10, "5th")]
    [InlineData(0, 10, 10, null)]
    [InlineData(-1, 0, 10, null)]
    public void The_next_pick_shows_before_the_draft_day_only(int order, int day, int draftDay, string? shown) =>
        Assert.Equal(shown, FrontOfficeRules.NextPick(order, day, draftDay));

    /// <summary>
    /// The mark moves three units per point of popularity, 131 giving 393, but stops at 600: 250
    /// would otherwise give 750.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(131, 393, 5)]
    [InlineData(250, 600, 15)]
    public void The_fans_card_places_the_mark_and_counts_the_bonus(int popularity, int marker, int bonus)
    {
        Assert.Equal(marker, FansCard.MarkerFor(popularity));
        Assert.Equal(bonus, FrontOfficeRules.FansBonus(popularity));
    }

    [Fact]
    public void Each_level_label_stands_at_the_mark_of_its_fans_and_the_owner_takes_his_place_when_on()
    {
        // Set before Open, because the owner's button and its grid column are laid out for the
        // screen that follows.
        _rig.Season.SeasonConfig!.IsOwnerEngineEnabled = true;
        var screen = Open();
        var labels = screen.FansCard!.PopularityLevelLabels;

        // The labels are 198 apart, and the next line checks that LevelMark computes the same
        // places, so label and rule cannot drift apart.
        Assert.Equal([0, 198, 396, 594], labels.Select(label => label.Left));
        Assert.Equal([0, 198, 396, 594], Enumerable.Range(0, labels.Count).Select(FansCard.LevelMark));
        Assert.True(screen.OwnerButton!.Visible);
        Assert.Equal(3, ((Grid)screen.OwnerButton.Parent!).ColumnsProportions.Count);
        Assert.Equal(2, Grid.GetColumn(screen.OwnerButton));
    }

    [Fact]
    public void A_changed_style_clears_only_its_units_learner_and_an_unchanged_validation_keeps_both()
    {
        var team = _rig.CoachTeam;
        var learner = team.StrategyLearner!;
        // One node in each unit's learner makes a clearing visible: the count goes from one to
        // zero only for the unit whose style changed.
        learner.MapOffenseStrategyIdAndNode["run"] = new FootballStrategyNode("run");
        learner.MapDefenseStrategyIdAndNode["blitz"] = new FootballStrategyNode("blitz");
        var screen = Open();
        var sheet = screen.CoachingStyleSheet!;

        screen.OnEditCoachingStyleClick();
        // Validates without touching a selection, so both learners must keep their node; clearing
        // on every validation would lose what the team had learned.
        _rig.OnLoop(screen.OnEditCoachingStyleValidateClick);
        _rig.Pump(screen.Pending);
        Assert.Single(learner.GetListOffenseNodes());
        Assert.Single(learner.GetListDefenseNodes());

        var offense = team.CoachingOffenseStrategy;
        // Adding one modulo 3 picks a style other than the current one and stays within 0 to 2, so
        // the change is real whatever the league was generated with.
        sheet.SelectDefense((team.CoachingDefenseStrategy + 1) % 3);
        _rig.OnLoop(screen.OnEditCoachingStyleValidateClick);
        _rig.Pump(screen.Pending);
        Assert.Single(learner.GetListOffenseNodes());
        Assert.Empty(learner.GetListDefenseNodes());
        Assert.Equal(offense, team.CoachingOffenseStrategy);
        // The team is looked up by id in the saved season, which proves the new style was written
        // and not only set on the live team.
        Assert.Equal(team.CoachingDefenseStrategy, _rig.SavedSeason()!.getTeamById(team.Id)!.CoachingDefenseStrategy);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_office_shows_its_figures_hides_the_owner_when_off_and_a_watch_list_of_free_agents_is_empty()
    {
        _rig.CoachTeam.DraftOrder = 0;
        _rig.Season.SeasonConfig!.IsOwnerEngineEnabled = false;
        var screen = Open();
        Assert.True(screen.DraftPickLabel!.Visible);
        Assert.Contains("1st", screen.DraftPickLabel.Text, StringComparison.Ordinal);
        Assert.False(screen.OwnerButton!.Visible);
        var office = (Grid)screen.OwnerButton.Parent!;
        // Without the owner the grid drops to two columns and the jersey button takes the last
        // one, so no gap is left where the third stood.
        Assert.Equal(2, office.ColumnsProportions.Count);
        Assert.Equal(1, Grid.GetColumn(screen.JerseyButton!));
        Assert.True(screen.JerseyButton!.Enabled);
        screen.OnEditTeamClick();
        Assert.True(screen.EditTeamSheet!.IsVisible);
        Assert.Equal(_rig.CoachTeam.Name, screen.EditTeamSheet.TeamNameInput!.Text);
        screen.EditTeamSheet.Hide(false);

        // A free agent's id is on the list, yet no row may be shown for him and the empty notice
        // appears instead.
        _rig.Session.Data.GetWatchList().Add(_rig.Season.GetFreeAgentsTeam().ListPlayers[0].Id);
        _rig.Run(screen.ShowWatchList);
        Assert.Empty(screen.WatchedPlayers);
        Assert.Equal(Text("watch_list_empty"), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);

        var watched = _rig.Season.ListTeams[5].ListPlayers[2];
        _rig.Session.Data.GetWatchList().Add(watched.Id);
        // With a player to show, the task ends only after a choice in the picker, so it is kept
        // here and pumped after the selection; waiting for it at once would stall.
        Task? showing = null;
        _rig.OnLoop(() => showing = screen.ShowWatchList());
        _rig.PumpUntil(() => screen.WatchedPlayers.Count > 0, "The watch list never came back from its worker.");
        // The free agent's id is still on the watch list, so this also checks that he is left out
        // beside a player who has a club.
        Assert.Equal([watched], screen.WatchedPlayers);
        _rig.Clock.Advance(3);
        // Index 0 is the only entry, and picking it has to open the details of that same player
        // object.
        screen.WatchListPicker!.OnItemSelected(0);
        _rig.Pump(showing!);
        _rig.Clock.Advance(3);
        Assert.Same(watched, _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!.selectedPlayer);
        Assert.Empty(_rig.Clock.Errors);
    }

    private string Text(string key) => TranslationService.Find(_rig.Clock.Loop)!.GetString(key);

    private FrontOfficeScreen Open()
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(FrontOfficeScreen.ScreenKey, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<FrontOfficeScreen>()!;
    }
}
