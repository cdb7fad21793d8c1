/*
 * Runs a plant's growth and fruiting on game hours. OnFrame adds up the hours, sped up while
 * watered, and a slower tick in SlowUpdate saves them and compares them with the thresholds.
 * Reaching a new stage does not alter the object: GrowPlant updates the record, spawns the next
 * stage from it and destroys this one. What must survive that swap therefore travels through the
 * uid's saved values or, like the watering, is handed over directly.
 */
namespace Harthcore;

/// <summary>A plant that grows through stages, each an object of its own, and bears one fruit at a time.</summary>
public sealed partial class Plant : Craftable
{
    private const string FruitKey = "fruit";
    private const string ProgressKey = "progress"; // Shared by growth and fruit.
    /// <summary>
    /// A grow_time at or below this switches growth through time off; GrowPlant can still be
    /// called.
    /// </summary>
    private const float LeastGrowTime = 0.001f;
    private const float DryTime = 0.01f; // With no more watering left than this, the boost ends.

    public PlantData data = null!;
    public int growth_stage;
    public float grow_time = 8f; // Game hours to the next stage.
    public float water_grow_boost = 1f; // Extra speed while watered: 1 doubles it.
    public float water_duration = 4f; // Game hours.
    public bool regrow_on_death;
    public ItemData? fruit;
    public float fruit_grow_time; // Game hours.
    public Transform? fruit_model;
    public bool death_on_harvest;
    public Template? gather_fx;
    public Sound? gather_audio;

    private float growth_progress;
    private float fruit_progress;
    private bool has_fruit;
    private float boost_timer;
    private SlowTimer update_timer;

    public SowedPlantData? SaveData => PlayerData.Current.GetSowedPlant(GetUID());

    /// <summary>
    /// At least 1, so a plant without stage prefabs or data counts as fully grown at stage 0 and
    /// never looks for a next one.
    /// </summary>
    private int StageCount => Math.Max(data?.growth_stage_prefabs.Count ?? 0, 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        plant_list.Add(this);
        selectable?.onDestroy += OnDeath;
        buildable?.onBuild += OnBuild;
    }

    protected override void OnFirstFrame()
    {
        if (DestroyIfRemoved())
            return;
        // Without a unique id the comparison with null is false, so the plant starts bare.
        has_fruit = unique_id?.GetCustomInt(FruitKey) > 0;
        growth_progress = fruit_progress = unique_id?.GetCustomFloat(ProgressKey) ?? 0f;
        RefreshFruitModel();
    }

    protected override void OnFrame()
    {
        if (GameTime.IsPaused || !IsBuilt())
            return;

        var hours = GameTime.DeltaHours;
        // With a boost of 1, half a game hour counts as a full one; with 0.5 it counts as 0.75.
        // Only growth is scaled, the watering itself runs down in plain hours.
        var growth = boost_timer > DryTime ? hours * (1f + water_grow_boost) : hours;
        growth_progress += growth;
        fruit_progress += growth;
        if (HasWater())
            boost_timer -= hours;
        if (update_timer.Tick())
            SlowUpdate();
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        plant_list.Remove(this);
    }

    public override PlantData GetData() => data;

    public void Water() => boost_timer = water_duration;

    public void GrowPlant() => GrowPlant(growth_stage + 1);

    /// <summary>Replaces this object by that of the stage. A plant placed by the author becomes a saved one.</summary>
    public void GrowPlant(int stage)
    {
        // Also ends growth at the last stage: with three stages, a call from stage 2 asks for 3
        // and is dropped.
        if (stage < 0 || stage >= StageCount || data is null)
            return;

        var record = SaveData;
        if (record is null)
        {
            // A plant without a record gets a new one with its own uid, so the authored object has
            // to be marked as removed or it would come back beside its successor.
            MarkRemovedIfAuthored();
            record = AddRecord(stage);
        }
        PlayerData.Current.GrowPlant(record.uid, stage);

        growth_progress = 0f;
        // Cleared before the spawn, because a successor under the same uid reads this value in its
        // first frame and would otherwise start with the old stage's hours.
        SaveProgress(0f);
        // Taken off now rather than in OnDestroyed, so that a lookup by uid does not meet both the
        // old and the new object. The later second removal finds nothing and does no harm.
        plant_list.Remove(this);
        // The watering lasts its hours, whatever stage the plant reaches meanwhile.
        Spawn(record.uid)?.boost_timer = boost_timer;
        Owner.Destroy();
    }

    public void GrowFruit()
    {
        if (fruit is not null && !has_fruit)
            SetFruit(true);
    }

    public void RemoveFruit()
    {
        if (has_fruit)
            SetFruit(false);
    }

    public void Harvest(PlayerCharacter character)
    {
        // The room is checked before anything changes, so a full inventory leaves the fruit on the
        // plant.
        if (
            fruit is null
            || !has_fruit
            || character.character_inventory is not { } inventory
            || !inventory.CanTakeItem(fruit, 1)
        )
            return;

        inventory.GainItem(fruit, 1);
        // Has to come before Kill: OnDeath drops an item while has_fruit is set, and the player
        // already holds this fruit.
        RemoveFruit();
        if (death_on_harvest)
            Kill();
        gather_audio.PlayOn("plant");
        gather_fx.SpawnAt(Transform.Position);
    }

    public void Kill() => destruct?.Kill();

    public void KillNoLoot() => destruct?.KillNoLoot();

    public bool IsFullyGrown() => growth_stage + 1 >= StageCount;

    public bool HasFruit() => has_fruit;

    public bool HasWater() => boost_timer > 0f;

    private void SlowUpdate()
    {
        if (!IsFullyGrown() && grow_time > LeastGrowTime)
        {
            SaveProgress(growth_progress);
            if (growth_progress > grow_time)
            {
                GrowPlant();
                // This object has been replaced, so no fruit or watering may be worked out on it
                // any more.
                return;
            }
        }

        if (!has_fruit && fruit is not null)
        {
            SaveProgress(fruit_progress);
            if (fruit_progress > fruit_grow_time)
            {
                GrowFruit();
                return;
            }
        }

        // Rain waters only once the last watering has run out, so it renews the full duration each
        // time instead of at every tick.
        if (!HasWater() && TheGame.Get().IfLive?.IsWeather(WeatherEffect.Rain) == true)
            Water();
    }

    private void SetFruit(bool grown)
    {
        has_fruit = grown;
        fruit_progress = 0f;
        unique_id?.SetCustomInt(FruitKey, grown ? 1 : 0);
        SaveProgress(0f);
        RefreshFruitModel();
    }

    private void RefreshFruitModel() => fruit_model?.Owner.SetShown(has_fruit);

    private void SaveProgress(float hours) => unique_id?.SetCustomFloat(ProgressKey, hours);

    private SowedPlantData AddRecord(int stage) =>
        PlayerData.Current.AddPlant(data.id, SceneNav.GetCurrentScene(), Transform.Position, Transform.Rotation, stage);

    private void OnBuild()
    {
        // The plant takes the uid of its new record, which ties later progress and SaveData to it.
        if (data is not null)
            unique_id?.SetUID(AddRecord(growth_stage).uid);
    }

    private void OnDeath()
    {
        CountKill();
        PlayerData.Current.RemovePlant(GetUID());
        MarkRemovedIfAuthored();
        if (has_fruit)
            Item.Create(fruit, Transform.Position, 1);
        // Comes after the old record is gone; Create then saves the seedling as a new plant with a
        // uid of its own.
        if (regrow_on_death && data is not null)
            Create(data, Transform.Position, Transform.Rotation, 0);
    }
}
