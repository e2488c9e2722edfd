using ZorEngine20.Models.Game;

namespace ZorEngine20;

/// <summary>Before draft day, a prospect marked or unmarked as a favourite; the draft class is saved with the mark.</summary>
internal sealed class DraftFavoriteCommand(FootballDraftClass draftClass, FootballPlayer prospect, bool isDraftDay) : SessionCommand<FavoriteToggle>("draft favourite")
{
    private readonly FootballDraftClass _draftClass = draftClass ?? throw new ArgumentNullException(nameof(draftClass));
    private readonly FootballPlayer _prospect = prospect ?? throw new ArgumentNullException(nameof(prospect));

    // On draft day the favourites are fixed; a revealed prospect's mark opens his sheet instead.
    protected internal override CommandRefusal? Validate(EngineSession session) =>
        isDraftDay || _draftClass.IsRevealed(_prospect) ? CommandRefusal.Silent : null;

    // The command saves the class, in its unit, rather than the board.
    protected internal override FavoriteToggle Apply(EngineSession session) => DraftBoard.ToggleFavorite(_draftClass, _prospect, isDraftDay, static _ => { });

    protected internal override void Save(EngineSession session, FavoriteToggle result) => session.Data.SaveDraftClass(_draftClass);
}
