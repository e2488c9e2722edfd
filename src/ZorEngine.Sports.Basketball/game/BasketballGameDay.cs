/*
 * Keeps a day's games in one saved list, which lookups scan from the front, and passes the day's
 * PrepareForSave on to each game.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Basketball;

/// <summary>A day of the basketball schedule and its games, in the order added.</summary>
[MessagePackObject]
public sealed partial class BasketballGameDay : GameDay
{
    [Key(1)]
    public List<BasketballGameScore> listGameScores = [];

    public override void PrepareForSave()
    {
        foreach (var score in listGameScores)
        {
            score.PrepareForSave();
        }
    }

    /// <summary>
    /// Returns the live list, not a copy, so a caller's edits change the day itself.
    /// </summary>
    public List<BasketballGameScore> GetListGameScores() => listGameScores;

    public void AddGameScore(BasketballGameScore score) => listGameScores.Add(score);

    /// <summary>
    /// Matches either side; if a team has two games that day, the first added is returned, and null
    /// if none.
    /// </summary>
    public BasketballGameScore? GetGameScoreByTeamId(string? teamId) =>
        listGameScores.FirstOrDefault(score => score.homeTeamId == teamId || score.visitorTeamId == teamId);

    public BasketballGameScore? GetGameScoreById(string? scoreId) => listGameScores.FirstOrDefault(score => score.id == scoreId);
}
