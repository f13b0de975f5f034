/*
 * Records an activity's frames while it runs and writes PNG files once it is over. Observe records
 * every fifteenth frame, Keep decides which recordings stay in memory, and Finish chooses among
 * them, renders them and disposes of them all. A change of activity triggers Finish by itself, but
 * the last activity needs a call from outside. Take and the interval shots bypass the recordings
 * and save the current frame at once.
 */
using SkiaSharp;

namespace Brumo.Playtest;

/// <summary>
/// Saves the start, middle and end of every activity. How long one lasts is known only afterwards, so frames are recorded as
/// drawing commands, which is cheap, and only the chosen ones are turned into pixels.
/// </summary>
internal sealed class Screenshots(GameEngine engine, string folder, float? interval)
{
    private const int FramesBetweenRecordings = 15;
    private const int MostKeptRecordings = 24;

    // Things are still sliding in at first: the start is the recording made a second and a half in.
    private const int SettledRecording = 6;

    private readonly List<Recording> _kept = [];
    private Activity? _activity;
    private Recording? _start;
    private Recording? _latest;
    private int _frames;
    private int _keepEvery;
    /// <summary>
    /// File numbers go on from the count of PNG files already in the folder, which is created if
    /// need be.
    /// </summary>
    private int _saved = CountExisting(folder);

    /// <summary>Draws the current frame at the window's size.</summary>
    public static SKBitmap Render(GameEngine engine)
    {
        using var picture = Record(engine);
        return Render(picture);
    }

    public void Observe(Activity activity)
    {
        if (activity != _activity)
        {
            // This must come before the new activity is stored, because Finish and Save read
            // _activity for the loading case and the file names.
            Finish();
            (_activity, _frames, _keepEvery) = (activity, 0, 1);
        }

        if (_frames++ % FramesBetweenRecordings == 0)
        {
            // _frames is already incremented here, so frames 0, 15 and 30 get the numbers 0, 1 and
            // 2.
            Keep(new Recording(Record(engine), _frames / FramesBetweenRecordings, engine.Input.HeldPointerCount > 0));
        }

        // The lower bound of one frame keeps a tiny interval from causing a division by zero.
        if (interval is { } seconds && Time.Frame % Math.Max(1, (int)MathF.Round(seconds / FramePacer.StepSeconds)) == 0)
        {
            Take($"{Time.UnscaledNow:0.0}s");
        }
    }

    /// <summary>Saves the current frame.</summary>
    public void Take(string moment)
    {
        using var picture = Record(engine);
        Save(picture, moment);
    }

    /// <summary>Saves the pictures of the activity that has been running.</summary>
    public void Finish()
    {
        if (_latest is null || _start is null)
        {
            return;
        }

        var between = _kept.FindAll(each => each.Number > _start.Number && each != _latest);
        var touched = between.FindAll(each => each.IsTouching);
        // A moment with a finger down is preferred for the middle; without one, any recording
        // between start and latest will do.
        var middle = Median(touched) ?? Median(between);
        if (_activity is { IsLoading: true })
        {
            // Number 0 is divisible by every _keepEvery, so it survives each thinning and _kept is
            // not empty here.
            Save(Median(_kept)!.Picture, "middle");
        }
        else if (_latest.Number > 0)
        {
            // An activity with a single recording saves nothing. If the start is also the latest,
            // the first recording stands in, so that start and end differ.
            Save(_start == _latest ? _kept[0].Picture : _start.Picture, "start");
            Save(middle?.Picture, "middle");
            Save(_latest.Picture, "end");
        }

        foreach (var recording in _kept.Append(_start).Append(_latest))
        {
            recording.Picture.Dispose();
        }

        _kept.Clear();
        _start = _latest = null;
    }

    private static int CountExisting(string folder) => Directory.CreateDirectory(folder).GetFiles("*.png").Length;

    private static Recording? Median(List<Recording> recordings) => recordings.Count > 0 ? recordings[recordings.Count / 2] : null;

    private static SKPicture Record(GameEngine engine)
    {
        var size = engine.Viewport.WindowSize;
        using var recorder = new SKPictureRecorder();
        engine.Draw(recorder.BeginRecording(SKRect.Create(size.X, size.Y)), (int)size.X, (int)size.Y);
        return recorder.EndRecording();
    }

    private static SKBitmap Render(SKPicture picture)
    {
        var bitmap = new SKBitmap((int)picture.CullRect.Width, (int)picture.CullRect.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private void Keep(Recording recording)
    {
        // Remembers what was held before the changes, so that the pictures that no list or field
        // holds afterwards can be disposed of below.
        var before = _kept.Append(_start).Append(_latest).ToList();
        _latest = recording;
        // The start moves forward one recording at a time until a touch or the limit. After a
        // touch in recording 3 it stays at 2, since 4 no longer follows it directly.
        if (_start is null || (recording.Number <= SettledRecording && !recording.IsTouching && _start.Number == recording.Number - 1))
        {
            _start = recording;
        }

        if (recording.Number % _keepEvery == 0)
        {
            _kept.Add(recording);
        }

        // Thins evenly to bound memory: the 25th entry, number 24, doubles the step to 2 and
        // leaves the 13 even numbers from 0 to 24.
        if (_kept.Count > MostKeptRecordings)
        {
            _keepEvery *= 2;
            _kept.RemoveAll(each => each.Number % _keepEvery != 0);
        }

        foreach (var dropped in before.Except(_kept).Where(each => each != _start))
        {
            dropped?.Picture.Dispose();
        }
    }

    private void Save(SKPicture? picture, string moment)
    {
        if (picture is null)
        {
            return;
        }

        string?[] words = [$"{++_saved:000}", _activity?.Scene, _activity?.Name.Replace("Controller", ""), moment];
        using var bitmap = Render(picture);
        using var pixels = bitmap.PeekPixels();
        using var file = File.Create(Path.Combine(folder, string.Join('-', words.Where(word => word?.Length > 0)) + ".png"));
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    private sealed record Recording(SKPicture Picture, int Number, bool IsTouching);
}
