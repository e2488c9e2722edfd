using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.Scouting;

namespace ZorEngine20.Game.Baseball;

/// <summary>Players who join a season's clubs from outside the league: the yearly international pick and the story's special player.</summary>
internal sealed class BaseballNewcomers(BaseballSeason season)
{
    /// <summary>The key of the built-in rosters' story players.</summary>
    public const string SpecialRosterKey = "Special";

    private const int StarterShare = 66;

    /// <summary>The user's prospect (when one was chosen) joins his club; every other club receives a generated international player.</summary>
    public void OnInternationalPickDone(BaseballTeam coachTeam, BaseballPlayer? prospect, ScoutingMetadata metadata)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(metadata);
        var gender = season.IsWomenLeague ? SportsPlayer.GENDER_FEMALE : SportsPlayer.GENDER_MALE;
        if (prospect != null)
        {
            prospect.CurrentContract = new SportsContract(1, 0, false, false);
            prospect.Gender = gender;
            coachTeam.AddNewPlayer(prospect, prospect is BaseballPitcher);
        }

        if (metadata.ListContinents.Count > 0)
        {
            foreach (var team in season.ListTeams.Where(team => team.Id != coachTeam.Id))
            {
                var continent = metadata.ListContinents.Sample();
                var names = metadata.ListContinents.Sample().ListNames;
                var name = names.Count > 0 ? names.Sample() : string.Empty;
                BaseballPlayer player = RandomExtension.GetRandomBool()
                    ? BaseballBatter.GenerateBatter(name, BaseballBatter.POSITIONS.Sample(), 0, 0)
                    : BaseballPitcher.GeneratePitcher(name, 0, RandomExtension.RollD100() < StarterShare, 0);
                player.CurrentContract = new SportsContract(1, 0, false, false);
                player.Gender = gender;
                player.ContinentId = continent.Id;
                player.OriginCity = continent.ListCities.Count > 0 ? continent.ListCities.Sample() : null;
                team.AddNewPlayer(player, player is BaseballPitcher);
            }
        }

        season.HasPickedInternationalProspect = true;
    }

    /// <summary>
    /// The story's reward: a copy, with an id of its own, of a random "Special" batter or pitcher of the built-in
    /// rosters joins the user's club on a two-year contract for nothing; none when the list is empty.
    /// </summary>
    // The resource's own object is never handed out: a second reward would put the same player on two rosters.
    public static BaseballPlayer? GiveSpecialPlayer(BaseballTeam coachTeam, Dictionary<string, List<BaseballBatter>> batters, Dictionary<string, List<BaseballPitcher>> pitchers)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(batters);
        ArgumentNullException.ThrowIfNull(pitchers);
        BaseballPlayer? player = RandomExtension.GetRandomBool()
            ? CopyOfSpecial(batters)
            : CopyOfSpecial(pitchers);
        if (player == null)
        {
            return null;
        }

        player.GenerateNewId();
        player.CurrentContract = new SportsContract(2, 0, false, false);
        player.Gender = coachTeam.listBatters.Count > 0 ? coachTeam.listBatters[0].Gender : SportsPlayer.GENDER_FEMALE;
        coachTeam.AddNewPlayer(player, player is BaseballPitcher);
        return player;
    }

    private static T? CopyOfSpecial<T>(Dictionary<string, List<T>> byCity)
        where T : BaseballPlayer =>
        byCity.TryGetValue(SpecialRosterKey, out var special) && special.Count > 0
            ? JsonConverter.FromJson<T>(JsonConverter.ToJson(special.Sample()))
            : null;
}
