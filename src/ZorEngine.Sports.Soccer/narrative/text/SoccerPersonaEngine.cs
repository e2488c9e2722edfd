using System.Globalization;
using ZorEngine20.Game.Soccer;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Persona.Soccer;

/// <summary>The soccer social feed: the shared posts in soccer's words, the season's MVP, a drawn match's summary and the transfer news.</summary>
public sealed class SoccerPersonaEngine : LeaguePersonaEngine
{
    // A drawn match's summary stands above the ordinary posts, as the end-of-game summary does.
    private const int TiedSummaryPriority = 9;

    /// <summary>The feed of the session's slot.</summary>
    public SoccerPersonaEngine(EngineSession session)
        : base(session, SoccerTexts.PersonaResource)
    {
    }

    /// <summary>A commentator's line on a match that ended level, returned; not saved.</summary>
    public PersonaMessage AddTiedGameSummary(PersonaData? data, string homeTeamName, string visitorTeamName, int winnerScore, int loserScore)
    {
        var templates = (data ?? Data).ListMessagesTiedGameEndSummary;
        var text = Fill(
            Pick(templates, nameof(PersonaData.ListMessagesTiedGameEndSummary)).message,
            ("HOMETEAM", Plain(homeTeamName)),
            ("VISITORTEAM", Plain(visitorTeamName)),
            ("SCORE", Number(winnerScore) + "-" + Number(loserScore))).UcFirst();
        return AddGenericMessage(RandomCommentator(), text, false, TiedSummaryPriority, null);
    }

    /// <summary>A transfer: the players a club sent, where they went and the fee (one decimal), by a journalist; saved and returned.</summary>
    public PersonaMessage AddSoccerTradeMessage(SportsTeam sendingTeam, SportsTeam receivingTeam, List<string> sentPlayers, double money)
    {
        ArgumentNullException.ThrowIfNull(sendingTeam);
        ArgumentNullException.ThrowIfNull(receivingTeam);
        ArgumentNullException.ThrowIfNull(sentPlayers);
        // The shared trade lines name the players coming back: in a transfer the fee comes back instead.
        var fee = money.ToString("0.0", CultureInfo.CurrentCulture);
        var text = Fill(
            Pick(Data.listTradeMessages, nameof(PersonaData.listTradeMessages)),
            ("COACH_PLAYERS", Plain(string.Join(", ", sentPlayers))),
            ("TEAM2_PLAYERS", "a fee of " + fee),
            ("MONEY", fee),
            ("TEAM2", LowerCompleteName(receivingTeam)),
            ("TEAM", LowerCompleteName(sendingTeam))).UcFirst();
        return AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }
}
