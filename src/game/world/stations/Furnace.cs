/*
 * Turns items put in by a caller into a batch of one output item, which is dropped at the spawn
 * point when its time is up. PutItem fills the batch and saves it, OnFrame advances and saves the
 * timer, and FinishItem drops the result and clears both fields and save. After loading,
 * OnFirstFrame picks up the saved batch where it stood. A batch exists exactly while current_item
 * is set, and the other batch values have meaning only then.
 */
namespace Harthcore;

/// <summary>Melts one saved batch at a time over game hours, and drops the result.</summary>
public sealed class Furnace : Component
{
    private const float SoundRange = 10f;
    private const float LeastShownDuration = 0.1f;

    private static readonly List<Furnace> furnace_list = [];

    public SceneObject spawn_point = null!;
    public int quantity_max = 1; // Output items in a batch.
    public SceneObject? active_fx;
    public Sound? put_audio;
    public Sound? finish_audio;
    public Template? progress_prefab;

    /// <summary>
    /// Not saved, so it is null after loading even when a batch is restored.
    /// </summary>
    public ItemData? prev_item; // The input put in last.

    private Selectable select = null!;
    private UniqueID? unique_id;
    private Animator? animator;
    private ActionProgress? progress;
    private ItemData? current_item;
    private int current_quantity;
    private float timer; // Game hours.
    private float duration;

    protected override void OnCreated()
    {
        furnace_list.Add(this);
        select = Require<Selectable>();
        unique_id = Find<UniqueID>();
        animator = FindInChildren<Animator>();
    }

    protected override void OnFirstFrame()
    {
        var save = PlayerData.Current;
        // The uid is checked first because without a UniqueID the keys are all the same empty
        // string. A missing or unknown item id leaves the furnace empty.
        if (!HasUID() || ItemData.Get(save.GetCustomString(GetItemUID())) is not { } item)
            return;
        current_item = item;
        timer = save.GetCustomFloat(GetTimerUID());
        duration = save.GetCustomFloat(GetDurationUID());
        current_quantity = save.GetCustomInt(GetQuantityUID());
        ShowProgress();
    }

    protected override void OnFrame()
    {
        if (!HasItem() || GameTime.IsPaused)
            return;

        timer += GameTime.DeltaHours;
        PlayerData.Current.SetCustomFloat(GetTimerUID(), timer);
        // Returns after finishing, as the lines below would switch the working look back on for an
        // empty furnace. With a duration of 2 hours, a timer of 1 shows half progress, and exactly
        // 2 still waits for the next frame.
        if (timer > duration)
        {
            FinishItem();
            return;
        }
        progress?.manual_value = timer / duration;
        ShowWorking(true);
    }

    protected override void OnDestroyed() => furnace_list.Remove(this);

    /// <summary>Adds to the batch and restarts its timer. Gives the number of output items added, 0 when refused.</summary>
    public int PutItem(ItemData item, ItemData create, float duration, int quantity)
    {
        // The space limits what is accepted: with a maximum of 5, 3 held and 4 offered, 2 are
        // added and returned, so the caller must use the result to know how much was taken.
        var added = Math.Min(CountItemSpace(), quantity);
        // A batch holds a single kind of output, so a different one is refused until the current
        // batch is finished.
        if (added <= 0 || (HasItem() && current_item != create))
            return 0;

        prev_item = item;
        current_item = create;
        current_quantity += added;
        // Applies to the whole batch, including items already in it: adding to a batch 1.5 hours
        // into 2 makes the earlier items wait the full new duration.
        this.duration = duration;
        timer = 0f;

        var save = PlayerData.Current;
        save.SetCustomFloat(GetTimerUID(), timer);
        save.SetCustomFloat(GetDurationUID(), duration);
        save.SetCustomInt(GetQuantityUID(), current_quantity);
        save.SetCustomString(GetItemUID(), create.id);

        ShowProgress();
        PlayIfNear(put_audio);
        return added;
    }

    /// <summary>
    /// Can be called before the time is up, and then drops the full batch at once; with no batch it
    /// does nothing.
    /// </summary>
    public void FinishItem()
    {
        if (!HasItem())
            return;

        // Must come before the fields are cleared, since it reads the item and quantity from them.
        Item.Create(current_item, spawn_point.Transform.Position, current_quantity);
        prev_item = null;
        current_item = null;
        current_quantity = 0;
        timer = 0f;

        var save = PlayerData.Current;
        save.RemoveCustomFloat(GetTimerUID());
        save.RemoveCustomFloat(GetDurationUID());
        save.RemoveCustomInt(GetQuantityUID());
        // OnFirstFrame restores a batch by this id, so leaving it saved would bring the dropped
        // batch back on the next load.
        save.RemoveCustomString(GetItemUID());

        ShowWorking(false);
        progress?.Owner.Destroy();
        progress = null;
        PlayIfNear(finish_audio);
    }

    /// <summary>
    /// Negative if a restored quantity exceeds quantity_max, which PutItem treats as full.
    /// </summary>
    public int CountItemSpace() => quantity_max - current_quantity;

    public bool HasItem() => current_item is not null;

    public bool HasUID() => GetUID().Length > 0;

    public string GetUID() => unique_id?.unique_id ?? "";

    public string GetItemUID() => Key("item");

    public string GetTimerUID() => Key("timer");

    public string GetDurationUID() => Key("duration");

    public string GetQuantityUID() => Key("quantity");

    public static List<Furnace> GetAll() => furnace_list;

    public static Furnace? GetNearestInRange(Vector3 pos, float range = Proximity.OpenRange) =>
        furnace_list.Nearest(pos, range);

    private string Key(string tag) => unique_id?.GetSubUID(tag) ?? "";

    private void ShowProgress()
    {
        // Adding to a running batch keeps its existing indicator, and a batch of 0.1 game hours or
        // less gets none, which is why progress may be null while melting.
        if (progress.IsLive || duration <= LeastShownDuration)
            return;
        progress = progress_prefab?.Spawn(Owner).Require<ActionProgress>();
        progress?.manual = true;
    }

    private void ShowWorking(bool working)
    {
        active_fx.SetShown(working);
        animator?.SetBool("Active", working);
    }

    private void PlayIfNear(Sound? sound)
    {
        if (select.IsNearCamera(SoundRange))
            sound.PlayOn("furnace");
    }
}
