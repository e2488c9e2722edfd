namespace ZorEngine20.Narrative;

/// <summary>Authored flavour texts of the social feed and of the transactions log.</summary>
public sealed class PersonaFlavorData
{
    public List<string> ListTransactionTwoPlayersMessages { get; set; } = [];

    public List<string> ListTransactionGenericMessages { get; set; } = [];

    /// <summary>Flavour lines of the free-agency entries of the transactions log; the first is never drawn.</summary>
    public List<string> ListTransactionFreeAgentMessages { get; set; } = [];

    /// <summary>Posts on a coach's milestone of career wins: "COACH" and "WINS".</summary>
    public List<string> ListMilestoneWinsMessages { get; set; } = [];

    /// <summary>The chance in percent of a post on the game's best player after a game of the coach team.</summary>
    public int ProbabilityPostGameMvpMessage { get; set; }

    public List<string> ListGameMvpReporterMessages { get; set; } = [];

    public List<string> ListGameMvpFanMessages { get; set; } = [];

    public List<string> ListTeammateContractRenewalMessages { get; set; } = [];

    public List<string> ListTeammateContractRenewalRepliesPositive { get; set; } = [];

    public List<string> ListTeammateContractRenewalRepliesNegative { get; set; } = [];

    public List<string> ListFpShoesSelectionMessages { get; set; } = [];

    public List<string> ListDraftInvitationIntroductions { get; set; } = [];

    public List<string> ListDraftInvitationGreetings { get; set; } = [];

    public List<string> ListDraftInvitationConclusions { get; set; } = [];

    public List<string> ListDraftInvitationChallengeGreetings { get; set; } = [];

    public List<string> ListDraftInvitationChallengeShotResult { get; set; } = [];

    public List<string> ListDraftInvitationChallengeShotPitcherResult { get; set; } = [];

    public List<string> ListDraftInvitationChallengeDuelResult { get; set; } = [];

    public List<string> ListDraftInvitationChallengeDuelPitcherResult { get; set; } = [];
}
