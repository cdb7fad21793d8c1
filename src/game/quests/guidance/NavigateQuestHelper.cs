/*
 * Turns a sub-quest into one place to go. OnNavigateQuest chooses by quest type: the item's
 * source, a crafting station, a building place, an enemy, an island or a named place. Most
 * branches end in PointAt, which turns the arrow and starts the camera's visit, while islands go
 * through the world map. When something must be made first, the guide methods lead to an
 * ingredient instead, and GuideToSource decides between its station and a thing that drops it.
 */
namespace Velm.Utils;

/// <summary>Points the player's arrow, and flies the camera, to what a sub-quest needs next.</summary>
public static partial class NavigateQuestHelper
{
    /// <summary>
    /// Falls back to the world's origin when there is no player, so the searches for the nearest
    /// thing still have a starting point.
    /// </summary>
    private static Vector3 Here => PlayerCharacter.GetFirst()?.GetPosition() ?? Vector3.Zero;

    /// <summary>With isPinQuestNav it leads to where a thing is made even while ingredients are missing.</summary>
    public static void OnNavigateQuest(QuestContentData? questContent, bool isPinQuestNav)
    {
        if (questContent is not { id_item_quest: var id })
            return;

        switch (questContent.quest_type)
        {
            case Quest_Type.Collect:
                PointAt(FindCollectable(ItemData.Get(id)));
                break;
            // The guard covers both types. When it fails, because the quest is pinned or nothing
            // is lacking, the switch goes on to the separate Craft and Build cases below.
            case Quest_Type.Craft or Quest_Type.Build when !isPinQuestNav && LacksIngredients(id):
                GuideToMissingIngredient(id);
                break;
            case Quest_Type.Craft:
                GuideToStation(id);
                break;
            case Quest_Type.Build:
                PointAt(CostSlot.For(id), "not found Construction");
                break;
            case Quest_Type.Island:
                GuideToIsland(questContent);
                break;
            case Quest_Type.Destroy:
                PointAt(Character.GetNearestByDataID(id, Here), "not found target " + id);
                break;
            case Quest_Type.Upgrade_Ship:
                GuideToShipStage();
                break;
            case Quest_Type.UpgradeConstruction when isPinQuestNav:
                PointAt(Construction.GetNearest(Here, ConstructionData.Get(id)), "can't found construction");
                break;
            case Quest_Type.UpgradeConstruction:
                questContent.lst_item.ForEach(GuideToListedItem);
                break;
            default:
                // No miss text is passed, because OnNavigateQuestTarget already logs an unknown
                // place.
                PointAt(OnNavigateQuestTarget(questContent)?.Transform);
                break;
        }
    }

    /// <summary>The place that the sub-quest names, without moving the arrow or the camera.</summary>
    public static SceneObject? OnNavigateQuestTarget(QuestContentData? questContent)
    {
        if (questContent is null)
            return null;
        var point = NavigateID.GetByID(questContent.id_item_quest);
        if (point is null)
            Log.Info("not found target");
        return point?.Owner;
    }

    /// <summary>Turns the arrow to a target and flies the camera there; without one it logs the miss, if given.</summary>
    public static void PointAt(Component? target, string? miss = null)
    {
        if (target.IsLive)
        {
            PlayerCharacter.GetFirst()?.ArrowHint?.ShowArrow(target.Transform);
            SetCamera(target.Owner);
        }
        else if (miss is not null)
        {
            Log.Info(miss);
        }
    }

    private static Component? FindCollectable(ItemData? item)
    {
        if (item is null)
            return null;
        // Something that yields the item is preferred. Only for a tool is the item itself then
        // looked for among the selectables.
        if (Destructible.GetAllNearest(Here, item) is { } source)
            return source;
        return item.equipment_type == EquipmentType.Tool ? Selectable.GetAllNearest(Here, item) : null;
    }

    /// <summary>
    /// An id without a recipe counts as lacking nothing, so guidance goes on to the station or
    /// building place.
    /// </summary>
    private static bool LacksIngredients(string id) => CraftData.Get(id) is { } recipe && !GameUtils.CanCraft(recipe);

    private static void GuideToMissingIngredient(string id)
    {
        if (CraftData.Get(id) is { } recipe && GameUtils.GetItemMissing(recipe) is { } missing)
            GuideToSource(missing);
        else
            Log.Info("has some mistake");
    }

    private static void GuideToListedItem(string id)
    {
        if (CraftData.Get(id) is { } listed)
            GuideToSource(listed);
        else
            Log.Info("cant find item");
    }

    /// <summary>To the station that makes an ingredient, or to the nearest thing that drops a raw one.</summary>
    private static void GuideToSource(CraftData ingredient)
    {
        if (ingredient.NeedCraft())
            GuideToStation(ingredient.id);
        else
            PointAt(Destructible.GetAllNearest(Here, ingredient.GetItem()), "not found source");
    }

    private static void GuideToStation(string id)
    {
        // Takes the first group, in the recipe's order, that has a station in range, not the
        // nearest station over all groups. If the first group has none and the second has one, the
        // second's is used. An unknown recipe gives null, which PointAt logs.
        var stations = CraftData.Get(id)?.groups.Select(group => CraftStation.GetNearestInRange(Here, group));
        PointAt(stations?.FirstOrDefault(station => station is not null), "not found craftStation");
    }

    private static void GuideToIsland(QuestContentData quest)
    {
        // Only the first listed island is used, and an empty list leaves the map as it is.
        if (quest.lst_item is not [var island, ..])
            return;
        PlayerUI.GetFirst()?.SetNavigateBtnWorldMap(true);
        WorldMapPanel.Get?.SetNavigateToIsland(island);
    }

    private static void GuideToShipStage()
    {
        if (QuestGoals.IslandShip is not { } ship)
            return;

        // Stops at the first item that falls short: with 5 carried of 8 needed it guides to that
        // item's source and returns. Missing ship data counts as no requirements.
        foreach (var (item, need) in SceneShipData.Get(ship.id)?.GetStageRequirement(ship.current_build_stage) ?? [])
        {
            if (QuestGoals.Carried(item.id) >= need)
                continue;
            GuideToSource(item);
            return;
        }
        // Reached when nothing is short. The camera visits the shipyard, but the arrow is not
        // turned.
        if (SlotShip.Get is { } shipyard)
            SetCamera(shipyard.Owner);
        else
            Log.Info("not found target");
    }
}
