/*
 * Gives physics and navigation tests their building blocks: solids, a terrain grid, a driven
 * character and a recorder of physics events. Box, Ground and Hero all go through Place, which
 * creates an object for each collider. Hero adds a Body and a Driver, and the Driver feeds its
 * velocity to the body in each physics step. A Witness is added by the test to whichever object
 * should report its contacts.
 */
namespace Tundrel.Engine.Tests;

/// <summary>An empty scene with a few things to put in it.</summary>
public abstract class Playground : EmptySceneTest
{
    protected const float HeroRadius = 0.4f;

    /// <summary>
    /// The position is relative to the parent if there is one. It is set before the collider is
    /// added, so the collider never exists at the origin first.
    /// </summary>
    protected static T Place<T>(T collider, Vector3 position, SceneObject? parent = null)
        where T : Collider
    {
        var owner = new SceneObject(typeof(T).Name, parent);
        owner.Transform.LocalPosition = position;
        return owner.Add(collider);
    }

    protected static BoxVolume Box(Vector3 center, Vector3 size, bool trigger = false) =>
        Place(new BoxVolume { Size = size, IsTrigger = trigger }, center);

    /// <summary>A square of ground around the origin, in triangles one unit wide.</summary>
    protected static TerrainVolume Ground(int size = 40, Func<float, float, float>? height = null)
    {
        List<MeshVertex> vertices = [];
        List<int> indices = [];
        // Vertices are stored row by row with size + 1 in each, so corner + size + 1 is the
        // neighbour in the next row. With size 40 the first square becomes 0, 41, 1 and 1, 41, 42.
        // The last row and column only close the squares before them.
        for (var row = 0; row <= size; row++)
        for (var column = 0; column <= size; column++)
        {
            var (x, z, corner) = (column - size / 2f, row - size / 2f, vertices.Count);
            vertices.Add(new(new(x, height?.Invoke(x, z) ?? 0, z), Vector3.Up, 0));
            if (row < size && column < size)
                indices.AddRange(
                    corner,
                    corner + size + 1,
                    corner + 1,
                    corner + 1,
                    corner + size + 1,
                    corner + size + 2
                );
        }
        return Place(new TerrainVolume { Mesh = new([.. vertices], [.. indices]) }, Vector3.Zero);
    }

    /// <summary>An upright capsule whose velocity is set in every step.</summary>
    protected static Driver Hero(Vector3 feet, Vector3 velocity = default)
    {
        // The centre is raised by half the height, so the object's position is the point between
        // its feet.
        var owner = Place(
            new CapsuleVolume
            {
                Radius = HeroRadius,
                Height = 1.8f,
                Center = new(0, 0.9f, 0),
            },
            feet
        ).Owner;
        // Without gravity, a hero falls only if its velocity points down.
        owner.Add(new Body { UsesGravity = false });
        return owner.Add(new Driver { Velocity = velocity });
    }

    protected sealed class Driver : Component
    {
        /// <summary>
        /// Stays as set until changed, so speed lost in a collision comes back at the next step.
        /// </summary>
        public Vector3 Velocity { get; set; }

        /// <summary>Where the last step left the body; frames show it a little earlier.</summary>
        public Vector3 Feet => Transform.Position + Require<Body>().LastStride;

        protected override void OnPhysicsStep() => Require<Body>().Velocity = Velocity;
    }

    protected sealed class Witness : Component
    {
        /// <summary>
        /// Trigger events in order of arrival. Take empties this list, while Contacts and Releases
        /// keep growing.
        /// </summary>
        public List<(string What, Collider Other)> Seen { get; } = [];
        public List<Contact> Contacts { get; } = [];
        public int Releases { get; private set; }

        /// <summary>What happened to the triggers since the last call.</summary>
        public string Take()
        {
            // An object that came, remained for one step and left reads as "enter stay exit".
            var story = string.Join(" ", Seen.Select(seen => seen.What));
            Seen.Clear();
            return story;
        }

        protected override void OnTriggerEntered(Collider other) => Seen.Add(("enter", other));

        protected override void OnTriggerStayed(Collider other) => Seen.Add(("stay", other));

        protected override void OnTriggerExited(Collider other) => Seen.Add(("exit", other));

        protected override void OnCollided(Contact contact) => Contacts.Add(contact);

        protected override void OnColliderReleased() => Releases++;
    }
}
