/*
 * Ties an outline's sprite to the vehicle and id of the sticker that belongs there. Until
 * SetObject runs, the id is 0 and the vehicle is the enum's zero value, so call it before reading
 * either.
 */
namespace VORN.Helpers;

/// <summary>The outline on a page where one sticker belongs.</summary>
public sealed class StickerPlace : Component
{
    internal SpriteRenderer _spriteRenderer = null!;
    internal Node _rectTransform = null!;

    private int _id;
    private VehicleType _vehicleType;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public int id => _id;

    public VehicleType Vehicle => _vehicleType;

    public void SetObject(VehicleType vehicleType, int id, Sprite sprite)
    {
        (_vehicleType, _id) = (vehicleType, id);
        _spriteRenderer.Sprite = sprite;
    }

    public void SetPosition(Vector2 position) => _rectTransform.AnchoredPosition = position;
}
