/*
 * Draws the exhibits whose names match a filter into PNG sheets under the given folder. Save first
 * makes the still sheets, grouped and paged, then one sheet of clip poses per exhibit. Views and
 * Strips pose a Studio and capture it with the shared renderer, and SaveSheet lays the pictures
 * out in a grid and disposes of them.
 */
using Farwild.Content;
using Farwild.Desktop.Drawing;
using SkiaSharp;

namespace Farwild.Playtest;

/// <summary>
/// Labelled sheets of the game's models, and for each model that moves a strip of poses for every clip.
/// </summary>
sealed class Gallery(Renderer renderer, string folder)
{
    const int Columns = 4;
    const int MostOnASheet = 12;
    const int Poses = 8;
    const int CaptionHeight = 24;

    static readonly SKSizeI ModelSize = new(480, 380);
    static readonly SKSizeI PoseSize = new(240, 190);
    static readonly TextStyle Caption = new(17, Color.Hex(0x2B2118));

    /// <param name="filter">Part of the name of the sheets or models wanted.</param>
    public void Save(string filter)
    {
        // The filter is sought in sheet and name joined by a space, in either case of letters; an
        // empty one matches every exhibit.
        Exhibit[] wanted = [.. Exhibits.All.Where(exhibit =>
            $"{exhibit.Sheet} {exhibit.Name}".Contains(filter, StringComparison.OrdinalIgnoreCase))];

        foreach (var sheet in wanted.GroupBy(exhibit => exhibit.Sheet))
        {
            // Pages are cut by exhibits, not pictures: 13 on one sheet give page 1 with 12 and
            // page 2 with one.
            foreach (var (page, exhibits) in sheet.Chunk(MostOnASheet).Index())
                SaveSheet(
                    $"{sheet.Key}-{page + 1}",
                    ModelSize,
                    Columns,
                    [.. exhibits.SelectMany(exhibit => Views(exhibit, wanted.Length == 1))]);
        }

        foreach (Exhibit exhibit in wanted)
            SaveSheet(Path.Combine("clips", exhibit.Name), PoseSize, Poses, [.. Strips(exhibit)]);
    }

    /// <summary>A model that is asked for alone is shown from all round.</summary>
    IEnumerable<(string, SKBitmap)> Views(Exhibit exhibit, bool allRound)
    {
        var studio = new Studio(exhibit.Build, ModelSize.Width, ModelSize.Height);
        foreach (float yaw in allRound ? (float[])[240, 270, 190, 20] : [240])
        {
            studio.Frame(pitch: 10, yaw);
            yield return (exhibit.Name, renderer.Capture(studio));
        }
    }

    IEnumerable<(string, SKBitmap)> Strips(Exhibit exhibit)
    {
        var studio = new Studio(exhibit.Build, PoseSize.Width, PoseSize.Height);
        studio.Frame(pitch: 6, yaw: 260, margin: 1.3f);
        if (studio.Subject.GetBelow<ClipPlayer>() is not { } player)
            yield break;

        foreach (Clip clip in player.States.SelectMany(state => state.Parts).Select(part => part.Clip).Distinct())
        {
            for (int pose = 0; pose < Poses; pose++)
            {
                // A loop's end is its start again, so its eight poses stop at 7/8; other clips
                // divide by 7 and reach 1, their last pose.
                player.Sample(clip, (float)pose / (clip.Loops ? Poses : Poses - 1));
                // Only the first pose carries the clip's name. Save lays strips out Poses to a
                // row, so each clip fills one row.
                yield return (pose == 0 ? clip.Name : "", renderer.Capture(studio));
            }
        }
    }

    void SaveSheet(string name, SKSizeI size, int columns, (string Label, SKBitmap Picture)[] tiles)
    {
        // An exhibit without a ClipPlayer or clips yields no tiles, and so gets no file.
        if (tiles.Length == 0)
            return;

        int rowHeight = size.Height + CaptionHeight;
        // The rows are rounded up: 5 tiles in 4 columns give (5 + 3) / 4 = 2. Fewer tiles than
        // columns make a narrower sheet.
        var sheet = new SKBitmap(
            Math.Min(columns, tiles.Length) * size.Width, (tiles.Length + columns - 1) / columns * rowHeight);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0xC4, 0xD2, 0xD4));
        foreach (var (i, (label, picture)) in tiles.Index())
        {
            var corner = new SKPoint(i % columns * size.Width, i / columns * rowHeight);
            using SKBitmap caption = new Lettering(label, Caption, size.Width, CaptionHeight, 1).Paint();
            using (picture)
                canvas.DrawBitmap(picture, corner, SKSamplingOptions.Default);
            canvas.DrawBitmap(caption, corner + new SKPoint(0, size.Height), SKSamplingOptions.Default);
        }

        Viewer.Save(sheet, Path.Combine(folder, name + ".png"));
    }
}
