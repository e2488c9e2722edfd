namespace ZorEngine20.Models.Game;

// How a player holds, turns over and judges contracts.
public abstract partial class SportsPlayer
{
    private const double OfferMoneyWeight = 25;
    private const double OfferYearWeight = 24;
    private const double NegotiationWeight = 27;
    private const int NoLengthMalusDuration = 10;
    private const int MaxFanFactorBonus = 25;
    private const int FanFactorOffset = 2;
    private const int HardDifficultyMalus = 35;
    private const int FreeAgentInSeasonBonus = 5;
    private const int MaxNoTradeClauseBonus = 5;
    private const int MinNoTradeClauseYears = 2;
    private const int MaxPlayerOptionBonus = 3;
    private const double MinNegotiableMoneyRatio = 0.6;
    private const double MinExtensionMalusFactor = 1;
    private const double MaxExtensionMalusFactor = 1.1;

    // An offer below this share of the market value costs its malus: soccer asks more, and hard difficulty costs most.

    // Far beyond any chance that the final clamp could tell apart, and safe from overflow in the additions after it.
    private const double ChanceBound = 1000;

    /// <summary>No extension signed yet and one season left on the current contract.</summary>
    public bool isEligibleForExtension() => NextContract == null && CurrentContract?.remainingDuration == 1;

    /// <summary>Eligible for an extension, on a contract that is not the farm team's.</summary>
    public bool IsContractSoonExpiring() => isEligibleForExtension() && CurrentContract?.isMinorTeam == false;

    /// <summary>The money owed next year: the next contract's in the current one's last year, else the current one's.</summary>
    public double getNextYearMoneyContract()
    {
        if (CurrentContract == null)
        {
            return 0;
        }

        return CurrentContract.remainingDuration <= 1 ? NextContract?.money ?? 0 : CurrentContract.money;
    }

    /// <summary>The season's turn of the contract: a farm contract only loses its farm flag; a finished one gives way to the extension.</summary>
    public void addOneYearToContract()
    {
        if (CurrentContract == null)
        {
            CurrentContract = TakeNextContract();
            return;
        }

        if (CurrentContract.isMinorTeam)
        {
            CurrentContract.isMinorTeam = false;
            return;
        }

        var wasLastYear = CurrentContract.remainingDuration <= 1;
        CurrentContract.remainingDuration--;
        if (wasLastYear)
        {
            CurrentContract = TakeNextContract();
        }
    }

    public bool hasAlreadyReceivedOfferFromTeam(string teamId) => getContractOfferedByTeam(teamId) != null;

    public SportsContract? getContractOfferedByTeam(string teamId) => ListOfferedContract.FirstOrDefault(c => c.teamId == teamId);

    /// <summary>Signs the contract: a new one becomes current, an extension waits as the next one.</summary>
    public void AcceptContract(SportsContract contract, bool isFreeAgent)
    {
        ListOfferedContract.Clear();
        if (contract.isExtension)
        {
            NextContract = contract;
        }
        else
        {
            contract.IsRestrictedByFa = isFreeAgent;
            CurrentContract = contract;
            NextContract = null;
        }

        MinAskedPriceForContract = 0;
        addOrRemoveMorale(AcceptedContractMorale);
    }

    /// <summary>Weighs one offer by the rules of the game type given; the draws are made only by the steps that need them.</summary>
    public bool EvaluateContractOffer(SportsContract contract, bool isFreeAgent, bool isOffseason, SeasonConfig config, SportModule sport)
    {
        if (contract.money <= 0)
        {
            return false;
        }

        var price = GetPlayerPriceForTrade();
        var isHard = config.IsHardMode || config.IsExtremeMode;
        var greed = contract.isExtension ? Math.Max(1, Greedyness) : Greedyness;
        var malus = price * OfferMoneyWeight / contract.money * greed;
        if (contract.duration != NoLengthMalusDuration)
        {
            malus += Math.Abs(GetYearsWantedForContract() - contract.duration) * OfferYearWeight;
        }

        if (contract.isExtension && !isHard)
        {
            malus *= DrawExtensionMalusFactor();
        }

        var chance = ChanceFrom(malus, contract.fanFactor);
        if (isFreeAgent && !isOffseason && !isHard)
        {
            chance += FreeAgentInSeasonBonus;
        }

        chance -= isHard ? HardDifficultyMalus : 0;
        chance -= LowOfferMalus(contract.money, price, isHard, sport);
        return IsAcceptedWith(chance);
    }

    /// <summary>
    /// Chooses among the pending offers: the richest at or above the market value, else a richer one than the
    /// weighed offer already chosen, else the first weighed offer accepted. Sets an asking price after refusing several.
    /// </summary>
    public SportsContract? EvaluateListOffers(bool isFreeAgent, bool isOffseason, SeasonConfig config, SportModule sport)
    {
        var price = GetPlayerPriceForTrade();
        SportsContract? best = null;
        foreach (var offer in ListOfferedContract)
        {
            if (offer.money > 0 && offer.money >= price)
            {
                if (best == null || best.money <= offer.money)
                {
                    best = offer;
                }
            }
            else if (best != null)
            {
                if (offer.money > best.money)
                {
                    best = offer;
                }
            }
            else if (EvaluateContractOffer(offer, isFreeAgent, isOffseason, config, sport))
            {
                best = offer;
            }
        }

        if (best == null && ListOfferedContract.Count >= 2 && !ListOfferedContract[0].isExtension)
        {
            MinAskedPriceForContract = Math.Floor(Greedyness * price);
        }

        return best;
    }

    /// <summary>The length test of a negotiation: the wanted length always passes; 10 years and College mode cost nothing.</summary>
    public bool EvaluateContractOfferYears(Season season, int years, bool isExtension, int fansContractFactor)
    {
        var wanted = GetYearsWantedForContract();
        if (years == wanted)
        {
            return true;
        }

        var isHard = season.IsHardMode || season.IsExtremeMode;
        double malus = years == NoLengthMalusDuration || season.IsCollegeMode ? 0 : Math.Abs(wanted - years) * NegotiationWeight;
        if (isExtension && !isHard)
        {
            malus *= DrawExtensionMalusFactor();
        }

        var chance = ChanceFrom(malus, fansContractFactor) - (isHard ? HardDifficultyMalus : 0);
        return IsAcceptedWith(chance);
    }

    /// <summary>The money test of a negotiation: below 60% of the market value never, at the market value always.</summary>
    public bool EvaluateExtensionContractOfferMoney(
        Season season,
        double money,
        int years,
        bool isExtension,
        int fansContractFactor,
        bool hasNoTradeClause,
        bool hasPlayerOption)
    {
        if (money <= 0)
        {
            return false;
        }

        var price = GetPlayerPriceForTrade();
        if (money < MinNegotiableMoneyRatio * price)
        {
            return false;
        }

        if (money >= price)
        {
            return true;
        }

        var isHard = season.IsHardMode || season.IsExtremeMode;
        double malus;
        if (isExtension)
        {
            malus = price * NegotiationWeight / money * Math.Max(Greedyness, 1);
            if (!isHard)
            {
                malus *= DrawExtensionMalusFactor();
            }
        }
        else
        {
            malus = Greedyness * (price * NegotiationWeight / money);
        }

        var chance = ChanceFrom(malus, fansContractFactor);
        if (hasNoTradeClause && years >= MinNoTradeClauseYears)
        {
            chance += Math.Min(MaxNoTradeClauseBonus, years);
        }

        if (hasPlayerOption)
        {
            chance += Math.Min(MaxPlayerOptionBonus, years);
        }

        chance -= isHard ? HardDifficultyMalus : 0;
        return IsAcceptedWith(chance);
    }

    private static double DrawExtensionMalusFactor() => RandomExtension.NextDouble(MinExtensionMalusFactor, MaxExtensionMalusFactor);

    private static int ChanceFrom(double malus, int fanFactor) =>
        (int)Math.Clamp(100 - malus + Math.Min(MaxFanFactorBonus, fanFactor - FanFactorOffset), -ChanceBound, ChanceBound);

    private static bool IsAcceptedWith(int chance) => RandomExtension.NextInt(0, 100) < Math.Clamp(chance, 0, 100);

    private static int LowOfferMalus(double money, int price, bool isHard, SportModule sport)
    {
        var rule = sport.LowOffer;
        if (money >= rule.Ratio * price)
        {
            return 0;
        }

        return isHard ? rule.HardMalus : rule.Malus;
    }

    /// <summary>The extension waiting as the next contract, now an ordinary contract; none when there is none.</summary>
    private SportsContract? TakeNextContract()
    {
        var next = NextContract;
        if (next != null)
        {
            next.isExtension = false;
        }

        NextContract = null;
        return next;
    }
}
