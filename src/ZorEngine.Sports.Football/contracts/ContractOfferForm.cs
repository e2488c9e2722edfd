using ZorEngine20.Models.Game;

/// <summary>
/// The coach's contract offer to one player: the years and the money per season he fills in, the budget left
/// once the coach team's pending offers are counted, and the offer filed among the player's pending offers for
/// the next day step to decide. An extension for a player of the coach team with a current, non-international
/// contract; a new contract for anyone else.
/// </summary>
public sealed class ContractOfferForm
{
    public const int MinYears = 1;
    public const int MaxYears = 5;
    public const double MinMoney = 0.5;
    public const double MaxMoney = 100;
    public const double MinOfferedMoney = 1.0;
    public const int MinMoraleForExtension = 25;

    private readonly FootballSeason _season;
    private readonly FootballTeam _coachTeam;

    public ContractOfferForm(FootballSeason season, FootballTeam coachTeam, FootballTeam playerTeam, FootballPlayer player, double overrideMoney = 0, int overrideYears = 0)
    {
        _season = season ?? throw new ArgumentNullException(nameof(season));
        _coachTeam = coachTeam ?? throw new ArgumentNullException(nameof(coachTeam));
        PlayerTeam = playerTeam ?? throw new ArgumentNullException(nameof(playerTeam));
        Player = player ?? throw new ArgumentNullException(nameof(player));
        IsExtension = playerTeam.Id == coachTeam.Id && player.CurrentContract is { isInternational: false };
        Money = overrideMoney > 0 ? overrideMoney : StartingMoney();
        Years = overrideYears > 0 ? overrideYears : player.GetYearsWantedForContract();
    }

    public FootballTeam PlayerTeam { get; }

    /// <summary>The team that makes the offer.</summary>
    public string CoachTeamId => _coachTeam.Id;

    public FootballPlayer Player { get; }

    public bool IsExtension { get; }

    public int Years { get; private set; }

    public double Money { get; private set; }

    public bool HasValidated { get; private set; }

    /// <summary>The length of an international contract is set: the year buttons only say so.</summary>
    public bool AreYearsLocked => Player.CurrentContract?.isInternational == true;

    /// <summary>The budget left: room under next year's payroll for an extension, this year's otherwise, less every pending offer of the coach team.</summary>
    public double RemainingMoney() => RemainingMoney(_season, _coachTeam, IsExtension);

    /// <summary>The coach team's room for an extension or a new contract, less every pending offer it made.</summary>
    public static double RemainingMoney(FootballSeason season, FootballTeam coachTeam, bool isExtension)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var room = isExtension ? coachTeam.moneyForExtension : coachTeam.moneyForFreeAgents;
        return room
            - FootballTeam.getMoneyEngagedInContractsForTeam(coachTeam, coachTeam)
            - FootballTeam.getMoneyEngagedInContractsForTeam(season.GetFreeAgentsTeam(), coachTeam);
    }

    public bool CanAfford => RemainingMoney() >= Money;

    /// <summary>Why the form may not open, the first failing check deciding; null when it may.</summary>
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

        if (IsExtension && Player.Morale < MinMoraleForExtension)
        {
            return ContractOfferRefusal.Named("contract_offer_low_morale");
        }

        if (IsExtension && !Player.isEligibleForExtension())
        {
            return ContractOfferRefusal.Silent;
        }

        return isCareerMode ? ContractOfferRefusal.Translated("my_player_feature_locked") : null;
    }

    /// <summary>Years up or down, kept within 1 to 5; false, nothing changed, when the contract's length is locked.</summary>
    public bool StepYears(int delta)
    {
        if (AreYearsLocked)
        {
            return false;
        }

        Years = Math.Clamp(Years + delta, MinYears, MaxYears);
        return true;
    }

    /// <summary>Money up or down, kept within 0.5 to 100 millions, rid of the steppers' floating-point noise.</summary>
    public void StepMoney(double delta) => Money = Math.Round(Math.Clamp(Money + delta, MinMoney, MaxMoney), 2);

    /// <summary>Files the offer among the player's pending offers once: at least a million, within the budget. The caller saves the season.</summary>
    public ContractOfferOutcome Validate()
    {
        if (Money < MinOfferedMoney)
        {
            return ContractOfferOutcome.MoneyTooLow;
        }

        if (!CanAfford || HasValidated)
        {
            return ContractOfferOutcome.Ignored;
        }

        HasValidated = true;
        Player.ListOfferedContract.Add(BuildOffer());
        return ContractOfferOutcome.Sent;
    }

    public SportsContract BuildOffer() => IsExtension
        ? new SportsContract(Years, Money, true, false, _coachTeam.Id, SportsContract.DEFAULT_FAN_FACTOR)
        : new SportsContract(Years, Money, false, false, _coachTeam.Id, _coachTeam.Popularity);

    // An extension or an international contract starts at the player's price; a free agent at what he asks, else his trade price.
    private double StartingMoney()
    {
        if (IsExtension || Player.CurrentContract?.isInternational == true)
        {
            return Player.GetPlayerPrice();
        }

        return Player.MinAskedPriceForContract > 0 ? Player.MinAskedPriceForContract : Player.GetPlayerPriceForTrade();
    }
}
