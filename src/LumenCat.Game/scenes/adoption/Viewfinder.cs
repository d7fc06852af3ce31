namespace LumenCat.Game;

/// <summary>Shows the webcam's picture when there is one and an invitation otherwise, with the hint that fits.</summary>
public sealed class Viewfinder : Component
{
    public required QrDecoder Decoder { get; init; }

    public required Picture Live { get; init; }

    public required SceneObject Invitation { get; init; }

    public required Label DropHint { get; init; }

    public required Label CameraHint { get; init; }

    public required Label BusyHint { get; init; }

    protected override void OnLateUpdate()
    {
        Live.Texture = Decoder.HasCamera ? Decoder.Preview : null;
        var (isLive, isIdle) = (Live.Texture is not null, MainGamePlay.instance.isCatProcess);
        Invitation.SetActive(!isLive);
        DropHint.SetActive(isIdle && !isLive);
        CameraHint.SetActive(isIdle && isLive);
        BusyHint.SetActive(!isIdle);
    }
}
