namespace Tundrel.Playtest;

// Handling items through the screens.
public sealed partial class Pilot
{
    /// <summary>Seconds in which a panel has faded in and filled its cells.</summary>
    private const float PanelSeconds = 0.4f;

    /// <summary>Whether a text shows anywhere, on the screen or in the world.</summary>
    public static bool Reads(string text) =>
        Stage.FindAll<UiText>().Exists(label => label.Running && label.Text == text);

    /// <summary>The cell within the pointer's reach that shows an item, if there is one.</summary>
    public static ItemSlot? CellShowing(CraftData item, Component within) =>
        Stage
            .FindAll<ItemSlot>()
            .Find(cell => cell.Item == item && cell.Owner.IsWithin(within.Owner) && CanPress(cell.Owner));

    /// <summary>Presses the HUD's pause button.</summary>
    public Pilot Pause() => Click(PlayerUI.GetFirst()!.Owner.FindChild("Pause")!).Frame();

    /// <summary>A short cut: unlocks the equipping tutorial, and picks up its weapon while another is worn.</summary>
    public Pilot StartEquipTutorial()
    {
        foreach (
            var step in new[] { TutorialType.ClickInventory, TutorialType.ClickInventorySlot, TutorialType.ClickEquip }
        )
            PlayerData.Current.UnlockInstructionPopup(step);
        return Give(Weapons.Dagger).Give(InventoryScreen.TutorialItem);
    }

    /// <summary>Wears a carried weapon or garment by way of the inventory view, and closes that again.</summary>
    public Pilot Equip(ItemData item)
    {
        OpenInventoryOn(item).Click("Equip");
        return CloseInventory();
    }

    /// <summary>Opens the inventory view, and chooses an item in one of its tabs.</summary>
    public Pilot OpenInventoryOn(ItemData item, string? tab = null)
    {
        var view = InventoryView.Get()!;
        if (!view.visible)
            Click("Bag").Wait(0.1f);
        if (tab is not null)
            Click(view.Owner.FindChild(tab)!).Wait(0.1f);
        Component list = InstructionUI.HaveInstructionShowing() ? OverlayUIManager.Instance! : view.rtContainer;
        return Click(CellOnceShown(item, list)).Frame();
    }

    public Pilot CloseInventory() => Click(InventoryView.Get()!.Owner.FindChild("Close")!).Frame();

    /// <summary>Opens the crafting panels on a recipe's card.</summary>
    public Pilot OpenRecipe(CraftData recipe)
    {
        var bar = CraftPanel.Get(0)!;
        var list = CraftSubPanel.Get(0)!;
        if (!bar.visible)
            Click("Craft").Wait(PanelSeconds);
        if (!recipe.HasGroup(list.GetCurrentCategory()))
        {
            var category = bar.FindAllInChildren<CategorySlot>().Find(slot => recipe.HasGroup(slot.group));
            Click(category ?? throw new PilotException($"No category holds {recipe.title}.")).Wait(PanelSeconds);
        }
        return CraftInfoPanel.Get(0)!.GetData() == recipe
            ? this
            : Click(CellOnceShown(recipe, list)).Wait(PanelSeconds);
    }

    /// <summary>Makes something by hand and closes the panels. A building is left to be placed.</summary>
    public Pilot Craft(CraftData recipe)
    {
        if (!OpenRecipe(recipe).Player.Crafting.CanCraft(recipe))
            throw new PilotException($"The hero lacks something to make {recipe.title}.");
        Click("Make").WaitUntil(() => !Player.Crafting.IsCrafting());
        return (Player.Crafting.IsBuildMode() ? this : Click("Craft")).Wait(PanelSeconds);
    }

    /// <summary>Opens the panels of carried and worn items, unless they are open.</summary>
    public Pilot OpenItems() => InventoryPanel.Get(0)!.visible ? this : Click("Use").Wait(PanelSeconds);

    /// <summary>Closes the panels of carried and worn items, if they are open.</summary>
    public Pilot CloseItems() => InventoryPanel.Get(0)!.visible ? Click("Use").Wait(PanelSeconds) : this;

    /// <summary>Opens the menu of a carried item.</summary>
    public Pilot OpenMenuOf(ItemData item) =>
        OpenItems().Click(CellOnceShown(item, InventoryPanel.Get(0)!), MouseButton.Right).Wait(PanelSeconds);

    /// <summary>Chooses a verb, such as "Eat", from a carried item's menu, and closes the item panels.</summary>
    public Pilot Choose(string verb, ItemData item)
    {
        OpenMenuOf(item).Click(verb).Frame();
        bool mustStay = TheUI.Get()!.IsBlockingPanelOpened() || Player.Crafting.IsBuildMode();
        return mustStay ? this : CloseItems();
    }

    /// <summary>Drags a carried stack into the first empty cell of another open panel.</summary>
    public Pilot DragInto(ItemSlotPanel target, ItemData item) =>
        OpenItems().Move(item, InventoryPanel.Get(0)!, target);

    /// <summary>Drags a stack out of another open panel into the first empty cell of the carried items.</summary>
    public Pilot TakeFrom(ItemSlotPanel source, ItemData item) =>
        OpenItems().Move(item, source, InventoryPanel.Get(0)!);

    private Pilot Move(ItemData item, ItemSlotPanel source, ItemSlotPanel target)
    {
        var from = CellOnceShown(item, source);
        var to = target.slots.Cast<ItemSlot>().First(cell => cell.Item is null);
        return Drag(OnScreen(from.Owner), OnScreen(to.Owner)).Wait(PanelSeconds);
    }

    private ItemSlot CellOnceShown(CraftData item, Component within)
    {
        WaitUntil(() => CellShowing(item, within) is not null, 3, $"a cell with {item.title}");
        return CellShowing(item, within)!;
    }
}
