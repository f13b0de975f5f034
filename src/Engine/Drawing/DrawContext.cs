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

    /// <summary>Sets the canvas's matrix. There is no need to put it back.</summary>
    public void SetMatrix(in Matrix3x2 toDevice) =>
        Canvas.SetMatrix(new SKMatrix(toDevice.M11, toDevice.M21, toDevice.M31, toDevice.M12, toDevice.M22, toDevice.M32, 0, 0, 1));

    internal void MoveTo(Node node)
    {
        LocalToDevice = node.LocalToWorld * WorldToDevice;
        SetMatrix(LocalToDevice);
    }
}
