using System.Text.Json.Serialization;
using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Models.Soccer;

// Money, needs and the roster of a new club.
public sealed partial class SoccerTeam
{
    private const int MinGeneratedRoster = 16;
    private const int MaxGenerationPrice = 25;
    private const double StartingMoneyAbovePayroll = 5;
    private const double MinStartingMoney = 40;
    private const double TransferMoneyShare = 0.25;
    private const double FillerCoefficient = 0.85;
    private const int RebuildAverage = 55;
    private const int StarRatingOfAClub = 90;
    private const double MaxNeed = 2.5;
    private const double EmptyNeed = 2;
    private const int FieldPlayerChance = 95;
    private const int IntakeBatch = 10;
    private const int IntakeContractYears = 2;
    private const int MaxIntakeReleases = 3;
    private const int GoodKeeperRating = 60;

    /// <summary>What the ratings of a line's players should add up to: a need is what they leave of it.</summary>
    private static readonly Dictionary<PositionType, double> NeedTotals = new()
    {
        [PositionType.Goalkeeper] = 150,
        [PositionType.Defense] = 350,
        [PositionType.Middle] = 350,
        [PositionType.Attack] = 350,
    };

    /// <summary>The least squad of each line a club keeps: keepers, defenders, midfielders, attackers.</summary>
    private static readonly (PositionType Line, int Count)[] MinimumSquad =
        [(PositionType.Goalkeeper, 2), (PositionType.Defense, 4), (PositionType.Middle, 3), (PositionType.Attack, 3)];

    [IgnoreMember]
    [JsonIgnore]
    public override double currentPayroll => RosterUpkeep.CurrentPayroll(ListPlayers) + MoneyPayrollToTransferBalance;

    [IgnoreMember]
    [JsonIgnore]
    public override double nextYearPayroll => RosterUpkeep.NextYearPayroll(ListPlayers);

    /// <summary>The need of each line, keeper to attack: 2 for an empty line, 0 for a second keeper, else what its ratings leave of the line's total, per hundred, at most 2.5.</summary>
    [IgnoreMember]
    [JsonIgnore]
    public override List<Pair<string, double>> listTeamNeeds =>
        MinimumSquad.Select(entry => new Pair<string, double>(entry.Line.ToString(), LineNeed(entry.Line))).ToList();

    /// <summary>
    /// The roster of a new club: the city's prepared players unless a random roster is asked, generated players up
    /// to sixteen, weak fillers up to the least squad, money above the payroll, and the line-up.
    /// </summary>
    public void GenerateTeam(
        List<string> lastNames, Dictionary<string, List<SoccerPlayer>>? existingPlayers, bool useRandomRoster, SoccerBadges? badges, IReadOnlyList<Continent> continents)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        if (!useRandomRoster && Name is not (FREE_AGENTS_NAME or SPECIAL_TEAM_NAME))
        {
            AddExistingPlayersToTeam(existingPlayers);
        }

        while (ListPlayers.Count < MinGeneratedRoster)
        {
            AddRandomPlayer(lastNames, badges, continents);
        }

        FillEmptyPlayerSpots(lastNames, continents);
        TeamMoney = Math.Max(currentPayroll + StartingMoneyAbovePayroll, MinStartingMoney);
        var ratings = ListPlayers.Select(player => player.GetPlayerRating()).ToList();
        if ((int)ratings.Average() > RebuildAverage || ratings.Any(rating => rating > StarRatingOfAClub))
        {
            StopRebuilding();
        }
        else
        {
            StartRebuilding();
        }

        TransferMoney = TeamMoney * TransferMoneyShare;
        OrganizePositions();
    }

    /// <summary>Copies of the city's prepared players join the roster, each with a generation contract.</summary>
    public void AddExistingPlayersToTeam(Dictionary<string, List<SoccerPlayer>>? existingPlayers)
    {
        if (existingPlayers == null || City == null || IsFreeAgentsTeam() || !existingPlayers.TryGetValue(City, out var prepared))
        {
            return;
        }

        foreach (var copy in prepared.Select(JsonConverter.DeepCopy).Where(copy => !string.IsNullOrEmpty(copy.Name)))
        {
            if (copy.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                copy.GeneratePotential();
            }

            copy.OnPlayerGenerated();
            AddContractToPlayerAtTeamGen(copy);
            AddNewPlayer(copy, false);
        }
    }

    /// <summary>A generated player, nearly always of a field line, at a drawn level, with a generation contract.</summary>
    public SoccerPlayer AddRandomPlayer(List<string> lastNames, SoccerBadges? badges, IReadOnlyList<Continent> continents)
    {
        var position = RandomExtension.RollD100() < FieldPlayerChance
            ? (PositionType)RandomExtension.NextInt((int)PositionType.Defense, (int)PositionType.Attack)
            : PositionType.Goalkeeper;
        return AddRandomPlayer(lastNames, position, 0, badges, continents);
    }

    public SoccerPlayer AddRandomPlayer(List<string> lastNames, PositionType position, double coefficient, SoccerBadges? badges, IReadOnlyList<Continent> continents)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        var name = lastNames.Count == 0 ? string.Empty : lastNames[RandomExtension.NextInt(0, lastNames.Count - 1)];
        var player = GeneratePlayer(name, position, SportsPlayer.GetRandomPlayerLevel(), coefficient, badges, continents);
        player.Gender = ListPlayers.Count > 0 ? ListPlayers[0].Gender : SportsPlayer.GENDER_MALE;
        AddContractToPlayerAtTeamGen(player);
        AddNewPlayer(player, false);
        return player;
    }

    /// <summary>
    /// Players with no contract money until every line holds its least squad, weak but for a club's only keeper;
    /// the line-up is rebuilt when any came.
    /// </summary>
    // A keeper made weak lets in two goals a match or more, four times a real keeper's: a club without one would
    // play its season in goal with a filler.
    public void FillEmptyPlayerSpots(List<string> lastNames, IReadOnlyList<Continent> continents)
    {
        ArgumentNullException.ThrowIfNull(lastNames);
        var added = false;
        foreach (var (line, count) in MinimumSquad)
        {
            while (GetListPlayersAtPosition(line).Count < count)
            {
                var name = lastNames.Count == 0 ? string.Empty : lastNames[RandomExtension.NextInt(0, lastNames.Count - 1)];
                var player = GeneratePlayer(name, line, SportsPlayer.GetRandomPlayerLevel(), FillerCoefficient, null, continents);
                if (line != PositionType.Goalkeeper || GetListPlayersAtPosition(line).Count > 0)
                {
                    player.ForcePlayerToBeBad();
                }

                player.CurrentContract = new SportsContract(1, 0, false, false);
                AddNewPlayer(player, false);
                added = true;
            }
        }

        if (added)
        {
            OrganizePositions();
        }
    }

    /// <summary>
    /// The year's young players: of ten new rookies, each having released one to three points of potential, the
    /// best <paramref name="playersToTake"/> by rating with potential join on a two-year contract of nothing; with
    /// <paramref name="includesGoalie"/> a club whose best keeper rates under 60 also gets a young keeper. The ten
    /// are returned.
    /// </summary>
    public List<SoccerPlayer> AddFakeMinorPlayers(SoccerSeason season, SoccerBadges? badges, int playersToTake, bool includesGoalie)
    {
        ArgumentNullException.ThrowIfNull(season);
        var batch = SoccerGenerator.GenerateListPlayers(season, badges, IntakeBatch, SportsPlayer.PLAYER_LEVEL_ROOKIE);
        foreach (var player in batch)
        {
            for (var release = RandomExtension.NextInt(1, MaxIntakeReleases); release > 0; release--)
            {
                player.ApplyPotentialTraining();
            }
        }

        foreach (var player in batch.OrderByDescending(player => player.GetPlayerRatingWithPotential()).Take(playersToTake))
        {
            player.CurrentContract = new SportsContract(IntakeContractYears, 0, false, false);
            AddNewPlayer(player, false);
        }

        if (includesGoalie && (GetListPlayersAtPosition(PositionType.Goalkeeper).Select(keeper => keeper.GetPlayerRating()).DefaultIfEmpty(0).Max() < GoodKeeperRating))
        {
            AddYoungKeeper(season, badges);
        }

        return batch;
    }

    /// <summary>A generated player's first contract: his price up to 25 (none for a rookie), for one year or his level's, maybe one more.</summary>
    public static void AddContractToPlayerAtTeamGen(SoccerPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var price = player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE ? 0 : Math.Min(player.GetPlayerPrice(), MaxGenerationPrice);
        var years = player.PlayerLevel is SportsPlayer.PLAYER_LEVEL_ELITE or SportsPlayer.PLAYER_LEVEL_ALL_STAR ? player.PlayerLevel : 1;
        player.CurrentContract = new SportsContract(years + RandomExtension.NextInt(0, 1), price, false, false);
    }

    private void AddYoungKeeper(SoccerSeason season, SoccerBadges? badges)
    {
        var name = season.LastNames.Count == 0 ? string.Empty : season.LastNames[RandomExtension.NextInt(0, season.LastNames.Count - 1)];
        var keeper = GeneratePlayer(name, PositionType.Goalkeeper, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0, badges, season.Continents);
        keeper.Gender = season.IsWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        keeper.GeneratePotential();
        keeper.CurrentContract = new SportsContract(IntakeContractYears, 0, false, false);
        AddNewPlayer(keeper, false);
        Logger.Log("We generate a minor goalie named " + keeper.Name + " with rating " + keeper.GetPlayerRating());
    }

    // A weak line needs more than a strong one, as the other sports' needs read: the drafts and the market fill the gaps.
    private double LineNeed(PositionType line)
    {
        var group = GetListPlayersAtPosition(line);
        if (group.Count == 0)
        {
            return EmptyNeed;
        }

        if (line == PositionType.Goalkeeper && group.Count > 1)
        {
            return 0;
        }

        return Math.Min(MaxNeed, (NeedTotals[line] - group.Sum(player => player.GetPlayerRating())) / 100);
    }
}
