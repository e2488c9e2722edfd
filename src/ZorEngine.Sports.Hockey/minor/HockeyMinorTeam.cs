using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Hockey;

/// <summary>
/// The coach's hockey farm team: the players sent down, in the order they came, a game of the minor league after
/// each regular-season game of the coach's team, the rookies' training on a win, and the season's roll-over of
/// its players.
/// </summary>
[MessagePackObject]
public sealed partial class HockeyMinorTeam : LeagueMinorTeam<HockeyTeam, HockeyPlayer>
{
    private const float WinChanceAfterCoachWin = 0.40f;
    private const float WinChanceAfterCoachLoss = 0.30f;
    private const float PercentScale = 100f;
    private const float PlayersPerWinChance = 20f;
    private const int MaxTrainedBonus = 4;

    [SerializationConstructor]
    public HockeyMinorTeam()
    {
    }

    public HockeyMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    /// <summary>
    /// The farm game of the day against a shuffled club of the minor league: won below 0.40 after a win of the
    /// coach's team (0.30 after a loss), less the difficulty, plus a twentieth per farm player and the coach's
    /// bonus; the rest of the minor league plays its day. True when the farm team won.
    /// </summary>
    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics) =>
        PlayMinorLeagueGame(foundTeam, GetWinChance(hasWon), postmanEngine, GivePotentialTrainingToPlayers);

    /// <summary>The farm game's threshold, in single precision.</summary>
    public float GetWinChance(bool hasCoachTeamWon) =>
        (hasCoachTeamWon ? WinChanceAfterCoachWin : WinChanceAfterCoachLoss) - (Difficulty / PercentScale) + (ListPlayers.Count / PlayersPerWinChance)
        + (MinorCoach == null ? 0 : MinorCoach.CoachingBonus / PercentScale);

    /// <summary>
    /// A farm win's practice: each rookie who is no legend and whose training bonus is 4 or less gains a point
    /// (two on the coach's roll) and trains once past ten points a bonus plus ten; every farm player then rests.
    /// </summary>
    public void GivePotentialTrainingToPlayers() => AdvanceRookiesTraining(ListPlayers, OnMinorTeamPlayed);

    public override bool CanPlayerBeTrained(SportsPlayer player) =>
        player is HockeyPlayer && string.IsNullOrEmpty(player.UniqueId) && player.TrainingBonus <= MaxTrainedBonus;

    /// <summary>The coach's roll: his forwards' bonus for the wings and centres, his pitching bonus for the defence and the goal.</summary>
    public override int GetTrainingThreshold(SportsPlayer player, MinorCoachSkillMetadatas? clinics) =>
        MinorCoach == null ? 0 : player is HockeyPlayer hockey && hockey.IsOffensivePlayer() ? MinorCoach.BatterBonus : MinorCoach.PitchingBonus;
}
