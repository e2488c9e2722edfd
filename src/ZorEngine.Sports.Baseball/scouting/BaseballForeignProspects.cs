using ZorEngine20.Interfaces;
using ZorEngine20.Models.Baseball;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Game.Baseball;

/// <summary>Baseball's foreign prospects: a rookie batter of any position or a rookie starter, stored as baseball players.</summary>
internal sealed class BaseballForeignProspects : IForeignProspects
{
    public static readonly BaseballForeignProspects Instance = new();

    private BaseballForeignProspects()
    {
    }

    public SportsPlayer New(Func<string> drawName)
    {
        ArgumentNullException.ThrowIfNull(drawName);
        return RandomExtension.GetRandomBool()
            ? BaseballPitcher.GeneratePitcher(drawName(), SportsPlayer.PLAYER_LEVEL_ROOKIE, true, 0)
            : BaseballBatter.GenerateBatter(drawName(), BaseballBatter.POSITIONS.Sample(), SportsPlayer.PLAYER_LEVEL_ROOKIE, 0);
    }

    public List<SportsPlayer>? Load(IDataSaver saver, string key)
    {
        ArgumentNullException.ThrowIfNull(saver);
        return saver.Load<List<BaseballPlayer>>(key, true) is { } players ? [.. players] : null;
    }

    // Batters and pitchers in one list: the player kinds are registered save subtypes.
    public void Save(IDataSaver saver, string key, List<SportsPlayer> prospects)
    {
        ArgumentNullException.ThrowIfNull(saver);
        ArgumentNullException.ThrowIfNull(prospects);
        saver.Save(key, prospects.Cast<BaseballPlayer>().ToList(), true);
    }
}
