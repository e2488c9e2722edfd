using System.Globalization;
using MessagePack;
using ZorEngine20.Narrative;

namespace ZorEngine20.Models.Game;

/// <summary>
/// The coach team's farm team, sport-neutral: its record, its league of computer clubs, its idle economy,
/// its coach and the training of its young players. Each sport adds its players and its game.
/// </summary>
public abstract partial class MinorTeam : IMinorTeam
{
    public const int REVENUE_TYPE_TRAINING = 0;
    public const int REVENUE_TYPE_MONEY = 1;
    public const int REVENUE_TYPE_FANS = 2;
    public const int TITLE_CHAMPION = 0;
    public const int PROBABILITY_RETIRED_HIRE = 10;
    public const int PROBABILITY_RETIRED_UNIVERSITY_HIRE = 50;
    public const int AI_TEAM_COUNT = 9;

    private const double StartingFans = 4;
    private const double CareerMoveFans = 10;
    private const string NoStreak = "/";

    [Key(0)]
    public string id = RandomExtension.GenerateId();

    [Key(1)]
    public string? Name;

    /// <summary>Own city; empty shows the coach team's city.</summary>
    [Key(2)]
    public string? City;

    [Key(3)]
    public string? Color;

    [Key(4)]
    public string? Logo;

    [Key(5)]
    public string? CoachName;

    [Key(6)]
    public int Wins;

    [Key(7)]
    public int Losses;

    [Key(8)]
    public string? Streak = NoStreak;

    [Key(9)]
    public double Fans = StartingFans;

    [Key(10)]
    public double Money;

    [Key(11)]
    public List<int> ListFansGenerators = [];

    [Key(12)]
    public List<int> ListMoneyGenerators = [];

    [Key(13)]
    public List<int> ListTrainingPointsGenerators = [];

    [Key(14)]
    public List<AiMinorTeam> ListAiTeams = [];

    [Key(15)]
    public List<int> ListTitles = [];

    [Key(16)]
    public Dictionary<string, int> MapPlayerIdAndTraining = [];

    [Key(17)]
    public Dictionary<string, int>? MapScrubIdAndTraining = [];

    [Key(18)]
    public MinorCoach? MinorCoach;

    /// <summary>0 to 10, redrawn each season; lowers the farm team's win chance.</summary>
    [Key(19)]
    public int Difficulty;

    [Key(20)]
    public List<MinorCoach>? listAvailableCoaches;

    protected MinorTeam()
    {
    }

    protected MinorTeam(string name, string color)
    {
        Name = name;
        Color = color;
    }

    [IgnoreMember]
    public double WinningPercentage => Wins + Losses == 0 ? 0 : (double)Wins / (Wins + Losses);

    public string GetId() => id;

    public string GetTeamCompleteName(SportsTeam team) => CompleteName(team, false);

    /// <summary>The complete name with its article in lower case, for the middle of a sentence: "the Boise Sunspots".</summary>
    public string GetLowerTeamCompleteName(SportsTeam team) => CompleteName(team, true);

    // A farm team without a city of its own plays under its parent's.
    private string CompleteName(SportsTeam team, bool startsWithLowerCase) =>
        TeamCompleteName.Compose(string.IsNullOrWhiteSpace(City) ? team.City : City, Name, startsWithLowerCase);

    public abstract double GetCurrentPayroll();

    public abstract List<T> GetListPlayers<T>()
        where T : SportsPlayer;

    public abstract List<T> GetListScrubs<T>()
        where T : SportsPlayer;

    public abstract T? GetPlayerById<T>(string playerId)
        where T : SportsPlayer;

    public abstract double GetNextYearPayroll();

    public abstract bool HandleMinorTeam<T>(T foundTeam, bool hasWon, IPostmanEngine postmanEngine, SeasonConfig seasonConfig, MinorCoachSkillMetadatas? clinics)
        where T : SportsTeam;

    public abstract void RemoveGivenPlayers<T>(List<T> listFreeAgentPlayers)
        where T : SportsPlayer;

    /// <summary>The season roll-over; with <paramref name="isPreseason"/> only the record is reset.</summary>
    /// <remarks>The new coaching candidates come from the session's names and scouting texts, the retirement mail goes to its postman.</remarks>
    public virtual void UpgradeTeamAfterSeason(bool isPreseason, EngineSession session)
    {
        ArgumentNullException.ThrowIfNull(session);
        if (!isPreseason)
        {
            CloseSeason(session);
        }

        Wins = 0;
        Losses = 0;
        if (IsScrubTrainingAvailable())
        {
            RenewScrubs(isPreseason);
        }
    }

    /// <summary>Sends a player of the team's roster down here; false, changing nothing, when he is not on it.</summary>
    public virtual bool SendDown(SportsTeam team, SportsPlayer player) => false;

    /// <summary>Calls a player of this farm team up to the team's roster; false, changing nothing, when he is not here.</summary>
    public virtual bool CallUp(SportsTeam team, SportsPlayer player) => false;

    public virtual bool CanPlayerBeTrained(SportsPlayer player) => false;

    /// <summary>The chance, out of 100, that the coach's extra work reaches the player; the clinics given may add to it.</summary>
    public virtual int GetTrainingThreshold(SportsPlayer player, MinorCoachSkillMetadatas? clinics) => 50;

    public virtual int GetTrainingPointPerWin() => 1;

    /// <summary>A coach who changed team starts the farm team's economy and staff over.</summary>
    public virtual void ChangeTeamInCareerMode(SportsTeam newTeam)
    {
        MinorCoach = null;
        City = newTeam.City;
        ListFansGenerators.Clear();
        ListMoneyGenerators.Clear();
        ListTrainingPointsGenerators.Clear();
        Fans = CareerMoveFans;
        Money = 0;
        ListFansGenerators.Add(0);
        GenerateDefaultCoach();
    }

    public virtual bool IsScrubTrainingAvailable() => false;

    public virtual void GenerateScrubTeam()
    {
    }

    public virtual void TrainScrub<T>(T player)
        where T : SportsPlayer
    {
    }

    public virtual bool CanScrubBeTrained<T>(T player)
        where T : SportsPlayer => false;

    /// <summary>Moves a scrub up to the coach team on a one-year contract; false when he is not a scrub here.</summary>
    public virtual bool CallUpScrub(Season season, SportsTeam coachTeam, SportsPlayer scrub)
    {
        if (!GetListScrubs<SportsPlayer>().Contains(scrub))
        {
            return false;
        }

        scrub.CurrentContract = new SportsContract(1, GetScrubContractMoney(), false, false) { IsScrubContract = true };
        scrub.Gender = season.IsWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        coachTeam.AddNewPlayer(scrub, false);
        return true;
    }

    public virtual float GetScrubContractMoney() => 5;

    public virtual int GetMaxDayToCallUpScrubs() => 60;

    public virtual void RemoveScrub(SportsPlayer player)
    {
    }

    public T? GetScrubPlayerById<T>(string playerId)
        where T : SportsPlayer => GetListScrubs<T>().FirstOrDefault(p => p.Id == playerId);

    /// <summary>A new farm team with a random identity, one fan generator, the default coach and its league.</summary>
    public static T CreateNewMinorTeam<T>(List<TeamName> listTeamNames, List<City> listCities, List<string> listLastNames)
        where T : MinorTeam, new()
    {
        var teamName = RandomExtension.GetRandomElementOfList(listTeamNames);
        var team = new T
        {
            Name = teamName?.name,
            Logo = teamName?.logo,
            Color = RandomExtension.GetRandomElementOfList(listCities)?.color,
            CoachName = RandomExtension.GetRandomElementOfList(listLastNames),
        };
        team.ListFansGenerators.Add(0);
        team.GenerateDefaultCoach();
        team.GenerateScrubTeam();
        GenerateAiTeams(team, listTeamNames, listCities, listLastNames);
        return team;
    }

    /// <summary>Renames the farm team, with the name's logo, when a league club has its name; with every name taken it keeps its own.</summary>
    public void KeepClearOf(List<TeamName> names, IReadOnlyCollection<string> leagueClubNames)
    {
        ArgumentNullException.ThrowIfNull(names);
        ArgumentNullException.ThrowIfNull(leagueClubNames);
        if (Name is null || !leagueClubNames.Contains(Name, StringComparer.OrdinalIgnoreCase))
        {
            return;
        }

        // The next free name after its own in the list: no draw, so the league's random course stays as it was.
        var start = names.FindIndex(name => string.Equals(name.name, Name, StringComparison.OrdinalIgnoreCase)) + 1;
        var free = Enumerable.Range(0, names.Count).Select(offset => names[(start + offset) % names.Count])
            .FirstOrDefault(name => name.name is { } text && !leagueClubNames.Contains(text, StringComparer.OrdinalIgnoreCase));
        if (free is not null)
        {
            (Name, Logo) = (free.name, free.logo);
        }
    }

    /// <summary>Nine new computer clubs with unlocked names, random cities and coaches.</summary>
    public static void GenerateAiTeams(MinorTeam minorTeam, List<TeamName> listTeamNames, List<City> listCities, List<string> listLastNames)
    {
        var unlocked = listTeamNames.Where(t => !t.isLocked).ToList();
        minorTeam.ListAiTeams = [];
        for (var i = 0; i < AI_TEAM_COUNT; i++)
        {
            var teamName = RandomExtension.GetRandomElementOfList(unlocked);
            var city = RandomExtension.GetRandomElementOfList(listCities);
            minorTeam.ListAiTeams.Add(new AiMinorTeam
            {
                Name = teamName?.name,
                Logo = teamName?.logo,
                City = city?.name,
                Color = city?.color,
                CoachName = RandomExtension.GetRandomElementOfList(listLastNames),
                CoachSkill = RandomExtension.NextInt(-10, 10),
            });
        }
    }

    public void ResetFaContracts<T>()
        where T : SportsPlayer
    {
        foreach (var player in GetListPlayers<T>())
        {
            player.CurrentContract?.ExpiresFaStatus();
        }
    }

    private void CloseSeason(EngineSession session)
    {
        if (GetDivisionRank() == 1)
        {
            ListTitles.Add(TITLE_CHAMPION);
            MinorCoach?.AddTitle(TITLE_CHAMPION);
        }

        Difficulty = RandomExtension.NextInt(0, 10);
        foreach (var club in ListAiTeams)
        {
            club.Wins = 0;
            club.Loses = 0;
            club.CoachSkill = RandomExtension.NextInt(-10, 10);
        }

        listAvailableCoaches = null;
        GetListAvailableCoaches(false, session);
        RetireCoachIfDue(session.Data);
    }

    private void RetireCoachIfDue(DataContainer registry)
    {
        if (MinorCoach is not { } coach)
        {
            return;
        }

        coach.OnSeasonFinished();
        if (coach.IsRetiring())
        {
            (registry.GetPostmanEngine() as IMinorTeamPostman)?.SendMinorCoachRetireMessage(this, coach);
            GenerateDefaultCoach();
        }
    }

    private void RenewScrubs(bool isPreseason)
    {
        foreach (var scrub in GetListScrubs<SportsPlayer>().ToList())
        {
            scrub.UpdatePlayerAfterSeason(isPreseason);
        }

        foreach (var scrub in GetListScrubs<SportsPlayer>().Where(s => s.Age > 30).ToList())
        {
            RemoveScrub(scrub);
        }

        GenerateScrubTeam();
    }
}
