namespace Ivra.Stage;

/// <summary>Widens the view for a moment when a dangerous wave comes.</summary>
public sealed class EventCameraZoom : Component
{
    const float DefaultSize = 10;

    /// <summary>Set it to start a zoom. One that runs is not prolonged.</summary>
    public bool ZoomActive;

    /// <summary>The share of the remaining way that a frame covers.</summary>
    public required float ZoomOutSpeed, ZoomInSpeed;
    public float ZoomOutTime = 3;

    /// <summary>Half the height of the wide view, in units.</summary>
    public float ZoomOutSize = 13;

    Camera? cam;
    float OriginCamSize;
    float zoomedSeconds;

    protected override void OnStarted()
    {
        cam = Camera.Main;
        OriginCamSize = cam?.HalfHeight ?? DefaultSize;
    }

    protected override void OnLateFrame()
    {
        var (size, share) = ZoomActive ? (ZoomOutSize, ZoomOutSpeed) : (OriginCamSize, ZoomInSpeed);
        cam?.HalfHeight = Maths.Lerp(cam.HalfHeight, size, share);
        if (ZoomActive && (zoomedSeconds += Time.Delta) > ZoomOutTime)
            (ZoomActive, zoomedSeconds) = (false, 0);
    }
}
