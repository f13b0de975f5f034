namespace Brumo.Scenes;

/// <summary>The sky behind the lobby and the win screen, and the ground that slides away under it.</summary>
internal static class Sky
{
    private const float SunTurnTime = 60;
    private const float CloudDrift = 70;
    private const float CloudTime = 7;

    /// <summary>Adds the camera and a canvas with the sky on it, and returns the node on which the ground stands.</summary>
    public static Node AddScreen(Vector2? sunAt = null)
    {
        SceneSetup.AddCamera();
        var canvas = SceneSetup.AddCanvas();
        var art = Art.Load("lobby/sky");
        canvas.AddImage(art["sky"]);
        canvas.AddImage(art["sun_rays"], sunAt).Node.Spin(SunTurnTime);
        canvas.AddImage(art["sun"], sunAt);
        foreach (var (index, name) in art.PictureNames.Where(name => name.StartsWith("cloud_", StringComparison.Ordinal)).Index())
        {
            var cloud = canvas.AddImage(art[name]).Node;
            cloud.TweenAnchoredX(cloud.AnchoredPosition.X + (index % 2 == 0 ? CloudDrift : -CloudDrift), CloudTime + index).Swing();
        }

        return canvas.AddChild("MainRoot").Stretch();
    }

    public static void Spin(this Node node, float period) => node.TweenSpin(-360, period).SetEase(Ease.Linear).SetLoops(Tween.Endless);

    /// <summary>Goes gently there and back for ever.</summary>
    public static void Swing(this Tween tween) => tween.SetEase(Ease.InOutSine).SetLoops(Tween.Endless, LoopType.Yoyo);
}
