namespace VORN.Helpers;

/// <summary>Whenever it is enabled, pops its silhouettes in one after another, in a new order.</summary>
public class SilhouetteShower : Component
{
    private const float FirstDelay = 1;
    private const float Stagger = 0.15f;
    private const float GrowSeconds = 0.3f;

    internal List<Node> _silhouettes = [];
    internal float _xScale = 1;

    private Sequence? _sequence;

    protected override void OnEnable()
    {
        _sequence?.Kill();
        _sequence = new Sequence(this);
        _silhouettes.Shuffle();
        for (int i = 0; i < _silhouettes.Count; i++)
        {
            _silhouettes[i].LocalScale = Vector2.Zero;
            _sequence.Insert(FirstDelay + (Stagger * i), _silhouettes[i].TweenScale(new Vector2(_xScale, 1), GrowSeconds));
        }
    }
}
