using ZorEngine20.Game;
using ZorEngine20.Interfaces;
using ZorEngine20.Models.Game;

/// <summary>Football's foreign prospects: rookies of the skill positions, stored as a list of football players.</summary>
internal sealed class FootballForeignProspects : IForeignProspects
{
    public static readonly FootballForeignProspects Instance = new();

    // The skill positions, where a scout's eye tells most.
    private static readonly int[] Positions =
    [
        FootballPlayer.POSITION_QUATERBACK, FootballPlayer.POSITION_HALFBACK, FootballPlayer.POSITION_WIDE_RECEIVER,
        FootballPlayer.POSITION_TIGHT_END, FootballPlayer.POSITION_DEFENSIVE_END, FootballPlayer.POSITION_LINEBACKER,
        FootballPlayer.POSITION_CORNER_BACK, FootballPlayer.POSITION_SAFETY,
    ];

    private FootballForeignProspects()
    {
    }

    public SportsPlayer New(Func<string> drawName)
    {
        var position = Positions[RandomExtension.NextInt(0, Positions.Length - 1)];
        return FootballPlayer.generatePlayer(drawName(), position, SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
    }

    public List<SportsPlayer>? Load(IDataSaver saver, string key) =>
        saver.Load<List<FootballPlayer>>(key, true) is { } players ? [.. players] : null;

    // Stored as football players, the record type the slot has always held under the key.
    public void Save(IDataSaver saver, string key, List<SportsPlayer> prospects) =>
        saver.Save(key, prospects.Cast<FootballPlayer>().ToList(), true);
}
