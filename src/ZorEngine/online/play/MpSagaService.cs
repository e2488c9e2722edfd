/*
 * Runs one saga game as a chain of gates in PlayAsync: the level must be the progression's current
 * one, energy must be left, and the server must accept the request. Only then is the match
 * simulated on the device, counted in the progression and paid into the wallet, in that order,
 * since the reward depends on the outcome the progression returns. Each exit hands back a Result,
 * so a refusal or a caught failure reaches the caller as a toast key or a missing game.
 */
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

    /// <summary>
    /// Game, Score, Opponent and Outcome are null together whenever no match is reported, so test
    /// Game before reading them; ToastKey alone can't tell, being null for a stale level too.
    /// </summary>
    public sealed record Result(string? ToastKey, int EnergyLeft, FootballGame? Game, FootballGameScore? Score, FootballTeam? Opponent,
        SagaProgression.GameOutcome? Outcome, int Reward, string? DroppedItem);

    public async Task<Result> PlayAsync(FootballTeam coachTeam, SagaProgression progression, MpSagaMap map, MpSagaMapLevel level, int sagaEnergy)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        ArgumentNullException.ThrowIfNull(progression);
        ArgumentNullException.ThrowIfNull(map);
        ArgumentNullException.ThrowIfNull(level);
        // A level that isn't the current one ends silently before the server is asked, so no
        // energy is spent on it.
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
            // A null reply fails this pattern too: it gives the general play error and keeps the
            // energy passed in, while a refusal with 0 points gives the energy error.
            if (reply is not { success: true })
            {
                // Nothing is played and the progression is untouched.
                return new Result(reply?.Points <= 0 ? MpPlayService.EnergyErrorKey : MpPlayService.PlayErrorKey, reply?.Points ?? sagaEnergy, null, null, null, null, 0, null);
            }

            var opponent = level.GetTeam();
            var game = MpMatchSimulation.Play(coachTeam, opponent, playBook, commentary, config: level.GameConfig);
            var won = game.homeTeamScore > game.visitorTeamScore;
            // The last level is found by its id, so ids must run from 0 in list order: of 10
            // levels, id 9 completes the map.
            var outcome = progression.OnGamePlayed(won, level.BestofSeries == 7, level.Id == map.ListLevels.Count - 1);
            var reward = MpSagaRules.Reward(outcome, map.LevelReward, map.BossReward);
            string? dropped = null;
            if (reward > 0)
            {
                wallet.AddCurrency(MpSagaRules.Tokens, reward);
                // A probability of 30 drops on rolls 1 to 29. The count check keeps an empty item
                // list from being indexed.
                if (MpSagaRules.Drops(level.CanDropReward, level.ProbabilityToDropReward, RandomExtension.RollD100()) && level.ListItemsIdToDrop.Count > 0)
                {
                    dropped = level.ListItemsIdToDrop[RandomExtension.NextInt(level.ListItemsIdToDrop.Count)];
                    wallet.AddItemToWallet(dropped);
                }

                // Saved once, after both the tokens and any item are in.
                wallet.SaveWallet();
            }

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
}
