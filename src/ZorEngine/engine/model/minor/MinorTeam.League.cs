using System.Globalization;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

public abstract partial class MinorTeam
{
    private const int AiHomeWinBase = 50;

    /// <summary>
    /// The farm game of the day against the first of the minor league's shuffled clubs: won below
    /// <paramref name="winChance"/>, a win taking <paramref name="onWin"/>; the farm coach's record, his level-up
    /// mail when this win first lets him level up, <paramref name="afterGame"/>, and the rest of the minor league's
    /// day. True when the farm won.
    /// </summary>
    protected bool PlayMinorLeagueGame(SportsTeam foundTeam, double winChance, IPostmanEngine postmanEngine, Action onWin, Action? afterGame = null)
    {
        ArgumentNullException.ThrowIfNull(onWin);
        var shuffled = ListAiTeams.ToList();
        shuffled.Shuffle();
        var opponent = shuffled.FirstOrDefault();
        var coach = MinorCoach;
        var couldLevelUp = coach?.CanLevelUp() ?? false;
        var won = RandomExtension.NextDouble() < winChance;
        if (won)
        {
            Wins++;
            onWin();
        }
        else
        {
            Losses++;
        }

        Streak = CalculateStreak(Streak, won);
        coach?.OnGameEnd(won);
        opponent?.OnGamePlayed(!won);
        if (won && coach != null && !couldLevelUp && coach.CanLevelUp())
        {
            (postmanEngine as IMinorTeamPostman)?.SendMinorCoachLevelUpMessage(foundTeam, this);
        }

        afterGame?.Invoke();
        GenerateAiGames(shuffled);
        return won;
    }

    /// <summary>The rest of the farm league's day: the first club of the shuffled copy met the farm team, the others meet in pairs.</summary>
    public void GenerateAiGames(List<AiMinorTeam> listShuffledTeams)
    {
        var rest = listShuffledTeams.Skip(1).ToList();
        for (var i = 0; i + 1 < rest.Count; i += 2)
        {
            var first = rest[i];
            var second = rest[i + 1];
            var firstWins = RandomExtension.RollD100() < first.CoachSkill + AiHomeWinBase;
            first.OnGamePlayed(firstWins);
            second.OnGamePlayed(!firstWins);
        }
    }

    /// <summary>The streak after one more game: "W3" after a win on "W2", "L1" after a loss on it.</summary>
    public static string CalculateStreak(string? streak, bool win)
    {
        var current = streak ?? "/";
        var letter = win ? "W" : "L";
        var continues = current.Contains(letter, StringComparison.Ordinal);
        return letter + (continues ? StreakLength(current) + 1 : 1).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The nine clubs and the farm team, best win percentage first; ties keep the clubs first.</summary>
    public List<AiMinorTeam> GetStandings(SportsTeam coachTeam)
    {
        var own = new AiMinorTeam
        {
            Id = coachTeam.Id,
            City = string.IsNullOrEmpty(City) ? coachTeam.City : City,
            Logo = Logo,
            Name = Name,
            Streak = Streak,
            Wins = Wins,
            Loses = Losses,
        };
        return [.. ListAiTeams.Append(own).OrderByDescending(t => t.GetWinPercentage())];
    }

    /// <summary>1 before any game; otherwise the farm team's place, a tie going its way.</summary>
    public int GetDivisionRank()
    {
        if (Wins + Losses == 0)
        {
            return 1;
        }

        // One more than the clubs strictly ahead, compared as the sorted table compares them: the farm team's own
        // first place among equals. A plain count, since sorting the percentages compiled a sorter in each process.
        var ahead = 0;
        foreach (var club in ListAiTeams)
        {
            if (club.GetWinPercentage().CompareTo(WinningPercentage) > 0)
            {
                ahead++;
            }
        }

        return 1 + ahead;
    }

    // "W" or "L" followed by digits; a letter without a number counts as a streak of none so far.
    private static int StreakLength(string streak)
    {
        var digits = new string([.. streak.Where(char.IsDigit)]);
        return int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out var length) ? length : 0;
    }
}
