using System.Runtime.InteropServices;

namespace ZombieShawarma.Engine;

/// <summary>What sits at a path, following links, found without opening it: opening a named pipe for
/// reading waits for a writer forever, and a device such as /dev/zero never ends.</summary>
internal static partial class FileType
{
    public enum Kind { Missing, Regular, Directory, Other }

    // The runtime's own native helper returns the file's mode as its second 32-bit field.
    const int ModeOffset = 4;
    const int StatBufferSize = 512;
    const int TypeMask = 0xF000, RegularType = 0x8000, DirectoryType = 0x4000;
    static bool nativeMissing;

    public static Kind Of(string path)
    {
        if (OperatingSystem.IsWindows() || nativeMissing) return Managed(path);
        try
        {
            var buffer = new byte[StatBufferSize];
            if (Stat(path, buffer) != 0) return Directory.Exists(path) ? Kind.Directory : Kind.Missing;
            int type = BitConverter.ToInt32(buffer, ModeOffset) & TypeMask;
            return type switch { RegularType => Kind.Regular, DirectoryType => Kind.Directory, _ => Kind.Other };
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            nativeMissing = true;
            return Managed(path);
        }
    }

    // Windows keeps no pipes or devices among ordinary paths.
    static Kind Managed(string path) =>
        File.Exists(path) ? Kind.Regular : Directory.Exists(path) ? Kind.Directory : Kind.Missing;

    [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Stat(string path, [Out] byte[] buffer);
}
