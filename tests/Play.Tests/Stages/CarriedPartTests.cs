/*
 * Checks what happens to a part that is dragged, dropped, missed or interrupted on a stage built
 * by Workbench. A test first adds its parts and bins, then calls Begin, and then moves the finger
 * or calls the part's own drag methods. The stage records "applied" and "failed" in Heard, and
 * comparing that whole list proves both the order and that nothing was reported twice. The later
 * tests put a carousel, pliers or a hammer in place of the bare part.
 */
namespace Brumo.Play.Tests;

public sealed class CarriedPartTests : IDisposable
{
    private static readonly Vector2 Home = new(-4, 0);
    private static readonly Vector2 Bin = new(4, 0);
    /// <summary>
    /// No test puts a bin here, so a part let go at this point is a miss.
    /// </summary>
    private static readonly Vector2 Nowhere = new(0, 3);

    private readonly Workbench _bench = new();

    private TestGame Game => _bench.Game;

    public void Dispose() => _bench.Dispose();

    [Fact]
    public void The_finger_takes_the_topmost_part_that_is_active_and_not_meant_for_a_tool()
    {
        _bench.AddPart(new SimpleDragObject(), Home, order: 1);
        var wanted = _bench.AddPart(new SimpleDragObject(), Home, order: 2);
        _bench.AddPart(new SimpleDragObject { _operationType = OperationType.Hold }, Home, order: 3);
        var inactive = _bench.AddPart(new SimpleDragObject(), Home, order: 4);
        _bench.Begin();
        inactive.SetActiveObject(false);

        Game.Press(Home);
        Game.MoveTo(Nowhere);

        // All four parts lie on one spot. Order 4 is inactive and order 3 needs a tool, so order 2
        // wins over order 1.
        Assert.Equal([wanted], SceneManager.FindAll<SimpleDragObject>().Where(part => part.IsInteracting()));
    }

    [Theory]
    [InlineData("Other", true)]
    [InlineData(Workbench.Tag, false)]
    public void A_part_refused_by_a_wrong_or_full_catcher_fails_once_and_goes_home_as_it_was(string catcher, bool hasRoom)
    {
        // A drag scale of 2 and an order of 7 differ from the defaults, so a return that forgets
        // to restore either of them is noticed.
        var part = _bench.AddPart(new SimpleDragObject { _dragScale = new Vector2(2) }, Home, order: 7);
        // The second case has the right tag but an inactive bin, which is how a full one behaves.
        _bench.AddBin(Bin, catcher).IsActive = hasRoom;
        _bench.Begin();

        Game.Drag(part, Bin);
        Game.Wait(0.5f);

        Assert.Equal(["failed"], _bench.Stage.Heard);
        Assert.Equal((Home, Vector2.One, 7), (part.Node.Position, part.Node.LocalScale, part.GetTopSortingOrder()));
        Assert.False(part.IsInteracting());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_part_lands_once_by_contact_or_by_release_however_often_it_is_released(bool dropsOnContact)
    {
        var part = _bench.AddPart(new SimpleDragObject { _canDropOnColliderEnter = dropsOnContact }, Home);
        var bin = _bench.AddBin(Bin, takesMany: false);
        _bench.Begin();

        Game.Press(part);
        Game.MoveTo(bin);
        // With contact allowed, the part has landed while the finger is still down; without it,
        // only the release below lands it.
        Assert.Equal(dropsOnContact, part.HasLanded);
        Game.Release();
        // A further release onto the same bin must not report a second landing.
        part.ReleaseItem(bin.Node);
        Game.Wait(1);

        Assert.Equal(["applied"], _bench.Stage.Heard);
        Assert.False(bin.IsActive);
    }

    [Fact]
    public void A_track_piece_comes_back_from_a_miss_as_it_was_and_lands_with_the_sound_of_thrown_trash()
    {
        var piece = _bench.AddPart(new ApplyTrackDragObject { _activeOnApply = true }, Home);
        var extra = piece.Node.AddChild("Extra").ShowSprite(Workbench.Picture, 0);
        // The sprite is hidden before the drag begins. A return that simply shows everything in
        // the hide list would wrongly reveal it.
        extra.Enabled = false;
        piece._hideSprites = [extra];
        var bin = _bench.AddBin(Bin);
        _bench.Begin();

        Game.Drag(piece, Nowhere);
        Game.Wait(0.5f);
        Assert.False(extra.Enabled);

        Game.Drag(piece, bin);
        Assert.True(Game.WaitUntil(() => _bench.Stage.Heard.Contains("applied"), seconds: 1));
        // A fresh plain part supplies the expected sounds, so this compares the track piece with
        // the defaults of SimpleDragObject.
        Assert.Contains(new SimpleDragObject()._dropItemAudio, sound => AudioUtility.GetPlayingSfxAudioObjectByKey(sound, out _));
        Assert.True(piece.Node.ActiveSelf);
    }

    [Fact]
    public void A_drag_that_began_while_the_part_was_on_its_way_home_is_ignored_to_its_end()
    {
        var part = _bench.AddPart(new SimpleDragObject(), Home);
        _bench.Begin();
        part.BeginDrag(Nowhere, 0);
        part.CanceledDrag(Nowhere);

        // This drag starts while the part is still returning, so it is refused. Its later move and
        // end arrive when the part is home again and must be ignored as well: the one "failed"
        // comes from the cancel.
        part.BeginDrag(Nowhere, 0);
        Game.Wait(1);
        part.Dragging(Bin);
        part.EndDrag(Bin);

        Assert.Equal(Home, part.Node.Position);
        Assert.Equal(["failed"], _bench.Stage.Heard);
    }

    [Fact]
    public void A_part_sent_home_again_on_its_way_home_gets_there_at_once_and_is_free_after_its_hop()
    {
        var part = _bench.AddPart(new SimpleDragObject(), Home);
        _bench.Begin();
        part.BeginDrag(Nowhere, 0);
        part.EndDrag(Nowhere);
        Game.Wait(0.05f);

        // A second request during the return skips the rest of the way at once, but the part is
        // free only after the hop, hence the wait before the last check.
        part.ReturnToPosition();
        Assert.Equal(Home, part.Node.Position);
        Game.Wait(0.5f);

        Assert.Equal((Home, false), (part.Node.Position, part.IsInteracting()));
    }

    [Fact]
    public void A_part_that_touches_its_catcher_on_the_way_home_lands_there_and_stays()
    {
        var part = _bench.AddPart(new SimpleDragObject(), Home);
        // Halfway between (-4, 0) and (0, 3) is (-2, 1.5), and half a unit more puts the bin at
        // (-2, 2), where the returning part meets it.
        var bin = _bench.AddBin(Vector2.Lerp(Home, Nowhere, 0.5f) + new Vector2(0, 0.5f));
        _bench.Begin();

        part.BeginDrag(Nowhere, 0);
        part.EndDrag(Nowhere);
        Game.Wait(1);

        // The miss is reported at the release and the landing afterwards, so one drag gives both.
        Assert.Equal(["failed", "applied"], _bench.Stage.Heard);
        Assert.Equal((bin.Node, part._applyObjectHighestSortOrder), (part.Node.Parent, part.GetTopSortingOrder()));
        Assert.Equal(0, Vector2.Distance(bin.GetDropPosition(), part.Node.Position), 0.001f);
    }

    /// <summary>Left in the air while it was switched off, a part would otherwise stay held by nobody, never to be taken again.</summary>
    [Fact]
    public void A_part_switched_off_while_held_stays_where_it_is_let_go_and_goes_home_when_switched_on_again()
    {
        var part = _bench.AddPart(new SimpleDragObject(), Home);
        _bench.AddBin(Bin);
        _bench.Begin();

        Game.Press(part);
        Game.MoveTo(Nowhere);
        part.SetActiveObject(false);
        Game.Release();
        Game.Wait(0.5f);
        // Half a second after the release the part has not moved: while it is switched off, it
        // does not set out for home.
        Assert.Equal(Nowhere, part.Node.Position);

        part.SetActiveObject(true);
        Game.Wait(0.5f);
        Assert.Equal((Home, false), (part.Node.Position, part.IsInteracting()));
        Game.Drag(part, Bin);
        Game.Wait(0.5f);

        // The interrupted drag counts as neither a miss nor a landing, so only the second one is
        // heard.
        Assert.Equal(["applied"], _bench.Stage.Heard);
    }

    [Fact]
    public void A_missed_part_that_is_not_meant_to_go_home_stays_where_it_was_let_go_and_can_be_taken_again()
    {
        var part = _bench.AddPart(new SimpleDragObject { _canBackToDefaultPosition = false }, Home);
        _bench.AddBin(Bin);
        _bench.Begin();

        Game.Drag(part, Nowhere);
        Game.Wait(0.5f);
        // Staying put must also free the part, or the next drag could not take it.
        Assert.Equal((Nowhere, false), (part.Node.Position, part.IsInteracting()));

        Game.Drag(part, Bin);
        Game.Wait(0.5f);

        Assert.Equal(["failed", "applied"], _bench.Stage.Heard);
    }

    [Fact]
    public void A_key_that_is_not_meant_to_go_home_is_not_left_held_where_it_missed()
    {
        var key = _bench.AddPart(new OpenLockWithKey { _canBackToDefaultPosition = false }, Home);
        _bench.Begin();

        Game.Drag(key, Nowhere);
        Game.Wait(0.5f);
        Assert.Equal((Nowhere, false), (key.Node.Position, key.IsInteracting()));

        Game.Press(key);
        Game.MoveTo(Home);
        // Being held again proves that the first miss let go of the key fully.
        Assert.True(key.IsInteracting());
        Game.Release();
    }

    [Fact]
    public void An_item_let_go_while_the_carousel_closes_up_goes_to_its_new_slot_and_can_be_taken_again()
    {
        var carousel = CarouselRack.Add(_bench.Canvas, new CarouselController());
        for (int i = 0; i < 4; i++)
        {
            _bench.Stage._dragAndDropObjectsList.Add(carousel.AddItem(new SimpleDragObject(), Workbench.Picture, Workbench.Tag).Node);
        }

        // Completing the slide at once puts the items at rest, so that the slot positions read
        // below are final.
        carousel.SlideIn().Complete();
        _bench.Begin();
        // A copy, so the indexes below keep meaning the same items whatever the carousel does to
        // its own list.
        Node[] items = [.. carousel.CarouselObjectsList];
        Vector2[] slots = [.. items.Select(item => item.Position)];
        Assert.False(((Spot)items[3]).IsVisible);

        Game.Press(items[1]);
        Game.MoveTo(Nowhere);
        // The row closes over the gap of item 0 while item 1 is in the hand, so the place that
        // item 1 left is no longer its own.
        carousel.UpdateCarouselObjectsPosition(items[0]);
        Game.Release();
        Game.Wait(1);

        // Items 1, 2 and 3 end in slots 0, 1 and 2. That includes the item that was held and the
        // one that began out of sight.
        Assert.All([0, 1, 2], slot => Assert.Equal(0, Vector2.Distance(slots[slot], items[slot + 1].Position), 0.001f));
        Assert.False(_bench.Stage.IsAnyDragObjectInteracting());
    }

    /// <summary>Pliers that stay in the hand keep such a piece instead: see <see cref="PliersTests"/>.</summary>
    [Fact]
    public void An_item_that_has_landed_is_not_woken_by_the_carousel_closing_up_before_it_has_been_taken_out()
    {
        var carousel = CarouselRack.Add(_bench.Canvas, new CarouselController());
        for (int i = 0; i < 3; i++)
        {
            _bench.Stage._dragAndDropObjectsList.Add(carousel.AddItem(new SimpleDragObject(), Workbench.Picture, Workbench.Tag).Node);
        }

        var bin = _bench.AddBin(Bin);
        carousel.SlideIn().Complete();
        _bench.Begin();
        Node[] items = [.. carousel.CarouselObjectsList];

        Game.Drag(items[0], bin.GetDropPosition());
        // The row closes up on account of item 2 while item 0 already lies in the bin. Item 0 must
        // stay there inactive, and item 1 must remain usable.
        carousel.UpdateCarouselObjectsPosition(items[2]);
        Game.Wait(0.5f);

        Assert.Equal((bin.Node, false, true), (items[0].Parent, items[0].Require<SimpleDragObject>().IsActiveObject(), items[1].Require<SimpleDragObject>().IsActiveObject()));
    }

    [Fact]
    public void Pliers_let_go_in_the_middle_of_a_take_deliver_the_piece_and_can_be_picked_up_again()
    {
        var pliers = RepairTools.Pliers(_bench.Canvas);
        pliers._canKeepObjectInHand = false;
        _bench.Stage.ToolInUse = pliers;
        var bin = _bench.AddBin(new Vector2(-6, -3));
        foreach (var place in new[] { Home, Nowhere })
        {
            // Parts of the Hold kind are passed over by the finger, and each is told beforehand
            // which bin the pliers should bring it to.
            _bench.AddPart(new SimpleDragObject { _operationType = OperationType.Hold }, place).SetDropObject(bin.Node);
        }

        _bench.Begin();
        pliers.ShowTool();
        Game.WaitUntil(pliers.IsActiveObject);

        foreach (var place in new[] { Home, Nowhere })
        {
            Game.Press(pliers);
            Game.Finger.Move(((Spot)place).OnScreen);
            // Letting go as soon as the pliers hold the piece interrupts the take. The second
            // round of the loop then proves that the pliers can be picked up again.
            Assert.True(Game.WaitUntil(() => pliers.IsHolding, seconds: 1));
            Game.Release();
            Game.Wait(1);
        }

        Assert.Equal(["applied", "applied"], _bench.Stage.Heard);
    }

    [Fact]
    public void A_tool_let_go_at_the_edge_comes_back_within_reach()
    {
        var hammer = HammerMount.Add(_bench.Canvas, _bench.Stage);
        _bench.Stage.ToolInUse = hammer;
        _bench.Begin();
        hammer.ShowTool();
        Game.WaitUntil(hammer.IsActiveObject);

        Game.Drag(hammer, Spot.AtScreen(new Vector2(5, 5)));

        // The drop is at (5, 5) in screen pixels, near the corner, and the hammer must be back at
        // (200, 290) with no further wait.
        Assert.Equal(0, Vector2.Distance(new Vector2(200, 290), Camera.Main.WorldToScreen(hammer.Node.Position)), 0.1f);
    }
}
