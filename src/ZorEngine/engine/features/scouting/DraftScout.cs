using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Scouting;

/// <summary>A scout of the draft staff, with his leadership, pitching (defence) and batting (offence) skills.</summary>
[MessagePackObject]
public sealed partial class DraftScout : Scout
{
    public const int TITLE_SCOUT_YEAR = 0;
    public const int TITLE_ALL_STAR = 1;
    public const int TITLE_MVP = 2;

    public const int MinSkill = 0;
    public const int MaxSkill = 100;

    private const int MaxCreationMalus = 20;
    private const int LastImprovingAge = 60;
    private const int RetireRollOffset = 122;
    private const int LeadershipRollCeiling = 32;
    private const int BattingRollFloor = 65;
    private const int DeclineSkillLoss = 2;
    private const int SkillsPerPriceStep = 10;
    private const int PricePerSkillStep = 20;
    private const int PriceStepsPerMultiplier = 100;
    private const int SkillPerLevel = 5;
    private const int OverallPerLevel = 10;

    /// <summary>The name bonuses of the baseball and hockey drafts; the fixed names of the legendary scouts.</summary>
    private static readonly Dictionary<string, int> DraftNameBonuses = new(StringComparer.Ordinal)
    {
        ["Joskar"] = 5,
        ["Silka"] = 5,
        ["Quorvel"] = 10,
        ["Brannock"] = -5,
    };

    [SerializationConstructor]
    public DraftScout()
    {
    }

    /// <summary>A new draft scout: medium accuracy, each skill a bell-shaped d100 lowered by up to 20.</summary>
    public DraftScout(string name, int universityId, int age, string? originCity)
        : base(name, universityId, age, originCity)
    {
        LeaderSkill = ClampSkill(RandomExtension.RollGaussianD100() - RandomExtension.NextInt(0, MaxCreationMalus));
        BattingSkill = ClampSkill(RandomExtension.RollGaussianD100() - RandomExtension.NextInt(0, MaxCreationMalus));
        PitchingSkill = ClampSkill(RandomExtension.RollGaussianD100() - RandomExtension.NextInt(0, MaxCreationMalus));
    }

    [Key(24)]
    public int LeaderSkill;

    /// <summary>The pitching scout's skill; football's defenders are his.</summary>
    [Key(25)]
    public int PitchingSkill;

    /// <summary>The batting scout's skill; football's offensive players are his.</summary>
    [Key(26)]
    public int BattingSkill;

    [Key(27)]
    public bool WantsToRetire;

    /// <summary>Titles won (the TITLE_ constants), repeats allowed.</summary>
    [Key(28)]
    public List<int>? ListTitles = [];

    /// <summary>The accuracy of the reports this scout writes.</summary>
    [Key(29)]
    public ScoutingReport.ScoutingReportAccuracy ScoutingAccuracy = ScoutingReport.ScoutingReportAccuracy.MEDIUM;

    public void ImproveLeadership(int bonus) => LeaderSkill = ClampSkill(LeaderSkill + bonus);

    public void ImproveBatting(int bonus) => BattingSkill = ClampSkill(BattingSkill + bonus);

    public void ImprovePitching(int bonus) => PitchingSkill = ClampSkill(PitchingSkill + bonus);

    /// <summary>Whether the scout has counted enough prospects at his level to be trained.</summary>
    public override bool CanLevelUp(ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(metadata);
        return !HasReachedMaxLevel() && ScoutedPlayers >= AtLevel(metadata.ListDraftScoutLevelUpRequiredProspects);
    }

    /// <summary>Counts a scouted prospect; the level-up mail goes out when that makes him ready to train.</summary>
    public void OnProspectScouted(ScoutingMetadata metadata, IPostmanEngine? postmanEngine)
    {
        var couldLevelUp = CanLevelUp(metadata);
        ScoutedPlayers++;
        NotifyIfNewlyReady(couldLevelUp, metadata, postmanEngine);
    }

    /// <summary>
    /// A birthday: up to 60 (before it) a skill improves by one; older, the scout declines by two and may want
    /// to retire, the more likely the older he is.
    /// </summary>
    public void OnSeasonEnds()
    {
        var ageBefore = Age;
        Age = ageBefore + 1;
        var roll = RandomExtension.RollD100();
        if (ageBefore > LastImprovingAge)
        {
            WantsToRetire = roll < (2 * Age) - RetireRollOffset;
            if (RandomExtension.RollD100() < 50)
            {
                ImprovePitching(-DeclineSkillLoss);
            }
            else
            {
                ImproveBatting(-DeclineSkillLoss);
            }

            return;
        }

        if (roll <= LeadershipRollCeiling)
        {
            ImproveLeadership(1);
        }
        else if (roll > BattingRollFloor)
        {
            ImproveBatting(1);
        }
        else
        {
            ImprovePitching(1);
        }
    }

    /// <summary>Training points to hire him: a = (skills / 10) × 20, price = (a / 100 + 1) × a.</summary>
    public int GetRecruitingPrice()
    {
        var a = (LeaderSkill + PitchingSkill + BattingSkill) / SkillsPerPriceStep * PricePerSkillStep;
        return ((a / PriceStepsPerMultiplier) + 1) * a;
    }

    public void AddTitle(int title) => (ListTitles ??= []).Add(title);

    /// <summary>
    /// The chips of the scout's titles, by ascending title: the text of title t is <paramref name="titleTexts"/> at
    /// t - 1, written "{text}*{n}" for a title won n ≥ 2 times. A title without a text there (the scout of the
    /// year, 0, which the list does not hold) gives no chip rather than reading before the list.
    /// </summary>
    public List<string> GetTitleChips(IReadOnlyList<string> titleTexts)
    {
        ArgumentNullException.ThrowIfNull(titleTexts);
        return (ListTitles ?? [])
            .GroupBy(title => title)
            .OrderBy(run => run.Key)
            .Where(run => run.Key >= 1 && run.Key <= titleTexts.Count)
            .Select(run => run.Count() >= 2 ? titleTexts[run.Key - 1] + "*" + run.Count().ToString(System.Globalization.CultureInfo.CurrentCulture) : titleTexts[run.Key - 1])
            .ToList();
    }

    public int GetBattingSkillForDraft() => BattingSkill + NameBonus();

    public int GetPitchingSkillForDraft() => PitchingSkill + NameBonus();

    public int GetTotalPitchingSkill() => PitchingSkill + (SkillPerLevel * (Level - 1));

    public int GetTotalBattingSkill() => BattingSkill + (SkillPerLevel * (Level - 1));

    public int GetOverallRating() => (BattingSkill + LeaderSkill + PitchingSkill + (OverallPerLevel * (Level - 1))) / 3;

    /// <summary>7 for low, 0 for medium, -7 for high accuracy.</summary>
    public int GetAccuracyMalusForScoutingProbability() => ScoutingAccuracy switch
    {
        ScoutingReport.ScoutingReportAccuracy.LOW => 7,
        ScoutingReport.ScoutingReportAccuracy.HIGH => -7,
        _ => 0,
    };

    public void SetAccuracyLevel(ScoutingReport.ScoutingReportAccuracy accuracy) => ScoutingAccuracy = accuracy;

    private static int ClampSkill(int value) => Math.Clamp(value, MinSkill, MaxSkill);

    private int NameBonus() => Name != null && DraftNameBonuses.TryGetValue(Name, out var bonus) ? bonus : 0;
}
