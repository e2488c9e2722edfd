/*
 * Turns events of the league into mails and news items in the coach's inbox. Callers pass the
 * teams, players or article id of the event; a method draws a template from Data through Template,
 * fills it with Fill and hands the result to sendGenericMessage, whose last argument marks it as
 * news. SendTemplateAsIs, SendTitleMessage and SendFreeAgentsList hold the shapes that several
 * mails share. The inbox is shared state: SendPowerRankingsMessage reads earlier mails from it,
 * and SendContractOfferRefusal changes the mail it has just sent and then calls SaveMessages.
 */
using System.Text;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The mails about the life of the league: contracts, free agency, the season's news, awards, retirements, the
// hall of fame and the draft. Each draws one template, fills its tokens (longer tokens first) and stores it.
public abstract partial class BasePostmanEngine
{
    /// <summary>
    /// The two factors bound the random raise a refusing player names over the base price: from a
    /// base of 20 he asks for about 21 to 24.
    /// </summary>
    private const double MinPriceBump = 1.05;
    private const double MaxPriceBump = 1.2;

    // Below this a season's money is never praised, whatever the player is worth: the league's smallest contracts.
    private const double PraisedOfferFloor = 3;

    /// <summary>
    /// The accepted offer decides between the extension and the free agency texts and tags through
    /// its isExtension flag; its money and years are not written into the mail. The player signs
    /// it, and the offering team's id goes along as the sender's team.
    /// </summary>
    public void SendContractOfferAcceptation(SportsPlayer player, string owningTeamId, SportsTeam offeringTeam, SportsContract bestOffer)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(offeringTeam);
        ArgumentNullException.ThrowIfNull(bestOffer);
        var isExtension = bestOffer.isExtension;
        // The list and its name are chosen by the same flag, so the name handed to Template is
        // that of the list in use; change both together.
        var template = Template(
            isExtension ? Data.listAcceptanceMessagesForContractExtension : Data.listAcceptanceMessagesForFreeAgent,
            isExtension ? nameof(PostmanData.listAcceptanceMessagesForContractExtension) : nameof(PostmanData.listAcceptanceMessagesForFreeAgent));
        var body = Fill(template.body, (CITY_TOKEN, City(offeringTeam)), (COACH_TOKEN, Coach(offeringTeam)), (TEAM_TOKEN, TeamName(offeringTeam.Name)), (PLAYER_TOKEN, Link(player)));
        sendGenericMessage(player.Name, template.subject, ReplaceGenderTexts(body, player), isExtension ? CONTRACT_EXTENSION_TAG : FREE_AGENCY_TAG, player.Id, offeringTeam.Id, false);
    }

    /// <summary>The player's answer to an offer of the coach team he turned down; a refused extension may be offered again from the mail.</summary>
    public void SendContractOfferRefusal(
        SportsPlayer player,
        string owningTeamId,
        SportsTeam? coachTeam,
        SportsContract offer,
        SportsContract? bestOffer,
        SportsTeam? bestOfferTeam,
        bool isNegotiating)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(offer);
        // Without a rival offer the last flag is false. With one, a player worth 8 who is offered
        // 10 gets a large offer, while 5 is too little for him, and 2.5 stays under the floor of 3
        // even for a player worth 2.
        var template = RefusalTemplate(offer.isExtension, bestOffer != null, isNegotiating, IsLargeOffer(player, bestOffer));
        var body = template.body ?? string.Empty;
        // PRICE_BUMP must be filled before PRICE, which is a part of it: the other way round, the
        // shorter token would be replaced inside the longer one and leave "_BUMP" in the text. The
        // test also spares the price lookup and the random draw when the text doesn't use the
        // token.
        if (body.Contains("PRICE_BUMP", StringComparison.Ordinal))
        {
            // The cast drops the fraction: a base of 20 with a factor of 1.13 gives 22.6, written
            // as 22.
            body = body.Replace("PRICE_BUMP", Number((int)(RefusalBasePrice(player, bestOffer) * RandomExtension.NextDouble(MinPriceBump, MaxPriceBump))), StringComparison.Ordinal);
        }

        // Both the rival contract and its club are needed, since one gives the price and the other
        // the city. This comes before the coach team's own city, keeping longer tokens ahead of
        // shorter ones.
        if (bestOffer != null && bestOfferTeam != null)
        {
            body = Fill(body, (BEST_OFFER_CITY_TOKEN, BoldName(bestOfferTeam.City)), ("PRICE", Money(bestOffer.money)));
        }

        // The coach team may be null here, in which case null names go into the helpers. The
        // player's name is plain text, not the link that an acceptance carries.
        body = Fill(body, (CITY_TOKEN, Plain(coachTeam?.City)), (COACH_TOKEN, Plain(coachTeam?.CoachName)), (TEAM_TOKEN, TeamName(coachTeam?.Name)), (PLAYER_TOKEN, Plain(TextName(player))));
        // The sender's team is set only for a player already on the coach team; a free agent from
        // elsewhere writes without one.
        var senderTeamId = coachTeam != null && coachTeam.HasPlayer(player) ? coachTeam.Id : null;
        var mail = sendGenericMessage(
            player.Name, template.subject, ReplaceGenderTexts(body, player), offer.isExtension ? CONTRACT_EXTENSION_TAG : FREE_AGENCY_TAG, player.Id, senderTeamId, false);
        // The refused terms, not the rival's, are put on the mail so that the same extension can
        // be offered again. They are set after sendGenericMessage has returned, so the messages
        // have to be saved again for these fields to be kept.
        if (offer.isExtension)
        {
            mail.CanReofferContract = true;
            mail.ContractMoney = offer.money;
            mail.ContractYears = offer.duration;
            SaveMessages();
        }
    }

    /// <summary>
    /// Sent without a tag, although the player's id is still passed in the tag id's place and his
    /// team's id as the sender's team.
    /// </summary>
    public void SendContractExpiringMessage(SportsTeam playerTeam, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(playerTeam);
        ArgumentNullException.ThrowIfNull(player);
        var template = Template(Data.listContractExpiringMessages, nameof(PostmanData.listContractExpiringMessages));
        var body = Fill(template.body, (TEAM_TOKEN, TeamName(playerTeam.Name)), (CITY_TOKEN, City(playerTeam)), (COACH_TOKEN, Coach(playerTeam)), (PLAYER_TOKEN, Link(player)));
        sendGenericMessage(player.Name, template.subject, body, null, player.Id, playerTeam.Id, false);
    }

    /// <summary>The coach team's players (or its farm team's) whose contracts ran out; nothing for an empty list.</summary>
    public void SendNewFreeAgentsMessage(SportsTeam coachTeam, List<SportsPlayer> newFreeAgents)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(newFreeAgents);
        // The check comes before Template is called, so an empty list draws no template at all.
        if (newFreeAgents.Count > 0)
        {
            SendFreeAgentsList(coachTeam, newFreeAgents, Template(Data.listFreeAgencyTeam, nameof(PostmanData.listFreeAgencyTeam)));
        }
    }

    /// <summary>
    /// Lists the signings under the template's text, the highest contract first, each line giving
    /// the player's link, his club's city and the money. An empty list still sends the introduction
    /// alone.
    /// </summary>
    public void SendBiggestFaSignedMessage(List<Pair<SportsTeam, SportsPlayer>> listTeamAndPlayers, bool isCollegeMode)
    {
        ArgumentNullException.ThrowIfNull(listTeamAndPlayers);
        var template = Template(Data.ListBiggestFaSignedMessages, nameof(PostmanData.ListBiggestFaSignedMessages));
        // Only the unit letter depends on the mode; the amount itself is not converted, so a
        // contract of 25 is shown with K in college mode and with M otherwise.
        var suffix = isCollegeMode ? "K" : "M";
        var body = new StringBuilder(template.body).Append(LINEBREAK).Append(LINEBREAK);
        // A player without a current contract counts as 0 and sinks to the end instead of failing.
        // The sort leaves the caller's list untouched, and equal amounts keep their order.
        foreach (var pair in listTeamAndPlayers.OrderByDescending(pair => pair.Item2.CurrentContract?.money ?? 0))
        {
            body.Append(Link(pair.Item2)).Append(" - ").Append(City(pair.Item1))
                .Append(" (").Append(Money(pair.Item2.CurrentContract?.money ?? 0)).Append(suffix).Append(')').Append(LINEBREAK);
        }

        sendGenericMessage(template.sender, template.subject, body.ToString(), FREE_AGENCY_TAG, null, null, false);
    }

    /// <summary>The news item that points to the power-rankings article, naming the leader.</summary>
    public void SendPowerRankingsMessage<T>(List<T> listTeams, string? articleId)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(listTeams);
        // The list must come already ranked, best team first, and hold at least one team: the
        // first entry is taken as the leader, and an empty list throws here.
        var leader = listTeams[0];

        // A weekly series: a template whose subject no rankings mail left in the inbox carries, while there is one,
        // so that two weeks of one season never open alike.
        var sent = GetListAllMessages().Where(mail => mail.tag == POWER_RANKINGS_TAG).Select(mail => mail.subject).ToHashSet(StringComparer.Ordinal);
        // With four templates and three of their subjects still in the inbox, one candidate
        // remains. Subjects are compared exactly, so two templates sharing a subject are used up
        // together.
        var fresh = Data.listPowerRankingsMessages?.Where(candidate => !sent.Contains(candidate.subject)).ToList();
        // Once each subject has been used, or when the list is missing, the whole list is passed
        // instead, so a long season starts repeating rather than running out. Deleting old
        // rankings mails makes their templates available again.
        var template = Template(fresh is { Count: > 0 } ? fresh : Data.listPowerRankingsMessages, nameof(PostmanData.listPowerRankingsMessages));
        var body = Fill(template.body, (TEAM_TOKEN, LowerCompleteName(leader)), (COACH_TOKEN, Coach(leader)));
        // The tag is what the search above looks for; a rankings mail sent without it would not be
        // counted as used.
        sendGenericMessage(template.sender, template.subject, body, POWER_RANKINGS_TAG, articleId, null, true);
    }

    /// <summary>
    /// Goes out as news with neither tag nor id. No team or player is passed in, so a template of
    /// this list can't count on tokens such as the coach's name being filled here.
    /// </summary>
    public void SendPlayoffsMessage() => SendTemplateAsIs(Data.listPlayoffsMessages, nameof(PostmanData.listPlayoffsMessages), null, null, true);

    public void SendSpringTrainingBeginningMessage() =>
        SendTemplateAsIs(Data.listSpringTrainingBeginningMessages, nameof(PostmanData.listSpringTrainingBeginningMessages), null, null, true);

    public void SendSpringTrainingEndMessage() =>
        SendTemplateAsIs(Data.listSpringTrainingEndMessages, nameof(PostmanData.listSpringTrainingEndMessages), null, null, true);

    /// <summary>The medical report about an injured player of the coach team.</summary>
    public void SendInjuryReport(SportsTeam team, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        var template = Template(Data.ListInjuryReportMessages, nameof(PostmanData.ListInjuryReportMessages));
        // The days are read from the player as the mail is written, so the injury has to be set on
        // him before this is called.
        var body = Fill(template.body, (COACH_TOKEN, Coach(team)), ("DAYS", Number(player.InjuryDays)), (PLAYER_TOKEN, Link(player)));
        sendGenericMessage(template.sender, template.subject, ReplaceGenderTexts(body, player), null, null, null, false);
    }

    /// <summary>The mail about the nickname a player of the coach team got.</summary>
    public void SendNicknameMessage(SportsPlayer player, PlayerNickname nickname)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(nickname);
        var template = Template(Data.listNicknameMessages, nameof(PostmanData.listNicknameMessages));
        // A nickname without an explaining text falls back to its category. PLAYER inside the
        // explanation is filled here, before the explanation enters the mail, because TEXT is the
        // last token filled below and nothing would replace PLAYER after it; the name is also bold
        // here but a link in the mail's own text.
        var text = Fill(string.IsNullOrEmpty(nickname.Text) ? nickname.Category : nickname.Text, (PLAYER_TOKEN, BoldName(player.Name)));
        var body = Fill(template.body, (PLAYER_TOKEN, Link(player)), (BaseProceduralTextEngine.NICKNAME_TOKEN, BoldName(nickname.Name)), ("TEXT", text));
        sendGenericMessage(template.sender, template.subject, ReplaceGenderTexts(body, player), null, null, null, false);
    }

    /// <summary>
    /// The player appears as a link and sets the gendered wordings, while the team serves only to
    /// address its coach.
    /// </summary>
    public void SendKwCoverMessage(SportsPlayer player, SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        var template = Template(Data.listKwCoverMessages, nameof(PostmanData.listKwCoverMessages));
        var body = Fill(template.body, (PLAYER_TOKEN, Link(player)), (COACH_TOKEN, Coach(team)));
        sendGenericMessage(template.sender, template.subject, ReplaceGenderTexts(body, player), null, null, null, false);
    }

    /// <summary>
    /// The article's id travels as the tag id beside the tag. Unlike the rankings, this is stored
    /// as a mail and not as news.
    /// </summary>
    public void SendLegendsContestMessage(string? articleId) =>
        SendTemplateAsIs(Data.listLegendsContestMessage, nameof(PostmanData.listLegendsContestMessage), LEGENDS_CONTEST_TAG, articleId, false);

    public void SendPositionPlayersOfYearMessage(string? articleId) =>
        SendTemplateAsIs(Data.listPositionPlayersYearMessage, nameof(PostmanData.listPositionPlayersYearMessage), POSITION_PLAYERS_YEAR_TAG, articleId, false);

    /// <summary>The news item naming the final's most valuable player.</summary>
    public void AddCupMvpMessage(SportsTeam winnerTeam, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(winnerTeam);
        ArgumentNullException.ThrowIfNull(player);
        var template = Template(Data.ListCupMvpMessages, nameof(PostmanData.ListCupMvpMessages));
        var body = Fill(template.body, (PLAYER_TOKEN, Link(player)), (TEAM_TOKEN, CompleteName(winnerTeam).Bold()));
        sendGenericMessage(template.sender, template.subject, body, null, null, null, true);
    }

    public void SendCoachOfTheYearAwardMessage(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var template = Template(Data.listCoachOfTheYearMessages, nameof(PostmanData.listCoachOfTheYearMessages));
        var body = Fill(template.body, (COACH_TOKEN, Coach(team)), (TEAM_TOKEN, CompleteName(team)));
        // The team's best player decides the gendered wordings of the text; no token names him
        // here.
        sendGenericMessage(template.sender, template.subject, ReplaceGenderTexts(body, team.GetBestPlayer()), null, null, null, false);
    }

    /// <summary>
    /// This award and the one below differ only in their list; SendTitleMessage checks the team and
    /// fills the coach and the team's full name.
    /// </summary>
    public void SendDravelAwardMessage(SportsTeam coachTeam) => SendTitleMessage(coachTeam, Data.listDravelAwardMessages, nameof(PostmanData.listDravelAwardMessages));

    public void SendJoskarAwardMessage(SportsTeam coachTeam) => SendTitleMessage(coachTeam, Data.listJoskarAwardMessages, nameof(PostmanData.listJoskarAwardMessages));

    public void AddWorldCupChampionMessage(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var template = Template(Data.ListWorldCupEndMessages, nameof(PostmanData.ListWorldCupEndMessages));
        sendGenericMessage(template.sender, template.subject, Fill(template.body, (TEAM_TOKEN, LowerCompleteName(team))), null, null, null, true);
    }

    /// <summary>The coach team's players who retire at the start of the offseason, one bold name a line.</summary>
    public void SendRetiringPlayersMessage(SportsTeam team, List<SportsPlayer> retirees)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(retirees);
        var template = Template(Data.listRetiringPlayersMessages, nameof(PostmanData.listRetiringPlayersMessages));
        // Each name ends with its own line break, the last one too. An empty list gives an empty
        // string and the mail is still sent, so a caller wanting silence must check first, unlike
        // with SendNewFreeAgentsMessage.
        var players = string.Concat(retirees.Select(player => BoldName(TextName(player)) + LINEBREAK));
        var body = Fill(template.body, (COACH_TOKEN, Coach(team)), ("PLAYERS", players));
        // The template's sender may carry the team token as well. It gets the raw name, not the
        // result of the TeamName helper used in mail bodies.
        sendGenericMessage(Fill(template.sender, (TEAM_TOKEN, team.Name)), template.subject, body, null, null, null, false);
    }

    public void SendHofMessage(SportsTeam team, SportsPlayer newHofPlayer)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(newHofPlayer);
        var template = Template(Data.listHofMessages, nameof(PostmanData.listHofMessages));
        var body = Fill(template.body, (COACH_TOKEN, Coach(team)), (PLAYER_TOKEN, Plain(TextName(newHofPlayer))), (CITY_TOKEN, City(team)));
        // The new member writes the mail himself, so his name is the sender and the template's own
        // sender is not read.
        sendGenericMessage(newHofPlayer.Name, template.subject, body, null, null, null, false);
    }

    /// <summary>The draft is near. Without a scout the "SCOUT" token goes; the class's headliner is left to the mail's text.</summary>
    public void SendDraftBeginningMessage(SportsTeam coachTeam, SportsPlayer? headliner)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = Template(Data.listDraftBeginningMessages, nameof(PostmanData.listDraftBeginningMessages));
        var body = Fill(template.body, (SCOUT_TOKEN, null), (COACH_TOKEN, Coach(coachTeam)));
        // The id beside DRAFT_TAG is the coach team's here, an article's in
        // SendDraftProjectionsMessage and null in SendDraftHofChildMessage. Code that follows a
        // draft mail's id must not assume one kind.
        sendGenericMessage(Fill(template.sender, (TEAM_TOKEN, coachTeam.Name)), template.subject, body, DRAFT_TAG, coachTeam.Id, null, false);
    }

    /// <summary>
    /// PLAYER stands for the hall of famer and CHILD for the prospect, both as plain names without
    /// a link.
    /// </summary>
    public void SendDraftHofChildMessage(SportsPlayer hofer, SportsPlayer child)
    {
        ArgumentNullException.ThrowIfNull(hofer);
        ArgumentNullException.ThrowIfNull(child);
        var template = Template(Data.ListDraftHofChildMessages, nameof(PostmanData.ListDraftHofChildMessages));
        var body = Fill(template.body, (PLAYER_TOKEN, Plain(hofer.Name)), ("CHILD", Plain(child.Name)));
        // The subject goes through the procedural text engine instead of Fill, so it may use that
        // engine's tokens but not PLAYER or CHILD.
        var subject = Session.Data.ProceduralTextEngine.ReplaceAllProceduralText(template.subject);
        sendGenericMessage(template.sender, subject, body, DRAFT_TAG, null, null, true);
    }

    /// <summary>The news item that points to the draft projections article.</summary>
    public void SendDraftProjectionsMessage(string? articleId) =>
        SendTemplateAsIs(Data.ListDraftProjectionMessages, nameof(PostmanData.ListDraftProjectionMessages), DRAFT_TAG, articleId, true);

    /// <summary>The news item that points to the interview of the draft's top prospect.</summary>
    public void SendDraftFirstProspectMessage(string? articleId) =>
        SendTemplateAsIs(Data.ListDraftFirstProspectMessages, nameof(PostmanData.ListDraftFirstProspectMessages), DRAFT_TAG, articleId, true);

    /// <summary>The news item that announces a draft summary article: its author, its title and its intro.</summary>
    public void SendDraftSummaryMessage(string? author, string? title, string? text, string? articleId) =>
        sendGenericMessage(author, title, text, DRAFT_TAG, articleId, null, true);

    /// <summary>The news item that announces a magazine issue.</summary>
    public void SendGenericArticleMessage(string? title, string? text, string? sender, string? articleId) =>
        sendGenericMessage(sender, title, text, KWMAG_TAG, articleId, null, true);

    /// <summary>The front office reminds the coach that the trade window closes today.</summary>
    public void SendTradeDeadlineMessages(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var template = Template(Data.listTradeDeadlineMessages, nameof(PostmanData.listTradeDeadlineMessages));
        // The sender is the template's with the team's city filled in, while the body addresses
        // the coach by name.
        sendGenericMessage(Fill(template.sender, (CITY_TOKEN, team.City)), template.subject, Fill(template.body, (COACH_TOKEN, Coach(team))), null, null, null, false);
    }

    /// <summary>A player of the coach team thinks of retiring after the season because of his age.</summary>
    public void SendSoonRetiringPlayerMessage(SportsTeam team, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        var template = Template(Data.listSoonRetiringPlayerMessages, nameof(PostmanData.listSoonRetiringPlayerMessages));
        // The player signs the mail himself, so the template's sender is not read, yet his link
        // can still stand in the text.
        sendGenericMessage(player.Name, template.subject, Fill(template.body, (COACH_TOKEN, Coach(team)), (PLAYER_TOKEN, Link(player))), null, null, null, false);
    }

    /// <summary>The farm coach's report of the farm team's season, signed "coach of farm team".</summary>
    public void SendMinorTeamReportMessage(SportsTeam playerTeam, MinorTeam minorTeam)
    {
        ArgumentNullException.ThrowIfNull(playerTeam);
        ArgumentNullException.ThrowIfNull(minorTeam);
        // The name of the assigned farm coach wins; the team's own CoachName is used when there is
        // no such coach or he has no name.
        var coachName = minorTeam.MinorCoach?.Name ?? minorTeam.CoachName;
        var farmName = minorTeam.GetTeamCompleteName(playerTeam);
        var template = Template(Data.listMinorTeamReportMessages, nameof(PostmanData.listMinorTeamReportMessages));
        // The tokens run from the longest to the shortest: a plain team token filled first could
        // be replaced inside the farm team's tokens and spoil them. Keep this order when adding
        // one.
        var body = Fill(
            template.body,
            (MINOR_TEAM_COACH_TOKEN, Plain(coachName)),
            (MINOR_TEAM_TOKEN, Plain(farmName)),
            (COACH_TOKEN, Coach(playerTeam)),
            (TEAM_TOKEN, CompleteName(playerTeam)),
            ("WINS", Number(minorTeam.Wins)),
            ("LOSSES", Number(minorTeam.Losses)));
        sendGenericMessage(FarmSender(coachName, farmName), template.subject, body, MINOR_TEAM_TAG, null, null, false);
    }

    /// <summary>The lottery teams in their new draft order, one numbered line each.</summary>
    public void AddDraftLotteryMessage<T>(List<T> listLotteryTeams)
        where T : SportsTeam
    {
        ArgumentNullException.ThrowIfNull(listLotteryTeams);
        var template = Template(Data.ListDraftLotteryMessages, nameof(PostmanData.ListDraftLotteryMessages));
        // The position in the list is the draft order, so the caller must pass the teams after the
        // lottery: index 0 is written as "1.", index 1 as "2.".
        var teams = string.Concat(listLotteryTeams.Select((team, i) => Number(i + 1) + ". " + CompleteName(team) + "\n"));
        // The first team's city is read without a check, so the list needs at least one team.
        var body = Fill(template.body, ("TEAMS", teams), ("FIRSTTEAMCITY", City(listLotteryTeams[0])));
        sendGenericMessage(template.sender, template.subject, body, DRAFT_TAG, null, null, false);
    }

    /// <summary>The college-mode draft: the coach team's draftees, numbered, each with his pick when he stands in the whole draft.</summary>
    public void SendCollegeCoachTeamDraftedPlayersMessage(SportsTeam coachTeam, List<SportsPlayer> listDraftedPlayers, List<SportsPlayer> listCoachDraftees)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(listDraftedPlayers);
        ArgumentNullException.ThrowIfNull(listCoachDraftees);
        var template = Template(Data.ListCollegeCoachDraftedPlayersMessages, nameof(PostmanData.ListCollegeCoachDraftedPlayersMessages));
        var body = new StringBuilder(Fill(template.body, (CITY_TOKEN, City(coachTeam)), (COACH_TOKEN, Coach(coachTeam)))).Append(LINEBREAK).Append(LINEBREAK);
        // The leading number only counts the coach's draftees in the order given; the place in the
        // draft is looked up separately below.
        for (var i = 0; i < listCoachDraftees.Count; i++)
        {
            var player = listCoachDraftees[i];
            body.Append(Number(i + 1)).Append(". ").Append(Link(player));
            // The index counts from zero and is -1 for a player who is not in the whole draft; he
            // is still listed, just without a pick. A player at index 11 is shown with the ordinal
            // of 12.
            var pick = listDraftedPlayers.IndexOf(player);
            if (pick >= 0)
            {
                body.Append(" (").Append(Strings.getOrdinalFor(pick + 1)).Append(" pick)");
            }

            body.Append(LINEBREAK);
        }

        // The subject takes the team's raw city, while the body above was filled through the City
        // helper.
        sendGenericMessage(template.sender, Fill(template.subject, (CITY_TOKEN, coachTeam.City)), body.ToString(), null, null, null, false);
    }

    /// <summary>A befriended college tells about its best prospect.</summary>
    public void SendUniversityBestPlayerMessage(UniversityData university, UniversityMetadata? universityMetadata, SportsPlayer bestPlayer)
    {
        ArgumentNullException.ThrowIfNull(university);
        ArgumentNullException.ThrowIfNull(bestPlayer);
        var name = Session.Universities.GetUniversityName(universityMetadata, university);
        var template = Template(Data.listUniversityBestPlayerMessages, nameof(PostmanData.listUniversityBestPlayerMessages));
        // The subject gets the plain name of the university and the body a bold one. Without
        // metadata the city passed here is null.
        var subject = Fill(template.subject, (UNIVERSITY_TOKEN, name), (CITY_TOKEN, universityMetadata?.City));
        var body = Fill(template.body, (UNIVERSITY_TOKEN, BoldName(name)), (PLAYER_TOKEN, Plain(bestPlayer.Name)));
        // The university's id is written with the invariant culture because it is a key to be read
        // back, not a number shown to the reader. The university's coach signs the mail.
        sendGenericMessage(
            university.CoachName, subject, ReplaceGenderTexts(body, bestPlayer), UNIVERSITY_TAG, university.Id.ToString(System.Globalization.CultureInfo.InvariantCulture), null, false);
    }

    /// <summary>
    /// Tagged as a draft mail but sent without an id, and stored as a mail rather than news.
    /// </summary>
    public void SendUniversitiesNudgeMessage() =>
        SendTemplateAsIs(Data.ListUniversityNudgeMessages, nameof(PostmanData.ListUniversityNudgeMessages), DRAFT_TAG, null, false);

    /// <summary>The farm coach can reach his next level.</summary>
    public void SendMinorCoachLevelUpMessage(SportsTeam coachTeam, MinorTeam minorTeam)
    {
        // Nothing here tests whether the level can really be reached; the caller decides that and
        // also how often the mail is sent.
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(minorTeam);
        var coachName = minorTeam.MinorCoach?.Name ?? minorTeam.CoachName;
        var farmName = minorTeam.GetTeamCompleteName(coachTeam);
        var template = Template(Data.ListMinorTeamLevelUpMessages, nameof(PostmanData.ListMinorTeamLevelUpMessages));
        // Same order of tokens as in the season report, longest first, but without the wins and
        // losses; a template using those would keep them unfilled here.
        var body = Fill(
            template.body,
            (MINOR_TEAM_COACH_TOKEN, Plain(coachName)),
            (MINOR_TEAM_TOKEN, Plain(farmName)),
            (COACH_TOKEN, Coach(coachTeam)),
            (TEAM_TOKEN, CompleteName(coachTeam)));
        sendGenericMessage(FarmSender(coachName, farmName), template.subject, body, MINOR_TEAM_TAG, null, null, false);
    }

    /// <summary>
    /// The retiring coach comes as his own argument and the team's MinorCoach is not read, so the
    /// mail names the right man whether or not a successor is already in place.
    /// </summary>
    public void SendMinorCoachRetireMessage(MinorTeam minorTeam, MinorCoach coach)
    {
        ArgumentNullException.ThrowIfNull(minorTeam);
        ArgumentNullException.ThrowIfNull(coach);
        var template = Template(Data.ListMinorCoachRetiresMessages, nameof(PostmanData.ListMinorCoachRetiresMessages));
        // The farm team's own name is used, not the complete name built with its parent team as in
        // the report mails.
        var body = Fill(template.body, (BaseProceduralTextEngine.NAME_TOKEN, Plain(coach.Name)), (TEAM_TOKEN, TeamName(minorTeam.Name)));
        sendGenericMessage(coach.Name, template.subject, body, MINOR_TEAM_TAG, null, null, false);
    }

    /// <summary>The welcome mail of a new league, signed by an assistant drawn from the names.</summary>
    public void SendTutorialMessage(SportsTeam team, List<string> listNames)
    {
        ArgumentNullException.ThrowIfNull(team);
        // Drawn once and used both in the text and as the sender, so the signature and the body
        // name the same assistant.
        var assistant = listNames.Sample();
        var template = Template(Data.listTutorialMessages, nameof(PostmanData.listTutorialMessages));
        var body = Fill(template.body, ("ASSISTANT", Plain(assistant)), (TEAM_TOKEN, LowerCompleteName(team)), (COACH_TOKEN, Coach(team)));
        sendGenericMessage(assistant, template.subject, body, TUTORIAL_TAG, null, null, false);
    }

    /// <summary>
    /// Gives "Sam of Rivertown" for the coach "Sam" and the farm "Rivertown"; a null part is
    /// formatted as empty text.
    /// </summary>
    private static string FarmSender(string? coachName, string? farmName) =>
        string.Format(System.Globalization.CultureInfo.CurrentCulture, "{0} of {1}", coachName, farmName);

    /// <summary>A list mail of free agents: the template's text, then one linked name a line.</summary>
    protected void SendFreeAgentsList(SportsTeam coachTeam, IEnumerable<SportsPlayer> players, PostmanMessage template)
    {
        // The coach and city tokens are filled before the names are appended, so a player's name
        // is never searched for tokens. The caller supplies the template, which lets other mails
        // reuse this layout.
        var body = new StringBuilder(Fill(template.body, (CITY_TOKEN, City(coachTeam)), (COACH_TOKEN, Coach(coachTeam)))).Append(LINEBREAK).Append(LINEBREAK);
        foreach (var player in players)
        {
            body.Append(Link(player)).Append(LINEBREAK);
        }

        // The city may also stand in the template's sender and subject, where it goes in as the
        // raw name.
        sendGenericMessage(
            Fill(template.sender, (CITY_TOKEN, coachTeam.City)), Fill(template.subject, (CITY_TOKEN, coachTeam.City)), body.ToString(), FREE_AGENCY_TAG, null, null, false);
    }

    /// <summary>A template mailed with no token of its own.</summary>
    protected void SendTemplateAsIs(List<PostmanMessage>? list, string listName, string? tag, string? tagId, bool isNews)
    {
        // The list may be null and is passed on as it is; its name goes with it to Template.
        var template = Template(list, listName);
        sendGenericMessage(template.sender, template.subject, template.body, tag, tagId, null, isNews);
    }

    /// <summary>
    /// Meant for honours of the coach team: sent as a mail, with no tag or id, so it opens no
    /// article.
    /// </summary>
    private void SendTitleMessage(SportsTeam coachTeam, List<PostmanMessage>? list, string listName)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = Template(list, listName);
        var body = Fill(template.body, (COACH_TOKEN, Coach(coachTeam)), (TEAM_TOKEN, CompleteName(coachTeam)));
        sendGenericMessage(template.sender, template.subject, body, null, null, null, false);
    }

    // An extension's refusal may use any template of its list; a free agent's follows the two flags, and a text that
    // praises the other offer's size is kept for an offer that deserves it (any text when the list has no other).
    private PostmanMessage RefusalTemplate(bool isExtension, bool hasBestOffer, bool isNegotiating, bool isLargeOffer)
    {
        if (isExtension)
        {
            return Template(Data.listRefusalMessagesForContractExtension, nameof(PostmanData.listRefusalMessagesForContractExtension));
        }

        // Both flags must match exactly: with a rival offer and no negotiation, only templates
        // marked as preferring another offer and not as negotiating remain. A missing list stays
        // null through this step and the next.
        var matching = Data.listRefusalMessagesForFreeAgent?
            .Where(template => template.isPreferringAnotherOffer == hasBestOffer && template.isNegociating == isNegotiating)
            .ToList();
        // A large offer keeps each matching template, praising or not; any other case, including
        // no rival offer at all, drops the praising ones.
        var fitting = matching?.Where(template => isLargeOffer || !template.isPraisingTheOffer).ToList();
        return Template(fitting is { Count: > 0 } ? fitting : matching, nameof(PostmanData.listRefusalMessagesForFreeAgent) + " for these flags");
    }

    /// <summary>The other club's offer is at least what the player is worth and more than the league's small contracts.</summary>
    internal static bool IsLargeOffer(SportsPlayer player, SportsContract? bestOffer) =>
        bestOffer != null && bestOffer.money >= PraisedOfferFloor && bestOffer.money >= RefusalBasePrice(player, null);

    /// <summary>
    /// The price a refusal is measured by: the rival's money when there is a rival offer, otherwise
    /// what the player asks. IsLargeOffer passes null on purpose, to compare the rival's money with
    /// the player's own price and not with itself.
    /// </summary>
    private static double RefusalBasePrice(SportsPlayer player, SportsContract? bestOffer)
    {
        if (bestOffer != null)
        {
            return bestOffer.money;
        }

        // An asking price below 1 is not used and the trade price takes its place: 4 is returned
        // as 4, while 0 or 0.5 leads to GetPlayerPriceForTrade.
        return player.MinAskedPriceForContract >= 1 ? player.MinAskedPriceForContract : player.GetPlayerPriceForTrade();
    }
}
