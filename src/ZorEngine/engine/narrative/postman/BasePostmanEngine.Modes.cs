/*
 * Builds the mails of the side modes and hands each to sendGenericMessage. A method rejects null
 * model arguments, draws a template from a list on Data together with that list's property name,
 * fills the body's tokens, then passes on sender, subject, body and an optional tag. The sender is
 * the template's own or the name of the person writing, such as a coach, chef or agent. Mails
 * whose bodies need only the coach, or the coach and team, share two private helpers. The methods
 * keep no state of their own, so a caller decides when and how often a mail goes out.
 */
using System.Globalization;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Stadium;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The mails of the side modes and of the other sports' staff: the career player's agent and coach, the prodigy,
// high school, the superstar goal, the special challenge, the baseball front office and stadium menu. Their
// callers are the screens and engines of those modes, which football does not run in this edition.
public abstract partial class BasePostmanEngine
{
    /// <summary>
    /// Stands in for the digit when no player goes on to a college, so the body reads "None" where
    /// Number(0) would otherwise be put.
    /// </summary>
    private const string NoneCount = "None";

    /// <summary>
    /// The retiring coach signs his own mail: his name goes in unchanged as the sender, while the
    /// copy in the body passes through Plain first.
    /// </summary>
    public void SendCoachRetireMessage(MinorCoach coach)
    {
        ArgumentNullException.ThrowIfNull(coach);
        var template = Template(Data.ListCoachRetiresMessages, nameof(PostmanData.ListCoachRetiresMessages));
        sendGenericMessage(coach.Name, template.subject, Fill(template.body, (BaseProceduralTextEngine.NAME_TOKEN, Plain(coach.Name))), FRONT_OFFICE_TAG, null, null, false);
    }

    /// <summary>The stadium's chef proposes a new menu; the subject gets the procedural pass too.</summary>
    public void SendRenewStadiumMenuMessage(SportsTeam coachTeam, Stadium stadium, StadiumChef chef)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(stadium);
        ArgumentNullException.ThrowIfNull(chef);
        var template = Template(Data.ListStadiumRenewMenuMessages, nameof(PostmanData.ListStadiumRenewMenuMessages));
        // The chef's first name is listed ahead of his name. Keep the longer token first when one
        // token's text may contain another's, since a plain replacement of the short one would
        // break up the long one.
        var body = Fill(
            template.body,
            (BaseProceduralTextEngine.FIRST_NAME_TOKEN, Plain(chef.FirstName)),
            (BaseProceduralTextEngine.NAME_TOKEN, Plain(chef.Name)),
            (COACH_TOKEN, Coach(coachTeam)),
            (PARK_TOKEN, Plain(stadium.Name)));
        // Fill is applied to the body alone, so the chef, coach and park values above do not reach
        // the subject; what varies in it comes from this procedural pass, which needs the
        // session's text engine to be there.
        var subject = Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(template.subject);
        sendGenericMessage(chef.GetCompleteName(), subject, body, BALLPARK_TAG, null, null, false);
    }

    /// <summary>The career player's coach sums up the season.</summary>
    public void SendMyPlayerEndSeasonCoachMessage(SportsTeam coachTeam, SportsPlayer player, string? formattedCoachName)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(player);
        var template = Template(Data.ListMyPlayerEndSeasonCoachMessages, nameof(PostmanData.ListMyPlayerEndSeasonCoachMessages));
        // The coach appears twice by separate routes: the body names him from coachTeam, the
        // sender is the caller's formattedCoachName. Nothing here compares them, so the caller
        // must pass a name that belongs to the same team.
        var body = Fill(template.body, (COACH_TOKEN, Coach(coachTeam)), (CITY_TOKEN, City(coachTeam)), (PLAYER_TOKEN, Plain(player.Name)));
        sendGenericMessage(formattedCoachName, template.subject, body, null, null, null, false);
    }

    /// <summary>
    /// The player's agent signs this mail, his name being read from Data and not from the template.
    /// The badge category may be null and goes through Plain; the reward is only printed here, so
    /// granting it is up to the caller.
    /// </summary>
    public void SendMyPlayerAllBadgesUnlockedMessage(SportsPlayer player, string? badgeCategory, int reward)
    {
        ArgumentNullException.ThrowIfNull(player);
        var template = Template(Data.ListMyPlayerAllBadgesUnlockedMessages, nameof(PostmanData.ListMyPlayerAllBadgesUnlockedMessages));
        var body = Fill(template.body, (PLAYER_TOKEN, Plain(player.Name)), ("BADGE", Plain(badgeCategory)), ("REWARD", Number(reward)));
        sendGenericMessage(Data.MyPlayerAgentName, template.subject, body, null, null, null, false);
    }

    /// <summary>
    /// Signed by the agent, like the badge mail. The sponsor's name may be null and is only quoted
    /// in the body; nothing is unlocked by this call.
    /// </summary>
    public void SendMyPlayerSponsorUnlockedMessage(SportsPlayer player, string? sponsor)
    {
        ArgumentNullException.ThrowIfNull(player);
        var template = Template(Data.ListMyPlayerSponsorUnlockedMessages, nameof(PostmanData.ListMyPlayerSponsorUnlockedMessages));
        var body = Fill(template.body, (PLAYER_TOKEN, Plain(player.Name)), ("SPONSOR", Plain(sponsor)));
        sendGenericMessage(Data.MyPlayerAgentName, template.subject, body, null, null, null, false);
    }

    /// <summary>The former coach of a hall-of-fame career player writes after he was traded to a second team.</summary>
    public void SendMyPlayerHofTradeAwayMessage(SportsPlayer player, SportsTeam formerTeam, SportsTeam secondTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(formerTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        var template = Template(Data.ListMyPlayerHofTradedAwayMessages, nameof(PostmanData.ListMyPlayerHofTradedAwayMessages));
        // The two teams must not be swapped: CITY2 is the city of the new team, while the coach
        // and CITY_TOKEN belong to the former one, whose coach also signs. CITY2 stands first so
        // that a shorter token sharing its start cannot take part of it, the same hazard as
        // "PLAYER1" within "PLAYER10".
        var body = Fill(template.body, (PLAYER_TOKEN, Plain(player.Name)), (COACH_TOKEN, Coach(formerTeam)), ("CITY2", City(secondTeam)), (CITY_TOKEN, City(formerTeam)));
        sendGenericMessage(formerTeam.CoachName, template.subject, body, null, null, null, false);
    }

    /// <summary>
    /// The null check on the team sits in SendCoachMail, which also fills the coach's name.
    /// </summary>
    public void SendProdigyNudgeMessage(SportsTeam coachTeam) => SendCoachMail(coachTeam, Data.ListProdigyNudgeMessages, nameof(PostmanData.ListProdigyNudgeMessages), PRODIGY_TAG);

    public void SendHighSchoolNudgeMessage(SportsTeam coachTeam) =>
        SendCoachMail(coachTeam, Data.ListHighSchoolStartNudgeMessages, nameof(PostmanData.ListHighSchoolStartNudgeMessages), HIGH_SCHOOL_TAG);

    /// <summary>The news of the high-school players who join the draft class: "A", "A and B", "A, B and C".</summary>
    public void SendHighSchoolGraduatingMessage<T>(List<T> listDraftPlayers)
        where T : SportsPlayer
    {
        ArgumentNullException.ThrowIfNull(listDraftPlayers);
        var template = Template(Data.ListHighSchoolGraduatingMessages, nameof(PostmanData.ListHighSchoolGraduatingMessages));
        // JoinNames gives an empty string for an empty list, so the mail still goes out with
        // nothing in place of PLAYERS; a caller who wants silence must check the list first. The
        // final true sends it as news, unlike the other mails here.
        sendGenericMessage(template.sender, template.subject, Fill(template.body, ("PLAYERS", JoinNames(listDraftPlayers.Select(player => Plain(player.Name)).ToList()))), null, null, null, true);
    }

    /// <summary>The high-school season's end: the record and how many players go on to a college ("None" for none).</summary>
    public void SendHighSchoolSeasonEndMessage(SportsTeam coachTeam, int wins, int loses, int countPlayersGoingToUni)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = Template(Data.ListHighSchoolSeasonEndMessages, nameof(PostmanData.ListHighSchoolSeasonEndMessages));
        // With 10 wins, 2 losses and 0 players, RECORD becomes "10-2" and COUNT becomes "None";
        // with 3 players COUNT is Number(3). Wins come first, and the values are printed as given,
        // without a range check.
        var body = Fill(
            template.body,
            (COACH_TOKEN, Coach(coachTeam)),
            ("COUNT", countPlayersGoingToUni == 0 ? NoneCount : Number(countPlayersGoingToUni)),
            ("RECORD", string.Format(CultureInfo.CurrentCulture, "{0}-{1}", wins, loses)));
        sendGenericMessage(template.sender, template.subject, body, HIGH_SCHOOL_TAG, null, null, false);
    }

    public void SendSuperstarGoalAchieved(SportsTeam team, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        var template = Template(Data.ListSuperstarGoalAchieved, nameof(PostmanData.ListSuperstarGoalAchieved));
        var body = Fill(template.body, (PLAYER_TOKEN, Link(player)), (COACH_TOKEN, Coach(team)));
        // The gender pass runs after Fill, so it works on the finished body with the player's link
        // and the coach's name already in place, and it takes the player as its reference. The
        // subject does not go through it.
        sendGenericMessage(template.sender, template.subject, ReplaceGenderTexts(body, player), SUPERSTAR_TAG, null, null, false);
    }

    /// <summary>
    /// Win and loss differ only in the list drawn from; both share a tag and go through
    /// SendCoachTeamMail, so their bodies may use the coach and team tokens.
    /// </summary>
    public void SendOndrayaWinMessage(SportsTeam coachTeam) => SendCoachTeamMail(coachTeam, Data.ListOndrayaWinMessages, nameof(PostmanData.ListOndrayaWinMessages), ONDRAYA_TAG);

    public void SendOndrayaLossMessage(SportsTeam coachTeam) => SendCoachTeamMail(coachTeam, Data.ListOndrayaLossMessages, nameof(PostmanData.ListOndrayaLossMessages), ONDRAYA_TAG);

    public void SendUnlockedSecretMessage(SportsTeam coachTeam) =>
        SendCoachTeamMail(coachTeam, Data.ListUnlockedSecretMessages, nameof(PostmanData.ListUnlockedSecretMessages), RIVALRY_TAG);

    /// <summary>Names joined by ", ", the last two by " and ".</summary>
    internal static string JoinNames(List<string> names) =>
        names.Count <= 1 ? string.Concat(names) : string.Join(", ", names.Take(names.Count - 1)) + " and " + names[^1];

    /// <summary>
    /// Only COACH_TOKEN is filled, and only in the body. A template that also names the team
    /// belongs with SendCoachTeamMail, because this helper gives that token no value.
    /// </summary>
    private void SendCoachMail(SportsTeam coachTeam, List<PostmanMessage>? list, string listName, string tag)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = Template(list, listName);
        sendGenericMessage(template.sender, template.subject, Fill(template.body, (COACH_TOKEN, Coach(coachTeam))), tag, null, null, false);
    }

    /// <summary>
    /// Adds the team to what SendCoachMail fills, in the form LowerCompleteName gives. The list and
    /// listName must describe the same property, as the callers ensure with nameof.
    /// </summary>
    private void SendCoachTeamMail(SportsTeam coachTeam, List<PostmanMessage>? list, string listName, string tag)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = Template(list, listName);
        sendGenericMessage(template.sender, template.subject, Fill(template.body, (COACH_TOKEN, Coach(coachTeam)), (TEAM_TOKEN, LowerCompleteName(coachTeam))), tag, null, null, false);
    }
}
