using MessagePack;

namespace ZorEngine20.Online;

/// <summary>
/// Progress on the online saga maps, kept whole in the global profile: the map and level in progress with the
/// running series, the highest unlocked map, and the best stars of every level played.
/// </summary>
[MessagePackObject]
public sealed partial class SagaProgression
{
    /// <summary>A best-of-seven series is decided at four wins or losses, any other at three.</summary>
    public const int SevenGameTarget = 4;
    public const int FiveGameTarget = 3;
    public const int MaxStars = 3;

    /// <summary>The map being played; -1 for none.</summary>
    [Key(0)]
    public int CurrentSagaMapId = -1;

    /// <summary>The level being played inside that map; -1 for none.</summary>
    [Key(1)]
    public int CurrentSagaMapLevelId = -1;

    /// <summary>Per map id, the best stars earned at each level.</summary>
    [Key(2)]
    public Dictionary<int, List<int>> MapSagaIdAndStars = [];

    [Key(3)]
    public int CurrentSeriesWins;

    [Key(4)]
    public int CurrentSeriesLoses;

    /// <summary>The highest map id unlocked; map 0 is open from the start.</summary>
    [Key(5)]
    public int CurrentSagaMapProgression;

    public enum GameOutcome
    {
        SeriesGoesOn,
        SeriesWon,
        MapCompleted,
        MapLost,
    }

    [IgnoreMember]
    public bool HasMapInProgress => CurrentSagaMapId >= 0;

    public bool IsUnlocked(int mapId) => CurrentSagaMapProgression >= mapId;

    /// <summary>Starts the map at its first level; the series is left as it is (a map starts after the last one ended, at 0-0).</summary>
    public void StartMap(int mapId)
    {
        CurrentSagaMapId = mapId;
        CurrentSagaMapLevelId = 0;
    }

    /// <summary>Back to 0-0; refused (false) at 0-0, where there is nothing to reset.</summary>
    public bool ResetSeries()
    {
        if (CurrentSeriesWins == 0 && CurrentSeriesLoses == 0)
        {
            return false;
        }

        CurrentSeriesWins = 0;
        CurrentSeriesLoses = 0;
        return true;
    }

    /// <summary>The stars recorded for a level, 0 when it was never won.</summary>
    public int StarsOf(int mapId, int levelId) =>
        MapSagaIdAndStars.TryGetValue(mapId, out var stars) && levelId >= 0 && levelId < stars.Count ? stars[levelId] : 0;

    /// <summary>The stars a won series earns: its wins less its losses, three at most.</summary>
    public static int StarsFor(int wins, int losses) => Math.Clamp(wins - losses, 0, MaxStars);

    /// <summary>
    /// Counts one game of the current series. A decided series is won (stars recorded, the best kept, and the next
    /// level with a fresh series, or after the last level the next map unlocked and the map ended) or lost (the map
    /// ended); an ended map leaves no map, level nor series in progress.
    /// </summary>
    public GameOutcome OnGamePlayed(bool isWin, bool isBestOfSeven, bool isLastLevel)
    {
        if (!HasMapInProgress)
        {
            throw new InvalidOperationException("No saga map is in progress.");
        }

        if (isWin)
        {
            CurrentSeriesWins++;
        }
        else
        {
            CurrentSeriesLoses++;
        }

        var target = isBestOfSeven ? SevenGameTarget : FiveGameTarget;
        if (CurrentSeriesLoses >= target)
        {
            EndMap();
            return GameOutcome.MapLost;
        }

        if (CurrentSeriesWins < target)
        {
            return GameOutcome.SeriesGoesOn;
        }

        RecordStars(CurrentSagaMapId, CurrentSagaMapLevelId, StarsFor(CurrentSeriesWins, CurrentSeriesLoses));
        CurrentSeriesWins = 0;
        CurrentSeriesLoses = 0;
        if (isLastLevel)
        {
            CurrentSagaMapProgression = Math.Max(CurrentSagaMapProgression, CurrentSagaMapId + 1);
            EndMap();
            return GameOutcome.MapCompleted;
        }

        CurrentSagaMapLevelId++;
        return GameOutcome.SeriesWon;
    }

    private void RecordStars(int mapId, int levelId, int stars)
    {
        if (!MapSagaIdAndStars.TryGetValue(mapId, out var list))
        {
            list = [];
            MapSagaIdAndStars[mapId] = list;
        }

        while (list.Count <= levelId)
        {
            list.Add(0);
        }

        list[levelId] = Math.Max(list[levelId], stars);
    }

    private void EndMap()
    {
        CurrentSagaMapId = -1;
        CurrentSagaMapLevelId = -1;
        CurrentSeriesWins = 0;
        CurrentSeriesLoses = 0;
    }
}
