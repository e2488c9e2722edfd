using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// A trade the coach builds with one other club: up to three players and any of the four draft-round picks on
/// each side, judged after every change by the football trade rules, and carried out once the other club accepts.
/// The trade builder screen is a view over it.
/// </summary>
public sealed class TradeNegotiation
{
    public const int MAX_PLAYERS_IN_TRADE = 3;
    public const int QualityThreshold = 85;
    public const int RoundsCount = 4;

    /// <summary>The picks a coach team may hold at most after a trade, as the refusal names it.</summary>
    public const int MaxPicksShown = 6;

    private const int MinUnitPlayers = 12;
    private const int MinSpecialTeamPlayers = 2;

    // The refusal texts by the size of the value gap: below each bound its key.
    private static readonly (int Below, string Key)[] GapTexts =
    [
        (10, "trade_feedback_ko_small"),
        (25, "trade_feedback_ko_medium"),
        (50, "trade_feedback_ko_high"),
        (int.MaxValue, "trade_feedback_ko_extreme"),
    ];

    private readonly FootballSeason _season;

    public TradeNegotiation(FootballSeason season, FootballTeam coachTeam, FootballTeam secondTeam)
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        CoachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        SecondTeam = secondTeam ?? throw new ArgumentNullException(nameof(secondTeam));
    }

    public FootballTeam CoachTeam { get; }

    public FootballTeam SecondTeam { get; private set; }

    public List<FootballPlayer> ListCoachTeamSelectedPlayers { get; } = [];

    public List<FootballPlayer> ListSecondTeamSelectedPlayers { get; } = [];

    public List<int> ListCoachTeamGivenPicks { get; } = [];

    public List<int> ListSecondTeamGivenPicks { get; } = [];

    /// <summary>A side holds nothing: no verdict can be given.</summary>
    public bool HasEmptySide =>
        (ListCoachTeamSelectedPlayers.Count == 0 && ListCoachTeamGivenPicks.Count == 0)
        || (ListSecondTeamSelectedPlayers.Count == 0 && ListSecondTeamGivenPicks.Count == 0);

    /// <summary>
    /// Another club becomes the partner: the players asked for are dropped, and so are the rounds of the asked picks
    /// that the new partner no longer owns, so that a pick already traded away is never traded again.
    /// </summary>
    public void ChangePartner(FootballTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        SecondTeam = team;
        ListSecondTeamSelectedPlayers.Clear();
        ListSecondTeamGivenPicks.RemoveAll(round => !OwnsPick(team, round));
    }

    /// <summary>
    /// The player chosen in the roster picker: on the partner's side when the club is the partner, else on the
    /// coach's. A player the side's club does not hold makes the named club the partner, and is looked up once more.
    /// </summary>
    public TradePlayerResult AddPickedPlayer(string clubId, string playerId)
    {
        var isSecondSide = clubId == SecondTeam.Id;
        var club = isSecondSide ? SecondTeam : CoachTeam;
        var player = club.getFootballPlayerById(playerId);
        if (player == null && _season.getTeamById(clubId) is { } named && named.Id != CoachTeam.Id && named.Id != SecondTeam.Id)
        {
            // One switch of partner and one more lookup: a player found nowhere is ignored, never searched for again.
            ChangePartner(named);
            isSecondSide = true;
            player = named.getFootballPlayerById(playerId);
        }

        return player == null ? TradePlayerResult.NotFound : AddPlayer(player, isSecondSide, checkContract: true);
    }

    /// <summary>A player on one side, at most three a side; a duplicate is ignored, an international contract refused.</summary>
    public TradePlayerResult AddPlayer(FootballPlayer player, bool isSecondSide, bool checkContract)
    {
        ArgumentNullException.ThrowIfNull(player);
        var side = isSecondSide ? ListSecondTeamSelectedPlayers : ListCoachTeamSelectedPlayers;
        if (side.Any(selected => selected.Id == player.Id))
        {
            return TradePlayerResult.Ignored;
        }

        if (checkContract && player.CurrentContract?.isInternational == true)
        {
            return TradePlayerResult.International;
        }

        if (side.Count >= MAX_PLAYERS_IN_TRADE)
        {
            return TradePlayerResult.Ignored;
        }

        side.Add(player);
        return TradePlayerResult.Added;
    }

    /// <summary>Fills the trade from an offer: the proposing club's players on its side, the wanted ones on the other.</summary>
    public void FillFromOffer(TradeOffer offer)
    {
        ArgumentNullException.ThrowIfNull(offer);
        var proposerIsCoach = offer.proposingTeamId == CoachTeam.Id;
        AddById(offer.listProposingTeamPlayersId, proposerIsCoach ? CoachTeam : SecondTeam, !proposerIsCoach);
        var wantedFromSecond = offer.secondTeamId == SecondTeam.Id;
        AddById(offer.listWantedPlayersId, wantedFromSecond ? SecondTeam : CoachTeam, wantedFromSecond);
    }

    public void RemovePlayer(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        ListCoachTeamSelectedPlayers.RemoveAll(selected => selected.Id == player.Id);
        ListSecondTeamSelectedPlayers.RemoveAll(selected => selected.Id == player.Id);
    }

    /// <summary>A round (0 first … 3 fourth) of the giving side's own pick.</summary>
    public TradePickResult AddPick(bool isSecondSide, int round)
    {
        if (CoachTeam.DraftOrder < 0)
        {
            return TradePickResult.NotAvailable;
        }

        round = Math.Clamp(round, 0, RoundsCount - 1);
        var giver = isSecondSide ? SecondTeam : CoachTeam;
        if (!OwnsPick(giver, round))
        {
            return TradePickResult.AlreadyGiven;
        }

        var side = isSecondSide ? ListSecondTeamGivenPicks : ListCoachTeamGivenPicks;
        if (side.Contains(round))
        {
            return TradePickResult.Duplicate;
        }

        side.Add(round);
        return TradePickResult.Added;
    }

    public void RemovePick(bool isSecondSide, int round) =>
        (isSecondSide ? ListSecondTeamGivenPicks : ListCoachTeamGivenPicks).Remove(round);

    /// <summary>The club still owns its own pick of the round: nobody received it in a trade.</summary>
    public static bool OwnsPick(FootballTeam team, int round) => string.IsNullOrEmpty(round switch
    {
        0 => team.FirstPickTeamGivenToId,
        1 => team.SecondPickTeamGivenToId,
        2 => team.ThirdPickTeamGivenToId,
        _ => team.FourthPickTeamGivenToId,
    });

    /// <summary>The league was created in god mode: only there may a trade skip the other club's answer.</summary>
    public bool IsGodMode => _season.SeasonConfig?.IsGodMode == true;

    /// <summary>Both clubs keep full units once the players have changed sides: what the god mode's forced trade needs.</summary>
    public bool PassesRosterRule() =>
        FootballTrader.IsTradeAcceptableRegardingRosterSize(CoachTeam, ListCoachTeamSelectedPlayers, ListSecondTeamSelectedPlayers)
        && FootballTrader.IsTradeAcceptableRegardingRosterSize(SecondTeam, ListSecondTeamSelectedPlayers, ListCoachTeamSelectedPlayers);

    /// <summary>The verdict: nothing while a side is empty, else the first failing rule, else the other club's answer.</summary>
    public TradeFeedback Evaluate(bool isGodMode)
    {
        if (HasEmptySide)
        {
            return TradeFeedback.Empty(isGodMode && PassesRosterRule());
        }

        var isForceAvailable = isGodMode && PassesRosterRule();
        var passesMoneyAndRoster = FootballTrader.IsTradeAcceptableWithMoneyAndRoster(CoachTeam, SecondTeam, ListSecondTeamSelectedPlayers, ListCoachTeamSelectedPlayers);
        var passesPicks = FootballTrader.IsTradeAcceptableWithPicks(_season, CoachTeam, ListCoachTeamGivenPicks.Count, ListSecondTeamGivenPicks.Count);
        if (passesMoneyAndRoster && passesPicks)
        {
            var gap = ValueGap();
            return FeedbackForGap(gap, SecondTeam.City ?? string.Empty, isForceAvailable);
        }

        var (key, args) = FailingRule(passesPicks);
        return new TradeFeedback(TradeFeedbackKind.RuleFailed, key, args, null, isForceAvailable);
    }

    /// <summary>What the other club's value gap reads: accepted at 0 or less, else a refusal by size with the interest left.</summary>
    public static TradeFeedback FeedbackForGap(int gap, string city, bool isForceAvailable)
    {
        if (gap <= 0)
        {
            return new TradeFeedback(TradeFeedbackKind.Acceptable, "trade_feedback_okay", [], null, isForceAvailable);
        }

        var key = GapTexts.First(entry => gap < entry.Below).Key;
        object[] args = key == "trade_feedback_ko_extreme" ? [city] : [];
        return new TradeFeedback(TradeFeedbackKind.Refused, key, args, Math.Max(0, 100 - gap), isForceAvailable);
    }

    /// <summary>The other club's value gap: what it gives minus what it receives, picks included.</summary>
    public int ValueGap()
    {
        _season.TradeBlock.TryGetValue(SecondTeam.Id, out var tradeBlock);
        return Trader.IsTradeAcceptableForSecondTeam(
            FootballModule.Instance,
            ListCoachTeamSelectedPlayers,
            ListSecondTeamSelectedPlayers,
            tradeBlock,
            ListCoachTeamGivenPicks,
            ListSecondTeamGivenPicks,
            CoachTeam.DraftOrder,
            SecondTeam.DraftOrder,
            QualityThreshold);
    }

    /// <summary>Every selected player is still with the club that gives him: a player who left meanwhile spoils the trade.</summary>
    public bool IsStillOnOffer =>
        ListCoachTeamSelectedPlayers.All(CoachTeam.HasPlayer) && ListSecondTeamSelectedPlayers.All(SecondTeam.HasPlayer);

    /// <summary>
    /// Carries the accepted trade out: the feed's post (a failure there is logged and the trade goes on), the
    /// players and picks change hands and the trade goes into the registry's transactions log (saved), then the
    /// owner hears of it. False, with nothing traded and the selections kept, when a selected player has left his
    /// club meanwhile. The caller saves the season, in the same unit.
    /// </summary>
    public bool Execute(DataContainer registry, IPersonaEngine? personaEngine, ITradeOwnerEngine? ownerEngine, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(registry);
        if (!IsStillOnOffer)
        {
            Logger.LogWarning("Player not found in trade");
            return false;
        }

        return TradeCommand.Carry(
            registry,
            personaEngine,
            ownerEngine,
            postmanEngine,
            _season,
            CoachTeam,
            SecondTeam,
            ListCoachTeamSelectedPlayers,
            ListSecondTeamSelectedPlayers,
            () => FootballTrader.ValidateTrade(CoachTeam, SecondTeam, ListCoachTeamSelectedPlayers, ListSecondTeamSelectedPlayers, ListCoachTeamGivenPicks, ListSecondTeamGivenPicks));
    }

    private void AddById(IEnumerable<string> ids, FootballTeam club, bool isSecondSide)
    {
        foreach (var id in ids)
        {
            if (club.getFootballPlayerById(id) is { } player)
            {
                AddPlayer(player, isSecondSide, checkContract: false);
            }
        }
    }

    private (string Key, object[] Args) FailingRule(bool passesPicks)
    {
        var coachMoney = FootballTrader.IsTradeAcceptableRegardingTeamMoney(CoachTeam, ListCoachTeamSelectedPlayers, ListSecondTeamSelectedPlayers);
        var secondMoney = FootballTrader.IsTradeAcceptableRegardingTeamMoney(SecondTeam, ListSecondTeamSelectedPlayers, ListCoachTeamSelectedPlayers);
        if (coachMoney && secondMoney)
        {
            return passesPicks ? RosterSizeText() : ("trade_error_roster_too_many_picks", [MaxPicksShown]);
        }

        var coachPayroll = FootballTrader.getTeamPayrollWithTrade(CoachTeam, ListSecondTeamSelectedPlayers, ListCoachTeamSelectedPlayers);
        if (coachPayroll.Item1 > CoachTeam.TeamMoney)
        {
            // The texts name the overage, so it is the payroll less the cap, never the negative room.
            return ("trade_error_money_coach_team", [coachPayroll.Item1 - CoachTeam.TeamMoney]);
        }

        if (coachPayroll.Item2 > CoachTeam.TeamMoney)
        {
            return ("trade_error_money_coach_team_next_year", [coachPayroll.Item2 - CoachTeam.TeamMoney]);
        }

        var secondPayroll = FootballTrader.getTeamPayrollWithTrade(SecondTeam, ListCoachTeamSelectedPlayers, ListSecondTeamSelectedPlayers);
        return secondPayroll.Item1 > SecondTeam.TeamMoney
            ? ("trade_error_money_second_team", [SecondTeam.City ?? string.Empty, secondPayroll.Item1 - SecondTeam.TeamMoney])
            : ("trade_error_money_second_team_next_year", [SecondTeam.City ?? string.Empty, secondPayroll.Item2 - SecondTeam.TeamMoney]);
    }

    // Per unit, a club's roster minus the players of that unit it gives; the other club's shortage is named first.
    private (string Key, object[] Args) RosterSizeText()
    {
        var other = ShortUnit(SecondTeam, ListSecondTeamSelectedPlayers);
        if (other is { } unit)
        {
            return ("trade_error_roster_other_team_" + unit.Name, [SecondTeam.City ?? string.Empty, unit.Minimum]);
        }

        return ShortUnit(CoachTeam, ListCoachTeamSelectedPlayers) is { } own
            ? ("trade_error_roster_team_" + own.Name, [own.Minimum])
            : (string.Empty, []);
    }

    private static (string Name, int Minimum)? ShortUnit(FootballTeam team, List<FootballPlayer> given)
    {
        (string Name, int Minimum, Func<FootballPlayer, bool> IsIn)[] units =
        [
            ("offense", MinUnitPlayers, player => player.isOffensive()),
            ("defense", MinUnitPlayers, player => player.isDefensive()),
            ("special", MinSpecialTeamPlayers, player => player.isInSpecialTeam()),
        ];
        foreach (var (name, minimum, isIn) in units)
        {
            if (team.ListPlayers.Count(isIn) - given.Count(isIn) < minimum)
            {
                return (name, minimum);
            }
        }

        return null;
    }
}
