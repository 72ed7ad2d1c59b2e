using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pellucor.Engine;
using Raylib_cs;

namespace Pellucor.Desktop.Sound;

/// <summary>Plays the engine's mixed sound on the machine's audio device; without one the game is silent.</summary>
internal static unsafe class AudioDevice
{
    // 1024 frames are 21 ms: two of them in flight keep latency low and survive a slow frame.
    private const int BufferFrames = 1024;

    private static readonly float[] Buffer = new float[BufferFrames * 2];
    private static AudioStream stream;
    private static bool isOpen;

    public static void Open()
    {
        if (isOpen)
            return;
        QuietSystemSoundLibrary();
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            Log.Info("No audio device: the game runs silent.");
            return;
        }
        stream = Raylib.LoadAudioStream(AudioMixer.Rate, 32, 2);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            Raylib.CloseAudioDevice();
            Log.Info("The audio device refused a stream: the game runs silent.");
            return;
        }
        Raylib.PlayAudioStream(stream);
        isOpen = true;
        AudioMixer.OutputAttached = true;
    }

    /// <summary>Called once a drawn frame to keep the device fed.</summary>
    public static void Update()
    {
        if (!isOpen)
            return;
        while (Raylib.IsAudioStreamProcessed(stream))
        {
            AudioMixer.Render(Buffer);
            fixed (float* data = Buffer)
                Raylib.UpdateAudioStream(stream, data, BufferFrames);
        }
    }

    public static void Close()
    {
        if (!isOpen)
            return;
        isOpen = false;
        AudioMixer.OutputAttached = false;
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>
    /// On Linux the system's sound library prints a dozen error lines while it looks for a device that is not there.
    /// A handler that ignores them keeps the console to our own one line.
    /// </summary>
    private static void QuietSystemSoundLibrary()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            SetErrorHandler(&IgnoreError);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // No such library: nothing to quieten.
        }
    }

    [DllImport("libasound.so.2", EntryPoint = "snd_lib_error_set_handler")]
    private static extern int SetErrorHandler(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void> handler);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreError(nint file, int line, nint function, int error, nint format) { }
}
