/*
 * Checks what the quick-play, player card, training and draft filter dialogs show and answer,
 * along with the numbers behind the summary card and the field preview. A dialog test builds its
 * sheet from a template on the menu's scene object, calls the sheet's handlers or text methods
 * directly, then reads its widgets. The summary and ball marker tests only pass a score or a game
 * to a static method. xUnit constructs the class anew for each test case, so the rig, the menu and
 * the dialogs are not shared between cases.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using Game.Tests.Scenes;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.LiveGames;

/// <summary>The game-day and roster dialogs under a real main-menu screen, with the shipped string table.</summary>
public sealed class GameDialogsTests : IDisposable
{
    /// <summary>
    /// The field initialiser runs before the constructor body, which needs the rig to start the
    /// menu. This class owns the rig and disposes it after each case.
    /// </summary>
    private readonly SceneRig _rig = new();
    private readonly SceneObject _host;

    public GameDialogsTests()
    {
        _host = _rig.StartMenu().SceneObject;
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// One popup goes through three shows, because the rules under test concern what carries over
    /// from one show to the next: the page starts again, while the chosen styles stay.
    /// </summary>
    [Fact]
    public async Task Quick_play_closed_before_the_styles_answers_false_and_a_full_pass_answers_true_with_both_styles_kept_for_the_next_show()
    {
        var popup = GameTemplates.BuildQuickPlayPopup(_rig.Loop, _host).GetComponent<QuickPlayPopup>()!;
        var game = new FootballGame(new FootballTeam("Quarry Falls", "Rivets", "#22AA44"), new FootballTeam("Lake Oro", "Herons", "#2244AA"));

        var first = popup.Show(game);
        popup.OnAutoGameClick();
        popup.Hide();
        // Completion is asserted before the await, so a popup that closed without answering fails
        // here instead of leaving the test waiting.
        Assert.True(first.IsCompleted);
        Assert.False(await first.Task);
        // The value -1 means that no style is chosen. It has to differ from 0, which is a real
        // choice, as the defence pick of the second pass shows.
        Assert.Equal((-1, -1), (popup.SelectedOffenseStrategy, popup.SelectedDefenseStrategy));

        var second = popup.Show(game);
        Assert.Equal(QuickPlayPopup.StartPage, popup.CurrentPage);
        popup.OnAutoGameClick();
        popup.OnOffenseStrategySelected(2);
        Assert.Equal(QuickPlayPopup.DefensePage, popup.CurrentPage);
        popup.OnDefenseStrategySelected(0);
        Assert.True(await second.Task);

        // This show is never answered. It is made only to see that opening the popup again keeps
        // the pair (2, 0) instead of returning to (-1, -1).
        _ = popup.Show(game);
        Assert.Equal((2, 0), (popup.SelectedOffenseStrategy, popup.SelectedDefenseStrategy));
    }

    /// <summary>
    /// With one year left, offseason day 2 still reads as expiring soon and day 3 falls back to the
    /// plain count, as does a season in progress. The international row also has one year left
    /// early in the offseason, yet gets its own text, so that case takes precedence. The last row
    /// covers the plural.
    /// </summary>
    public static TheoryData<bool, bool, int, int, string> Durations => new()
    {
        // offseason, international, offseason day, years left, expected text key (or the formatted years)
        { true, false, 2, 1, "contract_duration_expire_soon" },
        { true, false, 3, 1, "1 year left" },
        { false, false, 0, 1, "1 year left" },
        { true, true, 1, 1, "contract_duration_international" },
        { false, false, 0, 3, "3 years left" },
    };

    [Theory]
    [MemberData(nameof(Durations))]
    public void The_contract_card_names_an_expiring_deal_only_early_in_the_offseason(bool offseason, bool international, int offseasonDay, int years, string expected)
    {
        var sheet = RosterDialogTemplates.BuildPlayerInfo(_rig.Loop, _host).GetComponent<PlayerInfoDialog>()!;
        var season = new FootballSeason { IsOffseason = offseason, OffseasonDay = offseasonDay };
        var contract = new SportsContract(years, 2.5, false, false) { isInternational = international };

        var text = sheet.DurationText(season, contract);

        // One column holds two kinds of expectation, told apart by the underscore:
        // "contract_duration_expire_soon" is a key and is translated first, while "3 years left"
        // is compared as it stands.
        Assert.Equal(expected.Contains('_') ? _rig.Translate(expected) : expected, text);
    }

    /// <summary>
    /// Only the first row meets all the conditions. Each other row changes one of them, namely the
    /// years left, the career mode or the team, and that alone must hide the offer.
    /// </summary>
    [Theory]
    [InlineData(false, 1, true, true)]
    [InlineData(false, 2, true, false)]
    [InlineData(true, 1, true, false)]
    [InlineData(false, 1, false, false)]
    public void The_extension_offer_shows_for_the_coach_teams_player_with_one_year_left_outside_the_career_mode(
        bool careerMode, int yearsLeft, bool isPlayerTeam, bool offerShown)
    {
        var sheet = RosterDialogTemplates.BuildPlayerInfo(_rig.Loop, _host).GetComponent<PlayerInfoDialog>()!;
        var season = new FootballSeason { SeasonConfig = new FootballSeasonConfig { IsMyFranchisePlayerMode = careerMode } };
        var player = new FootballPlayer { Name = "Ansel", CurrentContract = new SportsContract(yearsLeft, 4.5, false, false) };

        sheet.Show(season, player, new FootballTeam("Quarry Falls", "Rivets", "#22AA44"), isPlayerTeam);

        Assert.Equal(offerShown, sheet.OfferContractButton!.Visible);
        // Even when the offer button shows, the dialog keeps its smaller height and the money
        // control stays hidden: showing the player does not open the extension part.
        Assert.Equal(PlayerInfoDialog.HeightWithoutExtension, sheet.DialogLayout!.Height);
        Assert.False(sheet.ExtensionContractMoney!.Visible);
    }

    /// <summary>
    /// A potential of 0 is replaced by words instead of being shown as 0/5, while 3 reads as 3/5.
    /// </summary>
    [Theory]
    [InlineData(23, 0, "Age 23 · Popularity 4/20 · Fully developed · Titles 0")]
    [InlineData(21, 3, "Age 21 · Popularity 4/20 · Potential 3/5 · Titles 0")]
    public void The_card_tells_the_growth_left_and_a_player_with_none_left_reads_as_grown(int age, int potential, string line)
    {
        var sheet = RosterDialogTemplates.BuildPlayerInfo(_rig.Loop, _host).GetComponent<PlayerInfoDialog>()!;
        var player = new FootballPlayer { Name = "Ansel", Age = age, Potential = potential, Popularity = 4, CurrentContract = new SportsContract(2, 4.5, false, false) };

        sheet.Show(new FootballSeason(), player, new FootballTeam("Quarry Falls", "Rivets", "#22AA44"), false);

        // Labels show a look-alike in place of a slash, so the "4/20" of the expected line is
        // converted the same way before comparing.
        Assert.Equal(line.Replace('/', RichTextConverter.ShownSlash), sheet.PlayerAge!.Text);
    }

    [Fact]
    public void A_typed_name_and_nickname_show_as_typed()
    {
        var sheet = RosterDialogTemplates.BuildPlayerInfo(_rig.Loop, _host).GetComponent<PlayerInfoDialog>()!;
        // Both names hold an opening tag. If the card read them as markup, the tags would vanish
        // from the label's text and the assertion below would fail.
        var player = new FootballPlayer { Name = "<b>Ansel", Nickname = "<i>Rocket", CurrentContract = new SportsContract(2, 4.5, false, false) };

        sheet.Show(new FootballSeason(), player, new FootballTeam("Quarry Falls", "Rivets", "#22AA44"), false);

        Assert.Contains("<b>Ansel \"<i>Rocket\"", sheet.PlayerName!.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void In_the_college_mode_contract_money_reads_in_thousands()
    {
        var sheet = RosterDialogTemplates.BuildPlayerInfo(_rig.Loop, _host).GetComponent<PlayerInfoDialog>()!;
        var college = new FootballSeason { SeasonConfig = new FootballSeasonConfig { SpecialSelectedGameMode = SeasonConfig.SpecialGameMode.College } };

        var text = sheet.MoneyText(college, 4.5);

        Assert.Contains("4.5K", text, StringComparison.Ordinal);
        Assert.DoesNotContain('M', text);
    }

    /// <summary>
    /// The two rows sit on either side of the limit: 499 points cannot pay 500, while exactly 500
    /// can. A button that cannot be used is dimmed to 0.75 as well as disabled.
    /// </summary>
    [Theory]
    [InlineData(499, 500, false, 0.75f)]
    [InlineData(500, 500, true, 1f)]
    public void Training_is_offered_only_when_the_team_can_pay_the_next_level(int points, int price, bool enabled, float alpha)
    {
        var sheet = RosterDialogTemplates.BuildPlayerTraining(_rig.Loop, _host).GetComponent<PlayerTrainingDialog>()!;

        sheet.SetScout(2, price, "Mara <i>Vell", new FootballTeam { TrainingPoints = points });

        // The expected hint goes through the same string, markup conversion and label setter as
        // the real one, with the name's "<" written as an entity so that it stays literal.
        // Comparing two labels spares the test from knowing how the theme rewrites text.
        var hint = Game.Tests.UI.HeadlessUi.Theme.Label(null);
        Game.Tests.UI.HeadlessUi.Theme.SetText(hint, sheet.GetString("training_use_for_player", price, "Mara &lt;i>Vell").FromHtml());
        Assert.Equal(hint.Text, sheet.TrainingHint!.Text);
        Assert.Equal(enabled, sheet.TrainButton!.Enabled);
        Assert.Equal(alpha, sheet.TrainButtonCanvas!.Opacity);
        Assert.False(sheet.TrainingHelp!.Visible);
    }

    [Fact]
    public void The_position_filter_stops_at_five_chips_and_a_chosen_one_can_still_be_unchosen()
    {
        var sheet = RosterDialogTemplates.BuildDraftFilter(_rig.Loop, _host).GetComponent<DraftFilterSheet>()!;
        foreach (var code in new[] { 0, 1, 2, 3, 4 })
        {
            sheet.ToggleFilterChip(code);
        }

        // Five chips are already on, so a sixth is ignored. Once chip 0 is switched off only four
        // remain, and the same tap on 6 is accepted.
        sheet.ToggleFilterChip(6);
        Assert.Equal([0, 1, 2, 3, 4], Selected(sheet));
        sheet.ToggleFilterChip(0);
        Assert.Equal([1, 2, 3, 4], Selected(sheet));
        sheet.ToggleFilterChip(6);
        Assert.Equal([1, 2, 3, 4, 6], Selected(sheet));

        // After clearing, two taps on 6 cancel out, which leaves 13 as the sole selection.
        sheet.ClearFilters();
        sheet.ToggleFilterChip(6);
        sheet.ToggleFilterChip(6);
        sheet.ToggleFilterChip(13);
        Assert.Equal([13], Selected(sheet));
    }

    /// <summary>
    /// The averages can be traced from the dictionaries. Home has 210 / 30 = 7.0 and 90 / 30 = 3.0,
    /// and together (210 + 90) / (30 + 30) = 5.0. The visitors have 120 / 24 = 5.0, both for that
    /// division and overall. Their missing keys count as zero, so 0 / 0 shows as 0.0 with an empty
    /// bar. On the tied score of 21 both sides are bold with full bars.
    /// </summary>
    [Fact]
    public void The_summary_rows_compare_six_statistics_with_the_better_value_bold_and_empty_divisions_at_zero()
    {
        var score = new FootballGameScore
        {
            finalHomeTeamScore = 21,
            finalVisitorTeamScore = 21,
            homeHitResults = new Dictionary<int, int> { [0] = 210, [1] = 90, [2] = 30, [3] = 30 },
            visitorHitResults = new Dictionary<int, int> { [1] = 120, [3] = 24 },
        };

        var rows = GameSummaryCard.RowsOf(score);

        Assert.Equal(6, rows.Count);
        Assert.True(rows[0].HomeIsBold && rows[0].VisitorIsBold && rows[0].HomeShare == 1f && rows[0].VisitorShare == 1f);
        Assert.Equal(("210", "0"), (rows[1].HomeText, rows[1].VisitorText));
        Assert.Equal(("7.0", "0.0"), (rows[2].HomeText, rows[2].VisitorText));
        Assert.Equal(0f, rows[2].VisitorShare);
        Assert.Equal(("3.0", "5.0"), (rows[4].HomeText, rows[4].VisitorText));
        Assert.True(rows[4].VisitorIsBold && !rows[4].HomeIsBold);
        Assert.Equal(("5.0", "5.0"), (rows[5].HomeText, rows[5].VisitorText));
    }

    /// <summary>
    /// The share runs from left to right across a field of 100. The home team at 80 from its goal
    /// stands at 1 - 0.80 = 0.2, while the visitors at the same distance stand at 0.8 because they
    /// attack the other way.
    /// </summary>
    [Theory]
    [InlineData(80, true, 0.2f)]
    [InlineData(80, false, 0.8f)]
    [InlineData(50, true, 0.5f)]
    [InlineData(1, true, 0.99f)]
    public void The_ball_marker_shows_the_home_team_attacking_to_the_right(int distanceToGoal, bool homeHasBall, float share)
    {
        var game = new FootballGame(new FootballTeam("Quarry Falls", "Rivets", null), new FootballTeam("Lake Oro", "Herons", null))
        {
            currentTurn = homeHasBall ? FootballGame.TURN_HOME_TEAM : FootballGame.TURN_HOME_TEAM + 1,
        };
        game.distanceToGoal = distanceToGoal;

        // Comparing to four decimals absorbs the rounding of float arithmetic.
        Assert.Equal(share, GameFieldPreview.BallShare(game), 4);
    }

    /// <summary>
    /// Turns the flags, indexed by chip code, into the list of codes that are on. The result is in
    /// ascending order whatever the order of the taps: flags set at 4 and then 1 give [1, 4].
    /// </summary>
    private static List<int> Selected(DraftFilterSheet sheet) =>
        [.. sheet.ListSelectedChips.Select((selected, code) => (selected, code)).Where(entry => entry.selected).Select(entry => entry.code)];
}
