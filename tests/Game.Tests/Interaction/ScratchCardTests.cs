/*
 * Checks scratch cards through real pointer events: how touches scratch, when a card completes,
 * and how two cleaning scenes move on to their next card. AddCard puts a card in the shared world,
 * and Touch converts a world point to the screen, posts the event and runs one frame. RubInCircles
 * builds a whole stroke out of such touches, enough to pass the low completion threshold that
 * AddCard sets. A test that changes a card's mode steps the engine before it reads the card's
 * state.
 */
using static VORN.Helpers.ScratchCard;

namespace Brumo.Game.Tests;

public sealed class ScratchCardTests : IDisposable
{
    private readonly TestEngine _game = new();
    private readonly Node _world = new("World");

    // A round picture, so that its corners are empty.
    private static Sprite Picture => BodyPart.Damage["dent.glow"];

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(ScratchMode.Erase, 0)]
    [InlineData(ScratchMode.Restore, 1)]
    public void A_card_completes_once_without_its_empty_corners_and_again_in_the_other_mode(ScratchMode mode, float start)
    {
        var card = AddCard(mode);
        var completions = 0;
        card.Progress.OnCompleted += (_, _) => completions++;
        _game.Step();
        // The scratched share starts at 0 for a card to be erased and at 1 for one to be restored,
        // so Restore works its way down from full.
        Assert.Equal(start, card.Card.CardRenderer!.ScratchedShare);

        RubInCircles();
        // The second round goes over a card that is already complete and must not raise the event
        // again.
        RubInCircles();
        Assert.Equal(1, completions);

        card.Card.mode = mode == ScratchMode.Erase ? ScratchMode.Restore : ScratchMode.Erase;
        // The card needs a frame to notice the new mode and drop its completed state; what was
        // rubbed so far is kept, and one round then completes it the other way.
        _game.Step();
        Assert.False(card.Progress.isCompleted);
        RubInCircles();
        Assert.Equal(2, completions);
    }

    [Theory]
    [InlineData("on the picture", true)]
    [InlineData("beside it", false)]
    [InlineData("with the input off", false)]
    [InlineData("with the mouse", true)]
    [InlineData("with a ninth finger", true)]
    [InlineData("with a tenth finger", false)]
    [InlineData("with a brush larger than the picture", false)]
    public void A_touch_scratches_only(string how, bool scratches)
    {
        var card = AddCard(ScratchMode.Erase);
        _game.Step();
        card.Card._isInputEnabled = how != "with the input off";
        card.Card.brushScale *= how.Contains("larger") ? 3 : 1;

        // Pointer 0 stands for the mouse and 1 to 9 for fingers that scratch; 10 is the first one
        // ignored.
        Touch(PointerPhase.Down, new Vector2(how == "beside it" ? 3 : 0, 0), finger: how switch
        {
            "with a ninth finger" => 9,
            "with a tenth finger" => 10,
            "with the mouse" => 0,
            _ => 1,
        });

        Assert.Equal((scratches, scratches), (card.Card.isScratched, card.Progress.GetProgress() > 0));
    }

    /// <summary>A finger that stands still scratches under itself, though another finger has come down after it beside the picture.</summary>
    [Fact]
    public void A_still_finger_scratches_where_it_is_and_not_where_the_last_finger_came_down()
    {
        var card = AddCard(ScratchMode.Erase);
        _game.Step();

        // Posted without a step, so both fingers come down in the same frame and the one beside
        // the picture is the last to be handled.
        _game.Engine.Input.Post(new PointerEvent(1, PointerPhase.Down, Camera.Main.WorldToScreen(Vector2.Zero)));
        Touch(PointerPhase.Down, new Vector2(3, 0), finger: 2);

        Assert.True(card.Card.isScratched);
    }

    /// <summary>Switched off in the middle of a stroke, a card would otherwise stamp that stroke again every frame, and seem scratched for ever.</summary>
    [Fact]
    public void A_card_switched_off_mid_stroke_stops_scratching_at_once()
    {
        var card = AddCard(ScratchMode.Erase);
        _game.Step();
        Touch(PointerPhase.Down, Vector2.Zero, finger: 1);
        Touch(PointerPhase.Move, new Vector2(0.3f, 0), finger: 1);
        Assert.True(card.Card.isScratched);

        card.Card.DisableInput();
        _game.Step();
        // Read one frame after the switch-off; five more frames must not add to it.
        var progress = card.Progress.GetProgress();
        _game.Step(5);

        Assert.Equal((false, false, progress), (card.Card.isScratched, card.Card.isScratching, card.Progress.GetProgress()));
    }

    [Fact]
    public void A_soaped_window_has_to_be_wiped_and_a_washed_truck_shows_its_second_card()
    {
        var (soap, streaks) = (AddCard(ScratchMode.Restore), AddCard(ScratchMode.Erase));
        var (mud, wax) = (AddCard(ScratchMode.Erase), AddCard(ScratchMode.Restore));
        // With the second card of each scene off, the rub below works on the soap and the mud
        // alone.
        new[] { streaks.Node, wax.Node }.SetActive(false);
        _world.Add(new WindowCleanerSceneController
        {
            _window = _world,
            _windowGO = _world,
            _manager3 = soap,
            _eraseProgress3 = soap.Progress,
            _manager4 = streaks,
        });
        _world.Add(new TruckCleanerSceneController
        {
            _manager1 = mud,
            _eraseProgress1 = mud.Progress,
            _image1 = mud.Node,
            _manager2 = wax,
            _eraseProgress2 = wax.Progress,
            _image2 = wax.Node,
        });

        // One rub serves both scenes, since all the cards lie in the same world: finishing the
        // soap flips that card to Erase and shows the streaks, and finishing the mud swaps it for
        // the wax.
        RubInCircles();

        Assert.Equal((ScratchMode.Erase, true), (soap.Card.mode, streaks.Node.ActiveSelf));
        Assert.Equal((false, true), (mud.Node.ActiveSelf, wax.Node.ActiveSelf));
    }

    private ScratchCardController AddCard(ScratchMode mode) => Node.Build(() =>
    {
        var card = _world.AddErasable(Picture, order: 0, tool: null);
        card.mode = mode;
        // At 3 percent, a single ring of radius 0.5 is enough to complete a card.
        card.Progress._progressThreshold = 0.03f;
        return card;
    });

    private void RubInCircles()
    {
        const float Radius = 0.5f;
        Touch(PointerPhase.Down, Vector2.Zero);
        // Nineteen moves, from 0 to 360 degrees in steps of 20, close the ring; with the press and
        // the release the stroke takes 21 frames.
        for (var angle = 0; angle <= 360; angle += 20)
        {
            Touch(PointerPhase.Move, MathEx.Direction(angle) * Radius);
        }

        Touch(PointerPhase.Up, Vector2.Zero);
    }

    private void Touch(PointerPhase phase, Vector2 worldPoint, int finger = 0)
    {
        _game.Engine.Input.Post(new PointerEvent(finger, phase, Camera.Main.WorldToScreen(worldPoint)));
        _game.Step();
    }
}
