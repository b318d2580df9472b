using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;

namespace Engine.Desktop;

/// <summary>
/// Makes a world heard until disposed; with no sound device it does nothing. The device draws on the mixer from its
/// own thread, so a slow frame leaves no gap and no queue delays an effect.
/// </summary>
public sealed unsafe class Speakers : IDisposable
{
    private const uint BitsInSample = 32;
    private const uint ChannelCount = 2;

    /// <summary>What Raylib leaves of a stream that is panned to the middle.</summary>
    private const float CentreGain = 0.6875f;

    // The device's callback carries no state of its own.
    private static volatile Mixer? mixer;

    private readonly World world;
    private Raylib_cs.AudioStream? stream;

    /// <summary>Opens the default sound device for a world.</summary>
    public Speakers(World world)
    {
        this.world = world;
        HushDriver();
        InitAudioDevice();
        if (!IsAudioDeviceReady())
        {
            Log.Info("There is no sound device: the game is silent.");
            return;
        }

        world.Sound.Mixer = mixer = new Mixer();
        stream = LoadAudioStream(Waveform.Rate, BitsInSample, ChannelCount);
        SetAudioStreamCallback(stream.Value, &Fill);
        SetAudioStreamVolume(stream.Value, 1f / CentreGain);
        PlayAudioStream(stream.Value);
    }

    /// <summary>Closes the device.</summary>
    public void Dispose()
    {
        if (stream is not { } open)
            return;

        UnloadAudioStream(open);
        CloseAudioDevice();
        (stream, mixer, world.Sound.Mixer) = (null, null, null);
    }

    /// <summary>Looking for a sound card that is not there, ALSA would fill the terminal with complaints.</summary>
    private static void HushDriver()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreComplaint);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreComplaint() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* frames, uint count) => mixer?.Render(new Span<Vector2>(frames, (int)count));
}
