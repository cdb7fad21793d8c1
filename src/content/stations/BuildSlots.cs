using Velm.Evironment;

namespace Tundrel.Content;

/// <summary>Lays out build slots. Each starts locked, and is unlocked by the id of its definition.</summary>
public static class BuildSlots
{
    private const float Reach = 3;

    /// <summary>From a slot to the foot of its cost card, unless the ground about the slot asks for another place.</summary>
    private static readonly Vector3 CardOverSlot = new(0, 3, 0);

    /// <summary>A slot on land that takes its cost from a player who comes near.</summary>
    /// <param name="card">From the slot to the foot of its cost card, which lets clicks through to the ground.</param>
    public static SlotInteractAction OnLand(
        ConstructionData data,
        string uid,
        Vector3 position,
        Vector3? card = null
    ) => Removable(Slot(new SceneObject(data.title + " slot").At(position), data, uid, card: card));

    /// <summary>The same on a deck, where the slot stays to show the countdowns of upgrades.</summary>
    /// <param name="deck">What the construction will stand on. It needs a fixed uid.</param>
    /// <param name="position">In the deck's space.</param>
    public static SlotInteractAction OnDeck(ConstructionData data, string uid, SceneObject deck, Vector3 position) =>
        Slot(deck.Child(data.title + " slot").At(position), data, uid).With(slot => slot.trsParent = deck.Transform);

    /// <summary>A slot that takes the whole cost when its button is pressed.</summary>
    public static SlotInteractAction ByButton(ConstructionData data, string uid, Vector3 position) =>
        Removable(Slot(new SceneObject(data.title + " slot").At(position), data, uid, ConstructActionType.Build))
            .With(slot => slot.min_dist_show = 0);

    /// <summary>A slot at which a player who has the whole cost stops and works for a moment.</summary>
    /// <inheritdoc cref="OnLand"/>
    public static SlotInteractAction ByHand(
        ConstructionData data,
        string uid,
        Vector3 position,
        Vector3? card = null
    ) =>
        OnLand(data, uid, position, card)
            .With(slot => slot.min_dist_show = 0)
            .With(slot => slot.Require<TriggerAutoConstruct>().typeAction = ConstructActionType.Build_process);

    private static SlotInteractAction Slot(
        SceneObject root,
        ConstructionData data,
        string uid,
        ConstructActionType panel = ConstructActionType.Auto_Build,
        Vector3? card = null
    )
    {
        root.WithZone(Reach)
            .With(new HighLightObject())
            .With(
                new UniqueID { unique_id = uid },
                StationTemplates.WalkedUpTo(),
                StationTemplates.Offering(Groups.Sites),
                new TriggerAutoConstruct { typeAction = ConstructActionType.Auto_Build }
            );
        // Keeps the player off the spot where the construction will stand.
        root.Child("Body").Solid(2, 1.2f, 1.2f);

        var plot = root.Child("Plot", SiteModels.Plot);
        var slot = root.Add(
            new SlotInteractAction
            {
                idSlot = data.id,
                constructData = data,
                sphereCollider = root.Require<SphereVolume>(),
                trsConstructBuild = root.Child("Spot").Turned(y: Placing.ToCamera).Transform,
                slotBuild = plot,
                uiPanel = SlotWidgets.CostCard(root.Child("Card").At(card ?? CardOverSlot), panel, height: 0),
            }
        );
        slot.objSlotIcon = SlotWidgets.Sign(plot, data.icon);
        slot.effectUpgrading = SlotWidgets.Countdown(slot, SiteModels.Scaffold);
        return slot;
    }

    private static SlotInteractAction Removable(SlotInteractAction slot)
    {
        slot.destructible = slot.Owner.Add(new Destructible { target_team = AttackTeam.CantAttack });
        return slot;
    }
}
