namespace Harthcore;

/// <summary>A source that refills over game time and hands its items out one by one.</summary>
public sealed class ItemProvider : Component
{
    private const string AmountKey = "amount";
    private const float TakeTime = 0.5f;

    public float item_spawn_time = 2f; // Game hours for one item.
    public int item_max = 3;
    public List<ItemData> items = []; // One is drawn at random each time.
    public bool auto_take = true; // A plain use takes an item.
    public List<SceneObject> item_models = []; // As many are shown as items are held.
    public Sound? take_sound;

    private UniqueID? unique_id;
    private int nb_item = 1;
    private float item_progress;

    protected override void OnCreated() => unique_id = Find<UniqueID>();

    protected override void OnFirstFrame()
    {
        if (unique_id?.HasCustomInt(AmountKey) == true)
            nb_item = unique_id.GetCustomInt(AmountKey);
        if (auto_take)
            Require<Selectable>().onUse += OnUse;
        ShowItems();
    }

    protected override void OnFrame()
    {
        if (GameTime.IsPaused)
            return;
        item_progress += GameTime.DeltaHours;
        if (item_progress <= item_spawn_time)
            return;
        item_progress = 0f;
        SetAmount(Math.Min(nb_item + 1, item_max));
    }

    public void OnUse(PlayerCharacter player)
    {
        if (!HasItem())
            return;
        player.TriggerAnim(player.TakeAnim, Transform.Position, 0f);
        player.TriggerBusy(
            TakeTime,
            () =>
            {
                RemoveItem();
                GainItem(player, 1);
                PlayTakeSound();
            }
        );
    }

    public void RemoveItem() => SetAmount(Math.Max(nb_item - 1, 0));

    /// <summary>Gives the items without drawing on the stock.</summary>
    public void GainItem(PlayerCharacter player, int quantity = 1)
    {
        if (Scatter.OneOf(items) is { } item)
            player.character_inventory?.GainItem(item, quantity);
    }

    public void PlayTakeSound() => take_sound.PlayOn("item");

    public bool HasItem() => nb_item > 0;

    public int GetNbItem() => nb_item;

    private void SetAmount(int amount)
    {
        nb_item = amount;
        unique_id?.SetCustomInt(AmountKey, amount);
        ShowItems();
    }

    private void ShowItems()
    {
        for (var i = 0; i < item_models.Count; i++)
            item_models[i].SetShown(i < nb_item);
    }
}
