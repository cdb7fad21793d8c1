/*
 * Makes the same stack of six buttons for two panels: InWorld puts it on a canvas in the world,
 * and ForItems on a point of the HUD. Both use Verbs, which returns the buttons in the order of
 * the column as the panel's slots.
 */
namespace Tundrel.Content;

/// <summary>The menus of what can be done with an item or with an object. Both open upwards.</summary>
public static class ActionMenus
{
    private const int Buttons = 6;

    public static readonly Template InWorld = new(
        "Action menu",
        root => root.AsPanel(new ActionSelector { slots = Verbs(root.WorldCanvas(1, scale: 0.0125f)) })
    );

    internal static void ForItems(PlayerUI hud)
    {
        var anchor = hud.Box(Place.Square(0), "Item menu").Moving(UiMotions.Menu);
        anchor.AsPanel(new ActionSelectorUI { slots = Verbs(anchor), display_speed = 8 });
    }

    private static UISlot[] Verbs(SceneNode anchor)
    {
        // With its pivot at the bottom, the column grows upwards from 46 above the anchor. Six
        // buttons take 6 * 66 + 5 * 4 = 416, so it ends at 462.
        var column = anchor.Column(Place.Center(0, 46, 0, 0) with { Pivot = UiAlign.Bottom }, 4).Fitted(width: true);
        return [.. Enumerable.Range(0, Buttons).Select(_ => Verb(column))];
    }

    private static ActionSelectorButton Verb(UiColumn column)
    {
        var button = column.Button(Place.Sized(210, 66), "");
        return button.Owner.Add(
            new ActionSelectorButton
            {
                title = button.RequireInChildren<UiText>(),
                highlight = button.Image(Place.Fill(), Frames.Selection).With(rim => rim.Enabled = false),
            }
        );
    }
}
