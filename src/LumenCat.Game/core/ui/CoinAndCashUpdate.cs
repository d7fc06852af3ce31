/*
 * Redraws the coin and cash labels by two paths: when UIManager raises coinCashChanged, and from
 * the fixed step when a balance differs from the one last seen there. The second path is the one
 * that can play the money sound.
 */
namespace LumenCat.Game;

/// <summary>Keeps a money display in step with the player's balances, and rings when one changes.</summary>
public sealed class CoinAndCashUpdate : Component
{
    public List<Label> coinText = [];
    public List<Label> cashText = [];
    public int lastCoin;
    public int lastCash;
    public bool soundFristTime = true;

    public void ChangValueCoinCash()
    {
        coinText.ForEach(label => label.Text = PlayerData.instance.playerCoin.Grouped());
        cashText.ForEach(label => label.Text = PlayerData.instance.playerCash.Grouped());
    }

    protected override void OnStart()
    {
        UIManager.coinCashChanged += ChangValueCoinCash;
        ChangValueCoinCash();
    }

    protected override void OnFixedStep()
    {
        if (lastCoin != PlayerData.instance.playerCoin)
        {
            lastCoin = PlayerData.instance.playerCoin;
            ShowChange();
            // Cleared after ShowChange, so the first coin change is drawn without a sound.
            soundFristTime = false;
        }

        if (lastCash != PlayerData.instance.playerCash)
        {
            lastCash = PlayerData.instance.playerCash;
            ShowChange();
        }
    }

    /// <summary>
    /// The event is static and would otherwise keep calling this display after it is destroyed.
    /// </summary>
    protected override void OnDestroy() => UIManager.coinCashChanged -= ChangValueCoinCash;

    private void ShowChange()
    {
        ChangValueCoinCash();
        if (!soundFristTime)
        {
            SoundManager.instance.playEffect_Money();
        }
    }
}
