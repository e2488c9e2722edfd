using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Basketball's part of the Sim: whole games between fresh clubs and their box-score figures (see
/// <see cref="BasketballMatchStatistics"/>). Basketball has no league yet, so it has no season, new league or slot.
/// </summary>
internal sealed class BasketballSimSport : SimSport
{
    private const string NoLeague = "basketball has no season yet: only \"matches --sport basketball\" plays it";

    public BasketballSimSport()
        : base(Sports.Of(GameType.Basketball))
    {
    }

    public override string SeasonUsage => "Sim season: " + NoLeague;

    public override SportsTeam NewClub(string city, string name, string colour, List<string> lastNames) => Module.NewClub(city, name, colour, lastNames);

    public override MatchTally NewMatchTally() => new Games();

    public override Func<ZorEngine, SeasonOptions, object>? PlanSeason(string[] own) => null;

    public override void OpenStore(EngineSession session, string saveRoot) => throw NotBuilt();

    public override SportsTeam DrawUserTeam(TeamData teamData) => throw NotBuilt();

    public override Season CreateLeague(EngineSession session, SportsTeam userTeam) => throw NotBuilt();

    public override object DescribeNewLeague(string slotId, Season season, SportsTeam userTeam) => throw NotBuilt();

    public override Season? OpenSeason(EngineSession session) => throw NotBuilt();

    public override string FoundAt(Season season) => throw NotBuilt();

    public override IEnumerable<string> Agreement(EngineSession session, Season season, string slotId) => throw NotBuilt();

    public override void PlayToSeasonEnd(EngineSession session, Season season) => throw NotBuilt();

    public override IEnumerable<string> SeasonEndRules(EngineSession session, Season season) => throw NotBuilt();

    private static NotSupportedException NotBuilt() => new(NoLeague + ".");

    /// <summary>Whole games, each between two fresh clubs, with the authored play book.</summary>
    private sealed class Games : MatchTally
    {
        private readonly BasketballMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(BasketballMatchRunner.PlayWholeGame((BasketballTeam)home, (BasketballTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
