/*
 * Defines the data of three workers and builds the scene objects that carry them. Partner and
 * ForHire each make a person with a unique id and a model, then pass him to Employ, which attaches
 * the NPCWorking component. Employ marks the worker full-time, and ForHire takes that back
 * afterwards, so the order of those steps matters. A partner starts hidden under his data id,
 * while a worker for hire stands in view beside his rest point with an offer attached.
 */
namespace Tundrel.Content;

/// <summary>The people who lend a hand at the stations.</summary>
public static class Workers
{
    /// <summary>
    /// Not the same as "smith", the id under which Cast lets Brannock speak, so neither can stand
    /// in for the other in a lookup.
    /// </summary>
    public const string SmithId = "npc_smith";

    /// <summary>
    /// The speedup is written on the character and again in each level's entry, so a change of
    /// station or value has to be made in all three places.
    /// </summary>
    public static readonly CharacterData Sawyer = new()
    {
        id = StoryId.Sawyer,
        title = "Tobb",
        desc = "Has never met a log that he could not improve.",
        icon = People.Sawyer.Portrait,
        ConstructSpeedup = Stations.Workbench,
        SpeedupValue = 25,
        UnlockDatas =
        {
            [CharacterLevel.One] = new()
            {
                ConstructSpeedup = Stations.Workbench,
                SpeedupValue = 25,
                UnlockItems = [Specials.Map],
            },
            [CharacterLevel.Two] = new()
            {
                ConstructSpeedup = Stations.Workbench,
                SpeedupValue = 25,
                UnlockConstructions = [new() { Data = Stations.Workbench, UnlockLevel = ConstructionUpgradeLevel.two }],
            },
        },
    };

    public static readonly CharacterData Weaver = new()
    {
        id = StoryId.Weaver,
        title = "Wren",
        desc = "Has opinions about that shirt.",
        icon = People.Weaver.Portrait,
        ConstructSpeedup = Stations.Loom,
        SpeedupValue = 25,
        UnlockDatas =
        {
            [CharacterLevel.One] = new()
            {
                ConstructSpeedup = Stations.Loom,
                SpeedupValue = 25,
                UnlockConstructions = [new() { Data = Stations.Loom }],
            },
        },
    };

    /// <summary>
    /// There are no level entries here, only a hire timer. His speedup is 100 against the partners'
    /// 25, in keeping with Tobb's line in Ironworks that the furnace burns twice as fast.
    /// </summary>
    public static readonly CharacterData Smith = new()
    {
        id = SmithId,
        title = "Brannock",
        desc = "Works in short, loud bursts.",
        icon = People.Smith.Portrait,
        ConstructSpeedup = Stations.Furnace,
        SpeedupValue = 100,
        hireTimer = 120,
    };

    /// <summary>Makes a person a full-time worker, who goes to the station that bears the object's name.</summary>
    public static NPCWorking Employ(SceneObject person, CharacterData data, Animator animator) =>
        person.Add(
            new NPCWorking
            {
                data = data,
                is_fulltime = true,
                anim = animator,
                character_main = animator.Owner,
                disappearFx = Effects.Puff,
            }
        );

    /// <summary>A full-time worker who is away until the story makes a partner of the id, which is also his uid.</summary>
    public static NPCWorking Partner(CharacterData data, Figure figure, Vector3 position)
    {
        // The data id serves as object name and unique id alike, so two partners must not share
        // one CharacterData.
        var person = new SceneObject(data.id)
            .At(position)
            .With(new UniqueID { unique_id = data.id }, new HideShowObject { visible_at_start = false });
        return Employ(person, data, person.Child("Model", figure).Require<Animator>());
    }

    /// <summary>A part-time worker at rest, with the offer to hire him.</summary>
    public static NPCWorking ForHire(CharacterData data, Figure figure, string uid, Vector3 position)
    {
        // A separate object rather than a child of the person, so it does not travel with him when
        // he walks off to work.
        var rest = new SceneObject("Rest point").At(position).Turned(y: Placing.ToCamera);
        PropModels.Barrel.Place(position + new Vector3(1, 0, 0.6f)).Solid(0.4f, 0.9f);

        var person = new SceneObject(data.id)
            .At(position)
            .Turned(y: Placing.ToCamera)
            .With(new UniqueID { unique_id = uid });
        var worker = Employ(person, data, person.Child("Model", figure).Require<Animator>());
        // Must follow Employ, which sets this to true for everyone.
        worker.is_fulltime = false;
        worker.backToStart = true;
        worker.restPos = rest;
        // Comes last, when the worker already has his rest point and part-time state.
        OfferWidgets.Hire(worker);
        return worker;
    }
}
