namespace LumenCat.Game;

/// <summary>The price on an offer, which is hidden while there is nothing to pay for.</summary>
public sealed class PriceTag : Component
{
    public SceneObject tag = null!;
    public Label amount = null!;

    public void Show(int price)
    {
        tag.SetActive(price > 0);
        amount.Text = price.Grouped();
    }
}
