/*
 * Fills the shared context from the main camera's view, then refreshes the draw list and paints
 * it. Canvas saves nest in three levels: the screen area, the current clip chain, and one
 * renderer's mask and matrix. The context must be filled before the renderers are drawn, as clips
 * and renderers both read it.
 */
using SkiaSharp;

namespace Brumo.Engine;

/// <summary>Draws one frame: everything that the main camera sees, from back to front.</summary>
internal sealed class DrawPass
{
    private readonly DrawList _list = new();
    private readonly DrawContext _context = new();

    public void Draw(SKCanvas canvas, Rect area)
    {
        var camera = Camera.Main;
        var view = camera.View;
        var scale = area.Height / view.Height;
        _context.Canvas = canvas;
        _context.DeviceArea = area;
        _context.Sprites.Cache.Show(area.Height / Canvas.ScreenSize.Y);
        // Lays the view's centre on the area's and turns y downwards; a view 10 units high on 1080
        // pixels gives 108 pixels a unit.
        _context.WorldToDevice = Matrix3x2.CreateTranslation(-view.Center) * MathEx.Pose(area.Center, 0, new Vector2(scale, -scale));

        canvas.Clear(SKColors.Black);
        var outside = canvas.Save();
        canvas.ClipRect(SKRect.Create(area.XMin, area.YMin, area.Width, area.Height));
        canvas.Clear(new SKColorF(camera.Background.R, camera.Background.G, camera.Background.B));
        _list.Refresh();
        DrawRenderers(canvas, view);
        canvas.RestoreToCount(outside);
        _context.Sprites.EndFrame();
    }

    private void DrawRenderers(SKCanvas canvas, Rect view)
    {
        var unclipped = canvas.Save();
        int? clip = null;
        for (var i = 0; i < _list.Count; i++)
        {
            var renderer = _list[i];
            _context.Alpha = _list.AlphaAt(i);
            // Null bounds do not equal false, so a renderer without bounds is drawn, not culled.
            if (_context.Alpha * renderer.Alpha <= 0 || renderer.WorldBounds?.Overlaps(view) == false)
            {
                continue;
            }

            if (clip != _list.ClipAt(i))
            {
                clip = _list.ClipAt(i);
                // This pops the previous chain along with its save, and the new save takes its
                // place, so the same count serves the next change.
                canvas.RestoreToCount(unclipped);
                canvas.Save();
                _list.ApplyClips(clip.Value, _context);
            }

            Log.Guard(static each => each.pass.DrawMasked(each.renderer), (pass: this, renderer));
        }
    }

    private void DrawMasked(Renderer renderer)
    {
        var unmasked = _context.Canvas.Save();
        // Without a mask the result is null, which still draws; only false skips the renderer.
        if (renderer.Mask?.Clip(_context, renderer.MaskInverted) != false)
        {
            _context.MoveTo(renderer.Node);
            renderer.Draw(_context);
        }

        _context.Canvas.RestoreToCount(unmasked);
    }
}
