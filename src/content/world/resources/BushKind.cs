/*
 * Supplies the size, stubble, axe requirement, sounds and leaf effect with which Resource.Build
 * completes a bush.
 */
using Harthcore.WorldGen;

namespace Tundrel.Content;

/// <summary>A resource that is cut down to stubble.</summary>
public sealed class BushKind(string id, Pieces pieces, Color leaves) : Resource(id, pieces)
{
    protected override float Radius => 0.45f;
    protected override float Height => 1.9f;
    protected override Model Remains => ResourceModels.Stubble;

    protected override void Finish(Destructible body, SceneObject model)
    {
        // Build adds the WorldGenObject just before it calls Finish; in any other order Require
        // would have nothing to find here.
        var placing = body.Require<WorldGenObject>();
        (placing.type, placing.edge_dist) = (WorldGenObjectType.NearEdge, 7);
        body.required_item = Groups.Axes;
        body.hit_sound = [Sounds.CutPlant];
        body.death_sound = [Sounds.Rustle];
        body.hit_fx = body.death_fx = Effects.LeavesOf("Cutting", leaves);
    }
}
