/*
 * Builds a club's roster and keeps its contracts and money going from season to season.
 * GenerateTeam copies the players listed for the city, tops the roster up with generated ones,
 * sets the money from the payroll, lets FillEmptyPlayerSpots close remaining gaps, then orders
 * pitchers and positions. The methods share the roster lists listBatters and listPitchers, which
 * AddNewPlayer is relied on to extend, and the CurrentContract of each player, from which the
 * payroll is summed. The other methods judge that roster: needs by position, extension offers,
 * retirements, mails about expiring contracts and projected wins.
 */
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>The club's money and the passing of seasons: payroll, needs, extensions, retirements, generation and completion.</summary>
public sealed partial class BaseballTeam
{
    public const int GeneratedBatters = 14;
    public const int GeneratedPitchers = 9;
    public const int MinBatters = 12;
    public const int MinStarters = 4;
    public const int MinRelievers = 2;

    /// <summary>
    /// Applies to batters and pitchers separately, so the free-agent pool of a college league is
    /// generated up to 40 of each.
    /// </summary>
    private const int CollegeFreeAgentsRoster = 40;
    private const int CollegeFreeAgentsStarters = 20;
    private const int MinStartingMoney = 150;
    private const int StartingMoneyAbovePayroll = 5;
    private const int MaxGenerationPrice = 25;
    /// <summary>
    /// Passed as the coeff of the player generators for fillers; ordinary generated players get 0.
    /// </summary>
    private const double ScrubCoeff = 0.85;
    private const double ScrubMaxEra = 4.5;
    private const int CollegeScrubAge = 21;
    /// <summary>
    /// The rating must be above this, so 84 itself does not earn an extension.
    /// </summary>
    private const int ExtensionWorthyRating = 84;
    private const int RebuildingStarAge = 30;
    private const int RebuildingMaxYears = 3;
    private const double ExtensionBudgetShare = 0.25;
    private const double ExpiringMailChance = 0.1;
    private const int ExpiringMoraleDrop = 16;
    /// <summary>
    /// Rating total that brings a field position's need to 0. Need halves it once two or more
    /// batters share the position.
    /// </summary>
    private const double PositionNeedTotal = 200;
    private const double PitcherNeedTotal = 350;
    private const double MaxNeed = 2.5;
    /// <summary>
    /// Need reported for an empty position or a short pitching staff. It is below MaxNeed, so a
    /// staff that is large enough but very weak can rank higher.
    /// </summary>
    private const double EmptyNeed = 2;
    /// <summary>
    /// This code and RelieverNeedCode are both the labels in listTeamNeeds and the switches that
    /// pick the pitching rules inside Need.
    /// </summary>
    private const string StarterNeedCode = "SP";
    private const string RelieverNeedCode = "RP";
    private const string ShortstopPosition = "SS";

    /// <summary>The current contracts of the roster.</summary>
    // The minor team's payroll joins when the baseball minor team exists; until then a club pays only its own roster.
    [IgnoreMember]
    [JsonIgnore]
    public override double currentPayroll => GetListAllPlayers().Sum(p => p.CurrentContract?.money ?? 0);

    [IgnoreMember]
    [JsonIgnore]
    public override double nextYearPayroll => GetListAllPlayers().Sum(p => p.getNextYearMoneyContract());

    /// <summary>How much each field position and each pitching role lacks, up to 2.5 (negative for a surplus of quality).</summary>
    [IgnoreMember]
    [JsonIgnore]
    public override List<Pair<string, double>> listTeamNeeds
    {
        get
        {
            // Players on international contracts are left out, so a position held by nobody else
            // counts as empty and reports a need of 2.
            var batters = listBatters.Where(b => b.CurrentContract?.isInternational != true).ToList();
            var needs = new List<Pair<string, double>>();
            foreach (var code in BaseballBatter.POSITIONS_LIST)
            {
                // Entries keep the order of POSITIONS_LIST, followed by SP and RP.
                needs.Add(new Pair<string, double>(code, Need([.. batters.Where(b => b.GetPositionLetter() == code)], PositionNeedTotal, code)));
            }

            // The split here uses IsRealStarter on non-international pitchers, while Need also
            // checks the size of the whole ListStarters and ListRelievers.
            var national = listPitchers.Where(p => p.CurrentContract?.isInternational != true).ToList();
            needs.Add(new Pair<string, double>(StarterNeedCode, Need([.. national.Where(p => p.IsRealStarter)], PitcherNeedTotal, StarterNeedCode)));
            needs.Add(new Pair<string, double>(RelieverNeedCode, Need([.. national.Where(p => !p.IsRealStarter)], PitcherNeedTotal, RelieverNeedCode)));
            return needs;
        }
    }

    public static void AddContractToPlayerAtTeamGen(BaseballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        // Rookies cost 0; anyone else costs his own price up to 25, so a price of 31 becomes 25.
        var price = player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE ? 0 : Math.Min(player.GetPlayerPrice(), MaxGenerationPrice);
        AddContractToPlayerAtTeamGen(player, price);
    }

    public static void AddContractToPlayerAtTeamGen(BaseballPlayer player, double contractPrice)
    {
        ArgumentNullException.ThrowIfNull(player);
        // For elite and all-star players the numeric value of the level doubles as the contract
        // length, so renumbering those levels would change contracts. Other levels start from one
        // year, and a coin toss can add one more.
        var years = player.PlayerLevel is SportsPlayer.PLAYER_LEVEL_ELITE or SportsPlayer.PLAYER_LEVEL_ALL_STAR ? player.PlayerLevel : 1;
        if (RandomExtension.GetRandomBool())
        {
            years++;
        }

        player.CurrentContract = new SportsContract(years, contractPrice, false, false);
    }

    /// <summary>
    /// Replaces age, level and contract together. The money of the existing contract is carried
    /// over, or 0 without one, so a generated player must already have his first contract when this
    /// runs.
    /// </summary>
    public static void GivePlayerACollegeContract(SportsPlayer randomPlayer, bool isFreeAgentTeam)
    {
        ArgumentNullException.ThrowIfNull(randomPlayer);
        // A free agent is 18, or 19 on a roll above 89; a player on a club gets a drawn age.
        randomPlayer.Age = isFreeAgentTeam ? (RandomExtension.RollD100() > 89 ? 19 : 18) : RandomExtension.NextInt(18, 21);
        randomPlayer.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
        // The contract runs until the player is 22: four years at 18, one at 21. Age therefore has
        // to be set before this line.
        randomPlayer.CurrentContract = new SportsContract(22 - randomPlayer.Age, randomPlayer.CurrentContract?.money ?? 0, false, false);
    }

    /// <summary>A whole club: listed players of its city, then generated ones to 14 batters and 9 pitchers, money, a complete roster.</summary>
    public void GenerateTeam(
        List<string> listLastNames,
        Dictionary<string, List<BaseballBatter>>? battersByCity,
        Dictionary<string, List<BaseballPitcher>>? pitchersByCity,
        bool useRandomRoster,
        SeasonConfig? seasonConfig)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        var isFreeAgents = IsFreeAgentsTeam();
        var isCollege = seasonConfig?.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.College;
        // Free agents, the special team and random rosters skip the listed players and are
        // generated from nothing.
        if (!isFreeAgents && Name != SPECIAL_TEAM_NAME && !useRandomRoster)
        {
            AddExistingPlayersToTeam(battersByCity, pitchersByCity);
        }

        var collegePool = isFreeAgents && isCollege;
        var gender = seasonConfig?.IsWomenLeague == true ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        var batterTarget = collegePool ? CollegeFreeAgentsRoster : GeneratedBatters;
        // Listed players count towards the target, so a club that received 5 of them generates 9
        // more batters. The loop ends only because AddRandombatter puts its player on the roster.
        while (listBatters.Count < batterTarget)
        {
            // Outside college mode the roster size is the position index, so successive batters
            // walk through POSITIONS; with 5 batters present the next one takes index 5. College
            // mode draws the index instead.
            var index = isCollege ? RandomExtension.NextInt(0, GeneratedBatters) : listBatters.Count;
            var batter = AddRandombatter(listLastNames, index, SportsPlayer.GetRandomPlayerLevel(), 0);
            NewGeneratedPlayer(batter, gender, isCollege, isFreeAgents);
        }

        var pitcherTarget = collegePool ? CollegeFreeAgentsRoster : GeneratedPitchers;
        var starterCap = collegePool ? CollegeFreeAgentsStarters : MinStarters;
        while (listPitchers.Count < pitcherTarget)
        {
            // The first RotationSize pitchers are starters. After that the test is "at most the
            // cap", so with a cap of 4 a fifth starter is still made and relievers follow once
            // five are marked.
            var isStarter = listPitchers.Count < RotationSize || listPitchers.Count(p => p.IsStarter) <= starterCap;
            var pitcher = AddRandomPitcher(listLastNames, isStarter, SportsPlayer.GetRandomPlayerLevel(), 0);
            NewGeneratedPlayer(pitcher, gender, isCollege, isFreeAgents);
        }

        // A payroll of 160 gives 165, a payroll of 120 gives the floor of 150. The contracts must
        // be in place first, since currentPayroll sums them.
        TeamMoney = Math.Max(currentPayroll + StartingMoneyAbovePayroll, MinStartingMoney);
        // Reaching the pitcher target does not guarantee enough of each role, because listed
        // pitchers may be all of one kind. Fillers come before the two ordering calls so that
        // those work on the complete roster.
        FillEmptyPlayerSpots(listLastNames, isCollege);
        RotatePitchersLineup(false);
        OrganizePositions();
    }

    /// <summary>Copies of the players listed for the club's city, each the club's own object.</summary>
    public void AddExistingPlayersToTeam(Dictionary<string, List<BaseballBatter>>? battersByCity, Dictionary<string, List<BaseballPitcher>>? pitchersByCity)
    {
        AddListed(battersByCity);
        AddListed(pitchersByCity);
    }

    /// <summary>Completes a short roster to 12 batters, 4 starters and 2 relievers with weak rookies; the scrubs added, in order.</summary>
    public List<BaseballPlayer> FillEmptyPlayerSpots(List<string> listLastNames, bool isCollegeMode)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        var added = new List<BaseballPlayer>();
        // Fillers take the gender of the first player already present, batters and pitchers
        // separately; an empty list falls back to male. Both are read before anyone is added.
        var batterGender = listBatters.Count > 0 ? listBatters[0].Gender : SportsPlayer.GENDER_MALE;
        var pitcherGender = listPitchers.Count > 0 ? listPitchers[0].Gender : SportsPlayer.GENDER_MALE;
        // The shortage is counted once, before the loop, so additions do not shift it: 9 batters
        // give exactly 3 fillers.
        for (var missing = MinBatters - listBatters.Count; missing > 0; missing--)
        {
            added.Add(Scrub(AddRandombatter(listLastNames, RandomExtension.NextInt(0, 9), SportsPlayer.PLAYER_LEVEL_ROOKIE, ScrubCoeff), batterGender, isCollegeMode));
        }

        // Marks where the batters end in the result, so the rotation is redone only when a pitcher
        // was added.
        var pitchersBefore = added.Count;
        for (var missing = MinStarters - ListStarters.Count; missing > 0; missing--)
        {
            added.Add(Scrub(AddRandomPitcher(listLastNames, true, SportsPlayer.PLAYER_LEVEL_ROOKIE, ScrubCoeff), pitcherGender, isCollegeMode));
        }

        for (var missing = MinRelievers - ListRelievers.Count; missing > 0; missing--)
        {
            added.Add(Scrub(AddRandomPitcher(listLastNames, false, SportsPlayer.PLAYER_LEVEL_ROOKIE, ScrubCoeff), pitcherGender, isCollegeMode));
        }

        if (added.Count > pitchersBefore)
        {
            RotatePitchersLineup(false);
        }

        return added;
    }

    public BaseballBatter AddRandombatter(List<string> listLastNames, int positionIndex, int level, double coeff)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        // An index outside POSITIONS, including -1 from a failed lookup, gives a shortstop instead
        // of an exception.
        var position = positionIndex >= 0 && positionIndex < BaseballBatter.POSITIONS.Length ? BaseballBatter.POSITIONS[positionIndex] : ShortstopPosition;
        var batter = BaseballBatter.GenerateBatter(DrawName(listLastNames), position, level, coeff);
        AddContractToPlayerAtTeamGen(batter);
        AddNewPlayer(batter, false);
        return batter;
    }

    /// <summary>A generated catcher at a drawn level; one the generation would have made a designated hitter catches all the same.</summary>
    public BaseballBatter AddRandomCatcher(List<string> listLastNames)
    {
        var catcher = AddRandomBatter(listLastNames, Array.IndexOf(BaseballBatter.POSITIONS, BaseballBatter.CATCHER_POSITION));
        catcher.ChangePosition(BaseballBatter.CATCHER_POSITION, true);
        return catcher;
    }

    public BaseballBatter AddRandomBatter(List<string> listLastNames, int positionIndex) =>
        AddRandombatter(listLastNames, positionIndex, SportsPlayer.GetRandomPlayerLevel(), 0);

    public BaseballPitcher AddRandomPitcher(List<string> listLastNames, bool isStarter, int level, double coeff)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        var pitcher = BaseballPitcher.GeneratePitcher(DrawName(listLastNames), level, isStarter, coeff);
        AddNewPlayer(pitcher, false);
        AddContractToPlayerAtTeamGen(pitcher);
        ReorganizePitchers();
        return pitcher;
    }

    public BaseballPitcher AddRandomPitcher(List<string> listLastNames, bool isStarter) =>
        AddRandomPitcher(listLastNames, isStarter, SportsPlayer.GetRandomPlayerLevel(), 0);

    /// <summary>
    /// A coin toss decides between batter and pitcher; a pitcher becomes a starter on a roll below
    /// 60.
    /// </summary>
    public BaseballPlayer AddRandomPlayer(List<string> listLastNames) =>
        RandomExtension.GetRandomBool()
            ? AddRandomBatter(listLastNames, RandomExtension.NextInt(0, 8))
            : AddRandomPitcher(listLastNames, RandomExtension.RollD100() < 60);

    /// <summary>Offers the club's own expiring, worthy players an extension within a quarter of the extension money.</summary>
    public void OffersExtensionToBestPlayers()
    {
        Logger.Log("offersExtensionToBestPlayers");
        if (moneyForExtension <= 0)
        {
            return;
        }

        foreach (var player in GetListAllPlayers().Cast<BaseballPlayer>())
        {
            // A rebuilding club makes no offer to players aged 30 or more, however good they are.
            if (!player.IsContractSoonExpiring() || !IsPlayerWorthyOfExtension(player) || (EconomyIsRebuilding && player.Age >= RebuildingStarAge))
            {
                continue;
            }

            // The quarter caps a single offer, not the sum of them: with 80 of extension money no
            // player is offered more than 20. ExtensionMoney can then lower the figure further,
            // but not raise it above 1.
            var money = ExtensionMoney(player, Math.Min(player.GetPlayerPriceForTrade(), moneyForExtension * ExtensionBudgetShare));
            var years = player.GetYearsWantedForContract();
            if (EconomyIsRebuilding)
            {
                years = Math.Min(years, RebuildingMaxYears);
            }

            // The offer joins the player's list beside any others; his current contract is left as
            // it is.
            player.ListOfferedContract.Add(new SportsContract(years, money, true, false, Id, Popularity));
            Logger.Log(City + " is offering an extension contract to " + player.Name);
        }
    }

    /// <summary>
    /// A pitcher whose role is thinly staffed is worth keeping at any rating: a starter while the
    /// club has at most SmallRotation of them, a reliever while it has at most 2. Everybody else is
    /// judged on rating.
    /// </summary>
    public bool IsPlayerWorthyOfExtension(BaseballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player is BaseballPitcher pitcher)
        {
            if (pitcher.IsStarter && ListStarters.Count <= SmallRotation)
            {
                return true;
            }

            if (!pitcher.IsStarter && ListRelievers.Count <= MinRelievers)
            {
                return true;
            }
        }

        return player.GetPlayerRating() > ExtensionWorthyRating;
    }

    /// <summary>Removes and returns the players too old to go on: 42 on the user's club, 38 elsewhere; a legend plays longer.</summary>
    public List<BaseballPlayer> RetireOldPlayers(bool isPlayerTeam)
    {
        var retired = RetirementAge.TooOld(GetListAllPlayers().Cast<BaseballPlayer>(), isPlayerTeam);
        // Releasing walks the returned list of retired players rather than the roster that is
        // being shortened.
        retired.ForEach(releasePlayer);
        return retired;
    }

    /// <summary>
    /// With reinitStatsForNewSeason players go through the full end-of-season update, otherwise
    /// just through a possible evolution. The Elo reset at the end happens in both cases.
    /// </summary>
    public void UpgradeTeamAfterSeason(bool reinitStatsForNewSeason, bool isCoachTeam, bool shouldChangeCoach, bool fromPreSeason)
    {
        foreach (var player in GetListAllPlayers())
        {
            if (reinitStatsForNewSeason)
            {
                player.UpdatePlayerAfterSeason(fromPreSeason);
            }
            else
            {
                player.EvolvePlayerIfNeeded();
            }
        }

        // Starters moved to the bullpen return to their own role, except on a coach's club, where
        // those settings are kept.
        if (!isCoachTeam)
        {
            foreach (var pitcher in listPitchers.Where(p => p.IsStarter && p.IsSetAsReliever))
            {
                pitcher.IsSetAsReliever = false;
                pitcher.IsSetAsCloser = false;
            }
        }

        reinitElo();
        if (shouldChangeCoach)
        {
            // Draft preferences belong to the coach, so they are redrawn only when he changes.
            draftBattersStrategy = RandomExtension.NextInt(0, MaxDraftStrategy);
            draftPitchersStrategy = RandomExtension.NextInt(0, MaxDraftStrategy);
        }
    }

    /// <summary>Stores every player's season WAR; runs before the season's counters fold into the career.</summary>
    public void SaveSeasonWar(double averageRunsPerOut, double leagueAverageRa9)
    {
        // Batters are measured against the league's runs per out, pitchers against its runs per
        // nine innings, so the two arguments must not be swapped.
        listBatters.ForEach(b => b.SaveSeasonWar(averageRunsPerOut));
        listPitchers.ForEach(p => p.SaveSeasonWar(leagueAverageRa9));
    }

    public void AddChampionTitleToPlayers() => GetListAllPlayers().ForEach(p => p.AddCupTitle());

    /// <summary>At most one mail a call about a regular whose contract runs out.</summary>
    public void SendMessagesForExpiringContract(IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(postmanEngine);
        foreach (var player in GetListAllPlayers())
        {
            var regular = player is BaseballPitcher pitcher ? pitcher.SeasonInningsPlayed > 14 : player.SeasonGames > 10;
            // The chance is drawn last, for players who pass the other tests, and separately for
            // each. With three such players a mail goes out in about 27% of calls (1 - 0.9 × 0.9 ×
            // 0.9). The morale test leaves room for the drop of 16.
            if (player.IsContractSoonExpiring() && player.Age < 40 && player.Morale > 25 && regular && RandomExtension.NextDouble() < ExpiringMailChance)
            {
                postmanEngine.SendContractExpiringMessage(this, player);
                player.addOrRemoveMorale(-ExpiringMoraleDrop);
                // Stopping here limits the call to one mail and favours players earlier in the
                // roster.
                return;
            }
        }
    }

    /// <summary>Twice the roster's projected WAR; a player projected at exactly 0 counts his level + 1.</summary>
    public int GetProjectedWins()
    {
        var total = 0.0;
        foreach (var player in GetListAllPlayers().Cast<BaseballPlayer>())
        {
            var war = player.GetProjectedWar();
            total += war == 0 ? player.PlayerLevel + 1 : war;
        }

        // The cast drops the fraction: a total of 20.4 gives 40.
        return (int)(2 * total);
    }

    /// <summary>
    /// The order of the tests matters: nobody gives 2, enough players give 0, a short pitching
    /// staff gives 2, and only then do ratings count. One batter rated 80 gives (200 - 80) / 100 =
    /// 1.2; pitchers whose ratings sum to 90 give 2.6, cut to 2.5.
    /// </summary>
    private double Need(List<BaseballPlayer> players, double total, string code)
    {
        if (players.Count == 0)
        {
            return EmptyNeed;
        }

        if ((code == StarterNeedCode && players.Count > SmallRotation) || (code == RelieverNeedCode && players.Count > RotationSize))
        {
            return 0;
        }

        if ((code == StarterNeedCode && ListStarters.Count < RotationSize) || (code == RelieverNeedCode && ListRelievers.Count < 3))
        {
            return EmptyNeed;
        }

        if (code is not (StarterNeedCode or RelieverNeedCode) && players.Count > 2)
        {
            return 0;
        }

        var sum = players.Sum(p => (double)p.GetPlayerRating());
        // With two batters the target falls to 100, so ratings of 80 and 70 give (100 - 150) / 100
        // = -0.5, a surplus.
        if (players.Count >= 2 && players[0] is BaseballBatter)
        {
            total /= 2;
        }

        return Math.Min(MaxNeed, (total - sum) / 100);
    }

    /// <summary>
    /// The sabermetric club pays 6 per projected win above replacement, at least 1 and never more
    /// than the incoming money: a WAR of 2.5 allows 15. The negotiating club offers 80%, so 15
    /// becomes 12.
    /// </summary>
    private double ExtensionMoney(BaseballPlayer player, double money) => EconomyStrategy switch
    {
        ECONOMY_STRATEGY_RESTRICTIVE => Math.Min(money, 32),
        ECONOMY_STRATEGY_VERY_RESTRICTIVE => Math.Min(money, 24),
        ECONOMY_STRATEGY_SABERMETRICS => Math.Min(money, Math.Max(1, Math.Round(player.GetProjectedWar() * 6, MidpointRounding.ToEven))),
        ECONOMY_STRATEGY_NEGOTIATE => Math.Round(money * 0.8, MidpointRounding.ToEven),
        _ => money,
    };

    private void NewGeneratedPlayer(BaseballPlayer player, int gender, bool isCollege, bool isFreeAgents)
    {
        player.Gender = gender;
        if (isCollege)
        {
            GivePlayerACollegeContract(player, isFreeAgents);
        }
    }

    /// <summary>
    /// Turns a freshly generated player into a filler: no potential, and a contract flagged as
    /// scrub so it can be told from a regular one.
    /// </summary>
    private BaseballPlayer Scrub(BaseballPlayer player, int gender, bool isCollegeMode)
    {
        player.Potential = 0;
        player.Gender = gender;
        if (player.CurrentContract != null)
        {
            player.CurrentContract.IsScrubContract = true;
        }

        if (isCollegeMode)
        {
            player.Age = CollegeScrubAge;
        }

        // A filler pitcher whose generated ERA came out under 4.5 is too good for the role and is
        // worsened.
        if (player is BaseballPitcher pitcher && pitcher.Era < ScrubMaxEra)
        {
            pitcher.MakeReallyBad();
        }

        return player;
    }

    private void AddListed<T>(Dictionary<string, List<T>>? byCity)
        where T : BaseballPlayer
    {
        // The free-agent team, a club without a city and a city with no listed players all add
        // nobody, leaving the roster to the generators.
        if (byCity == null || City == null || IsFreeAgentsTeam() || !byCity.TryGetValue(City, out var listed) || listed.Count == 0)
        {
            return;
        }

        foreach (var original in listed)
        {
            // The JSON round trip gives the club a separate object, so contracts, age or
            // statistics changed here do not reach the shared list.
            var copy = JsonConverter.FromJson<T>(JsonConverter.ToJson(original));
            if (copy == null || string.IsNullOrEmpty(copy.Name))
            {
                continue;
            }

            if (copy.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                copy.GeneratePotential();
            }

            // The contract follows this call because its price and length are read from the
            // player's state at that moment.
            copy.OnPlayerGenerated(true);
            AddContractToPlayerAtTeamGen(copy);
            AddNewPlayer(copy, false);
        }
    }

    private static string DrawName(List<string> listLastNames) =>
        listLastNames.Count == 0 ? string.Empty : listLastNames[RandomExtension.NextInt(0, listLastNames.Count - 1)];
}
