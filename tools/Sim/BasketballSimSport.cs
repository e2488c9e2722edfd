using ZorEngine20.Game.Basketball;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// Basketball's part of the Sim: whole games between fresh clubs and their box-score figures (see
/// <see cref="BasketballMatchStatistics"/>); its season is a 30-team league played N years through the facade with
/// the coach's team run like a computer team (see <see cref="BasketballYears"/>); a slot's records agree when every
/// listed game day is stored, the standings count exactly the games the played days hold and nobody is on two rosters.
/// </summary>
internal sealed class BasketballSimSport : ScheduledLeagueSimSport<BasketballSeason, BasketballTeam, BasketballGameDay>
{
    public BasketballSimSport()
        : base(Sports.Of(GameType.Basketball))
    {
    }

    public override MatchTally NewMatchTally() => new Games();

    protected override BasketballSeason Generate(EngineSession session, SportsTeam userTeam) => BasketballGenerator.CreateNewSeason(session, (BasketballTeam)userTeam, new SeasonConfig());

    public override Season? OpenSeason(EngineSession session) => session.Basketball.GetSeason();

    // The coach's team is run like a computer team: its line-up is set before each day.
    protected override void BeforeDay(BasketballSeason season) => season.ListTeams[0].OrganizePositions();

    protected override bool IsPlayed(GameScore score) => score is BasketballGameScore played && (played.HasBeenPlayed() || !string.IsNullOrEmpty(played.Summary));

    protected override BasketballTeam NewTeam(string city, string name, string colour) => new(city, name, colour);

    protected override IReadOnlyList<GameScore> ScoresOf(BasketballGameDay day) => day.listGameScores;

    protected override List<string> AlwaysRules(BasketballSeason season) => BasketballLeagueInvariants.Always(season);

    protected override IEnumerable<string> SeasonEndRules(BasketballSeason season) => BasketballLeagueInvariants.AtSeasonEnd(season);

    protected override YearsAdapter<BasketballSeason, Dictionary<string, double>> NewYears() => new BasketballYears();

    /// <summary>Whole games, each between two fresh clubs, with the authored play book.</summary>
    private sealed class Games : MatchTally
    {
        private readonly BasketballMatchStatistics _statistics = new();

        public override void Play(SportsTeam home, SportsTeam visitor) =>
            _statistics.Add(BasketballMatchRunner.PlayWholeGame((BasketballTeam)home, (BasketballTeam)visitor));

        public override object Report(int? seed) => _statistics.ToReport(seed);
    }
}
