namespace VORN.Helpers;

/// <summary>Something the child can tap.</summary>
public interface ITapObject
{
    void Tap(Vector2 worldPosition, float snappingTime);
}
