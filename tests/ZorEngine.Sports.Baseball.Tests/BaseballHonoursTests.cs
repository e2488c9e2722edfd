/*
 * Checks the advice a club gets, the batter search, the similarity of two careers and the votes
 * for honours. Teams and players are built by hand with only the figures a rule looks at, so a
 * result can be traced to one or two numbers. The votes need a season, which League supplies with
 * one empty club for the test to fill. A recording postman stands in for the mail, so a test can
 * see which messages went out and how long a ranking was.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

/// <summary>The coaching advice, the searches, the similarity scores and the honours beyond the season's awards.</summary>
public sealed class BaseballHonoursTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    [Fact]
    public void Eight_batters_make_batting_and_defence_the_first_worries()
    {
        var team = new BaseballTeam();
        for (var i = 0; i < 8; i++)
        {
            // Each man bats .350 (140 of 400) and fields at 90, so the warnings come from the
            // lineup being one short of nine and not from weak players.
            team.listBatters.Add(new BaseballBatter { initialAtBat = 400, initialHits = 140, DefenseRating = 90, preferedPosition = "SS", currentPosition = "SS" });
        }

        Assert.Equal(0, team.TeamDefenseRating);
        Assert.Equal(BaseballStatsEngine.ADVICE_IMPORTANCE_HIGH, BaseballStatsEngine.GetBattingTeamLevel(team, 100, true));
        Assert.Equal(BaseballStatsEngine.ADVICE_IMPORTANCE_HIGH, BaseballStatsEngine.GetDefenseTeamLevel(team, 100, true));
        // Both areas are at high importance, and batting is named, so it takes precedence over
        // defence.
        Assert.Equal(BaseballStatsEngine.ADVICE_TYPE_AVG, BaseballStatsEngine.GetAdviceType(team, true));
    }

    /// <summary>
    /// All nine bat right-handed, so the rows leave 9, 7 and 6 who cannot switch. Seven is still
    /// more than six and gives advice level 2; six gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(2, 2)]
    [InlineData(3, 0)]
    public void More_than_six_same_hand_batters_who_cannot_switch_call_for_a_platoon(int switchHitters, int advice)
    {
        var team = new BaseballTeam();
        for (var i = 0; i < 9; i++)
        {
            team.listBatters.Add(new BaseballBatter { hand = BaseballPlayer.HAND_RIGHT, IsSwitchHitter = i < switchHitters });
        }

        Assert.Equal(advice, BaseballStatsEngine.GetPlatoonAdviceLevel(team, new BaseballPitcher { hand = BaseballPlayer.HAND_RIGHT }));
        // Without an opposing pitcher there is no hand to compare with, and the level is 0 even
        // for nine batters of the same hand.
        Assert.Equal(0, BaseballStatsEngine.GetPlatoonAdviceLevel(team, null));
    }

    [Fact]
    public void A_club_whose_areas_are_all_fine_is_told_to_coach_only_when_it_coaches()
    {
        var team = new BaseballTeam();
        for (var i = 0; i < 9; i++)
        {
            team.listBatters.Add(new BaseballBatter { initialAtBat = 400, initialHits = 120, seasonAtBat = 100, seasonHits = 40, seasonWalks = 10, seasonHomeruns = 10 });
        }

        Assert.Equal(BaseballStatsEngine.ADVICE_TYPE_COACHING, BaseballStatsEngine.GetAdviceType(team, true));
        // The average advice is also the answer when nothing needs work and coaching is not open
        // to the club, so receiving it does not by itself mean that batting is weak.
        Assert.Equal(BaseballStatsEngine.ADVICE_TYPE_AVG, BaseballStatsEngine.GetAdviceType(team, false));
    }

    /// <summary>
    /// The third query matches the middle of the name, so the search looks for a part anywhere in
    /// it and not only at the start.
    /// </summary>
    [Theory]
    [InlineData("smith")]
    [InlineData("SMITH")]
    [InlineData("mIt")]
    public void The_name_search_ignores_case_on_both_sides(string query)
    {
        var season = League(out var team);
        team.listBatters.Add(new BaseballBatter { Name = "Smith" });
        team.listBatters.Add(new BaseballBatter { Name = "Jones" });

        Assert.Equal(["Smith"], BaseballStatsEngine.GetFilteredListBatters(season, -1, query, false, null).Select(b => b.Name));
        // A null query filters nothing, so both batters come back.
        Assert.Equal(2, BaseballStatsEngine.GetFilteredListBatters(season, -1, null, false, null).Count);
    }

    [Fact]
    public void Similarity_is_nothing_under_250_at_bats_and_full_for_an_identical_career()
    {
        var target = new BaseballBatter { initialAtBat = 500, initialHits = 150, preferedPosition = "C", DefenseRating = 60 };
        var twin = new BaseballBatter { initialAtBat = 500, initialHits = 150, preferedPosition = "C", DefenseRating = 60 };
        // One at-bat short of the 250 needed; everything else but the at-bats equals the target.
        var rookie = new BaseballBatter { initialAtBat = 249, initialHits = 150, preferedPosition = "C", DefenseRating = 60 };
        var shortstop = new BaseballBatter { initialAtBat = 500, initialHits = 150, preferedPosition = "SS", DefenseRating = 60 };

        Assert.Equal(1000, BaseballStatsEngine.GetSimilarityScore(target, twin));
        Assert.Equal(0, BaseballStatsEngine.GetSimilarityScore(target, rookie));
        // Only the position differs, so the whole loss comes from the distance between the
        // position values, 240 and 168: 72 points, leaving 928.
        Assert.Equal(1000 - (240 - 168), BaseballStatsEngine.GetSimilarityScore(target, shortstop));
    }

    /// <summary>
    /// With equal innings and runs, only the hand can cost points: 10 for a starter and 25 for a
    /// reliever.
    /// </summary>
    [Theory]
    [InlineData(true, BaseballPlayer.HAND_RIGHT, 1000)]
    [InlineData(true, BaseballPlayer.HAND_LEFT, 990)]
    [InlineData(false, BaseballPlayer.HAND_LEFT, 975)]
    public void Opposite_hands_lower_a_pitchers_similarity_by_his_role(bool isStarter, int otherHand, int score)
    {
        var target = new BaseballPitcher { IsStarter = isStarter, hand = BaseballPlayer.HAND_RIGHT, InitialInningsPlayed = 300, initialRuns = 100 };
        var other = new BaseballPitcher { IsStarter = isStarter, hand = otherHand, InitialInningsPlayed = 300, initialRuns = 100 };

        Assert.Equal(score, BaseballStatsEngine.GetSimilarityScore(target, other));
        // A career of 49 innings is too short to compare and gives 0, whatever the other figures
        // are.
        Assert.Equal(0, BaseballStatsEngine.GetSimilarityScore(target, new BaseballPitcher { InitialInningsPlayed = 49 }));
    }

    [Theory]
    [InlineData(2.95, true)]
    [InlineData(3.00, false)]
    public void A_starter_under_three_is_international_best_else_the_best_batter_is(double era, bool pitcherWins)
    {
        var season = League(out var team);
        var starter = new BaseballPitcher { IsStarter = true, ContinentId = 2, SeasonInningsPlayed = 90, seasonRuns = (int)Math.Round(era * 10) };
        // The runs come to 30 in both rows, since 29.5 rounds to the even 30. Innings are then
        // worked back from runs times 9 over the era, about 91.5 for 2.95 and 90 for 3.00, so the
        // pitcher's average falls on the intended side of the limit.
        starter.SeasonInningsPlayed = starter.seasonRuns * 9 / era;
        var batter = new BaseballBatter { ContinentId = 1, seasonAtBat = 201, seasonHits = 70 };
        team.listPitchers.Add(starter);
        team.listBatters.Add(batter);
        var postman = new RecordingBaseballPostman();

        var awards = BaseballAwarder.VoteForInternationalBest(season, postman);

        Assert.Same(pitcherWins ? starter : batter, Assert.Single(awards).Player);
        // A single message is expected whichever kind of player wins.
        Assert.Equal(["SendInternationalBestMessage"], postman.Sent);

        // Once a career: the next vote passes over the winner.
        var again = BaseballAwarder.VoteForInternationalBest(season, postman);
        // The second vote may still choose the other player, so the check is only that the first
        // winner is absent, not that the list is empty.
        Assert.DoesNotContain(again, a => ReferenceEquals(a.Player, pitcherWins ? starter : batter));
    }

    [Fact]
    public void A_player_with_one_stored_war_is_left_out_of_the_rankings_and_five_send_no_mail()
    {
        var season = League(out var team);
        // The one stored value is higher than some of the others' figures, so he is left out for
        // having a single season and not for a poor one.
        team.listBatters.Add(new BaseballBatter { ListSeasonWars = [3.0] });
        for (var i = 0; i < 5; i++)
        {
            team.listBatters.Add(new BaseballBatter { ListSeasonWars = [1.0, 2.0 + i] });
        }

        var postman = new RecordingBaseballPostman();
        Assert.Equal(5, BaseballAwarder.GetBattersWorldRanking(season).Count);
        BaseballAwarder.SendBestBattersWorldRanking(season, postman);
        Assert.Empty(postman.Sent);

        // The sixth ranked batter is what makes the message go out: five are still too few. His
        // two equal values show that no gain between seasons is needed.
        team.listBatters.Add(new BaseballBatter { ListSeasonWars = [1.0, 1.0] });
        BaseballAwarder.SendBestBattersWorldRanking(season, postman);
        Assert.Equal([6], postman.RankingSizes);
    }

    /// <summary>
    /// The first row gains 0.6 and qualifies. The second gains exactly 0.5, and the third starts
    /// from exactly 0.5 despite a gain of 0.7, so both limits are strict.
    /// </summary>
    [Theory]
    [InlineData(1.0, 1.6, true)]
    [InlineData(1.0, 1.5, false)]
    [InlineData(0.5, 1.2, false)]
    public void Most_improved_needs_a_last_war_above_half_and_a_gain_above_half(double last, double current, bool qualifies) =>
        Assert.Equal(qualifies, BaseballAwarder.IsImproved(last, current));

    /// <summary>
    /// The 70-win row scores its wins although the lead is one game and the share, about .854, is
    /// below the expected .9. The 41-win row does not get past the half mark of 41 and scores 0,
    /// although its share beats the expectation. The last row scores its share less the
    /// expectation, about .110.
    /// </summary>
    [Theory]
    [InlineData(62, 20, 50, 41, 0.5, 62)]
    [InlineData(70, 12, 69, 41, 0.9, 70)]
    [InlineData(41, 41, 40, 41, 0.2, 0)]
    [InlineData(50, 32, 45, 41, 0.5, 50.0 / 82 - 0.5)]
    public void Coach_of_the_year_scores_wins_when_dominant_and_share_points_otherwise(int wins, int loses, int second, int half, double expectation, double score) =>
        Assert.Equal(score, BaseballAwarder.CoachOfTheYearScore(wins, loses, second, half, expectation), 12);

    [Fact]
    public void Most_improved_counts_on_his_club_and_the_hall_of_fame_names_its_best_once()
    {
        var season = League(out var team);
        var hall = new BaseballBatter { initialAtBat = 8000, initialHits = 2500 };
        var lesser = new BaseballBatter { initialAtBat = 4000, initialHits = 1000 };
        // The lesser player is stored first, so choosing the other shows that the vote compares
        // careers and does not take the first it meets.
        season.MapHallOfFame = new() { ["a"] = [lesser], ["b"] = [hall] };
        var postman = new RecordingBaseballPostman();

        Assert.Same(hall, BaseballAwarder.VoteForBestPlayerOfAllTime(season, postman));
        Assert.True(hall.IsBestPlayerOfAllTime);
        Assert.Same(lesser, BaseballAwarder.VoteForBestPlayerOfAllTime(season, postman));
        // Both members now carry the honour, so nobody is left to choose; the mail count of two
        // below shows that an empty vote sends nothing.
        Assert.Null(BaseballAwarder.VoteForBestPlayerOfAllTime(season, postman));
        Assert.Equal(2, postman.Sent.Count);
        Assert.Empty(BaseballAwarder.VoteForMostImprovedPlayer(season, postman));
        Assert.Equal(0, team.MipBattersCount);
    }

    /// <summary>
    /// Returns a season at day 78 with one club and no players. The club is already in the season
    /// when it is handed out, so players a test adds to it afterwards take part in searches and
    /// votes.
    /// </summary>
    private static BaseballSeason League(out BaseballTeam team)
    {
        var season = new BaseballSeason { CurrentDay = 78 };
        team = new BaseballTeam();
        season.AddNewTeam(team);
        return season;
    }
}
