namespace VORN.Helpers;

/// <summary>One link of a chain, hinged to the link before it or to the chain's anchor.</summary>
public class DetailChaine : Component
{
    private const float BlinkSeconds = 0.25f;
    private const float DimBlink = 0.25f;
    private const float BrightBlink = 0.5f;

    private static readonly string[] BreakSounds = ["chain_break_01", "chain_break_02", "chain_break_03"];

    /// <summary>The drilling timer of the link's chain; a chain without one cannot be drilled.</summary>
    internal CutChaineCounter? _cutChaineCounter;

    /// <summary>The link's object, which takes the link's name; the component's own when unset.</summary>
    internal Node? _selfTransform;
    internal SpriteRenderer? _imageMask;

    /// <summary>Opened while the chain blinks.</summary>
    internal SpriteMask? _mask;

    /// <summary>The link's picture, whose drawing order is the link's own.</summary>
    internal SpriteRenderer? _chaineSprite;

    /// <summary>A child that is named together with the link.</summary>
    internal Node? _emptyChildsTransform;

    /// <summary>The collider that the drill touches; any collider of the link's object when unset.</summary>
    internal Collider? _collider2D;
    internal Rigidbody _rigidbody2D = null!;
    internal HingeJoint? _hingeJoint2D;

    /// <summary>On the last link, the joint that holds the chain's far end.</summary>
    internal HingeJoint? _hingeJoint2DLastElement;
    internal ParticleSystem? _tearParticle;

    /// <summary>Where the next link hangs from; the link's own object when unset.</summary>
    internal Node? _attachTransform;

    private Sequence? _sequenceMask;
    private bool _isActiveCut = true;

    /// <summary>The link has been drilled through.</summary>
    public event Action? CutAction;

    public event Action? StartCutingAction;

    public event Action? StopCutingAction;

    public bool IsActiveCut
    {
        get => _isActiveCut;
        set => _isActiveCut = value;
    }

    public Rigidbody Rigidbody2D => _rigidbody2D;

    public Node AttachTransform => _attachTransform ?? Node;

    /// <summary>The link that <paramref name="collider"/> is the drill's way into, if any.</summary>
    public static DetailChaine? Of(Collider collider) =>
        collider.Node.Get<DetailChaine>() is { } link && (link._collider2D ?? collider) == collider ? link : null;

    /// <summary>Names the link, and the child named with it, after its place in the chain.</summary>
    public void SetNames(string objName, int i)
    {
        (_selfTransform ?? Node).Name = Numbered(objName, i);
        _emptyChildsTransform?.Name = Numbered(_emptyChildsTransform.Name, i);
    }

    public int GetSortOrder() => _chaineSprite?.SortingOrder ?? 0;

    public void SetSortOrder(int order) => _chaineSprite?.SortingOrder = order;

    /// <summary>Hinges the link to the body before it; a link without a hinge keeps no connection.</summary>
    public void SetConnectedBody(Rigidbody? body) => _hingeJoint2D?.ConnectedBody = body;

    public bool IsSameChain(DetailChaine other) => other._cutChaineCounter == _cutChaineCounter;

    public void StartCut() => _cutChaineCounter?.SetCutChaine(this);

    public void StopCut() => _cutChaineCounter?.StopCut();

    public void InvokeStartCutAnimation() => StartCutingAction?.Invoke();

    public void InvokeStopCutAnimation() => StopCutingAction?.Invoke();

    public void CutMe()
    {
        AudioUtility.PlayAny(BreakSounds);
        _tearParticle?.Spawn(Node.Position);
        TearConnection();
        CutAction?.Invoke();
    }

    public void TearConnection() => _hingeJoint2D?.Enabled = false;

    /// <summary>Does nothing: a link has no interaction of its own to switch off.</summary>
    public void DisableInteraction()
    {
    }

    /// <summary>Lets go of everything that holds this link.</summary>
    public void TearOff()
    {
        TearConnection();
        _hingeJoint2DLastElement?.Enabled = false;
    }

    public void DisableLinearDrag() => _rigidbody2D.LinearDrag = 0;

    public void StartCutingColorAnimation()
    {
        _sequenceMask?.Kill();
        _mask?.Enabled = true;
        if (_imageMask is { } glow)
        {
            _sequenceMask = new Sequence(this)
                .Append(glow.TweenAlpha(DimBlink, BlinkSeconds))
                .Append(glow.TweenAlpha(BrightBlink, BlinkSeconds))
                .SetLoops(Tween.Endless, LoopType.Yoyo);
        }
    }

    public void StopCutingColorAnimation()
    {
        _sequenceMask?.Kill();
        _imageMask?.Alpha = 0;
        _mask?.Enabled = false;
    }

    private static string Numbered(string name, int i) => FormattableString.Invariant($"{name}_{i}");
}
