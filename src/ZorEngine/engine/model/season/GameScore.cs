using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>One scheduled game of a sport's game day and, once played, its result; each sport derives it.</summary>
// Saved inside its game day as the abstract base: the save format writes the sport's type code with it.
public abstract partial class GameScore
{
    [Key(0)]
    public string? id;

    [Key(1)]
    public string? homeTeamId;

    [Key(2)]
    public string? visitorTeamId;

    /// <summary>The pitching line's score of a team; sports without pitchers answer 0.</summary>
    public abstract int GetGameScoreForPitcher(SportsTeam pitcherTeam);

    public abstract string? GetWinnerTeamId();

    public abstract string? GetLoserTeamId();

    public abstract int GetHomeTeamScore();

    public abstract int GetVisitorTeamScore();
}
