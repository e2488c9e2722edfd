using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// The draft board's rules over a draft class: the prospects a squad tab and the position chips show, the
/// coach's favourites, the paid reveal and the list of every pick of the coming draft with its holder.
/// </summary>
public static class DraftBoard
{
    public const int RevealPrice = 500;
    public const int LotteryPicks = 6;
    public const string RevealSpendingReason = "draft_reveal";

    /// <summary>
    /// The prospects of the squad (0 offense, 1 defense, 2 special teams) whose chip is set, every one of the
    /// squad without a chip; by position, favourites first, each group keeping the class order. The filter sheet
    /// keeps one chip per position code, so a prospect's chip is his position code.
    /// </summary>
    public static List<FootballPlayer> DisplayList(FootballDraftClass draftClass, int squad, IReadOnlyList<bool>? chips)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        var anyChip = chips?.Any(chip => chip) == true;
        return draftClass.ListPlayers
            .Where(p => !anyChip || IsChipSet(chips!, p.playerPosition))
            .OrderBy(p => p.playerPosition)
            .Where(p => SquadOf(p) == squad)
            .OrderBy(p => draftClass.IsFavorite(p) ? 0 : 1)
            .ToList();
    }

    /// <summary>0 offense (codes 0 to 9), 1 defense (10 to 14), 2 special teams (15 and 16).</summary>
    public static int SquadOf(FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.isOffensive() ? 0 : player.isDefensive() ? 1 : 2;
    }

    /// <summary>
    /// A tap on a prospect's favourite mark before draft day: marked or unmarked, and the class saved by the
    /// writer given. Nothing on draft day; a revealed prospect is not toggled (his sheet opens instead).
    /// </summary>
    public static FavoriteToggle ToggleFavorite(FootballDraftClass draftClass, FootballPlayer prospect, bool isDraftDay, Action<FootballDraftClass> save)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        ArgumentNullException.ThrowIfNull(prospect);
        ArgumentNullException.ThrowIfNull(save);
        if (draftClass.IsRevealed(prospect))
        {
            return FavoriteToggle.Revealed;
        }

        if (isDraftDay)
        {
            return FavoriteToggle.Ignored;
        }

        FavoriteToggle result;
        if (draftClass.IsFavorite(prospect))
        {
            draftClass.RemoveFavoritePlayer(prospect);
            result = FavoriteToggle.Removed;
        }
        else
        {
            draftClass.AddFavoritePlayer(prospect);
            result = draftClass.GetFavoritesCount() == 1 ? FavoriteToggle.FirstAdded : FavoriteToggle.Added;
        }

        save(draftClass);
        return result;
    }

    /// <summary>
    /// Reveals a prospect at once for 500 of the coach team's training points: false, nothing spent, below 500 or
    /// for a prospect already revealed. The caller saves the season and the class.
    /// </summary>
    public static bool Reveal(FootballDraftClass draftClass, IScoutingEngine? scouting, FootballTeam coachTeam, FootballPlayer prospect, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(prospect);
        if (coachTeam.TrainingPoints < RevealPrice || draftClass.IsRevealed(prospect))
        {
            return false;
        }

        coachTeam.TrainingPoints -= RevealPrice;
        draftClass.ForceRevealPlayer(scouting, coachTeam, prospect, postmanEngine);
        return true;
    }

    /// <summary>
    /// Every pick of the four rounds in draft order: its number across the rounds, the club that will make it (the
    /// receiver of a traded pick), the club it came from, and whether the lottery drew it. Empty while the coach
    /// team has no draft order.
    /// </summary>
    public static List<DraftPickEntry> PickList(FootballSeason season, FootballTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        // Before the playoffs fix the order, the draft goes by the standings (worst first), as the draft run does:
        // only before a game is played is there no order to show.
        if (coachTeam.DraftOrder == -1 && season.ListTeamsStats.All(stats => stats.Wins + stats.Loses == 0))
        {
            return [];
        }

        // The order is the league's alone: the draft engine holds no state of its own.
        var order = new FootballDraftEngine().GetSortedTeamsForDraft(season, season.ListTeams);
        var isLottery = season.SeasonConfig?.IsUsingDraftLottery == true;
        var entries = new List<DraftPickEntry>();
        for (var round = 0; round < season.DraftRoundsNumber; round++)
        {
            for (var slot = 0; slot < order.Count; slot++)
            {
                var holder = order[slot];
                var number = (round * order.Count) + slot + 1;
                var receiver = TradeNegotiation.OwnsPick(holder, round) ? null : season.getTeamById(GivenPickId(holder, round)!);
                entries.Add(new DraftPickEntry(number, receiver ?? holder, receiver == null ? null : holder, isLottery && number <= LotteryPicks));
            }
        }

        return entries;
    }

    private static string? GivenPickId(FootballTeam team, int round) => round switch
    {
        0 => team.FirstPickTeamGivenToId,
        1 => team.SecondPickTeamGivenToId,
        2 => team.ThirdPickTeamGivenToId,
        _ => team.FourthPickTeamGivenToId,
    };

    private static bool IsChipSet(IReadOnlyList<bool> chips, int index) => index >= 0 && index < chips.Count && chips[index];
}
