using System.Globalization;
using System.Text;
using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The league mails whose callers are the other sports' seasons and awarders (projections, contests, world
// rankings, the cup of a baseball league, its hall of fame and college draft): football never sends them.
public abstract partial class BasePostmanEngine
{
    /// <summary>The coach team's watch-listed players now free, one linked name a line; sent also for an empty list.</summary>
    public void SendFreeAgentsFromWatchlistMessage<T>(SportsTeam coachTeam, List<T> listNewFreeAgents)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(listNewFreeAgents);
        SendFreeAgentsList(coachTeam, listNewFreeAgents, Template(Data.listFreeAgencyFromWatchlistMessages, nameof(PostmanData.listFreeAgencyFromWatchlistMessages)));
    }

    /// <summary>The season's projected order, numbered from 1; the coach team's line is bold from its number to its line break.</summary>
    public void SendYearProjectionsMessage<T>(List<T> listSortedTeams, string? coachTeamId)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(listSortedTeams);
        var template = Template(Data.ListYearProjectionMessages, nameof(PostmanData.ListYearProjectionMessages));
        var body = new StringBuilder(template.body).Append(LINEBREAK).Append(LINEBREAK);
        for (var i = 0; i < listSortedTeams.Count; i++)
        {
            var team = listSortedTeams[i];
            var line = string.Format(CultureInfo.CurrentCulture, "{0}.{1}", i + 1, CompleteName(team)) + LINEBREAK;
            body.Append(team.Id == coachTeamId ? line.Bold() : line);
        }

        sendGenericMessage(template.sender, template.subject, body.ToString(), null, null, null, false);
    }

    public void SendJeuxDeParisMessage(SportsPlayer firstBatter, SportsPlayer secondBatter, SportsPlayer firstPitcher, SportsPlayer secondPitcher)
    {
        ArgumentNullException.ThrowIfNull(firstBatter);
        ArgumentNullException.ThrowIfNull(secondBatter);
        ArgumentNullException.ThrowIfNull(firstPitcher);
        ArgumentNullException.ThrowIfNull(secondPitcher);
        var template = Template(Data.ListJeuxParisMessages, nameof(PostmanData.ListJeuxParisMessages));
        var body = Fill(template.body, ("BATTER1", Link(firstBatter)), ("BATTER2", Link(secondBatter)), ("PITCHER1", Link(firstPitcher)), ("PITCHER2", Link(secondPitcher)));
        sendGenericMessage(template.sender, template.subject, body, null, null, null, true);
    }

    /// <summary>The news of the champion, its best player and its coach.</summary>
    public void SendCupChampionMessage(SportsTeam championTeam)
    {
        ArgumentNullException.ThrowIfNull(championTeam);
        var template = Template(Data.ListCupChampionMessages, nameof(PostmanData.ListCupChampionMessages));
        var best = championTeam.GetBestPlayer();
        var body = Fill(template.body, (TEAM_TOKEN, CompleteName(championTeam).Bold()), (PLAYER_TOKEN, best == null ? null : Link(best)), (COACH_TOKEN, Coach(championTeam).Bold()));
        sendGenericMessage(template.sender, template.subject, body, null, null, null, true);
    }

    public void SendInternationalBestMessage(SportsPlayer awardedPlayer, SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(awardedPlayer);
        ArgumentNullException.ThrowIfNull(team);
        var template = Template(Data.ListInternationalBestMessages, nameof(PostmanData.ListInternationalBestMessages));
        sendGenericMessage(template.sender, template.subject, Fill(template.body, (PLAYER_TOKEN, Link(awardedPlayer)), (TEAM_TOKEN, LowerCompleteName(team))), null, null, null, false);
    }

    public void SendBestPlayerOfAllTimeMessage(SportsPlayer bestPlayer)
    {
        ArgumentNullException.ThrowIfNull(bestPlayer);
        var template = Template(Data.ListBestPlayerOfAllTimeMessages, nameof(PostmanData.ListBestPlayerOfAllTimeMessages));
        sendGenericMessage(template.sender, template.subject, Fill(template.body, (PLAYER_TOKEN, Plain(bestPlayer.Name))), null, null, null, false);
    }

    /// <summary>The hall of fame's new members, each linked with the team he is remembered with.</summary>
    public void SendNewHofNewPlayersMessage<T>(List<Pair<SportsTeam, T>> listPlayers)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(listPlayers);
        var template = Template(Data.ListHofNewPlayersMessages, nameof(PostmanData.ListHofNewPlayersMessages));
        var players = string.Concat(listPlayers.Select(pair => Link(pair.Item2) + " from " + CompleteName(pair.Item1).Bold() + "\n"));
        sendGenericMessage(template.sender, template.subject, Fill(template.body, ("PLAYERS", players)), null, null, null, false);
    }

    /// <summary>The college-mode draft's expected picks, numbered from 1, each with his college team's city.</summary>
    public void SendCollegePreDraftMessage<V, T>(SportsTeam coachTeam, List<Tuple<V, T>> listAllDraftedPlayers)
        where V : SportsTeam
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(listAllDraftedPlayers);
        var template = Template(Data.ListCollegePreDraftMessages, nameof(PostmanData.ListCollegePreDraftMessages));
        var body = new StringBuilder(Fill(template.body, (CITY_TOKEN, City(coachTeam)), (COACH_TOKEN, Coach(coachTeam)))).Append(LINEBREAK).Append(LINEBREAK);
        for (var i = 0; i < listAllDraftedPlayers.Count; i++)
        {
            var (team, player) = (listAllDraftedPlayers[i].Item1, listAllDraftedPlayers[i].Item2);
            body.Append(string.Format(CultureInfo.CurrentCulture, "{0}. {1} from {2}", i + 1, Link(player), City(team))).Append(LINEBREAK);
        }

        sendGenericMessage(template.sender, Fill(template.subject, (CITY_TOKEN, coachTeam.City)), body.ToString(), null, null, null, false);
    }

    /// <summary>A race of candidates in the given template: "PLAYER" and "TEAM" followed by the candidate's place from 0.</summary>
    public void AddMvpRaceMessage<T>(PostmanMessage template, List<Pair<SportsTeam, T>> listCandidates)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(template);
        ArgumentNullException.ThrowIfNull(listCandidates);
        var body = template.body ?? string.Empty;

        // The highest places go first, so that "PLAYER1" never eats the start of "PLAYER10".
        for (var i = listCandidates.Count - 1; i >= 0; i--)
        {
            var place = i.ToString(CultureInfo.InvariantCulture);
            body = Fill(body, (PLAYER_TOKEN + place, Link(listCandidates[i].Item2)), (TEAM_TOKEN + place, City(listCandidates[i].Item1)));
        }

        sendGenericMessage(template.sender, template.subject, body, null, null, null, false);
    }

    public void SendRateTheAppMessage() => SendTemplateAsIs(Data.listRateAppMessages, nameof(PostmanData.listRateAppMessages), CHAT_TAG, null, false);
}
