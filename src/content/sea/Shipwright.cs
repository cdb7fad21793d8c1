/*
 * Assembles the fighting ships from a hull form, a model and weapon data. Player and Pirate first
 * launch the hull to get its deck, then add the ship component, and finish with Outfit, which
 * supplies the muzzle, the holder for attack areas, the health bar and the fires. Hunter builds on
 * Pirate and adds guns, movement and an AI. AddShield is a separate step for a ship that is
 * already built.
 */
using Velm.ShipBattle;

namespace Tundrel.Content;

/// <summary>Puts together the fighting ships of the sea scenes.</summary>
public static class Shipwright
{
    /// <summary>Ships are modelled for people to walk on, and are this much smaller at sea.</summary>
    public const float Scale = 0.7f;

    private const float MuzzleHeight = 1.7f;
    private const float PlayerBarHeight = 10;
    private const float BarOverMast = 0.8f; // World units between a pirate's masthead and its health bar.

    /// <summary>
    /// Positions are relative to the deck's parent, where Fires hangs them.
    /// </summary>
    private static readonly Vector3[] FirePlaces =
    [
        new(0.9f, 1.2f, 1.4f),
        new(-0.7f, 2.2f, -3),
        new(-0.6f, 1.4f, 2.9f),
    ];

    /// <summary>The player's ship, with the captain at the helm.</summary>
    public static (PlayerShip Ship, SceneObject Deck) Player(
        Vector3 position,
        float heading,
        HullForm hull,
        Model? model,
        ShipWeaponData gun
    )
    {
        var root = new SceneObject("Player ship") { Tag = TagName.Player }
            .OnLayer(Layer.Player)
            .At(position)
            .Turned(y: heading);
        var deck = root.Hulled(hull, sails: true).Launched(hull, model);
        var ship = root.Add(
            new PlayerShip
            {
                type = ShipType.Player,
                canDamageToTypes = [ShipType.Enemy],
                weapons = [gun],
                can_drop_loot = false,
            }
        );
        // The deck's parent is the node that leans, so the root itself keeps upright while the
        // ship banks.
        root.Add(
            new PlayerShipMovement
            {
                model = deck.Parent,
                move_speed = 11,
                move_accel = 3,
                rotate_speed = 110,
                lean_speed = 22,
                lean_max_degrees = 10,
            }
        );
        // Comes last because it needs both the ship component and the deck.
        Outfit(ship, deck, UiColors.Green, PlayerBarHeight);
        return (ship, deck);
    }

    /// <summary>A pirate that lies at anchor, unarmed.</summary>
    public static Ship Pirate(
        SceneObject root,
        HullForm hull,
        Model model,
        Template wreck,
        int health,
        bool sails = false
    )
    {
        // The caller creates and places the root; this only puts it on the enemy layer and builds
        // on it.
        var deck = root.OnLayer(Layer.Enemy).Hulled(hull, sails).Launched(hull, model);
        var ship = root.Add(
            new Ship
            {
                type = ShipType.Enemy,
                canDamageToTypes = [ShipType.Player],
                health = health,
                die_FX = wreck,
                die_sound_FX = Sounds.Explosion,
            }
        );
        // Just over its own masthead, so a pirate near the window's top edge keeps its bar in sight.
        Outfit(ship, deck, UiColors.Red, model.Mesh.Bounds.Max.Y * Scale + BarOverMast);
        return ship;
    }

    /// <summary>A pirate that hunts the player down and circles with its guns out.</summary>
    public static Ship Hunter(
        SceneObject root,
        HullForm hull,
        Model model,
        Template wreck,
        int health,
        ShipWeaponData guns,
        float speed
    )
    {
        // Must run first: it launches the hull under which the Lean node is looked up below, and
        // it returns the ship that receives the guns.
        var ship = Pirate(root, hull, model, wreck, health, sails: true);
        ship.weapons.Add(guns);
        root.With(
            new ShipMovement
            {
                model = root.FindChild("Lean"),
                is_move = true,
                move_speed = speed,
                move_accel = 3,
                rotate_speed = 80,
                lean_speed = 14,
                lean_max_degrees = 8,
            },
            new ProlougeBossAI { B_distance = 15 }
        );
        return ship;
    }

    /// <summary>
    /// Needs a finished ship, since the shield copies its type to know its side. Call it once per
    /// ship: a second call would replace the reference but leave the first Shield child in place.
    /// </summary>
    public static void AddShield(Ship ship, int health, Color color)
    {
        ship.shield = ship
            .Owner.Child("Shield")
            .OnLayer(Layer.Zone)
            .With(
                new MeshView
                {
                    Mesh = SeaModels.Shield.Mesh,
                    Material = new Material
                    {
                        Color = color.WithAlpha(0.42f),
                        Rim = 1,
                        Unlit = true,
                    },
                    CastsShadow = false,
                },
                new SphereVolume { Radius = SeaModels.ShieldRadius, IsTrigger = true },
                new Shield { type = ship.type, health = health }
            );
    }

    /// <summary>
    /// Width is in canvas units, which the scale of 0.035 turns into world units: 150 becomes 5.25,
    /// and the height of 24 becomes 0.84.
    /// </summary>
    public static BaseHPBar HealthBar(SceneObject ship, Color color, float height, float width = 150)
    {
        var holder = ship.Child("Health bar").At(0, height, 0);
        // Both fills cover the same area, inset by 4 from the track, so a default bar has 142 by
        // 16 to fill. The cream one is created before the coloured one.
        var track = holder.WorldCanvas(0, scale: 0.035f).Image(Place.Sized(width, 24), Frames.Track);
        return holder.Add(
            new BaseHPBar
            {
                backFill = track.Image(Place.Fill(4), Frames.Bar(UiColors.Cream)),
                fill = track.Image(Place.Fill(4), Frames.Bar(color)),
            }
        );
    }

    /// <summary>Fires on a vessel's deck, which are not yet lit.</summary>
    public static List<SceneObject> Fires(SceneObject deck) =>
        [.. FirePlaces.Select(place => SeaEffects.Fire(deck.Parent!).At(place).Inactive())];

    /// <summary>
    /// Fills in the fields that the callers leave unset on the ship. A new kind of ship has to pass
    /// through here too, or it has no muzzle, no place for its attack areas and no bar.
    /// </summary>
    private static void Outfit(Ship ship, SceneObject deck, Color side, float barHeight)
    {
        var root = ship.Owner;
        // The muzzle and the attack areas hang from the root and not from the leaning model, so
        // aim and reach stay level when the ship banks.
        ship.weapon_pos = root.Child("Muzzle").At(0, MuzzleHeight, 0).Transform;
        ship.attack_areas_holder = root.Child("Attack areas").Transform;
        ship.hp_bar = HealthBar(root, side, barHeight);
        // Scars gets the same fires that are placed on the hull, still inactive, and can light
        // them from there.
        root.Add(new Scars { Model = deck, Fires = Fires(deck) });
    }
}
