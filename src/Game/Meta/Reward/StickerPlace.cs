namespace VORN.Helpers;

/// <summary>The outline on a page where one sticker belongs.</summary>
public sealed class StickerPlace : Component
{
    internal SpriteRenderer _spriteRenderer = null!;

    public SpriteRenderer SpriteRenderer => _spriteRenderer;

    public int id { get; private set; }

    public VehicleType Vehicle { get; private set; }

    public void SetObject(VehicleType vehicleType, int id, Sprite sprite)
    {
        (Vehicle, this.id) = (vehicleType, id);
        _spriteRenderer.Sprite = sprite;
    }

    public void SetPosition(Vector2 position) => Node.AnchoredPosition = position;
}
