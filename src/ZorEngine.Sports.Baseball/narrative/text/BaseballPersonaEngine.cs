/*
 * Turns baseball's awards, contests, interviews and rumours into posts on the social feed, and the
 * awards into inbox mails too. Init loads the templates, so it has to run before anything is
 * announced. Each announcement then picks a template, fills its tokens with player links and club
 * names, and hands the text to the inherited feed, to the postman, or to both. Weekly, monthly and
 * rookie awards share one private path and the two skill contests another, while the freshman and
 * most improved awards go through the inherited reward method.
 */
using ZorEngine20.Game.Baseball;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Persona.Baseball;

/// <summary>The baseball social feed: the shared posts in baseball's words, the league's awards, contests and interviews.</summary>
public sealed class BaseballPersonaEngine
    : BasePersonaEngine, IBaseballPersona, INewsPersona, ITradePersonaEngine, IScoutingRumourPersona
{
    private const string SharedResource = "Data/persona";
    private const string PlayerToken = "PLAYER";
    private const string TeamToken = "TEAM";
    private const string PitcherToken = "PITCHER";
    /// <summary>
    /// The text of this token contains TEAM, as does the TEAM2 used for weekly and monthly awards.
    /// The fills list the pitcher's club ahead of TeamToken; keep that order if Fill replaces its
    /// pairs one after another.
    /// </summary>
    private const string PitcherTeamToken = "PTEAM";
    private const string BatterToken = "BATTER";

    /// <summary>The feed of the session's slot.</summary>
    public BaseballPersonaEngine(EngineSession session)
        : base(session)
    {
    }

    /// <summary>
    /// Two resources go into one set of templates, the shared feed's and baseball's own. The
    /// announcements read their lists from Data, so a list they name has to be present in the
    /// combined result.
    /// </summary>
    public override void Init() => UseTemplates(TextOverlay.Read<PersonaData>(SharedResource, BaseballTexts.PersonaResource));

    /// <summary>The league's most valuable batter and pitcher (mailed only) and its best closer (posted and mailed).</summary>
    public void AddMvpMessage(IStringProvider? strings, (SportsTeam Team, BaseballBatter Player) batter, (SportsTeam Team, BaseballPitcher Player) pitcher, (SportsTeam Team, BaseballPitcher Player) closer)
    {
        // The two winners can come from different clubs, so each has a club token of his own:
        // PTEAM is the pitcher's and TEAM the batter's. Swapping them would credit a player to the
        // wrong club.
        var mvp = Fill(
            Pick(Data.listMvpMessages, nameof(PersonaData.listMvpMessages)),
            (PitcherTeamToken, LowerCompleteName(pitcher.Team)),
            (PitcherToken, Link(pitcher.Player)),
            (BatterToken, Link(batter.Player)),
            (TeamToken, LowerCompleteName(batter.Team)));
        Mail(strings, "season_mvp_election", mvp, false);
        // The closer's text is built once and kept, so the post and the mail carry the same
        // wording; picking again for the mail could choose another template.
        var closing = Fill(Pick(Data.listCloserPitcherMessages, nameof(PersonaData.listCloserPitcherMessages)), (PlayerToken, Link(closer.Player)), (TeamToken, LowerCompleteName(closer.Team)));
        AddGenericMessage(RandomJournalist(), closing, true, 0, null);
        Mail(strings, "season_closer_election", closing, false);
    }

    /// <summary>The week's batter and pitcher: posted and mailed as news.</summary>
    public void AddPlayersOfTheWeekMessage(IStringProvider? strings, (SportsTeam Team, BaseballBatter Player) batter, (SportsTeam Team, BaseballPitcher Player) pitcher) =>
        AddPair(strings, Data.listPlayersWeekMessages, nameof(PersonaData.listPlayersWeekMessages), "players_title_week", batter, pitcher, "TEAM2", true);

    /// <summary>The month's batter and pitcher: posted and mailed as news.</summary>
    public void AddPlayersOfTheMonthMessage(IStringProvider? strings, (SportsTeam Team, BaseballBatter Player) batter, (SportsTeam Team, BaseballPitcher Player) pitcher) =>
        AddPair(strings, Data.listPlayersMonthMessages, nameof(PersonaData.listPlayersMonthMessages), "players_title_month", batter, pitcher, "TEAM2", true);

    /// <summary>The rookie batter and pitcher of the year: posted and mailed.</summary>
    public void AddRookieOfTheYearMessage(IStringProvider? strings, (SportsTeam Team, BaseballBatter Player) batter, (SportsTeam Team, BaseballPitcher Player) pitcher) =>
        AddPair(strings, Data.listRookiePlayerYearMessages, nameof(PersonaData.listRookiePlayerYearMessages), "rookie_year_election", batter, pitcher, PitcherTeamToken, false);

    /// <summary>The home-run contest's post: the first two candidates and the winner.</summary>
    public void AddPowerContestMessage(List<BaseballBatter> candidates, BaseballBatter winner, SportsTeam winnerTeam) =>
        AddContest(Data.ListPowerContestMessages, nameof(PersonaData.ListPowerContestMessages), [.. candidates], winner, winnerTeam);

    /// <summary>The strikeout contest's post, as the home-run contest's.</summary>
    public void AddPitchingContestMessage(List<BaseballPitcher> candidates, BaseballPitcher winner, SportsTeam winnerTeam) =>
        AddContest(Data.ListPitchingContestMessages, nameof(PersonaData.ListPitchingContestMessages), [.. candidates], winner, winnerTeam);

    /// <summary>A game recap's interview, posted by one of the journalists.</summary>
    internal void AddRecapInterview(string interview) => AddPellamInterviewMessage(RandomJournalist(), interview);

    /// <summary>The interview's first sentence, without its emphasis, posted by the commentator.</summary>
    public void AddPellamInterviewMessage(PersonaCommentator commentator, string interview)
    {
        ArgumentNullException.ThrowIfNull(commentator);
        ArgumentNullException.ThrowIfNull(interview);
        // The cut falls at the first period, which is itself dropped: "<b>We won.</b> What a
        // night." becomes "<b>We won" here and "We won" after the loop. An interview without a
        // period is posted whole.
        var stop = interview.IndexOf('.', StringComparison.Ordinal);
        var first = stop < 0 ? interview : interview[..stop];
        // The marks go after the cut because the cut can separate an opening mark from its closing
        // one, which would leave emphasis open in the post. Only these four lower-case forms are
        // removed; other markup stays in the text.
        foreach (var mark in new[] { "<i>", "</i>", "<b>", "</b>" })
        {
            first = first.Replace(mark, string.Empty, StringComparison.Ordinal);
        }

        AddGenericMessage(commentator, first, true, 0, null);
    }

    /// <summary>The college freshman of the year: posted and mailed.</summary>
    public void AddFreshmanYearMessage(IStringProvider? strings, SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(strings, player, team, Data.ListCollegeFreshmanYearMessages, nameof(PersonaData.ListCollegeFreshmanYearMessages), "players_college_freshman_year", false);

    /// <summary>The most improved player of the season: posted and mailed.</summary>
    public void AddMipMessage(IStringProvider? strings, SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(strings, player, team, Data.ListMipMessages, nameof(PersonaData.ListMipMessages), "season_mip_election", false);

    /// <summary>A journalist announces the farm coach a club hired.</summary>
    public void AddCoachHiredMessage(SportsTeam team, MinorCoach coach)
    {
        // The name is read here, so a missing coach has to be refused first. The call below passes
        // a string and therefore reaches the inherited overload, not this method again.
        ArgumentNullException.ThrowIfNull(coach);
        AddCoachHiredMessage(team, coach.Name);
    }

    /// <summary>A journalist quotes the club's coach.</summary>
    public void AddInterviewExtractMessage(SportsTeam team, string quote)
    {
        ArgumentNullException.ThrowIfNull(team);
        var text = Fill(
            Pick(Data.ListInterviewQuoteMessages, nameof(PersonaData.ListInterviewQuoteMessages)),
            ("QUOTE", Plain(quote)),
            (COACH_TOKEN, BoldName(team.CoachName)),
            (TeamToken, LowerCompleteName(team)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    /// <summary>A journalist saw the club's scout abroad, watching a prospect of a far city.</summary>
    public void AddInternationalScoutingRumorMessage(SportsPlayer prospect, SportsTeam team, INpc scout)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(scout);
        var text = Fill(
            Pick(Data.ListInternationalScoutingRumors, nameof(PersonaData.ListInternationalScoutingRumors)),
            (PlayerToken, Link(prospect)),
            ("SCOUT", BoldName(scout.GetCompleteName())),
            ("CITY", Plain(prospect.OriginCity)),
            (TeamToken, LowerCompleteName(team)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    /// <summary>
    /// The interface wants only the nickname's text, while the inherited method returns an object
    /// or null. An explicit implementation cannot be called by its simple name, so the inner call
    /// goes to the inherited method and does not recurse. No nickname gives null.
    /// </summary>
    string? IBaseballPersona.GetNicknameForPlayer(BaseballPlayer player) => GetNicknameForPlayer(player)?.Name;

    /// <summary>
    /// The caller names the pitcher's club token because the templates differ: weekly and monthly
    /// ones use TEAM2, rookie ones PTEAM. The templates and listName must refer to the same list.
    /// </summary>
    private void AddPair(
        IStringProvider? strings, List<string> templates, string listName, string subjectKey,
        (SportsTeam Team, BaseballBatter Player) batter, (SportsTeam Team, BaseballPitcher Player) pitcher, string pitcherTeamToken, bool isNews)
    {
        var text = Fill(
            Pick(templates, listName),
            (pitcherTeamToken, LowerCompleteName(pitcher.Team)),
            (BatterToken, Link(batter.Player)),
            (PitcherToken, Link(pitcher.Player)),
            (TeamToken, LowerCompleteName(batter.Team)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
        Mail(strings, subjectKey, text, isNews);
    }

    /// <summary>
    /// The candidates' order matters, since only the first two are named; with a single candidate
    /// PLAYER2 is filled from null. The winner is passed separately and need not be one of those
    /// two. Callers spread their lists into a new one because a list of batters or pitchers cannot
    /// be passed as a list of BaseballPlayer.
    /// </summary>
    private void AddContest(List<string> templates, string listName, List<BaseballPlayer> candidates, BaseballPlayer winner, SportsTeam winnerTeam)
    {
        ArgumentNullException.ThrowIfNull(winner);
        ArgumentNullException.ThrowIfNull(winnerTeam);
        var text = Fill(
            Pick(templates, listName),
            ("PLAYER1", candidates.Count > 0 ? Link(candidates[0]) : null),
            ("PLAYER2", candidates.Count > 1 ? Link(candidates[1]) : null),
            ("WINNER", Link(winner)),
            ("WTEAM", Plain(winnerTeam.getTeamCompleteName(false))));
        // Gender wording is resolved on the finished text and follows the winner, not the
        // candidates named beside him.
        AddGenericMessage(RandomJournalist(), ReplaceGenderTexts(text, winner), true, 0, null);
    }

    /// <summary>
    /// When the session's postman is missing or does not implement IInboxPostman, no mail is sent
    /// and nothing fails, so a post already made still stands. The sender is the same for every
    /// award; the subject comes from the key.
    /// </summary>
    private void Mail(IStringProvider? strings, string subjectKey, string text, bool isNews) =>
        (Session.Data.GetPostmanEngine() as IInboxPostman)?.SendGenericMessage(RewardText(strings, AwardSenderKey), RewardText(strings, subjectKey), text, null, isNews);

    // The awards' sender and subjects read in a headless run too.
    private static string RewardText(IStringProvider? strings, string key) =>
        strings?.GetString(key) is { Length: > 0 } text ? text : RewardDefaults.GetValueOrDefault(key, key);

    /// <summary>
    /// These words are used when there is no string provider, or when it returns null or an empty
    /// text: "season_closer_election" then reads "Closer of the Year". A key absent here is shown
    /// as the raw key, so a new mailed award needs an entry. Keys match by exact case.
    /// </summary>
    private static readonly Dictionary<string, string> RewardDefaults = new(StringComparer.Ordinal)
    {
        [AwardSenderKey] = "The League Desk",
        ["players_title_week"] = "Players of the Week",
        ["players_title_month"] = "Players of the Month",
        ["rookie_year_election"] = "Rookies of the Year",
        ["season_mvp_election"] = "Most Valuable Players",
        ["season_closer_election"] = "Closer of the Year",
        ["players_college_freshman_year"] = "Freshman of the Year",
        ["season_mip_election"] = "Most Improved Player",
    };
}
