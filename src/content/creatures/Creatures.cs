/*
 * Declares the data of each kind of creature and puts kinds into a scene. Kind ties an id, title
 * and icon to the template that builds the creature, and the fields hold the results. Den sets up
 * a Spawner that works from that data, while Place spawns the template at once and returns its
 * Character. The uid passed to either one ends up in a UniqueID component, so it has to differ
 * from object to object.
 */
namespace Tundrel.Content;

/// <summary>The kinds of creature, and the two ways of putting one in the scene that is being built.</summary>
public static class Creatures
{
    /// <summary>
    /// Reading CreatureTemplates here sets off that class's static fields, so these initialisers
    /// rely on its templates not reading Creatures until they are built.
    /// </summary>
    public static readonly CharacterData Crab = Kind("crab", "Crab", ShoreFigures.Crab, CreatureTemplates.Crab);
    public static readonly CharacterData Boar = Kind("boar", "Boar", BeastFigures.Boar, CreatureTemplates.Boar);
    public static readonly CharacterData Hare = Kind("hare", "Hare", BeastFigures.Hare, CreatureTemplates.Hare);
    public static readonly CharacterData Monkey = Kind(
        "monkey",
        "Monkey",
        BipedFigures.Monkey,
        CreatureTemplates.Monkey
    );
    public static readonly CharacterData Skeleton = Kind(
        "skeleton",
        "Skeleton",
        BipedFigures.Skeleton,
        CreatureTemplates.Skeleton
    );
    public static readonly CharacterData Golem = Kind(
        "golem",
        "Old Cinder",
        BipedFigures.Golem,
        CreatureTemplates.Golem
    );
    public static readonly CharacterData Gull = Kind("gull", "Gull", ShoreFigures.SittingGull, CreatureTemplates.Gull);
    public static readonly CharacterData Tortoise = Kind(
        "tortoise",
        "Tortoise",
        BeastFigures.Tortoise,
        CreatureTemplates.Tortoise
    );
    public static readonly CharacterData Dog = Kind("dog", "Dog", BeastFigures.Dog, CreatureTemplates.Dog);
    public static readonly CharacterData Rat = Kind("rat", "Rat", BeastFigures.Rat, CreatureTemplates.Rat);

    /// <summary>Keeps some of a kind alive around a point. The ground within the radius must be flat.</summary>
    public static Spawner Den(this CharacterData kind, string uid, Vector3 position, int count = 1, float radius = 2) =>
        new SceneObject($"{kind.title} den")
            .At(position)
            .With(new UniqueID { unique_id = uid, uid_prefix = $"{kind.id}_den_" })
            .Add(
                new Spawner
                {
                    spawn_data = [kind],
                    spawn_max = count,
                    spawn_radius = radius,
                }
            );

    /// <summary>A single creature, which stays dead once killed.</summary>
    public static Character Place(this CharacterData kind, string uid, Vector3 position)
    {
        var creature = kind.character_prefab!.Spawn(position, Quaternion.Identity);
        // The builder gives the root a UniqueID with only a prefix made from the kind's id; the
        // caller's uid is what tells this creature from others of its kind.
        creature.Require<UniqueID>().unique_id = uid;
        return creature.Require<Character>();
    }

    private static CharacterData Kind(string id, string title, Figure figure, Template template) =>
        new()
        {
            id = id,
            title = title,
            icon = figure.Icon,
            character_prefab = template,
        };
}
