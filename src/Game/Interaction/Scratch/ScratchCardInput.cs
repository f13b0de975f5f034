namespace VORN.Helpers;

/// <summary>Follows the tool, or up to nine fingers, over a card and says where to stamp in each frame.</summary>
public sealed class ScratchCardInput(ScratchCard card)
{
    public const int MaxTouchCount = 10;

    private const float SamePointSquared = 1e-10f;

    // One slot for each finger, index for index; the first serves the tool and the mouse.
    private readonly Vector2[] _eraseStartPositions = new Vector2[MaxTouchCount];
    private readonly Vector2[] _eraseEndPositions = new Vector2[MaxTouchCount];
    private readonly bool[] _isScratching = new bool[MaxTouchCount];
    private readonly bool[] _isStartPosition = [.. Enumerable.Repeat(true, MaxTouchCount)];

    /// <summary>The position on the picture that was worked out last.</summary>
    private Vector2 _erasePosition;

    /// <summary>Turns a screen position into a position on the surface's picture.</summary>
    public event Func<Vector2, Vector2>? OnScratch;

    public event Action? OnScratchStart;

    public event Action<Vector2, Vector2>? OnScratchLine;

    public event Action<Vector2>? OnScratchHole;

    public bool IsScratching => Array.IndexOf(_isScratching, true) >= 0;

    /// <summary>A tool stamps one hole under its pointer in every frame, held or not.</summary>
    public void Update()
    {
        if (!card.isInputEnabled)
        {
            Array.Clear(_isScratching);
            Array.Fill(_isStartPosition, true);
        }
        else if (card.tool is { } tool)
        {
            Reset(0);
            Feed(0, card.mainCamera.WorldToScreen(tool.pointer.Node.Position));
        }
    }

    public void OnPointer(PointerEvent pointer)
    {
        // Pointer 0 is the mouse, or the first finger where there is no mouse; fingers number from 1, each taking the lowest free one.
        var slot = pointer.Id;
        if (card.tool is not null || !card.isInputEnabled || slot is < 0 or >= MaxTouchCount)
        {
            return;
        }

        if (pointer.Phase != PointerPhase.Move)
        {
            Reset(slot);
        }

        if (pointer.Phase is PointerPhase.Down or PointerPhase.Move)
        {
            Feed(slot, pointer.Position);
        }
    }

    public void Scratch()
    {
        OnScratchStart?.Invoke();
        for (var slot = 0; slot < MaxTouchCount; slot++)
        {
            if (!_isScratching[slot])
            {
                continue;
            }

            var (start, end) = (_eraseStartPositions[slot], _eraseEndPositions[slot]);
            if (Vector2.DistanceSquared(start, end) < SamePointSquared)
            {
                OnScratchHole?.Invoke(end);
            }
            else
            {
                OnScratchLine?.Invoke(start, end);
            }
        }
    }

    private void Reset(int slot) => (_isScratching[slot], _isStartPosition[slot]) = (false, true);

    // New points become the start and the end of the line by turns.
    private void Feed(int slot, Vector2 screenPosition)
    {
        _erasePosition = OnScratch?.Invoke(screenPosition) ?? screenPosition;
        if (_isStartPosition[slot])
        {
            (_eraseEndPositions[slot], _eraseStartPositions[slot]) = (_eraseStartPositions[slot], _erasePosition);
        }
        else
        {
            _eraseEndPositions[slot] = _erasePosition;
        }

        _isStartPosition[slot] = !_isStartPosition[slot];
        if (!_isScratching[slot])
        {
            _isScratching[slot] = true;
            _eraseEndPositions[slot] = _eraseStartPositions[slot];
        }
    }
}
