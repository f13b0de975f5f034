namespace VORN.Helpers;

/// <summary>A part on the vehicle that the child takes off. The x-ray search's vehicle only lists them; none of its phases moves one.</summary>
public class RemovableComponent : Component;
