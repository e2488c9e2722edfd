using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// The coach's extension talk with one of his players, decided on the spot: a length, then the money per season.
/// Each proposal is judged by the player's acceptance rules; each refusal costs him morale, a proposal he already
/// turned down costs twice as much without a new judgement, and at 24 morale or less he breaks the talk off. An
/// agreed contract is signed at once, and the owner may then cancel it. The caller saves the season after each
/// answer that changed the player.
/// </summary>
public sealed class ContractNegotiation
{
    public const int MinYears = 1;
    public const int MaxYears = 5;
    public const int LifetimeYears = 10;
    public const double MinMoney = 0.5;
    public const double MaxMoney = 100;
    public const double MinOfferedMoney = 1.0;
    public const int RefusalMorale = -16;
    public const int RepeatedProposalMorale = -32;
    public const int LastMoraleToBreakOff = 24;
    public const int MinMoraleToNegotiate = 25;
    public const int MinPlayerOptionYears = 2;
    public const int CollegeLastAge = 22;
    public const int InternationalLockedOffseasonDays = 3;

    private readonly EngineSession _session;
    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;

    /// <summary>A talk in the session given, whose owner hears of a signed extension.</summary>
    public ContractNegotiation(EngineSession session, FootballSeason season, FootballTeam coachTeam, FootballPlayer player, bool isMinorTeam)
    {
        _session = session ?? throw new ArgumentNullException(nameof(session));
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        Player = player ?? throw new ArgumentNullException(nameof(player));
        IsMinorTeam = isMinorTeam;
        Money = player.GetPlayerPrice();
        Years = season.IsCollegeMode ? CollegeLastAge - player.Age : player.GetYearsWantedForContract();
        if (season.IsCollegeMode)
        {
            Logger.Log("Forcing college contract's length to " + Years);
        }
    }

    public FootballPlayer Player { get; }

    public bool IsMinorTeam { get; }

    public NegotiationStep Step { get; private set; } = NegotiationStep.Intro;

    public int Years { get; private set; }

    public double Money { get; private set; }

    /// <summary>The last length the player refused; -1 before any.</summary>
    public int LastRefusedYears { get; private set; } = -1;

    /// <summary>The last money the player judged; -1 before any.</summary>
    public double LastJudgedMoney { get; private set; } = -1;

    public bool IsBrokenOff { get; private set; }

    public bool HasSigned { get; private set; }

    /// <summary>The owner cancelled the extension just signed.</summary>
    public bool HasExtensionBeenKilledByOwner { get; private set; }

    /// <summary>Extensions are talked about in the preseason and until a few days before the season's half.</summary>
    public bool IsInNegotiationWindow => Trader.IsPlayerOkayToNegotiate(_season, true);

    /// <summary>The budget left for an extension: next year's room less the coach team's pending offers.</summary>
    public double RemainingMoney() => ContractOfferForm.RemainingMoney(_season, _coachTeam, true);

    /// <summary>Why the talk may not start, the first failing check deciding; null when it may.</summary>
    public ContractOfferRefusal? CheckForConditions(bool hasGameInProgress, bool isCareerMode)
    {
        if (hasGameInProgress)
        {
            return ContractOfferRefusal.Named("contract_offer_game_error");
        }

        if (Player.hasAlreadyReceivedOfferFromTeam(_coachTeam.Id))
        {
            return ContractOfferRefusal.Named("contract_offer_already_sent");
        }

        if (Player.CurrentContract is not null && Player.Morale < MinMoraleToNegotiate)
        {
            return ContractOfferRefusal.Named("contract_offer_low_morale");
        }

        if (Player.CurrentContract is { isInternational: true } && _season.IsOffseason && _season.CurrentDay < InternationalLockedOffseasonDays)
        {
            return ContractOfferRefusal.Named("contract_offer_international_too_soon");
        }

        if (!Player.isEligibleForExtension())
        {
            return ContractOfferRefusal.Silent;
        }

        return isCareerMode ? ContractOfferRefusal.Translated("my_player_feature_locked") : null;
    }

    /// <summary>From the introduction to the length, then from the length to the money.</summary>
    public void NextStep() => Step = Step == NegotiationStep.Intro ? NegotiationStep.Length : NegotiationStep.Money;

    public void IncreaseYears() => Years = Math.Clamp(Years + 1, MinYears, MaxYears);

    public void DecreaseYears() => Years = Math.Clamp(Years - 1, MinYears, MaxYears);

    public void SetLifetimeContract() => Years = LifetimeYears;

    /// <summary>Money up or down, kept within 0.5 to 100 millions, rid of floating-point noise.</summary>
    public void StepMoney(double delta) => Money = Math.Round(Math.Clamp(Money + delta, MinMoney, MaxMoney), 2);

    /// <summary>The player's answer on the length proposed.</summary>
    public NegotiationAnswer ProposeYears()
    {
        if (Years == LastRefusedYears)
        {
            return Cost(RepeatedProposalMorale, NegotiationAnswer.SameAgain);
        }

        var wanted = Player.GetYearsWantedForContract();
        var inWindow = IsInNegotiationWindow;
        var accepted = inWindow ? Player.EvaluateContractOfferYears(_season, Years, true, _coachTeam.Popularity) : Years == wanted;
        if (accepted)
        {
            return NegotiationAnswer.Agreed;
        }

        LastRefusedYears = Years;
        return Cost(RefusalMorale, !inWindow && Years != wanted ? NegotiationAnswer.RefusedOutsideWindow : NegotiationAnswer.Refused);
    }

    /// <summary>Whether the money can be proposed, and why not: outside the window nothing below his price, never beyond the budget.</summary>
    public MoneyCheck CheckMoney()
    {
        if (!IsInNegotiationWindow && Money < Player.GetPlayerPrice())
        {
            return MoneyCheck.TooEarlyOrLate;
        }

        return RemainingMoney() < Money ? MoneyCheck.NotEnoughMoney : MoneyCheck.Ok;
    }

    /// <summary>The player's answer on the money; an agreement signs the extension, which the owner may cancel.</summary>
    public NegotiationAnswer ProposeMoney(bool hasNoTradeClause, bool hasPlayerOption, IPostmanEngine? postmanEngine)
    {
        if (Money < MinOfferedMoney)
        {
            return NegotiationAnswer.MoneyTooLow;
        }

        if (hasPlayerOption && Years < MinPlayerOptionYears)
        {
            return NegotiationAnswer.PlayerOptionTooShort;
        }

        if (RemainingMoney() < Money)
        {
            return NegotiationAnswer.OverBudget;
        }

        if (Money <= LastJudgedMoney)
        {
            return Cost(RepeatedProposalMorale, NegotiationAnswer.SameAgain);
        }

        if (Player.Morale < MinMoraleToNegotiate)
        {
            IsBrokenOff = true;
            return NegotiationAnswer.BrokeOff;
        }

        LastJudgedMoney = Money;
        if (!Player.EvaluateExtensionContractOfferMoney(_season, Money, Years, true, _coachTeam.Popularity, hasNoTradeClause, hasPlayerOption))
        {
            return Cost(RefusalMorale, NegotiationAnswer.Refused);
        }

        Player.AcceptContract(new SportsContract(Years, Money, true, IsMinorTeam, null, SportsContract.DEFAULT_FAN_FACTOR), false);
        HasSigned = true;
        if (_season.SeasonConfig?.IsOwnerEngineEnabled == true)
        {
            HasExtensionBeenKilledByOwner = _session.Owner.OnExtensionSigned(_coachTeam, Player, postmanEngine);
        }

        return NegotiationAnswer.Agreed;
    }

    // The refusal's morale; the talk ends when too little is left.
    private NegotiationAnswer Cost(int morale, NegotiationAnswer answer)
    {
        Player.addOrRemoveMorale(morale);
        if (Player.Morale > LastMoraleToBreakOff)
        {
            return answer;
        }

        IsBrokenOff = true;
        return NegotiationAnswer.BrokeOff;
    }
}
