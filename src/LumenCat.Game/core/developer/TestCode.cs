using System.Globalization;

namespace LumenCat.Game;

/// <summary>Reads out a pinch for tuning the zoom. On a desktop the wheel is the pinch: each notch up spreads the fingers.</summary>
public sealed class TestCode : Component
{
    /// <summary>How far apart the fingers are when a pinch begins, in pixels.</summary>
    public const float FingerSpread = 200;

    /// <summary>How far one notch of the wheel moves the fingers, in pixels.</summary>
    public const float NotchSpread = 20;

    /// <summary>How long the wheel must rest before its next turn begins a new pinch, in seconds.</summary>
    public const float QuietSpell = 0.5f;

    private const float ReadoutX = 20, ReadoutY = 20, ReadoutHeightShare = 0.25f, FontSizeDivisor = 25;

    public Vector3 position;
    public float width, height;
    public Label? showText, showTextFingersDistance;
    public float fingersDistanceBegan, fingersDistanceEnded, initialFingersDistance;

    private Label? readout;
    private float lastTurn = float.NegativeInfinity;

    protected override void OnCreate()
    {
        width = GameLoop.Width * 0.5f;
        height = GameLoop.Height * 0.5f;
        position = Vector3.Zero;
        readout = Object.Child("Readout", new Box(ReadoutX, ReadoutY, width, height * ReadoutHeightShare)).Add<Label>();
        readout.Size = (int)(GameLoop.Width / FontSizeDivisor);
        (readout.Align, readout.VerticalAlign) = (Align.Start, Align.Start);

        // In the colour of the read-out that the scene gave, so that it shows on the same ground.
        readout.Color = showText?.Color ?? readout.Color;
    }

    protected override void OnUpdate()
    {
        // A held button is a third finger, and with it this is no pinch.
        var input = App.Input;
        if (input.Wheel == 0 || input.IsDown)
        {
            return;
        }

        var now = App.Time.Real;
        if (now - lastTurn > QuietSpell)
        {
            fingersDistanceBegan = fingersDistanceEnded = FingerSpread;
        }

        lastTurn = now;
        fingersDistanceEnded = Math.Max(0, fingersDistanceEnded + (input.Wheel * NotchSpread));
        var d = fingersDistanceBegan - fingersDistanceEnded;
        showTextFingersDistance?.Text = (d < 0 ? "Zoom In   " : "Zoom Out  ") + Text(d / 100);
        showText?.Text = $"FingersDistance: {Text(d)}  fingersDistanceBegan: {Text(fingersDistanceBegan)} fingersDistanceEnded: {Text(fingersDistanceEnded)}";
    }

    // The read-out shows what it would show when drawn next.
    protected override void OnLateUpdate() =>
        readout?.Text = string.Create(CultureInfo.InvariantCulture, $"x = {position.X:F2}, y = {position.Y:F2}");

    private static string Text(float number) => number.ToString(CultureInfo.InvariantCulture);
}
