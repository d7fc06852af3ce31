namespace LumenCat.Game;

/// <summary>Fills a camera's view with the live picture of a webcam, for as long as its object is shown.</summary>
public sealed class CamView : Component
{
    public Camera _targetCam = null!;

    /// <summary>A child that shows the picture as a unit square, so that this object's scale is the picture's size.</summary>
    public Sprite plane = null!;

    public float height, width;
    public float screenRatio = 1;
    public ICameraFeed? webCamTexture;
    public int cameraPermission;

    /// <summary>The first webcam, not the second.</summary>
    public bool maincamera = true;

    public int camerawidth = 1024, cameraheight = 1280;

    private bool hasNotified;

    public void OpenCamera()
    {
        hasNotified = false;
        if (maincamera)
        {
            GoWebCam01();
        }
        else
        {
            GoWebCam02();
        }
    }

    public void SwitchCamera()
    {
        maincamera = !maincamera;
        OpenCamera();
    }

    /// <summary>Takes up a webcam that was lost, if it is back.</summary>
    public void StartWork()
    {
        if (webCamTexture is null)
        {
            Film(maincamera ? 0 : 1);
        }
    }

    public void PlayerClickInit() => cameraPermission = App.Cameras.Names.Count > 0 ? 1 : 0;

    public void init()
    {
        updateRotationAndScale();
        PlayerClickInit();
    }

    public void GoWebCam01() => Film(0);

    public void GoWebCam02()
    {
        foreach (var name in App.Cameras.Names)
        {
            Log.Info($"Webcam available: {name}");
        }

        Film(1);
        if (webCamTexture is not null)
        {
            Log.Info($"Web Cam Connected : {App.Cameras.Names[maincamera ? 0 : 1]}\n");
        }
    }

    public void updateRotationAndScale() => updateRotationAndScale_V2(GameLoop.Height, GameLoop.Width);

    /// <summary>Covers the view with a picture of this shape. A webcam's picture is upright already, and the window never turns.</summary>
    public void updateRotationAndScale_V2(int m_height, int m_width)
    {
        var shape = (float)m_width / m_height;
        height = 2 * _targetCam.Size * Math.Max(1, Camera.Aspect / shape);
        width = height * shape;
        Object.Scale = new Vector2(width, height);
    }

    /// <summary>Above 1 it widens the picture, below 1 it heightens it.</summary>
    public void correctPlaneScale(float size)
    {
        screenRatio = size;
        if (size > 0)
        {
            Object.Scale *= size > 1 ? new Vector2(size, 1) : new Vector2(1, 1 / size);
        }
    }

    public void ShowFailWebCam() { }

    public void NotifyNoCamera() => UIManager.instance.Notify("Notification", "Camera_Notify_3");

    protected override void OnEnable() => OpenCamera();

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (webCamTexture is { IsLost: true })
        {
            Stop();
            NotifyOnce();
        }
        else if (webCamTexture?.Picture is { } picture)
        {
            (plane.Texture, plane.Object.Scale) = (picture, Vector2.One / picture.Size);
            updateRotationAndScale_V2((int)picture.Size.Y, (int)picture.Size.X);
            correctPlaneScale(screenRatio);
        }
    }

    private void Film(int index)
    {
        Stop();
        init();
        maincamera = index == 0 || App.Cameras.Names.Count <= index;
        webCamTexture = cameraPermission == 1 ? App.Cameras.Open(maincamera ? 0 : index, camerawidth, cameraheight, GameTime.FramesPerSecond) : null;
        if (webCamTexture is null)
        {
            NotifyOnce();
        }
    }

    /// <summary>Every click tries the webcam again, the one that closes this notice too.</summary>
    private void NotifyOnce()
    {
        if (!hasNotified)
        {
            hasNotified = true;
            NotifyNoCamera();
        }
    }

    private void Stop()
    {
        webCamTexture?.Dispose();
        (webCamTexture, plane.Texture) = (null, null);
    }
}
