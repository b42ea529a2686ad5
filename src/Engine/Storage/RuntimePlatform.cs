namespace ZombieShawarma.Engine;

/// <summary>The platform the game runs on. The numbers follow the usual engine values so authored checks carry over.</summary>
public enum RuntimePlatform
{
    OSXPlayer = 1,
    WindowsPlayer = 2,
    IPhonePlayer = 8,
    Android = 11,
    LinuxPlayer = 13,
}
