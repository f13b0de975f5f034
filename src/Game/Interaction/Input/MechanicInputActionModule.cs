/*
 * Builds one action set from an embedded JSON document and gives typed access to it. The
 * constructor parses the document, resolves the maps and actions by name, and pairs each action
 * with the listener method that it calls. Gameplay and UI hand out small structs that only refer
 * back to the module, so the resolved actions and the listeners are shared between them. Most
 * other members forward to the set, which holds the bindings, the mask and the devices.
 * CustomPointerInputComposite.Register has to run before the constructor, and Dispose ends the
 * set.
 */
namespace VORN.Input;

/// <summary>
/// The game's input actions: the "Gameplay" map, whose tap, pointer and tap position the game reads, and the conventional "UI" map,
/// with the control schemes of the devices that they name. It is built from the document below and owns the action set.
/// </summary>
public sealed class MechanicInputActionModule : IEnumerable<GameAction>, IDisposable
{
    /// <summary>
    /// The names in here are keys for code elsewhere. Map, action and scheme names are looked up as
    /// literals in this class, a composite's path is the Name constant of its class, and a part's
    /// name is a case of that class's SetPart. "Tap,Hold" is split at the comma without trimming,
    /// so a space after it would keep "Hold" from being recognised. Two parts may share a name, as
    /// the two "up" entries of the gamepad do.
    /// </summary>
    private const string Document = """
        {
          "name": "MechanicInputActionModule",
          "maps": [
            {
              "name": "Gameplay", "id": "5ac484fa-e7dd-46e8-935c-d05828c87586",
              "actions": [
                { "name": "Tap", "type": "Button", "id": "d7e90bef-ac28-494d-915f-2243bcd01f62", "expectedControlType": "Button", "interactions": "Tap,Hold", "initialStateCheck": true },
                { "name": "PointerDrag", "type": "PassThrough", "id": "cd6a1082-3502-42b4-914c-37b892b7ecea", "initialStateCheck": true },
                { "name": "TapPosition", "type": "Value", "id": "77d2deab-7f93-48f4-b3a1-5f41a02a6f85", "expectedControlType": "Vector2", "initialStateCheck": true }
              ],
              "bindings": [
                { "action": "Tap", "path": "<Touchscreen>/touch0/tap", "groups": "Touch" },
                { "action": "Tap", "path": "<Mouse>/leftButton", "groups": "Keyboard&Mouse" },
                { "action": "PointerDrag", "name": "Custom Pointer Input", "path": "CustomPointerInput", "isComposite": true },
                { "action": "PointerDrag", "name": "contact", "path": "<Pointer>/press", "isPartOfComposite": true },
                { "action": "PointerDrag", "name": "position", "path": "<Pointer>/position", "isPartOfComposite": true },
                { "action": "PointerDrag", "name": "delta", "path": "<Pointer>/delta", "isPartOfComposite": true },
                { "action": "PointerDrag", "name": "inputId", "path": "<Touchscreen>/touch0/touchId", "isPartOfComposite": true },
                { "action": "TapPosition", "path": "<Mouse>/position" },
                { "action": "TapPosition", "path": "<Touchscreen>/touch0/startPosition" }
              ]
            },
            {
              "name": "UI", "id": "e7ee0efc-4d5a-44bb-9e3c-01d246000115",
              "actions": [
                { "name": "Navigate", "type": "PassThrough", "id": "dd051979-f6c5-4529-b5ac-ef79aff9597e", "expectedControlType": "Vector2" },
                { "name": "Submit", "type": "Button", "id": "de7393c1-2ba5-4282-95be-83e3ca1ceba3", "expectedControlType": "Button" },
                { "name": "Cancel", "type": "Button", "id": "9d20f9dd-2b4e-4194-a89c-2c4e7efe3cc9", "expectedControlType": "Button" },
                { "name": "Point", "type": "PassThrough", "id": "a2d27ef0-6e99-490d-a701-9b949b81966f", "expectedControlType": "Vector2", "initialStateCheck": true },
                { "name": "Click", "type": "PassThrough", "id": "16ff53a0-6a1d-42b9-8af6-e24d757c4010", "expectedControlType": "Button", "initialStateCheck": true },
                { "name": "ScrollWheel", "type": "PassThrough", "id": "c05abacf-9abe-4337-9e4a-907aa246fdb3", "expectedControlType": "Vector2" },
                { "name": "MiddleClick", "type": "PassThrough", "id": "d64b3dfd-459a-4c11-bb52-7102c9127588", "expectedControlType": "Button" },
                { "name": "RightClick", "type": "PassThrough", "id": "1e9cbe05-f2a6-416c-9b30-27e987238256", "expectedControlType": "Button" },
                { "name": "TrackedDevicePosition", "type": "PassThrough", "id": "9b7b4374-a000-4df2-a842-e7a126dc7900", "expectedControlType": "Vector3" },
                { "name": "TrackedDeviceOrientation", "type": "PassThrough", "id": "4c4bf3ac-7b60-42b7-b6aa-9d00e4be1351", "expectedControlType": "Quaternion" }
              ],
              "bindings": [
                { "action": "Navigate", "name": "Gamepad", "path": "2DVector", "isComposite": true },
                { "action": "Navigate", "name": "up", "path": "<Gamepad>/leftStick/up", "groups": "Gamepad", "isPartOfComposite": true },
                { "action": "Navigate", "name": "up", "path": "<Gamepad>/rightStick/up", "groups": "Gamepad", "isPartOfComposite": true },
                { "action": "Navigate", "name": "down", "path": "<Gamepad>/leftStick/down", "groups": "Gamepad", "isPartOfComposite": true },
                { "action": "Navigate", "name": "down", "path": "<Gamepad>/rightStick/down", "groups": "Gamepad", "isPartOfComposite": true },
                { "action": "Navigate", "name": "left", "path": "<Gamepad>/leftStick/left", "groups": "Gamepad", "isPartOfComposite": true },
                { "action": "Navigate", "name": "left", "path": "<Gamepad>/rightStick/left", "groups": "Gamepad", "isPartOfComposite": true },
                { "action": "Navigate", "name": "right", "path": "<Gamepad>/leftStick/right", "groups": "Gamepad", "isPartOfComposite": true },
                { "action": "Navigate", "name": "right", "path": "<Gamepad>/rightStick/right", "groups": "Gamepad", "isPartOfComposite": true },
                { "action": "Navigate", "path": "<Gamepad>/dpad", "groups": "Gamepad" },
                { "action": "Navigate", "name": "Joystick", "path": "2DVector", "isComposite": true },
                { "action": "Navigate", "name": "up", "path": "<Joystick>/stick/up", "groups": "Joystick", "isPartOfComposite": true },
                { "action": "Navigate", "name": "down", "path": "<Joystick>/stick/down", "groups": "Joystick", "isPartOfComposite": true },
                { "action": "Navigate", "name": "left", "path": "<Joystick>/stick/left", "groups": "Joystick", "isPartOfComposite": true },
                { "action": "Navigate", "name": "right", "path": "<Joystick>/stick/right", "groups": "Joystick", "isPartOfComposite": true },
                { "action": "Navigate", "name": "Keyboard", "path": "2DVector", "isComposite": true },
                { "action": "Navigate", "name": "up", "path": "<Keyboard>/w", "groups": "Keyboard&Mouse", "isPartOfComposite": true },
                { "action": "Navigate", "name": "up", "path": "<Keyboard>/upArrow", "groups": "Keyboard&Mouse", "isPartOfComposite": true },
                { "action": "Navigate", "name": "down", "path": "<Keyboard>/s", "groups": "Keyboard&Mouse", "isPartOfComposite": true },
                { "action": "Navigate", "name": "down", "path": "<Keyboard>/downArrow", "groups": "Keyboard&Mouse", "isPartOfComposite": true },
                { "action": "Navigate", "name": "left", "path": "<Keyboard>/a", "groups": "Keyboard&Mouse", "isPartOfComposite": true },
                { "action": "Navigate", "name": "left", "path": "<Keyboard>/leftArrow", "groups": "Keyboard&Mouse", "isPartOfComposite": true },
                { "action": "Navigate", "name": "right", "path": "<Keyboard>/d", "groups": "Keyboard&Mouse", "isPartOfComposite": true },
                { "action": "Navigate", "name": "right", "path": "<Keyboard>/rightArrow", "groups": "Keyboard&Mouse", "isPartOfComposite": true },
                { "action": "Submit", "path": "*/{Submit}" },
                { "action": "Cancel", "path": "*/{Cancel}" },
                { "action": "Point", "path": "<Mouse>/position", "groups": "Keyboard&Mouse" },
                { "action": "Point", "path": "<Pen>/position", "groups": "Keyboard&Mouse" },
                { "action": "Point", "path": "<Touchscreen>/touch*/position", "groups": "Touch" },
                { "action": "Click", "path": "<Mouse>/leftButton", "groups": "Keyboard&Mouse" },
                { "action": "Click", "path": "<Pen>/tip", "groups": "Keyboard&Mouse" },
                { "action": "Click", "path": "<Touchscreen>/touch*/press", "groups": "Touch" },
                { "action": "Click", "path": "<XRController>/trigger", "groups": "XR" },
                { "action": "ScrollWheel", "path": "<Mouse>/scroll", "groups": "Keyboard&Mouse" },
                { "action": "MiddleClick", "path": "<Mouse>/middleButton", "groups": "Keyboard&Mouse" },
                { "action": "RightClick", "path": "<Mouse>/rightButton", "groups": "Keyboard&Mouse" },
                { "action": "TrackedDevicePosition", "path": "<XRController>/devicePosition", "groups": "XR" },
                { "action": "TrackedDeviceOrientation", "path": "<XRController>/deviceRotation", "groups": "XR" }
              ]
            }
          ],
          "controlSchemes": [
            { "name": "Keyboard&Mouse", "bindingGroup": "Keyboard&Mouse", "devices": [ { "devicePath": "<Keyboard>" }, { "devicePath": "<Mouse>" } ] },
            { "name": "Gamepad", "bindingGroup": "Gamepad", "devices": [ { "devicePath": "<Gamepad>" } ] },
            { "name": "Touch", "bindingGroup": "Touch", "devices": [ { "devicePath": "<Touchscreen>" } ] },
            { "name": "Joystick", "bindingGroup": "Joystick", "devices": [ { "devicePath": "<Joystick>" } ] },
            { "name": "XR", "bindingGroup": "XR", "devices": [ { "devicePath": "<XRController>" } ] }
          ]
        }
        """;

    /// <summary>
    /// Made by the constructor and disposed with the module. The maps and actions in the fields
    /// below all come out of it.
    /// </summary>
    private readonly ActionSet _asset;
    private readonly ActionMap _gameplay;
    /// <summary>
    /// Actions are resolved once and kept, so that reading a property costs no search by name.
    /// </summary>
    private readonly GameAction _gameplayTap;
    private readonly GameAction _gameplayPointerDrag;
    private readonly GameAction _gameplayTapPosition;
    private readonly ActionMap _ui;
    /// <summary>
    /// Addressed by position. The order is that of uiNames in the constructor, and both the
    /// listener pairs and the properties of UIActions depend on it.
    /// </summary>
    private readonly GameAction[] _uiActions;
    /// <summary>
    /// One object per map holds its listeners. It lives here and not in the GameplayActions struct,
    /// because a new struct is made each time the property is read.
    /// </summary>
    private readonly ActionListeners<IGameplayActions> _gameplayActionsCallbackInterfaces;
    private readonly ActionListeners<IUIActions> _uiActionsCallbackInterfaces;
    /// <summary>
    /// For this and the four indexes below, -1 means that the scheme has not been looked up yet.
    /// Scheme fills the index in on first use.
    /// </summary>
    private int _keyboardMouseSchemeIndex = -1;
    private int _gamepadSchemeIndex = -1;
    private int _touchSchemeIndex = -1;
    private int _joystickSchemeIndex = -1;
    private int _xrSchemeIndex = -1;

    /// <exception cref="KeyNotFoundException">The pointer composite has not been registered.</exception>
    public MechanicInputActionModule(InputQueue input)
    {
        // Comes first because each lookup below searches this set. Resolving the
        // "CustomPointerInput" path needs the composite's registration, which is why that has to
        // happen earlier.
        _asset = ActionSet.FromJson(Document, input);
        // The null-forgiving operator here and below leans on throwIfNotFound: a name that no
        // longer matches the document is meant to stop construction rather than leave a null for a
        // later caller.
        _gameplay = _asset.FindActionMap("Gameplay", throwIfNotFound: true)!;
        _gameplayTap = _gameplay.FindAction("Tap", throwIfNotFound: true)!;
        _gameplayPointerDrag = _gameplay.FindAction("PointerDrag", throwIfNotFound: true)!;
        _gameplayTapPosition = _gameplay.FindAction("TapPosition", throwIfNotFound: true)!;
        _ui = _asset.FindActionMap("UI", throwIfNotFound: true)!;
        // The position of a name is its index everywhere else. "Click" stands at 4, so
        // _uiActions[4] is paired with OnClick and returned by UIActions.Click. Add a new name at
        // the end, since one put in the middle would shift those after it.
        string[] uiNames =
        [
            "Navigate", "Submit", "Cancel", "Point", "Click", "ScrollWheel", "MiddleClick", "RightClick", "TrackedDevicePosition",
            "TrackedDeviceOrientation",
        ];
        _uiActions = [.. uiNames.Select(name => _ui.FindAction(name, throwIfNotFound: true)!)];
        // Each pair joins an action to a function that picks the matching method from a listener.
        // The functions are static lambdas and capture nothing, so the same pairs serve whichever
        // listener is added later.
        _gameplayActionsCallbackInterfaces = new(
            (_gameplayTap, static listener => listener.OnTap),
            (_gameplayPointerDrag, static listener => listener.OnPointerDrag),
            (_gameplayTapPosition, static listener => listener.OnTapPosition));
        // The compiler cannot catch a wrong index here, because the methods share one signature; a
        // swapped pair would quietly send one action's callbacks to another's method. Check this
        // list against uiNames when either changes.
        _uiActionsCallbackInterfaces = new(
            (_uiActions[0], static listener => listener.OnNavigate),
            (_uiActions[1], static listener => listener.OnSubmit),
            (_uiActions[2], static listener => listener.OnCancel),
            (_uiActions[3], static listener => listener.OnPoint),
            (_uiActions[4], static listener => listener.OnClick),
            (_uiActions[5], static listener => listener.OnScrollWheel),
            (_uiActions[6], static listener => listener.OnMiddleClick),
            (_uiActions[7], static listener => listener.OnRightClick),
            (_uiActions[8], static listener => listener.OnTrackedDevicePosition),
            (_uiActions[9], static listener => listener.OnTrackedDeviceOrientation));
    }

    /// <summary>
    /// A fresh struct on each read, but it holds only the module reference, so nothing is lost when
    /// it is discarded.
    /// </summary>
    public GameplayActions Gameplay => new(this);

    public UIActions UI => new(this);

    public IEnumerable<ActionBinding> bindings => _asset.bindings;

    /// <summary>
    /// Kept by the set and not by one map, so a mask set here is not limited to Gameplay or UI.
    /// </summary>
    public ActionBinding? bindingMask
    {
        get => _asset.bindingMask;
        set => _asset.bindingMask = value;
    }

    public IReadOnlyList<string>? devices
    {
        get => _asset.devices;
        set => _asset.devices = value;
    }

    public IReadOnlyList<ControlScheme> controlSchemes => _asset.controlSchemes;

    /// <summary>
    /// The literal has to equal the scheme's name in the document, ampersand included; the
    /// property's own name plays no part in the lookup.
    /// </summary>
    public ControlScheme KeyboardMouseScheme => Scheme(ref _keyboardMouseSchemeIndex, "Keyboard&Mouse");

    public ControlScheme GamepadScheme => Scheme(ref _gamepadSchemeIndex, "Gamepad");

    public ControlScheme TouchScheme => Scheme(ref _touchSchemeIndex, "Touch");

    public ControlScheme JoystickScheme => Scheme(ref _joystickSchemeIndex, "Joystick");

    public ControlScheme XRScheme => Scheme(ref _xrSchemeIndex, "XR");

    /// <summary>
    /// Addresses the whole set. To switch a single map, call Enable on Gameplay or UI instead.
    /// </summary>
    public void Enable() => _asset.Enable();

    public void Disable() => _asset.Disable();

    public bool Contains(GameAction action) => _asset.Contains(action);

    /// <summary>
    /// Lets foreach and LINQ run over the module directly, yielding the actions of the set.
    /// </summary>
    public IEnumerator<GameAction> GetEnumerator() => _asset.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>
    /// Without throwIfNotFound the result may be null, so callers have to check it. The argument
    /// may be an action's name or its id from the document.
    /// </summary>
    public GameAction? FindAction(string nameOrId, bool throwIfNotFound = false) => _asset.FindAction(nameOrId, throwIfNotFound);

    public int FindBinding(ActionBinding mask, out GameAction? action) => _asset.FindBinding(mask, out action);

    /// <summary>
    /// The set was created by the constructor, so the module is the one to end it. The actions and
    /// maps handed out by the properties belong to that set and should not be used afterwards.
    /// </summary>
    public void Dispose() => _asset.Dispose();

    /// <summary>
    /// Taking the index by reference lets the five scheme properties share this code while each
    /// keeps its own cache. For "Touch", third in the document, the first read turns -1 into 2 if
    /// the set keeps that order, and later reads skip the search. The name has to be one of the
    /// document's schemes.
    /// </summary>
    private ControlScheme Scheme(ref int index, string name)
    {
        if (index == -1)
        {
            index = _asset.FindControlSchemeIndex(name);
        }

        // Only the index is cached; the scheme itself is read from the set's list each time. This
        // holds as long as the order of that list does not change.
        return _asset.controlSchemes[index];
    }

    /// <summary>The "Gameplay" map: the tap, the pointer with its whole state, and where the tap is.</summary>
    public readonly struct GameplayActions(MechanicInputActionModule module)
    {
        /// <summary>
        /// A press of 0.1 seconds raises started, then performed with "Tap" on release. One of 0.3
        /// seconds raises started and then canceled. One of 0.5 seconds raises started, performed
        /// with "Hold" at the first update from 0.4 seconds on, and canceled on release. Listeners
        /// to performed have to look at the interaction to tell a tap from a hold.
        /// </summary>
        public GameAction Tap => module._gameplayTap;

        /// <summary>
        /// Its value is a boxed CustomPointerInput, so read it with ReadValue of that type; another
        /// type gives that type's default. Being a pass-through action, it performs on each update
        /// that finds a value, even if nothing has moved.
        /// </summary>
        public GameAction PointerDrag => module._gameplayPointerDrag;

        /// <summary>
        /// Performs only when the vector differs from the last one, so two taps on the same pixel
        /// raise it once unless the action is enabled anew in between. For a finger it is the point
        /// where the touch began; for the mouse it follows the cursor while the button is down.
        /// </summary>
        public GameAction TapPosition => module._gameplayTapPosition;

        /// <summary>
        /// Tells about this map alone, whatever the state of the "UI" map.
        /// </summary>
        public bool enabled => module._gameplay.enabled;

        public ActionMap Get() => module._gameplay;

        public void Enable() => module._gameplay.Enable();

        public void Disable() => module._gameplay.Disable();

        /// <summary>
        /// Goes to the module's shared listener object, so a listener added through one
        /// GameplayActions value can be removed through another. Null is accepted here and by
        /// SetCallbacks, but not by the signature of RemoveCallbacks.
        /// </summary>
        public void AddCallbacks(IGameplayActions? instance) => module._gameplayActionsCallbackInterfaces.Add(instance);

        public void RemoveCallbacks(IGameplayActions instance) => module._gameplayActionsCallbackInterfaces.Remove(instance);

        public void SetCallbacks(IGameplayActions? instance) => module._gameplayActionsCallbackInterfaces.Set(instance);
    }

    /// <summary>The conventional map of interface navigation. The game enables it but reads none of it.</summary>
    public readonly struct UIActions(MechanicInputActionModule module)
    {
        /// <summary>
        /// The indexes from here down repeat the order of uiNames and have to change with it.
        /// </summary>
        public GameAction Navigate => module._uiActions[0];

        public GameAction Submit => module._uiActions[1];

        public GameAction Cancel => module._uiActions[2];

        /// <summary>
        /// Of the paths bound to this map, only "&lt;Mouse&gt;/position" here and
        /// "&lt;Mouse&gt;/leftButton" for Click are controls that PointerControls knows, and it
        /// matches paths exactly, without expanding a wildcard such as "touch*".
        /// </summary>
        public GameAction Point => module._uiActions[3];

        public GameAction Click => module._uiActions[4];

        public GameAction ScrollWheel => module._uiActions[5];

        public GameAction MiddleClick => module._uiActions[6];

        public GameAction RightClick => module._uiActions[7];

        public GameAction TrackedDevicePosition => module._uiActions[8];

        public GameAction TrackedDeviceOrientation => module._uiActions[9];

        public bool enabled => module._ui.enabled;

        public ActionMap Get() => module._ui;

        /// <summary>
        /// Switches this map without touching "Gameplay".
        /// </summary>
        public void Enable() => module._ui.Enable();

        public void Disable() => module._ui.Disable();

        /// <summary>
        /// Uses a listener object separate from that of the "Gameplay" map, so a class that
        /// implements both interfaces has to be added to each.
        /// </summary>
        public void AddCallbacks(IUIActions? instance) => module._uiActionsCallbackInterfaces.Add(instance);

        public void RemoveCallbacks(IUIActions instance) => module._uiActionsCallbackInterfaces.Remove(instance);

        public void SetCallbacks(IUIActions? instance) => module._uiActionsCallbackInterfaces.Set(instance);
    }
}
