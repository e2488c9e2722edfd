using Assets.Scripts.Api;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Services;
using ZorEngine20.Models.Game;
using ZorEngine20.Online.Backend;

namespace ZorEngine20.Online.Play;

/// <summary>
/// The boards, the history and the reward items of the online mode without their screens. Each call answers with
/// what to show; a reward's points are returned, not applied: the screen applies them through a command.
/// </summary>
public sealed class MpBoardService(TambriApi api, GameBackendService backend)
{
    public const string BoardErrorKey = "mp_gamescore_loading_error";
    public const string HistoryErrorKey = "mp_rankings_error";
    public const string RewardErrorKey = "leaderboards_get_reward_error";
    public const string TrainingRewardKey = "leaderboards_get_reward_training";
    public const string StadiumRewardKey = "leaderboards_get_reward_stadium";
    public const string WorldBoard = "world";

    private static readonly string[] RewardClasses =
        [GameBackendService.ITEM_CLASS_TRAINING, GameBackendService.ITEM_CLASS_STADIUM, GameBackendService.ITEM_CLASS_PLAYER];

    /// <summary>A board of the studio backend in the order sent; "world" has its own address.</summary>
    public async Task<MpBoardResult<TambriUser>> LoadBoardAsync(string boardId)
    {
        try
        {
            var session = backend.GetSessionId() ?? throw new InvalidOperationException("Not logged in.");
            var rows = boardId == WorldBoard
                ? await api.GetWorldRankingsLeaderboardData(session)
                : await api.GetLeaderboardData(session, boardId);
            return rows == null ? Failure<TambriUser>(BoardErrorKey, "List null") : new MpBoardResult<TambriUser>(rows, null);
        }
        catch (Exception e) when (e is HttpRequestException or System.Text.Json.JsonException or TaskCanceledException or InvalidOperationException)
        {
            Logger.LogException(e);
            return new MpBoardResult<TambriUser>([], BoardErrorKey);
        }
    }

    /// <summary>The history; an empty one is as much a failure as a missing one, as the screen has nothing to show.</summary>
    public async Task<MpBoardResult<MpHistoryEntry>> LoadHistoryAsync()
    {
        try
        {
            var session = backend.GetSessionId() ?? throw new InvalidOperationException("Not logged in.");
            var rows = await api.GetPlayersHistory(session);
            return rows is { Count: > 0 } ? new MpBoardResult<MpHistoryEntry>(rows, null) : Failure<MpHistoryEntry>(HistoryErrorKey, "No history loaded");
        }
        catch (Exception e) when (e is HttpRequestException or System.Text.Json.JsonException or TaskCanceledException or InvalidOperationException)
        {
            Logger.LogException(e);
            return new MpBoardResult<MpHistoryEntry>([], HistoryErrorKey);
        }
    }

    /// <summary>The first reward item of the inventory, in the order the server lists it, after the catalogue is at hand.</summary>
    public async Task<BackendItemInstance?> FindRewardAsync()
    {
        await backend.LoadItemDefinitions();
        BackendInventory? inventory = null;
        await backend.LoadPlayerItems(i => inventory = i);
        return inventory?.Inventory.FirstOrDefault(i => RewardClasses.Contains(i.ItemClass));
    }

    /// <summary>
    /// Claims one use of a reward item. An item the catalogue does not know is left alone. A legend is looked for
    /// before the item is consumed (<paramref name="legendExists"/>, given the catalogue's player id or null for a
    /// random free agent), so an item never goes for a player who is not there.
    /// </summary>
    public async Task<MpRewardClaim> ClaimAsync(BackendItemInstance item, Func<string?, bool> legendExists)
    {
        ArgumentNullException.ThrowIfNull(item);
        ArgumentNullException.ThrowIfNull(legendExists);
        var entry = item.ItemId == null ? null : backend.GetItemById(item.ItemId);
        if (entry == null || !RewardClasses.Contains(item.ItemClass))
        {
            return MpRewardClaim.Nothing;
        }

        var data = string.IsNullOrEmpty(entry.CustomData) ? null : ReadData(entry.CustomData);
        if (item.ItemClass == GameBackendService.ITEM_CLASS_PLAYER && !legendExists(data?.PlayerId))
        {
            return MpRewardClaim.Nothing;
        }

        try
        {
            if (await backend.ConsumeItem(item) == null)
            {
                return new MpRewardClaim(item.ItemClass, 0, null, false, RewardErrorKey, []);
            }
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException)
        {
            Logger.LogException(e);
            return new MpRewardClaim(item.ItemClass, 0, null, false, RewardErrorKey, []);
        }

        var points = data?.points ?? 0;
        return item.ItemClass switch
        {
            GameBackendService.ITEM_CLASS_TRAINING => new MpRewardClaim(item.ItemClass, points, null, true, TrainingRewardKey, [points]),
            GameBackendService.ITEM_CLASS_STADIUM => new MpRewardClaim(item.ItemClass, points, null, true, StadiumRewardKey, [points]),
            _ => new MpRewardClaim(item.ItemClass, 0, data?.PlayerId, true, null, []),
        };
    }

    private static BackendItemData? ReadData(string json)
    {
        try
        {
            return JsonConverter.FromJson<BackendItemData>(json);
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
    }

    private static MpBoardResult<T> Failure<T>(string key, string why)
    {
        Logger.Log(why);
        return new MpBoardResult<T>([], key);
    }
}
