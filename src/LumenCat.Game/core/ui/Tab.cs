namespace LumenCat.Game;

/// <summary>One tab of a row: two buttons in the same place, of which one is shown.</summary>
public sealed record Tab(Button Selected, Button Unselected)
{
    public void Show(bool isSelected)
    {
        Selected.SetActive(isSelected);
        Unselected.SetActive(!isSelected);
    }

    public void OnClick(Action open)
    {
        Selected.Clicked += open;
        Unselected.Clicked += open;
    }
}
