/*
 * Moves a configured set of nodes, colliders and renderers to a lane. The two setters each work
 * out a layer name from the lane, remember it and apply it: one for physics, one for drawing
 * order. The update methods apply the remembered names again, which serves objects added to the
 * lists later.
 */
using VORN.Helpers.Casual;

namespace VORN.Helpers;

/// <summary>Puts any set of objects and renderers on a lane.</summary>
public sealed class LayerSwitcher
{
    internal List<Collider> _partsCollider2D = [];
    internal List<Node> _layerChangeList = [];
    internal Skeleton? _skeleton = null;
    internal Animator? _animator = null;
    internal List<SpriteRenderer> _spriteRenderers = [];
    internal List<ParticleSystem> _particleSystem = [];
    internal ObjectType _objectType = ObjectType.Line;

    private string _layerName = Node.DefaultLayer;
    private string _sortingLayer = SortingLayers.Default;

    public void SetLineLayer(LineState line)
    {
        // For the middle lane, Line gives "MiddleLine" and Destruction gives
        // "MiddleLineDestruction". Player keeps the name it has, which starts as the default
        // layer.
        _layerName = _objectType switch
        {
            ObjectType.Destruction => RunnerUtility.GetDestructionLayerName(line),
            ObjectType.Line => RunnerUtility.GetLineLayerName(line),
            _ => _layerName,
        };
        UpdateLayer();
    }

    public void SetSortingLayer(LineState line)
    {
        _sortingLayer = RunnerUtility.GetSortingLayerName(line);
        UpdateSortingLayer();
    }

    public void UpdateLayer()
    {
        _layerChangeList.ForEach(node => node.Layer = _layerName);
        // Colliders of breakable parts follow the lane only for this type; for the others the list
        // is ignored.
        if (_objectType == ObjectType.Destruction)
        {
            _partsCollider2D.ForEach(collider => collider.Node.Layer = _layerName);
        }
    }

    public void UpdateSortingLayer()
    {
        // The skeleton and the animator are optional, so the list may hold nulls, which the loop
        // skips.
        Renderer?[] renderers = [.. _spriteRenderers, .. _particleSystem, _skeleton, _animator?.Skeleton];
        foreach (var renderer in renderers)
        {
            renderer?.SortingLayer = _sortingLayer;
        }
    }
}
