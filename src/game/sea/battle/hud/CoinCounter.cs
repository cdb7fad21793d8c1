namespace Velm.ShipBattle;

/// <summary>Counts the coins of a battle, one at a time.</summary>
public sealed class CoinCounter : Component
{
    private static CoinCounter? instance;

    /// <summary>Seconds from one counted coin to the next.</summary>
    public float add_interval;
    public int current_coins;
    public int coin_queue;

    /// <summary>Raised with the new total.</summary>
    public Action<int>? CoinAdded;

    private float timer;

    public static CoinCounter? Get() => instance.IfLive;

    protected override void OnCreated() => instance = this;

    protected override void OnFrame()
    {
        if (coin_queue == 0)
        {
            timer = 0;
            return;
        }
        timer -= Clock.Delta;
        if (timer > 0)
            return;
        AddCurrentCoin();
        timer = add_interval;
    }

    public void AddCoin(int num) => coin_queue += num;

    public void AddCurrentCoin()
    {
        current_coins++;
        coin_queue--;
        CoinAdded?.Invoke(current_coins);
    }
}
