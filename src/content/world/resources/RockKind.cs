/*
 * Gives Resource what sets a rock apart: a wide body, rubble to leave behind, the need for a
 * pickaxe, and chips in its own colour.
 */
namespace Tundrel.Content;

/// <summary>A resource that is mined and crumbles.</summary>
public sealed class RockKind(string id, Pieces pieces, Color chips) : Resource(id, pieces)
{
    /// <summary>
    /// Build adds a margin for each use: 0.85 + 0.75 gives a reach of 1.6.
    /// </summary>
    protected override float Radius => 0.85f;
    protected override float Height => 2.1f;
    protected override Model Remains => ResourceModels.Rubble;

    protected override void Finish(Destructible body, SceneObject model)
    {
        body.required_item = Groups.Pickaxes;
        body.hit_sound = [Sounds.Mine];
        body.hit_fx = Effects.Once("Mining", () => [Emitters.Chips(chips, 14), Emitters.Stars(Hues.Gold, 5)]);
        body.death_sound = [Sounds.RockBreak];
        body.death_fx = Effects.Once(
            "Crumbling",
            () => [Emitters.Chips(chips, 22), Emitters.Cloud(Hues.RockLight, 1, 12)]
        );
    }
}
