using ZorEngine20.Game.Hockey;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Sim;

/// <summary>
/// Hockey's part of the Sim: whole games between fresh clubs and their box-score figures (see
/// <see cref="HockeyMatchStatistics"/>); its season is a 32-team league played N years through the facade with the
/// coach's team run like a computer team (see <see cref="HockeyYears"/>); a slot's records agree when every listed
/// game day is stored, the standings count exactly the games the played days hold and nobody is on two rosters.
/// </summary>
internal sealed class HockeySimSport : ScheduledLeagueSimSport<HockeySeason, HockeyTeam, HockeyGameDay>
{
    public HockeySimSport()
        : base(Sports.Of(GameType.Hockey))
    {
    }

    public override MatchTally NewMatchTally() => new Games();

    protected override HockeySeason Generate(EngineSession session, SportsTeam userTeam) => HockeyGenerator.CreateNewSeason(session, (HockeyTeam)userTeam, new SeasonConfig());

    public override Season? OpenSeason(EngineSession session) => session.Hockey.GetSeason();

    // The coach's team is run like a computer team: its lines are set before each day.
    protected override void BeforeDay(HockeySeason season) => season.ListTeams[0].OrganizePositions(true, false);

    protected override bool IsPlayed(GameScore score) => score is HockeyGameScore played && (played.HasBeenPlayed() || !string.IsNullOrEmpty(played.Summary));

    protected override HockeyTeam NewTeam(string city, string name, string colour) => new(city, name, colour);

    protected override IReadOnlyList<GameScore> ScoresOf(HockeyGameDay day) => day.listGameScores;

    protected override List<string> AlwaysRules(HockeySeason season) => HockeyLeagueInvariants.Always(season);

    protected override IEnumerable<string> SeasonEndRules(HockeySeason season) => HockeyLeagueInvariants.AtSeasonEnd(season);

    protected override YearsAdapter<HockeySeason, Dictionary<string, double>> NewYears() => new HockeyYears();

    /// <summary>Whole games, each between two fresh clubs.</summary>
    private sealed class Games : MatchTally
    {
        private readonly HockeyMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(HockeyMatchRunner.PlayWholeGame((HockeyTeam)home, (HockeyTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
