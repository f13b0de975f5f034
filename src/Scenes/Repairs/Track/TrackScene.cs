namespace Brumo.Scenes;

/// <summary>
/// A jammed track: pull the junk out of it, and put back the wheels and links that it has lost. Besides what <see cref="TrackRig"/>
/// reads, a track's drawing has the picture "mud" and the markers "junk.N", where junk may lie.
/// </summary>
internal sealed class TrackScene
{
    public const int TrackOrder = 10;
    public const int SilhouetteOrder = 12;
    public const float BesideCarouselX = 190;

    private const int MudOrder = 14;
    private const int JunkOrder = 16;
    private const float HeldScale = 1.06f;
    private const string BodyDrawing = "track";
    private const string BodyPicture = "body";
    private static readonly Vector2 BehindTrack = new(-720, Machine.FloorY + 20);

    /// <summary>The skins "Track_1" to "Track_4".</summary>
    private static readonly string[] Drawings = ["digger", "dozer", "rubber", "rover"];
    private static readonly string[] Junk = ["rock", "branch", "can", "bottle", "bone"];

    private readonly RepairScene _scene = RepairScene.Create(new RepairMinigameManager());
    private readonly List<ArtSheet> _sheets = [.. Drawings.Select(Sheet)];
    private readonly List<TrackPart> _parts = [];
    private readonly ObjectSpineSlotData _choice = new();
    private readonly Machine _track;

    private TrackScene()
    {
        var rig = new TrackRig();
        var body = OwnBody();
        foreach (var (index, sheet) in _sheets.Index())
        {
            var skin = $"Track_{index + 1}";
            var parts = rig.AddSkin(skin, sheet, body);
            _parts.AddRange(parts);
            _choice._dragData.Add(new(skin, parts.ConvertAll(PieceOf)));
        }

        _track = new Machine(_scene, rig.Data, TrackOrder);
        _choice._spineAnimation = _track.Skeleton;
        _track.World.Add(_choice);
        var dust = Effects.Dust(_track.Frame, BehindTrack);
        _track.Skeleton.EventRaised += _ => dust.Spawn(dust.Node.Position);
    }

    public static void Register()
    {
        SceneManager.Register(Constants.Scenes.TRACK_01, Build);
        SceneManager.Register(FixedTrackScene.Name, FixedTrackScene.Build);
    }

    /// <summary>A track whose wheels, like the machine above it, wear the paint and trim of the one that is being mended.</summary>
    public static ArtSheet Sheet(string drawing) => Art.Load("repairs/track/" + drawing).InOwnColors();

    /// <summary>
    /// The machine above the track, from the picture "body" of the drawing "track" in the mended vehicle's folder, which is drawn about
    /// the tracks' origin. A vehicle without one gets each track's own machine.
    /// </summary>
    private static Sprite? OwnBody()
    {
        var drawing = $"{Vehicle.FolderOf(MashinesSave.CurrentVehicleType)}/{BodyDrawing}";
        return AssetFiles.Exists($"{drawing}.svg") ? Art.Load(drawing).InOwnColors()[BodyPicture] : null;
    }

    // Stages start in the order in which they are added, and the second needs the first one's choice of track.
    private static void Build()
    {
        var scene = new TrackScene();
        scene.AddClearing();
        scene.AddRebuilding();
    }

    private static SpineSlotData SlotOf(TrackPart part) => new(part.Slot, exactName: true);

    private static StructActiveObjectData PieceOf(TrackPart part) => new(part.Slot, part.DropTag, [new(SlotOf(part), part.Picture)]);

    private static ApplyTrackDragObject AddPieceTemplate(Node parent)
    {
        var node = parent.AddChild("Piece");
        var picture = node.AddChild("Picture").ShowSprite(null, StageOrder.CarouselItem);
        node.SetActive(false);
        return node.Add(new ApplyTrackDragObject
        {
            _spriteRenderer = picture,
            _allSpriteRenderers = [picture],
            _mainCollider2D = node.Add(new BoxCollider()),
            _dragScale = new Vector2(HeldScale),
        });
    }

    private void AddClearing()
    {
        var stage = _scene.AddStage(new TrashToolSpineController
        {
            _toolObject = RepairTools.Pliers(_scene.Canvas),
            _binObject = TrashBin.Add(_scene.World),
            _objectSpineSlotData = _choice,
        });
        foreach (var sheet in _sheets)
        {
            var mud = _track.World.AddSprite(sheet["mud"], MudOrder);
            mud.Node.SetActive(false);
            stage._trackOverlay.Add(mud);
            stage._trashPoints.Add([.. sheet.Markers("junk.").Select(place => _track.World.AddChild(sheet, place.Name))]);
        }

        // The junk waits out of sight until the stage deals it over the track.
        var pile = _track.World.AddChild("Junk", new Vector2(0, -20));
        Array.ForEach(Junk, thing => stage.AddJunk(pile, thing, JunkOrder));
    }

    private void AddRebuilding()
    {
        var places = _track.World.AddChild("Silhouettes");
        places.SetActive(false);
        foreach (var part in _parts)
        {
            var catcher = new DropSpineSiluetCatcher { _objectSpineSlotData = _choice, _repaireSpineSlotData = [SlotOf(part)] };
            part.AddPlace(places, catcher, SilhouetteOrder).Node.SetActive(false);
        }

        _scene.AddStage(new AssembleTrackSpineController
        {
            _carouselController = CarouselRack.Add(_scene.Canvas, new TrackCarouselController()),
            _silouette = places,
            _repairObject = _track.Frame,
            _rectPosition = _track.At(BesideCarouselX),
            _objectSpineSlotData = _choice,
            _applyTrackDragObjectPrefab = AddPieceTemplate(_scene.World),
            _idleAnimation = TrackRig.Stuck,
            _selebrationAnimation = TrackRig.Running,
        });
    }
}
