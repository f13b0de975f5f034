/*
 * Checks the timing of a tool's help pulse by sampling the scale of its root node every tenth of a
 * second, and that stopping the help restores the scale the root had before.
 */
namespace Brumo.Game.Tests;

public sealed class RubbingToolTests : IDisposable
{
    private readonly TestEngine _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_help_pulses_two_seconds_in_and_every_four_and_stopping_it_mid_pulse_leaves_the_rest_scale()
    {
        var node = new Node("Grinder");
        var root = node.AddChild("Root");
        // A resting scale other than 1 reveals a pulse that resets to 1 instead of to the tool's
        // own scale.
        root.LocalScale = new Vector2(2);
        var tool = node.Add(new ToolComponent
        {
            _draggable = node.Add(new InteractableGameObject()),
            _pointer = node.AddChild("Tip").Add(new ToolPointer()),
            _mainRect = node,
            _root = root,
        });
        _game.Step();

        tool.ActivateHelp(3);
        var pulsing = new List<int>();
        for (int tenth = 1; tenth <= 65; tenth++)
        {
            _game.Run(0.1f);
            if (root.LocalScale.X > 2.01f)
            {
                pulsing.Add(tenth);
            }
        }

        // Tenths of a second: a pulse of 0.9 s from 2 s, and the next 4 s later.
        Assert.DoesNotContain(pulsing, tenth => tenth < 21 || tenth is > 29 and < 61);
        Assert.Equal((true, true), (pulsing.Contains(25), pulsing.Contains(65)));
        // The loop ended 6.5 s in, half a second into the second pulse, so the scale is still
        // enlarged when the help stops.
        tool.DeactivateHelp();
        Assert.Equal(new Vector2(2), root.LocalScale);
        _game.Run(5);
        Assert.Equal(new Vector2(2), root.LocalScale);
    }
}
