namespace Tundrel.Game.Tests;

/// <summary>Small things to try the hero on, and short ways to look at it.</summary>
internal static class HeroPlay
{
    /// <summary>A post that only a tool of the group harms, and that drops wood.</summary>
    public static Destructible Post(Vector3 at, GroupData tool, int hp = 100)
    {
        var post = new SceneObject("Post").At(at).Solid(0.4f);
        var life = new Destructible
        {
            hp = hp,
            required_item = tool,
            hit_range = 0.6f,
            loots = [Materials.Wood],
        };
        var selectable = new Selectable { use_range = 1.2f };
        post.With(new UniqueID { unique_id = $"post{at}" }, selectable, life);
        post.Child("Zone")
            .OnLayer(Layer.Zone)
            .With(
                new SphereVolume { Radius = 2, IsTrigger = true },
                new TriggerAutoInteract { selectable = selectable }
            );
        return life;
    }

    /// <summary>An enemy that neither moves nor strikes back.</summary>
    public static Destructible Dummy(Vector3 at, int hp = 100) =>
        new SceneObject("Dummy")
            .At(at)
            .OnLayer(Layer.Enemy)
            .Solid(0.4f, 1)
            .With(new UniqueID { unique_id = $"dummy{at}" }, new Selectable())
            .Add(
                new Destructible
                {
                    hp = hp,
                    target_team = AttackTeam.Enemy,
                    required_item = Groups.Weapons,
                    attack_melee_only = false,
                }
            );

    extension(Pilot pilot)
    {
        public string? HeroState => pilot.Player.Animation.GetAnimator!.StateName;
        public PlayerCharacterInventory Pockets => pilot.Player.Inventory;
        public float Health => pilot.Player.Combat.GetHealth();

        /// <summary>Puts equipment in the bag without the popup that a pick-up opens.</summary>
        public InventoryItemData Pack(ItemData item)
        {
            pilot.Pockets.GainItem(pilot.Pockets.BagData, item);
            return pilot.Pockets.BagData!.GetInventoryItemById(item.id)!;
        }

        public Pilot FillPockets()
        {
            foreach (var inventory in new[] { pilot.Pockets.InventoryData, pilot.Pockets.BagData! })
            {
                while (inventory.HasEmptySlot())
                    pilot.Pockets.GainItem(inventory, Tools.FishingRod);
            }
            return pilot;
        }

        /// <summary>Wears a copy, as the inventory view does.</summary>
        public Pilot Wearing(ItemData item)
        {
            pilot.Pockets.WearCopy(item.equip_slot, pilot.Pack(item));
            return pilot.Frame().Frame();
        }
    }
}
