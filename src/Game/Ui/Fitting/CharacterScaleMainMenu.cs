namespace VORN.Helpers;

/// <summary>Shrinks characters on screens less than 1080 pixels high.</summary>
public sealed class CharacterScaleMainMenu : Component
{
    private const float FullHeight = 1080;

    internal List<Node> _charactersScale = [];

    protected override void Start() =>
        _charactersScale.ForEach(character => character.LocalScale = new Vector2(Math.Min(Screen.Height / FullHeight, 1)));
}
