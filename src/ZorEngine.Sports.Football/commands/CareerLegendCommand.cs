using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// A legendary teammate bought with the career player's franchise points: a legend of the built-in rosters joins
/// the coached team on a bought legend's contract. The value is the legend.
/// </summary>
// The points, the team and the profile (which counts the collected legend) are committed together: a legend
// paid for but missing from the saved team would be lost at the next start.
internal sealed class CareerLegendCommand : SessionCommand<SportsPlayer>
{
    public const string Source = "legendary_player";

    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;

    public CareerLegendCommand(FootballSeason season, FootballTeam coachTeam)
        : base("career legendary teammate")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
    }

    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (session.CareerPlayer.GetPlayer() is not { } career)
        {
            return CommandRefusal.Silent;
        }

        return career.FranchisePoints < session.CareerPlayer.Metadata.LegendaryPlayerPrice
            ? CommandRefusal.Translated("my_player_iap_legendary_buy_tp_error")
            : null;
    }

    protected internal override SportsPlayer Apply(EngineSession session)
    {
        // Drawn before the points are spent: an empty pool must not take the price.
        var legend = ZorEngine.AddLegendaryPlayerToTeam(session, _coachTeam, true, false, null, null)
            ?? throw new InvalidOperationException("The built-in rosters hold no legend to draw.");
        session.CareerPlayer.AddTrainingPoints(_season, -session.CareerPlayer.Metadata.LegendaryPlayerPrice, Source);
        return legend;
    }

    protected internal override void Save(EngineSession session, SportsPlayer result)
    {
        session.CareerPlayer.SavePlayer(session.CareerPlayer.GetPlayer()!);
        ZorEngine.SaveSeasonAndPlayer(session, _season, false);
    }
}
