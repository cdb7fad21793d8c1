/*
 * Prepares a scene before components with a later start order run. OnCreated registers this
 * instance, fills the definition registries, then spawns the interface, audio and action selector
 * where the scene has none. Other code reaches the scene's settings through Get.
 */
using Velm.Data;

namespace Harthcore;

/// <summary>Loads the definitions, holds the scene's settings and creates the interface and audio that it lacks.</summary>
[RunOrder(StartOrder.Data)]
public sealed class TheData : Component
{
    private static TheData? instance;

    public GameData data = null!;
    public AssetData assets = null!;

    /// <summary>
    /// Searches the stage again when the cached instance is no longer live, and gives null if there
    /// is none.
    /// </summary>
    public static TheData? Get() => instance.IsLive ? instance : instance = Stage.Find<TheData>();

    /// <summary>Fills every registry, once per process.</summary>
    public static void LoadData()
    {
        CraftData.Load();
        ItemData.Load();
        ConstructionData.Load();
        PlantData.Load();
        CharacterData.Load();
        SpawnData.Load();
        LevelData.Load();
        QuestDialogueData.Load();
        SceneShipData.Load();
        ConstructionUpgradeableData.Load();
        ShipPartData.Load();
        ShipData.Load();
        ExpeditionData.Load();
    }

    protected override void OnCreated()
    {
        instance = this;
        LoadData();
        Provide<TheUI>(TheGame.IsMobile() ? assets.ui_canvas_mobile : assets.ui_canvas);
        Provide<TheAudio>(assets.audio_manager);
        Provide<ActionSelector>(assets.action_selector);
    }

    private static void Provide<T>(Template? template)
        where T : Component
    {
        // One already placed in the scene wins over the template. A missing template is only
        // logged, so the remaining ones are still provided.
        if (Stage.Find<T>().IsLive)
            return;
        if (template is null)
            Log.Error($"The scene has no {typeof(T).Name}, and its AssetData has no template for one.");
        else
            template.Spawn();
    }
}
