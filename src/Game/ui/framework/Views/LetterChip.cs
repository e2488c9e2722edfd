using System.Globalization;
using Myra.Graphics2D.UI;

namespace Assets.Scripts.UI.Views;

/// <summary>A rating chip that also shows the rating's letter grade (or the rating itself), coloured by the letter.</summary>
public sealed class LetterChip : StatsChip
{
    private const double Over20Scale = 1.25;
    private const int LowestRating = 10;
    private const int HighestRating = 99;

    public Label? GradeLabel { get; set; }

    /// <summary>The plain text of the grade label.</summary>
    public string Grade { get; private set; } = string.Empty;

    public override void SetDetails(string text, int rating, bool over100, bool withRating)
    {
        base.SetDetails(text, rating, over100, false);
        var letterRating = over100 ? rating : Math.Clamp((int)(rating * Over20Scale), LowestRating, HighestRating);
        var letter = LetterOf(letterRating);
        Grade = withRating ? letterRating.ToString(CultureInfo.CurrentCulture) : letter;
        var palette = Palette();
        CurrentColor = letter.Contains('A', StringComparison.Ordinal) || letter.Contains('B', StringComparison.Ordinal) ? palette.GreenChipColor
            : letter.Contains('C', StringComparison.Ordinal) ? palette.YellowChipColor
            : letter.Contains('D', StringComparison.Ordinal) ? palette.OrangeChipColor
            : palette.RedChipColor;
        if (GradeLabel is not null)
        {
            Theme.Require().SetText(GradeLabel, Grade);
            GradeLabel.TextColor = CurrentColor;
        }
    }

    /// <summary>96 and up "A+", above 90 "A", above 85 "B+", above 80 "B", above 70 "C+", above 60 "C", above 50 "D", else "F".</summary>
    public static string LetterOf(int rating) => rating switch
    {
        >= 96 => "A+",
        > 90 => "A",
        > 85 => "B+",
        > 80 => "B",
        > 70 => "C+",
        > 60 => "C",
        > 50 => "D",
        _ => "F",
    };
}
