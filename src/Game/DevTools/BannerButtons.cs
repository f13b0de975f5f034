/*
 * Connects a panel of buttons to the debug calls of AdsManager. Start fills in the default size
 * and wires the controls; from then on each click runs one handler. The chosen size type is
 * remembered from the dropdown's events and is read only when the size button is clicked. Without
 * an AdsManager instance the calls do nothing.
 */
namespace VORN.Helpers;

/// <summary>A developer's panel that shows, hides, destroys and sizes the banner.</summary>
public sealed class BannerButtons : Component
{
    public const string TemplateKey = "BannerButtons";
    /// <summary>
    /// Must equal the text of the dropdown option that stands for a typed size, because
    /// SetBannerData compares the two.
    /// </summary>
    public const string CustomSize = "CUSTOM";

    internal Label _screenSize = null!;
    internal Button _showBanner = null!;
    internal Button _hideBanner = null!;
    internal Button _destroyBanner = null!;
    internal Button _bannerSizeBanner = null!;
    internal OptionButton _dropdownBannerType = null!;

    /// <summary>Off at its first option, on at its second.</summary>
    internal OptionButton _adaptiveBanner = null!;

    /// <summary>Each is also a button: typing goes to the one that was clicked last.</summary>
    internal TextField _widthSize = null!;
    internal TextField _heightSize = null!;

    /// <summary>
    /// Starts at 0 like the dropdown's own Index, so the two agree before the first ValueChanged.
    /// </summary>
    private int _optionIndex;

    public void ShowBanner() => AdsManager.Instance?.ShowBannerDebug();

    public void HideBanner() => AdsManager.Instance?.HideBannerDebug();

    public void DestroyBanner() => AdsManager.Instance?.DestroyBannerDebug();

    public void SetBannerType(int option) => _optionIndex = option;

    /// <summary>The size takes effect at the next load of a banner.</summary>
    public void SetBannerData()
    {
        var option = _dropdownBannerType._options[_optionIndex];
        var adaptive = _adaptiveBanner.Index == 1;
        if (option != CustomSize)
        {
            AdsManager.Instance?.SetBannerSizeDebug(option, adaptive);
        }
        else if (int.TryParse(_widthSize.Text, out var width) && int.TryParse(_heightSize.Text, out var height))
        {
            // Reached only when both texts parse as whole numbers; otherwise the size stays as it
            // was and an error is logged.
            AdsManager.Instance?.SetCustomBanner(width, height, adaptive);
        }
        else
        {
            Log.Error($"The banner size {_widthSize.Text} x {_heightSize.Text} is not two whole numbers.");
        }
    }

    protected override void Start()
    {
        Node.KeepAcrossScenes();
        var resolution = GameEngine.Current.Viewport.WindowSize;
        _screenSize.Text = $"width = {resolution.X}, height = {resolution.Y}";
        _widthSize.Text = "728";
        _heightSize.Text = "90";
        _showBanner.Clicked += ShowBanner;
        _hideBanner.Clicked += HideBanner;
        _destroyBanner.Clicked += DestroyBanner;
        _bannerSizeBanner.Clicked += SetBannerData;
        _dropdownBannerType.ValueChanged += SetBannerType;
        _widthSize.Node.Require<Button>().Clicked += () => TypeInto(_widthSize);
        _heightSize.Node.Require<Button>().Clicked += () => TypeInto(_heightSize);
    }

    /// <summary>
    /// Enabling one field disables the other, so a key press cannot land in both. The chosen field
    /// is emptied, so its old number has to be typed again.
    /// </summary>
    private void TypeInto(TextField field)
    {
        _widthSize.Enabled = field == _widthSize;
        _heightSize.Enabled = field == _heightSize;
        field.Text = "";
    }
}
