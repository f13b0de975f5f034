namespace VORN.Helpers;

// What lies on the open page: its background, places, stickers and reward buttons, and the sticker that is about to join them.
public sealed partial class StickerBookController
{
    /// <summary>Asks a package for any sticker that is missing, as the one that ends a play does.</summary>
    public const int AnySticker = -1;

    private const float BlinkGap = 0.125f;
    private const float ShowEffectScale = 0.75f;
    private const float LandEffectScale = 2;

    internal SpriteRenderer _bgSpriteRenderer = null!;
    internal Node _stickersRoot = null!;
    internal string _stickerPlacePrefab = "";
    internal string _stickerPrefab = "";
    internal string _adSticker = "";
    internal ParticleSystem _stickerShowParticle = null!;
    internal ParticleSystem _stickerJumpToPositionParticle = null!;

    private readonly List<StickerPlace> _stickerPlaces = [];
    private readonly List<Sticker> _stickers = [];
    private readonly List<AdRewardButton> _adStickers = [];
    private StickerBookScriptableObject? _scriptableStickerUnderPackage;
    private StickerBookScriptableObject? _scriptableOpenVehicle;
    private StickerBookScriptableObject? _scriptableOpenStickerUnderPackage;
    private Sticker? _stickerUnderPackage;
    private Sequence? _sequenceOpenPage;
    private Sequence? _sequenceClosePage;
    private Sequence? _sequenceCloseBook;

    /// <summary>Raised with the vehicle and id of the sticker whose reward button was pressed.</summary>
    public event Action<VehicleType, int>? RewardedClickedEvent;

    private static bool OffersVideos => RemoteConfig.AdRewardedSettings.stickerClosed.isActive && AdsManager.Instance is not null;

    public void SetBookInteraction(bool value)
    {
        _adStickers.ForEach(button => button.InputButton.interactable = value);
        _canSwitchPages = value;
    }

    public void PlayRewardBlinkAnimation()
    {
        foreach (var (index, button) in _adStickers.Index())
        {
            button.BlinkAnimation(index * BlinkGap);
        }
    }

    public void StopAllRewardBlinkAnimation() => _adStickers.ForEach(button => button.StopSequenceAnimation());

    /// <summary>Shows the sticker that a torn package holds. False if the child has it, or the whole page, already.</summary>
    public async Task<bool> SpawnStickerUnderPackage(VehicleType vehicleType, int id)
    {
        _scriptableOpenStickerUnderPackage = await LoadPage(vehicleType);
        var wanted = _scriptableOpenStickerUnderPackage?.MissingStickers().FindAll(row => id == AnySticker || row.id == id);
        if (wanted is null or [])
        {
            return false;
        }

        _stickerUnderPackage = SpawnSticker(vehicleType, Rand.Pick(wanted), _stickersRoot);
        _stickerUnderPackage.PlayNewStickerIdleAnimation();
        PlayEffect(_stickerShowParticle, _stickerUnderPackage, ShowEffectScale);
        return true;
    }

    private static void PlayEffect(ParticleSystem template, Sticker sticker, float scale)
    {
        var effect = template.Spawn(sticker.Node.Position);
        effect.Node.LocalScale *= scale;
        (effect.SortingLayer, effect.SortingOrder) = (sticker.SpriteRenderer.SortingLayer, sticker.SpriteRenderer.SortingOrder - 1);
    }

    /// <summary>The page's pictures and places outlive its object, which is released at once.</summary>
    private async Task<StickerBookScriptableObject?> LoadPage(VehicleType vehicleType)
    {
        var loader = new LocalAssetLoader();
        var page = await loader.LoadInternal<StickerBookScriptableObject>(StickerBookScriptableObject.KeyOf(vehicleType)).OwnedBy(this);
        loader.UnloadInternal();
        return page;
    }

    private async Routine OpenVehiclePage(VehicleType vehicleType)
    {
        _scriptableOpenVehicle = await LoadPage(vehicleType);
        if (_scriptableOpenVehicle is null)
        {
            return;
        }

        StickerCollection.LastPage = vehicleType;
        _bgSpriteRenderer.Sprite = _scriptableOpenVehicle.bg;
        await (_sequenceOpenPage = NewPageFade().Append(_bgSpriteRenderer.TweenColor(Color.White, FadeTime)));
        _scriptableOpenVehicle.stickerBookDatas.ForEach(row => AddPlace(vehicleType, row));
        PlayRewardBlinkAnimation();
        _canSwitchPages = true;
    }

    private void AddPlace(VehicleType vehicleType, StickerBookData row)
    {
        var place = Templates.Instantiate(_stickerPlacePrefab, _stickersRoot).Require<StickerPlace>();
        place.SetPosition(row.silhouettePosition);
        place.SetObject(vehicleType, row.id, row.silhouetteSprite);
        _stickerPlaces.Add(place);
        if (StickerCollection.IsOwned(vehicleType, row.id))
        {
            SpawnSticker(vehicleType, row, place.Node);
        }
        else if (OffersVideos && _stickerUnderPackage?.id != row.id)
        {
            AddRewardButton(place);
        }
    }

    private void AddRewardButton(StickerPlace place)
    {
        var button = Templates.Instantiate(_adSticker, place.Node).Require<AdRewardButton>();
        _adStickers.Add(button);

        // A video paid for while the book opens would close it before the package's sticker is placed, and that sticker would be lost.
        button.InputButton.interactable = !_isOpening;
        button.InputButton.BeforeActionDown += () =>
        {
            StopAllRewardBlinkAnimation();
            SetBookInteraction(false);
        };
        button.InputButton.ActionDown += () =>
        {
            RewardedClickedEvent?.Invoke(place.Vehicle, place.id);
            AdsManager.Instance?.ShowRewarded();
        };
    }

    private Sticker SpawnSticker(VehicleType vehicleType, StickerBookData row, Node parent)
    {
        var sticker = Templates.Instantiate(_stickerPrefab, parent).Require<Sticker>();
        sticker.Node.Name = $"Sticker_{vehicleType}_{row.id}";
        sticker.SetObject(vehicleType, row.id, row.stickerSprite, row.stickerPosition);
        _stickers.Add(sticker);
        return sticker;
    }

    /// <summary>Records the new sticker, if there is one, and sends it to its place.</summary>
    private StickerPhrase StickerUnderPackage()
    {
        var missing = _scriptableStickerUnderPackage?.MissingStickers().Count;
        if (_stickerUnderPackage is not { } sticker)
        {
            return missing is null ? StickerPhrase.None : missing == 0 ? StickerPhrase.PageComplete : StickerPhrase.StickersMissing;
        }

        StickerCollection.Add(sticker.Vehicle, sticker.id);
        sticker.SetDefaultSizeAnimation();
        if (_stickerPlaces.Find(place => place.id == sticker.id) is { } home)
        {
            sticker.SetParent(home.Node);
            sticker.FlyToPosition(() => PlayEffect(_stickerJumpToPositionParticle, sticker, LandEffectScale));
        }

        return missing == 1 ? StickerPhrase.LastStickerAdded : StickerPhrase.StickersMissing;
    }

    // Only the tabs are locked: the reward buttons lock themselves when pressed.
    private async Routine ClosePage(bool isBookClosing = false)
    {
        _canSwitchPages = false;
        await FadePageOut(isBookClosing);
        _stickers.ForEach(sticker => sticker.Node.Destroy());
        _stickerPlaces.ForEach(place => place.Node.Destroy());
        _stickers.Clear();
        _stickerPlaces.Clear();
        _adStickers.Clear();
        _stickerUnderPackage = null;
    }

    private Sequence FadePageOut(bool isBookClosing)
    {
        var fade = NewPageFade().Append(_bgSpriteRenderer.TweenColor(Color.Clear, FadeTime));
        var pictures = _stickersRoot.GetAllInChildren<Renderer>();
        if (isBookClosing)
        {
            // The closing book leaves its reward buttons as they are; they go with their places.
            pictures.RemoveAll(picture => _adStickers.Exists(button => picture.Node.IsUnder(button.Node)));
        }

        pictures.ForEach(picture => fade.Join(picture.TweenColor(Color.Clear, FadeTime)));
        return isBookClosing ? _sequenceCloseBook = fade : _sequenceClosePage = fade;
    }

    /// <summary>A page fades in or out at a time: a new fade ends the one under way.</summary>
    private Sequence NewPageFade()
    {
        _sequenceOpenPage?.Kill();
        _sequenceClosePage?.Kill();
        _sequenceCloseBook?.Kill();
        return new Sequence(this);
    }
}
