using ZorEngine20.Interfaces;
using ZorEngine20.League;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Baseball;

/// <summary>
/// The baseball branch of the facade on the shared league shell: the day with the side modes after it, the
/// roll-over's steps and the offseason days.
/// </summary>
internal sealed class BaseballZorEngine : LeagueFacade<BaseballSeason>
{
    public static readonly BaseballZorEngine Instance = new();

    /// <summary>The roll-over's steps in the order they run.</summary>
    private static readonly (string Name, Action<BaseballRollOver> Run)[] RollOverSteps =
    [
        ("Titles", static year => year.Season.SeasonEnd.AddTeamTitles(year.CoachTeam, year.Rings, year.Session.Souvenirs)),
        ("StorySeasonEnd", static year => year.TellStorySeasonEnd()),
        ("HistoryRow", static year => AppendHistoryRow(year.Session, year.Season, year.Profile, year.CoachTeam.Id).GetAwaiter().GetResult()),
        ("StatsHistory", static year => year.Session.Baseball.SaveSeasonStatsHistory(
            year.Season, year.Profile.SeasonsCount, year.CoachTeam.Id, year.Session.Data.GetLoadedMinorTeam() as BaseballMinorTeam)),
        ("Owner", static year => year.EndOwnerSeason()),
        ("TeamsUpgrade", static year => year.Season.SeasonEnd.UpgradeTeams(year.Session, year.CoachTeam.Id, false)),
        ("FarmTeam", static year => UpgradeFarmTeam(year.Session)),
        ("SeasonsCount", static year => year.Profile.IncreaseSeasonsCount()),
        ("GameDays", static year => year.Season.DeleteAllGameDays()),
        ("EpicTiers", static year => year.EndEpicSeason()),
        ("RestartSeason", static year => year.Season.RestartSeason()),
        ("StartOffseason", static year => year.Season.Offseason.Start(year.Session, year.CoachTeam.Id)),
        ("Saves", static year => Instance.SaveSeasonAndPlayer(year.Session, year.Season, true)),
        ("Stadiums", static year => ZorEngine.StartStadiumNewSeason(year.Session, year.Season, year.Profile)),
        ("Feed", static year => year.ClearFeed()),
        ("Scouts", static year => EndScoutingYear(year.Session, year.Postman)),
        ("FrontOffice", static year => SideModesDay.EndFrontOfficeSeason(year.Session)),
        ("Chronicles", static year => year.Session.Chronicler.ClearChronicles()),
        ("FranchisePlayer", static year => year.EndFranchisePlayerSeason()),
        ("TradeHistory", static year => year.Session.Data.ResetTradeHistory()),
        ("HighSchool", static year => SideModesDay.RestartHighSchool(year.Session, year.CoachTeam, year.Postman)),
    ];

    protected override string SportName => "baseball";

    protected override string TeamNoun => "club";

    protected override async Task PlayDay(EngineSession session, BaseballSeason season, IAnalyticsSender analyticsSender)
    {
        var coachTeamId = CoachTeamId(session);
        var playedDay = season.CurrentGameDay;
        ManageStadiums(session, season, analyticsSender);
        await season.FinishCurrentGameDay(new BaseballDayContext(session, season.CurrentDay, coachTeamId)).ConfigureAwait(false);

        // The day's game is over; no later load may resume it.
        session.Baseball.SaveCurrentGame(null);
        await session.Baseball.WhenCurrentGameSaved().ConfigureAwait(false);
        SideModesDay.AfterDay(session, season, playedDay, coachTeamId);
    }

    /// <summary>
    /// Titles, the story's year, the year's history, the owner's review, the clubs' upgrade, the schedule removed,
    /// the reset and the offseason's opening, the stadiums', scouts' and staff's year, the feed and chronicles
    /// emptied and the high school's new year; the season is saved among them.
    /// </summary>
    protected override void RollOver(EngineSession session, BaseballSeason season, PlayerProfile profile, SportsTeam coachTeam, CollectableRings collectableRings)
    {
        var year = new BaseballRollOver(session, season, (BaseballTeam)coachTeam, profile, session.Data.GetPostmanEngine() ?? new QuietPostmanEngine(), collectableRings);
        foreach (var (name, run) in RollOverSteps)
        {
            session.Wiring.RollOverStepProbe?.Invoke(name);
            run(year);
        }
    }

    protected override void AdvanceOffseasonDay(EngineSession session, BaseballSeason season, string coachTeamId) =>
        season.Offseason.Advance(coachTeamId, session.Data.GetMinorTeam<BaseballMinorTeam>(), session);

    // The user's club gets a recap a game: the new season starts without the old one's articles but those a mail
    // or a post still opens, or the slot would grow by every year's.
    protected override void EndOffseasonDays(EngineSession session, BaseballSeason season, string coachTeamId)
    {
        season.Offseason.End(coachTeamId, session.Data.GetMinorTeam<BaseballMinorTeam>(), session.Data.GetPostmanEngine(), session);
        UnreachableArticles.Delete(session.Data);
    }

    protected override void SaveSeason(EngineSession session, BaseballSeason season, bool saveGameDays) => session.Baseball.SaveSeason(season, saveGameDays);

    protected override void DropCachedSeason(EngineSession session) => session.Baseball.RestartGame();

    protected override SportsTeam? FindTeam(BaseballSeason season, string? teamId) => season.GetBaseballTeamById(teamId);

    // The stadiums are the stadium economy's business: its failure is logged and the season's day still runs.
    private static void ManageStadiums(EngineSession session, BaseballSeason season, IAnalyticsSender analyticsSender)
    {
        try
        {
            session.Wiring.StadiumDay.ManageStadiums(season, analyticsSender);
        }
        catch (Exception e)
        {
            Logger.LogException(e);
        }
    }

    // The scouts' year, then the close of their reports: the year's draft is past, and without the close its
    // prospects and reports stayed listed for good (137 of each after ten years).
    private static void EndScoutingYear(EngineSession session, IPostmanEngine postman)
    {
        session.Scouting.OnSeasonEnds(postman);
        session.Scouting.CloseScoutingSeason(null, postman).GetAwaiter().GetResult();
    }

    // The farm's year closes with the league's: record reset, titles, coaches, scrubs renewed. A slot whose farm
    // was never read is left as it is.
    private static void UpgradeFarmTeam(EngineSession session)
    {
        if (session.Data.GetLoadedMinorTeam() is BaseballMinorTeam farm)
        {
            farm.LastNames = session.Data.GetListLastNames();
            farm.UpgradeTeamAfterSeason(false, session);
        }
    }

    private static async Task AppendHistoryRow(EngineSession session, BaseballSeason season, PlayerProfile profile, string coachTeamId)
    {
        var stats = season.GetTeamStatsById(coachTeamId);
        var row = new BaseballSeasonHistory(
            profile.SeasonsCount,
            season.PlayoffsChampionTeamId,
            season.ListPlayoffsTeamIds.Contains(coachTeamId),
            coachTeamId,
            stats?.Wins ?? 0,
            stats?.Loses ?? 0);
        await row.SetSeasonStats(season).ConfigureAwait(false);
        await KeepHistoryRow(session, row).ConfigureAwait(false);
    }

    /// <summary>What the steps of one roll-over share.</summary>
    private sealed record BaseballRollOver(EngineSession Session, BaseballSeason Season, BaseballTeam CoachTeam, PlayerProfile Profile, IPostmanEngine Postman, CollectableRings Rings)
    {
        public void TellStorySeasonEnd()
        {
            var rival = CoachTeam.RivalTeamId is { } rivalId ? Season.GetBaseballTeamById(rivalId) : null;
            Session.Data.GetNeverendingEngine()?.OnSeasonFinished(Profile, CoachTeam, rival, Season.PlayoffsChampionTeamId == CoachTeam.Id, Postman);
        }

        public void EndOwnerSeason()
        {
            if (Season.SeasonConfig?.IsOwnerEngineEnabled == true)
            {
                Session.Owner.OnSeasonEnd(Season, CoachTeam, Postman);
            }
        }

        public void EndEpicSeason()
        {
            if (Season.IsEpicMode)
            {
                Session.Epic.OnSeasonEnd(Season, CoachTeam, Season.DdaLevel);
            }
        }

        // The finished year's posts go; the offseason opens with a post of its own.
        public void ClearFeed()
        {
            if (Session.Data.GetPersonaEngine() is BasePersonaEngine feed)
            {
                feed.ClearMessages();
                feed.CreateOffseasonMessage();
            }
        }

        public void EndFranchisePlayerSeason()
        {
            if (Season.SeasonConfig?.IsMyFranchisePlayerMode == true)
            {
                Session.Wiring.FranchisePlayerSeasonEnd?.OnSeasonEnd(Season, CoachTeam);
            }
        }
    }
}
