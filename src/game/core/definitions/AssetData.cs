namespace Harthcore;

/// <summary>The shared templates and the music of a scene.</summary>
public sealed class AssetData : Definition
{
    private static readonly AssetData Empty = new();

    public Template? ui_canvas;
    public Template? ui_canvas_mobile;
    public Template? audio_manager;
    public Template? action_selector;

    /// <summary>The bar shown over the player during a timed action.</summary>
    public Template? action_progress;
    public Template? item_take_fx;
    public Template? item_select_fx;
    public Template? item_drag_fx;
    public Template? item_merge_fx;
    public List<Sound> music_playlist = [];

    /// <summary>The scene's assets; an empty set in a scene without a data root.</summary>
    public static AssetData Get() => TheData.Get()?.assets ?? Empty;
}
