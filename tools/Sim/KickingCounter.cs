namespace ZorEngine20.Sim;

/// <summary>
/// The punts and field goals of the league's games, of the regular season only when asked. A game keeps no
/// kicking line, so the kickers' season counters are read before and after every day, and a day's rise is that
/// day's kicks.
/// </summary>
internal sealed class KickingCounter(bool regularSeasonOnly)
{
    private Dictionary<string, Kicks> _beforeDay = [];
    private bool _isCountedDay;

    public long Punts { get; private set; }

    public long FieldGoalsTried { get; private set; }

    public long FieldGoalsMade { get; private set; }

    public void BeforeDay(FootballSeason season)
    {
        _isCountedDay = !season.IsPreseason && !season.IsOffseason && !(regularSeasonOnly && season.IsInPlayoffs);
        _beforeDay = Everyone(season).ToDictionary(p => p.Id, Kicks.Of);
    }

    public void AfterDay(FootballSeason season)
    {
        if (!_isCountedDay)
        {
            return;
        }

        foreach (var player in Everyone(season))
        {
            var before = _beforeDay.GetValueOrDefault(player.Id);
            var after = Kicks.Of(player);

            // Counters start again only at a roll-over, never within a day: a fall is no kick.
            Punts += Math.Max(0, after.Punts - before.Punts);
            FieldGoalsTried += Math.Max(0, after.FieldGoalsTried - before.FieldGoalsTried);
            FieldGoalsMade += Math.Max(0, after.FieldGoalsMade - before.FieldGoalsMade);
        }
    }

    private static IEnumerable<FootballPlayer> Everyone(FootballSeason season) =>
        season.GetAllListPlayers<FootballPlayer>().Concat(season.GetFreeAgentsTeam().ListPlayers).DistinctBy(p => p.Id);

    private readonly record struct Kicks(int Punts, int FieldGoalsTried, int FieldGoalsMade)
    {
        public static Kicks Of(FootballPlayer player) => new(player.seasonPuntsMade, player.seasonFgAttempts, player.seasonFgMade);
    }
}
