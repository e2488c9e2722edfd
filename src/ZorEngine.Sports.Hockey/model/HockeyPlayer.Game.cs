/*
 * Closes one game for a player. FinishGame settles morale, games played and energy, and hands the
 * stat line to AddLine, which adds it to the season counters and, for a goalie, calls GradeStart.
 * The order matters: GradeStart compares the game with a season save rate that already contains
 * it.
 */
using ZorEngine20.Game.Hockey;

namespace ZorEngine20.Models.Hockey;

// The end of a game for one player: morale by the result, the game's line into the season, a goalie's start graded.
public sealed partial class HockeyPlayer
{
    private const int GameMorale = 10;
    private const int RestedEnergy = 15;
    private const int HatTrickGoals = 3;
    private const int QualityShotsBelow = 20;
    private const double QualitySavePercentage = 0.885;
    private const double BadSavePercentage = 0.85;

    /// <summary>The player's end of a game; <paramref name="line"/> is his line of it, none when he had no shift.</summary>
    public void FinishGame(bool hasTeamWon, bool hasPlayed, HockeyGameStats? line)
    {
        addOrRemoveMorale(hasTeamWon ? GameMorale : -GameMorale);
        if (hasPlayed)
        {
            SeasonGames++;
            addOrRemoveMorale(line?.GameSuccess ?? 0);
        }

        // Energy restarts from durability before the cost below is taken, so one start's fatigue
        // does not carry into the next. With durability 80 a start then costs 80 / 10 - 10 = -2.
        if (IsGoalie())
        {
            Energy = goalieDurability;
        }

        if (line != null)
        {
            AddLine(line, hasTeamWon);
        }

        // Tiring takes both a line and hasPlayed. A line alone is still added to the season above,
        // but the player then rests and regains energy.
        if (line != null && hasPlayed)
        {
            RestForInjury(true);
            addOrRemoveEnergy(IsGoalie() ? (goalieDurability / 10) - 10 : -1);
            MaxGoals = Math.Max(MaxGoals, line.Goals);
            MaxAssists = Math.Max(MaxAssists, line.Assists);
            MaxBlocks = Math.Max(MaxBlocks, line.Blocks);
        }
        else
        {
            RestForInjury(false);
            addOrRemoveEnergy(RestedEnergy);
        }
    }

    private void AddLine(HockeyGameStats line, bool hasTeamWon)
    {
        // Holds the best score since UpdatePlayerAfterSeason last set it to 0.
        LastGameScore = Math.Max(LastGameScore, line.GetGameScore());
        SeasonGoals += line.Goals;
        SeasonAssists += line.Assists;
        SeasonShotsOnGoal += line.ShotsMade;
        SeasonBlocks += line.Blocks;
        SeasonHits += line.Hits;
        SeasonGoalsMadeOnIce += line.GoalsOnIce;
        SeasonGoalsAgainstOnIce += line.GoalsAgainstOnIce;
        if (line.Goals >= HatTrickGoals)
        {
            SeasonHatTricks++;
        }

        if (IsOffensivePlayer())
        {
            SeasonFaceoffWins += line.FaceoffWins;
            SeasonFaceoffLosses += line.FaceoffLosses;
        }

        if (IsGoalie())
        {
            SeasonSavesAgainst += line.Saves;
            SeasonShotsAgainst += line.ShotsAgainst;
            SeasonGoalsAgainst += line.GoalsAgainst;
            if (hasTeamWon)
            {
                SeasonWins++;
            }
            else
            {
                SeasonLoses++;
            }

            MaxSaves = Math.Max(MaxSaves, line.Saves);
            GradeStart(line);
        }
    }

    private void GradeStart(HockeyGameStats line)
    {
        var game = line.GoalsAgainst == 0 || line.ShotsAgainst == 0 ? 1 : 1 - ((double)line.GoalsAgainst / line.ShotsAgainst);
        if (line.GoalsAgainst == 0)
        {
            SeasonShutouts++;
        }

        // The season rate already includes this game. If the season now stands at 130 shots and 12
        // goals, this game's 30 and 2 among them, the season reads 0.908 and the game 0.933, a
        // quality start. Merely equalling the season rate does not pass that last test.
        if ((line.ShotsAgainst < QualityShotsBelow && game > QualitySavePercentage) || line.ShotsAgainst == 0 || game > GetSeasonSavingPercentage())
        {
            SeasonQualityStarts++;
        }
        else if (game < BadSavePercentage)
        {
            SeasonReallyBadStarts++;
        }
    }
}
