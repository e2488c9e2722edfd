using MessagePack;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

/// <summary>The football farm team: the shared farm team with its football players and its game.</summary>
[MessagePackObject(AllowPrivate = true)]
public sealed partial class FootballMinorTeam : MinorTeam
{
    private const float WinChanceAfterBigLeagueWin = 0.4f;
    private const float WinChanceAfterBigLeagueLoss = 0.25f;
    private const float PlayersPerFullChance = 20f;
    private const float PercentScale = 100f;
    private const int TrainingPointsPerWin = 4;

    // The group of each position, by the code of the group's first position.
    private static readonly Dictionary<int, int> PositionGroups = new()
    {
        [FootballPlayer.POSITION_QUATERBACK] = FootballPlayer.POSITION_QUATERBACK,
        [FootballPlayer.POSITION_HALFBACK] = FootballPlayer.POSITION_HALFBACK,
        [FootballPlayer.POSITION_FULLBACK] = FootballPlayer.POSITION_HALFBACK,
        [FootballPlayer.POSITION_CENTER] = FootballPlayer.POSITION_CENTER,
        [FootballPlayer.POSITION_GUARD] = FootballPlayer.POSITION_CENTER,
        [FootballPlayer.POSITION_TACKLE] = FootballPlayer.POSITION_CENTER,
        [FootballPlayer.POSITION_WIDE_RECEIVER] = FootballPlayer.POSITION_WIDE_RECEIVER,
        [FootballPlayer.POSITION_TIGHT_END] = FootballPlayer.POSITION_WIDE_RECEIVER,
        [FootballPlayer.POSITION_DEFENSIVE_END] = FootballPlayer.POSITION_DEFENSIVE_END,
        [FootballPlayer.POSITION_DEFENSIVE_TACLE] = FootballPlayer.POSITION_DEFENSIVE_END,
        [FootballPlayer.POSITION_LINEBACKER] = FootballPlayer.POSITION_LINEBACKER,
        [FootballPlayer.POSITION_CORNER_BACK] = FootballPlayer.POSITION_CORNER_BACK,
        [FootballPlayer.POSITION_SAFETY] = FootballPlayer.POSITION_CORNER_BACK,
        [FootballPlayer.POSITION_KICKER] = FootballPlayer.POSITION_KICKER,
        [FootballPlayer.POSITION_KICKOFF_RETURNER] = FootballPlayer.POSITION_KICKER,
    };

    [Key(21)]
    public List<FootballPlayer> ListPlayers = [];

    [SerializationConstructor]
    public FootballMinorTeam()
    {
    }

    public FootballMinorTeam(string name, string color)
        : base(name, color)
    {
    }

    public override double GetCurrentPayroll() =>
        ListPlayers.Where(p => p.CurrentContract != null).Sum(p => p.CurrentContract!.money);

    public override List<T> GetListPlayers<T>() => ListPlayers as List<T> ?? [.. ListPlayers.OfType<T>()];

    public override List<T> GetListScrubs<T>() => [];

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListPlayers.FirstOrDefault(p => p.Id == playerId) as T;

    public override double GetNextYearPayroll() =>
        ListPlayers.Where(p => p.CurrentContract != null).Sum(p => p.getNextYearMoneyContract());

    /// <summary>The farm game after a regular-season game of the coach team (never after a playoff game); true on a farm win.</summary>
    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics) =>
        PlayMinorLeagueGame(foundTeam, GetWinChance(hasWon), postmanEngine, () => GivePotentialTrainingToPlayers(ListPlayers, false, clinics));

    public bool HandleMinorTeam(FootballTeam team, bool hasWon, IPostmanEngine postman, SeasonConfig config, MinorCoachSkillMetadatas? clinics) =>
        HandleMinorTeam<FootballTeam>(team, hasWon, postman, config, clinics);

    /// <summary>The farm team's chance to win its game, before the draw.</summary>
    public float GetWinChance(bool hasBigLeagueWon)
    {
        var chance = (hasBigLeagueWon ? WinChanceAfterBigLeagueWin : WinChanceAfterBigLeagueLoss)
            - (Difficulty / PercentScale)
            + (ListPlayers.Count / PlayersPerFullChance);
        return MinorCoach == null ? chance : chance + (MinorCoach.CoachingBonus / PercentScale);
    }

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers) =>
        ListPlayers.RemoveAll(p => listFreeAgentPlayers.Any(given => given.Equals(p)));

    public override void UpgradeTeamAfterSeason(bool isPreseason, EngineSession session)
    {
        base.UpgradeTeamAfterSeason(isPreseason, session);
        foreach (var player in ListPlayers)
        {
            player.UpdatePlayerAfterSeason(isPreseason);
        }
    }

    public override bool CanPlayerBeTrained(SportsPlayer player) => player is FootballPlayer { } football && football.CanBeTrained();

    /// <summary>
    /// The chance of the coach's extra work: offense learns from his batting skill, everyone else from his
    /// pitching skill, and the clinic of the player's position group adds its effect.
    /// </summary>
    public override int GetTrainingThreshold(SportsPlayer player, MinorCoachSkillMetadatas? clinics)
    {
        var football = player as FootballPlayer;
        var skill = football?.isOffensive() == true ? MinorCoach?.BatterBonus ?? 0 : MinorCoach?.PitchingBonus ?? 0;
        return skill + (football == null ? 0 : PositionClinicEffect(football, clinics));
    }

    public override int GetTrainingPointPerWin() => TrainingPointsPerWin;

    public override void ChangeTeamInCareerMode(SportsTeam newTeam)
    {
        base.ChangeTeamInCareerMode(newTeam);
        ListPlayers.Clear();
    }

    public override bool SendDown(SportsTeam team, SportsPlayer player)
    {
        if (team is not FootballTeam club || player is not FootballPlayer footballPlayer || !club.ListPlayers.Contains(footballPlayer))
        {
            return false;
        }

        AddPlayerToMinorTeam(club, footballPlayer);
        return true;
    }

    public override bool CallUp(SportsTeam team, SportsPlayer player)
    {
        if (team is not FootballTeam club || player is not FootballPlayer footballPlayer || !ListPlayers.Contains(footballPlayer))
        {
            return false;
        }

        RecallPlayerFromMinorTeam(club, footballPlayer);
        return true;
    }

    /// <summary>Sends a rostered player down; his contract stays as it was and his pending offers are dropped.</summary>
    public void AddPlayerToMinorTeam(FootballTeam selectedTeam, FootballPlayer selectedPlayer)
    {
        if (!selectedTeam.ListPlayers.Contains(selectedPlayer))
        {
            return;
        }

        selectedPlayer.ListOfferedContract.Clear();
        selectedTeam.RemovePlayerById(selectedPlayer.Id);
        ListPlayers.Add(selectedPlayer);
    }

    /// <summary>Calls a farm player up; he gets a new jersey number and the depth chart is left alone.</summary>
    public void RecallPlayerFromMinorTeam(FootballTeam selectedTeam, FootballPlayer selectedPlayer)
    {
        if (!ListPlayers.Contains(selectedPlayer))
        {
            return;
        }

        selectedTeam.AddNewPlayer(selectedPlayer, false);
        ListPlayers.Remove(selectedPlayer);
    }

    // A clinic covers a group of positions; the catalogue names each group by its first position's code.
    private int PositionClinicEffect(FootballPlayer player, MinorCoachSkillMetadatas? catalogue) =>
        MinorCoach is { } coach && catalogue is { } clinics
            && PositionGroups.TryGetValue(player.playerPosition, out var group)
            ? clinics.GetPositionSkillEffect(coach, group)
            : 0;
}
