using ZorEngine20;
using ZorEngine20.Game;
using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The day's news and mails of the season, for the day being finished.</summary>
internal sealed class FootballNewsDesk(FootballSeason season)
{
    private const int CoverAthleteDay = 2;
    private const int LastPowerRankingsDay = 14;
    private const int DraftBeginningDay = 2;
    private const int AngryPlayerEvery = 8;
    private const int LastAngryPlayerDay = 39;
    private const double AngryPlayerChance = 0.1;
    private const int NicknamesDay = 11;
    private const int DraftLotteryDay = 8;
    private const int LegacyNudgeDay = 10;
    private const int SoonRetiringDay = 27;
    private const int FirstHappyPlayerDay = 41;
    private const int HappyPlayerEvery = 9;
    private const double HappyPlayerChance = 0.1;
    private const int NicknameMaxRoll = 2;
    private const int CoverCandidates = 3;

    /// <summary>The day's news and mails; nothing in the offseason, only the cover athlete in the preseason.</summary>
    internal async Task SendNewsMessages(
        EngineSession session, PlayerProfile playerProfile, FootballTeam? coachTeam, IPersonaEngine? personaEngine, IPellamEngine? pellamEngine, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(playerProfile);
        if (season.IsOffseason)
        {
            return;
        }

        if (season.IsPreseason)
        {
            if (season.CurrentDay == CoverAthleteDay)
            {
                SendKwCoverAthleteMessage(postmanEngine, coachTeam);
            }

            return;
        }

        var day = season.CurrentDay;
        var news = postmanEngine as INewsPostman;
        var isFranchisePlayerMode = season.SeasonConfig?.IsMyFranchisePlayerMode == true;
        if (day >= 1 && day <= LastPowerRankingsDay && !season.IsInPlayoffs)
        {
            SendPowerRankings(coachTeam, personaEngine as INewsPersona, pellamEngine as INewsPellam, news);
        }

        if (day == DraftBeginningDay && !isFranchisePlayerMode && coachTeam != null)
        {
            news?.SendDraftBeginningMessage(coachTeam, null);
        }

        if (day + 1 == season.DaysInSeason && !season.IsInPlayoffs)
        {
            news?.SendPlayoffsMessage();
            FootballAwarder.VoteForCoachOfTheYear(session.Wiring.AwardChallenges, season, coachTeam, postmanEngine);
        }

        if (day == SoonRetiringDay && !isFranchisePlayerMode && coachTeam != null)
        {
            SendSoonRetiringMessages(coachTeam, postmanEngine);
        }

        if (!isFranchisePlayerMode && coachTeam != null)
        {
            SendPlayerMoodMessage(day, coachTeam, postmanEngine, news);
        }

        if (day == NicknamesDay)
        {
            await GiveNicknameToAllStars(personaEngine, postmanEngine, coachTeam);
            if (season.SeasonConfig?.IsOwnerEngineEnabled == true && coachTeam != null)
            {
                session.Wiring.NewsOwner?.SuggestPlayerExtension(season, coachTeam, postmanEngine);
            }
        }

        if (day == season.DaysInSeason / 2 && !season.IsInPlayoffs && season.SeasonConfig?.IsOwnerEngineEnabled == true && coachTeam != null)
        {
            session.Wiring.NewsOwner?.OnMidSeasonReached(season, coachTeam, postmanEngine);
        }

        if (day == DraftLotteryDay && season.SeasonConfig?.IsUsingDraftLottery == true && playerProfile.SeasonsCount > 1)
        {
            RunDraftLottery(postmanEngine);
        }

        if (day == LegacyNudgeDay && isFranchisePlayerMode && playerProfile.SeasonsCount == 1 && session.Wiring.Legacy?.HasCurrentPartner() != true && coachTeam != null)
        {
            news?.SendMyPlayerLegacyNudgehMessage(coachTeam, FranchisePlayerRecord(session.CareerPlayer, coachTeam));
        }
    }

    // The league's mood and retirement calendar is shared with longer seasons: in a 17-day season day 27 never
    // comes, nor do the happy days from 41 on or the angry days 24 and 32. They stay as the calendar has them.
    private static void SendSoonRetiringMessages(FootballTeam coachTeam, IPostmanEngine postmanEngine)
    {
        foreach (var player in coachTeam.ListPlayers.Where(player => player.WillSoonRetireBecauseOfAge()).ToList())
        {
            (postmanEngine as BasePostmanEngine)?.SendSoonRetiringPlayerMessage(coachTeam, player);
        }
    }

    // A happy day takes the place of the angry one, as in the calendar; only days 8 and 16 come in this season.
    private void SendPlayerMoodMessage(int day, FootballTeam coachTeam, IPostmanEngine postmanEngine, INewsPostman? news)
    {
        if (day >= FirstHappyPlayerDay && day % HappyPlayerEvery == 0 && !season.IsInPlayoffs)
        {
            if (RandomExtension.NextDouble() < HappyPlayerChance)
            {
                (postmanEngine as BasePostmanEngine)?.SendHappyPlayerMessage(coachTeam);
            }
        }
        else if (day >= 1 && day <= LastAngryPlayerDay && day % AngryPlayerEvery == 0 && RandomExtension.NextDouble() < AngryPlayerChance)
        {
            news?.SendAngryPlayerMessage(coachTeam);
        }
    }

    /// <summary>Each all-star without a nickname gets one two times in a hundred; mailed for the coach team's players.</summary>
    internal Task GiveNicknameToAllStars(IPersonaEngine? personaEngine, IPostmanEngine postmanEngine, FootballTeam? playerTeam) =>
        Task.Run(() =>
        {
            foreach (var team in season.ListTeams)
            {
                foreach (var player in team.ListPlayers.Where(IsAllStarWithoutNickname).ToList())
                {
                    GiveNicknameWhenLucky(player, team, personaEngine as INewsPersona, postmanEngine, playerTeam);
                }
            }
        });

    /// <summary>One of the three best players of one of the three most popular teams becomes the cover athlete.</summary>
    internal void SendKwCoverAthleteMessage(IPostmanEngine postmanEngine, FootballTeam? playerTeam)
    {
        var teams = season.ListTeams.OrderByDescending(team => team.Popularity).Take(CoverCandidates).ToList();
        if (teams.Count == 0)
        {
            return;
        }

        var team = teams[RandomExtension.NextInt(teams.Count - 1)];
        var players = team.ListPlayers.OrderByDescending(player => player.GetPlayerRating()).Take(CoverCandidates).ToList();
        if (players.Count == 0)
        {
            return;
        }

        var player = players[RandomExtension.NextInt(players.Count - 1)];
        player.BecomesKwCoverAthlete();
        if (playerTeam != null && team.Id == playerTeam.Id)
        {
            (postmanEngine as INewsPostman)?.SendKwCoverMessage(player, team);
        }
    }

    /// <summary>The whole league, ranked by win percentage without conferences, goes to the draft lottery.</summary>
    // The conference standings list one conference after the other: their last seven teams were always the
    // second conference's, so the lottery ranks the league as one table.
    internal void RunDraftLottery(IPostmanEngine postmanEngine)
    {
        var standings = StandingsCalculator<FootballTeam>.SortTeamsByWinPoints(season.ListTeams, season.ListTeamsStats);

        // The lottery reorders the picks whether or not an inbox can mail the result.
        season.RunDraftLottery(standings, postmanEngine as ISeasonPostman ?? new QuietPostmanEngine());
    }

    private static bool IsAllStarWithoutNickname(FootballPlayer player) =>
        player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR && string.IsNullOrEmpty(player.Nickname);

    private static void GiveNicknameWhenLucky(FootballPlayer player, FootballTeam team, INewsPersona? persona, IPostmanEngine postmanEngine, FootballTeam? playerTeam)
    {
        if (RandomExtension.RollD100() > NicknameMaxRoll || persona?.GetNicknameForPlayer(player) is not { } nickname)
        {
            return;
        }

        player.Nickname = nickname.Name;
        if (playerTeam != null && team.Id == playerTeam.Id)
        {
            (postmanEngine as INewsPostman)?.SendNicknameMessage(player, nickname);
        }

        Logger.Log(player.Name + " gets a nickname!");
    }

    // Equal Elo keeps the season's team order.
    private void SendPowerRankings(FootballTeam? coachTeam, INewsPersona? persona, INewsPellam? pellam, INewsPostman? news)
    {
        var ranking = season.ListTeams.OrderByDescending(team => team.Elo).ToList();
        var reporter = persona?.GetRandomReporter();
        var articleId = pellam?.CreateArticleAboutPowerRankings(reporter, ranking, coachTeam?.Id);
        news?.SendPowerRankingsMessage(ranking, articleId);
    }

    private static FootballPlayer? FranchisePlayerRecord(MyPlayerEngine careerPlayer, FootballTeam coachTeam) =>
        careerPlayer.GetPlayer()?.PlayerId is { } playerId ? coachTeam.getFootballPlayerById(playerId) : null;
}
