using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using Game.Tests.UI;

namespace Game.Tests.UI.Home;

/// <summary>The home cards and the tab bar on hand-made seasons, without an engine.</summary>
// The logo lookup is a process-wide seam that these tests replace.
public sealed class HomeCardsTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();
    /// <summary>
    /// Read by a field initialiser, which runs before the constructor body replaces the lookup, so
    /// Dispose restores what was installed earlier.
    /// </summary>
    private readonly Func<SportsTeam, Microsoft.Xna.Framework.Graphics.Texture2D?> _previousLogos = ViewImages.TeamLogo;
    /// <summary>
    /// The rivalry is declared on this side only, through RivalTeamId; _rival does not point back,
    /// so the mark has to come from the coach team's own field.
    /// </summary>
    private readonly FootballTeam _coach = new() { Id = "coach", City = "Port Avel", Name = "Gulls", Color = "1E6FD9", RivalTeamId = "rival" };
    private readonly FootballTeam _rival = new() { Id = "rival", City = "Dunmore", Name = "Stags", Color = "C0392B" };

    public HomeCardsTests()
    {
        ViewImages.TeamLogo = _ => null;
        // Short marker texts stand in for the real ones, so an assertion shows which key the card
        // chose and which number it put in {0}.
        var strings = StringTableTests.Strings(
            ("next_step_trade_deadline", "deadline"),
            ("next_step_trade_deadline_hint", "deadline {0}"),
            ("next_step_draft", "draft"),
            ("next_step_draft_hint", "draft {0}"),
            ("next_step_all_star", "all-star"),
            ("next_step_all_star_hint", "all-star {0}"),
            ("next_step_playoffs", "playoffs"),
            ("next_step_playoffs_hint", "playoffs {0}"),
            ("next_step_spring_training", "camp"),
            ("next_step_spring_training_hint", "camp {0}"),
            ("next_step_day_progression", "{0} of {1}"),
            ("playoffs_title", "PLAYOFFS"),
            ("playoffs_first_round", "wild card"),
            ("playoffs_second_round", "semifinal"),
            ("playoffs_finale_series", "final"),
            ("next_step_playoffs_round_hint", "win and go on"),
            ("next_step_playoffs_final_hint", "win the title"));
        TranslationService.Create(_clock.Loop, strings, string.Empty).Init();
    }

    public void Dispose()
    {
        ViewImages.TeamLogo = _previousLogos;
        TestSession.End();
    }

    /// <summary>
    /// CurrentDay counts from zero and the labels from one: day 7 reads "8 of 17" and still points
    /// to the deadline on 8. On day 8 that milestone is no longer ahead, so the card moves on to
    /// the draft on 11. The rows sit on both sides of each switch.
    /// </summary>
    [Theory]
    [InlineData(0, "deadline", "deadline 8", "1 of 17")]
    [InlineData(7, "deadline", "deadline 8", "8 of 17")]
    [InlineData(8, "draft", "draft 11", "9 of 17")]
    [InlineData(9, "draft", "draft 11", "10 of 17")]
    [InlineData(10, "all-star", "all-star 12", "11 of 17")]
    [InlineData(11, "all-star", "all-star 12", "12 of 17")]
    [InlineData(12, "playoffs", "playoffs 17", "13 of 17")]
    [InlineData(16, "playoffs", "playoffs 17", "17 of 17")]
    public void TheNextStepFollowsTheSeasonsMilestonesByDay(int day, string title, string hint, string dayLabel)
    {
        var card = NextStep();

        card.UpdateUi(new FootballSeason { CurrentDay = day }, _coach);

        Assert.Equal((title, hint, dayLabel), (card.NextStepsTitle!.Text, card.NextStepsText!.Text, card.NextStepsCurrentDay!.Text));
        Assert.Equal(day + 1, card.CurrentDay);
        // The tint is the coach team's colour string "1E6FD9" split into its three bytes.
        Assert.Equal(new Color(0x1E, 0x6F, 0xD9), card.Tint);
    }

    [Fact]
    public void ThePlayoffsReadThePlayoffsTitleAsTheDayAndThePreseasonCountsToOpeningDay()
    {
        var card = NextStep();

        // No playoffs round is set here, so the general "playoffs" title is expected, while the
        // day label gives way to the playoffs title instead of a count.
        card.UpdateUi(new FootballSeason { CurrentDay = 18, seasonType = ZorEngine20.Models.Game.Season.SEASON_TYPE_PLAYOFFS }, _coach);
        Assert.Equal(("playoffs", "PLAYOFFS"), (card.NextStepsTitle!.Text, card.NextStepsCurrentDay!.Text));

        // The same card is updated a second time, which also shows that nothing of the playoffs
        // state sticks. Day 1 of the preseason reads "2 of 4", again one above the stored day.
        card.UpdateUi(new FootballSeason { CurrentDay = 1, IsPreseason = true }, _coach);
        Assert.Equal(("camp", "camp 4", "2 of 4"), (card.NextStepsTitle.Text, card.NextStepsText!.Text, card.NextStepsCurrentDay.Text));
    }

    // A club in the playoffs is past "win your way in": the card names the round and what its one game is for.
    [Theory]
    [InlineData(PlayoffsStep.FirstRound, "wild card", "win and go on")]
    [InlineData(PlayoffsStep.SecondRound, "semifinal", "win and go on")]
    [InlineData(PlayoffsStep.Finale, "final", "win the title")]
    public void In_the_playoffs_the_next_step_names_the_round_and_what_it_is_played_for(PlayoffsStep round, string title, string hint)
    {
        var card = NextStep();

        card.UpdateUi(new FootballSeason { CurrentDay = 17, seasonType = ZorEngine20.Models.Game.Season.SEASON_TYPE_PLAYOFFS, CurrentPlayoffsStep = round }, _coach);

        Assert.Equal((title, hint, "PLAYOFFS"), (card.NextStepsTitle!.Text, card.NextStepsText!.Text, card.NextStepsCurrentDay!.Text));
        // The round changes the title and the hint but not the key, so code that acts on StepKey
        // sees one playoffs step whatever the round.
        Assert.Equal("next_step_playoffs", card.StepKey);
    }

    /// <summary>
    /// The second row decides the order: a rival met in the playoffs gets the star, not the swords.
    /// With neither condition the icon is hidden and there is no action behind it.
    /// </summary>
    [Theory]
    [InlineData(true, "other", "\u2605")]
    [InlineData(true, "rival", "\u2605")]
    [InlineData(false, "rival", "\u2694")]
    [InlineData(false, "other", null)]
    public void ThePlayoffsMarkOutranksTheRivalryMark(bool isPlayoffs, string opponentId, string? mark)
    {
        var card = NextGame();
        var opponent = opponentId == "rival" ? _rival : new FootballTeam { Id = "other", City = "Brask", Name = "Owls", Color = "333333" };
        var season = new FootballSeason { seasonType = isPlayoffs ? ZorEngine20.Models.Game.Season.SEASON_TYPE_PLAYOFFS : ZorEngine20.Models.Game.Season.SEASON_TYPE_LEAGUE };

        // The coach team is at home with a 4-1 record; the visitor's stats are null, which the
        // card must show as "0-0" rather than fail.
        card.UpdateGameDayUi(season, _coach, opponent, _coach, new SportsTeamStats { Wins = 4, Loses = 1 }, null);

        Assert.Equal(mark is not null, card.NextGameSpecialIcon!.ActiveSelf);
        // Without a mark both sides become the empty string, so the label's leftover text is not
        // looked at when its icon is hidden.
        Assert.Equal(mark ?? string.Empty, mark is null ? string.Empty : card.SpecialIconText!.Text);
        Assert.Equal(mark is not null, card.SpecialAction is not null);
        Assert.Equal(("4-1", "0-0"), (card.HomeTeamRecordLabel!.Text, card.AwayTeamRecordLabel!.Text));
        // The helper hides the button, and this update leaves it hidden even though the coach team
        // plays at home.
        Assert.False(card.StadiumButton!.ActiveSelf);
    }

    [Fact]
    public void TheTabBarPaintsTheSelectedTabAndEnablesOnlyTabsWhoseScreenExists()
    {
        var (bar, manager) = TabBar(selectedIndex: 1);
        // Both screens are registered before InitScreenManager, since the enabled state is read
        // right after that call. The remaining three tabs find no screen and stay disabled.
        TestScreen.Register(_clock.Loop, BottomView.SeasonScreenKey);
        TestScreen.Register(_clock.Loop, BottomView.NextGameScreenKey);

        bar.InitScreenManager(manager);

        Assert.Equal([true, true, false, false, false], bar.ButtonBackgrounds.Select(button => button.Enabled));
        Assert.Equal(HeadlessUi.Theme.TextPrimary, bar.ButtonTexts[1].TextColor);
        // The selected colour does double duty: it is the background of the chosen tab and the
        // text colour of the others.
        Assert.All(bar.ButtonTexts.Where((_, i) => i != 1), text => Assert.Equal(bar.SelectedColor, text.TextColor));
    }

    /// <summary>
    /// White and black are the extremes, where a fixed text colour would vanish into one background
    /// or the other; the rest are a light, a dark and a middle tone.
    /// </summary>
    [Theory]
    [InlineData("FFFFFF")]
    [InlineData("F4E04D")]
    [InlineData("0B1F3A")]
    [InlineData("000000")]
    [InlineData("1E6FD9")]
    public void EveryTabsMarksReadOnTheirBackgroundWhateverTheTeamsColour(string colour)
    {
        var (bar, _) = TabBar(selectedIndex: 1);
        bar.SelectedColor = TeamColors.Of(Session.Data, colour);
        bar.RegularBackgroundColor = HeadlessUi.Theme.Card;

        // TabBar has already painted the tabs with its own blue, so they are painted again once
        // the new colours are set.
        bar.ColourTabs();

        // The chosen tab's caption and mark are measured against the team colour and need a ratio
        // of 4; captions on the plain bar need 3.
        Assert.True(Contrast.Ratio(bar.ButtonTexts[1].TextColor, bar.SelectedColor) >= 4, "The selected tab's caption does not read.");
        Assert.True(Contrast.Ratio(bar.ButtonImages[1].TextColor, bar.SelectedColor) >= 4, "The selected tab's mark does not read.");
        Assert.All(bar.ButtonTexts.Where((_, i) => i != 1), text => Assert.True(Contrast.Ratio(text.TextColor, bar.RegularBackgroundColor) >= 3, "A tab's caption does not read on the bar."));
    }

    [Fact]
    public void ATabReplacesTheHubOnTopAndATabWithoutItsScreenDoesNothing()
    {
        var (bar, manager) = TabBar(selectedIndex: 0);
        TestScreen.Register(_clock.Loop, "HubScreen");
        TestScreen.Register(_clock.Loop, BottomView.SeasonScreenKey);
        manager.LoadScreen("HubScreen", null, false);
        var hub = manager.CurrentScreen!;
        bar.InitScreenManager(manager);

        // No screen is registered for this tab, so the click must leave the very same hub object
        // on top.
        bar.OnClubhouseClick();
        Assert.Same(hub, manager.CurrentScreen);

        bar.OnSeasonClick();
        // No frame has passed since the click, so the hub is only on its way out, while the season
        // screen is already current.
        Assert.True(hub.IsDestroying);
        Assert.Equal(BottomView.SeasonScreenKey, manager.CurrentScreen!.Name);
    }

    /// <summary>
    /// Only the three labels the card writes to are supplied; a test that reads another widget of
    /// this card has to assign it here first.
    /// </summary>
    private NextStepCard NextStep()
    {
        var card = SessionHost.Create(_clock, "NextStep", Session).AddComponent<NextStepCard>();
        card.NextStepsTitle = new Label();
        card.NextStepsText = new Label();
        card.NextStepsCurrentDay = new Label();
        return card;
    }

    private NextGameCard NextGame()
    {
        var root = SessionHost.Create(_clock, "NextGame", Session);
        var card = root.AddComponent<NextGameCard>();
        card.HomeTeamLabel = new Label();
        card.AwayTeamLabel = new Label();
        card.HomeTeamRecordLabel = new Label();
        card.AwayTeamRecordLabel = new Label();
        card.SpecialIconText = new Label();
        card.NextGameSpecialIcon = _clock.Create("Special", root);
        card.StadiumButton = _clock.Create("Stadium", root);
        // Starts hidden, so that a test can tell whether an update shows it.
        card.StadiumButton.SetActive(false);
        return card;
    }

    /// <summary>
    /// Returns the manager without connecting it to the bar: a test registers its screens first and
    /// then calls InitScreenManager itself.
    /// </summary>
    private (BottomView Bar, ScreenManager Manager) TabBar(int selectedIndex)
    {
        var scene = _clock.Create("Scene");
        var manager = scene.AddComponent<ScreenManager>();
        manager.Session = Session;
        manager.ScreensContainer = ScreenManager.CreateContainer(scene);
        var bar = SessionHost.Create(_clock, "Bar", Session).AddComponent<BottomView>();
        bar.SelectedIndex = selectedIndex;
        bar.SelectedColor = new Color(0x1E, 0x6F, 0xD9);
        // The three lists are matched by index, one entry per tab key, and must be filled before
        // ColourTabs runs.
        for (var i = 0; i < BottomView.TabScreenKeys.Count; i++)
        {
            bar.ButtonBackgrounds.Add(new Button());
            bar.ButtonImages.Add(new Label());
            bar.ButtonTexts.Add(new Label());
        }

        bar.ColourTabs();
        return (bar, manager);
    }
}
