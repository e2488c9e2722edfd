using ZorEngine20.Models.Game;
using ZorEngine20.Models.Game.Legacy;
using ZorEngine20.Narrative;

namespace ZorEngine20.Game;

// The two ways a finished career goes on: as the former player's child, or as the coach of his team.
public sealed partial class MyPlayerEngine
{
    public const string JuniorSuffix = " Jr.";

    private const string DoubledJunior = "Jr. Jr.";
    private const string ThirdGeneration = "III";
    private const int ChildAge = 18;
    private const int LegacyPointsPerBonus = 700;
    private const int LegacyShoeCurrencyPerBonus = 1000;
    private const int LegacySkillPointsPerBonus = 150;
    private const int LegacyUniversityBonus = 5000;

    /// <summary>The name of a child who goes on with the career: " Jr." added, a doubled one made "III".</summary>
    public static string ChildName(string? parentName)
    {
        var name = parentName + JuniorSuffix;
        return name.Replace(DoubledJunior, ThirdGeneration, StringComparison.Ordinal);
    }

    /// <summary>
    /// The career goes on as the former player's child: he retires, the child starts at 18 on a random team (in
    /// football as a quarterback, competing for the place) with points and ratings from the parent's average, every team's skill
    /// points are gone, the profile coaches the new team, and a legacy child brings his name, age and bonuses.
    /// The family record is cleared. The caller saves the season and the profile.
    /// </summary>
    // The legacy bonuses come after the ratings' save, so the record is saved once more at the end: otherwise
    // they would reach the slot only with some later save, or never.
    public void PlayWithChild(Season season, SportsTeam coachTeam, PlayerProfile playerProfile, IPostmanEngine postmanEngine, LegacyChildNpc? legacyChildNpc)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(playerProfile);
        ArgumentNullException.ThrowIfNull(postmanEngine);
        var parent = GetPlayer() ?? throw new InvalidOperationException("The slot holds no career player.");
        var parentPlayer = GetPlayerFromSeason(season) ?? throw new InvalidOperationException("The career player is not in the league.");
        var name = ChildName(parentPlayer.Name);
        var isChallengeMode = parent.IsChallengeMode;
        var doesNotWantToManageStadium = parent.DoesNotWantToManageStadium;
        var average = parent.GetAverageRating();
        RetireFromLeague(season, coachTeam, parentPlayer, postmanEngine);

        var newTeam = season.GetListTeams<SportsTeam>().Sample();
        var child = PrepareTeamForNewPlayer(season, newTeam, parentPlayer, name, postmanEngine);
        var record = CreateFranchisePlayer(child, isChallengeMode, doesNotWantToManageStadium);
        record.ShouldPlayChildIntro = true;
        record.HasSelectedCollegeIntro = true;
        record.AddTrainingPoints(((average / 10) + 1) * 100 + 1, ChildSource, Analytics);
        if (_session.Sport.CareerChildBonus is > 0 and var bonus)
        {
            record.AddTrainingPoints(bonus, FootballChildSource, Analytics);
        }

        foreach (var team in season.GetListTeams<SportsTeam>())
        {
            team.AddSkillPoints(-team.SkillPoints);
        }

        LevelUpToAllStat(season, (average / 10) + 1);
        (_session.Data.GetPlayer() ?? playerProfile).ChangeTeamInCareerMode(newTeam.Id);
        playerProfile.ListUniqueEvents?.Clear();
        playerProfile.ListSavedEventsData?.Clear();
        if (legacyChildNpc != null)
        {
            child.Name = legacyChildNpc.FirstName ?? name;
            child.Gender = legacyChildNpc.Gender;
            child.Age = legacyChildNpc.Age;
            record.AddTrainingPoints(legacyChildNpc.BonusFpPoints * LegacyPointsPerBonus, LegacySource, Analytics);
            record.AddShoeCurrency(legacyChildNpc.BonusShoeCurrency * LegacyShoeCurrencyPerBonus);
            newTeam.AddSkillPoints(legacyChildNpc.BonusSkillPoints * LegacySkillPointsPerBonus);
            if (legacyChildNpc.UniversityId >= 0)
            {
                record.AddTrainingPoints(LegacyUniversityBonus, LegacyUniversitySource, Analytics);
            }
        }

        if (_session.Sport.HasLegacy)
        {
            _session.Legacy.ClearData();
        }

        SavePlayer(record);
    }

    /// <summary>
    /// The child's league player: a new rookie of 18 with a two-year contract on the team, of the parent's kind as
    /// the parent's sport makes him (which may send some of the team's players into retirement).
    /// </summary>
    public SportsPlayer PrepareTeamForNewPlayer(Season season, SportsTeam coachTeam, SportsPlayer parentPlayer, string playerName, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(parentPlayer);
        var player = SportModule.OfPlayer(parentPlayer)?.NewCareerChild(_session, season, coachTeam, parentPlayer, playerName, postmanEngine)
            ?? throw new NotSupportedException("A " + _session.Sport.Word + " career does not go on as a child.");
        player.Age = ChildAge;
        player.CurrentContract = new SportsContract(ContractYears, 0, false, false);
        player.IsMyFranchisePlayer = true;
        coachTeam.AddNewPlayer(player, false);
        return player;
    }

    /// <summary>
    /// The career goes on with the former player as the coach of his team: he retires, the season leaves the
    /// career and online modes and opens the skills, every team's skill points are gone, and the team takes his
    /// name as its coach's. The career record stays in the slot.
    /// </summary>
    public void StartCareerManager(Season season, SportsTeam coachTeam, IPostmanEngine postmanEngine)
    {
        ArgumentNullException.ThrowIfNull(season);
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(postmanEngine);
        var player = GetPlayer() ?? throw new InvalidOperationException("The slot holds no career player.");
        var leaguePlayer = GetPlayerFromSeason(season) ?? throw new InvalidOperationException("The career player is not in the league.");
        RetireFromLeague(season, coachTeam, leaguePlayer, postmanEngine);
        if (season.SeasonConfig is { } config)
        {
            config.IsMyFranchisePlayerMode = false;
            config.CanPlayMpMode = false;
            config.AreSkillsForcedEnabled = true;
        }

        foreach (var team in season.GetListTeams<SportsTeam>())
        {
            team.AddSkillPoints(-team.SkillPoints);
        }

        coachTeam.CoachName = leaguePlayer.Name;
        SavePlayer(player);
    }

    // The player leaves his team and the league, as the user's retirement on the player card does.
    private void RetireFromLeague(Season season, SportsTeam team, SportsPlayer player, IPostmanEngine postmanEngine) =>
        _session.Sport.RetireCareerPlayer(_session, season, team, player, postmanEngine);
}
