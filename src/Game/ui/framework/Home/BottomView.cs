using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using Assets.Scripts.UI.Screens;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Components;

/// <summary>
/// The tab bar of the hub screens. Each tab replaces the hub on top of the stack by another; a tab whose
/// screen is not part of the game yet is shown disabled.
/// </summary>
public sealed class BottomView : QuorvelComponent
{
    public const string NextGameScreenKey = "NextGameScreen";
    public const string SeasonScreenKey = "SeasonScreen";
    public const string ClubhouseScreenKey = "ClubhouseScreen";
    public const string MoreScreenKey = "MoreScreen";

    /// <summary>The screens of the tabs in their order; the online tab, last, opens the online login.</summary>
    public static readonly IReadOnlyList<string> TabScreenKeys = [NextGameScreenKey, SeasonScreenKey, ClubhouseScreenKey, MoreScreenKey, MpLoginScreenKey];

    public AbstractPlayerScreen? ParentScreen { get; set; }

    public ScreenManager? ScreenManager { get; private set; }

    /// <summary>One entry per tab, in the order of <see cref="TabScreenKeys"/>.</summary>
    public List<Button> ButtonBackgrounds { get; } = [];

    public List<Label> ButtonImages { get; } = [];

    public List<Label> ButtonTexts { get; } = [];

    public SceneObject? MpButton { get; set; }

    public Color SelectedColor { get; set; } = Theme.DefaultAccent;

    public Color RegularBackgroundColor { get; set; } = Color.Transparent;

    /// <summary>The tab of the screen that holds this bar.</summary>
    public int SelectedIndex { get; set; }

    /// <summary>
    /// The selected tab in its colour with marks that read on it (dark on a white team's); the others plain with
    /// marks in that colour, lifted where it is too dark for the bar.
    /// </summary>
    public void ColourTabs()
    {
        var onSelected = Theme.Require().TextOn(SelectedColor);
        var onRegular = HomeAccent.Readable(SelectedColor);
        for (var i = 0; i < ButtonBackgrounds.Count; i++)
        {
            var selected = i == SelectedIndex;
            var background = selected ? SelectedColor : RegularBackgroundColor;
            ButtonBackgrounds[i].Background = new RoundedBrush(background, Theme.CornerRadius);
            ButtonBackgrounds[i].OverBackground = new RoundedBrush(selected ? background : Theme.Require().CardHover, Theme.CornerRadius);
            var mark = selected ? onSelected : onRegular;
            if (i < ButtonImages.Count)
            {
                ButtonImages[i].TextColor = mark;
            }

            if (i < ButtonTexts.Count)
            {
                ButtonTexts[i].TextColor = mark;
            }
        }
    }

    /// <summary>Called by each hub when it is shown: keeps the stack and hides the online tab in the franchise-player mode.</summary>
    public void InitScreenManager(ScreenManager screenManager)
    {
        ScreenManager = screenManager;
        MpButton?.SetActive(ParentScreen?.IsInMyPlayerMode() != true);
        for (var i = 0; i < ButtonBackgrounds.Count && i < TabScreenKeys.Count; i++)
        {
            ScreenEntries.Show(Loop, ButtonBackgrounds[i], TabScreenKeys[i]);
        }
    }

    public void OnNextGameClick() => ReplaceBy(NextGameScreenKey);

    public void OnSeasonClick() => ReplaceBy(SeasonScreenKey);

    public void OnClubhouseClick() => ReplaceBy(ClubhouseScreenKey);

    public void OnMoreClick() => ReplaceBy(MoreScreenKey);

    public void OnMpClick()
    {
        if (ScreenManager is not null && BuiltScreens.Exists(Loop, MpLoginScreenKey))
        {
            GoToMpMode(ScreenManager);
        }
    }

    /// <summary>The tab's handler by its position.</summary>
    public void OnTabClick(int index)
    {
        Action[] handlers = [OnNextGameClick, OnSeasonClick, OnClubhouseClick, OnMoreClick, OnMpClick];
        handlers[index]();
    }

    // The hub on top goes without showing the one below, and the tab's hub takes its place.
    private void ReplaceBy(string key)
    {
        if (ScreenManager is null || !BuiltScreens.Exists(Loop, key))
        {
            return;
        }

        ScreenManager.GoBack(false, null);
        ScreenManager.LoadScreen(key, null, true);
    }
}
