/*
 * Rebuilds a scene from the save state on the first frame, then opens it for play. RestoreWorld
 * must run before OnFirstFrame stores the new current_scene, since it compares the old value with
 * the active scene. Within it, players are placed before their pets are gathered around them, and
 * the pets' records are moved before characters are spawned from those records. Once inPlay is
 * set, Save records the players' positions.
 */
namespace Harthcore;

public sealed partial class TheGame
{
    private const float ApproachReportDelay = 3;
    private const float StartedPlayTime = 0.01f;
    private const float LeastFacingOffset = 0.1f;

    /// <summary>Taught on every arrival at the second island.</summary>
    public const string SecondIslandRecipe = "leather_strap";

    /// <summary>Raised once, at the first scene start of a new save.</summary>
    public Action? onStartNewGame;

    protected override void OnFirstFrame()
    {
        GameAds.Get()?.SetCanShow(true, false);

        var state = PlayerData.Current;
        string scene = SceneNav.GetCurrentScene();
        RestoreWorld(state, scene);
        inPlay = true;
        state.current_scene = scene;
        Preferences.SetString(PlayerPrefsKey.LAST_VISITED_ISLAND, scene);

        // A panel that is already visible is left as it is; otherwise the screen turns black at
        // once and is then uncovered.
        if (BlackPanel.Get() is { } black && !black.IsVisible())
        {
            black.Show(instant: true);
            black.Hide();
        }
        if (!string.IsNullOrEmpty(state.current_playing_cutscene))
            Cutscene.PlayCutScene(state.current_playing_cutscene);
        if (state.IsNewGame())
        {
            state.play_time = StartedPlayTime;
            onStartNewGame?.Invoke();
        }
        // Where no ship lies, as in the wilds, there is no deck to go ashore from.
        PlayerUI.GetFirst()?.ShowButtonBackDock(state.on_board == 1 && ShipController.Get is not null);
        CallLater(ApproachReportDelay, SendIslandApproachLog);
        if (scene == SceneName.SecondIsland && PlayerCharacter.GetFirst() is { } player)
            state.GetPlayerCharacter(player.player_id).UnlockID(SecondIslandRecipe, true);
    }

    public void SendIslandApproachLog() => GameSave.SendIslandApproach();

    // Re-creating an object may add or remove records, so each pass walks a copy.
    private static void RestoreWorld(PlayerData state, string scene)
    {
        var parent = new SceneObject("SaveFileSpawns");
        foreach (var (uid, built) in state.built_constructions.ToArray())
        {
            // Constructions that name a parent are passed over here.
            if (string.IsNullOrEmpty(built.parent_id))
                Construction.Spawn(uid, parent);
        }

        foreach (var player in PlayerCharacter.GetAll())
        {
            // When the state names another scene, its position and entry index don't belong here,
            // so the player stays where the scene put him.
            if (state.current_scene == scene)
                PlacePlayer(state, player);
            GatherPets(state, player, scene);
        }

        Spawner.NoteClaims();
        foreach (string uid in state.trained_characters.Keys.ToArray())
        {
            // A record that yields no character is dropped, unless the player made that character.
            // Removal is possible in this loop because it walks a copy of the keys.
            if (Character.Spawn(uid, parent) is null && !Character.IsMadeByPlayer(uid))
                state.RemoveCharacter(uid);
        }
        foreach (string uid in state.sowed_plants.Keys.ToArray())
            Plant.Spawn(uid, parent);
        foreach (string uid in state.spawned_objects.Keys.ToArray())
            Spawnable.Spawn(uid, parent);
        foreach (string uid in state.dropped_items.Keys.ToArray())
            Item.Spawn(uid, parent);
    }

    private static void PlacePlayer(PlayerData state, PlayerCharacter player)
    {
        var record = state.GetPlayerCharacter(player.player_id);
        // A negative index, such as the -1 that Save writes, means the recorded position. A
        // positive one names an exit zone. With 0, or when no zone has that index, the player
        // isn't moved.
        if (state.current_entry_index < 0)
        {
            MovePlayer(player, record.position);
        }
        else if (state.current_entry_index > 0 && ExitZone.GetIndex(state.current_entry_index) is { } zone)
        {
            var arrival = zone.Transform.Position + zone.entry_offset;
            MovePlayer(player, arrival);
            // An offset of (0, 0, 2) puts the player two units from the zone, facing onward along
            // z. A flat offset of 0.1 or less gives no dependable direction, so the rotation is
            // kept.
            if (zone.entry_offset.Flat.Length() > LeastFacingOffset)
            {
                var facing = zone.entry_offset.Flat.Normalized;
                player.Transform.Rotation = Quaternion.Facing(facing);
                player.FaceTorward(arrival + facing);
            }
        }
        // Written in all cases, so the record also matches a player who was left at the scene's
        // own start.
        record.position = player.Transform.Position;
    }

    private static void MovePlayer(PlayerCharacter player, Vector3 position)
    {
        player.Transform.Position = position;
        TheCamera.Get()?.MoveToTarget(position);
    }

    /// <summary>Moves the pets' records into this scene, one unit from their owner.</summary>
    private static void GatherPets(PlayerData state, PlayerCharacter player, string scene)
    {
        foreach (string uid in state.GetPlayerCharacter(player.player_id).pets.Keys)
        {
            // Sine and cosine of one angle give a point on the unit circle: angle 0 puts the pet
            // at (1, 0, 0) from its owner, a quarter turn at (0, 0, 1).
            var (sin, cos) = MathF.SinCos(RandomSource.Shared.Range(0, MathF.Tau));
            state.SetCharacterPosition(
                uid,
                scene,
                player.Transform.Position + new Vector3(cos, 0, sin),
                player.Transform.Rotation
            );
        }
    }
}
