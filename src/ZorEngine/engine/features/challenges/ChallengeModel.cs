using System.Text.Json.Serialization;
using ZorEngine20.Models.Game;

namespace ZorEngine20.Models.Challenges;

/// <summary>One authored challenge template: what it counts, how its target is drawn and what it pays per unit.</summary>
public sealed class ChallengeModel
{
    /// <summary>The reward of every starter challenge, whatever its target.</summary>
    public const int StarterReward = 50;

    private static readonly HashSet<ChallengeType> MultiplayerTypes =
    [
        ChallengeType.PLAY_MP_GAMES,
        ChallengeType.PLAY_SAGA_MODE,
        ChallengeType.PLAY_CONTEST_GAMES,
        ChallengeType.PLAY_ROAD_GAMES,
        ChallengeType.SUMMER_GAMES,
    ];

    private static readonly HashSet<ChallengeType> LinkTypes =
    [
        ChallengeType.STADIUM_EVENT,
        ChallengeType.TRAIN_COACHES,
        ChallengeType.STADIUM_MENU,
    ];

    /// <summary>What a challenge counts; the values are saved.</summary>
    public enum ChallengeType
    {
        SCORE_POINTS = 0,
        HR = 1,
        STRIKEOUTS = 2,
        COMPLETE_GAME = 3,
        STADIUM_EVENT = 4,
        TRAIN_PLAYER = 5,
        PLAY_X_GAMES = 6,
        PLAY_MP_GAMES = 7,
        PLAYER_WEEK_TITLE = 8,
        MVP_TITLE = 9,
        COTY_TITLE = 10,
        STARTER = 11,
        PLAY_SAGA_MODE = 12,
        PLAY_CONTEST_GAMES = 13,
        PLAY_ROAD_GAMES = 14,
        PASSING_YARDS = 15,
        RUSHING_YARDS = 16,
        THREE_POINTS = 17,
        REBOUNDS = 18,
        ASSISTS = 19,
        BLOCKS = 20,
        SAVES = 21,
        CHALLENGE_ACCOMPLISHED = 22,
        TRAIN_COACHES = 23,
        SUMMER_GAMES = 24,
        STADIUM_MENU = 25,
        STEALS_X_BASES = 26,
        MY_PLAYER_KX_TD = 27,
        MY_PLAYER_KX_RUSHING_YARDS = 28,
        MY_PLAYER_KX_GAMES = 29,
        MY_PLAYER_KW_HITS = 30,
        MY_PLAYER_KW_HR = 31,
        MY_PLAYER_KW_STEALS = 32,
        MY_PLAYER_KW_RUNS = 33,
        MY_PLAYER_KW_GAMES = 34,
        HITS = 35,
    }

    /// <summary>A new template gets a short id.</summary>
    public string Id = RandomExtension.GenerateShortId();

    public string? Title;

    /// <summary>" X " stands for the drawn target; a player-bound template also holds "PLAYER".</summary>
    public string? Description;

    [JsonConverter(typeof(JsonStringEnumConverter<ChallengeType>))]
    public ChallengeType Type;

    /// <summary>Training points paid per unit of target.</summary>
    public float XFactor;

    public float XMinValue;

    public float XMaxValue;

    public bool IsDaily = true;

    public bool IsWeekly = true;

    /// <summary>Position in the starter chain; -1 when not a starter.</summary>
    public int StarterId = -1;

    /// <summary>Starter ids of the templates that become challenges when this starter challenge is accomplished.</summary>
    public int[] UnlockedChallengeId = [];

    /// <summary>Marks the end of the starter chain; data only.</summary>
    public bool IsLastStarterChallenge;

    /// <summary>A career-mode template: drawn in career mode and only then.</summary>
    public bool IsEligibleForMyPlayer;

    /// <summary>A player-bound template; never drawn for the daily or weekly sets.</summary>
    public bool IsEligibleForPlayerProcedural;

    /// <summary>The mail announcing a player-bound challenge; tokens "PLAYER", "FASSISTANT", "ASSISTANT", "COACH".</summary>
    public string? PlayerProceduralMessage;

    /// <summary>50 for a starter template; otherwise <see cref="XFactor"/> × x, truncated.</summary>
    public int GetReward(int x) => Type == ChallengeType.STARTER ? StarterReward : (int)(XFactor * x);

    public bool IsTiedToMp() => IsTiedToMp(Type);

    /// <summary>The challenge leads to a screen of its own (the stadium, the coaches).</summary>
    public bool HasLink() => LinkTypes.Contains(Type);

    internal static bool IsTiedToMp(ChallengeType type) => MultiplayerTypes.Contains(type);
}
