/*
 * Tests the profile of a single save slot: daily bonus, rival games, coach career, collections,
 * session maps, the special challenge and display choices. The tests set properties on `_profile`,
 * which is new for each test case, call the profile and compare what it stored. No engine session
 * is begun, and time is passed in as a constant. Many expected values depend on creation values,
 * such as level 1, or on limits that apply after a change.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Models;

public sealed class PlayerProfileTests
{
    private const double Now = 1_700_000_000_000;

    private readonly PlayerProfile _profile = new();

    /// <summary>
    /// The day index runs from 0 to 9: a claim on day 9 wraps to 0 and returns true, other days
    /// move on by one and return false.
    /// </summary>
    [Theory]
    [InlineData(9, true, 0)]
    [InlineData(3, false, 4)]
    [InlineData(0, false, 1)]
    public void Claiming_a_bonus_moves_the_ten_day_cycle_and_tells_when_it_wrapped(int day, bool wrapped, int nextDay)
    {
        _profile.CurrentDailyBonusDay = day;

        Assert.Equal(wrapped, _profile.UpdateDailyChallengeTime(Now));
        Assert.Equal((nextDay, Now), (_profile.CurrentDailyBonusDay, _profile.LastDailyBonus));
    }

    [Theory]
    [InlineData(TimeUtils.DAY_MS - 1, false)]
    [InlineData(TimeUtils.DAY_MS, false)]
    [InlineData(TimeUtils.DAY_MS + 1, true)]
    public void A_bonus_is_new_only_strictly_more_than_24_hours_after_the_last(double elapsed, bool expected)
    {
        // Placed before the fixed `Now`, so the boundary is hit exactly: a gap of one day is not
        // enough and one millisecond more is.
        _profile.LastDailyBonus = Now - elapsed;

        Assert.Equal(expected, _profile.HasNewDailyBonus(Now));
    }

    /// <summary>
    /// A regular win adds one experience point. From 5, the sixth point raises the level to 2 and
    /// sets the points back to 0. A playoff win gets there from 3 already, where a regular win
    /// gives only 4. A loss leaves experience alone, whatever the change in reputation.
    /// </summary>
    [Theory]
    [InlineData(20, -30, false, false, 0, 0, 1, false)]
    [InlineData(20, 5, false, false, 3, 3, 1, false)]
    [InlineData(20, 0, true, true, 3, 0, 2, true)]
    [InlineData(20, 0, true, false, 3, 4, 1, false)]
    [InlineData(20, 0, true, false, 5, 0, 2, true)]
    public void A_rival_family_game_moves_the_reputation_and_a_win_brings_experience_toward_the_next_level(
        int reputation, int change, bool hasWon, bool isPlayoffs, int xp, int xpAfter, int levelAfter, bool levelGained)
    {
        _profile.VorthalReputation = reputation;
        _profile.VorthalXp = xp;

        var gained = _profile.OnVorthalGamePlayed(change, hasWon, isPlayoffs);

        // Reputation has a floor of 0, so 20 - 30 is stored as 0. Experience levels start from
        // level 1 of a new profile.
        Assert.Equal((Math.Max(0, reputation + change), xpAfter, levelAfter, levelGained), (_profile.VorthalReputation, _profile.VorthalXp, _profile.VorthalLevel, gained));
    }

    /// <summary>
    /// A share of 0.1 costs 8 coach and 4 owner points, but from -5 and -8 both stop at -10.
    /// Missing the playoffs costs an owner point even at 0.6. A title makes up for a weak season:
    /// at 0.35 the coach stays at 0, where 0.39 and 0.3 without one cost 2.
    /// </summary>
    [Theory]
    [InlineData(true, true, 0.35, 0, 2, 0, 1)]
    [InlineData(false, true, 0.6, 0, 2, 1, 3)]
    [InlineData(false, false, 0.6, 0, 2, 0, 1)]
    [InlineData(false, false, 0.5, 0, 2, 0, 1)]
    [InlineData(false, false, 0.45, 0, 2, -1, 0)]
    [InlineData(false, false, 0.39, 0, 2, -2, -2)]
    [InlineData(false, false, 0.3, 0, 2, -2, -2)]
    [InlineData(false, false, 0.1, 0, 2, -8, -2)]
    [InlineData(false, false, 0.1, -5, -8, -10, -10)]
    [InlineData(true, true, 0.9, 30, 14, 32, 15)]
    public void The_coach_career_review_rewards_titles_and_playoffs_and_punishes_losing_seasons(
        bool isChampion, bool hasReachedPlayoffs, double percentage, int coach, int owner, int coachAfter, int ownerAfter)
    {
        _profile.CoachReputation = coach;
        _profile.OwnerReputation = owner;

        _profile.UpdateCareerModeReputation(isChampion, hasReachedPlayoffs, percentage);

        Assert.Equal((coachAfter, ownerAfter), (_profile.CoachReputation, _profile.OwnerReputation));
    }

    [Theory]
    [InlineData(3, 2)]
    [InlineData(-10, -10)]
    public void Changing_team_costs_a_coach_reputation_point_and_starts_over_with_players_and_owner(int coach, int coachAfter)
    {
        // The coach loses one point unless already at -10. The other two are set to values unlike
        // their results, since they are replaced by 0 and 4 and not adjusted.
        _profile.CoachReputation = coach;
        _profile.PlayersReputation = 7;
        _profile.OwnerReputation = -3;

        _profile.ChangeTeamInCareerMode("NEW");

        Assert.Equal((coachAfter, 0, 4, "NEW"), (_profile.CoachReputation, _profile.PlayersReputation, _profile.OwnerReputation, _profile.TeamId));
    }

    /// <summary>
    /// The finished game is counted first, then each total is raised to the team's if that is
    /// higher. With 2-1 and a win, 3-1 is lifted to the team's 15-9; with 10-4 the coach is ahead
    /// and simply gets 11-4.
    /// </summary>
    [Theory]
    [InlineData(true, 10, 4, 8, 3, 11, 4)]
    [InlineData(false, 10, 4, 8, 3, 10, 5)]
    [InlineData(true, 2, 1, 15, 9, 15, 9)]
    public void The_coach_record_counts_the_game_and_never_falls_behind_the_teams(
        bool hasWon, int wins, int loses, int teamWins, int teamLosses, int winsAfter, int losesAfter)
    {
        _profile.Wins = wins;
        _profile.Loses = loses;

        _profile.OnGameEnded(new TestTeam { OverallWins = teamWins, OverallLosses = teamLosses }, hasWon);

        Assert.Equal((winsAfter, losesAfter), (_profile.Wins, _profile.Loses));
    }

    [Fact]
    public void Logos_unlock_once_and_lists_missing_from_an_old_save_are_created_on_use()
    {
        var comets = new TeamName { name = "Comets" };
        // Null stands for a list that a save didn't contain. The check must answer false, and the
        // first addition must create the list.
        _profile.ListUnlockedLogos = null;
        _profile.ListLegendaryPlayersCollected = null;

        var before = _profile.HasUnlockedLogo(comets);
        _profile.UnlockLogo(comets);
        _profile.UnlockLogo(comets);
        _profile.AddCollectedLegend("L1");
        _profile.AddCollectedLegend("L1");

        Assert.False(before);
        Assert.True(_profile.HasUnlockedLogo(comets));
        // Logos are stored by team name and only once, whereas a legend collected twice stays in
        // its list twice.
        Assert.Equal(["Comets"], _profile.ListUnlockedLogos!);
        Assert.Equal(["L1", "L1"], _profile.ListLegendaryPlayersCollected!);
    }

    [Fact]
    public void A_session_map_run_starts_with_its_lives_and_its_end_records_the_map_once()
    {
        var before = _profile.HasPlayedSessionMap("M1");
        _profile.StartSessionMap(3);
        // Read before the run is finished, because FinishSessionMap sets the state to null.
        var lives = _profile.SessionMapState!.Lives;

        _profile.FinishSessionMap("M1");
        // A second run of the same map shows that it can be replayed and that its id isn't
        // recorded again.
        _profile.StartSessionMap(2);
        _profile.FinishSessionMap("M1");

        Assert.Equal((false, 3), (before, lives));
        Assert.Null(_profile.SessionMapState);
        Assert.Equal(["M1"], _profile.listSessionMetadataIds!);
        Assert.True(_profile.HasPlayedSessionMap("M1"));
    }

    [Fact]
    public void The_special_challenge_counts_its_games_and_a_retry_starts_the_chapter_over()
    {
        _profile.PrepareOndrayaChallenge();
        _profile.OnOndrayaGameEnded(true);
        _profile.OnOndrayaGameEnded(false);
        _profile.OnOndrayaGameEnded(false);
        // One win and two losses make three games played. The values are captured here, as the
        // retry below sets the count back to 0.
        var played = (_profile.GetOndrayaGamesPlayed(), _profile.OndrayaWins, _profile.IsNextGameOndrayaChallenge);
        // Turns the challenge off first, so the accepted flag found true at the end must have been
        // set by the retry.
        _profile.DisableOndraya();

        _profile.RetryOndrayaChapter();

        Assert.Equal((3, 1, false), played);
        Assert.Equal((0, true), (_profile.GetOndrayaGamesPlayed(), _profile.HasAcceptedToPlayOndraya));
    }

    [Fact]
    public void Points_and_counters_have_no_floor()
    {
        _profile.OnDailyChallengesGenerated(Now, 1);
        _profile.SpendBountyPoints();
        _profile.SpendBountyPoints();
        _profile.OnDraftEnd();
        _profile.UseFriendshipPoints(8);

        // The bounty points are set to 1, replacing the 5 of a new profile, and two spends take
        // them to -1. Friendship points stand at 5 after the draft, and using 8 leaves -3. Callers
        // that need a minimum must check it before spending.
        Assert.Equal((-1, -3, Now), (_profile.BountyPoints, _profile.FriendshipPoints, _profile.LastDailyChallengesGen));
    }

    [Fact]
    public void The_statistics_views_give_the_choices_in_order()
    {
        _profile.SecondStatsDisplay = 4;
        _profile.PitcherFourthStatsDisplay = 7;

        // A choice that was never made reads as -1 and keeps its place, so the position in the
        // array tells which display slot is meant. Players have three slots and pitchers four.
        Assert.Equal([-1, 4, -1], _profile.GetPlayerStatsDisplayConfig());
        Assert.Equal([-1, -1, -1, 7], _profile.GetPitcherStatsDisplayConfig());
    }
}
