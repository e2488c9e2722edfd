using System.Globalization;
using System.Text;
using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The mails that look into a sport's roster: each sport hands over the players its rule reads, in roster order.
public abstract partial class BasePostmanEngine
{
    /// <summary>Below this morale a player writes in anger.</summary>
    protected const int AngryMoraleBelow = 20;

    /// <summary>Above this morale a player writes to say he is happy.</summary>
    protected const int HappyMoraleAbove = 80;

    /// <summary>A mail from the first player of the roster below 20 of morale; none when nobody is that unhappy.</summary>
    protected void SendFirstAngryPlayerMail(SportsTeam team, IEnumerable<SportsPlayer> roster)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(roster);
        var template = Template(Data.listAngryPlayerMessages, nameof(PostmanData.listAngryPlayerMessages));
        SendMoraleMail(team, template, roster.FirstOrDefault(player => player.Morale < AngryMoraleBelow));
    }

    /// <summary>A mail from a random player of the roster above 80 of morale; none when nobody is that happy.</summary>
    protected void SendRandomHappyPlayerMail(SportsTeam team, IEnumerable<SportsPlayer> roster)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(roster);
        var template = Template(Data.listHappyPlayerMessages, nameof(PostmanData.listHappyPlayerMessages));
        SendMoraleMail(team, template, roster.Where(player => player.Morale > HappyMoraleAbove).ToList().Sample());
    }

    /// <summary>The opening of free agency: one line per player with his nickname and age, in the inbox or the news.</summary>
    protected void SendFreeAgencyOpening(IEnumerable<SportsPlayer> players, bool isNews)
    {
        ArgumentNullException.ThrowIfNull(players);
        var template = Template(Data.listFreeAgencyOpening, nameof(PostmanData.listFreeAgencyOpening));
        var body = new StringBuilder(template.body).Append(LINEBREAK).Append(LINEBREAK);
        foreach (var player in players)
        {
            body.Append(Plain(player.Name));
            if (!string.IsNullOrEmpty(player.Nickname))
            {
                body.Append(" \"").Append(Plain(player.Nickname)).Append('"');
            }

            body.Append(string.Format(CultureInfo.CurrentCulture, " - {0} years old", player.Age)).Append(LINEBREAK);
        }

        sendGenericMessage(template.sender, template.subject, body.ToString(), FREE_AGENCY_TAG, null, null, isNews);
    }

    // The template is drawn first, whether or not a player answers the morale rule.
    protected void SendMoraleMail(SportsTeam team, PostmanMessage template, SportsPlayer? player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(template);
        if (player == null)
        {
            return;
        }

        (string, string?)[] tokens = [(COACH_TOKEN, Coach(team)), (TEAM_TOKEN, CompleteName(team)), (CITY_TOKEN, City(team))];
        sendGenericMessage(player.Name, Fill(template.subject, tokens), Fill(template.body, tokens), null, player.Id, team.Id, false);
    }

    /// <summary>A world ranking needs more players than this to be sent.</summary>
    protected const int WorldRankingMinimum = 5;

    /// <summary>
    /// The world ranking: one numbered line per player, his link and his club's city; nothing for a ranking of
    /// five players or fewer.
    /// </summary>
    protected void SendWorldRanking(IReadOnlyList<SportsPlayer> ranking, Func<SportsPlayer, SportsTeam?> teamOf, List<PostmanMessage>? templates, string listName)
    {
        ArgumentNullException.ThrowIfNull(ranking);
        ArgumentNullException.ThrowIfNull(teamOf);
        if (ranking.Count <= WorldRankingMinimum)
        {
            return;
        }

        var template = Template(templates, listName);
        var lines = new StringBuilder();
        for (var i = 0; i < ranking.Count; i++)
        {
            lines.Append(CultureInfo.CurrentCulture, $"<b>{i + 1}. </b>{Link(ranking[i])} ({Plain(teamOf(ranking[i])?.City)})").Append(LINEBREAK);
        }

        SendGenericMessage(template.sender ?? string.Empty, template.subject ?? string.Empty, Fill(template.body, ("PLAYERS", lines.ToString())), null, false);
    }
}
