namespace ZombieShawarma.Game;

/// <summary>The camera every scene uses: 20 x 9 world units, fitted to 20 : 9 on any window.</summary>
public static class SceneCamera
{
    public const float OrthographicSize = 4.5f;

    public static Camera Build()
    {
        var go = new GameObject("Main Camera");
        go.transform.localPosition = new Vector3(0, 0, -10);
        var camera = go.AddComponent<Camera>();
        camera.orthographicSize = OrthographicSize;
        camera.backgroundColor = KitchenBackdropLook.Wall;
        go.AddComponent<Target_screen>();
        return camera;
    }
}
