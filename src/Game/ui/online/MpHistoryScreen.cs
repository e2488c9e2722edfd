using Assets.Scripts.Services;
using Assets.Scripts.UI.Utils;
using Assets.Scripts.UI.Views;
using Assets.Scripts.Models.MP;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Cells;
using Assets.Scripts.UI.Components;
using Assets.Scripts.UI.Navigation;
using ZorEngine20.Online.Play;

namespace Assets.Scripts.UI.Screens;

/// <summary>
/// The online history: titles and notable results with the coach each concerns and its date in the device's time
/// zone. A row copies that coach's gamer tag, to challenge him in a friendly game. Read once per entry.
/// </summary>
public sealed class MpHistoryScreen : AbstractMpScreen
{
    public const string ScreenKey = "MP/MpHistory";
    public const string AnalyticsName = "SCREEN_MP_HISTORY";
    public const string TagHintKey = "mp_gamer_tag_hint_friend";
    public const string CellPrefix = "MpHistoryEntry";

    public SceneObject? List { get; set; }

    public IReadOnlyList<MpHistoryEntry> listEntries { get; private set; } = [];

    /// <summary>The zone the dates are written in; the device's own unless a test sets another.</summary>
    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Local;

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        if (!fromBack && Pending.IsCompleted)
        {
            Pending = LoadHistory();
        }
    }

    public void OnBackClick() => Finish(true);

    public async Task LoadHistory()
    {
        if (Online is not { } online)
        {
            return;
        }

        StartLoading(GetString("mp_history_loading"));
        var result = await new MpBoardService(online.Api, online.Backend).LoadHistoryAsync();
        HideLoading();
        if (result.ErrorKey is { } error)
        {
            ToastWithTranslation(error);
            Finish(true);
            return;
        }

        listEntries = result.Rows;
        UpdateUi();
    }

    public void UpdateUi()
    {
        if (List is null)
        {
            return;
        }

        ClearRows(List);

        var theme = Theme.Require();
        for (var i = 0; i < listEntries.Count; i++)
        {
            AddHistoryCell(theme, i, listEntries[i]);
        }
    }

    private void AddHistoryCell(Theme theme, int index, MpHistoryEntry entry)
    {
        var (text, isKey) = MpBoardRules.HistoryTitle(entry);
        var title = isKey ? GetString(text) : RichMarkup.Escape(text);
        var user = entry.User ?? new TambriUser();
        // A colour may be a code or a league colour's name; one that names nothing would draw the name invisible.
        var colour = TeamColors.CodeOf(Session.Data, user.TeamColor) is { } code ? ColorUtils.ParseColor(code) : theme.TextPrimary;
        MpHistoryTemplate.Row(List!, theme, CellPrefix + index.ToString(System.Globalization.CultureInfo.InvariantCulture),
            title, user, colour, MpBoardRules.HistoryDate(entry, Zone), () => OnEntryClick(user));
    }

    public void OnEntryClick(TambriUser user)
    {
        ToastWithTranslation(TagHintKey);
        if (user.gamerTag is { Length: > 0 } tag)
        {
            _ = OsTaskHelper.CopyToClipboard(tag);
        }
    }
}
