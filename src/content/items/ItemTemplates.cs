/*
 * Builds the objects that stand for items in the scene: pieces lying on the ground and missiles in
 * flight. ItemKinds calls Lying once for each item and stores the template; Place later spawns it
 * and fills in what differs from one object to the next. How a piece looks and reacts follows from
 * its item's type, rank and currency mark, which the builder reads when it runs, so these must be
 * settled before the first spawn.
 */
namespace Tundrel.Content;

/// <summary>Items as objects of the world.</summary>
public static class ItemTemplates
{
    private const float HoverHeight = 0.5f;
    private const float LooseSize = 0.72f;
    private const float TreasureSize = 1.2f;
    /// <summary>
    /// A model counts as flat when its width or depth is under this share of its longest side: with
    /// a longest side of 2, anything below 0.9.
    /// </summary>
    private const float FlatShare = 0.45f;
    private const float Lean = 66;

    /// <summary>
    /// The builder makes a new Projectile on each run, because Missile changes and attaches the one
    /// it is given. The turn applies to the model child and leaves the arrow's own heading alone.
    /// </summary>
    public static readonly Template FlyingArrow = new(
        "Flying arrow",
        arrow =>
            arrow
                .Missile(
                    new Projectile
                    {
                        launchAngle = 5,
                        distanceToTarget = 12,
                        shoot_sound = Sounds.Bow,
                    }
                )
                .Child("Model", WeaponModels.Arrow)
                .Turned(x: 90)
    );

    /// <summary>Lays an item in the scene that is being built.</summary>
    public static SceneObject Place(this ItemData item, string uid, Vector3 position, int quantity = 1)
    {
        // The prefab must be set, as it is for items made by ItemKinds. The uid and the quantity
        // go on the spawned object, so the shared template stays unchanged.
        var lying = item.item_prefab!.Spawn(position, Quaternion.Identity);
        lying.Require<UniqueID>().unique_id = uid;
        lying.Require<Item>().quantity = quantity;
        return lying;
    }

    /// <summary>Makes the object fly on an arc and hurt what it meets.</summary>
    public static SceneObject Missile(this SceneObject self, Projectile flight)
    {
        // These two overwrite whatever the caller has put in the flight. The body's own gravity is
        // off below, since the flight carries its own.
        flight.gravity = 10;
        flight.duration = 3;
        return self.OnLayer(Layer.Zone)
            .With(new Body { UsesGravity = false }, new SphereVolume { Radius = 0.2f, IsTrigger = true }, flight);
    }

    internal static Template Lying(ItemData data, Model model) =>
        new(
            data.title,
            lying =>
            {
                // A tap would take these without announcing or equipping them, so they only fly to the hero.
                var isTreasure = data.type is ItemType.Equipment or ItemType.Special or ItemType.Blueprint;
                var item = new Item
                {
                    data = data,
                    take_audio = data.specialType == ItemSpecialType.Currency ? Sounds.Coin : Sounds.PickUp,
                };
                // Three cases follow. Wood is loose and common, so it can be selected and has no
                // effects. A doubloon is loose but uncommon, so it gains glints. A hat is
                // treasure: larger, not selectable, with both beacon and glints.
                lying.With(
                    new UniqueID(),
                    new Selectable
                    {
                        type = isTreasure ? SelectableType.CantSelect : SelectableType.Interact,
                        use_range = 1,
                    },
                    new SphereVolume
                    {
                        Radius = 0.4f,
                        Center = Vector3.Up * HoverHeight,
                        IsTrigger = true,
                    },
                    item
                );
                Hover(lying, model, isTreasure ? TreasureSize : LooseSize);
                if (isTreasure)
                    lying.Child("Beacon").At(0, 0.06f, 0).Add(Beacon());
                if (isTreasure || data.rate > Rarity.Common)
                    item.particles = [lying.Child("Glints").At(0, 0.2f, 0).Add(Glints())];
            }
        );

    private static void Hover(SceneObject lying, Model model, float size)
    {
        var bounds = model.Mesh.Bounds;
        var longest = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z));
        // The longest side ends up exactly as long as the size asked for: a loose model 2 long is
        // scaled by 0.36 to 0.72. The mesh must not be empty, or this divides by zero.
        var holder = lying.Child("Holder").At(0, HoverHeight, 0).Scaled(size / longest);

        // A flat thing leans far back, so that it never turns its edge to the camera as it spins.
        if (bounds.Size.X < FlatShare * longest)
            holder.Turned(z: Lean);
        else if (bounds.Size.Z < FlatShare * longest)
            holder.Turned(x: -Lean);
        // Shifting the model by its centre puts its middle at the holder's origin, so it leans and
        // spins about itself even if the mesh was built off centre.
        holder.Child("Model", model).At(-bounds.Center);
    }

    private static Particles Beacon()
    {
        // The lifetime of 1.4 is longer than the duration of 0.9, so that one round is still
        // fading when the next begins.
        var ripple = Emitters.Ripple(Hues.Gold, 2.2f);
        (ripple.Looping, ripple.Duration, ripple.Lifetime) = (true, 0.9f, 1.4f);
        return ripple;
    }

    /// <summary>
    /// At 7 a second, each living 1.2 seconds, about eight sparkles show at a time.
    /// </summary>
    private static Particles Glints() =>
        new()
        {
            Looping = true,
            Rate = 7,
            RingRadius = 0.45f,
            Spread = 8,
            Speed = 0.9f,
            Lifetime = 1.2f,
            Size = 0.26f,
            EndScale = 0.2f,
            Glow = 0.6f,
            Picture = Glyphs.Sparkle,
        };
}
