/*
 * Checks how BullpenManager picks the pitcher who relieves, using a bullpen of four whose third
 * man is the closer. The manager remembers the current reliever, the used ones, the runs allowed
 * and a pending request, so most tests first call GetNextReliever to put someone on the mound and
 * then call it again to see whether he stays. Leads of four or five runs are used where the closer
 * rule must stay out of the way. The list order matters throughout, because a replacement is
 * expected by his index.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Baseball;

public sealed class BullpenManagerTests : IDisposable
{
    private EngineSession Session { get; } = TestSession.Begin();

    public void Dispose() => TestSession.End();

    /// <summary>Four relievers, the third named closer.</summary>
    private static List<BaseballPitcher> Bullpen(int closerEnergy = 100)
    {
        // ToList builds the pitchers once. Left lazy, the query would create new ones on each
        // pass, and the closer flag and the identity checks would be lost.
        var relievers = Enumerable.Range(0, 4).Select(i =>
        {
            var pitcher = BaseballPlayers.Pitcher(isStarter: false);
            pitcher.Name = "R" + i;
            return pitcher;
        }).ToList();
        relievers[2].IsSetAsCloser = true;
        relievers[2].Energy = closerEnergy;
        return relievers;
    }

    [Fact]
    public void The_first_reliever_of_a_game_is_the_first_of_the_list()
    {
        var bullpen = new BullpenManager();
        var relievers = Bullpen();

        var first = bullpen.GetNextReliever(relievers, 7, 4);
        // Asking again without a reason to change must give the same man, and his id must not be
        // added to the used list a second time.
        var again = bullpen.GetNextReliever(relievers, 7, 4);

        Assert.Same(relievers[0], first);
        Assert.Same(first, again);
        Assert.Equal([relievers[0].Id], bullpen.listUsedRelieversId);
        Assert.True(bullpen.HasBullpenBeenCalled());
    }

    /// <summary>
    /// The closer, index 2, needs the ninth inning, a lead from 0 to 3 and at least 50 energy. Each
    /// row expecting 0 breaks one condition: a lead of 4, a deficit, the eighth inning, or energy
    /// of 49. The first reliever then comes in as usual.
    /// </summary>
    [Theory]
    [InlineData(9, 2, 50, 2)]
    [InlineData(9, 0, 100, 2)]
    [InlineData(9, 3, 100, 2)]
    [InlineData(9, 4, 100, 0)]
    [InlineData(9, -1, 100, 0)]
    [InlineData(8, 1, 100, 0)]
    [InlineData(9, 2, 49, 0)]
    public void In_the_ninth_a_rested_unused_closer_enters_to_hold_a_tie_or_a_lead_of_three(int inning, int lead, int closerEnergy, int expectedIndex)
    {
        var bullpen = new BullpenManager();
        var relievers = Bullpen(closerEnergy);

        var chosen = bullpen.GetNextReliever(relievers, inning, lead);

        Assert.Same(relievers[expectedIndex], chosen);
    }

    /// <summary>
    /// Three runs are the limit: R0 with two stays, with three he gives way to R1. R3 has nobody
    /// after him in the list, so he stays in spite of his three runs.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 1)]
    [InlineData(0, 2, 0)]
    [InlineData(3, 3, 3)]
    public void A_reliever_who_allowed_three_runs_leaves_unless_he_is_the_last(int current, int runs, int expectedIndex)
    {
        var bullpen = new BullpenManager();
        var relievers = Bullpen();
        // The request and the call after it make the chosen man the current reliever. Runs must be
        // added only after that, since runs before the first reliever are not counted.
        bullpen.CallToBullpen(relievers[current].Id);
        bullpen.GetNextReliever(relievers, 7, 5);
        for (var i = 0; i < runs; i++)
        {
            bullpen.IncreaseAllowedRuns();
        }

        var chosen = bullpen.GetNextReliever(relievers, 8, 5);

        Assert.Same(relievers[expectedIndex], chosen);
        // A change sets the current reliever's runs back to zero, while the bullpen's total keeps
        // the runs of the man who left.
        Assert.Equal(current == expectedIndex ? runs : 0, bullpen.currentRelieverAllowedRuns);
        Assert.Equal(runs, bullpen.bullpenAllowedRuns);
    }

    [Fact]
    public void A_reliever_without_energy_makes_way()
    {
        var bullpen = new BullpenManager();
        var relievers = Bullpen();
        bullpen.GetNextReliever(relievers, 7, 5);
        relievers[0].Energy = 0;

        Assert.Same(relievers[1], bullpen.GetNextReliever(relievers, 7, 5));
    }

    /// <summary>
    /// The closer comes in by request. In the tenth he gives way to R3, the man after him, although
    /// R0 and R1 are unused too. He stays in the ninth, or when the other three are all marked as
    /// used.
    /// </summary>
    [Theory]
    [InlineData(10, false, 3)]
    [InlineData(9, false, 2)]
    [InlineData(10, true, 2)]
    public void A_closer_pitching_after_the_ninth_is_replaced_while_unused_relievers_remain(int inning, bool othersUsed, int expectedIndex)
    {
        var bullpen = new BullpenManager();
        var relievers = Bullpen();
        if (othersUsed)
        {
            bullpen.listUsedRelieversId.AddRange([relievers[0].Id, relievers[1].Id, relievers[3].Id]);
        }

        bullpen.CallToBullpen(relievers[2].Id);
        bullpen.GetNextReliever(relievers, 9, 5);

        Assert.Same(relievers[expectedIndex], bullpen.GetNextReliever(relievers, inning, 5));
    }

    [Fact]
    public void A_request_naming_a_reliever_brings_him_in_and_is_cleared()
    {
        var bullpen = new BullpenManager();
        var relievers = Bullpen();
        bullpen.CallToBullpen(relievers[3].Id);

        Assert.True(bullpen.HasCalledForPitchingChange());
        Assert.Same(relievers[3], bullpen.GetNextReliever(relievers, 6, 5));
        Assert.False(bullpen.HasCalledForPitchingChange());
        // He already counts as finished once he has been brought in, even though he is the one
        // pitching now.
        Assert.True(bullpen.HasRelieverFinished(relievers, relievers[3]));
    }

    /// <summary>
    /// An unknown id selects nobody, but the request still forces a change. With no reliever in yet
    /// the first one enters; with R0 already in, he leaves and R1 takes over. The request is
    /// cleared in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_request_naming_none_of_the_teams_relievers_is_ignored_for_the_usual_choice(bool hasCurrent, int expectedIndex)
    {
        var bullpen = new BullpenManager();
        var relievers = Bullpen();
        if (hasCurrent)
        {
            bullpen.GetNextReliever(relievers, 6, 5);
        }

        bullpen.CallToBullpen("someone-else");

        Assert.Same(relievers[expectedIndex], bullpen.GetNextReliever(relievers, 7, 5));
        Assert.Null(bullpen.requestPitcherId);
    }

    [Fact]
    public void No_relievers_means_no_reliever()
    {
        var bullpen = new BullpenManager();

        Assert.Null(bullpen.GetNextReliever([], 9, 1));
        Assert.False(bullpen.ShouldChangeForCloser([], 9, 1));
        Assert.False(bullpen.ShouldReplaceCloser([], 10));
        Assert.False(bullpen.ShouldChangeRelieverBecauseOfRunsOrEnergy([]));
    }

    [Fact]
    public void The_index_of_an_unknown_pitcher_is_zero_and_his_record_none()
    {
        var relievers = Bullpen();

        // Zero is also the index of the first pitcher, so the index alone cannot tell an unknown
        // id from him. GetPitcherById can, because it returns null.
        Assert.Equal(0, BullpenManager.GetPitcherIndex(relievers, "nobody"));
        Assert.Equal(3, BullpenManager.GetPitcherIndex(relievers, relievers[3].Id));
        Assert.Null(BullpenManager.GetPitcherById(relievers, "nobody"));
    }

    [Fact]
    public void The_runs_before_a_reliever_count_for_nobody_and_the_pitches_add_up()
    {
        var bullpen = new BullpenManager();
        bullpen.IncreaseAllowedRuns();
        bullpen.AddPitchesToCount(12);
        bullpen.AddPitchesToCount(5);

        // Pitches are counted from the start, 12 + 5 = 17, but the run was allowed before any
        // reliever came in, so both run counters stay at zero.
        Assert.Equal((0, 0, 17), (bullpen.bullpenAllowedRuns, bullpen.currentRelieverAllowedRuns, bullpen.CurrentPitchesCount));
    }
}
