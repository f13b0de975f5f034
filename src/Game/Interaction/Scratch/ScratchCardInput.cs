namespace VORN.Helpers;

/// <summary>Follows the tool, or up to nine fingers, over a card and says where to stamp in each frame.</summary>
public sealed class ScratchCardInput(ScratchCard card)
{
    public const int MaxTouchCount = 10;

    private const float SamePointSquared = 1e-10f;

    private readonly Stroke[] _strokes = new Stroke[MaxTouchCount];

    /// <summary>Turns a screen position into a position on the surface's picture.</summary>
    public event Func<Vector2, Vector2>? OnScratch;

    public event Action? OnScratchStart;

    public event Action<Vector2, Vector2>? OnScratchLine;

    public event Action<Vector2>? OnScratchHole;

    public bool IsScratching => Array.Exists(_strokes, static stroke => stroke.IsScratching);

    /// <summary>A tool stamps one hole under its pointer in every frame, held or not.</summary>
    public void Update()
    {
        if (!card.isInputEnabled)
        {
            Array.Clear(_strokes);
        }
        else if (card.tool is { } tool)
        {
            _strokes[0] = default;
            Feed(ref _strokes[0], card.mainCamera.WorldToScreen(tool.pointer.Node.Position));
        }
    }

    public void OnPointer(PointerEvent pointer)
    {
        // The first slot serves the tool and the mouse.
        var slot = Math.Max(0, pointer.Id + 1);
        if (card.tool is not null || !card.isInputEnabled || slot >= MaxTouchCount)
        {
            return;
        }

        if (pointer.Phase != PointerPhase.Move)
        {
            _strokes[slot] = default;
        }

        if (pointer.Phase is PointerPhase.Down or PointerPhase.Move)
        {
            Feed(ref _strokes[slot], pointer.Position);
        }
    }

    public void Scratch()
    {
        OnScratchStart?.Invoke();
        foreach (var stroke in _strokes)
        {
            if (stroke.IsScratching && Vector2.DistanceSquared(stroke.Start, stroke.End) < SamePointSquared)
            {
                OnScratchHole?.Invoke(stroke.End);
            }
            else if (stroke.IsScratching)
            {
                OnScratchLine?.Invoke(stroke.Start, stroke.End);
            }
        }
    }

    // New points become the start and the end of the line by turns.
    private void Feed(ref Stroke stroke, Vector2 screenPosition)
    {
        var position = OnScratch?.Invoke(screenPosition) ?? screenPosition;
        stroke = stroke switch
        {
            { IsScratching: false } => new Stroke(position, position, IsScratching: true, ExpectsEnd: true),
            { ExpectsEnd: true } => stroke with { End = position, ExpectsEnd = false },
            _ => stroke with { Start = position, End = stroke.Start, ExpectsEnd = true },
        };
    }

    private readonly record struct Stroke(Vector2 Start, Vector2 End, bool IsScratching, bool ExpectsEnd);
}
