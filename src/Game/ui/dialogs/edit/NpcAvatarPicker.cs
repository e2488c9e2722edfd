using System.Globalization;
using Assets.Scripts.Platform;
using Assets.Scripts.UI.Screens;
using Assets.Scripts.UI.Views;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using ZorEngine20.Models.Game;

namespace Assets.Scripts.UI.Dialogs;

/// <summary>
/// The portrait picker of players and staff: the built-in portraits of the person's sex first, each sex from its
/// highest index down to 2 (the first portrait is kept for the generic face). The answer is the portrait's path
/// without its folder, or null when the picker is dismissed.
/// </summary>
public sealed class NpcAvatarPicker : GamePopup
{
    public const string CellIdPrefix = "AvatarCell";
    public const int CellSize = 180;
    public const int Columns = 4;

    private DialogAnswer<string?>? _selectionTask;

    public SceneObject? Content { get; set; }

    public string FemaleSpritePath { get; set; } = "npc_portrait_female_";

    public string MaleSpritePath { get; set; } = "npc_portrait_male_";

    public int MaxFemaleAvatarIndex { get; set; } = 35;

    public int MaxMaleAvatarIndex { get; set; } = 46;

    /// <summary>The paths offered, in order.</summary>
    public List<string> Offered { get; } = [];

    public DialogAnswer<string?> Show(SportsPlayer? player) => Show(player?.IsFemale() ?? true);

    public DialogAnswer<string?> Show(INpc? character) => Show(character?.IsFemale() ?? true);

    public DialogAnswer<string?> Show(bool isFemale)
    {
        base.Show();
        _selectionTask = new DialogAnswer<string?>(Loop.Context);
        foreach (var child in Content?.Children.ToList() ?? [])
        {
            child.Destroy();
        }

        Offered.Clear();
        foreach (var (female, index) in Order(isFemale, MaxFemaleAvatarIndex, MaxMaleAvatarIndex))
        {
            AddAvatarCell(index, female);
        }

        return _selectionTask;
    }

    /// <summary>The portraits in the order the picker offers them: the sex asked for first, each from its maximum down to 2.</summary>
    public static IEnumerable<(bool IsFemale, int Index)> Order(bool isFemale, int maxFemale, int maxMale)
    {
        var female = Enumerable.Range(2, Math.Max(0, maxFemale - 1)).Reverse().Select(index => (true, index));
        var male = Enumerable.Range(2, Math.Max(0, maxMale - 1)).Reverse().Select(index => (false, index));
        return isFemale ? female.Concat(male) : male.Concat(female);
    }

    public void OnNothingSelected()
    {
        _selectionTask?.TryComplete(null);
        Hide();
    }

    public void OnAvatarSelected(string path)
    {
        if (_selectionTask?.TryComplete(path) == true)
        {
            Hide();
        }
    }

    private void AddAvatarCell(int index, bool isFemale)
    {
        if (Content is null)
        {
            return;
        }

        var path = (isFemale ? FemaleSpritePath : MaleSpritePath) + index.ToString(CultureInfo.InvariantCulture);
        var row = Content.Children.LastOrDefault();
        if (row is null || Offered.Count % Columns == 0)
        {
            var grid = new Grid { ColumnSpacing = 16 };
            for (var i = 0; i < Columns; i++)
            {
                grid.ColumnsProportions.Add(new Proportion(ProportionType.Part, 1));
            }

            row = new SceneObject(Loop, "Row", grid, Content);
        }

        var image = new Image { Width = CellSize, Height = CellSize, ResizeMode = ImageResizeMode.KeepAspectRatio, HorizontalAlignment = HorizontalAlignment.Center };
        ViewImages.Show(image, ViewImages.Portrait(path));

        var button = new Button(Theme.ListStyle) { Id = CellIdPrefix + Offered.Count.ToString(CultureInfo.InvariantCulture), Content = image, Padding = new Thickness(4) };
        Grid.SetColumn(button, Offered.Count % Columns);
        button.Click += (_, _) => OnAvatarSelected(path);
        _ = new SceneObject(Loop, path, button, row);
        Offered.Add(path);
    }
}
