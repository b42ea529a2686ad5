namespace ZombieShawarma.Desktop.Tests;

/// <summary>The cached start of a frame must cover only commands that really are unchanged, and must
/// not be repainted every frame when something after it moves.</summary>
public class SteadyPrefixTests
{
    static readonly Sprite Bread = Sprite.Get("flatbread");

    static DrawCommand Panel(float x) => new()
    {
        Kind = DrawKind.Shape, Name = "panel", Position = new Vector2(x, 100), Size = new Vector2(200, 100),
        Color = Color.red, Color2 = Color.red, Shape = ShapeKind.Rect,
    };

    static DrawList Frame(int panels, float movingX = -1)
    {
        var list = new DrawList();
        for (int i = 0; i < panels; i++) list.Add(Panel(i * 10));
        if (movingX >= 0) list.Add(new DrawCommand { Kind = DrawKind.Sprite, Name = "zombie", Sprite = Bread, Position = new Vector2(movingX, 0), Size = Vector2.One * 50, Color = Color.white });
        return list;
    }

    [Fact]
    public void A_still_frame_is_cached_whole_once_it_repeats()
    {
        var p = new SteadyPrefix();
        Assert.Equal(PrefixAction.DrawAll, p.Next(Frame(6), 2000, 900));
        Assert.Equal(PrefixAction.RebuildCache, p.Next(Frame(6), 2000, 900));
        Assert.Equal(6, p.CachedCount);
        for (int i = 0; i < 50; i++) Assert.Equal(PrefixAction.UseCache, p.Next(Frame(6), 2000, 900));
        // A new viewport size needs a new picture.
        Assert.Equal(PrefixAction.RebuildCache, p.Next(Frame(6), 1600, 720));
    }

    [Fact]
    public void Something_moving_after_the_backdrop_leaves_the_backdrop_cached()
    {
        var p = new SteadyPrefix();
        p.Next(Frame(5, 0), 2000, 900);
        Assert.Equal(PrefixAction.RebuildCache, p.Next(Frame(5, 1), 2000, 900));
        Assert.Equal(5, p.CachedCount);
        for (int x = 2; x < 80; x++) Assert.Equal(PrefixAction.UseCache, p.Next(Frame(5, x), 2000, 900));
    }

    [Fact]
    public void A_change_inside_the_cached_part_is_never_copied_stale()
    {
        var p = new SteadyPrefix();
        p.Next(Frame(6), 2000, 900);
        p.Next(Frame(6), 2000, 900);
        var changed = Frame(6);
        changed.Commands[4] = Panel(999);
        Assert.Equal(PrefixAction.RebuildCache, p.Next(changed, 2000, 900));
        Assert.Equal(4, p.CachedCount); // only what came before the change
        Assert.Equal(PrefixAction.DrawAll, p.Next(Frame(1), 2000, 900)); // too short to be worth caching

        // A removed command shrinks the list below the cached part.
        p.Next(Frame(6), 2000, 900);
        p.Next(Frame(6), 2000, 900);
        Assert.NotEqual(PrefixAction.UseCache, p.Next(Frame(4), 2000, 900));
        Assert.True(p.CachedCount <= 4);
    }

    [Fact]
    public void The_cache_grows_when_more_of_the_frame_settles()
    {
        var p = new SteadyPrefix();
        p.Next(Frame(5, 0), 2000, 900);
        p.Next(Frame(5, 1), 2000, 900);
        Assert.Equal(5, p.CachedCount);
        // The moving sprite stops at x = 1 and more still panels follow it.
        var still = Frame(5, 1);
        for (int i = 0; i < 6; i++) still.Add(Panel(500 + i));
        int rebuilds = 0;
        for (int f = 0; f < SteadyPrefix.GrowAfterFrames + 2; f++)
            if (p.Next(still, 2000, 900) == PrefixAction.RebuildCache) rebuilds++;
        Assert.Equal(1, rebuilds);
        Assert.Equal(12, p.CachedCount);
    }

    /// <summary>Every field of a command but its name changes what it paints, so every one must reach the
    /// hash; a field added to the command later is covered here without touching this test.</summary>
    [Fact]
    public void Every_field_but_the_name_changes_the_hash()
    {
        var c = new DrawCommand
        {
            Kind = DrawKind.Sprite, Name = "x", Sprite = Bread, Position = new Vector2(10, 10), Size = new Vector2(50, 50),
            Color = Color.white, Color2 = Color.white, Material = Material.Normal, FillAmount = 1, Text = "01:30", FontSize = 20,
        };
        int baseHash = SteadyPrefix.HashOf(c);
        foreach (var field in typeof(DrawCommand).GetFields())
        {
            object boxed = c;
            field.SetValue(boxed, Different(field.FieldType, field.GetValue(boxed)));
            int h = SteadyPrefix.HashOf((DrawCommand)boxed);
            if (field.Name == nameof(DrawCommand.Name)) Assert.Equal(baseHash, h);
            else Assert.True(h != baseHash, $"changing {field.Name} does not change the hash");
        }
    }

    static object? Different(Type t, object? value) => t switch
    {
        _ when t == typeof(float) => (float)value! + 1,
        _ when t == typeof(bool) => !(bool)value!,
        _ when t == typeof(Vector2) => (Vector2)value! + Vector2.One,
        _ when t == typeof(Color) => ((Color)value!).WithAlpha(0.25f),
        _ when t == typeof(string) => value + "!",
        _ when t == typeof(Sprite) => Sprite.Get("corn"),
        _ when t == typeof(Rect?) => new Rect(1, 2, 3, 4),
        _ when t.IsEnum => Enum.GetValues(t).GetValue((Array.IndexOf(Enum.GetValues(t), value) + 1) % Enum.GetValues(t).Length),
        _ => throw new InvalidOperationException($"no test value for a {t.Name} field: extend Different"),
    };
}
