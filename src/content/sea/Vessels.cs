namespace Tundrel.Content;

/// <summary>Short ways to put something on the sea.</summary>
public static class Vessels
{
    private const float Scale = Shipwright.Scale;

    private static readonly Color WakeColor = Color.Hex(0x9fe8ea, 0.5f);

    extension(SceneObject owner)
    {
        /// <summary>A new child that rides the swell.</summary>
        public SceneObject Floating(float reach = 3) => owner.Child("Afloat").With(new Afloat { Reach = reach });

        /// <summary>A new child that lies on the sea like paint: a range, a warning, a goal.</summary>
        public SceneObject Marking(Shape flat, Color color) =>
            owner
                .Child("Marking")
                .At(0, SeaEffects.Surface, 0)
                .With(
                    new MeshView
                    {
                        Mesh = flat.ToMesh(),
                        Material = new Material { Color = color, Unlit = true },
                        CastsShadow = false,
                    }
                );

        /// <summary>Makes the object a vessel that floats and leaves a wake. Gives its deck, which is at the scale of models.</summary>
        public SceneObject Launched(HullForm hull, Model? model)
        {
            AddWake(owner, hull.Beam * Scale / 2, hull.Length * Scale / 2);
            var deck = owner.Floating().Child("Lean").Child("Deck").Scaled(Scale);
            return model is null ? deck : deck.Showing(model);
        }

        /// <summary>Gives a vessel a body that slides along whatever its bow meets.</summary>
        public SceneObject Hulled(HullForm hull, bool sails) =>
            owner.With(
                new Body
                {
                    UsesGravity = false,
                    Locked = Axes.Y,
                    Kinematic = !sails,
                },
                new HullVolume { Mesh = Loft(Prism(hull, -1.5f), Prism(hull, 3.5f)).ToMesh() }
            );

        /// <summary>Makes the object a sphere that calls a method when the player's ship enters it.</summary>
        public TriggerSignal OnArrival(float radius)
        {
            owner.OnLayer(Layer.Zone).Add(new SphereVolume { Radius = radius, IsTrigger = true });
            return owner.Add(new TriggerSignal { OnlyTag = TagName.Player });
        }
    }

    private static Vector3[] Prism(HullForm hull, float y) =>
        [
            .. hull.Outline(hull.Deck)
                .Where((_, i) => i % 3 == 0 || i == 10)
                .Select(point => (point * Scale) with { Y = y }),
        ];

    private static void AddWake(SceneObject vessel, float halfBeam, float halfLength)
    {
        var foam = vessel.Child("Wake").At(0, SeaEffects.Surface, 0);
        var wake = foam.Add<Wake>();
        var stern = foam.Child("Stern").At(0, 0, -halfLength);
        var churn = SeaEffects.Streaks(1.5f, 3, 2.5f).Set(it => it.Area = new(halfBeam * 1.6f, 0.5f, 0));
        wake.Emitters.Add(stern.Child("Churn").Turned(x: -90).Add(churn));
        stern.Add(
            new Trail
            {
                Flat = true,
                Width = halfBeam * 2.4f,
                EndWidth = halfBeam * 5.5f,
                Lifetime = 2,
                Spacing = 1.5f,
                Color = WakeColor,
            }
        );
        foreach (var side in (int[])[-1, 1])
        {
            var lapping = SeaEffects
                .Streaks(0.8f, 2, 0.6f)
                .Set(it => (it.Rate, it.Area) = (5, new(0.3f, halfLength, 0)));
            var bowWave = SeaEffects.Streaks(1, 3.2f, 6);
            var bow = new Vector3(side * halfBeam * 0.8f, 0, halfLength * 0.6f);
            foam.Child("Lapping").At(side * halfBeam, 0, -0.15f * halfLength).Turned(x: -90).Add(lapping);
            wake.Emitters.Add(foam.Child("Bow wave").At(bow).Turned(x: -90, y: -28 * side).Add(bowWave));
            wake.Emitters.Add(foam.Child("Spray").At(bow).Turned(x: 30, z: -35 * side).Add(SeaEffects.Spray()));
        }
    }
}
