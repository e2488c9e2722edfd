/*
 * Tests the draft office's staff operations on hand-built scouts, with no engine, save slot or
 * random seed involved. The tests call static methods of DraftScoutOffice, then read the outcome
 * from the objects passed in: the DraftScouts staff, the scout, and the team whose TrainingPoints
 * pay for hiring and training. Hire, Train, Rename and Swap answer with a bool, and the refused
 * cases of Train and Rename also check that the scout stayed as he was.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Tests.Fixtures;

namespace ZorEngine20.Tests.Features.Scouting;

/// <summary>The scouting screens' staff work: hiring, training to level 5, renaming, swapping jobs and titles.</summary>
public sealed class DraftScoutOfficeTests
{
    /// <summary>
    /// Prices are read at index level - 1, so level 1 pays 500 and level 4 pays 2000. Level 5 has
    /// no entry.
    /// </summary>
    private static readonly ScoutingMetadata Tables = new()
    {
        ListDraftScoutLevelUpRequiredProspects = [2, 4, 6, 8],
        ListScoutLevelUpTrainingPrices = [500, 1000, 1500, 2000],
    };

    [Fact]
    public void The_hiring_list_is_filled_to_seven_only_when_found_empty()
    {
        var staff = new DraftScouts();
        // Offers nine scouts although seven are kept, so the count of 7 comes from the office and
        // not from the supplier.
        List<DraftScout> Seven() => [.. Enumerable.Range(0, 9).Select(i => new DraftScout { Name = "Scout" + i })];

        Assert.True(DraftScoutOffice.FillAvailableIfEmpty(staff, Seven));
        Assert.Equal(7, staff.ListAvailableScouts.Count);
        staff.ListAvailableScouts.RemoveAt(0);
        // One scout was taken out, which leaves six. The list is short but not empty, so a refill
        // is refused and the count stays 6.
        Assert.False(DraftScoutOffice.FillAvailableIfEmpty(staff, Seven));
        Assert.Equal(6, staff.ListAvailableScouts.Count);
    }

    [Fact]
    public void Hiring_into_a_filled_job_drops_the_former_holder_for_good_and_costs_the_price()
    {
        var former = new DraftScout { Name = "Old" };
        var hired = new DraftScout { Name = "New", LeaderSkill = 50, PitchingSkill = 50, BattingSkill = 50 };
        var staff = new DraftScouts { LeaderScout = former, ListAvailableScouts = [hired] };
        var team = new TestTeam("Harbor", "Gulls") { TrainingPoints = 1199 };

        // Three skills of 50 make a price of 1200, so 1199 points fall one short. With 1300 the
        // same call succeeds and leaves 100.
        Assert.False(DraftScoutOffice.Hire(staff, hired, DraftScouts.ScoutType.LEADER, team));
        team.TrainingPoints = 1300;
        Assert.True(DraftScoutOffice.Hire(staff, hired, DraftScouts.ScoutType.LEADER, team));

        Assert.Same(hired, staff.LeaderScout);
        Assert.Empty(staff.ListAvailableScouts);
        // The lookup by name covers the staff, so null shows the replaced leader was moved neither
        // to another job nor back to the available list.
        Assert.Null(staff.GetScoutByName("Old"));
        Assert.Equal(100, team.TrainingPoints);
    }

    [Theory]
    [InlineData(1, 500, true, 2)]
    [InlineData(4, 2000, true, 5)]
    [InlineData(4, 1999, false, 4)]
    [InlineData(5, 100000, false, 5)]
    public void Training_raises_the_level_for_its_price_and_stops_at_five(int level, int points, bool trains, int after)
    {
        var scout = new DraftScout { Name = "Vale", Level = level };
        var team = new TestTeam("Harbor", "Gulls") { TrainingPoints = points };

        Assert.Equal(trains, DraftScoutOffice.Train(scout, team, Tables));

        Assert.Equal(after, scout.Level);
        // The price is looked up only when training succeeds. The level 5 case would otherwise
        // read index 4 of a list of four and throw.
        Assert.Equal(trains ? points - Tables.ListScoutLevelUpTrainingPrices[level - 1] : points, team.TrainingPoints);
    }

    [Theory]
    [InlineData("Jo", "Marsh", true)]
    [InlineData("J", "Marsh", false)]
    [InlineData("Jo", " ", false)]
    [InlineData("  Ada ", "Quill\"", true)]
    public void Renaming_needs_two_letters_in_each_name(string first, string name, bool renamed)
    {
        var scout = new DraftScout { FirstName = "Old", Name = "Name", Bio = "Before" };

        Assert.Equal(renamed, DraftScoutOffice.Rename(scout, first, name, "  A keen eye.  "));

        // The expected first name goes through the same CleanInput as the office, so "  Ada " is
        // compared in its cleaned form. A refusal must leave the biography untouched along with
        // the name.
        Assert.Equal(renamed ? Strings.CleanInput(first) : "Old", scout.FirstName);
        Assert.Equal(renamed ? "A keen eye." : "Before", scout.Bio);
    }

    [Fact]
    public void Swapping_the_leader_with_the_batting_scout_exchanges_their_jobs()
    {
        var (leader, pitching, batting) = (new DraftScout { Name = "Lead" }, new DraftScout { Name = "Pitch" }, new DraftScout { Name = "Bat" });
        var staff = new DraftScouts { LeaderScout = leader, PitchingScout = pitching, BattingScout = batting };

        // The candidates leave out the scout himself and come in job order, pitching before
        // batting.
        Assert.Equal(["Pitch", "Bat"], DraftScoutOffice.SwapCandidates(staff, leader));
        Assert.True(DraftScoutOffice.Swap(staff, leader, "Bat"));

        Assert.Equal((batting, pitching, leader), (staff.LeaderScout!, staff.PitchingScout!, staff.BattingScout!));
        Assert.False(DraftScoutOffice.Swap(staff, leader, "Nobody"));
    }

    [Fact]
    public void Three_all_star_titles_and_one_mvp_make_two_chips()
    {
        string[] names = ["All-star scout", "Scout MVP"];

        // Titles count from 1 while the names count from 0: title 1 reads names[0] and title 2
        // reads names[1]. The chip of title 1 comes first although the list starts with a 2, and a
        // single title gets no "*1".
        Assert.Equal(["All-star scout*3", "Scout MVP"], DraftScoutOffice.TitleChips([2, 1, 1, 1], names));
        Assert.Empty(DraftScoutOffice.TitleChips(null, names));
    }
}
