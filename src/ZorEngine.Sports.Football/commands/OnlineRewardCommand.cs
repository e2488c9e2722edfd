using ZorEngine20.Models.Game;
using Assets.Scripts.Services;
using ZorEngine20.Online.Play;

namespace ZorEngine20;

/// <summary>
/// What a claimed online reward pays the coached team, with the season saved: training points, stadium money, or a
/// legend of the free agents (the catalogue's one, else a random one), with a random other team of the season
/// receiving a random legend too. The value is the legend, null for the other classes.
/// </summary>
internal sealed class OnlineRewardCommand(FootballSeason season, FootballTeam team, MpRewardClaim claim) : SessionCommand<SportsPlayer?>("online reward")
{
    private readonly FootballSeason _season = season ?? throw new ArgumentNullException(nameof(season));
    private readonly FootballTeam _team = team ?? throw new ArgumentNullException(nameof(team));
    private readonly MpRewardClaim _claim = claim ?? throw new ArgumentNullException(nameof(claim));

    /// <summary>The free agent a player reward brings: the one of that id, or a random one; null when there is none.</summary>
    public static FootballPlayer? LegendOf(EngineSession session, string? playerId)
    {
        ArgumentNullException.ThrowIfNull(session);
        var pool = session.Football.getExistingPlayers().GetValueOrDefault(SportsTeam.FREE_AGENTS_NAME) ?? [];
        return playerId == null ? pool.Sample() : pool.FirstOrDefault(p => p.UniqueId == playerId);
    }

    // Only a claim the server consumed pays anything.
    protected internal override CommandRefusal? Validate(EngineSession session) => _claim.Consumed ? null : CommandRefusal.Silent;

    protected internal override SportsPlayer? Apply(EngineSession session)
    {
        switch (_claim.ItemClass)
        {
            case GameBackendService.ITEM_CLASS_TRAINING:
                _team.AddTrainingPoints(_claim.Points);
                session.Data.AnalyticsSender?.OnTrainingPointsEarned(_claim.Points, "leaderboards");
                return null;
            case GameBackendService.ITEM_CLASS_STADIUM:
                session.Stadiums.StadiumContainer.GetNullableStadiumByTeamId(_team.Id)?.AddMoney(_claim.Points, false);
                return null;
            case GameBackendService.ITEM_CLASS_PLAYER when LegendOf(session, _claim.PlayerId) is { } legend:
                var added = ZorEngine.AddLegendaryPlayerToTeam(session, _team, legend, isFromShop: false);
                var others = _season.ListTeams.Where(t => t.Id != _team.Id).ToList();
                if (others.Sample() is { } other)
                {
                    _ = ZorEngine.AddLegendaryPlayerToTeam(session, other, false, false, null, null);
                }

                return added;
            default:
                return null;
        }
    }

    protected internal override void Save(EngineSession session, SportsPlayer? result)
    {
        if (_claim.ItemClass == GameBackendService.ITEM_CLASS_STADIUM)
        {
            session.Stadiums.StadiumContainer.SaveListStadiums();
        }

        session.Football.SaveSeason(true);
    }
}
