using ZorEngine20;
using ZorEngine20.Models.Game;

// Logo unlocks: the screens call this and act on its answer, so a refused unlock changes nothing anywhere.
public static partial class FootballFacade
{
    extension(ZorEngine)
    {
        /// <summary>
        /// Unlocks a team logo for the team's training points and saves season and profile. Nothing happens when the
        /// logo is already unlocked or the team cannot pay its price.
        /// </summary>
        /// <returns>True only when the price was paid and the logo unlocked now.</returns>
        public static bool UnlockLogo(EngineSession session, FootballSeason season, PlayerProfile player, SportsTeam team, TeamName logoToUnlock)
        {
            ArgumentNullException.ThrowIfNull(session);
            ArgumentNullException.ThrowIfNull(season);
            ArgumentNullException.ThrowIfNull(player);
            ArgumentNullException.ThrowIfNull(team);
            ArgumentNullException.ThrowIfNull(logoToUnlock);
            if (player.HasUnlockedLogo(logoToUnlock) || team.TrainingPoints < logoToUnlock.LogoPrice)
            {
                return false;
            }

            team.AddTrainingPoints(-logoToUnlock.LogoPrice);
            player.UnlockLogo(logoToUnlock);
            ZorEngine.SaveSeasonAndPlayer(session, season, false);
            return true;
        }
    }
}
