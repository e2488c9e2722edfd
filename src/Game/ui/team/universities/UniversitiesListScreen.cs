using Assets.Scripts.Platform;
using Assets.Scripts.UI.Navigation;
using ZorEngine20.Game;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Screens;

/// <summary>The colleges of both leagues by ranking, each league numbered from 1; a row opens the college's page.</summary>
public sealed class UniversitiesListScreen : AbstractPlayerScreen
{
    public const string ScreenKey = UniversitiesScreenKey;
    public const string AnalyticsName = "SCREEN_UNIVERSITIES_LIST";
    public const string UniversityScreenKey = UniversityScreen.ScreenKey;

    public SceneObject? ListContent { get; set; }

    /// <summary>Adds a league's header under the list.</summary>
    public Action<SceneObject, string>? CreateSection { get; set; }

    /// <summary>Adds a college's row under the list: the college, its number in its league and the tap.</summary>
    public Action<SceneObject, UniversityData, int, Action>? CreateRow { get; set; }

    /// <summary>The rows on show: each college with its number in its league.</summary>
    public List<(UniversityData University, int Number)> Rows { get; } = [];

    public override string GetScreenNameForAnalytics() => AnalyticsName;

    /// <summary>Each college's number within its league, counting from 1, the second league starting again.</summary>
    public static List<(UniversityData University, int Number)> Numbered(IEnumerable<UniversityData> ranked)
    {
        ArgumentNullException.ThrowIfNull(ranked);
        var rows = new List<(UniversityData, int)>();
        var number = 0;
        var inFirst = true;
        foreach (var university in ranked)
        {
            if (inFirst && !university.IsInFirstLeague)
            {
                inFirst = false;
                number = 0;
            }

            rows.Add((university, ++number));
        }

        return rows;
    }

    public override void OnNavigateTo(INavigationArgs? args, bool fromBack)
    {
        base.OnNavigateTo(args, fromBack);
        UpdateUi();
    }

    public void OnBackClick() => Finish(true);

    public void UpdateUi()
    {
        Rows.Clear();
        if (ListContent is null)
        {
            return;
        }

        foreach (var child in ListContent.Children.ToList())
        {
            child.Destroy();
        }

        CreateSection?.Invoke(ListContent, GetString("university_first_league"));
        var secondShown = false;
        foreach (var (university, number) in Numbered(Session.Universities.GetRankedListUniversities()))
        {
            if (!university.IsInFirstLeague && !secondShown)
            {
                secondShown = true;
                CreateSection?.Invoke(ListContent, GetString("university_second_league"));
            }

            var id = university.Id;
            CreateRow?.Invoke(ListContent, university, number, () => NavigateToScreen(UniversityScreenKey, new UniversityArgs(id)));
            Rows.Add((university, number));
        }
    }
}
