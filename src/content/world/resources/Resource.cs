using Harthcore.WorldGen;
using Velm.Evironment;

namespace Tundrel.Content;

/// <summary>A kind of thing that is harvested piece by piece and grows back where it stood.</summary>
public abstract class Resource
{
    private const float ReachMargin = 0.75f; // From its rim to where the player stands to work.

    private readonly Pieces pieces;

    protected Resource(string id, Pieces pieces)
    {
        this.pieces = pieces;
        Data = new SpawnData { id = id, prefab = new Template(id, Build) };
    }

    public SpawnData Data { get; }

    /// <summary>One entry is drawn for each piece that breaks off.</summary>
    public required SData[] Loot { get; init; }

    public int HitPointsPerPiece { get; init; } = 10;

    /// <summary>The level track that harvesting it trains, if any.</summary>
    public string Skill { get; init; } = "";

    /// <summary>In game hours, which on the story islands are seconds.</summary>
    public float RegrowsIn { get; init; } = 40;

    protected abstract float Radius { get; }
    protected abstract float Height { get; }

    /// <summary>What shows on its spot while it is gone.</summary>
    protected abstract Model Remains { get; }

    protected Model Core => pieces.Parts[^1];

    /// <summary>Stands one in the scene that is being authored.</summary>
    public SceneObject Place(string uid, Vector3 position, SceneObject? parent = null)
    {
        var resource = Data.prefab!.Place(uid, position, HeadingAt(position), parent);
        LayRemains(resource);
        return resource;
    }

    /// <summary>Stands a numbered series of them on an island, with uids such as "is1_palm_03".</summary>
    public void Place(string island, Ground ground, params (float X, float Z)[] places)
    {
        foreach (var (index, (x, z)) in places.Index())
            Place($"{island}_{Data.id}_{index + 1:00}", ground.At(x, z));
    }

    /// <summary>Stands one that never grows back, and whose fall a quest can count by its uid.</summary>
    public SceneObject PlaceForQuest(string uid, Vector3 position)
    {
        var resource = Data.prefab!.Place(uid, position, HeadingAt(position));
        resource.Require<Regrowth>().RemoveNow();
        resource.Require<Destructible>().woodTrunk = LayRemains(resource)
            .With(new UniqueID { unique_id = uid + "_stump" })
            .Add(new HideShowObject { visible_at_start = false });
        return resource;
    }

    /// <summary>Gives it the tool, sounds and effects of its kind.</summary>
    protected abstract void Finish(Destructible body, SceneObject model);

    private static float HeadingAt(Vector3 position) => 180 * Noise.At(position);

    /// <summary>Puts what will be left of it on its spot.</summary>
    public SceneObject LayRemains(SceneObject resource)
    {
        var remains = new SceneObject("Remains", resource.Parent).At(resource.Transform.LocalPosition);
        remains.Transform.LocalRotation = resource.Transform.LocalRotation;
        return remains.With(new MeshView { Mesh = Remains.Mesh, CastsShadow = false });
    }

    private void Build(SceneObject root)
    {
        var model = root.Child("Model").With(new EvironmentModelPart());
        foreach (var piece in pieces.Parts)
            model.Child("Piece", piece);

        var selectable = new Selectable { use_range = Radius + ReachMargin, outline = root.Halo(Radius + 0.5f) };
        var body = new Destructible
        {
            hp = HitPointsPerPiece * pieces.Parts.Count,
            hit_range = Radius + 0.3f,
            loots = [.. Loot],
            xp = pieces.Parts.Count,
            xp_type = Skill,
            flash = root.Add(new CharacterFlash { numberOfFlashes = 1 }),
            hp_bar = WorldWidgets.HealthBar,
            hp_bar_pos = root.Child("Bar").At(0, Height, 0).Transform,
        };
        var regrowth = new Regrowth
        {
            probability = 1,
            range = 0,
            duration = RegrowsIn,
        };
        root.Solid(Radius, 1.5f).With(new UniqueID(), selectable, body, new Spawnable { data = Data }, regrowth);
        root.WorkedFromNear(selectable);
        root.Add(new WorldGenObject { size = Radius + 0.8f });
        Finish(body, model);
    }
}
