/*
 * Holds one day's game scores in the order they were added, passes the pre-save step on to each,
 * and looks scores up by scanning the list.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>A day of the baseball schedule and its games.</summary>
[MessagePackObject]
public sealed partial class BaseballGameDay : GameDay
{
    [Key(1)]
    public List<BaseballGameScore> listGameScores = [];

    public override void PrepareForSave()
    {
        foreach (var score in listGameScores)
        {
            score.PrepareForSave();
        }
    }

    public void AddGameScore(BaseballGameScore score) => listGameScores.Add(score);

    /// <summary>
    /// The first match wins, so a team's second game that day is not returned; no match gives null.
    /// </summary>
    public BaseballGameScore? getGameScoreByTeamId(string? teamId) =>
        listGameScores.FirstOrDefault(score => score.homeTeamId == teamId || score.visitorTeamId == teamId);

    public BaseballGameScore? getGameScoreById(string? scoreId) => listGameScores.FirstOrDefault(score => score.id == scoreId);
}
