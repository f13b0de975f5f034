namespace VORN.Helpers;

/// <summary>A counted item of some type; -1 stands for "none".</summary>
public sealed class ObjectData(int type, int id, int count)
{
    public int Type = type;
    public int Id = id;
    public int Count = count;

    public ObjectData()
        : this(-1, -1, -1)
    {
    }

    public bool Exists(int id) => id == Id;
}

/// <summary>One defect of a vehicle, and whether it is repaired.</summary>
public struct Defects(string defect, bool isDone)
{
    public string defect = defect;
    public bool isDone = isDone;
}

/// <summary>How far one vehicle of a level has come.</summary>
public struct LevelCarSaveData(int level, int carIndex, List<Defects>? defects, int stageIndex, int status)
{
    public int level = level;
    public int carIndex = carIndex;
    public int stageIndex = stageIndex;
    public List<Defects>? defects = defects;
    public int status = status;

    public LevelCarSaveData(LevelCarSaveData other)
        : this(other.level, other.carIndex, other.defects?.ToList(), other.stageIndex, other.status)
    {
    }

    public void Clear() => this = new LevelCarSaveData(-1, -1, null, -1, -1);
}

/// <summary>The vehicles of a level that are in mini-games.</summary>
public sealed class MinigameCarsData(int level, IEnumerable<LevelCarSaveData>? cars = null)
{
    public int level = level;
    public List<LevelCarSaveData> carInMinigames = [.. cars ?? []];

    public MinigameCarsData()
        : this(-1)
    {
    }
}
