/*
 * Tests the player card from its bare rules up to the screen. Mood, limits, release and stars are
 * asked of the rule classes directly, while training, moves to the minor team, the watch list and
 * contract talks go through a loaded card. Tests put the player into the needed state before Open;
 * where the card itself must show a later change, UpdateUi follows it. Actions that save run on
 * the rig's loop and are pumped through Pending before memory or saved data is read. Layout tests
 * arrange the tree first, then measure gaps.
 */
using Assets.Scripts.Services;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The player card over a league made by the real engine, driven headless: its rules, titles and actions.</summary>
public sealed class PlayerDetailsScreenTests : IDisposable
{
    /// <summary>
    /// Seeded so that players picked by position or index are the same on each run.
    /// </summary>
    private readonly HomeRig _rig = new(seed: 527);

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// The rows fit bands of twenty: 79 / 20 gives 3 and 80 / 20 gives 4 in whole numbers. 100 / 20
    /// would give 5, so the top value has to stay in the last band, sprite 4.
    /// </summary>
    [Theory]
    [InlineData(100, 4)]
    [InlineData(99, 4)]
    [InlineData(80, 4)]
    [InlineData(79, 3)]
    [InlineData(19, 0)]
    [InlineData(0, 0)]
    public void A_mood_value_picks_its_sprite(int value, int sprite) => Assert.Equal(sprite, PlayerCardRules.MoodSprite(value));

    /// <summary>
    /// A null refusal means the move is allowed; otherwise the result is the key of the message to
    /// show.
    /// </summary>
    [Fact]
    public void An_offensive_player_goes_down_only_from_13_and_an_only_quarterback_never()
    {
        var club = _rig.CoachTeam;
        var receiver = club.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_WIDE_RECEIVER);
        // The count includes the receiver himself: with 13 offensive players he may go, with 12 he
        // may not.
        TrimOffense(club, 13, receiver);
        Assert.Null(PlayerCardRules.MinorTeamRefusal(club, receiver));
        TrimOffense(club, 12, receiver);
        Assert.Equal("minor_team_limit_error_offense", PlayerCardRules.MinorTeamRefusal(club, receiver));

        // The first club is now down to 12 offensive players, so the quarterback rule is tried on
        // an untouched league, where the offence limit does not answer first. Dispose covers only
        // the field, hence the finally.
        var fresh = new HomeRig(seed: 528);
        try
        {
            var team = fresh.CoachTeam;
            var quarterbacks = team.ListPlayers.Where(p => p.IsQuarterback()).ToList();
            // Without a second quarterback the allowed case below could not be tested.
            Assert.True(quarterbacks.Count >= 2);
            Assert.Null(PlayerCardRules.MinorTeamRefusal(team, quarterbacks[0]));
            // Skipping the first keeps the one who is asked about, and the club ends with him as
            // its only quarterback.
            foreach (var extra in quarterbacks.Skip(1))
            {
                team.RemovePlayerById(extra.Id);
            }

            Assert.Equal("minor_team_limit_error_qb", PlayerCardRules.MinorTeamRefusal(team, quarterbacks[0]));
        }
        finally
        {
            fresh.Dispose();
        }
    }

    /// <summary>
    /// 200 games at 31 do not suffice, while 32 games at 32 do. A player of 24 without games is
    /// offered release at level 0, or at level 1 once god mode is on.
    /// </summary>
    [Theory]
    [InlineData(31, 200, 1, false, false)]
    [InlineData(32, 32, 1, false, true)]
    [InlineData(24, 0, 0, false, true)]
    [InlineData(24, 0, 1, true, true)]
    public void Release_is_offered_outside_god_mode_only_to_players_ready_to_retire(int age, int games, int level, bool godMode, bool offered)
    {
        // SeasonGames is zeroed so that the row's figure is the only count of games in play.
        var player = _rig.CoachTeam.ListPlayers[0];
        (player.Age, player.InitialGames, player.SeasonGames, player.PlayerLevel) = (age, games, 0, level);
        Assert.Equal(offered, PlayerCardRules.CanOfferRelease(player, godMode, false));
        // A true third argument withdraws the offer even in god mode, whatever the row.
        Assert.False(PlayerCardRules.CanOfferRelease(player, true, true));
    }

    [Fact]
    public void Repeated_titles_fold_into_one_chip_and_the_award_line_ends_with_the_age()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.playerPosition == FootballPlayer.POSITION_WIDE_RECEIVER);
        player.ListTitles.Clear();
        // Title 6 is added before the three of title 1, yet the chips show the folded title 1
        // first, so their order does not follow the list. The draft round leads them all.
        player.ListTitles.AddRange([6, 1, 1, 1]);
        player.DraftRound = 2;
        player.IsKxCoverAthlete = false;
        var card = Open(player);

        Assert.Equal(["2nd round pick", "Player of the Week*3", "All-Star"], card.Titles);
        Assert.Equal("All-Star - " + card.GetString("player_age_formatter", player.Age), card.AwardTitle());

        // Round 0 means no draft chip. The open card keeps its old chips until UpdateUi rebuilds
        // them.
        player.DraftRound = 0;
        card.UpdateUi();
        Assert.DoesNotContain(card.Titles, t => t.Contains("round", StringComparison.Ordinal));
        Assert.Empty(_rig.Clock.Errors);
    }

    // position, the levels of its three trainings, the card's level, whole stars lit, whether a star shows begun
    [Theory]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 1, 0, 0, 1.0 / 3, 0, true)]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 2, 1, 0, 1.0, 1, false)]
    [InlineData(FootballPlayer.POSITION_QUATERBACK, 5, 5, 4, 14.0 / 3, 4, true)]
    [InlineData(FootballPlayer.POSITION_CENTER, 1, 0, 4, 0.5, 0, true)]
    [InlineData(FootballPlayer.POSITION_KICKER, 2, 0, 0, 2.0, 2, false)]
    [InlineData(FootballPlayer.POSITION_KICKER, 6, 0, 0, 5.0, 5, false)]
    public void The_cards_stars_show_every_level_bought_though_a_whole_star_needs_each_training_once_more(int position, int first, int second, int third, double progress, int lit, bool begun)
    {
        var player = new FootballPlayer { playerPosition = position, TrainingBonus = first, TrainingBonusStats2 = second, TrainingBonusStats3 = third };

        // Progress is the mean over the trainings that count for the position. A quarterback has
        // three: (5 + 5 + 4) / 3 = 14 / 3. The centre's third is ignored: (1 + 0) / 2 = 0.5. The
        // kicker has one, and his 6 is capped at 5.
        Assert.Equal(progress, PlayerTrainingCard.TrainingProgress(player), 6);
        var accent = HeadlessUi.Theme.Accent;
        var stars = PlayerTrainingCard.Stars(progress, accent);
        var begunColour = PlayerTrainingCard.BegunStar(accent);
        // Builds the colour as it is written inside the star markup, so that a begun star can be
        // found by its text.
        var hex = "#" + begunColour.R.ToString("X2", System.Globalization.CultureInfo.InvariantCulture) + begunColour.G.ToString("X2", System.Globalization.CultureInfo.InvariantCulture) + begunColour.B.ToString("X2", System.Globalization.CultureInfo.InvariantCulture);
        Assert.Equal(PlayerTrainingCard.MaxStars, stars.Count(c => c.ToString() == PlayerTrainingCard.Star));
        // Lit stars are plain characters ahead of the first tag, so the index of "<" counts them:
        // 14 / 3 gives four stars and then a tag, index 4. No tag at all means the full row is
        // lit.
        Assert.Equal(lit, stars.IndexOf('<', StringComparison.Ordinal) < 0 ? PlayerTrainingCard.MaxStars : stars.IndexOf('<', StringComparison.Ordinal));
        Assert.Equal(begun, stars.Contains(hex, StringComparison.Ordinal));
    }

    /// <summary>
    /// Only the first of the three trainings can be bought from the card, so its own level decides,
    /// not the mean.
    /// </summary>
    [Fact]
    public void The_card_trains_the_first_type_and_refuses_it_at_five_stars_without_charging()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.IsQuarterback());
        (player.TrainingBonus, player.TrainingBonusStats2, player.TrainingBonusStats3) = (2, 0, 0);
        _rig.CoachTeam.TrainingPoints = 5000;
        var card = Open(player);

        // The sheet names the price the button charges.
        var price = player.GetNextTrainingLevelPrice();
        card.OnCardTrainingClick();
        Assert.Contains(price.ToString(System.Globalization.CultureInfo.InvariantCulture), card.TrainingSheet!.TrainingHint!.Text, StringComparison.Ordinal);
        // The price asked for without a type must be the one shown; the price of Stat1 is a
        // different figure and must not appear.
        Assert.DoesNotContain(player.GetNextTrainingLevelPrice(SportsTrainingType.Stat1).ToString(System.Globalization.CultureInfo.InvariantCulture), card.TrainingSheet.TrainingHint.Text, StringComparison.Ordinal);
        _rig.OnLoop(card.OnTrainClick);
        _rig.Pump(card.Pending);
        Assert.Equal(3, player.TrainingBonus);
        // Exactly the price named on the sheet is taken, and the new level is in the save as well.
        Assert.Equal(5000 - price, _rig.CoachTeam.TrainingPoints);
        Assert.Equal(3, _rig.SavedSeason()!.GetPlayerById(player.Id)!.TrainingBonus);

        // His mean level is below five, so he can still be trained, but not in the first type.
        player.TrainingBonus = 5;
        var points = _rig.CoachTeam.TrainingPoints;
        // With levels 5, 0 and 0 the general check still says yes and the card's own check says
        // no.
        Assert.True(player.CanBeTrained());
        Assert.False(PlayerCardRules.CanTrainFromCard(player, _rig.CoachTeam));
        // The handler is called directly, so the refusal has to come from it and not merely from a
        // disabled button.
        _rig.OnLoop(card.OnTrainClick);
        _rig.Pump(card.Pending);
        Assert.Equal((5, points), (player.TrainingBonus, _rig.CoachTeam.TrainingPoints));
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// A round trip on one card: down to the minor team and back, with both lists checked after
    /// each move so that he is never in two teams or in none.
    /// </summary>
    [Fact]
    public void Sending_down_drops_pending_offers_saves_both_records_and_the_recall_brings_him_back()
    {
        var club = _rig.CoachTeam;
        var player = club.ListPlayers.Where(p => p.isDefensive()).Last();
        player.CurrentContract = new SportsContract(2, 1.0, false, false);
        // An offer from another club is pending, so that sending him down has something to drop.
        player.ListOfferedContract.Add(new SportsContract(2, 1.5, false, false) { teamId = _rig.Season.ListTeams[1].Id });
        // Age 24 at level 2 is not ready to retire, which keeps the release item hidden in the
        // check below.
        player.Age = 24;
        player.PlayerLevel = 2;
        var card = Open(player);
        card.OnMenuClick();
        Assert.Equal((true, false, false), (card.Menu!.SendMinorItem!.Visible, card.Menu.RecallMinorItem!.Visible, card.Menu.ReleaseItem!.Visible));

        _rig.OnLoop(card.OnSendMinorTeamClick);
        _rig.Pump(card.Pending);

        Assert.True(card.isMinorTeam);
        Assert.Empty(player.ListOfferedContract);
        Assert.DoesNotContain(player, club.ListPlayers);
        // The minor team is kept in the session's data and not among the season's clubs, so the
        // move touches two records.
        Assert.Contains(player, _rig.Session.Data.GetMinorTeam<FootballMinorTeam>().ListPlayers);
        Assert.Null(_rig.SavedSeason()!.getTeamById(club.Id)!.getFootballPlayerById(player.Id));

        _rig.OnLoop(card.OnRemoveMinorTeamClick);
        _rig.Pump(card.Pending);
        Assert.False(card.isMinorTeam);
        Assert.Contains(player, club.ListPlayers);
        Assert.DoesNotContain(player, _rig.Session.Data.GetMinorTeam<FootballMinorTeam>().ListPlayers);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Hidden items must take no room: a gap left by one would show as a second distance beside 12.
    /// </summary>
    [Fact]
    public void The_menus_shown_items_are_one_width_one_gap_apart_and_hold_their_captions()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.isDefensive());
        var card = Open(player);
        card.OnMenuClick();
        _rig.Clock.Advance(30);
        var menu = card.Menu!;
        // Bounds exist only after a layout pass, so the tree is arranged before widths and gaps
        // are read.
        EvenGaps.ArrangeTreeOf(menu.TrainingItem!);

        var items = new[] { menu.TrainingItem, menu.ExtensionItem, menu.WatchListItem, menu.SendMinorItem, menu.RecallMinorItem, menu.TradeAroundItem, menu.ReleaseItem, menu.RenameItem, menu.JerseyItem, menu.AvatarItem }
            .Select(item => item!)
            .Where(item => item.Visible)
            .ToList();
        Assert.True(items.Count >= 4, "The test needs a menu with hidden items between shown ones.");
        // At least one of these two must be hidden, or the even gaps would prove nothing about
        // hidden items.
        Assert.Contains(new[] { menu.RecallMinorItem!, menu.ReleaseItem! }, item => !item.Visible);
        Assert.Single(items.Select(item => EvenGaps.Drawn(item).Width).Distinct());
        Assert.Equal([12], EvenGaps.Between(items, across: false).Distinct());

        // Every caption an item can show fits the room a shown item's caption gets, the hidden items' too.
        var room = items[0].ActualBounds.Width;
        var font = ((Myra.Graphics2D.UI.Label)items[0].Content).Font;
        // The watch list item switches between two captions, so both are measured.
        var captions = new[] { "player_menu_training", "player_menu_extension", "add_watch_list", "remove_watch_list", "player_menu_send_minor", "player_menu_recall_minor", "player_menu_trade_around", "player_menu_release", "player_menu_rename", "player_menu_jersey", "player_menu_avatar" }
            .Select(key => card.GetString(key));
        Assert.All(captions, caption => Assert.True(font.MeasureString(caption).X <= room, $"'{caption}' needs {font.MeasureString(caption).X} but has {room}."));
    }

    /// <summary>
    /// The player belongs to another club, so the card is not editable, but watching him must still
    /// work.
    /// </summary>
    [Fact]
    public void The_watch_list_toggles_and_is_saved_and_the_menu_reads_its_state()
    {
        var player = _rig.Season.ListTeams[3].ListPlayers[0];
        var card = Open(player, _rig.Season.ListTeams[3].Id);
        Assert.False(card.isEditable);

        _rig.OnLoop(card.OnAddOrRemoveToWatchList);
        _rig.Pump(card.Pending);
        Assert.Contains(player.Id, _rig.Session.Data.GetWatchList());
        // Loading the list through the saver shows that it was stored, not just changed in the
        // session.
        Assert.Contains(player.Id, _rig.Saver.Load<List<string>>(DataContainer.PREFS_WATCH_LIST, true)!);
        Assert.Equal(card.GetString("remove_watch_list"), ((Myra.Graphics2D.UI.Label)card.Menu!.WatchListItem!.Content).Text);

        // The same handler removes him, since he is now on the list.
        _rig.OnLoop(card.OnAddOrRemoveToWatchList);
        _rig.Pump(card.Pending);
        Assert.DoesNotContain(player.Id, _rig.Session.Data.GetWatchList());
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// The contract's remaining years decide: at 2 the offer is hidden and a note explains it, at 1
    /// it appears on the card, the info sheet and the menu.
    /// </summary>
    [Fact]
    public void An_extension_is_offered_with_one_year_left_and_opens_the_talk_or_with_the_old_flow_the_offer_form()
    {
        var player = _rig.CoachTeam.ListPlayers.First(p => p.IsQuarterback());
        player.CurrentContract = new SportsContract(3, 2.5, false, false) { remainingDuration = 1 };
        // No next contract and no open offers, so that the remaining years are the one thing the
        // test varies.
        player.NextContract = null;
        player.Morale = 60;
        player.ListOfferedContract.Clear();
        player.CurrentContract.remainingDuration = 2;
        var card = Open(player);
        Assert.False(card.IsExtensionShown());
        Assert.False(card.View!.ContractButton!.Visible);

        // Two years left: neither the sheet nor the menu offers one, and the sheet says when it opens.
        card.OnInfoClick();
        Assert.False(card.InfoSheet!.OfferContractButton!.Visible);
        Assert.True(card.InfoSheet.ExtensionNote!.Visible);
        // The label holds converted rich text, so the expected text goes through the same
        // converter.
        Assert.Equal(Assets.Scripts.Platform.RichTextConverter.Shown(card.GetString("contract_extension_not_yet", 2)), card.InfoSheet.ExtensionNote.Text);
        card.InfoSheet.Hide(false);
        card.OnMenuClick();
        Assert.False(card.Menu!.ExtensionItem!.Visible);
        card.MenuSheet!.Hide(false);

        player.CurrentContract.remainingDuration = 1;
        // The card is still open with two years drawn, and has to read the contract again.
        card.UpdateUi();
        Assert.True(card.IsExtensionShown());
        Assert.True(card.View.ContractButton.Visible && card.View.ContractButton.Enabled);
        card.OnInfoClick();
        Assert.True(card.InfoSheet.OfferContractButton.Visible);
        Assert.False(card.InfoSheet.ExtensionNote.Visible);
        card.InfoSheet.Hide(false);
        _rig.OnLoop(card.OnContractOfferClick);
        _rig.Clock.Advance(3);
        _rig.Manager.CurrentScreen!.GetComponent<ContractNegotiationScreen>()!.OnBackClick();
        // Going back takes some frames; the very same card must then be current, not a new one.
        _rig.Clock.Advance(20);
        Assert.Same(card.SceneObject, _rig.Manager.CurrentScreen);

        // The menu's item opens the same talk.
        card.OnMenuClick();
        Assert.True(card.Menu.ExtensionItem.Visible);
        _rig.OnLoop(card.OnMenuExtensionClick);
        _rig.Clock.Advance(3);
        Assert.NotNull(_rig.Manager.CurrentScreen!.GetComponent<ContractNegotiationScreen>());
        _rig.Manager.CurrentScreen!.GetComponent<ContractNegotiationScreen>()!.OnBackClick();
        _rig.Clock.Advance(20);
        Assert.Same(card.SceneObject, _rig.Manager.CurrentScreen);

        // The setting is saved while the card stays open, so the click has to read it afresh to
        // choose the offer form.
        _rig.Saver.Save(GameSettings.PREFS_SETTINGS, new GameSettings { EnablesNewContractExtensionFlow = false }, false);
        card.OnContractOfferClick();
        _rig.Clock.Advance(3);
        var form = _rig.Manager.CurrentScreen!.GetComponent<ContractOfferScreen>()!;
        Assert.True(form.Form!.IsExtension);

        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// An own player and a free agent show different sets of buttons, and the gap must stay 16 in
    /// both.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cards_shown_actions_stand_one_gap_apart_whichever_are_hidden(bool freeAgent)
    {
        var team = freeAgent ? _rig.Season.GetFreeAgentsTeam() : _rig.CoachTeam;
        var player = team.ListPlayers.First(p => p.IsQuarterback());
        // With one year left the contract button shows for the coach's own player too.
        player.CurrentContract = new SportsContract(3, 2.5, false, false) { remainingDuration = 1 };
        player.NextContract = null;
        player.ListOfferedContract.Clear();
        _rig.PushHome();
        // Loaded here and not through Open, which passes false where the free agent flag belongs.
        _rig.Manager.LoadScreen(PlayerDetailsScreen.ScreenKey, new PlayerDetailsArgs(team.Id, player.Id, freeAgent, false, false), false);
        _rig.Clock.Advance(3);
        var view = _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!.View!;
        EvenGaps.ArrangeTreeOf(view.MenuButton!);

        // A free agent's card hides the trade, the training and the contract details between its offer and its history.
        var actions = new[] { view.InjuryButton!, view.ContractButton!, view.TradeButton!, view.TrainButton!, view.InfoButton!, view.HistoryButton!, view.MenuButton! };
        Assert.True(view.ContractButton!.Visible);
        Assert.Equal(!freeAgent, view.TrainButton!.Visible);
        Assert.Equal([16], EvenGaps.Between(actions, across: false).Distinct());
    }

    [Fact]
    public void A_missing_player_closes_the_card()
    {
        _rig.PushHome();
        // No player has this id, so the card must close by itself within the ten frames.
        _rig.Manager.LoadScreen(PlayerDetailsScreen.ScreenKey, new PlayerDetailsArgs(_rig.CoachTeam.Id, "nobody", false, false, false), false);
        _rig.Clock.Advance(10);
        Assert.Null(_rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>());
    }

    /// <summary>
    /// Removes offensive players until count are left, sparing keep and the quarterbacks. ToList
    /// copies the candidates first, because removing changes the club's list during the loop. The
    /// closing check fails the test if the club had fewer to begin with or too few could be
    /// removed.
    /// </summary>
    private static void TrimOffense(FootballTeam club, int count, FootballPlayer keep)
    {
        foreach (var extra in club.ListPlayers.Where(p => p.isOffensive() && p != keep && !p.IsQuarterback()).ToList())
        {
            if (club.ListPlayers.Count(p => p.isOffensive()) <= count)
            {
                break;
            }

            club.RemovePlayerById(extra.Id);
        }

        Assert.Equal(count, club.ListPlayers.Count(p => p.isOffensive()));
    }

    /// <summary>
    /// Without a teamId the player is looked up in the coach's club; for a player of another club
    /// the caller must pass that club's id.
    /// </summary>
    private PlayerDetailsScreen Open(FootballPlayer player, string? teamId = null)
    {
        _rig.PushHome();
        _rig.Manager.LoadScreen(PlayerDetailsScreen.ScreenKey, new PlayerDetailsArgs(teamId ?? _rig.CoachTeam.Id, player.Id, false, false, false), false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!;
    }
}
