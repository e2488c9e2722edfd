/*
 * Builds standings, ranking, scoreboard, bracket and award cells on a headless clock and checks
 * the texts and colours they end up with. The constructor replaces the static logo lookups with
 * ones that return null and registers two award titles; Dispose restores the lookups and ends the
 * engine session. Cell tests build on a List host, feed in hand-made teams, scores or titles, and
 * read labels through Plain, which undoes the label markup so that expected texts stay readable.
 */
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Views;
using Game.Tests.Platform;
using Microsoft.Xna.Framework;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;
using Game.Tests.UI;

namespace Game.Tests.UI.Cells;

/// <summary>The season and game rows drawing hand-made teams and records.</summary>
// The picture lookups are process-wide seams that these tests replace.
public sealed class SeasonCellsTests : IDisposable
{
    /// <summary>
    /// The initializer runs once per test instance, before the constructor body, and Dispose ends
    /// the session it began.
    /// </summary>
    private EngineSession Session { get; } = TestSession.Begin();

    /// <summary>
    /// Three colours that differ in each channel, so a wrong branch cannot pass by chance.
    /// </summary>
    private static readonly Color Template = new(1, 2, 3);
    private static readonly Color Odd = new(4, 5, 6);
    private static readonly Color Highlight = new(7, 8, 9);

    private readonly FakeFrameClock _clock = HeadlessUi.CreateClock();
    /// <summary>
    /// Field initializers run before the constructor body, so these two hold the lookups as they
    /// were before the replacement.
    /// </summary>
    private readonly Func<SportsTeam, Microsoft.Xna.Framework.Graphics.Texture2D?> _previousLogos = ViewImages.TeamLogo;
    private readonly Func<string?, Microsoft.Xna.Framework.Graphics.Texture2D?> _previousKeyLogos = ViewImages.LogoOfKey;
    private readonly FootballTeam _home = new() { Id = "home", City = "Port Avel", Name = "Gulls", Color = "1E6FD9" };
    private readonly FootballTeam _visitor = new() { Id = "visitor", City = "Dunmore", Name = "Stags", Color = "C0392B" };

    public SeasonCellsTests()
    {
        ViewImages.TeamLogo = _ => null;
        ViewImages.LogoOfKey = _ => null;
        // The award chip cases pass these same two texts as titles, so a change here needs the
        // same change there.
        TranslationService.Create(_clock.Loop, StringTableTests.Strings(("legendary_player_title", "Legend"), ("event_player_title", "Event star")), string.Empty).Init();
    }

    /// <summary>
    /// Each read creates a new host, so cells built in one test do not share a parent.
    /// </summary>
    private SceneObject List => SessionHost.Create(_clock, "List", Session);

    public void Dispose()
    {
        // The lookups are static and would otherwise leak the null versions into tests that run
        // later in the process.
        ViewImages.TeamLogo = _previousLogos;
        ViewImages.LogoOfKey = _previousKeyLogos;
        TestSession.End();
    }

    [Theory]
    [InlineData(false, 2, true, "template")]
    [InlineData(false, 3, true, "odd")]
    [InlineData(false, 3, false, "template")]
    [InlineData(true, 3, true, "highlight")]
    [InlineData(true, 2, false, "highlight")]
    [InlineData(false, 0, true, "template")]
    public void TheCoachRowIsHighlightedAndOtherOddRanksAreTintedWhenAsked(bool isCoach, int rank, bool oddEnabled, string expected)
    {
        // The coach's row wins over both rank and flag. For the others, rank 3 is tinted when
        // tinting is on, while 2 and 0 are even and keep the template colour.
        var colour = RowBackground.For(isCoach, rank, oddEnabled, Template, Odd, Highlight);

        // Attribute arguments cannot hold a Color, so the cases name the colour and it is looked
        // up here.
        Assert.Equal(expected switch { "odd" => Odd, "highlight" => Highlight, _ => Template }, colour);
    }

    [Fact]
    public void AStandingsRowShowsRankNameWinShareWinsAndLossesWithTheRule()
    {
        var cell = StandingsTeamCell.Build(List, HeadlessUi.Theme);
        // Init settles the background, so the odd colour has to be set before it.
        cell.OddColorBackground = Odd;

        // Two wins in three games give 2 / 3, shown as 0.667, and the odd rank 3 brings the tint.
        cell.Init(_home, new SportsTeamStats { TeamId = "home", Wins = 2, Loses = 1 }, isPlayerTeam: false, rank: 3);

        Assert.Equal(("3. The Port Avel Gulls", "0.667", "2", "1"), (Plain(cell.TeamName), Plain(cell.TeamRecord), Plain(cell.TeamWins), Plain(cell.TeamLosses)));
        Assert.Equal(Odd, cell.Background);
    }

    [Fact]
    public void TheOtherStandingsRowsShowAMinorTeamAStatisticAndACount()
    {
        var minor = StandingsTeamCell.Build(List, HeadlessUi.Theme);
        // No games played would mean dividing by zero; the row must show 0.000 instead.
        minor.Init(new AiMinorTeam { City = "Brask", Name = "Owls", Wins = 0, Loses = 0 }, 1, isPlayerTeam: false);
        Assert.Equal(("1. The Brask Owls", "0.000"), (Plain(minor.TeamName), Plain(minor.TeamRecord)));

        var statistic = StandingsTeamCell.Build(List, HeadlessUi.Theme);
        // A ready-made statistic takes the place of the win share and hides the wins column, and
        // the player's own team is highlighted even at an even rank.
        statistic.Init(_visitor, 2, "31.4 pts", isPlayerTeam: true);
        Assert.Equal(("2. The Dunmore Stags", "31.4 pts"), (Plain(statistic.TeamName), Plain(statistic.TeamRecord)));
        Assert.False(statistic.TeamWins!.Visible);
        Assert.Equal(statistic.HighlightedColorBackground, statistic.Background);

        var count = StandingsTeamCell.Build(List, HeadlessUi.Theme);
        // This form puts no number before the name and no separator in 1200, leaves the wins
        // empty, and keeps the template background although 3 is odd.
        count.Init("Home jerseys", 1200, 3, isCoachTeam: false);
        Assert.Equal(("Home jerseys", "1200", string.Empty), (Plain(count.TeamName), Plain(count.TeamRecord), Plain(count.TeamWins)));
        Assert.Equal(count.TemplateBackground, count.Background);
    }

    [Fact]
    public void ARankingRowCountsNamesFromOneAndTintsByTheZeroBasedRank()
    {
        var cell = RankingCell.Build(List, HeadlessUi.Theme);

        // The rank counts from zero: 1 is shown as "2." but the tint goes by the 1, which is odd.
        // Tinting by the shown number would give the plain colour.
        cell.SetPlayer(new FootballPlayer { Name = "Odo Castell" }, _home, "1,204 yds", Color.Red, rank: 1, isCoachTeam: false);

        Assert.Equal(("2. Odo Castell", "1,204 yds"), (Plain(cell.PlayerName), Plain(cell.StatsLabel)));
        Assert.Equal(cell.OddColorBackground, cell.Background);
    }

    [Fact]
    public void AScoreboardRowShowsThePlayedScoreAndKeepsItsScoreWithoutOne()
    {
        var cell = ScoreboardCell.Build<ScoreboardCell>(List, HeadlessUi.Theme, "ScoreboardCell");

        cell.SetGameScore(new FootballGameScore { finalHomeTeamScore = 24, finalVisitorTeamScore = 17 }, _home, _visitor);
        Assert.Equal("24 - 17", Plain(cell.ScoreLabel));

        // Without a score the old text stays, but the teams are still replaced; they are swapped
        // here so that stale names or colours would show.
        cell.SetGameScore(null, _visitor, _home);
        Assert.Equal("24 - 17", Plain(cell.ScoreLabel));
        Assert.Equal(("Dunmore\nStags", "Port Avel\nGulls"), (Plain(cell.HomeTeamName), Plain(cell.VisitorTeamName)));
        // The home colour comes first, each channel read from two hex digits of the team's Color:
        // "C0392B" gives C0, 39 and 2B.
        Assert.Equal((new Color(0xC0, 0x39, 0x2B), new Color(0x1E, 0x6F, 0xD9)), cell.GradientBackground);
    }

    [Fact]
    public void ABracketRowShowsItsRoundAndLeavesTheFormatAndScoreEmpty()
    {
        var cell = ScoreboardCell.Build<PlayoffsCell>(List, HeadlessUi.Theme, "PlayoffsCell");

        // A format text and a 21 to 3 score are passed in, yet both labels must stay empty while
        // the round and the team names appear.
        cell.SetGameScore("Conference final", "Best of 1", _home, _visitor, 21, 3, "home");

        Assert.Equal(("Conference final", string.Empty, string.Empty), (Plain(cell.RoundTitle), Plain(cell.RoundFormatLabel), Plain(cell.ScoreLabel)));
        Assert.Equal("Port Avel\nGulls", Plain(cell.HomeTeamName));
    }

    [Theory]
    [InlineData("Legend", "legendary")]
    [InlineData("Event star", "event")]
    [InlineData("MVP", "given")]
    public void AnAwardChipKeepsTheLegendAndEventColoursOverTheGivenOne(string title, string expected)
    {
        var cell = AwardChipCell.Build(List, HeadlessUi.Theme);
        cell.SetAward(title);

        // The given colour arrives after the title and must not replace the legend or event
        // colour; "MVP" matches neither title, so it takes the teal.
        cell.SetBackgroundColor(Color.Teal);

        Assert.Equal(expected switch { "legendary" => cell.LegendaryColor, "event" => cell.EventPlayerColor, _ => Color.Teal }, cell.ChipColor);
        Assert.Equal(title, Plain(cell.AwardTitle));
    }

    // The label holds the drawing library's commands: "/n" is its line break.
    private static string Plain(Myra.Graphics2D.UI.Label? label) => RichMarkup.ToPlainText(label?.Text).Replace("/n", "\n", StringComparison.Ordinal).Replace('\u2215', '/').Replace(Assets.Scripts.Platform.RichTextConverter.ShownDecimalPoint, '.');
}
