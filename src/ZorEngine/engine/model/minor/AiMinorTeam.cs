using MessagePack;

namespace ZorEngine20.Models.Game;

/// <summary>A computer-run club of the farm league; also a row of the farm league's standings.</summary>
[MessagePackObject]
public sealed partial class AiMinorTeam
{
    [Key(0)]
    public string Id = RandomExtension.GenerateShortId();

    [Key(1)]
    public string? Name;

    [Key(2)]
    public string? City;

    [Key(3)]
    public string? Color;

    [Key(4)]
    public string? Logo;

    [Key(5)]
    public string? CoachName;

    [Key(6)]
    public int Wins;

    [Key(7)]
    public int Loses;

    [Key(8)]
    public string? Streak = "/";

    /// <summary>The club's win bonus in points of percentage, -10 to 10.</summary>
    [Key(9)]
    public int CoachSkill;

    public double GetWinPercentage() => Wins + Loses == 0 ? 0 : (double)Wins / (Wins + Loses);

    public string GetTeamName() => TeamCompleteName.Compose(City, Name, false);

    public void OnGamePlayed(bool isWin)
    {
        if (isWin)
        {
            Wins++;
        }
        else
        {
            Loses++;
        }

        Streak = MinorTeam.CalculateStreak(Streak, isWin);
    }
}
