/*
 * Tests the farm team from two sides: the rules in MinorTeamRules are called directly, while the
 * farm page, its edit sheet, the standings and the generator screen are driven headless. Screen
 * tests first write their state into the session's live farm team or generator data, then open the
 * screen through Open. Taps that buy or save go through Build or Validate, which pump the pending
 * work before anything is checked. A value changed after the screen is open needs a refresh to
 * show.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.UI.Home;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.UI.Team;

/// <summary>The farm team's screens over a league made by the real engine, driven headless: advice, rank, training bars, standings and the generators' prices.</summary>
public sealed class MinorTeamScreensTests : IDisposable
{
    private readonly HomeRig _rig = new(seed: 541);

    public void Dispose() => _rig.Dispose();

    // The farm team draws its name from the same list as the league's clubs: a new league leaves it none of theirs.
    [Fact]
    public void A_new_leagues_farm_team_is_not_named_as_one_of_its_clubs()
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();

        Assert.False(string.IsNullOrEmpty(farm.Name));
        // The comparison ignores case, so a name that differs only in its capitals also counts as
        // taken.
        Assert.DoesNotContain(farm.Name, _rig.Season.ListTeams.Select(club => club.Name), StringComparer.OrdinalIgnoreCase);
    }

    [Theory]
    [InlineData(0, 9, 3, MinorTeamRules.HintKey)]
    [InlineData(2, 9, 3, MinorTeamRules.WinningRecordAdviceKey)]
    [InlineData(2, 6, 6, MinorTeamRules.LosingRecordAdviceKey)]
    [InlineData(2, 0, 0, MinorTeamRules.UnplayedAdviceKey)]
    [InlineData(2, 0, 1, MinorTeamRules.LosingRecordAdviceKey)]
    [InlineData(2, 1, 0, MinorTeamRules.WinningRecordAdviceKey)]
    public void The_advice_follows_the_players_and_the_record(int players, int wins, int losses, string key)
    {
        // With no players the hint wins over any record. With two, no games played has its own
        // text, more wins than losses reads as winning, and an even 6-6 counts as losing.
        Assert.Equal(key, MinorTeamRules.AdviceKey(players, wins, losses));
        // A single player is still too few for the winning text: 9-3 gives the losing advice here.
        Assert.Equal("minor_team_advice_losing", MinorTeamRules.AdviceKey(1, 9, 3));
    }

    [Theory]
    [InlineData(5, 0, 0, "0.000 - 1st/6")]
    [InlineData(9, 3, 1, "0.750 - 1st/10")]
    public void The_rank_line_shows_the_win_share_the_ordinal_and_the_league_size(int aiTeams, int wins, int losses, string expected)
    {
        // The share is wins over games played: 9 of 12 gives 0.750, and no games gives 0.000
        // instead of a division by zero. The league size counts the own team too, so 5 AI teams
        // make 6.
        var team = new FootballMinorTeam { Wins = wins, Losses = losses };
        team.ListAiTeams = [.. Enumerable.Range(0, aiTeams).Select(_ => new AiMinorTeam { Wins = 1, Loses = 1 })];

        Assert.Equal(expected, MinorTeamRules.RankLine(team));
    }

    [Fact]
    public void A_trainable_rookie_shows_his_bar_capped_at_the_goal_and_nobody_else_does()
    {
        var team = new FootballMinorTeam();
        var rookie = _rig.CoachTeam.ListPlayers.First(p => p.CanBeTrained());
        (rookie.PlayerLevel, rookie.TrainingBonus) = (SportsPlayer.PLAYER_LEVEL_ROOKIE, 2);
        // 35 lies above the goal of 30, so the bar must stop at 30 of 30.
        team.MapPlayerIdAndTraining[rookie.Id] = 35;

        Assert.Equal((30, 30), MinorTeamRules.TrainingBar(team, rookie));
        // A player with no entry in the map reads as zero progress and not as an error.
        team.MapPlayerIdAndTraining.Clear();
        Assert.Equal((0, 30), MinorTeamRules.TrainingBar(team, rookie));

        rookie.PlayerLevel = 1;
        // Null means no bar at all, which differs from an empty bar of 0 out of 30.
        Assert.Null(MinorTeamRules.TrainingBar(team, rookie));
    }

    [Fact]
    public void The_farm_screen_lists_its_players_with_bars_and_opens_the_coach_entries()
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        var rookies = _rig.CoachTeam.ListPlayers.Where(p => p.CanBeTrained()).Take(2).ToList();
        // One player is made a rookie and the other level 2, so two rows must appear but only one
        // may hold a training bar.
        rookies[0].PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        rookies[1].PlayerLevel = 2;
        foreach (var player in rookies)
        {
            // The players join before the screen opens, since its rows are checked without a
            // refresh.
            farm.AddPlayerToMinorTeam(_rig.CoachTeam, player);
        }

        (farm.Wins, farm.Losses) = (9, 3);
        var screen = Open<MinorTeamScreen>(MinorTeamScreen.ScreenKey);

        Assert.Equal(2, screen.PlayersHost!.Children.Count);
        Assert.Equal(1, screen.PlayersHost.Children.Count(row => row.Children.Any(c => c.Name == "TrainingBar")));
        Assert.False(screen.EmptyLabel!.Visible);
        Assert.Equal(MinorTeamRules.WinningRecordAdviceKey, screen.DescriptionKey);
        Assert.Contains(Assets.Scripts.Platform.RichTextConverter.Shown("0.750 - 1st"), screen.RankLabel!.Text, StringComparison.Ordinal);
        Assert.All([screen.CoachDetailsButton!, screen.CoachesButton!, screen.CoachSkillsButton!], button =>
        {
            Assert.True(button.Enabled);
            // Being enabled is not enough: the entry must not be marked as unbuilt either.
            Assert.False(ScreenEntries.IsUnbuilt(button));
        });

        screen.SelectPlayer(rookies[0]);
        _rig.Clock.Advance(3);
        var card = _rig.Manager.CurrentScreen!.GetComponent<PlayerDetailsScreen>()!;
        // The card must hold the very same player object, and it must know that it was opened from
        // the farm team.
        Assert.Same(rookies[0], card.selectedPlayer);
        Assert.True(card.isMinorTeam);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_farm_team_with_nobody_on_it_shows_no_record_or_rank()
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        // The record is set to 2-7 on purpose: the empty roster alone must blank the line, even
        // when games have been played.
        farm.ListPlayers.Clear();
        (farm.Wins, farm.Losses) = (2, 7);

        var screen = Open<MinorTeamScreen>(MinorTeamScreen.ScreenKey);

        Assert.Equal((MinorTeamRules.NoRecord, string.Empty), (screen.RecordLabel!.Text, screen.RankLabel!.Text));
        Assert.True(screen.EmptyLabel!.Visible);
    }

    [Fact]
    public void The_standings_rank_the_farm_league_and_light_the_own_row()
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        (farm.Wins, farm.Losses) = (5, 0);
        var screen = Open<MinorTeamStandingsScreen>(MinorTeamStandingsScreen.ScreenKey);

        // The farm team is listed along with its AI rivals, hence the one extra row.
        Assert.Equal(farm.ListAiTeams.Count + 1, screen.Rows.Count);
        // A 5-0 record is a full win share, so the own team is expected on top, and its row must
        // wear the highlight colour.
        Assert.Equal(screen.Rows[0].HighlightedColorBackground, screen.Rows[0].Background);
        Assert.StartsWith("1. ", screen.Rows[0].TeamName!.Text, StringComparison.Ordinal);
        Assert.Empty(_rig.Clock.Errors);
    }

    // The farm's stock is spent whole: it reads in whole fans and whole money, never "95.0 fans" or "0.0 in the till".
    [Theory]
    [InlineData(95.0, 0.0, "95", "0")]
    [InlineData(336.9, 40.5, "336", "40")]
    public void The_farm_economy_counts_its_fans_and_money_whole(double fans, double money, string fansShown, string moneyShown)
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        (farm.Fans, farm.Money) = (fans, money);

        var screen = Open<TrainingScreen>(TrainingScreen.ScreenKey);

        // The fraction is cut off, not rounded: 336.9 shows as 336 and 40.5 as 40. The space in
        // the expected start keeps "336.9" from passing.
        Assert.StartsWith(fansShown + " ", screen.FansLabel!.Text, StringComparison.Ordinal);
        Assert.StartsWith(moneyShown + " ", screen.MoneyLabel!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_generator_level_costs_cost_times_coefficient_to_the_level_and_a_shortfall_changes_nothing()
    {
        // These numbers fix the prices: 100 x 1.5^3 = 337.5 is charged as 337, and the next level,
        // 100 x 1.5^4 = 506.25, shows as 506.
        var money = Definition(MinorTeam.REVENUE_TYPE_MONEY);
        (money.initialCost, money.coefficient, money.maxLevel) = (100, 1.5, 10);
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        // The length of the list is the level, so three entries mean level 3.
        farm.ListMoneyGenerators = [0, 0, 0];
        // 336.9 is just under 337, although it would round up to it. The level must still be
        // refused.
        farm.Fans = 336.9;
        var screen = Open<TrainingScreen>(TrainingScreen.ScreenKey);
        var card = screen.Cards.Single(c => c.Slot.RevenueType == MinorTeam.REVENUE_TYPE_MONEY);
        Assert.Contains("337", card.PriceLabel!.Text, StringComparison.Ordinal);
        // A level that is too dear only dims the button; a tap still gets through and is answered
        // with a toast.
        Assert.Equal(TrainingScreen.UnaffordableOpacity, card.BuildButton!.Opacity);

        Build(screen, screen.OnBuildMoneyGeneratorClick);
        Assert.Equal((3, 336.9), (farm.ListMoneyGenerators.Count, farm.Fans));
        Assert.Equal(Text("training_error_fans"), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);

        farm.Fans = 340;
        // The fans were changed behind the screen's back, so the card's opacity is stale until
        // this call.
        screen.Refresh();
        Assert.Equal(1f, card.BuildButton.Opacity);
        Build(screen, screen.OnBuildMoneyGeneratorClick);
        Assert.Equal(4, farm.ListMoneyGenerators.Count);
        // 340 - 337 leaves 3: the whole price is taken, not 337.5. The comparison allows for
        // rounding in the double at six decimals.
        Assert.Equal(3, farm.Fans, 6);
        Assert.Equal(4, _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.ListMoneyGenerators.Count);
        Assert.Contains("506", card.PriceLabel.Text, StringComparison.Ordinal);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void A_generator_at_its_top_level_shows_the_top_and_no_price_and_the_training_one_is_paid_with_money()
    {
        var fans = Definition(MinorTeam.REVENUE_TYPE_FANS);
        fans.maxLevel = 10;
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        // Ten entries against a top level of 10: the generator is already full.
        farm.ListFansGenerators = [.. Enumerable.Repeat(0, 10)];
        (farm.Fans, farm.Money) = (1_000_000, 0);
        var screen = Open<TrainingScreen>(TrainingScreen.ScreenKey);
        var card = screen.Cards.Single(c => c.Slot.RevenueType == MinorTeam.REVENUE_TYPE_FANS);

        Assert.Contains(Text(MinorTeamRules.MaxLevelKey), card.LevelLabel!.Text, StringComparison.Ordinal);
        Assert.False(card.BuildButton!.Visible);
        // The button is hidden, yet its handler is called, to show that the top level is refused
        // there as well. A million fans rule out the price as the reason.
        Build(screen, screen.OnBuildFanGeneratorClick);
        Assert.Equal((10, 1_000_000d), (farm.ListFansGenerators.Count, farm.Fans));

        // With no money the training generator must stay unbought, and the toast must speak of
        // money, not fans.
        Build(screen, screen.OnBuildTrainingGeneratorClick);
        Assert.Empty(farm.ListTrainingPointsGenerators);
        Assert.Equal(Text("training_error_money"), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Fact]
    public void The_edit_sheet_shows_the_hint_of_a_city_the_farm_team_has_not_got()
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        farm.City = null;
        var screen = Open<MinorTeamScreen>(MinorTeamScreen.ScreenKey);

        screen.OnEditClick();

        // Only the missing city shows its hint; the name field already holds the team's name.
        Assert.True(screen.EditSheet!.TeamCityInput!.HintTextEnabled);
        Assert.False(screen.EditSheet.TeamNameInput!.HintTextEnabled);
    }

    [Fact]
    public void The_edit_sheet_refuses_a_reserved_name_keeps_a_short_city_and_saves_the_new_identity()
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        farm.City = "Harbor Point";
        var screen = Open<MinorTeamScreen>(MinorTeamScreen.ScreenKey);
        // The sheet exists before it is opened, and the same one serves all three edits below.
        var sheet = screen.EditSheet!;
        screen.OnEditClick();
        Assert.True(sheet.IsVisible);
        Assert.Equal(farm.Name, sheet.TeamNameInput!.Text);

        // The free agents' name is reserved, so the sheet must refuse it and leave the farm team's
        // name alone.
        sheet.TeamNameInput.Text = SportsTeam.FREE_AGENTS_NAME;
        Validate(sheet);
        Assert.Equal(Text(EditMinorTeamSheet.NameRefusedKey), ToastService.Find(_rig.Clock.Loop)?.CurrentToast?.Text);
        Assert.NotEqual(SportsTeam.FREE_AGENTS_NAME, farm.Name);

        sheet.TeamNameInput.Text = "  Mudcats ";
        // A one-letter city is not an error: the rest of the edit is saved and the old city stays.
        sheet.TeamCityInput!.Text = "X";
        sheet.OnColorSelected(1);
        sheet.onLogoClick("logo_test");
        Validate(sheet);
        var saved = _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!;
        // The name is saved trimmed, and the colour as the code of the palette entry at index 1.
        Assert.Equal(("Mudcats", "Harbor Point", sheet.Colors[1].code, "logo_test"), (saved.Name, saved.City, saved.Color, saved.Logo));
        Assert.Contains("Mudcats", screen.DescriptionLabel!.Text, StringComparison.Ordinal);

        // A name typed with its own article is kept so, and the advice, which brings its own, does not double it.
        screen.OnEditClick();
        sheet.TeamNameInput.Text = "The Mudcats";
        Validate(sheet);
        Assert.Equal("The Mudcats", _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.Name);
        Assert.Contains("Mudcats", screen.DescriptionLabel.Text, StringComparison.Ordinal);
        // The pattern finds "the the" in any case and with any white space between the words.
        Assert.DoesNotMatch(@"(?i)\bthe\s+the\b", screen.DescriptionLabel.Text);
        Assert.Empty(_rig.Clock.Errors);
    }

    [Theory]
    [InlineData("Forest Green", "Forest Green")]
    [InlineData("#228b22", "Forest Green")]
    [InlineData("#0A0B0C", "#0A0B0C")]
    [InlineData("fedcba", "#FEDCBA")]
    public void The_edit_sheet_names_the_farm_colour_however_it_is_stored_and_keeps_it_untouched(string stored, string shown)
    {
        var farm = _rig.Session.Data.GetMinorTeam<FootballMinorTeam>();
        farm.Color = stored;
        var screen = Open<MinorTeamScreen>(MinorTeamScreen.ScreenKey);
        var sheet = screen.EditSheet!;
        screen.OnEditClick();

        // A known name or its hex shows the name. A hex without one shows itself in upper case
        // with a hash, so "fedcba" becomes "#FEDCBA".
        Assert.Equal(shown, sheet.ShownColor?.name);
        Assert.Contains(shown, sheet.CustomColorLabel!.Text, StringComparison.Ordinal);
        var theme = Theme.Require();
        var ink = sheet.CustomColorLabel.TextColor;
        // The lower of the two ratios is tested, so the ink has to stand out from both the page
        // and the card.
        Assert.True(Math.Min(Contrast.Ratio(ink, theme.Background), Contrast.Ratio(ink, theme.Card)) >= 3.0, $"{stored} is drawn in {ink}");

        // No colour was picked, so the stored text must come back letter for letter, even where
        // the sheet shows it in another form.
        Validate(sheet);
        Assert.Equal(stored, _rig.Saver.Load<FootballMinorTeam>(DataContainer.PREFS_MINOR_TEAM, true)!.Color);
        Assert.Empty(_rig.Clock.Errors);
    }

    /// <summary>
    /// Hands out the session's own definition, not a copy: what a test writes to it sets the prices
    /// and the top level on the screen.
    /// </summary>
    private IdleGenerator Definition(int revenueType) =>
        _rig.Session.Data.GetIdleGeneratorsData().getGeneratorByRevenueType(revenueType)!;

    private string Text(string key) => TranslationService.Find(_rig.Clock.Loop)!.GetString(key);

    [Fact]
    public void Every_colour_the_edit_sheet_offers_names_itself_in_a_readable_colour()
    {
        var screen = Open<MinorTeamScreen>(MinorTeamScreen.ScreenKey);
        var sheet = screen.EditSheet!;
        screen.OnEditClick();
        var theme = Theme.Require();
        // An empty palette would let the loop below pass without checking anything.
        Assert.NotEmpty(sheet.Colors);
        for (var index = 0; index < sheet.Colors.Count; index++)
        {
            // Each colour is picked in turn, because the label's ink is worked out for the current
            // choice.
            sheet.OnColorSelected(index);
            var shown = sheet.CustomColorLabel!.TextColor;
            Assert.True(
                Math.Min(Contrast.Ratio(shown, theme.Background), Contrast.Ratio(shown, theme.Card)) >= 3.0,
                $"{sheet.Colors[index].name} is drawn in {shown}");
        }
    }

    [Theory]
    [InlineData("Suns")]
    [InlineData("Tideturners")]
    [InlineData("Thunderstruck Tideturners")]
    public void The_farm_page_keeps_its_margins_whatever_the_length_of_the_farm_teams_name(string name)
    {
        // The name is set before the screen opens, so the first layout already has to cope with
        // its length.
        _rig.Session.Data.GetMinorTeam<FootballMinorTeam>().Name = name;
        var screen = Open<MinorTeamScreen>(MinorTeamScreen.ScreenKey);
        // The window draws the logo beside the name; the headless rig has no picture to show, so the slot is shown
        // empty at its fixed size.
        screen.TeamHeader!.TeamLogo!.Visible = true;

        // Positions exist only after a layout pass, so the page is arranged at the size of the
        // portrait canvas.
        screen.SceneObject.Widget!.Arrange(new Microsoft.Xna.Framework.Rectangle(0, 0, PortraitCanvas.LogicalWidth, PortraitCanvas.LogicalHeight));

        // The header band and every card sit inside the column's margins: a long name wraps in its band instead of
        // widening the column past the canvas.
        var column = (Myra.Graphics2D.UI.Container)screen.TeamHeader.Background!.Parent!;
        // A child's right edge is its global left plus its width, and it must stop short of the
        // canvas edge by the side margin. Hidden children take no part.
        Assert.All(column.GetChildren().Where(child => child.Visible), child =>
            Assert.InRange(child.ToGlobal(Microsoft.Xna.Framework.Point.Zero).X + child.Bounds.Width, 0, PortraitCanvas.LogicalWidth - TeamScreenWidgets.SideMargin));
    }

    // A level is bought by a command of the session: the tap returns before it is saved.
    private void Build(TrainingScreen screen, Action tap)
    {
        _rig.OnLoop(tap);
        _rig.Pump(screen.Pending);
    }

    // The edit is saved by a command of the session: the tap returns before it is.
    private void Validate(EditMinorTeamSheet sheet)
    {
        _rig.OnLoop(sheet.OnValidateClick);
        _rig.Pump(sheet.Pending);
    }

    private T Open<T>(string key)
        where T : AbstractPlayerScreen
    {
        // Home goes in before the wanted screen, and the clock moves on before the component is
        // fetched from whichever screen is then current.
        _rig.PushHome();
        _rig.Manager.LoadScreen(key, null, false);
        _rig.Clock.Advance(3);
        return _rig.Manager.CurrentScreen!.GetComponent<T>()!;
    }
}
