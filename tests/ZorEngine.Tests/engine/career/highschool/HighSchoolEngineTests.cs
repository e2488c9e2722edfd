/*
 * Drives the high-school engine through a session and checks the record it leaves in the save
 * slot. Most tests build a baseball league with NewSchool, act through the engine, and read the
 * result with Stored, so they cover saving as well as the change itself. The football test opens
 * its own session instead, because there the engine must refuse to create a season or a file.
 * Changes made directly to the school before a call set up its state; the engine call that follows
 * is what has to store them.
 */
using ZorEngine20.Game;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Tests.Baseball;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Career;

/// <summary>The high-school engine: only in baseball saves, the budget, training with the school's points and hiring.</summary>
public sealed class HighSchoolEngineTests
{
    private const string FootballSlot = "3c4d5e6f-7a8b-4c9d-8e0f-1a2b3c4d5e6f";

    [Fact]
    public void A_football_save_has_no_high_school_and_writes_no_key()
    {
        // Using variables are disposed in reverse order, so the save root is released before the
        // session ends.
        using var session = new TestSessionScope();
        using var root = new TempSaveRoot();
        root.Saver.SetCurrentGameId(FootballSlot);
        var engine = EngineSession.Current.HighSchool;

        Assert.False(engine.HasHighSchool());
        Assert.Null(engine.CreateSeason(new TestSeason()));
        engine.SaveSeason();
        Assert.False(engine.AutoAdvanceSeasonIfNeeded(new TestSeason(), 40, null, null));

        Assert.Null(engine.GetSeason());
        Assert.False(File.Exists(root.RecordFile("Save_" + FootballSlot, HighSchoolEngine.PREFS_HIGHSCHOOL)));
    }

    /// <summary>
    /// The gain is training times perPoint, for example 3 * 50 = 150. A training share of zero
    /// gains nothing.
    /// </summary>
    [Theory]
    [InlineData(3, 50, 150)]
    [InlineData(0, 50, 0)]
    [InlineData(2, 120, 240)]
    public void The_training_budget_buys_its_points_and_the_scouting_budget_more_free_agents(int training, int perPoint, int gained)
    {
        using var slot = new BaseballLeagueSlot();
        var school = NewSchool(slot, metadatas => metadatas.TrainingPointsPerBudgetPoint = perPoint);
        var before = school.CoachHighSchoolTeam.TrainingPoints;

        // The positions are coaching, training, hiring and scouting: the 2 gives two hires and the
        // 3 gives three free agents on top of FreeAgentsPlayersCount.
        slot.Session.HighSchool.SetBudget([1, training, 2, 3]);

        var stored = Stored(slot)!;
        Assert.Equal(before + gained, stored.CoachHighSchoolTeam.TrainingPoints);
        Assert.Equal((true, 2), (stored.CoachHighSchoolTeam.HasDecidedTheBudget, stored.CoachHighSchoolTeam.RemainingHirableFreeAgents));
        Assert.NotNull(slot.Session.HighSchool.HighSchoolMetadatas.GetSeasonGoalById(stored.CoachHighSchoolTeam.SeasonGoalId));
        Assert.Equal(slot.Session.HighSchool.HighSchoolMetadatas.FreeAgentsPlayersCount + 3, stored.ListFreeAgents.Count);
        // The free agents and their high-school records are two lists matched by position, so the
        // ids must agree in order and not only as sets.
        Assert.Equal(stored.ListFreeAgents.Select(player => player.Id), stored.ListFreeAgentsHighSchoolData.Select(record => record.PlayerId));
    }

    /// <summary>
    /// From 97, five requested points stop after two, at 99, and only those two are paid. At 99
    /// nothing is gained or charged, and free training raises the rating at no price.
    /// </summary>
    [Theory]
    [InlineData(97, 5, false, 99, 2)]
    [InlineData(50, 3, false, 53, 3)]
    [InlineData(99, 4, false, 99, 0)]
    [InlineData(60, 5, true, 65, 0)]
    public void Training_stops_at_99_and_pays_for_each_point_gained(int rating, int quantity, bool free, int after, int pricedPoints)
    {
        using var slot = new BaseballLeagueSlot();
        var school = NewSchool(slot);
        var metadatas = slot.Session.HighSchool.HighSchoolMetadatas;
        school.CoachHighSchoolTeam.TrainingPoints = 100_000;
        var (record, player) = CoachPlayer(school);
        record.GetRatings()[0] = rating;
        // The price is summed over the levels reached, not the level left: from 97 with two points
        // it covers 98 and 99. Each level is cut to a whole number before the sum, so rounding
        // only the total could give a different price.
        var price = Enumerable.Range(rating + 1, pricedPoints).Sum(level => (int)(metadatas.BaseUpgradePrice * Math.Pow(metadatas.UpgradePriceCoefficient, level)));

        slot.Session.HighSchool.TrainPlayer(0, quantity, record, player, free);

        var stored = Stored(slot)!;
        Assert.Equal(after, stored.CoachHighSchoolTeam.GetPlayerByPlayerId(player.Id)!.GetRatingByIndex(0));
        Assert.Equal(100_000 - price, stored.CoachHighSchoolTeam.TrainingPoints);
    }

    [Fact]
    public void A_training_the_school_cannot_pay_changes_nothing()
    {
        using var slot = new BaseballLeagueSlot();
        var school = NewSchool(slot);
        // One point cannot pay for five steps from 90. The request is refused whole, so neither
        // the rating nor the points move.
        school.CoachHighSchoolTeam.TrainingPoints = 1;
        var (record, player) = CoachPlayer(school);
        record.GetRatings()[0] = 90;

        slot.Session.HighSchool.TrainPlayer(0, 5, record, player, false);

        Assert.Equal((90, 1), (record.GetRatingByIndex(0), school.CoachHighSchoolTeam.TrainingPoints));
    }

    [Fact]
    public void Hiring_uses_a_hire_and_with_no_hire_left_nothing_is_saved()
    {
        using var slot = new BaseballLeagueSlot();
        NewSchool(slot);
        var engine = slot.Session.HighSchool;
        // A hiring share of one allows a single hire, which makes the second attempt below the
        // refused one.
        engine.SetBudget([1, 1, 1, 0]);
        var school = engine.GetSeason()!;
        var first = school.ListFreeAgents[0];
        var roster = school.GetCoachTeam<BaseballTeam>()!.GetListAllPlayers().Count;

        Assert.True(engine.HireFreeAgent(first));
        Assert.Equal(roster + 1, Stored(slot)!.GetCoachTeam<BaseballTeam>()!.GetListAllPlayers().Count);
        Assert.Equal(0, school.CoachHighSchoolTeam.RemainingHirableFreeAgents);

        // Deleting the record first makes a save by the refused hire visible: the slot would no
        // longer read as null.
        slot.Root.Saver.Delete(HighSchoolEngine.PREFS_HIGHSCHOOL, true);
        Assert.False(engine.HireFreeAgent(school.ListFreeAgents[0]));
        Assert.Null(Stored(slot));
    }

    [Fact]
    public void A_season_reads_back_from_the_slot_with_its_asset_and_restarts_for_the_next_year()
    {
        using var slot = new BaseballLeagueSlot();
        var school = NewSchool(slot);
        var teams = school.GetListTeamIds();
        slot.Session.HighSchool.RestartGame();

        var read = slot.Session.HighSchool.GetSeason()!;
        Assert.Equal(teams, read.GetListTeamIds());
        // Compared by reference: the season read back must carry the engine's own metadata object,
        // not merely equal values.
        Assert.Same(slot.Session.HighSchool.HighSchoolMetadatas, read.Metadatas);

        slot.Session.HighSchool.RestartSeason();
        Assert.Equal(WorldCupStep.CHAMPIONSHIP, Stored(slot)!.CurrentStep);
    }

    /// <summary>
    /// Metadata changes are applied before InitMetadatas, and that call comes before CreateSeason,
    /// so the school is built under the changed values. Reseeding just before CreateSeason keeps
    /// the school's draws independent of how many draws the league took.
    /// </summary>
    private static HighSchoolSeason NewSchool(BaseballLeagueSlot slot, Action<HighSchoolMetadatas>? change = null)
    {
        var season = slot.StartLeague(7);
        var metadatas = new JsonGameAssets().Load<HighSchoolMetadatas>(nameof(HighSchoolMetadatas));
        change?.Invoke(metadatas);
        slot.Session.HighSchool.InitMetadatas(metadatas);
        RandomExtension.Seed(7);
        return slot.Session.HighSchool.CreateSeason(season)!;
    }

    /// <summary>
    /// Returns the two halves of one player, the high-school record and the baseball player, joined
    /// by the player's id. TrainPlayer needs both.
    /// </summary>
    private static (HighSchoolPlayer Record, BaseballPlayer Player) CoachPlayer(HighSchoolSeason school)
    {
        var player = school.GetCoachTeam<BaseballTeam>()!.GetListAllPlayers().OfType<BaseballPlayer>().First();
        return (school.CoachHighSchoolTeam.GetPlayerByPlayerId(player.Id)!, player);
    }

    private static HighSchoolSeason? Stored(BaseballLeagueSlot slot) => slot.Root.Saver.Load<HighSchoolSeason>(HighSchoolEngine.PREFS_HIGHSCHOOL, true);

    /// <summary>
    /// Ties the football session to a using statement, so it ends even when an assertion throws.
    /// </summary>
    private sealed class TestSessionScope : IDisposable
    {
        public TestSessionScope() => TestSession.Begin(FootballModule.Instance);

        public void Dispose() => TestSession.End();
    }
}
