namespace ZombieShawarma.Desktop.Tests;

/// <summary>Damage painting reuses a command's pixels while its hash stays the same, so the hash must
/// see everything that changes them.</summary>
public class CommandHashTests
{
    static readonly Sprite Bread = Sprite.Get("flatbread");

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
        int baseHash = CommandHash.Of(c);
        foreach (var field in typeof(DrawCommand).GetFields())
        {
            object boxed = c;
            field.SetValue(boxed, Different(field.FieldType, field.GetValue(boxed)));
            int h = CommandHash.Of((DrawCommand)boxed);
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
