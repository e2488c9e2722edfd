using System.Runtime.InteropServices;
using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>
/// A football franchise: its roster in depth-chart order, custom plays, points, coaching styles, traded
/// picks and the strategy learner that drives its play calls.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class FootballTeam : SportsTeam
{
    public const int DEFAULT_FIELD_POSITION = 100;
    public const int PLAYERS_PER_SQUAD = 11;
    public const int COACHING_OFFENSE_RUNNING = 0;
    public const int COACHING_OFFENSE_PASSING_SHORT = 1;
    public const int COACHING_OFFENSE_PASSING_MEDIUM = 2;
    public const int COACHING_DEFENSE_RUNNING = 0;
    public const int COACHING_DEFENSE_PASSING_SHORT = 1;
    public const int COACHING_DEFENSE_PASSING_MEDIUM = 2;

    private const int MaxAuthoredPlayers = 25;
    private const int MinGeneratedRoster = 23;
    private const int HighestGeneratedPosition = 16;
    private const int LastOffensivePosition = 7;
    private const int MaxGenerationPrice = 25;
    private const int StartingMoneyAbovePayroll = 5;
    private const int MaxJerseyNumber = 98;
    private const int FieldGoalRange = 35;
    private const int FourthDown = 3;
    private const int ShortYardageToGoal = 5;
    private const int RandomPlayMaxRoll = 19;
    // One snap in twenty is the coaching style's own kind of play. At one in five, the third of the teams whose style
    // is the run called a fifth of their snaps as runs and the others a fifth as passes: the league's styles split
    // in two groups twenty points apart; at one in ten still ten points apart, with hardly a team between them.
    private const int CoachingStylePlayMaxRoll = 24;
    // One snap in five follows the team's lean between its passer and its runner, which spreads the league's styles
    // over the middle instead of in the style's two groups.
    private const int LeaningPlayMaxRoll = 44;
    private const int ExtensionWorthyRating = 84;
    private const int ExtensionOfferMinRating = 85;
    private const int RebuildingStarMinAge = 30;
    private const int RebuildingMaxYears = 3;
    private const double ExtensionBudgetShare = 0.15;
    private const int TeamBuildingMoraleBonus = 5;
    private const float ExpiringContractMailChance = 0.1f;
    private const int ExpiringContractMoraleDrop = 16;
    private const float FillInCoeff = 0.85f;
    private const int CollegeFillInAge = 21;
    private const int FirstFillInAge = 21;
    private const int LastFillInAge = 24;
    private const int TradeBaitMinRating = 75;
    private const double MaxPositionNeed = 2.5;
    private const double EmptyPositionNeed = 2;

    /// <summary>
    /// The least need of a position that would start a player rated as a weakened fill-in: below an empty position's,
    /// above what the sum gives a position short of a good starter's strength.
    /// </summary>
    private const double WeakStarterNeed = 1.5;
    private const int SpecialTeamNeedTotal = 140;
    private const int PositionNeedTotal = 200;

    /// <summary>Players needed on the roster at each position code 0 to 16.</summary>
    // Two passers: with one, four teams in ten carried no backup, and a team whose passer left and who signed none
    // in free agency started a fill-in the whole season.
    private static readonly int[] RosterNeeds = [2, 1, 1, 1, 3, 3, 3, 2, 1, 1, 3, 3, 5, 3, 3, 1, 1];

    /// <summary>Starters at each position code 0 to 16.</summary>
    private static readonly int[] OnFieldNeeds = [1, 1, 1, 1, 2, 2, 2, 1, 1, 1, 2, 2, 3, 2, 2, 1, 1];

    /// <summary>The position codes a roster is completed at: 8 and 9 name no position.</summary>
    internal static readonly int[] RosterPositions = [.. Enumerable.Range(0, HighestGeneratedPosition + 1).Where(position => position is not (8 or 9))];

    /// <summary>Money a team keeps back from an extension offer, by economy strategy: the cap it puts on the price.</summary>
    private static readonly Dictionary<int, double> ExtensionPriceCaps = new()
    {
        [ECONOMY_STRATEGY_RESTRICTIVE] = 32,
        [ECONOMY_STRATEGY_VERY_RESTRICTIVE] = 24,
    };

    // What the play calls of a snap work with; each thread plays its own matches.
    [ThreadStatic]
    private static PlayCallScratch? threadPlayCalls;

    // Saves fill the fields; without this mark the serializer would feed the keys to the naming constructor by position.
    [SerializationConstructor]
    public FootballTeam()
    {
    }

    public FootballTeam(string city, string teamName, string? color)
    {
        City = city;
        Name = teamName;
        Color = color;
    }

    /// <summary>The roster in depth-chart order: offense, defense, then the special team.</summary>
    [Key(41)]
    public List<FootballPlayer> ListPlayers = [];

    /// <summary>Plays the user built for this team; created on first use.</summary>
    [Key(42)]
    public List<FootballGameStrategy>? ListCustomStrategies;

    [Key(43)]
    public int PointsScored;

    [Key(44)]
    public int PointsAllowed;

    /// <summary>The offensive style, matched against a play's type.</summary>
    [Key(45)]
    public int CoachingOffenseStrategy;

    /// <summary>The defensive style, matched against a play's counter.</summary>
    [Key(46)]
    public int CoachingDefenseStrategy;

    /// <summary>The team that now owns this team's first-round pick; null or empty while it is kept.</summary>
    [Key(47)]
    public string? FirstPickTeamGivenToId;

    [Key(48)]
    public string? SecondPickTeamGivenToId;

    [Key(49)]
    public string? ThirdPickTeamGivenToId;

    [Key(50)]
    public string? FourthPickTeamGivenToId;

    [Key(51)]
    public int MvpCount;

    [Key(52)]
    public int RookieYearCount;

    [Key(53)]
    public FootballStrategyLearner? StrategyLearner = new();

    /// <summary>The chance one of the team's leaning calls is a pass, as <see cref="FootballPassLean"/> last weighed it.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public double PassLean { get; internal set; } = FootballPassLean.Even;

    [IgnoreMember]
    [JsonIgnore]
    public override string teamCompleteName => TeamCompleteName.Compose(City, Name, false);

    /// <summary>The roster's current contracts; the user's team also pays its farm team's.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public override double currentPayroll =>
        ListPlayers.Where(p => p.CurrentContract != null).Sum(p => p.CurrentContract!.money) + (GetUsersFarmTeam()?.GetCurrentPayroll() ?? 0);

    /// <summary>The roster's money of next year; the user's team also pays its farm team's.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public override double nextYearPayroll => ListPlayers.Sum(p => p.getNextYearMoneyContract()) + (GetUsersFarmTeam()?.GetNextYearPayroll() ?? 0);

    // Only the user's team has a farm team; without a loaded slot or profile there is none to pay.
    private MinorTeam? GetUsersFarmTeam()
    {
#pragma warning disable RS0030 // the payroll getters have no session to hand down: see the readers list
        var registry = EngineSession.Current.Data;
#pragma warning restore RS0030
        if (registry.DataSaver?.GetCurrentGameId() == null || registry.GameType != GameType.Football || registry.GetPlayer()?.TeamId != Id)
        {
            return null;
        }

        return registry.GetMinorTeam<FootballMinorTeam>();
    }

    /// <summary>
    /// What each position lacks, as (position code, need up to 2.5) in the order positions first appear on the
    /// roster, then every roster position the team has nobody at, with the need of an empty position: without
    /// its pair a team that lost its only quarterback could neither sign nor draft one, and would start a
    /// weakened fill-in.
    /// </summary>
    [IgnoreMember]
    [JsonIgnore]
    public override List<Pair<string, double>> listTeamNeeds
    {
        get
        {
            // The filled positions in the order their first player comes in the roster, each with its players in
            // roster order, then the empty ones: grouped by hand, since every computer team weighs its needs at each
            // of the offseason's days, and grouping through the framework was a third of a search.
            var positions = new int[ListPlayers.Count];
            var playersAt = new List<List<FootballPlayer>>();
            foreach (var player in ListPlayers)
            {
                var index = IndexOf(positions, playersAt.Count, player.playerPosition);
                if (index < 0)
                {
                    index = playersAt.Count;
                    positions[index] = player.playerPosition;
                    playersAt.Add([]);
                }

                playersAt[index].Add(player);
            }

            var needs = new List<Pair<string, double>>(playersAt.Count + RosterPositions.Length);
            for (var index = 0; index < playersAt.Count; index++)
            {
                needs.Add(NeedPair(positions[index], calculateTeamNeedsForPlayersAtPosition(playersAt[index], NeedTotalOf(positions[index]))));
            }

            foreach (var position in RosterPositions)
            {
                if (IndexOf(positions, playersAt.Count, position) < 0)
                {
                    needs.Add(NeedPair(position, EmptyPositionNeed));
                }
            }

            return needs;
        }
    }

    public static int GetRequireNumberOfPlayersAtPosition(int position) => NeedAt(RosterNeeds, position);

    public static int GetRequireNumberOfPlayersAtPositionOnField(int position) => NeedAt(OnFieldNeeds, position);

    public override string getTeamCompleteName(bool startsWithLowerCase) => TeamCompleteName.Compose(City, Name, startsWithLowerCase);

    public List<FootballPlayer> GetListPlayers() => ListPlayers;

    public void setListPlayers(List<FootballPlayer> listPlayers) => ListPlayers = listPlayers;

    public override List<SportsPlayer> GetListAllPlayers() => [.. ListPlayers];

    public override SportsPlayer? getPlayerById(string id) => getFootballPlayerById(id);

    public FootballPlayer? getFootballPlayerById(string id) => ListPlayers.FirstOrDefault(p => p.Id == id);

    public override SportsPlayer? getPlayerByName(string playerName) =>
        ListPlayers.FirstOrDefault(p => string.Equals(p.Name?.ToLowerInvariant(), playerName?.ToLowerInvariant(), StringComparison.Ordinal));

    /// <summary>The highest-rated player, the first in roster order on a tie.</summary>
    public override SportsPlayer? GetBestPlayer()
    {
        FootballPlayer? best = null;
        foreach (var player in ListPlayers)
        {
            if (best == null || player.GetPlayerRating() > best.GetPlayerRating())
            {
                best = player;
            }
        }

        return best;
    }

    /// <summary>Adds the player under a free jersey number; the depth chart is rebuilt when asked.</summary>
    public override void AddNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff)
    {
        var player = (FootballPlayer)newPlayer;
        player.LastTeamId = Id;
        player.JerseyNumber = DrawFreeJerseyNumber();
        ListPlayers.Add(player);
        if (reorganizePitchingStaff)
        {
            OrganizePositions();
        }
    }

    public override void RemovePlayerById(string playerId)
    {
        var player = getFootballPlayerById(playerId);
        if (player != null)
        {
            ListPlayers.Remove(player);
        }
    }

    public void releasePlayer(SportsPlayer player) => RemovePlayerById(player.Id);

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers) =>
        ListPlayers.RemoveAll(p => listFreeAgentPlayers.Any(given => given.Equals(p)));

    public void removeGivenPlayers(List<FootballPlayer> listPlayers) => RemoveGivenPlayers(listPlayers);

    public void OrganizePositions() => FootballTeamHelper.OrganizeTeam(this);

    public void onTeamOrganized(List<FootballPlayer> listPlayers) => ListPlayers = listPlayers;

    /// <summary>The user's lineup change: the two players exchange their places; a player not on the roster changes nothing.</summary>
    public void swapPlayers(FootballPlayer playerToReplace, FootballPlayer replacementPlayer)
    {
        try
        {
            var first = ListPlayers.IndexOf(playerToReplace);
            var second = ListPlayers.IndexOf(replacementPlayer);
            if (first < 0 || second < 0)
            {
                throw new InvalidOperationException($"{playerToReplace.Name} or {replacementPlayer.Name} is not on the roster of {Name}.");
            }

            ListPlayers.Swap(first, second);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    public List<FootballPlayer> getPotentialReplacementPlayers(FootballPlayer playerToReplace, int position) =>
        ListPlayers.Where(p => p.playerPosition == position && !p.Equals(playerToReplace)).ToList();

    public List<FootballPlayer> GetListPlayersOnOffense(bool onField) => FillUnit([], true, onField, out _);

    public List<FootballPlayer> GetListPlayersOnDefense(bool onField) => FillUnit([], false, onField, out _);

    /// <summary>
    /// Refills <paramref name="players"/> with the unit's first eleven, as <see cref="GetListPlayersOnOffense"/> and
    /// <see cref="GetListPlayersOnDefense"/> give them: a match asks on every snap and keeps one list per unit, and
    /// a unit that lines up as it did on its last snap is only read.
    /// </summary>
    public List<FootballPlayer> FillUnitOnField(List<FootballPlayer> players, bool offense) => FillUnit(players, offense, true, out _);

    /// <summary>
    /// As <see cref="FillUnitOnField(List{FootballPlayer}, bool)"/>; <paramref name="rosterRead"/> is how many players
    /// from the start of the roster the unit was chosen from: those after them do not change it.
    /// </summary>
    internal List<FootballPlayer> FillUnitOnField(List<FootballPlayer> players, bool offense, out int rosterRead) =>
        FillUnit(players, offense, true, out rosterRead);

    public List<FootballPlayer> GetListPlayersOnSpecialTeam() => ListPlayers.Where(p => p.isInSpecialTeam()).ToList();

    /// <summary>The first offensive player on the field, whom the depth chart makes the quarterback.</summary>
    public FootballPlayer? GetQuarterback() => GetListPlayersOnOffense(true).FirstOrDefault();

    /// <summary>From the end of the roster toward its start, the first player above rookie level rated above 75; else the last player.</summary>
    public FootballPlayer? getBatterForTrade()
    {
        for (var i = ListPlayers.Count - 1; i > 0; i--)
        {
            var player = ListPlayers[i];
            if (player.PlayerLevel > SportsPlayer.PLAYER_LEVEL_ROOKIE && player.GetPlayerRating() > TradeBaitMinRating)
            {
                return player;
            }
        }

        return ListPlayers.LastOrDefault();
    }

    public void AddChampionTitleToPlayers() => ListPlayers.ForEach(p => p.AddCupTitle());

    public override void ApplyMoraleBonus(int bonus) => ListPlayers.ForEach(p => p.addOrRemoveMorale(bonus));

    public override void ApplyEnergyBonus(int bonus) => ListPlayers.ForEach(p => p.addOrRemoveEnergy(bonus));

    public void ApplyStadiumBonus(int bonus)
    {
        ApplyMoraleBonus(bonus);
        ApplyEnergyBonus(bonus);
    }

    /// <summary>A team-building coach lifts every player's morale after each regular-season game.</summary>
    public void ApplyCoachingTeamBuildingBonus()
    {
        if (CoachingStyle == COACHING_TEAM_BUILDING)
        {
            ApplyMoraleBonus(TeamBuildingMoraleBonus);
        }
    }

    public void AddPointsScored(int points) => PointsScored += points;

    public void AddPointsAllowed(int points) => PointsAllowed += points;

    /// <summary>
    /// Fills a new team: the authored roster of its city when there is one, random players up to 23, then
    /// the fill-ins every position needs; styles, money and the depth chart follow.
    /// </summary>
    public void GenerateTeam(List<string> listLastNames, Dictionary<string, List<FootballPlayer>>? listExistingPlayers, bool useRandomRosters, SeasonConfig? seasonConfig)
    {
        AddAuthoredPlayers(listExistingPlayers, useRandomRosters);
        if (ListPlayers.Count <= MinGeneratedRoster)
        {
            for (var position = 0; position <= LastOffensivePosition; position++)
            {
                AddContractToPlayerAtTeamGen(AddRandomPlayer(listLastNames, position));
            }
        }

        while (ListPlayers.Count < MinGeneratedRoster)
        {
            AddContractToPlayerAtTeamGen(AddRandomPlayer(listLastNames, RandomExtension.NextInt(0, HighestGeneratedPosition)));
        }

        var isCollegeMode = seasonConfig?.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.College;
        FillEmptyPlayerSpots(listLastNames, isCollegeMode, false);
        CoachingOffenseStrategy = RandomExtension.NextInt(0, 2);
        CoachingDefenseStrategy = RandomExtension.NextInt(0, 2);
        StrategyLearner ??= new FootballStrategyLearner();
        StrategyLearner.GenerateNewAiProfile();
        TeamMoney = currentPayroll + StartingMoneyAbovePayroll;
        OrganizePositions();
    }

    /// <summary>A generated player of a drawn level (a rookie draw is drawn once more) at the position.</summary>
    public FootballPlayer AddRandomPlayer(List<string> listLastNames, int positionIndex)
    {
        var level = SportsPlayer.GetRandomPlayerLevel();
        if (level == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            level = SportsPlayer.GetRandomPlayerLevel();
        }

        return AddRandomPlayer(listLastNames, positionIndex, level, 0);
    }

    public FootballPlayer AddRandomPlayer(List<string> listLastNames, int positionIndex, int level, float coeff)
    {
        var name = listLastNames.Sample() ?? string.Empty;
        var position = positionIndex is 8 or 9 ? RandomExtension.NextInt(0, LastOffensivePosition) : positionIndex;
        var player = FootballPlayer.generatePlayer(name, position, level, coeff);
        // A rookie is in his first season, as old as the draft's prospects: drawn at any age, a first league's rookies
        // of 27 or 30 were fitted to their prime or past it and rated above its veterans.
        if (level == SportsPlayer.PLAYER_LEVEL_ROOKIE)
        {
            player.Age = RandomExtension.NextInt(FootballModule.Instance.ProspectAges.Min, FootballModule.Instance.ProspectAges.Max);
        }

        FootballDevelopment.FitToAge(player);
        AddNewPlayer(player, false);
        return player;
    }

    /// <summary>The contract a player joins a new league with: his price up to 25 for one to four years by level.</summary>
    public static void AddContractToPlayerAtTeamGen(FootballPlayer player)
    {
        var isRookie = player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE;
        var price = isRookie ? 0 : Math.Max(1, Math.Min(player.GetPlayerPrice(), MaxGenerationPrice));
        var years = player.PlayerLevel switch
        {
            SportsPlayer.PLAYER_LEVEL_ELITE => 2,
            SportsPlayer.PLAYER_LEVEL_ALL_STAR => 3,
            _ => 1,
        };
        if (!isRookie && RandomExtension.GetRandomBool())
        {
            years++;
        }

        player.CurrentContract = new SportsContract(years, price, false, false);
    }

    /// <summary>Adds a rookie at every position that lacks players, weakened when asked (never a passer), on a one-year contract of no money.</summary>
    public void FillEmptyPlayerSpots(List<string> listLastNames, bool isCollegeMode, bool shouldPlayerBeBad)
    {
        foreach (var position in RosterPositions)
        {
            while (!DoesItHaveEnoughPlayersAtPosition(position))
            {
                AddFillIn(listLastNames, position, isCollegeMode, shouldPlayerBeBad);
            }
        }
    }

    public bool DoesItHaveEnoughPlayersAtPosition(int position) =>
        ListPlayers.Count(p => p.playerPosition == position) >= GetRequireNumberOfPlayersAtPosition(position);

    /// <summary>Whether a fourth down this far from the goal is a field goal rather than a punt: close enough, in regulation time.</summary>
    public static bool IsFieldGoalRange(int distanceToGoal, bool isOvertime) => distanceToGoal < FieldGoalRange && !isOvertime;

    /// <summary>The computer's play for the next snap on offense; null when nothing fits.</summary>
    public FootballGameStrategy? GetOffensiveStrategy(int driveNumber, int driveDistance, int distanceToGoal, List<FootballGameStrategy> listOffenseStrategies, bool isOvertime) =>
        GetOffensiveStrategy(driveNumber, driveDistance, distanceToGoal, listOffenseStrategies, isOvertime, RandomExtension.CurrentDraws(), PlayCallsOfThread());

    /// <summary>The computer's play for the next snap on defense; null when nothing fits.</summary>
    public FootballGameStrategy? GetDefensiveStrategy(int driveNumber, int driveDistance, int distanceToGoal, List<FootballGameStrategy> listDefenseStrategies) =>
        GetDefensiveStrategy(driveNumber, driveDistance, distanceToGoal, listDefenseStrategies, RandomExtension.CurrentDraws());

    /// <summary>What the play calls of the calling thread work with, for a match that calls all its plays on it.</summary>
    internal static PlayCallScratch PlayCallsOfThread() => threadPlayCalls ??= new PlayCallScratch();

    /// <summary>As the public form, drawing from <paramref name="draws"/> and working in <paramref name="scratch"/>.</summary>
    internal FootballGameStrategy? GetOffensiveStrategy(
        int driveNumber, int driveDistance, int distanceToGoal, List<FootballGameStrategy> listOffenseStrategies, bool isOvertime, ThreadDraws draws, PlayCallScratch scratch)
    {
        if (driveNumber == FourthDown && distanceToGoal > ShortYardageToGoal)
        {
            var kickType = IsFieldGoalRange(distanceToGoal, isOvertime) ? FootballGameStrategy.TYPE_FG : FootballGameStrategy.TYPE_PUNT;
            foreach (var play in listOffenseStrategies)
            {
                if (play.type == kickType)
                {
                    return play;
                }
            }

            return null;
        }

        // Every snap asks: the thread's own list of candidates is refilled, and from the same play book it is only read.
        var candidates = scratch.OffenseCandidates;
        FillOffenseCandidates(listOffenseStrategies, candidates);
        return ChoosePlay(new PlaySituation(distanceToGoal, driveNumber, driveDistance), candidates, new PlayTests.TypeIs(CoachingOffenseStrategy), true, draws);
    }

    /// <summary>As the public form, drawing from <paramref name="draws"/>.</summary>
    internal FootballGameStrategy? GetDefensiveStrategy(
        int driveNumber, int driveDistance, int distanceToGoal, List<FootballGameStrategy> listDefenseStrategies, ThreadDraws draws) =>
        ChoosePlay(
            new PlaySituation(distanceToGoal, driveNumber, driveDistance), listDefenseStrategies, new PlayTests.Counters(CoachingDefenseStrategy), false, draws);

    /// <summary>Hands the learner the plays of a finished match, creating it for a team that has none.</summary>
    public void UpdateTeamStrategy(List<FootballStrategyContext> gameResults)
    {
        StrategyLearner ??= new FootballStrategyLearner();
        StrategyLearner.OnGameFinished(gameResults);
    }

    /// <summary>
    /// A loaded learner remembers copies of the plays it last saw; point them back at the plays the team is
    /// offered (the play book and its own plays), so that a play repeated after a load is recognised.
    /// </summary>
    public void RelinkStrategies(FootballGameStrategies playBook)
    {
        StrategyLearner?.RelinkStrategies(playBook.listOffenseStrategies
            .Concat(playBook.listDefenseStrategies)
            .Concat(ListCustomStrategies ?? []));
    }

    public void AddNewCustomStrategy(FootballGameStrategy strategy) => GetListCustomStrategies().Add(strategy);

    public List<FootballGameStrategy> GetListCustomStrategies() => ListCustomStrategies ??= [];

    /// <summary>Removes the user's play; the learner forgets an offensive one.</summary>
    public void RemoveCustomStrategyById(string id)
    {
        var strategy = GetListCustomStrategies().FirstOrDefault(s => s.id == id);
        if (strategy == null)
        {
            return;
        }

        GetListCustomStrategies().Remove(strategy);
        if (strategy.IsOffense)
        {
            StrategyLearner?.DeleteStrategyNodeById(id, true);
        }
    }

    public double getMoneyForFreeAgents() => TeamMoney - currentPayroll;

    public double getMoneyForExtension() => TeamMoney - nextYearPayroll;

    /// <summary>The money this team has promised in pending offers to the players of a roster.</summary>
    public static double getMoneyEngagedInContractsForTeam(FootballTeam team, FootballTeam coachTeam) =>
        team.ListPlayers.Sum(p => p.getContractOfferedByTeam(coachTeam.Id)?.money ?? 0);

    /// <summary>
    /// The need of one position: what its players' strength leaves of the position's total, at most 2.5; a position
    /// that would start a player rated no better than a weakened fill-in needs at least 1.5.
    /// </summary>
    public double calculateTeamNeedsForPlayersAtPosition(List<FootballPlayer> players, double needTotal)
    {
        if (players.Count == 0)
        {
            return EmptyPositionNeed;
        }

        double value = players.Sum(NeedValueOf);
        var need = Math.Min(MaxPositionNeed, (needTotal - value) / 100);
        return StartsAWeakPlayer(players) ? Math.Max(need, WeakStarterNeed) : need;
    }

    /// <summary>An AI team's offseason extension offers to its soon-expiring stars, within its extension budget.</summary>
    public void offersExtensionToBestPlayers()
    {
        var budget = getMoneyForExtension();
        if (budget <= 0)
        {
            return;
        }

        foreach (var player in ListPlayers)
        {
            if (budget <= 0)
            {
                break;
            }

            if (!player.IsContractSoonExpiring() || player.GetPlayerRating() < ExtensionOfferMinRating
                || (EconomyIsRebuilding && player.Age >= RebuildingStarMinAge))
            {
                continue;
            }

            var price = ExtensionPrice(player);
            var years = player.GetYearsWantedForContract();
            if (EconomyIsRebuilding)
            {
                years = Math.Min(years, RebuildingMaxYears);
            }

            if (budget > price)
            {
                player.ListOfferedContract.Add(new SportsContract(years, price, true, false, Id, Popularity));
                Logger.Log(City + " is offering a contract to " + player.Name);
                budget -= price;
            }
        }
    }

    public bool IsPlayerWorthyOfExtension(FootballPlayer player) => player.GetPlayerRating() > ExtensionWorthyRating;

    /// <summary>Now and then a player whose contract runs out writes to the coach, and sulks for it.</summary>
    public void sendMessagesForExpiringContract(IPostmanEngine postmanEngine)
    {
        foreach (var player in ListPlayers.Where(p => p.IsContractSoonExpiring()))
        {
            if (RandomExtension.NextDouble() < ExpiringContractMailChance)
            {
                postmanEngine.SendContractExpiringMessage(this, player);
                player.addOrRemoveMorale(-ExpiringContractMoraleDrop);
            }
        }
    }

    /// <summary>
    /// Removes and returns, in roster order, the players too old to go on (42 on the user's team, 38 elsewhere) and, on
    /// a computer team, those whose age draws their retirement this year.
    /// </summary>
    public List<FootballPlayer> RetireOldPlayers(EngineSession session, bool isPlayerTeam)
    {
        var tooOld = RetirementAge.TooOld(ListPlayers, isPlayerTeam);
        var retired = ListPlayers.Where(player => tooOld.Contains(player) || (!isPlayerTeam && FootballRetirements.ChoosesToRetire(session, player))).ToList();
        ListPlayers.RemoveAll(retired.Contains);
        return retired;
    }

    /// <summary>The season's turn for the team: players age and evolve, Elo and points start again, the learner starts afresh.</summary>
    public void upgradeTeamAfterSeason(bool shouldChangeStrategy, bool isPreseason)
    {
        ListPlayers.ForEach(p => p.UpdatePlayerAfterSeason(isPreseason));
        reinitElo();

        // Every real roll-over empties the learner, not only a coaching change: a memory that never forgets
        // carried one year's favourite plays into the next until each team passed or ran on nine snaps in ten.
        if (shouldChangeStrategy || !isPreseason)
        {
            StrategyLearner ??= new FootballStrategyLearner();
            StrategyLearner.Reset();
        }

        if (shouldChangeStrategy)
        {
            CoachingOffenseStrategy = RandomExtension.NextInt(0, 2);
            CoachingDefenseStrategy = RandomExtension.NextInt(0, 2);
        }

        PointsScored = 0;
        PointsAllowed = 0;
    }

    // The career player weighs his rating like anyone: weighed as a full position, his team never looked for a
    // passer while an 18-year-old played behind no one.
    private static int NeedValueOf(FootballPlayer player) => player.GetPlayerRating();

    // The sum alone let a weakened fill-in start for years: receivers at 85, 60 and 60 make 205 of the 200 a
    // position needs, so no team ever looked for another, and such fill-ins piled up among the league's starters
    // (none in a created league, 8 to 21 of its 96 starting receivers from the fifth year), easing its catches and
    // points year after year. Every position, not the backs and receivers alone: with those alone the weak starters
    // left at the lines and in the defence let the points rise instead, by more than a tenth over twenty years in
    // three leagues of eighteen.
    private static bool StartsAWeakPlayer(List<FootballPlayer> players)
    {
        var starters = GetRequireNumberOfPlayersAtPositionOnField(players[0].playerPosition);
        var better = 0;
        foreach (var player in players)
        {
            if (NeedValueOf(player) > FootballPlayer.WeakFillInRating && ++better == starters)
            {
                return false;
            }
        }

        // Fewer players above a fill-in's rating than starters, so one at or below it starts: unless the position is
        // short of starters altogether, which the sum already weighs as missing strength.
        return players.Count > better;
    }

    private static Pair<string, double> NeedPair(int position, double need) => new(FootballPlayer.PositionCodeText(position), need);

    private static int IndexOf(int[] positions, int count, int position) => Array.IndexOf(positions, position, 0, count);

    private static int NeedAt(int[] table, int position) => position >= 0 && position < table.Length ? table[position] : 1;

    private static double NeedTotalOf(int position) =>
        position is FootballPlayer.POSITION_KICKER or FootballPlayer.POSITION_KICKOFF_RETURNER ? SpecialTeamNeedTotal : PositionNeedTotal;

    // Asked for on every snap of every match: a plain walk, stopping once the field is full.
    private List<FootballPlayer> FillUnit(List<FootballPlayer> players, bool offense, bool onField, out int rosterRead)
    {
        var limit = onField ? PLAYERS_PER_SQUAD : int.MaxValue;
        players.EnsureCapacity(onField ? PLAYERS_PER_SQUAD : ListPlayers.Count);
        var count = 0;
        var roster = CollectionsMarshal.AsSpan(ListPlayers);
        rosterRead = roster.Length;
        for (var i = 0; i < roster.Length; i++)
        {
            var player = roster[i];
            if (offense ? player.isOffensive() : player.isDefensive())
            {
                players.Refill(count++, player);
                if (count == limit)
                {
                    rosterRead = i + 1;
                    break;
                }
            }
        }

        players.EndRefill(count);
        return players;
    }

    // The free numbers in ascending order, one draw among them. The worn ones are marked in a small table: the free
    // agents' pool holds hundreds of players, and a set of their numbers built for every player joining it made up
    // a tenth of a year's allocations.
    private int DrawFreeJerseyNumber()
    {
        Span<bool> worn = stackalloc bool[MaxJerseyNumber + 1];
        foreach (var player in ListPlayers)
        {
            if (player.JerseyNumber is >= 1 and <= MaxJerseyNumber)
            {
                worn[player.JerseyNumber] = true;
            }
        }

        var free = new List<int>(MaxJerseyNumber);
        for (var number = 1; number <= MaxJerseyNumber; number++)
        {
            if (!worn[number])
            {
                free.Add(number);
            }
        }

        return free.Count == 0 ? 0 : free.Sample();
    }

    private void AddAuthoredPlayers(Dictionary<string, List<FootballPlayer>>? listExistingPlayers, bool useRandomRosters)
    {
        if (listExistingPlayers == null || useRandomRosters || City == null
            || !listExistingPlayers.TryGetValue(City, out var authored) || authored.Count == 0)
        {
            return;
        }

        var players = authored;
        if (Name == FREE_AGENTS_NAME)
        {
            players = [.. authored];
            players.Shuffle();
            players = players.Take(1).ToList();
        }

        foreach (var player in players.Take(MaxAuthoredPlayers))
        {
            var copy = JsonConverter.DeepCopy(player);
            AddContractToPlayerAtTeamGen(copy);
            AddNewPlayer(copy, false);
        }
    }

    private void AddFillIn(List<string> listLastNames, int position, bool isCollegeMode, bool shouldPlayerBeBad)
    {
        var player = FootballPlayer.generatePlayer(listLastNames.Sample() ?? string.Empty, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, FillInCoeff);
        // A passer is never weakened: a weakened one (rated 60, completing a third of his passes) is re-signed
        // cheaply and stays, and a team that loses its starter then plays him all season.
        if (shouldPlayerBeBad && position != FootballPlayer.POSITION_QUATERBACK)
        {
            player.MakeReallyBad();
        }

        player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_NORMAL;
        player.CurrentContract = new SportsContract(1, 0, false, false);
        player.Potential = 0;
        if (isCollegeMode)
        {
            player.Age = CollegeFillInAge;
        }
        else if (shouldPlayerBeBad)
        {
            // A fill-in made up after free agency is a player nobody drafted, young: drawn at any age up to 32, the
            // weak ones left the league at their first expiry, a wave of departures at 25-32 no retirement explained.
            player.Age = RandomExtension.NextInt(FirstFillInAge, LastFillInAge);
        }

        AddNewPlayer(player, false);
    }

    private double ExtensionPrice(FootballPlayer player)
    {
        double price = Math.Min(player.GetPlayerPriceForTrade(), getMoneyForExtension() * ExtensionBudgetShare);
        if (ExtensionPriceCaps.TryGetValue(EconomyStrategy, out var cap))
        {
            return Math.Min(price, cap);
        }

        return EconomyStrategy switch
        {
            ECONOMY_STRATEGY_SABERMETRICS => Math.Round(price * RandomExtension.NextDouble(0.75, 0.95), MidpointRounding.ToEven),
            ECONOMY_STRATEGY_NEGOTIATE => Math.Round(price * 0.8, MidpointRounding.ToEven),
            _ => price,
        };
    }

    private FootballGameStrategy? ChoosePlay<TStyle>(
        PlaySituation situation, List<FootballGameStrategy> plays, TStyle fitsCoachingStyle, bool isOffense, ThreadDraws draws)
        where TStyle : struct, IItemTest<FootballGameStrategy>
    {
        var roll = draws.RollD100();
        if (roll <= RandomPlayMaxRoll)
        {
            return draws.Sample(plays);
        }

        if (roll <= CoachingStylePlayMaxRoll)
        {
            return plays.SampleWhere(draws, fitsCoachingStyle);
        }

        if (isOffense && roll <= LeaningPlayMaxRoll)
        {
            return draws.NextDouble() < PassLean
                ? plays.SampleWhere(draws, new PlayTests.TypeIsNot(FootballGameStrategy.TYPE_RUNNING_PLAY))
                : plays.SampleWhere(draws, new PlayTests.TypeIs(FootballGameStrategy.TYPE_RUNNING_PLAY));
        }

        // Only the learner reads the situation as a context, and only while it chooses.
        StrategyLearner ??= new FootballStrategyLearner();
        var context = new FootballStrategyContext(situation.DistanceToGoal, situation.Down, situation.DriveDistance, isOffense);
        return StrategyLearner.GetStrategyFromAiProfile(context, plays, isOffense, draws);
    }

    // The plays from scrimmage of the book, in its order, over the list's own storage: slots that already hold the
    // play are not written again, so the same book costs only the reads.
    private static void FillOffenseCandidates(List<FootballGameStrategy> book, List<FootballGameStrategy> candidates)
    {
        var slots = CollectionsMarshal.AsSpan(candidates);
        var count = 0;
        foreach (var play in CollectionsMarshal.AsSpan(book))
        {
            if (play.type == FootballGameStrategy.TYPE_PUNT || play.type == FootballGameStrategy.TYPE_FG)
            {
                continue;
            }

            if (count < slots.Length)
            {
                if (!ReferenceEquals(slots[count], play))
                {
                    slots[count] = play;
                }
            }
            else
            {
                // Only while the list first grows to the book's size.
                candidates.Add(play);
                slots = CollectionsMarshal.AsSpan(candidates);
            }

            count++;
        }

        candidates.EndRefill(count);
    }

    private readonly record struct PlaySituation(int DistanceToGoal, int Down, int DriveDistance);

    /// <summary>What the play calls of one thread's snaps work with, one snap at a time: the offense plays a snap may call, refilled on every snap.</summary>
    internal sealed class PlayCallScratch
    {
        public List<FootballGameStrategy> OffenseCandidates { get; } = [];
    }
}
