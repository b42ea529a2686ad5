namespace ZombieShawarma.Engine;

/// <summary>The result of <see cref="FileStore.Read"/>: the text when <see cref="Status"/> is
/// <see cref="ReadStatus.Read"/> (or the head of a larger file, when the caller asked for it), otherwise why there is none.</summary>
public readonly record struct FileRead(ReadStatus Status, string? Text, string Reason)
{
    public static FileRead Missing => new(ReadStatus.Missing, null, "no file");
}
