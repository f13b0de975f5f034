/*
 * Poses one skeleton per cell, photographs each through the engine's main camera and tiles the
 * results into PNG sheets. The first sheet holds the looks and a markers cell, the following ones
 * up to six clips each, one clip to a row. Pose leaves each skeleton inactive, and Photograph
 * activates just the one it is drawing.
 */
using SkiaSharp;

namespace Brumo.Playtest;

/// <summary>Draws contact sheets of one rig through the game's own renderer: its looks and markers, and its animations.</summary>
internal sealed class RigSheet(GameEngine engine, SheetSubject subject)
{
    private const int SheetWidth = 2000;
    private const int LookColumns = 3;
    private const int FramesPerClip = 6;
    private const int ClipsPerSheet = 6;
    private const float Margin = 30;

    /// <summary>Saves the sheets and returns their paths.</summary>
    public IEnumerable<string> Save(string folder, string name)
    {
        var looks = subject.Looks.Select(look => new Cell(look.Name, look)).Append(new Cell("markers", subject.Looks[0], ShowsMarkers: true));
        yield return Save([.. looks], LookColumns, Path.Combine(folder, $"{name}-looks.png"));
        foreach (var (page, clips) in subject.Rig.Clips.Chunk(ClipsPerSheet).Index())
        {
            yield return Save([.. clips.SelectMany(FramesOf)], FramesPerClip, Path.Combine(folder, $"{name}-animations-{page + 1}.png"));
        }
    }

    /// <summary>
    /// The point is the left end of the text's baseline, not its top corner.
    /// </summary>
    public static void Caption(SKCanvas canvas, string text, SKPoint at, float size)
    {
        using var typeface = SKTypeface.FromFile(AssetFiles.FullPath(AssetFiles.List("fonts", "Nunito*.ttf")[0]));
        using var font = new SKFont(typeface, size);
        using var ink = new SKPaint { Color = SKColors.MidnightBlue, IsAntialias = true };
        canvas.DrawText(text, at, SKTextAlign.Left, font, ink);
    }

    /// <summary>
    /// Samples exclude the clip's end: a duration of 1.2 gives 0, 0.2, 0.4, 0.6, 0.8 and 1.0.
    /// </summary>
    private IEnumerable<Cell> FramesOf(AnimationClip clip) => Enumerable.Range(0, FramesPerClip)
        .Select(frame => clip.Duration * frame / FramesPerClip)
        .Select(time => new Cell(FormattableString.Invariant($"{clip.Name} {time:0.00}"), subject.LookFor(clip.Name), clip.Name, time));

    private string Save(List<Cell> cells, int columns, string path)
    {
        // Everything is posed before anything is drawn, because the union of all bounds gives the
        // cells one common scale and framing.
        var skeletons = cells.ConvertAll(Pose);
        var area = skeletons.Select(skeleton => skeleton.MeasureBounds()).Aggregate((all, box) => all.Union(box)).Grown(Margin);
        var width = SheetWidth / columns;
        // Cells take the area's proportions: at three columns a cell is 666 wide, so an area twice
        // as wide as tall gives a height of 333.
        var height = (int)(width * area.Height / area.Width);
        using var bitmap = new SKBitmap(width * columns, height * cells.Chunk(columns).Count());
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.White);
        foreach (var (index, cell) in cells.Index())
        {
            // The missing pixel leaves a thin white gap between neighbours.
            var place = SKRect.Create(index % columns * width, index / columns * height, width - 1, height - 1);
            Photograph(skeletons[index], area, canvas, place);
            Caption(canvas, cell.Caption, place.Location + new SKSize(6, 18), size: 16);
        }

        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, quality: 100);
        return path;
    }

    private Skeleton Pose(Cell cell)
    {
        var skeleton = new Node(cell.Caption).Add(new Skeleton(subject.Rig));
        cell.Look.Apply(skeleton);
        // Without a clip the skeleton keeps the pose it has after its look is applied.
        if (cell.Clip is not null)
        {
            skeleton.Play(cell.Clip);
            skeleton.Advance(cell.Time);
        }

        skeleton.Node.Add(new MarkerOverlay(subject.Drawing) { Enabled = cell.ShowsMarkers });
        skeleton.Node.SetActive(false);
        return skeleton;
    }

    /// <summary>Draws the whole screen as tall as it must be for the area to fit, and copies out its middle.</summary>
    private void Photograph(Skeleton skeleton, Rect area, SKCanvas sheet, SKRect place)
    {
        // The shot keeps the screen's aspect yet covers the cell both ways: with an aspect of 2, a
        // 400 by 100 cell needs a 400 by 200 shot.
        var height = MathF.Max(place.Height, place.Width / Screen.Aspect);
        using var shot = new SKBitmap((int)(height * Screen.Aspect), (int)height);
        using var canvas = new SKCanvas(shot);
        Camera.Main.Node.Position = area.Center / Node.WorldPixelsPerUnit;
        // Widens the view by the shot's excess height, so that the area fills exactly the cell's
        // height. In that example the camera sees twice the area's height, and the middle 100 rows
        // hold the area.
        Camera.Main.HalfHeight = area.Height / Node.WorldPixelsPerUnit / 2 * height / place.Height;
        skeleton.Node.SetActive(true);
        engine.Draw(canvas, shot.Width, shot.Height);
        // Must be switched off again, or this skeleton would appear in the next cell's shot.
        skeleton.Node.SetActive(false);

        var middle = SKRect.Create((shot.Width - place.Width) / 2, (shot.Height - place.Height) / 2, place.Width, place.Height);
        using var image = SKImage.FromBitmap(shot);
        sheet.DrawImage(image, middle, place, new SKSamplingOptions(SKFilterMode.Linear));
    }

    private sealed record Cell(string Caption, SheetLook Look, string? Clip = null, float Time = 0, bool ShowsMarkers = false);
}
