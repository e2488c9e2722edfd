using MessagePack;
using ZorEngine20.Models.Game;
using static ZorEngine20.Models.Stadium.Expedition.ExpeditionArtefact;

namespace ZorEngine20.Models.Stadium.Expedition;

/// <summary>
/// An archaeological expedition: its destination, difficulty and theme, the crew's morale, its stories in step
/// order, the home games left before the next step and the artefact it brings home on success.
/// </summary>
[MessagePackObject]
public sealed class Expedition
{
    public const int MIN_STORY_LENGTH = 8;
    public const int MAX_STORY_LENGTH = 16;
    public const int MaxMorale = 100;

    public enum BudgetLevel
    {
        Low = 0,
        Medium = 1,
        High = 2,
    }

    public enum ExpeditionDifficulty
    {
        Easy = 0,
        Regular = 1,
        Hard = 2,
    }

    public enum ExpeditionTheme
    {
        US = 0,
        Canada = 1,
        Europe = 2,
        Asia = 3,
        Egypt = 4,
    }

    [SerializationConstructor]
    public Expedition()
    {
    }

    public Expedition(ExpeditionStory.StoryType type, ExpeditionDifficulty difficulty, ExpeditionTheme theme)
    {
        Type = type;
        Difficulty = difficulty;
        Theme = theme;
    }

    [Key(0)]
    public string Id { get; set; } = RandomExtension.GenerateShortId();

    [Key(1)]
    public string Name { get; set; } = "Expedition";

    [Key(2)]
    public string City { get; set; } = "New York";

    [Key(3)]
    public ExpeditionStory.StoryType Type { get; set; }

    [IgnoreMember]
    public ExpeditionDifficulty Difficulty { get; set; } = ExpeditionDifficulty.Regular;

    [IgnoreMember]
    public ExpeditionTheme Theme { get; set; }

    // The record's own enumerations are stored as their numbers: the save format's generated formatters cannot
    // nest a type inside one named like its namespace.
    [Key(4)]
    public int StoredDifficulty
    {
        get => (int)Difficulty;
        set => Difficulty = (ExpeditionDifficulty)value;
    }

    [Key(5)]
    public int StoredTheme
    {
        get => (int)Theme;
        set => Theme = (ExpeditionTheme)value;
    }

    [Key(6)]
    public int CurrentMorale { get; set; }

    [Key(7)]
    public List<string> ListStoriesId { get; set; } = [];

    [Key(8)]
    public int NextStepIndex { get; set; }

    [Key(9)]
    public int DaysUntilNextStep { get; set; }

    [Key(10)]
    public string? ArtefactRewardId { get; set; }

    [IgnoreMember]
    public bool HasChoiceToMake => DaysUntilNextStep == 0;

    [IgnoreMember]
    public bool IsDead => CurrentMorale == 0;

    [IgnoreMember]
    public bool IsFinished => NextStepIndex >= ListStoriesId.Count && DaysUntilNextStep == 0;

    /// <summary>An Egypt expedition goes to an Egypt city and becomes Hard; any other to a league city. Then it is named.</summary>
    public void SetCity(ExpeditionsData data, TeamData teamData)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(teamData);
        if (Theme == ExpeditionTheme.Egypt)
        {
            City = RandomExtension.GetRandomElementOfList(data.ExpeditionEgyptListCities) ?? City;
            Difficulty = ExpeditionDifficulty.Hard;
        }
        else
        {
            City = RandomExtension.GetRandomElementOfList(teamData.listCities)?.name ?? City;
        }

        if (RandomExtension.GetRandomElementOfList(data.ListExpeditionNames) is { } pattern)
        {
            Name = string.Format(System.Globalization.CultureInfo.CurrentCulture, pattern, City);
        }
    }

    /// <summary>Sets off: the starting morale, the first delay, the stories and the artefact it will bring home.</summary>
    public void StartExpedition(ExpeditionsData data, int morale, ExpeditionCrew crew)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(crew);
        CurrentMorale = morale;
        NextStepIndex = 0;
        DaysUntilNextStep = RandomExtension.NextInt(MIN_STORY_LENGTH, MAX_STORY_LENGTH);
        ListStoriesId = DrawStories(data);
        var total = data.ProbabilityDropCommon + data.ProbabilityDropUncommon + data.ProbabilityDropRare + data.ProbabilityDropEpic + data.ProbabilityDropBrellic;
        var rarity = DrawRarity(RandomExtension.NextInt(0, total), data, Difficulty);
        ArtefactRewardId = DrawArtefact(data, crew, rarity, Difficulty)?.Id;
    }

    /// <summary>Stories per expedition for the difficulty.</summary>
    public static int GetStoriesCountForDifficulty(ExpeditionsData data, ExpeditionDifficulty difficulty)
    {
        ArgumentNullException.ThrowIfNull(data);
        return difficulty switch
        {
            ExpeditionDifficulty.Easy => data.EasyDifficultyStoriesCount,
            ExpeditionDifficulty.Hard => data.HardDifficultyStoriesCount,
            _ => data.RegularDifficultyStoriesCount,
        };
    }

    /// <summary>
    /// The rarity of draw <paramref name="a"/> (0 to the weights' total): Easy expeditions bring at most Rare,
    /// Regular ones at most Epic.
    /// </summary>
    public static ArtefactRarity DrawRarity(int a, ExpeditionsData data, ExpeditionDifficulty difficulty)
    {
        ArgumentNullException.ThrowIfNull(data);
        var common = data.ProbabilityDropCommon;
        var uncommon = common + data.ProbabilityDropUncommon;
        var rare = uncommon + data.ProbabilityDropRare;
        var epic = rare + data.ProbabilityDropEpic;
        if (a < common)
        {
            return ArtefactRarity.Common;
        }

        if (a < uncommon)
        {
            return ArtefactRarity.Uncommon;
        }

        if (a < rare || difficulty == ExpeditionDifficulty.Easy)
        {
            return ArtefactRarity.Rare;
        }

        return difficulty == ExpeditionDifficulty.Regular || a < epic ? ArtefactRarity.Epic : ArtefactRarity.Brellic;
    }

    /// <summary>
    /// An unowned artefact of the rarity; else an unowned one up to the difficulty's highest rarity; else any
    /// Common one, owned or not.
    /// </summary>
    public static ExpeditionArtefact? DrawArtefact(ExpeditionsData data, ExpeditionCrew crew, ArtefactRarity rarity, ExpeditionDifficulty difficulty)
    {
        ArgumentNullException.ThrowIfNull(data);
        ArgumentNullException.ThrowIfNull(crew);
        var owned = crew.ListArtefactIds ?? [];
        var highest = difficulty switch
        {
            ExpeditionDifficulty.Easy => ArtefactRarity.Rare,
            ExpeditionDifficulty.Regular => ArtefactRarity.Epic,
            _ => ArtefactRarity.Brellic,
        };
        var unowned = data.ListArtefacts.Where(artefact => !owned.Contains(artefact.Id)).ToList();
        return RandomExtension.GetRandomElementOfList(unowned.Where(artefact => artefact.Rarity == rarity).ToList())
            ?? RandomExtension.GetRandomElementOfList(unowned.Where(artefact => artefact.Rarity <= highest).ToList())
            ?? RandomExtension.GetRandomElementOfList(data.ListArtefacts.Where(artefact => artefact.Rarity == ArtefactRarity.Common).ToList());
    }

    /// <summary>One home game of the coach's team: a day less before the next step, never below 0.</summary>
    public void OnGameEnd() => DaysUntilNextStep = Math.Max(0, DaysUntilNextStep - 1);

    /// <summary>A step is played: a new delay unless the expedition is over or dead, then the next story.</summary>
    public void OnStoryEnd()
    {
        if (!IsFinished && !IsDead)
        {
            DaysUntilNextStep = RandomExtension.NextInt(MIN_STORY_LENGTH, MAX_STORY_LENGTH);
        }

        NextStepIndex++;
    }

    /// <summary>Adds the points to the morale, kept within 0 to 100.</summary>
    public void AddMorale(int points) => CurrentMorale = Math.Clamp(CurrentMorale + points, 0, MaxMorale);

    // Unused suitable stories are drawn until the count is reached; when the pool has too few, the expedition
    // starts with the ones it found rather than drawing for ever.
    private List<string> DrawStories(ExpeditionsData data)
    {
        var stories = new List<string>();
        var wanted = GetStoriesCountForDifficulty(data, Difficulty);
        var candidates = data.ListStories.Where(story => story.Suits(this)).Select(story => story.Id).Distinct().ToList();
        while (stories.Count < wanted && candidates.Count > 0)
        {
            var id = candidates[RandomExtension.NextInt(0, candidates.Count - 1)];
            stories.Add(id);
            candidates.Remove(id);
        }

        return stories;
    }
}
