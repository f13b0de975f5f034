namespace VORN.Helpers;

/// <summary>Opens the link of a label that was clicked. Its id names a <see cref="Link"/>, whose address is a setting.</summary>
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

        if (Enum.TryParse<Link>(_pRichText.LinkAt(eventData.WorldPosition), out var link))
        {
            Ambient.Service<ILinks>().Open(link);
        }
    }
}
