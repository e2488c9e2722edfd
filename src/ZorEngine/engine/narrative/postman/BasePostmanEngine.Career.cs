using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The mails of the coach's own career: a move to another club is welcomed by someone there, then told as news.
public abstract partial class BasePostmanEngine
{
    /// <summary>The news item of the coach's move from the former team to the new one.</summary>
    public void SendCoachChangedTeamCareerModeMessage(Models.Game.SportsTeam formerTeam, Models.Game.SportsTeam newTeam)
    {
        ArgumentNullException.ThrowIfNull(formerTeam);
        ArgumentNullException.ThrowIfNull(newTeam);
        var template = Template(Data.ListChangedCoachTeamInCareerMode, nameof(PostmanData.ListChangedCoachTeamInCareerMode));
        var body = Fill(template.body, (COACH_TOKEN, Coach(newTeam)), ("OLD_TEAM", CompleteName(formerTeam)), (TEAM_TOKEN, CompleteName(newTeam)));
        sendGenericMessage(template.sender, template.subject, body, null, null, null, true);
    }

    /// <summary>The new team's welcome, signed by someone of its staff with a first name of the word lists.</summary>
    public void SendNewCoachTeamWelcomeCareerModeMessage(Models.Game.SportsTeam formerTeam, Models.Game.SportsTeam newTeam)
    {
        ArgumentNullException.ThrowIfNull(newTeam);
        var sender = Session.Data.ProceduralTextEngine.Metadata?.ListFirstNames.GenerateText() ?? string.Empty;
        var template = Template(Data.ListNewCoachWelcomeCareerMode, nameof(PostmanData.ListNewCoachWelcomeCareerMode));
        var body = Fill(template.body, ("RNAME", Plain(sender)), (COACH_TOKEN, Coach(newTeam)), (TEAM_TOKEN, CompleteName(newTeam)));
        sendGenericMessage(sender, template.subject, body, null, null, null, false);
    }
}
