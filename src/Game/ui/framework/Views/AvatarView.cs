using Microsoft.Xna.Framework.Graphics;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI;
using ZorEngine20;
using ZorEngine20.Models.Game;
using ZorEngine20.Models.MyPlayer;

namespace Assets.Scripts.UI.Views;

/// <summary>
/// The portrait of a player or a character: a built-in portrait named by the avatar key, or the custom avatar
/// stored under the person's id. Pictures at web addresses belong to the online mode, which this edition does not
/// have: such a key shows the stored file of the id when there is one, and nothing is downloaded.
/// </summary>
public sealed class AvatarView : QuorvelComponent
{
    public const string DefaultKeyPart = "default/";
    public const string NpcKeyPart = "npc/";
    public const string AddressStart = "https://";
    public const string GenericPortrait = "npc_portrait_generic";
    public const string ResourceLogLine = "Avatar owner - Loading from resources ";

    public Image? AvatarImage { get; set; }

    /// <summary>Shown for a character without an avatar when no other picture is given.</summary>
    public Texture2D? DefaultSprite { get; set; }

    /// <summary>The picture on show; none when there is none.</summary>
    public Texture2D? ShownPicture { get; private set; }

    /// <summary>False (and the view hidden) for no player or a player without an avatar.</summary>
    public bool SetPlayer(SportsPlayer? player)
    {
        var key = player is null ? null : Session.Data.GetPlayerAvatar(player.Id);
        if (player is null || string.IsNullOrEmpty(key))
        {
            SceneObject.SetActive(false);
            return false;
        }

        SceneObject.SetActive(true);
        if ((key.Contains(DefaultKeyPart, StringComparison.Ordinal) || key.Contains(NpcKeyPart, StringComparison.Ordinal)) && LoadDefaultAvatar(key))
        {
            return true;
        }

        Show(ViewImages.CustomAvatar(player.Id));
        return true;
    }

    /// <summary>The built-in portrait named by the part of the key after its "/"; nothing changes when there is no such portrait.</summary>
    public bool LoadDefaultAvatar(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        var parts = key.Split('/');
        var picture = parts.Length > 1 ? ViewImages.Portrait(parts[1]) : null;
        if (picture is null)
        {
            return false;
        }

        Show(picture);
        return true;
    }

    /// <summary>False when the character has no avatar (the default picture shows); the view's visibility is left alone.</summary>
    public bool SetNpc(INpc npc, Texture2D? defaultPicture)
    {
        ArgumentNullException.ThrowIfNull(npc);
        var key = npc.GetAvatar();
        if (string.IsNullOrEmpty(key))
        {
            Show(defaultPicture ?? DefaultSprite);
            return false;
        }

        if (key.StartsWith(AddressStart, StringComparison.Ordinal))
        {
            Show(ViewImages.CustomAvatar(npc.GetId()));
            return true;
        }

        Logger.Log(ResourceLogLine + key);
        Show(ViewImages.Portrait(key));
        return true;
    }

    /// <summary>
    /// A friend of the career player: hidden, and false, without a portrait or with a web address; a portrait key
    /// ("default/" or "npc/" and a name, or a bare portrait name) shows that portrait when it exists, and is true.
    /// </summary>
    public bool SetMyPlayerFriend(MyPlayerFriend friend)
    {
        ArgumentNullException.ThrowIfNull(friend);
        var key = friend.Avatar;
        if (string.IsNullOrEmpty(key) || key.StartsWith("http", StringComparison.Ordinal))
        {
            Show(null);
            SceneObject.SetActive(false);
            return false;
        }

        var isNamedByPart = key.Contains(DefaultKeyPart, StringComparison.Ordinal) || key.Contains(NpcKeyPart, StringComparison.Ordinal);
        Show(null);
        if (!(isNamedByPart ? LoadDefaultAvatar(key) : ShowPortrait(key)))
        {
            SceneObject.SetActive(false);
            return true;
        }

        SceneObject.SetActive(true);
        return true;
    }

    public void SetDefaultAvatar() => Show(ViewImages.Portrait(GenericPortrait));

    private bool ShowPortrait(string name)
    {
        var picture = ViewImages.Portrait(name);
        Show(picture);
        return picture is not null;
    }

    private void Show(Texture2D? picture)
    {
        ShownPicture = picture;
        if (AvatarImage is not null)
        {
            AvatarImage.Renderable = picture is null ? null : new TextureRegion(picture);
        }
    }
}
