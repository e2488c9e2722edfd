using Assets.Scripts.UI.Dialogs;
using Microsoft.Xna.Framework;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Screens;

/// <summary>The draft's position filter: one chip per football position code, at most five selected at once.</summary>
public sealed class DraftFilterSheet : GameBottomSheet
{
    public const int MAX_FILTERS_COUNT = 5;

    /// <summary>The chips, one per position code, each a button with a label.</summary>
    public List<Button> FilterChips { get; } = [];

    public Color SelectedColor { get; set; } = Color.White;

    public Color InverseColor { get; set; } = Color.Black;

    public ChipBackgrounds? Backgrounds { get; set; }

    /// <summary>Entry i true: position code i is filtered in.</summary>
    public List<bool> ListSelectedChips { get; } = [];

    /// <summary>Called after every change of the chips: the owning screen redraws its list.</summary>
    public Action? OnChanged { get; set; }

    /// <summary>Makes one unselected entry per chip; call once the chips are in place.</summary>
    public void InitChips()
    {
        ListSelectedChips.Clear();
        ListSelectedChips.AddRange(FilterChips.Select(_ => false));
    }

    /// <summary>Flips a chip; with five already selected a sixth is refused, while a chosen one can always be unchosen.</summary>
    public void ToggleFilterChip(int index)
    {
        if (index < 0 || index >= ListSelectedChips.Count
            || (!ListSelectedChips[index] && ListSelectedChips.Count(selected => selected) >= MAX_FILTERS_COUNT))
        {
            return;
        }

        updateChip(index, ListSelectedChips[index]);
        ListSelectedChips[index] = !ListSelectedChips[index];
        OnChanged?.Invoke();
    }

    public void ClearFilters()
    {
        for (var index = 0; index < ListSelectedChips.Count; index++)
        {
            ListSelectedChips[index] = false;
            updateChip(index, true);
        }

        OnChanged?.Invoke();
    }

    // A chip about to be deselected is drawn plain; one about to be selected is drawn inverted.
    private void updateChip(int index, bool isCurrentlyChecked)
    {
        if (index >= FilterChips.Count)
        {
            return;
        }

        var chip = FilterChips[index];
        if (chip.Content is Label label)
        {
            label.TextColor = isCurrentlyChecked ? SelectedColor : InverseColor;
        }

        if (Backgrounds is { } backgrounds)
        {
            chip.Background = isCurrentlyChecked ? backgrounds.Inverse : backgrounds.Selected;
        }
    }
}

/// <summary>The two chip backgrounds of the filter sheet.</summary>
public sealed record ChipBackgrounds(Myra.Graphics2D.IBrush Selected, Myra.Graphics2D.IBrush Inverse);
