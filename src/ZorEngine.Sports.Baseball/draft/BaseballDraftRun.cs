using ZorEngine20.Game;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// One baseball draft day: every club picks in the draft order, round after round, each club's pick by the
/// computer's rule unless a screen makes the user's; at the end every pick joins the club that made it, the
/// user's picks credit their colleges and enter the transactions log, the season records that the draft took
/// place and the class is deleted.
/// </summary>
public sealed class BaseballDraftRun
{
    private const int DraftedMoraleBonus = 50;
    private const int RookieContractYears = 1;

    private readonly EngineSession _session;
    private readonly BaseballSeason _season;
    private readonly string _coachTeamId;
    private readonly IPersonaEngine? _personaEngine;
    private readonly DraftOrder<BaseballTeam> _order;
    private readonly List<(BaseballTeam Team, BaseballPlayer Player, int Round)> _picks = [];

    private BaseballDraftRun(EngineSession session, BaseballSeason season, BaseballDraftClass draftClass, string coachTeamId, IPersonaEngine? personaEngine)
    {
        _session = session;
        _season = season;
        DraftClass = draftClass;
        _coachTeamId = coachTeamId;
        _personaEngine = personaEngine;
        DraftEngine = new BaseballDraftEngine();
        _order = new DraftOrder<BaseballTeam>(season, DraftEngine.GetSortedTeamsForDraft(season, season.ListTeams));
    }

    public BaseballDraftClass DraftClass { get; }

    public BaseballDraftEngine DraftEngine { get; }

    /// <summary>The round, from 1; past the last round once every pick is made.</summary>
    public int CurrentTurn => _order.CurrentTurn;

    /// <summary>The position in the draft order within the round.</summary>
    public int PickingTeamIndex => _order.PickingTeamIndex;

    public IReadOnlyList<BaseballTeam> ListSortedTeams => _order.Teams;

    /// <summary>The picks so far in pick order, with the round (from 1) each was made in.</summary>
    public IReadOnlyList<(BaseballTeam Team, BaseballPlayer Player, int Round)> Picks => _picks;

    /// <summary>Every round has been picked, or the class has nobody left to pick.</summary>
    public bool IsComplete => _order.IsOver || DraftClass.GetPlayersCount() == 0;

    /// <summary>The picks are signed and the draft is closed.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>
    /// The draft of the session's slot: its stored class while it holds a prospect for every pick, else a new one
    /// (generated with the high school's graduates, placed in the colleges, saved, and perhaps joined by a
    /// hall-of-famer's son), with the league's draft order.
    /// </summary>
    public static BaseballDraftRun Open(EngineSession session, BaseballSeason season, string coachTeamId, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        return new BaseballDraftRun(session, season, GetOrGenerateDraftClass(session, season, personaEngine, postmanEngine), coachTeamId, personaEngine);
    }

    /// <summary>
    /// The whole draft by the computer's rule, the user's club included, then its end: what a run without a draft
    /// screen does on draft day. Nothing when the draft is not open.
    /// </summary>
    public static BaseballDraftRun? RunByComputer(EngineSession session, BaseballSeason season, string coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        if (!season.IsDraftOpen || season.IsInPlayoffs || season.IsPreseason || season.IsOffseason)
        {
            return null;
        }

        var data = session.Data;
        var run = Open(session, season, coachTeamId, data.GetPersonaEngine(), data.GetPostmanEngine());
        while (run.GetPickingTeam() is { } team)
        {
            run.Draft(team, run.ChooseComputerPick(team)!);
        }

        run.FinishDraft(data.GetPlayer());
        return run;
    }

    /// <summary>The stored class while it can fill every pick, else a new class, saved.</summary>
    public static BaseballDraftClass GetOrGenerateDraftClass(EngineSession session, BaseballSeason season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        var registry = session.Data;
        var stored = registry.GetDraftClass<BaseballDraftClass>();
        if (stored != null && stored.GetPlayersCount() >= season.ListTeams.Count * season.DraftRoundsNumber)
        {
            return stored;
        }

        var draftClass = new BaseballDraftClass { HighSchool = session.HighSchool.HasHighSchool() ? session.HighSchool.GetSeason() : null, Postman = postmanEngine };
        var prospects = draftClass.GeneratePlayers(registry.GetListLastNames());
        ZorEngine20.Models.Game.DraftClass.GenerateDraftClass(session, season, draftClass, personaEngine, postmanEngine, season.IsWomenLeague, prospects);
        if (draftClass.HighSchool != null && prospects.Count > BaseballDraftClass.BATTERS_COUNT + BaseballDraftClass.PITCHERS_COUNT)
        {
            // The graduates have left the school's list: the school must not hand them over again.
            session.HighSchool.SaveSeason();
        }

        draftClass.AddProspectsFromHallOfFame(season, postmanEngine);
        registry.SaveDraftClass(draftClass);
        return draftClass;
    }

    /// <summary>The club at the current position of the draft order; null once the draft is complete.</summary>
    public BaseballTeam? GetPickingTeam() => IsComplete ? null : _order.SlotHolder;

    /// <summary>The computer's pick for the club (see <see cref="BaseballDraftEngine.Choose"/>).</summary>
    public BaseballPlayer? ChooseComputerPick(BaseballTeam team) => DraftEngine.ChoosePlayerToDraft(DraftClass, _personaEngine, team) as BaseballPlayer;

    /// <summary>The club takes the prospect in the current slot and the draft moves on.</summary>
    public void Draft(BaseballTeam team, BaseballPlayer prospect)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(prospect);
        if (IsComplete || DraftClass.GetPlayerById<BaseballPlayer>(prospect.Id) == null)
        {
            throw new InvalidOperationException("The prospect cannot be drafted: the draft is over or he is not in the class.");
        }

        DraftClass.RemovePlayerFromList(prospect);
        _picks.Add((team, prospect, CurrentTurn));
        prospect.DraftRound = CurrentTurn;
        prospect.DraftTeamId = team.Id;
        Logger.Log(team.Id + " is drafting " + prospect.Name);
        _order.MoveToNextSlot();
    }

    /// <summary>
    /// Signs every pick with his club, credits the colleges of the user's picks and logs them, closes the draft,
    /// deletes the class and saves the season, in one unit. A second call does nothing.
    /// </summary>
    public void FinishDraft(PlayerProfile? profile)
    {
        if (IsFinished)
        {
            return;
        }

        var registry = _session.Data;
        using var unit = registry.BeginSaveUnit("draft end");
        var userPicks = new List<TransactionHistory>();
        foreach (var (team, player, _) in _picks)
        {
            SignDraftedPlayer(team, player);
            if (team.Id == _coachTeamId)
            {
                DraftEngine.AddUniversityDraftedPlayer(_session.Universities, player);
                userPicks.Add(new TransactionHistory(team, player, registry.GetPersonaEngine() ?? _personaEngine ?? new QuietPersonaEngine(), TransactionHistory.TransactionType.Draft));
            }
        }

        _season.SetHasDraftedPlayers(true);
        _session.Universities.CalculateUniversitiesRankings(false);
        profile?.OnDraftEnd();
        if (userPicks.Count > 0)
        {
            registry.AddTradesToHistory(userPicks);
        }

        _session.Baseball.SaveSeason(_season, false);
        registry.DeleteDraftClass();
        _session.Universities.SaveListUniversities();
        if (profile != null)
        {
            registry.SavePlayer(profile);
        }

        unit.Commit();
        IsFinished = true;
    }

    /// <summary>A drafted player joins his club on a one-year farm-type contract of no money, delighted.</summary>
    public static void SignDraftedPlayer(BaseballTeam team, BaseballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        player.CurrentContract = new SportsContract(RookieContractYears, 0, false, true);
        player.DraftTeamId = team.Id;
        player.addOrRemoveMorale(DraftedMoraleBonus);
        team.AddNewPlayer(player, player is BaseballPitcher);
    }
}
