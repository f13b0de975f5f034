namespace VORN.Helpers;

/// <summary>One animation of the book.</summary>
public readonly record struct BookAnimation(string Name, bool Loop = false, bool Reverse = false);

/// <summary>The sticker book: it opens, turns to the page of a tapped tab, and closes. Its pages are built in the other file.</summary>
public sealed partial class StickerBookController : Component
{
    private const float FadeTime = 0.25f;
    private const float TabGap = 0.05f;
    private const float TabsSettleTime = 0.5f;

    internal Skeleton _skeletonAnimation = null!;
    internal List<StickerButton> _stickerButtons = [];
    internal List<BookAnimation> _startAnimations = [];
    internal List<BookAnimation> _transitionAnimations = [];
    internal List<BookAnimation> _closeAnimations = [];
    internal VehicleIconScriptableObject _vehicleIconScriptableObjects = null!;

    /// <summary>The opening, page turn or closing that is under way. Each replaces the one before.</summary>
    private readonly List<string> _nextPageSfxList = ["leaf_through_book_01", "leaf_through_book_02", "leaf_through_book_03"];
    private Routine? _activity;
    private Sequence? _tabsIntro;
    private PlayCustomSound? _sound;
    private VehicleType _vehicleType;
    private bool _canSwitchPages;

    /// <summary>The book is opening and has yet to place the sticker that a package gave.</summary>
    internal bool _isOpening;
    private Action? _callback;
    private Action<StickerPhrase>? _callbackInt;
    private StickerPhrase _stickerPhrase;
    private TrackEntry? _trackEntry;
    private StickerButton? _pressedStickerButton;

    /// <summary>The page to open; <see cref="VehicleType.Empty"/> means the one that was open last.</summary>
    public VehicleType VehicleType
    {
        get => _vehicleType;
        set => _vehicleType = value;
    }

    public bool CanSwitchPages => _canSwitchPages;

    /// <summary>Opens the book, places a new sticker if there is one, and then calls back.</summary>
    public void PlayShowBookAnimation(Action<StickerPhrase>? callback) => Begin(Open(callback));

    public void OnTapStickerBookButtons(Vector2 point)
    {
        if (_canSwitchPages && _stickerButtons.Find(tab => tab.IsTapSuccess(point)) is { } pressed)
        {
            _pressedStickerButton = pressed;
            Begin(TurnTo(pressed));
        }
    }

    public void CloseStickerBook(Action? callback = null) => Begin(Close(callback));

    private void Begin(Routine activity)
    {
        _activity?.Stop();
        _activity = Run(activity);
    }

    private async Routine Open(Action<StickerPhrase>? callback)
    {
        _callbackInt = callback;
        _skeletonAnimation.Node.SetActive(true);
        PlayBookSound("book_in");

        // A book without an opening goes no further, and so has no sticker to place.
        _isOpening = _startAnimations.Count > 0;
        if (!_isOpening)
        {
            return;
        }

        await PlayAnimations(_startAnimations);

        if (_vehicleType == VehicleType.Empty)
        {
            _vehicleType = StickerCollection.LastPage;
        }

        PlayNextPageSound();
        var tabsShown = CreateBookButtons();
        await OpenVehiclePage(_vehicleType);
        await tabsShown;

        _stickerButtons.Find(tab => tab.VehicleType == _vehicleType)?.Select();
        _scriptableStickerUnderPackage = _scriptableOpenVehicle;
        _stickerPhrase = StickerUnderPackage();
        _isOpening = false;
        SetBookInteraction(_scriptableOpenVehicle is not null);
        _callbackInt?.Invoke(_stickerPhrase);
    }

    private async Routine TurnTo(StickerButton pressed)
    {
        _stickerButtons.ForEach(tab => tab.Unselect());
        await ClosePage();
        PlayNextPageSound();
        await PlayAnimations(_transitionAnimations);
        await OpenSelectedPage(pressed);
    }

    private async Routine OpenSelectedPage(StickerButton pressed)
    {
        FirebaseUtility.Log($"{StickerBookManager.EventPrefix}_Tab_{_stickerButtons.IndexOf(pressed) + 1}_Clicked");
        pressed.Select();
        await OpenVehiclePage(pressed.VehicleType);
    }

    private async Routine Close(Action? callback)
    {
        _callback = callback;
        _tabsIntro?.Kill();
        _stickerButtons.ForEach(tab => tab.HideButton());
        await ClosePage(isBookClosing: true);
        await PlayCloseBookAnimation();
        _callback?.Invoke();
    }

    private void PlayNextPageSound() => AudioUtility.Play(Rand.Pick(_nextPageSfxList));

    private Routine PlayCloseBookAnimation()
    {
        PlayBookSound("book_out");
        return PlayAnimations(_closeAnimations);
    }

    private Sequence CreateBookButtons()
    {
        _tabsIntro = new Sequence(this);
        foreach (var (vehicle, index) in new VehiclePlayIndex().Vehicles)
        {
            if (_vehicleIconScriptableObjects.Find(vehicle) is { } row)
            {
                _stickerButtons[index].InitButton(vehicle, row.icon);
                _tabsIntro.InsertCallback(index * TabGap, _stickerButtons[index].ShowButton);
            }
            else
            {
                Log.Info($"{vehicle} == vehicleType, iconData == null");
            }
        }

        return _tabsIntro.AppendInterval(TabsSettleTime);
    }

    private void PlayBookSound(string name)
    {
        _sound.IfAlive()?.StopSound();
        _sound = AudioUtility.Play(name);
    }

    /// <summary>Plays the animations one after another, each on its own track so that it keeps its last pose.</summary>
    private async Routine PlayAnimations(List<BookAnimation> animations)
    {
        _skeletonAnimation.Node.SetActive(true);
        _skeletonAnimation.ClearTracks();
        foreach (var (track, animation) in animations.Index())
        {
            var entry = _trackEntry = _skeletonAnimation.SetAnimation(track, animation.Name, animation.Loop);
            entry.Reverse = animation.Reverse;
            await Until(() => entry.IsComplete);
        }
    }
}
