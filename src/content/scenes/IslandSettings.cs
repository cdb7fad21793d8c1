namespace Tundrel.Content;

/// <summary>The clocks and the shared templates of the islands.</summary>
public static class IslandSettings
{
    /// <summary>A game hour is a second, so that every timer of the story reads in seconds.</summary>
    public static readonly GameData Story = new() { game_time_mult = 3600, rotate_shadows = false };

    /// <summary>A day lasts four minutes.</summary>
    public static readonly GameData Wild = new() { game_time_mult = 360, night_light_dir_intensity = 0.7f };

    public static readonly Template Audio = new("Audio", root => root.Add<TheAudio>());

    /// <summary>Each island of the story plays a tune of its own.</summary>
    public static readonly AssetData Assets = AssetsWith([]);

    public static readonly AssetData WildAssets = AssetsWith([Music.Wilds]);

    private static AssetData AssetsWith(List<Sound> playlist) =>
        new()
        {
            ui_canvas_mobile = Hud.Story,
            audio_manager = Audio,
            action_selector = ActionMenus.InWorld,
            action_progress = WorldWidgets.Progress,
            item_take_fx = ItemEffects.Taken,
            item_drag_fx = ItemEffects.Dragged,
            item_select_fx = ItemEffects.Selected,
            item_merge_fx = ItemEffects.Offered,
            music_playlist = playlist,
        };
}
