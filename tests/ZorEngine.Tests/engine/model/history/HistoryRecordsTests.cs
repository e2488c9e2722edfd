/*
 * Checks small history records one by one: coach percentages, translation choice, season awards,
 * player lines, achievements and saved records. The tests are independent, but they touch two
 * pieces of global state, the current culture and the random seed. The constructor fixes the
 * culture and Dispose puts both back, so neither leaks into other tests.
 */
using System.Globalization;
using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

/// <summary>The small records of what a league leaves behind.</summary>
public sealed class HistoryRecordsTests : IDisposable
{
    private readonly CultureInfo _culture = CultureInfo.CurrentCulture;

    /// <summary>
    /// The percentage text is formatted with the current culture, so a fixed one keeps the expected
    /// "66%" the same on every machine.
    /// </summary>
    public HistoryRecordsTests() => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");

    public void Dispose()
    {
        CultureInfo.CurrentCulture = _culture;
        RandomExtension.Unseed();
    }

    /// <summary>
    /// Two wins in three games are 66.67 percent and show as 66%, not 67%. A coach without games
    /// shows 0%, so the share must not divide by zero games.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0%")]
    [InlineData(2, 1, "66%")]
    [InlineData(1, 0, "100%")]
    public void A_retired_coach_shows_his_winning_share_truncated(int wins, int losses, string shown) =>
        Assert.Equal(shown, new RetiredCoach("c", "Hobb", "t", wins, losses).WinningPercentageFormatted);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void Only_english_translations_are_ever_drawn(int seed)
    {
        RandomExtension.Seed(seed);
        // French stands first, so merely taking the first entry would fail, and English2 has to
        // count as English.
        List<Translation> list =
        [
            new() { Language = AvailableLanguage.French, Text = "bonjour" },
            new() { Language = AvailableLanguage.English2, Text = "hello" },
        ];

        Assert.Equal("hello", Translation.GetTranslationFromListOrDefault(list));
    }

    [Fact]
    public void The_coach_of_the_year_is_recorded_by_his_name_not_his_team_name()
    {
        var team = new TestTeam { CoachName = "Marrow Quill", Name = "Gulls" };
        var history = new TestSeasonHistory();

        // Team and coach carry different names, which exposes a mix-up: the field called
        // CoachYearTeamName holds the coach's name.
        history.SetCoachOfYear(team);

        Assert.Equal((team.Id, "Marrow Quill"), (history.CoachYearTeamId, history.CoachYearTeamName));
    }

    [Fact]
    public void A_player_line_copies_the_player_id_and_his_season_games()
    {
        var player = new TestPlayer { SeasonGames = 12 };

        var line = new TestLine(player, "team");

        Assert.Equal((player.Id, "team", 12), (line.PlayerId, line.TeamId, line.SeasonGames));
    }

    [Fact]
    public void Records_keep_their_fields_through_a_save()
    {
        var options = MessagePackSerializerOptions.Standard.WithSecurity(MessagePackSecurity.UntrustedData);
        var record = new HistoryRecord(new TestPlayer { Name = "Brask" }, "t1", 12.5, SportsSeasonHistory.HistoryType.CareerWins);
        var ring = new CollectableRing { Name = "Iron", Sprite = "ring_iron" };

        var loadedRecord = MessagePackSerializer.Deserialize<HistoryRecord>(MessagePackSerializer.Serialize(record, options), options);
        var loadedRing = MessagePackSerializer.Deserialize<CollectableRing>(MessagePackSerializer.Serialize(ring, options), options);

        Assert.Equal(
            (record.PlayerId, "Brask", "t1", 12.5, SportsSeasonHistory.HistoryType.CareerWins),
            (loadedRecord.PlayerId, loadedRecord.PlayerName, loadedRecord.TeamId, loadedRecord.RecordValue, loadedRecord.Type));
        // The ring's id is never set by the test, so this compares the id the object had before
        // saving with the loaded one. A new id made during loading would fail.
        Assert.Equal((ring.Id, "Iron", "ring_iron"), (loadedRing.Id, loadedRing.Name, loadedRing.Sprite));
    }

    [Fact]
    public void An_achievement_is_found_by_its_id()
    {
        var first = new Achievement { Id = "a1", Name = "First" };
        var catalogue = new Achievements { ListAchievements = [first, new Achievement { Id = "a2" }] };

        // Same demands the catalogue's own object and not an equal copy, and an unknown id gives
        // null instead of throwing.
        Assert.Same(first, catalogue.GetAchievementById("a1"));
        Assert.Null(catalogue.GetAchievementById("missing"));
    }

    /// <summary>
    /// Adds nothing to its base, so the test exercises the inherited SetCoachOfYear.
    /// </summary>
    private sealed class TestSeasonHistory : SportsSeasonHistory;

    private sealed class TestLine(SportsPlayer player, string teamId) : AbstractPlayerHistory(player, teamId);
}
