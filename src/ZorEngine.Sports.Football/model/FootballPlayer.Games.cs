using ZorEngine20.Models.Game;

/// <summary>The match's events on the player concerned and the close of each game.</summary>
public sealed partial class FootballPlayer
{
    private const int TouchdownScore = 25;
    private const int QuarterbackSackScore = -25;
    private const int OtherSackScore = 10;
    private const int QuarterbackInterceptionScore = -50;
    private const int OtherInterceptionScore = 20;

    /// <summary>
    /// The index of the player's entry in the last yards map of a match that credited him: the match takes it only
    /// while that entry's key is his very id string, and otherwise looks his id up, so a hint from another match,
    /// another map or an older id is never taken. Not saved: internal members are neither saved nor copied.
    /// </summary>
    internal int YardsEntryHint { get; set; }

    /// <summary>On the passer of a completed pass.</summary>
    public void onPassSuccessful(int yards)
    {
        seasonPassingMade++;
        seasonPassingTotalYards += yards;
        lastGameScore += yards / 3;
    }

    /// <summary>On the target of a pass, caught or not.</summary>
    public void onReception(bool success, int yards)
    {
        seasonReceivingTargets++;
        if (success)
        {
            seasonReceivingReceptions++;
            seasonReceivingYards += yards;
        }

        lastGameScore += success ? yards / 2 : -(yards / 2);
    }

    public void onPassForTouchdown()
    {
        seasonPassingTouchdown++;
        lastGameScore += TouchdownScore;
    }

    public void onPassReceivedForTouchdown()
    {
        seasonReceivedTouchdown++;
        lastGameScore += TouchdownScore;
    }

    public void onRushTouchdown()
    {
        seasonRushedTouchdown++;
        lastGameScore += TouchdownScore;
    }

    /// <summary>On the player sacked.</summary>
    public void onSack()
    {
        seasonPassingSacks++;
        lastGameScore += IsQuarterback() ? QuarterbackSackScore : OtherSackScore;
    }

    /// <summary>On the defender who made the sack.</summary>
    public void onSackMade() => seasonDefenseSacks++;

    public void OnDefenseTackle() => seasonDefenseTkl++;

    /// <summary>Called for both the passer and the interceptor; each gets both interception counters.</summary>
    public void onPassInterception()
    {
        seasonPassingInterceptions++;
        seasonDefenseInterceptions++;
        lastGameScore += IsQuarterback() ? QuarterbackInterceptionScore : OtherInterceptionScore;
    }

    public void ApplyCoachingBonus(int bonus) => lastGameScore += bonus;

    /// <summary>Banks the game score collected since the last weekly vote into the season's.</summary>
    public void ResetLastGamescore()
    {
        SeasonGamescore += lastGameScore;
        lastGameScore = 0;
    }

    /// <summary>The close of a match; a player without a game line did not pass or run, and his figures are 0.</summary>
    public void FinishGame(bool hasTeamWon, FootballGameStats? gameStats, bool wasPlaying)
    {
        if (wasPlaying)
        {
            SeasonGames++;
        }

        MaxGameTotalYards = Math.Max(MaxGameTotalYards, gameStats?.TotalYards ?? 0);
        MaxGamePassingYards = Math.Max(MaxGamePassingYards, gameStats?.TotalPassingYards ?? 0);
        MaxGameRushingYards = Math.Max(MaxGameRushingYards, gameStats?.TotalRushingYards ?? 0);
        MaxGameTouchdowns = Math.Max(MaxGameTouchdowns, gameStats?.Touchdowns ?? 0);
        addOrRemoveMorale(hasTeamWon ? GameConsts.MORAL_WIN_BONUS : GameConsts.MORAL_LOSS_MALUS);

        // The player's own flag: one who played heals on about half the days, one who rested every day.
        RestForInjury(wasPlaying);
    }

    /// <summary>The shared three-argument close does nothing in football: the match calls the four-argument one.</summary>
    public override void FinishGame(bool hasTeamWon, bool wasPlaying, int gameScore)
    {
    }
}
