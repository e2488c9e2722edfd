/*
 * Tests the cup's schedule, its steps, the choice of semi-finalists and finalists, and the
 * crowning of a champion, using SmallCup for teams and coin-flip results. Some tests play day by
 * day from the group stage to the end; others write wins straight into the stats and call a single
 * round method, so that a tie is certain to occur. Random results are seeded where a test plays
 * games, and Dispose removes the seed. Ties are settled by a team's place in the cup's id list,
 * which is why many checks compare against that order.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Tests.Fixtures;
using CupDay = ZorEngine20.Tests.Models.SmallCup.CupDay;

namespace ZorEngine20.Tests.Models;

public sealed class WorldCupTests : IDisposable
{
    private const int GroupDays = 5;

    public void Dispose() => RandomExtension.Unseed();

    [Fact]
    public void The_group_schedule_has_every_pair_meet_once_over_five_days_of_three_games()
    {
        var cup = SmallCup.Started();

        var days = cup.GetListGameDays<CupDay>();

        Assert.Equal(GroupDays, days.Count);
        // Six different teams in a day's games mean that nobody plays twice on that day.
        Assert.All(days, day => Assert.Equal(6, day.Games.SelectMany(g => new[] { g.homeTeamId, g.visitorTeamId }).Distinct().Count()));
        // Sorting the two ids gives a pair the same key whoever is at home, so a return match
        // would count as a repeat.
        var pairs = days.SelectMany(d => d.Games).Select(g => string.Join("|", new[] { g.homeTeamId, g.visitorTeamId }.Order())).ToList();
        // Six teams form 6 * 5 / 2 = 15 pairs. With 15 distinct keys among 15 games, no pair is
        // missing or repeated.
        Assert.Equal(15, pairs.Distinct().Count());
        Assert.Equal(15, pairs.Count);
        var ids = cup.GetListTeamIds();
        // Fixes who is at home in the third game of the second and third days, which the pair
        // check above cannot see.
        Assert.Equal((ids[4], ids[3]), (days[1].Games[2].homeTeamId, days[1].Games[2].visitorTeamId));
        Assert.Equal((ids[5], ids[2]), (days[2].Games[2].homeTeamId, days[2].Games[2].visitorTeamId));
    }

    [Fact]
    public void The_state_machine_moves_to_the_semi_finals_only_after_the_fifth_group_day()
    {
        RandomExtension.Seed(3);
        var cup = SmallCup.Started();

        for (var day = 0; day < GroupDays - 1; day++)
        {
            // The current day is the schedule entry at the number of days already played, counted
            // from zero.
            Assert.Same(cup.GetListGameDays<CupDay>()[day], cup.GetCurrentGameDay<CupDay>());
            cup.PlayDay();
            Assert.Equal(WorldCupStep.CHAMPIONSHIP, cup.CurrentStep);
            Assert.Equal(day + 1, cup.CurrentChampionshipDay);
        }

        // The fifth day completes the group stage, so this one call also draws the two
        // semi-finals.
        cup.PlayDay();
        Assert.Equal(WorldCupStep.FIRST_ROUND, cup.CurrentStep);
        Assert.Equal(2, cup.GetCurrentGameDay<CupDay>()!.Games.Count);

        cup.PlayDay();
        Assert.Equal(WorldCupStep.FINALE, cup.CurrentStep);
        // The final was added to the end of the day list, and the cup must point at that same
        // object.
        Assert.Same(cup.GetListGameDays<CupDay>()[^1], cup.GetCurrentGameDay<CupDay>());
        Assert.Single(cup.GetCurrentGameDay<CupDay>()!.Games);

        cup.PlayDay();
        Assert.Equal(WorldCupStep.FINISHED, cup.CurrentStep);
        Assert.Null(cup.GetCurrentGameDay<CupDay>());
    }

    [Fact]
    public void Over_many_seeded_cups_the_table_adds_up_the_best_four_meet_and_the_final_winner_is_the_one_champion()
    {
        // Many seeds give many different tables, ties included, so the ranking rules are tested
        // beyond one lucky result.
        for (var seed = 0; seed < 300; seed++)
        {
            RandomExtension.Seed(seed);
            var narrative = new RecordingCupNarrative();
            var cup = SmallCup.Started();
            var ids = cup.GetListTeamIds();

            for (var day = 0; day < GroupDays; day++)
            {
                cup.PlayDay(narrative, narrative);
            }

            // Each team meets the five others once, and 15 games without draws give 15 wins and 15
            // losses in total.
            Assert.All(cup.ListTeamStats, s => Assert.Equal(5, s.Wins + s.Loses));
            Assert.Equal(15, cup.ListTeamStats.Sum(s => s.Wins));
            Assert.Equal(15, cup.ListTeamStats.Sum(s => s.Loses));

            // The four best by percentage, the earlier team first among equals, whatever the shuffle did to their order.
            var expectedSemiFinalists = ids.Select((id, index) => (id, index, cup.GetTeamStatsById(id)!.Percentage))
                .OrderByDescending(t => t.Percentage).ThenBy(t => t.index).Take(4).Select(t => t.id).Order();
            // Both sides are sorted by id, so this checks who qualified and not in which order.
            Assert.Equal(expectedSemiFinalists, cup.ListFirstRoundPlayoffs.Order());
            var semis = cup.GetCurrentGameDay<CupDay>()!.Games;
            // The list's order sets the pairings: the first two teams meet in one semi-final and
            // the last two in the other, home team first.
            Assert.Equal(cup.ListFirstRoundPlayoffs, semis.SelectMany(g => new[] { g.homeTeamId!, g.visitorTeamId! }));

            cup.PlayDay(narrative, narrative);
            Assert.Equal(semis.Select(g => g.GetWinnerTeamId()!).Order(), cup.ListFinalePlayoffs.Order());
            // The finalists are listed in cup order, whichever semi-final they came from.
            Assert.True(ids.IndexOf(cup.ListFinalePlayoffs[0]) < ids.IndexOf(cup.ListFinalePlayoffs[1]));
            // Kept before the day is played, as a finished cup no longer has a current day; the
            // same game object receives its result below.
            var final = cup.GetCurrentGameDay<CupDay>()!.Games.Single();

            cup.PlayDay(narrative, narrative);
            Assert.Equal(WorldCupStep.FINISHED, cup.CurrentStep);
            Assert.Equal(final.GetWinnerTeamId(), cup.ChampionTeamId);
            // One win in the semi-final and one in the final make 2, which the beaten finalist,
            // with 1, cannot reach.
            Assert.Equal(2, cup.GetTeamStatsById(cup.ChampionTeamId!)!.PlayoffsWins);
            Assert.Single(cup.ListTeamStats, s => s.PlayoffsWins == 2);
            Assert.Equal([cup.ChampionTeamId!], narrative.FeedChampions);
            Assert.Equal([cup.ChampionTeamId!], narrative.MailChampions);

            // Stepping a finished cup must change nothing and announce no second champion. PlayDay
            // cannot be used here, as it throws without a current day.
            cup.StartNextStep<TestTeam>(new TestSeason(new SeasonConfig()), narrative, narrative);
            Assert.Equal(WorldCupStep.FINISHED, cup.CurrentStep);
            Assert.Single(narrative.FeedChampions);
        }
    }

    [Fact]
    public void A_tie_for_fourth_place_sends_the_team_earlier_in_the_cup_order_to_the_semi_finals()
    {
        var cup = SmallCup.Started();
        var ids = cup.GetListTeamIds();
        int[] wins = [5, 4, 2, 2, 1, 1];
        for (var i = 0; i < ids.Count; i++)
        {
            // The stats of a newly started cup are in the same order as the ids, so index i means
            // the same team in both lists.
            cup.ListTeamStats[i].Wins = wins[i];
            // Losses are the rest of five group games: 4 wins leave 1 loss. The wins add up to 15,
            // as in a real group stage.
            cup.ListTeamStats[i].Loses = 5 - wins[i];
        }

        cup.GenerateFirstPlayoffsRound<CupDay, SmallCup.CupGame>();

        Assert.Equal(ids.Take(4).Order(), cup.ListFirstRoundPlayoffs.Order());
    }

    [Fact]
    public void Equal_playoff_wins_put_the_earlier_team_at_home_in_the_final_and_make_it_champion()
    {
        var cup = SmallCup.Started();
        var ids = cup.GetListTeamIds();
        // No games are played: the later team gets its win first, so the order of these two lines
        // cannot explain the expected result.
        cup.GetTeamStatsById(ids[4])!.PlayoffsWins = 1;
        cup.GetTeamStatsById(ids[2])!.PlayoffsWins = 1;

        var final = cup.GenerateFinalePlayoffsRound<CupDay, SmallCup.CupGame>();
        // Persona and postman are both null, so the cup must be able to finish with nobody to
        // announce it.
        cup.FinishWorldCup<TestTeam>(new TestSeason(new SeasonConfig()), null, null);

        Assert.Equal((ids[2], ids[4]), (final.Games[0].homeTeamId, final.Games[0].visitorTeamId));
        Assert.Equal([ids[2], ids[4]], cup.ListFinalePlayoffs);
        Assert.Equal(ids[2], cup.ChampionTeamId);
    }

    /// <summary>
    /// Valid indexes run from 0 to 5. The value 6 is just past the end and leaves -1, which stands
    /// for no team, and then GetCoachTeam returns null.
    /// </summary>
    [Theory]
    [InlineData(-1, -1)]
    [InlineData(0, 0)]
    [InlineData(5, 5)]
    [InlineData(6, -1)]
    public void Only_an_index_of_one_of_the_six_teams_gives_the_user_a_team_to_coach(int index, int coached)
    {
        var cup = SmallCup.Started();

        cup.AcceptToCoachTeam(index);

        Assert.Equal(coached, cup.CoachedContinentIdByPlayer);
        Assert.Equal(coached < 0 ? null : cup.GetListTeams<TestTeam>()[coached], cup.GetCoachTeam<TestTeam>());
    }

    [Fact]
    public void Preparing_the_cup_again_starts_its_standings_and_its_group_stage_anew()
    {
        RandomExtension.Seed(8);
        var cup = SmallCup.Started();
        // Two days are played so that there are wins, losses and a day counter for the preparation
        // to reset.
        cup.PlayDay();
        cup.PlayDay();

        cup.PrepareTeamForCup();

        Assert.True(cup.HasStarted);
        Assert.Equal(WorldCupStep.CHAMPIONSHIP, cup.CurrentStep);
        Assert.Equal(0, cup.CurrentChampionshipDay);
        // The stats must again follow the id order, not just hold the same six teams.
        Assert.Equal(cup.GetListTeamIds(), cup.ListTeamStats.Select(s => s.TeamId));
        Assert.All(cup.ListTeamStats, s => Assert.Equal(0, s.Wins + s.Loses));
    }

    /// <summary>
    /// Both interfaces declare a method with the same name and parameter, so each is implemented
    /// explicitly and fills its own list. That lets a test see whether feed and mail were each told
    /// exactly once.
    /// </summary>
    private sealed class RecordingCupNarrative : IWorldCupPersonaEngine, IWorldCupPostmanEngine
    {
        public List<string> FeedChampions { get; } = [];

        public List<string> MailChampions { get; } = [];

        public PersonaFlavorData? FlavorData => null;

        public void InitFlavorData(PersonaFlavorData flavorData)
        {
        }

        public void Init()
        {
        }

        public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
        {
        }

        void IWorldCupPersonaEngine.AddWorldCupChampionMessage(SportsTeam team) => FeedChampions.Add(team.Id);

        void IWorldCupPostmanEngine.AddWorldCupChampionMessage(SportsTeam team) => MailChampions.Add(team.Id);
    }
}
