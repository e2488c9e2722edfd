using MessagePack;
using ZorEngine20.Features;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.HighSchool;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The baseball draft class: 70 batting and 30 pitching prospects with the high-school graduates, their experts'
/// ranking, the grade of a pick, the scouts' reveal chance and automatic watch list, and a hall-of-famer's son.
/// </summary>
[MessagePackObject]
public sealed partial class BaseballDraftClass : DraftClass
{
    public const int BATTERS_COUNT = 70;
    public const int PITCHERS_COUNT = 30;

    private const int NoScoutSkill = 40;
    private const int LeaderSkillDivisor = 10;
    private const double BaseSpread = 0.25;
    private const double SideSkillDivisor = 500;
    private const double LeaderSpreadDivisor = 2000;
    private const double RankingSpread = 0.05;
    private const int HallOfFameSonChance = 20;
    private const string SonSuffix = " Jr";

    [Key(5)]
    public List<BaseballBatter> listBatters { get; set; } = [];

    [Key(6)]
    public List<BaseballPitcher> listPitchers = [];

    /// <summary>Prospect ids in the experts' order, best first.</summary>
    [Key(7)]
    public List<string> listRankedPlayers = [];

    /// <summary>The career mode's high school whose graduates join the next class generated; none outside it.</summary>
    [IgnoreMember]
    public HighSchoolSeason? HighSchool { get; set; }

    /// <summary>The inbox told of the graduates; none by default.</summary>
    [IgnoreMember]
    public IPostmanEngine? Postman { get; set; }

    /// <summary>70 batters and 30 pitchers of level 0, then the graduates, all ranked; each joins the list of his kind.</summary>
    public override List<SportsPlayer> GeneratePlayers(List<string> lastNames)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        listBatters = BaseballGenerator.GenerateListBatters(lastNames, BATTERS_COUNT, SportsPlayer.PLAYER_LEVEL_ROOKIE);
        listPitchers = BaseballGenerator.GenerateListPitchers(lastNames, PITCHERS_COUNT, SportsPlayer.PLAYER_LEVEL_ROOKIE);
        var all = new List<SportsPlayer>([.. listBatters, .. listPitchers]);
        try
        {
            // Ranked but never draftable if they stayed out of the lists: they join them.
            foreach (var graduate in AddPlayersFromHighSchool())
            {
                AddToList(graduate);
                all.Add(graduate);
            }
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }

        GenerateDraftRankings(all);
        return all;
    }

    /// <summary>A class of the given players (an imported class), ranked batters then pitchers, placed and saved by the shared generation.</summary>
    public BaseballDraftClass GenerateDraftClassFromList(
        EngineSession session, Season season, List<BaseballBatter> listBatters, List<BaseballPitcher> listPitchers, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, bool isWomenLeague)
    {
        ArgumentNullException.ThrowIfNull(listBatters);
        ArgumentNullException.ThrowIfNull(listPitchers);
        this.listBatters = listBatters;
        this.listPitchers = listPitchers;
        var all = new List<SportsPlayer>([.. listBatters, .. listPitchers]);
        GenerateDraftRankings(all);
        return GenerateDraftClass(session, season, this, personaEngine, postmanEngine, isWomenLeague, all);
    }

    /// <summary>Two to four of the high school's college-bound players, taken off its list; none without one.</summary>
    public List<BaseballPlayer> AddPlayersFromHighSchool()
    {
        var going = HighSchool?.ListPlayersGoingToUniversity;
        if (going == null || going.Count == 0)
        {
            return [];
        }

        var shuffled = going.ToList();
        shuffled.Shuffle();
        var taken = shuffled.Take(RandomExtension.NextInt(2, 4)).ToList();
        Logger.Log(string.Format(System.Globalization.CultureInfo.InvariantCulture, "Added {0} players from HS", taken.Count));
        going.RemoveAll(taken.Contains);
        (Postman as BasePostmanEngine)?.SendHighSchoolGraduatingMessage(taken);
        return taken;
    }

    /// <summary>The experts' order: draft rating times a draw in [0.95, 1.05] per player, best first.</summary>
    public void GenerateDraftRankings(List<SportsPlayer> listAllPlayers)
    {
        ArgumentNullException.ThrowIfNull(listAllPlayers);
        listRankedPlayers = listAllPlayers.Select(p => (Player: p, Key: GetDraftRating((BaseballPlayer)p) * RandomExtension.NextDouble(1 - RankingSpread, 1 + RankingSpread)))
            .OrderByDescending(e => e.Key).Select(e => e.Player.Id).ToList();
    }

    /// <summary>The scouts' chance in 100 to reveal a watched prospect: a tenth of the leader's skill and the pitching or batting scout's.</summary>
    public override int ChanceToRevealProspect(IScoutingEngine? scouting)
    {
        var scouts = scouting?.GetDraftScouts();
        var leader = (scouts?.LeaderScout?.LeaderSkill ?? 0) / LeaderSkillDivisor;
        if (RandomExtension.RollD100() < 50)
        {
            return scouts?.PitchingScout is { } pitching ? leader + pitching.GetPitchingSkillForDraft() + pitching.GetAccuracyMalusForScoutingProbability() : leader + NoScoutSkill;
        }

        return scouts?.BattingScout is { } batting ? leader + batting.GetBattingSkillForDraft() + batting.GetAccuracyMalusForScoutingProbability() : leader + NoScoutSkill;
    }

    public override T? GetPlayerById<T>(string playerId)
        where T : class => listBatters.FirstOrDefault(b => b.Id == playerId) as T ?? listPitchers.FirstOrDefault(p => p.Id == playerId) as T;

    public override int GetDraftPickQuality(SportsPlayer player, int draftRound) => player is BaseballBatter batter
        ? GetDraftPickQuality(batter, draftRound)
        : GetDraftPickQuality((BaseballPitcher)player, draftRound);

    /// <summary>On-base plus slugging plus a hundredth of potential in steps, defence and speed at the ends; never below 0.</summary>
    public static int GetDraftPickQuality(BaseballBatter batter, int draftRound)
    {
        ArgumentNullException.ThrowIfNull(batter);
        var points = BatterBasePoints(batter.Obp + batter.SluggingAverage + (batter.Potential / 100.0));
        var defense = batter.DefenseRating;
        if (defense > 60)
        {
            points += defense - 60;
        }
        else if (defense < 20)
        {
            points += defense - 20;
        }

        var speed = BaseballRatingHelper.GetSpeedRating(batter);
        if (speed > 60)
        {
            points += (speed - 60) / 2;
        }
        else if (speed < 20)
        {
            points -= (20 - speed) / 2;
        }

        return Math.Max(points + (20 * draftRound), 0);
    }

    /// <summary>The batting points of on-base plus slugging plus potential: −20 under 0.6 up to 70 above 0.85.</summary>
    public static int BatterBasePoints(double x)
    {
        if (x < 0.6)
        {
            return -20;
        }

        if (x < 0.7)
        {
            return 0;
        }

        if (x < 0.75)
        {
            return 20;
        }

        if (x > 0.85)
        {
            return 70;
        }

        return x > 0.8 ? 60 : 40;
    }

    public static int GetDraftPickQuality(BaseballPitcher pitcher, int draftRound)
    {
        ArgumentNullException.ThrowIfNull(pitcher);
        return BaseballRatingHelper.GetEraRating(pitcher) + (20 * draftRound) + pitcher.Potential;
    }

    public override int GetPlayersCount() => listBatters.Count + listPitchers.Count;

    /// <summary>One time in five, the son of a random hall-of-famer joins the class, ranked last; a junior's son is a junior.</summary>
    public BaseballPlayer? AddProspectsFromHallOfFame(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        var keys = season.MapHallOfFame?.Keys.ToList();
        if (keys == null || keys.Count == 0)
        {
            return null;
        }

        var members = season.MapHallOfFame![keys.Sample()];
        if (members == null || members.Count == 0)
        {
            return null;
        }

        var father = members.Sample();
        if (RandomExtension.RollD100() >= HallOfFameSonChance)
        {
            return null;
        }

        var son = SonOf(father);
        AddToList(son);
        (postmanEngine as BasePostmanEngine)?.SendDraftHofChildMessage(father, son);
        listRankedPlayers.Add(son.Id);
        return son;
    }

    /// <summary>The son of a hall-of-famer: his father's name with one " Jr", a batter of his position or a starter, aged 17 to 21.</summary>
    public static BaseballPlayer SonOf(SportsPlayer father)
    {
        ArgumentNullException.ThrowIfNull(father);
        var name = (father.Name + SonSuffix).Replace("Jr Jr", "Jr", StringComparison.Ordinal);
        BaseballPlayer son;
        if (father is BaseballBatter batter)
        {
            // The generator makes one batter in fifteen a designated hitter; a son keeps his father's place.
            var position = batter.preferedPosition ?? "1B";
            son = BaseballBatter.GenerateBatter(name, position, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
            ((BaseballBatter)son).preferedPosition = position;
        }
        else
        {
            son = BaseballPitcher.GeneratePitcher(name, SportsPlayer.PLAYER_LEVEL_ROOKIE, true, 0);
        }

        son.Age = RandomExtension.NextInt(17, 21);
        return son;
    }

    public void RemovePlayerFromList(BaseballPlayer player)
    {
        switch (player)
        {
            case BaseballBatter batter:
                listBatters.Remove(batter);
                break;
            case BaseballPitcher pitcher:
                listPitchers.Remove(pitcher);
                break;
        }
    }

    /// <summary>The prospect's place in the experts' order, 0 first; −1 when he is not ranked.</summary>
    public int getDraftRankingByKwStaff(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return listRankedPlayers.IndexOf(player.Id);
    }

    /// <summary>With every draft scout hired, the watch list gains the prospects the scouts judge best, as many as the leader's accuracy says.</summary>
    public bool AutoScoutDraft(IScoutingEngine? scouting)
    {
        var scouts = scouting?.GetDraftScouts();
        if (scouts?.LeaderScout is not { } leader || scouts.BattingScout is not { } batting || scouts.PitchingScout is not { } pitching)
        {
            return false;
        }

        var sorted = listBatters.Cast<BaseballPlayer>().Concat(listPitchers)
            .Select(p =>
            {
                var side = BaseSpread - ((p is BaseballBatter ? batting.BattingSkill : pitching.PitchingSkill) / SideSkillDivisor);
                var spread = Math.Max(side - (leader.LeaderSkill / LeaderSpreadDivisor), 0);
                return (Player: p, Key: GetDraftRating(p) * RandomExtension.NextDouble(1 - spread, 1 + spread));
            })
            .OrderByDescending(e => e.Key).Select(e => e.Player).ToList();
        var (battersToAdd, pitchersToAdd) = leader.ScoutingAccuracy switch
        {
            ScoutingReport.ScoutingReportAccuracy.LOW => (5, 15),
            ScoutingReport.ScoutingReportAccuracy.HIGH => (15, 5),
            _ => (10, 10),
        };
        foreach (var player in sorted.OfType<BaseballBatter>().Take(battersToAdd).Cast<BaseballPlayer>().Concat(sorted.OfType<BaseballPitcher>().Take(pitchersToAdd)))
        {
            if (!listFavoritePlayers.Contains(player.Id))
            {
                listFavoritePlayers.Add(player.Id);
            }
        }

        HasUsedAutoScouting = true;
        return true;
    }

    public static int GetDraftRating(BaseballPlayer player) => BaseballRatingHelper.GetDraftRating(player);

    /// <summary>The key a club of that draft strategy ranks batting prospects by.</summary>
    public static double GetBattersStrategySorter(BaseballBatter player, int strategy)
    {
        ArgumentNullException.ThrowIfNull(player);
        return strategy switch
        {
            0 => (int)((2.5 * BaseballRatingHelper.GetHittingRating(player)) + BaseballRatingHelper.GetPowerRating(player)),
            1 => BaseballRatingHelper.GetPowerRating(player),
            2 => BaseballRatingHelper.GetHittingRating(player) + BaseballRatingHelper.GetPowerRating(player) + BaseballRatingHelper.GetDefenseRating(player),
            3 => player.GetPlayerRating(),
            _ => (int)((player.Obp + player.SluggingAverage) * 100) + (2 * player.Potential),
        };
    }

    /// <summary>The key a club of that draft strategy ranks pitching prospects by.</summary>
    public static double GetPitchersStrategySorter(BaseballPitcher player, int strategy)
    {
        ArgumentNullException.ThrowIfNull(player);
        return strategy switch
        {
            0 => BaseballRatingHelper.GetEraRating(player),
            1 => BaseballRatingHelper.GetEraRating(player) + BaseballRatingHelper.GetCommandRating(player) + BaseballRatingHelper.GetStrikeoutsRating(player),
            2 => BaseballRatingHelper.GetDefenseRating(player) + (2 * BaseballRatingHelper.GetEraRating(player)),
            3 => GetDraftRating(player),
            _ => BaseballRatingHelper.GetEraRating(player) + (2 * player.Potential),
        };
    }

    private void AddToList(BaseballPlayer player)
    {
        switch (player)
        {
            case BaseballBatter batter:
                listBatters.Add(batter);
                break;
            case BaseballPitcher pitcher:
                listPitchers.Add(pitcher);
                break;
        }
    }
}

/// <summary>The baseball draft's computer pick: the best prospect of the club's strategy, steered by its weakest area.</summary>
public sealed class BaseballDraftEngine : CommonDraftEngine
{
    private const int ClearlyBetter = 20;

    public override SportsPlayer? ChoosePlayerToDraft(DraftClass draftClass, IPersonaEngine? personaEngine, SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        ArgumentNullException.ThrowIfNull(team);
        if (draftClass is not BaseballDraftClass baseball || team is not BaseballTeam club)
        {
            return null;
        }

        return Choose(baseball, club, BaseballStatsEngine.GetAdviceType(club, false));
    }

    /// <summary>
    /// The pitcher when the club needs pitching (or the class has no batter), else the batter; the other side
    /// wins when his rating is 20 or more above.
    /// </summary>
    public static BaseballPlayer? Choose(BaseballDraftClass draftClass, BaseballTeam team, int advice)
    {
        ArgumentNullException.ThrowIfNull(draftClass);
        ArgumentNullException.ThrowIfNull(team);
        var pitcher = draftClass.listPitchers.OrderByDescending(p => BaseballDraftClass.GetPitchersStrategySorter(p, team.draftPitchersStrategy)).FirstOrDefault();
        var batter = draftClass.listBatters.OrderByDescending(b => BaseballDraftClass.GetBattersStrategySorter(b, team.draftBattersStrategy)).FirstOrDefault();
        var prefersBatter = batter != null && (pitcher == null || (advice != BaseballStatsEngine.ADVICE_TYPE_ERA && advice != BaseballStatsEngine.ADVICE_TYPE_BULLPEN));
        if (pitcher == null || batter == null)
        {
            return prefersBatter ? batter : pitcher;
        }

        if (prefersBatter)
        {
            return pitcher.GetPlayerRating() - batter.GetPlayerRating() >= ClearlyBetter ? pitcher : batter;
        }

        return batter.GetPlayerRating() - pitcher.GetPlayerRating() >= ClearlyBetter ? batter : pitcher;
    }
}
