/*
 * Assembles three ready-made places from scene objects, models and widgets, and returns the
 * component that runs each one. Every method makes a root, hangs the visible parts under it, and
 * then hands those parts to the component, so they have to exist before it is created. Wares is a
 * single static pool, so trading posts share it and a change made to it reaches them all.
 */
using static Tundrel.Content.Materials;

namespace Tundrel.Content;

/// <summary>What stands ready on the story islands: the store of finished goods, the trading post and the vehicle stand.</summary>
public static class Amenities
{
    /// <summary>The blade is listed only once its blueprint has been found.</summary>
    public static readonly TradeItemPoolData Wares = new()
    {
        tradeList =
        {
            [Plank] = new(12, Doubloon, 1),
            [Rope] = new(4, Shell, 2),
            [Brick] = new(5, Doubloon, 1),
            [Iron] = new(3, Doubloon, 2),
            [LeatherStrap] = new(3, Doubloon, 2),
            [Weapons.ObsidianBlade] = new(1, Doubloon, 30),
        },
    };

    public static CraftedStorageManager Store(Vector3 position)
    {
        // WithZone also moves the root to the zone layer and gives it a trigger sphere of radius
        // 1.2, centred half a unit above the ground.
        var root = new SceneObject("Store").At(position).WithZone(1.2f);
        root.Child("Pallet", SiteModels.Pallet).Turned(y: Placing.ToCamera);
        var goods = root.Child("Goods", SiteModels.Goods).Turned(y: Placing.ToCamera);
        goods.Child("Motes").Add(Emitters.Motes(Hues.Gold, 1.4f, 5));
        var display = SlotWidgets.StoreDisplay(root);
        return root.Add(
            new CraftedStorageManager
            {
                craftedItemsUI = display,
                itemPrefab = CostRows.Stock,
                uiShow = display.Owner,
                itemsEffect = goods,
            }
        );
    }

    /// <summary>The position is that of the stall. Customers stand, and goods fall, on the rug before it.</summary>
    public static TradePost TradingPost(Vector3 position)
    {
        // The root is set back by this offset and the stall moved forward by it, so the stall ends
        // up at the given position while the zone stays on the rug. For a position of (10, 0, 5)
        // the root is at (10, 0, 3.1) and the stall at (10, 0, 5).
        var toStall = new Vector3(0, 0, 1.9f);
        var root = new SceneObject("Trading post").At(position - toStall).WithZone(1.7f);
        var stall = root.Child("Stall", SiteModels.Stall).At(toStall).Turned(y: Placing.ToCamera).Solid(4.2f, 2, 1.8f);
        stall.Child("Pim", People.Trader).At(0, 0.1f, -0.35f);

        // Set up as a single burst that does not play when enabled; the trade post receives it as
        // its godRayEffect.
        var rays = Emitters.Motes(Hues.Gold, 2.4f, 60);
        (rays.Looping, rays.Duration, rays.Speed, rays.PlaysWhenEnabled) = (false, 1.6f, 4, false);
        root.With(
            StationTemplates.WalkedUpTo(),
            new TriggerAutoConstruct { typeAction = ConstructActionType.Trade_Post }
        );
        return root.Add(new TradePost { tradeItemPool = Wares, godRayEffect = root.Child("Rays").Add(rays) });
    }

    public static RentVehiclePopup VehicleStand(Vector3 position)
    {
        var root = new SceneObject("Vehicle stand").At(position);
        root.Child("Platform", SiteModels.VehicleStand).Turned(y: Placing.ToCamera).Solid(0.8f, 1);
        var shown = root.Child("Vehicle", ClothesModels.Vehicle).Scaled(1.6f).Turned(y: 110);
        // Rests the lowest point of the scaled model 0.16 above the root. With a lowest point of
        // -0.5 the height is 0.16 + 0.8 = 0.96, and the bottom comes to 0.16. The factor must
        // match the one in Scaled.
        shown.At(0, 0.16f - ClothesModels.Vehicle.Shape.Bounds.Min.Y * 1.6f, 0);
        return OfferWidgets.Rent(root, new RentVehiclePopup { vehicle = Clothes.Vehicle, vehicle_object = shown });
    }
}
