/*
 * Builds small draw lists by hand and checks two functions on them. CountLeading must give the
 * length of the run of plain shapes at the head of a list, and HashLeading must give that run a
 * key which is equal for equal content and different after each edit listed in Changes.
 */
namespace ZombieShawarma.Desktop.Tests;

/// <summary>The cached backdrop must be exactly the run of leading shapes, and must be redrawn whenever
/// one of them changes.</summary>
public class BackgroundCacheTests
{
    static DrawCommand Shape(float x, Color color) => new()
    {
        kind = DrawKind.Shape, name = "wall", position = new Vector2(x, 100), size = new Vector2(200, 100),
        color = color, color2 = color, shape = ShapeKind.Rect,
    };

    static DrawList List(params DrawCommand[] cmds)
    {
        var list = new DrawList();
        foreach (var c in cmds) list.Add(c);
        return list;
    }

    [Fact]
    public void TheLeadingRunEndsAtTheFirstSpriteTextOrClippedShape()
    {
        var sprite = new DrawCommand { kind = DrawKind.Sprite, name = "bread" };
        var clipped = Shape(0, Color.red);
        clipped.clip = new Rect(0, 0, 10, 10);
        // The shape after the sprite is not counted, though it is plain itself: two shapes, then
        // the sprite, give 2.
        Assert.Equal(2, BackgroundCache.CountLeading(List(Shape(0, Color.red), Shape(1, Color.red), sprite, Shape(2, Color.red))));
        Assert.Equal(1, BackgroundCache.CountLeading(List(Shape(0, Color.red), clipped, Shape(2, Color.red))));
        Assert.Equal(0, BackgroundCache.CountLeading(List(sprite, Shape(0, Color.red))));
        Assert.Equal(0, BackgroundCache.CountLeading(List()));
    }

    /// <summary>
    /// Each edit works on a list holding red at x 0 and blue at x 1. The edits of Commands[1] alter
    /// one property and keep the rest, so a key that overlooks that property fails under its own
    /// name.
    /// </summary>
    public static TheoryData<string, Action<DrawList>> Changes => new()
    {
        { "moved", l => l.Commands[1] = Shape(5, Color.blue) },
        { "recoloured", l => l.Commands[1] = Shape(1, Color.green) },
        { "faded", l => l.Commands[1] = Shape(1, Color.blue.WithAlpha(0.5f)) },
        { "background", l => l.background = Color.white },
        { "one more", l => l.Commands.Insert(0, Shape(9, Color.red)) },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AnyChangeToTheBackdropChangesItsKey(string change, Action<DrawList> edit)
    {
        var a = List(Shape(0, Color.red), Shape(1, Color.blue));
        var b = List(Shape(0, Color.red), Shape(1, Color.blue));
        // Equal lists must agree first, or a key that differed at random would pass the check
        // below.
        Assert.Equal(BackgroundCache.HashLeading(a, 2), BackgroundCache.HashLeading(b, 2));
        edit(b);
        // The edited list is counted again because "one more" makes its run three shapes long.
        Assert.True(BackgroundCache.HashLeading(a, 2) != BackgroundCache.HashLeading(b, BackgroundCache.CountLeading(b)), change);
    }
}
