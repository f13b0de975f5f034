using System.Runtime.InteropServices;
using SDL;

namespace Brumo.Desktop;

/// <summary>
/// A second SDL, loaded from its own copy of the library, that plays the game's sound and does nothing else. Its state is apart
/// from the window's, so the sound device's thread can start, stop and pump it as it likes, and a sound server that keeps it waiting
/// never holds up the window's events. It is never unloaded, since a thread of its own may still be waiting inside it.
/// </summary>
internal sealed unsafe class SoundSdl
{
    private readonly IntPtr _library;
    private readonly delegate* unmanaged[Cdecl]<byte*, byte*, SDLBool> _setHint;
    private readonly delegate* unmanaged[Cdecl]<SDL_InitFlags, SDLBool> _initSubSystem;
    private readonly delegate* unmanaged[Cdecl]<SDL_InitFlags, void> _quitSubSystem;
    private readonly delegate* unmanaged[Cdecl]<byte*> _getError;
    private readonly delegate* unmanaged[Cdecl]<void*, void> _free;
    private readonly delegate* unmanaged[Cdecl]<void> _pumpEvents;
    private readonly delegate* unmanaged[Cdecl]<SDL_Event*, int, SDL_EventAction, uint, uint, int> _peepEvents;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, SDL_AudioSpec*, SDL_AudioDeviceID> _openAudioDevice;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, void> _closeAudioDevice;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, IntPtr, IntPtr, SDLBool> _setAudioPostmixCallback;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, byte*> _getAudioDeviceName;
    private readonly delegate* unmanaged[Cdecl]<byte*> _getCurrentAudioDriver;
    private readonly delegate* unmanaged[Cdecl]<int*, SDL_AudioDeviceID*> _getAudioPlaybackDevices;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioSpec*, SDL_AudioSpec*, SDL_AudioStream*> _createAudioStream;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioStream*, void> _destroyAudioStream;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioStream*, int> _getAudioStreamQueued;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioStream*, float, SDLBool> _setAudioStreamGain;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, SDL_AudioStream*, SDLBool> _bindAudioStream;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioStream*, void> _unbindAudioStream;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioStream*, SDLBool> _flushAudioStream;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioStream*, IntPtr, int, SDLBool> _putAudioStreamData;
    private readonly delegate* unmanaged[Cdecl]<SDL_AudioStream*, SDL_PropertiesID> _getAudioStreamProperties;
    private readonly delegate* unmanaged[Cdecl]<SDL_PropertiesID, byte*, SDLBool, SDLBool> _setBooleanProperty;

    private SoundSdl(IntPtr library)
    {
        _library = library;
        _setHint = (delegate* unmanaged[Cdecl]<byte*, byte*, SDLBool>)Export("SDL_SetHint");
        _initSubSystem = (delegate* unmanaged[Cdecl]<SDL_InitFlags, SDLBool>)Export("SDL_InitSubSystem");
        _quitSubSystem = (delegate* unmanaged[Cdecl]<SDL_InitFlags, void>)Export("SDL_QuitSubSystem");
        _getError = (delegate* unmanaged[Cdecl]<byte*>)Export("SDL_GetError");
        _free = (delegate* unmanaged[Cdecl]<void*, void>)Export("SDL_free");
        _pumpEvents = (delegate* unmanaged[Cdecl]<void>)Export("SDL_PumpEvents");
        _peepEvents = (delegate* unmanaged[Cdecl]<SDL_Event*, int, SDL_EventAction, uint, uint, int>)Export("SDL_PeepEvents");
        _openAudioDevice = (delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, SDL_AudioSpec*, SDL_AudioDeviceID>)Export("SDL_OpenAudioDevice");
        _closeAudioDevice = (delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, void>)Export("SDL_CloseAudioDevice");
        _setAudioPostmixCallback = (delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, IntPtr, IntPtr, SDLBool>)Export("SDL_SetAudioPostmixCallback");
        _getAudioDeviceName = (delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, byte*>)Export("SDL_GetAudioDeviceName");
        _getCurrentAudioDriver = (delegate* unmanaged[Cdecl]<byte*>)Export("SDL_GetCurrentAudioDriver");
        _getAudioPlaybackDevices = (delegate* unmanaged[Cdecl]<int*, SDL_AudioDeviceID*>)Export("SDL_GetAudioPlaybackDevices");
        _createAudioStream = (delegate* unmanaged[Cdecl]<SDL_AudioSpec*, SDL_AudioSpec*, SDL_AudioStream*>)Export("SDL_CreateAudioStream");
        _destroyAudioStream = (delegate* unmanaged[Cdecl]<SDL_AudioStream*, void>)Export("SDL_DestroyAudioStream");
        _getAudioStreamQueued = (delegate* unmanaged[Cdecl]<SDL_AudioStream*, int>)Export("SDL_GetAudioStreamQueued");
        _setAudioStreamGain = (delegate* unmanaged[Cdecl]<SDL_AudioStream*, float, SDLBool>)Export("SDL_SetAudioStreamGain");
        _bindAudioStream = (delegate* unmanaged[Cdecl]<SDL_AudioDeviceID, SDL_AudioStream*, SDLBool>)Export("SDL_BindAudioStream");
        _unbindAudioStream = (delegate* unmanaged[Cdecl]<SDL_AudioStream*, void>)Export("SDL_UnbindAudioStream");
        _flushAudioStream = (delegate* unmanaged[Cdecl]<SDL_AudioStream*, SDLBool>)Export("SDL_FlushAudioStream");
        _putAudioStreamData = (delegate* unmanaged[Cdecl]<SDL_AudioStream*, IntPtr, int, SDLBool>)Export("SDL_PutAudioStreamData");
        _getAudioStreamProperties = (delegate* unmanaged[Cdecl]<SDL_AudioStream*, SDL_PropertiesID>)Export("SDL_GetAudioStreamProperties");
        _setBooleanProperty = (delegate* unmanaged[Cdecl]<SDL_PropertiesID, byte*, SDLBool, SDLBool>)Export("SDL_SetBooleanProperty");
    }

    /// <summary>The copy as the build puts it beside the game: in the game's folder once published, under runtimes/ before.</summary>
    private static string ShippedPath
    {
        get
        {
            var file = OperatingSystem.IsWindows() ? "SDL3-sound.dll" : OperatingSystem.IsMacOS() ? "libSDL3-sound.dylib" : "libSDL3-sound.so";
            var beside = Path.Combine(AppContext.BaseDirectory, file);
            return File.Exists(beside) ? beside : Path.Combine(AppContext.BaseDirectory, "runtimes", RuntimeInformation.RuntimeIdentifier, "native", file);
        }
    }

    /// <summary>Loads the copy that the game ships with, or says why it cannot be.</summary>
    public static SoundSdl? TryLoad(out string problem) => TryLoad(ShippedPath, out problem);

    /// <summary>
    /// Loads another copy, apart from every one before, for when the last is stuck inside: the system loads a library file only
    /// once, so the copy is made anew in a folder of its own. Both are removed once it is loaded, where the system allows that.
    /// </summary>
    public static SoundSdl? TryLoadAfresh(out string problem)
    {
        // A folder that only this user may enter, under a name nobody can guess, so that nobody else can put code in the copy's place.
        DirectoryInfo folder;
        string path;
        try
        {
            folder = Directory.CreateTempSubdirectory("brumo-sound-");
            path = Path.Combine(folder.FullName, Path.GetFileName(ShippedPath));
            File.Copy(ShippedPath, path);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            problem = failure.Message;
            return null;
        }

        var sound = TryLoad(path, out problem);
        try
        {
            folder.Delete(recursive: true);
        }
        catch (Exception failure) when (failure.IsFileError())
        {
            // A library in use cannot be removed everywhere; the system's cleaning of its temporary files then does it.
        }

        return sound;
    }

    private static SoundSdl? TryLoad(string path, out string problem)
    {
        try
        {
            var sound = new SoundSdl(NativeLibrary.Load(path));

            // The window's SDL takes the signals that end the game; this one must leave them alone.
            sound.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
            sound.SetHint("SDL_APP_NAME", GameWindow.Title);
            problem = "";
            return sound;
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            problem = failure.Message;
            return null;
        }
    }

    public string Error => Text(_getError());

    public string CurrentDriver => Text(_getCurrentAudioDriver());

    public void SetHint(string name, string value)
    {
        fixed (byte* nameBytes = Utf8(name), valueBytes = Utf8(value))
        {
            _setHint(nameBytes, valueBytes);
        }
    }

    public bool StartAudio() => _initSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    public void StopAudio() => _quitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);

    public SDL_AudioDeviceID OpenDefaultPlayback() => _openAudioDevice(SDL3.SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, null);

    public void CloseDevice(SDL_AudioDeviceID device) => _closeAudioDevice(device);

    /// <param name="callback">An <c>[UnmanagedCallersOnly]</c> function of (user data, spec, buffer of floats, bytes).</param>
    public bool SetPostmix(SDL_AudioDeviceID device, delegate* unmanaged[Cdecl]<IntPtr, SDL_AudioSpec*, float*, int, void> callback, IntPtr self) =>
        _setAudioPostmixCallback(device, (IntPtr)callback, self);

    public string DeviceName(SDL_AudioDeviceID device) => Text(_getAudioDeviceName(device));

    public int PlaybackDeviceCount()
    {
        int count;
        _free(_getAudioPlaybackDevices(&count));
        return count;
    }

    /// <summary>Takes the playback devices that have gone since it was last asked, after letting this SDL look for them.</summary>
    public List<SDL_AudioDeviceID> TakeRemovedPlayback()
    {
        const int Batch = 16;
        var removed = new List<SDL_AudioDeviceID>();
        var events = stackalloc SDL_Event[Batch];
        _pumpEvents();
        int count;
        while ((count = _peepEvents(events, Batch, SDL_EventAction.SDL_GETEVENT, (uint)SDL_EventType.SDL_EVENT_FIRST, (uint)SDL_EventType.SDL_EVENT_LAST)) > 0)
        {
            for (var i = 0; i < count; i++)
            {
                if (events[i].Type == SDL_EventType.SDL_EVENT_AUDIO_DEVICE_REMOVED && !events[i].adevice.recording)
                {
                    removed.Add(events[i].adevice.which);
                }
            }
        }

        return removed;
    }

    public SDL_AudioStream* CreateStream(SDL_AudioSpec* format) => _createAudioStream(format, format);

    public void DestroyStream(SDL_AudioStream* stream) => _destroyAudioStream(stream);

    public int Queued(SDL_AudioStream* stream) => _getAudioStreamQueued(stream);

    public void SetGain(SDL_AudioStream* stream, float gain) => _setAudioStreamGain(stream, gain);

    public bool Bind(SDL_AudioDeviceID device, SDL_AudioStream* stream) => _bindAudioStream(device, stream);

    public void Unbind(SDL_AudioStream* stream) => _unbindAudioStream(stream);

    public void Flush(SDL_AudioStream* stream) => _flushAudioStream(stream);

    public bool Put(SDL_AudioStream* stream, IntPtr samples, int bytes) => _putAudioStreamData(stream, samples, bytes);

    public bool SetBooleanProperty(SDL_AudioStream* stream, string name, bool value)
    {
        fixed (byte* nameBytes = Utf8(name))
        {
            return _setBooleanProperty(_getAudioStreamProperties(stream), nameBytes, value);
        }
    }

    private static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');

    private static string Text(byte* text) => Marshal.PtrToStringUTF8((IntPtr)text) ?? "";

    private void* Export(string name) => (void*)NativeLibrary.GetExport(_library, name);
}
