/*
 * Checks the x-ray search mostly on a bare bench, where each test places its defects, switches the
 * search on with Begin and then steers the monitor with the finger. Defects have to be added
 * before Begin, because that is when the list is handed to the search. Waits are measured against
 * the length of the slide-in and of the glide onto a defect. The last test plays the real scene
 * instead, to tie each found defect to its mark on the vehicle.
 */
using VORN.Helpers.XRay;

namespace Brumo.Play.Tests;

public sealed class XRaySearchTests : IDisposable
{
    private const float Tolerance = 0.01f;
    private const float SlideInSeconds = 1.05f;
    private const float GlideSeconds = 1.05f;

    /// <summary>
    /// The slide ends three units in from the left edge: -6 + 3 gives (-3, 3).
    /// </summary>
    private static readonly Vector2 RestingPlace = new(XRayBench.Left + 3, 3);

    private readonly XRayBench _bench = new();

    private TestGame Game => _bench.Game;

    private Vector2 MonitorPosition => _bench.Monitor.Node.Position;

    public void Dispose() => _bench.Dispose();

    /// <summary>
    /// The first three fingers lie outside the area, so each coordinate is held at the nearest
    /// edge: (8.5, 4.5) becomes (6, 3). The last lies inside and is followed exactly.
    /// </summary>
    [Theory]
    [InlineData(8.5f, 4.5f, XRayBench.Right, XRayBench.Top)]
    [InlineData(-8.5f, -4.5f, XRayBench.Left, XRayBench.Bottom)]
    [InlineData(8.5f, -4.5f, XRayBench.Right, XRayBench.Bottom)]
    [InlineData(2, -1, 2, -1)]
    public void The_monitor_slides_in_and_then_trails_the_finger_no_further_than_the_edges_of_its_area(
        float fingerX, float fingerY, float x, float y)
    {
        _bench.Begin();
        Game.Wait(SlideInSeconds);
        AssertNear(RestingPlace, MonitorPosition);

        Game.Press(_bench.Monitor);
        Game.MoveTo(new Vector2(fingerX, fingerY));
        Game.Wait(1);

        AssertNear(new Vector2(x, y), MonitorPosition);
        AssertNear(new Vector2(x, y), _bench.Monitor._inputPosition);
        Game.Release();
    }

    [Fact]
    public void Without_its_area_the_monitor_slides_in_to_three_and_every_drag_pulls_it_to_the_middle()
    {
        // The search never receives its area here. The slide then ends at 3, as if the left edge
        // were at 0, and a drag has no room but the origin.
        _bench.Begin(configured: false);
        Game.Wait(SlideInSeconds);
        AssertNear(new Vector2(3, 3), MonitorPosition);

        Game.Press(_bench.Monitor);
        Game.MoveTo(new Vector2(-7, -4));
        Game.Wait(1);

        AssertNear(Vector2.Zero, MonitorPosition);
        Game.Release();
    }

    [Fact]
    public void A_defect_touched_as_the_monitor_slides_in_is_found_pulses_over_the_frame_and_goes_out_while_the_monitor_settles_on_it()
    {
        // This defect lies at the height of the slide, left of the resting place, so the lens
        // meets it on the way in.
        var defect = _bench.AddDefect(new Vector2(-12, 3));
        // A second defect, out of the way, keeps the search from being over after the first find.
        _bench.AddDefect(new Vector2(5, -2));
        _bench.Begin();

        Assert.True(Game.WaitUntil(() => defect.isFound, SlideInSeconds));
        Assert.False(_bench.Monitor._inputEnabled);
        Assert.Equal((true, Layers.Top), (defect._defectSprite.Enabled, defect._defectSprite.SortingLayer));

        // The slide would have ended by now; the glide has not.
        Game.Wait(GlideSeconds - 0.15f);
        // Here 0.9 s have passed since the find, and the glide takes about 1.05 s. The next 0.2 s
        // bring it to 1.1 s, when the monitor must have arrived and take input again.
        Assert.False(_bench.Monitor._inputEnabled);
        Game.Wait(0.2f);

        AssertNear(defect.Node.Position, MonitorPosition);
        Assert.True(_bench.Monitor._inputEnabled);
        Game.Wait(0.2f);
        Assert.Equal((false, Layers.Default), (defect._defectSprite.Enabled, defect._defectSprite.SortingLayer));
        AssertNear(Vector2.One, defect.Node.LocalScale);
    }

    [Fact]
    public void A_defect_that_the_lens_passes_over_on_its_way_to_another_takes_the_monitor()
    {
        var far = _bench.AddDefect(new Vector2(5, 0));
        // Exactly on the line from the resting place (-3, 3) to the far defect (5, 0): halfway
        // along it, at x = 1, the height is 1.5.
        var near = _bench.AddDefect(new Vector2(1, 1.5f));
        _bench.Begin();
        Game.Wait(SlideInSeconds);

        _bench.Monitor.FocusOnTarget(far);
        // Long enough for the glide that is broken off and for the whole glide that replaces it.
        Game.Wait(GlideSeconds * 2);

        Assert.Equal((true, false), (near.isFound, far.isFound));
        AssertNear(near.Node.Position, MonitorPosition);
        Assert.Empty(_bench.Completions);
    }

    [Fact]
    public void The_manager_hears_once_two_seconds_after_the_last_defect_and_the_held_finger_cannot_keep_the_monitor_from_leaving()
    {
        var first = _bench.AddDefect(new Vector2(-1, 2));
        var last = _bench.AddDefect(new Vector2(4, -2));
        var found = 0f;
        // Each find overwrites the time, so in the end it holds that of the last defect.
        _bench.Monitor.DefectFoundAction += () => found = Game.Run.Seconds;
        _bench.Begin();
        Game.Wait(SlideInSeconds);

        Game.Press(_bench.Monitor);
        Game.MoveTo(first.Node.Position);
        Assert.True(Game.WaitUntil(() => first.isFound, 1));
        // Longer than the two seconds after which the manager is told, so a report after the first
        // defect would have shown up by now.
        Game.Wait(3);
        Assert.Empty(_bench.Completions);

        Game.MoveTo(last.Node.Position);
        Assert.True(Game.WaitUntil(() => last.isFound, 1));
        // The finger stays down through the two-second delay and the departure, which ends 40
        // units left of the area, at x = -46.
        Game.Wait(6);
        Game.Release();

        Assert.Equal(found + 2, Assert.Single(_bench.Completions), 0.02f);
        Assert.False(_bench.Monitor._inputEnabled);
        Assert.Equal(XRayBench.Left - 40, MonitorPosition.X, Tolerance);
    }

    [Fact]
    public void The_tractor_shows_the_marks_of_each_defect_only_once_the_lens_has_found_it()
    {
        using var game = TestGame.InScene(XRaySearchScene.Name);
        var stage = game.PlayUntil<XRaySearchController>();
        var skeleton = stage._car._cleanableSpine!;
        var defects = stage._car.defects;
        Assert.Equal(3, defects.Length);
        Assert.All(defects, defect => Assert.Null(MarkOf(defect)));

        // Stops while some defects may still be unfound, so that the check below can catch a mark
        // that shows too early.
        game.PlayUntil(() => defects.Any(defect => defect.isFound));
        Assert.All(defects, defect => Assert.Equal(defect.isFound, MarkOf(defect) is not null));

        game.PlayUntil(() => defects.All(defect => defect.isFound));
        Assert.All(defects, defect => Assert.NotNull(MarkOf(defect)));

        // Looks only at the first spine part of a defect; a missing slot and a slot without an
        // attachment both give null.
        string? MarkOf(DefectComponent defect) => skeleton.FindSlot(defect._correspondingSpineParts[0])?.AttachmentName;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < Tolerance, $"Expected {expected}, but it is at {actual}.");
}
