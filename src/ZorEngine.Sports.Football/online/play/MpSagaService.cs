using Assets.Scripts.Api;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorEngine20.Economics;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace ZorEngine20.Online.Play;

/// <summary>
/// One saga game without its screens: the server takes a saga energy, the user's team (a copy) plays the level's
/// team with the level's options on the device, the progression counts the game, and a won series pays its
/// tokens (and maybe an item) into the wallet. Runs on the session's worker; the caller saves the profile.
/// </summary>
public sealed class MpSagaService(TambriApi api, GameBackendService backend, EconomicsEngine wallet, FootballGameStrategies playBook, IFootballOnFieldPersonaEngine commentary)
{
    public const string ItemsAssetName = "MpSagaItems";

    public sealed record Result(string? ToastKey, int EnergyLeft, FootballGame? Game, FootballGameScore? Score, FootballTeam? Opponent,
        SagaProgression.GameOutcome? Outcome, int Reward, string? DroppedItem);

    public const string AutoWinItem = "autowin";
    public const string EasyModeItem = "easy_mode";
    public const string LegendItem = "legend";
    public const string ResetItem = "reset";

    /// <summary>Whether the auto-win and easy-mode items may serve on the level: not on a hard, extreme or boss level.</summary>
    public static bool TakesHelpItems(MpSagaMapLevel level) =>
        level is not null && !level.GameConfig.IsHardMode && !level.GameConfig.IsExtremeMode && !level.IsBossLevel();

    /// <summary>
    /// The auto-win item on the current level: a won game counted as if played (no energy, no server, no match) and
    /// its rewards paid; null when the level is not the current one, none is held, or the level refuses the item
    /// (nothing consumed then).
    /// </summary>
    public Result? AutoWin(SagaProgression progression, MpSagaMap map, MpSagaMapLevel level, int sagaEnergy)
    {
        ArgumentNullException.ThrowIfNull(progression);
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(level);
        if (progression.CurrentSagaMapId != map.Id || progression.CurrentSagaMapLevelId != level.Id || wallet.GetItemsCount(AutoWinItem) <= 0 || !TakesHelpItems(level))
        {
            return null;
        }

        _ = wallet.UseItem(AutoWinItem);
        var (outcome, reward, dropped) = Count(progression, map, level, won: true);
        return new Result(null, sagaEnergy, null, null, null, outcome, reward, dropped);
    }

    /// <param name="easyMode">The easy-mode item serves this game: played in easy mode, the level's own options untouched.</param>
    /// <param name="legend">A legend of the free agents joins the copy of the user's team for this game.</param>
    public async Task<Result> PlayAsync(FootballTeam coachTeam, SagaProgression progression, MpSagaMap map, MpSagaMapLevel level, int sagaEnergy,
        bool easyMode = false, FootballPlayer? legend = null)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(progression);
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(level);
        if (progression.CurrentSagaMapId != map.Id || progression.CurrentSagaMapLevelId != level.Id)
        {
            return new Result(null, sagaEnergy, null, null, null, null, 0, null);
        }

        if (sagaEnergy <= 0)
        {
            return new Result(MpPlayService.EnergyErrorKey, sagaEnergy, null, null, null, null, 0, null);
        }

        try
        {
            var session = backend.GetSessionId() ?? throw new InvalidOperationException("Not logged in.");
            var reply = await api.PlaySagaGame(session);
            if (reply is not { success: true })
            {
                // Nothing is played and the progression is untouched.
                return new Result(reply?.Points <= 0 ? MpPlayService.EnergyErrorKey : MpPlayService.PlayErrorKey, reply?.Points ?? sagaEnergy, null, null, null, null, 0, null);
            }

            var opponent = level.GetTeam();
            var home = coachTeam;
            if (legend != null)
            {
                // The legend joins as a copy, so the built-in player keeps his number and team; the depth chart is
                // then made again with him in it.
                home = JsonConverter.FromJson<FootballTeam>(JsonConverter.ToJson(coachTeam));
                home.AddNewPlayer(JsonConverter.FromJson<FootballPlayer>(JsonConverter.ToJson(legend)), true);
            }

            var config = JsonConverter.FromJson<FootballGameConfig>(JsonConverter.ToJson(level.GameConfig));
            config.IsEasyMode |= easyMode;
            var game = MpMatchSimulation.Play(home, opponent, playBook, commentary, config: config);
            var won = game.homeTeamScore > game.visitorTeamScore;
            var (outcome, reward, dropped) = Count(progression, map, level, won);
            var score = new FootballGameScore();
            score.initFromGame(game);
            return new Result(null, reply.Points, game, score, opponent, outcome, reward, dropped);
        }
        catch (Exception e) when (e is HttpRequestException or System.Text.Json.JsonException or TaskCanceledException or InvalidOperationException)
        {
            Logger.LogException(e);
            return new Result(MpPlayService.PlayErrorKey, sagaEnergy, null, null, null, null, 0, null);
        }
    }

    // A game counted in the series; a won series pays its tokens and maybe drops an item, the wallet saved.
    private (SagaProgression.GameOutcome Outcome, int Reward, string? Dropped) Count(SagaProgression progression, MpSagaMap map, MpSagaMapLevel level, bool won)
    {
        var outcome = progression.OnGamePlayed(won, level.BestofSeries == 7, level.Id == map.ListLevels.Count - 1);
        var reward = MpSagaRules.Reward(outcome, map.LevelReward, map.BossReward);
        string? dropped = null;
        if (reward > 0)
        {
            wallet.AddCurrency(MpSagaRules.Tokens, reward);
            if (MpSagaRules.Drops(level.CanDropReward, level.ProbabilityToDropReward, RandomExtension.RollD100()) && level.ListItemsIdToDrop.Count > 0)
            {
                dropped = level.ListItemsIdToDrop[RandomExtension.NextInt(level.ListItemsIdToDrop.Count)];
                wallet.AddItemToWallet(dropped);
            }
        }

        wallet.SaveWallet();
        return (outcome, reward, dropped);
    }
}
