namespace VORN.Helpers;

/// <summary>
/// Stamps a card's brush into its mask. The mask lives in memory and its total is kept up with every stamp, so measuring the
/// progress costs nothing. Positions are in pixels of the surface's picture, from its bottom left corner.
/// </summary>
public sealed class ScratchCardRenderer
{
    /// <summary>The mask's own square, from (0, 0) to (1, 1).</summary>
    private static readonly Rect _localBounds = new(0, 0, 1, 1);

    private readonly ScratchCard _scratchCard;
    private readonly Vector2 _imageSize;
    private readonly int _quality;

    /// <summary>For each cell of the mask, 1 if it counts for the progress.</summary>
    private readonly byte[] _counts;
    private readonly int _countedCells;
    private long _countedTotal;
    private (Sprite? Picture, int Width, int Height) _brush;
    private byte[] _brushValues = [];
    private WritableMask _rti = null!;

    public ScratchCardRenderer(ScratchCard card, Sprite picture)
    {
        _scratchCard = card;
        _imageSize = picture.Size;
        _quality = (int)card.renderTextureQuality;
        CreateRenderTexture();
        _counts = card.progress is { } cutOff
            ? Array.ConvertAll(picture.SampleAlpha(Mask.Width, Mask.Height), alpha => (byte)(alpha > cutOff * byte.MaxValue ? 1 : 0))
            : [.. Enumerable.Repeat((byte)1, Mask.Values.Length)];
        _countedCells = Math.Max(1, _counts.AsSpan().Count((byte)1));
    }

    /// <summary>The last input step stamped inside the surface.</summary>
    public bool isScratched { get; set; }

    /// <summary>The mask that the brush is stamped into.</summary>
    public WritableMask Mask => _rti;

    /// <summary>How much of the counted area is scratched, from 0 to 1 in steps of 1/255.</summary>
    public float ScratchedShare => MathF.Round((float)_countedTotal / _countedCells) / byte.MaxValue;

    /// <summary>The brush's size in pixels of the picture.</summary>
    public Vector2 BrushSize => _scratchCard.eraser.Size * _scratchCard.brushScale;

    public void CreateRenderTexture()
    {
        _rti = new WritableMask(Math.Max(1, (int)_imageSize.X / _quality), Math.Max(1, (int)_imageSize.Y / _quality));
        _countedTotal = 0;
    }

    public void FillRenderTextureWithColor(Color color)
    {
        var value = (byte)(color.R * byte.MaxValue);
        Mask.Edit().Fill(value);
        _countedTotal = (long)value * _countedCells;
    }

    public void ScratchHole(Vector2 position)
    {
        var brush = Rect.Around(position / _imageSize, BrushSize / _imageSize);
        if (IsInside(brush))
        {
            Stamp(brush.Min * new Vector2(Mask.Width, Mask.Height));
            isScratched = true;
        }
    }

    /// <summary>Stamps once for each cell of the way, up to but not on the end.</summary>
    public void ScratchLine(Vector2 start, Vector2 end)
    {
        var stamps = (int)Vector2.Distance(start, end) / _quality;
        for (var i = 0; i < stamps; i++)
        {
            ScratchHole(Vector2.Lerp(start, end, (float)i / stamps));
        }
    }

    /// <summary>The middles of the counted cells that the card's mode has still to change, one for every so many cells.</summary>
    public IEnumerable<Vector2> UnfinishedPoints(int cellsApart)
    {
        var isErasing = _scratchCard.mode == ScratchCard.ScratchMode.Erase;
        for (var y = Mask.Height - 1; y >= 0; y -= cellsApart)
        {
            for (var x = 0; x < Mask.Width; x += cellsApart)
            {
                var cell = (y * Mask.Width) + x;
                if (_counts[cell] != 0 && Mask.Values[cell] < byte.MaxValue / 2 == isErasing)
                {
                    yield return new Vector2(x + 0.5f, y + 0.5f) * _quality;
                }
            }
        }
    }

    // At least one corner of the brush on the mask.
    private static bool IsInside(Rect brush) =>
        _localBounds.Contains(brush.Min) || _localBounds.Contains(brush.Max) ||
        _localBounds.Contains(new Vector2(brush.XMin, brush.YMax)) || _localBounds.Contains(new Vector2(brush.XMax, brush.YMin));

    private void Stamp(Vector2 corner)
    {
        RefreshBrush();
        var (left, bottom) = ((int)MathF.Round(corner.X), (int)MathF.Round(corner.Y));
        var (firstX, endX) = (Math.Max(0, left), Math.Min(Mask.Width, left + _brush.Width));
        var sign = _scratchCard.mode == ScratchCard.ScratchMode.Erase ? 1 : -1;
        var values = Mask.Edit();
        for (var y = Math.Max(0, bottom); y < Math.Min(Mask.Height, bottom + _brush.Height); y++)
        {
            var maskRow = y * Mask.Width;
            var brushRow = ((y - bottom) * _brush.Width) - left;
            for (var x = firstX; x < endX; x++)
            {
                var before = values[maskRow + x];
                var after = Math.Clamp(before + (sign * _brushValues[brushRow + x]), byte.MinValue, byte.MaxValue);
                values[maskRow + x] = (byte)after;
                _countedTotal += (after - before) * _counts[maskRow + x];
            }
        }
    }

    private void RefreshBrush()
    {
        var cells = Vector2.Max(Vector2.One, BrushSize / _quality);
        var wanted = (Picture: _scratchCard.eraser, Width: (int)cells.X, Height: (int)cells.Y);
        if (_brush != wanted)
        {
            _brush = wanted;
            _brushValues = wanted.Picture.SampleAlpha(wanted.Width, wanted.Height);
        }
    }
}
