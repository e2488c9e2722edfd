using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Basketball;

/// <summary>
/// The coach's basketball farm team: the players sent down, in the order they came, a simple game after each
/// regular-season game of the coach's team, and the season's roll-over of its players.
/// </summary>
[MessagePackObject]
public sealed partial class BasketballMinorTeam : LeagueMinorTeam<BasketballTeam, BasketballPlayer>
{
    private const float WinChanceAfterCoachWin = 0.55f;
    private const float WinChanceAfterCoachLoss = 0.40f;
    private const float WinChancePerPlayer = 0.0625f;

    [SerializationConstructor]
    public BasketballMinorTeam()
    {
    }

    public BasketballMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    /// <summary>
    /// The farm game of the day: won below 0.55 after a win of the coach's team (0.40 after a loss) plus 1/16
    /// per farm player; every farm player then rests. True when the farm team won.
    /// </summary>
    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics)
    {
        var won = RandomExtension.NextDouble() < GetWinChance(hasWon);
        if (won)
        {
            Wins++;
        }
        else
        {
            Losses++;
        }

        ListPlayers.ForEach(OnMinorTeamPlayed);
        return won;
    }

    /// <summary>The farm game's threshold, in single precision.</summary>
    public float GetWinChance(bool hasCoachTeamWon) =>
        (hasCoachTeamWon ? WinChanceAfterCoachWin : WinChanceAfterCoachLoss) + (WinChancePerPlayer * ListPlayers.Count);
}
