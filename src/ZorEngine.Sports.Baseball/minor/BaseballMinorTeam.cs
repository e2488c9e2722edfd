using MessagePack;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// The minor-league affiliate of the user's baseball club: its signed batters and pitchers, its scrubs (cheap
/// fill-ins that can be trained and called up), its game after each of the big club's and its season upgrade.
/// </summary>
[MessagePackObject]
public sealed partial class BaseballMinorTeam : MinorTeam
{
    private const float WinChanceAfterBigLeagueWin = 0.35f;
    private const float WinChanceAfterBigLeagueLoss = 0.2f;
    private const float PlayersPerFullChance = 20f;
    private const float PercentScale = 100f;
    private const float HardModeMalus = 0.2f;
    private const int EnergyPerGame = 5;
    private const int ScrubBatters = 9;
    private const int ScrubStarters = 4;
    private const int ScrubRelievers = 2;
    private const float ScrubCoefficient = 0.85f;
    private const double ScrubPitcherEra = 4.5;
    private const float ScrubRunsFactor = 1.5f;
    private const float ScrubTrainableAverage = 0.22f;
    private const double ScrubTrainableEra = 5.0;
    private const int ScrubContractYears = 10;
    private const string FallbackName = "Scrub";

    [SerializationConstructor]
    public BaseballMinorTeam()
    {
    }

    [Key(21)]
    public List<BaseballBatter> ListBatters = [];

    [Key(22)]
    public List<BaseballPitcher> ListPitchers = [];

    [Key(23)]
    public List<BaseballBatter>? ListScrubBatters = [];

    [Key(24)]
    public List<BaseballPitcher>? ListScrubPitchers = [];

    /// <summary>The last names scrubs are generated with; handed by the farm's owner.</summary>
    [IgnoreMember]
    public List<string> LastNames { get; set; } = [];

    public override double GetCurrentPayroll() => Contracted().Sum(p => p.CurrentContract?.money ?? 0);

    public override double GetNextYearPayroll() => Contracted().Sum(p => p.getNextYearMoneyContract());

    /// <summary>A new list of the batters followed by the pitchers.</summary>
    public override List<T> GetListPlayers<T>() => [.. ListBatters.OfType<T>(), .. ListPitchers.OfType<T>()];

    /// <summary>A new list of the scrub batters followed by the scrub pitchers.</summary>
    public override List<T> GetListScrubs<T>() => [.. (ListScrubBatters ??= []).OfType<T>(), .. (ListScrubPitchers ??= []).OfType<T>()];

    public override T? GetPlayerById<T>(string playerId)
        where T : class => ListBatters.FirstOrDefault(b => b.Id == playerId) as T ?? ListPitchers.FirstOrDefault(p => p.Id == playerId) as T;

    /// <summary>The farm game after one of the big club's: a draw against the win chance; true on a farm win.</summary>
    public override bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics) =>
        PlayMinorLeagueGame(
            foundTeam,
            GetWinChance(hasWon, seasonConfig),
            postmanEngine,
            () =>
            {
                GivePotentialTrainingToPlayers(GetListPlayers<SportsPlayer>(), false, clinics);
                GivePotentialTrainingToPlayers(GetListScrubs<SportsPlayer>(), true, clinics);
            },
            () =>
            {
                foreach (var player in GetListPlayers<SportsPlayer>())
                {
                    player.Energy = Math.Min(100, player.Energy + EnergyPerGame);
                }
            });

    /// <summary>
    /// 0.35 after a big-club win, 0.2 after a loss; less the difficulty, plus a twentieth per contracted batter
    /// and pitcher and the coach's bonus; 0.2 less in the hard modes.
    /// </summary>
    public float GetWinChance(bool hasBigLeagueWon, SeasonConfig? config)
    {
        static bool Signed(SportsPlayer p) => p.CurrentContract is { IsScrubContract: false };
        var chance = (hasBigLeagueWon ? WinChanceAfterBigLeagueWin : WinChanceAfterBigLeagueLoss) - (Difficulty / PercentScale)
            + (ListBatters.Count(Signed) / PlayersPerFullChance) + (ListPitchers.Count(Signed) / PlayersPerFullChance);
        if (MinorCoach != null)
        {
            chance += MinorCoach.CoachingBonus / PercentScale;
        }

        if (config?.IsHardMode == true || config?.IsExtremeMode == true)
        {
            chance -= HardModeMalus;
        }

        return chance;
    }

    public override void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
    {
        ArgumentNullException.ThrowIfNull(listFreeAgentPlayers);
        ListBatters.RemoveAll(b => listFreeAgentPlayers.Any(given => ReferenceEquals(given, b)));
        ListPitchers.RemoveAll(p => listFreeAgentPlayers.Any(given => ReferenceEquals(given, p)));
    }

    public override void UpgradeTeamAfterSeason(bool isPreseason, EngineSession session)
    {
        base.UpgradeTeamAfterSeason(isPreseason, session);
        foreach (var player in GetListPlayers<BaseballPlayer>())
        {
            player.UpdatePlayerAfterSeason(isPreseason);
        }
    }

    public override bool CanPlayerBeTrained(SportsPlayer player) => player is BaseballPlayer baseball && baseball.CanBeTrained();

    public override int GetTrainingThreshold(SportsPlayer player, MinorCoachSkillMetadatas? clinics) =>
        player is BaseballBatter ? MinorCoach?.BatterBonus ?? 0 : MinorCoach?.PitchingBonus ?? 0;

    /// <summary>The shared move to the new club; the affiliate's players stay behind.</summary>
    public override void ChangeTeamInCareerMode(SportsTeam newTeam)
    {
        base.ChangeTeamInCareerMode(newTeam);
        ListBatters.Clear();
        ListPitchers.Clear();
    }

    public override bool SendDown(SportsTeam team, SportsPlayer player)
    {
        if (team is not BaseballTeam club || player is not BaseballPlayer baseballPlayer || !ReferenceEquals(club.getPlayerById(player.Id), player))
        {
            return false;
        }

        AddPlayerToMinorTeam(club, baseballPlayer);
        return true;
    }

    public override bool CallUp(SportsTeam team, SportsPlayer player)
    {
        if (team is not BaseballTeam club || player is not BaseballPlayer baseballPlayer || !ReferenceEquals(GetPlayerById<SportsPlayer>(player.Id), player))
        {
            return false;
        }

        RecallPlayerFromMinorTeam(club, baseballPlayer, false);
        return true;
    }

    /// <summary>Sends a player of the big club down; anyone not on its roster changes nothing.</summary>
    public void AddPlayerToMinorTeam(BaseballTeam selectedTeam, BaseballPlayer selectedPlayer)
    {
        ArgumentNullException.ThrowIfNull(selectedTeam);
        ArgumentNullException.ThrowIfNull(selectedPlayer);
        switch (selectedPlayer)
        {
            case BaseballBatter batter when selectedTeam.listBatters.Contains(batter):
                Leave(selectedTeam, batter);
                ListBatters.Add(batter);
                break;
            case BaseballPitcher pitcher when selectedTeam.listPitchers.Contains(pitcher):
                Leave(selectedTeam, pitcher);
                ListPitchers.Add(pitcher);
                break;
        }
    }

    /// <summary>A player of the affiliate joins the club and leaves the affiliate; anyone else changes nothing.</summary>
    // The scrub flag is carried for the clubhouse screens; scrubs come up through CallUpScrub.
    public void RecallPlayerFromMinorTeam(BaseballTeam team, BaseballPlayer player, bool asScrub)
    {
        ArgumentNullException.ThrowIfNull(team);
        ArgumentNullException.ThrowIfNull(player);
        var held = player switch
        {
            BaseballBatter batter => ListBatters.Contains(batter),
            BaseballPitcher pitcher => ListPitchers.Contains(pitcher),
            _ => false,
        };
        if (!held)
        {
            return;
        }

        team.AddNewPlayer(player, false);
        _ = player is BaseballBatter b ? ListBatters.Remove(b) : ListPitchers.Remove((BaseballPitcher)player);
    }

    public override bool IsScrubTrainingAvailable() => true;

    /// <summary>Nine scrub batters (never a catcher, shortstop or left fielder), then starters to four and relievers to two.</summary>
    public override void GenerateScrubTeam()
    {
        base.GenerateScrubTeam();
        var batters = ListScrubBatters ??= [];
        ListScrubPitchers ??= [];
        while (batters.Count < ScrubBatters)
        {
            var index = RandomExtension.NextInt(0, 9);
            var position = index < BaseballBatter.POSITIONS.Length ? BaseballBatter.POSITIONS[index] : "SS";
            batters.Add(BaseballBatter.GenerateBatter(NextName(), position, SportsPlayer.PLAYER_LEVEL_ROOKIE, ScrubCoefficient));
        }

        while (ListScrubPitchers.Count(p => p.IsStarter) < ScrubStarters)
        {
            AddScrubPitcher(LastNames, true);
        }

        while (ListScrubPitchers.Count(p => !p.IsStarter) < ScrubRelievers)
        {
            AddScrubPitcher(LastNames, false);
        }

        foreach (var scrub in GetListScrubs<SportsPlayer>())
        {
            scrub.Potential = 0;
            scrub.Gender = SportsPlayer.GENDER_MALE;
            scrub.CurrentContract = new SportsContract(ScrubContractYears, 0, false, false) { IsScrubContract = true };
        }
    }

    /// <summary>A scrub pitcher of level 0; one of a career ERA under 4.5 gets half his runs again.</summary>
    public void AddScrubPitcher(List<string> listLastNames, bool isStarter)
    {
        ArgumentNullException.ThrowIfNull(listLastNames);
        var pitcher = BaseballPitcher.GeneratePitcher(listLastNames.Count == 0 ? FallbackName : listLastNames.Sample(), SportsPlayer.PLAYER_LEVEL_ROOKIE, isStarter, ScrubCoefficient);
        if (pitcher.Era < ScrubPitcherEra)
        {
            pitcher.initialRuns = (int)(pitcher.initialRuns * ScrubRunsFactor);
        }

        (ListScrubPitchers ??= []).Add(pitcher);
    }

    public override bool CanScrubBeTrained<T>(T player) => player switch
    {
        BaseballBatter batter => batter.Average < ScrubTrainableAverage,
        BaseballPitcher pitcher => pitcher.Era > ScrubTrainableEra,
        _ => false,
    };

    /// <summary>The shared training, then three more career hits for a batter, two fewer allowed for a pitcher.</summary>
    public override void TrainScrub<T>(T player)
    {
        base.TrainScrub(player);
        (player as BaseballPlayer)?.IncreaseInitialHitsForRookie(player is BaseballBatter ? 3 : -2);
    }

    public override bool CallUpScrub(Season season, SportsTeam coachTeam, SportsPlayer scrub)
    {
        if (!base.CallUpScrub(season, coachTeam, scrub))
        {
            return false;
        }

        RemoveScrub(scrub);
        return true;
    }

    public override void RemoveScrub(SportsPlayer player)
    {
        switch (player)
        {
            case BaseballBatter batter:
                ListScrubBatters?.Remove(batter);
                break;
            case BaseballPitcher pitcher:
                ListScrubPitchers?.Remove(pitcher);
                break;
        }
    }

    private IEnumerable<BaseballPlayer> Contracted() => ListBatters.Cast<BaseballPlayer>().Concat(ListPitchers);

    private string NextName() => LastNames.Count == 0 ? FallbackName : LastNames.Sample();

    private static void Leave(BaseballTeam team, BaseballPlayer player)
    {
        player.ListOfferedContract.Clear();
        team.RemovePlayerById(player.Id);
    }
}
