using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// A baseball club: its batters in batting order (the first nine are the lineup) and its pitchers in staff order
/// (rotation starters in starting order, then the bullpen); both orders are game state.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class BaseballTeam : SportsTeam
{
    public const int COACHING_FOCUS_BATTERS = 1;
    public const int COACHING_FOCUS_PITCHERS = 2;
    public const int COACHING_FOCUS_DEFENSE = 3;
    public const int COACHING_FOCUS_HR = 4;
    public const int PITCHING_STRATEGY_REGULAR = 0;
    public const int PITCHING_STRATEGY_QUICK_REPLACE = 1;
    public const int PITCHING_STRATEGY_KEEP_LONGER = 2;
    public const int PITCHING_STRATEGY_GO_COMPLETE_GAMES = 3;
    public const int LineupSize = 9;

    private const int NewTeamStealStrategy = 2;
    private const int MaxDraftStrategy = 5;
    private const int RotationSize = 5;
    private const int SmallRotation = 4;
    private const int StartReadyEnergy = 60;
    private const int MinJerseyNumber = 2;
    private const int MaxJerseyNumber = 99;
    private const int MaxFreeJerseyNumber = 98;
    private const int TeamBuildingMoraleBonus = 5;
    private const int StarterGroupKey = 10000;

    /// <summary>Steal success rate (from the top) and the style it gives.</summary>
    private static readonly (double Rate, int Strategy)[] StealStyles = [(80, 5), (75, 4), (65, 3), (60, 2)];

    private static readonly string[] GroupPositions =
        [BaseballBatter.OF_POSITION, BaseballBatter.UT_POSITION, BaseballBatter.CI_POSITION, BaseballBatter.MI_POSITION];

    // Saves fill the fields; without this mark the serializer would feed the keys to the naming constructor by position.
    [SerializationConstructor]
    public BaseballTeam()
    {
    }

    public BaseballTeam(string city, string teamName, string? color)
    {
        City = city;
        Name = teamName;
        Color = color;
    }

    /// <summary>The batting order: indexes 0 to 8 are the lineup, the rest the bench.</summary>
    [Key(41)]
    [MessagePackFormatter(typeof(RepeatElidingListFormatter<BaseballBatter>))]
    public List<BaseballBatter> listBatters = [];

    /// <summary>The rotation starters in starting order, then the bullpen.</summary>
    [Key(42)]
    [MessagePackFormatter(typeof(RepeatElidingListFormatter<BaseballPitcher>))]
    public List<BaseballPitcher> listPitchers = [];

    /// <summary>Base-stealing aggressiveness, 0 (never) to 5.</summary>
    [Key(43)]
    public int stealStrategy = NewTeamStealStrategy;

    [Key(44)]
    public int pitchingStrategy = PITCHING_STRATEGY_REGULAR;

    [Key(45)]
    public int draftBattersStrategy = RandomExtension.NextInt(0, MaxDraftStrategy);

    [Key(46)]
    public int draftPitchersStrategy = RandomExtension.NextInt(0, MaxDraftStrategy);

    [Key(47)]
    public TeamStrategyLearner teamStrategyLearner = new();

    [Key(48)]
    public int MvpBattersCount;

    [Key(49)]
    public int MvpPitchersCount;

    [Key(50)]
    public int CloserYearCount;

    [Key(51)]
    public int RookieYearCount;

    [Key(52)]
    public int MipBattersCount;

    [IgnoreMember]
    [JsonIgnore]
    public List<BaseballBatter> BattingLineup => listBatters.Take(LineupSize).ToList();

    [IgnoreMember]
    [JsonIgnore]
    public List<BaseballPitcher> ListStarters => listPitchers.Where(p => p.IsRealStarter).ToList();

    [IgnoreMember]
    [JsonIgnore]
    public List<BaseballPitcher> ListRelievers => listPitchers.Where(p => !p.IsRealStarter).ToList();

    /// <summary>The lineup's mean fielding rating without the designated hitter; 0 below nine batters.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public int TeamDefenseRating
    {
        get
        {
            if (listBatters.Count < LineupSize)
            {
                return 0;
            }

            var sum = 0.0;
            var count = 0;
            for (var i = 0; i < LineupSize; i++)
            {
                var batter = listBatters[i];
                if (batter.currentPosition != BaseballBatter.DH_POSITION)
                {
                    sum += batter.GetRealDefenseRating();
                    count++;
                }
            }

            return count == 0 ? 0 : (int)sum / count;
        }
    }

    [IgnoreMember]
    [JsonIgnore]
    public override string teamCompleteName => string.Format(System.Globalization.CultureInfo.InvariantCulture, TEAM_NAME_FORMATTER, City, Name);

    public override string getTeamCompleteName(bool startsWithLowerCase) =>
        string.Format(System.Globalization.CultureInfo.InvariantCulture, startsWithLowerCase ? TEAM_NAME_LOWER_FORMATTER : TEAM_NAME_FORMATTER, City, Name);

    public override List<SportsPlayer> GetListAllPlayers() => [.. listBatters, .. listPitchers];

    /// <summary>The batter with the best career wOBA, the first in batting order among equals; pitchers never.</summary>
    public override SportsPlayer? GetBestPlayer()
    {
        BaseballBatter? best = null;
        foreach (var batter in listBatters)
        {
            if (best == null || batter.CareerWoba > best.CareerWoba)
            {
                best = batter;
            }
        }

        return best;
    }

    public BaseballBatter? getBatterById(string? playerId) => listBatters.Find(b => b.Id == playerId);

    public BaseballBatter? getBatterByName(string? playerName) => listBatters.Find(b => b.Name == playerName);

    public BaseballBatter? getBatterByPosition(string position) =>
        listBatters.Find(b => string.Equals(b.currentPosition, position, StringComparison.OrdinalIgnoreCase));

    public BaseballPitcher? getPitcherById(string? playerId) => listPitchers.Find(p => p.Id == playerId);

    public BaseballPitcher? getPitcherByName(string? playerName) => listPitchers.Find(p => p.Name == playerName);

    public override SportsPlayer? getPlayerById(string id) => (SportsPlayer?)getBatterById(id) ?? getPitcherById(id);

    public override SportsPlayer? getPlayerByName(string playerName) => (SportsPlayer?)getBatterByName(playerName) ?? getPitcherByName(playerName);

    public override void AddNewPlayer(SportsPlayer newPlayer, bool reorganizePitchingStaff)
    {
        ArgumentNullException.ThrowIfNull(newPlayer);
        if (newPlayer is BaseballPitcher pitcher)
        {
            AddNewPitcher(pitcher, reorganizePitchingStaff);
        }
        else if (newPlayer is BaseballBatter batter && getBatterById(batter.Id) == null)
        {
            listBatters.Add(batter);
        }

        if (newPlayer.JerseyNumber is < MinJerseyNumber or > MaxJerseyNumber)
        {
            newPlayer.JerseyNumber = DrawFreeJerseyNumber();
        }

        if (!IsFreeAgentsTeam())
        {
            newPlayer.LastTeamId = Id;
        }
    }

    /// <summary>A starter joins at the end of the rotation, anyone else at the end of the staff; never twice.</summary>
    public void AddNewPitcher(BaseballPitcher pitcher, bool reorganize)
    {
        ArgumentNullException.ThrowIfNull(pitcher);
        if (getPitcherById(pitcher.Id) != null)
        {
            return;
        }

        pitcher.IsSetAsCloser = false;
        if (pitcher.IsStarter)
        {
            pitcher.IsSetAsReliever = false;
            listPitchers.Insert(ListStarters.Count, pitcher);
        }
        else
        {
            listPitchers.Add(pitcher);
        }

        if (!IsFreeAgentsTeam())
        {
            pitcher.LastTeamId = Id;
        }

        if (reorganize)
        {
            ReorganizePitchers();
        }
    }

    public void addNewPitcher(BaseballPitcher pitcher) => AddNewPitcher(pitcher, true);

    public override void RemovePlayerById(string playerId)
    {
        if (getBatterById(playerId) is { } batter)
        {
            listBatters.Remove(batter);
        }
        else if (getPitcherById(playerId) is { } pitcher)
        {
            listPitchers.Remove(pitcher);
        }
    }

    public void releasePlayer(BaseballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (player is BaseballPitcher pitcher)
        {
            listPitchers.Remove(pitcher);
        }
        else if (player is BaseballBatter batter)
        {
            listBatters.Remove(batter);
        }
    }

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
    {
        ArgumentNullException.ThrowIfNull(listFreeAgentPlayers);
        listBatters.RemoveAll(b => listFreeAgentPlayers.Any(given => ReferenceEquals(given, b)));
        listPitchers.RemoveAll(p => listFreeAgentPlayers.Any(given => ReferenceEquals(given, p)));
    }

    public void UpdatePlayers(List<BaseballBatter> batters, List<BaseballPitcher> pitchers)
    {
        listBatters = batters;
        listPitchers = pitchers;
    }

    public void SwapBatters(BaseballBatter playerToReplace, BaseballBatter replacementPlayer)
    {
        var first = listBatters.IndexOf(playerToReplace);
        var second = listBatters.IndexOf(replacementPlayer);
        if (first >= 0 && second >= 0)
        {
            (listBatters[first], listBatters[second]) = (listBatters[second], listBatters[first]);
        }
    }

    // With a "to" outside the list of "from"'s class nothing moves.
    public void InsertAtPlayerPosition(BaseballPlayer from, BaseballPlayer to)
    {
        if (from is BaseballBatter fromBatter && to is BaseballBatter toBatter)
        {
            Move(listBatters, fromBatter, toBatter);
        }
        else if (from is BaseballPitcher fromPitcher && to is BaseballPitcher toPitcher)
        {
            Move(listPitchers, fromPitcher, toPitcher);
        }
    }

    public void ChangeBatterPosition(BaseballBatter batter, string newPosition)
    {
        ArgumentNullException.ThrowIfNull(batter);
        var price = batter.GetChangePositionPrice();
        if (price < TrainingPoints && newPosition != batter.preferedPosition)
        {
            AddTrainingPoints(-price);
            batter.ChangePosition(newPosition, false);
        }
    }

    public void RotateLineup(bool optimized, bool forPlayoffs)
    {
        OrganizeBullpen();
        RotatePitchersLineup(forPlayoffs);
        RotateBattersLineup();
    }

    /// <summary>Healthy batters first, then by the learner's strategy; the career player always bats in the lineup.</summary>
    public void RotateBattersLineup()
    {
        Func<BaseballBatter, double> key = teamStrategyLearner.getLineupSortStrategy() switch
        {
            TeamStrategyLearner.LINEUP_STRAT_OBP => b => b.ObpForRating + ((b.Morale + b.Energy) / 400.0),
            TeamStrategyLearner.LINEUP_STRAT_SLG => b => b.SluggingAverageForRating + ((b.Morale + b.Energy) / 500.0),
            TeamStrategyLearner.LINEUP_STRAT_WOBA => b => b.CareerWoba + ((b.Morale + b.Energy) / 400.0),
            _ => b => b.CareerOpsForRating + ((b.Morale + b.Energy) / 200.0),
        };
        listBatters = listBatters.OrderBy(b => b.IsInjured()).ThenByDescending(key).ToList();
        var career = listBatters.Find(b => b.IsMyFranchisePlayer);
        if (career != null && listBatters.Count > 0 && !BattingLineup.Any(b => b.IsMyFranchisePlayer))
        {
            SwapBatters(listBatters[Math.Min(LineupSize, listBatters.Count) - 1], career);
        }

        OrganizePositions();
        KeepCatcherBehindPlate();
    }

    /// <summary>
    /// A natural catcher plays "C": one in the lineup at another position changes places in the field with the batter
    /// at "C"; a healthy one on the bench takes the batting place and the position of a batter at "C" who is no catcher.
    /// </summary>
    // The batting order is sorted on hitting alone, so the club's catcher often sat on the bench while an infielder
    // caught; against such a catcher runners were safe 93 % of the time, the clubs stole 6 to 10 bases a game and the
    // league's runs climbed with the steal records. The career player is never the one sent to the bench.
    public void KeepCatcherBehindPlate()
    {
        var lineup = Math.Min(LineupSize, listBatters.Count);
        var atPlate = listBatters.FindIndex(0, lineup, b => b.currentPosition == BaseballBatter.CATCHER_POSITION);
        if (atPlate >= 0 && IsNaturalCatcher(listBatters[atPlate]))
        {
            return;
        }

        var inLineup = listBatters.FindIndex(0, lineup, IsNaturalCatcher);
        if (inLineup >= 0)
        {
            if (atPlate >= 0)
            {
                listBatters[atPlate].currentPosition = listBatters[inLineup].currentPosition;
            }

            listBatters[inLineup].currentPosition = BaseballBatter.CATCHER_POSITION;
            return;
        }

        if (atPlate < 0 || listBatters[atPlate].IsMyFranchisePlayer)
        {
            return;
        }

        var onBench = listBatters.FindIndex(lineup, listBatters.Count - lineup, b => IsNaturalCatcher(b) && !b.IsInjured());
        if (onBench >= 0)
        {
            (listBatters[atPlate], listBatters[onBench]) = (listBatters[onBench], listBatters[atPlate]);
            listBatters[atPlate].currentPosition = BaseballBatter.CATCHER_POSITION;
        }
    }

    /// <summary>Gives each lineup batter a field position nobody ahead of him holds; true when any changed.</summary>
    public bool OrganizePositions()
    {
        var taken = new HashSet<string>(StringComparer.Ordinal);
        var changed = false;
        foreach (var batter in BattingLineup)
        {
            var current = batter.currentPosition;
            var preferred = batter.preferedPosition;
            if (current != null && BaseballBatter.POSITIONS_LIST.Contains(current) && !taken.Contains(current))
            {
                taken.Add(current);
                continue;
            }

            changed = true;
            if (preferred != null && !taken.Contains(preferred) && !GroupPositions.Contains(preferred))
            {
                batter.currentPosition = preferred;
                taken.Add(preferred);
                continue;
            }

            var free = BaseballBatter.POSITIONS_LIST.FirstOrDefault(position => !taken.Contains(position));
            if (free != null)
            {
                batter.currentPosition = free;
                taken.Add(free);
            }
        }

        return changed;
    }

    /// <summary>
    /// Rotation starters first, in their turn (by season ERA in the playoffs), the first rested healthy one of them
    /// brought to the front; then the bullpen, the closer last, by season ERA in the playoffs, else healthy and most
    /// rested first.
    /// </summary>
    // A rotation is an order: sorted by energy, a starter pulled early kept his energy, jumped the queue and started
    // again two games later, so the aces of short outings piled up the wins. A tired or injured starter is
    // skipped and keeps his place, and only a rotation short of rested starters falls back on the freshest. The turn
    // itself passes after a game (see <see cref="PassTurnAfterGame"/>), not here: an injury re-sorts the staff
    // without costing the next starter his start. Sorted stably, so that seeded runs repeat. The closer stands
    // behind the other relievers so that the middle innings do not use him up before the ninth.
    public void RotatePitchersLineup(bool forPlayoffs)
    {
        NameCloser();
        var starters = forPlayoffs ? [.. ListStarters.OrderBy(p => p.SeasonEra)] : ListStarters;
        var next = NextStarterIndex(starters);
        if (next > 0)
        {
            var starter = starters[next];
            starters.RemoveAt(next);
            starters.Insert(0, starter);
        }

        var bullpen = ListRelievers.OrderBy(p => p.IsSetAsCloser);
        listPitchers = [.. starters, .. forPlayoffs ? bullpen.ThenBy(p => p.SeasonEra) : bullpen.ThenBy(p => p.IsInjured()).ThenByDescending(p => p.Energy)];
    }

    /// <summary>After the club's game: the starter who took his turn goes to the back of the rotation, then <see cref="RotateLineup"/>.</summary>
    public void PassTurnAfterGame(bool forPlayoffs)
    {
        rotateStarters();
        RotateLineup(false, forPlayoffs);
    }

    /// <summary>True for a healthy starter rested enough to take his turn.</summary>
    // A start of about a hundred pitches spends a starter's energy; each game he sits out gives back 20, so a
    // five-man rotation brings him back at 80 and a four-man one at 60.
    public static bool IsReadyToStart(BaseballPitcher pitcher)
    {
        ArgumentNullException.ThrowIfNull(pitcher);
        return !pitcher.IsInjured() && pitcher.Energy >= StartReadyEnergy;
    }

    // The first ready starter in turn; short of one, the most rested healthy one (the first of equals); with every
    // starter hurt, the one whose turn it is.
    private static int NextStarterIndex(List<BaseballPitcher> starters)
    {
        var ready = starters.FindIndex(IsReadyToStart);
        if (ready >= 0)
        {
            return ready;
        }

        var best = -1;
        for (var i = 0; i < starters.Count; i++)
        {
            if (!starters[i].IsInjured() && (best < 0 || starters[i].Energy > starters[best].Energy))
            {
                best = i;
            }
        }

        return Math.Max(best, 0);
    }

    /// <summary>Names the best-rated reliever the closer when the bullpen has none (or more than one).</summary>
    // Nothing named a closer for a computer club, so its saves went to whichever reliever happened to finish a
    // close game and no pitcher of the league passed 14 in a season.
    public void NameCloser()
    {
        var relievers = ListRelievers;
        if (relievers.Count < MinRelievers || relievers.Count(p => p.IsSetAsCloser) == 1)
        {
            return;
        }

        var best = relievers[0];
        foreach (var reliever in relievers)
        {
            reliever.IsSetAsCloser = false;
            if (reliever.GetPlayerRating() > best.GetPlayerRating())
            {
                best = reliever;
            }
        }

        best.IsSetAsCloser = true;
    }

    /// <summary>The next starter goes to the end of the rotation; the bullpen keeps its order. Nothing without a starter.</summary>
    public void rotateStarters()
    {
        var starters = ListStarters;
        if (starters.Count == 0)
        {
            return;
        }

        starters.Add(starters[0]);
        starters.RemoveAt(0);
        listPitchers = [.. starters, .. ListRelievers];
    }

    public void RotateBullpen() =>
        listPitchers = listPitchers.OrderByDescending(p => p.IsRealStarter ? StarterGroupKey : p.Energy).ToList();

    /// <summary>
    /// Keeps five starters: a sixth with the worst ERA joins the bullpen; short of five healthy ones, a rested starter
    /// comes back from it, else its most rested reliever other than the closer takes the turn, once he is rested.
    /// </summary>
    // Four healthy starters took every fourth game, so an ace of a short rotation started 20 to 22 of the 82 games
    // and the wins leaders reached 14 to 16. A club short of a starter fills his turn from its bullpen instead.
    public void OrganizeBullpen()
    {
        var starters = ListStarters.Where(p => !p.IsInjured()).ToList();
        if (starters.Count > RotationSize)
        {
            var worst = starters[0];
            foreach (var starter in starters)
            {
                if (starter.Era > worst.Era)
                {
                    worst = starter;
                }
            }

            if (worst.IsMyFranchisePlayer)
            {
                return;
            }

            worst.IsSetAsReliever = true;
            ReorganizePitchers();
        }
        else if (starters.Count <= SmallRotation && ListRelievers.Count >= SmallRotation)
        {
            BaseballPitcher? best = null;
            foreach (var reliever in ListRelievers.Where(p => p.IsSetAsReliever && IsReadyToStart(p)))
            {
                if (best == null || reliever.Era < best.Era)
                {
                    best = reliever;
                }
            }

            var joining = best ?? SpotStarter();
            if (joining == null)
            {
                return;
            }

            joining.IsSetAsReliever = false;
            joining.IsStarter = true;

            // Rested, he takes the next turn: at the back of the rotation he would leave the three ahead of him going
            // round every third game while he waited.
            listPitchers.Remove(joining);
            listPitchers.Insert(0, joining);
        }
    }

    // The most rested reliever ready to start who is not the closer, the better rated of equals, or null. A spent
    // one would be skipped at his turn and leave the rotation a man short all the same.
    private BaseballPitcher? SpotStarter()
    {
        BaseballPitcher? best = null;
        foreach (var reliever in ListRelievers)
        {
            if (!reliever.IsSetAsCloser && IsReadyToStart(reliever) && (best == null || Fresher(reliever, best)))
            {
                best = reliever;
            }
        }

        return best;
    }

    private static bool Fresher(BaseballPitcher pitcher, BaseballPitcher than) =>
        pitcher.Energy != than.Energy ? pitcher.Energy > than.Energy : pitcher.GetPlayerRating() > than.GetPlayerRating();

    public void ReorganizePitchers() => BaseballPitcher.SortStaff(listPitchers);

    /// <summary>The style follows the season's steal success: the surer the runners, the bolder the team.</summary>
    public void UpdateStealsStrategy()
    {
        var attempts = listBatters.Sum(b => b.seasonStealsAttempts);
        if (attempts == 0)
        {
            stealStrategy = 3;
            return;
        }

        var rate = listBatters.Sum(b => b.seasonSteals) * 100.0 / attempts;
        stealStrategy = StealStyles.FirstOrDefault(style => rate >= style.Rate, (0, 1)).Strategy;
    }

    public override void ApplyMoraleBonus(int bonus)
    {
        listBatters.ForEach(b => b.addOrRemoveMorale(bonus));
        listPitchers.ForEach(p => p.addOrRemoveMorale(bonus));
    }

    public override void ApplyEnergyBonus(int bonus)
    {
        listBatters.ForEach(b => b.addOrRemoveEnergy(bonus));
        listPitchers.ForEach(p => p.addOrRemoveEnergy(bonus));
    }

    public void applyCoachingTeamBuildingBonus()
    {
        if (CoachingStyle == COACHING_TEAM_BUILDING)
        {
            ApplyMoraleBonus(TeamBuildingMoraleBonus);
        }
    }

    /// <summary>The stadium day calls it for every sport; a baseball club gains nothing from it.</summary>
    public void ApplyStadiumBonus(int bonus)
    {
    }

    private static bool IsNaturalCatcher(BaseballBatter batter) => batter.preferedPosition == BaseballBatter.CATCHER_POSITION;

    private static void Move<T>(List<T> list, T from, T to)
    {
        var index = list.IndexOf(to);
        if (index < 0 || !list.Remove(from))
        {
            return;
        }

        list.Insert(Math.Min(index, list.Count), from);
    }

    /// <summary>One of the numbers 1 to 98 nobody on the team wears; any of 2 to 99 when all are worn.</summary>
    private int DrawFreeJerseyNumber()
    {
        var worn = GetListAllPlayers().Select(p => p.JerseyNumber).ToHashSet();
        var free = Enumerable.Range(1, MaxFreeJerseyNumber).Where(n => !worn.Contains(n)).ToList();
        return free.Count == 0 ? RandomExtension.NextInt(MinJerseyNumber, MaxJerseyNumber) : free[RandomExtension.NextInt(0, free.Count - 1)];
    }
}
