/*
 * Maps categories of lines to voice clips for one stage. A subclass fills its tables in its
 * constructor, through Add and the shared helper methods, and GetVoiceName then picks a random
 * clip for a key. Create finds a subclass by its class name in this namespace and calls its
 * parameterless constructor, so renaming a subclass or giving it only constructors with parameters
 * breaks the scenes that name it.
 */
using static VORN.Helpers.Constants.Scenes;
using static VORN.Helpers.VoiceKeys;

namespace VORN.Helpers;

/// <summary>What Brumo can say in one kind of stage, by category. Subclasses only fill the tables.</summary>
public abstract class AbstractVoiceStage
{
    private readonly VoiceClassData _voiceClassData = new();

    public IReadOnlyList<VoiceTable> Tables => _voiceClassData.Tables;

    /// <summary>Makes the subclass that a scene names; null when there is none of that name.</summary>
    public static AbstractVoiceStage? Create(string? className) =>
        typeof(AbstractVoiceStage).Assembly.GetType($"{typeof(AbstractVoiceStage).Namespace}.{className}") is { IsAbstract: false } type
        && type.IsSubclassOf(typeof(AbstractVoiceStage))
            ? (AbstractVoiceStage?)Activator.CreateInstance(type)
            : null;

    /// <inheritdoc cref="VoiceClassData.GetVoiceName"/>
    public string GetVoiceName(string? key) => _voiceClassData.GetVoiceName(key);

    /// <summary>
    /// Order counts, since a lookup stops at the first table with the key. Add a stage's own table
    /// before a shared helper that uses the same key, or the shared one wins.
    /// </summary>
    protected void Add(params VoiceTable[] tables) => _voiceClassData.AddListToList(tables);

    /// <summary>
    /// A stage may override one of these by adding its own first: StickerVoiceStage adds Done with
    /// clip 392, so a lookup of Done gives 392 and not one of the six here.
    /// </summary>
    protected void AddKeepGoingAndSolvingVoices() => Add(
        new(KeepGoing, 397, 403, 408, 413, 427),
        new(Solved, 396, 401, 405, 406, 414, 421),
        new(Done, 314, 337, 393, 421, 422, 423),
        new(KeepGoingOnly, 427));

    /// <summary>
    /// The keys are the names of VehicleType values, so renaming a value changes its key too. A
    /// vehicle without a table here does not fail; it gets a random clip from the stage.
    /// </summary>
    protected void AddVehicleVoices() => Add(
        new(nameof(VehicleType.Tractor), 286),
        new(nameof(VehicleType.Excavator), 287),
        new(nameof(VehicleType.Crane), 288),
        new(nameof(VehicleType.DrillingMachine), 289),
        new(nameof(VehicleType.WheelExcavator), 290),
        new(nameof(VehicleType.DumpTruck), 291),
        new(nameof(VehicleType.Wood), 292),
        new(nameof(VehicleType.Stone), 293),
        new(nameof(VehicleType.Frontier), 294),
        new(nameof(VehicleType.WreckingBall), 295),
        new(nameof(VehicleType.HeavyDrill), 445),
        new(nameof(VehicleType.TractorShredder), 446),
        new(nameof(VehicleType.HeavySaw), 448),
        new(nameof(VehicleType.ConcreteMixer), 447));

    /// <summary>
    /// Variants of a mini-game share clips but need a table each, because the lookup compares whole
    /// keys: WIRE_01 and WIRE_02 both lead to 315 and 316.
    /// </summary>
    protected void AddMinigameVoices() => Add(
        new(TRACK_01, 310, 311),
        new(WIRE_01, 315, 316),
        new(WIRE_02, 315, 316),
        new(PIPE_01, 321, 322),
        new(WELDING_01, 331, 332),
        new(WELDING_02, 331, 332),
        new(WELDING_03, 331, 332),
        new(WELDING_04, 331, 332),
        new(WELDING_05, 331, 332),
        new(WHEEL_01, 338, 339),
        new(ALIGNMENT_01, 370, 371),
        new(ALIGNMENT_02, 370, 371),
        new(ALIGNMENT_03, 370, 371),
        new(ALIGNMENT_04, 370, 371),
        new(ENGINE_01, 376, 377));

    /// <summary>
    /// These keys are plain strings that must match the requested patch name exactly, case
    /// included. "star" would miss "Star" and give a random clip.
    /// </summary>
    protected void AddWheelPatchNames() => Add(
        new("Diamond", 343),
        new("Triangle", 344),
        new("Star", 345),
        new("Circle", 346),
        new("Heart", 347),
        new("Rectangle", 348),
        new("Crescent", 349),
        new("Hexagon", 350),
        new("Arrow", 351),
        new("Drop", 352),
        new("Pic", 353),
        new("Square", 354),
        new("Ellipse", 355),
        new("Quatrefoil", 356),
        new("Trefoil", 358),
        new("Cross", 359),
        new("Octagon", 362),
        new("Parallelogram", 363),
        new("Semicircle", 364),
        new("Trapeze", 365),
        new("Kite", 366));
}
