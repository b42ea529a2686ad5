namespace ZombieShawarma.Desktop.Tests;

/// <summary>A damaged asset folder ends the start with one line; it never waits on a pipe or reads a device
/// without end. A missing file is no damage: each reader has its way on without it.</summary>
public sealed class AssetFileTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("assets-").FullName;
    readonly List<string> said = new();
    readonly Action<string> kept = AssetFile.damaged;

    public AssetFileTests() => AssetFile.damaged = said.Add;

    public void Dispose()
    {
        AssetFile.damaged = kept;
        Directory.Delete(dir, recursive: true);
    }

    [Theory]
    [InlineData("a pipe")]
    [InlineData("a link to an endless device")]
    [InlineData("a folder")]
    [InlineData("a file over the cap")]
    public void A_damaged_file_is_said_in_one_line_by_every_reader(string what)
    {
        string path = Path.Combine(dir, "game.ttf");
        switch (what)
        {
            case "a pipe": ReplayTests.MakeFifo(path); break;
            case "a link to an endless device": File.CreateSymbolicLink(path, "/dev/zero"); break;
            case "a folder": Directory.CreateDirectory(path); break;
            case "a file over the cap": File.WriteAllBytes(path, new byte[64]); break;
        }
        Assert.Null(AssetFile.Bytes(path, 32));
        Assert.Null(AssetFile.Text(path, 32));
        Assert.False(AssetFile.Readable(path, 32));
        Assert.Equal(3, said.Count);
        Assert.All(said, line => Assert.Contains("game.ttf", line));
    }

    [Fact]
    public void An_intact_file_reads_whole_and_a_missing_one_is_no_damage()
    {
        string path = Path.Combine(dir, "charset.txt");
        File.WriteAllText(path, "字A");
        Assert.Equal(File.ReadAllBytes(path), AssetFile.Bytes(path, 32));
        Assert.Equal("字A", AssetFile.Text(path, 32));
        Assert.True(AssetFile.Readable(path, 32));

        string missing = Path.Combine(dir, "icon.png");
        Assert.Null(AssetFile.Bytes(missing, 32));
        Assert.Null(AssetFile.Text(missing, 32));
        Assert.False(AssetFile.Readable(missing, 32));
        Assert.Empty(said);
    }

    [Fact]
    public void A_large_file_is_read_into_one_array_of_its_size()
    {
        // The font is read at every start: copies left behind by a growing buffer would stay resident.
        string path = Path.Combine(dir, "game.ttf");
        var content = new byte[3 << 20];
        new System.Random(7).NextBytes(content);
        File.WriteAllBytes(path, content);
        long before = GC.GetAllocatedBytesForCurrentThread();
        var read = AssetFile.Bytes(path, AssetFile.FontCap);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(content, read);
        Assert.InRange(allocated, content.Length, content.Length + (256 << 10));
    }
}
