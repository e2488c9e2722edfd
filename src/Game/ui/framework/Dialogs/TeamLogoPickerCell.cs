using Assets.Scripts.Platform;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>One logo of the picker's grid, with a lock over it while it is locked.</summary>
public sealed class TeamLogoPickerCell : QuorvelComponent
{
    private Action? _onClick;

    public Image? TeamLogoImage { get; set; }

    public Button? CellButton { get; set; }

    public SceneObject? LockIcon { get; set; }

    /// <summary>The logo key the cell shows.</summary>
    public string Logo { get; private set; } = string.Empty;

    public bool IsLocked => LockIcon?.ActiveSelf == true;

    public void SetTeamLogo(TeamName? teamName, string logo, bool isLocked)
    {
        ArgumentNullException.ThrowIfNull(logo);
        Logo = logo;
        if (TeamLogoImage is not null)
        {
            var picture = ViewImages.LogoOfKey(logo);
            TeamLogoImage.Renderable = picture is null ? null : new TextureRegion(picture);
        }

        if (CellButton is not null)
        {
            CellButton.Id = "Logo_" + logo;
        }

        SetIsLocked(isLocked);
    }

    public void SetIsLocked(bool isLocked) => LockIcon?.SetActive(isLocked);

    /// <summary>What a tap does; replaces the former action.</summary>
    public void Bind(Action onClick)
    {
        if (_onClick is null && CellButton is not null)
        {
            CellButton.Click += (_, _) => Click();
        }

        _onClick = onClick;
    }

    public void Click() => _onClick?.Invoke();
}
