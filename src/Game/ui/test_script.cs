namespace ZombieShawarma.Game;

/// <summary>A placement probe: at its first frame it puts <see cref="obj"/> beside itself, offset by the
/// cross product of its up direction and the way to the main camera.</summary>
public class test_script : Component
{
    public GameObject? obj;

    protected override void Start()
    {
        var camera = Camera.main;
        if (camera is null || obj is null) return;
        // The view is orthographic along z, so every object already faces the camera; only the offset remains.
        var d = camera.transform.position - transform.position;
        float r = transform.rotation * MathF.PI / 180f;
        var up = new Vector3(-MathF.Sin(r), MathF.Cos(r), 0f);
        obj.transform.position = transform.position + Vector3.Cross(up, d);
    }
}
