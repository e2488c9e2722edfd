using ZorEngine20.League;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;
using ZorEngine20.Models.Soccer;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game.Soccer;

/// <summary>
/// The dated events of a soccer day: the news of the day (power rankings, the coach of the year, nicknames, the
/// cover athlete), the injuries, the mid-season rebuilding, the days of the computer clubs' transfer offers, the
/// career player's game and the scouting abroad. The mails are told in the league's words; a soccer player writes
/// none about his mood.
/// </summary>
internal sealed class SoccerDayEvents(SoccerSeason season)
{
    /// <summary>The day being finished when the coach of the year is elected: the last of the league's 40.</summary>
    public const int CoachOfYearDay = SoccerSeason.LeagueDays - 1;

    /// <summary>The mid-season day on which a club short of points starts rebuilding.</summary>
    public const int RebuildingDay = SoccerSeason.LeagueDays / 2 - 1;

    /// <summary>A club with fewer season points at mid-season rebuilds.</summary>
    public const int RebuildingBelowPoints = 20;

    public const int PowerRankingsEvery = 7;
    public const int LastNewsDay = 37;
    public const int SoonRetiringDay = 27;
    public const int NicknameDay = 30;

    /// <summary>A d100 roll below this gives an all-star his nickname.</summary>
    public const int NicknameRoll = 3;

    /// <summary>The soccer injury: days 5 to 35, on a d100 roll up to 84, 1 to 20 days, doubled when hard, then up to 10 more past 32.</summary>
    public static readonly InjuryRule Injuries = new(5, 5, 84, true, static (player, hard) => InjuryDays(player.Age, hard));

    private const int TrainingPostRoll = 5;
    private const int ProspectContractYears = 1;
    private const int ContractsFromDay = 20;
    private const int ContractsEvery = 7;
    private const int HappyFromDay = 20;
    private const int HappyEvery = 9;
    private const int AngryLastDay = 18;
    private const int AngryEvery = 8;
    private const double MoodChance = 0.1;
    private const int MaxInjuryDays = 20;
    private const int OldInjuryAge = 32;
    private const int OldInjuryExtraDays = 10;
    private static readonly int[] TradeDeadlineDays = [5, 23];
    private static readonly (int First, int Last)[] TransferOfferDays = [(1, 5), (8, 23)];

    private readonly LeagueDayEvents<SoccerTeam, SoccerPlayer> _shared = new(season, static team => team.OrganizePositions(), Injuries);

    private bool IsFranchisePlayer => season.SeasonConfig?.IsMyFranchisePlayerMode == true;

    /// <summary>The base days out, doubled in a hard-injury season before the older player's supplement.</summary>
    public static int InjuryDays(int age, bool hard)
    {
        var days = RandomExtension.NextInt(1, MaxInjuryDays) * (hard ? 2 : 1);
        return days + (age > OldInjuryAge ? RandomExtension.NextInt(1, OldInjuryExtraDays) : 0);
    }

    /// <summary>
    /// The training screen's training: the club pays and its player trains; every other club then trains its best
    /// player still open to that training, paying itself; now and then the feed tells of it.
    /// </summary>
    public void TrainPlayer(EngineSession session, SoccerPlayer selectedPlayer, SportsTeam selectedTeam, SoccerPlayer.TrainingType type)
    {
        ArgumentNullException.ThrowIfNull(session);
        LeagueTraining.TrainAcross(
            season.ListTeams, static team => team.ListPlayers, selectedPlayer, selectedTeam, player => player.CanBeTrained(type), (player, team) => Train(player, team, type));
        if (RandomExtension.RollD100() <= TrainingPostRoll)
        {
            (session.Data.GetPersonaEngine() as ISeasonPersonaEngine)?.AddTrainingMessage(selectedPlayer, selectedTeam);
        }
    }

    /// <summary>
    /// The year's international pick: the coach's prospect, when he chose one, joins the reserves; every other club
    /// takes in one young player, of one continent of the scouting's with its names and cities. The pick is then
    /// made, whether or not a prospect was chosen.
    /// </summary>
    // The reserves' send-down moves only a player already on the club's roster: a prospect handed to it stayed
    // nowhere, so he joins the reserves directly, on a first contract as any reserve.
    public void OnInternationalPickDone(EngineSession session, SoccerTeam coachTeam, SoccerPlayer? prospect, ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(session);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(metadata);
        if (prospect != null)
        {
            prospect.Gender = season.IsWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
            prospect.CurrentContract ??= new SportsContract(ProspectContractYears, 0, false, true);
            session.Data.GetMinorTeam<SoccerMinorTeam>().ListPlayers.Add(prospect);
        }

        foreach (var team in season.ListTeams.Where(team => team.Id != coachTeam.Id))
        {
            var batch = team.AddFakeMinorPlayers(season, session.Soccer.SoccerBadges, 1, false);
            if (metadata.ListContinents.Count == 0)
            {
                continue;
            }

            var continent = metadata.ListContinents.Sample();
            foreach (var player in batch)
            {
                player.Name = continent.ListNames.Count > 0 ? continent.ListNames.Sample() : player.Name;
                player.ContinentId = continent.Id;
                player.OriginCity = continent.ListCities.Count > 0 ? continent.ListCities.Sample() : player.OriginCity;
            }
        }

        season.HasPickedInternationalProspect = true;
    }

    private static void Train(SoccerPlayer player, SportsTeam team, SoccerPlayer.TrainingType type)
    {
        team.AddTrainingPoints(-player.GetNextTrainingLevelPrice(type));
        player.TrainPlayer(type);
    }

    /// <summary>The news of the day: nothing in the offseason, only the cover athlete in the preseason, else the league's dated news.</summary>
    public void SendNewsMessages(EngineSession session, string playerTeamId)
    {
        if (_shared.EndsNewsInQuietPhase())
        {
            return;
        }

        var day = season.CurrentDay;
        var coachTeam = season.getTeamById(playerTeamId);
        var words = new SoccerLeagueWords(season, session);
        if (day is >= 1 and <= LastNewsDay && day % PowerRankingsEvery == 0)
        {
            RankByPower(words, playerTeamId);
        }

        if (coachTeam != null && Array.IndexOf(TradeDeadlineDays, day) >= 0)
        {
            words.Mail("deadline", [coachTeam.City], inbox => inbox.SendTradeDeadlineMessages(coachTeam));
        }

        if (coachTeam != null && day == SoonRetiringDay)
        {
            foreach (var player in coachTeam.ListPlayers.Where(player => player.WillSoonRetireBecauseOfAge()).ToList())
            {
                words.Mail("retiring", [player.Name], inbox => inbox.SendSoonRetiringPlayerMessage(coachTeam, player));
            }
        }

        if (day == CoachOfYearDay && !season.IsInPlayoffs)
        {
            if (coachTeam != null)
            {
                words.Mail("knockout", [coachTeam.City], inbox => inbox.SendPlayoffsMessage());
            }

            new SoccerAwardCalendar(season, session).HoldCoachOfYear(session, playerTeamId);
        }

        if (IsFranchisePlayer || coachTeam == null)
        {
            return;
        }

        SendCoachTeamNews(session, words, coachTeam, day);
    }

    /// <summary>At most one injury a day; a computer club (any club in franchise-player mode) reorganises, the coach hears of his own.</summary>
    public void ManageInjuries(EngineSession session, string playerTeamId)
    {
        var injured = _shared.ManageInjuries(IsFranchisePlayer ? null : playerTeamId);
        if (injured != null && !IsFranchisePlayer && season.GetPlayerTeam(injured.Id) is { } team && team.Id == playerTeamId)
        {
            new SoccerLeagueWords(season, session).Mail("injury", [injured.Name], inbox => inbox.SendInjuryReport(team, injured));
        }
    }

    /// <summary>Whether today can bring an injury.</summary>
    public bool CanInjure() => _shared.CanInjure();

    /// <summary>At mid-season every club short of 20 points that is not yet rebuilding starts to.</summary>
    public void ManageRebuildingState()
    {
        if (season.CurrentDay != RebuildingDay || season.IsPreseason || season.IsOffseason || season.IsInPlayoffs)
        {
            return;
        }

        foreach (var team in season.ListTeams.Where(team => !team.EconomyIsRebuilding))
        {
            if ((season.GetTeamStatsById(team.Id)?.GetSeasonPoints() ?? 0) < RebuildingBelowPoints)
            {
                team.StartRebuilding();
            }
        }
    }

    /// <summary>The days the computer clubs make transfer offers: inside a window, outside the offseason and the preseason, days 1 to 5 and 20 to 23.</summary>
    public bool IsTransferOfferDay() =>
        !season.IsOffseason && !season.IsPreseason && season.AreTradesOpen()
        && Array.Exists(TransferOfferDays, days => season.CurrentDay >= days.First && season.CurrentDay <= days.Last);

    /// <summary>The career player's game of the day goes to the career engine with his line; nothing without either.</summary>
    public void FinishFranchisePlayerDay(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (!IsFranchisePlayer || session.CareerPlayer.GetPlayer()?.PlayerId is not { } playerId
            || season.getTeamById(playerTeamId) is not { } coachTeam
            || coachTeam.GetSoccerPlayerById(playerId) is not { } player
            || season.GetTodayTeamGameScore(coachTeam.Id) is not { } score)
        {
            return;
        }

        var line = score.GetTeamStats(coachTeam.Id).GetValueOrDefault(playerId);
        session.CareerPlayer.OnGameEnd(season, coachTeam, player, line, score.GetWinnerTeamId() == coachTeam.Id);
    }

    /// <summary>While the scouting abroad is open the network's scouts work the day; a slot without a store has no network.</summary>
    public void GenerateScoutingDay(EngineSession session, string playerTeamId)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (season.IsInternationalScoutingOpen && session.Data.DataSaver != null)
        {
            session.Scouting.GenerateScoutingDay(season.getTeamById(playerTeamId), session.Data.GetPostmanEngine(), season.CurrentDay, season.DaysInSeason);
        }
    }

    /// <summary>Each all-star without a nickname may get one from the persona engine, on a d100 roll below 3.</summary>
    public void GiveNicknameToAllStars(EngineSession session, SoccerTeam coachTeam) => GiveNicknameToAllStars(session, new SoccerLeagueWords(season, session), coachTeam);

    private void GiveNicknameToAllStars(EngineSession session, SoccerLeagueWords words, SoccerTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(session);
        var persona = session.Data.GetPersonaEngine() as INewsPersona;
        foreach (var player in season.AllListPlayers().Where(player => player.PlayerLevel == SportsPlayer.PLAYER_LEVEL_ALL_STAR && string.IsNullOrEmpty(player.Nickname)))
        {
            if (RandomExtension.RollD100() >= NicknameRoll || persona?.GetNicknameForPlayer(player) is not { } nickname)
            {
                continue;
            }

            player.Nickname = nickname.Name;
            Logger.Log(player.Name + " gets a nickname!");
            if (coachTeam.GetSoccerPlayerById(player.Id) != null)
            {
                words.Mail("nickname", [player.Name], inbox => inbox.SendNicknameMessage(player, nickname));
            }
        }
    }

    // The clubs by Elo, each remembering its place for the next rankings.
    private void RankByPower(SoccerLeagueWords words, string? coachTeamId)
    {
        var ordered = StableSort.ByDescending(season.ListTeams, team => team.Elo);
        words.SendPowerRankings(ordered, coachTeamId);
        for (var index = 0; index < ordered.Count; index++)
        {
            ordered[index].PreviousPowerRanking = index + 1;
        }
    }

    // The news only the coach's own club hears of: expiring contracts, the players' mood and the all-stars' nicknames.
    private void SendCoachTeamNews(EngineSession session, SoccerLeagueWords words, SoccerTeam coachTeam, int day)
    {
        if (season.IsInPlayoffs)
        {
            return;
        }

        if (day >= ContractsFromDay && day % ContractsEvery == 0)
        {
            words.Mail("contracts", [coachTeam.City], coachTeam.SendMessagesForExpiringContract);
        }

        if (day >= HappyFromDay && day % HappyEvery == 0)
        {
            if (RandomExtension.NextDouble() < MoodChance)
            {
                SendHappyPlayerMessage(coachTeam);
            }
        }
        else if (day is >= 1 and <= AngryLastDay && day % AngryEvery == 0 && RandomExtension.NextDouble() < MoodChance)
        {
            SendAngryPlayerMessage(coachTeam);
        }

        if (day == NicknameDay)
        {
            GiveNicknameToAllStars(session, words, coachTeam);
        }
    }

    // A soccer player writes no mail about his mood: the rolls stay, so the season's chances are as they were.
    private static void SendHappyPlayerMessage(SoccerTeam coachTeam)
    {
    }

    private static void SendAngryPlayerMessage(SoccerTeam coachTeam)
    {
    }
}
