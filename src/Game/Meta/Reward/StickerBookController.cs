namespace VORN.Helpers;

/// <summary>One animation of the book.</summary>
public readonly record struct BookAnimation(string Name, bool Loop = false, bool Reverse = false);

/// <summary>The sticker book: it opens, turns to the page of a tapped tab, and closes. Its pages are built in the other file.</summary>
public sealed partial class StickerBookController : Component
{
    private const float FadeTime = 0.25f;
    private const float TabGap = 0.05f;
    private const float TabsSettleTime = 0.5f;

    private static readonly string[] NextPageSfxList = ["leaf_through_book_01", "leaf_through_book_02", "leaf_through_book_03"];

    internal Skeleton _skeletonAnimation = null!;
    internal List<StickerButton> _stickerButtons = [];
    internal List<BookAnimation> _startAnimations = [];
    internal List<BookAnimation> _transitionAnimations = [];
    internal List<BookAnimation> _closeAnimations = [];
    internal VehicleIconScriptableObject _vehicleIconScriptableObjects = null!;

    /// <summary>The opening, page turn or closing that is under way. Each replaces the one before.</summary>
    private Routine? _activity;
    private Sequence? _tabsIntro;
    private PlayCustomSound? _sound;

    /// <summary>The page to open; <see cref="VehicleType.Empty"/> means the one that was open last.</summary>
    public VehicleType VehicleType { get; set; }

    public bool CanSwitchPages { get; private set; }

    /// <summary>Opens the book, places a new sticker if there is one, and then calls back.</summary>
    public void PlayShowBookAnimation(Action<StickerPhrase>? callback) => Begin(Open(callback));

    public void OnTapStickerBookButtons(Vector2 point)
    {
        if (CanSwitchPages && _stickerButtons.Find(tab => tab.IsTapSuccess(point)) is { } pressed)
        {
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
        PlayBookSound("book_in");
        await PlayAnimations(_startAnimations);

        if (VehicleType == VehicleType.Empty)
        {
            VehicleType = StickerCollection.LastPage;
        }

        AudioUtility.Play(Rand.Pick(NextPageSfxList));
        var tabsShown = CreateBookButtons();
        await OpenVehiclePage(VehicleType);
        await tabsShown;

        _stickerButtons.Find(tab => tab.VehicleType == VehicleType)?.Select();
        var phrase = StickerUnderPackage();
        SetBookInteraction(_openPage is not null);
        callback?.Invoke(phrase);
    }

    private async Routine TurnTo(StickerButton pressed)
    {
        _stickerButtons.ForEach(tab => tab.Unselect());
        await ClosePage();
        AudioUtility.Play(Rand.Pick(NextPageSfxList));
        await PlayAnimations(_transitionAnimations);
        await OpenSelectedPage(pressed);
    }

    private async Routine OpenSelectedPage(StickerButton pressed)
    {
        FirebaseUtility.Log($"{StickerBookManager.EventPrefix}_Tab_{_stickerButtons.IndexOf(pressed) + 1}_Clicked");
        pressed.Select();
        await OpenVehiclePage(pressed.VehicleType);
        SetBookInteraction(_openPage is not null);
    }

    private async Routine Close(Action? callback)
    {
        _tabsIntro?.Kill();
        _stickerButtons.ForEach(tab => tab.HideButton());
        await ClosePage();
        await PlayCloseBookAnimation();
        callback?.Invoke();
    }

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
            var entry = _skeletonAnimation.SetAnimation(track, animation.Name, animation.Loop);
            entry.Reverse = animation.Reverse;
            await Until(() => entry.IsComplete);
        }
    }
}
