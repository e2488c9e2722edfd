using MessagePack;
using ZorEngine20.Models.Game;

/// <summary>One day of the football schedule, regular season or playoffs: its games in creation order.</summary>
// Saved on its own under "PREFS_GAMEDAY" followed by its id; its place in the season's id list is its day number.
[MessagePackObject]
public sealed partial class FootballGameDay : GameDay
{
    [Key(1)]
    public List<FootballGameScore> listGameScores = [];

    public void AddGameScore(FootballGameScore gameScore) => listGameScores.Add(gameScore);

    public List<FootballGameScore> GetListGameScores() => listGameScores;

    /// <summary>The first game in which the team is home or visitor; null when it does not play that day.</summary>
    public FootballGameScore? getGameScoreByTeamId(string teamId) =>
        listGameScores.FirstOrDefault(game => game.homeTeamId == teamId || game.visitorTeamId == teamId);

    public FootballGameScore? getGameScoreById(string gamescoreId) =>
        listGameScores.FirstOrDefault(game => game.id == gamescoreId);

    /// <summary>Once the day is over: each game keeps only the game lines that hold a figure.</summary>
    public void DropEmptyGameLines() => listGameScores.ForEach(game => game.DropEmptyGameLines());

    /// <summary>
    /// Drops the working data of each game (its team and both team statistics) for a snapshot of the save;
    /// the regular saves of a day keep them.
    /// </summary>
    public override void PrepareForSave() => listGameScores.ForEach(game => game.prepareForSave());
}
