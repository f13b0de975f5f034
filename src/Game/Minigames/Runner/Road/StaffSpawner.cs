/*
 * Offers two services for each kind of road object: the size of a candidate, and a placed copy.
 * Size queries go through NextSize, which keeps its choice in _index, while the spawn methods go
 * through Spawn, which makes its own random pick. Breakable things are first narrowed by TrashAt
 * to the group for that part of the road.
 */
namespace VORN.Helpers;

/// <summary>Holds the things that one kind of road can carry, and makes copies of them.</summary>
public sealed class StaffSpawner : Component
{
    internal List<DestructObject> _carsList = [];

    /// <summary>Breakable things, in groups from the start of the road to its end.</summary>
    internal List<ListWrapper<DestructObject>> _trashList = [];
    internal List<TrampolineObject> _trampolineList = [];
    internal List<SpeedChangeObject> _speedUpObjects = [];
    internal List<SpeedChangeObject> _slowDownObjects = [];
    internal bool _enable = true;

    /// <summary>
    /// Shared by the size queries of all kinds; it stays put until a random choice is asked for or
    /// it is too large for the list at hand.
    /// </summary>
    private int _index;

    public Vector2 GetNextTramplineSize(bool isRandomIndex) => NextSize(_trampolineList, isRandomIndex);

    public Vector2 GetNextSpeedUpSize(bool isRandomIndex) => NextSize(_speedUpObjects, isRandomIndex);

    public Vector2 GetNextSlowDownSize(bool isRandomIndex) => NextSize(_slowDownObjects, isRandomIndex);

    public Vector2 GetNextCarSize(bool isRandomIndex) => NextSize(_carsList, isRandomIndex);

    public Vector2 GetNextTrashObjectSize(float roadProccent, bool isRandomIndex) => NextSize(TrashAt(roadProccent), isRandomIndex);

    public TrampolineObject? GetSpawnedTrampoline(Node parent, Vector2 position) => Spawn(_trampolineList, parent, position);

    public SpeedChangeObject? GetSpawnedSpeedUp(Node parent, Vector2 position) => Spawn(_speedUpObjects, parent, position);

    public SpeedChangeObject? GetSpawnedSlowDown(Node parent, Vector2 position) => Spawn(_slowDownObjects, parent, position);

    public DestructObject? GetSpawnedCar(Node parent, Vector2 position) => Spawn(_carsList, parent, position);

    public DestructObject? GetSpawnedTrashItem(Node parent, Vector2 position, float roadProccent) =>
        Spawn(TrashAt(roadProccent), parent, position);

    /// <summary>
    /// With four groups, a fraction of 0.3 gives 1.2, hence index 1, while 1.0 gives 4, which the
    /// clamp brings back to 3, the last group.
    /// </summary>
    private List<DestructObject> TrashAt(float roadFraction) => _trashList.Count == 0
        ? []
        : _trashList[Math.Clamp((int)MathF.Round(_trashList.Count * roadFraction), 0, _trashList.Count - 1)].innerList;

    private Vector2 NextSize(IReadOnlyList<RoadObject> items, bool isRandomIndex)
    {
        if (items.Count == 0)
        {
            // An empty list reports zero size and leaves _index alone.
            return Vector2.Zero;
        }

        if (isRandomIndex || _index >= items.Count)
        {
            _index = Rand.Range(0, items.Count);
        }

        return items[_index].CheckCollider2dSize;
    }

    /// <summary>
    /// Callers must expect null, both when spawning is switched off and when the list is empty; the
    /// size queries ignore the switch.
    /// </summary>
    private T? Spawn<T>(List<T> items, Node parent, Vector2 position)
        where T : RoadObject => _enable && items.Count > 0 ? Rand.Pick(items).PlaceCopy(parent, position) : null;
}
