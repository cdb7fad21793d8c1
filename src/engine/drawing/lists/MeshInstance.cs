using System.Runtime.InteropServices;

namespace Tundrel.Engine;

/// <summary>The pose and the material of one drawn mesh, laid out for the graphics card.</summary>
[StructLayout(LayoutKind.Sequential)]
public struct MeshInstance
{
    /// <summary>The dot product of each row with a local point gives one world coordinate.</summary>
    public Vector4 RowX;
    public Vector4 RowY;
    public Vector4 RowZ;
    public Vector4 Tint;

    /// <summary>The emission colour; in w, 1 when unlit.</summary>
    public Vector4 Emission;

    /// <summary>Dissolve, cracking, rim, and 1 when the see-through mask cuts it.</summary>
    public Vector4 Effects;

    /// <summary>1 when it hides what is behind it, 0 when it only adds light.</summary>
    public float Cover;

    internal MeshInstance(in Matrix4x4 pose, Material material)
    {
        var rows = Matrix4x4.Transpose(pose);
        (RowX, RowY, RowZ) = (rows.X, rows.Y, rows.Z);
        Tint = material.Color.WithAlpha(material.Alpha).Vector;
        Emission = material.Emission.WithAlpha(material.Unlit ? 1 : 0).Vector;
        Effects = new Vector4(material.Dissolve, material.Cracking, material.Rim, 0);
        Cover = material.Additive ? 0 : 1;
    }

    internal readonly Matrix4x4 Pose => Matrix4x4.Transpose(Matrix4x4.Create(RowX, RowY, RowZ, Vector4.UnitW));

    /// <summary>Whether all that it does to a mesh can be baked into the vertices.</summary>
    internal readonly bool CanMerge => Emission == Vector4.Zero && Vector4.LessThanOrEqualAll(Tint, Vector4.One);
}
