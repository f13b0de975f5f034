using VORN.Helpers.XRay;

namespace Brumo.Play.Tests;

/// <summary>
/// A bare x-ray search on the workbench: a monitor with a square lens, defects wherever a test puts them, and a manager that counts
/// what it hears. The area runs from (-6, -3) to (6, 3).
/// </summary>
internal sealed class XRayBench : IDisposable, IXRayInstantiatable
{
    public const float Left = -6;
    public const float Right = 6;
    public const float Top = 3;
    public const float Bottom = -3;

    private const float LensSize = 1;
    private const float DefectRadius = 0.3f;
    private const float CanvasUnitsPerWorldUnit = 144;

    private readonly Node _root;

    public XRayBench()
    {
        _root = new Node("XRay");
        _root.SetActive(false);
        var node = _root.AddChild("Monitor");
        Monitor = node.Add(new XRayMonitorComponent
        {
            _draggable = node.Add(new InteractableGameObject { _mainCollider2D = node.Add(new BoxCollider { Size = new Vector2(3, 2) }) }),
            _xRayFrame = node.ShowSprite(Workbench.Picture, layer: Layers.Top),
        });
        var lens = node.AddChild("Lens");
        lens.Add(new BoxCollider { Size = new Vector2(LensSize), IsTrigger = true });
        lens.Add(new XRayTriggerController { _xRay = Monitor });
        Search = _root.Add(new XRayComponent { _monitor = Monitor });
        Bench.Stage._dragAndDropObjectsList.Add(node);

        Borders = Bench.Canvas.AddChild("Area").AnchorTo(new Vector2(0.5f));
        Borders.SizeDelta = new Vector2(Right - Left, Top - Bottom) * CanvasUnitsPerWorldUnit;
    }

    public Workbench Bench { get; } = new();

    public TestGame Game => Bench.Game;

    public XRayMonitorComponent Monitor { get; }

    public XRayComponent Search { get; }

    public Node Borders { get; }

    public List<DefectComponent> Defects { get; } = [];

    /// <summary>The game seconds at which the manager heard that the search is over.</summary>
    public List<float> Completions { get; } = [];

    public DefectComponent AddDefect(Vector2 position)
    {
        var node = new Node("Defect") { Position = position };
        node.Add(new CircleCollider { Radius = DefectRadius });
        var picture = node.ShowSprite(Workbench.Picture);
        picture.Enabled = false;
        Defects.Add(node.Add(new DefectComponent { _defectSprite = picture }));
        return Defects[^1];
    }

    /// <summary>Hands the search its manager, area and defects, as a manager does, and switches it on.</summary>
    public void Begin(bool configured = true)
    {
        if (configured)
        {
            Search.SetXRayVariables(this, Borders, [.. Defects]);
        }

        _root.SetActive(true);
        Bench.Begin();
    }

    public void XRaySearchComplete() => Completions.Add(Game.Run.Seconds);

    public void Dispose() => Bench.Dispose();
}
