/*
 * Joins the screen interface to the game state. OnFrame handles the pause key and the gamepad
 * focus, OnClickPause handles the pause button, and ShowGameOver opens the death menu. Two ways of
 * pausing share the game's own pause state, and pausedByKey records that the key was the one used,
 * so that its label shows. The remaining methods answer which panels are open and convert screen
 * or world points into canvas positions.
 */
namespace Harthcore;

/// <summary>The root of a scene's screen interface: pausing, game over, and conversions into the canvas.</summary>
[RunOrder(UiOrder.AfterGameplay)]
public sealed class TheUI : Component
{
    private const float ClickVolume = 0.8f;

    private static TheUI? _instance;

    public PausePanel? pause_panel;
    public GameOverPanel? game_over_panel;

    /// <summary>Shown while the pause key holds the game, since that key opens no panel.</summary>
    public SceneObject? pause_key_label;

    /// <summary>The pause button's click.</summary>
    public Sound? ui_sound;

    // The tints of a slot whose item is spoiling or missing.
    public Color filter_yellow = new(1f, 0.79f, 0.29f, 0.35f);
    public Color filter_red = new(0.89f, 0.28f, 0.24f, 0.35f);

    /// <summary>Without it the root cannot be hidden.</summary>
    public UiGroup? canvasGroup;

    private UiRect rect = null!;
    private bool pausedByKey;

    public static TheUI? Get() => _instance.IfLive;

    /// <summary>The elements at a screen point, the topmost first.</summary>
    public static List<SceneObject> RaycastAllUI(Vector2 mouse_pos)
    {
        List<SceneObject> hits = [];
        Ui.HitsAt(mouse_pos, hits);
        return hits;
    }

    public static SceneObject? RaycastUI(Vector2 mouse_pos) => RaycastAllUI(mouse_pos).FirstOrDefault();

    public static bool IsMouseOverUI(Vector2 mouse_pos) => Ui.IsOver(mouse_pos);

    protected override void OnCreated()
    {
        _instance = this;
        rect = Require<UiRect>();
    }

    protected override void OnFirstFrame()
    {
        // Inactive children are searched as well, so an interface that merely starts switched off
        // is not reported.
        if (FindInChildren<PlayerUI>(includeInactive: true) is null)
            Log.Error("The PlayerUI component is missing from the gameplay tab of the UI.");
        // The effects are spawned only if the scene has none yet, and the selection effect is left
        // out on mobile.
        if (!TheGame.IsMobile() && ItemSelectedFX.Get() is null)
            AssetData.Get().item_select_fx?.Spawn();
        if (ItemDragFX.Get() is null)
            AssetData.Get().item_drag_fx?.Spawn();
    }

    protected override void OnFrame()
    {
        var game = TheGame.Get();
        if (game.IsLive)
        {
            // The key comes first, so that the focus step reads the pause state it has just
            // changed.
            FollowPauseKey(game);
            MoveKeyFocus(game.IsPausedByPlayer());
        }
        pause_key_label?.Active = pausedByKey;
    }

    public void OnClickPause()
    {
        var game = TheGame.Get();
        // With no player at all the comparison is false, so pausing still works; only a dead first
        // player blocks it.
        if (!game.IsLive || PlayerCharacter.GetFirst()?.IsDead() == true)
            return;

        if (game.IsPaused())
            game.Unpause();
        else
            game.Pause();
        // The panel follows the state after the change, not the click, so the two cannot drift
        // apart here.
        pause_panel?.SetVisible(game.IsPausedByPlayer(), instant: true);
        TheAudio.Get()?.PlaySFX("UI", ui_sound, ClickVolume, true);
    }

    public void ShowGameOver()
    {
        // Selections are dropped in all player interfaces before the menu appears.
        foreach (var hud in PlayerUI.GetAll())
            hud.CancelSelection();
        game_over_panel?.Show();
    }

    public bool IsBlockingPanelOpened() =>
        StoragePanel.IsAnyVisible() || ReadPanel.IsAnyVisible() || IsFullPanelOpened();

    /// <summary>
    /// A panel that is not assigned counts as closed.
    /// </summary>
    public bool IsFullPanelOpened() => pause_panel is { visible: true } || game_over_panel is { visible: true };

    public bool IsMenuOpened() => IsFullPanelOpened();

    public Vector2 ScreenPointToCanvasPos(Vector2 pos) => rect.ScreenToLocal(pos);

    public Vector2 ScreenPointToCanvasPos(Vector2 pos, UiRect localRect) => localRect.ScreenToLocal(pos);

    /// <summary>
    /// Without a camera the result is zero, which a caller cannot tell from a point that really
    /// lies there.
    /// </summary>
    public Vector2 WorldToCanvasPos(Vector3 world) =>
        TheCamera.GetCamera() is { } camera ? ScreenPointToCanvasPos(camera.ToScreen(world).AsVector2()) : Vector2.Zero;

    public Vector2 GetCanvasSize() => new(rect.Width, rect.Height);

    public void ShowUI() => SetShown(true);

    public void HideUI() => SetShown(false);

    private void SetShown(bool shown)
    {
        // The group serves only as a condition; what is switched is the whole object.
        if (canvasGroup is not null)
            Owner.Active = shown;
    }

    private void FollowPauseKey(TheGame game)
    {
        foreach (var controls in PlayerControls.GetAll())
        {
            if (!controls.IsPressPause())
                continue;

            // Whether the key pauses or resumes depends on the game, not on pausedByKey, so it
            // also ends a pause begun with the button.
            pausedByKey = !game.IsPausedByPlayer();
            if (pausedByKey)
                game.Pause();
            else
                game.Unpause();
        }
        // If the key paused the game and the button then resumed it, the flag falls back to false
        // here and the label goes away.
        pausedByKey &= game.IsPausedByPlayer();
    }

    private void MoveKeyFocus(bool paused)
    {
        // Focus is taken only with a gamepad, but given up whatever the device once the pause
        // ends.
        if (pause_panel is { focused: false } && paused && PlayerControls.IsAnyGamePad())
            pause_panel.Focus();
        else if (pause_panel is { focused: true } && !paused)
            UISlotPanel.UnfocusAll();
    }
}
