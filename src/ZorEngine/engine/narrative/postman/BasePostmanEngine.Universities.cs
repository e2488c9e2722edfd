using System.Globalization;
using System.Text;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The mails of the college leagues and of the college the coach may run.
public abstract partial class BasePostmanEngine
{
    /// <summary>The yearly ranking of both college leagues, with the champion, the two relegated and the two promoted.</summary>
    public void SendUniversityRankingMessages(List<UniversityMetadata> metadatas, List<UniversityData> firstLeague, List<UniversityData> secondLeague)
    {
        ArgumentNullException.ThrowIfNull(metadatas);
        ArgumentNullException.ThrowIfNull(firstLeague);
        ArgumentNullException.ThrowIfNull(secondLeague);
        var template = Template(Data.listUniversitiesRankingMessages, nameof(PostmanData.listUniversitiesRankingMessages));
        var body = Fill(
            template.body,
            ("WINNERCOACH", Plain(firstLeague[0].CoachName)),
            ("WINNER", UniversityName(metadatas, firstLeague[0])),
            ("DEMOTE1", UniversityName(metadatas, firstLeague[^1])),
            ("DEMOTE2", UniversityName(metadatas, firstLeague[^2])),
            ("PROMOTE1", UniversityName(metadatas, secondLeague[0])),
            ("PROMOTE2", UniversityName(metadatas, secondLeague[1])),
            ("RANKINGS1", Ranking(metadatas, firstLeague)),
            ("RANKINGS2", Ranking(metadatas, secondLeague)));
        sendGenericMessage(template.sender, template.subject, body, UNIVERSITY_TAG, null, null, false);
    }

    /// <summary>The coach of the coach's best-friend college writes that he was fired.</summary>
    public void SendUniversityBestFriendFiredMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata)
    {
        ArgumentNullException.ThrowIfNull(university);
        var template = Template(Data.listUniversityBestFriendFiredMessages, nameof(PostmanData.listUniversityBestFriendFiredMessages));
        var body = Fill(
            template.body,
            (COACH_TOKEN, Plain(coachTeam?.CoachName)),
            (UNIVERSITY_TOKEN, Plain(Session.Universities.GetUniversityName(metadata, university))),
            ("SENDER", Plain(university.CoachName)));
        sendGenericMessage(university.CoachName, template.subject, body, UNIVERSITY_TAG, null, null, false);
    }

    /// <summary>A college offers the coach to run it.</summary>
    public void SendMyUniversityHiringMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata) =>
        SendMyUniversityMail(Data.ListMyUniversityHiringMessages, nameof(PostmanData.ListMyUniversityHiringMessages), coachTeam, university, metadata);

    /// <summary>The college the coach runs reminds him of its needs.</summary>
    public void SendMyUniversityReminderMessage(SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata) =>
        SendMyUniversityMail(Data.ListMyUniversityReminderMessages, nameof(PostmanData.ListMyUniversityReminderMessages), coachTeam, university, metadata);

    /// <summary>The college the coach runs lets him go; the caller names neither, so the mail names them not.</summary>
    public void SendMyUniversityFiredMessage() =>
        SendTemplateAsIs(Data.ListMyUniversityFiredMessages, nameof(PostmanData.ListMyUniversityFiredMessages), UNIVERSITY_TAG, null, false);

    // Signed by the college itself, and tagged with its id so the inbox can open it.
    private void SendMyUniversityMail(List<PostmanMessage>? list, string listName, SportsTeam? coachTeam, UniversityData university, UniversityMetadata? metadata)
    {
        ArgumentNullException.ThrowIfNull(university);
        var name = Session.Universities.GetUniversityName(metadata, university);
        var template = Template(list, listName);
        var body = Fill(template.body, (COACH_TOKEN, Plain(coachTeam?.CoachName)), (UNIVERSITY_TOKEN, Plain(name)));
        var tagId = (metadata?.Id ?? university.Id).ToString(CultureInfo.InvariantCulture);
        sendGenericMessage(name, template.subject, body, UNIVERSITY_TAG, tagId, null, false);
    }

    private string UniversityName(List<UniversityMetadata> metadatas, UniversityData university)
    {
        var metadata = metadatas.FirstOrDefault(m => m.Id == university.Id)
            ?? throw new InvalidOperationException("No college metadata of id " + university.Id.ToString(CultureInfo.InvariantCulture) + ".");
        return Plain(Session.Universities.GetUniversityName(metadata, university));
    }

    private string Ranking(List<UniversityMetadata> metadatas, List<UniversityData> league)
    {
        var ranking = new StringBuilder();
        for (var i = 0; i < league.Count; i++)
        {
            ranking.Append(Number(i + 1)).Append(". ").Append(UniversityName(metadatas, league[i])).Append('\n');
        }

        return ranking.ToString();
    }
}
