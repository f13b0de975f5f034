/*
 * Init sets the frame rate, restores the saved vehicle and sets up the audio. It also subscribes
 * to Firebase's start, so that the sound state is logged when that event comes.
 */
using System.Globalization;

namespace VORN.Helpers;

/// <summary>Applies the saved choices at start-up: the current vehicle and the music switch.</summary>
public sealed class InitializeGamePreferences : Component
{
    public const string TemplateKey = "InitializeGamePreferences";

    private const int FrameRate = 60;

    internal AudioMixer _audioGameMixer = null!;

    public void Init()
    {
        Ambient.Service<IDevice>().TargetFrameRate = FrameRate;
        MashinesSave.CurrentVehicleIndex = MashinesSave.LoadCurrentVehicleIndexOrDefault();
        SessionTempData.LobbyTempIndex = Rand.Range(0, 2);
        // Written only while empty, so later starts keep the first recorded time.
        if (VornPlayerPrefs.GetString(PreferenceKeys.InAppTicks).Length == 0)
        {
            VornPlayerPrefs.SetString(PreferenceKeys.InAppTicks, Time.WallClock.Ticks.ToString(CultureInfo.InvariantCulture));
        }

        FirebaseUtility.OnFirebaseItialized += SendSoundState;
        AudioUtility.InitAudioSettings(_audioGameMixer);
        // With no saved choice, the default of true turns the music on.
        AudioUtility.SetMusicOn(VornPlayerPrefs.GetBool(PreferenceKeys.MasterSound, true));
    }

    /// <summary>
    /// Reads the mute state when the event fires, not when Init ran.
    /// </summary>
    private static void SendSoundState() =>
        FirebaseUtility.Log($"Conv_Sound{(Ambient.Service<IDevice>().IsAudioMuted ? "OFF" : "ON")}_Start");
}
