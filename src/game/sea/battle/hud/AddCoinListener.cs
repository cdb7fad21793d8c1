namespace Velm.ShipBattle;

/// <summary>The coin counter's label, which jumps at each coin.</summary>
public sealed class AddCoinListener : Component
{
    /// <summary>The jump's swings a second.</summary>
    public int vibration = 10;

    private UiText count = null!;
    private CoinCounter? counter;

    protected override void OnFirstFrame()
    {
        count = Require<UiText>();
        counter = CoinCounter.Get();
        count.Text = $"{counter?.current_coins}";
        counter?.CoinAdded += AddCoin;
    }

    protected override void OnDestroyed() => counter?.CoinAdded -= AddCoin;

    public void AddCoin(int num)
    {
        count.Text = $"{num}";
        Transform.TweenPunch(Vector3.Up, counter?.add_interval ?? 0, vibration);
    }
}
