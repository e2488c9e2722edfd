using ZorEngine20.Game;
using ZorEngine20.Narrative;
using Condition = ZorEngine20.Models.Game.Events.RandomEventCondition.ConditionType;

namespace ZorEngine20.Models.Game.Events;

/// <summary>An authored random-event catalogue and the draw of the event of the day.</summary>
public sealed class RandomEvents
{
    /// <summary>The first day of a season that may bring an event.</summary>
    public const int FirstEventDay = 4;

    /// <summary>The day of the first season whose event skips the probability roll.</summary>
    public const int FirstSeasonSureDay = 5;

    private const string WinningStreakMark = "W";

    public List<RandomEvent> ListEvents { get; set; } = [];

    /// <summary>The colleges a "UNIVERSITY" token is drawn from; the registry's catalogue when the asset has none.</summary>
    public UniversityMetadatas? UniversityMetadatas { get; set; }

    /// <summary>
    /// The event of the day in <paramref name="session"/>, with its player and tokens written into the catalogue's record, or null: never in
    /// the playoffs or before day 4, then a d100 roll above the probability gives none (except on day 5 of the
    /// first season); an event whose conditions all hold and, when unique, not yet played is drawn uniformly.
    /// </summary>
    public RandomEvent? GetRandomEvent(EngineSession session, PlayerProfile playerProfile, Season season, SportsTeam coachTeam, MinorTeam? minorTeam, WillEngine? willEngine, int eventProbability)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(playerProfile);
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        if (season.IsInPlayoffs || season.CurrentDay < FirstEventDay)
        {
            return null;
        }

        var isSureDay = season.CurrentDay == FirstSeasonSureDay && playerProfile.SeasonsCount == 1;
        if (!isSureDay && RandomExtension.RollD100() > eventProbability)
        {
            return null;
        }

        var streak = GetWinningStreak(season.GetTeamStatsById<SportsTeamStats>(coachTeam.Id)?.Streak);
        var candidates = ListEvents.Where(e => IsCandidate(session, e, playerProfile, season, minorTeam, streak)).ToList();
        if (candidates.Count == 0)
        {
            return null;
        }

        var randomEvent = candidates.Sample();
        if (randomEvent.RequiresAPlayer)
        {
            var player = PickPlayer(randomEvent, coachTeam, willEngine);
            if (player == null)
            {
                return null;
            }

            randomEvent.SelectedPlayer = player;
        }

        if (randomEvent.IsRareEvent && RandomExtension.RollD100() > randomEvent.RareEventProbability)
        {
            return null;
        }

        PrepareRandomEvent(session, randomEvent, playerProfile, null);
        return randomEvent;
    }

    /// <summary>Sets the event's player when one is given, then fills its tokens from the word lists of <paramref name="session"/>.</summary>
    public void PrepareRandomEvent(EngineSession session, RandomEvent randomEvent, PlayerProfile? playerProfile, SportsPlayer? player)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(randomEvent);
        if (player != null)
        {
            randomEvent.SelectedPlayer = player;
        }

        var registry = session.Data;
        var bands = registry.StringProvider?.GetStringArray(RandomEvent.BandsKey);
        var universities = UniversityMetadatas is { ListMetadatas.Count: > 0 } ? UniversityMetadatas : session.Universities.UniversityMetadatas;
        randomEvent.GenerateTokens(playerProfile, registry.GetListLastNames(), bands, universities, session.Universities);
    }

    public RandomEvent? GetEventById(string? id) => ListEvents.FirstOrDefault(e => e.Id == id);

    /// <summary>The integer after "W" in a streak text; 0 for a losing streak or none.</summary>
    public static int GetWinningStreak(string? streak) =>
        streak != null && streak.Contains(WinningStreakMark, StringComparison.Ordinal)
            && int.TryParse(streak.Replace(WinningStreakMark, string.Empty, StringComparison.Ordinal), out var wins) ? wins : 0;

    /// <summary>True when the condition holds for the draw in <paramref name="session"/>; a condition that only narrows the player choice always holds.</summary>
    public static bool IsConditionMet(EngineSession session, RandomEventCondition condition, PlayerProfile profile, Season season, MinorTeam? minorTeam, int winningStreak)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(condition);
        return condition.Type switch
        {
            Condition.MIN_DAY => condition.Value <= season.CurrentDay,
            Condition.MAX_DAY => season.CurrentDay <= condition.Value,
            Condition.SPRING_TRAINING => season.IsPreseason,
            Condition.WINNING_STREAK => winningStreak >= condition.Value,
            Condition.PREVIOUS_EVENT => profile.ListUniqueEvents?.Contains(condition.StringValue ?? string.Empty) == true,
            Condition.PREVIOUS_CHOICE => profile.ListSavedEventsData?.Any(saved => saved.ChoiceId == condition.StringValue) == true,
            Condition.ONDRAYA_MIN_WINS => profile.OndrayaWins >= condition.Value,
            Condition.ONDRAYA_MIN_LOSES => profile.OndrayaLoses >= condition.Value,
            Condition.MINOR_TEAM_LOSSES => minorTeam != null && minorTeam.Losses >= condition.Value,
            Condition.MISSING_SCOUT => session.Scouting.GetDraftScouts().HasMissingScout(),

            // International scouting belongs to baseball seasons, which this edition does not have.
            Condition.INTERNATIONAL_NOT_OPEN => false,
            Condition.MIN_SEASONS_COUNT => profile.SeasonsCount > condition.Value,
            _ => true,
        };
    }

    private static bool IsCandidate(EngineSession session, RandomEvent randomEvent, PlayerProfile profile, Season season, MinorTeam? minorTeam, int streak)
    {
        // A profile without the list of played events counts every unique event as played.
        if (randomEvent.IsUnique && profile.ListUniqueEvents?.Contains(randomEvent.Id) != false)
        {
            return false;
        }

        return randomEvent.ListConditions.All(condition => IsConditionMet(session, condition, profile, season, minorTeam, streak));
    }

    // The pool narrowed by the event's needs; an empty pool falls back on the team's first player unless a
    // personality or a trait was asked for.
    private static SportsPlayer? PickPlayer(RandomEvent randomEvent, SportsTeam coachTeam, WillEngine? willEngine)
    {
        var pool = coachTeam.GetListAllPlayers();
        if (randomEvent.RequiresAnAllStar)
        {
            pool = pool.Where(p => p.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR).ToList();
        }

        var personality = randomEvent.GetCondition(Condition.PERSONALITY);
        if (personality != null)
        {
            pool = pool.Where(p => p.Personality == personality.Value).ToList();
        }

        var trait = randomEvent.GetCondition(Condition.TRAIT);
        if (trait != null)
        {
            pool = pool.Where(p => willEngine?.HasPlayerTrait(p, trait.StringValue) == true).ToList();
        }

        if (pool.Count > 0)
        {
            return pool.Sample();
        }

        return personality != null || trait != null ? null : coachTeam.GetListAllPlayers().FirstOrDefault();
    }
}
