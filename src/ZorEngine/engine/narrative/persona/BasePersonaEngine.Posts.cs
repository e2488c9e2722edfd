using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;
using ZorEngine20.Persona;
using static ZorEngine20.Narrative.MailText;

namespace ZorEngine20.Narrative;

// The typed posts: a random template of one list, its tokens in a fixed order (longer tokens first), then the
// post by a random journalist unless told otherwise. A team's name in a post is "the city name".
public abstract partial class BasePersonaEngine
{
    private const string PLAYER_TOKEN = "PLAYER";
    private const string TEAM_TOKEN = "TEAM";
    private const string CITY_TOKEN = "CITY";
    private const string MINOR_TOKEN = "MINOR";
    private const int TeamPostSkipAfterWin = 30;
    private const int TeamPostSkipAfterLoss = 10;
    private const int TeamGamePostPriority = 1;
    private const int EndSummaryPriority = 9;

    public void CreateNewSeasonMessage() => PostFromJournalist(personaData.listEndSeasonMessages, nameof(PersonaData.listEndSeasonMessages));

    public void CreateOffseasonMessage() => PostFromJournalist(personaData.listOffseasonMessages, nameof(PersonaData.listOffseasonMessages));

    public void AddEndOffseasonMessages() => PostFromJournalist(personaData.listEndOffseasonMessages, nameof(PersonaData.listEndOffseasonMessages));

    public void AddAlumniCupOpeningMessage() => PostFromJournalist(personaData.ListAlumniCupMessages, nameof(PersonaData.ListAlumniCupMessages));

    /// <summary>A saved post by a random fan.</summary>
    public virtual void AddArbitraryFanMessage(string message) => AddGenericMessage(RandomFan(), message, true, 0, PersonaSample.FAN_ID);

    public void AddWorldCupChampionMessage(SportsTeam team)
    {
        ArgumentNullException.ThrowIfNull(team);
        var fan = RandomFan();
        var text = Fill(Pick(personaData.ListWorldCupEndMessages, nameof(PersonaData.ListWorldCupEndMessages)), (TEAM_TOKEN, LowerCompleteName(team)));
        AddGenericMessage(fan, text, true, 0, fan);
    }

    public void AddTradeMessage(SportsTeam coachTeam, SportsTeam secondTeam, List<string> coachPlayers, List<string> secondTeamPlayers)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(secondTeam);
        var text = Fill(
            Pick(personaData.listTradeMessages, nameof(PersonaData.listTradeMessages)),
            ("COACH_PLAYERS", string.Join(", ", coachPlayers.Select(Plain))),
            ("TEAM2_PLAYERS", string.Join(", ", secondTeamPlayers.Select(Plain))),
            ("TEAM2", LowerCompleteName(secondTeam)),
            (TEAM_TOKEN, LowerCompleteName(coachTeam)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    public void AddTradeRumorMessage(SportsPlayer player, SportsTeam team, SportsTeam secondTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(secondTeam);
        var text = Fill(
            Pick(personaData.ListTradeRumorMessages, nameof(PersonaData.ListTradeRumorMessages)),
            (PLAYER_TOKEN, Link(player)),
            ("TEAM2", LowerCompleteName(secondTeam)),
            (TEAM_TOKEN, LowerCompleteName(team)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    /// <summary>A journalist saw the team's scout watching a prospect again.</summary>
    public void AddScoutingRumorMessage(SportsPlayer prospect, SportsTeam coachTeam, Models.Scouting.Scout scout)
    {
        ArgumentNullException.ThrowIfNull(prospect);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(scout);
        var text = Fill(
            Pick(personaData.ListScoutingRumors, nameof(PersonaData.ListScoutingRumors)),
            (PLAYER_TOKEN, Link(prospect)),
            ("SCOUT", BoldName(scout.GetCompleteName())),
            (TEAM_TOKEN, LowerCompleteName(coachTeam)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    /// <summary>A journalist announces a club's new head coach.</summary>
    public void AddCoachHiredMessage(SportsTeam team, string? coachName)
    {
        ArgumentNullException.ThrowIfNull(team);
        var text = Fill(
            Pick(personaData.ListCoachHiredMessages, nameof(PersonaData.ListCoachHiredMessages)),
            (COACH_TOKEN, BoldName(coachName)),
            (TEAM_TOKEN, LowerCompleteName(team)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    /// <summary>A journalist announces the farm team's new coach.</summary>
    public void AddMinorCoachHiredMessage(SportsTeam coachTeam, MinorCoach coach, MinorTeam minorTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(coach);
        ArgumentNullException.ThrowIfNull(minorTeam);
        var text = Fill(
            Pick(personaData.ListMinorCoachHiredMessages, nameof(PersonaData.ListMinorCoachHiredMessages)),
            (COACH_TOKEN, BoldName(coach.Name)),
            (MINOR_TOKEN, BoldName(minorTeam.Name)),
            (TEAM_TOKEN, LowerCompleteName(coachTeam)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    public void AddSentToMinorsMessage(SportsPlayer player, SportsTeam coachTeam, MinorTeam minorTeam)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(minorTeam);
        // The player's name is bold here, not a link: the farm player's card is not the league's.
        var text = Fill(
            Pick(personaData.ListPlayerSentToMinorsMessages, nameof(PersonaData.ListPlayerSentToMinorsMessages)),
            (PLAYER_TOKEN, BoldName(player.Name)),
            (COACH_TOKEN, BoldName(coachTeam.CoachName)),
            (MINOR_TOKEN, BoldName(minorTeam.Name)),
            (TEAM_TOKEN, LowerCompleteName(coachTeam)));
        AddGenericMessage(RandomJournalist(), ReplaceGenderTexts(text, player), true, 0, null);
    }

    public void AddTrainingMessage(SportsPlayer player, SportsTeam team) =>
        AddMessageFromTeamAndPlayer(team, player, personaData.ListTrainingMessages, nameof(PersonaData.ListTrainingMessages));

    public void AddInternationalBestMessage(SportsPlayer player, SportsTeam team) =>
        AddMessageFromTeamAndPlayer(team, player, personaData.ListInternationalBestMessages, nameof(PersonaData.ListInternationalBestMessages));

    /// <summary>The farewell fits the career it closes: a veteran's tribute, or a plain line for a short one.</summary>
    public void AddRetiringPlayerMessages(SportsTeam coachTeam, SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var isShort = !IsLongCareer(player) && personaData.ListShortCareerRetiringMessages.Count > 0;
        AddMessageFromTeamAndPlayer(
            coachTeam,
            player,
            isShort ? personaData.ListShortCareerRetiringMessages : personaData.ListRetiringPlayerMessages,
            isShort ? nameof(PersonaData.ListShortCareerRetiringMessages) : nameof(PersonaData.ListRetiringPlayerMessages));
    }

    /// <summary>
    /// A career worth a tribute: several seasons in the league, or the age of a veteran (a created league's
    /// players start at one season, whatever their past).
    /// </summary>
    public static bool IsLongCareer(SportsPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        return player.SeasonsCount >= VeteranSeasons || player.Age >= VeteranAge;
    }

    public void AddHofMessages(SportsTeam coachTeam, SportsPlayer player) =>
        AddMessageFromTeamAndPlayer(coachTeam, player, personaData.ListHofMessages, nameof(PersonaData.ListHofMessages));

    /// <summary>A saved journalist's post with "PLAYER" (link), "COACH" (bold) and "TEAM".</summary>
    public void AddMessageFromTeamAndPlayer(SportsTeam team, SportsPlayer player, List<string> templates, string listName)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        var text = Fill(Pick(templates, listName), (PLAYER_TOKEN, Link(player)), (COACH_TOKEN, BoldName(team.CoachName)), (TEAM_TOKEN, LowerCompleteName(team)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    public void OnCareerWinsMilestoneReached(SportsTeam team, int wins)
    {
        ArgumentNullException.ThrowIfNull(team);
        var text = Fill(Pick(FlavorData?.ListMilestoneWinsMessages, nameof(PersonaFlavorData.ListMilestoneWinsMessages)), (COACH_TOKEN, Coach(team)), ("WINS", Number(wins)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    /// <summary>The coach takes charge of a college.</summary>
    public void AddMyUniversityJoinMessage(SportsTeam coachTeam, UniversityData universityData, UniversityMetadata? metadata)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(universityData);
        var text = Fill(
            Pick(personaData.ListMyUniversityJoinMessages, nameof(PersonaData.ListMyUniversityJoinMessages)),
            (COACH_TOKEN, Coach(coachTeam)),
            (UNIVERSITY_TOKEN, Plain(Session.Universities.GetUniversityName(metadata, universityData))));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    /// <summary>The coach who runs a college fired its coach.</summary>
    public void AddMyUniversityCoachFiredMessage(SportsTeam coachTeam, UniversityData universityData, UniversityMetadata? metadata)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(universityData);
        var text = Fill(
            Pick(personaData.ListMyUniversityCoachFiredMessages, nameof(PersonaData.ListMyUniversityCoachFiredMessages)),
            ("UCOACH", Plain(universityData.CoachName)),
            (COACH_TOKEN, Coach(coachTeam)),
            (UNIVERSITY_TOKEN, Plain(Session.Universities.GetUniversityName(metadata, universityData))));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
    }

    /// <summary>
    /// An award: the journalist's post (saved), and the same text mailed by the league office as the subject's
    /// award, a news item when asked.
    /// </summary>
    public void AddGenericRewardMessage(IStringProvider? strings, SportsPlayer player, SportsTeam team, List<string> templates, string listName, string subjectKey, bool isNews)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(team);
        var text = Fill(Pick(templates, listName), (PLAYER_TOKEN, Link(player)), (TEAM_TOKEN, LowerCompleteName(team)));
        AddGenericMessage(RandomJournalist(), text, true, 0, null);
        strings ??= Session.Data.StringProvider;
        (Session.Data.GetPostmanEngine() as IInboxPostman)?.SendGenericMessage(RewardMailText(strings, AwardSenderKey), RewardMailText(strings, subjectKey), text, null, isNews);
    }

    // A league run without the game's string table (the simulations, the tests) still signs and titles its award mails.
    private static string RewardMailText(IStringProvider? strings, string key)
    {
        var text = strings?.GetString(key);
        return !string.IsNullOrEmpty(text) ? text : RewardMailDefaults.GetValueOrDefault(key, string.Empty);
    }

    public void AddPlayerOfTheWeekMessage(SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(null, player, team, personaData.listPlayersWeekMessages, nameof(PersonaData.listPlayersWeekMessages), "players_title_week", true);

    public void AddPlayerOfTheMonthMessage(SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(null, player, team, personaData.listPlayersMonthMessages, nameof(PersonaData.listPlayersMonthMessages), "players_title_month", false);

    public void AddRotyMessage(SportsPlayer player, SportsTeam team) =>
        AddGenericRewardMessage(null, player, team, personaData.listRookiePlayerYearMessages, nameof(PersonaData.listRookiePlayerYearMessages), "rookie_year_election", false);

    /// <summary>
    /// An after-game fan post: a sample of the given list (removed from it, so one game never repeats one) with
    /// two players of the lineup drawn independently; nothing when the game's samples are used up.
    /// </summary>
    public void AddFanMessage(List<PersonaInterviewSample> samples, List<SportsPlayer> lineup, SportsTeam playerTeam, SportsTeam otherTeam)
    {
        ArgumentNullException.ThrowIfNull(samples);
        ArgumentNullException.ThrowIfNull(lineup);
        ArgumentNullException.ThrowIfNull(playerTeam);
        ArgumentNullException.ThrowIfNull(otherTeam);
        if (samples.Count == 0 || lineup.Count == 0)
        {
            return;
        }

        var sample = samples.Sample();
        var first = lineup.Sample();
        var second = lineup.Sample();
        var text = Fill(
            sample.message,
            ("PLAYER2", Plain(second.Name)),
            (PLAYER_TOKEN, Plain(first.Name)),
            (COACH_TOKEN, Coach(playerTeam)),
            ("TEAM2", LowerCompleteName(otherTeam)),
            (TEAM_TOKEN, LowerCompleteName(playerTeam))).UcFirst();
        samples.Remove(sample);
        AddGenericMessage(RandomFan(), ReplaceGenderTexts(text, first), false, 0, PersonaSample.FAN_ID);
    }

    /// <summary>A commentator sums the game up; not saved.</summary>
    public void AddEndSummaryForGame(IStringProvider? strings, string winnerName, string loserName, int winnerScore, int loserScore, bool isPlayoffs)
    {
        var sample = isPlayoffs
            ? Pick(personaData.listMessagesPlayoffsEndSummary, nameof(PersonaData.listMessagesPlayoffsEndSummary))
            : Pick(personaData.listMessagesEndSummary, nameof(PersonaData.listMessagesEndSummary));
        var adjective = strings == null ? string.Empty : Strings.getAdjectiveForScore(strings, winnerScore, loserScore);
        var text = Fill(
            sample.message,
            ("WINNER", Plain(winnerName)),
            ("LOSER", Plain(loserName)),
            ("ADJSCORE", adjective),
            ("SCORE", Number(winnerScore) + "-" + Number(loserScore))).UcFirst();
        AddGenericMessage(RandomCommentator(), text, false, EndSummaryPriority, null);
    }

    /// <summary>
    /// The coach team's own post about the game, skipped on a low roll; a poll sample becomes a poll. The posts put
    /// their own "the" before a team's name ("for the NAME!"), so a name typed with its article goes in without it.
    /// </summary>
    public void AddTeamMessageForGame(SportsTeam playerTeam, string homeTeamName, string awayTeamName, GameScore gameScore, bool isWin)
    {
        ArgumentNullException.ThrowIfNull(playerTeam);
        ArgumentNullException.ThrowIfNull(gameScore);
        if (RandomExtension.RollD100() <= (isWin ? TeamPostSkipAfterWin : TeamPostSkipAfterLoss))
        {
            return;
        }

        var type = isWin ? PersonaTeamSample.TYPE_WIN : PersonaTeamSample.TYPE_LOSS;
        var sample = Pick(personaData.listTeamMessages.Where(s => s.type == type).ToList(), nameof(PersonaData.listTeamMessages));
        var text = Fill(
            ReplaceAlternativeTexts(sample.message, '|'),
            ("HOMENAME", TeamName(homeTeamName)),
            ("AWAYNAME", TeamName(awayTeamName)),
            ("HOMESCORE", Number(gameScore.GetHomeTeamScore())),
            ("AWAYSCORE", Number(gameScore.GetVisitorTeamScore())),
            (BaseProceduralTextEngine.NAME_TOKEN, TeamName(playerTeam.Name)),
            (COACH_TOKEN, Coach(playerTeam)),
            ("UCITY", Plain(TeamCompleteName.Tidy(playerTeam.City).ToUpperInvariant())),
            (CITY_TOKEN, City(playerTeam)));
        text = ReplaceAlternativeTexts(text, '|');
        if (sample.IsPoll)
        {
            AddPollMessage(playerTeam, text, sample.Choice1, sample.Choice2);
            return;
        }

        AddGenericMessage(playerTeam.Name ?? string.Empty, text, false, TeamGamePostPriority, playerTeam.Id);
    }

    /// <summary>Now and then a post on the winner's best player of the game, by a fan (saved) or a commentator.</summary>
    public void AddGameMvpMessageIfNeeded(SportsTeam winnerTeam, SportsPlayer? gameMvp, int points)
    {
        ArgumentNullException.ThrowIfNull(winnerTeam);
        if (gameMvp == null || FlavorData == null || RandomExtension.RollD100() >= FlavorData.ProbabilityPostGameMvpMessage)
        {
            return;
        }

        var isFan = RandomExtension.GetRandomBool();
        var templates = isFan ? FlavorData.ListGameMvpFanMessages : FlavorData.ListGameMvpReporterMessages;
        var text = Fill(Pick(templates, isFan ? nameof(PersonaFlavorData.ListGameMvpFanMessages) : nameof(PersonaFlavorData.ListGameMvpReporterMessages)),
            (PLAYER_TOKEN, Plain(gameMvp.Name)), ("POINTS", Number(points)), (COACH_TOKEN, Coach(winnerTeam)));
        text = ReplaceGenderTexts(text, gameMvp);
        if (isFan)
        {
            AddArbitraryFanMessage(text);
            return;
        }

        AddGenericMessage(RandomCommentator(), text, false, 0, null);
    }

    private void PostFromJournalist(List<string> templates, string listName) =>
        AddGenericMessage(RandomJournalist(), Pick(templates, listName), true, 0, null);
}
