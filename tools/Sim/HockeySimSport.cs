using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Sim;

/// <summary>
/// Hockey's part of the Sim: whole games between fresh clubs and their box-score figures (see
/// <see cref="HockeyMatchStatistics"/>). Its league is not built yet: "season" and the slot commands only say so.
/// </summary>
internal sealed class HockeySimSport : SimSport
{
    private const string NoLeague = "hockey has no league yet: only \"matches --sport hockey\" plays it";

    public HockeySimSport()
        : base(Sports.Of(GameType.Hockey))
    {
    }

    public override string SeasonUsage => NoLeague;

    public override SportsTeam NewClub(string city, string name, string colour, List<string> lastNames) => Module.NewClub(city, name, colour, lastNames);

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

    /// <summary>Whole games, each between two fresh clubs.</summary>
    private sealed class Games : MatchTally
    {
        private readonly HockeyMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(HockeyMatchRunner.PlayWholeGame((HockeyTeam)home, (HockeyTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
