using VORN.Helpers.Casual;

namespace VORN.Casual;

/// <summary>Something that belongs to one lane at a time, in what it touches and in where it is drawn.</summary>
public interface ILayerSwitcher
{
    void SetLineLayer(LineState line);

    void DisableAllLayers();

    void SetSortingLayer(LineState line);
}
