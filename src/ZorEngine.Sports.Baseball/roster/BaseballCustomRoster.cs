using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Baseball;

/// <summary>
/// A roster supplied by the user or a scenario that replaces the built-in rosters of a new baseball league: by team
/// city, the batters and pitchers with a few grades, and the team's own name, city name, colour and logo.
/// </summary>
// A roster is a user's file: what it says is kept within bounds (ages, jerseys, potential, name lengths, how many
// teams and players are read) and an avatar is kept only when it is a valid image reference.
public sealed class BaseballCustomRoster
{
    public const int MaxTeams = 60;
    public const int MaxPlayersPerSide = 40;
    public const int MaxNameLength = 40;

    private static readonly string[] PositionsByIndex = ["1B", "2B", "3B", "SS", "LF", "CF", "RF", "C", "DH"];

    /// <summary>Each grade's rating range, both bounds included; no grade gives 41 to 49.</summary>
    private static readonly (int Min, int Max)[] GradeRatings = [(20, 30), (30, 40), (50, 60), (60, 70), (70, 80), (80, 90), (90, 99)];

    public double Version { get; set; }

    public List<BaseballCustomRosterTeam> ListTeams { get; set; } = [];

    /// <summary>The batters of each city, the first team of a city winning; the avatars met are saved once.</summary>
    public static Dictionary<string, List<BaseballBatter>> TransformModDataIntoListExistingBatters(BaseballCustomRoster roster, DataContainer data) =>
        Transform<BaseballBatter>(roster, data, team => team.ListBatters, TransformRosterBattersToBatters);

    /// <summary>The pitchers of each city, the first team of a city winning; the avatars met are saved once.</summary>
    public static Dictionary<string, List<BaseballPitcher>> TransformModDataIntoListExistingPitchers(BaseballCustomRoster roster, DataContainer data) =>
        Transform<BaseballPitcher>(roster, data, team => team.ListPitchers, TransformRosterPitchersToPitchers);

    /// <summary>Generates a batter for each roster player (at most 40) and appends him; true when an avatar was recorded so far.</summary>
    public static bool TransformRosterBattersToBatters(List<BaseballCustomRosterPlayer>? players, bool hasAvatar, List<BaseballBatter> batters, DataContainer data)
    {
        ArgumentNullException.ThrowIfNull(batters);
        foreach (var player in (players ?? []).Take(MaxPlayersPerSide))
        {
            var position = GetBatterPositionFromIndex(player.Position);
            var batter = BaseballBatter.GenerateBatter(CutName(player.Name), position, GetPlayerLevel(player), 0);

            // The generator makes a few batters designated hitters; a roster's player keeps the place it gives him.
            batter.preferedPosition = position;
            hasAvatar = UpdatePlayerFromModData(player, hasAvatar, batter, data);
            batters.Add(batter);
        }

        return hasAvatar;
    }

    /// <summary>Generates a pitcher for each roster player (at most 40) and appends him; true when an avatar was recorded so far.</summary>
    public static bool TransformRosterPitchersToPitchers(List<BaseballCustomRosterPlayer>? players, bool hasAvatar, List<BaseballPitcher> pitchers, DataContainer data)
    {
        ArgumentNullException.ThrowIfNull(pitchers);
        foreach (var player in (players ?? []).Take(MaxPlayersPerSide))
        {
            var pitcher = BaseballPitcher.GeneratePitcher(CutName(player.Name), GetPlayerLevel(player), player.IsStarter, 0);
            hasAvatar = UpdatePlayerFromModData(player, hasAvatar, pitcher, data);
            pitchers.Add(pitcher);
        }

        return hasAvatar;
    }

    /// <summary>Applies the roster's age, jersey, potential, hand, avatar and grades to a generated player.</summary>
    public static bool UpdatePlayerFromModData(BaseballCustomRosterPlayer rosterPlayer, bool hasAvatar, BaseballPlayer player, DataContainer data)
    {
        ArgumentNullException.ThrowIfNull(rosterPlayer);
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(data);
        player.Age = Math.Clamp(rosterPlayer.Age, 17, 45);
        player.JerseyNumber = Math.Clamp(rosterPlayer.Jersey, 0, 99);
        player.setPlayerPotential(rosterPlayer.Potential);
        if (rosterPlayer.HasSpecificHand)
        {
            player.hand = rosterPlayer.IsLefty ? BaseballPlayer.HAND_LEFT : BaseballPlayer.HAND_RIGHT;
        }

        if (!string.IsNullOrEmpty(rosterPlayer.Avatar) && RegexUtilities.ValidateImageUrl(rosterPlayer.Avatar))
        {
            data.AddNewAvatar(player.Id, rosterPlayer.Avatar, false);
            hasAvatar = true;
        }

        player.UpdateFromFranchisePlayer(
            ConvertGradeToRating(rosterPlayer.Stat1),
            ConvertGradeToRating(rosterPlayer.Stat2),
            ConvertGradeToRating(rosterPlayer.Stat3),
            Math.Clamp(rosterPlayer.Stat4, 0, 99),
            0);
        return hasAvatar;
    }

    /// <summary>A rating drawn in the grade's range; a grade outside 1 to 7 gives 1 to 20.</summary>
    public static int ConvertGradeToRating(int grade)
    {
        var (min, max) = grade is >= 1 and <= 7 ? GradeRatings[grade - 1] : (1, 20);
        return RandomExtension.NextInt(min, max);
    }

    /// <summary>All-star from 320 points, normal below 240, elite between; three grades count 15 each, plus the defence rating.</summary>
    public static int GetPlayerLevel(BaseballCustomRosterPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var points = player.Points();
        if (points >= 320)
        {
            return SportsPlayer.PLAYER_LEVEL_ALL_STAR;
        }

        return points < 240 ? SportsPlayer.PLAYER_LEVEL_NORMAL : SportsPlayer.PLAYER_LEVEL_ELITE;
    }

    /// <summary>The position of an index; any index outside 0 to 8 is first base.</summary>
    public static string GetBatterPositionFromIndex(int index) => index is >= 0 and < 9 ? PositionsByIndex[index] : PositionsByIndex[0];

    /// <summary>The first team (of those read) whose city is exactly the given one.</summary>
    public BaseballCustomRosterTeam? GetTeamFromCity(string? city) => ReadTeams(this).FirstOrDefault(team => team.City == city);

    private static IEnumerable<BaseballCustomRosterTeam> ReadTeams(BaseballCustomRoster roster) => (roster.ListTeams ?? []).Take(MaxTeams).Where(team => team != null);

    private static string CutName(string? name) => name == null ? string.Empty : name.Length > MaxNameLength ? name[..MaxNameLength] : name;

    private static Dictionary<string, List<TPlayer>> Transform<TPlayer>(
        BaseballCustomRoster roster,
        DataContainer data,
        Func<BaseballCustomRosterTeam, List<BaseballCustomRosterPlayer>?> side,
        Func<List<BaseballCustomRosterPlayer>?, bool, List<TPlayer>, DataContainer, bool> convert)
    {
        ArgumentNullException.ThrowIfNull(roster);
        ArgumentNullException.ThrowIfNull(data);
        var byCity = new Dictionary<string, List<TPlayer>>(StringComparer.Ordinal);
        var hasAvatar = false;
        foreach (var team in ReadTeams(roster))
        {
            var city = team.City ?? string.Empty;
            if (byCity.ContainsKey(city))
            {
                continue;
            }

            var players = new List<TPlayer>();
            hasAvatar = convert(side(team), hasAvatar, players, data);
            byCity[city] = players;
        }

        if (hasAvatar)
        {
            data.SavePlayerAvatars();
        }

        return byCity;
    }

    /// <summary>One team of a custom roster, found by its city.</summary>
    public sealed class BaseballCustomRosterTeam
    {
        /// <summary>The city of the league's team (matched exactly).</summary>
        public string? City { get; set; }

        public string? OverrideCityName { get; set; }

        public string? Name { get; set; }

        public string? Logo { get; set; }

        public string? Color { get; set; }

        public string? CustomLogoUrl { get; set; }

        public List<BaseballCustomRosterPlayer>? ListBatters { get; set; }

        public List<BaseballCustomRosterPlayer>? ListPitchers { get; set; }
    }

    /// <summary>One player of a custom roster: a name and a few grades.</summary>
    public sealed class BaseballCustomRosterPlayer : ICustomRosterPlayer
    {
        public string Id { get; set; } = RandomExtension.GenerateShortId();

        public string? Name { get; set; }

        public int Age { get; set; }

        public string? Avatar { get; set; }

        public int Jersey { get; set; } = -1;

        public int Potential { get; set; }

        /// <summary>The batter's position index: 0 "1B" .. 8 "DH".</summary>
        public int Position { get; set; }

        /// <summary>Grades 1 to 7.</summary>
        public int Stat1 { get; set; }

        public int Stat2 { get; set; }

        public int Stat3 { get; set; }

        /// <summary>The defence rating, 0 to 99.</summary>
        public int Stat4 { get; set; }

        public bool IsPitcher { get; set; }

        public bool IsStarter { get; set; }

        public bool HasSpecificHand { get; set; }

        public bool IsLefty { get; set; }

        /// <summary>((Stat1 + Stat2 + Stat3) x 15 + Stat4) / 4, in integers.</summary>
        public int GetAverageStat() => Points() / 4;

        internal int Points() => ((Stat1 + Stat2 + Stat3) * 15) + Stat4;
    }
}
