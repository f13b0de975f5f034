using VORN.Casual;
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>A thing that is placed on one lane of the road.</summary>
public abstract class RoadObject : Component, ILayerSwitcher
{
    /// <summary>The room that the thing needs.</summary>
    internal BoxCollider _checkCollider2d = null!;
    internal List<Renderer> _allRenderer = [];

    /// <summary>The layer of the lane the thing is on.</summary>
    private string _objectMask = RunnerUtility.NoLaneLayer;

    public LineState Line { get; private set; }

    public Vector2 CheckCollider2dSize => _checkCollider2d.Size * Node.LocalScale;

    /// <summary>The colliders that take the lane's layer.</summary>
    private protected abstract IReadOnlyList<Collider?> LaneColliders { get; }

    public void SetLineLayer(LineState line) => MoveTo(line, LayerOf(line));

    public void DisableAllLayers() => MoveTo(LineState.Bottom, RunnerUtility.NoLaneLayer);

    public void SetSortingLayer(LineState line) => RunnerUtility.SortOnLane(_allRenderer, line);

    private protected virtual string LayerOf(LineState line) => RunnerUtility.GetLineLayerName(line);

    private void MoveTo(LineState line, string layer)
    {
        (Line, _objectMask) = (line, layer);
        foreach (var collider in LaneColliders)
        {
            if (collider is null)
            {
                Log.Error($"gameobject error _selfCollider2d name = {Node.Name}");
            }
            else
            {
                collider.Node.Layer = _objectMask;
            }
        }
    }
}
