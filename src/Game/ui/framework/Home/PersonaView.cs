using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Components;

/// <summary>The last posts of the social feed, newest first, each in its cell; the empty view when there is none.</summary>
public sealed class PersonaView : QuorvelComponent
{
    public const int DefaultMessagesToDisplay = 3;

    /// <summary>The likes' colours: regular, popular (from 56) and super-popular (from 85).</summary>
    public static readonly Microsoft.Xna.Framework.Color[] LikeColors =
        [new(0x9F, 0xB0, 0xC8), new(0xE0, 0x4B, 0x4B), Microsoft.Xna.Framework.Color.Gold];

    public AbstractScreen? ParentScreen { get; set; }

    /// <summary>The container of the posts.</summary>
    public SceneObject? Content { get; set; }

    public SceneObject? EmptyView { get; set; }

    public int MessagesToDisplay { get; set; } = DefaultMessagesToDisplay;

    /// <summary>The width of a poll's bars: the card's inner width.</summary>
    public int PollBarWidth { get; set; } = PortraitCanvas.LogicalWidth / 2;

    /// <summary>The football feed engine held by the registry, taken when the view is made.</summary>
    public IPersonaEngine? PersonaEngine { get; private set; }

    /// <summary>How many posts the view shows.</summary>
    public int ShownPosts { get; private set; }

    public void UpdateUi(SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        PersonaEngine ??= Session.Data.GetPersonaEngine();
        ShownPosts = 0;
        if (Content is not null)
        {
            foreach (var post in Content.Children.ToList())
            {
                post.Destroy();
            }

            var newest = (PersonaEngine as ISocialFeed)?.GetListMessages().AsEnumerable().Reverse().Take(MessagesToDisplay).ToList() ?? [];
            foreach (var post in newest)
            {
                AddPost(Content, post, coachTeam, ++ShownPosts == newest.Count);
            }
        }

        EmptyView?.SetActive(ShownPosts == 0);
    }

    private void AddPost(SceneObject content, ZorEngine20.Persona.PersonaMessage post, SportsTeam coachTeam, bool isLast) =>
        PersonaCell.Build(content, Theme.Require(), PollBarWidth).SetMessage(ParentScreen, post, coachTeam, isLast);
}
