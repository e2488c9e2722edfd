namespace ZorEngine20.Models.Game.Legacy;

/// <summary>The legacy mode's authored texts and numbers: date places, conversation starters, the family's mails and the upbringing choices.</summary>
public sealed class LegacyMetadatas
{
    public const string AssetName = nameof(LegacyMetadatas);

    /// <summary>The places offered for a date; parallel to <see cref="DateSettingIntroMessages"/>.</summary>
    public List<string> DateSettingLabels { get; set; } = [];

    /// <summary>The partner's first line at each place.</summary>
    public List<string> DateSettingIntroMessages { get; set; } = [];

    public List<string> DateFirstConversationStarters { get; set; } = [];

    public List<string> DateSecondConversationStarters { get; set; } = [];

    public List<string> DateThirdConversationStarters { get; set; } = [];

    public List<string> DateLivingTogetherConversationStarters { get; set; } = [];

    public List<string> DateReadyToProposeConversationStarters { get; set; } = [];

    public int DaysBetweenDatesMultiplier { get; set; }

    /// <summary>A d100 threshold, drawn after every game of a married couple.</summary>
    public int ProbabilityToBePregnant { get; set; }

    public List<Translation> ListExpectingChildTitles { get; set; } = [];

    public List<Translation> ListExpectingChildMessages { get; set; } = [];

    public List<Translation> ListChildBornTitles { get; set; } = [];

    /// <summary>CHILD stands for the child's first name.</summary>
    public List<Translation> ListChildBornMessages { get; set; } = [];

    public List<LegacyInfluenceChoice> ListInfluenceChoices { get; set; } = [];

    /// <summary>The partner's answers, stage by stage, when a date is answered on this machine.</summary>
    public List<LegacyDateReplies> ListOfflineDateReplies { get; set; } = [];

    /// <summary>A starter of the stage's list, drawn at random; null when the list is empty.</summary>
    public string? GetDateConversationStarter(RelationshipState relationship)
    {
        var starters = relationship switch
        {
            RelationshipState.Started => DateFirstConversationStarters,
            RelationshipState.AfterFirstDate => DateSecondConversationStarters,
            RelationshipState.AfterSecondDate => DateThirdConversationStarters,
            RelationshipState.MovedTogether => DateLivingTogetherConversationStarters,
            _ => DateReadyToProposeConversationStarters,
        };
        return starters.Count == 0 ? null : starters.Sample();
    }
}
