using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace ZombieShawarma.Desktop;

/// <summary>The engine's voices on the sound device: one stream that the device's own thread fills from
/// the game's <see cref="SoundMixer"/>, so loops, fades and the limiter work to the sample. Without a
/// device the game is silent and says so once.</summary>
internal sealed unsafe class DeviceAudio : IAudioBackend, IDisposable
{
    /// <summary>Samples the device asks for at a time: about 23 ms.</summary>
    const int BufferFrames = 512;

    // The device calls back on its own thread through a plain function pointer, so it finds the mixer here.
    static SoundMixer? current;

    readonly SoundMixer mixer = new(Engine.Audio.Synth.SynthRate.SampleRate);
    readonly AudioStream stream;
    int plays, playsThisSecond, busiestSecond;
    long playSecond;
    public bool Ready { get; }

    public DeviceAudio()
    {
        Raylib.InitAudioDevice();
        Ready = Raylib.IsAudioDeviceReady();
        if (!Ready)
        {
            Log.Warning("no sound device: the game runs silently");
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        stream = Raylib.LoadAudioStream((uint)mixer.SampleRate, 32, 1);
        current = mixer;
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    static void Fill(void* buffer, uint frames)
    {
        var output = new Span<float>(buffer, (int)frames);
        if (current is { } mix) mix.Mix(output);
        else output.Clear();
    }

    public bool LoopsItself => true;

    public void Play(int voice, AudioClip clip, float volume, string source) => Start(voice, clip, volume, loop: false);

    public void PlayLooped(int voice, AudioClip clip, float volume, string source) => Start(voice, clip, volume, loop: true);

    public void Align(int voice, int leader) => mixer.Align(voice, leader);

    /// <summary>A clip not made yet (music above all) is synthesised on a worker while its voice waits, so a
    /// first play never stalls the game.</summary>
    void Start(int voice, AudioClip clip, float volume, bool loop)
    {
        // Silent: no device pulls the mix, so a voice would never end (nor its clip need making).
        if (!Ready) return;
        plays++;
        long second = System.Diagnostics.Stopwatch.GetTimestamp() / System.Diagnostics.Stopwatch.Frequency;
        if (second != playSecond)
        {
            playSecond = second;
            playsThisSecond = 0;
        }
        busiestSecond = Math.Max(busiestSecond, ++playsThisSecond);
        if (clip.IsRendered)
        {
            mixer.Play(voice, clip.Samples, clip.frequency, volume, loop);
            return;
        }
        mixer.Hold(voice, clip.frequency, volume, loop);
        MakeOnWorker(voice, clip);
    }

    // Its own method: a closure's captured parameters are allocated on entry, so in Start every play would pay for it.
    void MakeOnWorker(int voice, AudioClip clip) => Task.Run(() => mixer.Supply(voice, clip.Samples));

    public void SetVolume(int voice, float volume) => mixer.SetVolume(voice, volume);

    public void Pause(int voice) => mixer.Pause(voice);

    public void Resume(int voice) => mixer.Resume(voice);

    public void Stop(int voice) => mixer.Stop(voice);

    public void Finish(int voice) => mixer.Finish(voice);

    public void Dispose()
    {
        if (!Ready) return;
        Log.Info($"{mixer.Meter.Describe(mixer.SampleRate)}; {plays} plays, at most {busiestSecond} in one second");
        Raylib.StopAudioStream(stream);
        Raylib.UnloadAudioStream(stream);
        current = null;
        Raylib.CloseAudioDevice();
    }
}
