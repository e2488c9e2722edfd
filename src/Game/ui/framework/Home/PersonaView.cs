using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Narrative;

namespace Assets.Scripts.UI.Components;

/// <summary>The last posts of the social feed, newest first, each with its author; the empty view when there is none.</summary>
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

    /// <summary>The football feed engine held by the registry, taken when the view is made.</summary>
    public IPersonaEngine? PersonaEngine { get; private set; }

    /// <summary>How many posts the view shows.</summary>
    public int ShownPosts { get; private set; }

    public void UpdateUi(SportsTeam coachTeam)
    {
        ArgumentNullException.ThrowIfNull(coachTeam);
        PersonaEngine ??= DataContainer.Instance.GetPersonaEngine();
        ShownPosts = 0;
        if (Content is not null)
        {
            foreach (var post in Content.Children.ToList())
            {
                post.Destroy();
            }

            var newest = (PersonaEngine as ISocialFeed)?.GetListMessages().AsEnumerable().Reverse().Take(MessagesToDisplay) ?? [];
            foreach (var post in newest)
            {
                AddPost(Content, post);
                ShownPosts++;
            }
        }

        EmptyView?.SetActive(ShownPosts == 0);
    }

    // The author is plain text; the post's markup carries its own escaped names and player links.
    private void AddPost(SceneObject content, ZorEngine20.Persona.PersonaMessage post)
    {
        var theme = Theme.Require();
        var stack = new VerticalStackPanel { Spacing = 6 };
        var author = theme.Label(MarkupText.Escape(post.Author));
        author.Font = theme.BodyBoldFont;
        stack.Widgets.Add(author);
        var text = new Label { Wrap = true, TextColor = theme.TextPrimary };
        stack.Widgets.Add(text);
        var row = new SceneObject(content.Loop, "Post", stack, content);
        var linkable = row.AddComponent<LinkableText>();
        linkable.Label = text;
        linkable.ParentScreen = ParentScreen as AbstractPlayerScreen;
        linkable.SetText(post.Content);
        if (post.IsPoll)
        {
            foreach (var first in new[] { true, false })
            {
                var option = theme.Label(MarkupText.Escape(post.PollOptionLabel(first)), Theme.CaptionStyle);
                option.TextColor = theme.TextSecondary;
                stack.Widgets.Add(option);
            }
        }

        var likes = theme.Label("\u2665 " + post.Likes.ToString(System.Globalization.CultureInfo.CurrentCulture) + "K", Theme.CaptionStyle);
        likes.TextColor = LikeColors[PersonaLikes.FeedTier(post.Likes)];
        stack.Widgets.Add(likes);
    }
}
