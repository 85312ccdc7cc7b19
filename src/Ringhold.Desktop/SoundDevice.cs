using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Ringhold.Desktop;

/// <summary>Keeps the sound card fed from the world's mixer.</summary>
internal sealed class SoundDevice : IDisposable
{
    // About 70 ms in all: enough to ride out a slow frame, too little to be heard as a delay.
    private const int SamplesPerBuffer = 768;
    private const int BuffersAhead = 4;

    private readonly DynamicSoundEffectInstance output = new(AudioMixer.SampleRate, AudioChannels.Mono);
    private readonly byte[] buffer = new byte[SamplesPerBuffer * sizeof(short)];

    /// <summary>Null on a machine without sound, where the game plays on in silence.</summary>
    public static SoundDevice? Open()
    {
        try
        {
            var device = new SoundDevice();
            device.output.Play();
            return device;
        }
        catch (Exception exception) when (exception is NoAudioHardwareException or DllNotFoundException)
        {
            Log.Warning($"There is no sound device: {exception.Message}");
            return null;
        }
    }

    public void Feed(AudioMixer mixer)
    {
        while (output.PendingBufferCount < BuffersAhead)
        {
            mixer.Pull(MemoryMarshal.Cast<byte, short>(buffer.AsSpan()));
            output.SubmitBuffer(buffer);
        }
    }

    public void Dispose() => output.Dispose();
}
