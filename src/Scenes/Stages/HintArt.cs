using Utils;

using VORN.Helpers.Tutorial;

namespace Brumo.Scenes;

/// <summary>What shows the child where the work is: the hint hand, the flash of a mask and the arrow round something to turn.</summary>
internal static class HintArt
{
    private const string Path = "shared/hint";
    private const int HandOrder = -100;
    private const float ArrowDegreesPerSecond = 100;

    public static void Register() => Templates.Register(TutorialController.TemplateKey, BuildHand);

    /// <summary>A soft white patch, unseen until a stage flashes its masks. The size is in art pixels.</summary>
    public static SpriteRenderer AddMask(this Node parent, Vector2 size, int order)
    {
        var halo = Art.Load(Path)["halo"];
        var mask = parent.AddChild(MaskFlash.MaskName).ShowSprite(halo, order);
        mask.Node.LocalScale = size / halo.Size;
        mask.Color = Color.Clear;
        return mask;
    }

    /// <summary>As <see cref="AddMask"/>, in the very shape of a picture that is shown on <paramref name="parent"/>.</summary>
    public static SpriteRenderer AddWhiteCopy(this Node parent, Sprite picture, int order, string name = MaskFlash.MaskName)
    {
        var copy = parent.AddChild(name).ShowSprite(picture, order);
        (copy.DarkTint, copy.Color) = (Color.White, Color.White.WithAlpha(0));
        return copy;
    }

    /// <summary>As <see cref="AddMask"/>, for something on a canvas.</summary>
    public static Image AddMaskImage(this Node parent, Vector2 size)
    {
        var mask = parent.AddChild(MaskFlash.MaskName).Sized(size).Add(new Image { Sprite = Art.Load(Path)["halo"], RaycastTarget = false });
        mask.Color = Color.Clear;
        return mask;
    }

    /// <summary>A hidden pair of arrows round the parent. The diameter is in art pixels.</summary>
    public static CircleArrow AddCircleArrow(this Node parent, float diameter, bool clockwise, int order)
    {
        var arrows = Art.Load(Path)["turn-arrow"];
        var image = parent.AddChild("Arrow").ShowSprite(arrows, order);
        image.Node.LocalScale = new Vector2(diameter / arrows.Size.Y);
        image.FlipX = !clockwise;
        image.Alpha = 0;
        var spin = clockwise ? -ArrowDegreesPerSecond : ArrowDegreesPerSecond;
        return image.Node.Add(new CircleArrow { _image = image, _degreesPerSecond = spin });
    }

    private static Node BuildHand(Node? parent)
    {
        var canvas = SceneSetup.AddCanvas(TutorialController.TemplateKey, Layers.Overlay, HandOrder, parent);
        // The hand moves in world positions, so the safe area that holds it changes nothing until the screen has cut-outs.
        var safeArea = canvas.AddChild("SafeArea").Stretch();
        var hand = safeArea.AddChild("Hand");
        var tail = hand.AddImage(Art.Load(Path)["tail"]).Node;
        tail.LocalScale = Vector2.Zero;
        var glove = hand.AddSkeleton(Rig.Load(Path));
        glove.InheritsSorting = true;
        canvas.Add(new TutorialHand
        {
            _canvas = canvas.Require<Canvas>(),
            _animator = hand.Add(new Animator { Skeleton = glove }),
            _handTransform = hand,
            _tail = tail,
            _canvasGroup = canvas.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
            _saveAreaMover = safeArea.Add(new SafeAreaMover { Enabled = false }),
        });
        return canvas;
    }
}
