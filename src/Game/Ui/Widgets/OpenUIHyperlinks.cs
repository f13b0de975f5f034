namespace VORN.Helpers;

/// <summary>Opens the link of a label that was clicked: its id is the address.</summary>
public sealed class OpenUIHyperlinks : Component, IPointerClickHandler
{
    internal Label _pRichText = null!;
    internal Camera? _camera;

    public void OnPointerClick(PointerEventData eventData)
    {
        if (_camera is null)
        {
            Log.Error("Camera is not set");
        }

        // The links service opens only http(s) addresses.
        if (_pRichText.LinkAt(eventData.WorldPosition) is { } address)
        {
            Ambient.Service<ILinks>().OpenAddress(address);
        }
    }
}
