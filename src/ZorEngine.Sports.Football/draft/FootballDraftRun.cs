using ZorEngine20;
using ZorEngine20.Features;
using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// One draft day of the league, as the draft screen runs it: every team picks in the draft order, round after
/// round, a traded pick going to the team that received it; at the end every pick is signed by the team that
/// made it and the season records that the draft took place. The screen drives it pick by pick.
/// </summary>
public sealed class FootballDraftRun
{
    public const string EventDraftEnd = "EVENT_DRAFT_END";

    private const int MaxDraftGrade = 80;
    private const int PointsPerGrade = 4;
    private const int DraftedMoraleBonus = 50;
    private const int RookieContractYears = 1;

    private static readonly string[] GivingLogPrefixes =
        ["Giving 1st draft pick to ", "Giving 2nd draft pick to ", "Giving 3rd draft pick to ", "Giving 4th draft pick to "];

    private readonly FootballSeason _season;
    private readonly string _coachTeamId;
    private readonly bool _isCareerMode;
    private readonly IPersonaEngine? _personaEngine;
    private readonly IPostmanEngine? _postmanEngine;
    private readonly DraftOrder<FootballTeam> _order;
    private readonly Dictionary<string, List<FootballPlayer>> _mapTeamIdDraftedPlayers = [];
    private readonly List<Pair<FootballTeam, int>> _listTeamAndPoints = [];

    // Each pick's place in the whole draft and its round, both counted from 0.
    private readonly Dictionary<string, (int Number, int Round)> _mapPlayerIdPick = [];
    private FootballTeam? _pickingTeam;
    private bool _isFinishing;

    private FootballDraftRun(EngineSession session, FootballSeason season, FootballDraftClass draftClass, string coachTeamId, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        Session = session;
        _season = season;
        DraftClass = draftClass;
        _coachTeamId = coachTeamId;
        _isCareerMode = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        _personaEngine = personaEngine;
        _postmanEngine = postmanEngine;
        DraftEngine = session.Data.GetDraftEngine<FootballDraftEngine>();
        _order = new DraftOrder<FootballTeam>(season, DraftEngine.GetSortedTeamsForDraft(season, season.ListTeams));
    }

    public FootballDraftClass DraftClass { get; }

    /// <summary>The session whose slot the draft reads and writes.</summary>
    public EngineSession Session { get; }

    public FootballDraftEngine DraftEngine { get; }

    /// <summary>The round, from 1; past the last round once every pick is made.</summary>
    public int CurrentTurn => _order.CurrentTurn;

    /// <summary>The position in the draft order within the round.</summary>
    public int PickingTeamIndex => _order.PickingTeamIndex;

    public IReadOnlyList<FootballTeam> ListSortedTeams => _order.Teams;

    /// <summary>Each team's picks in pick order, the teams in the order of their first picks.</summary>
    public IReadOnlyDictionary<string, List<FootballPlayer>> MapTeamIdDraftedPlayers => _mapTeamIdDraftedPlayers;

    /// <summary>Every round has been picked.</summary>
    public bool IsComplete => _order.IsOver;

    /// <summary>The draft is over: the picks are signed.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>The draft class of the session's slot (generated when missing or too small) and the league's draft order.</summary>
    public static FootballDraftRun Open(EngineSession session, FootballSeason season, string coachTeamId, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);

        // A class drawn now, the colleges it ranks and what its drawing records reach the disk in one commit.
        FootballDraftClass draftClass;
        using (var unit = session.Data.BeginSaveUnit("draft class"))
        {
            draftClass = FootballDraftClass.GetOrGenerateDraftClass(session, season, personaEngine, postmanEngine);
            unit.Commit();
        }

        var run = new FootballDraftRun(session, season, draftClass, coachTeamId, personaEngine, postmanEngine);
        run.ReplayMadePicks();
        return run;
    }

    /// <summary>Some picks were made before the draft was left: it resumes at the next slot.</summary>
    public bool IsResumed { get; private set; }

    /// <summary>
    /// The team that picks now: the team at the position of the draft order, or the team it gave this round's pick
    /// to (the given-away pick is then used up). Null once the draft is complete.
    /// </summary>
    public FootballTeam? GetPickingTeam()
    {
        if (IsComplete)
        {
            return null;
        }

        return _pickingTeam ??= ResolvePickOwner(_order.SlotHolder, CurrentTurn - 1);
    }

    /// <summary>The user picks by hand unless he plays in the career mode, where his team picks by the computer's rule.</summary>
    public bool IsUsersTurn() => !_isCareerMode && GetPickingTeam()?.Id == _coachTeamId;

    /// <summary>
    /// The computer's pick for the team, the career player's team too: it drafts at his position when its needs
    /// say so, and he competes with the pick for his place.
    /// </summary>
    public FootballPlayer? ChooseComputerPick(FootballTeam team) => DraftEngine.ChoosePlayerToDraft(DraftClass, _personaEngine, team) as FootballPlayer;

    /// <summary>The team takes the prospect in the current slot, earns the pick's draft points, and the draft moves on.</summary>
    public void Draft(FootballTeam team, FootballPlayer prospect)
    {
        if (IsComplete || !DraftClass.ListPlayers.Remove(prospect))
        {
            throw new InvalidOperationException("The prospect cannot be drafted: the draft is over or he is not in the class.");
        }

        DraftClass.ListMadePicks.Add(new DraftMadePick { TeamId = team.Id, Round = CurrentTurn, Player = prospect });
        Register(team, prospect);
    }

    // The draft class keeps the picks made so far; replaying them in order uses up the same traded picks and
    // lands on the slot where the draft was left.
    private void ReplayMadePicks()
    {
        foreach (var made in DraftClass.ListMadePicks)
        {
            if (IsComplete || made.Player == null)
            {
                break;
            }

            var slotTeam = GetPickingTeam()!;
            Register(_season.getTeamById(made.TeamId) ?? slotTeam, made.Player);
            IsResumed = true;
        }
    }

    private void Register(FootballTeam team, FootballPlayer prospect)
    {
        if (!_mapTeamIdDraftedPlayers.TryGetValue(team.Id, out var picks))
        {
            picks = [];
            _mapTeamIdDraftedPlayers[team.Id] = picks;
        }

        picks.Add(prospect);
        _mapPlayerIdPick[prospect.Id] = (_order.PickNumber, CurrentTurn - 1);
        prospect.DraftRound = CurrentTurn;
        Logger.Log(team.Id + " is drafting " + prospect.Name);
        AddDraftPoints(team, DraftClass.GetDraftPickQuality(prospect, CurrentTurn - 1));
        MoveToNextSlot();
    }

    /// <summary>
    /// The end of the draft: every pick is signed by his team, the user's picks credit their colleges and enter the
    /// transactions log, the draft window closes, the season is saved, the class deleted, the colleges re-ranked
    /// with their new points, the profile rewarded and the teams' draft grades mailed. A second call does nothing.
    /// </summary>
    public Task FinishDraft(PlayerProfile? profile, IPellamEngine? pellamEngine, IAnalyticsSender? analyticsSender)
    {
        if (_isFinishing)
        {
            return Task.CompletedTask;
        }

        try
        {
            // The signed picks, the removed class and the profile reach the disk together.
            using (var unit = Session.Data.BeginSaveUnit("draft end"))
            {
                Close(profile);
                SaveClosed(profile);
                unit.Commit();
            }

            AfterClosed(pellamEngine, analyticsSender);
            return Task.CompletedTask;
        }
        catch (Exception e)
        {
            return Task.FromException(e);
        }
    }

    /// <summary>Whether the end of the draft has begun: it is closed once only.</summary>
    internal bool IsClosing => _isFinishing;

    /// <summary>Signs every pick, marks the season drafted, ranks the colleges with their draftees' points and rewards the profile; nothing is saved.</summary>
    internal void Close(PlayerProfile? profile)
    {
        _isFinishing = true;
        SignAllPicks();
        _season.SetHasDraftedPlayers(true);
        Session.Universities.CalculateUniversitiesRankings(false);
        profile?.OnDraftEnd();
    }

    /// <summary>Saves what <see cref="Close"/> changed and deletes the class; the caller's unit commits them together.</summary>
    internal void SaveClosed(PlayerProfile? profile)
    {
        var registry = Session.Data;
        Session.Football.SaveSeason(_season, true);
        registry.DeleteDraftClass();
        Session.Universities.SaveListUniversities();
        if (profile != null)
        {
            registry.SavePlayer(profile);
        }
    }

    /// <summary>Once the end is on disk: the teams' draft grades are mailed and the draft is finished.</summary>
    internal void AfterClosed(IPellamEngine? pellamEngine, IAnalyticsSender? analyticsSender)
    {
        // The grades' mail and its article commit together.
        using (var unit = Session.Data.BeginSaveUnit("draft grades"))
        {
            SendPostDraftMessage(pellamEngine);
            unit.Commit();
        }

        analyticsSender?.SendEvent(EventDraftEnd);
        IsFinished = true;
    }

    /// <summary>A drafted player joins his team on a one-year farm-type contract of no money, delighted.</summary>
    public static void SignDraftedPlayer(FootballTeam team, FootballPlayer player)
    {
        player.CurrentContract = new SportsContract(RookieContractYears, 0, false, true);
        player.DraftTeamId = team.Id;
        player.addOrRemoveMorale(DraftedMoraleBonus);
        team.AddNewPlayer(player, true);
    }

    private FootballTeam ResolvePickOwner(FootballTeam holder, int roundIndex)
    {
        var receiverId = GivenPickOf(holder, roundIndex);
        if (string.IsNullOrEmpty(receiverId))
        {
            return holder;
        }

        Logger.Log(GivingLogPrefixes[Math.Min(roundIndex, GivingLogPrefixes.Length - 1)] + receiverId);
        SetGivenPick(holder, roundIndex, null);

        // A pick given to a team the league no longer has stays with its holder.
        return _season.getTeamById(receiverId) ?? holder;
    }

    private static string? GivenPickOf(FootballTeam team, int roundIndex) => roundIndex switch
    {
        0 => team.FirstPickTeamGivenToId,
        1 => team.SecondPickTeamGivenToId,
        2 => team.ThirdPickTeamGivenToId,
        3 => team.FourthPickTeamGivenToId,
        _ => null,
    };

    private static void SetGivenPick(FootballTeam team, int roundIndex, string? teamId)
    {
        switch (roundIndex)
        {
            case 0:
                team.FirstPickTeamGivenToId = teamId;
                break;
            case 1:
                team.SecondPickTeamGivenToId = teamId;
                break;
            case 2:
                team.ThirdPickTeamGivenToId = teamId;
                break;
            case 3:
                team.FourthPickTeamGivenToId = teamId;
                break;
        }
    }

    private void MoveToNextSlot()
    {
        _pickingTeam = null;
        _order.MoveToNextSlot();
    }

    private void AddDraftPoints(FootballTeam team, int points)
    {
        var entry = _listTeamAndPoints.FirstOrDefault(pair => pair.Item1.Id == team.Id);
        if (entry == null)
        {
            _listTeamAndPoints.Add(new Pair<FootballTeam, int>(team, points));
        }
        else
        {
            entry.Item2 += points;
        }
    }

    private void SignAllPicks()
    {
        var registry = Session.Data;
        foreach (var (teamId, picks) in _mapTeamIdDraftedPlayers)
        {
            var team = _season.getTeamById(teamId);
            if (team == null)
            {
                continue;
            }

            foreach (var player in picks)
            {
                SignDraftedPlayer(team, player);
                if (teamId == _coachTeamId)
                {
                    DraftEngine.AddUniversityDraftedPlayer(Session.Universities, player);
                    TellOwnerOfPick(team, player);
                    registry.AddTradeToHistory(new TransactionHistory(team, player, registry.GetPersonaEngine() ?? _personaEngine ?? new QuietPersonaEngine(), TransactionHistory.TransactionType.Draft));
                }
            }
        }
    }

    // The owner hears of each pick with its place in the whole draft and its round, so only real top picks count.
    private void TellOwnerOfPick(FootballTeam team, FootballPlayer player)
    {
        if (_season.SeasonConfig?.IsOwnerEngineEnabled == true && _mapPlayerIdPick.TryGetValue(player.Id, out var pick))
        {
            Session.Wiring.DraftOwner?.OnPlayerDrafted(team, player, pick.Number, pick.Round, _postmanEngine);
        }
    }

    private void SendPostDraftMessage(IPellamEngine? pellamEngine)
    {
        if (_postmanEngine is not FootballPostmanEngine postman)
        {
            return;
        }

        var ordered = _listTeamAndPoints.OrderByDescending(pair => pair.Item2).ToList();
        postman.SendPostDraftRankingMessage(
            _personaEngine,
            pellamEngine,
            _mapTeamIdDraftedPlayers,
            ordered.Select(pair => pair.Item1).ToList(),
            ordered.Select(pair => Math.Min(MaxDraftGrade, pair.Item2 / PointsPerGrade)).ToList(),
            _coachTeamId);
    }
}
