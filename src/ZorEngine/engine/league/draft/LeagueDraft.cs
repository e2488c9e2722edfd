using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.League;

/// <summary>
/// A whole draft picked by the computer for every team, the user's included, for the sports without a draft
/// screen: the stored class while it can fill every pick, else a new one placed in the colleges; the teams in
/// draft order round after round, a traded pick used by the team that received it; each pick signed at once;
/// the user's picks credit their colleges and enter the transactions log; the class is then deleted.
/// </summary>
public static class LeagueDraft
{
    /// <summary>The class of the session's slot while it holds a prospect for every pick, else a new one (saved when the slot has a store).</summary>
    public static TClass GetOrGenerateClass<TTeam, TPlayer, TClass>(EngineSession session, LeagueSeason<TTeam> season, ILeagueDraftRules<TTeam, TPlayer, TClass> rules)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
        where TClass : DraftClass, new()
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(rules);
        var data = session.Data;
        if (data.DataSaver != null && data.GetDraftClass<TClass>() is { } stored && rules.Prospects(stored).Count >= season.ListTeams.Count * season.DraftRoundsNumber)
        {
            return stored;
        }

        var draftClass = new TClass();
        rules.Prepare(draftClass);
        var prospects = draftClass.GeneratePlayers(data.GetListLastNames());

        // Placing the prospects in the colleges saves the class: a league without a store keeps them as made.
        if (data.DataSaver != null)
        {
            DraftClass.GenerateDraftClass(session, season, draftClass, data.GetPersonaEngine(), data.GetPostmanEngine(), season.IsWomenLeague, prospects);
        }

        return draftClass;
    }

    /// <summary>The draft of the season's rounds by the computer's rule; what it did.</summary>
    public static DraftSummary RunByComputer<TTeam, TPlayer, TClass>(EngineSession session, LeagueSeason<TTeam> season, ILeagueDraftRules<TTeam, TPlayer, TClass> rules, string coachTeamId)
        where TTeam : SportsTeam
        where TPlayer : SportsPlayer
        where TClass : DraftClass, new()
    {
        // The class's look-up checks the arguments.
        var draftClass = GetOrGenerateClass(session, season, rules);
        var prospects = rules.Prospects(draftClass);
        var classSize = prospects.Count;
        var data = session.Data;
        var persona = data.GetPersonaEngine();
        var order = new DraftOrder<TTeam>(season, rules.Engine.GetSortedTeamsForDraft(season, season.ListTeams));
        var picks = new List<(SportsTeam Team, SportsPlayer Player, int Round, int Rating)>();
        var userPicks = new List<TransactionHistory>();
        while (!order.IsOver && prospects.Count > 0)
        {
            var team = UserOfSlot(season, rules, order.SlotHolder, order.CurrentTurn - 1);
            var prospect = rules.Engine.ChoosePlayerToDraft(draftClass, persona, team) as TPlayer ?? prospects[0];
            prospects.Remove(prospect);
            prospect.DraftRound = order.CurrentTurn;
            prospect.DraftPick = order.PickNumber;
            prospect.DraftTeamId = team.Id;
            Logger.Log(team.Id + " is drafting " + prospect.Name);
            picks.Add((team, prospect, order.CurrentTurn, prospect.GetPlayerRating()));
            rules.Sign(team, prospect);
            if (team.Id == coachTeamId)
            {
                rules.Engine.AddUniversityDraftedPlayer(session.Universities, prospect);
                userPicks.Add(new TransactionHistory(team, prospect, persona ?? new QuietPersonaEngine(), TransactionHistory.TransactionType.Draft));
            }

            order.MoveToNextSlot();
        }

        if (data.DataSaver != null)
        {
            if (userPicks.Count > 0)
            {
                data.AddTradesToHistory(userPicks);
            }

            data.DeleteDraftClass();
        }

        return new DraftSummary(classSize, picks);
    }

    // A traded pick is used once by the team that received it and then belongs to its team again.
    private static TTeam UserOfSlot<TTeam>(LeagueSeason<TTeam> season, IDraftPickOwners<TTeam> owners, TTeam holder, int round)
        where TTeam : SportsTeam
    {
        if (owners.PickGivenTo(holder, round) is not { } receiverId)
        {
            return holder;
        }

        owners.GivePick(holder, round, null);
        return season.getTeamById(receiverId) ?? holder;
    }
}
