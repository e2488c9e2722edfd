using System.Text.Json.Serialization;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game.Events;

/// <summary>
/// An event of a random-event catalogue: its texts (templates), the conditions of its draw and its choices.
/// The catalogue's record is shared: a draw writes its player and tokens here, and the popup reads them.
/// </summary>
public sealed class RandomEvent
{
    public enum RandomEventStoryArc
    {
        NONE = 0,
        QUILL_ARC = 1,
        BAND = 2,
        COACH_JOSKAR = 3,
        VEXA = 4,
        LOVE_STORY = 5,
        ADVENTURES = 6,
        JUSTICE_CORP = 7,
        MY_FRANCHISE_PLAYER = 8,
    }

    public const string UNIVERSITY_TOKEN = "UNIVERSITY";
    public const string PLAYER_TOKEN = "PLAYER";
    public const string PLAYER2_TOKEN = "PLAYER2";
    public const string BAND_TOKEN = "BAND";
    public const string NAME_TOKEN = "NAME";
    public const string BandsKey = "stadium_event_concert_bands";

    // Each longer token goes before the token it holds.
    private static readonly (string Token, Func<SportsTeam, MinorTeam?, string?> Value)[] TeamTokens =
    [
        ("MINORCOACH", (_, minorTeam) => minorTeam?.GetCurrentCoach().GetName()),
        ("COACH", (team, _) => team.CoachName),
        ("CITY", (team, _) => team.City),
        ("UTEAM", (team, _) => team.teamCompleteName),
        ("TEAM", (team, _) => team.getTeamCompleteName(true)),
    ];

    public string Id { get; set; } = RandomExtension.GenerateId();

    public string? Title { get; set; }

    /// <summary>The popup text, a template; only it is searched for the tokens to generate.</summary>
    public string? Text { get; set; }

    /// <summary>Shown at most once per save slot.</summary>
    public bool IsUnique { get; set; }

    /// <summary>The event is about one player of the coach team.</summary>
    public bool RequiresAPlayer { get; set; }

    public bool RequiresABatter { get; set; }

    public bool RequiresAPitcher { get; set; }

    public bool RequiresAnAllStar { get; set; }

    /// <summary>The event passes a second roll against <see cref="RareEventProbability"/>.</summary>
    public bool IsRareEvent { get; set; }

    public int RareEventProbability { get; set; } = 50;

    /// <summary>All must hold.</summary>
    public List<RandomEventCondition> ListConditions { get; set; } = [];

    /// <summary>The choices, in button order.</summary>
    public List<RandomEventChoice> ListChoices { get; set; } = [];

    /// <summary>Run-time: the player the event is about, or none.</summary>
    [JsonIgnore]
    public SportsPlayer? SelectedPlayer { get; set; }

    /// <summary>Run-time: a second player, set by the career engine.</summary>
    [JsonIgnore]
    public SportsPlayer? SecondaryPlayer { get; set; }

    /// <summary>Run-time: the generated token values.</summary>
    [JsonIgnore]
    public Dictionary<string, string> MapTokensAndValues { get; set; } = [];

    /// <summary>Authored data only.</summary>
    public RandomEventStoryArc StoryArc { get; set; }

    /// <summary>The first condition of the type, or none.</summary>
    public RandomEventCondition? GetCondition(RandomEventCondition.ConditionType type) => ListConditions.FirstOrDefault(c => c.Type == type);

    /// <summary>
    /// A new token map: a random university, last name and band for the tokens the text holds, then the tokens
    /// of the earlier event this one follows.
    /// </summary>
    public void GenerateTokens(
        PlayerProfile? playerProfile, List<string>? listNames, IReadOnlyList<string>? listBands, UniversityMetadatas? universityMetadatas,
        global::ZorEngine20.Game.UniversityEngine universityEngine)
    {
        ArgumentNullException.ThrowIfNull(universityEngine);
        MapTokensAndValues = [];
        var text = Text ?? string.Empty;
        if (Contains(text, UNIVERSITY_TOKEN) && universityMetadatas?.ListMetadatas is { Count: > 0 } universities)
        {
            MapTokensAndValues[UNIVERSITY_TOKEN] = universityEngine.GetUniversityName(universities.Sample(), null);
        }

        if (Contains(text, NAME_TOKEN) && listNames is { Count: > 0 })
        {
            MapTokensAndValues[NAME_TOKEN] = listNames.Sample();
        }

        if (Contains(text, BAND_TOKEN) && listBands is { Count: > 0 })
        {
            MapTokensAndValues[BAND_TOKEN] = listBands.Sample();
        }

        GenerateTokensFromPreviousEvent(playerProfile);
    }

    /// <summary>Copies the tokens kept with the first remembered choice of the earlier event this one follows.</summary>
    public void GenerateTokensFromPreviousEvent(PlayerProfile? playerProfile)
    {
        var previousId = GetCondition(RandomEventCondition.ConditionType.PREVIOUS_EVENT)?.StringValue;
        var saved = previousId == null ? null : playerProfile?.ListSavedEventsData?.FirstOrDefault(data => data.EventId == previousId);
        foreach (var (token, value) in saved?.Tokens ?? [])
        {
            MapTokensAndValues[token] = value;
        }
    }

    /// <summary>
    /// The text with its tokens filled, as markup: the players' and the teams' names it puts in are escaped.
    /// The players first ("PLAYER2" before "PLAYER"), the generated tokens but the last name, the gender words,
    /// the procedural pass, the last name, the team's tokens, then the scout's.
    /// </summary>
    public string GetTransformedText(BaseProceduralTextEngine proceduralTextEngine, string? text, SportsTeam team, MinorTeam? minorTeam)
    {
        ArgumentNullException.ThrowIfNull(proceduralTextEngine);
        ArgumentNullException.ThrowIfNull(team);
        var result = (text ?? string.Empty)
            .Replace(PLAYER2_TOKEN, MarkupText.Escape(SecondaryPlayer?.Name), StringComparison.Ordinal)
            .Replace(PLAYER_TOKEN, MarkupText.Escape(SelectedPlayer?.Name), StringComparison.Ordinal);
        foreach (var (token, value) in MapTokensAndValues.Where(entry => entry.Key != NAME_TOKEN).OrderByDescending(entry => entry.Key.Length))
        {
            result = result.Replace(token, MarkupText.Escape(value), StringComparison.Ordinal);
        }

        if (SelectedPlayer != null)
        {
            result = BaseProceduralTextEngine.ReplaceGenderTexts(result, SelectedPlayer);
        }

        result = proceduralTextEngine.ReplaceAllProceduralText(result);
        if (MapTokensAndValues.TryGetValue(NAME_TOKEN, out var name))
        {
            result = result.Replace(NAME_TOKEN, MarkupText.Escape(name), StringComparison.Ordinal);
        }

        foreach (var (token, value) in TeamTokens)
        {
            result = result.Replace(token, MarkupText.Escape(value(team, minorTeam)), StringComparison.Ordinal);
        }

        return ReplaceScoutTokens(proceduralTextEngine, result);
    }

    /// <summary>
    /// The user chose the option at the index (its rewards are applied already): the selected player is let go,
    /// and a choice that asks to be remembered gives the record the profile keeps for later events.
    /// </summary>
    public RandomEventSavedData? OnChoicePicked(int choiceIndex)
    {
        SelectedPlayer = null;
        var choice = ListChoices[choiceIndex];
        if (!choice.ShouldSaveForLater)
        {
            return null;
        }

        var saved = new RandomEventSavedData { EventId = Id };
        foreach (var (token, value) in MapTokensAndValues.Where(entry => choice.ListTokensToSave.Contains(entry.Key)))
        {
            saved.Tokens[token] = value;
        }

        if (!string.IsNullOrEmpty(choice.ChoiceId))
        {
            saved.ChoiceId = choice.ChoiceId;
        }

        return saved;
    }

    private static bool Contains(string text, string token) => text.Contains(token, StringComparison.Ordinal);

    // A text naming a scout gets one of the in-season scouts, or a stranger from the word lists without them.
    private static string ReplaceScoutTokens(BaseProceduralTextEngine proceduralTextEngine, string text)
    {
        if (!Contains(text, "ISCOUT"))
        {
            return text;
        }

        var scouts = proceduralTextEngine.Session.Scouting.GetListScouts();
        if (scouts.Count > 0)
        {
            var scout = scouts.Sample();
            return text
                .Replace("ISCOUTORIGIN", MarkupText.Escape(scout.OriginCity), StringComparison.Ordinal)
                .Replace("ISCOUTHER", scout.GetGenderQualifier(), StringComparison.Ordinal)
                .Replace("ISCOUT", MarkupText.Escape(scout.Name), StringComparison.Ordinal);
        }

        var metadata = proceduralTextEngine.Metadata;
        return text
            .Replace("ISCOUTORIGIN", MarkupText.Escape(metadata?.ListCities.GenerateText()), StringComparison.Ordinal)
            .Replace("ISCOUTHER", "him", StringComparison.Ordinal)
            .Replace("ISCOUT", MarkupText.Escape(metadata?.ListFirstNamesMale.GenerateText()), StringComparison.Ordinal);
    }
}
