/*
 * Picks and sends what the league reports on the season's current day. SendNewsMessages is the
 * daily entry point: it casts the engines to their baseball interfaces, leaves early outside the
 * regular calendar, then tests the day against fixed dates, multiples and random rolls, handing
 * the longer topics to the private helpers. The class keeps no state, so repeating a call for the
 * same day sends that day's news again. Some steps also change the season, such as previous
 * rankings, nicknames and the cover athlete, and these changes happen even when no mail can go
 * out.
 */
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>The baseball league's daily news: rankings, deadlines, the draft's milestones, the magazine and the moods.</summary>
// The mails go through the baseball inbox and article engines when the session has them; with any other engine
// the day is quiet. The owner's suggestion, the colleges, the prodigy and the players' memories come with the
// session's services.
public static class BaseballNewsRoom
{
    private const int PowerRankingsEvery = 7;
    /// <summary>
    /// With an issue every 7 days, this limit makes day 77 the last one with rankings.
    /// </summary>
    private const int PowerRankingsLastDay = 78;
    private const int TradeDeadlineDay = 43;
    /// <summary>
    /// The comparison is strict, so a day listed for expiring contracts counts only from 41 on;
    /// listed days up to 40 send nothing here.
    /// </summary>
    private const int ExpiringContractsAfter = 40;
    private const int AllStarPreviewDay = 30;
    /// <summary>
    /// Together with the step of 9, the first day that can bring a happy player is 45, then 54, 63
    /// and so on until the playoffs.
    /// </summary>
    private const int HappyFirstDay = 41;
    private const int HappyEvery = 9;
    /// <summary>
    /// Together with the step of 8, an angry player can write only on days 8, 16, 24 and 32, so the
    /// two moods never share a day.
    /// </summary>
    private const int AngryLastDay = 39;
    private const int AngryEvery = 8;
    private const double MoodChance = 0.1;
    private const int MidSeasonIssueDay = 41;
    private const int SeasonEndIssueDay = 75;
    private const int CollegeProspectsDay = 22;
    private const int CollegeAge = 20;
    private const int CollegeProspects = 10;
    private const int CollegePreDraftProspects = 30;
    private const int NudgeDay = 10;
    private const int ProdigyNudgeSeason = 2;
    private const int MemoryFirstDay = 10;
    /// <summary>
    /// Both ends are exclusive: in a season of 80 days, memories can come from day 11 to day 69.
    /// </summary>
    private const int MemoryLastDaysOff = 10;
    private const string MemorySubject = "Chat conversation";
    private const int NicknameRoll = 2;
    private const int CoverTeams = 3;
    private const int CoverBatters = 3;
    private const double BiggestSigningMoney = 8;
    private const int BiggestSignings = 10;

    /// <summary>
    /// The day's news for the season's current day. <paramref name="draftProspects"/> are the draft class's
    /// batters then pitchers, null while there is no class.
    /// </summary>
    public static async Task SendNewsMessages(
        PlayerProfile? playerProfile,
        BaseballSeason season,
        IPersonaEngine? personaEngine,
        IPellamEngine? pellamEngine,
        IPostmanEngine? postmanEngine,
        INeverendingEngine? neverendingEngine,
        BaseballTeam coachTeam,
        List<BaseballPlayer>? draftProspects = null,
        BaseballNewsServices? services = null)
    {
        // The season and the coach's team are required, while the engines, the profile, the
        // prospects and the services may be null. The method is async, so a null season or team
        // faults the returned task and shows only when that task is awaited.
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        var day = season.CurrentDay;
        var college = season.IsCollegeMode;
        var franchise = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        // The quiet flag holds back the club-management news in both modes: deadline, draft
        // opening, retirements, ballpark, contracts and moods. Other steps test college or
        // franchise alone, so a franchise player still gets rankings and the magazine, and a
        // college still gets memories. A new step has to choose the right flag.
        var quiet = franchise || college;
        // Another kind of engine becomes null here, and the null-conditional calls below then skip
        // both the call and the evaluation of its arguments. The uncast engine is kept as well,
        // because several helpers take the general interface.
        var postman = postmanEngine as IBaseballPostman;
        var pellam = pellamEngine as IBaseballPellam;
        if (season.IsOffseason)
        {
            return;
        }

        // Preseason has the cover as its only news, and the return keeps its day numbers from
        // matching the regular-season dates below.
        if (season.IsPreseason)
        {
            if (day == BaseballGameConsts.KW_COVER_DAY && !college)
            {
                SendKwCoverAthleteMessage(season, postmanEngine, coachTeam);
            }

            return;
        }

        if (day is >= 1 and <= PowerRankingsLastDay && day % PowerRankingsEvery == 0 && !college)
        {
            // Ties in Elo keep the order of the season's team list, since the LINQ sort is stable.
            var sorted = season.ListTeams.OrderByDescending(t => t.Elo).ToList();
            postman?.SendPowerRankingsMessage(sorted, pellam?.CreateArticleAboutPowerRankings(sorted, coachTeam.Id));
            // Ranks start at 1 and are stored only after the article and the mail are made, so
            // both can still read the ranks of the previous issue. Moving this loop up would make
            // every club look unchanged. It runs without a postman too.
            for (var i = 0; i < sorted.Count; i++)
            {
                sorted[i].PreviousPowerRanking = i + 1;
            }
        }

        if (day == TradeDeadlineDay && !quiet)
        {
            postman?.SendTradeDeadlineMessages(coachTeam);
        }

        if (day == BaseballGameConsts.DRAFT_OPENING_DAY && !quiet)
        {
            postman?.SendDraftBeginningMessage(coachTeam);
        }

        if (day == BaseballGameConsts.PLAYER_SOON_RETIRING_DAY && !quiet && postman != null)
        {
            // The cast gives batters and pitchers a common element type, which Concat needs to
            // join the two lists.
            foreach (var player in coachTeam.listBatters.Cast<BaseballPlayer>().Concat(coachTeam.listPitchers).Where(p => p.WillSoonRetireBecauseOfAge()))
            {
                postman.SendSoonRetiringPlayerMessage(coachTeam, player);
            }
        }

        // A missing profile compares as false, so this goes out only when a profile is known to be
        // in its first season.
        if (day == BaseballGameConsts.BALLPARK_DAY_HELP && playerProfile?.SeasonsCount == 1 && !quiet && postmanEngine != null)
        {
            neverendingEngine?.SendBallparkSponsorMessage(coachTeam, postmanEngine);
        }

        if (BaseballGameConsts.LIST_EXPIRING_CONTRACTS_DAY.Contains(day) && day > ExpiringContractsAfter && !season.IsInPlayoffs && !quiet && postmanEngine != null)
        {
            coachTeam.SendMessagesForExpiringContract(postmanEngine);
        }

        // True on the day numbered one below the season's length, such as day 79 of 80. The vote
        // stands outside the null-conditional call, so the coach of the year is chosen even
        // without a baseball postman, and in college and franchise modes too.
        if (season.DaysInSeason == day + 1)
        {
            postman?.SendPlayoffsMessage();
            BaseballAwarder.VoteForCoachOfTheYear(season, playerProfile, postmanEngine, services?.Echoes);
        }

        if (day == AllStarPreviewDay && !college)
        {
            // Batters and pitchers each get their own random flag, so the two selections may be
            // made with different values.
            var batters = BaseballStatsEngine.GetAllStarBatters(season, RandomExtension.GetRandomBool(), false);
            var pitchers = BaseballStatsEngine.GetAllStarPitchers(season, RandomExtension.GetRandomBool(), false);
            postman?.SendAllStarPreview(batters, pitchers);
        }

        if (!quiet)
        {
            SendMoods(season, day, postman, coachTeam);
        }

        SendDraftNews(season, coachTeam, day, college, draftProspects, postman, pellam);
        if (day == BaseballGameConsts.NICKNAME_DAY)
        {
            // The wait matters: nicknames are written to the players on another thread, and the
            // steps below read the same season and teams.
            await GiveNicknameToAllStars(season, personaEngine, postmanEngine, coachTeam).ConfigureAwait(false);
            if (season.SeasonConfig?.IsOwnerEngineEnabled == true)
            {
                services?.Owner?.SuggestPlayerExtension(season, coachTeam, postmanEngine);
            }
        }

        if (college)
        {
            SendCollegeProspects(season, coachTeam, day, postman, pellam);
        }
        else
        {
            SendMagazine(season, day, postmanEngine, pellam);
        }

        if (day == NudgeDay && services?.Universities is { } universities)
        {
            SendMyUniversityReminder(universities, coachTeam, postmanEngine);
        }

        // College seasons are included, but a franchise player's season is not. Without a
        // relationships service there is no memory to draw on.
        if (day > MemoryFirstDay && day < season.DaysInSeason - MemoryLastDaysOff && !franchise && services?.Relationships is { } relationships)
        {
            SendTeamMemberMemoryMessage(season, coachTeam, postmanEngine, relationships, services.Texts);
        }

        // A null season configuration or profile makes its comparison false, so the nudge needs
        // both, along with a prodigy service that has no character yet.
        if (day == NudgeDay && season.SeasonConfig?.SpecialSelectedGameMode == SeasonConfig.SpecialGameMode.None && playerProfile?.SeasonsCount == ProdigyNudgeSeason
            && services?.Prodigy is { } prodigy && prodigy.GetCharacter() == null)
        {
            postman?.SendProdigyNudgeMessage(coachTeam);
        }
    }

    /// <summary>
    /// Now and then a player of the user's club recalls, in a chat, his best memory of the game: the team it was
    /// against, the person it was with, himself and the coach named in the text. Nothing when the roll fails,
    /// the player has no personality or no memory of the game, or there is no text for it.
    /// </summary>
    public static void SendTeamMemberMemoryMessage(Season season, SportsTeam coachTeam, IPostmanEngine? postmanEngine, MirelEngine relationships, BaseProceduralTextEngine? texts)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(relationships);
        var players = coachTeam.GetListAllPlayers();
        // The roll must not exceed the configured probability: with 5, a roll of 5 passes and 6
        // ends the attempt. This is tested each time the method is called, hence each eligible
        // day.
        if (RandomExtension.RollD100() > relationships.Metadata.ProbabilityToSendMemoryMessage || players.Count == 0)
        {
            return;
        }

        var player = players.Sample();
        // Only one player is drawn per call. If he has no personality, no memory of the game or no
        // text, nobody else is tried that day.
        if (relationships.GetNpcPersonnality(player, false)?.GetBestMemory() is not { } memory || !memory.IsAboutTheGame()
            || relationships.GetMemoryReplyMessage(player, memory)?.Message is not { Length: > 0 } text)
        {
            return;
        }

        // Club, coach and player names may be the user's own typing: they enter the text escaped.
        if (!string.IsNullOrEmpty(memory.OtherEntityTeamId) && season.GetTeamById<SportsTeam>(memory.OtherEntityTeamId) is { } otherTeam)
        {
            // The placeholders are matched by exact case, so an ordinary lowercase "team" in the
            // sentence stays as it is.
            text = text.Replace("TEAM", MailText.Plain(otherTeam.getTeamCompleteName(true)), StringComparison.Ordinal);
        }

        if (!string.IsNullOrEmpty(memory.OtherEntityNpcName))
        {
            text = text.Replace("RELATION", MailText.Plain(memory.OtherEntityNpcName), StringComparison.Ordinal)
                .Replace("GIRL", memory.OtherEntityNpcGender == SportsPlayer.GENDER_FEMALE ? "girl" : "guy", StringComparison.Ordinal);
        }

        text = text.Replace("PLAYER", MailText.Plain(player.Name), StringComparison.Ordinal)
            .Replace("COACH", MailText.Plain(coachTeam.CoachName), StringComparison.Ordinal);
        // The gender forms follow the player who speaks, unlike the girl or guy above, which
        // follows the person he remembers. The general procedural pass comes last, on a text that
        // already has its names, and is skipped without a text engine.
        text = BaseProceduralTextEngine.ReplaceGenderTexts(text, player);
        if (texts != null)
        {
            text = texts.ReplaceAllProceduralText(text);
        }

        (postmanEngine as IBaseballPostman)?.SendGenericMessage(player.Name, MemorySubject, text, null, false);
    }

    // The college the user runs reminds him of its budget while it is undecided.
    private static void SendMyUniversityReminder(UniversityEngine universities, BaseballTeam coachTeam, IPostmanEngine? postmanEngine)
    {
        // The reminder needs a managed college, data whose budget is still open, and an identifier
        // that leads to a known university; if one is missing, nothing is sent.
        if (!universities.IsManagingUniversity() || universities.GetMyUniversityData() is not { HasDecidedTheBudget: false } mine
            || universities.GetUniversityById(mine.UniversityId) is not { } university)
        {
            return;
        }

        (postmanEngine as IBaseballPostman)?.SendMyUniversityReminderMessage(coachTeam, university, universities.UniversityMetadatas.GetMetadataById(university.Id));
    }

    /// <summary>Each all-star without a nickname has a 2 in 100 chance of one; the user hears of his own players'.</summary>
    public static Task GiveNicknameToAllStars(BaseballSeason season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine, BaseballTeam playerTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(playerTeam);
        // The loop runs on a pool thread and changes players in place, so a caller should await
        // the task before using the season again. The null checks above run before it and throw
        // straight at the call, because this method is not async.
        return Task.Run(() =>
        {
            foreach (var team in season.ListTeams)
            {
                foreach (var player in team.listBatters.Cast<BaseballPlayer>().Concat(team.listPitchers))
                {
                    // The order saves work: the dice are rolled only for all-stars without a
                    // nickname, and the persona engine is asked only after a roll of 2 or less. An
                    // empty answer leaves the player eligible for a later call, while a stored
                    // nickname excludes him from then on.
                    if (player.PlayerLevel != SportsPlayer.PLAYER_LEVEL_ALL_STAR || !string.IsNullOrEmpty(player.Nickname)
                        || RandomExtension.RollD100() > NicknameRoll || personaEngine is not IBaseballPersona persona
                        || persona.GetNicknameForPlayer(player) is not { Length: > 0 } nickname)
                    {
                        continue;
                    }

                    player.Nickname = nickname;
                    if (team.Id == playerTeam.Id)
                    {
                        (postmanEngine as IBaseballPostman)?.SendNicknameMessage(player, nickname);
                    }

                    Logger.Log(player.Name + " gets a nickname!");
                }
            }
        });
    }

    /// <summary>One of the three best-rated batters of one of the three most popular clubs makes the cover.</summary>
    public static BaseballBatter? SendKwCoverAthleteMessage(BaseballSeason season, IPostmanEngine? postmanEngine, BaseballTeam playerTeam)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(playerTeam);
        var teams = season.ListTeams.OrderByDescending(t => t.Popularity).Take(CoverTeams).ToList();
        if (teams.Count == 0)
        {
            return null;
        }

        // The club is drawn before its batters are looked at, so a drawn club without batters
        // gives null and no other club is tried. Fewer than three clubs or batters simply narrow
        // the draw.
        var team = RandomExtension.GetRandomElementOfList(teams);
        var batters = team.listBatters.OrderByDescending(b => b.GetPlayerRating()).Take(CoverBatters).ToList();
        if (batters.Count == 0)
        {
            return null;
        }

        var player = RandomExtension.GetRandomElementOfList(batters);
        // The player gets his cover status whichever club he plays for; only the mail depends on
        // his being the user's own. Callers learn of another club's athlete through the return
        // value.
        player.BecomesKwCoverAthlete();
        if (team.Id == playerTeam.Id)
        {
            (postmanEngine as IBaseballPostman)?.SendKwCoverMessage(player, team);
        }

        return player;
    }

    /// <summary>The ten best-paid free-agency signings above 8 a season, with their new clubs.</summary>
    public static void SendBiggestFaSignatures(BaseballSeason season, IPostmanEngine? postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        // The pattern drops players without a contract, which is what allows the sort to read the
        // contract without a null check. The limit is strict, so a signing at exactly 8 stays out.
        // An empty list is still sent.
        var signings = season.ListTeams
            .SelectMany(team => team.GetListAllPlayers().Select(player => (Team: team, Player: player)))
            .Where(entry => entry.Player.CurrentContract is { IsRestrictedByFa: true } contract && contract.money > BiggestSigningMoney)
            .OrderByDescending(entry => entry.Player.CurrentContract!.money)
            .Take(BiggestSignings)
            .Select(entry => new Pair<SportsTeam, SportsPlayer>(entry.Team, entry.Player))
            .ToList();
        (postmanEngine as IBaseballPostman)?.SendBiggestFaSignedMessage(signings, season.IsCollegeMode);
    }

    private static void SendMoods(BaseballSeason season, int day, IBaseballPostman? postman, BaseballTeam coachTeam)
    {
        // The chance is rolled inside this branch, so about one matching day in ten brings a
        // message.
        if (day >= HappyFirstDay && day % HappyEvery == 0 && !season.IsInPlayoffs)
        {
            if (RandomExtension.NextDouble() < MoodChance)
            {
                postman?.SendHappyPlayerMessage(coachTeam);
            }
        }
        else if (day is >= 1 and <= AngryLastDay && day % AngryEvery == 0 && RandomExtension.NextDouble() < MoodChance)
        {
            postman?.SendAngryPlayerMessage(coachTeam);
        }
    }

    private static void SendDraftNews(
        BaseballSeason season, BaseballTeam coachTeam, int day, bool college, List<BaseballPlayer>? prospects, IBaseballPostman? postman, IBaseballPellam? pellam)
    {
        // Franchise mode is not excluded here, so its player still reads the draft news once a
        // class exists.
        if (college || prospects == null)
        {
            return;
        }

        // A negative draft order for the user's club holds the projections back. The clubs are
        // passed in ascending draft order, and without an article engine the mail goes out with a
        // null article.
        if (day == BaseballGameConsts.DRAFT_DAY_PROJECTIONS && coachTeam.DraftOrder >= 0)
        {
            var teams = season.ListTeams.OrderBy(t => t.DraftOrder).ToList();
            postman?.SendDraftProjectionsMessage(pellam?.CreateArticleAboutDraftProjections(prospects, teams));
        }
        else if (day == BaseballGameConsts.DRAFT_DAY_PROSPECT_INTERVIEW)
        {
            postman?.SendDraftFirstProspectMessage(pellam?.CreateArticleForDraftFirstProspect(prospects));
        }
    }

    private static void SendCollegeProspects(BaseballSeason season, BaseballTeam coachTeam, int day, IBaseballPostman? postman, IBaseballPellam? pellam)
    {
        // The age test is strict: players of 21 and more count as prospects, and each keeps his
        // club for the pre-draft mail.
        var older = season.ListTeams.SelectMany(team => team.listBatters.Cast<BaseballPlayer>().Concat(team.listPitchers).Select(player => (Team: team, Player: player)))
            .Where(entry => entry.Player.Age > CollegeAge).ToList();
        if (day == CollegeProspectsDay)
        {
            var prospects = older.Select(e => e.Player).OrderByDescending(p => p.GetPlayerRating()).Take(CollegeProspects).ToList();
            postman?.SendDraftFirstProspectMessage(pellam?.CreateArticleForDraftFirstProspect(prospects));
        }
        else if (day == BaseballGameConsts.COLLEGE_PRE_DRAFT_DAY)
        {
            // Each rating is multiplied once by a random factor from 0.9 to 1.1 before sorting, so
            // close players can change places. A 70 can reach 77 and pass an 80 that falls to 72,
            // but a 60 reaches 66 at most and cannot.
            var pairs = older.Select(e => (e.Team, e.Player, Key: e.Player.GetPlayerRating() * RandomExtension.NextDouble(0.9, 1.1)))
                .OrderByDescending(e => e.Key).Take(CollegePreDraftProspects).Select(e => (e.Team, e.Player)).ToList();
            postman?.SendCollegePreDraftMessage(coachTeam, pairs);
        }
    }

    // The first matching day wins: mid-season, draft opening, the eve of the draft, the nations games, the season's end.
    private static void SendMagazine(BaseballSeason season, int day, IPostmanEngine? postmanEngine, IBaseballPellam? pellam)
    {
        // The draft-related days move with the season's draft day: for a draft on day 60 they are
        // 58 and 62. When one coincides with an earlier branch, the later one is lost, as with a
        // draft on day 43, whose issue would fall on day 41.
        if (day == MidSeasonIssueDay)
        {
            pellam?.CreateArticleForMagazine(season, 2);
        }
        else if (day == BaseballGameConsts.DRAFT_OPENING_DAY)
        {
            pellam?.CreateArticleForMagazine(season, 1);
        }
        else if (day + 2 == season.DraftDay)
        {
            pellam?.CreateArticleForMagazine(season, 3);
        }
        else if (day == season.DraftDay + 2)
        {
            BaseballAwarder.SendNationsGamesMessage(season, postmanEngine);
        }
        else if (day == SeasonEndIssueDay)
        {
            pellam?.CreateArticleForMagazine(season, 4);
        }
    }
}
