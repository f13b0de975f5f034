namespace Brumo.Engine;

/// <summary>A component with a place in the draw order: by layer, then by order, then by place in the hierarchy.</summary>
public abstract class Sorted : Component
{
    private string _sortingLayer = SortingLayers.Default;
    private int? _layerIndex;

    public string SortingLayer
    {
        get => _sortingLayer;
        set => (_sortingLayer, _layerIndex) = (value, null);
    }

    public int SortingOrder { get; set; }

    internal long SortKey => ((long)(_layerIndex ??= SortingLayers.IndexOf(_sortingLayer)) << 32) + SortingOrder;
}
