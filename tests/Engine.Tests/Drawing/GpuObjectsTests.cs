/*
 * Checks when GpuObjects releases the images it has adopted: at the next frame if the owner was
 * garbage collected, or at quit if the owner is still held. Both paths log one error, while an
 * owner that is disposed in time logs none. The tests read SKImage.Handle, which is zero once the
 * image is released.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Brumo.Engine.Tests;

public sealed class GpuObjectsTests : IDisposable
{
    private readonly TestEngine _test = new();

    public void Dispose() => _test.Dispose();

    [Fact]
    public void An_object_whose_owner_was_dropped_is_kept_from_the_finalizer_and_released_at_the_next_frame()
    {
        var image = DropOwnerOf(SmallImage());

        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.True(image.TryGetTarget(out var kept) && kept.Handle != 0, "The finalizer thread released the image.");
        // Collection alone reports nothing; both the release and its error wait for the step.
        Assert.Empty(_test.Errors);
        _test.Step();
        Assert.Equal(0, kept.Handle);
        Assert.Contains("SKImage, which holds GPU resources, was dropped undisposed", Assert.Single(_test.Errors));
    }

    [Fact]
    public void Quitting_releases_what_is_still_held_and_says_so_but_not_what_was_disposed()
    {
        var objects = Ambient.State<GpuObjects>();
        var held = objects.Adopt(SmallImage());
        var image = held.Value;
        // Disposed before the quit, so the single error below can only be about the held image.
        objects.Adopt(SmallImage()).Dispose();

        _test.Engine.Quit();

        Assert.Equal(0, image.Handle);
        Assert.Equal(0, objects.Count);
        Assert.Contains("SKImage, which holds GPU resources, was still held when the game quit", Assert.Single(_test.Errors));
        // Without this the collector could take the owner early, and the image would count as
        // dropped instead of held.
        GC.KeepAlive(held);
    }

    private static SKImage SmallImage()
    {
        using var bitmap = new SKBitmap(2, 2);
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>Adopts the image and lets go of its owner; a weak reference that survives finalization still sees the image.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference<SKImage> DropOwnerOf(SKImage image)
    {
        // The returned owner is discarded here, and without inlining no stack slot of the caller
        // can keep it reachable.
        Ambient.State<GpuObjects>().Adopt(image);
        return new WeakReference<SKImage>(image, trackResurrection: true);
    }
}
