namespace ZombieShawarma.Engine.Audio.Synth;

/// <summary>The shape of an oscillator.</summary>
public enum Waveform
{
    Sine,
    /// <summary>Pulse wave; the duty cycle is taken from the tone.</summary>
    Square,
    Saw,
    Triangle,
    /// <summary>White noise, a fresh value every sample.</summary>
    Noise,
    /// <summary>Noise held and interpolated at the tone's frequency: a cheap low-passed, pitched noise.</summary>
    SoftNoise,
}
