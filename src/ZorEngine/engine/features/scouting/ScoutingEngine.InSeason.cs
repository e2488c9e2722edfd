using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

// The international scouting network: one scout per continent of the asset finds foreign prospects day by day,
// waits for the coach's decision on how long to study each, and writes a report. The seasons that run it call
// the daily step; the football season never opens it, so in this edition only the tests drive it. The sport
// makes its prospects and stores them in the generic list; a sport without foreign prospects finds none.
public sealed partial class ScoutingEngine
{
    private const int MinScoutAge = 32;
    private const int MaxScoutAge = 52;
    private const int MinProspectAge = 20;
    private const int MaxProspectAge = 26;

    // No prospect is found on the season's last three days: the absolute difference to its length is below this.
    private const int QuietDaysAtSeasonEnd = 4;

    private const int MediumReportDays = 2;
    private const int HighReportDays = 3;

    private List<Scout>? _scouts;
    private List<ScoutingReport>? _reports;
    private List<SportsPlayer>? _prospects;

    /// <summary>The in-season scouts, read from the slot on first use; an empty list when it holds none.</summary>
    public List<Scout> GetListScouts()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            return _scouts ??= saver.Load<List<Scout>>(PREFS_SCOUTS, true) ?? [];
        }
    }

    /// <summary>One new scout per continent of the asset, in its order; they replace the cached scouts and are saved at once.</summary>
    public List<Scout> GenerateListScouts()
    {
        var scouts = Metadata.ListContinents.Select(GenerateNewScout).ToList();
        lock (_gate)
        {
            _ = CurrentSaver();
            _scouts = scouts;
        }

        SaveListScoutsSync();
        return scouts;
    }

    /// <summary>A scout of the continent: one of its family names and cities, 32 to 52 years old, level 1, completed like any scout.</summary>
    public Scout GenerateNewScout(Continent continent)
    {
        ArgumentNullException.ThrowIfNull(continent);
        var scout = new Scout(Draw(continent.ListNames), continent.Id, Draw(continent.ListCities))
        {
            Age = RandomExtension.NextInt(MinScoutAge, MaxScoutAge),
            Level = 1,
        };
        GenerateGenericScout(scout);
        return scout;
    }

    /// <summary>Saves the loaded scouts; nothing when none were loaded.</summary>
    public void SaveListScoutsSync()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_scouts != null)
            {
                saver.Save(PREFS_SCOUTS, _scouts, true);
            }
        }
    }

    public Task SaveListScouts() => Task.Run(SaveListScoutsSync);

    /// <summary>A scout is finding, waiting on or studying a prospect.</summary>
    public bool IsAnyScoutBusy() => GetListScouts().Any(scout => !scout.IsIdle());

    public bool IsAnyScoutWaiting() => GetListScouts().Any(scout => scout.IsWaitingADecision);

    /// <summary>Every scout's lowest estimate to bring back, saved.</summary>
    public Task SetMinSkillLevel(Scout.MinPlayerLevel level) => Task.Run(async () =>
    {
        foreach (var scout in GetListScouts())
        {
            scout.MinPlayerSkillLevel = level;
        }

        await SaveListScouts().ConfigureAwait(false);
    });

    /// <summary>Reads the prospects found this season when they are not cached; none when the slot holds none.</summary>
    public void LoadProspects()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            _prospects ??= _session.Sport.ForeignProspects?.Load(saver, PREFS_SCOUTING_PLAYERS) ?? [];
        }
    }

    public void SaveListProspects()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_prospects != null)
            {
                _session.Sport.ForeignProspects?.Save(saver, PREFS_SCOUTING_PLAYERS, _prospects);
            }
        }
    }

    /// <summary>A new list of every prospect found this season.</summary>
    public List<SportsPlayer> GetListAllProspects()
    {
        LoadProspects();
        lock (_gate)
        {
            return [.. _prospects!];
        }
    }

    /// <summary>The prospects no scout is studying or waiting on.</summary>
    public List<SportsPlayer> GetListAvailableProspects()
    {
        var taken = GetListScouts().Where(scout => !scout.IsIdle()).Select(scout => scout.ScoutedPlayerId).ToHashSet(StringComparer.Ordinal);
        return GetListAllProspects().Where(prospect => !taken.Contains(prospect.Id)).ToList();
    }

    public SportsPlayer? GetScoutProspect(Scout scout)
    {
        ArgumentNullException.ThrowIfNull(scout);
        return scout.IsIdle() ? null : GetListAllProspects().FirstOrDefault(prospect => prospect.Id == scout.ScoutedPlayerId);
    }

    /// <summary>A foreign prospect of the continent: one of its family names, 20 to 26 years old, from one of its cities.</summary>
    public SportsPlayer GenerateNewProspect(Continent continent)
    {
        ArgumentNullException.ThrowIfNull(continent);
        var foreign = _session.Sport.ForeignProspects ?? throw new NotSupportedException("The " + _session.Sport.GameType + " has no foreign prospects.");
        var prospect = foreign.New(() => Draw(continent.ListNames));
        prospect.Age = RandomExtension.NextInt(MinProspectAge, MaxProspectAge);
        prospect.ContinentId = continent.Id;
        prospect.OriginCity = Draw(continent.ListCities);
        return prospect;
    }

    /// <summary>The reports written this season, read from the slot on first use.</summary>
    public List<ScoutingReport> GetListScoutingReports()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            return _reports ??= saver.Load<List<ScoutingReport>>(PREFS_SCOUTING_REPORTS, true) ?? [];
        }
    }

    public void SaveListScoutingReports()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_reports != null)
            {
                saver.Save(PREFS_SCOUTING_REPORTS, _reports, true);
            }
        }
    }

    public ScoutingReport? GetReportForProspect(SportsPlayer prospect)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        return GetListScoutingReports().FirstOrDefault(report => report.PlayerId == prospect.Id);
    }

    /// <summary>
    /// The scout's report: its accuracy from the days he spent (2 MEDIUM, 3 or more HIGH, else LOW), his estimate
    /// at that accuracy held to 80, and its text; the report joins the season's reports.
    /// </summary>
    public ScoutingReport GenerateScoutingReport(SportsTeam? coachTeam, Continent? continent, Scout scout, SportsPlayer prospect)
    {
        ArgumentNullException.ThrowIfNull(scout);
        ArgumentNullException.ThrowIfNull(prospect);
        var reports = GetListScoutingReports();
        var accuracy = scout.ScoutedPlayerDaysSpent >= HighReportDays ? ScoutingReport.ScoutingReportAccuracy.HIGH
            : scout.ScoutedPlayerDaysSpent == MediumReportDays ? ScoutingReport.ScoutingReportAccuracy.MEDIUM
            : ScoutingReport.ScoutingReportAccuracy.LOW;
        var (estimate, factor) = GetProspectRating(scout, prospect, accuracy);
        var report = new ScoutingReport(scout.Id, prospect.Id)
        {
            AccuracyLevel = accuracy,
            Rating = Math.Min(MaxReportRating, estimate),
            VariationFactor = factor,
        };
        report.ReportText = GenerateReportText(prospect, report, factor);
        lock (_gate)
        {
            reports.Add(report);
        }

        SpreadRumour(coachTeam, scout, prospect, reports.Count);
        return report;
    }

    // Now and then a journalist spots the scout at work and posts it. The chance and the words draw from a source of
    // their own, seeded by the scout, the prospect and the report's place, so a report costs the season no draw.
    private void SpreadRumour(SportsTeam? coachTeam, Scout scout, SportsPlayer prospect, int reportNumber)
    {
        if (coachTeam == null || _session.Data.GetPersonaEngine() is not IScoutingRumourPersona persona)
        {
            return;
        }

        using var draws = TextDraws.Begin(reportNumber, [scout.Name, prospect.Name, coachTeam.Name]);
        if (RandomExtension.RollD100() < Metadata.ProbabilityToSendRumorMessage)
        {
            persona.AddInternationalScoutingRumorMessage(prospect, coachTeam, scout);
        }
    }

    /// <summary>An introduction, the judgements of the prospect's sport (none for football), and the rating's label.</summary>
    public string GenerateReportText(SportsPlayer prospect, ScoutingReport report, float factor)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        ArgumentNullException.ThrowIfNull(report);
        var text = Draw(Metadata.ListReportIntroductions) + ". "
            + string.Format(CultureInfo.CurrentCulture, Draw(Metadata.ListRatingReportLabel), report.Rating);
        text = BaseProceduralTextEngine.ReplaceGenderTexts(text, prospect);
        return _session.Data.ProceduralTextEngine.ReplaceAlternativeTexts(text, AlternativeSeparator);
    }

    /// <summary>A word for a rating: bad up to 20, below average up to 40, great above.</summary>
    public string GetRatingQualifier(int rating) => rating switch
    {
        <= 20 => Draw(Metadata.ListRatingBadAdjectives),
        <= 40 => Draw(Metadata.ListRatingBelowAverageAdjectives),
        _ => Draw(Metadata.ListRatingGreatAdjectives),
    };

    /// <summary>
    /// The network's day: the scouts are made on the first day that finds none; a waiting scout waits, a studying
    /// one goes on and reports when his days are done, and an idle one may find a prospect, except on the season's
    /// last three days. What changed is saved, the scouts always.
    /// </summary>
    public void GenerateScoutingDay(SportsTeam? coachTeam, IPostmanEngine? postmanEngine, int seasonDay, int seasonLength)
    {
        var prospects = GetListAllProspects();
        var scouts = GetListScouts();
        if (scouts.Count == 0)
        {
            scouts = GenerateListScouts();
        }

        var prospectsChanged = false;
        var reportsChanged = false;
        foreach (var scout in scouts)
        {
            if (scout.IsWaitingADecision)
            {
                continue;
            }

            if (!scout.IsIdle())
            {
                reportsChanged |= StudyOneDay(coachTeam, scout, prospects, postmanEngine);
            }
            else if (Math.Abs(seasonDay - seasonLength) >= QuietDaysAtSeasonEnd)
            {
                prospectsChanged |= LookForProspect(scout);
            }
        }

        if (prospectsChanged)
        {
            SaveListProspects();
            Logger.Log("We have saved our prospect!");
        }

        if (reportsChanged)
        {
            SaveListScoutingReports();
        }

        SaveListScoutsSync();
    }

    /// <summary>The coach's decision on a waiting scout: LOW reports at once, MEDIUM and HIGH study on for 1 or 3 days. The scouts are saved.</summary>
    public void SetScoutingDecision(SportsTeam? coachTeam, Scout scout, ScoutingReport.ScoutingReportAccuracy accuracy, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(scout);
        if (scout.GetsDecisionOnProspect(accuracy))
        {
            LoadProspects();
            if (GetScoutProspect(scout) is { } prospect)
            {
                GenerateScoutingReport(coachTeam, ContinentOf(scout), scout, prospect);
            }

            scout.HasFinishedScoutingReport(Metadata, postmanEngine);
            SaveListScoutingReports();
        }

        // The decision changes the scout's state, which a reload would otherwise lose.
        SaveListScoutsSync();
    }

    /// <summary>The season's end: the drafted prospect's scout is credited, every scout dropped his prospect, and the prospects and reports are emptied. The scouts stay.</summary>
    public async Task CloseScoutingSeason(Scout? draftedProspectScout, IPostmanEngine? postmanEngine)
    {
        draftedProspectScout?.OnProspectDrafted(Metadata, postmanEngine);
        foreach (var scout in GetListScouts())
        {
            scout.CloseScoutingSeason();
        }

        await SaveListScouts().ConfigureAwait(false);
        LoadProspects();
        lock (_gate)
        {
            _prospects!.Clear();
        }

        SaveListProspects();
        lock (_gate)
        {
            GetListScoutingReports().Clear();
        }

        SaveListScoutingReports();
    }

    /// <summary>An imported network: the scouts, then the reports, then the prospects, each saved.</summary>
    public async Task ImportGameSave(List<Scout>? scouts, List<ScoutingReport>? reports, List<SportsPlayer>? prospects)
    {
        lock (_gate)
        {
            _ = CurrentSaver();
            _scouts = scouts ?? [];
        }

        await SaveListScouts().ConfigureAwait(false);
        lock (_gate)
        {
            _reports = reports ?? [];
        }

        SaveListScoutingReports();
        lock (_gate)
        {
            _prospects = prospects ?? [];
        }

        SaveListProspects();
    }

    private bool StudyOneDay(SportsTeam? coachTeam, Scout scout, List<SportsPlayer> prospects, IPostmanEngine? postmanEngine)
    {
        var prospect = prospects.FirstOrDefault(p => p.Id == scout.ScoutedPlayerId);
        if (!scout.ContinueScouting(prospect))
        {
            return false;
        }

        if (prospect is not null)
        {
            var report = GenerateScoutingReport(coachTeam, ContinentOf(scout), scout, prospect);
            Logger.Log(report.ReportText ?? string.Empty);
        }

        scout.HasFinishedScoutingReport(Metadata, postmanEngine);
        return true;
    }

    // A d100 under the asset's chance finds a prospect; the scout keeps him only when his first estimate reaches the scout's filter.
    private bool LookForProspect(Scout scout)
    {
        if (!(Metadata.ProspectProbability > RandomExtension.RollD100()) || ContinentOf(scout) is not { } continent || _session.Sport.ForeignProspects is null)
        {
            return false;
        }

        var prospect = GenerateNewProspect(continent);
        var (estimate, _) = GetProspectRating(scout, prospect, ScoutingReport.ScoutingReportAccuracy.LOW);
        var kept = scout.MinPlayerSkillLevel switch
        {
            Scout.MinPlayerLevel.LOW => true,
            Scout.MinPlayerLevel.MEDIUM => estimate >= Metadata.ScoutSkillMediumThreshold,
            Scout.MinPlayerLevel.HIGH => estimate >= Metadata.ScoutSkillHighThreshold,
            _ => false,
        };
        if (!kept)
        {
            return false;
        }

        LoadProspects();
        lock (_gate)
        {
            _prospects!.Add(prospect);
        }

        scout.StartScouting(prospect);
        scout.ScoutedPlayerBaseRating = estimate;
        Logger.Log(string.Format(CultureInfo.InvariantCulture, "{0} has found a prospect {1} with a rating of {2}", scout.GetCompleteName(), prospect.Name, estimate));
        return true;
    }

    private Continent? ContinentOf(Scout scout) =>
        scout.CurrentContinentId >= 0 && scout.CurrentContinentId < Metadata.ListContinents.Count ? Metadata.ListContinents[scout.CurrentContinentId] : null;

    private void ForgetInSeasonRecords()
    {
        _scouts = null;
        _reports = null;
        _prospects = null;
    }
}
