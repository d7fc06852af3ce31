namespace LumenCat.Game;

/// <summary>Shows a label's stand-in for as long as the label is blank.</summary>
public sealed class StandsIn(Label label, Label standIn) : Component
{
    protected override void OnLateUpdate() => standIn.SetActive(string.IsNullOrWhiteSpace(label.Text));
}
