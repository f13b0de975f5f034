/*
 * Represents one stretch of road, giving its spawner the width, lane heights, end walls and a root
 * for placed things. The spawner numbers each ordinary or finish stretch as it adds it to the
 * road; Start then spreads the decorations along the length. When the stretch is destroyed,
 * OnDestroy also removes things lying on it that are not its children, so that they do not outlive
 * the road beneath them.
 */
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>One stretch of road, with its origin at its left end.</summary>
public sealed class RoadLine : Component, IPictureSource
{
    private const float SweptShare = 0.99f;
    private const float SweepDrawingSeconds = 2;
    private const float LeastDecorationScale = 0.7f;
    private const float GreatestDecorationScale = 1.1f;
    private const float DecorationScatter = 0.3f;

    internal List<Sprite> _farSpritesList = [];
    internal SpriteRenderer? _farObject;

    /// <summary>Closes the front of the road while this is the newest stretch.</summary>
    internal Collider _leftWallCollider2D = null!;

    /// <summary>Closes the rear of the road once this is the oldest stretch.</summary>
    internal Collider _rightWallCollider2D = null!;
    internal Node _topLine = null!;
    internal Node _middleLine = null!;
    internal Node _bottomLine = null!;
    internal float _sizeX = 25;
    internal LayerMask _mask = LayerMask.None;
    internal Node _spawnObjectsRoot = null!;
    internal List<Node> _environmentObjects = [];

    private int _roadLineIndex = -1;

    public float SizeX => _sizeX;

    public int RoadLineIndex
    {
        get => _roadLineIndex;
        set => _roadLineIndex = value;
    }

    public Node SpawnObjectsRoot => _spawnObjectsRoot;

    public Node? GetLine(LineState line) => line switch
    {
        LineState.Top => _topLine,
        LineState.Middle => _middleLine,
        LineState.Bottom => _bottomLine,
        _ => null,
    };

    /// <summary>
    /// Needs one of the three lanes: GetLine returns null for any other value, and reading its
    /// position would throw.
    /// </summary>
    public float HeightOf(LineState line) => GetLine(line)!.Position.Y;

    public void SetEnableLeftWall(bool enable) => _leftWallCollider2D.Enabled = enable;

    public void SetEnableRightWall(bool enable) => _rightWallCollider2D.Enabled = enable;

    public void SetFarSprite()
    {
        if (_farSpritesList.Count > 0 && _farObject is not null)
        {
            _farObject.Sprite = Rand.Pick(_farSpritesList);
        }
    }

    public void ClearSpawnObjects()
    {
        foreach (var child in _spawnObjectsRoot.Children)
        {
            child.Destroy();
        }
    }

    /// <summary>
    /// _farObject may be missing only while the sprite list is empty, since it is read once per
    /// sprite.
    /// </summary>
    public void CollectPictures(PictureList pictures) => _farSpritesList.ForEach(sprite => pictures.Add(sprite, _farObject!.ArtToWorld));

    protected override void Start()
    {
        var step = _sizeX / _environmentObjects.Count;
        foreach (var (index, decoration) in _environmentObjects.Index())
        {
            var scale = Rand.Range(LeastDecorationScale, GreatestDecorationScale);
            decoration.LocalScale = new Vector2(Rand.Chance() ? scale : -scale, scale);
            // With a width of 25 and five decorations the step is 5, so the first lands 3.5 to 6.5
            // from the left end and the last 23.5 to 26.5, which can be just past the right end.
            var place = index + 1 + Rand.Range(-DecorationScatter, DecorationScatter);
            decoration.Position = decoration.Position.WithX(Node.Position.X + (step * place));
        }
    }

    protected override void OnDestroy()
    {
        List<Collider> leftovers = [];
        // Slightly under the full width, 24.75 for 25, to keep off the neighbouring stretches.
        var swept = new Vector2(_sizeX * SweptShare);
        // Half a width is added because the origin is at the left end, not in the middle.
        var middle = Node.Position + new Vector2(_sizeX / 2, 0);
        Physics.OverlapBox(middle, swept, _mask, leftovers);
        RunnerUtility.DrawBox(new Vector3(middle, 0), Quaternion.Identity, new Vector3(swept, 0), RunnerUtility.SearchedColour, SweepDrawingSeconds);
        foreach (var leftover in leftovers)
        {
            leftover.Node.Destroy();
            // A collider may sit on a child node, so a parent whose layer is in the mask goes too.
            if (leftover.Node.Parent is { } parent && RunnerUtility.ContainLayer(_mask, parent.Layer))
            {
                parent.Destroy();
            }
        }
    }
}
