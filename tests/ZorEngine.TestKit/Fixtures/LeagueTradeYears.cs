using ZorEngine20.League;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Tests.Fixtures;

/// <summary>
/// Whole years of a league through the facade, watched on every regular-season day for what the computer
/// teams' trades must keep: ten players a roster, nobody on two rosters (the pool included), as many players in
/// the league and the pool after the day as before it; once a year a stored offer whose player has left is
/// dropped. What it saw, year by year, is handed back.
/// </summary>
internal static class LeagueTradeYears
{
    private const int MinRoster = 10;
    private const int MaxDays = 200;

    /// <summary>What the years showed.</summary>
    internal sealed class Seen
    {
        public List<string> Broken { get; } = [];

        /// <summary>Players who changed league team from one day to the next, each year.</summary>
        public List<int> MovedByYear { get; } = [];

        /// <summary>Stale stored offers the clean-up dropped.</summary>
        public int OffersDropped { get; set; }

        /// <summary>Each year's draft as (class size, picks).</summary>
        public List<(int ClassSize, int Picks)> Drafts { get; } = [];
    }

    /// <summary>Plays the years; <paramref name="lastDraft"/> reads the draft each roll-over ran, whose picks must be on their teams.</summary>
    public static async Task<Seen> Play<TTeam>(EngineSession session, LeagueSeason<TTeam> season, int years, Func<DraftSummary?> lastDraft)
        where TTeam : SportsTeam
    {
        var seen = new Seen();
        var analytics = new AnalyticsSender(session.Data, new AnalyticsOptions { Enabled = false });
        for (var year = 1; year <= years; year++)
        {
            var moved = 0;
            var teamOf = TeamOf(season);
            var days = 0;
            while (!season.IsSeasonComplete() && ++days < MaxDays)
            {
                var inLeague = !season.IsInPlayoffs && !season.IsPreseason;
                var before = Everyone(season).Count;
                await ZorEngine.FinishGameDay(session, season, analytics, true);
                if (!inLeague)
                {
                    continue;
                }

                Watch(season, year, before, seen.Broken);
                var now = TeamOf(season);
                moved += now.Count(pair => teamOf.TryGetValue(pair.Key, out var was) && was != pair.Value);
                teamOf = now;
                seen.OffersDropped += DropsStaleOffer(session, season);
            }

            seen.MovedByYear.Add(moved);
            await ZorEngine.StartNextSeason(session, season, new CollectableRings());
            if (lastDraft() is { } draft)
            {
                seen.Drafts.Add((draft.ClassSize, draft.Picks.Count));
                seen.Broken.AddRange(draft.Picks.Where(pick => pick.Team.getPlayerById(pick.Player.Id) != pick.Player).Select(pick => $"year {year}: {pick.Player.Name} is not on the team that drafted him"));
            }

            await ZorEngine.EndOffseason(session, season);
            while (season.IsPreseason && ++days < MaxDays)
            {
                await ZorEngine.FinishGameDay(session, season, analytics, true);
            }
        }

        return seen;
    }

    private static void Watch<TTeam>(LeagueSeason<TTeam> season, int year, int before, List<string> broken)
        where TTeam : SportsTeam
    {
        var day = $"year {year} day {season.CurrentDay}";
        broken.AddRange(season.ListTeams.Where(team => team.GetListAllPlayers().Count < MinRoster).Select(team => $"{day}: {team.City} holds {team.GetListAllPlayers().Count}"));
        var everyone = Everyone(season);
        broken.AddRange(everyone.GroupBy(id => id).Where(group => group.Count() > 1).Select(group => $"{day}: {group.Key} is on two rosters"));
        if (everyone.Count != before)
        {
            broken.Add($"{day}: {before} players before the day, {everyone.Count} after");
        }
    }

    // The first stored offer loses its wanted player for a moment: the clean-up must drop it, then he comes back.
    private static int DropsStaleOffer<TTeam>(EngineSession session, LeagueSeason<TTeam> season)
        where TTeam : SportsTeam
    {
        var offers = session.Data.getListTradeOffers();
        if (offers.Count == 0 || season.getTeamById(offers[0].secondTeamId) is not { } team || team.getPlayerById(offers[0].listWantedPlayersId[0]) is not { } player)
        {
            return 0;
        }

        var stale = offers[0];
        team.RemovePlayerById(player.Id);
        ZorEngine.CleanTradeOffers(session, season, offers);
        team.AddNewPlayer(player, false);
        return offers.Contains(stale) ? 0 : 1;
    }

    private static List<string> Everyone<TTeam>(LeagueSeason<TTeam> season)
        where TTeam : SportsTeam =>
        season.ListTeams.SelectMany(team => team.GetListAllPlayers())
            .Concat(season.freeAgentsTeam?.GetListAllPlayers() ?? [])
            .Select(player => player.Id)
            .ToList();

    private static Dictionary<string, string> TeamOf<TTeam>(LeagueSeason<TTeam> season)
        where TTeam : SportsTeam
    {
        var teamOf = new Dictionary<string, string>();
        foreach (var team in season.ListTeams)
        {
            foreach (var player in team.GetListAllPlayers())
            {
                teamOf[player.Id] = team.Id;
            }
        }

        return teamOf;
    }
}
