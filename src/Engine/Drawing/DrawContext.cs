using SkiaSharp;

namespace Brumo.Engine;

/// <summary>Where and how one renderer draws. One instance is reused for the whole frame.</summary>
public sealed class DrawContext
{
    public SKCanvas Canvas { get; internal set; } = null!;

    public Matrix3x2 WorldToDevice { get; internal set; }

    /// <summary>The canvas's matrix when <see cref="Renderer.Draw"/> is called.</summary>
    public Matrix3x2 LocalToDevice { get; private set; }

    /// <summary>The screen's area in device pixels.</summary>
    public Rect DeviceArea { get; internal set; }

    /// <summary>The product of the alphas of the groups above the renderer.</summary>
    public float Alpha { get; internal set; }

    internal SpritePainter Sprites => field ??= new SpritePainter(Ambient.State<PictureCache>());

    /// <summary>Sets the canvas's matrix. There is no need to put it back.</summary>
    public void SetMatrix(in Matrix3x2 toDevice) => Canvas.SetMatrix(toDevice.ToSkia());

    /// <summary>Draws a picture at its own size. The matrix takes art pixels, y up from its pivot, to the world.</summary>
    public void DrawSprite(Sprite sprite, in Matrix3x2 artToWorld, in SpriteLook look) =>
        DrawSprite(sprite, artToWorld, sprite.LocalBounds, look);

    /// <summary>Covers a rectangle, given in the matrix's art pixels, with a picture.</summary>
    public void DrawSprite(
        Sprite sprite, in Matrix3x2 artToWorld, Rect area, in SpriteLook look, SpriteDrawMode mode = default, SpriteFill? fill = null) =>
        Sprites.Draw(this, sprite, artToWorld * WorldToDevice, area, look, mode, fill);

    internal void MoveTo(Node node)
    {
        LocalToDevice = node.LocalToWorld * WorldToDevice;
        SetMatrix(LocalToDevice);
    }
}
