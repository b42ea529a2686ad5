namespace ZombieShawarma.Game;

/// <summary>Keeps the picture at 20 : 9 on any window by shrinking and centring the camera's viewport;
/// the desktop backend draws the bars outside it.</summary>
public class Target_screen : Component
{
    /// <summary>The 32-bit value of 20 / 9.</summary>
    public const float designWH = 2.222222328186035f;

    int screenW;
    int screenH;
    Camera? camera;

    protected override void Start()
    {
        camera = GetComponent<Camera>();
        screenW = Screen.width;
        screenH = Screen.height;
        UpdateCameraRect();
    }

    protected override void Update()
    {
        if (Screen.width == screenW && Screen.height == screenH) return;
        UpdateCameraRect();
        screenW = Screen.width;
        screenH = Screen.height;
    }

    public void UpdateCameraRect()
    {
        if (camera is null || Screen.height <= 0) return;
        float a = (float)Screen.width / Screen.height;
        if (a < designWH)
        {
            float h = a / designWH;
            camera.rect = new Rect(0, (1 - h) / 2, 1, h);
        }
        else if (a > designWH)
        {
            float w = designWH / a;
            camera.rect = new Rect((1 - w) / 2, 0, w, 1);
        }
        else
        {
            // Exactly 20 : 9 needs no bars, also when the window comes back to it from another shape.
            camera.rect = new Rect(0, 0, 1, 1);
        }
    }
}
