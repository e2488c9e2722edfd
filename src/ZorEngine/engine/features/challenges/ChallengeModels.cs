namespace ZorEngine20.Models.Challenges;

/// <summary>An authored catalogue of challenge templates: the regular one or the starter chain.</summary>
public sealed class ChallengeModels
{
    public List<ChallengeModel> ListChallengeModels { get; set; } = [];

    /// <summary>The first template with this id (ordinal); null when none has it.</summary>
    public ChallengeModel? GetTemplateModelById(string? modelTemplateId) =>
        ListChallengeModels.FirstOrDefault(model => string.Equals(model.Id, modelTemplateId, StringComparison.Ordinal));
}
