#pragma warning disable RS0030 // the default local clock; tests hand their own
using Assets.Scripts.Models.MP;
using ZorEngine20.Interfaces;

namespace Assets.Scripts.Services;

/// <summary>
/// What the online screens show before asking the studio backend: the account as last received, the last tournament
/// and the users met. Global records of the save store; no request is made here.
/// </summary>
public sealed class TambriService(IDataSaver saver, Func<DateTime>? localNow = null)
{
    public const string PREFS_LOGGED_USER = "LOGGED_USER";
    public const string PREFS_TOURNAMENT = "PREFS_TOURNAMENT";
    public const string PREFS_FRIENDS = "PREFS_FRIENDS";

    private readonly Func<DateTime> _localNow = localNow ?? (() => DateTime.Now);

    public void SaveUserAccount(TambriUser user) => saver.Save(PREFS_LOGGED_USER, user, false);

    public TambriUser? GetUserAccount() => saver.Load<TambriUser>(PREFS_LOGGED_USER, false);

    public bool HasAccount() => GetUserAccount() != null;

    public MpTournament? GetTournamentInfo() => saver.Load<MpTournament>(PREFS_TOURNAMENT, false);

    public void SaveTournamentInfo(MpTournament tournament) => saver.Save(PREFS_TOURNAMENT, tournament, false);

    /// <summary>The users met, newest first; equal dates keep their stored order.</summary>
    public List<MpTambriUserHistory> GetFriendsHistory() =>
        (saver.Load<List<MpTambriUserHistory>>(PREFS_FRIENDS, false) ?? []).OrderByDescending(h => h.LastGame).ToList();

    /// <summary>Records a meeting; the team is copied anew only when its name or city changed.</summary>
    public void SaveFriendInHistory(TambriUser user, string gamerTag)
    {
        ArgumentNullException.ThrowIfNull(user);
        var list = GetFriendsHistory();
        var entry = list.FirstOrDefault(h => h.GamerTag?.ToUpperInvariant() == gamerTag);
        if (entry == null)
        {
            entry = new MpTambriUserHistory();
            list.Add(entry);
        }

        if (entry.TeamName != user.TeamName || entry.TeamCity != user.TeamCity)
        {
            entry.CopyFromTambriUser(user, gamerTag);
        }

        entry.LastGame = _localNow();
        saver.Save(PREFS_FRIENDS, list, false);
    }

    /// <summary>The entry of a game-backend friend: by its title display name, else its user name.</summary>
    public static MpTambriUserHistory? GetUserInHistory(List<MpTambriUserHistory> listFriends, ZorEngine20.Online.Backend.BackendFriend friend)
    {
        ArgumentNullException.ThrowIfNull(listFriends);
        ArgumentNullException.ThrowIfNull(friend);
        return listFriends.FirstOrDefault(h => h.GamerTag == friend.TitleDisplayName) ?? listFriends.FirstOrDefault(h => h.GamerTag == friend.Username);
    }

    /// <summary>The running live event from title data; null when the value is absent or empty, an error when it is no event.</summary>
    public static LiveEvent? GetCurrentLiveEvent(GameBackendService backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        var value = backend.GetTitleDataValue(GameBackendService.TITLE_DATA_MP_LIVE_EVENT);
        return string.IsNullOrEmpty(value) ? null : JsonConverter.FromJson<LiveEvent>(value);
    }
}
