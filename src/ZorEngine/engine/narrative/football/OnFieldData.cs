/*
 * Holds the sentence templates for a football play-by-play as one public list per outcome, so
 * picking a list is what selects the kind of message. The lists start empty and hold whatever a
 * loader or caller puts in them. AllLists walks the same lists in declaration order and pairs each
 * with its field name, which lets a check name the list it finds at fault. The two parts are tied
 * by hand: a field added here is not seen by such a check until it also gets its own yield line.
 */
namespace ZorEngine20.Persona.Football;

/// <summary>The play-by-play templates, one list per kind of happening.</summary>
public sealed class OnFieldData
{
    /// <summary>
    /// Starts as an empty list, not null, so a kind with no templates can still be enumerated, but
    /// code that picks an entry must allow for a count of zero. These are fields, so a serializer
    /// that handles only properties would leave them empty.
    /// </summary>
    public List<PersonaSample> listPassFailedMessages = [];
    public List<PersonaSample> listPassSuccessfulMessages = [];
    public List<PersonaSample> listReceptionFailedMessages = [];
    public List<PersonaSample> listPassAndRushMessages = [];

    /// <summary>A catch after which the receiver is brought down behind its spot: "RUSHYARDS" is the loss.</summary>
    public List<PersonaSample> listPassAndLossMessages = [];
    public List<PersonaSample> listSackMessages = [];
    public List<PersonaSample> listTurnChangeMessages = [];
    public List<PersonaSample> listTurnoverMessages = [];
    public List<PersonaSample> listTouchdownMessages = [];
    public List<PersonaSample> listRushFailedMessages = [];
    public List<PersonaSample> listRunningPlaysMessages = [];
    public List<PersonaSample> listRunningQbPlaysMessages = [];
    public List<PersonaSample> listInterceptionMessages = [];
    public List<PersonaSample> listPuntMessages = [];
    public List<PersonaSample> listFieldGoalMessages = [];
    public List<PersonaSample> listFieldGoalSuccessMessages = [];
    public List<PersonaSample> listFieldGoalFailMessages = [];
    public List<PersonaSample> listCounteredPlayMessages = [];
    public List<PersonaSample> listFumbleMessages = [];
    public List<PersonaSample> listSuccessMessages = [];
    public List<PersonaSample> listTrainingPointsMessages = [];

    /// <summary>Every list by its name, for checks over the whole resource.</summary>
    public IEnumerable<(string Name, List<PersonaSample> Samples)> AllLists()
    {
        // The iterator runs lazily: a field is read when enumeration reaches it, and the caller
        // gets the live list, not a copy. Changing a list while looping over its samples breaks
        // that loop. The nameof keeps the reported name in step with a renamed field.
        yield return (nameof(listPassFailedMessages), listPassFailedMessages);
        yield return (nameof(listPassSuccessfulMessages), listPassSuccessfulMessages);
        yield return (nameof(listReceptionFailedMessages), listReceptionFailedMessages);
        yield return (nameof(listPassAndRushMessages), listPassAndRushMessages);
        yield return (nameof(listPassAndLossMessages), listPassAndLossMessages);
        yield return (nameof(listSackMessages), listSackMessages);
        yield return (nameof(listTurnChangeMessages), listTurnChangeMessages);
        yield return (nameof(listTurnoverMessages), listTurnoverMessages);
        yield return (nameof(listTouchdownMessages), listTouchdownMessages);
        yield return (nameof(listRushFailedMessages), listRushFailedMessages);
        yield return (nameof(listRunningPlaysMessages), listRunningPlaysMessages);
        yield return (nameof(listRunningQbPlaysMessages), listRunningQbPlaysMessages);
        yield return (nameof(listInterceptionMessages), listInterceptionMessages);
        yield return (nameof(listPuntMessages), listPuntMessages);
        yield return (nameof(listFieldGoalMessages), listFieldGoalMessages);
        yield return (nameof(listFieldGoalSuccessMessages), listFieldGoalSuccessMessages);
        yield return (nameof(listFieldGoalFailMessages), listFieldGoalFailMessages);
        yield return (nameof(listCounteredPlayMessages), listCounteredPlayMessages);
        yield return (nameof(listFumbleMessages), listFumbleMessages);
        yield return (nameof(listSuccessMessages), listSuccessMessages);
        // Ends the sequence; with this entry every list field declared above has been yielded
        // once.
        yield return (nameof(listTrainingPointsMessages), listTrainingPointsMessages);
    }
}
