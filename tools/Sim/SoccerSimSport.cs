using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Soccer;

namespace ZorEngine20.Sim;

/// <summary>
/// Soccer's part of the Sim: whole league matches between fresh clubs and their box-score figures (see
/// <see cref="SoccerMatchStatistics"/>). Its league is not built yet: "season" and the slot commands only say so.
/// </summary>
internal sealed class SoccerSimSport : SimSport
{
    private const string NoLeague = "soccer has no league yet: only \"matches --sport soccer\" plays it";

    public SoccerSimSport()
        : base(Sports.Of(GameType.Soccer))
    {
    }

    public override string SeasonUsage => NoLeague;

    public override SportsTeam NewClub(string city, string name, string colour, List<string> lastNames) =>
        SoccerMatchRunner.NewClub(EngineSession.Current, city, name, colour, lastNames);

    public override MatchTally NewMatchTally() => new Games();

    public override void OpenStore(EngineSession session, string saveRoot) => StartEngine(saveRoot);

    public override SportsTeam DrawUserTeam(TeamData teamData) => throw new NotSupportedException(NoLeague);

    public override Season CreateLeague(EngineSession session, SportsTeam userTeam) => throw new NotSupportedException(NoLeague);

    public override object DescribeNewLeague(string slotId, Season season, SportsTeam userTeam) => throw new NotSupportedException(NoLeague);

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) => null;

    public override Season? OpenSeason(EngineSession session) => null;

    public override string FoundAt(Season season) => NoLeague;

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId) => [NoLeague];

    public override void PlayToSeasonEnd(EngineSession session, Season season) => throw new NotSupportedException(NoLeague);

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) => [NoLeague];

    /// <summary>Whole league matches, each between two fresh clubs.</summary>
    private sealed class Games : MatchTally
    {
        private readonly SoccerMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(SoccerMatchRunner.PlayWholeGame(EngineSession.Current, (SoccerTeam)home, (SoccerTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
