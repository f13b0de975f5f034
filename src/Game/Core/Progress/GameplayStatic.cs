/*
 * Names the vehicles by number and turns a vehicle type into the keys of its two templates. The
 * level key is built from the enum's value, and the runner's key is the level key with a suffix.
 * The constants spell out the same keys for code that needs them at compile time, so constants,
 * enum values and key format must change together.
 */
namespace VORN.Helpers;

/// <summary>The vehicle catalogue, and the keys of each vehicle's templates.</summary>
public static class GameplayStatic
{
    /// <summary>
    /// These must equal what GetVehicleLevelPrefabName builds, and the compiler does not check it.
    /// Crane has the value 3, padded to two digits, which gives "Level_03" as in NAME_CRANE.
    /// </summary>
    public const string NAME_TRACTOR = "Level_01";
    public const string NAME_EXCAVATOR = "Level_02";
    public const string NAME_CRANE = "Level_03";
    public const string NAME_WHEEL_EXCAVATOR = "Level_04";
    public const string NAME_DRILLING_MACHINE = "Level_05";
    public const string NAME_DUMP_TRUCK = "Level_06";
    public const string NAME_WRECKING_BALL = "Level_07";
    public const string NAME_FRONTIER = "Level_08";
    public const string NAME_WOOD = "Level_09";
    public const string NAME_STONE = "Level_10";
    public const string NAME_HEAVY_DRILL = "Level_11";
    public const string NAME_TRACTOR_SHREDDER = "Level_12";
    public const string NAME_HEAVY_SAW = "Level_13";
    public const string NAME_CONCRETE_MIXER = "Level_14";

    /// <summary>
    /// Composed from the level constant and the suffix that GetVehicleCasualPrefabName also
    /// appends, so a changed suffix reaches both: "Level_01" becomes "Level_01_Casual".
    /// </summary>
    public const string NAME_TRACTOR_CASUAL = NAME_TRACTOR + CasualSuffix;
    public const string NAME_EXCAVATOR_CASUAL = NAME_EXCAVATOR + CasualSuffix;
    public const string NAME_CRANE_CASUAL = NAME_CRANE + CasualSuffix;
    public const string NAME_WHEEL_EXCAVATOR_CASUAL = NAME_WHEEL_EXCAVATOR + CasualSuffix;
    public const string NAME_DRILLING_MACHINE_CASUAL = NAME_DRILLING_MACHINE + CasualSuffix;
    public const string NAME_DUMP_TRUCK_CASUAL = NAME_DUMP_TRUCK + CasualSuffix;
    public const string NAME_WRECKING_BALL_CASUAL = NAME_WRECKING_BALL + CasualSuffix;
    public const string NAME_FRONTIER_CASUAL = NAME_FRONTIER + CasualSuffix;
    public const string NAME_WOOD_CASUAL = NAME_WOOD + CasualSuffix;
    public const string NAME_STONE_CASUAL = NAME_STONE + CasualSuffix;
    public const string NAME_HEAVY_DRILL_CASUAL = NAME_HEAVY_DRILL + CasualSuffix;
    public const string NAME_TRACTOR_SHREDDER_CASUAL = NAME_TRACTOR_SHREDDER + CasualSuffix;
    public const string NAME_HEAVY_SAW_CASUAL = NAME_HEAVY_SAW + CasualSuffix;
    public const string NAME_CONCRETE_MIXER_CASUAL = NAME_CONCRETE_MIXER + CasualSuffix;

    private const string CasualSuffix = "_Casual";

    /// <summary>
    /// A value is the number of the vehicle's templates. The order of play is another: see <see
    /// cref="VehiclePlayIndex"/>.
    /// </summary>
    public enum VehicleType
    {
        /// <summary>
        /// Being zero, this is also the default value of the type, which a failed lookup by play
        /// index returns. It yields empty template keys.
        /// </summary>
        Empty = 0,
        Tractor = 1,
        Excavator = 2,
        Crane = 3,
        WheelExcavator = 4,
        DrillingMachine = 5,
        DumpTruck = 6,
        WreckingBall = 7,
        Frontier = 8,
        Wood = 9,
        Stone = 10,
        HeavyDrill = 11,
        TractorShredder = 12,
        HeavySaw = 13,
        ConcreteMixer = 14,
    }

    /// <summary>The key of the level's template; empty for a type that is no vehicle.</summary>
    public static string GetVehicleLevelPrefabName(VehicleType vehicleType) => IsVehicle(vehicleType) ? $"Level_{(int)vehicleType:D2}" : "";

    /// <summary>The key of the runner's template; empty for a type that is no vehicle.</summary>
    public static string GetVehicleCasualPrefabName(VehicleType vehicleType) =>
        IsVehicle(vehicleType) ? GetVehicleLevelPrefabName(vehicleType) + CasualSuffix : "";

    /// <summary>
    /// Empty is a defined member and so needs a test of its own. IsDefined turns away numbers cast
    /// to the type without a member, such as 15, which would otherwise become "Level_15".
    /// </summary>
    private static bool IsVehicle(VehicleType type) => type != VehicleType.Empty && Enum.IsDefined(type);
}
