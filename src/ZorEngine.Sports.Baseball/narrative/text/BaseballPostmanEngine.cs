using System.Globalization;
using System.Text;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using ZorEngine20.Persona.Baseball;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Game.Baseball;

/// <summary>The baseball inbox engine: the shared mails in baseball's words, its rosters' morale mails and the league's own honours and races.</summary>
public sealed class BaseballPostmanEngine
    : BasePostmanEngine, IBaseballPostman, ISeasonPostman, IMinorTeamPostman, IWorldCupPostmanEngine, IScoutPostman, IStadiumPostman, IUniversityPostman
{
    private const int PreviewBatters = 5;
    private const int PreviewPitchers = 3;

    // Baseball's own lists, read with the templates on first use.
    private readonly Lazy<BaseballMailData> _own = new(static () => JsonConverter.FromResFile<BaseballMailData>(BaseballTexts.PostmanResource), LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>The inbox of the session's slot.</summary>
    public BaseballPostmanEngine(EngineSession session)
        : base(session)
    {
    }

    /// <summary>The front office's note on the new trade offers: one template for a single offer, another that counts them.</summary>
    public void SendTradeOffersMessage(BaseballTeam coachTeam, int count)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = count == 1
            ? Template(_own.Value.ListTradeOfferMessages, nameof(BaseballMailData.ListTradeOfferMessages))
            : Template(_own.Value.ListTradeOffersMessages, nameof(BaseballMailData.ListTradeOffersMessages));
        var body = Fill(template.body, (COACH_TOKEN, Coach(coachTeam)), ("COUNT", Number(count)));
        sendGenericMessage(Fill(template.sender, (CITY_TOKEN, coachTeam.City)), template.subject, body, TRADES_TAG, null, null, false);
    }

    public override void Init() => ReadTemplatesOver(BaseballTexts.PostmanResource);

    /// <summary>The first batter below 20 of morale, else the first such pitcher; none when nobody is that unhappy.</summary>
    public override void SendAngryPlayerMessage(SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = Template(Data.listAngryPlayerMessages, nameof(PostmanData.listAngryPlayerMessages));
        var team = coachTeam as BaseballTeam;
        BaseballPlayer? player = team?.listBatters.FirstOrDefault(p => p.Morale < AngryMoraleBelow);
        player ??= team?.listPitchers.FirstOrDefault(p => p.Morale < AngryMoraleBelow);
        SendMoraleMail(coachTeam, template, player);
    }

    /// <summary>A random batter above 80 of morale (the pitchers keep their moods to themselves); none when nobody is that happy.</summary>
    public override void SendHappyPlayerMessage(SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        var template = Template(Data.listHappyPlayerMessages, nameof(PostmanData.listHappyPlayerMessages));
        var happy = (coachTeam as BaseballTeam)?.listBatters.Where(p => p.Morale > HappyMoraleAbove).ToList() ?? [];
        SendMoraleMail(coachTeam, template, happy.Count == 0 ? null : happy.Sample());
    }

    /// <summary>The opening of free agency: one line per baseball player of the list with his age.</summary>
    public override void SendFreeAgencyOpeningMessage(List<SportsPlayer> players)
    {
        ArgumentNullException.ThrowIfNull(players);
        var template = Template(Data.listFreeAgencyOpening, nameof(PostmanData.listFreeAgencyOpening));
        var body = new StringBuilder(template.body).Append(LINEBREAK).Append(LINEBREAK);
        foreach (var player in players.OfType<BaseballPlayer>())
        {
            body.Append(Link(player)).Append(string.Format(CultureInfo.CurrentCulture, " - {0} years old", player.Age)).Append(LINEBREAK);
        }

        sendGenericMessage(template.sender, template.subject, body.ToString(), FREE_AGENCY_TAG, null, null, false);
    }

    /// <summary>The mail that points to the article on the defenders of the year.</summary>
    public void SendDefendersOfYearMessage(string? articleId) =>
        SendTemplateAsIs(Data.listDefenderYearMessages, nameof(PostmanData.listDefenderYearMessages), DEFENSIVE_PLAYERS_YEAR_TAG, articleId, false);

    /// <summary>The season's projected order by projected wins, best first, the coach's club in bold.</summary>
    public void SendYearProjectionsMessage(BaseballSeason season, string? coachTeamId)
    {
        ArgumentNullException.ThrowIfNull(season);
        SendYearProjectionsMessage(season.ListTeams.OrderByDescending(team => team.GetProjectedWins()).ToList(), coachTeamId);
    }

    /// <summary>The batters' MVP race, "PLAYER" and "TEAM" followed by each candidate's place from 0.</summary>
    public void AddMvpRaceBatterMessage(List<(BaseballTeam Team, BaseballBatter Player)> candidates) =>
        AddMvpRaceMessage(Template(Data.listMvpBatterRaceMessages, nameof(PostmanData.listMvpBatterRaceMessages)), Pairs(candidates));

    /// <summary>The pitchers' MVP race, as the batters'.</summary>
    public void AddMvpRacePitcherMessage(List<(BaseballTeam Team, BaseballPitcher Player)> candidates) =>
        AddMvpRaceMessage(Template(Data.listMvpPitcherRaceMessages, nameof(PostmanData.listMvpPitcherRaceMessages)), Pairs(candidates));

    /// <summary>The home-run contest: "PLAYER1" to "PLAYER5" the candidates, "WINNER" and "WTEAM" the winner and his club.</summary>
    public void AddPowerContestMessage(List<BaseballBatter> candidates, BaseballBatter winner, BaseballTeam winnerTeam) =>
        SendContest(Data.ListPowerContestMessages, nameof(PostmanData.ListPowerContestMessages), [.. candidates], winner, winnerTeam);

    /// <summary>The strikeout contest, as the home-run contest.</summary>
    public void AddPitchingContestMessage(List<BaseballPitcher> candidates, BaseballPitcher winner, BaseballTeam winnerTeam) =>
        SendContest(Data.ListPitchingContestMessages, nameof(PostmanData.ListPitchingContestMessages), [.. candidates], winner, winnerTeam);

    void IBaseballPostman.SendInternationalBestMessage(BaseballPlayer winner, BaseballTeam? team)
    {
        ArgumentNullException.ThrowIfNull(winner);
        var template = Template(Data.ListInternationalBestMessages, nameof(PostmanData.ListInternationalBestMessages));
        var club = team == null ? "a club abroad" : LowerCompleteName(team);
        sendGenericMessage(template.sender, template.subject, Fill(template.body, (PLAYER_TOKEN, Link(winner)), (TEAM_TOKEN, club)), null, null, null, false);
    }

    void IBaseballPostman.SendBestPlayerOfAllTimeMessage(SportsPlayer player) => SendBestPlayerOfAllTimeMessage(player);

    void IBaseballPostman.SendBestPitchersWorldRankingMessage(BaseballSeason season, List<BaseballPitcher> ranking) =>
        SendWorldRanking(ranking, player => TeamOf(season, player), Data.ListBestPitchersWorldRankingMessages, nameof(PostmanData.ListBestPitchersWorldRankingMessages));

    void IBaseballPostman.SendBestBattersWorldRankingMessage(BaseballSeason season, List<BaseballBatter> ranking) =>
        SendWorldRanking(ranking, player => TeamOf(season, player), Data.ListBestBattersWorldRankingMessages, nameof(PostmanData.ListBestBattersWorldRankingMessages));

    void IBaseballPostman.SendCollegeFreshmanMessage(BaseballBatter winner, BaseballTeam? team) =>
        (Session.Data.GetPersonaEngine() as BaseballPersonaEngine)?.AddFreshmanYearMessage(null, winner, team ?? Orphan(winner));

    void IBaseballPostman.SendMostImprovedMessage(BaseballBatter winner, BaseballTeam? team) =>
        (Session.Data.GetPersonaEngine() as BaseballPersonaEngine)?.AddMipMessage(null, winner, team ?? Orphan(winner));

    void IBaseballPostman.SendCoachOfTheYearAwardMessage(BaseballTeam winner) => SendCoachOfTheYearAwardMessage(winner);

    void IBaseballPostman.SendNationsGamesMessage(BaseballBatter firstBatter, BaseballBatter secondBatter, BaseballPitcher firstPitcher, BaseballPitcher secondPitcher) =>
        SendJeuxDeParisMessage(firstBatter, secondBatter, firstPitcher, secondPitcher);

    void IBaseballPostman.SendAngryPlayerMessage(BaseballTeam coachTeam) => SendAngryPlayerMessage(coachTeam);

    void IBaseballPostman.SendHappyPlayerMessage(BaseballTeam coachTeam) => SendHappyPlayerMessage(coachTeam);

    void IBaseballPostman.SendPowerRankingsMessage(List<BaseballTeam> sortedTeams, string? articleId) => SendPowerRankingsMessage(sortedTeams, articleId);

    void IBaseballPostman.SendTradeDeadlineMessages(BaseballTeam coachTeam) => SendTradeDeadlineMessages(coachTeam);

    void IBaseballPostman.SendDraftBeginningMessage(BaseballTeam coachTeam) => SendDraftBeginningMessage(coachTeam, null);

    void IBaseballPostman.SendSoonRetiringPlayerMessage(BaseballTeam coachTeam, BaseballPlayer player) => SendSoonRetiringPlayerMessage(coachTeam, player);

    /// <summary>The all-star preview: five of the batters and three of the pitchers, each list shuffled in place first.</summary>
    public void SendAllStarPreview(List<(BaseballTeam Team, BaseballBatter Player)> batters, List<(BaseballTeam Team, BaseballPitcher Player)> pitchers)
    {
        ArgumentNullException.ThrowIfNull(batters);
        ArgumentNullException.ThrowIfNull(pitchers);
        var template = Template(Data.ListAllStarPreviewMessages, nameof(PostmanData.ListAllStarPreviewMessages));
        var body = new StringBuilder(template.body).Append(LINEBREAK).Append(LINEBREAK);
        batters.Shuffle();
        pitchers.Shuffle();
        foreach (var (team, player) in batters.Take(PreviewBatters).Select(e => (e.Team, (BaseballPlayer)e.Player))
            .Concat(pitchers.Take(PreviewPitchers).Select(e => (e.Team, (BaseballPlayer)e.Player))))
        {
            body.Append(CultureInfo.CurrentCulture, $"{Link(player)} ({Plain(player.GetPositionLetter())}) from {BoldName(team.City)}").Append(LINEBREAK);
        }

        sendGenericMessage(template.sender, template.subject, body.ToString(), null, null, null, false);
    }

    void IBaseballPostman.SendCollegePreDraftMessage(BaseballTeam coachTeam, List<(BaseballTeam Team, BaseballPlayer Player)> prospects) =>
        SendCollegePreDraftMessage(coachTeam, prospects.Select(e => Tuple.Create(e.Team, e.Player)).ToList());

    void IBaseballPostman.SendNicknameMessage(BaseballPlayer player, string nickname) =>
        SendNicknameMessage(player, new PlayerNickname(nickname, string.Empty, string.Empty));

    void IBaseballPostman.SendKwCoverMessage(BaseballPlayer player, BaseballTeam team) => SendKwCoverMessage(player, team);

    void IBaseballPostman.SendGenericMessage(string sender, string subject, string message, string? tag, bool isNews) =>
        SendGenericMessage(sender, subject, message, tag, isNews);

    // A player of no club (the world's best abroad) is named with a club of his own city.
    private static BaseballTeam Orphan(BaseballPlayer player) => new() { City = player.OriginCity ?? string.Empty, Name = string.Empty };

    private static List<Pair<SportsTeam, T>> Pairs<T>(List<(BaseballTeam Team, T Player)> candidates)
        where T : SportsPlayer =>
        candidates.Select(e => new Pair<SportsTeam, T>(e.Team, e.Player)).ToList();

    private void SendContest(List<PostmanMessage>? templates, string listName, List<BaseballPlayer> candidates, BaseballPlayer winner, BaseballTeam winnerTeam)
    {
        ArgumentNullException.ThrowIfNull(winner);
        ArgumentNullException.ThrowIfNull(winnerTeam);
        var template = Template(templates, listName);
        var body = template.body ?? string.Empty;

        // The highest places go first, so that "PLAYER1" never eats the start of a longer token.
        for (var i = candidates.Count - 1; i >= 0; i--)
        {
            body = Fill(body, (PLAYER_TOKEN + (i + 1).ToString(CultureInfo.InvariantCulture), Link(candidates[i])));
        }

        body = Fill(body, ("WINNER", Link(winner)), ("WTEAM", LowerCompleteName(winnerTeam).Bold()));
        SendGenericMessage(template.sender ?? string.Empty, template.subject ?? string.Empty, ReplaceGenderTexts(body, winner), null, false);
    }

    private static BaseballTeam? TeamOf(BaseballSeason season, SportsPlayer player) =>
        season.ListTeams.FirstOrDefault(team => team.listBatters.Contains(player) || team.listPitchers.Contains(player));
}
