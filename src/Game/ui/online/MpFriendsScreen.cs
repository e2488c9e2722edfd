/*
 * Lists the user's friends from the backend and lets him play, remove or look at each one.
 * OnNavigateTo starts either AddFriend or LoadFriends; both end in OnFriendsListLoaded, which
 * refills listFriends and has UpdateUi rebuild the rows. The history of users met, read from the
 * cache, adds a team name and logo to the friends it knows. Work started by navigation or the menu
 * is held in Pending, and no new work starts while that task runs.
 */
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.Services;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using ZorEngine20.Models.Game;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Backend;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The user's friends on the game backend, each with the team last met when the device met him: a tap goes back
/// to the dashboard with his tag to play a friendly game; the menu plays, removes him or shows his profile. Opened
/// with a tag, the screen first adds that friend.
/// </summary>
public sealed class MpFriendsScreen : AbstractMpScreen
{
    public const string ScreenKey = MpDashboardScreen.FriendsScreenKey;
    public const string AnalyticsName = "SCREEN_MP_FRIENDS";
    public const string ActionsKey = "mp_friend_actions_2";
    public const string LoadingErrorKey = "mp_friends_loading_error";
    public const string CellPrefix = "MpFriend";

    public SceneObject? List { get; set; }

    public Label? EmptyLabel { get; set; }

    public MpProfilePopup? ProfilePopup { get; set; }

    /// <summary>
    /// The same list object is cleared and refilled at each load; the positions in it give the rows
    /// their ids.
    /// </summary>
    public List<BackendFriend> listFriends { get; } = [];

    /// <summary>
    /// Replaced as a whole by what the cache returns, on arrival and after a profile is saved to
    /// the history.
    /// </summary>
    public List<MpTambriUserHistory> listTambriUserHistory { get; private set; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (Online is not { } online)
        {
            return;
        }

        listTambriUserHistory = online.Cache.GetFriendsHistory();
        // A task still running will finish on its own, so arriving again refreshes the history but
        // starts no second load.
        if (!Pending.IsCompleted)
        {
            return;
        }

        // The tag counts only on the way in, so coming back does not add the friend twice. A null
        // or empty tag fails the pattern and the list is simply loaded.
        Pending = !fromBack && args is MpFriendsArgs { TagToAddAsFriend.Length: > 0 } toAdd ? AddFriend(toAdd.TagToAddAsFriend) : LoadFriends();
    }

    public void OnBackClick() => Finish(true);

    /// <summary>
    /// The list is loaded whether or not the friend was added, and LoadFriends then ends the
    /// loading layer started here.
    /// </summary>
    public async Task AddFriend(string tag)
    {
        if (Online is not { } online)
        {
            return;
        }

        StartLoading(GetString("mp_friends_add_loading", RichMarkup.Escape(tag)));
        var added = await Ask(callback => online.Backend.AddFriend(tag, callback));
        Toast(added ? GetString("mp_friends_add_success", RichMarkup.Escape(tag)) : GetString(LoadingErrorKey));
        await LoadFriends();
    }

    public async Task LoadFriends()
    {
        if (Online is not { } online)
        {
            return;
        }

        StartLoading(GetString("mp_friends_loading"));
        // Stays null if the request throws or its callback never runs, which OnFriendsListLoaded
        // takes as a failure.
        List<BackendFriend>? friends = null;
        try
        {
            await online.Backend.GetFriends(list => friends = list);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            Logger.LogException(e);
        }

        OnFriendsListLoaded(friends);
    }

    /// <summary>
    /// Null and empty differ: null means the load failed, so a toast is shown and the screen
    /// closes, while an empty list is a valid answer that leads to the empty label.
    /// </summary>
    public void OnFriendsListLoaded(List<BackendFriend>? friends)
    {
        HideLoading();
        if (friends is null)
        {
            ToastWithTranslation(LoadingErrorKey);
            Finish(true);
            return;
        }

        listFriends.Clear();
        listFriends.AddRange(friends);
        UpdateUi();
    }

    public void UpdateUi()
    {
        if (List is null)
        {
            return;
        }

        // Loops over a copy, because destroying a child changes the collection being read.
        foreach (var child in List.Children.ToList())
        {
            child.Destroy();
        }

        var theme = Theme.Require();
        for (var i = 0; i < listFriends.Count; i++)
        {
            // Declared inside the loop so that each row's click handlers keep their own friend.
            var friend = listFriends[i];
            var label = MpGamerTagInput.FriendLabel(friend);
            var id = CellPrefix + i.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Null for a friend this device has not met; the row then shows his label as the name,
            // with no logo and an empty tag.
            var met = TambriService.GetUserInHistory(listTambriUserHistory, friend);
            var title = met?.TeamName ?? label;
            // A tap plays against the friend's label, not the tag found in the history, which is
            // only displayed.
            MpWidgets.UserRow(List, theme, id, met?.TeamLogo, met?.GetTeamName() ?? label, met?.GamerTag ?? string.Empty, () => PlayGame(label), () => _ = OnUserClick(friend, title));
        }

        if (EmptyLabel is not null)
        {
            EmptyLabel.Visible = listFriends.Count == 0;
        }
    }

    /// <summary>
    /// The picker returns the position of the line chosen, so the cases must keep the order of the
    /// texts under ActionsKey: 0 plays, 1 removes, 2 shows the profile. Removing and showing are
    /// dropped while another task runs.
    /// </summary>
    public async Task OnUserClick(BackendFriend friend, string title)
    {
        var picker = GenericStringPickerPopup.InstantiateNewPopup(this, UiTemplates.PickerPopupKey, true);
        switch (await picker.Show(title, GetStringArray(ActionsKey)))
        {
            case 0:
                PlayGame(MpGamerTagInput.FriendLabel(friend));
                break;
            case 1 when Pending.IsCompleted:
                Pending = RemoveFriendRequest(friend);
                break;
            case 2 when Pending.IsCompleted:
                Pending = LoadProfilePopup(friend);
                break;
        }
    }

    /// <summary>Back to the dashboard with the tag, which plays the friendly game there.</summary>
    public void PlayGame(string tag)
    {
        // An empty tag names no opponent, so the screen stays open.
        if (tag.Length > 0)
        {
            RequireManager().GoBack(true, new MpFriendsArgs(tag));
        }
    }

    /// <summary>
    /// A refused removal leaves the list as it is; after a successful one the list is loaded again
    /// from the backend rather than edited here.
    /// </summary>
    public async Task RemoveFriendRequest(BackendFriend friend)
    {
        if (Online is not { } online)
        {
            return;
        }

        StartLoading(GetString("mp_friends_remove_loading", RichMarkup.Escape(MpGamerTagInput.FriendLabel(friend))));
        var removed = await Ask(callback => online.Backend.RemoveFriend(friend, callback));
        HideLoading();
        if (!removed)
        {
            ToastWithTranslation(LoadingErrorKey);
            return;
        }

        ToastWithTranslation("mp_friends_remove_succcess");
        await LoadFriends();
    }

    /// <summary>
    /// Needs both Online and a session, and returns silently without them. The profile is asked for
    /// by the friend's label.
    /// </summary>
    public async Task LoadProfilePopup(BackendFriend friend)
    {
        if (Online is not { } online || GetSessionId() is not { } session)
        {
            return;
        }

        StartLoading(GetString("mp_friends_loading"));
        var label = MpGamerTagInput.FriendLabel(friend);
        TambriUser? user = null;
        try
        {
            user = await online.Api.GetFriendProfileAccount(session, label);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            // A request that failed in transport ends the loading as an empty answer does.
            Logger.LogException(e);
        }

        // A missing user and one without a gamer tag are both treated as a failed load, so the tag
        // is known to be present below.
        if (user is { gamerTag.Length: > 0 } found)
        {
            ProfilePopup?.Show(found, isVisitorMode: true, online.Backend.GetTitleDataValue(MpRankProgress.RanksKey));
            // A friend not yet in the history is saved there on the worker, then the history is
            // read again. The rows are not redrawn here, so his team appears at the next UpdateUi.
            if (TambriService.GetUserInHistory(listTambriUserHistory, friend) is null)
            {
                await Session.Worker.Run(() => online.Cache.SaveFriendInHistory(found, found.gamerTag!));
                listTambriUserHistory = online.Cache.GetFriendsHistory();
            }
        }
        else
        {
            ToastWithTranslation(LoadingErrorKey);
        }

        HideLoading();
    }

    /// <summary>
    /// Turns a request that answers through a callback into a plain result. The answer starts as
    /// false, so a transport failure or a callback that never runs counts as a refusal; exceptions
    /// of other types still reach the caller.
    /// </summary>
    private static async Task<bool> Ask(Func<Action<bool>, Task> request)
    {
        var answer = false;
        try
        {
            await request(result => answer = result);
        }
        catch (Exception e) when (e is HttpRequestException or TaskCanceledException or System.Text.Json.JsonException)
        {
            Logger.LogException(e);
        }

        return answer;
    }
}
