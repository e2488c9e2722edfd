using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Dialogs;
using Assets.Scripts.UI.Navigation;
using Myra.Graphics2D.UI;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The friendly game's question: a gamer tag typed, or one of the users met lately (newest first); each of those
/// can also be added as a friend. One answer per showing: the tag chosen, or null when the sheet is closed.
/// </summary>
public sealed class MpFriendlyGameDialog : GameBottomSheet
{
    public const int DefaultMaxFriendsInHistory = 5;
    public const string ActionsKey = "mp_friend_actions";
    public const string HistoryCellPrefix = "MpHistory";

    private DialogAnswer<string?>? _selection;

    /// <summary>The screen whose stack opens the friends screen.</summary>
    public Screens.AbstractMpScreen? ParentScreen { get; set; }

    public TextBox? GamerTagField { get; set; }

    public Label? FriendsTitle { get; set; }

    public SceneObject? FriendsContainer { get; set; }

    /// <summary>How many users met lately are listed; 0 or less lists them all.</summary>
    public int MaxFriendsInHistory { get; set; } = DefaultMaxFriendsInHistory;

    /// <summary>The tags of the history cells, in their order.</summary>
    public List<string> ShownTags { get; } = [];

    public TambriUser? currentMpProfile { get; private set; }

    public DialogAnswer<string?> ShowToPlay(TambriUser profile)
    {
        ArgumentNullException.ThrowIfNull(profile);
        _selection?.TryComplete(null);
        currentMpProfile = profile;
        _selection = new DialogAnswer<string?>(Loop.Context);
        if (GamerTagField is not null)
        {
            GamerTagField.Text = string.Empty;
        }

        // Shown first: showing the sheet lays out its widgets anew, and an empty history's title must stay hidden.
        Show();
        DisplayFriends();
        return _selection;
    }

    public void DisplayFriends()
    {
        if (FriendsContainer is null || ParentScreen?.Online is not { } online)
        {
            return;
        }

        foreach (var child in FriendsContainer.Children.ToList())
        {
            child.Destroy();
        }

        ShownTags.Clear();
        var theme = Theme.Require();
        foreach (var entry in online.Cache.GetFriendsHistory())
        {
            if (entry.GamerTag is not { Length: > 0 } tag)
            {
                continue;
            }

            var id = HistoryCellPrefix + ShownTags.Count.ToString(System.Globalization.CultureInfo.InvariantCulture);
            ShownTags.Add(tag);
            Screens.MpWidgets.UserRow(FriendsContainer, theme, id, entry.TeamLogo, entry.GetTeamName(), tag, () => PlayGame(tag), () => _ = OpenActions(tag));
            if (ShownTags.Count == MaxFriendsInHistory)
            {
                break;
            }
        }

        if (FriendsTitle is not null)
        {
            FriendsTitle.Visible = ShownTags.Count > 0;
        }
    }

    /// <summary>The typed tag, as typed: refused when short or the user's own, else played.</summary>
    public void OnValidateClick()
    {
        var typed = GamerTagField?.Text ?? string.Empty;
        if (MpGamerTagInput.Refusal(typed, currentMpProfile?.gamerTag) is { } refusal)
        {
            ToastWithTranslation(refusal);
            return;
        }

        PlayGame(typed);
    }

    public void PlayGame(string tag)
    {
        _selection?.TryComplete(tag);
        Hide(true);
    }

    public override void Hide(bool animate)
    {
        _selection?.TryComplete(null);
        base.Hide(animate);
    }

    private async Task OpenActions(string tag)
    {
        if (ParentScreen is not { } parent)
        {
            return;
        }

        var picker = GenericStringPickerPopup.InstantiateNewPopup(parent, UiTemplates.PickerPopupKey, true);
        var choice = await picker.Show(tag, GetStringArray(ActionsKey));
        switch (choice)
        {
            case 0:
                PlayGame(tag);
                break;
            case 1:
                Hide(false);
                parent.ScreenManager?.LoadScreen(Screens.MpDashboardScreen.FriendsScreenKey, new MpFriendsArgs(tag), true);
                break;
        }
    }
}
