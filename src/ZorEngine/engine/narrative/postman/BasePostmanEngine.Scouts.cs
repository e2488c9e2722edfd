/*
 * Writes the mails about scouts: a possible level-up, a retirement, a yearly award and the verdict
 * after a draft. Each method draws a template from Data, fills its body and passes it to
 * sendGenericMessage for the inbox, not the news. The scout or the report's author signs, except
 * for the award, which keeps the template's sender.
 */
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The mails of the scouting staff.
public abstract partial class BasePostmanEngine
{
    /// <summary>A scout can be trained to his next level: "Scouts" for a draft scout, "Int. Scouts" for an in-season scout.</summary>
    public void SendScoutLevelUpMessage(Scout scout)
    {
        ArgumentNullException.ThrowIfNull(scout);
        var template = Template(Data.ListScoutLevelUpMessages, nameof(PostmanData.ListScoutLevelUpMessages));
        var body = Fill(template.body, (SCOUT_TOKEN, BoldName(scout.GetCompleteName())));
        // The type test picks the tag: a DraftScout gets SCOUT_TAG and any other Scout gets
        // SCOUT_INT_TAG, so a new kind of scout would fall under the latter. The scout's id goes
        // along in the position where the morale mails put the player's id.
        sendGenericMessage(scout.GetCompleteName(), template.subject, body, scout is DraftScout ? SCOUT_TAG : SCOUT_INT_TAG, scout.Id, null, false);
    }

    /// <summary>
    /// Takes a name and an age, not a Scout, so no id is attached and the tag is SCOUT_TAG whatever
    /// kind of scout is leaving.
    /// </summary>
    public void SendScoutRetiringMessage(string name, int age)
    {
        var template = Template(Data.ListScoutRetiringMessages, nameof(PostmanData.ListScoutRetiringMessages));
        var body = Fill(template.body, (SCOUT_TOKEN, BoldName(name)), (BaseProceduralTextEngine.AGE_TOKEN, Number(age)));
        sendGenericMessage(name, template.subject, body, SCOUT_TAG, null, null, false);
    }

    public void SendScoutOfYearMessage(SportsTeam coachTeam, DraftScout scout)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(scout);
        var template = Template(Data.ListScoutOfYearMessages, nameof(PostmanData.ListScoutOfYearMessages));
        var body = Fill(template.body, (SCOUT_TOKEN, BoldName(scout.GetCompleteName())), (TEAM_TOKEN, LowerCompleteName(coachTeam).Bold()), (COACH_TOKEN, Coach(coachTeam).Bold()));
        sendGenericMessage(template.sender, template.subject, body, null, null, null, false);
    }

    /// <summary>The head of scouting's verdict on his reports of the drafted players.</summary>
    public void SendPostDraftScoutingReport(SportsTeam coachTeam, string author, bool positive, int averageRating, int averageReportRating)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        // The caller's flag alone chooses the list; the two averages are printed but never
        // compared, so they must agree with the flag.
        var template = positive
            ? Template(Data.ListPostDraftScoutingReportPositiveMessages, nameof(PostmanData.ListPostDraftScoutingReportPositiveMessages))
            : Template(Data.ListPostDraftScoutingReportNegativeMessages, nameof(PostmanData.ListPostDraftScoutingReportNegativeMessages));
        // REPORTRATING is listed before RATING_TOKEN, so that a shorter token found inside it
        // cannot be replaced first and leave "REPORT" behind with the wrong average.
        var body = Fill(
            template.body,
            ("REPORTRATING", Number(averageReportRating)),
            (COACH_TOKEN, Coach(coachTeam)),
            (SCOUT_TOKEN, Plain(author)),
            (RATING_TOKEN, Number(averageRating)));
        sendGenericMessage(author, template.subject, body, null, null, null, false);
    }
}
