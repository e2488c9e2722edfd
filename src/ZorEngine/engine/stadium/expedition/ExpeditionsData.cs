/*
 * Holds the authored settings and catalogues of the expeditions as plain settable properties, and
 * resolves ids into catalogue entries. Numbers the asset leaves out stay 0 and lists stay empty;
 * no value is checked here. A crew keeps its main archaeologist and its artefacts as ids, which
 * the lookups turn back into objects by a linear search giving the first match, or null.
 */
namespace ZorEngine20.Models.Stadium.Expedition;

/// <summary>The expeditions' authored asset: settings, stories, heroes, subtitles, bios and artefacts.</summary>
public sealed class ExpeditionsData
{
    public const string Resource = "ExpeditionsData";

    public string CuratorName { get; set; } = string.Empty;

    public int AvailableExpeditions { get; set; }

    public int ProbabilityToHaveEasyOrHardDifficulty { get; set; }

    /// <summary>Name patterns with "{0}" for the city.</summary>
    public List<string> ListExpeditionNames { get; set; } = [];

    public int ExpeditionMediumBudgetMoraleBonus { get; set; }

    public int ExpeditionMediumBudgetPrice { get; set; }

    public int ExpeditionHighBudgetMoraleBonus { get; set; }

    public int ExpeditionHighBudgetPrice { get; set; }

    public List<string> ExpeditionEgyptListCities { get; set; } = [];

    public int EasyDifficultyStoriesCount { get; set; }

    public int RegularDifficultyStoriesCount { get; set; }

    public int HardDifficultyStoriesCount { get; set; }

    public int EasyDifficultySuccessModifier { get; set; }

    public int HardDifficultySuccessModifier { get; set; }

    public List<ExpeditionStory> ListStories { get; set; } = [];

    public int AvailableArcheologists { get; set; }

    public int RefreshCrewCandidatesPrice { get; set; }

    /// <summary>The heroes; the first is every new crew's main archaeologist.</summary>
    public List<ExpeditionArcheologist> ListPredefinedArcheologists { get; set; } = [];

    /// <summary>Eight subtitles indexed by skill profile ("000" to "111").</summary>
    public List<string> ListSubtitles { get; set; } = [];

    public List<string> ListBios { get; set; } = [];

    public List<ExpeditionArtefact> ListArtefacts { get; set; } = [];

    /// <summary>
    /// ExpeditionCrew.DisplayOrHideArtefact does not enforce this limit, so its caller must compare
    /// the number of shown artefacts first.
    /// </summary>
    public int MaxExposedArtefacts { get; set; }

    public int ProbabilityDropCommon { get; set; }

    public int ProbabilityDropUncommon { get; set; }

    public int ProbabilityDropRare { get; set; }

    public int ProbabilityDropEpic { get; set; }

    public int ProbabilityDropBrellic { get; set; }

    public int ProbabilityBudgetFlavorText { get; set; }

    public List<string> ListHighBudgetFlavorMessages { get; set; } = [];

    public List<string> ListLowBudgetFlavorMessages { get; set; } = [];

    public ExpeditionStory? GetStoryById(string? id) => ListStories.FirstOrDefault(story => story.Id == id);

    /// <summary>
    /// Searches the heroes only: a crew stores its main archaeologist as an id, but its hired
    /// members whole in its own list.
    /// </summary>
    public ExpeditionArcheologist? GetMainArcheologistById(string? id) => ListPredefinedArcheologists.FirstOrDefault(archeologist => archeologist.Id == id);

    /// <summary>
    /// An artefact authored without an id draws a random one when constructed, so an id saved by a
    /// crew finds it after a reload only if the asset states that id.
    /// </summary>
    public ExpeditionArtefact? GetArtefactById(string? id) => ListArtefacts.FirstOrDefault(artefact => artefact.Id == id);
}
