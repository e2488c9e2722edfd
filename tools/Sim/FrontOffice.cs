using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Sim;

/// <summary>
/// The front office of the Sim's coach: before each season every empty scout job is filled with the available
/// scout best at it, as a coach would on the draft scouting screen (free here, and from a new list when none is
/// available, as that screen makes one); after each roll-over the owner's
/// standing, goal and payroll and the staff are reported.
/// </summary>
internal static class FrontOffice
{
    /// <summary>Fills the empty jobs from the available list and saves the staff.</summary>
    public static void HireScouts()
    {
        var scouting = EngineSession.Current.Scouting;
        var staff = scouting.GetDraftScouts();
        if (staff.ListAvailableScouts.Count == 0)
        {
            staff.ListAvailableScouts.AddRange(scouting.GenerateListDraftScouts());
        }

        Hire(staff, staff.LeaderScout, DraftScouts.ScoutType.LEADER, scout => scout.LeaderSkill);
        Hire(staff, staff.PitchingScout, DraftScouts.ScoutType.PITCHING, scout => scout.PitchingSkill);
        Hire(staff, staff.BattingScout, DraftScouts.ScoutType.BATTING, scout => scout.BattingSkill);
        scouting.SaveDraftScouts();
    }

    /// <summary>The owner (when the save has one) and the scouts as they stand after the roll-over.</summary>
    public static object Describe(FootballSeason season, SportsTeam coachTeam)
    {
        var staff = EngineSession.Current.Scouting.GetDraftScouts();
        var owner = season.SeasonConfig?.IsOwnerEngineEnabled == true ? EngineSession.Current.Owner.GetOwner() : null;
        return new
        {
            owner = owner == null ? null : new
            {
                name = owner.GetCompleteName(),
                reputation = owner.ReputationLevel,
                goal = owner.CurrentGoal.ToString(),
                ownershipYears = owner.OwnershipYears,
                lowOnMoney = owner.IsLowOnMoney,
            },
            payroll = coachTeam.TeamMoney,
            scouts = new
            {
                leader = Describe(staff.LeaderScout, scout => scout.LeaderSkill),
                pitching = Describe(staff.PitchingScout, scout => scout.PitchingSkill),
                batting = Describe(staff.BattingScout, scout => scout.BattingSkill),
                available = staff.ListAvailableScouts.Count,
            },
        };
    }

    private static void Hire(DraftScouts staff, DraftScout? holder, DraftScouts.ScoutType job, Func<DraftScout, int> skill)
    {
        if (holder == null && staff.ListAvailableScouts.OrderByDescending(skill).FirstOrDefault() is { } best)
        {
            staff.SetScoutAtJob(best, job);
        }
    }

    private static object? Describe(DraftScout? scout, Func<DraftScout, int> skill) =>
        scout == null ? null : new { name = scout.GetCompleteName(), age = scout.Age, level = scout.Level, skill = skill(scout), scouted = scout.ScoutedPlayers };
}
