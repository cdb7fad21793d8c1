namespace Tundrel.Content;

/// <summary>The overlays on which a tutorial points at one control, and the hand that merely suggests one.</summary>
public static class Pointers
{
    // Light enough that what is pointed at can still be read in its setting.
    private const float DimmingLevel = 0.45f;

    /// <summary>Taps at the right edge of its parent from above, clear of the words on it.</summary>
    public static readonly Template Hand = new(
        "Hand",
        root =>
        {
            var tapping = new Clip("Tapping", 0.8f, loops: true).Bob(Clip.Self, new(3, 12, 0));
            root.Add(Place.Right(0, 8, 0, 0).ToRect()).IgnoresLayout = true;
            root.Box(Place.Square(0))
                .Moving(new(tapping))
                .Icon(Place.Center(8, 56, 96, 96), Glyphs.Hand)
                .Owner.Turned(z: 165);
        }
    );

    /// <summary>Adds the overlay of one tutorial. A copied source keeps its anchors, unless it is placed by the rules.</summary>
    /// <param name="source">What is pointed at; none where the rules bring their own.</param>
    /// <param name="blocks">Whether it takes every press that misses the pointer.</param>
    /// <param name="hint">A line that says what to do.</param>
    public static InstructionUI Add(
        SceneNode parent,
        TutorialType type,
        SceneObject? source,
        bool blocks = true,
        string hint = ""
    )
    {
        var dimming = parent.Backdrop().Named($"Pointer {type}").With(it => it.TakesPointer = blocks);
        if (hint.Length > 0)
            dimming.Plate(Place.Bottom(0, 140, 0, 0), hint, Glyphs.Hand);
        return dimming.Owner.Add(
            new InstructionUI { id = type.ToString(), TutorialLst = { [type] = new(source, DimmingLevel) } }
        );
    }

    internal static void AddIslandTutorials(ScreenLayers layers)
    {
        var hud = layers.Hud;
        var equip = layers.Root.RequireInChildren<PopupChangeEquipment>(includeInactive: true).btnEquip;
        layers.AddPointer(TutorialType.ClickBtnWorldMap, hud.worldMapBtn, "Open the map");
        layers.AddPointer(TutorialType.ClickInventory, hud.Owner.FindChild(HudButtons.Inventory), "Open your bag");
        layers.AddPointer(TutorialType.ClickInventorySlot, null, "Choose your new weapon");
        layers.AddPointer(TutorialType.ClickEquip, equip.Owner, "Put it to use");
        layers.AddPointer(TutorialType.ShowShipManagerUI, hud.shipManagementBtn, "Look over your ship");
        layers.AddPointer(TutorialType.Expedition, hud.expeditionBtn, "Choose a voyage");
    }
}
