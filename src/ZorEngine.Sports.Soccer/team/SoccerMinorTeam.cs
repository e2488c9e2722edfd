using MessagePack;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Models.Soccer.SoccerPlayer;

namespace ZorEngine20.Models.Soccer;

/// <summary>
/// The coach's soccer reserve team: ten or so young players who play a reserve game after each league match of
/// the coach's club, release their potential through the training a win brings, and leave once past 26, the
/// squad refilled with new young players at the season change.
/// </summary>
[MessagePackObject]
public sealed partial class SoccerMinorTeam : LeagueMinorTeam<SoccerTeam, SoccerPlayer>
{
    public const int SquadSize = 10;

    /// <summary>The oldest a reserve player may be when a new season starts.</summary>
    public const int MaxReserveAge = 26;

    private const double WinChanceAfterCoachWin = 0.4;
    private const double WinChanceAfterCoachLoss = 0.25;
    private const double PercentScale = 100;
    private const double RatingScale = 200;
    private const int TrainedPercent = 90;
    private const int TrainingGoal = 100;

    /// <summary>Training progress a practice brings by how fast the player learns.</summary>
    private static readonly Dictionary<PotentialLearningSpeed, int> ProgressBySpeed = new()
    {
        [PotentialLearningSpeed.Slow] = 2,
        [PotentialLearningSpeed.Medium] = 3,
        [PotentialLearningSpeed.Fast] = 5,
    };

    [SerializationConstructor]
    public SoccerMinorTeam()
    {
    }

    public SoccerMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    /// <summary>The squad becomes ten new rookies of the league's names, origins and gender.</summary>
    public void GenerateTeam(SoccerSeason season, SoccerBadges? badges)
    {
        ArgumentNullException.ThrowIfNull(season);
        ListPlayers = SoccerGenerator.GenerateListPlayers(season, badges, SquadSize, SportsPlayer.PLAYER_LEVEL_ROOKIE);
    }

    /// <summary>The reserve game of the day; true when the reserves won.</summary>
    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics) =>
        PlayMinorLeagueGame(foundTeam, GetWinChance(hasWon), postmanEngine, GivePotentialTrainingToPlayers);

    /// <summary>0.4 after a win of the coach's club (0.25 after a draw or loss), less the difficulty, plus half the squad's average rating per cent and the reserve coach's bonus.</summary>
    public double GetWinChance(bool hasCoachTeamWon)
    {
        var chance = (hasCoachTeamWon ? WinChanceAfterCoachWin : WinChanceAfterCoachLoss) - (Difficulty / PercentScale);
        if (ListPlayers.Count > 0)
        {
            chance += ListPlayers.Average(player => player.GetPlayerRating()) / RatingScale;
        }

        return MinorCoach == null ? chance : chance + (MinorCoach.CoachingBonus / PercentScale);
    }

    /// <summary>
    /// A reserve win's practice: each rookie with potential left gains progress by his learning speed (the coach's
    /// roll for his line adds a point) and, at 100, releases a point of each skill's potential; every reserve then
    /// rests. Progress of players who left wears off.
    /// </summary>
    public void GivePotentialTrainingToPlayers()
    {
        foreach (var player in ListPlayers)
        {
            if (player.HasPotentialToTrain() && player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ROOKIE)
            {
                Practise(player);
            }

            OnMinorTeamPlayed(player);
        }

        FadeAbsentProgress(MapPlayerIdAndTraining, ListPlayers);
    }

    public override bool CanPlayerBeTrained(SportsPlayer player) => player is SoccerPlayer soccer && soccer.HasPotentialToTrain();

    /// <summary>The reserve coach's bonus for the player's line: defence for defenders, batting for attackers, pitching for keepers and midfielders.</summary>
    public override int GetTrainingThreshold(SportsPlayer player, MinorCoachSkillMetadatas? clinics) =>
        MinorCoach == null ? 0 : (player as SoccerPlayer)?.Position switch
        {
            PositionType.Defense => MinorCoach.DefenseBonus,
            PositionType.Attack => MinorCoach.BatterBonus,
            _ => MinorCoach.PitchingBonus,
        };

    /// <summary>The shared roll-over, then the players past 26 leave and new rookies bring the squad back to ten.</summary>
    public override void UpgradeTeamAfterSeason(bool isPreseason, EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        base.UpgradeTeamAfterSeason(isPreseason, session);
        ListPlayers.RemoveAll(player => player.Age > MaxReserveAge);
        RefillSquad(session.Soccer.GetSeason(), session.Soccer.SoccerBadges);
    }

    /// <summary>
    /// New rookies until the squad holds ten, of the first remaining player's gender; an emptied squad takes the
    /// league's, so a women's league never gets men.
    /// </summary>
    public void RefillSquad(SoccerSeason? season, SoccerBadges? badges)
    {
        if (ListPlayers.Count >= SquadSize)
        {
            return;
        }

        var isWomen = ListPlayers.Count > 0 ? ListPlayers[0].Gender == SportsPlayer.GENDER_FEMALE : season?.IsWomenLeague == true;
        ListPlayers.AddRange(SoccerGenerator.GenerateListPlayers(
            SquadSize - ListPlayers.Count, SportsPlayer.PLAYER_LEVEL_ROOKIE, isWomen, season?.LastNames ?? [], badges, season?.Continents ?? []));
    }

    private void Practise(SoccerPlayer player)
    {
        var progress = MapPlayerIdAndTraining.GetValueOrDefault(player.Id);
        if (RandomExtension.RollD100() < TrainedPercent)
        {
            progress += ProgressBySpeed.GetValueOrDefault(player.PotentialSpeed);
        }

        if (MinorCoach != null && RandomExtension.RollD100() < GetTrainingThreshold(player, null))
        {
            progress++;
        }

        if (progress < TrainingGoal)
        {
            MapPlayerIdAndTraining[player.Id] = progress;
            return;
        }

        MapPlayerIdAndTraining.Remove(player.Id);
        player.ApplyPotentialTraining();
    }
}
