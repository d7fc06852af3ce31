namespace LumenCat.Game;

/// <summary>A label that shows one of the shopkeeper's lines, picked anew every few seconds.</summary>
public sealed class LocalizedTextCatRandomText : LocalizedLabel
{
    private const int BubbleWidth = 100;
    private const float SecondsPerLine = 5;

    private static readonly string[] Lines = ["SaffronDialogr_1", "SaffronDialogr_2", "SaffronDialogr_3"];

    public int textLongSize;

    /// <summary>The real time at which the next line is due.</summary>
    public float waitTime;

    public override void Localize()
    {
        LocalizationKey = Lines[App.Random.Next(Lines.Length)];
        Label.Text = Wrap(LookUp(), textLongSize);
    }

    protected override void OnStart()
    {
        textLongSize = BubbleWidth;
        Localize();
        base.OnStart();
    }

    protected override void OnFixedStep()
    {
        if (waitTime <= App.Time.Real)
        {
            Localize();
            waitTime = App.Time.Real + SecondsPerLine;
        }
    }
}
