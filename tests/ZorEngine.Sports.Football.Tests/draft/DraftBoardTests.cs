/*
 * Checks the draft board's rules against a real prospect class generated for a freshly created
 * league. The board's static methods take the draft class, season or coach they work on, so each
 * test changes that state and asks the board again. Favourites and revealed prospects live in the
 * draft class, training points on the coach, and the pick order comes from the standings or from
 * each team's DraftOrder.
 */
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Football;

/// <summary>The draft board over a created league's class: squads and chips, favourites, the paid reveal and the pick list.</summary>
public sealed class DraftBoardTests : IDisposable
{
    private readonly LeagueSlot _slot = new();

    public void Dispose() => _slot.Dispose();

    [Fact]
    public void A_squad_shows_its_positions_only_chips_narrow_it_and_favourites_come_first()
    {
        var (_, _, draftClass) = League(1);
        var special = DraftBoard.DisplayList(draftClass, 2, null);
        Assert.All(special, p => Assert.True(p.isInSpecialTeam()));
        Assert.DoesNotContain(DraftBoard.DisplayList(draftClass, 0, null).Concat(DraftBoard.DisplayList(draftClass, 1, null)), p => p.isInSpecialTeam());
        // The three squads together count exactly as many prospects as the class, so none may be
        // lost between them.
        Assert.Equal(draftClass.ListPlayers.Count, Enumerable.Range(0, 3).Sum(squad => DraftBoard.DisplayList(draftClass, squad, null).Count));

        // Chips are flags indexed by position. With only position 6 on, squad 0 shows that
        // position alone and squad 1 is empty, because a chip narrows a squad and never brings in
        // players from another.
        var chips = Enumerable.Repeat(false, 17).ToList();
        chips[6] = true;
        Assert.All(DraftBoard.DisplayList(draftClass, 0, chips), p => Assert.Equal(6, p.playerPosition));
        Assert.Empty(DraftBoard.DisplayList(draftClass, 1, chips));

        var offense = DraftBoard.DisplayList(draftClass, 0, null);
        // The last prospect is chosen so that he has to pass the whole list to reach the front;
        // the others must keep their order.
        var favourite = offense[^1];
        DraftBoard.ToggleFavorite(draftClass, favourite, false, _ => { });
        var reordered = DraftBoard.DisplayList(draftClass, 0, null);
        Assert.Same(favourite, reordered[0]);
        Assert.Equal(offense.Where(p => p != favourite), reordered.Skip(1));
        Assert.Equal(offense.Select(p => p.playerPosition).Order(), offense.Select(p => p.playerPosition));
    }

    [Fact]
    public void Favourites_toggle_before_draft_day_only_and_a_revealed_prospect_is_never_toggled()
    {
        var (_, _, draftClass) = League(2);
        var saves = 0;
        void Save(FootballDraftClass _) => saves++;
        var (first, second) = (draftClass.ListPlayers[0], draftClass.ListPlayers[1]);

        Assert.Equal(FavoriteToggle.FirstAdded, DraftBoard.ToggleFavorite(draftClass, first, false, Save));
        Assert.Equal(FavoriteToggle.Added, DraftBoard.ToggleFavorite(draftClass, second, false, Save));
        Assert.Equal(FavoriteToggle.Ignored, DraftBoard.ToggleFavorite(draftClass, first, true, Save));
        Assert.Equal(FavoriteToggle.Removed, DraftBoard.ToggleFavorite(draftClass, first, false, Save));
        draftClass.listRevealedPlayers.Add(second.Id);
        Assert.Equal(FavoriteToggle.Revealed, DraftBoard.ToggleFavorite(draftClass, second, false, Save));
        // Two additions and one removal save. The ignored call and the one on a revealed prospect
        // change nothing, so they must not save, and the second prospect stays a favourite.
        Assert.Equal(3, saves);
        Assert.Equal([second.Id], draftClass.listFavoritePlayers);
    }

    /// <summary>
    /// 499 and 500 are the two sides of the price: one point short, nothing is revealed and no
    /// points are taken.
    /// </summary>
    [Theory]
    [InlineData(499, false)]
    [InlineData(500, true)]
    public void The_paid_reveal_costs_500_training_points(int points, bool reveals)
    {
        var (_, coach, draftClass) = League(3);
        coach.TrainingPoints = points;
        var prospect = draftClass.ListPlayers[4];

        Assert.Equal(reveals, DraftBoard.Reveal(draftClass, _slot.Session.Wiring.Scouting, coach, prospect, null));

        Assert.Equal(reveals ? 0 : 499, coach.TrainingPoints);
        Assert.Equal(reveals, draftClass.IsRevealed(prospect));
    }

    [Fact]
    public void The_pick_list_numbers_every_pick_names_traded_picks_and_the_lottery_draws_six()
    {
        var (season, coach, _) = League(4);
        Assert.Empty(DraftBoard.PickList(season, coach));

        // Once a game is played and before the playoffs fix the order, the standings give it, worst first.
        var stats = season.getTeamStatsById(coach.Id)!;
        // One win gives the coach's team the best record of the 32, so it picks last in the first
        // round, at index 31. Four rounds of 32 make 128 picks.
        stats.Wins = 1;
        var byStandings = DraftBoard.PickList(season, coach);
        Assert.Equal(128, byStandings.Count);
        Assert.Equal(coach.Id, byStandings[31].PickingTeam.Id);
        stats.Wins = 0;

        // Team i now picks at place i, which makes the numbers below easy to work out.
        for (var i = 0; i < season.ListTeams.Count; i++)
        {
            season.ListTeams[i].DraftOrder = i;
        }

        season.SeasonConfig!.IsUsingDraftLottery = true;
        var giver = season.ListTeams[2];
        giver.SecondPickTeamGivenToId = coach.Id;

        var picks = DraftBoard.PickList(season, coach);

        Assert.Equal(Enumerable.Range(1, 128), picks.Select(p => p.Number));
        Assert.Equal(Enumerable.Range(1, 6), picks.Where(p => p.IsLottery).Select(p => p.Number));
        var traded = Assert.Single(picks, p => p.FromTeam != null);
        // The giver is third in the order, so its second-round pick is number 32 + 3 = 35. The
        // coach makes it, and FromTeam names the giver.
        Assert.Equal((35, coach.Id, giver.Id), (traded.Number, traded.PickingTeam.Id, traded.FromTeam!.Id));
    }

    /// <summary>
    /// The coach is the first team because the league is created with user team 0; the two must
    /// change together.
    /// </summary>
    private static (FootballSeason Season, FootballTeam Coach, FootballDraftClass DraftClass) League(int seed)
    {
        var season = LeagueSlot.CreateAndSave(seed, LeagueSlot.UserTeam(0));
        return (season, season.ListTeams[0], FootballDraftClass.GetOrGenerateDraftClass(EngineSession.Current, season, null, null));
    }
}
