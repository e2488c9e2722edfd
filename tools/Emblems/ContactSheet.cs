/*
 * Renders the designs of the other sets afresh and lays the pictures out on a grey canvas. Render
 * stacks shrunken emblems, one row of cities and then the portraits, while RenderSaga keeps its
 * emblems at full size. Both work out the sheet's size first, because a canvas can't grow and
 * DrawPicture drops pixels beyond its right and bottom edges. The size sums and the placement sums
 * must therefore change together.
 */
namespace Emblems;

/// <summary>Every picture of the set on one grey sheet, to review the set at a glance.</summary>
internal static class ContactSheet
{
    private const int Gap = 8;
    private const int EmblemColumns = 8;
    private const int PortraitColumns = 16;

    public static Canvas Render()
    {
        // Adding columns - 1 rounds the division up, so a part-filled row still counts: 65 emblems
        // give (65 + 7) / 8 = 9 rows.
        var emblemRows = (EmblemSet.Every.Count + EmblemColumns - 1) / EmblemColumns;
        var portraitRows = (PortraitSet.All.Count + PortraitColumns - 1) / PortraitColumns;
        var cityScale = 4;
        var cityWidth = CitySet.Width / cityScale;
        // The widest of the three blocks sets the width. Nine cities take 9 * (135 + 8) = 1287
        // pixels, more than the emblems' 8 * (128 + 8) = 1088.
        var width = Math.Max(EmblemColumns * (EmblemSet.Size / 2 + Gap), Math.Max(PortraitColumns * (PortraitSet.Size / 2 + Gap), CitySet.All.Count * (cityWidth + Gap))) + Gap;
        var height = Gap + (emblemRows * (EmblemSet.Size / 2 + Gap)) + (CitySet.Height / cityScale) + Gap + (portraitRows * (PortraitSet.Size / 2 + Gap)) + Gap;
        var sheet = new Canvas(width, height, 1);
        sheet.FillPixels(0, 0, width, height, Rgba.Hex("#9AA0A6"));

        var y = Gap;
        for (var i = 0; i < EmblemSet.Every.Count; i++)
        {
            var picture = Half(EmblemSet.Render(EmblemSet.Every[i]), 2);
            // The remainder picks the column and the whole quotient the row, so emblem 10 goes to
            // column 2 of row 1, counted from zero.
            sheet.DrawPicture(picture, Gap + ((i % EmblemColumns) * (picture.Width + Gap)), y + ((i / EmblemColumns) * (picture.Height + Gap)));
        }

        y += emblemRows * (EmblemSet.Size / 2 + Gap);
        for (var i = 0; i < CitySet.All.Count; i++)
        {
            sheet.DrawPicture(Half(CitySet.Render(CitySet.All[i]), cityScale), Gap + (i * (cityWidth + Gap)), y);
        }

        y += (CitySet.Height / cityScale) + Gap;
        for (var i = 0; i < PortraitSet.All.Count; i++)
        {
            var picture = Half(PortraitSet.Render(PortraitSet.All[i]), 2);
            sheet.DrawPicture(picture, Gap + ((i % PortraitColumns) * (picture.Width + Gap)), y + ((i / PortraitColumns) * (picture.Height + Gap)));
        }

        return sheet;
    }

    /// <summary>Only the saga's emblems, at full size, five to a row (one map a row).</summary>
    public static Canvas RenderSaga()
    {
        const int columns = 5;
        var rows = (EmblemSet.Saga.Count + columns - 1) / columns;
        var sheet = new Canvas(Gap + (columns * (EmblemSet.Size + Gap)), Gap + (rows * (EmblemSet.Size + Gap)), 1);
        sheet.FillPixels(0, 0, sheet.Width, sheet.Height, Rgba.Hex("#9AA0A6"));
        for (var i = 0; i < EmblemSet.Saga.Count; i++)
        {
            sheet.DrawPicture(EmblemSet.Render(EmblemSet.Saga[i]), Gap + ((i % columns) * (EmblemSet.Size + Gap)), Gap + ((i / columns) * (EmblemSet.Size + Gap)));
        }

        return sheet;
    }

    /// <summary>The picture shrunk by a whole factor, averaging each block of pixels.</summary>
    private static Canvas Half(Canvas picture, int factor)
    {
        // Whole division drops right and bottom pixels that don't fill a block.
        var small = new Canvas(picture.Width / factor, picture.Height / factor, 1);
        for (var y = 0; y < small.Height; y++)
        {
            for (var x = 0; x < small.Width; x++)
            {
                double r = 0, g = 0, b = 0, a = 0;
                for (var dy = 0; dy < factor; dy++)
                {
                    for (var dx = 0; dx < factor; dx++)
                    {
                        var colour = picture.Get((x * factor) + dx, (y * factor) + dy);
                        var alpha = colour.A / 255.0;
                        // Weighting by alpha keeps transparent pixels from darkening edges: one
                        // opaque white pixel among three clear ones stays white, with alpha 64.
                        r += colour.R * alpha;
                        g += colour.G * alpha;
                        b += colour.B * alpha;
                        a += alpha;
                    }
                }

                // A fully clear block stays untouched, which also avoids dividing by zero.
                if (a > 0)
                {
                    small.FillPixels(x, y, x + 1, y + 1, new Rgba((byte)(r / a), (byte)(g / a), (byte)(b / a), (byte)Math.Round(a / (factor * factor) * 255)));
                }
            }
        }

        return small;
    }
}
