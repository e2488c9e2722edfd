using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Football's career rules beyond its scoring: the creation sheet's positions, the quarterback child and rival.
public sealed partial class FootballModule
{
    private const int CareerChildPoints = 2500;

    // The quarterback stays first: the sheet offers its first entry first.
    private static readonly IReadOnlyList<int> Positions =
    [
        FootballPlayer.POSITION_QUATERBACK,
        FootballPlayer.POSITION_HALFBACK,
        FootballPlayer.POSITION_WIDE_RECEIVER,
        FootballPlayer.POSITION_TIGHT_END,
        FootballPlayer.POSITION_LINEBACKER,
        FootballPlayer.POSITION_CORNER_BACK,
    ];

    public override IReadOnlyList<int> CareerPositions => Positions;

    internal override int CareerChildBonus => CareerChildPoints;

    internal override bool HasCareerRival => true;

    /// <summary>The child plays quarterback, whatever the parent played, and competes with the team's quarterbacks for the place.</summary>
    internal override SportsPlayer? NewCareerChild(EngineSession session, Season season, SportsTeam coachTeam, SportsPlayer parentPlayer, string playerName, IPostmanEngine postmanEngine)
    {
        if (coachTeam is not FootballTeam footballTeam)
        {
            return null;
        }

        return FootballPlayer.generatePlayer(playerName, FootballPlayer.POSITION_QUATERBACK, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
    }

    /// <summary>The rival is a young quarterback, whatever the career player's own position.</summary>
    internal override SportsPlayer NewCareerRival(string name) =>
        FootballPlayer.generatePlayer(name, FootballPlayer.POSITION_QUATERBACK, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);

    internal override void RetireCareerPlayer(EngineSession session, Season season, SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine)
    {
        if (season is not FootballSeason football || team is not FootballTeam club || player is not FootballPlayer footballPlayer)
        {
            base.RetireCareerPlayer(session, season, team, player, postmanEngine);
            return;
        }

        football.RetireAndReleasePlayer(session, club, club, footballPlayer, postmanEngine);
    }
}
