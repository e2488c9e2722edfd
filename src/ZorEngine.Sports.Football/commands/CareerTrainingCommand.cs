using System.Globalization;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>
/// The hub's training of one of the career player's ratings, paid in franchise points. The rating and the
/// points are in the career record, which the engine saves; the league player takes the ratings, so the season
/// is saved with it.
/// </summary>
internal sealed class CareerTrainingCommand : SessionCommand<int>
{
    private readonly FootballSeason _season;
    private readonly SportsPlayer _player;
    private readonly int _index;
    private readonly int _quantity;

    public CareerTrainingCommand(FootballSeason season, SportsPlayer player, int index, int quantity)
        : base("career training")
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _player = player ?? throw new ArgumentNullException(nameof(player));
        _index = index;
        _quantity = quantity;
    }

    // The dialog's confirm button is disabled short of the price and a rating at 99 opens no dialog, so these
    // refusals are silent; a game being played is said.
    protected internal override CommandRefusal? Validate(EngineSession session)
    {
        if (session.Football.GetCurrentGame() != null)
        {
            return CommandRefusal.Translated("game_in_progress_error");
        }

        if (session.CareerPlayer.GetPlayer() is not { } career || career.PlayerId != _player.Id || _index is < 0 or > 4)
        {
            return CommandRefusal.Silent;
        }

        var (quantity, price) = session.CareerPlayer.GetTrainingOffer(career, _index, _quantity);
        return quantity > 0 && career.FranchisePoints >= price ? null : CommandRefusal.Silent;
    }

    /// <summary>The rating after the training.</summary>
    protected internal override int Apply(EngineSession session)
    {
        var career = session.CareerPlayer.GetPlayer()!;
        var before = career.GetRatingByIndex(_index);
        session.CareerPlayer.TrainPlayer(_index, _quantity, _player, false);
        var after = career.GetRatingByIndex(_index);
        var analytics = session.Data.AnalyticsSender;
        analytics?.SendEvent(CareerCreation.TrainEvent);
        if (after / 10 != before / 10)
        {
            analytics?.SendEvent(CareerCreation.TrainTensEvent + (after / 10).ToString(CultureInfo.InvariantCulture));
        }

        return after;
    }

    protected internal override void Save(EngineSession session, int result) => session.Football.SaveSeason(_season, false);
}
