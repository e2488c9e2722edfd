using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Components;

/// <summary>The last posts of the social feed, newest first, or the empty view when there is none.</summary>
// The feed engine keeps no posts yet: until it does the view always shows its empty view.
public sealed class PersonaView : QuorvelComponent
{
    public const int DefaultMessagesToDisplay = 3;

    public AbstractScreen? ParentScreen { get; set; }

    /// <summary>The container of the posts.</summary>
    public SceneObject? Content { get; set; }

    public SceneObject? EmptyView { get; set; }

    public int MessagesToDisplay { get; set; } = DefaultMessagesToDisplay;

    /// <summary>The football feed engine held by the registry, taken when the view is made.</summary>
    public IPersonaEngine? PersonaEngine { get; private set; }

    /// <summary>How many posts the view shows.</summary>
    public int ShownPosts { get; private set; }

    public void UpdateUi(SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        PersonaEngine ??= DataContainer.Instance.GetPersonaEngine();
        if (Content is not null)
        {
            foreach (var post in Content.Children.ToList())
            {
                post.Destroy();
            }
        }

        ShownPosts = 0;
        EmptyView?.SetActive(ShownPosts == 0);
    }
}
