using MessagePack;
using ZorEngine20.Game.Baseball;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.HighSchool;

/// <summary>
/// The high-school league the coach runs beside his club: a small cup of baseball schools, a regular season in
/// which every school plays once a day, semi-finals of the four best and a final, a trophy for the champion and a
/// newspaper about the user's year; at the professional roll-over the school year restarts.
/// </summary>
[MessagePackObject]
public sealed partial class HighSchoolSeason : WorldCup
{
    [Key(8)]
    public List<BaseballTeam> ListTeams = [];

    [Key(9)]
    public List<BaseballGameDay> listGameDays = [];

    [Key(10)]
    public string? CoachTeamId;

    [Key(11)]
    public CoachHighSchoolTeam CoachHighSchoolTeam = new();

    [Key(12)]
    public List<BaseballPlayer> ListFreeAgents = [];

    [Key(13)]
    public List<HighSchoolPlayer> ListFreeAgentsHighSchoolData = [];

    /// <summary>Former school players waiting for a college or the draft.</summary>
    [Key(14)]
    public List<BaseballPlayer> ListPlayersGoingToUniversity = [];

    [Key(15)]
    public string? SeasonEndResultTitle;

    [Key(16)]
    public string? SeasonEndResultText;

    [Key(17)]
    public string? SeasonEndMiscNewsTitle;

    [Key(18)]
    public string? SeasonEndMiscNewsText;

    /// <summary>A player older than this leaves the college list at the restart.</summary>
    public const int CollegeListMaxAge = 23;

    /// <summary>The mode's asset, handed by the season's owner.</summary>
    [IgnoreMember]
    public HighSchoolMetadatas Metadatas { get; set; } = new();

    [IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    /// <summary>The names the schools are drawn from.</summary>
    [IgnoreMember]
    public List<string> TeamNames { get; set; } = [];

    /// <summary>Whether the professional day brings a school day: the playoff days at once, a regular day once the professional season is past its start.</summary>
    public static bool IsDayDue(WorldCupStep step, int championshipDay, int professionalDay, int realSeasonStartingDate) => step switch
    {
        WorldCupStep.FIRST_ROUND or WorldCupStep.FINALE => true,
        WorldCupStep.CHAMPIONSHIP => championshipDay < professionalDay - realSeasonStartingDate,
        _ => false,
    };

    public override bool IsEasyMode() => true;

    /// <summary>
    /// The user's school in the coach's city, empty, and the others in cities drawn without repetition; the coach
    /// record with its starting points, then the user's school completed from new school records.
    /// </summary>
    public override void GenerateTeams<T>(Season season)
    {
        var coachSchool = GenerateTeamWithCity(Metadatas.CoachTeamCity, false);
        CoachTeamId = coachSchool.Id;
        var cities = Metadatas.ListCities.ToList();
        cities.Shuffle();
        foreach (var city in cities.Take(Metadatas.LeagueSize - 1))
        {
            GenerateTeamWithCity(city, true);
        }

        CoachHighSchoolTeam = new CoachHighSchoolTeam { TeamId = CoachTeamId };
        CoachHighSchoolTeam.AddTrainingPoints(Metadatas.StartingTrainingPoints);
        FillCoachHighSchoolTeam(coachSchool, false);
        coachSchool.OrganizePositions();
    }

    /// <summary>A new school of the city with a drawn name and coach, appended; with players, a generated roster.</summary>
    public BaseballTeam GenerateTeamWithCity(string city, bool isGeneratingPlayers)
    {
        var name = TeamNames.Count == 0 ? "School" : TeamNames[RandomExtension.NextInt(0, TeamNames.Count - 1)];
        var team = new BaseballTeam(city, name, null)
        {
            CoachName = LastNames.Count == 0 ? "Coach" : LastNames[RandomExtension.NextInt(0, LastNames.Count - 1)],
        };
        if (isGeneratingPlayers)
        {
            // The league's generation gives grown men's ages: a school's players are 16 to 18.
            team.GenerateTeam(LastNames, null, null, true, null);
            team.GetListAllPlayers().ForEach(player => player.Age = RandomExtension.NextInt(SchoolMinAge, ScrubAge));
        }

        ListTeams.Add(team);
        return team;
    }

    public override List<int> GetListInterestedTeamsForCoach(Season season, SportsTeam coachTeam) => [];

    public override List<string> GetListTeamIds() => ListTeams.Select(team => team.Id).ToList();

    public override List<T> GetListTeams<T>() => ListTeams.OfType<T>().ToList();

    public override List<T> GetListGameDays<T>() => listGameDays.OfType<T>().ToList();

    public override void AddGamescoreToGameDay(GameDay gameDay, GameScore gameScore)
    {
        if (gameDay is BaseballGameDay day && gameScore is BaseballGameScore score)
        {
            day.AddGameScore(score);
        }
    }

    /// <summary>The regular season: each day the schools are shuffled and paired in order, the first of a pair at home.</summary>
    public override List<T> GenerateGameDays<T, V>()
    {
        var days = new List<T>(Metadatas.SeasonLength);
        for (var i = 0; i < Metadatas.SeasonLength; i++)
        {
            var ids = GetListTeamIds();
            ids.Shuffle();
            var day = new T();
            for (var pair = 0; pair + 1 < ids.Count; pair += 2)
            {
                AddGameScore<V>(day, ids, pair, pair + 1);
            }

            days.Add(day);
        }

        listGameDays.AddRange(days.OfType<BaseballGameDay>());
        return days;
    }

    public override void StartPlayoffs() => listGameDays.Add(GenerateFirstPlayoffsRound<BaseballGameDay, BaseballGameScore>());

    public override void StartPlayoffsFinale() => listGameDays.Add(GenerateFinalePlayoffsRound<BaseballGameDay, BaseballGameScore>());

    /// <summary>Fresh standings, then every school completed to a playable roster with scrubs of 18.</summary>
    public override void PrepareTeamForCup()
    {
        base.PrepareTeamForCup();
        ListTeams.ForEach(team => team.FillEmptyPlayerSpots(LastNames, false).ForEach(player => player.Age = ScrubAge));
    }

    /// <summary>
    /// Plays every game of the day in full, the user's school in easy mode, counts it into the standings and moves
    /// both rotations on; the user's school earns its training points for a game, more for a win.
    /// </summary>
    public override void GenerateCurrentDayGames()
    {
        var day = GetCurrentGameDay<BaseballGameDay>();
        if (day == null)
        {
            return;
        }

        CompleteSchoolsBeforeGames();
        foreach (var score in day.listGameScores)
        {
            var home = GetTeamById<BaseballTeam>(score.homeTeamId ?? string.Empty);
            var visitor = GetTeamById<BaseballTeam>(score.visitorTeamId ?? string.Empty);
            if (home == null || visitor == null)
            {
                continue;
            }

            var game = new BaseballGame(home, visitor) { GameConfig = new BaseballGameConfig { UserTeamId = CoachTeamId }, CoachTeamId = CoachTeamId };
            game.SetEasyMode(true);
            BaseballMatchRunner.PlayOn(game);
            score.homeTeam = home;
            score.visitorTeam = visitor;
            score.initFromGame(game);
            Count(game.WinnerTeam.Id, game.LoserTeam.Id);
            home.rotateStarters();
            visitor.rotateStarters();
            if (home.Id == CoachTeamId || visitor.Id == CoachTeamId)
            {
                CoachHighSchoolTeam.AddTrainingPoints(Metadatas.TrainingPointsPerGame + (game.WinnerTeam.Id == CoachTeamId ? Metadatas.TrainingPointsPerWinBonus : 0));
            }
        }
    }

    /// <summary>The cup's end: the champion announced and given the trophy, and the user's newspaper written.</summary>
    public override void FinishWorldCup<T>(Season season, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        base.FinishWorldCup<T>(season, personaEngine, postmanEngine);
        if (ChampionTeamId != null && GetTeamById<BaseballTeam>(ChampionTeamId) is { } champion)
        {
            champion.AddAwardTitle(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION);
        }

        if (GetCoachTeam<BaseballTeam>() is not { } school)
        {
            return;
        }

        var stats = GetTeamStatsById(school.Id);
        var (titles, texts) = ChampionTeamId == school.Id ? (Metadatas.NewspaperListChampionTitles, Metadatas.NewspaperListChampionTexts)
            : ListFirstRoundPlayoffs.Contains(school.Id) ? (Metadatas.NewspaperListPlayoffsTitles, Metadatas.NewspaperListPlayoffsTexts)
            : (Metadatas.NewspaperListRegularTitles, Metadatas.NewspaperListRegularTexts);
        SeasonEndResultTitle = ReplaceEndSeasonText(Draw(titles), school, stats, Metadatas);
        SeasonEndResultText = ReplaceEndSeasonText(Draw(texts), school, stats, Metadatas);
        SeasonEndMiscNewsTitle = ReplaceEndSeasonText(Draw(Metadatas.NewspaperListMiscNewsTitles), school, stats, Metadatas);
        SeasonEndMiscNewsText = ReplaceEndSeasonText(Draw(Metadatas.NewspaperListMiscNewsTexts), school, stats, Metadatas);
    }

    /// <summary>The school's name, its regular-season record, the trophy and its coach in the newspaper's text.</summary>
    public static string ReplaceEndSeasonText(string text, SportsTeam coachTeam, SportsTeamStats? teamStats, HighSchoolMetadatas metadatas, BaseProceduralTextEngine? procedural = null)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(metadatas);
        var filled = procedural?.ReplaceAllProceduralText(text) ?? text;
        return filled
            .Replace("NAME", coachTeam.Name, StringComparison.Ordinal)
            .Replace("RECORD", string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0}-{1}", teamStats?.Wins ?? 0, teamStats?.Loses ?? 0), StringComparison.Ordinal)
            .Replace("TROPHY", metadatas.TrophyName, StringComparison.Ordinal)
            .Replace("COACH", coachTeam.CoachName, StringComparison.Ordinal);
    }

    public override T? GetCoachTeam<T>()
        where T : class => CoachTeamId == null ? null : GetTeamById<T>(CoachTeamId);

    /// <summary>The schools by regular-season win percentage, best first; equal ones keep their order.</summary>
    public List<BaseballTeam> GetStandings() =>
        ListTeams.OrderByDescending(team => WinPercentage(GetTeamStatsById(team.Id))).ToList();

    /// <summary>
    /// Plays the school day the professional day brings and moves the cup on; true when a day was played. A
    /// finished cup waits for the restart.
    /// </summary>
    public bool AdvanceForProfessionalDay(Season season, int professionalDay, IPersonaEngine? personaEngine, IPostmanEngine? postmanEngine)
    {
        if (!IsDayDue(CurrentStep, CurrentChampionshipDay, professionalDay, Metadatas.RealSeasonStartingDate))
        {
            return false;
        }

        GenerateCurrentDayGames();
        StartNextStep<BaseballTeam>(season, personaEngine, postmanEngine);
        return true;
    }

    /// <summary>
    /// The school year's restart at the professional roll-over, finished or not: the coach's year judged, the cup
    /// started again, the college list a year older, the oldest players graduated (the computer's schools
    /// refilled), the best of them sent on to college and the coach told in a mail. The graduates are returned.
    /// </summary>
    public List<BaseballPlayer> RestartCompetition(SportsTeam? coachTeam = null, IPostmanEngine? postmanEngine = null)
    {
        var school = GetCoachTeam<BaseballTeam>();
        var stats = school == null ? null : GetTeamStatsById(school.Id);
        var (wins, loses) = (stats?.Wins ?? 0, stats?.Loses ?? 0);
        CoachHighSchoolTeam.RestartSeason(
            Metadatas,
            stats,
            school != null && ListFirstRoundPlayoffs.Contains(school.Id),
            school != null && ChampionTeamId == school.Id,
            school?.GetAwardsCount(SportsTeam.AWARD_BASEBALL_CUP_CHAMPION) ?? 0);

        ListFirstRoundPlayoffs.Clear();
        ListFinalePlayoffs.Clear();
        listGameDays.Clear();
        ChampionTeamId = null;
        StartCup<BaseballGameDay, BaseballGameScore>();

        ListPlayersGoingToUniversity.ForEach(player => player.Age++);
        ListPlayersGoingToUniversity.RemoveAll(player => player.Age > CollegeListMaxAge);

        var leavers = Graduate(out var coachLeavers);
        Logger.Log(Invariant($"We have {leavers.Count} players ready to leave for college!"));
        var goingOn = DrawCollegeBound(leavers);
        Logger.Log(Invariant($"Only {goingOn.Count} of them are actually getting there!"));
        var coachCount = goingOn.Count(coachLeavers.Contains);
        Logger.Log(Invariant($"We have {coachCount} players from the coach team who are leaving for college"));
        if (coachCount == 0 && RandomExtension.RollD100() < Metadatas.ProbabilityForceAddCoachPlayerToUniversity)
        {
            if (coachLeavers.Count > 0)
            {
                goingOn.Add(coachLeavers[RandomExtension.NextInt(0, coachLeavers.Count - 1)]);
                coachCount = 1;
                Logger.Log("Forcing the addition of a coach college player");
            }
            else
            {
                Logger.Log("No coach player are leaving HS this year");
            }
        }

        ListPlayersGoingToUniversity.AddRange(goingOn);
        if (coachTeam != null)
        {
            (postmanEngine as BasePostmanEngine)?.SendHighSchoolSeasonEndMessage(coachTeam, wins, loses, coachCount);
        }

        return goingOn;
    }

    /// <summary>
    /// Completes the user's school from new school records: 12 batters, 4 rotation starters and 2 relievers. Each
    /// new player has an empty contract; scrubs are weaker records and 18 years old.
    /// </summary>
    public void FillCoachHighSchoolTeam(BaseballTeam playerTeam, bool shouldBeScrubs)
    {
        ArgumentNullException.ThrowIfNull(playerTeam);
        var added = new List<BaseballPlayer>();
        var batters = CoachHighSchoolTeam.GeneratePlayers(Math.Max(0, BaseballTeam.MinBatters - playerTeam.listBatters.Count), shouldBeScrubs);
        added.AddRange(batters.Select(record => GenerateSportsPlayerFromHsPlayer(record, RandomExtension.NextInt(0, BaseballBatter.POSITIONS_LIST.Count - 1), true, false)));
        var starters = Math.Max(0, BaseballTeam.MinStarters - playerTeam.ListStarters.Count);
        var relievers = Math.Max(0, BaseballTeam.MinRelievers - playerTeam.ListRelievers.Count);
        var pitchers = CoachHighSchoolTeam.GeneratePlayers(starters + relievers, shouldBeScrubs);
        added.AddRange(pitchers.Select((record, i) => GenerateSportsPlayerFromHsPlayer(record, 0, false, i < starters)));
        foreach (var player in added)
        {
            player.CurrentContract = new SportsContract();
            playerTeam.AddNewPlayer(player, false);
            if (shouldBeScrubs)
            {
                player.Age = ScrubAge;
            }
        }
    }

    /// <summary>A new player of level 1, 16 to 18 years old, linked to the school record and given its ratings.</summary>
    public BaseballPlayer GenerateSportsPlayerFromHsPlayer(HighSchoolPlayer hsPlayer, int position, bool isBatter, bool isStarter)
    {
        ArgumentNullException.ThrowIfNull(hsPlayer);
        var name = LastNames.Count == 0 ? "Prospect" : LastNames[RandomExtension.NextInt(0, LastNames.Count - 1)];
        BaseballPlayer player = isBatter
            ? BaseballBatter.GenerateBatter(name, BaseballBatter.POSITIONS_LIST[position], SchoolPlayerLevel, 0)
            : BaseballPitcher.GeneratePitcher(name, SchoolPlayerLevel, isStarter, 0);
        player.Age = RandomExtension.NextInt(SchoolMinAge, ScrubAge);
        hsPlayer.UpdateSportsPlayerFromRatings(player);
        return player;
    }

    private const int SchoolPlayerLevel = 1;
    private const int SchoolMinAge = 16;
    private const int ScrubAge = 18;
    private const int CollegeDrawSpread = 5;

    private static string Invariant(FormattableString text) => FormattableString.Invariant(text);

    // A school short of players is completed before its game day: the user's with weak school records, the
    // others with weak rookies of 18.
    private void CompleteSchoolsBeforeGames()
    {
        foreach (var team in ListTeams.Where(IsShort))
        {
            if (team.Id == CoachTeamId)
            {
                FillCoachHighSchoolTeam(team, true);
            }
            else
            {
                team.FillEmptyPlayerSpots(LastNames, false).ForEach(player => player.Age = ScrubAge);
            }
        }
    }

    private static bool IsShort(BaseballTeam team) =>
        team.listBatters.Count < BaseballTeam.MinBatters || team.ListStarters.Count < BaseballTeam.MinStarters || team.ListRelievers.Count < BaseballTeam.MinRelievers;

    // Every player a year older; those who reach the leaving age leave their school. The computer's schools
    // take in young players and are completed; the user's hires its own and is completed on its next game day.
    private List<BaseballPlayer> Graduate(out List<BaseballPlayer> coachLeavers)
    {
        var leavers = new List<BaseballPlayer>();
        coachLeavers = [];
        foreach (var team in ListTeams)
        {
            var leaving = new List<BaseballPlayer>();
            foreach (var player in team.GetListAllPlayers().OfType<BaseballPlayer>())
            {
                player.UpdatePlayerAfterSeason(false);
                if (player.Age >= Metadatas.EndHighSchoolAge)
                {
                    leaving.Add(player);
                }
            }

            team.RemoveGivenPlayers(leaving);
            leavers.AddRange(leaving);
            if (team.Id == CoachTeamId)
            {
                coachLeavers.AddRange(leaving);
                continue;
            }

            for (var i = 0; i < Metadatas.FreeAgentsCountPerYearForAi; i++)
            {
                team.AddRandomPlayer(LastNames).Age = SchoolMinAge;
            }

            team.FillEmptyPlayerSpots(LastNames, false).ForEach(player => player.Age = ScrubAge);
        }

        return leavers;
    }

    // The best leavers by rating, give or take a little luck, go on as rookies without a contract.
    private List<BaseballPlayer> DrawCollegeBound(List<BaseballPlayer> leavers)
    {
        var goingOn = leavers.Select(player => (Player: player, Key: player.GetPlayerRating() + RandomExtension.NextInt(-CollegeDrawSpread, CollegeDrawSpread)))
            .ToList()
            .OrderByDescending(entry => entry.Key)
            .Take(Metadatas.CountPlayersGoingToUniversity)
            .Select(entry => entry.Player)
            .ToList();
        foreach (var player in goingOn)
        {
            player.PlayerLevel = SportsPlayer.PLAYER_LEVEL_ROOKIE;
            player.CurrentContract = null;
        }

        return goingOn;
    }

    private static double WinPercentage(SportsTeamStats? stats) =>
        stats == null || stats.Wins + stats.Loses == 0 ? 0 : (double)stats.Wins / (stats.Wins + stats.Loses);

    private static string Draw(List<string> texts) => texts.Count == 0 ? string.Empty : texts[RandomExtension.NextInt(0, texts.Count - 1)];

    private void Count(string winnerId, string loserId)
    {
        if (GetTeamStatsById(winnerId) is not { } winner || GetTeamStatsById(loserId) is not { } loser)
        {
            return;
        }

        if (CurrentStep == WorldCupStep.CHAMPIONSHIP)
        {
            winner.Wins++;
            loser.Loses++;
        }
        else
        {
            winner.PlayoffsWins++;
            loser.PlayoffsLoses++;
        }
    }
}
