namespace Assets.Scripts.Platform;

/// <summary>The timings and curves the dialogs share.</summary>
public static class UiMotion
{
    /// <summary>Every popup and corner-menu fade, in and out.</summary>
    public const float PopupFade = 0.25f;

    public const float LongFade = 0.35f;

    public const float BottomSheetFade = 0.15f;

    /// <summary>Showing fades ease in on a sine.</summary>
    public const Ease ShowEase = Ease.InSine;

    /// <summary>Hiding fades ease out on a sine.</summary>
    public const Ease HideEase = Ease.OutSine;
}
