/*
 * Checks rules of whole matches by comparing figures kept in separate places: play results, team
 * statistics, player lines, commentary and challenge tracker. xUnit builds SeededMatches once for
 * the class and hands it to the constructor, so the tests read the same finished matches and must
 * leave them unchanged. The teams are generated for each seed, which lets a player's season
 * figures stand for that one match. Assertions over the whole sample, beside those on each match,
 * make sure that the cases in question really occurred.
 */
using ZorEngine20.Models.Challenges;

namespace ZorEngine20.Tests.Football;

public sealed class WholeMatchPropertyTests(SeededMatches seeded) : IClassFixture<SeededMatches>
{
    private readonly List<SeededMatches.PlayedMatch> _matches = seeded.Matches;

    [Fact]
    public void Every_match_ends_and_its_quarters_clock_and_downs_stay_in_range_after_every_play()
    {
        Assert.All(_matches, m =>
        {
            Assert.True(m.Game.isFinished, "seed " + m.Seed);
            Assert.False(m.WasCapped, "seed " + m.Seed);
            // The fixture gathered these faults while the match ran. Its state check returns at
            // once when the game is finished, so the state after the last play is not covered.
            Assert.Empty(m.StateFaults);
            Assert.Empty(m.LearnerFaults);
        });
        // An empty fault list says something only if comparisons took place: the fixture skips
        // plays that record no new result and teams without a learner.
        Assert.All(_matches, m => Assert.True(m.LearnerChecks > 50, "seed " + m.Seed));
    }

    [Fact]
    public void The_final_score_is_7_per_touchdown_and_3_per_field_goal_made_and_the_winner_has_more()
    {
        Assert.All(_matches, m =>
        {
            foreach (var team in new[] { m.Game.homeTeam, m.Game.visitorTeam })
            {
                var results = m.ResultsOf(team).ToList();
                // Three touchdowns and two field goals made give 21 + 6 = 27. An attempt counts
                // only with isFieldGoal set, and any other source of points would break the
                // equality.
                var points = (7 * results.Count(r => r.isTouchDown)) + (3 * results.Count(r => r.actionType == GameDriveResult.TYPE_FG && r.isFieldGoal));
                Assert.True(points == (team == m.Game.homeTeam ? m.Game.homeTeamScore : m.Game.visitorTeamScore), $"seed {m.Seed}: {team.City}");
            }

            // The strict comparison also rules out a tie.
            Assert.True(m.Game.winnerScore > m.Game.loserScore, "seed " + m.Seed);
            Assert.Equal(m.Game.winnerScore, m.Game.WinnerTeam == m.Game.homeTeam ? m.Game.homeTeamScore : m.Game.visitorTeamScore);
        });
        // Makes sure that the rules above were also tried on a match that went to overtime.
        Assert.Contains(_matches, m => m.Game.isOvertime);
    }

    [Fact]
    public void A_team_passing_yards_are_the_yards_of_its_caught_passes_as_its_passers_and_receivers_count_them()
    {
        Assert.All(_matches, m =>
        {
            foreach (var (team, isHome) in new[] { (m.Game.homeTeam, true), (m.Game.visitorTeam, false) })
            {
                // A statistic without an entry counts as 0, so a team with no passing yards
                // recorded can still be compared.
                var teamYards = m.Game.getTeamStats(team).GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS);
                var lines = isHome ? m.Game.MapHomePlayerAndStats : m.Game.MapVisitorPlayerAndStats;
                Assert.Equal(teamYards, lines.Values.Sum(l => l.TotalPassingYards));
                Assert.Equal(teamYards, team.ListPlayers.Sum(p => p.seasonReceivingYards));
                // Each completed pass must be one reception; the left side counts it for the
                // passers, the right side for the receivers.
                Assert.Equal(lines.Values.Sum(l => l.PassingMade), team.ListPlayers.Sum(p => p.seasonReceivingReceptions));
            }
        });
    }

    [Fact]
    public void No_gain_runs_past_the_goal_line_and_the_box_score_yards_are_the_sum_of_the_called_gains()
    {
        Assert.All(_matches, m =>
        {
            Assert.Empty(m.GainFaults);
            foreach (var team in new[] { m.Game.homeTeam, m.Game.visitorTeam })
            {
                // The Passer of a gain tells the side it belongs to, for runs as well as for
                // passes.
                var gains = m.Commentary.Gains.Where(g => team.ListPlayers.Contains(g.Passer)).ToList();
                var stats = m.Game.getTeamStats(team);
                Assert.Equal(gains.Where(g => !g.IsRun).Sum(g => g.Yards), stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS));

                // The team's rushing yards leave the losses out, as its players' lines do not.
                Assert.Equal(gains.Where(g => g.IsRun).Sum(g => Math.Max(0, g.Yards)), stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_YARDS));
                // Runs of 5, -2 and 4 yards give the team 9 and its players 7 together.
                Assert.Equal(gains.Where(g => g.IsRun).Sum(g => g.Yards), team.ListPlayers.Sum(p => p.seasonRushingYards));
            }
        });
        // More than one checked touchdown gain per match on average; with few of them the rule
        // that a touchdown covers exactly the distance would hardly be tested.
        Assert.True(_matches.Sum(m => m.TouchdownGainsChecked) > SeededMatches.Count);
    }

    [Fact]
    public void A_team_players_carries_are_its_designed_runs_and_its_catches_are_never_carries()
    {
        Assert.All(_matches, m =>
        {
            foreach (var team in new[] { m.Game.homeTeam, m.Game.visitorTeam })
            {
                var designedRuns = m.Game.getTeamStats(team).GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_PLAYS);
                // A catch wrongly counted as a carry would push the players' sum above the team's
                // designed runs.
                Assert.True(designedRuns == team.ListPlayers.Sum(p => p.seasonRushingAttempts), $"seed {m.Seed}: {team.City}");
            }
        });
    }

    [Fact]
    public void A_defense_players_sacks_add_up_to_the_sacks_its_team_made_and_every_touchdown_catch_is_a_touchdown_pass()
    {
        Assert.All(_matches, m =>
        {
            foreach (var (defense, offense) in new[] { (m.Game.homeTeam, m.Game.visitorTeam), (m.Game.visitorTeam, m.Game.homeTeam) })
            {
                // A sack is a result of the team with the ball, so a defense's sacks are counted
                // among its opponent's results.
                var sacks = m.ResultsOf(offense).Count(r => r.actionType == GameDriveResult.TYPE_SACK);
                Assert.True(sacks == defense.ListPlayers.Sum(p => p.seasonDefenseSacks), $"seed {m.Seed}: {defense.City} made {sacks} sacks");
                Assert.Equal(offense.ListPlayers.Sum(p => p.seasonPassingTouchdown), offense.ListPlayers.Sum(p => p.seasonReceivedTouchdown));
            }
        });
        Assert.Contains(_matches, m => m.ResultsOf(m.Game.homeTeam).Any(r => r.actionType == GameDriveResult.TYPE_SACK));
    }

    [Fact]
    public void The_wide_receivers_are_targeted_more_than_the_tight_ends_and_the_backs_each()
    {
        double TargetsPerPlayer(int position)
        {
            var players = _matches.SelectMany(m => m.Game.homeTeam.ListPlayers.Concat(m.Game.visitorTeam.ListPlayers))
                .Where(p => p.playerPosition == position && p.seasonReceivingTargets > 0)
                .ToList();
            // The average is over players targeted at least once, so unused ones do not pull it
            // down. Average throws on an empty list, hence the 0; for the wide receivers that 0
            // would fail the comparison.
            return players.Count == 0 ? 0 : players.Average(p => p.seasonReceivingTargets);
        }

        var wideReceivers = TargetsPerPlayer(FootballPlayer.POSITION_WIDE_RECEIVER);
        Assert.True(wideReceivers > TargetsPerPlayer(FootballPlayer.POSITION_TIGHT_END), $"{wideReceivers:F1} against {TargetsPerPlayer(FootballPlayer.POSITION_TIGHT_END):F1}");
        Assert.True(wideReceivers > TargetsPerPlayer(FootballPlayer.POSITION_HALFBACK), $"{wideReceivers:F1} against {TargetsPerPlayer(FootballPlayer.POSITION_HALFBACK):F1}");
    }

    [Fact]
    public void Each_run_pass_and_sack_records_two_play_results_for_the_team_with_the_ball_and_each_designed_run_one_rushing_play()
    {
        Assert.All(_matches, m =>
        {
            foreach (var (team, results) in new[] { (m.Game.homeTeam, m.Game.HomeStrategiesResults), (m.Game.visitorTeam, m.Game.VisitorStrategiesResults) })
            {
                // Whatever is neither a punt nor a field goal attempt leaves one offense and one
                // defense result, both in the list of the team with the ball: 60 snaps make 120
                // entries, 60 of them not defense.
                var snaps = m.ResultsOf(team).Count(r => r.actionType is not (GameDriveResult.TYPE_PUNT or GameDriveResult.TYPE_FG));
                Assert.Equal(2 * snaps, results.Count);
                Assert.Equal(snaps, results.Count(c => !c.IsDefense));
                // Designed runs are recognised by their title alone, so this text must change
                // together with the title the game gives them.
                var designedRuns = m.ResultsOf(team).Count(r => r.actionTitle == "Running play");
                Assert.Equal(designedRuns, m.Game.getTeamStats(team).GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_PLAYS));
            }
        });
    }

    [Fact]
    public void Training_points_of_a_side_are_the_bonuses_its_players_earned()
    {
        Assert.All(_matches, m =>
        {
            var home = m.Commentary.TrainingBonuses.Where(b => m.Game.homeTeam.ListPlayers.Contains(b.Player)).Sum(b => b.Bonus);
            var visitor = m.Commentary.TrainingBonuses.Where(b => m.Game.visitorTeam.ListPlayers.Contains(b.Player)).Sum(b => b.Bonus);
            Assert.Equal((home, visitor), (m.Game.HomeTrainingPointsBonus, m.Game.VisitorTrainingPointsBonus));
            // A bonus for a player of neither roster would drop out of both filtered sums; the
            // unfiltered total brings it to light.
            Assert.Equal(m.Commentary.TrainingBonuses.Sum(b => b.Bonus), home + visitor);
        });
    }

    [Fact]
    public void Closing_gives_every_player_of_the_coach_team_a_line_the_others_one_only_with_figures_and_one_game_to_those_who_played()
    {
        Assert.All(_matches, m =>
        {
            // The home team is the coach team here.
            Assert.Equal(m.Game.homeTeam.ListPlayers.Select(p => p.Id).Order(), m.Game.MapHomePlayerAndStats.Keys.Order());
            Assert.All(m.Game.MapVisitorPlayerAndStats.Values, line => Assert.False(line.IsEmpty));
            // The first argument is the superset: the visitors' lines must belong to their roster
            // but need not cover it.
            Assert.Subset(m.Game.visitorTeam.ListPlayers.Select(p => p.Id).ToHashSet(), m.Game.MapVisitorPlayerAndStats.Keys.ToHashSet());
            foreach (var team in new[] { m.Game.homeTeam, m.Game.visitorTeam })
            {
                // A set, because a player listed in more than one unit still has one game to his
                // name, and those in none of the units have 0.
                var played = team.GetListPlayersOnOffense(true).Concat(team.GetListPlayersOnDefense(true)).Concat(team.GetListPlayersOnSpecialTeam()).ToHashSet();
                Assert.All(team.ListPlayers, p => Assert.Equal(played.Contains(p) ? 1 : 0, p.SeasonGames));
            }
        });
        // The checks on the visitors' lines would pass on an empty map, so each match must have at
        // least one line.
        Assert.All(_matches, m => Assert.NotEmpty(m.Game.MapVisitorPlayerAndStats));
    }

    [Fact]
    public void The_result_record_takes_the_ids_and_scores_of_the_match()
    {
        Assert.All(_matches, m =>
        {
            var score = new FootballGameScore();
            score.initFromGame(m.Game);

            Assert.Equal((m.Game.homeTeam.Id, m.Game.visitorTeam.Id), (score.homeTeamId, score.visitorTeamId));
            Assert.Equal((m.Game.homeTeamScore, m.Game.visitorTeamScore), (score.finalHomeTeamScore, score.finalVisitorTeamScore));
            Assert.Equal(m.Game.WinnerTeam.Id, score.GetWinnerTeamId());
            // Compared by content, key by key, not by reference.
            Assert.Equal(m.Game.homeTeamStats, score.homeHitResults);
        });
    }

    [Fact]
    public void The_challenge_tracker_gets_the_coach_team_caught_pass_yards_and_designed_run_yards_only()
    {
        Assert.All(_matches, m =>
        {
            var stats = m.Game.homeTeamStats;
            // The tracker counts in floats, which hold whole numbers of this size exactly, so no
            // tolerance is needed.
            Assert.Equal(stats.GetValueOrDefault(FootballGame.GAME_STAT_PASSING_YARDS), SeededMatches.TrackedYards(m.Game, ChallengeModel.ChallengeType.PASSING_YARDS));
            Assert.Equal(stats.GetValueOrDefault(FootballGame.GAME_STAT_RUSHING_YARDS), SeededMatches.TrackedYards(m.Game, ChallengeModel.ChallengeType.RUSHING_YARDS));
        });

        // The sample holds what the tracker must not count: the coach team's dropped passes and the opponent's catch-and-run touchdowns.
        Assert.Contains(_matches, m => m.ResultsOf(m.Game.homeTeam).Any(r => r.actionType == GameDriveResult.TYPE_RECEPTION_FAILED));
        // These touchdowns carry the title "Rush", which sets them apart from the designed runs,
        // titled "Running play".
        Assert.Contains(_matches, m => m.ResultsOf(m.Game.visitorTeam).Any(r => r.actionTitle == "Rush" && r.isTouchDown));
    }
}
