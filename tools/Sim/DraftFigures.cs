using ZorEngine20.Models.Game;

namespace ZorEngine20.Sim;

/// <summary>
/// The drafts of a run as the draft screen plays them, pick by pick: the rating of each round's picks, the best
/// prospect still on the board after each round, how often a team passed over a far better prospect, the best
/// passer's "Passing" left after the third round and the share of picks already elite on arrival.
/// </summary>
internal sealed class DraftFigures
{
    /// <summary>Rating points by which a prospect left on the board counts as far better than the pick.</summary>
    private const int FarBetter = 8;

    private const int EliteRating = 85;
    private const int PassersRound = 3;

    private readonly Dictionary<int, List<int>> _picksByRound = [];
    private readonly Dictionary<int, List<int>> _bestLeftByRound = [];
    private readonly List<int> _passersLeft = [];
    private readonly HashSet<string> _drafted = [];
    private int _picks;
    private int _passedOver;
    private int _elite;

    /// <summary>Plays the season's draft as <see cref="FootballYearRunner.PlayDraft"/> does, reading the board before each pick.</summary>
    public async Task Play(EngineSession session, FootballSeason season)
    {
        if (!season.IsDraftOpen)
        {
            return;
        }

        var registry = session.Data;
        var run = FootballDraftRun.Open(session, season, FootballYearRunner.CoachTeam(registry, season).Id, registry.GetPersonaEngine(), registry.GetPostmanEngine());
        var round = run.CurrentTurn;
        while (run.GetPickingTeam() is { } team)
        {
            var pick = run.ChooseComputerPick(team) ?? throw new InvalidOperationException("The draft class ran out of prospects at round " + run.CurrentTurn + ".");
            Count(run.DraftClass.ListPlayers, pick, run.CurrentTurn);
            run.Draft(team, pick);
            if (run.CurrentTurn != round)
            {
                EndRound(run.DraftClass.ListPlayers, round);
                round = run.CurrentTurn;
            }
        }

        await run.FinishDraft(registry.GetPlayer(), registry.GetPellamEngine(), registry.AnalyticsSender);
    }

    /// <summary>Whether a draft of the run picked the player.</summary>
    public bool Drafted(string playerId) => _drafted.Contains(playerId);

    public object Describe() => new
    {
        picks = _picks,
        meanPickRatingByRound = _picksByRound.OrderBy(pair => pair.Key).Select(pair => Math.Round(pair.Value.Average(), 2)).ToList(),
        meanBestLeftAfterRound = _bestLeftByRound.OrderBy(pair => pair.Key).Select(pair => Math.Round(pair.Value.Average(), 2)).ToList(),
        highestLeftAfterRound = _bestLeftByRound.OrderBy(pair => pair.Key).Select(pair => pair.Value.Max()).ToList(),
        passedOverFarBetterShare = _picks == 0 ? 0 : Math.Round(100.0 * _passedOver / _picks, 2),
        bestPassingLeftAfterRound3 = _passersLeft.Count == 0 ? 0 : _passersLeft.Max(),
        eliteOnArrivalShare = _picks == 0 ? 0 : Math.Round(100.0 * _elite / _picks, 2),
    };

    private void Count(List<FootballPlayer> board, FootballPlayer pick, int round)
    {
        var rating = pick.GetPlayerRating();
        _picks++;
        _drafted.Add(pick.Id);
        _passedOver += board.Any(prospect => prospect.GetPlayerRating() >= rating + FarBetter) ? 1 : 0;
        _elite += rating >= EliteRating ? 1 : 0;
        Add(_picksByRound, round, rating);
    }

    private void EndRound(List<FootballPlayer> board, int round)
    {
        if (board.Count == 0)
        {
            return;
        }

        Add(_bestLeftByRound, round, board.Max(prospect => prospect.GetPlayerRating()));
        if (round == PassersRound && board.Where(prospect => prospect.IsQuarterback()).Select(FootballRatingHelper.GetPassingRatingForDisplay).DefaultIfEmpty(0).Max() is var passing and > 0)
        {
            _passersLeft.Add(passing);
        }
    }

    private static void Add(Dictionary<int, List<int>> lists, int key, int value)
    {
        if (!lists.TryGetValue(key, out var list))
        {
            lists[key] = list = [];
        }

        list.Add(value);
    }
}
