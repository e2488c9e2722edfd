/*
 * Checks the summary that SeasonEndSummary.Of derives from a season and its coach team: text,
 * bonus, rank, caption, stars and dismissal. No game is played; the tests write win records,
 * playoff team lists and the champion directly into a generated league and then ask for the
 * summary. The records and lists must therefore be in place before Of is called. One test walks
 * through the playoff stages and the dismissal, another places the club by its record within its
 * conference.
 */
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

    // how far the club went, hard mode, owner engine, challenge mode, wins, expected key, expected bonus (null: none),
    // rank, caption, stars; the fired coach of the last row still tops a conference whose other teams have not played.
    public static TheoryData<PlayoffStage, bool, bool, bool, int, string, double?, int, string, int> Outcomes => new()
    {
        { PlayoffStage.Champion, false, false, false, 13, "end_season_label_cup", 1.5, 1, "end_season_rank_champion", 3 },
        { PlayoffStage.Champion, true, false, false, 13, "end_season_label_cup_no_bonus", null, 1, "end_season_rank_champion", 3 },
        { PlayoffStage.Final, false, false, false, 12, "end_season_label_playoffs", 0.5, 2, "end_season_rank_final", 2 },
        { PlayoffStage.SemiFinal, false, false, false, 11, "end_season_label_playoffs", 0.5, 3, "end_season_rank_semi_final", 1 },
        { PlayoffStage.SemiFinal, false, true, false, 13, "end_season_label_playoffs_no_bonus", null, 3, "end_season_rank_semi_final", 1 },
        { PlayoffStage.QuarterFinal, false, false, false, 10, "end_season_label_playoffs", 0.5, 5, "end_season_rank_quarter_final", 0 },
        { PlayoffStage.None, false, false, true, 5, "end_season_fired", null, 1, "end_season_rank_no_playoffs", 3 },
    };

    [Theory]
    [MemberData(nameof(Outcomes))]
    public void The_outcome_text_bonus_rank_and_stars_follow_how_far_the_club_went(PlayoffStage stage, bool hard, bool owner, bool challenge, int wins, string key, double? bonus, int rank, string caption, int stars)
    {
        var (season, coach) = League(hard, challenge);
        season.SeasonConfig!.IsOwnerEngineEnabled = owner;
        SetRecord(season, coach, wins);
        // The stages are compared by their order in the enum, and a club belongs to the list of
        // every round it reached. A semi-finalist enters the first two lists, while a champion
        // enters all three and is also named champion below.
        if (stage >= PlayoffStage.QuarterFinal)
        {
            season.ListPlayoffsTeamIds.Add(coach.Id);
        }

        if (stage >= PlayoffStage.SemiFinal)
        {
            season.ListPlayoffsSecondRoundTeamIds.Add(coach.Id);
        }

        if (stage >= PlayoffStage.Final)
        {
            season.ListPlayoffsFinaleTeamIds.Add(coach.Id);
        }

        season.PlayoffsChampionTeamId = stage == PlayoffStage.Champion ? coach.Id : null;

        var summary = SeasonEndSummary.Of(season, coach);

        Assert.Equal(key, summary.TextKey);
        // The bonus is the second text argument and is missing when none is paid, which must match
        // a null in the row. Arguments are untyped, hence the conversion.
        Assert.Equal(bonus, summary.TextArgs.Length > 1 ? Convert.ToDouble(summary.TextArgs[1], System.Globalization.CultureInfo.InvariantCulture) : null);
        Assert.Equal(rank, summary.Rank);
        Assert.Equal(caption, summary.CaptionKey);
        Assert.Equal(stars, summary.Stars);
        Assert.Equal(stage, summary.Stage);
        // Dismissal needs both challenge mode and fewer than 9 wins, as in the last row with its
        // 5.
        Assert.Equal(challenge && wins < 9, summary.IsFired);
        Assert.Equal(stage != PlayoffStage.None, summary.IsPlayoffRank);
        if (!summary.IsFired)
        {
            // A season has 17 games, so 13 wins are expected to read as the record 13-4. The
            // arguments of the dismissal text are not compared.
            Assert.Equal(SeasonEndSummary.Record(wins, 17 - wins), summary.TextArgs[0]);
        }
    }

    /// <summary>
    /// The share has three decimals and drops its leading zero: 12 of 17 is 0.7059, shown as .706.
    /// A perfect record keeps its 1, and a record without games gives .000 instead of a division by
    /// zero.
    /// </summary>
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
            // The other teams win 16, 15, 14 and so on by position, so those in the first seven
            // places finish ahead of the coach's 9 wins and push him to fourth or lower.
            SetRecord(season, conference[i], conference[i] == coach ? 9 : 16 - i);
        }

        var summary = SeasonEndSummary.Of(season, coach);

        Assert.Equal("end_season_label_no_playoffs", summary.TextKey);
        Assert.False(summary.IsPlayoffRank);
        Assert.True(summary.Rank >= 4);
        Assert.Equal(0, summary.Stars);
        Assert.False(summary.IsGoodSeason);
    }

    /// <summary>
    /// The seed is fixed, so the two mode flags are all that differs between the leagues of these
    /// tests.
    /// </summary>
    private (FootballSeason Season, FootballTeam Coach) League(bool hard, bool challenge) =>
        EngineSlot.NewLeague(_slot.Session, 5, new FootballSeasonConfig { IsHardMode = hard, IsChallengeMode = challenge });

    private static void SetRecord(FootballSeason season, FootballTeam team, int wins)
    {
        // The wins must lie between 0 and 17, since the losses are filled up to 17 games.
        var stats = season.getTeamStatsById(team.Id)!;
        stats.Wins = wins;
        stats.Loses = 17 - wins;
    }
}
