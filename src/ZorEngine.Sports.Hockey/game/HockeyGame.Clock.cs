using ZorEngine20.Models.Game;
using ZorEngine20.Models.Hockey;

namespace ZorEngine20.Game.Hockey;

// The clock: penalties tick down, lines change at fixed seconds, periods end at 1,200 s, and a game tied after
// three periods goes to sudden-death overtime periods until a goal.
public sealed partial class HockeyGame
{
    private const int RegulationPeriods = 3;

    // The change seconds as arrays: the clock looks them up after every possession.
    private static readonly int[] ForwardChangeSeconds = [.. HockeyGameConsts.ForwardLineChanges];
    private static readonly int[] DefenseChangeSeconds = [.. HockeyGameConsts.DefenseLineChanges];

    /// <summary>Runs the clock by the seconds: penalties, line changes, and the period's or the game's end.</summary>
    public void AddSecondsPlayed(int seconds)
    {
        secondsPlayed += seconds;
        var advantage = ManAdvantage();
        HandlePenaltiesDuration(true, seconds);
        HandlePenaltiesDuration(false, seconds);
        CountPowerPlay(advantage);
        SwitchLines();
        if (secondsPlayed >= HockeyGameConsts.QUARTER_DURATION)
        {
            EndPeriod();
        }
        else if (CurrentQuarter == OvertimePeriod && HomeTeamScore != VisitorTeamScore)
        {
            ClosingGame();
        }
    }

    private void EndPeriod()
    {
        ApplyCoachingBonus(HomeTeam, HomeTeamStats);
        ApplyCoachingBonus(VisitorTeam, VisitorTeamStats);
        CurrentQuarter++;
        secondsPlayed = 0;
        SwitchLines();
        if (CurrentQuarter <= RegulationPeriods)
        {
            return;
        }

        if (HomeTeamScore == VisitorTeamScore)
        {
            CurrentQuarter = OvertimePeriod;
            WentToOvertime = true;
        }
        else
        {
            ClosingGame();
        }
    }

    private static void ApplyCoachingBonus(HockeyTeam team, Dictionary<string, HockeyGameStats> lines)
    {
        if (team.CoachingStyle != SportsTeam.COACHING_TEAM_BUILDING)
        {
            return;
        }

        foreach (var line in lines.Values)
        {
            line.IncreaseGameSuccess(1);
        }
    }

    // A player whose time is served comes back onto a line that is short of his position.
    private void HandlePenaltiesDuration(bool home, int seconds)
    {
        var map = PenaltySeconds(home);
        if (map.Count == 0)
        {
            return;
        }

        var team = home ? HomeTeam : VisitorTeam;
        foreach (var id in map.Keys.ToList())
        {
            map[id] -= seconds;
            if (map[id] > 0)
            {
                continue;
            }

            map.Remove(id);
            Penalized(home).Remove(id);
            if (team.GetHockeyPlayerById(id) is not { } player || player.IsGoalie())
            {
                continue;
            }

            var list = player.IsOffensivePlayer() ? Attackers(home) : Defenders(home);
            var size = player.IsOffensivePlayer() ? 3 : 2;
            if (list.Count < size && !list.Contains(player))
            {
                list.Add(player);
            }
        }
    }

    // Changes happen at the exact seconds; play runs in steps of 11, which meet each of them.
    private void SwitchLines()
    {
        var forwardLine = Array.IndexOf(ForwardChangeSeconds, secondsPlayed);
        if (forwardLine >= 0)
        {
            currentHomeOffenseLine = currentVisitorOffenseLine = forwardLine;
            ChangeOffensiveLine(HomeTeam, true, forwardLine);
            ChangeOffensiveLine(VisitorTeam, false, forwardLine);
        }

        var pair = Array.IndexOf(DefenseChangeSeconds, secondsPlayed);
        if (pair >= 0)
        {
            currentHomeDefenseLine = currentVisitorDefenseLine = pair;
            ChangeDefensiveLine(HomeTeam, true, pair);
            ChangeDefensiveLine(VisitorTeam, false, pair);
        }
    }

    private void ClosingGame()
    {
        IsFinished = true;
        var homeWon = HomeTeamScore >= VisitorTeamScore;
        FinishTeam(HomeTeam, HomeTeamStats, homeWon);
        FinishTeam(VisitorTeam, VisitorTeamStats, !homeWon);
    }

    private static void FinishTeam(HockeyTeam team, Dictionary<string, HockeyGameStats> lines, bool won)
    {
        team.ResortByOrder();
        for (var i = 0; i < team.ListPlayers.Count; i++)
        {
            var player = team.ListPlayers[i];
            var line = lines.GetValueOrDefault(player.Id);
            player.FinishGame(won, line != null, line);
            player.Order = i;
        }
    }
}
