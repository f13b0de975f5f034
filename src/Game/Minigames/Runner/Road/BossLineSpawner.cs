/*
 * Loads the current vehicle's list of beaten bosses, places a copy of one boss in the slot and
 * listens for its defeat. SaveDefeatedBoss then adds that boss's number to the list and writes it
 * out at once.
 */
namespace VORN.Helpers;

/// <summary>Shows one boss that the current vehicle has not yet defeated, and remembers it when it falls.</summary>
public sealed class BossLineSpawner : Component
{
    internal Node _slotTransform = null!;
    internal List<BossObject> _bossObjectsList = [];

    private ListWrapper<int> _doneIndexBosses = new();
    private BossObject? _bossObject;
    private int _selectedIndex;

    private static string SaveKey => $"EndlessRunnerBossesVehicle{MashinesSave.CurrentVehicleIndex}_Done";

    public void SaveDefeatedBoss()
    {
        _doneIndexBosses.innerList.Add(_selectedIndex);
        VornPlayerPrefs.SetRecord(SaveKey, _doneIndexBosses);
        VornPlayerPrefs.SaveImmediately();
    }

    protected override void Start()
    {
        _doneIndexBosses = VornPlayerPrefs.GetRecord<ListWrapper<int>>(SaveKey) is { innerList: not null } saved ? saved : new();
        var all = _bossObjectsList.ConvertAll(boss => boss.IndexList);
        if (all.Count == 0)
        {
            return;
        }

        // With bosses 4, 7 and 9 and 4 beaten, the pick is from 7 and 9; once all are beaten, it
        // is from all three again.
        var undefeated = all.Except(_doneIndexBosses.innerList).ToList();
        _selectedIndex = Rand.Pick(undefeated.Count > 0 ? undefeated : all);
        // The pick is a boss's own number, not its place in the list, so IndexOf has to translate
        // it.
        _bossObject = _bossObjectsList[all.IndexOf(_selectedIndex)].PlaceCopy(_slotTransform, _slotTransform.Position);
        _bossObject.KillBossEvent += SaveDefeatedBoss;
    }
}
