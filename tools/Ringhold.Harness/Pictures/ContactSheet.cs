/*
 * Lists the art's SVG files as sprite names and draws such names onto pages, a grid of cells with
 * a picture above its label in each. SpriteNames yields names that Pages can take, and each page
 * is a draw list of its own.
 */
using Ringhold.Raster;

namespace Ringhold.Harness;

/// <summary>Pages of labelled sprites, for judging art side by side.</summary>
public static class ContactSheet
{
    private const int Columns = 5;
    private const int Rows = 8;
    private const float LabelHeight = 30f;
    private const float Margin = 10f;

    /// <summary>The sprite names of a folder of the art and all folders below it; "" gives all.</summary>
    public static List<string> SpriteNames(string folder)
    {
        var directory = Path.Combine(Content.ArtDirectory, folder);
        var files = Directory.Exists(directory)
            ? Directory.GetFiles(directory, "*.svg", SearchOption.AllDirectories)
            : [];
        // Names are relative to the art directory, not to the folder asked for, with forward
        // slashes and in ordinal order on every system. A missing folder gives an empty list.
        return
        [
            .. files.Select(file => Path.GetRelativePath(Content.ArtDirectory, Path.ChangeExtension(file, null)))
                .Select(name => name.Replace(Path.DirectorySeparatorChar, '/'))
                .Order(StringComparer.Ordinal),
        ];
    }

    /// <summary>
    /// Pages are built only as they are enumerated; 85 names give pages of 40, 40 and 5.
    /// </summary>
    public static IEnumerable<DrawList> Pages(IEnumerable<string> names) => names.Chunk(Columns * Rows).Select(Page);

    private static DrawList Page(string[] names)
    {
        var list = new DrawList(Fonts.Shared) { Background = Color.Hex("#253352") };
        var size = Screen.Size / new Vector2(Columns, Rows);
        foreach (var (index, name) in names.Index())
        {
            // Rows fill from the highest y down: index 7 is in column 2 and at row 8 - 1 - 1 = 6.
            var min = new Vector2(index % Columns, Rows - 1 - index / Columns) * size;
            AddCell(list, Sprite.Named(name), new Rect(min, min + size));
        }

        return list;
    }

    private static void AddCell(DrawList list, Sprite sprite, Rect cell)
    {
        var area = new Insets(Margin, Margin, Margin, LabelHeight).Shrink(cell);
        var fit = area.Size / sprite.PixelSize;
        // The smaller ratio keeps the proportions: a 100×100 sprite in a 200×150 area becomes
        // 150×150.
        var picture = Rect.Around(area.Center, sprite.PixelSize * MathF.Min(fit.X, fit.Y));
        list.Add(Sprite.White, picture, Matrix3x2.Identity, Color.Hex("#7d8aa3"));
        list.Add(sprite, picture, Matrix3x2.Identity, Color.White);

        var label = $"{Path.GetFileName(sprite.Name)} {sprite.PixelSize.X}×{sprite.PixelSize.Y}";
        var width = list.Fonts.Width(label, FontWeight.Regular, 1f);
        // The width was measured at height 1, so a label 10 wide in an area of 200 shrinks to
        // height 20.
        var height = MathF.Min(LabelHeight, area.Width / width);
        var place = Matrix3x2.CreateTranslation(cell.Center.X - width * height / 2f, cell.Min.Y + LabelHeight / 2f);
        list.Add(new TextRun(label, place, FontWeight.Regular, height, Color.White, 2f, Color.Black));
    }
}
