namespace Tundrel.Content;

/// <summary>The places of a scene's interface into which features put their panels.</summary>
public sealed class ScreenLayers
{
    private readonly UiRect overlayPanels;
    private readonly UiRect pointers;

    internal ScreenLayers(SceneObject root, UiCanvas overlay)
    {
        Root = root;
        Overlay = overlay;
        overlayPanels = overlay.Box(Place.Fill(), "Panels");
        Notices = overlay.Box(Place.Fill(), "Notices");
        pointers = overlay.Box(Place.Fill(), "Pointers");
    }

    /// <summary>The <see cref="TheUI"/> canvas, which cutscenes and the world map switch off.</summary>
    public SceneObject Root { get; }

    /// <summary>The canvas above the root, which stays on during cutscenes.</summary>
    public UiCanvas Overlay { get; }

    public PlayerUI Hud => Root.RequireInChildren<PlayerUI>(includeInactive: true);

    /// <summary>The column below the bars at the top left of an island's HUD.</summary>
    public UiColumn QuestColumn => Root.FindChild(StatusCorner.QuestColumn)!.Require<UiColumn>();

    /// <summary>The pause menu's window.</summary>
    public UiRect PauseMenu => Root.FindChild(GameMenus.PauseTitle)!.Require<UiRect>();

    /// <summary>Cards and announcements, which lie above the overlay's other panels.</summary>
    internal UiRect Notices { get; }

    /// <summary>A new full-screen parent above the HUD, and below the inventory view and the menus.</summary>
    public UiRect UnderRoot(string name) => Root.FindChild(Content.Hud.FeaturePanels)!.Box(Place.Fill(), name);

    /// <summary>A new full-screen parent in the overlay, below the cards and announcements.</summary>
    public UiRect InOverlay(string name) => overlayPanels.Box(Place.Fill(), name);

    /// <inheritdoc cref="Pointers.Add"/>
    public InstructionUI AddPointer(TutorialType type, SceneObject? source, string hint = "") =>
        Pointers.Add(pointers, type, source, hint: hint);
}
