using Assets.Scripts.UI.Screens;
using Game.Tests.Platform;
using ZorEngine20;
using ZorEngine20.Models.Game;
using Game.Tests.UI;

namespace Game.Tests.LiveGames;

public sealed class SeasonEndSummaryTests : IDisposable
{
    private readonly EngineSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    // playoffs ranking (-1 out), hard mode, challenge mode, wins, expected key, expected bonus (null: none), stars;
    // the fired coach of the last row still tops a conference whose other teams have not played.
    public static TheoryData<int, bool, bool, int, string, double?, int> Outcomes => new()
    {
        { 1, false, false, 13, "end_season_label_cup", 1.5, 3 },
        { 1, true, false, 13, "end_season_label_cup", 0.0, 3 },
        { 2, false, false, 12, "end_season_label_playoffs", 0.5, 2 },
        { 3, false, false, 11, "end_season_label_playoffs", 0.5, 1 },
        { -1, false, true, 5, "end_season_fired", null, 3 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_outcome_text_bonus_and_stars_follow_the_final_rank(int playoffs, bool hard, bool challenge, int wins, string key, double? bonus, int stars)
    {
        var (season, coach) = League(hard, challenge);
        SetRecord(season, coach, wins);
        if (playoffs >= 1)
        {
            season.ListPlayoffsTeamIds.Add(coach.Id);
        }

        if (playoffs is 1 or 2)
        {
            season.ListPlayoffsFinaleTeamIds.Add(coach.Id);
        }

        season.PlayoffsChampionTeamId = playoffs == 1 ? coach.Id : null;

        var summary = SeasonEndSummary.Of(season, coach);

        Assert.Equal(key, summary.TextKey);
        Assert.Equal(bonus, summary.TextArgs.Length > 1 ? Convert.ToDouble(summary.TextArgs[1], System.Globalization.CultureInfo.InvariantCulture) : null);
        Assert.Equal(stars, summary.Stars);
        Assert.Equal(challenge && wins < 9, summary.IsFired);
        Assert.Equal(playoffs >= 1, summary.IsPlayoffRank);
        if (!summary.IsFired)
        {
            Assert.Equal(SeasonEndSummary.Record(wins, 17 - wins), summary.TextArgs[0]);
        }
    }

    [Theory]
    [InlineData(12, 5, "12-5 (.706)")]
    [InlineData(17, 0, "17-0 (1.000)")]
    [InlineData(0, 0, "0-0 (.000)")]
    public void A_record_reads_as_wins_losses_and_the_percentage(int wins, int losses, string text) =>
        Assert.Equal(text, SeasonEndSummary.Record(wins, losses));

    [Fact]
    public void Outside_the_playoffs_the_rank_is_the_place_in_the_conference_and_fourth_or_worse_earns_no_star()
    {
        var (season, coach) = League(false, false);
        var conference = season.ListTeams.Where(team => team.Conference == coach.Conference).ToList();
        for (var i = 0; i < conference.Count; i++)
        {
            SetRecord(season, conference[i], conference[i] == coach ? 9 : 16 - i);
        }

        var summary = SeasonEndSummary.Of(season, coach);

        Assert.Equal("end_season_label_no_playoffs", summary.TextKey);
        Assert.False(summary.IsPlayoffRank);
        Assert.True(summary.Rank >= 4);
        Assert.Equal(0, summary.Stars);
        Assert.False(summary.IsGoodSeason);
    }

    private (FootballSeason Season, FootballTeam Coach) League(bool hard, bool challenge) =>
        EngineSlot.NewLeague(_slot.Session, 5, new FootballSeasonConfig { IsHardMode = hard, IsChallengeMode = challenge });

    private static void SetRecord(FootballSeason season, FootballTeam team, int wins)
    {
        var stats = season.getTeamStatsById(team.Id)!;
        stats.Wins = wins;
        stats.Loses = 17 - wins;
    }
}
