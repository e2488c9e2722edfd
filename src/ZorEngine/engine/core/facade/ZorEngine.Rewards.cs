using ZorEngine20.Game;
using ZorEngine20.Models.Game.Events;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20;

// Random-event rewards, the favourite player's level-up and training points with their analytics.
public sealed partial class ZorEngine
{
    private const char NicknameAlternativesSeparator = '|';
    private const string PlayerToken = "PLAYER";

    /// <summary>
    /// Applies the rewards of the chosen option of a random event, keeps what the event remembers in the
    /// profile, and saves the season and the profile in one unit with the stadiums a money reward saved, so that
    /// the rewards and a unique event's mark reach the disk together (a unique event must not come back after a quit).
    /// </summary>
    /// <returns>The id of the chained event, or null.</returns>
    public static async Task<string?> ApplyRandomEventRewards(EngineSession session, Season season, SportsTeam coachTeam, RandomEvent randomEvent, int choiceIndex)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(randomEvent);
        using var unit = session.Data.BeginSaveUnit("random event");
        var choice = randomEvent.ListChoices[choiceIndex];
        var nextEventId = ApplyEventReward(session, season, coachTeam, randomEvent.SelectedPlayer, choice.ListRewards, null);
        var profile = RequireProfile(session.Data);
        if (randomEvent.OnChoicePicked(choiceIndex) is { } saved)
        {
            profile.ListSavedEventsData?.Add(saved);
        }

        if (randomEvent.IsUnique)
        {
            profile.ListUniqueEvents?.Add(randomEvent.Id);
        }

        // Answered: it is no longer offered again when the slot is continued.
        profile.PendingEvent = null;

        await SaveSeasonAndPlayerAsync(session, season, false);
        unit.Commit();
        return nextEventId;
    }

    /// <summary>Applies each reward in order by its type; changes records in memory only (stadium money excepted).</summary>
    /// <returns>The next event id: the one given, or that of the last chained-event reward.</returns>
    public static string? ApplyEventReward(
        EngineSession session, Season season, SportsTeam coachTeam, SportsPlayer? eventPlayer, List<RandomEventReward> listRewards, string? nextRandomEventId)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(listRewards);
        foreach (var reward in listRewards)
        {
            nextRandomEventId = ApplyReward(session, season, coachTeam, eventPlayer, reward) ?? nextRandomEventId;
        }

        return nextRandomEventId;
    }

    /// <summary>The coach team pays the favourite player's next level; the season with its game days and the profile are then saved.</summary>
    // The level rewards that follow belong to baseball and basketball; a football favourite only gains the level.
    public static async Task LevelUpFavoritePlayer(EngineSession session, Season season, SportsTeam coachTeam, SportsPlayer favoritePlayer)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(season);
        session.PlayerGoals.LevelUpPlayer(coachTeam, favoritePlayer);
        await SaveSeasonAndPlayerAsync(session, season, true);
    }

    /// <summary>Adds (or, when negative, spends) training points, never below 0, and reports them with their source.</summary>
    public static void AddTrainingPoints(EngineSession session, SportsTeam team, int amount, string source)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(team);
        team.AddTrainingPoints(amount);
        var analytics = session.Data.AnalyticsSender;
        if (amount > 0)
        {
            analytics?.OnTrainingPointsEarned(amount, source);
        }
        else
        {
            analytics?.OnTrainingPointsSpent(Math.Abs(amount), source);
        }
    }

    // The chained event id of the reward, or null.
    private static string? ApplyReward(EngineSession session, Season season, SportsTeam coachTeam, SportsPlayer? eventPlayer, RandomEventReward reward)
    {
        var value = reward.RewardValue;
        switch (reward.RewardValueType)
        {
            case RandomEventReward.RewardType.TRAINING_POINTS:
                coachTeam.AddTrainingPoints(value);
                break;
            case RandomEventReward.RewardType.STADIUM_MONEY:
                session.Wiring.StadiumBank.AddMoneyAndSave(coachTeam.Id, value);
                break;
            case RandomEventReward.RewardType.ENERGY:
                if (eventPlayer != null)
                {
                    eventPlayer.addOrRemoveEnergy(value);
                }
                else
                {
                    coachTeam.ApplyEnergyBonus(value);
                }

                break;
            case RandomEventReward.RewardType.POPULARITY:
                eventPlayer?.AddPopularity(value);
                break;
            case RandomEventReward.RewardType.FANS:
                coachTeam.AddPopularity(value);
                break;
            case RandomEventReward.RewardType.NICKNAME:
                GiveNickname(session.Data, season, eventPlayer, reward.RewardStringValue);
                break;
            case RandomEventReward.RewardType.TRAIT:
                if (eventPlayer != null && reward.Trait != null)
                {
                    session.Wiring.Will?.AddTraitToPlayer(eventPlayer, coachTeam, reward.Trait);
                }

                break;
            case RandomEventReward.RewardType.TRAIT_REMOVE:
                if (eventPlayer != null && reward.Trait != null)
                {
                    session.Wiring.Will?.RemoveTraitFromPlayer(eventPlayer, reward.Trait);
                }

                break;
            case RandomEventReward.RewardType.ONDRAYA_CHALLENGE:
                RequireProfile(session.Data).PrepareOndrayaChallenge();
                break;
            case RandomEventReward.RewardType.OTHER_EVENT:
                return reward.RandomEventId;
            case RandomEventReward.RewardType.INJURY:
                eventPlayer?.GetAnInjury(false, value);
                break;
            case RandomEventReward.RewardType.MY_PLAYER_TP:
                if (season.GivesCareerEventRewards())
                {
                    session.CareerPlayer.AddTrainingPoints(season, value, "random_event");
                }

                break;
            case RandomEventReward.RewardType.MY_PLAYER_FRIEND:
                if (season.GivesCareerEventRewards() && !string.IsNullOrEmpty(reward.RewardFriendValue))
                {
                    session.CareerPlayer.AddFriend(reward.RewardFriendValue);
                }

                break;
            case RandomEventReward.RewardType.PERSONA_MESSAGE:
                PostRewardMessage(session.Data, eventPlayer, reward.PersonaMessageToPost);
                break;
            default:
                // MORALE, and POSTMAN_MESSAGE, which has no handling of its own and changes morale the same way.
                if (eventPlayer != null)
                {
                    eventPlayer.addOrRemoveMorale(value);
                }
                else
                {
                    coachTeam.ApplyMoraleBonus(value);
                }

                break;
        }

        return null;
    }

    // Only a player without a nickname gets one; in the franchise-player mode the nickname belongs to the baseball
    // career player, so a football league gives none.
    private static void GiveNickname(DataContainer registry, Season season, SportsPlayer? eventPlayer, string? nickname)
    {
        if (season.SeasonConfig?.IsMyFranchisePlayerMode == true || eventPlayer == null || string.IsNullOrEmpty(nickname) || !string.IsNullOrEmpty(eventPlayer.Nickname))
        {
            return;
        }

        eventPlayer.Nickname = registry.ProceduralTextEngine.ReplaceAlternativeTexts(nickname, NicknameAlternativesSeparator);
    }

    // The player's name is the user's (it may come from a names import): it is escaped before it joins the post's markup.
    private static void PostRewardMessage(DataContainer registry, SportsPlayer? eventPlayer, string? message)
    {
        if (string.IsNullOrEmpty(message) || registry.GetPersonaEngine() is not IGenericPostPersonaEngine feed)
        {
            return;
        }

        var text = message.Replace(PlayerToken, MarkupText.Escape(eventPlayer?.Name), StringComparison.Ordinal);
        feed.AddGenericMessageFromRandomReporter(text, false, 0, null);
    }
}
