/*
 * Makes the template for the level-up burst, which BuildItems hands to each item button. Each
 * instance gets its own root, icons, clip and animator, and the clip's closing event destroys that
 * root, so nothing else has to clean it up.
 */
namespace ZombieShawarma.Game;

using F = MenuSceneFrame;
using V = StoreLook;

public static partial class StoreScene
{
    /// <summary>The effect an item button shows when it reaches its last level picture: sparkles and stars
    /// burst out of the picture and fade, then the effect removes itself.</summary>
    static Template LevelVfx() => new("store_level_vfx", parent =>
    {
        var root = new GameObject("store_level_vfx", parent);
        var p = V.CellPicture;
        // CellPicture is relative to the cell, so the parent must share the card's origin; the
        // centre comes to (149, 128).
        float size = 56, cx = p.x + p.width / 2, cy = p.y + p.height / 2;
        var clip = new AnimationClip("burst", V.VfxSeconds);
        for (int i = 0; i < V.VfxSparkles; i++)
        {
            string name = "spark_" + i;
            UiKit.Icon(root.transform, name, i % 2 == 0 ? "sparkle" : "star", new Rect(cx - size / 2, cy - size / 2, size, size));
            // Six sparks sit 60 degrees apart, turned by 0.3 radians; spark 0 travels about (91,
            // 28).
            float angle = MathF.Tau * i / V.VfxSparkles + 0.3f;
            float dx = MathF.Cos(angle) * V.VfxSpread, dy = MathF.Sin(angle) * V.VfxSpread;
            float t = V.VfxSeconds;
            // Keys find their icon by name, so both must use the same string.
            F.Keys(clip, name, AnimatedProperty.OffsetX, (0, 0), (t * 0.7f, dx));
            F.Keys(clip, name, AnimatedProperty.OffsetY, (0, 0), (t * 0.7f, dy));
            F.Keys(clip, name, AnimatedProperty.ScaleX, (0, 0.3f), (t * 0.3f, 1.4f), (t, 0.6f));
            F.Keys(clip, name, AnimatedProperty.ScaleY, (0, 0.3f), (t * 0.3f, 1.4f), (t, 0.6f));
            F.Keys(clip, name, AnimatedProperty.Alpha, (0, 1), (t * 0.5f, 1), (t, 0));
        }
        clip.AddEvent(V.VfxSeconds, () => Component.Destroy(root));

        var controller = new AnimatorController("store_level_vfx");
        controller.AddState("burst", clip);
        var animator = root.AddComponent<Animator>();
        animator.Controller = controller;
        return root;
    });
}
