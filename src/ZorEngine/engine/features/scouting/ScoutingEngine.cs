using System.Globalization;
using ZorEngine20.Features;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

/// <summary>
/// The scouting engine: the save's draft staff ("PREFS_SCOUTING_DRAFT"), the scouting of draft prospects with
/// their reports, the staff's season end, and the scouts' and coaches' biographies from the scouting asset.
/// </summary>
// The in-season scouts, their prospects and reports are kept under their keys by the in-season scouting,
// which is not part of this edition's football; the draft staff is everything the football save needs.
public sealed partial class ScoutingEngine : IScoutingEngine
{
    public const string PREFS_SCOUTS = "PREFS_SCOUTS";
    public const string PREFS_SCOUTING_REPORTS = "PREFS_SCOUTING_REPORTS";
    public const string PREFS_SCOUTING_BATTERS = "PREFS_SCOUTING_BATTERS";
    public const string PREFS_SCOUTING_PITCHERS = "PREFS_SCOUTING_PITCHERS";
    public const string PREFS_SCOUTING_PLAYERS = "PREFS_SCOUTING_PLAYERS_GENERIC";
    public const string PREFS_SCOUTING_DRAFT = "PREFS_SCOUTING_DRAFT";

    /// <summary>How many scouts a fresh list, or the season end's top-up, makes available.</summary>
    public const int AvailableScoutsCount = 7;

    public const int MaxReportRating = 80;

    private const char AlternativeSeparator = '|';
    private const string PortraitKeyFormat = "npc_portrait_{0}_{1}";
    private const int FemalePortraits = 12;
    private const int MalePortraits = 10;
    private const int MinGeneratedAge = 32;
    private const int MaxGeneratedAge = 64;
    private const int SureSkill = 99;
    private const double SkillSpreadDivisor = 5;
    private const int PositiveAttitudeRollCeiling = 95;
    private const double MinReportNoise = 0.95;
    private const double MaxReportNoise = 1.05;
    private const double HighAccuracyPull = 0.05;
    private const double MinBlindFactor = 0.5;
    private const double MaxBlindFactor = 1.5;
    private const int WidthPerLevel = 5;
    private const int LeadershipPerPlayerLevel = 5;
    private const int SidePerPlayerLevel = 7;
    private const int AllStarPlayerLevel = 3;
    private const int MvpLeadership = 10;
    private const int MvpSkill = 16;
    private const int SameAverageOffset = 1;
    private const int AccurateAverageGap = 8;

    private static readonly ScoutingMetadata NoMetadata = new();

    private readonly EngineSession _session;
    private readonly object _gate = new();

    // The cached staff belongs to one store and slot; another store or slot reads its own.
    private readonly SlotBinding _slot;
    private DraftScouts? _draftScouts;

    internal ScoutingEngine(EngineSession session)
    {
        _session = session;
        _slot = new SlotBinding(session);
    }

    /// <summary>The scouting asset handed over at start-up; none before.</summary>
    private EngineAsset<ScoutingMetadata>? _scoutingMetadata;

    public ScoutingMetadata? ScoutingMetadata => Volatile.Read(ref _scoutingMetadata)?.Value;

    private ScoutingMetadata Metadata => ScoutingMetadata ?? NoMetadata;

    public void InitMetadata(EngineAsset<ScoutingMetadata> metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        Volatile.Write(ref _scoutingMetadata, metadata);
    }

    /// <summary>Forgets the cached records; the next use reads them from the slot.</summary>
    public void RestartGame()
    {
        lock (_gate)
        {
            ForgetCaches();
        }
    }

    /// <summary>A career-mode coach moved to another team: his staff stays behind, its record deleted.</summary>
    public void ChangeTeamInCareerMode()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            _draftScouts = null;
            saver.Delete(PREFS_SCOUTING_DRAFT, true);
        }
    }

    /// <summary>An imported staff becomes the slot's staff and is saved; nothing without one.</summary>
    public void ImportDraftGameSave(DraftScouts? staff)
    {
        if (staff == null)
        {
            return;
        }

        lock (_gate)
        {
            var saver = CurrentSaver();
            _draftScouts = staff;
            saver.Save(PREFS_SCOUTING_DRAFT, staff, true);
        }
    }

    /// <summary>The slot's draft staff, read once; a new empty staff, not saved, when the slot holds none.</summary>
    public DraftScouts GetDraftScouts()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            return _draftScouts ??= saver.Load<DraftScouts>(PREFS_SCOUTING_DRAFT, true) ?? new DraftScouts();
        }
    }

    /// <summary>Saves the cached staff; nothing when none was read, so that an unread staff is never deleted.</summary>
    public void SaveDraftScouts()
    {
        lock (_gate)
        {
            var saver = CurrentSaver();
            if (_draftScouts != null)
            {
                saver.Save(PREFS_SCOUTING_DRAFT, _draftScouts, true);
            }
        }
    }

    /// <summary>Empties the scout's job and saves the staff.</summary>
    public void RetireDraftScout(DraftScout scout)
    {
        GetDraftScouts().RetireDraftScout(scout);
        SaveDraftScouts();
    }

    /// <summary>The scout-of-the-year title to a random job holder; the staff is saved and the mail sent when one got it.</summary>
    public DraftScout? AddScoutOfYearTitle(SportsTeam coachTeam, IPostmanEngine? postmanEngine)
    {
        var scout = GetDraftScouts().AddScoutOfYearTitle();
        if (scout != null)
        {
            SaveDraftScouts();
            (postmanEngine as IScoutPostman)?.SendScoutOfYearMessage(coachTeam, scout);
        }

        return scout;
    }

    /// <summary>The staff's birthdays and retirements, the available list topped up to 7, then the staff saved.</summary>
    public void OnSeasonEnds(List<string> lastNames, List<string> cities, int maxUniversityId, IPostmanEngine? postmanEngine)
    {
        var staff = GetDraftScouts();
        staff.OnSeasonEnds(postmanEngine);
        while (staff.ListAvailableScouts.Count < AvailableScoutsCount)
        {
            staff.ListAvailableScouts.Add(GenerateRandomDraftScout(lastNames, cities, maxUniversityId));
        }

        SaveDraftScouts();
    }

    /// <summary>
    /// A draft prospect was revealed: the leader and the prospect's position scout count him, a rumour may be
    /// posted, and the report of the position scout (or a blind estimate without one) comes back; none in a sport
    /// without draft reports. The staff is not saved here.
    /// </summary>
    public ScoutingReport? OnDraftProspectScouted(SportsPlayer player, SportsTeam? coachTeam, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(player);
        var staff = GetDraftScouts();
        staff.LeaderScout?.OnProspectScouted(Metadata, postmanEngine);
        var positionScout = PositionScout(staff, player);
        positionScout?.OnProspectScouted(Metadata, postmanEngine);
        if (coachTeam != null && RandomExtension.RollD100() < Metadata.ProbabilityToSendRumorMessage && staff.LeaderScout is { } leader)
        {
            (_session.Data.GetPersonaEngine() as IScoutingPersona)?.AddScoutingRumorMessage(player, coachTeam, leader);
        }

        if (player.ProspectDraftRating() is null)
        {
            return null;
        }

        return positionScout == null ? BlindReport(player) : PositionReport(staff, positionScout, player);
    }

    /// <summary>
    /// 7 new draft scouts drawn from the league's last names, the team data's cities and the colleges of the
    /// catalogue: what the draft scouting screen offers when the available list is empty.
    /// </summary>
    public List<DraftScout> GenerateListDraftScouts()
    {
        var (lastNames, cities, maxUniversityId) = LeagueDraws();
        return GenerateListDraftScouts(lastNames, cities, maxUniversityId);
    }

    /// <summary>The staff's season end with the league's draws (see <see cref="GenerateListDraftScouts()"/>).</summary>
    public void OnSeasonEnds(IPostmanEngine? postmanEngine)
    {
        var (lastNames, cities, maxUniversityId) = LeagueDraws();
        OnSeasonEnds(lastNames, cities, maxUniversityId, postmanEngine);
    }

    /// <summary>7 new draft scouts with random names, colleges (0 to <paramref name="maxUniversityId"/>), ages (32 to 64) and cities.</summary>
    public List<DraftScout> GenerateListDraftScouts(List<string> lastNames, List<string> cities, int maxUniversityId) =>
        Enumerable.Range(0, AvailableScoutsCount).Select(_ => GenerateRandomDraftScout(lastNames, cities, maxUniversityId)).ToList();

    public DraftScout GenerateDraftScout(string name, int universityId, int age, string? city)
    {
        var scout = new DraftScout(name, universityId, age, city);
        GenerateGenericScout(scout);
        return scout;
    }

    /// <summary>A nickname, a first name of the scout's gender, a biography and a built-in portrait.</summary>
    public void GenerateGenericScout(Scout scout)
    {
        ArgumentNullException.ThrowIfNull(scout);
        var nickname = Draw(Metadata.ListNicknames);
        scout.Nickname = nickname;
        if (_session.Data.ProceduralTextEngine.Metadata is { } names)
        {
            scout.GenerateFirstNameFromGender(names);
        }

        scout.Bio = GenerateScoutBio(scout, Draw(Metadata.ListScoutBios), nickname);
        scout.Avatar = scout.IsFemale()
            ? string.Format(CultureInfo.InvariantCulture, PortraitKeyFormat, "female", RandomExtension.NextInt(1, FemalePortraits))
            : string.Format(CultureInfo.InvariantCulture, PortraitKeyFormat, "male", RandomExtension.NextInt(1, MalePortraits));
    }

    /// <summary>Fills a scout biography: his names and age, the asset's word tokens, his gender tokens and the "{a|b}" alternatives.</summary>
    // "NICKNAME" and "FNAME" go before "NAME", which both hold.
    public string GenerateScoutBio(Scout scout, string template, string? nickname)
    {
        ArgumentNullException.ThrowIfNull(scout);
        var text = Replace(template ?? string.Empty, "NICKNAME", nickname ?? string.Empty);
        text = Replace(text, "FNAME", scout.GetFirstNameOrName() ?? string.Empty);
        text = Replace(text, "NAME", scout.Name ?? string.Empty);
        text = Replace(text, "AGE", scout.Age.ToString(CultureInfo.CurrentCulture));
        text = Replace(text, "OCITY", scout.OriginCity ?? string.Empty);
        text = FillWordTokens(text, Metadata);
        text = BaseProceduralTextEngine.ReplaceGenderTexts(text, scout);
        return _session.Data.ProceduralTextEngine.ReplaceAlternativeTexts(text, AlternativeSeparator);
    }

    /// <summary>
    /// Fills a coach biography: the age, the asset's word tokens, the coach's gender tokens, the "{a|b}"
    /// alternatives, then "NICKNAME", "FNAME" (first name, or name without one) and "NAME".
    /// </summary>
    // "NICKNAME" and "FNAME" go before "NAME", which both hold. Without the asset the word tokens come out empty,
    // so texts written for that case use only the coach's own tokens.
    public string GenerateCoachBio(MinorCoach coach, string bio)
    {
        ArgumentNullException.ThrowIfNull(coach);
        var metadata = Metadata;
        var text = MinorCoach.FillAge(bio, coach.Age);
        text = FillWordTokens(text, metadata);
        text = BaseProceduralTextEngine.ReplaceGenderTexts(text, coach);
        text = _session.Data.ProceduralTextEngine.ReplaceAlternativeTexts(text, AlternativeSeparator);
        text = Replace(text, "NICKNAME", Draw(metadata.ListNicknames));
        text = Replace(text, "FNAME", coach.GetFirstNameOrName() ?? string.Empty);
        return Replace(text, "NAME", coach.Name ?? string.Empty);
    }

    /// <summary>
    /// A retiring player may become an available draft scout, with skills from his career; true when he did.
    /// The staff is not saved here.
    /// </summary>
    public bool OnPlayerRetires(SportsPlayer player, List<string> cities)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (Metadata.ProbabilityForRetiredToScout < RandomExtension.RollD100())
        {
            return false;
        }

        var city = string.IsNullOrEmpty(player.OriginCity) ? Draw(cities) : player.OriginCity;
        var scout = GenerateDraftScout(player.Name ?? string.Empty, player.UniversityId, player.Age, city);
        if (!string.IsNullOrEmpty(player.Nickname))
        {
            scout.Nickname = player.Nickname;
        }

        scout.IsFormerPlayer = true;
        scout.Bio = GenerateScoutBio(scout, Draw(Metadata.ListRetiredPlayerScoutBios), scout.Nickname);
        AddCareerSkills(scout, player);
        GetDraftScouts().ListAvailableScouts.Add(scout);
        return true;
    }

    /// <summary>After the draft, the head of scouting's verdict on his reports of the drafted players; nothing without a leader or a report.</summary>
    public void GeneratePostDraftScoutingReport<T>(SportsTeam coachTeam, DraftClass draftClass, List<T> draftedPlayers, IPostmanEngine? postmanEngine)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        ArgumentNullException.ThrowIfNull(draftedPlayers);
        if (GetDraftScouts().LeaderScout is not { } leader)
        {
            return;
        }

        var reported = draftedPlayers
            .Select(player => (Player: player, Report: draftClass.GetProspectScoutingReport(player)))
            .Where(entry => entry.Report is { Rating: > 0 })
            .ToList();
        var reportSum = reported.Sum(entry => entry.Report!.Rating);
        var trueSum = reported.Sum(entry => DraftRating(entry.Player));
        if (reported.Count == 0 || reportSum <= 0 || trueSum <= 0)
        {
            return;
        }

        var trueAverage = trueSum / reported.Count;
        var reportAverage = reportSum / reported.Count;
        if (reportAverage == trueAverage)
        {
            reportAverage -= SameAverageOffset;
        }

        var accurate = Math.Abs(trueAverage - reportAverage) < AccurateAverageGap;
        (postmanEngine as IScoutPostman)?.SendPostDraftScoutingReport(coachTeam, leader.GetCompleteName(), accurate, trueAverage, reportAverage);
    }

    /// <summary>
    /// A scout's estimate of the prospect and the factor drawn for it: the draft rating times a factor within a
    /// width set by the accuracy and narrowed by 5 points a level above the first.
    /// </summary>
    public (int Rating, float Factor) GetProspectRating(Scout scout, SportsPlayer prospect, ScoutingReport.ScoutingReportAccuracy accuracy)
    {
        ArgumentNullException.ThrowIfNull(scout);
        ArgumentNullException.ThrowIfNull(prospect);
        var width = accuracy switch
        {
            ScoutingReport.ScoutingReportAccuracy.HIGH => Metadata.ScoutRatingHighAccuracy,
            ScoutingReport.ScoutingReportAccuracy.MEDIUM => Metadata.ScoutRatingMediumAccuracy,
            _ => Metadata.ScoutRatingLowAccuracy,
        };
        var w = Math.Max(width - (WidthPerLevel * scout.Level) + WidthPerLevel, 0);
        var factor = RandomExtension.NextInt(99 - w, 100 + w) / 100f;
        var estimate = accuracy == ScoutingReport.ScoutingReportAccuracy.LOW && scout.ScoutedPlayerBaseRating > 0
            ? scout.ScoutedPlayerBaseRating
            : DraftRating(prospect) * factor;
        return ((int)estimate, factor);
    }


    // Offensive prospects go to the batting scout when one is hired, the others to the pitching scout; a sport
    // whose players are not split by side has no position scout.
    private static DraftScout? PositionScout(DraftScouts staff, SportsPlayer player) => player.PlaysOffense() switch
    {
        true when staff.BattingScout != null => staff.BattingScout,
        null => null,
        _ => staff.PitchingScout,
    };

    private static int DraftRating(SportsPlayer player) => player.ProspectDraftRating() ?? 0;

    private static void AddCareerSkills(DraftScout scout, SportsPlayer player)
    {
        scout.ImproveLeadership(LeadershipPerPlayerLevel * player.PlayerLevel);
        scout.ImproveBatting(SidePerPlayerLevel * player.PlayerLevel);
        if (player.PlayerLevel == AllStarPlayerLevel)
        {
            scout.AddTitle(DraftScout.TITLE_ALL_STAR);
        }

        if (player.IsMvp())
        {
            scout.ImproveLeadership(MvpLeadership);
            scout.ImprovePitching(MvpSkill);
            scout.ImproveBatting(MvpSkill);
            scout.AddTitle(DraftScout.TITLE_MVP);
        }
    }

    private static string FillWordTokens(string text, ScoutingMetadata metadata)
    {
        text = Replace(text, "JOB", Draw(metadata.ListJobs));
        text = Replace(text, "TEAMSIZE", Draw(metadata.ListTeamSizes));
        text = Replace(text, "COMPANY", Draw(metadata.ListCompanies));
        if (text.Contains("NEWSPAPER", StringComparison.Ordinal))
        {
            text = Replace(text, "NEWSPAPER", "The " + Draw(metadata.ListFirstNewspapers) + " " + Draw(metadata.ListSecondNewspapers));
        }

        if (text.Contains("BOOK", StringComparison.Ordinal))
        {
            text = Replace(text, "BOOK", Draw(metadata.ListFirstBooks).UcFirst() + " " + Draw(metadata.ListSecondBooks));
        }

        if (text.Contains("FAKETEAM", StringComparison.Ordinal))
        {
            text = Replace(text, "FAKETEAM", "the " + Draw(metadata.ListFirstFakeTeams) + " " + Draw(metadata.ListSecondFakeTeams));
        }

        var epithet = Draw(metadata.ListEpithets).ToLowerInvariant();
        return Replace(text, "EPITHET", BaseProceduralTextEngine.GetArticleForEpithet(epithet) + epithet);
    }

    private static string Draw(List<string> list) => RandomExtension.GetRandomElementOfList(list) ?? string.Empty;

    private static string Replace(string text, string token, string value) => text.Replace(token, value, StringComparison.Ordinal);

    // The college ids run from 0 to the last authored one.
    private (List<string> LastNames, List<string> Cities, int MaxUniversityId) LeagueDraws()
    {
        var registry = _session.Data;
        var colleges = _session.Universities.UniversityMetadatas.ListMetadatas;
        var cities = registry.GetTeamData().listCities.Select(city => city.name).ToList();
        return (registry.GetListLastNames(), cities, colleges.Count == 0 ? 0 : colleges[^1].Id);
    }

    private DraftScout GenerateRandomDraftScout(List<string> lastNames, List<string> cities, int maxUniversityId) =>
        GenerateDraftScout(Draw(lastNames), RandomExtension.NextInt(0, maxUniversityId), RandomExtension.NextInt(MinGeneratedAge, MaxGeneratedAge), Draw(cities));

    private ScoutingReport PositionReport(DraftScouts staff, DraftScout scout, SportsPlayer prospect)
    {
        var baseSkill = ReferenceEquals(scout, staff.BattingScout) ? scout.BattingSkill : scout.PitchingSkill;
        var total = staff.GetScoutTotalSkill(baseSkill);
        var factor = total >= SureSkill ? 1 : SkillFactor(scout, total);
        var (estimate, _) = GetProspectRating(scout, prospect, scout.ScoutingAccuracy);
        return new ScoutingReport(scout.Id, prospect.Id)
        {
            AccuracyLevel = scout.ScoutingAccuracy,
            Rating = Math.Min(MaxReportRating, (int)(factor * estimate)),
            VariationFactor = (float)factor,
        };
    }

    // A scout sees a prospect better, or worse, by his skill; a cheerful one, most of the time, better.
    private static double SkillFactor(DraftScout scout, int total)
    {
        var spread = (100 - total) / 100.0 / SkillSpreadDivisor;
        var sign = scout.HasPositiveAttitude() && RandomExtension.RollD100() <= PositiveAttitudeRollCeiling ? 1 : -1;
        var factor = RandomExtension.NextDouble(MinReportNoise, MaxReportNoise) * (1 + (sign * spread));
        if (scout.ScoutingAccuracy == ScoutingReport.ScoutingReportAccuracy.HIGH)
        {
            factor += factor > 1 ? -HighAccuracyPull : factor < 1 ? HighAccuracyPull : 0;
        }

        return factor;
    }

    private static ScoutingReport BlindReport(SportsPlayer prospect)
    {
        var factor = RandomExtension.NextDouble(MinBlindFactor, MaxBlindFactor);
        return new ScoutingReport(null, prospect.Id)
        {
            AccuracyLevel = ScoutingReport.ScoutingReportAccuracy.LOW,
            Rating = Math.Min(MaxReportRating, (int)(factor * DraftRating(prospect))),
            VariationFactor = (float)factor,
        };
    }

    private IDataSaver CurrentSaver() => _slot.Current(ForgetSlotRecords);

    private void ForgetCaches()
    {
        _slot.Reset();
        ForgetSlotRecords();
    }

    private void ForgetSlotRecords()
    {
        _draftScouts = null;
        ForgetInSeasonRecords();
    }
}
