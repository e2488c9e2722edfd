using ZorEngine20.Narrative;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Basketball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;

namespace ZorEngine20.Game.Basketball;

/// <summary>
/// The stadium side of a basketball game day: every home game of the league's days earns its stadium's day, both
/// teams taking the stadium's bonus; and the stadiums' season end at the roll-over. Saved with the day's records.
/// A home game earns and builds the share of a reference game that the season's length gives it, or the 41 home
/// games of an 82-day season compound the money into top-sized stadiums within a few years.
/// </summary>
// The stadium mails and posts wait for basketball's texts.
internal sealed class BasketballStadiumDay(EngineSession session) : IStadiumDay
{
    public void ManageStadiums(Season season, IAnalyticsSender analyticsSender)
    {
        ArgumentNullException.ThrowIfNull(analyticsSender);
        var basketball = season as BasketballSeason ?? throw new ArgumentException("The basketball stadium day plays basketball seasons.", nameof(season));
        var engine = session.Stadiums;
        if (basketball.IsPreseason || basketball.IsOffseason || session.Data.DataSaver == null || engine.StadiumContainer.GetListStadiums() is not { Count: > 0 })
        {
            return;
        }

        var coachTeamId = session.Data.getPlayerTeamId();
        var gameDay = basketball.GetCurrentGameDay();
        foreach (var game in gameDay?.listGameScores ?? [])
        {
            var home = basketball.getTeamById(game.homeTeamId);
            var visitor = basketball.getTeamById(game.visitorTeamId);
            if (home == null || visitor == null || engine.StadiumContainer.GetNullableStadiumByTeamId(home.Id) is not { } stadium)
            {
                continue;
            }

            var earned = engine.OnGameEnded(
                stadium, basketball.CurrentDay, home.Popularity, visitor.Popularity, StreakLength(home.Streak), home.Id != coachTeamId, gameDay!.id, game.id,
                home.RivalTeamId == visitor.Id || basketball.IsInPlayoffs, visitor.Conference, null, null, basketball.DaysInSeason);
            home.ApplyStadiumBonus(stadium.Size + 1);
            visitor.ApplyStadiumBonus(stadium.Size + 1);
            if (home.Id == coachTeamId)
            {
                analyticsSender.OnStadiumMoneyEarned((float)earned);
            }
        }
    }

    public void OnSeasonEnded(Season season, PlayerProfile player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var container = session.Stadiums.StadiumContainer;
        if (session.Data.DataSaver == null || container.GetListStadiums() is not { } stadiums)
        {
            return;
        }

        session.Stadiums.OnSeasonEnded(stadiums, player.TeamId, session.Data.GetPostmanEngine() ?? new QuietPostmanEngine());
        container.SaveListStadiums();
    }

    // The run's length from its "W3" or "L3" text: the crowd reads the run, not its sign.
    private static int StreakLength(string? streak) =>
        int.TryParse(streak?.TrimStart('W', 'L'), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var length) ? length : 0;
}
