using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

// Stands for the feed engine's award posts until the feed engine carries them itself.
/// <summary>The social-feed engine, with the posts of the season's awards.</summary>
public interface IAwardsPersona : IPersonaEngine
{
    void AddPlayerOfTheWeekMessage(SportsPlayer player, SportsTeam team);

    void AddPlayerOfTheMonthMessage(SportsPlayer player, SportsTeam team);

    void AddMvpMessage(SportsPlayer player, SportsTeam team);

    void AddRotyMessage(SportsPlayer player, SportsTeam team);

    /// <summary>One of the league's reporters; null when the feed has none.</summary>
    INpc? GetRandomReporter();

    /// <summary>A post of the author with a text, kept in the feed when saved, shown by priority.</summary>
    void AddGenericMessage(INpc author, string text, bool isSaved, int priority);
}
