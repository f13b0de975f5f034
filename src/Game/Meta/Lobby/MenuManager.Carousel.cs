namespace VORN.Helpers;

// The strip of vehicle tiles. It has half a screen of padding at each end, and its left edge is measured from the view's centre.
public sealed partial class MenuManager
{
    private const float SnapDelay = 0.1f;
    private const float StepTime = 0.25f;
    private const float SnapSpeed = 100;

    internal ScrollView _scrollRect = null!;
    internal Node _rectContent = null!;
    internal HorizontalLayout _layoutGroup = null!;
    internal DragMenuCarousel _dragMenuCarousel = null!;
    internal VehicleIconScriptableObject _vehicleIconScriptableObjects = null!;
    internal string _vehicleButtonPrefab = "";

    private readonly List<VehicleButton> _vehicleButtons = [];
    private float _screenSizeX;
    private int _itemsCount;
    private int _currentIndex;

    /// <summary>The vehicle that was centred as the lobby opened: the one whose play, if finished, is to be booked.</summary>
    private int _playedIndex;
    private bool _canMoveToPosition;
    private bool _isValueChange;

    /// <summary>Which way the last drag has moved the strip: −1, 0 or +1.</summary>
    private int _scrollDragDirection;

    /// <summary>The lobby itself is moving the strip, so the scroll view's reports are not the child's.</summary>
    private bool _clickedNextVehicleButton;
    private Sequence? _sequence;

    public IReadOnlyList<VehicleButton> Tiles => _vehicleButtons;

    public int CurrentIndex => _currentIndex;

    private VehicleButton CurrentTile => _vehicleButtons[_currentIndex];

    public void PressLeft() => Step(-1);

    public void PressRight() => Step(1);

    /// <summary>Follows the scroll view, unless the lobby itself is moving it.</summary>
    public void OnValueChange(Vector2 position)
    {
        if (IsInputActive && !_clickedNextVehicleButton)
        {
            SetElement(position.X);
        }
    }

    private void CreateButtonsList()
    {
        _buttonsKeyValueList.ForEach(pair => _buttonDictionary.Add(pair.Key, pair.Value));
        _buttonsClickInputButtons.AddRange(_buttonDictionary.Values.Select(button => button._clickInputButton));
        var icons = _vehicleIconScriptableObjects;
        var vehicles = new VehiclePlayIndex().Vehicles.Keys.Select(IconRowOf);
        var placeholders = icons.VehiclesIcons.Where(row => _comingSoonSave && row.vehicle == VehicleType.Empty);
        foreach (var row in vehicles.Concat(placeholders))
        {
            var tile = Templates.Instantiate(_vehicleButtonPrefab, _rectContent).Require<VehicleButton>();
            tile.SelectMashine.VehicleType = row.vehicle;
            tile.LockComponent.VehicleSprite = row.icon;
            tile.LockComponent.ImageScale = row.scale;
            tile.Initialize();
            _vehicleButtons.Add(tile);
        }
    }

    /// <summary>
    /// A vehicle that the icon table lacks still gets its tile, for tile i must stay the vehicle of play index i, whose progress it shows
    /// and starts. It is shown under the coming-soon cover, if the table has one.
    /// </summary>
    private VehicleIconData IconRowOf(VehicleType type)
    {
        if (_vehicleIconScriptableObjects.Find(type) is { } row)
        {
            return row;
        }

        Log.Error($"The icon table has no row for {type}.");
        return (_vehicleIconScriptableObjects.Find(VehicleType.Empty) ?? new VehicleIconData()) with { vehicle = type };
    }

    private void AddButtonsListener()
    {
        _dragMenuCarousel.OnBeginDragMenu += OnBeginDragEvent;
        _dragMenuCarousel.OnEndDragMenu += OnEndDragEvent;
        _vehicleButtons.ForEach(tile => tile.VehicleAsButton.ActionUp += ClickOnVehicle);
    }

    private void CalculateLayoutPositions()
    {
        _screenSizeX = _mainRoot.Size.X;
        _itemsCount = _vehicleButtons.Count;
        _rectContent.SizeDelta = _rectContent.SizeDelta with { X = TileStart(_itemsCount) - _layoutGroup.Spacing + _screenSizeX };
    }

    /// <summary>How far a tile's left edge is from that of the first tile.</summary>
    private float TileStart(int index)
    {
        float start = 0;
        for (int before = 0; before < index; before++)
        {
            start += _vehicleButtons[before].Rect.Size.X + _layoutGroup.Spacing;
        }

        return start;
    }

    private Vector2 GetMachineCenterPosition(int index) =>
        _rectContent.AnchoredPosition with { X = -(TileStart(index) + (_vehicleButtons[index].Rect.Size.X / 2) + (_screenSizeX / 2)) };

    private void SetVehiclePosition(int index) => _rectContent.AnchoredPosition = GetMachineCenterPosition(index);

    /// <summary>The tile that is nearest the centre at a scroll position from 0 to 1.</summary>
    private int GetIndexProcValue(float percent)
    {
        var distance = percent * (_rectContent.Size.X - _screenSizeX);
        var index = 0;
        while (index < _itemsCount - 1 && distance > TileStart(index + 1) - (_layoutGroup.Spacing / 2))
        {
            index++;
        }

        return index;
    }

    private void SetElement(float value)
    {
        var index = GetIndexProcValue(Math.Clamp(value, 0, 1));
        if (index != _currentIndex)
        {
            // The first step of a drag in either direction stops the countdown.
            var direction = Math.Sign(index - _currentIndex);
            if (_scrollDragDirection != direction)
            {
                _scrollDragDirection = direction;
                RemoveListenersClearAutoloadNextScene();
            }

            SetCurrentIndex(index);
        }

        if (Math.Abs(_scrollRect.Velocity.X) < SnapSpeed && !_isValueChange && _canMoveToPosition)
        {
            Recentre();
        }
        else
        {
            SelectVehicle();
        }
    }

    private void OnBeginDragEvent(PointerEventData eventData)
    {
        if (IsInputActive)
        {
            _sequence?.Kill();
            _sequence = null;
            _clickedNextVehicleButton = false;
            _canMoveToPosition = true;
            _scrollRect.Inertia = true;
            _isValueChange = true;
            _scrollDragDirection = 0;
        }
    }

    /// <summary>
    /// A strip let go while moving glides on and snaps once it is slow. One let go at rest stays where it is: the tile nearest the
    /// middle is already the selected one, and a tap on it or on play still starts it.
    /// </summary>
    private void OnEndDragEvent(PointerEventData eventData) => _isValueChange = false;

    private void Step(int direction)
    {
        var index = _currentIndex + direction;
        if (IsInputActive && index >= 0 && index < _itemsCount)
        {
            MoveToVehicleIndex(index, delay: 0, StepTime);
        }
    }

    private void Recentre() => MoveToVehicleIndex(_currentIndex, SnapDelay, StepTime);

    /// <summary>Slides a tile to the centre. The answer can be awaited.</summary>
    private Sequence MoveToVehicleIndex(int newIndex, float delay, float moveTime, Action? callback = null, bool selector = true)
    {
        _sequence?.Complete();
        _clickedNextVehicleButton = true;
        if (newIndex != _currentIndex)
        {
            SetCurrentIndex(newIndex);
        }

        _scrollRect.StopMovement();
        if (selector)
        {
            SelectVehicle();
        }

        _canMoveToPosition = false;
        _scrollRect.Inertia = false;
        return _sequence = new Sequence(this)
            .AppendInterval(delay)
            .Append(_rectContent.TweenAnchoredX(GetMachineCenterPosition(newIndex).X, moveTime))
            .OnComplete(() =>
            {
                _clickedNextVehicleButton = false;
                callback?.Invoke();
            });
    }

    private void SetCurrentIndex(int index)
    {
        MashinesSave.CurrentVehicleIndex = _currentIndex = index;
        UpdatePlayButtons();
    }

    private void RefreshTiles()
    {
        UpdateVehicleOpenState();
        UpdatePlayButtons();
        SelectVehicle();
    }

    private void SelectVehicle()
    {
        if (CurrentTile.LockComponent.IsSelected)
        {
            return;
        }

        ShowButton(LeftArrowKey, _currentIndex > 0);
        ShowButton(RightArrowKey, _currentIndex < _itemsCount - 1);
        _vehicleButtons.ForEach(static tile => tile.LockComponent.UnselectVehicle());
        CurrentTile.LockComponent.SelectVehicle();
    }

    private void UpdatePlayButtons()
    {
        ShowButton(PlayKey, CurrentTile.LockComponent is { IsVehicleOpen: true, ComingSoon: false });
        ShowButton(EndlessKey, CurrentTile.LockComponent.IsVehicleDone);
    }

    private void ShowButton(string key, bool shown) => FindButton(key)?.Node.SetActive(shown);

    /// <summary>The lobby's button of that key. A scene without it is told in the log, and the lobby does without it.</summary>
    private LobyButtonAction? FindButton(string key)
    {
        var button = _buttonDictionary.GetValueOrDefault(key);
        if (button is null)
        {
            Log.Error($"The lobby has no button {key}.");
        }

        return button;
    }

    private void UpdateVehicleOpenState()
    {
        foreach (var (index, tile) in _vehicleButtons.Index())
        {
            if (MashinesSave.IsMachineOpen(index))
            {
                tile.LockComponent.SetOpen();
            }
            else
            {
                tile.LockComponent.SetClose();
            }
        }
    }

    private void UpdateVehicleDoneState()
    {
        foreach (var index in DoneVehicles())
        {
            _vehicleButtons[index].LockComponent.SetDone();
        }
    }

    private void VisualOpenAllVehicles() => _vehicleButtons.ForEach(tile => tile.LockComponent.SetOpen());

    private void EnableAllComingSoon()
    {
        foreach (var tile in _vehicleButtons.Where(tile => !tile.SelectMashine.IsVehicleExist()))
        {
            tile.LockComponent.SetComingSoonActive(true);
            tile.LockComponent.SetOpen();
        }
    }

    private bool IsVehicleExist(int index) => index < _vehicleButtons.Count && _vehicleButtons[index].SelectMashine.IsVehicleExist();
}
