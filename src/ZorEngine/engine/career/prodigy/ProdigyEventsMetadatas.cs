using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Prodigy;

/// <summary>A list of the prodigy's random events (an authored asset), and the draw and texts of those events.</summary>
public sealed class ProdigyEventsMetadatas
{
    public const string Resource = "ProdigyEventsMetadatas";

    public List<ProdigyRandomEvent> ListEvents { get; set; } = [];

    /// <summary>
    /// After a game: a d100 roll below the games since the last check times the metadata's probability draws one
    /// suitable event (never a unique one lived, never the one lived last); the counter is reset either way.
    /// </summary>
    public static ProdigyRandomEvent? GenerateEventIfNeeded(
        IReadOnlyList<ProdigyEventsMetadatas> lists, ProdigyMetadata metadata, ProdigyCharacter character, BaseProceduralTextEngine? texts) =>
        GenerateEventIfNeeded(lists, metadata, character, texts, RandomExtension.RollD100());

    internal static ProdigyRandomEvent? GenerateEventIfNeeded(
        IReadOnlyList<ProdigyEventsMetadatas> lists, ProdigyMetadata metadata, ProdigyCharacter character, BaseProceduralTextEngine? texts, int roll)
    {
        ArgumentNullException.ThrowIfNull(lists);
        ArgumentNullException.ThrowIfNull(metadata);
        ArgumentNullException.ThrowIfNull(character);
        var games = character.GamesSinceLastPotentialEvent;
        character.GamesSinceLastPotentialEvent = 0;
        if (games <= 0 || roll >= games * metadata.ProbabilityForRandomEvent)
        {
            return null;
        }

        var last = character.ListPreviousEventsId.Count == 0 ? null : character.ListPreviousEventsId[^1];
        var candidates = lists.SelectMany(list => list.ListEvents)
            .Where(randomEvent => randomEvent.SuitsPosition(character.IsPitcher)
                && randomEvent.ListConditions.All(condition => condition.Holds(character))
                && !(randomEvent.IsUnique && character.ListPreviousEventsId.Contains(randomEvent.Id))
                && randomEvent.Id != last)
            .ToList();
        if (RandomExtension.GetRandomElementOfList(candidates) is not { } drawn)
        {
            return null;
        }

        character.ListPreviousEventsId.Add(drawn.Id);
        GenerateState(drawn, metadata, character, texts);
        return drawn;
    }

    /// <summary>A teammate of the entourage, a first name and a university name for the event's text.</summary>
    public static void GenerateState(ProdigyRandomEvent randomEvent, ProdigyMetadata metadata, ProdigyCharacter character, BaseProceduralTextEngine? texts)
    {
        ArgumentNullException.ThrowIfNull(randomEvent);
        ArgumentNullException.ThrowIfNull(metadata);
        ArgumentNullException.ThrowIfNull(character);
        var names = texts?.Metadata;
        randomEvent.State = new ProdigyRandomEventState
        {
            Teammate = RandomExtension.GetRandomElementOfList(character.ListEntourageTeammates),
            RandomName = names?.ListFirstNames.GenerateText(),
            University = names?.ListUniversities.GenerateText(),
        };
    }

    /// <summary>The event's names, then the entourage's, then the "{a|b}" alternatives.</summary>
    public static string GetRandomEventText(ProdigyRandomEvent randomEvent, string text, ProdigyMetadata metadata, ProdigyCharacter character, BaseProceduralTextEngine? texts)
    {
        ArgumentNullException.ThrowIfNull(randomEvent);
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(metadata);
        ArgumentNullException.ThrowIfNull(character);
        var state = randomEvent.State ?? new ProdigyRandomEventState();
        var result = text.Replace("RNAME", state.RandomName ?? string.Empty, StringComparison.Ordinal)
            .Replace("UNIVERSITY", state.University ?? string.Empty, StringComparison.Ordinal)
            .Replace("TEAMMATE", state.Teammate ?? string.Empty, StringComparison.Ordinal);
        result = ReplaceEntourageText(result, character, texts);
        return texts?.ReplaceAlternativeTexts(result, '|') ?? result;
    }

    /// <summary>The character's and his entourage's names, then a drawn book, sports team, movie and teammate.</summary>
    // "PUNIV" goes before "NAME", which it does not hold, and "GIRLFRIEND" before "FRIEND", which it holds.
    public static string ReplaceEntourageText(string text, ProdigyCharacter character, BaseProceduralTextEngine? texts)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentNullException.ThrowIfNull(character);
        var names = texts?.Metadata;
        return text.Replace("NAME", character.Name ?? string.Empty, StringComparison.Ordinal)
            .Replace("COACH", character.EntourageCoachName ?? string.Empty, StringComparison.Ordinal)
            .Replace("GIRLFRIEND", character.EntourageGirlfriend ?? string.Empty, StringComparison.Ordinal)
            .Replace("FRIEND", character.EntourageBestFriend ?? string.Empty, StringComparison.Ordinal)
            .Replace("PUNIV", character.University ?? string.Empty, StringComparison.Ordinal)
            .Replace("BOOK", names?.ListBooks.GenerateText() ?? string.Empty, StringComparison.Ordinal)
            .Replace("RTEAM", names?.ListSportsTeamNames.GenerateText() ?? string.Empty, StringComparison.Ordinal)
            .Replace("MOVIE", names?.ListSimpleMovies.GenerateText() ?? string.Empty, StringComparison.Ordinal)
            .Replace("TEAMMATE", RandomExtension.GetRandomElementOfList(character.ListEntourageTeammates) ?? string.Empty, StringComparison.Ordinal);
    }
}
