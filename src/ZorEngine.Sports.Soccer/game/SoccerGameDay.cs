/*
 * Keeps one day's games in a single serialized list that the lookups scan from the front,
 * returning null when nothing matches. Saving hands the call on to each game in turn.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Soccer;

/// <summary>A day of the soccer schedule and its games, in the order added.</summary>
[MessagePackObject]
public sealed partial class SoccerGameDay : GameDay
{
    [Key(1)]
    public List<SoccerGameScore> listGameScores = [];

    public override void PrepareForSave()
    {
        foreach (var score in listGameScores)
        {
            score.PrepareForSave();
        }
    }

    public List<SoccerGameScore> GetListGameScores() => listGameScores;

    public void AddGameScore(SoccerGameScore score) => listGameScores.Add(score);

    /// <summary>
    /// Matches either side, so a team with two games that day gets the one added first.
    /// </summary>
    public SoccerGameScore? GetGameScoreByTeamId(string? teamId) =>
        listGameScores.FirstOrDefault(score => score.homeTeamId == teamId || score.visitorTeamId == teamId);

    public SoccerGameScore? GetGameScoreById(string? scoreId) => listGameScores.FirstOrDefault(score => score.id == scoreId);
}
