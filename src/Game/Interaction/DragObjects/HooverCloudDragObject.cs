namespace VORN.Helpers;

/// <summary>Dust that nothing can move, not even the vacuum cleaner.</summary>
public class HooverCloudDragObject : ADragObject;
