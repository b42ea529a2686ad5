namespace ZombieShawarma.Engine;

// Placeholder contract, completed by the audio module.
public sealed class AudioSystem
{
    internal void Step() { }
}
