/*
 * Drives PlayerTrainingScreen over a rig league, from the rows a position offers to the points,
 * stars and saved data a purchase leaves behind. Each test prepares the player and the club's
 * TrainingPoints first and then calls Open, which loads the screen by team and player id. A
 * training takes two steps: OnTrainingPlayerClick picks the type and OnValidateTrainingClick buys
 * it. Purchases go through Click, which pumps the screen's Pending task before anything is
 * asserted.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The training screen over a league made by the real engine, driven headless: rows by position, prices, caps and upgrades.</summary>
public sealed class PlayerTrainingScreenTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 531);

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(FootballPlayer.POSITION_KICKER, 1)]
    [InlineData(FootballPlayer.POSITION_GUARD, 2)]
    [InlineData(FootballPlayer.POSITION_WIDE_RECEIVER, 3)]
    public void A_position_shows_one_row_per_type_it_trains(int position, int rows)
    {
        var screen = Open(_rig.CoachTeam.ListPlayers.First(p => p.playerPosition == position));

        // The list also holds inactive cards, so only the active ones count as rows.
        Assert.Equal(rows, screen.View!.listCards.Count(card => card.SceneObject.ActiveSelf));
        Assert.DoesNotContain(SportsTrainingType.Stat4, screen.OfferedTrainingTypes());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, new[] { "draft_short_passing", "draft_long_passing", "draft_running" })]
    [InlineData(FootballPlayer.POSITION_TIGHT_END, new[] { "draft_receiving_short", "draft_receiving_long", "draft_running" })]
    [InlineData(FootballPlayer.POSITION_DEFENSIVE_END, new[] { "draft_defense", "draft_sacks" })]
    [InlineData(FootballPlayer.POSITION_KICKER, new[] { "draft_field_goal" })]
    [InlineData(8, new[] { "draft_punt" })]
    [InlineData(9, new[] { "draft_punt" })]
    public void Each_card_is_titled_from_what_the_position_trains(int position, string[] keys)
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.isOffensive());
        // The position is overwritten on a player the club already has, so no case depends on the
        // league having made someone at that position.
        player.playerPosition = position;
        var screen = Open(player);

        var shown = screen.View!.listCards.Where(card => card.SceneObject.ActiveSelf).ToList();
        // Titles are compared in card order, with the markup stripped from the label and the keys
        // resolved by the screen itself.
        Assert.Equal(keys.Select(key => screen.GetString(key)), shown.Select(card => RichMarkup.ToPlainText(card.TitleLabel!.Text)));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void Training_charges_the_price_greets_the_first_star_only_and_refuses_a_type_at_five()
    {
        // The second type starts at its cap of five while the others start at zero, so one screen
        // covers both a sale and a refusal.
        var player = _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_WIDE_RECEIVER);
        (player.TrainingBonus, player.TrainingBonusStats2, player.TrainingBonusStats3) = (0, 5, 0);
        _rig.CoachTeam.TrainingPoints = 5000;
        var screen = Open(player);

        // The price is read before the purchase, because afterwards the same call would answer for
        // the following level.
        var price = player.GetNextTrainingLevelPrice(SportsTrainingType.Stat1);
        screen.OnTrainingPlayerClick(SportsTrainingType.Stat1);
        Click(screen, screen.OnValidateTrainingClick);
        Assert.Equal((1, 1, 5000 - price), (player.TrainingBonus, screen.LevelUpStars, _rig.CoachTeam.TrainingPoints));
        // The saved season is checked as well as the live player, which shows that the purchase
        // was persisted.
        Assert.Equal(1, _rig.SavedSeason()!.GetPlayerById(player.Id)!.TrainingBonus);

        screen.OnTrainingPlayerClick(SportsTrainingType.Stat1);
        Click(screen, screen.OnValidateTrainingClick);
        Assert.Equal(2, player.TrainingBonus);
        // Passes when the sheet is hidden, or when it is visible without two stars in a row: the
        // second level must not be greeted as the first was.
        Assert.False(screen.View!.LevelUpSheet!.IsVisible && screen.View.LevelUpStars!.Text.Contains("\u2605\u2605<", StringComparison.Ordinal));

        var points = _rig.CoachTeam.TrainingPoints;
        Assert.False(screen.View.listCards[1].TrainButton!.Visible);
        // The handlers are called directly although the button is hidden, so the refusal has to
        // come from the purchase and not from the missing button.
        screen.OnTrainingPlayerClick(SportsTrainingType.Stat2);
        Click(screen, screen.OnValidateTrainingClick);
        Assert.Equal((5, points), (player.TrainingBonusStats2, _rig.CoachTeam.TrainingPoints));
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_30_year_old_all_star_at_five_pays_1900_for_the_sixth_star_and_a_legend_then_climbs_one_tier()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.IsQuarterback());
        (player.Age, player.PlayerLevel, player.UniqueId) = (30, 3, "legend-1");
        (player.TrainingBonus, player.TrainingBonusStats2, player.TrainingBonusStats3) = (5, 5, 5);
        // One point below the price of 1900, the nearest balance that must still be refused.
        _rig.CoachTeam.TrainingPoints = 1899;
        var screen = Open(player);

        Assert.True(screen.IsSixthStarShown());
        Assert.Equal(1900, player.GetSixthStarTrainingPrice());
        Assert.False(screen.View!.SixthStarButton!.Enabled);
        Click(screen, screen.OnEpicTrainingClick);
        Assert.False(player.HasReceivedSixthStarTraining());

        _rig.CoachTeam.TrainingPoints = 2900;
        // The points were changed behind the screen's back, so the button's state is stale until
        // UpdateUi runs.
        screen.UpdateUi();
        Assert.True(screen.View.SixthStarButton.Enabled);
        Click(screen, screen.OnEpicTrainingClick);
        // 2900 less 1900 leaves 1000, which is just what the tier upgrade below takes.
        Assert.Equal((6, 1000), (player.TrainingBonus, _rig.CoachTeam.TrainingPoints));

        // The screen is opened again so that the tier offer is worked out from a player who now
        // has six stars.
        screen = Open(player);
        Assert.True(screen.IsLegendaryTierShown());
        Click(screen, screen.OnLegendaryTiersUpgradeClick);
        // Climbing a tier uses up the stars: the bonuses return to zero, and with them gone the
        // tier is no longer offered.
        Assert.Equal((1, 0, 0, 0), (player.LegendaryTiers, player.TrainingBonus, player.TrainingBonusStats2, _rig.CoachTeam.TrainingPoints));
        Assert.False(Open(player).IsLegendaryTierShown());
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_defensive_legend_with_the_sixth_star_is_offered_no_tier()
    {
        // He gets a unique id and a bonus of 6, as the quarterback had when the tier was offered,
        // so his defensive position is what rules him out.
        var player = _rig.CoachTeam.ListPlayers.First(p => p.isDefensive());
        (player.UniqueId, player.TrainingBonus) = ("legend-2", 6);
        Assert.False(Open(player).IsLegendaryTierShown());
    }

    [Fact]
    public void A_farm_players_training_is_saved_with_the_farm_team()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.isDefensive());
        player.TrainingBonus = 0;
        // The player must join the farm team before the screen opens, because isMinorTeam makes
        // the arguments point at that roster.
        _rig.Session.Data.GetMinorTeam<FootballMinorTeam>().AddPlayerToMinorTeam(_rig.CoachTeam, player);
        _rig.CoachTeam.TrainingPoints = 5000;
        var screen = Open(player, isMinorTeam: true);

        screen.OnTrainingPlayerClick(SportsTrainingType.Stat1);
        Click(screen, screen.OnValidateTrainingClick);

        // The farm team is loaded back through the saver, so the check is on stored data and not
        // on the object in memory.
        var saved = _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!;
        Assert.Equal(1, saved.ListPlayers.Single(p => p.Id == player.Id).TrainingBonus);
        Assert.Empty(_rig.Clock.Errors);
    }

    // A training is bought by a command of the session: the tap returns before it is saved.
    private void Click(PlayerTrainingScreen screen, Action tap)
    {
        _rig.OnLoop(tap);
        _rig.Pump(screen.Pending);
    }

    private PlayerTrainingScreen Open(FootballPlayer player, bool isMinorTeam = false)
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(PlayerTrainingScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, player.Id, false, isMinorTeam, false), false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<PlayerTrainingScreen>()!;
    }
}
