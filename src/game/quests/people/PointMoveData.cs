namespace Velm.NPC.Helper;

/// <summary>What a person does on arriving at a point.</summary>
public enum Pos_type
{
    None = 0,
    Quest = 1,
    Work = 2,
}

/// <summary>A place that a person walks to, and the Euler angles to face there.</summary>
public sealed record PointMoveData(string id, Vector3 pos_target, Pos_type pos_type, Vector3 pos_rotate);
