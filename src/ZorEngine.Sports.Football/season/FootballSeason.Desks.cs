using MessagePack;

// The desks that do the season's work, each made on first use from the season alone and never saved.
public sealed partial class FootballSeason
{
    [IgnoreMember] private FootballResultsDesk? _resultsDesk;

    [IgnoreMember] internal FootballResultsDesk ResultsDesk => _resultsDesk ??= new(this);

    [IgnoreMember]
    internal bool IsFranchisePlayerMode => SeasonConfig?.IsMyFranchisePlayerMode == true;
}
