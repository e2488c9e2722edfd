using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Scouting;

/// <summary>
/// What the draft scouting screens do with the staff: fill the hiring list, hire into a job for training points,
/// train a job holder up to level 5, rename him, swap two holders' jobs, and name his titles.
/// </summary>
public static class DraftScoutOffice
{
    public const int AvailableScouts = 7;
    public const int MinNameLength = 2;
    public const string SpendingReason = "scouting";

    /// <summary>The job holders in the order the staff lists them: leader, pitching (defense), batting (offense).</summary>
    public static readonly DraftScouts.ScoutType[] Jobs = [DraftScouts.ScoutType.LEADER, DraftScouts.ScoutType.PITCHING, DraftScouts.ScoutType.BATTING];

    /// <summary>An empty hiring list gets seven new scouts; true when it was filled. The caller saves the staff.</summary>
    public static bool FillAvailableIfEmpty(DraftScouts staff, Func<List<DraftScout>> generate)
    {
        ArgumentNullException.ThrowIfNull(staff);
        ArgumentNullException.ThrowIfNull(generate);
        if (staff.ListAvailableScouts.Count > 0)
        {
            return false;
        }

        staff.ListAvailableScouts.AddRange(generate().Take(AvailableScouts));
        return true;
    }

    /// <summary>The holder of a job, or none.</summary>
    public static DraftScout? HolderOf(DraftScouts staff, DraftScouts.ScoutType type)
    {
        ArgumentNullException.ThrowIfNull(staff);
        return type switch
        {
            DraftScouts.ScoutType.LEADER => staff.LeaderScout,
            DraftScouts.ScoutType.PITCHING => staff.PitchingScout,
            _ => staff.BattingScout,
        };
    }

    /// <summary>The team can pay the scout's recruiting price.</summary>
    public static bool CanAfford(DraftScout scout, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(scout);
        ArgumentNullException.ThrowIfNull(coachTeam);
        return coachTeam.TrainingPoints >= scout.GetRecruitingPrice();
    }

    /// <summary>
    /// The scout takes the job, the former holder leaves the staff for good, and his price comes off the team's
    /// training points; false, nothing changed, when the points fall short. The caller saves the staff and the season.
    /// </summary>
    public static bool Hire(DraftScouts staff, DraftScout scout, DraftScouts.ScoutType type, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(staff);
        if (!CanAfford(scout, coachTeam))
        {
            return false;
        }

        var price = scout.GetRecruitingPrice();
        staff.SetScoutAtJob(scout, type);
        coachTeam.AddTrainingPoints(-price);
        return true;
    }

    /// <summary>
    /// One level more for the scout's training price; false, nothing paid, at level 5 (the price list stops at 4)
    /// or when the points fall short. The caller saves the staff and the season.
    /// </summary>
    public static bool Train(DraftScout scout, SportsTeam coachTeam, ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(scout);
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (scout.GetNextTrainingLevelPrice(metadata) is not { } price || coachTeam.TrainingPoints < price || !scout.LevelUp())
        {
            return false;
        }

        coachTeam.AddTrainingPoints(-price);
        return true;
    }

    /// <summary>New names and biography, the names cleaned of what the input may not carry; false, nothing changed, for a name shorter than 2.</summary>
    public static bool Rename(DraftScout scout, string? firstName, string? name, string? bio)
    {
        ArgumentNullException.ThrowIfNull(scout);
        if (!CanRename(firstName, name))
        {
            return false;
        }

        var first = Strings.CleanInput(firstName);
        var last = Strings.CleanInput(name);

        scout.FirstName = first;
        scout.Name = last;
        scout.Bio = bio?.Trim() ?? string.Empty;
        return true;
    }

    /// <summary>The names of the other job holders, in the staff's order, that the shown scout may swap jobs with.</summary>
    public static List<string> SwapCandidates(DraftScouts staff, DraftScout shown)
    {
        ArgumentNullException.ThrowIfNull(staff);
        ArgumentNullException.ThrowIfNull(shown);
        return Jobs.Select(job => HolderOf(staff, job)).Where(holder => holder != null && holder.Name != shown.Name).Select(holder => holder!.Name ?? string.Empty).ToList();
    }

    /// <summary>
    /// The shown scout takes the job of the first holder of that name, who takes the shown scout's; false,
    /// nothing changed, when no other job holder has the name or the shown scout holds no job.
    /// </summary>
    public static bool Swap(DraftScouts staff, DraftScout shown, string chosenName)
    {
        if (!CanSwap(staff, shown, chosenName) || staff.GetScoutByName(chosenName) is not { } chosen
            || staff.GetScoutJob(chosen) is not { } chosenJob || staff.GetScoutJob(shown) is not { } shownJob)
        {
            return false;
        }

        staff.SetScoutAtJob(shown, chosenJob);
        staff.SetScoutAtJob(chosen, shownJob);
        return true;
    }

    /// <summary>Whether <see cref="Swap"/> would change jobs: another job holder has the name and the shown scout holds a job.</summary>
    public static bool CanSwap(DraftScouts staff, DraftScout shown, string chosenName)
    {
        ArgumentNullException.ThrowIfNull(staff);
        ArgumentNullException.ThrowIfNull(shown);
        var chosen = staff.GetScoutByName(chosenName);
        return chosen != null && !ReferenceEquals(chosen, shown) && staff.GetScoutJob(chosen) is not null && staff.GetScoutJob(shown) is not null;
    }

    /// <summary>Whether <see cref="Rename"/> takes the names: each, cleaned, of 2 characters or more.</summary>
    public static bool CanRename(string? firstName, string? name) =>
        Strings.CleanInput(firstName).Length >= MinNameLength && Strings.CleanInput(name).Length >= MinNameLength;

    /// <summary>One chip per kind of title, in title order: its name, or "{name}*{n}" for a title won n ≥ 2 times.</summary>
    public static List<string> TitleChips(IEnumerable<int>? titles, IReadOnlyList<string> titleNames, int firstCode = 1)
    {
        ArgumentNullException.ThrowIfNull(titleNames);
        return (titles ?? [])
            .Order()
            .GroupBy(title => title)
            .Select(run =>
            {
                var index = run.Key - firstCode;
                var text = index >= 0 && index < titleNames.Count ? titleNames[index] : string.Empty;
                var count = run.Count();
                return count >= 2 ? string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0}*{1}", text, count) : text;
            })
            .ToList();
    }
}
