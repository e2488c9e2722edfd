/*
 * Keeps a day's games in one list, which both lookups scan in order, giving null when nothing
 * matches.
 */
using MessagePack;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Hockey;

/// <summary>A day of the hockey schedule and its games, in the order added.</summary>
[MessagePackObject]
public sealed partial class HockeyGameDay : GameDay
{
    /// <summary>
    /// The key is the slot in the saved array; changing it breaks reading existing saves.
    /// </summary>
    [Key(1)]
    public List<HockeyGameScore> listGameScores = [];

    public override void PrepareForSave()
    {
        foreach (var score in listGameScores)
        {
            score.PrepareForSave();
        }
    }

    /// <summary>
    /// The live list, not a copy: a caller's changes alter the day.
    /// </summary>
    public List<HockeyGameScore> GetListGameScores() => listGameScores;

    public void AddGameScore(HockeyGameScore score) => listGameScores.Add(score);

    /// <summary>
    /// Matches either side; if a team has two games, the earlier in the list wins.
    /// </summary>
    public HockeyGameScore? GetGameScoreByTeamId(string? teamId) =>
        listGameScores.FirstOrDefault(score => score.homeTeamId == teamId || score.visitorTeamId == teamId);

    public HockeyGameScore? GetGameScoreById(string? scoreId) => listGameScores.FirstOrDefault(score => score.id == scoreId);
}
