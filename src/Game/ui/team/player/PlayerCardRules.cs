using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The roster rules behind the player card's actions: who may go down to the farm team, who may be released.</summary>
public static class PlayerCardRules
{
    /// <summary>A unit keeps at least this many players when one of them goes down.</summary>
    public const int MinimumUnitPlayers = 13;

    public const int MoodSpriteCount = 5;

    private const int MoodSpriteWidth = 20;
    private const int HighestMood = 99;

    /// <summary>The toast that refuses sending the player down, in the order the checks run; null when he may go.</summary>
    public static string? MinorTeamRefusal(FootballTeam club, FootballPlayer player)
    {
        ArgumentNullException.ThrowIfNull(club);
        ArgumentNullException.ThrowIfNull(player);
        var roster = club.ListPlayers;
        if (player.CurrentContract?.isInternational == true)
        {
            return "minor_team_international_error";
        }

        if (player.isOffensive() && roster.Count(p => p.isOffensive()) < MinimumUnitPlayers)
        {
            return "minor_team_limit_error_offense";
        }

        if (player.isDefensive() && roster.Count(p => p.isDefensive()) < MinimumUnitPlayers)
        {
            return "minor_team_limit_error_defense";
        }

        if (player.isInSpecialTeam() && roster.Count(p => p.playerPosition == player.playerPosition) <= 1)
        {
            return "minor_team_limit_error_special";
        }

        return player.IsQuarterback() && roster.Count(p => p.IsQuarterback()) <= 1 ? "minor_team_limit_error_qb" : null;
    }

    /// <summary>In god mode anyone on the club; otherwise only a player ready for retirement. Never from the farm team.</summary>
    public static bool CanOfferRelease(FootballPlayer player, bool isGodMode, bool isMinorTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        return !isMinorTeam && (isGodMode || player.IsReadyForRetirement());
    }

    /// <summary>The sprite of a morale or energy value: 0 to 4, 99 and 100 alike at the top.</summary>
    public static int MoodSprite(int value) => Math.Clamp(Math.Min(HighestMood, value) / MoodSpriteWidth, 0, MoodSpriteCount - 1);

    /// <summary>
    /// The card's own train button raises the general training (the first type). A player whose first type is at
    /// five stars is refused there even while his mean level is below five: he trains his other types on the
    /// training screen.
    /// </summary>
    public static bool CanTrainFromCard(FootballPlayer player, SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(coachTeam);
        return player.CanBeTrained() && player.CanTrain(SportsTrainingType.Stat1) && coachTeam.TrainingPoints >= player.GetNextTrainingLevelPrice();
    }
}
